using static Fendlewick.Game.ZKObstacleDefinition;

namespace Fendlewick.Content;

/// <summary>One row of <see cref="ObstacleModels.Table"/>.</summary>
/// <param name="File">Its path below "Obstacles/".</param>
/// <param name="Idle">Heard only where a tile asks for an idle sound.</param>
public sealed record ObstacleKind(
    ZKObstacleType Type, string File, ObstacleLook Look, ObstacleBody Body,
    AnimationType Crash, HitSound Hit, AudioClip? Idle = null)
{
    private const float Earshot = 25;

    public string Path => $"Obstacles/{File}";

    internal void Build(SceneObject root)
    {
        Body.AddColliders(root);
        Look.AddTo(root, Body);
        root.Add(new ObstacleOverride
        {
            animationToPlay = Crash,
            DefaultAnimationToPlay = Crash,
            hitSoundToPlay = Hit,
            DefaultHitSoundToPlay = Hit,
        });
        if (Body.IsSmashable) root.Add(new SmashObstacle { boxColliders = [.. root.GetAllInChildren<BoxCollider>()] });
        if (Idle is not null) root.Add(new AudioSource { Clip = Idle, Loop = true, Range = Earshot });
    }
}
