namespace Fendlewick.Game.Trails;

/// <summary>Holds the runner's ribbons, of which leaving the ground ends the newest. Nothing starts one yet.</summary>
public sealed class TrailEmitter : Component
{
    public readonly LinkedList<Trail> trails = [];

    public float width, decayTime, roughness;
    public bool softSourceEnd;
    public Material? material;

    public bool Active => trails.Last is { Value.finished: false };

    public void EndTrail() => trails.Last?.Value.finished = true;
}
