/*
 * Moves and turns an obstacle by stepping an offset and a set of angles from node to node, then
 * writing them to the transform. Step calls Move and Turn while the runner is near enough, and the
 * constructor has already placed the obstacle at node 0. Both values are kept in track directions,
 * already turned by the cell, and the offset is relative to the cell's position. A wrap mode that
 * cannot be followed throws, and OnUpdate catches that and stops the obstacle.
 */
namespace Fendlewick.Game;

// Travelling and turning along the definition's nodes.
public sealed partial class ZKObstacle
{
    private Vector3 m_AnimationPosition;
    private Vector3 m_AnimationRotation;
    /// <summary>
    /// The node being headed for, not the last one reached; it starts at 1 because the obstacle is
    /// placed at node 0.
    /// </summary>
    private int m_CurrentMovementNode = 1;
    private int m_CurrentRotationNode = 1;
    /// <summary>
    /// True while the obstacle travels back towards node 0.
    /// </summary>
    private bool m_PingPong;

    private int NodeCount => ObstacleDefinition.PositionNodes.Length;

    /// <summary>
    /// There must be a node at this index, and the cell must still be set, which it is not after
    /// Release.
    /// </summary>
    public Vector3 PositionForNode(int index) => ReOrient(ObstacleDefinition.PositionNodes[index]);

    public Vector3 RotationForNode(int index) => RotReOrient(ObstacleDefinition.RotationNodes[index]);

    public Vector3 ReOrient(Vector3 v) => m_ParentCell.CellDirection.Turn(v);

    public Vector3 RotReOrient(Vector3 v) => m_ParentCell.CellDirection.TurnAngles(v);

    private void Move()
    {
        switch (ObstacleDefinition.NodeWrapMode)
        {
            case ObstacleWrapMode.Once: UpdateOnce(); break;
            case ObstacleWrapMode.Loop: UpdateLoop(); break;
            case ObstacleWrapMode.PingPong: UpdatePingPong(); break;
            default: throw WrongWrapMode();
        }
        // The cell's position is added afresh on each update, so m_AnimationPosition must stay an
        // offset and never include it.
        m_CachedTransform.Position = m_ParentCell.CellPosition + m_AnimationPosition;
    }

    private void Turn()
    {
        if (ObstacleDefinition.RotationNodes.Length > 1)
        {
            // Only Once can follow several rotation nodes; with none or one the check is skipped,
            // and the angles in hand are written in any mode.
            if (ObstacleDefinition.NodeWrapMode != ObstacleWrapMode.Once) throw WrongWrapMode();
            UpdateRotationOnce();
        }
        m_CachedTransform.EulerAngles = m_AnimationRotation;
    }

    private void UpdateOnce()
    {
        // Past the last node the obstacle rests there, since the index stays equal to NodeCount.
        if (m_CurrentMovementNode >= NodeCount) return;
        // The runner's speed scales the step, so a faster run also brings the obstacle along its
        // path faster; Loop and PingPong leave that factor out.
        var step = ObstacleDefinition.MovementSpeed * TempData.PlayerRunSpeed * Time.DeltaTime;
        if (m_AnimationPosition.StepTowards(PositionForNode(m_CurrentMovementNode), step)) m_CurrentMovementNode++;
    }

    private void UpdateRotationOnce()
    {
        if (m_CurrentRotationNode >= ObstacleDefinition.RotationNodes.Length) return;
        var step = ObstacleDefinition.RotationSpeed * TempData.PlayerRunSpeed * Time.DeltaTime;
        if (m_AnimationRotation.StepTowards(RotationForNode(m_CurrentRotationNode), step)) m_CurrentRotationNode++;
    }

    private void UpdateLoop()
    {
        // With three nodes the targets run 1, 2, 0, 1 and so on, so the last node leads straight
        // to the first.
        if (TravelAtOwnSpeed()) m_CurrentMovementNode = (m_CurrentMovementNode + 1) % NodeCount;
    }

    private void UpdatePingPong()
    {
        if (!TravelAtOwnSpeed()) return;
        // The direction flips at either end before the index moves, which keeps it in range: with
        // three nodes the targets run 1, 2, 1, 0, 1. This needs at least two nodes, which Step
        // checks.
        if (m_CurrentMovementNode == (m_PingPong ? 0 : NodeCount - 1)) m_PingPong = !m_PingPong;
        m_CurrentMovementNode += m_PingPong ? -1 : 1;
    }

    /// <summary>Tells whether the obstacle has reached the node that it was heading for.</summary>
    private bool TravelAtOwnSpeed()
    {
        var node = m_CurrentMovementNode;
        var step = ObstacleDefinition.MovementSpeed * Time.DeltaTime;
        var hasArrived = m_AnimationPosition.StepTowards(PositionForNode(node), step);
        if (node < ObstacleDefinition.RotationNodes.Length)
        {
            // On arrival the share is 1, so the angles land exactly on the node's; before that
            // they close only a part of the gap, such as 0.04 of it at speed 2 and a frame of 0.02
            // seconds.
            var share = hasArrived ? 1 : Time.DeltaTime * ObstacleDefinition.RotationSpeed;
            m_AnimationRotation = Maths.Lerp(m_AnimationRotation, RotationForNode(node), share);
        }
        return hasArrived;
    }

    private InvalidOperationException WrongWrapMode() =>
        new($"Wrap mode not set correctly for obstacle ({m_CachedTransform.SceneObject.Name})");
}
