namespace Fendlewick.Game;

/// <summary>Watches the network and tells its listeners when it comes or goes.</summary>
public sealed class InternetConnectionHandler : Singleton<InternetConnectionHandler>
{
    private Reachability lastInternetStatus;

    public delegate void InternetReachabilityEvent(Reachability status);

    private event InternetReachabilityEvent? OnInternetChange;

    public static Reachability internetStatus => Application.Device.Reachability;
    public static bool HasInternet => internetStatus != Reachability.NotReachable;

    public static void AddListener(InternetReachabilityEvent listener)
    {
        if (!Quitting) Instance.OnInternetChange += listener;
    }

    public static void RemoveListener(InternetReachabilityEvent listener)
    {
        if (!Quitting) Instance.OnInternetChange -= listener;
    }

    public static void RemoveAllListeners()
    {
        if (!Quitting) Instance.OnInternetChange = null;
    }

    protected override void Constructor()
    {
        (SceneObject.Name, SceneObject.IsKeptAcrossLoads) = (nameof(InternetConnectionHandler), true);
        lastInternetStatus = internetStatus;
        StopAllRoutines();
        StartRoutine(DetectChangeInInternet());
    }

    private IEnumerator<Wait> DetectChangeInInternet()
    {
        while (true)
        {
            if (internetStatus != lastInternetStatus)
            {
                KLUtils.FileLogger.LogToFile("Internet changed to: " + internetStatus);
                OnInternetChange?.Invoke(internetStatus);
                lastInternetStatus = internetStatus;
            }
            yield return GameConstants.waitFor5Seconds;
        }
    }
}
