namespace Fendlewick.Engine;

/// <summary>A widget that draws itself in a colour.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;
}
