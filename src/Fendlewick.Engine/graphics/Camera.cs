namespace Fendlewick.Engine;

/// <summary>Looks along its object's forward axis. The one that came alive last is the main camera and draws the scene.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Drawing.Cameras is [.., var last] ? last : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400;
    public Color Background { get; set; } = Color.Black;

    /// <summary>Sorts blended meshes by their depth along the view instead of their distance from the camera.</summary>
    public bool SortsByDepth { get; set; }

    /// <summary>Where the point straight ahead appears: (0, 0) is the screen's middle, (1, 1) its top right corner.</summary>
    public Vector2 Shift { get; set; }

    internal Matrix4x4 Projection => Lens * Matrix4x4.CreateTranslation(new Vector3(Shift, 0));

    private Matrix4x4 Lens => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(HalfView(0).X * 2, HalfView(0).Y * 2, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, Aspect, Near, Far);

    private static float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>The point under a screen position, at a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 position, float depth) =>
        Transform.Position
        + Transform.Rotation.Rotate(new Vector3((position / Screen.Size * 2 - Vector2.One - Shift) * HalfView(depth), depth));

    /// <summary>The screen position of a point, with its depth as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation).Rotate(point - Transform.Position);
        return new Vector3((local.XY / HalfView(local.Z) + Vector2.One + Shift) / 2 * Screen.Size, local.Z);
    }

    public Ray ScreenToRay(Vector2 position)
    {
        var origin = ScreenToWorld(position, 0);
        return new Ray(origin, (ScreenToWorld(position, 100) - origin).Normalized);
    }

    protected override void OnActivate() => Drawing.Cameras.Add(this);

    protected override void OnDeactivate() => Drawing.Cameras.Remove(this);

    private Vector2 HalfView(float depth)
    {
        var halfHeight = IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        return new Vector2(Aspect, 1) * halfHeight;
    }
}
