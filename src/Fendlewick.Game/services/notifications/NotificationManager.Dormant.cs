namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class NotificationManager
{
    private const int LastVersionWithoutEmojis = 22;

    public static int getSDKInt()
    {
        using var version = Application.Service<INativeBridge>().OpenClass("android.os.Build$VERSION");
        return version.Get<int>("SDK_INT");
    }

    /// <summary>The text, less any emojis where the phone is too old to draw them.</summary>
    public static string CanHaveEmojis(string text) =>
        getSDKInt() > LastVersionWithoutEmojis ? text : string.Concat(text.Where(unit => !char.IsSurrogate(unit)));

    public void CancelNotification(int id) => Cancel(id);
}
