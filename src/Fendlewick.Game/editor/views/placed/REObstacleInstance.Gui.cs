/*
 * Draws the obstacle's inspector and carries values between the widgets and Data. ConnectWidgets,
 * called from the constructor, subscribes to the four vector widgets and fills the widgets from
 * Data through _UpdateGUIWidgets. After that, DrawInspectorBody writes the drop-down and number
 * values back to Data on each draw, changed or not, while the vectors write back through their
 * events. The widgets therefore have to be refilled after Data changes elsewhere, or the next draw
 * would put the old values back.
 */
using static Fendlewick.Game.ZKObstacleDefinition;

namespace Fendlewick.Game;

// The obstacle's row and inspector.
public sealed partial class REObstacleInstance
{
    /// <summary>
    /// The popup's selected index is cast straight to the enum and back. GetNames sorts by value,
    /// so a name matches its type only while the enum's values run 0, 1, 2 and on, without gaps or
    /// repeats. The same goes for the three arrays below.
    /// </summary>
    private static readonly string[] m_ObstacleTypeDropdownContent = Enum.GetNames<ZKObstacleType>();
    private static readonly string[] m_HitSoundDropdownContent = Enum.GetNames<HitSound>();
    private static readonly string[] m_IdleSoundDropdownContent = Enum.GetNames<IdleSound>();
    private static readonly string[] m_AnimationOverrideDropDownContent = Enum.GetNames<AnimationType>();

    private readonly GUIPopup m_TypeDropDown = new(), m_AnimationOverrideDropDown = new();
    private readonly GUIPopup m_HitSoundDropDown = new(), m_IdleSoundDropDown = new();
    private readonly REGUIVector3Widget m_StartPositionWidget = new(), m_EndPositionWidget = new();
    private readonly REGUIVector3Widget m_StartRotationWidget = new(), m_EndRotationWidget = new();
    private readonly REGUIFloatWidget m_ActivationDistanceWidget = new("Activation Distance");
    private readonly REGUIFloatWidget m_RotationActivationDistanceWidget = new("Rotation Activation Distance");
    private readonly REGUIFloatWidget m_SpeedWidget = new("Speed"), m_RotationSpeedWidget = new("Rotation Speed");

    protected override string InspectorTitle => "Obstacle Inspector";

    /// <summary>
    /// Coin sets are what unfolds under the row, so an obstacle without them has nothing to expand.
    /// </summary>
    protected override bool IsExpandable => EditorCoinSets.Count > 0;

    public override void _DrawExpandedGUI(int level)
    {
        if (_Expanded) DrawRows(EditorCoinSets, level);
    }

    public override void _UpdateGUIWidgets()
    {
        (m_StartPositionWidget.Position, m_EndPositionWidget.Position) = (Data.StartPosition, Data.EndPosition);
        (m_StartRotationWidget.Position, m_EndRotationWidget.Position) = (Data.StartRotation, Data.EndRotation);
        // SetValue also replaces the field's text, so a half-typed number is lost here. The vector
        // widgets above leave their texts alone when the vector is unchanged.
        m_ActivationDistanceWidget.SetValue(Data.ActivationDistance);
        m_RotationActivationDistanceWidget.SetValue(Data.RotationActivationDistance);
        m_SpeedWidget.SetValue(Data.Speed);
        m_RotationSpeedWidget.SetValue(Data.RotationSpeed);
        m_TypeDropDown.selectedItemIndex = (int)Data.ObsType;
        m_HitSoundDropDown.selectedItemIndex = (int)Data.HitSound;
        m_IdleSoundDropDown.selectedItemIndex = (int)Data.IdleSound;
        m_AnimationOverrideDropDown.selectedItemIndex = (int)Data.AnimationOverride;
    }

    public void DrawTypeDropdownWidget() =>
        Data.ObsType = (ZKObstacleType)DrawDropDown("Type:", m_TypeDropDown, m_ObstacleTypeDropdownContent);

    public void DrawHitSoundDropdownWidget() =>
        Data.HitSound = (HitSound)DrawDropDown("Hit Sound:", m_HitSoundDropDown, m_HitSoundDropdownContent);

    public void DrawIdleSoundDropdownWidget() =>
        Data.IdleSound = (IdleSound)DrawDropDown("Idle Sound:", m_IdleSoundDropDown, m_IdleSoundDropdownContent);

    public void DrawAnimationOverrideDropDownWidget() => Data.AnimationOverride =
        (AnimationType)DrawDropDown("Animation Override:", m_AnimationOverrideDropDown, m_AnimationOverrideDropDownContent);

    public void DrawButtonWidgets()
    {
        DrawRemoveButton("Remove Obstacle from Tile");
        // The new set is made through REMain.Defer, not in the middle of drawing the inspector.
        if (Gui.Button("Add Coin Set")) REMain.Defer(_ => Data.CreateNewCoinSet());
    }

    protected override string MakeName() => $"Obstacle: {Data.ObsType}";

    protected override void DrawInspectorBody()
    {
        DrawTypeDropdownWidget();
        DrawHitSoundDropdownWidget();
        DrawIdleSoundDropdownWidget();
        DrawAnimationOverrideDropDownWidget();
        Gui.Space(Gap);
        // OnDraw returns the number the widget holds. Typed text enters it once the field has lost
        // the focus and the text parses; until then the old number is written again.
        Data.ActivationDistance = m_ActivationDistanceWidget.OnDraw();
        Data.RotationActivationDistance = m_RotationActivationDistanceWidget.OnDraw();
        Data.Speed = m_SpeedWidget.OnDraw();
        Data.RotationSpeed = m_RotationSpeedWidget.OnDraw();
        DrawPair("Start/End Position:", m_StartPositionWidget, m_EndPositionWidget);
        DrawPair("Start/End Rotation:", m_StartRotationWidget, m_EndRotationWidget);
        DrawButtonWidgets();
    }

    private static void DrawPair(string label, REGUIVector3Widget start, REGUIVector3Widget end)
    {
        Gui.Space(Gap);
        REUtility.Label(label);
        start.OnDraw();
        end.OnDraw();
    }

    private void ConnectWidgets()
    {
        m_StartPositionWidget.OnPositionChanged += position => Data.StartPosition = position;
        m_EndPositionWidget.OnPositionChanged += position => Data.EndPosition = position;
        m_StartRotationWidget.OnPositionChanged += rotation => Data.StartRotation = rotation;
        m_EndRotationWidget.OnPositionChanged += rotation => Data.EndRotation = rotation;
        // Filling the widgets raises no OnPositionChanged, so the handlers just added write
        // nothing back here.
        _UpdateGUIWidgets();
    }
}
