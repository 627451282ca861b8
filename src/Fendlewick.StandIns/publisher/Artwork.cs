/*
 * Composes SVG text from an embedded drawing and turns it into sprites. Icon, Tile and Poster each
 * choose a view, a corner radius and lettering, and Crop puts them together. Title and Line place
 * their text in the drawing's own coordinates, so it moves with the scene when Crop shifts the
 * view. Numbers are formatted invariantly, since a decimal comma would spoil the SVG.
 */
using System.Xml.Linq;
using static System.FormattableString;

namespace Fendlewick.StandIns;

/// <summary>Crops and letters a sample game's drawing, which is 360 by 640 with its hero a little below the middle.</summary>
internal sealed class Artwork(string id, string title, uint dark, uint bright)
{
    private const float Middle = 180;
    private const float LineWidth = 310;
    private const uint White = 0xFFFFFF;

    public Sprite Icon() => Crop("icon", new Rect(55, 262, 250, 250), corner: 56, "");

    /// <summary>
    /// The view starts at 160, so a baseline of 208 lies 48 below the tile's top edge.
    /// </summary>
    public Sprite Tile() => Crop("tile", new Rect(0, 160, 360, 360), corner: 30, Title(baseline: 208, size: 42));

    public Sprite Poster(string tagline) => Crop("poster", new Rect(0, 0, 360, 640), corner: 0,
        Title(baseline: 150, size: 60) + Line(tagline, baseline: 566, size: 21, White)
        + Line("Sample advert", baseline: 598, size: 13, bright));

    /// <summary>
    /// The scene is shifted by the view's corner: for the icon, the point (55, 262) lands on (0,
    /// 0).
    /// </summary>
    private Sprite Crop(string use, Rect view, float corner, string lettering)
    {
        var scene = string.Concat(XElement.Parse(EmbeddedDrawing.Read($"publisher/art/{id}")).Elements());
        var frame = Invariant($"""width="{view.Width}" height="{view.Height}" rx="{corner}" """);
        // The stroke is centred on the frame's edge and the clip removes its outer half, so 5 of
        // the 10 units show.
        var rim = corner == 0 ? "" : Invariant(
            $"""<rect {frame} fill="none" stroke="#{dark:X6}" stroke-width="10"/>""");
        return Sprite.FromSvg($"{id} {use}", Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {view.Width} {view.Height}"
                 stroke-linecap="round" stroke-linejoin="round">
              <clipPath id="crop"><rect {frame}/></clipPath>
              <g clip-path="url(#crop)"><g transform="translate({-view.X} {-view.Y})">{scene}{lettering}</g>{rim}</g>
            </svg>
            """));
    }

    // Two lines, the last word on the second, leaning a little as a logo does.
    private string Title(float baseline, float size)
    {
        // The title needs a blank, or the range below throws. "Hoot & Hex" gives "Hoot &" and
        // "Hex"; on the poster they sit at 150 and 210, in sizes 60 and 66.
        var lastBlank = title.LastIndexOf(' ');
        var lines = Line(title[..lastBlank], baseline, size, White)
            + Line(title[(lastBlank + 1)..], baseline + size, size * 1.1f, bright);
        return Invariant($"""<g transform="rotate(-4 {Middle} {baseline})">{lines}</g>""");
    }

    private string Line(string text, float baseline, float size, uint colour)
    {
        // Letters become paths, so the text needs no XML escaping. A width of 400 is scaled by
        // 0.775 to fit 310, and narrower text is not enlarged. The layers go from back to front:
        // lowered rim, rim, coloured face.
        var (path, width) = Font.ExtraBold.Trace(text, size);
        var rim = Invariant($"""fill="#{dark:X6}" stroke="#{dark:X6}" stroke-width="{size * 0.24f}" """);
        return Invariant($"""
            <g transform="translate({Middle} {baseline}) scale({Math.Min(1, LineWidth / width)}) translate({-width / 2} 0)">
              <path d="{path}" {rim} transform="translate(0 {size * 0.08f})"/>
              <path d="{path}" {rim}/><path d="{path}" fill="#{colour:X6}"/>
            </g>
            """);
    }
}
