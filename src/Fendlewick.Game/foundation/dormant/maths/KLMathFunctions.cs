using System.Globalization;

namespace Fendlewick.Game;

/// <summary>Geometry in the plane, with angles in degrees.</summary>
public static class KLMathFunctions
{
    /// <summary>The number with the separator between its groups of three digits.</summary>
    public static string NumberCoder(int number, string separator) =>
        number.ToString("N0", new NumberFormatInfo { NumberGroupSeparator = separator });

    /// <summary>Turns the point anticlockwise about the origin given.</summary>
    public static Vector2 RotatePoint(Vector2 point, Vector2 origin, double angle) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation((float)double.DegreesToRadians(angle), origin));

    public static float DistanceBetweenPoints(Vector2 p1, Vector2 p2) => Vector2.Distance(p1, p2);

    public static double DistanceBetweenPointsSqr(Vector2 p1, Vector2 p2) => Vector2.DistanceSquared(p1, p2);

    /// <summary>The direction from the second point to the first, from -180 to 180.</summary>
    public static double AngleBetweenTwoPoints(Vector2 p1, Vector2 p2) =>
        p1 == p2 ? 0 : double.RadiansToDegrees(Math.Atan2(p1.Y - p2.Y, p1.X - p2.X));

    public static float RadiansToDegrees(float radians) => float.RadiansToDegrees(radians);

    public static float DegreesToRadians(float degrees) => float.DegreesToRadians(degrees);

    /// <param name="progress">From 0 to 100.</param>
    public static Vector2 bezierCurvePoint(Vector2 p1, Vector2 p2, Vector2 p3, float progress)
    {
        var fraction = progress / 100;
        return Vector2.Lerp(Vector2.Lerp(p1, p2, fraction), Vector2.Lerp(p2, p3, fraction), fraction);
    }
}
