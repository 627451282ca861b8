/*
 * Adds and removes listeners of the event that the polling routine raises, touching the singleton
 * only while the application is not quitting.
 */
namespace Fendlewick.Game;

// Listening for changes, which nothing does yet.
public sealed partial class InternetConnectionHandler
{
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
        // Drops every listener at once, whoever added it.
        if (!Quitting) Instance.OnInternetChange = null;
    }
}
