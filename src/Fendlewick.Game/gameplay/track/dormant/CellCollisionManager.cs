/*
 * Clamps each area in place, turns two opposite corners of it into world space from this object's
 * position and rotation, and has AuthoringLines draw the box between them.
 */
namespace Fendlewick.Game;

/// <summary>An authoring aid: holds a cell's collision areas and outlines them when asked. The game never asks.</summary>
public sealed class CellCollisionManager : Component
{
    private const float AreaHeight = 0.6f;

    public CellCollisionArea[] CollisionAreas = [];

    /// <summary>For a post-render hook.</summary>
    public void DrawAreas()
    {
        // The clamped limits and the colour are written back to the areas, so drawing changes the
        // authored values.
        foreach (var area in CollisionAreas)
        {
            (area.LengthStart, area.LengthEnd) = (Maths.Clamp01(area.LengthStart), Maths.Clamp01(area.LengthEnd));
            (area.LeanStart, area.LeanEnd) = (WithinLanes(area.LeanStart), WithinLanes(area.LeanEnd));
            area.color = Color.Hex(0xFFFF00);
            AuthoringLines.Box(
                Corner(area.LeanStart, 0, area.LengthStart), Corner(area.LeanEnd, AreaHeight, area.LengthEnd), area.color);
        }
    }

    private static float WithinLanes(float lean) => Math.Clamp(lean, -GameConstants.TiltRange, GameConstants.TiltRange);

    /// <summary>
    /// Lean and length change sign on the way into local space, while height is kept: a lean of 1
    /// gives a local x of -1.
    /// </summary>
    private Vector3 Corner(float lean, float height, float length) =>
        Transform.Position + Transform.Rotation.Rotate(new Vector3(-lean, height, -TrackGeometry.FromCentre(length)));
}
