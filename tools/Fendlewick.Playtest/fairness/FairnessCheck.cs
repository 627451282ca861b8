using Fendlewick.Game;
using static Fendlewick.Game.GameConstants;
using static Fendlewick.Playtest.HeadlessApp;

namespace Fendlewick.Playtest;

/// <summary>Has the autoplayer run segments in an open game. A fair one can be run without so much as a stumble.</summary>
public sealed class FairnessCheck(HeadlessApp app)
{
    public List<string> Failures(IEnumerable<TrackSegment> segments, IReadOnlyList<Trial> trials) =>
        [.. segments.SelectMany(segment => trials.Select(trial => Play(segment, trial))).OfType<string>()];

    /// <summary>What went wrong, or null.</summary>
    public string? Play(TrackSegment segment, Trial trial)
    {
        Start(segment, trial);
        var entrance = Tiles.Centre() - CellSpacing / 2;
        var exit = entrance + segment.Tiles.Length * CellSpacing;
        var autoplayer = new Autoplayer(app);
        while (Feet.Z < exit)
        {
            // The speed is held, and so is the meter: a sprint would sweep the rest of the segment away.
            Runner.timeRunning = Maths.InverseLerp(MinSpeed, MaxSpeed, trial.Speed) * TimeTillMaxSpeed;
            TempData.CoinSprint = 0;
            if (Feet.Z >= entrance) autoplayer.Act();
            app.Frames();
            if (Runner.IsDead || Runner.m_Stumble > 0) return $"{segment.Name} ({trial}): {Mishap()}";
        }
        return null;
    }

    private static string Mishap()
    {
        var cell = TempData.PlayerCurrentCell!;
        var place = Feet - cell.CellPosition;
        return FormattableString.Invariant(
            $"{(Runner.IsDead ? "died" : "stumbled")} on \"{cell.TileName}\" at {place.X:F1}, {place.Y:F1}, {place.Z:F1}");
    }

    private void Start(TrackSegment segment, Trial trial)
    {
        Runner.KillPlayer(forceDeath: true);
        app.FrameRate = trial.FrameRate;
        ZKSegmentManager.ResetData();
        app.LayTrack(segment.Area, segment.Tiles);
        csTorvash.Instance.StartNewGame();
        app.Until(() => !TempData.InCutscene);
        if (trial.Lane != 0) app.Press(trial.Lane < 0 ? Key.Left : Key.Right);
    }
}
