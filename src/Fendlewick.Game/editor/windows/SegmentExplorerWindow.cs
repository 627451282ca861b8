/*
 * Gives the shared explorer its segments: the base window searches, selects and deletes, while
 * this class adds a toggle to each row and a button for the workspace.
 */
namespace Fendlewick.Game.RunEdit;

/// <summary>Lists every segment, each with the toggle that picks it for test runs.</summary>
public sealed class SegmentExplorerWindow() : ExplorerWindow<RESegmentInstance>("Segment Explorer", listsTiles: false)
{
    protected override IReadOnlyList<RESegmentInstance> MasterList => m_MainInstance.GetMasterSegmentList();

    protected override string NameOf(RESegmentInstance entry) => entry.Name;

    /// <summary>
    /// The search matches this text, whereas deletion goes by NameOf.
    /// </summary>
    protected override string CaptionOf(RESegmentInstance entry) => entry._GetHeirarchyName();

    protected override void DrawRowStart(RESegmentInstance entry) => entry.ShouldTest = Gui.Toggle(entry.ShouldTest, " Test");

    protected override void DrawAddButtons() => DrawButton("Add To Workspace", (main, segment) => main.AddToWorkspace(segment));
}
