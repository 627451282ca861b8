namespace Fendlewick.Game;

/// <summary>A scene object as the pool hands it around, with a flag that says whether it is in use.</summary>
public sealed class KLManagedSceneObject(SceneObject wrapped)
{
    public SceneObject sceneObject { get; } = wrapped;
    public Transform transform { get; } = wrapped.Transform;
    public Template? template { get; set; }
    public bool activeInScene { get; set; }

    public string name
    {
        get => sceneObject.Name;
        set => sceneObject.Name = value;
    }
}
