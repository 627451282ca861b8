namespace Fendlewick.Engine;

/// <summary>Marks the root of a screen or dialog, so that all of them can be found and hidden.</summary>
public sealed class UiPanel : Widget
{
    /// <summary>It is opaque and fills the screen, so the scene behind it need not be drawn.</summary>
    public bool CoversScene { get; init; }

    protected override void OnActivate() => Canvas.CoveringPanels += CoversScene ? 1 : 0;

    protected override void OnDeactivate() => Canvas.CoveringPanels -= CoversScene ? 1 : 0;
}
