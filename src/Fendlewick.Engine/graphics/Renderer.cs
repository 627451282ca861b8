namespace Fendlewick.Engine;

/// <summary>Something that a camera, or the <see cref="ModelView"/> above it, draws.</summary>
public abstract class Renderer : Component
{
    internal abstract void Draw(ViewBuilder view);

    protected override void OnActivate() => Drawing.Renderers.Add(this);

    protected override void OnDeactivate() => Drawing.Renderers.Remove(this);
}
