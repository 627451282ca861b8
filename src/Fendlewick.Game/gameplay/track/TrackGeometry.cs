namespace Fendlewick.Game;

/// <summary>Headings and steps, as the track's pieces reckon them. In play every cell faces north.</summary>
public static class TrackGeometry
{
    extension(enCellDir direction)
    {
        public bool IsCardinal => direction is enCellDir.North or enCellDir.East or enCellDir.West or enCellDir.South;

        public float Yaw => direction switch
        {
            enCellDir.East => 90,
            enCellDir.South => 180,
            enCellDir.West => 270,
            _ => 0,
        };

        /// <summary>One unit along the heading; none for what is no single heading.</summary>
        public Vector3 Step => direction.IsCardinal ? direction.Turn(Vector3.Forward) : Vector3.Zero;

        /// <summary>Turns a vector that was given for a cell facing north.</summary>
        public Vector3 Turn(Vector3 v) => direction switch
        {
            enCellDir.East => new Vector3(v.Z, v.Y, -v.X),
            enCellDir.South => new Vector3(-v.X, v.Y, -v.Z),
            enCellDir.West => new Vector3(-v.Z, v.Y, v.X),
            _ => v,
        };

        public Vector3 TurnAngles(Vector3 degrees) => degrees + Vector3.Up * direction.Yaw;
    }

    /// <summary>How far from a cell's centre a fraction of the way through it lies.</summary>
    public static float FromCentre(float fraction) => GameConstants.CellSpacing * (fraction - 0.5f);

    /// <summary>Moves the point by at most the step, and tells whether it has arrived.</summary>
    public static bool StepTowards(this ref Vector3 point, Vector3 target, float step)
    {
        var hasArrived = step * step >= Vector3.DistanceSquared(point, target);
        point = hasArrived ? target : point + (target - point).Normalized * step;
        return hasArrived;
    }
}
