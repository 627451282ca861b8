/*
 * Fills the rank and mission rows from the current mission state before MissionCompleteMenu slides
 * them in. The shared base lets the menu move both kinds through ParentObject.
 */
namespace Fendlewick.Game;

// The rows that slide across the screen. Each rests at the origin of its parent, as does a mission's star.
public sealed partial class MissionCompleteMenu
{
    public abstract class Row
    {
        public SceneObject ParentObject = null!;
    }

    public sealed class RankRow : Row
    {
        public Label Name = null!;
        public SceneObject[] Stars = new SceneObject[3];

        public void Fill()
        {
            Name.Text = Mission.Ranks[Mission.CurrentRank].Name;
            // With two stars in the rank, the first two objects are lit and the third is hidden.
            for (var i = 0; i < Stars.Length; i++) Stars[i].SetActive(i < Mission.StarsInRank);
        }
    }

    public sealed class MissionRow : Row
    {
        public Label Description = null!, Progress = null!;
        public SceneObject Star = null!;

        public void Fill(Mission mission)
        {
            Description.Text = Mission.GenerateDescriptionFromMission(mission);
            Progress.Text = MissionTabObject.ProgressText(mission);
            // HandInStar leaves the star up at the rank, so a row that is filled again must bring
            // it back.
            Star.Transform.LocalPosition = Vector3.Zero;
            Star.SetActive(mission.Progress >= mission.Goal);
        }
    }
}
