namespace Tickgate.Lab.Sweeping;

/// <summary>
/// The looping motions that a level starts while left alone, and whether each moved its object: a motion that loops
/// for ever and never changes its object's pose is a hazard standing still where the player expects it to move.
/// </summary>
internal sealed class Motions(SceneObject level)
{
    private readonly Dictionary<Tween, (SceneObject Target, Pose From, bool Moved)> seen = [];

    /// <summary>Notes the motions playing now, and whether the ones already seen have moved.</summary>
    public void Look(Scene scene)
    {
        foreach (var tween in scene.Tweens.Playing().Where(tween => tween.IsEndless).SelectMany(Looping))
        {
            if (tween is not ValueTween { Moves: true } || !Within(tween.Target))
                continue;
            if (!seen.TryGetValue(tween, out var motion))
                seen[tween] = (tween.Target, Pose.Of(tween.Target), false);
            else if (!motion.Moved && !Pose.Of(motion.Target).Near(motion.From))
                seen[tween] = motion with { Moved = true };
        }
    }

    /// <summary>The objects of the motions that never moved them.</summary>
    public IEnumerable<string> Still => seen.Values.Where(motion => !motion.Moved).Select(motion => motion.Target.Name).Distinct();

    /// <summary>An endless tween, or the tweens of an endless sequence, which loop with it.</summary>
    private static IEnumerable<Tween> Looping(Tween tween) => tween is Sequence sequence ? sequence.Members.SelectMany(Looping) : [tween];

    private bool Within(SceneObject target)
    {
        for (var at = target; at is not null; at = at.Parent)
        {
            if (at == level)
                return true;
        }

        return false;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        /// <summary>Far below any motion a player could see, at the smallest scale a level is built at.</summary>
        private const float Tolerance = 1e-4f;

        /// <summary>The cosine of half a turn of about a sixth of a degree.</summary>
        private const float Turned = 1 - 1e-6f;

        public static Pose Of(SceneObject target) => new(target.LocalPosition, target.LocalRotation, target.LocalScale);

        public bool Near(Pose other) =>
            Vector3.Distance(Position, other.Position) < Tolerance && Vector3.Distance(Scale, other.Scale) < Tolerance &&
            MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > Turned;
    }
}
