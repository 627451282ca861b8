namespace Fendlewick.Content;

/// <summary>The look of one area, as the pieces that its tiles are put together from.</summary>
internal abstract class Area
{
    public abstract enCellSubTheme Theme { get; }
    public abstract Material Surface { get; }
    public virtual Material CrossingSurface => Surface;

    /// <summary>Marks the lanes, and lays the ground beside them out to the edge of the world.</summary>
    public abstract void Lay(TileSite site, Stretch stretch);

    /// <summary>Lines one side of the track with all that stands there.</summary>
    public abstract void Line(Roadside side, Stretch stretch);

    /// <summary>Lays a crossing, with its ground and its corners.</summary>
    public abstract void Cross(TileSite site, Stretch stretch);

    /// <summary>What the runner passes through on the way into this area.</summary>
    public abstract Shape Gateway();

    /// <summary>Adds to a straight tile what moves by itself, and so cannot be merged with the rest.</summary>
    public virtual void Animate(SceneObject tile, TileVariety variety) { }
}
