using Fendlewick.Game;

namespace Fendlewick.Tests;

// Runs on a track of the test's own.
public sealed partial class TestApp
{
    public static TestApp InGame(int frameRate = 60, bool hasDoneTutorial = true)
    {
        var app = new TestApp { FrameRate = frameRate };
        app.Launch();
        app.OpenGame(hasDoneTutorial);
        return app;
    }

    public static TestApp Running(params KLTile[] tiles) => Running(frameRate: 60, tiles);

    /// <summary>A run that has just got under way.</summary>
    public static TestApp Running(int frameRate, params KLTile[] tiles)
    {
        var app = InGame(frameRate);
        app.LayTrack(enCellSubTheme.City1, tiles);
        app.StartRun();
        return app;
    }

    /// <summary>Follows a jump that has begun, or is about to, down to the ground.</summary>
    public (float Peak, float Seconds) Flight()
    {
        Until(() => Runner.playerMovement.m_PlayerJumpVelocity > 0);
        var peak = 0f;
        var seconds = Until(() =>
        {
            peak = Math.Max(peak, Feet.Y);
            return Runner.playerMovement.m_PlayerJumpVelocity == 0;
        });
        return (peak, seconds);
    }

    /// <summary>Puts the power-up just ahead of the runner, and runs into it.</summary>
    public void PickUp(PowerUpType type)
    {
        Until(() => TempData.PlayerTimer is > 0.4f and < 0.8f);
        var (collected, model) = (TempData.PowerupsCollected, csTorvash.Instance.GetPowerupSceneObject(type)!);
        PoolingManager.Create(
            model, Feet + new Vector3(0, 0.5f, 2), Quaternion.Identity, TempData.PlayerCurrentCell!, type, null);
        Until(() => TempData.PowerupsCollected > collected, maxSeconds: 1);
    }

    /// <summary>Waits for the crash and the offer, and takes it.</summary>
    public void CrashAndRevive()
    {
        Until(() => Runner.m_IsInResurrectionMenu);
        Tap(SaveData.CompletedResTutorial ? "Save me" : "Save me free");
        Until(() => !Runner.IsDead);
    }

    /// <summary>Puts the first mission of that kind in the first slot, to watch what the run reports.</summary>
    public static Mission Watch(MissionType type)
    {
        SaveData.SetIntSecure("CurrentMissionA", Array.FindIndex(Mission.MissionList, mission => mission.Type == type));
        Mission.UpdateCurrentMissionSet();
        return Mission.MissionList[Mission.CurrentMissionA];
    }
}
