namespace Fendlewick.Game;

// What no run uses: pitching the body, grinding along rails, and the way into the death rocket.
public sealed partial class PlayerMovement
{
    public const float GRIND_MOD_VALUE = 0.2f;

    public readonly List<float> playerYChange = [];

    /// <summary>The body's pitch, in degrees.</summary>
    public float xRot;

    /// <summary>Added to the lane, to follow a rail.</summary>
    public float grindMod;

    /// <summary>Eases in and out, from 0 to 1.</summary>
    public static float SineMe(float prop) => (1 - MathF.Cos(prop * MathF.PI)) / 2;

    public static float GetYRotFromVec(Vector3 a, Vector3 b) => MathF.Atan2(upOffset, a.Y - b.Y) * Maths.RadiansToDegrees;

    public float GetXRot() => xRot;

    public void OnJump() => playerYChange.Clear();

    public bool CheckDeathRocket(ref PlayerState currentState, PlayerAnimation playerAnim)
    {
        if (!TempData.ShouldDeathRocket) return false;
        (TempData.ShouldDeathRocket, currentState) = (false, PlayerState.DeathRocket);
        return true;
    }

    public void EndDeathRocket(ref PlayerState currentState, PlayerAnimation playerAnim) { }
}
