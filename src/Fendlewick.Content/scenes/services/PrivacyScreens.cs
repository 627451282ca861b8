/*
 * Builds the age question and the consent question as two separate screens. Each method creates
 * the component that runs its screen, fills in its buttons and labels while the layout is built,
 * and returns the tree with the component attached. AgeSlider and Link are parts of the age gate
 * only.
 */
namespace Fendlewick.Content;

/// <summary>The two questions of a first start: the player's age, and their consent to personalised adverts.</summary>
internal static class PrivacyScreens
{
    public static UiRect AgeGate()
    {
        // Its fields are filled in by the out arguments below, so the lines that use the slider
        // have to come after the panel is built.
        var gate = new AgeVerificationMenu();
        // The hint and the Continue button share the "Next step" box. The button comes second, so
        // it covers the hint whenever it is shown.
        var panel = Ui.Group("Age gate panel",
            Ui.Group("Backdrop").On(Sprites.LoadingBackdrop),
            Ui.Picture(Sprites.Logo, 560, 258).Pin(Anchor.Top, new Vector2(0, -3 * Ui.Gap))
                .With(new IdleMotion { Rock = 1, Period = 4 }),
            Ui.Card("Age card",
                Ui.Title("Welcome!"),
                Ui.Text("How old are you?", TextSize.Heading),
                Ui.Well(
                    Ui.Text("?", TextSize.Huge).Tinted(Theme.DarkBlue).Bind(out gate.ageText),
                    AgeSlider(out gate.ageSlider)),
                Ui.Box("Next step", 360, Ui.ButtonHeight,
                    Ui.Paragraph("Slide the carrot to your age.", TextSize.Small).Tinted(Theme.SoftInk).Wide(330),
                    Ui.GoButton("Continue", out gate.continueBtn, Icons.Play).Wide(360)),
                Ui.Row(Link("Terms of use", out gate.TOSButton), Link("Privacy policy", out gate.PrivacyButton)))
            .Pin(Anchor.Bottom, new Vector2(0, 9 * Ui.Gap)));

        // Panel and mainPanel refer to the same object. The gate itself sits on the group around
        // it, so switching the panel off does not switch off the gate's own object.
        gate.Panel = gate.mainPanel = panel.With(new UiPanel { CoversScene = true }).SceneObject;
        // The slider reports its changes straight to the gate, which also holds the age label that
        // starts as a question mark.
        gate.ageSlider.Changed += gate.SliderValueChanged;
        return Ui.Group("Age gate", panel).With(gate);
    }

    // Both answers weigh the same, so that neither is pressed on the player.
    public static UiRect ConsentForm()
    {
        // The card has no close button, so the two answers are the only buttons it offers.
        var form = new KLConsentForm();
        return Ui.Menu("Consent form", form,
            Ui.Dimmer(),
            Ui.Card("Consent card",
                Ui.Title("Your choice"),
                Ui.Icon(Icons.Privacy, 130),
                Ui.Paragraph("May we show you adverts that suit your interests?"),
                Ui.Well(
                    Ui.Paragraph(
                        "Adverts keep Fendlewick free. If you say yes, our advertising partner may use your device's advertising "
                        + "identifier to choose them. If you say no, you will see just as many, only not chosen for you.",
                        TextSize.Small))
                .Padded(new Insets(1.5f * Ui.Gap)),
                Ui.Row(
                    Ui.TextButton("No, thanks", out form.NoButton).Wide(250),
                    Ui.TextButton("Yes, please", out form.YesButton).Wide(250))));
    }

    /// <summary>
    /// Builds the slider from a track, a knob and a wider area to grasp. The slider component
    /// receives the track's fill and the knob, and is attached to the box that holds them all.
    /// </summary>
    private static UiRect AgeSlider(out Slider slider)
    {
        var track = Ui.Bar(Theme.Green, out var fill).Wide(440);
        var knob = Ui.Icon(Sprites.CarrotKnob, 84).With(new IdleMotion { Rock = 5 });
        // The range starts at 1, so an age of zero cannot be chosen, and its upper end is the
        // menu's own limit.
        slider = new Slider { Min = 1, Max = AgeVerificationMenu.OldestAge, Fill = fill, Knob = knob };

        // The knob overhangs the track's ends, and must be graspable there too.
        var grip = Ui.Blocker().Stretch(new Insets(-2.5f * Ui.Gap, 0));
        // The grip comes first, so that it lies beneath the track and the knob. The track, 440
        // wide, reaches 12 beyond this box of 416 at either end if centred.
        return Ui.Box("Age slider", 416, 92, grip, track, knob).With(slider);
    }

    /// <summary>
    /// The text itself is the button, with no face drawn behind it. The fixed size gives both links
    /// an equal area to tap.
    /// </summary>
    private static UiRect Link(string text, out Button button) =>
        Ui.Text(text, TextSize.Small).Tinted(Theme.DarkBlue).Named(text).Sized(200, 44).With(button = new Button());
}
