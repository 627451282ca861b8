namespace Fendlewick.Game;

/// <summary>A pose of the main camera. Moving to one never changes the field of view.</summary>
/// <param name="CamRotation">Euler angles in degrees.</param>
public sealed record CutsceneCameraTransform(Vector3 CamPosition, Vector3 CamRotation, float CamFOV = 34.71f)
{
    public static readonly CutsceneCameraTransform ZKR2_MAINMENU = new(new(2, 1.1f, -6.2f), new(10, 280, 0), 45);
    public static readonly CutsceneCameraTransform MAIN_MENU_FIRST_PLAY = ZKR2_MAINMENU;
    public static readonly CutsceneCameraTransform ZKR2_OPTIONS = new(new(0.1f, 0.71f, 0.33f), new(14, 180, 0));

    // No menu takes these yet.
    public static readonly CutsceneCameraTransform ZKR2_STORE = new(new(0.23f, 0.58f, -1.5f), new(17, 134, 0));
    public static readonly CutsceneCameraTransform ZKR2_MORECOINS = new(Vector3.Zero, Vector3.Zero);
    public static readonly CutsceneCameraTransform ZKR2_COSTUMES = new(new(0.2563308f, 0.4140425f, -1.957166f), new(15, 245, 0));
    public static readonly CutsceneCameraTransform ZKR2_MISSIONS = new(new(-0.25f, 0.416f, -1.48f), new(28, -58, -1.481f));
    public static readonly CutsceneCameraTransform ZKR2_ACHIEVEMENTS = new(new(-0.72f, 0.55f, -1.2f), new(27, 243, -1.2f));
}
