/*
 * Gives the shared explorer its tiles, and two buttons that send the selected one to the workspace
 * or to a segment.
 */
namespace Fendlewick.Game.RunEdit;

/// <summary>Lists every tile.</summary>
public sealed class TileExplorerWindow() : ExplorerWindow<RETileData>("Tile Explorer", listsTiles: true)
{
    protected override IReadOnlyList<RETileData> MasterList => m_MainInstance.GetMasterTileList();

    protected override string NameOf(RETileData entry) => entry.Name;

    protected override void DrawAddButtons()
    {
        // The row stays open until the method returns, so both buttons land in it.
        using var row = Gui.Row();
        DrawButton("Add To Workspace", (main, tile) => main.AddToWorkspace(tile), Gui.Share(2));
        DrawButton("Add To Segment", (main, tile) => main.AddToSegment(tile), Gui.Share(1));
    }
}
