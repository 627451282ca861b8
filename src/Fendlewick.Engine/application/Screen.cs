namespace Fendlewick.Engine;

/// <summary>The part of the window that the scene fills, in pixels from its bottom left.</summary>
public static class Screen
{
    private static float? aspect;

    public static int Width => (int)Viewport.Width;
    public static int Height => (int)Viewport.Height;
    public static Vector2 Size => Viewport.Size;

    /// <summary>A window never turns; this is its shape in a phone's words.</summary>
    public static ScreenOrientation Orientation => Width > Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    /// <summary>The orientations that the game would turn to by itself.</summary>
    public static ScreenOrientation AutoRotation { get; set; }

    public static Vector2 WindowSize { get; private set; }

    /// <summary>Where the screen lies in the window; the rest is letterboxed.</summary>
    public static Rect Viewport { get; private set; }

    public static void ResizeWindow(int width, int height)
    {
        WindowSize = Vector2.Max(new Vector2(width, height), Vector2.One);
        Fit();
    }

    internal static void Reset(int width, int height)
    {
        aspect = null;
        AutoRotation = ScreenOrientation.Portrait;
        ResizeWindow(width, height);
    }

    internal static void KeepAspect(float? widthOverHeight)
    {
        aspect = widthOverHeight;
        Fit();
    }

    /// <summary>The screen position of a window pixel, which is counted from the top left.</summary>
    public static Vector2 FromWindow(Vector2 pixel) => new Vector2(pixel.X, WindowSize.Y - pixel.Y) - Viewport.Min;

    public static Vector2 ToWindow(Vector2 position) => new(position.X + Viewport.X, WindowSize.Y - position.Y - Viewport.Y);

    private static void Fit()
    {
        var size = aspect is { } ratio
            ? Vector2.Round(Vector2.Min(WindowSize, new Vector2(WindowSize.Y * ratio, WindowSize.X / ratio)))
            : WindowSize;
        Viewport = new Rect(Vector2.Truncate((WindowSize - size) / 2), Vector2.Max(size, Vector2.One));
    }
}
