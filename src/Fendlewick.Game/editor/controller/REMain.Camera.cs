/*
 * Eases an invisible target object towards the middle of the selection, and a csSmoothFollow on
 * the main camera trails that object. InitCameraSettings creates both, so it has to run before the
 * first UpdateCamera, which OnFrame then calls. Arrow keys and the wheel change two multipliers,
 * which scale the default distance and height from RESettings.
 */
using static Fendlewick.Game.RESettings;

namespace Fendlewick.Game;

// The camera, which circles whatever is selected.
public sealed partial class REMain
{
    private const float FarthestDistance = 100;
    private const float TargetDamping = 10;
    private const float LeastZoom = 0.01f;
    private const float ZoomPerNotch = 0.12f;

    private Camera m_MainCamera = null!;
    private csSmoothFollow m_SmoothFollowCamera = null!;
    private SceneObject m_CameraTarget = null!;
    private Vector3 m_CameraTargetPosition, m_CameraTargetTargetPosition;

    public float m_CameraZoom { get; private set; } = 1;

    public float m_CameraHeight { get; private set; } = 1;

    public void InitCameraSettings()
    {
        Log.Info(nameof(InitCameraSettings));
        m_MainCamera = Camera.Main!;
        m_CameraTarget = new SceneObject("Camera Target");
        m_CameraZoom = m_CameraHeight = 1;
        m_SmoothFollowCamera = m_MainCamera.SceneObject.Add(new csSmoothFollow
        {
            target = m_CameraTarget.Transform,
            TargetDistance = CameraDefaultDistance,
            MaxDistance = FarthestDistance,
            rotationDamping = CameraRotationDamping,
            heightDamping = CameraHeightDamping,
            distanceDamping = CameraDistanceDamping,
        });
    }

    /// <summary>
    /// Sets only the goal, which UpdateCamera approaches over several frames. While anything is
    /// selected, UpdateCamera replaces the goal with the middle of the selection.
    /// </summary>
    public void SetCameraTarget(Vector3 pos) => m_CameraTargetTargetPosition = pos;

    public void UpdateCamera()
    {
        if (m_SelectedHierarchyObjects.Count > 0) SetCameraTarget(MiddleOfSelection());
        // Covers a share of the remaining gap: at 60 frames a second, 10/60 or about a sixth per
        // frame.
        m_CameraTargetPosition = Maths.Lerp(m_CameraTargetPosition, m_CameraTargetTargetPosition, Time.DeltaTime * TargetDamping);
        m_CameraTarget.Transform.Position = m_CameraTargetPosition;
        var turn = WorkspaceKeys.Axis(Key.Right, Key.Left) * CameraRotationSpeed * Time.DeltaTime;
        m_CameraTarget.Transform.Rotate(Vector3.Up * turn);

        var step = WorkspaceKeys.Axis(Key.Up, Key.Down) * CameraZoomSpeed * Time.DeltaTime;
        // Reads the GUI flag before SelectScheduledObject clears it later in the same frame. The
        // keys still zoom while the mouse is over a panel.
        if (!HasInteractedWithGUILastFrame && !Gui.IsMouseOverPanel) step -= Input.Wheel * ZoomPerNotch;
        // With Control or Command held only the height changes, which tilts the view instead of
        // zooming it.
        if (!REUtility.CommandControlHeld()) m_CameraZoom = Zoomed(m_CameraZoom, step);
        m_CameraHeight = Zoomed(m_CameraHeight, step);
        m_SmoothFollowCamera.height = m_CameraHeight * CameraDefaultHeight;
        m_SmoothFollowCamera.TargetDistance = m_CameraZoom * CameraDefaultDistance;

        // The selection belongs in the middle of what the panels leave free.
        m_MainCamera.Shift = new Vector2((ToolboxWidth - InspectorWidth - HierarchyWidth) / Gui.Size.X, 0);
        if (WorkspaceKeys.WentDown(Key.P)) m_MainCamera.IsOrthographic = false;
        if (WorkspaceKeys.WentDown(Key.O)) m_MainCamera.IsOrthographic = true;
        // Without perspective the distance changes nothing, so the view is sized to show what it would have.
        var distance = Vector3.Distance(m_MainCamera.Transform.Position, m_CameraTargetPosition);
        // Half the height seen at that distance: a 60 degree field of view from 10 units away
        // gives 10 * tan(30°), about 5.77.
        m_MainCamera.OrthographicSize = distance * MathF.Tan(m_MainCamera.FieldOfView / 2 * Maths.DegreesToRadians);
    }

    /// <summary>
    /// Steps in proportion to the current value, so zooming feels even at any range: a step of 0.12
    /// takes 1 to 1.12. Below 0.1 the step stops shrinking, so 0.05 goes to 0.062 and can climb
    /// back from the floor.
    /// </summary>
    private static float Zoomed(float multiplier, float step) =>
        Math.Max(multiplier + step * Math.Max(multiplier, 0.1f), LeastZoom);

    /// <summary>
    /// Needs a selection that is not empty, since it divides by the count; UpdateCamera checks that
    /// first.
    /// </summary>
    private Vector3 MiddleOfSelection()
    {
        var sum = Vector3.Zero;
        foreach (var view in m_SelectedHierarchyObjects) sum += view._GetWorldPosition();
        return sum / m_SelectedHierarchyObjects.Count;
    }
}
