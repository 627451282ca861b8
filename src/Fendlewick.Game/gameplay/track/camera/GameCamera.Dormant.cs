namespace Fendlewick.Game;

// What nothing calls yet: looking further down, up or aside. Each holds for one movement step, which places the target anew.
public sealed partial class GameCamera
{
    /// <param name="drop">How far the hill falls between the runner and the target.</param>
    public void UpdateCameraForHill(float drop) => Translate(Vector3.Down * drop);

    /// <param name="rise">How far the ramp climbs between the runner and the target.</param>
    public void UpdateCameraForRampStart(float rise) => Translate(Vector3.Up * rise);

    /// <param name="grindMod">How far the rail lies to the right of its lane.</param>
    public void UpdateCameraForGrind(float grindMod) => Translate(Vector3.Right * grindMod);
}
