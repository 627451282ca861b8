namespace Fendlewick.Game;

/// <summary>Freezes the registered models' clips during a pause, and slows them down with the tutorial.</summary>
public sealed class AnimationSpeedController : Component
{
    public static readonly List<AnimationSpeed> AnimationPauseList = [];

    private bool paused;
    private bool isSlowed;
    private float currentSpeed = 1;

    protected override void OnFrame()
    {
        if (TempData.GameState == GameState.Pause)
        {
            if (!paused) AnimationPauseList.ForEach(model => model.PauseAnimations());
            paused = true;
        }
        else if (paused)
        {
            paused = false;
            AnimationPauseList.ForEach(model => model.ResumeAnimations());
        }
        else if (currentSpeed != TempData.UpdateTimeMultiplier)
        {
            currentSpeed = TempData.UpdateTimeMultiplier;
            AnimationPauseList.ForEach(model => model.SlowMoAnimations());
        }
        else if (isSlowed || TempData.TutorialSpeed != 1)
        {
            // The tutorial can end while the runner stands on a slow tile, and the clips must still get their speed back.
            isSlowed = TempData.TutorialSpeed != 1;
            AnimationPauseList.ForEach(isSlowed ? model => model.UpdateTutorialSpeed() : model => model.UpdateNormalSpeed());
        }
    }
}
