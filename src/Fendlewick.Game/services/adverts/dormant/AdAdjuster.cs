namespace Fendlewick.Game;

/// <summary>Holds two scene references for whoever would fit a camera around the banner.</summary>
public sealed class AdAdjuster : Component
{
    public SceneObject? holder;
    public Camera? cam;
}
