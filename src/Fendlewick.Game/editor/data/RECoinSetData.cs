/*
 * Works out a row of coins from a start, offsets to its end, a curve flag and a count offset, on
 * top of the shared values in RESettings. A setter that finds a real change calls Reshape if the
 * number of coins stays, or Rebuild if the views may need other models; both compute the coins
 * before any view is called.
 */
namespace Fendlewick.Game;

/// <summary>A straight or curved row of coins. Its length and count are offsets from the global coin settings.</summary>
public sealed partial class RECoinSetData : RECoinGroupData<RECoinSetInstance>
{
    private int coinNumOffset;

    public RECoinSetData()
    {
    }

    /// <summary>
    /// The count goes straight to its field, while the other values pass through their setters. The
    /// copy has no views yet, so those calls reach nobody.
    /// </summary>
    public RECoinSetData(RECoinSetData src)
    {
        coinNumOffset = src.CoinNumOffset;
        (Position, Curved, XOffset, YOffset, ZOffset) = (src.Position, src.Curved, src.XOffset, src.YOffset, src.ZOffset);
    }

    public bool Curved { get; set => Set(ref field, value, (view, curved) => view.OnCoinSetDataCurveChanged(curved)); }

    public float XOffset
    {
        get;
        set => Set(ref field, REUtility.JSONParsing.AsKept(value), (view, offset) => view.OnCoinSetDataLaneOffsetChanged(offset));
    }

    public float YOffset
    {
        get;
        set => Set(ref field, REUtility.JSONParsing.AsKept(value), (view, offset) => view.OnCoinSetDataYOffsetChanged(offset));
    }

    public float ZOffset
    {
        get;
        set => Set(ref field, REUtility.JSONParsing.AsKept(value), (view, offset) => view.OnCoinSetDataZOffsetChanged(offset));
    }

    /// <summary>One that would leave no coin becomes 0.</summary>
    public int CoinNumOffset
    {
        get => coinNumOffset;
        set
        {
            // With 4 coins per spawn, -3 leaves one coin and is kept, -4 becomes 0 and gives back
            // all four, and 500 is cut to 200.
            var offset = value <= -RESettings.CoinNumberPerSpawn ? 0 : Math.Min(value, MostCoins);
            if (Change.Store(ref coinNumOffset, offset)) Rebuild();
        }
    }

    protected override Vector3[] ComputeCoins()
    {
        var (start, lift) = (Position, RESettings.CoinHeightCurve);
        var end = start + new Vector3(XOffset, YOffset, RESettings.CoinLength + ZOffset);
        // YOffset also lifts the second control point: with YOffset 1 and a lift of 0.8, the inner
        // points stand 0.33 + 0.8 = 1.13 and 0.66 + 1.8 = 2.46 above the start.
        var path = Curved ? Arch(start, end, lift, lift + YOffset) : t => Maths.Lerp(start, end, t);
        return Spread(CoinNumOffset + RESettings.CoinNumberPerSpawn, path);
    }

    protected override void OnMoved() => Reshape(Position, (view, position) => view.OnCoinSetDataPositionChanged(position));

    private void Set<T>(ref T stored, T value, Action<RECoinSetInstance, T> callback)
    {
        if (Change.Store(ref stored, value)) Reshape(value, callback);
    }
}
