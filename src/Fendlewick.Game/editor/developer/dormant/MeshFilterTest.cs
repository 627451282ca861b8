namespace Fendlewick.Game;

/// <summary>Shows a list of meshes on one model, each for a second.</summary>
public sealed class MeshFilterTest : Component
{
    public SceneObject m_baseSceneObject = null!;
    public Mesh[] m_MeshArray = [];

    private int m_MeshArrayIndex;
    private float m_Timer;

    protected override void OnFrame()
    {
        m_Timer += Time.DeltaTime;
        if (m_Timer < 1 || m_MeshArray.Length == 0) return;

        m_Timer = 0;
        m_baseSceneObject.Get<MeshRenderer>()?.Mesh = m_MeshArray[m_MeshArrayIndex];
        m_MeshArrayIndex = (m_MeshArrayIndex + 1) % m_MeshArray.Length;
    }
}
