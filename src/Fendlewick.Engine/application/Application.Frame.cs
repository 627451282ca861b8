namespace Fendlewick.Engine;

// The order of a frame.
public static partial class Application
{
    /// <summary>Runs one frame that lasts the given time.</summary>
    public static void Step(float seconds)
    {
        IsSuspended = suspensionRequested;
        UpdateFocus();
        Time.Advance(seconds, IsSuspended);
        Input.BeginFrame();

        if (IsSuspended) StepSuspended();
        else StepGame();

        Lifecycle.DestroyDoomed();

        // An advert that opened in this frame reports back to the scene that asked for it.
        if (!IsSuspended && !suspensionRequested) Scenes.FinishLoad();
        Mixer.Play(Host.Audio);
    }

    private static void StepGame()
    {
        Assets.FinishInstantiations();
        Lifecycle.RunFirstFrames();
        if (!UiPointer.Dispatch() && !Gui.TakesClick) Physics.DispatchClick();
        Lifecycle.RunFirstFrames();
        Lifecycle.Run(Hook.Frame);
        Physics.DispatchTriggers();
        RoutineScheduler.ResumeDue();

        // What was switched on in this frame is about to be drawn, so it sets itself up now.
        Lifecycle.RunFirstFrames();
        Lifecycle.Run(Hook.Animate);
        Lifecycle.Run(Hook.AfterFrame);

        Drawing.DrawScene();
        Lifecycle.Run(Hook.PostRender);
        Drawing.DrawCanvases();
        Gui.BeginPass();
        Lifecycle.Run(Hook.Gui);
        Gui.EndPass();
        Drawing.Submit();
        RoutineScheduler.ResumeEndOfFrame();
    }

    private static void StepSuspended()
    {
        UiPointer.Dispatch();
        Lifecycle.Run(Hook.Frame);
        Drawing.DrawScene();
        Drawing.DrawCanvases();
        Drawing.Submit();
    }
}
