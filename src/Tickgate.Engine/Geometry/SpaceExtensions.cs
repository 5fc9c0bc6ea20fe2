namespace Tickgate.Engine.Geometry;

/// <summary>Space is left-handed: +x right, +y up, +z forward.</summary>
public static class SpaceExtensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector in this direction, or zero.</summary>
        public Vector3 Unit => vector.LengthSquared() is > 1e-30f and var squared ? vector / MathF.Sqrt(squared) : default;

        public float Largest => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));
        public float Smallest => MathF.Min(vector.X, MathF.Min(vector.Y, vector.Z));

        /// <summary>A point on a level circle; 0° is +z and 90° is +x, as a turn about y would have it.</summary>
        public static Vector3 Around(float degrees, float radius, float y = 0) =>
            new(radius * Angles.Sin(degrees), y, radius * Angles.Cos(degrees));

        public Vector3 Turned(Vector3 euler) => Vector3.Transform(vector, Angles.FromEuler(euler));
    }

    extension(Quaternion rotation)
    {
        /// <summary>The shorter way round, in degrees.</summary>
        public (Vector3 Axis, float Degrees) ToAxisAngle()
        {
            var axis = new Vector3(rotation.X, rotation.Y, rotation.Z) * (rotation.W < 0 ? -1 : 1);
            return (axis.Unit, float.RadiansToDegrees(2 * MathF.Atan2(axis.Length(), MathF.Abs(rotation.W))));
        }
    }

    extension(Matrix4x4 matrix)
    {
        /// <summary>The lengths of the three axes.</summary>
        public Vector3 Scale => new(matrix.X.AsVector3().Length(), matrix.Y.AsVector3().Length(), matrix.Z.AsVector3().Length());

        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var turn = Matrix4x4.CreateFromQuaternion(rotation);
            return Matrix4x4.Create(turn.X * scale.X, turn.Y * scale.Y, turn.Z * scale.Z, new Vector4(position, 1));
        }
    }
}
