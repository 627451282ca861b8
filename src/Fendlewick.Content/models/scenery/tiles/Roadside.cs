namespace Fendlewick.Content;

/// <summary>One side of the track. Things are placed as if on the right, x being their distance from the middle lane.</summary>
/// <param name="Sign">1 on the right; −1 on the left, where everything is mirrored.</param>
internal sealed record Roadside(TileSite Site, int Sign)
{
    private static readonly Vector3 Sun = new Lighting().TowardsSun;

    // Shadows are drawn shorter than the sun would cast them, which keeps the lanes light.
    private static readonly Vector3 ShadowPerHeight = new Vector3(-Sun.X, 0, -Sun.Z) / Sun.Y * 0.7f;

    public static Roadside[] Both(TileSite site) => [new(site, -1), new(site, 1)];

    /// <summary>Holds for every other plot, and never for two that face each other.</summary>
    public bool IsFirstOfPair(int plot) => (plot % 2 == 0) == (Sign < 0);

    public void Put(Shape shape, float x = 0, float z = 0) => Site.Add(Placed(shape, x, z));

    /// <summary>Puts a thing on the ground, with its shadow.</summary>
    public void Stand(Shape shape, float x, float z)
    {
        var placed = Placed(shape, x, z);
        var bounds = placed.ToMeshData().Bounds;
        var (size, centre) = (bounds.Size, bounds.Center with { Y = 0 });
        Site.Add(placed);
        Site.Shade(Math.Min(size.X, size.Z) > 1.5f
            ? Shapes.Shadow(size.X * 1.5f, size.Z * 1.9f, 0.26f, sides: 7).At(centre + ShadowPerHeight * size.Y * 0.6f)
            : Smudge(size.X + 0.7f, size.Z + 0.9f).At(centre + ShadowPerHeight * 0.3f));
    }

    /// <summary>Puts a house with its front at x. Those on the sunny side throw their shade towards the track.</summary>
    public void Build(Shape house, float x, Stretch plot)
    {
        var placed = Placed(house.Turned(0, 90, 0), x, plot.Middle);
        var reach = Sign > 0 ? ShadowPerHeight * placed.ToMeshData().Bounds.Max.Y : new Vector3(0.45f, 0, 0);
        Vector3 near = new(Sign * x, Shapes.ShadowLift, plot.From), far = near with { Z = plot.To }, eaves = reach * 0.72f;
        Site.Add(placed);
        Site.Shade(Shapes.Polygon(Vector3.Up, near, far, far + eaves, (near + far) / 2 + reach, near + eaves)
            .Paint(point => Shapes.ShadowColor.WithAlpha(point.X == near.X ? 0.3f : Sign > 0 ? 0.1f : 0)).Unlit());
    }

    private static Shape Smudge(float width, float depth) => Shapes.Lathe([(0.5f, 0), (0, 0)], sides: 6)
        .Paint(point => Shapes.ShadowColor.WithAlpha(point.Length() > 0.1f ? 0 : 0.55f))
        .Scaled(width, 1, depth).At(0, Shapes.ShadowLift, 0).Unlit();

    private Shape Placed(Shape shape, float x, float z) =>
        shape.Transformed(Matrix4x4.CreateTranslation(x, 0, z) * Matrix4x4.CreateScale(Sign, 1, 1));
}
