namespace Fendlewick.Game;

// What no run uses: pitching the body, grinding along rails, and riding the death rocket.
public sealed partial class PlayerMovement
{
    public const float GRIND_MOD_VALUE = 0.2f;

    private const float SteepestBank = 30;

    public readonly List<float> playerYChange = [];

    /// <summary>The body's pitch, in degrees.</summary>
    public float xRot;

    /// <summary>Added to the lane, to follow a rail.</summary>
    public float grindMod;

    /// <summary>The device's tilt to the right, eased, from -1 to 1.</summary>
    public float m_GliderTilt;

    /// <summary>How far the rocket and its rider bank, in degrees.</summary>
    public float gliderRot, bikeRot;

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

    /// <summary>On the rocket the device's tilt steers, freely between the outer lanes.</summary>
    public void UpdateTilt(float dTime, GamePlayer m_GamePlayer)
    {
        var tilt = Math.Clamp(Application.Device.Acceleration.X, -1, 1);
        m_GliderTilt = Maths.Lerp(m_GliderTilt, tilt, dTime * GameConstants.TiltLerpSpeed);
        gliderRot = bikeRot = -m_GliderTilt * SteepestBank;
        m_tilt = m_TargetTilt = m_GliderTilt * GameConstants.TiltRange;
        m_GamePlayer.Position.X += m_tilt;
    }
}
