namespace Fendlewick.Playtest;

/// <summary>A group of pictures that the screens command takes. Every subclass is found by itself.</summary>
internal abstract class ScreenSet
{
    /// <summary>Chooses the set on the command line, and starts the names of its files.</summary>
    public abstract string Name { get; }

    public abstract void Take(Album album);
}
