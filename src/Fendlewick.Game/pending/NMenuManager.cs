/*
 * Takes notification, menu and consent-form requests and acts on none of them; Manager is null
 * until assigned.
 */
namespace Fendlewick.Game;

public sealed class NMenuManager : Component
{
    public static NMenuManager Manager = null!;

    public void SendNotification(string title, string message) { }

    public void DisplayMainMenu() { }

    public void DisplayConsentForm() { }

    public void HideConsentForm() { }

    public void PopMenu() { }
}
