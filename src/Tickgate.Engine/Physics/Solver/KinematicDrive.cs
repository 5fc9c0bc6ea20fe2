using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Tickgate.Engine.Physics.Solver;

/// <summary>
/// Brings a body that physics does not push (a kinematic one, or a collider's own) to its object's pose. Gliding, it
/// is given the velocity that gets it there in one step, so that it pushes what it meets; jumping, it is put there.
/// </summary>
internal static class KinematicDrive
{
    /// <summary>Closer than this, in solver units, it is simply put in place: a body that never quite arrives never sleeps.</summary>
    private const float Snap = 1e-5f;

    /// <returns>Whether it moves in this step.</returns>
    public static bool Aim(JBody body, Vector3 position, Quaternion rotation, bool jumped, float seconds, Placements placed)
    {
        var shift = position - body.Position.ToNumerics();
        var turn = rotation.TurnSince(body.Orientation.ToNumerics());
        if (jumped || (shift.LengthSquared() < Snap * Snap && turn.LengthSquared() < Snap * Snap))
        {
            Place(body, position, rotation, placed);
            return false;
        }

        if (body.MotionType == MotionType.Static)
            body.MotionType = MotionType.Kinematic;
        body.Velocity = (shift / seconds).ToJitter();
        body.AngularVelocity = (turn / seconds).ToJitter();
        return true;
    }

    /// <summary>Puts it in place without a step, when nothing it could push is awake.</summary>
    public static void Place(JBody body, Vector3 position, Quaternion rotation, Placements placed)
    {
        ref var data = ref body.Data;
        var moved = data.Position.ToNumerics() != position || data.Orientation.ToNumerics() != rotation;
        if (moved)
        {
            (data.Position, data.Orientation) = (position.ToJitter(), rotation.ToJitter());
            placed.Moved(body);
        }
        if (body.MotionType == MotionType.Kinematic && (body.Velocity.ToNumerics() != default || body.AngularVelocity.ToNumerics() != default))
        {
            body.Velocity = default;
            body.AngularVelocity = default;
        }
    }
}
