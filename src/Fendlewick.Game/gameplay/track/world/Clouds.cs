namespace Fendlewick.Game;

/// <summary>What every new cell asks for its clouds. It makes none: the backdrop has them.</summary>
public sealed class Clouds : Component
{
    public static Clouds? m_Instance;

    public AssetReference[] CloudObjects = [];

    public KLManagedSceneObject? SpawnCloud(Vector3 pos, Quaternion rot, int posInGrid) => null;

    protected override void OnCreate() => m_Instance = this;

    protected override void OnDestroy() => m_Instance = null;
}
