/*
 * Describes the fixed set of games that the feeds, the publisher and the link sheet share. Each
 * game passes its id, title and colours to an Artwork, and wraps every picture in a Lazy, so that
 * building the list draws nothing. The PNG is encoded from the tile sprite, so asking for it first
 * also creates the tile.
 */
namespace Fendlewick.StandIns;

/// <summary>
/// A game that does not exist, to be advertised. Its pictures are all cut from one drawing, each when first needed.
/// </summary>
public sealed class SampleGame
{
    /// <summary>Raise it when a drawing changes, or the feeds' caches will keep the old picture.</summary>
    public const int Edition = 1;

    private const float FeedPixelsPerUnit = 1.25f;

    private readonly Lazy<Sprite> icon, tile, poster;
    private readonly Lazy<byte[]> tilePng;

    private SampleGame(string id, string title, string tagline, uint dark, uint bright)
    {
        (Id, Title, Tagline, Dark, Bright) = (id, title, tagline, Color.Hex(dark), Color.Hex(bright));
        var artwork = new Artwork(id, title, dark, bright);
        // A Lazy made this way runs its factory once even when threads race for it, which matters
        // because web services may be asked from any thread.
        icon = new Lazy<Sprite>(artwork.Icon);
        tile = new Lazy<Sprite>(artwork.Tile);
        poster = new Lazy<Sprite>(() => artwork.Poster(tagline));
        tilePng = new Lazy<byte[]>(() => Pictures.EncodePng(Tile.GetTexture(FeedPixelsPerUnit)));
    }

    /// <summary>
    /// The id also names the embedded drawing, and each title must contain a blank for Artwork to
    /// split. Colours are written as 0xRRGGBB.
    /// </summary>
    public static IReadOnlyList<SampleGame> All { get; } =
    [
        new("comet-whiskers", "Comet Whiskers", "Nine lives, one galaxy", dark: 0x24175C, bright: 0xFFD95A),
        new("pufferpop-reef", "Pufferpop Reef", "Take a deep breath and pop!", dark: 0x0B4A80, bright: 0xFFE66B),
        new("dino-flapjacks", "Dino Flapjacks", "Stack them sky high", dark: 0x7A2B3A, bright: 0xFFE08A),
        new("parcel-penguin", "Parcel Penguin", "The coolest post in town", dark: 0x24427F, bright: 0xFFD166),
        new("hoot-hex", "Hoot & Hex", "A very wise puzzle", dark: 0x16303F, bright: 0x9CF5C8),
        new("snailspin-rally", "Snailspin Rally", "Slow is so last season", dark: 0x5C2160, bright: 0xFFE45C),
    ];

    public string Id { get; }
    public string Title { get; }
    public string Tagline { get; }
    public Color Dark { get; }
    public Color Bright { get; }

    /// <summary>
    /// "hoot-hex" gives "example.sorrelby.hoothex". LinkSheet recognises a game by this ending, so
    /// it must stay unique.
    /// </summary>
    public string Package => "example.sorrelby." + Id.Replace("-", "");
    public Sprite Icon => icon.Value;
    public Sprite Tile => tile.Value;
    public Sprite Poster => poster.Value;
    public byte[] TilePng => tilePng.Value;
}
