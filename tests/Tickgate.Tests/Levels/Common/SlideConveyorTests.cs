using Tickgate.Game.Levels.Common;

namespace Tickgate.Tests.Levels.Common;

/// <summary>An endless belt fed by its trigger: one segment per marker, each one step on, and none kept once out of sight.</summary>
public sealed class SlideConveyorTests
{
    private const float Step = 10;

    private sealed class Belt : Component, IGeneratePath
    {
        public SlideConveyor Conveyor { get; set; } = null!;
        public int Asked { get; private set; }

        public void GeneratePath()
        {
            Asked++;
            Conveyor.GeneratePath();
        }
    }

    /// <summary>A belt moving 5 a second along −x past a trigger at x 0, its segments marked at their middles; the view ends at x −30.</summary>
    private static (Scene Scene, Belt Belt) Fixture(string markerTag = "Respawn")
    {
        var scene = new Scene();
        var level = new SceneObject("Level");
        var belt = level.Add(new Belt());
        var @base = level.Child("Base");
        var first = Segment(@base, markerTag);
        (first.LocalPosition, first.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        belt.Conveyor = new SlideConveyor(@base, () => Segment(level, markerTag), first, Vector3.UnitX, Step, new(-30, 0, 0));
        level.Child("Trigger", new(5, 0, 0)).With(new Collider(Shape.Box(new(1, 1, 1))) { IsTrigger = true }).Add(new GenerateSlide { Mainobj = level });
        @base.MoveLocalX(-5, 1).Ease(Linear).Incremental();
        return (scene, belt);
    }

    private static SceneObject Segment(SceneObject parent, string markerTag)
    {
        // Made off to one side and askew, as a template may: the belt puts it in its place.
        var segment = parent.Child("Slide", new(3, 4, 5), new(0, 30, 0));
        var marker = segment.Child("Marker");
        marker.Tag = markerTag;
        marker.Add(new Collider(Shape.Sphere(0.2f)) { IsTrigger = true });
        return segment;
    }

    private static void Run(Scene scene, float seconds)
    {
        for (var i = 0; i < seconds * GameTime.TicksPerSecond; i++)
            scene.Tick();
    }

    [Fact]
    public void Each_marker_that_reaches_the_trigger_asks_once_for_one_segment_a_step_beyond_the_last()
    {
        var (scene, belt) = Fixture();
        using var _ = scene;
        belt.Conveyor.GeneratePath();

        // Markers at belt x 0, 10 and 20 reach the trigger at x 5 after 1, 3 and 5 seconds.
        Run(scene, 4.5f);

        Assert.Equal(2, belt.Asked);
        var segments = belt.Conveyor.Segments;
        Assert.Equal(4, segments.Count);
        Assert.Equal([0, 10, 20, 30], segments.Select(segment => segment.LocalPosition.X));
        Assert.All(segments.Skip(1), segment => Assert.Equal((0f, 0f, Quaternion.Identity), (segment.LocalPosition.Y, segment.LocalPosition.Z, segment.LocalRotation)));
        Assert.Same(segments[^1], belt.Conveyor.currentpath);
        Assert.Equal([true, false, false, true], segments.Select(segment => segment.Children.Any(child => child.Tag == "Respawn")));
    }

    [Fact]
    public void Markers_of_any_other_tag_pass_the_trigger_without_asking()
    {
        var (scene, belt) = Fixture(markerTag: "Pass");
        using var _ = scene;

        Run(scene, 4);

        Assert.Equal(0, belt.Asked);
        Assert.Single(belt.Conveyor.Segments);
    }

    [Fact]
    public void Segments_carried_wholly_out_of_the_view_are_removed_however_long_the_belt_runs()
    {
        var (scene, belt) = Fixture();
        using var _ = scene;
        belt.Conveyor.GeneratePath();

        Run(scene, 120);

        // 600 along the belt: sixty segments asked for. Each time one is added, those wholly past the view's end go.
        Assert.InRange(belt.Asked, 59, 61);
        Assert.All(belt.Conveyor.Segments, segment => Assert.True(segment.Position.X > -30 - 1.5f * Step, $"a segment at {segment.Position.X} is kept"));
        Assert.InRange(belt.Conveyor.Base.Children.Count(child => !child.IsDoomed), 3, 6);
    }
}
