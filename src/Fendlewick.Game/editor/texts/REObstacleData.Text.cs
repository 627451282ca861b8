/*
 * Reads an obstacle from a parsed level text and writes it back as one. The constructor throws on
 * an unreadable type or vector, and the tile's reader catches that and drops the obstacle alone.
 * Places and turns travel as arrays of start and end, which ReadNodes unpacks.
 */
using static Fendlewick.Game.REUtility.JSONParsing;
using static Fendlewick.Game.ZKObstacleDefinition;

namespace Fendlewick.Game;

// An obstacle as a level text.
public sealed partial class REObstacleData
{
    /// <exception cref="FormatException">The type, a node or the position of a coin row is unreadable.</exception>
    public REObstacleData(JsonTree node)
    {
        ObsType = Required<ZKObstacleType>(node["type"]);
        // The sounds are taken as a pair: if either name is unknown, neither is set.
        if (Named<HitSound>(node["hitSound"]) is { } hit && Named<IdleSound>(node["idleSound"]) is { } idle)
        {
            (HitSound, IdleSound) = (hit, idle);
        }
        AnimationOverride = Named<AnimationType>(node["animation"]) ?? AnimationType.DEFAULT;
        Speed = node["speed"].AsFloat;
        RotationSpeed = node["rotationSpeed"].AsFloat;
        ActivationDistance = node["activationDistance"].AsFloat;
        RotationActivationDistance = node["rotationActivationDistance"].AsFloat;
        (StartPosition, EndPosition) = ReadNodes(node["locationNodes"]);
        (StartRotation, EndRotation) = ReadNodes(node["rotationNodes"]);
        // One unreadable row costs the whole obstacle, since its exception leaves the constructor.
        CoinSetData.AddRange(node["CoinSetData"].Items.Select(item => new RECoinSetData(item)));
    }

    public string ConstructJSONString() => new LevelText()
        .Add("type", ObsType)
        .AddArray("locationNodes", Vec3ToJSON(StartPosition), Vec3ToJSON(EndPosition))
        .AddArray("rotationNodes", Vec3ToJSON(StartRotation), Vec3ToJSON(EndRotation))
        .AddCoinRows(CoinSetData)
        .AddBare("scale", Scale)
        .AddBare("activationDistance", ActivationDistance)
        .AddBare("rotationActivationDistance", RotationActivationDistance)
        .Add("wrapMode", "")
        .AddBare("speed", Speed)
        .AddBare("rotationSpeed", RotationSpeed)
        .Add("animation", AnimationOverride)
        .Add("hitSound", HitSound)
        .Add("idleSound", IdleSound)
        .ToString();

    /// <summary>
    /// With no nodes both ends are zero; a single node serves as both start and end; nodes after
    /// the second are ignored.
    /// </summary>
    private static (Vector3 Start, Vector3 End) ReadNodes(JsonTree nodes) =>
        nodes.Count == 0 ? default : (JSONToVec3(nodes[0].Text), JSONToVec3(nodes[nodes.Count > 1 ? 1 : 0].Text));
}
