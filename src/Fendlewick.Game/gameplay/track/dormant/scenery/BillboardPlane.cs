namespace Fendlewick.Game;

/// <summary>Keeps a plane turned to the main camera.</summary>
public sealed class BillboardPlane : Component
{
    /// <summary>The plane lies flat in its own space, and has to be stood up.</summary>
    public bool rotated = true;

    protected override void OnFrame()
    {
        Transform.LookAt(Camera.Main!.Transform.Position);
        Transform.Rotate((rotated ? Vector3.Right : Vector3.Forward) * 90);
    }
}
