using System.Text.RegularExpressions;

namespace Fendlewick.Game;

/// <summary>The studio's static routines: menu tweens, curves, rounding and escaping.</summary>
public abstract partial class KLUtility : UtilityRoutines
{
    [GeneratedRegex(@"[^:/?#\[\]@!$&'()*+,;=]+")]
    private static partial Regex BetweenUriDelimiters { get; }

    public static void TweenPositionEaseInOut(SceneObject target, float duration, Vector3 position) =>
        PositionTween.Begin(target, duration, position, Easing.EaseInOut);

    public static void TweenScaleEaseInOut(SceneObject target, float duration, Vector3 scale) =>
        ScaleTween.Begin(target, duration, scale, Easing.EaseInOut);

    /// <summary>The point of the curve with these control points at <paramref name="t"/>, which is clamped to 0 to 1.</summary>
    public static Vector3 Bezier(Vector3[]? points, float t)
    {
        if (points is null) return Vector3.Zero;

        var work = points.Length <= 16 ? stackalloc Vector3[points.Length] : new Vector3[points.Length];
        points.CopyTo(work);
        for (var count = work.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++) work[i] = Maths.Lerp(work[i], work[i + 1], t);
        }
        return work[0];
    }

    /// <summary>Percent-encodes what may not stand in a URI, and leaves its delimiters alone.</summary>
    public static string URLEscape(string url)
    {
        try
        {
            return BetweenUriDelimiters.Replace(url, piece => Uri.EscapeDataString(piece.Value));
        }
        catch (Exception error)
        {
            Log.Error($"KLUtility.URLEscape Exception on URL [{url}]: {error.Message}");
            return url;
        }
    }
}
