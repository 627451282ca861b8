using Fendlewick.Game.Kelvane.Network;

namespace Fendlewick.Game;

// The requests that are under way, and those that wait their turn. They outlive the editor's scene, and are seen through when
// the application quits.
public sealed partial class REDataStore
{
    private static readonly TimeSpan PatienceOnQuit = TimeSpan.FromSeconds(5);

    // A save of every tile would otherwise ask a server hundreds of times at once, and where the answers come at once, as the
    // built-in server's do, make one long frame of it.
    private const int MostCallsAtOnce = 8;
    private static readonly List<Call> Calls = [];

    // A server handles its answers in the order they arrive, which need not be the order of sending. So a call about an item
    // is not sent while another about it is under way; a newer upload of an item that waits takes the older one's place.
    private static readonly List<Call> Waiting = [];

    public static int RequestsInProgress => Calls.Count + Waiting.Count;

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
        Instance.KeepUnsent(isQuitting: true);
    }

    /// <param name="items">What the call changes on the server, and must not be changed meanwhile by another.</param>
    private static void Send(KLPHPRequest request, string purpose, Action<bool, JsonTree> onAnswer, params Item[] items) =>
        Send(new Call(request, purpose, onAnswer, items));

    private static void Send(Call call)
    {
        var request = call.Request;
        var upload = request.Function == "level/add" ? Waiting.FindIndex(other => other.Replaces(call)) : -1;
        if (upload >= 0) Waiting[upload] = call;
        else if (IsHeldUp(call, Waiting.Count)) Waiting.Add(call);
        else AsyncRunner.GetRunner().StartRoutine(Run(call));
    }

    private static bool IsHeldUp(Call call, int waitingAhead) =>
        Calls.Count >= MostCallsAtOnce || Calls.Exists(call.Shares) || Waiting.Take(waitingAhead).Any(call.Shares);

    /// <summary>Lets go of the uploads of an item that is gone from the server, so that none brings it back.</summary>
    private static void DropWaitingUploads(Item item) =>
        Waiting.RemoveAll(call => call.Request.Function == "level/add" && call.Items.Contains(item));

    private static IEnumerator<Wait> Run(Call call)
    {
        Calls.Add(call);
        yield return AsyncRunner.GetRunner().StartRoutine(call.Request.PerformRequest(UsingPOST));
        if (call.TakeIn is { } takeIn && call.Request.Failure == "" && Calls.Contains(call))
        {
            yield return AsyncRunner.GetRunner().StartRoutine(takeIn(call));
        }
        Conclude(call);
    }

    // A call logs one error at most, which says what went wrong.
    private static void Conclude(Call call)
    {
        if (!Calls.Remove(call)) return;

        var failure = call.Trouble ?? call.Request.Failure;
        if (failure != "") Log.Error($"Could not {call.Purpose} ({failure}){Reason(call.Request)}");
        try
        {
            call.OnAnswer(failure == "", call.Request.JSONData);
        }
        finally
        {
            StartWaiting();
        }
    }

    // A server may say why it failed, as the built-in one does when its disk is full. Only its first line is shown, and not
    // all of a long one.
    private static string Reason(KLPHPRequest request) =>
        request.JSONData["fR"]["e"] is { Exists: true } reason && reason.Text.Split('\n')[0] is { Length: > 0 } line
            ? $": {(line.Length > 200 ? line[..200] + "…" : line)}"
            : "";

    private static void StartWaiting()
    {
        for (var i = 0; i < Waiting.Count; i++)
        {
            if (IsHeldUp(Waiting[i], i)) continue;

            var call = Waiting[i];
            Waiting.RemoveAt(i--);
            AsyncRunner.GetRunner().StartRoutine(Run(call));
        }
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

    /// <summary>A tile or a segment, by name.</summary>
    public readonly record struct Item(string Name, bool IsTile);

    private sealed record Call(KLPHPRequest Request, string Purpose, Action<bool, JsonTree> OnAnswer, Item[] Items)
    {
        /// <summary>A routine that takes in a successful answer, over as many frames as it needs, before the call ends.</summary>
        public Func<Call, IEnumerator<Wait>>? TakeIn { get; init; }

        /// <summary>What went wrong in taking the answer in.</summary>
        public string? Trouble { get; set; }

        public bool Shares(Call other) => Items.Any(other.Items.Contains);

        public bool Replaces(Call newer) =>
            Request.Function == newer.Request.Function && Items.SequenceEqual(newer.Items);
    }
}
