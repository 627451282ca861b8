using static Fendlewick.Game.REUtility.JSONParsing;

namespace Fendlewick.Game;

// A coin row as a level text.
public sealed partial class RECoinSetData
{
    /// <exception cref="FormatException">The position is there, but unreadable.</exception>
    public RECoinSetData(JsonTree node)
    {
        coinNumOffset = SafeParse(node, "CoinNumOffset", 0);
        Position = SafeParse(node, "Position", Vector3.Zero);
        Curved = SafeParse(node, "Curved", false);
        XOffset = SafeParse(node, "XOffset", 0f);
        YOffset = SafeParse(node, "YOffset", 0f);
        ZOffset = SafeParse(node, "ZOffset", 0f);
    }

    /// <summary>The coins' places, joined by commas, which is all that the game reads of a row.</summary>
    public string ConstructJSONString() => string.Join(',', CoinPositions.Select(Vec3ToJSON));

    public string ConstructEditorJSONString() => new LevelText()
        .Add("Position", Position)
        .Add("Curved", Curved)
        .Add("XOffset", TwoDecimals(XOffset))
        .Add("YOffset", TwoDecimals(YOffset))
        .Add("ZOffset", TwoDecimals(ZOffset))
        .AddQuoted("CoinNumOffset", CoinNumOffset)
        .ToString();
}
