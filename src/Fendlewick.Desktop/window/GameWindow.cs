using Fendlewick.Content;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Fendlewick.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int IconPixels = 128;

    private readonly SDL_GLContextState* context;

    private GameWindow((int Width, int Height) size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // The window's depth marks which pixels lie on an edge as the picture is copied to it.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Composition.ProductName, size.Width, size.Height, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw new LaunchException($"Fendlewick needs OpenGL 3.3, which this system does not offer ({SDL_GetError()}).");
        }

        HasVerticalSync = SDL_GL_SetSwapInterval(1);
        Renderer = new GlRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public GlRenderer Renderer { get; }
    public bool HasVerticalSync { get; }
    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);
    public float Dpi => 96 * SDL_GetWindowDisplayScale(Handle);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null || mode->refresh_rate <= 0 ? 60 : mode->refresh_rate;
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Opens a window of exactly the given size or, without one, as much of the usual size as fits.</summary>
    public static GameWindow Open((int Width, int Height)? size, (int Width, int Height) usualSize)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The player's own choice of driver, or the offscreen one, stands.
        var isDriverChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!isDriverChosen && (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())) ChooseDriver();

        // Left to itself the library falls back on a driver that shows nothing, and the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!isDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw NoDisplay();
        }

        var window = new GameWindow(size ?? FitToDisplay(usualSize));
        SDL_SetWindowMinimumSize(window.Handle, 180, 320);
        SDL_ShowWindow(window.Handle);
        return window;
    }

    /// <summary>A window that needs no display and is never seen, for pictures and measurements.</summary>
    public static GameWindow OpenOffscreen((int Width, int Height) size)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return Open(size, size);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void ShowIcon()
    {
        var icon = Sprites.WindowIcon.GetTexture(IconPixels / Sprites.WindowIcon.Size.X);
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void ChooseDriver()
    {
        var session = WindowSystem.OfSession(Environment.GetEnvironmentVariable, File.Exists);
        if (session == WindowSystem.Kind.None) throw NoDisplay();

        // Inside a Wayland session the library knows best: it takes Wayland, or X11 where the compositor cannot pace frames.
        if (session == WindowSystem.Kind.X11) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    private static LaunchException NoDisplay() => new("Fendlewick found no display to open its window on.");

    private static (int Width, int Height) FitToDisplay((int Width, int Height) size)
    {
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        if (!SDL_GetDisplayUsableBounds(display, &room)) return size;

        var largest = ShareOfDisplay * Math.Min((float)room.w / size.Width, (float)room.h / size.Height);
        var scale = Math.Min(Math.Max(SDL_GetDisplayContentScale(display), 1), largest);
        return ((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
    }
}
