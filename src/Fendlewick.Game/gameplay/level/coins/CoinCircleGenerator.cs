using System.Globalization;

namespace Fendlewick.Game;

/// <summary>
/// A ring of shiny coins around one more, as the coin sprint lays them. It opens, spins, and closes on a runner who reaches it.
/// The coins are the cell's, and are picked up like any others.
/// </summary>
public sealed partial class CoinCircleGenerator
{
    private const float radius = 0.5f;
    private const float OpeningSpeed = 3;
    private const float ClosingSpeed = 5;

    // Degrees a second about the track: a degree in each frame at sixty.
    private const float TurningSpeed = 60;

    private static readonly Vector3 OutOfReach = new(0, 1000, 0);

    private Coin[] coins = [];
    private GameCoinManager m_CoinManager = null!;
    private Transform? coinHolderTran;
    private float ringSpeed;
    private float moveTarget;
    private float currentMoveAmount;
    private bool OnMagnet;

    public bool active { get; private set; }
    public bool collected { get; private set; }

    public void OnStart(stCell cell, GameCoinManager m_CoinManager, int amount, Vector3 startPos)
    {
        this.m_CoinManager = m_CoinManager;
        coinHolderTran = new SceneObject("Coin ring").Transform;
        coinHolderTran.Position = startPos;

        var name = "coin " + ((float)Dice.Range(0, 1_000_000_000)).ToString(CultureInfo.InvariantCulture);
        cell.m_Coins.Add(m_CoinManager.SpawnSpecialCoin(startPos));
        coins = new Coin[amount];
        for (var i = 0; i < amount; i++)
        {
            var coin = coins[i] = m_CoinManager.SpawnSpecialCoin(startPos);
            coin.Transform.SetParent(coinHolderTran);
            coin.SceneObject.Name = name;
            cell.m_Coins.Add(coin);
        }
        (collected, active, ringSpeed, moveTarget) = (false, true, OpeningSpeed, radius);
    }

    public void OnUpdate()
    {
        if (OnMagnet || coinHolderTran is null) return;

        currentMoveAmount = Maths.Lerp(currentMoveAmount, moveTarget, Time.DeltaTime * ringSpeed);
        coinHolderTran.Rotate(Vector3.Forward * (TurningSpeed * Time.DeltaTime));
        for (var i = 0; i < coins.Length; i++)
        {
            if (!Holds(coins[i])) continue;
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / coins.Length);
            coins[i].Transform.LocalPosition = new Vector3(cos, sin, 0) * currentMoveAmount;
            coins[i].Position = coins[i].Transform.Position;
        }
    }

    public Vector3 GetRingPos() => coinHolderTran.Exists() ? coinHolderTran.Position : OutOfReach;

    /// <summary>Closes the ring on its centre, where the runner is.</summary>
    public void CollectAllCoins(GameCoinManager CoinManager)
    {
        if (!collected) (collected, moveTarget, m_CoinManager, ringSpeed) = (true, 0, CoinManager, ClosingSpeed);
    }

    /// <summary>Once the magnet has caught it, the ring never moves by itself again.</summary>
    public void ApplyMagnet(Vector3 playerPosition, float seconds)
    {
        OnMagnet = true;
        foreach (var coin in coins)
        {
            if (Holds(coin)) coin.PullTowards(playerPosition, seconds);
        }
    }

    public void Release()
    {
        foreach (var coin in coins)
        {
            if (Holds(coin)) coin.Transform.SetParent(m_CoinManager.Transform);
        }
        coinHolderTran?.SceneObject.Destroy();
        (active, coinHolderTran) = (false, null);
    }

    private bool Holds(Coin coin) => coin.IsActive && coin.Transform.Parent == coinHolderTran;
}
