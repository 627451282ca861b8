namespace Fendlewick.Game;

// What no run is granted yet: the death rocket, a last ride over an empty track between the fatal hit and the death.
public sealed partial class GamePlayer
{
    private const float rocketSpeed = 4;
    private const float RocketSeconds = 5;

    /// <summary>The rocket is under way, and tilting the device steers it.</summary>
    public bool moveRocket;

    private IEnumerator<Wait> StartRocketUp()
    {
        playerAnim.StartDeathRocket();
        torvashClass.DestroyAndCreate(endTutorial: false, fromCoinSprint: false);
        foreach (var cell in torvashClass.m_cells) cell.RemoveObstacles();
        yield return GameConstants.waitForEndOfFrame;

        moveRocket = true;
        AfterPlaying(RocketSeconds, () => StartRunRoutine(EndRocket()));
    }

    private IEnumerator<Wait> EndRocket()
    {
        moveRocket = false;
        playerMovement.EndDeathRocket(ref currentPlayerState, playerAnim);
        playerAnim.StopDeathRocket();
        yield return GameConstants.waitForEndOfFrame;

        PlayDeathAnimation();
    }
}
