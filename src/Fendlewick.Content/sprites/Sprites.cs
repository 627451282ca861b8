/*
 * Loads the UI's drawings by path through Drawings.Load and keeps them in properties that are set
 * once, so callers share one sprite. The initialisers run together, from the top down, no later
 * than the first use of a sprite. If one load throws there, the whole type becomes unusable, not
 * just that property. Families of drawings, such as the long buttons, take their border from a
 * private property at the bottom, so changing that border means redrawing the whole family.
 */
namespace Fendlewick.Content;

/// <summary>The panels, buttons, meters and pictures of the UI. Those with a border stretch as nine slices.</summary>
public static class Sprites
{
    public static Sprite Logo { get; } = Drawings.Load("title/logo");
    public static Sprite WindowIcon { get; } = Drawings.Load("title/window-icon");
    public static Sprite LoadingBackdrop { get; } = Drawings.Load("title/loading-backdrop");
    public static Sprite MenuBackdrop { get; } = Drawings.Load("title/menu-backdrop");
    public static Sprite BoxBackdrop { get; } = Drawings.Load("title/box-backdrop");

    // The card's shadow takes up 8 units at each side and 12 below. The ribbon stretches sideways only.
    public static Sprite Card { get; } = Drawings.Load("panels/card", new Insets(46, 44, 46, 52));
    public static Sprite Well { get; } = Drawings.Load("panels/well", new Insets(22, 26));
    public static Sprite RowCard { get; } = Drawings.Load("panels/row", new Insets(22, 26));
    public static Sprite Ribbon { get; } = Drawings.Load("panels/ribbon", new Insets(68, 0));
    public static Sprite Pill { get; } = Drawings.Load("panels/pill", new Insets(24, 23));
    public static Sprite KeyCap { get; } = Drawings.Load("panels/key-cap", new Insets(16, 16, 16, 22));

    // Plain white, for tinting.
    public static Sprite RoundedBox { get; } = Drawings.Load("panels/box", new Insets(17));
    /// <summary>
    /// It has no border, so it scales as a whole. Slices would put straight edges between its
    /// corners when stretched.
    /// </summary>
    public static Sprite Circle { get; } = Drawings.Load("panels/circle");

    // A day tab's top 36 units are a coloured band for its name.
    public static Sprite TabActive { get; } = Drawings.Load("panels/tab-active", TabBorder);
    /// <summary>
    /// Shares the active tab's border, so swapping the two drawings leaves the slices where they
    /// were.
    /// </summary>
    public static Sprite TabIdle { get; } = Drawings.Load("panels/tab-idle", TabBorder);
    public static Sprite DayDone { get; } = Drawings.Load("panels/day-done", DayBorder);
    public static Sprite DayToday { get; } = Drawings.Load("panels/day-today", DayBorder);
    public static Sprite DayToCome { get; } = Drawings.Load("panels/day-to-come", DayBorder);

    // The lip and shadow lie below the face, so a label looks centred 5 units above a button's middle.
    public static Sprite GreenButton { get; } = Drawings.Load("buttons/green", ButtonBorder);
    public static Sprite OrangeButton { get; } = Drawings.Load("buttons/orange", ButtonBorder);
    public static Sprite BlueButton { get; } = Drawings.Load("buttons/blue", ButtonBorder);
    public static Sprite RedButton { get; } = Drawings.Load("buttons/red", ButtonBorder);
    public static Sprite QuietButton { get; } = Drawings.Load("buttons/quiet", ButtonBorder);
    /// <summary>
    /// The round buttons take no border either, so unequal sides would distort them.
    /// </summary>
    public static Sprite RoundGreenButton { get; } = Drawings.Load("buttons/round-green");
    public static Sprite RoundOrangeButton { get; } = Drawings.Load("buttons/round-orange");
    public static Sprite RoundBlueButton { get; } = Drawings.Load("buttons/round-blue");
    public static Sprite RoundRedButton { get; } = Drawings.Load("buttons/round-red");
    public static Sprite RoundQuietButton { get; } = Drawings.Load("buttons/round-quiet");

    // The fill is white, for tinting, and sits 4 units inside the track.
    public static Sprite BarTrack { get; } = Drawings.Load("meters/bar-track", new Insets(16, 15));
    /// <summary>
    /// The border is the track's less the 4 units of inset, 16 - 4 = 12 and 15 - 4 = 11, so the
    /// slices of the two line up.
    /// </summary>
    public static Sprite BarFill { get; } = Drawings.Load("meters/bar-fill", new Insets(12, 11));
    public static Sprite CarrotKnob { get; } = Drawings.Load("meters/carrot-knob");
    public static Sprite PipOn { get; } = Drawings.Load("meters/pip-on");
    public static Sprite PipOff { get; } = Drawings.Load("meters/pip-off");
    public static Sprite BoostBar1 { get; } = Drawings.Load("meters/boost-1");
    public static Sprite BoostBar2 { get; } = Drawings.Load("meters/boost-2");
    public static Sprite BoostBar3 { get; } = Drawings.Load("meters/boost-3");
    public static Sprite Spinner { get; } = Drawings.Load("meters/spinner");

    // The arrow points up.
    public static Sprite Countdown1 { get; } = Drawings.Load("run/countdown-1");
    public static Sprite Countdown2 { get; } = Drawings.Load("run/countdown-2");
    public static Sprite Countdown3 { get; } = Drawings.Load("run/countdown-3");
    public static Sprite TutorialArrow { get; } = Drawings.Load("run/arrow");
    public static Sprite TutorialTap { get; } = Drawings.Load("run/tap");

    // White, for tinting.
    public static Sprite Starburst { get; } = Drawings.Load("effects/starburst");
    public static Sprite Glow { get; } = Drawings.Load("effects/glow");
    public static Sprite Sparkle { get; } = Drawings.Load("effects/sparkle");
    /// <summary>
    /// The drawing lies under meters, not effects, so the path does not follow the group.
    /// </summary>
    public static Sprite RatingStar { get; } = Drawings.Load("meters/rating-star");

    /// <summary>
    /// These borders are worked out on each read. Stored in a static field or initialised property
    /// down here, they would still be unset when the initialisers above read them. The lip and
    /// shadow make the last number 10 larger than the second, 34 against 24, and half of that is
    /// the 5 units by which a label is raised.
    /// </summary>
    private static Insets ButtonBorder => new(26, 24, 26, 34);
    private static Insets TabBorder => new(26, 26, 26, 6);
    /// <summary>
    /// The 38 at the top holds the 36 units of the coloured band with 2 to spare, so the band keeps
    /// its height when the tab is stretched.
    /// </summary>
    private static Insets DayBorder => new(22, 38, 22, 26);
}
