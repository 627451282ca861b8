using static Fendlewick.Game.REUtility.JSONParsing;

namespace Fendlewick.Game;

// A power-up place as a level text.
public sealed partial class REPowerupData
{
    public REPowerupData(JsonTree node)
    {
        UseGlobalChance = node["UseGlobalChance"].Text == "" || node["UseGlobalChance"].AsBool;
        try
        {
            Position = JSONToVec3(node["location"].Text);
            SpawnChance = node["chance"].AsFloat;
            PowType = Required<PowerUpType>(node["type"]);
        }
        catch (FormatException)
        {
            // A power-up never costs its tile: what could not be read stays as it is for a new one.
        }
    }

    public string ConstructJSONString() => new LevelText()
        .Add("type", PowType)
        .AddQuoted("chance", SpawnChance)
        .Add("location", Position)
        .Add("UseGlobalChance", UseGlobalChance)
        .ToString();
}
