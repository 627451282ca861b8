/*
 * Makes the coins and enters the collectables in the asset catalogue. Both coins come from CoinOf,
 * which gives them a detailed mesh for close by and a plainer one for further off. AddTo registers
 * coins, power-ups and letters, and its reading of PowerUps is what builds those templates.
 * Pictures is a list kept by hand, so a new material with a texture of its own has to be added
 * there to be drawn before the run.
 */
namespace Fendlewick.Content;

/// <summary>
/// What lies on the track to be collected, and what the runner gains by it. This part has the coins and the paths.
/// </summary>
public static partial class Pickups
{
    private const float CoinRadius = 0.22f, PlainCoinDistance = 25;

    private static readonly Material Gold = Metal("coin"), ShinyGold = Metal("shiny-coin");

    /// <summary>
    /// The rim is turned on its side so that its axis runs along z. The faces repeat its 0.92, 0.13
    /// and 18 sides, and the three must change together or a gap opens between rim and face.
    /// </summary>
    private static readonly Mesh NearCoin = Shape.Mesh("Coin", () =>
        Minted(Shapes.Lathe([(0.92f, -0.13f), (1, 0), (0.92f, 0.13f)], 18, crease: 180).Turned(90, 0, 0)
            + CoinFaces(0.92f, 0.13f, 18)));

    private static readonly Mesh FarCoin = Shape.Mesh("Far coin", () =>
        Minted(Shapes.Lathe([(0, -0.3f), (1.03f, 0), (0, 0.3f)], 12).Turned(90, 0, 0)));

    /// <summary>
    /// The material is handed over here and now, so Gold and ShinyGold must stay above the coins:
    /// static fields are set in the order they are written, and a later one would arrive unset.
    /// </summary>
    public static Template Coin { get; } = CoinOf("Coin", Gold, size: 1);

    public static Template ShinyCoin { get; } = CoinOf("Shiny coin", ShinyGold, size: 1.15f);

    /// <summary>The pictures that a run may show at any moment, and that should be drawn before it starts.</summary>
    internal static IEnumerable<Texture> Pictures => Letters.Values.Concat(
        new[] { Gold, ShinyGold, Halo, ShieldMaterial, Surfaces.Sparkle, Effects.CoinSparkle.Material, Effects.Smoke.Material }
            .Select(material => material.Texture!));

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add("Powerups/Quillet/Coin", Coin);
        catalog.Add("Editor/mesh_pickup_coin", Coin);
        foreach (var (path, template) in PowerUps) catalog.Add(path, template);
        foreach (var (letter, picture) in Letters)
        {
            // Both cases lead to the same picture, so a word can be looked up as it is spelt.
            catalog.Add($"Letters/{letter}", picture);
            catalog.Add($"Letters/{char.ToLowerInvariant(letter)}", picture);
        }
    }

    private static Material Metal(string face) =>
        new() { Name = face, Texture = Surfaces.Picture(face), Glow = 0.72f, Shine = 0.22f };

    private static Template CoinOf(string name, Material metal, float size) => new(name, root =>
    {
        var disc = root.AddPart("Disc");
        disc.Transform.LocalScale = new Vector3(size);
        // The two ranges meet at PlainCoinDistance, so one mesh takes over where the other stops.
        disc.Add(new MeshRenderer(NearCoin, metal) { VisibleRange = (0, PlainCoinDistance) });
        disc.Add(new MeshRenderer(FarCoin, metal) { VisibleRange = (PlainCoinDistance, float.MaxValue) });
    });

    private static Shape CoinFaces(float radius, float offset, int sides)
    {
        var face = Shapes.Disc(radius, sides).At(0, 0, -offset);
        return face + face.Turned(0, 180, 0);
    }

    /// <summary>
    /// Mapping comes before scaling because it expects a radius of 1, where x from −1 to 1 becomes
    /// 0 to 1. After scaling to 0.22 only the middle, 0.39 to 0.61, would be used.
    /// </summary>
    private static Shape Minted(Shape blank) =>
        blank.Mapped(point => new Vector2(0.5f + point.X / 2, 0.5f - point.Y / 2)).Scaled(CoinRadius);
}
