/*
 * Carries an advert from Load to its events: the request is noted at once, FinishLoad decides the
 * outcome a frame later, and a subclass supplies Show and may react in OnLoaded before listeners
 * hear of it.
 */
namespace Fendlewick.StandIns;

/// <summary>The loading, and the events, that all three formats share.</summary>
internal abstract class SampleAdvert : IAdvert
{
    private readonly SampleAdvertNetwork network;
    private bool isDestroyed;

    protected SampleAdvert(SampleAdvertNetwork network)
    {
        this.network = network;
        network.Undestroyed++;
    }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action? Closed;

    public bool IsLoaded { get; protected set; }

    protected SampleAdvertNetwork Network => network;

    public void Load(AdvertRequest request)
    {
        network.LastRequest = request;
        network.NextFrame(FinishLoad);
    }

    public abstract void Show();

    public virtual void Destroy()
    {
        // A second Destroy must not lower the count again.
        if (!isDestroyed) network.Undestroyed--;
        (isDestroyed, IsLoaded) = (true, false);
    }

    protected virtual void OnLoaded() { }

    protected void RaiseOpening() => Opening?.Invoke();

    protected void RaiseClosed() => Closed?.Invoke();

    protected void FinishLoad()
    {
        // Destroy may come in the frame between Load and this call, and then neither event is
        // raised.
        if (isDestroyed) return;
        var isOffline = Application.Device.Reachability == Reachability.NotReachable;
        if (isOffline || network.FailsToLoad)
        {
            // IsLoaded is left as it was, so a banner whose reload fails can still be shown.
            FailedToLoad?.Invoke(isOffline ? "Network error" : "No fill");
            return;
        }

        IsLoaded = true;
        OnLoaded();
        Loaded?.Invoke();
    }
}
