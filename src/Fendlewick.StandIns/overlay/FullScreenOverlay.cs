namespace Fendlewick.StandIns;

/// <summary>
/// Something that takes over the screen and suspends the game, until it is closed or the player presses Escape.
/// </summary>
internal abstract class FullScreenOverlay(Action closed) : Component
{
    private bool isClosed;

    protected UiRect Root => (UiRect)Transform;

    /// <summary>Seconds that it has been on the screen in front of the player.</summary>
    protected float Age { get; private set; }

    public void Open(string name) => Scenes.BuildWhole(() =>
    {
        var root = Overlay.Canvas(name, Overlay.FullScreenOrder).SceneObject;
        root.RunsWhileSuspended = true;
        root.Add(this);
        Build();
        Application.Suspend();
    });

    protected abstract void Build();

    protected abstract void Animate();

    protected void Close()
    {
        if (isClosed) return;
        isClosed = true;
        SceneObject.Destroy();
        Application.Resume();
        closed();
    }

    protected sealed override void OnFrame()
    {
        // A phone stops the advert while its player is in another application; here, while another window has the focus.
        if (isClosed || !Application.WindowHasFocus) return;
        Age += Time.UnscaledDeltaTime;
        if (Input.WentDown(Key.Escape)) Close();
        else Animate();
    }
}
