/*
 * Drives Level21_1, Level21_5, Level14 and Level21_2 through LabRun, calling their pass and
 * failure methods directly where a test needs an exact count. Passes repeats an action every
 * twelve ticks and returns the tick of the last one, Passed turns a moment's tick back into a pass
 * number, and Chimes lists the fanfare sounds in order. Passed counts from tick 12, so a test that
 * uses it must run to tick 12 before its first pass.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Swing.Carried;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// The carried-ball levels where the recorded runs do not reach: the fixed counts of the pendulum toy, the one
/// failure an attempt of the hammers, the every-second-pass chime of the spin toy and what its failure stops.
/// Passes are counted by hand as the ball's part counts them.
/// </summary>
public sealed class CarriedLevelTests
{
    [Fact]
    public void The_pendulum_celebrates_on_the_fourth_pass_whatever_the_tuned_number_and_ends_two_seconds_after_the_fifth()
    {
        using var run = Start("Level21_1", out Level21_1 level);
        // Set to 2 so that a level which went by the tuned number would celebrate too early and
        // fail the check for the fourth pass.
        run.Manager.repeatToPass = 2;
        run.RunTo(12);
        // The count goes up before the level judges it, so each call sees the pass just made. The
        // five passes fall on ticks 12, 24, 36, 48 and 60.
        var fifth = Passes(run, 5, () =>
        {
            level.loopCount++;
            level.InitLevelComplete();
        });
        run.RunTo(fifth + 2 * GameTime.TicksPerSecond + 2);

        Assert.Equal([Sounds.Achieve1, Sounds.Achieve3, Sounds.Achieve4, Sounds.LevelComplete], Chimes(run));
        // The fourth pass is at tick 48, and (48 - 12) / 12 + 1 = 4. Integer division gives 4 for
        // ticks 48 to 59, so a small delay in the sound does not matter.
        Assert.Equal(4, run.Moments.Where(moment => moment.Value == Sounds.LevelComplete).Select(moment => Passed(run, moment.Tick)).Single());
        var screen = run.Moments.Single(moment => moment is { Kind: "screen", Value: "level-complete" }).Tick;
        Assert.InRange(screen - fifth, 118, 122);
        // The level sends its end event as the end is scheduled, and the director sends one again with the screen.
        Assert.Equal([fifth, screen], run.Moments.Where(moment => moment.Value.StartsWith("Complete", StringComparison.Ordinal)).Select(moment => moment.Tick));
    }

    [Fact]
    public void The_hammers_take_one_failure_an_attempt_and_start_again_from_the_first_stage()
    {
        using var run = Start("Level21_5", out Level21_5 level);
        run.RunTo(12, new HashSet<long> { 10 });
        // The pass arms the ball, and the tap at tick 18 then takes it to the second stage, which
        // the swapped pass colliders show.
        level.Pass();
        run.RunTo(20, new HashSet<long> { 18 });
        Assert.True(level.passCollider2.IsShown && !level.passCollider1.IsShown);
        // Set by hand so that the later check for zero proves a reset and not a count that never
        // rose.
        level.loopCount2 = 2;

        // Called twice within one attempt: the second call must add neither a count nor a report.
        level.GameOver();
        level.GameOver();

        Assert.Equal(1, level.failCount);
        Assert.Single(run.Moments, moment => moment.Value.StartsWith("Fail", StringComparison.Ordinal));
        Assert.Equal((0, 0, false), (level.loopCount, level.loopCount2, level.ispass));
        Assert.True(level.passCollider1.IsShown && !level.passCollider2.IsShown);
        run.RunTo(run.Tick + GameTime.TicksPerSecond + 2);
        Assert.Equal(new Vector3(0, 90, 278), level.Hemar1.LocalEuler);
        Assert.True(level.TakesTap);
    }

    [Fact]
    public void The_first_stage_alone_never_ends_the_hammers_level()
    {
        using var run = Start("Level21_5", out Level21_5 level);
        run.RunTo(12, new HashSet<long> { 10 });
        // Six passes in the first stage raise loopCount well past the usual number, while
        // loopCount2 is never touched here.
        Passes(run, 6, () =>
        {
            level.Pass();
            level.loopCount++;
            level.InitLevelComplete();
        });
        run.RunTo(run.Tick + 3 * GameTime.TicksPerSecond);

        Assert.Empty(Chimes(run));
        Assert.DoesNotContain(run.Moments, moment => moment.Kind == "screen" && moment.Value == "level-complete");
    }

    [Fact]
    public void The_spin_chimes_on_every_second_pass_celebrates_at_the_tuned_number_and_ends_at_the_next()
    {
        using var run = Start("Level14.4", out Level14 level);
        run.RunTo(12, new HashSet<long> { 10 });
        var rings = run.Manager._level!.Tree().Where(node => node.Tag == Tags.Ring).Select(node => node.Get<Animator>()).ToArray();
        // The same ring serves for all four passes, which fall on ticks 12, 24, 36 and 48. The
        // celebration is expected at the third, tick 36, and the end is timed from the fourth.
        var fourth = Passes(run, 4, () => level.playanimation(rings[0]));
        run.RunTo(fourth + 92);

        Assert.Equal([Sounds.Achieve1, Sounds.LevelComplete, Sounds.Achieve3], Chimes(run));
        Assert.Equal(3, Passed(run, run.Moments.Single(moment => moment.Value == Sounds.LevelComplete).Tick));
        var screen = run.Moments.Single(moment => moment is { Kind: "screen", Value: "level-complete" }).Tick;
        Assert.InRange(screen - fourth, 88, 92);
    }

    [Fact]
    public void A_failed_spin_stops_the_stick_and_the_base_and_half_a_second_later_both_are_put_back_and_the_base_turns_again()
    {
        using var run = Start("Level14.4", out Level14 level);
        // Taken before the base has turned, as the pose it must start again from after the
        // failure.
        var first = level.Base.LocalRotation;
        run.RunTo(32, new HashSet<long> { 10 });
        level.playanimation(run.Manager._level!.Tree().First(node => node.Tag == Tags.Ring).Get<Animator>());

        level.GameOver();
        // One tick is played before the poses are read, so the comparison twenty ticks later
        // starts from a stick and base already stopped.
        run.RunTo(run.Tick + 1);
        var (stick, turn) = (level.Ballstick.LocalRotation, level.Base.LocalRotation);
        run.RunTo(run.Tick + 20);

        Assert.Equal(stick, level.Ballstick.LocalRotation);
        Assert.Equal(turn, level.Base.LocalRotation);
        Assert.Equal(0, level.ballSucccessCount);
        // This makes 1 + 20 + 15 = 36 ticks since the failure, six past the half second, so the
        // base has been put back and has turned only a little.
        run.RunTo(run.Tick + 15);
        Assert.Equal(new Vector3(0, 0, 90), level.Ballstick.LocalEuler);
        Assert.True(level.TakesTap);
        // Turned on from its first pose, not from where the failure stopped it, so the arrow timed from it keeps step.
        var apart = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(first, level.Base.LocalRotation)))) * 180 / MathF.PI;
        // The angle between two rotations is twice the arc cosine of their dot product. The
        // absolute value is needed because a quaternion and its negative are the same rotation,
        // and the cap at 1 keeps rounding from making the arc cosine NaN.
        Assert.InRange(apart, 0, 15);
        run.RunTo(run.Tick + 30);
        Assert.NotEqual(turn, level.Base.LocalRotation);
        Assert.Equal(new Vector3(0, 0, 90), level.Ballstick.LocalEuler);
    }

    [Fact]
    public void The_glass_chain_runs_whole_untouched_and_glass_the_ball_shatters_is_made_again_round_the_sheds()
    {
        using var run = Start("Level21_1", out Level21_1 level);
        run.RunTo(12 * GameTime.TicksPerSecond);
        Assert.Equal(5, WholeLinks(level));

        // Seven chain steps on from the recorded losing tap, in the same phase.
        const long tap = 1 + 7 * 108;
        // The tap is at 1 + 756 = 757, still ahead of tick 720, where the twelve untouched seconds
        // ended.
        run.RunTo(tap + 2 * GameTime.TicksPerSecond, new HashSet<long> { tap });
        Assert.True(level.failCount > 0);
        Assert.True(WholeLinks(level) < 5);

        // The chain runs once round in nine seconds.
        run.RunTo(run.Tick + 10 * GameTime.TicksPerSecond);
        Assert.Equal(5, WholeLinks(level));
    }

    [Fact]
    public void A_thrown_ball_that_fails_falls_free_and_two_seconds_later_rests_in_its_cup_ready_for_the_next_throw()
    {
        using var run = Start("Level21_2.2", out Level21_2 level);
        var ball = level.Ball;
        // Read before the throw, as the place the ball must come back to exactly.
        var rest = ball.Object.Position;
        run.RunTo(40, new HashSet<long> { 30 });
        run.Scene.Enter();
        level.GameOver();
        run.RunTo(run.Tick + 30);
        Assert.False(ball.IsKinematic);
        Assert.NotEqual(rest, ball.Object.Position);

        // 30 + 92 = 122 ticks after the failure, two seconds and two ticks to spare.
        run.RunTo(run.Tick + 92);
        Assert.True(ball.IsKinematic && !ball.UseGravity && ball.Object.Get<Collider>().IsTrigger);
        Assert.Equal(rest, ball.Object.Position);
        Assert.True(level.TakesTap);
    }

    /// <summary>
    /// A link counts as whole only with exactly two unbroken panes, so one shattered pane is enough
    /// to drop it from the count.
    /// </summary>
    private static int WholeLinks(Level21_1 level) =>
        level.Ring.Children.Count(link => link.GetInChildren<Break>().Count(piece => !piece.broken) == 2);

    private static LabRun Start<T>(string name, out T level) where T : Component
    {
        var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        level = run.Manager._level!.GetInChildren<T>().Single();
        return run;
    }

    /// <summary>Counts passes a little apart; the tick of the last.</summary>
    private static long Passes(LabRun run, int count, Action pass)
    {
        var last = 0L;
        for (var i = 0; i < count; i++)
        {
            // Noted before the pass and the gap after it, so the result is the tick of the last
            // pass and not of the end of the wait. A count of zero would give 0.
            last = run.Tick;
            run.Scene.Enter();
            pass();
            run.RunTo(run.Tick + 12);
        }

        return last;
    }

    /// <summary>How many passes had been made by a tick, the passes coming every twelve ticks from the first.</summary>
    private static long Passed(LabRun run, long tick) => (tick - 12) / 12 + 1;

    private static string[] Chimes(LabRun run) =>
        [.. run.Moments.Where(moment => moment.Kind == "sound" && (moment.Value.StartsWith("Achieve", StringComparison.Ordinal) || moment.Value == Sounds.LevelComplete))
            .Select(moment => moment.Value)];
}
