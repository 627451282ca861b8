namespace Fendlewick.Game;

/// <summary>A power-up or a letter on the track.</summary>
public sealed class PowerUpObject(KLManagedSceneObject mesh, PowerUpType type)
{
    public readonly PowerUpType type = type;

    /// <summary>Null once it is released.</summary>
    public KLManagedSceneObject? mesh = mesh;

    public Vector3 Position => mesh!.transform.Position;

    public void Release()
    {
        PoolingManager.Recycle(mesh);
        mesh = null;
    }
}
