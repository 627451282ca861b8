namespace Fendlewick.Game;

/// <summary>On an obstacle's model: a crash switches its boxes off, so that it hurts only once.</summary>
public sealed class SmashObstacle : Component
{
    private const float hitRotLeft = 10;
    private const float hitRotRight = -10;
    private const float moveLeft = 0.03f;
    private const float moveRight = -0.03f;
    private const float moveUp = 0.01f;

    public bool beenHit;
    public BoxCollider[] boxColliders = [];
    public float hitRotationDirection;
    public Vector3 hitDirection;
    public Vector3 hitPosition;
    public Vector3 hitRotation;
    public bool ShouldFlip = true;

    /// <summary>The index of a box that stays on; -1 for none.</summary>
    public int Ignore = -1;

    public void OnStart(BoxCollider[] colliders) => boxColliders = colliders;

    public void OnHit(bool smash)
    {
        beenHit = true;
        for (var i = 0; i < boxColliders.Length; i++)
        {
            if (i != Ignore) boxColliders[i].Enabled = false;
        }
        if (!smash || !ShouldFlip) return;

        var flipsLeft = (int)(3 * Dice.Value) <= 1;
        hitRotationDirection = flipsLeft ? hitRotLeft : hitRotRight;
        hitDirection = Vector3.Up * moveUp + Vector3.Left * (flipsLeft ? moveLeft : moveRight);
    }

    /// <summary>The pool hands this model out again, so undo the last crash.</summary>
    public void Restore()
    {
        beenHit = false;
        foreach (var box in boxColliders) box.Enabled = true;
    }
}
