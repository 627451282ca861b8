namespace Fendlewick.Game;

/// <summary>
/// Makes and reuses the models of the track. A request is met at once when a copy is free and otherwise a frame or more later,
/// so each carries what the pool needs to put the copy on its cell.
/// </summary>
public sealed partial class PoolingManager : Component
{
    public static PoolingManager Manager = null!;

    private static readonly Vector3 spawnPoint = new(0, 0, -1000);

    private readonly Dictionary<string, ManagedObjectPool> m_ManagedObjectPools = [];

    /// <summary>Requests whose copies are still being made.</summary>
    private readonly List<Request> waiting = [];

    /// <summary>Every copy made so far, in use or free.</summary>
    public IEnumerable<KLManagedSceneObject> Objects => m_ManagedObjectPools.Values.SelectMany(pool => pool.Objects);

    /// <summary>Asks for a cell's model.</summary>
    public static void Create(AssetReference? asset, Vector3 position, Quaternion rotation, stCell cell) =>
        Manager.GetTemplateObject(new Request(asset, position, rotation, cell, model => cell.CellModel = model));

    /// <summary>Asks for a power-up, or with a texture for a letter.</summary>
    public static void Create(
        AssetReference asset, Vector3 position, Quaternion rotation, stCell cell, PowerUpType type, Texture? texture) =>
        Manager.GetTemplateObject(new Request(asset, position, rotation, cell, model =>
        {
            cell.PowerUps.Add(new PowerUpObject(model, type));
            if (texture is not null) model.sceneObject.GetInChildren<LetterMaterial>()?.letterMat.Texture = texture;
        }));

    /// <summary>Asks for an obstacle, which places itself.</summary>
    public static void Create(
        AssetReference asset, bool disableOnCreate, string? nameOfNewObj, stCell? cell, ZKObstacleDefinition? obsDef) =>
        Create(asset, Vector3.Zero, Quaternion.Identity, disableOnCreate, nameOfNewObj, cell, obsDef);

    public static void Create(
        AssetReference asset, Vector3 position, Quaternion rotation, bool disableOnCreate, string? nameOfNewObj,
        stCell? cell, ZKObstacleDefinition? obsDef)
    {
        Manager.GetTemplateObject(new Request(asset, position, rotation, cell, Deliver, nameOfNewObj, disableOnCreate));

        void Deliver(KLManagedSceneObject model)
        {
            if (cell is not null && obsDef is not null) SetUpObstacle(model, cell, obsDef);
        }
    }

    public static void Recycle(KLManagedSceneObject? managed)
    {
        if (managed is not null) Manager.DestroyManagedSceneObject(managed);
    }

    /// <summary>A plain object was never pooled, and is destroyed.</summary>
    public static void Recycle(SceneObject? sceneObject) => Manager.DestroyObject(sceneObject);

    /// <summary>The world has been moved: a copy still being made goes where its cell now is.</summary>
    public void Recentre(Vector3 offset)
    {
        foreach (var request in waiting) request.Position += offset;
    }

    public void DestroyManagedSceneObject(KLManagedSceneObject managed)
    {
        managed.activeInScene = false;
        managed.sceneObject.SetActive(false);
    }

    public void DestroyObject(SceneObject? sceneObject)
    {
        if (sceneObject.Exists()) sceneObject.Destroy();
    }

    public KLManagedSceneObject? FindTemplateInPool(AssetReference asset) =>
        PoolOf(asset).Objects.Find(managed => !managed.activeInScene);

    protected override void OnCreate() => Manager = this;

    protected override void OnDestroy() => Manager = null!;

    private static void SetUpObstacle(KLManagedSceneObject model, stCell cell, ZKObstacleDefinition obsDef)
    {
        cell.m_ObstacleList.Add(new ZKObstacle(model, obsDef, cell));
        if (csTorvash.Instance.m_GamePlayer.playerPowerups is null) return;
        foreach (var offset in obsDef.CoinLocations) csTorvash.Instance.CreateCoinsFromObstacle(cell, model.sceneObject, offset);
    }

    private static void HandOut(KLManagedSceneObject managed, Request request)
    {
        managed.activeInScene = true;
        (managed.transform.Position, managed.transform.Rotation) = (request.Position, request.Rotation);
        managed.sceneObject.SetActive(true);
        request.Deliver(managed);
    }

    private ManagedObjectPool PoolOf(AssetReference asset) =>
        m_ManagedObjectPools.TryGetValue(asset.Key, out var pool)
            ? pool
            : m_ManagedObjectPools[asset.Key] = new ManagedObjectPool();

    private void GetTemplateObject(Request request)
    {
        if (request.Asset is not { } asset) return;
        if (FindTemplateInPool(asset) is { } free) HandOut(free, request);
        else StartRoutine(CreateNewTemplateInPool(asset, request));
    }

    private IEnumerator<Wait> CreateNewTemplateInPool(AssetReference asset, Request request)
    {
        var instantiation = asset.InstantiateAsync(spawnPoint, Transform.Rotation, Transform);
        waiting.Add(request);
        try
        {
            yield return instantiation;
        }
        finally
        {
            waiting.Remove(request);
        }
        if (instantiation.Result is not { } copy) yield break;

        var managed = new KLManagedSceneObject(copy) { name = request.Name ?? copy.Name };
        PoolOf(asset).Objects.Add(managed);

        // A cell that was released meanwhile would never give the copy back.
        var isWanted = request.Cell is not { IsReleased: true };
        if (isWanted) HandOut(managed, request);
        if (!isWanted || request.DisableOnCreate) DestroyManagedSceneObject(managed);
    }

    private sealed class ManagedObjectPool
    {
        public readonly List<KLManagedSceneObject> Objects = [];
    }

    private sealed record Request(
        AssetReference? Asset, Vector3 Position, Quaternion Rotation, stCell? Cell, Action<KLManagedSceneObject> Deliver,
        string? Name = null, bool DisableOnCreate = false)
    {
        /// <summary>In the world, and moved with it while the copy is made.</summary>
        public Vector3 Position { get; set; } = Position;
    }
}
