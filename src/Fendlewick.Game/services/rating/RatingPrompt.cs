namespace Fendlewick.Game;

/// <summary>A prompt that interrupts something, and lets it go on when it is over.</summary>
public abstract class RatingPrompt : Component
{
    public Action? Finished;

    public void Open(Action? continuation)
    {
        SceneObject.SetActive(true);
        Finished = continuation;
    }

    /// <summary>Hides the prompt without going on.</summary>
    public void Close()
    {
        Finished = null;
        SceneObject.SetActive(false);
    }

    /// <summary>Hides the prompt, goes on, and forgets how.</summary>
    protected void Dismiss()
    {
        SceneObject.SetActive(false);
        Finished?.Invoke();
        Finished = null;
    }
}
