/*
 * Lays a sheet of texts and buttons over a smoky shade and slides it into view. Build creates the
 * widgets once, with a picture and wording that Describe picks from the form of the address. The
 * base class then calls Animate on each focused frame while Age grows. The shade, the blue button
 * and Escape all end in Close, which resumes the game and then runs the closed callback.
 */
namespace Fendlewick.StandIns;

/// <summary>Rises from the foot of the screen to say where a link would have led on a phone.</summary>
internal sealed class LinkSheet(string address, Action closed) : FullScreenOverlay(closed)
{
    private const float Height = 372;
    private const float Margin = 16;
    private const float RiseSeconds = 0.2f;
    private const int LongestShown = 120;

    private UiRect shade = null!;
    private UiRect sheet = null!;

    protected override void Build()
    {
        var (ink, softInk) = (Color.Hex(0x2A2438), Color.Hex(0x6B6480));
        var (icon, title, explanation) = Describe();

        shade = Root.Child("Shade").Stretch();
        shade.Fill(Overlay.Smoke);
        shade.SceneObject.Add(new Button { ShowsFeedback = false }).Clicked += Close;

        sheet = Root.Child("Sheet", Anchor.Bottom, size: new(605, Height)).Box(Color.White, radius: 32);
        sheet.Child("Icon", Anchor.TopLeft, new(28, -28), new(112)).Picture(icon);
        sheet.Child("Title", Anchor.TopLeft, new(160, -28), new(420, 46)).Text(title, 34, ink, Anchor.Left, Font.ExtraBold);
        sheet.Child("Explanation", Anchor.TopLeft, new(160, -78), new(420, 62))
            .Text(explanation, 22, softInk, Anchor.TopLeft, Font.Regular).Wraps = true;
        sheet.Child("Address", Anchor.Top, new(0, -166), new(549, 72)).Box(Color.Hex(0xF0EDF6), radius: 16)
            .Caption(Shortened(), 21, ink);
        sheet.Child("Close link", Anchor.Bottom, new(0, 28), new(549, 80)).Box(Color.Hex(0x2F86DE)).OnClick(Close)
            .Caption("Back to the game", 28, Color.White);
        // Age is still 0 here, so this hides the sheet below the edge before a frame can show it
        // in its pinned place.
        Animate();
    }

    protected override void Animate()
    {
        // A quarter sine starts fast and settles gently: at 0.1 s it is about 0.71, which puts the
        // sheet near -98 on its way from -372 to 16. The clamp holds it there afterwards.
        var risen = MathF.Sin(Maths.Clamp01(Age / RiseSeconds) * MathF.PI / 2);
        shade.Alpha = risen;
        sheet.AnchoredPosition = new Vector2(0, Maths.Lerp(-Height, Margin, risen));
    }

    private (Sprite Icon, string Title, string Explanation) Describe()
    {
        const string InStore = "On a phone, this opens its page in the app store.";
        // The equals sign makes the whole last parameter match, so a longer package name with the
        // same ending is not mistaken for this game.
        var advertised = SampleGame.All.FirstOrDefault(game => address.EndsWith("=" + game.Package, StringComparison.Ordinal));
        if (advertised is not null)
        {
            return (advertised.Icon, advertised.Title, InStore);
        }
        if (IsMail) return (Overlay.Envelope, "Write to us", "On a phone, this starts a mail to the publisher.");
        return address.Contains("details?id=")
            ? (Overlay.Globe, "App store", "On a phone, this opens the game's page in the app store.")
            : (Overlay.Globe, "Web page", "On a phone, this opens a page on the publisher's site.");
    }

    private bool IsMail => address.StartsWith("mailto:", StringComparison.Ordinal);

    /// <summary>
    /// A mail address loses its subject and body. Any other is cut only above 120 characters, and
    /// then gets three dots.
    /// </summary>
    private string Shortened() =>
        IsMail ? address.Split('?')[0] : address.Length > LongestShown ? address[..LongestShown] + "..." : address;
}
