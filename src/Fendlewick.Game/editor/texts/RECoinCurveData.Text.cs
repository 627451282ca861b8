/*
 * Reads a coin arc from its JSON node and writes it out again under the same keys, which must stay
 * in step.
 */
using static Fendlewick.Game.CoinCurveGenerator;
using static Fendlewick.Game.REUtility.JSONParsing;

namespace Fendlewick.Game;

// A coin arc as a level text.
public sealed partial class RECoinCurveData
{
    /// <exception cref="FormatException">The position is there, but unreadable.</exception>
    public RECoinCurveData(JsonTree node)
    {
        Position = SafeParse(node, "Position", Vector3.Zero);
        MinCoins = SafeParse(node, "MinCoins", 0);
        MaxCoins = SafeParse(node, "MaxCoins", 0);
        // A name that matches no jump type gives null, and so becomes STANDARD.
        JumpType = Named<JumpType>(node["JumpType"]) ?? JumpType.STANDARD;
        FromCenter = SafeParse(node, "FromCenter", false);
    }

    /// <summary>
    /// CurrentSpeed is written too, though the constructor does not read it back.
    /// </summary>
    public string ConstructJSONString() => new LevelText()
        .Add("Position", Position)
        .AddQuoted("CurrentSpeed", CurrentSpeed)
        .AddQuoted("MinCoins", MinCoins)
        .AddQuoted("MaxCoins", MaxCoins)
        .Add("JumpType", JumpType)
        .Add("FromCenter", FromCenter)
        .ToString();
}
