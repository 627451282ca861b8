namespace Fendlewick.Engine;

/// <summary>Turns a frame's draw list into pixels.</summary>
public interface IRenderer
{
    void Render(DrawList frame);

    /// <summary>Reads back a part of what was last rendered; null from a renderer that cannot.</summary>
    Texture? Capture(Rect area) => null;
}
