/*
 * Builds the star prompt and the feedback prompt side by side in one group. Build creates both
 * components first, with Rate1 holding a reference to Rate2, and then Stars and Feedback fill in
 * their buttons and attach each to its own panel. Only the star prompt's object is handed to the
 * caller; the feedback prompt is reached through Rate1.
 */
namespace Fendlewick.Content;

/// <summary>The five-star prompt and the feedback prompt. Each is shown by switching its own object on.</summary>
internal static class RatingScreens
{
    /// <summary>
    /// Used both as the tint a star starts with and as the prompt's inactive colour, so that a star
    /// set back looks like one never chosen.
    /// </summary>
    private static readonly Color Unchosen = Color.Hex(0xD9C7A8);

    public static UiRect Build(out SceneObject ratingPrompt)
    {
        // Feedback must be given this same Rate2. With another one, the star prompt would refer to
        // a component that is on no object.
        var prompt = new Rate1 { selectedColor = Theme.Gold, inactiveColor = Unchosen, rate2 = new Rate2() };
        return Ui.Group("Rating", Stars(prompt).Bind(out ratingPrompt), Feedback(prompt.rate2));
    }

    /// <summary>
    /// The Finish button starts hidden in the same box as the "Tap a star." caption, and covers it
    /// once shown.
    /// </summary>
    private static UiRect Stars(Rate1 prompt) => Ui.Panel("Rating prompt",
        Ui.Dimmer(),
        Ui.Card("Rating card",
            Ui.Title("Rate us"),
            Ui.Icon(Icons.Characters, 150).With(new IdleMotion { Rock = 4, Period = 2.4f }),
            Ui.Paragraph("How do you like Fendlewick?"),
            Ui.Well(Ui.Row(
                    Star("1 star", out prompt.star1Btn, out prompt.star1),
                    Star("2 stars", out prompt.star2Btn, out prompt.star2),
                    Star("3 stars", out prompt.star3Btn, out prompt.star3),
                    Star("4 stars", out prompt.star4Btn, out prompt.star4),
                    Star("5 stars", out prompt.star5Btn, out prompt.star5))
                .Spaced(Ui.Gap / 2)),
            Ui.Box("Next step", 300, Ui.ButtonHeight,
                Ui.Caption("Tap a star."),
                Ui.GoButton("Finish", out prompt.finishBtn, Icons.Tick).Wide(300).Hidden()),
            Ui.CloseButton(out prompt.closeBtn)))
        .With(prompt);

    /// <summary>
    /// The button and the picture are on the same object, so the star itself is what is tapped and
    /// what changes colour.
    /// </summary>
    private static UiRect Star(string name, out Button button, out Image picture) =>
        Ui.Icon(Sprites.RatingStar, 88).Named(name).Tinted(Unchosen).With(button = new Button()).Bind(out picture);

    private static UiRect Feedback(Rate2 prompt) => Ui.Panel("Feedback prompt",
        Ui.Dimmer(),
        Ui.Card("Feedback card",
            Ui.Title("Feedback"),
            Ui.Icon(Icons.Mail, 140),
            Ui.Paragraph("Would you tell us how to make the game better?"),
            Ui.Row(
                Ui.TextButton("Not now", out prompt.NotNowBtn).Wide(250),
                Ui.GoButton("Email us", out prompt.EmailUsBtn).Wide(250))))
        .With(prompt);
}
