/*
 * Plays each of the five Level_66 levels in a LabRun and checks what the space key does to the
 * toy's row of balls. Start builds a fresh run and hands out its single Level66Toy, and Press
 * plays on to a tick and taps there. The first theory finds a winning press by trial through
 * PlaysHome, which spends a run of its own on each candidate, and then replays that press on a new
 * run, so it relies on the same press giving the same play.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Special.Waypoints;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Special.Waypoints;

/// <summary>The keyboard toys on their set-22 scenes: the space key launches, a ball home stops the launches, and nothing ends.</summary>
public sealed class KeyboardToyTests
{
    public static TheoryData<string> Toys => [.. Enumerable.Range(1, 5).Select(number => $"Level_66_{number}")];

    [Theory]
    [MemberData(nameof(Toys))]
    public void A_press_of_space_in_time_brings_a_ball_home_and_after_that_the_key_launches_nothing(string name)
    {
        // Candidates are ticks 6, 12 and so on up to 240, tried lazily in order, so the search
        // ends at the first win. FirstOrDefault gives 0 when none wins, which the assertion below
        // turns into a failure.
        var home = Enumerable.Range(1, 40).Select(step => step * 6L).FirstOrDefault(press => PlaysHome(name, press));
        Assert.True(home > 0, $"no press within four seconds brings a ball home in {name}");

        using var run = Start(name, out var toy);
        Press(run, home);
        run.RunTo(home + 10 * GameTime.TicksPerSecond);
        var last = toy.c_ball;
        // ToList takes a copy, so the later comparison is with the row as it stood before the
        // extra press.
        var row = toy.Queue.Balls.ToList();
        Press(run, run.Tick);
        run.RunTo(run.Tick + 60);

        Assert.Same(last, toy.c_ball);
        Assert.Equal(row, toy.Queue.Balls);
        Assert.DoesNotContain(run.Moments, moment => moment.Kind is "analytics" or "sound" && !moment.Value.StartsWith("Start", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Moments, moment => moment is { Kind: "screen", Value: "level-complete" or "special-complete" });
    }

    [Theory]
    [MemberData(nameof(Toys))]
    public void Every_press_launches_the_next_ball_with_no_latch(string name)
    {
        using var run = Start(name, out var toy);
        var row = toy.Queue.Balls.ToList();
        Press(run, 5);
        Press(run, 6);

        Assert.Same(row[1], toy.c_ball);
        Assert.Equal(row.Count, toy.Queue.Balls.Count);
        Assert.All(row.Take(2), ball => Assert.True(ball.Get<RigidBody>().UseGravity));
    }

    private static bool PlaysHome(string name, long press)
    {
        using var run = Start(name, out var toy);
        Press(run, press);
        // The cap of ten seconds after the press ends the trial of a ball that never gets home.
        while (!toy.iswin && run.Tick < press + 10 * GameTime.TicksPerSecond)
            run.Step();
        return toy.iswin;
    }

    private static LabRun Start(string name, out Level66Toy toy)
    {
        var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        toy = run.Manager._level!.GetInChildren<Level66Toy>().Single();
        return run;
    }

    /// <summary>Plays on to a tick and taps there, as the level bench taps these toys: with the space key.</summary>
    private static void Press(LabRun run, long tick)
    {
        run.RunTo(tick);
        run.Step(tap: true);
    }
}
