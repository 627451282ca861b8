namespace Fendlewick.Game;

/// <summary>Bobs its object gently over its parent, once that has had time to settle.</summary>
public sealed class MeshFloat : Component
{
    private const float Height = 0.02f;
    private const float Speed = 5;
    private const float SettlingTime = 2;

    private float m_ActiveTime;
    private float yOffset;

    protected override void OnFirstFrame() => yOffset = Transform.Position.Y;

    protected override void OnFrame()
    {
        m_ActiveTime += Time.DeltaTime;
        if (m_ActiveTime <= SettlingTime) return;
        Transform.Position = Transform.Parent!.Position with { Y = yOffset + MathF.Sin(m_ActiveTime * Speed) * Height };
    }
}
