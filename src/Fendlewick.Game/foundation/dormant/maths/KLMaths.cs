/*
 * Offers absolute values by component, a smooth easing curve and clamped powers. The easing
 * overloads all rest on the single-argument curve, which does not clamp its input.
 */
namespace Fendlewick.Game.KLUtils;

/// <summary>Easing curves and other small sums.</summary>
public static class KLMaths
{
    public static bool RandomFiftyFifty => Dice.Range(0, 2) == 0;

    public static Vector2 Abs(Vector2 vector) => Vector2.Abs(vector);

    public static Vector3 Abs(Vector3 vector) => Vector3.Abs(vector);

    public static (int X, int Y) Abs((int X, int Y) vector) => (Math.Abs(vector.X), Math.Abs(vector.Y));

    public static (int X, int Y, int Z) Abs((int X, int Y, int Z) vector) =>
        (Math.Abs(vector.X), Math.Abs(vector.Y), Math.Abs(vector.Z));

    /// <summary>
    /// Flat at both ends: 0 gives 0, 0.5 gives 0.5 and 1 gives 1. Outside that range it runs away,
    /// so 2 gives 32.
    /// </summary>
    public static float SmootherStep(float t) => t * t * t * (t * (6 * t - 15) + 10);

    /// <param name="count">How often the curve is applied, which is at least once; each time makes it steeper.</param>
    public static float SmootherStep(float a, float b, float t, int count = 1)
    {
        // Each pass feeds the next: 0.25 becomes about 0.104, then about 0.009.
        for (var i = 0; i < Math.Max(count, 1); i++) t = SmootherStep(t);
        return a + (b - a) * t;
    }

    public static Vector3 SmootherStep(Vector3 a, Vector3 b, float t) => a + (b - a) * SmootherStep(t);

    public static float PowerClamp(float t, float power) => MathF.Pow(Maths.Clamp01(t), power);

    public static float PowerClampMinus1(float t, float power) => Maths.Clamp01(1 - PowerClamp(t, power));
}
