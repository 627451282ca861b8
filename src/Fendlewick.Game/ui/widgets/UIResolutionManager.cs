namespace Fendlewick.Game;

/// <summary>Gives the canvas on its object the height that every screen is laid out for.</summary>
public sealed class UIResolutionManager : Component
{
    private const float ReferenceHeight = 1133;

    protected override void OnCreate()
    {
        SceneObject.SetActive(true);
        SceneObject.Get<Canvas>()?.ReferenceHeight = ReferenceHeight;
    }
}
