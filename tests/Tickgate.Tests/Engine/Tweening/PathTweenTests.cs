/*
 * Checks tweens that follow a list of points, straight or smooth, open or closed, in world or
 * parent space. The path begins at the object's own position and the points come after it.
 * Progress is a share of the path's length, so speed stays even whatever the spacing of the
 * points, and the ease bends that share.
 */
namespace Tickgate.Tests.Engine.Tweening;

public sealed class PathTweenTests
{
    private static readonly Vector3[] Corners = [new(2, 0, 0), new(2, 2, 0), new(0, 2, 0)];

    /// <summary>From the origin along three sides of a square of side 2, or four when closed.</summary>
    [Theory]
    [InlineData(false, 15, 1.5f, 0)]
    [InlineData(false, 30, 2, 1)]
    [InlineData(false, 60, 0, 2)]
    [InlineData(true, 30, 2, 2)]
    [InlineData(true, 45, 0, 2)]
    [InlineData(true, 60, 0, 0)]
    public void A_path_starts_where_the_object_stands_and_runs_at_constant_speed(bool closed, int ticks, float x, float y)
    {
        using var scene = new Scene();
        var runner = new SceneObject("runner");
        runner.FollowPath(Corners, 1, PathKind.Linear, closed).Ease(Linear);

        scene.Run(ticks);
        Assert.Equal(0, Vector3.Distance(new(x, y, 0), runner.Position), 1e-5f);
    }

    [Fact]
    public void The_ease_acts_on_distance()
    {
        // Three quarters of the way under OutQuad at half time: 4.5 of the 6 units.
        using var scene = new Scene();
        var runner = new SceneObject("runner");
        runner.FollowPath(Corners, 1, PathKind.Linear);

        scene.Run(30);
        // Two full sides use up 4 units, and the remaining 0.5 leads from (2, 2) towards (0, 2).
        Assert.Equal(0, Vector3.Distance(new(1.5f, 2, 0), runner.Position), 1e-5f);
    }

    [Fact]
    public void A_local_path_lies_in_the_parents_space()
    {
        using var scene = new Scene();
        var parent = new SceneObject("parent") { Position = new(10, 0, 0), Euler = new(0, 0, 90) };
        var runner = parent.Child("runner", at: new(2, 0, 0));
        runner.FollowLocalPath(Corners, 1, PathKind.Linear).Ease(Linear);

        // It stands on the first point already, so the path is 4 units long, not 6.
        scene.Run(15);
        Assert.Equal(0, Vector3.Distance(new(2, 1, 0), runner.LocalPosition), 1e-5f);
        // The parent's quarter turn about z takes (2, 1) to (-1, 2), and its offset of 10 in x
        // gives (9, 2).
        Assert.Equal(0, Vector3.Distance(new(9, 2, 0), runner.Position), 1e-5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_smooth_path_passes_its_points_at_an_even_pace_and_never_turns_the_object(bool closed)
    {
        using var scene = new Scene();
        var runner = new SceneObject("runner") { Euler = new(0, 45, 0) };
        List<Vector3> trail = [runner.Position];
        runner.Add(new Probe { OnUpdate = () => trail.Add(runner.Position) });
        runner.FollowPath(Corners, 10, PathKind.CatmullRom, closed).Ease(Linear);

        // The path takes 600 ticks. The rest let the probe record the final position.
        scene.Run(602);
        // A pair of readings at rest would be a step of 0 and ruin the ratio below, so the
        // recorded start is skipped and the count stops at 599.
        var steps = trail.Skip(1).Zip(trail.Skip(2), Vector3.Distance).Take(599).ToArray();
        Assert.InRange(steps.Min() / steps.Max(), 0.98f, 1);
        // The trail is a set of samples and need not hit a corner exactly, but one sample must lie
        // within the longest step of it.
        Assert.All(Corners, corner => Assert.InRange(trail.Min(point => Vector3.Distance(point, corner)), 0, steps.Max()));
        Assert.Equal(closed ? Vector3.Zero : Corners[^1], trail[^1]);
        Assert.Equal(new Vector3(0, 45, 0), runner.Euler);
    }
}
