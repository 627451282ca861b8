namespace Fendlewick.Engine;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class RotationExtensions
{
    extension(Quaternion)
    {
        public static Quaternion FromEuler(float x, float y, float z) => Quaternion.FromEuler(new Vector3(x, y, z));

        public static Quaternion FromEuler(Vector3 degrees)
        {
            var radians = degrees * Maths.DegreesToRadians;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The rotation without roll that points the forward axis along the direction.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z)),
            0);

        /// <summary>The shortest turn from one direction onto another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            return cosine < -0.9999f
                ? Quaternion.Around(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));
        }
    }

    extension(Quaternion q)
    {
        /// <summary>Each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
                // Looking straight up or down, yaw and roll turn about the same axis; give all of the turn to yaw.
                var radians = MathF.Abs(m.M32) > 0.999999f
                    ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
                    : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
                var degrees = radians * Maths.RadiansToDegrees;
                return new Vector3(Maths.Repeat(degrees.X, 360), Maths.Repeat(degrees.Y, 360), Maths.Repeat(degrees.Z, 360));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, q);
    }
}
