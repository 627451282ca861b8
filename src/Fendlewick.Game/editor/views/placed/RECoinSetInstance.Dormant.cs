namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class RECoinSetInstance
{
    /// <summary>A view of a new row that belongs to no level.</summary>
    public RECoinSetInstance() : this(new RETileInstance(new RETileData()), new RECoinSetData())
    {
    }

    public void OnCoinSetDataCoinNumOffsetChanged(int offset) => OnCoinsChanged();
}
