/*
 * Fills the row from a mission, showing the cost and skip button while it is open and the tick
 * once it is complete. A placeholder gets a description but no controls. The row also remembers
 * its resting place, so that a refresh can undo an interrupted scroll.
 */
namespace Fendlewick.Game;

/// <summary>The row of one active mission.</summary>
public sealed partial class MissionTabObject
{
    public SceneObject ParentObject = null!;
    public Image progressBar = null!;
    public Label Description = null!, Progress = null!, costTxt = null!;
    public Button SkipMissionButton = null!;
    public SceneObject completeTick = null!;

    /// <summary>The bar with its figures, which the placeholders at the end of the table do without.</summary>
    public SceneObject? ProgressHolder;

    /// <summary>
    /// Null until the first real mission is filled in; until then ResetToStartPos does nothing.
    /// </summary>
    private Vector3? startPos;

    public Mission? currentMission { get; private set; }

    public void UpdateWithMission(Mission mission, bool resetPos)
    {
        var isReal = mission.Type != MissionType.NoMoreMissions;
        // Reaching the goal is enough: 4 of 5 is open, 5 of 5 is complete.
        var isOpen = isReal && mission.Progress < mission.Goal;
        Description.Text = Mission.GenerateDescriptionFromMission(mission);
        SkipMissionButton.SceneObject.SetActive(isOpen);
        costTxt.SceneObject.SetActive(isOpen);
        completeTick.SetActive(isReal && !isOpen);
        ProgressHolder?.SetActive(isReal);
        // A placeholder leaves currentMission and the stored position as they were.
        if (!isReal) return;

        currentMission = mission;
        // Only the first fill records the position, so a later one made in mid-scroll does not
        // take a displaced row for its resting place.
        startPos ??= ParentObject.Transform.LocalPosition;
        if (resetPos) ResetToStartPos();
        Progress.Text = ProgressText(mission);
        progressBar.FillAmount = mission.Progress / mission.Goal;
        costTxt.SetNumber(mission.Cost);
    }

    public void ResetToStartPos()
    {
        if (startPos is { } position) ParentObject.Transform.LocalPosition = position;
    }

    internal static string ProgressText(Mission mission) => $"{mission.Progress:N0} / {mission.Goal:N0}";
}
