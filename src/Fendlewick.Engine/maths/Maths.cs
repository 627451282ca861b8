namespace Fendlewick.Engine;

/// <summary>Scalar helpers. Every interpolation clamps its fraction, and angles are degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float fraction) => Quaternion.Lerp(from, to, Clamp01(fraction));

    /// <summary>Interpolates along the shorter arc.</summary>
    public static float LerpAngle(float from, float to, float fraction) =>
        from + (Repeat(to - from + 180, 360) - 180) * Clamp01(fraction);

    /// <summary>How far <paramref name="value"/> lies on the way from one bound to the other, 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float fraction)
    {
        var t = Clamp01(fraction);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        current + Math.Clamp(target - current, -maxStep, maxStep);

    /// <summary>Wraps the value into 0 to <paramref name="length"/>, also when it is negative.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>A triangle wave between 0 and <paramref name="length"/>.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);
}
