/*
 * Gathers the editor's fixed sizes, speeds, limits and colours, some styles and a material built
 * on first use, and the coin settings that can change. The three coin settings raise nothing when
 * they are set: whoever sets them has to invoke OnCoinSettingsChanged afterwards, and each coin
 * group still subscribed then computes its coins again. The delegate is static and keeps its
 * subscribers alive, which is why removed coin data must be released.
 */
namespace Fendlewick.Game;

/// <summary>The level editor's measures and colours, and the three settings that all coin rows share.</summary>
public static class RESettings
{
    /// <summary>
    /// This and ToolboxWidth are taken off the screen's width to place the status strip, so a wider
    /// column makes the strip narrower.
    /// </summary>
    public const float HierarchyWidth = 240;
    public const float InspectorWidth = 270;
    public const float InspectorHeight = 800;
    public const float HeirarchyTabSize = 20;
    public const float ToolboxWidth = 75;
    public const float WindowHeaderHeight = 32;
    public const float ExplorerWidth = 270;
    public const float ExplorerHeight = 400;
    public const float DialogWidth = 400;
    public const float DialogHeight = 150;
    public const float CoinDialogWidth = 200;

    public const float CameraHeightDamping = 20;
    public const float CameraDistanceDamping = 20;
    public const float CameraRotationDamping = 20;
    public const float CameraDefaultHeight = 30;
    public const float CameraDefaultDistance = 30;
    public const float CameraRotationSpeed = 140;
    public const float CameraZoomSpeed = 1;

    public const float ObjectMoveSpeedX = 4;
    public const float ObjectMoveSpeedY = 2;
    public const float ObjectMoveSpeedZ = 8;
    public const float ObjectMoveSpeedRot = 50;
    public const float LaneWidth = 1.5f;

    /// <summary>
    /// Has to stay below PolyCountError, since DrawPolyCountWarning skips segments up to this count
    /// before it looks at the other limit.
    /// </summary>
    public const int PolyCountWarning = 25000;
    public const int PolyCountError = 30000;
    public const int NumTilesToCheckForLimits = 6;
    /// <summary>
    /// The same number as LaneWidth, but a constant of its own: changing one leaves the other.
    /// </summary>
    public const float GridStepDefault = 1.5f;
    public const float GridStepMin = 0.1f;
    public const int MaxDebugLogs = 5000;

    public const string FontPath = "Editor/Fonts/OpenSans-ExtraBold";

    public static readonly Key CreateAndSelectModifier = Key.LeftShift;
    public static readonly Color GridColor = new(0.5f, 0.5f, 0.5f, 0.5f);
    public static readonly Color LineObstaclePositionColor = new(1, 1, 0.5f);
    public static readonly Color BoundsColor = new(0, 1, 0.5f);
    public static readonly Color WarningColor = Color.Hex(0xFFE14D);
    public static readonly Color ErrorColor = Color.Hex(0xFF6B70);

    /// <summary>Raised by whoever changes one of the three coin settings.</summary>
    public static Action? OnCoinSettingsChanged;

    /// <summary>
    /// How far the inner control points of a curved row are lifted, not the height the coins reach,
    /// which is lower.
    /// </summary>
    public static float CoinHeightCurve { get; set; } = 0.8f;

    /// <summary>
    /// The distance along Z from the first coin to the last, before a row adds its ZOffset. Four
    /// coins over 8 lie 8 / 3, about 2.67, apart.
    /// </summary>
    public static float CoinLength { get; set; } = 8;

    public static int CoinNumberPerSpawn { get; set; } = 4;

    /// <summary>
    /// A smaller value, zero or a negative one becomes 0.1, so the step stays above zero. There is
    /// no upper limit.
    /// </summary>
    public static float Gridstep { get; set => field = Math.Max(value, GridStepMin); } = GridStepDefault;

    /// <summary>
    /// If the font cannot be loaded, the built-in extra bold one is used, and that choice is then
    /// kept.
    /// </summary>
    public static GuiStyle LabelSelectedStyle =>
        field ??= Gui.Skin.Label with { Font = Assets.Load<Font>(FontPath) ?? Font.ExtraBold };

    public static GuiStyle ButtonRedStyle => field ??= Gui.Skin.Button with { TextColor = ErrorColor, Font = Font.Bold };

    /// <summary>What the workspace's lines are drawn with; its colour tints them all.</summary>
    public static Material LineMaterial =>
        field ??= new Material { Name = "Editor lines", Blend = Blend.Alpha, Glow = 1, IsDoubleSided = true, TakesFog = false };
}
