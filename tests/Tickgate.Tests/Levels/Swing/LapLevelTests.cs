using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Swing.Laps;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// The lap toys played through the real shell: a clean attempt's ladder from the recorded winning taps, and, with
/// laps and hurdles reported by hand where the runs do not reach, what a failure keeps and what comes after it.
/// </summary>
public sealed class LapLevelTests
{
    private const long Tap = 30;

    public static TheoryData<string, long, double> CleanAttempts => new()
    {
        // The track toys end a second after the lap that celebrates.
        { "Level_25_1", 63, 1 },
        { "Level_25_2", 59, 1 },
        { "Level_25_3", 125, 1 },

        // The belt toys end on the lap after it: the paddle laps once a turn, the boom every half turn.
        { "Level_25_5.4", 89, 4.4 },
        { "Level_25_5.5", 60, 2.2 },
    };

    [Theory]
    [MemberData(nameof(CleanAttempts))]
    public void A_clean_attempt_chimes_two_laps_celebrates_the_third_and_then_ends(string name, long tap, double screenAfter)
    {
        using var run = Start(name, out _);
        while (!run.Moments.Any(moment => moment is { Kind: "screen", Value: "level-complete" }) && run.Tick < 30 * GameTime.TicksPerSecond)
            run.Step(tap: run.Tick == tap);

        var sounds = run.Moments.Where(moment => moment.Kind == "sound" && moment.Value is Sounds.Achieve1 or Sounds.Achieve3 or Sounds.Achieve4
            or Sounds.LevelComplete).ToList();
        Assert.Equal([Sounds.Achieve1, Sounds.Achieve3, Sounds.LevelComplete], sounds.Select(moment => moment.Value));
        var screen = run.Moments.Single(moment => moment is { Kind: "screen", Value: "level-complete" }).Tick;
        Assert.InRange(screen - sounds[^1].Tick, Ticks(screenAfter) - 2, Ticks(screenAfter) + 2);

        // The celebration sends the level's end, and the complete screen sends it again.
        Assert.Equal(2, run.Moments.Count(moment => moment is { Kind: "analytics", Value: "Complete level_1" }));
        Assert.DoesNotContain(run.Moments, moment => moment.Value.StartsWith("Fail", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Level_25_2", false)]
    [InlineData("Level_25_3", true)]
    public void A_hurdle_fails_the_attempt_once_and_the_next_tap_may_come_at_once_with_the_laps_kept_only_where_the_level_keeps_them(string name,
        bool keeps)
    {
        using var run = Start(name, out var level);
        run.RunTo(Tap + 2, new HashSet<long> { Tap });
        Laps(run, 2);
        Assert.False(level.passCollider!.IsShown);
        run.RunTo(run.Tick + 31);
        Assert.True(level.passCollider.IsShown);

        Raise(run, Level_25_Player.OnGameOver);
        Raise(run, Level_25_Player.OnGameOver);
        Raise(run, Level_25_Player.OnPassHit);
        Assert.Equal(1, level.failCount);
        Assert.Equal(keeps ? 2 : 0, level.loopCount);
        Assert.Equal(new Vector3(90, 0, 0), Spinner(level).LocalEuler);
        Assert.True(level.TakesTap);

        var retap = run.Tick;
        run.RunTo(retap + 2, new HashSet<long> { retap });
        Laps(run, 1);
        var last = run.Moments.Last(moment => moment.Kind == "sound" && moment.Value != Sounds.BallBounce).Value;
        Assert.Equal(keeps ? Sounds.LevelComplete : Sounds.Achieve1, last);
    }

    [Fact]
    public void A_hurdle_after_the_celebration_changes_nothing_and_the_next_lap_ends_the_level()
    {
        using var run = Start("Level_25_5.4", out var level);
        var paddle = ((Level_25_5)level).pendulum.Children[0].Get<Collider>();
        run.RunTo(Tap + 2, new HashSet<long> { Tap });
        Laps(run, 3);
        Raise(run, Level_25_Player.OnGameOver);
        Assert.Equal((3, 0), (level.loopCount, level.failCount));
        Assert.DoesNotContain(run.Moments, moment => moment.Value is Sounds.PendulumHit or "skip-button" || moment.Value.StartsWith("Fail", StringComparison.Ordinal));

        Laps(run, 1);
        Assert.False(paddle.Enabled);
        Assert.True(level.win);
        Assert.Equal(1, run.Moments.Count(moment => moment.Value == Sounds.LevelComplete));
        Assert.Contains(run.Moments, moment => moment is { Kind: "screen", Value: "level-complete" });
    }

    [Fact]
    public void The_belt_only_variant_takes_no_tap_while_its_belt_runs_and_its_start_method_spins_the_paddle_and_times_a_win()
    {
        using var run = new LabRun(Catalog.Game.Find("Level_25_4")!, special: false);
        var level = run.Manager._level!.GetInChildren<Level_25_4>().Single();
        run.RunTo(3 * GameTime.TicksPerSecond, new HashSet<long> { Tap });
        Assert.Equal(Quaternion.Identity, level.pendulum.LocalRotation);
        Assert.InRange(level.ObjSurface.LocalPosition.X, -22.3f, -21.7f);

        run.Scene.Enter();
        level.StartGame();
        run.RunTo(run.Tick + Ticks(1.1));
        Assert.Equal(270, level.pendulum.LocalEuler.X, 0);
        Assert.False(level.win);
        run.RunTo(run.Tick + Ticks(2));
        Assert.True(level.win);
        Assert.Equal(0, level.Failures);

        // The clock has run out but is still held: starting again times nothing until a hurdle lets it go.
        run.Scene.Enter();
        level.StartGame();
        run.RunTo(run.Tick + 30);
        Assert.True(level.time >= level.duraion);
        run.Scene.Enter();
        level.Reset();
        level.StartGame();
        run.RunTo(run.Tick + 30);
        Assert.InRange(level.time, 0.4f, 0.6f);
    }

    private static long Ticks(double seconds) => (long)Math.Round(seconds * GameTime.TicksPerSecond);

    private static SceneObject Spinner(LapLevel level) => level switch
    {
        Level_25_2 two => two.Cylinder,
        Level_25_3 three => three.pendulum,
        _ => throw new ArgumentException(level.GetType().Name),
    };

    /// <summary>Reports laps at the gate as the racer's part does, a little apart.</summary>
    private static void Laps(LabRun run, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Raise(run, Level_25_Player.OnPassHit);
            run.RunTo(run.Tick + 12);
        }
    }

    private static void Raise(LabRun run, SceneEvent signal)
    {
        run.Scene.Enter();
        signal.Raise();
    }

    private static LabRun Start(string name, out LapLevel level)
    {
        var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        level = run.Manager._level!.GetInChildren<LapLevel>().Single();
        return run;
    }
}
