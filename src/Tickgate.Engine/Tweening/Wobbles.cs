namespace Tickgate.Engine.Tweening;

/// <summary>Punches and shakes: swings about the pose that the object has when the tween starts, ending back there.</summary>
/// <remarks>Position and rotation swing in the parent's space: positions in units, rotations in degrees of Euler angle.</remarks>
public static class Wobbles
{
    private enum Part
    {
        Position,
        Rotation,
        Scale,
    }

    extension(SceneObject target)
    {
        /// <summary>Springs out by <paramref name="punch"/> and rings down to where it began.</summary>
        /// <param name="punch">The first swing.</param>
        /// <param name="seconds">The whole time.</param>
        /// <param name="vibrato">Swings per second.</param>
        /// <param name="elasticity">How far it swings the other way, from 0 to 1.</param>
        public Tween PunchPosition(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(target, Part.Position, punch, seconds, vibrato, elasticity);

        /// <inheritdoc cref="PunchPosition"/>
        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(target, Part.Rotation, punch, seconds, vibrato, elasticity);

        /// <inheritdoc cref="PunchPosition"/>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(target, Part.Scale, punch, seconds, vibrato, elasticity);

        /// <summary>Trembles at random.</summary>
        /// <param name="strength">How far the first swing goes.</param>
        /// <param name="seconds">The whole time.</param>
        /// <param name="vibrato">Swings per second.</param>
        /// <param name="randomness">How far, in degrees, each swing may turn from straight back along the last one.</param>
        /// <param name="fadeOut">Whether the swings die away; without it they keep their strength to the last.</param>
        public Tween ShakePosition(float strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Shake(target, Part.Position, strength, seconds, vibrato, randomness, fadeOut);

        /// <inheritdoc cref="ShakePosition"/>
        public Tween ShakeRotation(float strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Shake(target, Part.Rotation, strength, seconds, vibrato, randomness, fadeOut);

        /// <inheritdoc cref="ShakePosition"/>
        public Tween ShakeScale(float strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Shake(target, Part.Scale, strength, seconds, vibrato, randomness, fadeOut);
    }

    private static Tween Punch(SceneObject target, Part part, Vector3 punch, float seconds, int vibrato, float elasticity) =>
        Swing(target, part, seconds, vibrato, fade: true, swing => swing % 2 == 0 ? punch : -punch * elasticity);

    private static Tween Shake(SceneObject target, Part part, float strength, float seconds, int vibrato, float randomness, bool fadeOut)
    {
        // Its own generator: how much things tremble must not change what a level draws next. Shakes started
        // together still differ.
        var random = new Random(target.Scene.Shared<ShakeCount>().Next++);
        var last = random.InCube().Unit;
        return Swing(target, part, seconds, vibrato, fadeOut, _ => strength * (last = Away(-last, randomness, random)));
    }

    /// <summary>A direction within an angle of another, at random.</summary>
    private static Vector3 Away(Vector3 from, float degrees, Random random)
    {
        if (from == default)
            from = Vector3.UnitY;
        var side = Vector3.Cross(from, random.InCube()).Unit;
        var turn = side == default ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(side, float.DegreesToRadians(random.Range(0f, degrees)));
        return Vector3.Transform(from, turn).Unit;
    }

    private static Tween Swing(SceneObject target, Part part, float seconds, int vibrato, bool fade, Func<int, Vector3> peak) =>
        new ValueTween(target, seconds, () =>
        {
            var rest = part switch
            {
                Part.Position => target.LocalPosition,
                Part.Rotation => target.LocalEuler,
                _ => target.LocalScale,
            };
            var swings = Math.Max(2, (int)(vibrato * seconds));
            Vector3[] stops = [default, .. Enumerable.Range(0, swings - 1).Select(i => peak(i) * (fade ? 1 - (float)i / swings : 1)), default];
            return progress =>
            {
                var place = (float)Math.Clamp(progress, 0, 1) * swings;
                var swing = Math.Min((int)place, swings - 1);
                Write(target, part, rest + Vector3.Lerp(stops[swing], stops[swing + 1], OutQuad(place - swing)));
            };
        }).Ease(Linear);

    private static void Write(SceneObject target, Part part, Vector3 value)
    {
        switch (part)
        {
            case Part.Position:
                target.Driven |= DrivenAxes.Local;
                target.GlideLocal(value);
                break;
            case Part.Rotation:
                target.Driven |= DrivenAxes.Rotation;
                target.GlideLocal(Angles.FromEuler(value));
                break;
            default:
                target.LocalScale = value;
                break;
        }
    }

    private sealed class ShakeCount
    {
        public int Next;
    }
}
