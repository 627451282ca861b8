/*
 * Loads a fixed set of SVG drawings as sprites and hands them out through get-only static
 * properties. The initialisers run together, in the order written, when the class is first used,
 * so that first use bears the cost of loading the whole set and later reads return the same Sprite
 * objects. Drawings.Load adds to each drawing the kit parts it refers to before making the sprite.
 * An exception from any one load fails the type's initialisation, which makes every icon here
 * unavailable, not just the one at fault.
 */
namespace Fendlewick.Content;

/// <summary>The icons: each is 96 units square, and still reads at 40.</summary>
public static class Icons
{
    // Currencies. The tokens bear a snowflake, sunglasses and a tiara.
    public static Sprite Coin { get; } = Drawings.Load("icons/money/coin");
    /// <summary>
    /// The text is a path below sprites/ without its extension, so this one reads
    /// sprites/icons/money/coins-few.svg. The compiler cannot check it, so a file that is moved or
    /// renamed must be changed here too.
    /// </summary>
    public static Sprite CoinsFew { get; } = Drawings.Load("icons/money/coins-few");
    public static Sprite CoinsSome { get; } = Drawings.Load("icons/money/coins-some");
    public static Sprite CoinsMany { get; } = Drawings.Load("icons/money/coins-many");
    public static Sprite Gem { get; } = Drawings.Load("icons/money/gem");
    public static Sprite Gems { get; } = Drawings.Load("icons/money/gems");
    public static Sprite TokenOne { get; } = Drawings.Load("icons/money/token-one");
    public static Sprite TokenTwo { get; } = Drawings.Load("icons/money/token-two");
    public static Sprite TokenThree { get; } = Drawings.Load("icons/money/token-three");

    /// <summary>
    /// No border is passed for any icon, so Load hands its default Insets on to the sprite.
    /// </summary>
    public static Sprite Shield { get; } = Drawings.Load("icons/power-ups/shield");
    public static Sprite HeadStart { get; } = Drawings.Load("icons/power-ups/head-start");
    public static Sprite Magnet { get; } = Drawings.Load("icons/power-ups/magnet");
    public static Sprite DoubleJump { get; } = Drawings.Load("icons/power-ups/double-jump");
    public static Sprite DoubleScore { get; } = Drawings.Load("icons/power-ups/double-score");
    public static Sprite CoinSprint { get; } = Drawings.Load("icons/power-ups/coin-sprint");

    // Rewards. The middle of the rank badge is left clear for a number.
    public static Sprite GiftBox { get; } = Drawings.Load("icons/prizes/gift-box");
    /// <summary>
    /// An id defined inside a drawing takes precedence over a kit part of the same id, because Load
    /// looks in the kit only for ids the drawing lacks.
    /// </summary>
    public static Sprite MegaBox { get; } = Drawings.Load("icons/prizes/mega-box");
    public static Sprite Jackpot { get; } = Drawings.Load("icons/prizes/jackpot");
    public static Sprite Star { get; } = Drawings.Load("icons/prizes/star");
    public static Sprite StarEmpty { get; } = Drawings.Load("icons/prizes/star-empty");
    public static Sprite Trophy { get; } = Drawings.Load("icons/prizes/trophy");
    public static Sprite RankBadge { get; } = Drawings.Load("icons/prizes/rank-badge");
    public static Sprite Heart { get; } = Drawings.Load("icons/prizes/heart");

    /// <summary>
    /// A reference to an id found neither in the drawing nor in the kit throws a FormatException
    /// that gives the path written here, which tells which icon to look at.
    /// </summary>
    public static Sprite Shop { get; } = Drawings.Load("icons/menus/shop");
    public static Sprite Characters { get; } = Drawings.Load("icons/menus/characters");
    public static Sprite Missions { get; } = Drawings.Load("icons/menus/missions");
    public static Sprite DailyWord { get; } = Drawings.Load("icons/menus/daily-word");
    public static Sprite MoreGames { get; } = Drawings.Load("icons/menus/more-games");
    public static Sprite Video { get; } = Drawings.Load("icons/menus/video");
    public static Sprite AdvertBadge { get; } = Drawings.Load("icons/menus/advert-badge");
    public static Sprite Lock { get; } = Drawings.Load("icons/menus/lock");
    public static Sprite Clock { get; } = Drawings.Load("icons/menus/clock");
    public static Sprite Distance { get; } = Drawings.Load("icons/menus/distance");
    public static Sprite Mail { get; } = Drawings.Load("icons/menus/mail");
    public static Sprite Privacy { get; } = Drawings.Load("icons/menus/privacy");
    public static Sprite TickBadge { get; } = Drawings.Load("icons/menus/tick-badge");

    // White with an outline, to lie on a button of any colour or to be tinted.
    public static Sprite Play { get; } = Drawings.Load("icons/glyphs/play");
    /// <summary>
    /// Load sets round line ends and corners on the root element, so shapes inside inherit them
    /// unless they set their own.
    /// </summary>
    public static Sprite Pause { get; } = Drawings.Load("icons/glyphs/pause");
    public static Sprite Home { get; } = Drawings.Load("icons/glyphs/home");
    public static Sprite Settings { get; } = Drawings.Load("icons/glyphs/settings");
    public static Sprite Close { get; } = Drawings.Load("icons/glyphs/close");
    public static Sprite Back { get; } = Drawings.Load("icons/glyphs/back");
    public static Sprite Tick { get; } = Drawings.Load("icons/glyphs/tick");
    public static Sprite Info { get; } = Drawings.Load("icons/glyphs/info");
    public static Sprite Music { get; } = Drawings.Load("icons/glyphs/music");
    public static Sprite SoundOn { get; } = Drawings.Load("icons/glyphs/sound-on");
    public static Sprite SoundOff { get; } = Drawings.Load("icons/glyphs/sound-off");

    /// <summary>Plain white, as a status bar keeps only an icon's shape.</summary>
    public static Sprite Reminder { get; } = Drawings.Load("icons/glyphs/reminder");
}
