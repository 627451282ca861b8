namespace Fendlewick.Engine;

/// <summary>A distance from each of a rectangle's four edges.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The width and height that the insets take up together.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);
}
