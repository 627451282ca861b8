namespace Fendlewick.Game;

/// <summary>A car that crosses a cell.</summary>
public sealed class CarSceneryObject(KLManagedSceneObject mesh)
{
    public readonly KLManagedSceneObject Mesh = mesh;

    /// <summary>Crossings a second.</summary>
    public float Speed = 1;

    public float Rotation;

    /// <summary>How far across it is, from 0 to 1.</summary>
    public float Timer;
}
