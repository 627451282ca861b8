using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Fendlewick.Content;

/// <summary>
/// Makes sprites of the SVG files in this folder. A drawing may refer by id to any paint or motif in <c>kit/</c>, so that a
/// coin or a shade of gold is drawn once; its lines have round ends and corners.
/// </summary>
public static partial class Drawings
{
    private static readonly Dictionary<string, XElement> Kit = new[] { "paints", "treasure", "lopkin", "faces", "controls" }
        .SelectMany(file => Read($"kit/{file}").Elements())
        .ToDictionary(part => part.Attribute("id")!.Value);

    /// <param name="name">The file's path below <c>sprites/</c>, without its extension.</param>
    public static Sprite Load(string name, Insets border = default)
    {
        var drawing = Read(name);
        drawing.SetAttributeValue("stroke-linecap", "round");
        drawing.SetAttributeValue("stroke-linejoin", "round");
        drawing.AddFirst(new XElement(drawing.Name.Namespace + "defs", KitPartsOf(name, drawing)));
        return Sprite.FromSvg(name, drawing.ToString(SaveOptions.DisableFormatting), border);
    }

    // Only what is needed, because a drawing is parsed again for each size at which it is shown.
    private static List<XElement> KitPartsOf(string name, XElement drawing)
    {
        var known = drawing.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var parts = new List<XElement>();
        AddPartsOf(drawing);
        return parts;

        void AddPartsOf(XElement element)
        {
            foreach (var id in Reference().Matches(element.ToString()).Select(match => match.Groups[1].Value).Where(known.Add))
            {
                var part = Kit.GetValueOrDefault(id) ?? throw new FormatException($"{name} refers to #{id}, which is not drawn.");
                parts.Add(new XElement(part));
                AddPartsOf(part);
            }
        }
    }

    private static XElement Read(string name) => XElement.Parse(PackagedFiles.ReadText($"sprites/{name}.svg"));

    [GeneratedRegex("""(?:href="|url\()#([\w-]+)""")]
    private static partial Regex Reference();
}
