namespace Fendlewick.Game;

/// <summary>The world that the track runs through.</summary>
public enum enCellTheme
{
    NewYork,
}
