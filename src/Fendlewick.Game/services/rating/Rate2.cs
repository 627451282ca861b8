/*
 * Offers a feedback mail or a way out; both buttons end in Dismiss, so whatever the prompt
 * interrupted goes on whether or not a mail was opened.
 */
namespace Fendlewick.Game;

/// <summary>The feedback prompt, which offers a mail to the publisher.</summary>
public sealed class Rate2 : RatingPrompt
{
    public Button EmailUsBtn = null!;
    public Button NotNowBtn = null!;

    public static string MyEscapeURL(string text) => Publisher.EscapeForMail(text);

    public void EmailClick()
    {
        Publisher.OpenFeedbackMail();
        Dismiss();
    }

    public void CloseClick() => Dismiss();

    protected override void OnFirstFrame()
    {
        NotNowBtn.Clicked += CloseClick;
        EmailUsBtn.Clicked += EmailClick;
    }
}
