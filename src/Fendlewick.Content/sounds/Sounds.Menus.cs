using static Fendlewick.Content.Foley;
using static Fendlewick.Content.Voices;

namespace Fendlewick.Content;

// Buttons, countdowns and rewards.
public static partial class Sounds
{
    public static AudioClip StandardUIClick { get; } = Effect(0.3f, () => WoodBlock.Play("G5"));

    public static AudioClip MenuForward { get; } = Effect(0.36f, () => Bloop.Play("C5 G5 -", 0.06f).InRoom(0.12f));

    public static AudioClip MenuBack { get; } = Effect(0.34f, () => Bloop.Play("E5 G4 -", 0.06f).InRoom(0.12f));

    public static AudioClip MenuBongoTry { get; } = Effect(0.55f, () =>
        (Bongo.Play("G3 G3 C4 G3 C4 . G4", 0.065f) + Marimba.Play(". . . . . . C5+G5", 0.065f) * 0.4f).InRoom());

    public static AudioClip ShopUpgrade { get; } = Effect(0.5f, () =>
        (Scuff(2000, 0.06f).Repeat(2, 0.05f) * 0.5f + WoodBlock.Play("C5") + Bell.Play(". . G5+C6 C6+E6 - - -") * 0.6f).InRoom());

    public static AudioClip Equip { get; } = Effect(0.48f, () =>
        (Whoosh(0.16f, 600, 2000) * 0.7f + Marimba.Play(". G4+E5 . C5+G5 - -", 0.06f)).InRoom());

    public static AudioClip MissionComplete { get; } = Effect(0.55f, () =>
        (Trumpet.Play("G4 A4 C5 C5+E5 - A4+D5 C5+E5+G5 - - - - -", 0.085f)
            + Bell.Play(". . . . . . C6 E6 G6 - -", 0.085f) * 0.6f).InRoom(0.35f));

    public static AudioClip VideoReward { get; } = Effect(0.5f, () =>
        (Marimba.Play("C5 E5 G5 E5 G5 C5+C6 - -", 0.075f) + Sparkle().After(0.45f) * 0.4f).InRoom());

    // The lid pops at once, and the prize rises half a second later.
    public static AudioClip OpenGiftBox { get; } = Effect(0.58f, () =>
        (Bubble(260, 0.12f) * 2 + Scuff(1500, 0.12f)
            + Marimba.Play(". . G4 A4 C5 D5 E5 G5 A5", 0.055f) * 0.6f
            + (Trumpet.Play("E4+G4+C5+E5", 0.6f) * 0.55f + Sparkle() * 0.5f).After(0.5f)).InRoom(0.35f));

    // Counting up takes two thirds of a second, and twice that for the coins. The menu stops the clip when it is done.
    public static AudioClip ScoreTally { get; } = Effect(0.22f, () =>
        WoodBlock.Play("C5 E5 D5 G5 E5 A5 G5 C6 A5 D6 C6 E6 C6 E6 C6 E6 C6 E6 C6 E6 C6 E6 C6 E6 C6 E6", 0.055f));

    /// <summary>By the number shown, so the pitch rises as the index falls.</summary>
    public static AudioClip[] Countdown { get; } = Variants(0.42f, ["G5", "E5", "D5", "C5"], note => Marimba.Play(note).InRoom());

    public static AudioClip CountdownGo { get; } = Effect(0.5f, () =>
        (Trumpet.Play("C5+E5+G5", 0.3f) * 0.6f + Bell.Play("C6", 0.2f)).InRoom());

    // A clock and a heartbeat for the three seconds of the offer, once it has popped in.
    public static AudioClip SaveMeCountdown { get; } = Effect(0.42f, () =>
        (WoodBlock.Play("G5 C5 G5 C5 | A5 D5 A5 D5 | C6 E5 C6 E5", 0.25f)
            + (Thump(75, 0.2f) + Thump(65, 0.2f).After(0.25f) * 0.7f).Repeat(3, 1) * 0.7f).InRoom(0.15f).After(0.3f));

    private static Signal Sparkle() => Bell.Play("G6 C6 E6 A6 E6 G6 - -", 0.06f);
}
