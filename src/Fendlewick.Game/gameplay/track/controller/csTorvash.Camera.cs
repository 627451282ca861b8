namespace Fendlewick.Game;

// Moving the main camera between the menus' poses.
public sealed partial class csTorvash
{
    private static SceneObject MainCamera => Camera.Main!.SceneObject;

    public void ApplyCameraTransform(CutsceneCameraTransform trans, float time = 0.5f)
    {
        PositionTween.Begin(MainCamera, time, trans.CamPosition, Easing.EaseOut);
        RotationTween.Begin(MainCamera, time, Quaternion.FromEuler(trans.CamRotation), Easing.EaseOut);
    }

    /// <param name="useTimedRoutine">Waits for the end of the frame, when nothing else will move the camera again.</param>
    public void ApplyInstantCameraTransform(CutsceneCameraTransform trans, bool useTimedRoutine)
    {
        if (useTimedRoutine) StartRoutine(LateCameraMove(trans));
        // A move of no length also ends one that is under way, which would otherwise carry the camera off again.
        else ApplyCameraTransform(trans, time: 0);
    }

    private IEnumerator<Wait> LateCameraMove(CutsceneCameraTransform trans)
    {
        yield return GameConstants.waitForEndOfFrame;
        ApplyInstantCameraTransform(trans, useTimedRoutine: false);
    }
}
