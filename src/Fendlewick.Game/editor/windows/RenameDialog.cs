namespace Fendlewick.Game.RunEdit;

/// <summary>Asks the level server for the new name; the editor's lists change when it agrees.</summary>
public sealed class RenameDialog() : NameDialog("Rename", "Rename")
{
    public bool IsTile;
    public string OriginalName = "";

    protected override bool NamesTile => IsTile;

    protected override string ProposedName => OriginalName;

    protected override void Confirm(string name) => REDataStore.Instance.Rename(OriginalName, name, IsTile);
}
