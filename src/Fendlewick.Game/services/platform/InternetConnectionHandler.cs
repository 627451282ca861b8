/*
 * Polls the device's reachability and raises OnInternetChange when it differs from the status last
 * seen. Constructor starts the polling routine, while internetStatus and HasInternet read the
 * device directly and do not depend on it.
 */
namespace Fendlewick.Game;

/// <summary>Watches the network and tells its listeners when it comes or goes.</summary>
public sealed partial class InternetConnectionHandler : Singleton<InternetConnectionHandler>
{
    private Reachability lastInternetStatus;

    public delegate void InternetReachabilityEvent(Reachability status);

    private event InternetReachabilityEvent? OnInternetChange;

    public static Reachability internetStatus => Application.Device.Reachability;
    public static bool HasInternet => internetStatus != Reachability.NotReachable;

    protected override void Constructor()
    {
        (SceneObject.Name, SceneObject.IsKeptAcrossLoads) = (nameof(InternetConnectionHandler), true);
        // Taken before polling starts, so that the status at start-up is not reported as a change.
        lastInternetStatus = internetStatus;
        // Has to come before StartRoutine, or it would stop the new routine too.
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
            // A connection lost and regained between two looks goes unnoticed.
            yield return GameConstants.waitFor5Seconds;
        }
    }
}
