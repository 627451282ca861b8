/*
 * Collects coins and rings by comparing their positions with the runner's, axis by axis, in the
 * cells around it. Whatever the magnet reaches is pulled closer over several steps. During a coin
 * sprint CreateCoinRings adds rings to the cell two ahead, and UpdateCoinRings looks equally far
 * so that it finds them. Bank books a coin's value, the display text and the score together. The
 * shield is requested by a double tap and paid for here, then started by playerPowerups.
 */
using System.Globalization;
using static Fendlewick.Game.GameConstants;

namespace Fendlewick.Game;

// Coins, the coin sprint's rings, and the double tap that raises the shield.
public sealed partial class GamePlayer
{
    private const int PointsPerCoin = 10;
    private const int CoinsInRing = 5;
    private const float SecondsBetweenRings = 0.9f;

    /// <summary>
    /// Half the size of a box around the runner, since IsWithin compares the absolute difference on
    /// each axis; the edge counts as inside.
    /// </summary>
    private static readonly Vector3 CoinReach = new(CoinPickupDistance, CoinPickupDistanceY, CoinPickupDistance);
    private static readonly Vector3 RingReach = new(RingCheckDistance, RingCheckDistanceY, RingCheckDistanceZ);

    private float timeSinceLastCoin;
    private float prevLane;

    public void OnDoubleTap(object sender, Touch t)
    {
        if (IsRunOn && TempData.InvincibilityCooldown <= 0) StartRainbow();
    }

    /// <summary>Adds a coin's worth to the run.</summary>
    internal static void Bank(Coin coin)
    {
        // The coins are added first, because the display text below is built from the new total.
        TempData.AddCoinsToRun(coin.MonetaryValue, coin.isShiny);
        NMenuManager.Manager.UpdateCoinDisplay();
        TempData.CoinHUDString = TempData.CoinsCollectedOnRun.ToString(CultureInfo.InvariantCulture);
        TempData.AddScoreToRun(PointsPerCoin * TempData.ScoreMultiplier);
    }

    private static bool IsWithin(Vector3 reach, Vector3 a, Vector3 b) => Vector3.LessThanOrEqualAll(Vector3.Abs(a - b), reach);

    private static bool IsInMagnet(Vector3 place, Vector3 playerPosition) =>
        TempData.MagnetTimeRemaining > 0 && IsWithin(new Vector3(MagnetDistance), place, playerPosition);

    /// <summary>Asks for the shield: one from the stock, or the tutorial's free one.</summary>
    private void StartRainbow()
    {
        // Refusing here, before the stock is touched, means that a tap during a shield or head
        // start costs nothing.
        if (TempData.InvincibilityTimeRemaining > 0 || TempData.SuperBoostTime > 0 || IsDead) return;

        var name = CurrentCell.TileName;
        // The shield lesson gives the shield free and clears the tile's name. Other lessons refuse
        // it, and elsewhere it takes one Helmet from the stock, provided the tutorial has been
        // completed.
        if (TutorialRules.IsShieldLesson(name)) CurrentCell.ClearTileName();
        else if (!TutorialRules.IsLesson(name) && SaveData.Helmet > 0 && SaveData.CompletedTutorial) SaveData.Helmet--;
        else return;
        playerPowerups.StartShield();
    }

    /// <param name="seconds">The step's share of the frame, which the magnet pulls for.</param>
    private void UpdateCoins(Vector3 playerPosition, float seconds)
    {
        // The cell behind is included because coins near its end can still be in reach just after
        // the runner has crossed over.
        CheckCoins(playerPosition, CurrentCell.Previous, seconds);
        CheckCoins(playerPosition, CurrentCell, seconds);
        CheckCoins(playerPosition, CurrentCell.NeighbourN, seconds);
    }

    private void CheckCoins(Vector3 playerPosition, stCell? cell, float seconds)
    {
        if (cell is null) return;
        // Going backwards lets RemoveAt(i) shift only coins that have already been looked at.
        for (var i = cell.m_Coins.Count - 1; i >= 0; i--)
        {
            var coin = cell.m_Coins[i];
            if (!coin.IsActive) continue;

            // A runner standing on a platform does not take the coins under it.
            if (IsWithin(CoinReach, coin.Position, playerPosition) && (playerPosition.Y <= coin.Position.Y || !IsOnGround()))
            {
                Bank(coin);
                cell.m_Coins.RemoveAt(i);
                GameAudioController.PlayCoin(coin.FromCurve);
                CoinManager.DestroyCoin(coin, CoinDestroyReason.PLAYER_PICKUP);
                CoinParticles.Emit(1);
            }
            else if (IsInMagnet(coin.Position, playerPosition))
            {
                // Pulling does not bank the coin; that happens in a later pass, once it is within
                // CoinReach.
                coin.PullTowards(playerPosition, seconds);
            }
        }
    }

    private void UpdateCoinRings(Vector3 playerPosition, float seconds)
    {
        UpdateCoinRingsForCell(playerPosition, CurrentCell, seconds);
        UpdateCoinRingsForCell(playerPosition, CurrentCell.NeighbourN, seconds);
        UpdateCoinRingsForCell(playerPosition, CurrentCell.NeighbourN?.NeighbourN, seconds);
    }

    private void UpdateCoinRingsForCell(Vector3 playerPosition, stCell? cell, float seconds)
    {
        if (cell is null) return;
        foreach (var ring in cell.m_CoinCircles)
        {
            if (!ring.active) continue;
            // The magnet is tested first, so a ring in its range is left to ApplyMagnet and does
            // not reach the collection below.
            if (IsInMagnet(ring.GetRingPos(), playerPosition))
            {
                ring.ApplyMagnet(playerPosition, seconds);
            }
            else if (IsWithin(RingReach, ring.GetRingPos(), playerPosition))
            {
                ring.CollectAllCoins(CoinManager);
                CoinParticles.Emit(1);
            }
        }
    }

    /// <summary>Each ring is at most one lane from the one before, so that all can be reached.</summary>
    private void CreateCoinRings()
    {
        timeSinceLastCoin += Time.DeltaTime;
        if (timeSinceLastCoin <= SecondsBetweenRings) return;
        // The timer restarts even if no ring can be placed, so a missing cell ahead costs a
        // further 0.9 seconds before the next try.
        timeSinceLastCoin = 0;
        if (CurrentCell is not { TileDefinition: not null, NeighbourN.NeighbourN: { } cell }) return;

        // From the middle, a draw of -1 gives a drift of -1 and the lane at -TiltRange. From a
        // side lane, a draw back towards the middle leaves less than 1, as long as TiltRange is
        // under 2, and the ring goes to the middle. A ring thus cannot cross from one side to the
        // other in one go.
        var drift = prevLane + Dice.Range(-1, 2);
        prevLane = MathF.Abs(drift) >= 1 ? MathF.Sign(drift) * TiltRange : 0;
        // A draw of 0 gives a high ring at 1.5; other draws give a low one at 0.7.
        var height = Dice.Range(0, 3) == 0 ? 1.5f : 0.7f;
        // A faster runner covers the gap sooner, so its rings are placed further ahead.
        var ahead = TempData.PlayerRunSpeed > 0.425f ? 75 : 55;

        var ring = new CoinCircleGenerator();
        ring.OnStart(cell, CoinManager, CoinsInRing, new Vector3(prevLane, height, TempData.PlayerPosition.Z + ahead));
        cell.m_CoinCircles.Add(ring);
    }
}
