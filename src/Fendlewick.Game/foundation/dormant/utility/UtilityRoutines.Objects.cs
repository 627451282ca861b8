/*
 * Builds square planes as scene objects and holds fixed turns about the Y axis.
 * CreatePlaneWithTexture uses the shared square mesh with a loaded texture, while CreatePlane
 * makes a mesh of its own and leaves the material to the caller.
 */
namespace Fendlewick.Game;

// Making scene objects, and questions about the device, that nothing calls yet.
public abstract partial class UtilityRoutines
{
    public const int TARGET_DPI = 300;

    /// <summary>
    /// The parts are the sine and cosine of half the angle: for 90 degrees both are about 0.7.
    /// </summary>
    public static readonly Quaternion Quaternion90DegreesY = new(0, 0.7f, 0, 0.7f);
    public static readonly Quaternion Quaternion180DegreesY = new(0, 1, 0, 0);
    public static readonly Quaternion Quaternion270DegreesY = new(0, 0.7f, 0, -0.7f);

    public static bool IsIOSDeviceRetina5Inch() => false;

    public static SceneObject Instantiate(Template template) => template.Instantiate();

    public static SceneObject? CreatePlaneWithTexture(string path)
    {
        // A failure is logged and becomes null, so callers must check the result.
        try
        {
            var material = new Material { Texture = Assets.Load<Texture>(path) };
            var plane = new SceneObject("Plane");
            plane.Add(new MeshRenderer(Mesh.Square, material));
            return plane;
        }
        catch (Exception error)
        {
            Log.Error($"KLUtility: CreatePlaneWithTexture({path}) - * Exception occurred:\n{error.Message}*");
            return null;
        }
    }

    /// <summary>An upright square that reaches <paramref name="size"/> to each side of its middle.</summary>
    public static SceneObject CreatePlane(float size)
    {
        // Two triangles share the diagonal from corner 0 to corner 2.
        var mesh = new Mesh("Scripted_Plane_New_Mesh", () => new MeshData(
            [Corner(-1, -1, new(0, 0)), Corner(1, -1, new(0, 1)), Corner(1, 1, new(1, 1)), Corner(-1, 1, new(1, 0))],
            [0, 1, 2, 0, 2, 3]));
        var plane = new SceneObject("New_Plane_Fom_Script");
        plane.Add(new MeshRenderer(mesh));
        return plane;

        // A size of 3 puts corners at -3 and 3, so the side is 6 long.
        Vertex Corner(int x, int y, Vector2 uv) => new(new Vector3(x * size, y * size, 0.01f), Vector3.Forward, Color.White, uv);
    }
}
