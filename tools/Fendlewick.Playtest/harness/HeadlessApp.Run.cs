using Fendlewick.Game;

namespace Fendlewick.Playtest;

// Short cuts into a run.
public partial class HeadlessApp
{
    public static GamePlayer Runner => csTorvash.Instance.m_GamePlayer;

    /// <summary>Where the runner's feet are.</summary>
    public static Vector3 Feet => Runner.PlayerTransform.Position;

    /// <summary>Loads the game up to its first frame, as an adult who has answered the consent form.</summary>
    public void OpenGame(bool hasDoneTutorial = true)
    {
        SaveData.CompletedTutorial = hasDoneTutorial;
        PrivacyChoices.StoreAge(30);
        PrivacyChoices.HasPickedConsent = true;
        LoadScene();
        Until(() => csTorvash.Instance is { m_cells.Count: > 0 });
    }

    /// <summary>
    /// Rebuilds the track with these tiles straight after the start cell, so that the first has its centre at
    /// <see cref="Tiles.Centre"/> of 0. Empty straights follow, in every area, until a transition is due.
    /// </summary>
    public void LayTrack(enCellSubTheme area, params KLTile[] tiles)
    {
        foreach (var location in ZKSegmentManager.Locations)
        {
            var isWayOut = location is >= SegmentSpawnLoc.FromCity and <= SegmentSpawnLoc.FromPark2;
            var tile = isWayOut ? Tiles.Transition() : KLTile.StraightEmpty;
            ZKSegmentManager.Segments[location] = [new() { Definitions = [tile] }];
        }
        ZKSegmentManager.HasSortedLists = false;

        csTorvash.Instance.DestroyAllCells();
        TempData.CurrentSubTheme = area;
        TempData.TileSpawnList.AddRange(tiles);
        csTorvash.Instance.CreateCells();
        Frames(2);
    }

    /// <summary>Starts a run as the Play button does, and waits for the camera to arrive behind the runner.</summary>
    public void StartRun()
    {
        NMenuManager.Manager.PlayGame();
        Until(() => !TempData.InCutscene);
    }

    /// <summary>Runs on to that place along the track, and fails if the runner dies first.</summary>
    public void RunTo(float z)
    {
        Until(() => Feet.Z >= z || Runner.IsDead, maxSeconds: 120);
        if (Runner.IsDead) throw Failure($"The runner died at {Feet}, short of {z}.");
    }
}
