/*
 * Plays the bonus ball run through the shell and watches the HUD's start button beside the level's
 * own state. The button's listener count stands for arming: one while a launch is waiting, none
 * once it is spent or the level has gone. Recorded tap ticks supply a launch that gets struck and
 * a series that wins, so the cases depend on those recordings matching the level's timing. Moments
 * logged by the run then give the ticks of sounds and screens.
 */
using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Special.Rolling;
using Tickgate.Game.Shell;

namespace Tickgate.Tests.Levels.Special.Rolling;

/// <summary>The bonus ball run: the HUD's start button launches, once per arming, and the first ball through wins.</summary>
public sealed class BallRunTests
{
    private const long Limit = 30 * GameTime.TicksPerSecond;

    [Fact]
    public void The_start_button_launches_one_ball_per_arming_and_a_struck_ball_arms_it_again()
    {
        using var bonus = new BonusRun<Set_32_SpecialLevel>("Set_32_SpecialLevel");
        var (run, level) = (bonus.Run, bonus.Level);
        var button = run.Scene.Find<GamePlayUI>()!.StartButton;
        Assert.Equal(1, button.ListenerCount);
        run.RunTo(bonus.Recorded.Lose[0]);
        var front = level.Queue.Balls[0];
        run.Step(tap: true);

        Assert.Equal(0, button.ListenerCount);
        Assert.False(level.TakesTap);
        Assert.DoesNotContain(front, level.Queue.Balls);
        // A copy is taken because the queue is compared with its earlier self after the next step;
        // the live list would match whatever happened.
        var waiting = level.Queue.Balls.ToList();
        // With the launch spent, both the click and the tap are tried, and neither may take
        // another ball from the queue.
        button.Click();
        run.Step(tap: true);
        Assert.Equal(waiting, level.Queue.Balls);

        // The limit of 1,800 ticks ends the wait if no ball is struck, so that the checks below
        // fail instead of the loop hanging.
        while (level.failCount == 0 && run.Tick < Limit)
            run.Step();
        var hit = run.Tick;
        Assert.Equal(1, button.ListenerCount);
        Assert.True(level.TakesTap);
        Assert.Contains(run.Moments, moment => moment is { Kind: "screen", Value: "skip-button" });
        Assert.DoesNotContain(run.Moments, moment => moment.Kind == "analytics" && moment.Value.StartsWith("Fail", StringComparison.Ordinal));

        // Thrown far down to one side or the other, and gone a second after the blow.
        run.RunTo(hit + 57);
        // Ticks 57 and 62 after the blow straddle the 60 of one second: the ball must still be
        // there at the first and gone by the second.
        Assert.True(front.IsAlive);
        Assert.True(MathF.Abs(front.Position.X - 55) < 3 || MathF.Abs(front.Position.X + 10) < 3, $"thrown to {front.Position}");
        Assert.True(front.Position.Y < -28, $"thrown to {front.Position}");
        run.RunTo(hit + 62);
        Assert.False(front.IsAlive);
    }

    /// <summary>The hint bar's step gives a hint of its own on every tenth level, on top of the three.</summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(10, 4)]
    public void The_first_ball_through_wins_three_hints_and_the_screen_a_second_later(int levelNumber, int hints)
    {
        using var bonus = new BonusRun<Set_32_SpecialLevel>("Set_32_SpecialLevel", levelNumber);
        var run = bonus.Run;
        var before = run.Manager.tipCount;
        var (_, win, _) = bonus.Recorded;
        // Five seconds past the last winning tap leave room for the fanfare at about two and the
        // screen at three.
        run.RunTo(win[^1] + 5 * GameTime.TicksPerSecond, win.ToHashSet());

        var fanfare = Assert.Single(run.Moments, moment => moment is { Kind: "sound", Value: Sounds.LevelComplete }).Tick;
        var screen = Assert.Single(run.Moments, moment => moment is { Kind: "screen", Value: "special-complete" }).Tick;
        Assert.InRange(fanfare, win[^1] + 2 * GameTime.TicksPerSecond - 2, win[^1] + 2 * GameTime.TicksPerSecond + 2);
        Assert.Equal(fanfare + GameTime.TicksPerSecond, screen);
        Assert.Equal(before + hints, run.Manager.tipCount);
        Assert.Equal(0, run.Scene.Find<GamePlayUI>()!.StartButton.ListenerCount);
        Assert.DoesNotContain(run.Moments, moment => moment is { Kind: "sound", Value: Sounds.Achieve1 or Sounds.BallBounce });
    }

    [Fact]
    public void A_level_replaced_while_armed_leaves_no_launch_on_the_start_button()
    {
        using var bonus = new BonusRun<Set_32_SpecialLevel>("Set_32_SpecialLevel");
        var run = bonus.Run;
        var button = run.Scene.Find<GamePlayUI>()!.StartButton;
        run.RunTo(30);
        run.Manager._level!.Destroy();
        run.Step();

        Assert.Equal(0, button.ListenerCount);
        // The click has no assertion of its own; the test passes if it raises no exception.
        button.Click();
    }
}
