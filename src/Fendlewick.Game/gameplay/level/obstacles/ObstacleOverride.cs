/*
 * Holds the crash animation, hit sound and idle sound now in force for a model, each beside the
 * model's own default. TakeChoicesOf copies a definition's three choices over them, then swaps any
 * that reads DEFAULT for the model's own.
 */
using static Fendlewick.Game.ZKObstacleDefinition;

namespace Fendlewick.Game;

/// <summary>On an obstacle's model: how a crash into it looks and sounds. A tile may override the model's defaults.</summary>
public sealed class ObstacleOverride : Component
{
    public AnimationType animationToPlay = AnimationType.DEFAULT;
    public AnimationType DefaultAnimationToPlay = AnimationType.DEFAULT;
    public HitSound hitSoundToPlay;
    public HitSound DefaultHitSoundToPlay;
    public IdleSound idleSoundToPlay;
    public IdleSound DefaultIdleSoundToPlay;

    public void ResetAnimationToDefault() => animationToPlay = DefaultAnimationToPlay;

    public void ResetHitSoundToDefault() => hitSoundToPlay = DefaultHitSoundToPlay;

    public void ResetIdleSoundToDefault() => idleSoundToPlay = DefaultIdleSoundToPlay;

    public void TakeChoicesOf(ZKObstacleDefinition definition)
    {
        (animationToPlay, hitSoundToPlay, idleSoundToPlay) =
            (definition.animationToPlay, definition.hitSoundToPlay, definition.idleSoundToPlay);

        // The copy above has already overwritten what the pooled model's last obstacle chose, so
        // only DEFAULT is left to resolve. If the model's default is DEFAULT too, the value stays
        // DEFAULT.
        if (animationToPlay == AnimationType.DEFAULT) ResetAnimationToDefault();
        if (hitSoundToPlay == HitSound.DEFAULT) ResetHitSoundToDefault();
        if (idleSoundToPlay == IdleSound.DEFAULT) ResetIdleSoundToDefault();
    }
}
