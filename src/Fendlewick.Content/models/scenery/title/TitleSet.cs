using static Fendlewick.Content.SceneryColors;

namespace Fendlewick.Content;

/// <summary>
/// What stands behind the lopkin on the main menu. A set is built as that camera sees it: the origin is under the lopkin,
/// x is to the right in the picture and z leads away, across the track, whose far edge is at about z = 1.8.
/// </summary>
internal abstract class TitleSet
{
    private static readonly Vector3 Spot = new(-0.5f, 0, -5.758f);

    private static readonly (float X, float Z)[] Trees = [(-5.5f, 2.5f), (-8, -0.5f), (-6.5f, -10.5f), (-4.6f, -14), (4.2f, -15)];
    private static readonly (float X, float Z)[] Bushes =
        [(-3.6f, 1), (-4.2f, -1.6f), (-4, -8.6f), (-3.5f, -11.5f), (-3, -16), (3, -16.5f)];
    private static readonly (float X, float Z)[] Hills = [(-19, 12), (-22, -1), (-19, -14), (-9, -24), (5, -25)];

    public void Dress(TileSite site)
    {
        site.Add(Staged(Scene() + Clouds()), Facing(Vector3.Back, RoadsEnd()).At(0, 0, -17.5f));
        site.Shade(Staged(Shadows()));

        // The camera sweeps over these on its way to the run and to the settings.
        site.Add(Trees.Select((at, i) => Planted(Greenery.Lollipop(i % 2 == 0 ? Leaf : CherryBlossom).Scaled(1.2f), at)));
        site.Add(Bushes.Select(at => Planted(Greenery.FloweringBush(Blossom).Scaled(1.1f), at)));
        site.Add(Hills.Select(at => Planted(Greenery.Hill(9, 2.4f, Grass), at)));
    }

    protected abstract Shape Scene();

    protected abstract Shape Shadows();

    /// <summary>Closes the road behind the start, where the settings' camera looks.</summary>
    protected abstract Shape RoadsEnd();

    private static Shape Clouds() => Skyline.Cloud(2.4f).At(-5.2f, 4.9f, 26) + Skyline.Cloud(2).At(5, 5.9f, 26);

    private static Shape Staged(Shape shape) => shape.Turned(0, -80, 0).At(Spot);

    private static Shape Planted(Shape shape, (float X, float Z) at) =>
        Facing(new Vector3(at.X, 0, at.Z) - Spot, shape).At(at.X, 0, at.Z);

    // It keeps the light that it had before it was turned, or all that the settings' camera sees would be in shade.
    private static Shape Facing(Vector3 gaze, Shape shape)
    {
        var turn = Matrix4x4.CreateRotationY(MathF.Atan2(gaze.X, gaze.Z));
        return shape.Bent(point => Vector3.Transform(point, turn));
    }
}
