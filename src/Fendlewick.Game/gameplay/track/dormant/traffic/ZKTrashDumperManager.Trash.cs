/*
 * Throws rubbish from the moving lorry at random intervals and flies each piece along a curve
 * until it lands in dust. Throw runs as a routine, borrows an item and adds it to
 * m_ObstacleObjects, and the lorry's Step calls Fly on each. m_CanSpawnObstacle stays false until
 * the wait is over, which keeps throws apart.
 */
namespace Fendlewick.Game;

// The rubbish that the lorry sheds.
public sealed partial class ZKTrashDumperManager
{
    private readonly List<TrashObstacle> m_ObstacleObjects = [];
    private bool m_CanSpawnObstacle = true;

    private IEnumerator<Wait> Throw()
    {
        m_CanSpawnObstacle = false;
        // Kept now, because the item may arrive once the lorry has moved on or been cleared.
        var (from, cell) = (m_AnimationPosition, m_StartCell);
        var behind = Heading.Turn(new Vector3(Dice.Range(-1, 2) * GameConstants.CoinWidth, 0, Dice.Range(0.25f, 1)));
        // The lorry's place, a point above it that lifts the curve, and a landing point behind.
        Vector3[] flight = [from, from + Vector3.Up * Dice.Range(0.2f, 0.8f), from - behind];

        PoolingManager.Borrow(Dice.Pick(TrashItemTemplates), from, Quaternion.FromEuler(-90, Dice.Range(0, 360), 0), item =>
        {
            item.transform.LocalScale = new Vector3(-5, 5, 5) * Dice.Range(0.75f, 1.5f);
            if (m_StartCell == cell) m_ObstacleObjects.Add(new TrashObstacle(item, flight, Dice.Range(2f, 3f), DustParticles));
            else PoolingManager.Recycle(item);
        });

        yield return Wait.Seconds(Dice.Range(0.25f, 1));
        m_CanSpawnObstacle = true;
    }

    /// <param name="Speed">The share of its flight that it covers in a second.</param>
    private sealed record TrashObstacle(
        KLManagedSceneObject ObstacleMesh, Vector3[] BezierControlPoints, float Speed, ParticleSystem DustParticles)
    {
        private float time;

        public void Fly()
        {
            // A landed piece stays where it is and raises no more dust.
            if (time > 1) return;
            ObstacleMesh.transform.Position = KLUtility.Bezier(BezierControlPoints, time);
            // At a speed of 2.5 the flight lasts 0.4 seconds.
            time += Speed * Time.DeltaTime;
            if (time <= 1) return;

            DustParticles.Transform.Position = ObstacleMesh.transform.Position;
            DustParticles.SceneObject.SetActive(false);
            DustParticles.SceneObject.SetActive(true);
            DustParticles.Emit(GameConstants.ParticleSmokeAmount);
        }
    }
}
