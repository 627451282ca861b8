namespace Fendlewick.Game;

/// <summary>
/// How much a level text may ask for. The packaged levels fit with room to spare; a text that asks for more is refused, for the
/// game would spend minutes building it, or build it for ever.
/// </summary>
public static class LevelBounds
{
    /// <summary>Twenty times the packaged tile file.</summary>
    public const int LongestFile = 8_000_000;

    /// <summary>A name, a number or a vector.</summary>
    public const int LongestValue = 100;

    /// <summary>The editor holds the ends of an arc to this, so that it saves what it shows.</summary>
    public const int CoinsInArc = 100;

    /// <summary>A spawn chance is a percentage. The editor holds it to this too.</summary>
    public const int HighestChance = 100;

    /// <summary>The most elements of each array, and the highest value of each count, under its holder and key.</summary>
    private static readonly Dictionary<(string Holder, string Key), int> Most = new()
    {
        [("tile file", "Tiles")] = 2000,
        [("tile", "CoinLocations")] = 1000,
        [("tile", "CoinCurveData")] = 8,
        [("tile", "Powerups")] = 20,
        [("tile", "Obstacles")] = 20,
        [("coin arc", "MinCoins")] = CoinsInArc,
        [("coin arc", "MaxCoins")] = CoinsInArc,
        [("power-up", "chance")] = HighestChance,
        [("obstacle", "locationNodes")] = 16,
        [("obstacle", "rotationNodes")] = 16,
        [("obstacle", "CoinLocations")] = 200,
        [("segment file", "Segments")] = 1000,
        [("segment", "Tiles")] = 100,
    };

    /// <summary>Every array has a bound, so that none can be forgotten.</summary>
    public static int MostItems(string holder, string key) => Most.TryGetValue((holder, key), out var most)
        ? most
        : throw new InvalidOperationException($"No bound is set for the array \"{key}\" of a {holder}.");

    /// <summary>Null for a number that may be anything.</summary>
    public static int? MostOf(string holder, string key) => Most.TryGetValue((holder, key), out var most) ? most : null;
}
