/*
 * Shows a coin row in the scene and in an inspector. The base class handles the coin models, while
 * this class passes on the data's positions and draws the offsets and the curve toggle. Edits go
 * to the data on each draw, and the data's callbacks lead to OnCoinsChanged, which moves the
 * coins.
 */
namespace Fendlewick.Game;

/// <summary>A view of a coin row, under a tile or an obstacle.</summary>
public sealed partial class RECoinSetInstance : RECoinGroupInstance
{
    public readonly RECoinSetData Data;

    private readonly REGUIFloatWidget m_XOffsetArea = new("X Offset:");
    private readonly REGUIFloatWidget m_YOffsetArea = new("Y Offset:");
    private readonly REGUIFloatWidget m_ZOffsetArea = new("Z Offset:");
    private readonly REGUIFloatWidget m_CoinNumOffset = new("Coin Num Offset:");

    public RECoinSetInstance(REBaseInstance parent, RECoinSetData data) : base(parent)
    {
        // Set before _UpdateGUIWidgets, which fills the widgets from it. The overridden Position
        // and CoinPositions depend on it as well.
        Data = data;
        Data.SubscribedEditorCoinSets.Add(this);
        _UpdateGUIWidgets();
    }

    public override Vector3 Position { get => Data.Position; set => Data.Position = value; }

    protected override Vector3[] CoinPositions => Data.CoinPositions;

    /// <summary>
    /// This callback and those below ignore the value they are given, because the coins are placed
    /// again from Data.CoinPositions.
    /// </summary>
    public void OnCoinSetDataCurveChanged(bool curved) => OnCoinsChanged();

    public void OnCoinSetDataLaneOffsetChanged(float offset) => OnCoinsChanged();

    public void OnCoinSetDataYOffsetChanged(float offset) => OnCoinsChanged();

    public void OnCoinSetDataZOffsetChanged(float offset) => OnCoinsChanged();

    public override void _UpdateGUIWidgets()
    {
        base._UpdateGUIWidgets();
        m_XOffsetArea.SetValue(Data.XOffset);
        m_YOffsetArea.SetValue(Data.YOffset);
        m_ZOffsetArea.SetValue(Data.ZOffset);
        m_CoinNumOffset.SetValue(Data.CoinNumOffset);
    }

    protected override string MakeName() => NameByPosition("Coin Set");

    /// <summary>
    /// The owner may be a tile or an obstacle, and its own override of Duplicate decides where the
    /// copy goes.
    /// </summary>
    protected override void DuplicateSelf() => Parent.Duplicate(Data);

    protected override void Unsubscribe() => Data.SubscribedEditorCoinSets.Remove(this);

    protected override void DrawInspectorBody()
    {
        DrawPositionWidget();
        Gui.Space(Gap);
        Data.Curved = Gui.Toggle(Data.Curved, "Curved");
        Gui.Space(Gap);
        Data.XOffset = m_XOffsetArea.OnDraw();
        Data.YOffset = m_YOffsetArea.OnDraw();
        Data.ZOffset = m_ZOffsetArea.OnDraw();
        // The pattern matches any number and only names it. If 2 is stored and 2.5 is typed, the
        // two differ, the cast stores 2 again, and the refresh sets the field back to 2.
        if (m_CoinNumOffset.OnDraw() is var offset && offset != Data.CoinNumOffset)
        {
            // The data may refuse the number, and then calls nobody back.
            Data.CoinNumOffset = (int)offset;
            _UpdateGUIWidgets();
        }
        DrawButtonWidgets();
    }
}
