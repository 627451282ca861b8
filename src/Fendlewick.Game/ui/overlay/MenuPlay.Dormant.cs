namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class MenuPlay
{
    public const float MULTIPLIER_HEIGHT_SCALE = 370;

    /// <summary>Seconds of the wall clock since 1970. The head start's taps are spaced on the game's own clock instead.</summary>
    public static double GetTime() => (Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public static void UpdateGliderBar()
    {
        var height = (TempData.GliderPower - 0.1f * Time.DeltaTime) * MULTIPLIER_HEIGHT_SCALE;
        TempData.GliderPower = Maths.Clamp01(height / MULTIPLIER_HEIGHT_SCALE);
    }

    /// <summary>Resumes with no countdown, and leaves <see cref="TempData.IsPaused"/> to the caller.</summary>
    public void InstantPauseResume()
    {
        HidePauseButton();
        ResumeRun();
    }
}
