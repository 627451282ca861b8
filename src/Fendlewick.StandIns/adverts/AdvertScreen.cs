/*
 * Draws a timed advert from its Age: Build lays out the parts, and Animate sets their opacity,
 * size and numbers until the seconds have run out, then reports the end and closes.
 */
namespace Fendlewick.StandIns;

/// <summary>A full-screen advert: a poster that slowly comes closer, a countdown, and a button to close it early.</summary>
internal sealed class AdvertScreen(SampleGame game, float seconds, string countdownPrefix, Action? ended, Action closed)
    : FullScreenOverlay(closed)
{
    private const float FadeSeconds = 0.2f;
    private const float Zoom = 0.07f;

    private UiRect poster = null!;
    private Label countdown = null!;
    private Image progress = null!;

    protected override void Build()
    {
        poster = Root.Child("Poster").Stretch();
        poster.Picture(game.Poster);
        countdown = Root.Child("Countdown", Anchor.TopLeft, new(20, -26), new(210, 52)).Box(Overlay.Smoke)
            .Caption("", 26, Color.White);
        Root.Child("Close advert", Anchor.TopRight, new(-20, -20), new(64)).OnClick(Close).Picture(Overlay.Cross);

        var track = Root.Child("Track", Anchor.Bottom, new(0, 22), new(560, 12)).Box(Overlay.Smoke, radius: 5);
        progress = track.Child("Progress").Stretch(new Insets(2)).Fill(game.Bright);
        Animate();
    }

    protected override void Animate()
    {
        // Starts at 0.1 and is fully opaque after 0.18 seconds.
        Root.Alpha = Maths.Clamp01(0.1f + Age / FadeSeconds);
        poster.LocalScale = new Vector3(1 + Zoom * Age / seconds);
        progress.FillAmount = Age / seconds;
        // Rounded up, 2.5 seconds left reads 3, and the floor of 1 keeps 0 from showing.
        countdown.SetNumber(Math.Max(1, (int)MathF.Ceiling(seconds - Age)), prefix: countdownPrefix, suffix: " s");
        if (Age < seconds) return;

        // Only a full run gets here; the button calls Close alone, so a video closed early earns
        // nothing.
        ended?.Invoke();
        Close();
    }
}
