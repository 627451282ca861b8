/*
 * Fades a widget linearly: Begin hands the two ends to Run, which stores them and starts the
 * tween, and each update then writes a blend of them to alpha.
 */
namespace Fendlewick.Game;

/// <summary>Fades the image or, failing that, the label on its object.</summary>
public sealed class TweenTKAlpha : Tweener
{
    public float from = 1;
    public float to = 1;

    private Image? spr;
    private Label? lbl;
    /// <summary>
    /// Copied from the widget in OnCreate and written back whole, so a tint set elsewhere during a
    /// fade is overwritten.
    /// </summary>
    private Color c;

    public float alpha
    {
        get => c.A;
        set
        {
            c = c.WithAlpha(value);
            spr?.Color = c;
            lbl?.Color = c;
        }
    }

    public static TweenTKAlpha Begin(SceneObject target, float duration, float alpha) =>
        Prepare<TweenTKAlpha>(target, duration, Easing.Linear).Run(null, alpha);

    public static TweenTKAlpha Begin(SceneObject target, float duration, float alphaFrom, float alphaTo) =>
        Prepare<TweenTKAlpha>(target, duration, Easing.Linear).Run(alphaFrom, alphaTo);

    protected override void OnCreate()
    {
        spr = SceneObject.Get<Image>();
        lbl = spr is null ? SceneObject.Get<Label>() : null;
        c = spr?.Color ?? lbl?.Color ?? Color.Clear;
    }

    /// <summary>
    /// From 1 to 0.2, a factor of 0.25 gives 0.8.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => alpha = from + (to - from) * factor;

    private TweenTKAlpha Run(float? start, float end)
    {
        (from, to) = (start ?? alpha, end);
        Start();
        return this;
    }
}
