namespace Fendlewick.Game;

/// <summary>Carries the star of each completed mission up to the rank, on the way to the run-end screen.</summary>
public sealed partial class MissionCompleteMenu : SlidingMenu
{
    private static readonly Wait Stagger = Wait.Seconds(0.05f);
    private static readonly Wait Slide = Wait.Seconds(TWEEN_POSITION_TIME);

    /// <summary>Each row has a second one, which waits off the screen to take its place.</summary>
    public RankRow Rank = new(), NextRank = new();

    public MissionRow[] Rows = [new(), new(), new()], NextRows = [new(), new(), new()];

    private Mission[] missions = [];
    private Routine? ceremony;
    private int rankShown;

    /// <summary>The missions of slots A, B and C as the run left them.</summary>
    public void SetMissions(Mission a, Mission b, Mission c) => missions = [a, b, c];

    public override void Show()
    {
        base.Show();
        ceremony = StartRoutine(Celebrate());
    }

    public override void BackButtonOnClick() => Leave(() =>
    {
        ceremony?.Stop();
        Menus.PopMenu(showNextMenu: false);
        Menus.DisplayLevelEndMenu();
    });

    private static void Replace(Row row, Row next)
    {
        SlideTo(row.ParentObject, LeftOffset);
        SlideTo(next.ParentObject, Vector3.Zero);
    }

    private IEnumerator<Wait> Celebrate()
    {
        rankShown = Mission.CurrentRank;
        Rank.Fill();
        foreach (var (row, mission) in Rows.Zip(missions)) row.Fill(mission);
        Row[] shown = [Rank, .. Rows];
        foreach (var row in (Row[])[.. shown, NextRank, .. NextRows]) row.ParentObject.Transform.LocalPosition = RightOffset;
        foreach (var row in shown)
        {
            SlideTo(row.ParentObject, Vector3.Zero);
            yield return Stagger;
        }

        yield return Slide;
        for (var slot = 0; slot < missions.Length; slot++)
        {
            if (missions[slot].Progress >= missions[slot].Goal) yield return StartRoutine(HandInStar(slot));
        }

        BackButtonOnClick();
    }

    private IEnumerator<Wait> HandInStar(int slot)
    {
        var star = Rows[slot].Star;
        var place = Rank.Stars[Math.Min(Mission.StarsInRank, Rank.Stars.Length - 1)];
        SlideTo(star, star.Transform.Parent!.InverseTransformPoint(place.Transform.Position));
        yield return Slide;
        star.SetActive(false);
        place.SetActive(true);
        yield return GameConstants.waitForPoint3Seconds;

        // Re-evaluating the slot may count the star and raise the rank itself; neither must happen twice.
        var stars = (Mission.StarsInRank + 1) % Mission.Ranks[rankShown].StarsInLevel;
        Mission.UpdateIndividualMission(slot);
        (Mission.StarsInRank, Mission.M_IsRankDirty) = (stars, true);
        if (stars == 0)
        {
            Mission.CurrentRank = rankShown = Math.Max(Mission.CurrentRank, rankShown + 1);
            NextRank.Fill();
            Replace(Rank, NextRank);
            (Rank, NextRank) = (NextRank, Rank);
        }

        NextRows[slot].Fill(Mission.MissionList[MissionPanel.ActiveSlots[slot]]);
        Replace(Rows[slot], NextRows[slot]);
        Mission.SaveAll();
        yield return Slide;
    }
}
