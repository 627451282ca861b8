/*
 * Ties the upgrade levels to their prices and to the seconds they buy. The durations are read from
 * a running game after a real pick-up or sprint, so the path from saved level to timer is covered
 * as well.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class UpgradeTests
{
    [Fact]
    public void All_four_upgrades_climb_the_same_ladder_of_prices() => Assert.All(
        [SaveData.MagnetPrices, SaveData.DoubleJumpPrices, SaveData.DoubleScorePrices, SaveData.CoinBoostPrices],
        prices => Assert.Equal([250, 1000, 3000, 10_000, 20_000], prices.Take(SaveData.MaxUpgradeLevel)));

    /// <summary>
    /// The three levels differ on purpose: a first argument of 0 gives magnet 0, score 1 and jump
    /// 2, so a power-up that read another's level would last the wrong time.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 12, 15)]
    [InlineData(3, 19, 24, 30)]
    public void Each_power_up_lasts_as_long_as_its_own_level_allows(int level, float magnet, float score, float jump)
    {
        using var app = TestApp.Running();
        (SaveData.Magnet, SaveData.DoubleScore, SaveData.DoubleJump) = (level, level + 1, level + 2);

        app.PickUp(PowerUpType.Magnet);
        Assert.Equal(magnet, TempData.MagnetTimeRemaining, 0.1f);
        app.PickUp(PowerUpType.ScoreMultiplier);
        Assert.Equal(score, TempData.ScoreMultiplierTimeRemaining, 0.1f);
        app.PickUp(PowerUpType.DoubleJump);
        Assert.Equal(jump, TempData.DoubleJumpTimeRemaining, 0.1f);
    }

    [Theory]
    [InlineData(0, 11)]
    [InlineData(3, 22)]
    [InlineData(5, 33)]
    public void A_coin_sprint_lasts_longer_with_its_level(int level, float seconds)
    {
        using var app = TestApp.Running();
        (SaveData.CoinBoost, TempData.CoinSprint) = (level, TempData.CoinSprintValue);

        // The sprint begins in a later frame, not on the assignment, so the timer is read once it
        // has started.
        app.Until(() => TempData.CoinSprintTime > 0);
        Assert.Equal(seconds, TempData.CoinSprintTime, 0.1f);
    }
}
