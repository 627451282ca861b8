namespace Fendlewick.Game;

/// <summary>An area of the track.</summary>
public enum enCellSubTheme
{
    Default,
    City1,
    Park1,
    City2,
    Park2,
    Tutorial,
}
