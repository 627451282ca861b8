using Fendlewick.Game.Kelvane.Network;

namespace Fendlewick.Game;

// The requests that are under way. They outlive the editor's scene, and are seen through when the application quits.
public sealed partial class REDataStore
{
    private static readonly TimeSpan PatienceOnQuit = TimeSpan.FromSeconds(5);
    private static readonly List<Call> Calls = [];

    public static int RequestsInProgress => Calls.Count;

    /// <summary>Blocks until every request has been answered, or one of them has kept us waiting too long.</summary>
    public static void FinishRequests()
    {
        var patience = PatienceOnQuit;
        while (Calls is [var call, ..])
        {
            call.Request.Finish(patience);
            if (call.Request.DidErrorOccur) patience = TimeSpan.Zero;
            Conclude(call);
        }
    }

    private static void Send(KLPHPRequest request, string purpose, Action<bool, JsonTree> onAnswer) =>
        AsyncRunner.GetRunner().StartRoutine(Run(new Call(request, purpose, onAnswer)));

    private static IEnumerator<Wait> Run(Call call)
    {
        Calls.Add(call);
        yield return AsyncRunner.GetRunner().StartRoutine(call.Request.PerformRequest(UsingPOST));
        Conclude(call);
    }

    private static void Conclude(Call call)
    {
        if (!Calls.Remove(call)) return;

        var request = call.Request;
        var succeeded = !request.DidErrorOccur && request.ResponseType == KLPHPRequest.PHPResponseType.success;
        if (!succeeded) Log.Error($"Could not {call.Purpose} ({(request.DidErrorOccur ? request.Error : request.ResponseType)})");
        call.OnAnswer(succeeded, request.JSONData);
    }

    /// <summary>Hosts the requests' routines, on an object that survives scene loads.</summary>
    public sealed class AsyncRunner : Component
    {
        public static AsyncRunner? Runner { get; private set; }

        public static AsyncRunner GetRunner()
        {
            if (!Runner.Exists()) Runner = new SceneObject(nameof(AsyncRunner)) { IsKeptAcrossLoads = true }.Add<AsyncRunner>();
            return Runner;
        }

        protected override void OnQuit() => FinishRequests();
    }

    private sealed record Call(KLPHPRequest Request, string Purpose, Action<bool, JsonTree> OnAnswer);
}
