using static Fendlewick.Content.Motion;

namespace Fendlewick.Content;

// What goes along with the runner: its shadow, its helmet, its rockets and its shield.
public static partial class Pickups
{
    private const float RocketSize = 0.4f;

    private static readonly Mesh Helmet = Shape.Mesh("Magnet helmet", () => Shape.Group(
        Shapes.Lathe([(0.178f, 0.045f), (0.17f, 0.11f), (0.125f, 0.175f), (0, 0.205f)], 14)
            .Paint(Emblems.Amber, Emblems.PaleGold).Inked(Figure.Line),
        Shapes.Torus(0.175f, 0.018f, 14, 4).Paint(Theme.DarkBlue).At(0, 0.05f, 0)).Scaled(1, 1, 0.9f));

    private static readonly Mesh HelmetMagnet = Shape.Mesh("Helmet's magnet", () =>
        Shapes.Cylinder(0.018f, 0.07f, sides: 6).Paint(Theme.Ink) + Gadgets.Magnet().Scaled(0.21f).At(0, 0.145f, 0));

    private static readonly Mesh Rocket = Shape.Mesh("Head-start rocket", () => Gadgets.Rocket(sides: 10).Scaled(RocketSize));
    private static readonly Mesh Flame = Shape.Mesh("Flame", () => Gadgets.Flame().Scaled(RocketSize * 1.2f));
    private static readonly Mesh Yoke =
        Shape.Mesh("Rockets' yoke", () => Shapes.Box(0.42f, 0.05f, 0.04f, 0.012f).Paint(Theme.DarkBlue));

    internal static Mesh ShadowMesh { get; } =
        Shape.Mesh("Blob shadow", () => Shapes.Shadow(0.52f, 0.52f, strength: 0.38f, sides: 14));

    public static Template Shadow { get; } = new("Shadow", root =>
        root.Add(new FadingShadow(root.Add(new MeshRenderer(ShadowMesh, Materials.Translucent)))));

    /// <summary>The bubble round every runner. Its "_Alpha" is 0 until the game raises the shield.</summary>
    public static Material ShieldMaterial { get; } = Hidden(Surfaces.Decal("bubble"));

    public static Template MagnetHelmet { get; } = new("Magnet helmet", root =>
    {
        // The controller sits in the middle of the head, and hangs the helmet above and behind itself.
        var helmet = root.AddPart("Dome", Helmet, Surfaces.Precious, new Vector3(0, -0.25f, 0.1f));
        helmet.AddPart("Aerial", HelmetMagnet, Surfaces.Precious, new Vector3(0, 0.14f, -0.1f));
        root.MoveWithTheRun(0.68f, ("Aerial", time => Turn(-14, 0, 12 * Wave(time))));
    });

    /// <summary>Two carrot rockets, which strap themselves to the runner for as long as a head start lasts.</summary>
    public static Template HeadStartProp { get; } = new("Head start", root =>
    {
        var pack = root.AddPart("Pack", Yoke);
        foreach (var (side, x) in new[] { ("Left", -0.21f), ("Right", 0.21f) })
        {
            var rocket = pack.AddPart($"{side} rocket", Rocket, Surfaces.Precious, new Vector3(x, 0, 0));
            rocket.Transform.LocalRotation = Quaternion.FromEuler(6, 0, x * 30);
            var flame = rocket.AddPart($"{side} flame", Flame, at: new Vector3(0, -0.36f * RocketSize, 0));
            flame.Add(new ParticleSystem(Effects.Exhaust) { PlaysOnActivate = true });
        }
        pack.MoveWithTheRun(0.3f, ("Left flame", time => Stretch(0.3f * Wave(time * 3))),
            ("Right flame", time => Stretch(0.3f * Wave(time * 4))));
        pack.SetActive(false);
        root.Add(new RocketPack(pack));
    });

    internal static void AddShield(SceneObject runner)
    {
        // A picture, tilted to face the camera that follows the run.
        var shield = runner.AddPart("Shield", at: new Vector3(0, 0.55f, -0.22f));
        shield.Transform.LocalRotation = Quaternion.FromEuler(22, 0, 0);
        shield.AddPart("Bubble", Mesh.Square, ShieldMaterial).Transform.LocalScale = new Vector3(1.08f);
        shield.MoveWithTheRun(
            2.4f, ("Bubble", time => Turn(0, 0, -360 * time).Scaled(1 + 0.02f * Wave(time * 4), 1 - 0.02f * Wave(time * 4), 1)));
    }

    private static Material Hidden(Material material)
    {
        material.SetFloat(Material.AlphaName, 0);
        return material;
    }
}
