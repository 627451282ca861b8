/*
 * Shows a coin arc in the scene and in an inspector, and writes the inspector's fields back to the
 * data on each draw. The base class makes and moves the coin models from CoinPositions, which come
 * from the data. The change callbacks ignore their argument and go to OnCoinsChanged, which reads
 * the positions anew.
 */
using static Fendlewick.Game.CoinCurveGenerator;

namespace Fendlewick.Game;

/// <summary>A view of a coin arc.</summary>
public sealed partial class RECoinCurveInstance : RECoinGroupInstance
{
    public readonly RECoinCurveData Data;

    private static readonly string[] JumpTypeNames = Enum.GetNames<JumpType>();

    private readonly REGUIFloatWidget speedField = new("Current Speed:");
    private readonly REGUIFloatWidget minField = new("Min Coins:");
    private readonly REGUIFloatWidget maxField = new("Max Coins:");
    private readonly GUIPopup jumpTypeDropDown = new();

    public RECoinCurveInstance(REBaseInstance parent, RECoinCurveData data) : base(parent)
    {
        // Has to come before _UpdateGUIWidgets, which reads it. Position and CoinPositions go
        // through it too, so they cannot be used while the base constructor runs.
        Data = data;
        Data.SubscribedEditorCoinSets.Add(this);
        _UpdateGUIWidgets();
    }

    public override Vector3 Position { get => Data.Position; set => Data.Position = value; }

    protected override Vector3[] CoinPositions => Data.CoinPositions;

    public void OnJumpTypeChanged(JumpType jumpType) => OnCoinsChanged();

    public void OnFromCenterChanged(bool fromCenter) => OnCoinsChanged();

    public override void _UpdateGUIWidgets()
    {
        base._UpdateGUIWidgets();
        speedField.SetValue(Data.CurrentSpeed);
        minField.SetValue(Data.MinCoins);
        maxField.SetValue(Data.MaxCoins);
        // The enum value serves as the index, so JumpType must count up from 0 without gaps.
        jumpTypeDropDown.selectedItemIndex = (int)Data.JumpType;
    }

    protected override string MakeName() => NameByPosition("Coin Curve");

    protected override void DuplicateSelf() => Parent.Duplicate(Data);

    /// <summary>
    /// Ends the subscription made in the constructor, so that the data no longer refers to this
    /// view.
    /// </summary>
    protected override void Unsubscribe() => Data.SubscribedEditorCoinSets.Remove(this);

    protected override void DrawInspectorBody()
    {
        DrawPositionWidget();
        Gui.Space(2 * Gap);
        Data.CurrentSpeed = speedField.OnDraw();
        // The casts that follow cut off the fraction: 2.7 is stored as 2, the two then differ, and
        // the refresh puts 2 in the field.
        var (min, max) = (minField.OnDraw(), maxField.OnDraw());
        (Data.MinCoins, Data.MaxCoins) = ((int)min, (int)max);
        // The data holds the counts to whole numbers that the game will read, and the fields show what it kept.
        if (Data.MinCoins != min || Data.MaxCoins != max) _UpdateGUIWidgets();
        Gui.Space(Gap);
        Data.JumpType = (JumpType)DrawDropDown("Type Of Jump:", jumpTypeDropDown, JumpTypeNames);
        Gui.Space(Gap);
        Data.FromCenter = Gui.Toggle(Data.FromCenter, "From Center");
        DrawButtonWidgets();
    }
}
