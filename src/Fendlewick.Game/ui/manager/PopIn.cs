namespace Fendlewick.Game;

/// <summary>How a dialog arrives: it grows from a quarter of its size.</summary>
public static class PopIn
{
    public const float Duration = 0.3f;

    public static void Begin(SceneObject dialog)
    {
        dialog.Transform.LocalScale = new Vector3(0.25f);
        KLUtility.TweenScaleEaseInOut(dialog, Duration, Vector3.One);
    }
}
