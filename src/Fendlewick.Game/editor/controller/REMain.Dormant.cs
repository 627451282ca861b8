/*
 * Wraps other parts of REMain in shorter calls: an offline save, creation under the next default
 * name, and a delayed selection.
 */
namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class REMain
{
    public const string LevelDataFileName = "Assets/Resources/JSON/LevelData/ServerData";
    public const string TestingFileName = "testingeditorfile";

    public static void SaveForStandaloneBuild() => Instance?.Save(LevelDataFileName, saveOnline: false);

    public RESegmentInstance CreateNewSegment() => CreateNewSegment(NextSegmentName);

    public RETileInstance CreateNewTile() => CreateNewTile(NextTileName);

    /// <summary>
    /// Holds one object only; SelectScheduledObject consumes it, or drops it if the GUI was used.
    /// </summary>
    public void ScheduleSelectHeirarchyObject(RESelectableObject selectableObj) => m_ScheduledSelectableObj = selectableObj;
}
