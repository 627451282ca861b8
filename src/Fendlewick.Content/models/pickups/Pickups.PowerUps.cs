/*
 * Turns the gadgets into templates that hover over the track, each paired with the path under
 * which AddTo puts it in the catalogue. Hovering does the shared work: it prepares one mesh, then
 * describes a Front that carries a Halo and a Token, which MoveWithTheRun finds by those names.
 * Only the letter needs more, so its row passes AddLetter to hang a character on the token.
 * Letters holds the pictures of the 26 capitals, which AddTo and Pictures read too.
 */
using static Fendlewick.Content.Motion;

namespace Fendlewick.Content;

// The power-ups and the letters of the daily word, which hover in a halo.
public static partial class Pickups
{
    private const float PowerUpSize = 0.66f;

    private static readonly Material Halo = Surfaces.Decal("halo");

    /// <summary>
    /// The keys are the capitals A to Z and nothing else, so a lower-case letter or a digit is not
    /// found here.
    /// </summary>
    private static readonly Dictionary<char, Texture> Letters =
        Enumerable.Range('A', 26)
            .ToDictionary(code => (char)code, code => Font.ExtraBold.Render((char)code, 144, Color.White, Theme.Ink));

    /// <summary>
    /// The picture is mapped while the panel still measures 1, so that −0.5 to 0.5 becomes 0 to 1,
    /// with y turned over because pictures run downwards. This mesh does not pass through
    /// Hovering's scaling and so applies PowerUpSize itself. Its z of −0.115 lies just ahead of the
    /// tile's front at −0.11.
    /// </summary>
    private static readonly Mesh LetterFace = Shape.Mesh("Letter", () => Shapes.Panel(1, 1)
        .Mapped(point => new Vector2(0.5f + point.X, 0.5f - point.Y))
        .Scaled(0.86f * PowerUpSize).At(0, 0, -0.115f * PowerUpSize));

    /// <summary>
    /// These paths are keys for looking things up, not descriptions: DoubleJump's ends in "Sprint",
    /// while the rocket has a path of its own in the table below. Changing one changes where AddTo
    /// registers the template.
    /// </summary>
    public static AssetReference Magnet { get; } = new("Powerups/Quillet/Magnet2");
    public static AssetReference DoubleJump { get; } = new("Powerups/Quillet/Sprint");
    public static AssetReference DoubleScore { get; } = new("Powerups/Quillet/Double Score");
    public static AssetReference Letter { get; } = new("Powerups/Quillet/BriselTag");
    public static AssetReference Invincibility { get; } = new("Powerups/Quillet/Invincibility");
    public static AssetReference MysteryBox { get; } = new("Powerups/Quillet/GiftBox");
    public static AssetReference MonthlyCollectable { get; } = new("Editor/Powerups/mesh_pickup_slowtime");

    /// <summary>
    /// Built at the first read and then kept. By then the static fields it draws on, such as Halo
    /// and the keys above, have been set, whatever order they are initialised in.
    /// </summary>
    private static (string Path, Template Template)[] PowerUps => field ??=
    [
        (Magnet.Key, Hovering("Magnet", () => Gadgets.Magnet().Turned(0, 0, -24), Color.Hex(0xFFF0F0))),
        (DoubleJump.Key, Hovering("Double jump", () => Gadgets.Spring().Turned(0, 0, -12), Color.Hex(0xE4FFD6), bounce: 0.2f)),
        (DoubleScore.Key, Hovering("Double score", Gadgets.ScoreStar, Color.Hex(0xE2C8FF))),
        (Letter.Key, Hovering("Letter", LetterTile, Color.Hex(0xB8ECFF), yaw: 180, dress: AddLetter)),
        (Invincibility.Key, Hovering("Shield", Gadgets.Shield, Color.Hex(0xB8ECFF))),
        (MysteryBox.Key, Hovering("Gift box", () => Parcel.Gift.Whole().Scaled(0.7f), Emblems.PaleGold)),
        (MonthlyCollectable.Key, Hovering("Collectable", Treasures.Gem, Color.Hex(0xFFC8F0))),
        ("Editor/Powerups/mesh_pickup_sprint", Hovering("Sprint", () => Gadgets.Rocket().Turned(0, 0, -35), Emblems.PaleGold)),
    ];

    /// <param name="yaw">Undoes the turn that the model is given on the track, so that its front faces the runner.</param>
    private static Template Hovering(
        string name, Func<Shape> make, Color glow, float bounce = 0.04f, float yaw = 0, Action<SceneObject>? dress = null)
    {
        var mesh = Shape.Mesh(name, () => make().Scaled(PowerUpSize));
        return new Template(name, root =>
        {
            // The yaw sits on a parent of its own, because the motion below drives Token and Halo
            // and would otherwise compete with it. It also carries the halo round, so that this
            // stays behind the token at yaw 180.
            var front = root.AddPart("Front");
            front.Transform.LocalEulerAngles = Vector3.Up * yaw;

            var halo = front.AddPart("Halo", at: new Vector3(0, 0.12f, 0.3f));
            halo.Add(new MeshRenderer(Mesh.Square, Halo) { Tint = glow });
            halo.Transform.LocalScale = new Vector3(1.4f);

            var token = front.AddPart("Token", mesh, Surfaces.Precious, new Vector3(0, 0.15f, 0));
            // The token is passed, not the root, so that whatever is added swings along with it.
            dress?.Invoke(token);

            // It swings instead of spinning, so that it is never edge-on in the moment that the player has to read it.
            front.MoveWithTheRun(
                seconds: 3,
                ("Token", time =>
                    Stretch(bounce * Wave(time * 4)).Turned(8, 32 * Wave(time * 2), 0).Moved(0, 0.05f * Wave(time * 3), 0)),
                ("Halo", time => Turn(0, 0, 180 * time)));
        });
    }

    private static Shape LetterTile()
    {
        // One rounded corner, which reaches 0.28 + 0.18 = 0.46 from the middle. Four quarter turns
        // of it give a square 0.92 wide, in one unbroken round, and the letter's 0.86 panel fits
        // inside.
        Vector2[] corner = [.. Outlines.Arc(0.18f, 0, 90, 3).Select(point => point + new Vector2(0.28f))];
        var outline = Enumerable.Range(0, 4)
            .SelectMany(i => corner.Select(point => Vector2.Transform(point, Matrix3x2.CreateRotation(i * MathF.PI / 2))));
        return Shapes.Prism([.. outline], 0.22f, 0.05f).Paint(Color.Hex(0x3095EC), Color.Hex(0x74CCFF)).Inked(Gadgets.Line);
    }

    // Several letters can lie on the track at once, so each has a material of its own.
    private static void AddLetter(SceneObject tile)
    {
        // It starts as an A, and LetterMaterial is handed this very material. Its Order of 2 comes
        // after the halo's 1.
        var ink = new Material { Name = "Letter", Texture = Letters['A'], Blend = Blend.Alpha, Glow = 1, Order = 2 };
        tile.AddPart("Character", LetterFace, ink).Add(new LetterMaterial { letterMat = ink });
    }
}
