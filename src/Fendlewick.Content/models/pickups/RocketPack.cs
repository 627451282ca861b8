namespace Fendlewick.Content;

/// <summary>
/// Shows the rockets on the runner's back during a head start. The game only hands the runner the prop, and takes it away.
/// </summary>
internal sealed class RocketPack(SceneObject pack) : Component
{
    private static readonly Vector3 OnTheBack = new(0, 0, -0.12f);

    private Transform? back;

    protected override void OnFirstFrame() => back = Transform.Parent?.Find(nameof(Stance.Body));

    protected override void OnAfterFrame()
    {
        pack.SetActive(TempData.SuperBoostTime > 0);
        if (!pack.IsActive || back is null) return;
        (pack.Transform.Position, pack.Transform.Rotation) = (back.TransformPoint(OnTheBack), back.Rotation);
    }
}
