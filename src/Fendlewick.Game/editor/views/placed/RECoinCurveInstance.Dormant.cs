namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class RECoinCurveInstance
{
    /// <summary>A view of a new arc that belongs to no level.</summary>
    public RECoinCurveInstance() : this(new RETileInstance(new RETileData()), new RECoinCurveData())
    {
    }
}
