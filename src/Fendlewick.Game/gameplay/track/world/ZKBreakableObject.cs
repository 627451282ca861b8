namespace Fendlewick.Game;

/// <summary>A piece of a cell's model that can fly off, and is put back whenever the model is used again.</summary>
public sealed class ZKBreakableObject : Component
{
    private (Vector3 Position, Quaternion Rotation)? initialPose;

    /// <summary>The piece is intact.</summary>
    public bool IsActive { get; private set; } = true;

    public Vector3 Position => Transform.Position;

    public void ResetPosition()
    {
        (Transform.LocalPosition, Transform.LocalRotation) = initialPose ??= (Transform.LocalPosition, Transform.LocalRotation);
        IsActive = true;
    }

    public void BreakWithVelocity(Vector3 velocity, Vector3 rotVelocity = default)
    {
        IsActive = false;
        StartRoutine(Fly(velocity, rotVelocity));
    }

    private IEnumerator<Wait> Fly(Vector3 vel, Vector3 rotVel)
    {
        while (!IsActive)
        {
            Transform.Position += vel * Time.DeltaTime;
            Transform.Rotate(rotVel * Time.DeltaTime);
            vel.Y += GameConstants.PlayerJumpGravity * Time.DeltaTime;
            yield return GameConstants.waitForEndOfFrame;
        }
    }
}
