using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Path.QueuedBall;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Path;

/// <summary>
/// The queued-ball toys played through the real shell: a struck ball is replaced at the start 0.6 s after the hit,
/// in the colour of the head of the queue, and the failure is counted once.
/// </summary>
public sealed class QueuedBallTests
{
    private const int Slack = 2;
    private static readonly long Retry = (long)(0.6 * GameTime.TicksPerSecond);

    public static TheoryData<string> Balls => ["Level7.2", "Level7.3", "Level7.5"];

    [Theory]
    [MemberData(nameof(Balls))]
    public void A_struck_ball_is_replaced_at_the_start_in_the_queue_heads_colour(string name)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var level = run.Manager._level!.GetInChildren<Level7>().Single();
        FailOnce(run, () => level.failed, name);
        var ball = level.target;
        var hit = run.Tick;

        run.RunTo(hit + Retry - Slack);
        Assert.Same(ball, level.target);
        run.RunTo(hit + Retry + Slack);

        Assert.NotSame(ball, level.target);
        Assert.True(Vector3.Distance(level._initPos, level.target.Position) < 1e-3f, "the new ball stands at the start");
        Assert.Equal(level._colors[level.ballDropped % 5], level.target.Get<MeshRenderer>().Materials[0]);
        Assert.Equal(level.mBalls[0].Get<MeshRenderer>().Materials[0], level.target.Get<MeshRenderer>().Materials[0]);
        Assert.Equal(1, level.failCount);
        Assert.True(level.TakesTap);
    }

    [Fact]
    public void A_retry_holds_the_arrow_home_till_the_fresh_disk_marks_its_moment()
    {
        using var run = new LabRun(Catalog.Game.Find("Level7.4")!, special: false);
        var level = run.Manager._level!.GetInChildren<Level7>().Single();
        var hud = run.Manager.gamePlayUI;
        FailOnce(run, () => level.failed, "Level7.4");
        var ball = level.target;
        while (level.target == ball)
            run.RunTo(run.Tick + 1);
        var retry = run.Tick;

        // The fresh disk's first quarter ends after half a duration; its mark comes a fifth of a duration later.
        var mark = retry + (long)(0.7 * level.duration * GameTime.TicksPerSecond);
        for (; run.Tick < mark - Slack; run.RunTo(run.Tick + 1))
            Assert.Equal(hud.initArrowPos.X, hud.arrow.AnchoredPosition.X);
        Assert.False(level.tipAnimStarted);

        run.RunTo(mark + 4 * Slack);
        Assert.True(level.tipAnimStarted);
        Assert.NotEqual(hud.initArrowPos.X, hud.arrow.AnchoredPosition.X);
    }

    /// <summary>Plays the template's recorded losing tap until the piece fails.</summary>
    internal static void FailOnce(LabRun run, Func<bool> failed, string name)
    {
        var taps = RecordedRun.Of(name).Lose.ToHashSet();
        while (!failed() && run.Tick < 20 * GameTime.TicksPerSecond)
            run.RunTo(run.Tick + 1, taps);
        Assert.True(failed(), "the recorded losing tap fails");
    }
}
