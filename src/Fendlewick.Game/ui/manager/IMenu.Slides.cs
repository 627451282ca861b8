namespace Fendlewick.Game;

// How panels come on and go off the screen.
public partial class IMenu
{
    public const float TWEEN_POSITION_TIME = 0.4f;

    public static readonly Vector3 RightOffset = new(2000, 0, 0);
    public static readonly Vector3 LeftOffset = new(-2000, 0, 0);
    public static readonly Vector3 UpOffset = new(0, 1000, 0);
    public static readonly Vector3 DownOffset = new(0, -1000, 0);

    public enum Direction
    {
        Up,
        Down,
        Left,
        Right,
    }

    /// <summary>The menu is on its way out, and ignores its buttons.</summary>
    public bool m_Animating { get; protected set; }

    /// <summary>Moves the panel by the direction's offset at an even speed.</summary>
    public static IEnumerator<Wait> LerpPanels(SceneObject panel, Direction direction)
    {
        var start = panel.Transform.LocalPosition;
        var offset = direction switch
        {
            Direction.Up => UpOffset,
            Direction.Down => DownOffset,
            Direction.Left => LeftOffset,
            _ => RightOffset,
        };
        return OverSlideTime(fraction => panel.Transform.LocalPosition = start + offset * fraction);
    }

    /// <summary>Hands the step a fraction that rises from 0 to exactly 1, once a frame.</summary>
    protected static IEnumerator<Wait> OverSlideTime(Action<float> step)
    {
        for (var elapsed = 0f; elapsed < TWEEN_POSITION_TIME; elapsed += Time.DeltaTime)
        {
            step(elapsed / TWEEN_POSITION_TIME);
            yield return Wait.NextFrame;
        }
        step(1);
    }

    protected static void SlideTo(SceneObject panel, Vector3 position) =>
        KLUtility.TweenPositionEaseInOut(panel, TWEEN_POSITION_TIME, position);

    /// <summary>Brings the panel to rest from the given offset.</summary>
    protected static void SlideIn(SceneObject panel, Vector3 rest, Vector3 from)
    {
        panel.Transform.LocalPosition = rest + from;
        SlideTo(panel, rest);
    }

    /// <summary>Plays the back sound, slides each panel to its place off the screen, and then acts.</summary>
    protected IEnumerator<Wait> SlideOut(Action? finishAction, params (SceneObject Panel, Vector3 To)[] moves)
    {
        GameAudioController.PlayMenuBack();
        foreach (var (panel, to) in moves) SlideTo(panel, to);
        return AfterSlide(finishAction);
    }

    /// <summary>Holds <see cref="m_Animating"/> for the length of a slide, and then acts.</summary>
    protected IEnumerator<Wait> AfterSlide(Action? finishAction)
    {
        m_Animating = true;
        yield return Wait.Seconds(TWEEN_POSITION_TIME);
        finishAction?.Invoke();
        m_Animating = false;
    }
}
