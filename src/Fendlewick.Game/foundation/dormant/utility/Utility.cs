using System.Net;

namespace Fendlewick.Game.KLSharedScripts;

/// <summary>The older copy of <see cref="KLUtility"/>. Only what differs is here.</summary>
public abstract class Utility : UtilityRoutines
{
    public static void TweenPositionEaseInOut(SceneObject target, float duration, Vector3 position) { }

    public static void TweenScaleEaseInOut(SceneObject target, float duration, Vector3 scale) { }

    public static bool IsIOSDeviceLowEnd() => false;

    /// <summary>Escapes each piece between slashes, delimiters included.</summary>
    public static string URLEscape(string url)
    {
        var scheme = url.StartsWith("http://", StringComparison.Ordinal) ? "http://" : "";
        return scheme + string.Join('/', url[scheme.Length..].Split('/').Select(WebUtility.UrlEncode));
    }
}
