namespace Fendlewick.Game;

/// <summary>A view of something that stands on a tile, or rides on an obstacle.</summary>
public abstract class REPlacedInstance(REBaseInstance owner) : REBaseInstance
{
    private string? name;

    /// <summary>The data's position, relative to the model of the view that holds it.</summary>
    public abstract Vector3 Position { get; set; }

    protected override REBaseInstance Owner => owner;

    public sealed override string _GetHeirarchyName() => name ??= MakeName();

    public override void _Update(float dt)
    {
        Position += WorkspaceKeys.Movement(dt);
        if (WorkspaceKeys.IsDuplicatePressed) DuplicateSelf();
        Position = WorkspaceKeys.ChangeLane(Position);
    }

    public override void _AfterRender() => Owner._AfterRender();

    protected abstract string MakeName();

    protected abstract void DuplicateSelf();

    protected string NameByPosition(string kind) =>
        FormattableString.Invariant($"{kind} ({Position.X:0.0}, {Position.Y:0.0}, {Position.Z:0.0})");

    /// <summary>Every change of the data ends here, so that the inspector never holds a stale value to write back.</summary>
    protected void OnDataChanged()
    {
        name = null;
        _UpdateGUIWidgets();
        _SetDirty();
    }

    protected void DrawRemoveButton(string caption)
    {
        Gui.Space(Gap);
        if (Gui.Button(caption)) Owner.RemoveChild(this);
    }
}
