namespace Fendlewick.Content;

/// <summary>The game spreads the runner's shadow as it leaves the ground. This thins it by as much.</summary>
internal sealed class FadingShadow(MeshRenderer shadow) : Component
{
    protected override void OnAfterFrame() => shadow.Tint = Color.White.WithAlpha(1 / Math.Max(Transform.LocalScale.X, 1));
}
