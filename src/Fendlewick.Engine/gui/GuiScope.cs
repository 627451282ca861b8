namespace Fendlewick.Engine;

/// <summary>An area, row or scroll view of the immediate GUI, which ends when this is disposed.</summary>
public readonly ref struct GuiScope
{
    public void Dispose() => Gui.EndGroup();
}
