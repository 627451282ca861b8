namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class RETileData
{
    /// <summary>Afterwards the two tiles share their lists of children.</summary>
    public static void Copy(RETileData source, RETileData dest)
    {
        (dest.Type, dest.CameraEffect) = (source.Type, source.CameraEffect);
        (dest.Powerups, dest.Obstacles) = (source.Powerups, source.Obstacles);
        (dest.CoinData, dest.CoinSetData, dest.CoinCurveData) = (source.CoinData, source.CoinSetData, source.CoinCurveData);
    }

    public void CreateNewCoin() => Add(new RECoinData());
}
