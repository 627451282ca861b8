/*
 * Holds a scale type that callers may change, and a translucent black texture built on first use
 * and then kept.
 */
namespace Fendlewick.Game;

// Settings that nothing consults yet.
public static partial class DrawingSettings
{
    private const float FadeAlpha = 0.65f;

    public static KLScaleType ScaleType { get; set; } = KLScaleType.Height;
    public static Texture FadeTexture => field ??= Texture.Solid(Color.Black.WithAlpha(FadeAlpha));

    public static bool IsSD() => false;
}
