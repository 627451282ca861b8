namespace Fendlewick.Game;

public partial class PluginInterface
{
    /// <summary>Store and notification requests to the phone, none of which this base passes on.</summary>
    public class NativeManager : Component
    {
        /// <summary>The player has finished the rating prompt since the application started.</summary>
        public bool hasRated;

        public virtual void RequestNotificationPermission() { }

        public virtual void CancelNotifications() { }

        public virtual void SetNotification(int id, DateTime when, string title, string contents) { }

        public virtual void OpenStoreToApp(string app) { }

        public virtual void OpenStoreToRate() { }

        public virtual void SetNotificationRepeating(int id, DateTime when, int hoursRepeat, string title, string content) { }
    }

    /// <summary>Leaves notifications to the <see cref="NotificationManager"/>.</summary>
    public sealed class NativeManagerAndroid : NativeManager
    {
        /// <summary>Receives the store requests; while it is unset they go nowhere.</summary>
        public INativeObject? nativeManager;

        public static double GetTime(DateTime when) => (when.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

        public override void OpenStoreToApp(string appLink) => nativeManager?.Call("openStoreToApp", appLink);

        public override void OpenStoreToRate()
        {
            Log.Info("RATED");
            nativeManager?.Call("openStoreToRate");
            hasRated = true;
        }

        protected override void OnCreate()
        {
            Log.Info("KL game services awake");
            using var player = Application.Service<INativeBridge>().OpenClass("fendlewick.engine.Player");
            player.Get<INativeObject>("currentActivity").Dispose();
        }
    }
}
