/*
 * Tries the judge on hand-made rows of tiles, without the full level. Fixture puts a sensor, the
 * judge and a listener on one object, lays tiles inside the sensor and runs the scene so that they
 * are counted; MeetMarker then adds the win marker that brings the verdict. The order matters,
 * since tiles have to be counted before the marker arrives. The caller owns the returned scene and
 * disposes of it.
 */
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Queue.Domino;
using Tickgate.Game.Levels.Special.Toys;
using Tickgate.Tests.Engine;

namespace Tickgate.Tests.Levels.Special.Toys;

/// <summary>The bonus pendulum's judge: marked tiles it has entered, then the win marker.</summary>
public sealed class DominoJudgeTests
{
    /// <summary>
    /// Keeps verdicts in the order they are raised, so a repeated or contradictory one shows up in
    /// the list.
    /// </summary>
    private sealed class Verdicts : Behaviour
    {
        public List<string> Heard { get; } = [];

        protected override void Awake()
        {
            Listen(DominoPendulam.OnGameWin, () => Heard.Add("win"));
            Listen(DominoPendulam.OnGameOver, () => Heard.Add("over"));
        }
    }

    /// <summary>A judge with marked and unmarked tiles laid in its sensor, and a win marker to meet after them.</summary>
    private static (Scene Scene, DominoPendulam Judge, Verdicts Verdicts) Fixture(int marked, int unmarked)
    {
        var scene = new Scene();
        var judge = new SceneObject("Judge");
        var sensor = judge.Add(new Collider(Shape.Sphere(1)) { IsTrigger = true });
        var part = judge.Add(new DominoPendulam { checkcol = sensor });
        var verdicts = judge.Add(new Verdicts());
        for (var i = 0; i < marked + unmarked; i++)
        {
            // Tiles run from x = -0.6 in steps of 0.3. A sixth stands at 0.9 and still reaches
            // into the sensor of radius 1; a seventh at 1.2 would lie outside it and go uncounted.
            var tile = new SceneObject("Tile") { Tag = Tags.Domino, LocalPosition = new(-0.6f + 0.3f * i, 0, 0) };
            var shape = Shape.Box(new(0.1f, 0.5f, 0.3f));
            tile.Add(new MeshRenderer(shape, Rgba.White));
            tile.Add(new Collider(shape));
            tile.Add(new RigidBody { UseGravity = false });
            tile.Add(new Domino { isbonus = true, left = i < marked });
        }

        scene.Run(2);
        return (scene, part, verdicts);
    }

    private static void MeetMarker(Scene scene)
    {
        new SceneObject("Marker") { Tag = Tags.Win, LocalPosition = new(0, 0.5f, 0) }.Add(new Collider(Shape.Sphere(0.1f)) { IsTrigger = true });
        scene.Run(2);
    }

    /// <summary>
    /// Zero marked tiles must fail although zero divides by three. Three marked with two unmarked
    /// make five tiles and still win, so the total does not matter.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "over")]
    [InlineData(1, 0, "over")]
    [InlineData(2, 2, "over")]
    [InlineData(3, 0, "win")]
    [InlineData(3, 2, "win")]
    [InlineData(4, 0, "over")]
    [InlineData(6, 0, "win")]
    public void A_nonzero_multiple_of_three_marked_tiles_passes_at_the_marker_and_unmarked_tiles_never_count(int marked, int unmarked, string verdict)
    {
        var (scene, judge, verdicts) = Fixture(marked, unmarked);
        using var _ = scene;
        Assert.Equal(marked, judge.count);

        MeetMarker(scene);
        Assert.Equal([verdict], verdicts.Heard);
        // A win keeps the count and switches the sensor off; a failure clears the count and leaves
        // the sensor on for another try.
        Assert.Equal(verdict == "win" ? marked : 0, judge.count);
        Assert.Equal(verdict == "win", judge.iswin);
        Assert.Equal(verdict != "win", judge.checkcol.Enabled);
    }

    [Fact]
    public void Once_passed_the_judge_passes_again_whatever_the_count()
    {
        var (scene, judge, verdicts) = Fixture(3, 0);
        using var _ = scene;
        MeetMarker(scene);
        // The win switched the sensor off, so it is turned on again before Check is called
        // directly, with no second marker.
        judge.checkcol.Enabled = true;
        judge.Check();
        Assert.Equal(["win", "win"], verdicts.Heard);
    }
}
