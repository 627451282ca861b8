namespace Fendlewick.Game;

/// <summary>Scenery that plays a clip, spins, or slides through its cell as the runner crosses it.</summary>
public sealed class GameSceneryObject : Component
{
    public stCell? CurrentCell;
    public bool IsMoving;

    /// <summary>It slides across the cell instead of along it.</summary>
    public bool IsOnCrossroad;

    public float OffsetMultiplier = 1;
    public Vector3 PositionOffset;

    /// <summary>Degrees a second about its own x axis.</summary>
    public float Rotation;

    /// <summary>Played while the runner is in its cell.</summary>
    public string AnimationToPlayOnActivate = "";

    public string AnimationToPlayOnStart = "";

    protected override void OnFirstFrame()
    {
        Play(AnimationToPlayOnStart);
        if (IsMoving && CurrentCell is not null) UpdatePositionForTime(CurrentCell, 0);
    }

    protected override void OnFrame()
    {
        if (IsMoving && CurrentCell is not null && CurrentCell == TempData.PlayerCurrentCell)
        {
            Play(AnimationToPlayOnActivate);
            UpdatePositionForTime(CurrentCell, TempData.PlayerTimer);
        }
        if (Rotation != 0) Transform.Rotate(Vector3.Right * Rotation * Time.DeltaTime);
    }

    private void Play(string clip)
    {
        if (clip != "") SceneObject.Get<ClipPlayer>()!.Play(clip);
    }

    private void UpdatePositionForTime(stCell cell, float time)
    {
        var along = cell.CellDirection.Step;
        var way = IsOnCrossroad ? new Vector3(along.Z, 0, along.X) : along;
        Transform.Position = cell.CellPosition + way * TrackGeometry.FromCentre(1 - time) * OffsetMultiplier + PositionOffset;
    }
}
