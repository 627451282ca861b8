/*
 * Edits an obstacle with the keyboard and answers the changes that its data reports. _Update
 * writes to the data, and the callbacks then bring the model and the list of coin rows into line
 * with it. Most callbacks go through Report, which logs the name and calls OnDataChanged; those
 * for position and rotation call OnDataChanged without a log line. The model is touched only while
 * ObstacleMesh is set.
 */
using static Fendlewick.Game.ZKObstacleDefinition;

namespace Fendlewick.Game;

// The keys that edit the obstacle, and what the view does when its data has changed.
public sealed partial class REObstacleInstance
{
    private const float QuarterTurn = 90;

    /// <summary>With Shift the keys move and turn the end of the obstacle's path, without it the start.</summary>
    public override void _Update(float dt)
    {
        var movement = WorkspaceKeys.Movement(dt);
        // Scaled by dt, so that the speed of turning does not depend on the frame rate.
        var turn = Vector3.Up * (WorkspaceKeys.Axis(Key.Q, Key.E) * RESettings.ObjectMoveSpeedRot * dt);
        if (REUtility.ShiftHeld())
        {
            Data.EndPosition = WorkspaceKeys.ChangeLane(Data.EndPosition + movement);
            Data.EndRotation += turn;
        }
        else
        {
            Position = WorkspaceKeys.ChangeLane(Position + movement);
            // While both rotations are equal the end turns along with the start. The test must
            // come before the start changes: from 0 and 0 a turn of 5 gives 5 and 5, but from 0
            // and 90 it gives 5 and 90.
            if (Change.IsSame(Data.StartRotation, Data.EndRotation)) Data.EndRotation += turn;
            Data.StartRotation += turn;
        }
        // A whole step for each press, so it is not scaled by dt. It turns the start, whether or
        // not Shift is held.
        if (WorkspaceKeys.WentDown(Key.Comma)) Data.StartRotation += Vector3.Up * QuarterTurn;
        if (WorkspaceKeys.WentDown(Key.Period)) Data.StartRotation -= Vector3.Up * QuarterTurn;
        if (WorkspaceKeys.IsDuplicatePressed) DuplicateSelf();
        // Comes after the edits above, so that it works with this frame's positions and rotations.
        UpdateGhost();
    }

    public void OnTypeChanged(ZKObstacleType type)
    {
        Report(nameof(OnTypeChanged));
        // Out of the scene there is no model to replace, and only the report is made.
        if (ObstacleMesh is not null) SetMeshFromType(type);
    }

    public void OnAnimationOverrideChanged(AnimationType animationType) => Report("Onanimationchanged");

    public void OnHitSoundChanged(HitSound hitSound) => Report("onhitsoundchanged");

    public void OnIdleSoundChanged(IdleSound idleSound) => Report("onidlesoundchanged");

    public void OnScaleChanged(float scale)
    {
        Report(nameof(OnScaleChanged));
        ObstacleMesh?.Transform.LocalScale = new Vector3(scale);
    }

    public void OnSpeedChanged(float speed) => Report(nameof(OnSpeedChanged));

    public void OnRotationSpeedChanged(float speed) => Report(nameof(OnRotationSpeedChanged));

    public void OnActivationDistanceChanged(float distance) => Report(nameof(OnActivationDistanceChanged));

    public void OnRotationActivationDistanceChanged(float distance) => Report(nameof(OnRotationActivationDistanceChanged));

    public void OnPositionsChanged(Vector3 startPos, Vector3 endPos)
    {
        // The model stands at the start of the path, so a change of the end alone leaves it where
        // it is.
        Pose(ObstacleMesh, startPos, Data.StartRotation);
        OnDataChanged();
    }

    public void OnRotationsChanged(Vector3 startRot, Vector3 endRot)
    {
        Pose(ObstacleMesh, Data.StartPosition, startRot);
        OnDataChanged();
    }

    public void OnCoinSetCreated(RECoinSetData coin)
    {
        var row = new RECoinSetInstance(this, coin);
        EditorCoinSets.Add(row);
        // If the obstacle has no model the row is only listed, without models of its own.
        if (ObstacleMesh is not null) row._AddToScene(ObstacleMesh, coin.Position);
        _SetDirty();
    }

    public void OnCoinSetRemoved(RECoinSetData coin)
    {
        // Drop tells whether a row was taken out, so a row that is not in the list does not mark
        // anything as changed.
        if (Drop(EditorCoinSets, row => row.Data == coin)) _SetDirty();
    }

    /// <summary>
    /// Goes to the tile and not to the direct owner, since the tile's data makes the copy and the
    /// tile then offers it for selection.
    /// </summary>
    protected override void DuplicateSelf() => TileParent.Duplicate(Data);

    private void Report(string callback)
    {
        Log.Info($"{nameof(REObstacleInstance)}.{callback}");
        OnDataChanged();
    }
}
