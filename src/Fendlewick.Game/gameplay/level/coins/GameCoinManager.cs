namespace Fendlewick.Game;

/// <summary>The pools of regular and shiny coins. It also spins the coins near the runner.</summary>
public sealed class GameCoinManager : Component
{
    private const float RotationSpeed = 180;

    private static GameCoinManager? m_Instance;

    /// <summary>The coins handed out. Each knows its place, so that one can leave without a search.</summary>
    public readonly List<Coin> Coins = [];

    public readonly List<Coin> SpecialCoins = [];

    /// <summary>Taken from the front and returned to the back, so that the coin longest parked goes out next.</summary>
    public readonly Queue<Coin> InactiveCoins = [];

    public readonly Queue<Coin> InactiveSpecialCoins = [];

    public Template CoinTemplate = null!;
    public Template SpecialCoinTemplate = null!;

    private float rot;

    public static GameCoinManager? GetInstance() => m_Instance;

    /// <summary>The world has been moved: the coins' objects with it, and here the places that pickups go by.</summary>
    public void Recentre(Vector3 offset)
    {
        foreach (var coin in Coins) coin.Position += offset;
        foreach (var coin in SpecialCoins) coin.Position += offset;
    }

    public static void RecycleCoin(Coin c, CoinDestroyReason reason) => m_Instance?.DestroyCoin(c, reason);

    public void CreateCoins(int maxCoins) => Create(maxCoins, isShiny: false);

    public void CreateSpecialCoins(int maxCoins) => Create(maxCoins, isShiny: true);

    /// <param name="pos">In the world, or from the object that the coin is to follow.</param>
    public Coin SpawnCoin(Vector3 pos, SceneObject? parentObject = null) => Spawn(pos, parentObject, isShiny: false);

    public Coin SpawnSpecialCoin(Vector3 pos) => Spawn(pos, null, isShiny: true);

    public void DestroyCoin(Coin c, CoinDestroyReason reason = CoinDestroyReason.DEFAULT)
    {
        if (!c.IsActive)
        {
            Log.Warning("Inactive coins already has this coin!");
            return;
        }

        // Taken from its ring, if it was in one, so that the ring lets it be once it is handed out again.
        c.Transform.SetParent(Transform);
        c.Deactivate(reason);
        var (live, parked) = Pool(c.isShiny);
        var last = live[^1];
        (live[c.PoolIndex], last.PoolIndex) = (last, c.PoolIndex);
        live.RemoveAt(live.Count - 1);
        parked.Enqueue(c);
    }

    public void OnUpdate()
    {
        rot = (rot + Time.DeltaTime * RotationSpeed) % 360;
        if (TempData.PlayerCurrentCell is not { } cell) return;

        var spin = Quaternion.Around(Vector3.Up, rot);
        Spin(cell.Previous, spin);
        Spin(cell, spin);
        Spin(cell.NeighbourN, spin);
    }

    protected override void OnCreate() => m_Instance = this;

    protected override void OnDestroy() => m_Instance = null;

    private void Spin(stCell? cell, Quaternion spin)
    {
        if (cell is null) return;
        foreach (var coin in cell.m_Coins) coin.UpdateCoin(Time.DeltaTime, spin, rot);
    }

    private (List<Coin> Live, Queue<Coin> Parked) Pool(bool isShiny) =>
        isShiny ? (SpecialCoins, InactiveSpecialCoins) : (Coins, InactiveCoins);

    private void Create(int count, bool isShiny)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = (isShiny ? SpecialCoinTemplate : CoinTemplate).Instantiate(Transform).Add(new Coin { isShiny = isShiny });
            coin.Reset();
            Pool(isShiny).Parked.Enqueue(coin);
        }
    }

    private Coin Spawn(Vector3 pos, SceneObject? parentObject, bool isShiny)
    {
        var (live, parked) = Pool(isShiny);
        if (parked.Count == 0) Create(1, isShiny);

        var coin = parked.Dequeue();
        coin.Activate(pos, parentObject, live.Count);
        (coin.MonetaryValue, coin.FromCurve, coin.PoolIndex) = (1, false, live.Count);
        live.Add(coin);
        return coin;
    }
}
