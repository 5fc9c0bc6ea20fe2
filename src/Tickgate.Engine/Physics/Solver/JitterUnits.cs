using Jitter2.LinearMath;

namespace Tickgate.Engine.Physics.Solver;

/// <summary>
/// The solver works in units of <see cref="PhysicsWorld.UnitLength"/>, so that its fixed tolerances (sleep speed,
/// resting sink, contact margins) scale with the level instead of being fixed lengths.
/// </summary>
internal static class JitterUnits
{
    extension(Vector3 vector)
    {
        public JVector ToSolver(float unit) => new(vector.X / unit, vector.Y / unit, vector.Z / unit);

        public JVector ToJitter() => new(vector.X, vector.Y, vector.Z);
    }

    extension(JVector vector)
    {
        public Vector3 ToWorld(float unit) => new Vector3(vector.X, vector.Y, vector.Z) * unit;

        public Vector3 ToNumerics() => new(vector.X, vector.Y, vector.Z);
    }

    extension(Quaternion rotation)
    {
        public JQuaternion ToJitter() => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

        /// <summary>The turn from <paramref name="from"/> to this one, as an axis scaled by the angle in radians.</summary>
        public Vector3 TurnSince(Quaternion from)
        {
            var delta = rotation * Quaternion.Conjugate(from);
            if (delta.W < 0)
                delta = -delta;
            var axis = new Vector3(delta.X, delta.Y, delta.Z);
            var sine = axis.Length();
            return sine < 1e-9f ? axis * 2 : axis / sine * (2 * MathF.Atan2(sine, delta.W));
        }
    }

    extension(JQuaternion rotation)
    {
        public Quaternion ToNumerics() => new(rotation.X, rotation.Y, rotation.Z, rotation.W);
    }
}
