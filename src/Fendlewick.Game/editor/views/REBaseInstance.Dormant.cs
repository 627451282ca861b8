namespace Fendlewick.Game;

// What nothing calls yet.
public abstract partial class REBaseInstance
{
    public bool _IsSelectedInHierarchy() => REMain.Instance?.IsObjectSelected(this) ?? false;
}
