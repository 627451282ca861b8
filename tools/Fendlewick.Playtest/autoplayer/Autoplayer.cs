using Fendlewick.Game;
using static Fendlewick.Playtest.HeadlessApp;

namespace Fendlewick.Playtest;

/// <summary>
/// Plays a run through the keyboard, no faster than a person could. It follows the tutorial's prompts, keeps clear of the
/// obstacles, and takes what it safely can. It never raises a shield unasked, and leaves the menus to its caller.
/// </summary>
public sealed class Autoplayer(HeadlessApp app)
{
    public const float SecondsBetweenSwipes = 0.25f;

    private const int TicksBetweenPlans = 8;

    private readonly Planner planner = new();
    private float sinceSwipe = SecondsBetweenSwipes;
    private float untilPlan;
    private float promptAge;

    /// <summary>Without this it does what the tutorial's prompts say, and nothing else.</summary>
    public bool Steers { get; init; } = true;

    /// <summary>How long it takes to read a prompt.</summary>
    public float ReadingSeconds { get; init; } = 0.5f;

    private static bool HasControl => TempData.GameState == GameState.Playing && !TempData.IsPaused && !Runner.IsDead
        && !TempData.InCutscene && TempData.SuperBoostTime <= GamePlayer.HeadStartRunOut;

    /// <summary>Call once before each frame.</summary>
    public void Act()
    {
        var frame = 1f / app.FrameRate;
        (sinceSwipe, untilPlan) = (sinceSwipe + frame, untilPlan - frame);
        if (!HasControl) return;

        var prompted = PromptedKey();
        promptAge = prompted is null ? 0 : promptAge + frame;
        if (sinceSwipe < SecondsBetweenSwipes) return;

        if (prompted is { } key)
        {
            if (promptAge >= ReadingSeconds) Press(key);
        }
        else if (Steers && untilPlan < frame / 2)
        {
            Steer();
        }
    }

    /// <summary>Plays until the condition holds, the runner dies or the time is up, and returns the seconds that took.</summary>
    public float Play(float maxSeconds, Func<bool>? until = null)
    {
        var frames = 0;
        for (; frames < maxSeconds * app.FrameRate && !Runner.IsDead && until?.Invoke() != true; frames++)
        {
            Act();
            app.Frames();
        }
        return (float)frames / app.FrameRate;
    }

    private static Key? PromptedKey()
    {
        var overlay = NMenuManager.Manager.m_MenuPlay;
        if (!overlay.tutorial.IsActive) return null;
        if (overlay.tapClip.IsActive) return Key.Space;
        return overlay.tutorialKeys.IsActive ? Enum.Parse<Key>(overlay.tutorialLetterKey.Text) : null;
    }

    // A move is only ever made from a fresh plan, so the model's small errors never add up.
    private void Steer()
    {
        var (key, tick) = planner.FirstMove();
        untilPlan = Math.Min(tick, TicksBetweenPlans) * Planner.TickSeconds;
        if (tick == 0) Press(key);
    }

    private void Press(Key key)
    {
        Input.Post(new InputEvent.KeyChanged(key, true));
        Input.Post(new InputEvent.KeyChanged(key, false));
        sinceSwipe = 0;
    }
}
