namespace Fendlewick.Game;

// Stepping what lies on the cell, and handing it back to the pools.
public sealed partial class stCell
{
    private bool hasFailed;

    public bool IsReleased { get; private set; }

    public void OnUpdate()
    {
        if (hasFailed) return;
        try
        {
            foreach (var obstacle in m_ObstacleList) obstacle.OnUpdate();
            foreach (var ring in m_CoinCircles) ring.OnUpdate();
        }
        catch (Exception error)
        {
            // Its content stands still, but the cells after it and the building of the track go on.
            hasFailed = true;
            Log.Exception(error);
        }
    }

    public void StopSounds() => m_ObstacleList.ForEach(obstacle => obstacle.StopIdleSounds());

    public void StopMovement() => m_ObstacleList.ForEach(obstacle => obstacle.StopMovement());

    public void Mute(bool mute) => m_ObstacleList.ForEach(mute ? obstacle => obstacle.Mute() : obstacle => obstacle.UnMute());

    public void Pause(bool paused) =>
        m_ObstacleList.ForEach(paused ? obstacle => obstacle.Pause() : obstacle => obstacle.UnPause());

    public Transform? CheckIfCollideWithAnObstacle(Vector3 pos)
    {
        for (var i = m_ObstacleList.Count - 1; i >= 0; i--)
        {
            if (m_ObstacleList[i].CheckIfCollides(pos) is { } hit) return hit;
        }
        return null;
    }

    public void Release()
    {
        CleanUpCellSets();
        RemoveObstacles();
        Remove(m_deco, PoolingManager.Recycle);
        Remove(m_Clouds, PoolingManager.Recycle);
        PoolingManager.Recycle(CellModel);
        CellModel = null;
        (HasInitialized, HasInitializedObstacles, IsReleased) = (false, false, true);

        // The next cell still leads back to this one. Were this one to lead further back, no cell of the run could be collected.
        if (Previous is not { } behind) return;
        if (NeighbourN == behind) NeighbourN = null;
        if (NeighbourS == behind) NeighbourS = null;
        if (NeighbourE == behind) NeighbourE = null;
        if (NeighbourW == behind) NeighbourW = null;
        Previous = null;
    }

    /// <summary>Leaves the cell its model and nothing else.</summary>
    public void RemoveObstacles()
    {
        Remove(PowerUps, powerUp =>
        {
            if (powerUp.type == PowerUpType.DailyTaskLetter) DailyTaskManager.Manager.KillLetter();
            powerUp.Release();
        });
        CarManager?.Release();
        CarManager = null;
        Remove(m_ObstacleList, obstacle => obstacle.Release());
        Remove(m_CoinCircles, ring => ring.Release());
        TempData.CoinsMissed += m_Coins.Count;
        Remove(m_Coins, coin => GameCoinManager.RecycleCoin(coin, CoinDestroyReason.RECYCLING_TILE));
    }

    public void RemoveObstaclesIfPastRainbow(Vector3 rainbowLocation)
    {
        var wall = rainbowLocation.Z;
        Remove(m_ObstacleList, obstacle => obstacle.Release(), obstacle => obstacle.Position.Z > wall);
        // A coin goes with the obstacle that it rides on, or it would follow the pooled model to its next place.
        Remove(m_Coins, coin => GameCoinManager.RecycleCoin(coin, CoinDestroyReason.DEFAULT),
            coin => coin.Position.Z > wall || coin.parentObject?.Transform.Position.Z > wall);
        Remove(PowerUps, powerUp => powerUp.Release(), powerUp => powerUp.Position.Z > wall);
    }

    private static void Remove<T>(List<T> things, Action<T> release, Predicate<T>? which = null)
    {
        for (var i = things.Count - 1; i >= 0; i--)
        {
            if (which?.Invoke(things[i]) == false) continue;
            release(things[i]);
            things.RemoveAt(i);
        }
    }
}
