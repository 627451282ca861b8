/*
 * Asks for a tile's name, then creates the tile in the segment that OpenFor was given, or loose in
 * the workspace.
 */
namespace Fendlewick.Game.RunEdit;

public sealed class CreateTileDialog() : NameDialog("Create Tile", "Create")
{
    /// <summary>Without one, the new tile stands loose in the workspace.</summary>
    public RESegmentInstance? SegmentToAddTo;

    protected override bool NamesTile => true;

    protected override string ProposedName => m_MainInstance.NextTileName;

    public static void OpenFor(RESegmentInstance? segment)
    {
        var dialog = GetWindow<CreateTileDialog>();
        // The dialog is one reused window, so null has to be stored too, or the segment of the
        // last call would still be used.
        dialog.SegmentToAddTo = segment;
        dialog.Open();
    }

    protected override void Confirm(string name)
    {
        if (SegmentToAddTo is null) m_MainInstance.CreateNewTileInWorkspace(name);
        else m_MainInstance.CreateNewTileInSegment(SegmentToAddTo, name);
    }
}
