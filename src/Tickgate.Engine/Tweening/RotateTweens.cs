namespace Tickgate.Engine.Tweening;

public enum Turn
{
    /// <summary>Each angle's change is wrapped into [−180, 180].</summary>
    Shortest,

    /// <summary>The change from the read-back start to the target is taken literally, whole turns and all.</summary>
    Full,
}

/// <summary>Tweens of rotation, in degrees.</summary>
public static class RotateTweens
{
    extension(SceneObject target)
    {
        /// <summary>Interpolates each Euler angle of the world rotation, from what it reads back as.</summary>
        public Tween Rotate(Vector3 to, float seconds, Turn turn = Turn.Shortest) =>
            Drive(target, local: false, seconds, from => EachAngle(from, to, turn));

        public Tween RotateLocal(Vector3 to, float seconds, Turn turn = Turn.Shortest) =>
            Drive(target, local: true, seconds, from => EachAngle(from, to, turn));

        /// <summary>Turns to a world orientation about one fixed axis.</summary>
        public Tween Orient(Vector3 to, float seconds) => Drive(target, local: false, seconds, from => Arc(from, Angles.FromEuler(to)));

        public Tween OrientLocal(Vector3 to, float seconds) => Drive(target, local: true, seconds, from => Arc(from, Angles.FromEuler(to)));

        /// <summary>Adds a turn about the object's own axes.</summary>
        public Tween TurnAboutOwnAxes(Vector3 by, float seconds) =>
            Drive(target, local: true, seconds, from => progress => from * Part(default, by, progress));

        public Tween TurnAboutWorldAxes(Vector3 by, float seconds) =>
            Drive(target, local: false, seconds, from => progress => Part(default, by, progress) * from);

        /// <summary>Turns the object's +z towards a world point.</summary>
        public Tween LookAt(Vector3 point, float seconds) =>
            Drive(target, local: false, seconds, from => Arc(from, Angles.Facing(point - target.Position)));
    }

    private static Func<double, Quaternion> EachAngle(Quaternion from, Vector3 to, Turn turn)
    {
        var start = Angles.ToEuler(from);
        var change = to - start;
        if (turn == Turn.Shortest)
            change = new(Angles.Shortest(change.X), Angles.Shortest(change.Y), Angles.Shortest(change.Z));
        return progress => Part(start, change, progress);
    }

    private static Func<double, Quaternion> Arc(Quaternion from, Quaternion to)
    {
        var change = Quaternion.Conjugate(from) * to;
        var (axis, degrees) = change.ToAxisAngle();
        return progress => from * Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians((float)(degrees * progress % 360)));
    }

    // Whole turns are dropped in double precision, so an hour of spinning loses no accuracy.
    private static Quaternion Part(Vector3 start, Vector3 change, double progress) =>
        Angles.FromEuler(start + new Vector3((float)(change.X * progress % 360), (float)(change.Y * progress % 360), (float)(change.Z * progress % 360)));

    private static ValueTween Drive(SceneObject target, bool local, float seconds, Func<Quaternion, Func<double, Quaternion>> route) =>
        new(target, seconds, () =>
        {
            var rotationAt = route(local ? target.LocalRotation : target.Rotation);
            return progress =>
            {
                target.Driven |= DrivenAxes.Rotation;
                if (local)
                    target.GlideLocal(rotationAt(progress));
                else
                    target.Glide(rotationAt(progress));
            };
        }, moves: true);
}
