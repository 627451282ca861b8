/*
 * Forwards to the publisher's mail helpers and the consent form, and moves the camera to the
 * options view by ApplyCameraTransform.
 */
namespace Fendlewick.Game;

// What no control is bound to yet.
public sealed partial class MenuOptions
{
    public static string MyEscapeURL(string text) => Publisher.EscapeForMail(text);

    public static void EmailClick() => Publisher.OpenFeedbackMail();

    public static void ConsentClick() => Menus.DisplayConsentForm();

    public override void StartCameraTransition() => csTorvash.Instance.ApplyCameraTransform(CutsceneCameraTransform.ZKR2_OPTIONS);
}
