namespace Fendlewick.Game;

// What nothing calls yet: paying a whole ring out at once.
public sealed partial class CoinCircleGenerator
{
    public void CollectAllCoins()
    {
        foreach (var coin in coins)
        {
            if (!Holds(coin)) continue;
            GamePlayer.Bank(coin);
            TempData.PlayerCurrentCell?.m_Coins.Remove(coin);
            m_CoinManager.DestroyCoin(coin, CoinDestroyReason.PLAYER_PICKUP);
            if (coin == coins[^1]) GameAudioController.PlayCoin(raisePitch: false);
        }
        active = false;
    }
}
