using Fendlewick.Desktop;

namespace Fendlewick.Playtest;

// Pictures of the game, through the real renderer and with no display.
public partial class HeadlessApp
{
    private GameWindow? window;

    /// <summary>Draws the last frame. Needs <see cref="Draws"/>.</summary>
    public Texture Capture()
    {
        if (!Draws) throw new InvalidOperationException($"Set {nameof(Draws)} to take pictures.");
        window ??= GameWindow.OpenOffscreen(WindowSize);
        window.Renderer.Render(Drawing.List);
        return window.Renderer.Capture(Drawing.List.Viewport);
    }

    private sealed class IdleRenderer : IRenderer
    {
        public void Render(DrawList frame) { }
    }
}
