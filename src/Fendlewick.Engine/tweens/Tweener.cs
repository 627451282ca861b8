namespace Fendlewick.Engine;

/// <summary>Carries a value from one end to the other, whatever the time scale, and then disables itself.</summary>
public abstract class Tweener : Component
{
    private float elapsed;

    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public Easing Easing { get; set; }

    /// <summary>Rewinds the target's tweener of this type, or adds one. Call <see cref="Start"/> once it is set up.</summary>
    protected static T Prepare<T>(SceneObject target, float duration, Easing easing) where T : Tweener, new()
    {
        var tweener = target.Get<T>() ?? target.Add<T>();
        (tweener.elapsed, tweener.Duration, tweener.Delay, tweener.Easing) = (0, duration, 0, easing);
        return tweener;
    }

    protected void Start()
    {
        Enabled = Duration > 0;
        if (!Enabled) OnUpdate(1, isFinished: true);
    }

    protected abstract void OnUpdate(float factor, bool isFinished);

    protected sealed override void OnAnimate()
    {
        elapsed += Time.UnscaledDeltaTime;
        if (elapsed < Delay) return;

        var isFinished = elapsed - Delay >= Duration - 1e-5f;
        Enabled = !isFinished;
        OnUpdate(isFinished ? 1 : Ease((elapsed - Delay) / Duration), isFinished);
    }

    private float Ease(float t) => Easing switch
    {
        Easing.EaseIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Easing.EaseOut => MathF.Sin(t * MathF.PI / 2),
        Easing.EaseInOut => t - MathF.Sin(t * MathF.Tau) / MathF.Tau,
        _ => t,
    };
}
