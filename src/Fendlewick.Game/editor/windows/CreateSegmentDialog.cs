/*
 * Proposes NextSegmentName and has REMain create a segment in the workspace under the confirmed
 * name.
 */
namespace Fendlewick.Game.RunEdit;

public sealed class CreateSegmentDialog() : NameDialog("Create Segment", "Create")
{
    protected override bool NamesTile => false;

    protected override string ProposedName => m_MainInstance.NextSegmentName;

    protected override void Confirm(string name) => m_MainInstance.CreateNewSegmentInWorkspace(name);
}
