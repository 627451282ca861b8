namespace Fendlewick.Game;

// An authoring aid: the lorry's way, and the flight of everything that it has thrown.
public sealed partial class ZKTrashDumperManager
{
    private const float NodeRadius = 0.01f;

    private static readonly Color Cyan = Color.Hex(0x00FFFF), Magenta = Color.Hex(0xFF00FF), Red = Color.Hex(0xFF0000);

    public void DrawPaths()
    {
        if (m_DumperSceneObject is null) return;
        foreach (var node in PositionNodes) AuthoringLines.Sphere(node, NodeRadius, Cyan);
        AuthoringLines.Path(PositionNodes, Cyan);

        foreach (var item in m_ObstacleObjects)
        {
            AuthoringLines.Path(item.BezierControlPoints, Magenta);
            AuthoringLines.Curve(time => KLUtility.Bezier(item.BezierControlPoints, time), Red);
        }
    }
}
