/*
 * Drives two trial scenes with hand-picked tap ticks and checks their button, gate and tap state
 * between stretches of play. The drawn-path cases need no play at all: they build a small tree of
 * scene objects aside and inspect the DrawPath in it.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Path.Prototypes;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Path;

/// <summary>The trial scenes: one run per enabling of the path trial's button; the slide's gate shut by the first tap's timer.</summary>
public sealed class PrototypeTests
{
    [Fact]
    public void The_path_trial_runs_once_until_it_is_enabled_again()
    {
        using var run = new LabRun(Catalog.Game.Find("Paths")!, special: false);
        var paths = run.Manager._level!.GetInChildren<Paths>().Single();
        run.RunTo(30, new HashSet<long> { 10 });
        var piece = paths.target.Position;
        Assert.False(paths.TakesTap);

        // The second tap finds no listener on the button, yet the piece keeps moving, so the run
        // under way is neither restarted nor stopped.
        run.RunTo(31, new HashSet<long> { 30 });
        Assert.Equal(0, paths.Startbtn!.ListenerCount);
        Assert.NotEqual(piece, paths.target.Position);

        paths.Enabled = false;
        paths.Enabled = true;
        Assert.True(paths.TakesTap);
    }

    [Fact]
    public void A_quick_second_tap_does_not_hold_the_gate_open_past_the_first_tap_s_timer()
    {
        using var run = new LabRun(Catalog.Game.Find("NewAdLevel")!, special: false);
        var level = run.Manager._level!.GetInChildren<NewAdLevel>().Single();
        var taps = new HashSet<long> { 10, 40 };
        run.RunTo(45, taps);
        Assert.False(level.gate.IsShown);

        // A timer restarted by the tap at 40 would end 30 ticks after the first one's; looking
        // only 3 ticks past the first tells them apart.
        run.RunTo(10 + GameTime.TicksPerSecond + 3, taps);
        Assert.True(level.gate.IsShown);
        Assert.Equal(2, level.btnClick);
    }

    /// <summary>
    /// Point count, then whether a path is drawn: a single point is still collected in nodes but
    /// leaves the gizmo null.
    /// </summary>
    public static TheoryData<int, bool> Trees => new() { { 0, false }, { 1, false }, { 3, true } };

    [Theory]
    [MemberData(nameof(Trees))]
    public void A_drawn_path_needs_two_points(int points, bool drawn)
    {
        using var scene = Scene.Aside(scene => scene.Load(() =>
        {
            var guide = new SceneObject("Guide");
            guide.Add(new DrawPath());
            var parent = guide;
            // Each point under the one before: points at any depth below the guide count.
            for (var i = 0; i < points; i++)
                parent = parent.Child("Node" + i, new(1, 0, 0));
        }));
        var path = scene.Root.GetInChildren<DrawPath>().Single();

        Assert.Equal(drawn, path.Gizmo is not null);
        Assert.Equal(points, path.nodes.Count);
    }
}
