/*
 * Holds a model's clip states, each with the speed it should return to. It joins
 * AnimationPauseList on its first frame and leaves it when destroyed, and in between
 * AnimationSpeedController calls its methods. Before the first frame the array is empty.
 */
namespace Fendlewick.Game;

/// <summary>On an animated model: lets the <see cref="AnimationSpeedController"/> freeze and slow its clips.</summary>
public sealed class AnimationSpeed : Component
{
    private InternalAnimationStates[] animationStates = [];

    public void PauseAnimations()
    {
        foreach (var clip in animationStates)
        {
            if (clip.animationPaused) continue;
            // During a tutorial slow-down the current speed is already scaled: a clip of speed 1
            // at 0.5 would otherwise resume with 0.5 as its normal speed.
            if (TempData.TutorialSpeed == 1) clip.prevSpeed = clip.state.Speed;
            (clip.animationPaused, clip.state.Speed) = (true, 0);
        }
    }

    public void ResumeAnimations()
    {
        foreach (var clip in animationStates)
        {
            if (clip.animationPaused) (clip.animationPaused, clip.state.Speed) = (false, clip.prevSpeed);
        }
    }

    public void SlowMoAnimations()
    {
        foreach (var clip in animationStates)
        {
            // The multiplier replaces the remembered speed even for a paused clip, which then
            // picks it up on resuming.
            clip.prevSpeed = TempData.UpdateTimeMultiplier;
            if (!clip.animationPaused && clip.state.Speed != 0) clip.state.Speed = clip.prevSpeed;
        }
    }

    public void UpdateTutorialSpeed()
    {
        // Scales the remembered speed, not the current one, so calls on successive frames don't
        // compound: 1 at 0.5 stays 0.5.
        foreach (var clip in animationStates) clip.state.Speed = clip.prevSpeed * TempData.TutorialSpeed;
    }

    public void UpdateNormalSpeed()
    {
        foreach (var clip in animationStates)
        {
            // Zero means that no running speed was remembered, so the current one is taken.
            if (clip.prevSpeed != 0) clip.state.Speed = clip.prevSpeed;
            else clip.prevSpeed = clip.state.Speed;
        }
    }

    protected override void OnFirstFrame()
    {
        // The speed is remembered from the start, or a model that first shows during a slow-down would stay frozen.
        animationStates = [.. SceneObject.Get<ClipPlayer>()!.States.Select(state => new InternalAnimationStates(state))];
        AnimationSpeedController.AnimationPauseList.Add(this);
    }

    protected override void OnDestroy() => AnimationSpeedController.AnimationPauseList.Remove(this);

    private sealed class InternalAnimationStates(ClipState state)
    {
        public readonly ClipState state = state;
        public bool animationPaused;

        /// <summary>The clip's normal speed.</summary>
        public float prevSpeed = state.Speed;
    }
}
