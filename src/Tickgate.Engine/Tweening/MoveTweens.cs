/*
 * Moves scene objects along lines, hops and paths. The public methods pick the axes and hand over
 * to Slide, Hop or Follow, which differ in the route they give to Drive. Drive builds the
 * ValueTween: its factory reads the start position and turns the route into a function from
 * progress to point, and the function it returns writes that point to the target in local or world
 * space.
 */
namespace Tickgate.Engine.Tweening;

public enum PathKind
{
    Linear,
    CatmullRom,
}

/// <summary>Tweens of position. "Local" is relative to the parent; all others are in world space.</summary>
public static class MoveTweens
{
    extension(SceneObject target)
    {
        public Tween Move(Vector3 to, float seconds) => Slide(target, DrivenAxes.World, to, seconds);
        public Tween MoveX(float to, float seconds) => Slide(target, DrivenAxes.WorldX, new(to), seconds);
        public Tween MoveY(float to, float seconds) => Slide(target, DrivenAxes.WorldY, new(to), seconds);
        public Tween MoveZ(float to, float seconds) => Slide(target, DrivenAxes.WorldZ, new(to), seconds);
        public Tween MoveLocal(Vector3 to, float seconds) => Slide(target, DrivenAxes.Local, to, seconds);
        public Tween MoveLocalX(float to, float seconds) => Slide(target, DrivenAxes.LocalX, new(to), seconds);
        public Tween MoveLocalY(float to, float seconds) => Slide(target, DrivenAxes.LocalY, new(to), seconds);
        public Tween MoveLocalZ(float to, float seconds) => Slide(target, DrivenAxes.LocalZ, new(to), seconds);

        /// <summary>Hops to a point in arcs that rise <paramref name="height"/> above the straight line.</summary>
        public Tween Jump(Vector3 to, float height, float seconds, int jumps = 1) => Hop(target, DrivenAxes.World, to, height, seconds, jumps);

        public Tween JumpLocal(Vector3 to, float height, float seconds, int jumps = 1) => Hop(target, DrivenAxes.Local, to, height, seconds, jumps);

        /// <summary>Runs from where the object stands through the points. The ease acts on distance, and the object is never turned.</summary>
        public Tween FollowPath(IEnumerable<Vector3> points, float seconds, PathKind kind = PathKind.CatmullRom, bool closed = false) =>
            Follow(target, DrivenAxes.World, [.. points], seconds, kind, closed);

        public Tween FollowLocalPath(IEnumerable<Vector3> points, float seconds, PathKind kind = PathKind.CatmullRom, bool closed = false) =>
            Follow(target, DrivenAxes.Local, [.. points], seconds, kind, closed);
    }

    internal static ValueTween Slide(SceneObject target, DrivenAxes axes, Vector3 to, float seconds) =>
        Drive(target, axes, seconds, from => progress => Vector3.Lerp(from, to, (float)progress));

    private static ValueTween Hop(SceneObject target, DrivenAxes axes, Vector3 to, float height, float seconds, int jumps) =>
        Drive(target, axes, seconds, from => progress =>
        {
            // Within a hop arc runs from 0 to 1, and 4 * arc * (1 - arc) peaks at 1 halfway: with
            // 2 jumps, progress 0.25 gives arc 0.5 and the full height. At progress 1 arc wraps to
            // 0, so the last hop lands on the target.
            var arc = (float)(progress * jumps % 1);
            return Vector3.Lerp(from, to, (float)progress) + Vector3.Up * (4 * height * arc * (1 - arc));
        });

    /// <summary>
    /// There must be at least one point, as points[0] is read when the factory runs. On a path 10
    /// long, a start within 0.001 of the first point counts as being on it.
    /// </summary>
    private static ValueTween Follow(SceneObject target, DrivenAxes axes, Vector3[] points, float seconds, PathKind kind, bool closed) =>
        Drive(target, axes, seconds, from =>
        {
            // A start that is the first point but for rounding must not become a knot of its own: it would kink the curve.
            var startsOnPath = Vector3.Distance(from, points[0]) <= new Polyline(points).Length * 1e-4f;
            Vector3[] knots = startsOnPath ? points : [from, .. points];
            var path = kind == PathKind.CatmullRom ? Polyline.CatmullRom(knots, closed) : new Polyline(closed ? [.. knots, from] : knots);
            return progress =>
            {
                // Progress beyond 1 carries on from the path's end, shifted by its whole span per
                // lap: 2.25 gives 2 laps and the point at 0.25. Ceiling minus 1 keeps progress 1
                // at the end of the first lap.
                var laps = (float)Math.Max(0, Math.Ceiling(progress) - 1);
                return path.PointAt((float)progress - laps) + laps * (path.Points[^1] - path.Points[0]);
            };
        });

    private static ValueTween Drive(SceneObject target, DrivenAxes axes, float seconds, Func<Vector3, Func<double, Vector3>> route) =>
        new(target, seconds, () =>
        {
            // A single local flag makes the whole tween local, so axes must not mix local and
            // world flags.
            var isLocal = (axes & DrivenAxes.Local) != 0;
            var pointAt = route(isLocal ? target.LocalPosition : target.Position);
            return progress =>
            {
                target.Driven |= axes;
                // The other axes come from the position at this moment, not from the start, so
                // MoveX and MoveY can run together on one object.
                if (isLocal)
                    target.GlideLocal(axes.PickLocal(pointAt(progress), target.LocalPosition));
                else
                    target.Glide(axes.PickWorld(pointAt(progress), target.Position));
            };
        }, moves: true);
}
