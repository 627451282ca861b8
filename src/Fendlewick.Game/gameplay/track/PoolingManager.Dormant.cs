namespace Fendlewick.Game;

// What nothing on the live path calls yet.
public sealed partial class PoolingManager
{
    public static void Create(
        AssetReference asset, Vector3 position, bool disableOnCreate, string? nameOfNewObj,
        stCell? cell, ZKObstacleDefinition? obsDef) =>
        Create(asset, position, Quaternion.Identity, disableOnCreate, nameOfNewObj, cell, obsDef);

    public static void CreateRandom(
        AssetReference[] assets, Vector3 position, Quaternion rotation, bool disableOnCreate, string? nameOfNewObj,
        stCell? cell, ZKObstacleDefinition? obsDef) =>
        Create(Dice.Pick(assets), position, rotation, disableOnCreate, nameOfNewObj, cell, obsDef);

    /// <summary>Asks for a copy that belongs to no cell. Its user recycles it.</summary>
    public static void Borrow(
        AssetReference asset, Vector3 position, Quaternion rotation, Action<KLManagedSceneObject> onReady) =>
        Manager.GetTemplateObject(new Request(asset, position, rotation, null, onReady));

    public static void _NUKE() => Manager._NUKEALL();

    /// <summary>Destroys every copy, in use or free.</summary>
    public void _NUKEALL()
    {
        foreach (var managed in Objects) _NUKEOBJECT(managed.sceneObject);
        m_ManagedObjectPools.Clear();
    }

    public void _NUKEOBJECT(SceneObject sceneObject) => sceneObject.Destroy();
}
