/*
 * Checks the roller bonus level in two ways. Recorded taps drive Level15 to a win and to a
 * failure, with sounds, screens and the swap of rollers timed from the tick a counter changes. A
 * small level built in TwinGates, with two sensors close together, isolates the rule that merges
 * quick gate entries. There the roller and the level refer to each other, so both links are set
 * before play begins.
 */
using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Special.Rolling;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Special.Rolling;

/// <summary>The roller bonus level: how it counts passes, ends, fails and brings a new roller.</summary>
public sealed class RollerTests
{
    private const long Limit = 30 * GameTime.TicksPerSecond;

    [Fact]
    public void The_third_pass_celebrates_and_the_fourth_ends_the_level_a_tenth_of_a_second_later()
    {
        using var bonus = new BonusRun<Level15>("Level15");
        var (run, level) = (bonus.Run, bonus.Level);
        var before = run.Manager.tipCount;
        var taps = bonus.Recorded.Win.ToHashSet();
        long third = 0, fourth = 0;
        // Zero stands for not seen yet. Once the fourth pass is noted, three more seconds are
        // played, so that a second fanfare or screen would be caught by the single-match checks.
        while (run.Tick < Limit && (fourth == 0 || run.Tick < fourth + 3 * GameTime.TicksPerSecond))
        {
            // Moments carry the tick just played, one before the run's clock.
            run.RunTo(run.Tick + 1, taps);
            if (third == 0 && level.ballSucceessCount == 3)
                third = run.Tick - 1;
            if (fourth == 0 && level.ballSucceessCount == 4)
                fourth = run.Tick - 1;
        }

        var fanfare = Assert.Single(run.Moments, moment => moment is { Kind: "sound", Value: Sounds.LevelComplete }).Tick;
        var screen = Assert.Single(run.Moments, moment => moment is { Kind: "screen", Value: "special-complete" }).Tick;
        Assert.Equal(third, fanfare);
        Assert.Equal(fourth + 6, screen);
        // Comparing whole lists checks the order and also that none of the three sounds is
        // repeated.
        Assert.Equal([Sounds.Achieve1, Sounds.Achieve3, Sounds.Achieve4],
            run.Moments.Where(moment => moment is { Kind: "sound", Value: Sounds.Achieve1 or Sounds.Achieve3 or Sounds.Achieve4 }).Select(moment => moment.Value));
        Assert.Equal(before + 1, run.Manager.tipCount);
        Assert.Equal(0, level.failCount);
    }

    [Fact]
    public void A_failure_offers_the_skip_at_once_and_a_new_roller_waits_at_the_start_a_second_later()
    {
        using var bonus = new BonusRun<Level15>("Level15");
        var (run, level) = (bonus.Run, bonus.Level);
        // A threshold of five is out of reach after a single failure, so a skip offer here cannot
        // come from it.
        run.Manager.failCountToEnableSkip = 5;
        // Kept now because level.target is replaced after the failure, and the old roller's fate
        // is checked through this reference.
        var first = level.target;
        var taps = bonus.Recorded.Lose.ToHashSet();
        while (level.failCount == 0 && run.Tick < Limit)
            run.RunTo(run.Tick + 1, taps);
        var hit = run.Tick;
        Assert.Contains(run.Moments, moment => moment is { Kind: "screen", Value: "skip-button" });
        Assert.False(level.TakesTap);

        // One second is 60 ticks; the extra tick lets the change due on that second be played.
        run.RunTo(hit + GameTime.TicksPerSecond + 1);
        Assert.False(first.IsAlive);
        Assert.NotSame(first, level.target);
        Assert.True(Vector3.Distance(level._initPos, level.target.Position) < 1e-4f);
        Assert.Equal(new Vector3(0, 270, 90), level.target.Euler);
        Assert.True(level.TakesTap);
        Assert.Equal(0, level.ballSucceessCount);
        Assert.Single(run.Moments, moment => moment.Kind == "analytics" && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
    }

    [Fact]
    public void Gate_entries_under_a_quarter_second_apart_count_once()
    {
        using var run = new LabRun(new LevelTemplate("TwinGates", TwinGates), special: true);
        var level = run.Manager._level!.GetInChildren<Level15>().Single();
        run.RunTo(10);
        run.Step(tap: true);
        run.RunTo(10 + 60);

        // The roller covers 4 units in a second, so gates 0.3 apart are entered 0.075 seconds
        // apart, under five ticks. The pair counts once on the way out and once on the way back,
        // giving 1 and then 2 where separate counting would give 2 and then 4.
        Assert.Equal(1, level.ballSucceessCount);
        run.RunTo(10 + 120);
        Assert.Equal(2, level.ballSucceessCount);
    }

    /// <summary>A roller that runs a second each way across two gates a tenth of a second apart at the middle of its run.</summary>
    private static void TwinGates()
    {
        var root = new SceneObject("TwinGates");
        var palette = Palettes.BonusRoller;
        foreach (var x in (ReadOnlySpan<float>)[-0.15f, 0.15f])
            root.Sensor("Pass", Shape.Box(new(0.05f, 1, 1)), Tags.Pass, new(x, 0, 0));
        // The roller starts at the From point, so its first run takes in the full width and meets
        // both gates near the half-second.
        var roller = root.Piece("Roller", Shape.Sphere(0.2f), palette.Player, new(-2, 0, 0));
        roller.Add(new Level15Roller());
        var level = root.Add(new Level15
        {
            target = roller,
            rollerPos = [root.Child("From", new(-2, 0, 0)), root.Child("To", new(2, 0, 0))],
            wayposition = [root.Child("Up", new(0, 5, 5)), root.Child("Down", new(0, 6, 5))],
            Disk = root.Child("Disk", new(0, 5, 5)),
            Roller = () => root.Piece("Roller", Shape.Sphere(0.2f), palette.Player),
            duration = 1,
            ballEase = Linear,
        });
        // Set last because the level needs the roller as its target when it is built, so the
        // roller can only be told of the level afterwards.
        roller.Get<Level15Roller>().level15 = level;
    }
}
