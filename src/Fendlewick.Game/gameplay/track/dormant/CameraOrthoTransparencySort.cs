namespace Fendlewick.Game;

/// <summary>Has its camera sort blended meshes by their depth along the view.</summary>
public sealed class CameraOrthoTransparencySort : Component
{
    protected override void OnFirstFrame() => SceneObject.Get<Camera>()!.SortsByDepth = true;
}
