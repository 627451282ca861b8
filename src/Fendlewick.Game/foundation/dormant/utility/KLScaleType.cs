namespace Fendlewick.Game;

/// <summary>Which of the screen's dimensions drives scaling.</summary>
public enum KLScaleType
{
    Width,
    Height,
    Both,
    NoScale,
}
