namespace Fendlewick.Game;

/// <summary>Keeps a widget alive: it swells, rocks or spins in its place.</summary>
public sealed class IdleMotion : Component
{
    /// <summary>Seconds for one swell and one rock.</summary>
    public float Period { get; init; } = 1.6f;

    /// <summary>As a share of its size.</summary>
    public float Swell { get; init; }

    /// <summary>Degrees to each side.</summary>
    public float Rock { get; init; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    protected override void OnFrame()
    {
        var (sin, cos) = MathF.SinCos(Time.RealSinceStart / Period * MathF.Tau);
        Transform.LocalScale = new Vector3(1 + Swell * sin);
        Transform.LocalEulerAngles = new Vector3(0, 0, Rock * cos - Spin * Time.RealSinceStart);
    }
}
