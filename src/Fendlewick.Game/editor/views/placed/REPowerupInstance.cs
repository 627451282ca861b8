/*
 * Shows one power-up on its tile and edits its data. The inspector writes type, chance and
 * position to Data, and the handlers for changes bring the model, the cached name and the widgets
 * in line. The constructor adds the view to Data.SubscribedPowerups and Unsubscribe takes it out
 * again. PowerupMesh may be null, as it is before the view enters the scene, and the methods that
 * touch it allow for that.
 */
namespace Fendlewick.Game;

/// <summary>A view of a power-up place.</summary>
public sealed class REPowerupInstance : REPickupInstance
{
    public readonly REPowerupData Data;
    public readonly RETileInstance TileParent;
    public SceneObject? PowerupMesh;

    /// <summary>
    /// The popup's index is cast to PowerUpType, so the enum's values have to run from 0 without
    /// gaps for a name to match its type.
    /// </summary>
    private static readonly string[] TypeNames = Enum.GetNames<PowerUpType>();

    private readonly GUIPopup typeDropDown = new();
    private readonly LiveNumberField chanceField = new();

    public REPowerupInstance(RETileInstance parent, REPowerupData data) : base(parent)
    {
        (TileParent, Data) = (parent, data);
        Data.SubscribedPowerups.Add(this);
        // Reads Position and PowType from Data, so it has to follow the assignment above.
        _UpdateGUIWidgets();
    }

    public override Vector3 Position { get => Data.Position; set => Data.Position = value; }

    protected override string InspectorTitle => "Powerup Inspector";

    /// <summary>
    /// Asset names do not always follow the type: DoubleJump loads Powerups/Quillet/Sprint, while
    /// Sprint has a mesh under Editor/Powerups. Types without an arm fall back to the gift box.
    /// </summary>
    public static string GetPowerupPrefabStringFromType(PowerUpType type) => type switch
    {
        PowerUpType.Invincibility => "Powerups/Quillet/Invincibility",
        PowerUpType.Sprint => "Editor/Powerups/mesh_pickup_sprint",
        PowerUpType.Magnet => "Powerups/Quillet/Magnet2",
        PowerUpType.ScoreMultiplier => "Powerups/Quillet/Double Score",
        PowerUpType.DailyTaskLetter => "Powerups/Quillet/BriselTag",
        PowerUpType.MonthlyCollectable => "Editor/Powerups/mesh_pickup_slowtime",
        PowerUpType.DoubleJump => "Powerups/Quillet/Sprint",
        _ => "Powerups/Quillet/GiftBox",
    };

    public void SetMeshFromType(PowerUpType type)
    {
        Log.Info($"SetMeshFromType [{type}]");
        _RemoveFromScene();
        PowerupMesh = LoadSelectableModel(GetPowerupPrefabStringFromType(type), alpha: true);
        Log.Info($"Parenting PowerupMesh to {TileParent.data.Name}");
        // The model is hung before it is placed, because the position is local to the tile.
        Hang(PowerupMesh, TileParent.GetCurrentTransform());
        _SetPosition(Position);
    }

    public void OnTypeChanged(PowerUpType type)
    {
        // A view without a model stays without one; _AddToScene later loads whichever type Data
        // holds by then.
        if (PowerupMesh is not null) SetMeshFromType(type);
        OnDataChanged();
    }

    public void OnSpawnChanceChanged(float chance) => OnDataChanged();

    public void OnUseGlobalSpawnChanged(bool useGlobal) => OnDataChanged();

    public void OnPositionChanged(Vector3 location)
    {
        _SetPosition(location);
        OnDataChanged();
    }

    public void DrawSpawnChanceWidget()
    {
        using var row = Gui.Row();
        REUtility.Label("Spawn Chance (%):", Gui.Remaining.Width - REGUIFloatWidget.FieldWidth - Gui.Spacing);
        // Draw hands back the value it was given unless a number has just been typed, so writing
        // it on each draw changes nothing by itself.
        Data.SpawnChance = chanceField.Draw(Data.SpawnChance, REGUIFloatWidget.FieldWidth);
    }

    public override void _AddToScene(SceneObject? parent, Vector3 position) => SetMeshFromType(Data.PowType);

    public override void _SetPosition(Vector3 position) => PowerupMesh?.Transform.LocalPosition = position;

    public override void _RemoveFromScene()
    {
        if (PowerupMesh is not null) Log.Info("Destroying PowerupMesh");
        DestroyModel(ref PowerupMesh);
        _PolyCount = 0;
    }

    public override Vector3 _GetWorldPosition() => PowerupMesh?.Transform.Position ?? Vector3.Zero;

    public override void _AfterRender()
    {
        base._AfterRender();
        Mark(PowerupMesh);
    }

    public override void _UpdateGUIWidgets()
    {
        base._UpdateGUIWidgets();
        typeDropDown.selectedItemIndex = (int)Data.PowType;
    }

    protected override string MakeName() => $"Powerup: {Data.PowType}";

    protected override void DuplicateSelf() => TileParent.Duplicate(Data);

    protected override void Unsubscribe() => Data.SubscribedPowerups.Remove(this);

    protected override void DrawInspectorBody()
    {
        Data.PowType = (PowerUpType)DrawDropDown("Type:", typeDropDown, TypeNames);
        Gui.Space(Gap);
        DrawSpawnChanceWidget();
        Gui.Space(Gap);
        Data.UseGlobalChance = Gui.Toggle(Data.UseGlobalChance, "Use Global Spawn Chance");
        Gui.Space(Gap);
        DrawPositionWidget(isLabelled: false);
        DrawRemoveButton("Remove Powerup from Tile");
    }
}
