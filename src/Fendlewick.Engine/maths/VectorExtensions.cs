namespace Fendlewick.Engine;

/// <summary>The world's axes (x right, y up, z forward) and a normalisation that survives the zero vector.</summary>
public static class VectorExtensions
{
    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    extension(Vector3 vector)
    {
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
    }
}
