namespace Fendlewick.Game;

/// <summary>A view of coins or a power-up, which have a single position that a field in the inspector edits.</summary>
public abstract class REPickupInstance : REPlacedInstance
{
    private const float MarkerReach = 0.35f;

    private readonly REGUIVector3Widget m_PositionWidget = new();

    protected REPickupInstance(REBaseInstance owner) : base(owner) => m_PositionWidget.OnPositionChanged += OnGUIPositionModified;

    public void OnGUIPositionModified(Vector3 position) => Position = position;

    public override void _UpdateGUIWidgets() => m_PositionWidget.Position = Position;

    public override void _OnClickedInHeirarchy()
    {
        _UpdateGUIWidgets();
        base._OnClickedInHeirarchy();
    }

    /// <summary>Shows which of a tile's many pickups is the selected one.</summary>
    protected static void Mark(SceneObject? model)
    {
        if (!model.Exists()) return;

        var (centre, reach) = (model.Transform.Position, new Vector3(MarkerReach));
        WorkspaceLines.Box(centre - reach, centre + reach, RESettings.BoundsColor);
    }

    protected void DrawPositionWidget(bool isLabelled = true)
    {
        if (isLabelled) REUtility.Label("Position:");
        m_PositionWidget.OnDraw();
    }
}
