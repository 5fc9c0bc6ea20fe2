using Tickgate.Game.Levels;
using Tickgate.Game.Levels.Common;
using Tickgate.Game.Levels.Swing.BonusPendulum;

namespace Tickgate.Tests.Levels.Swing;

/// <summary>
/// The five-pass pendulum toys played through the real shell: their counts are fixed, not tuned, every failure offers
/// the skip, the glass toys wait longer before the retry, and a failed attempt does not give the hint button back.
/// </summary>
public sealed class BonusPendulumTests
{
    [Theory]
    [InlineData("BonusLevel2.1")]
    [InlineData("BonusLevel2.3")]
    [InlineData("BonusLevel2.5")]
    public void Three_passes_chime_the_fourth_celebrates_and_the_screen_comes_a_second_and_a_half_after_the_fifth(string name)
    {
        using var toy = Play(name);
        var passes = toy.PlayToEnd();

        string[] fanfare = [Sounds.Achieve1, Sounds.Achieve3, Sounds.Achieve4, Sounds.LevelComplete];
        Assert.Equal(fanfare, toy.Run.Moments.Where(moment => moment.Kind == "sound" && fanfare.Contains(moment.Value)).Select(moment => moment.Value));
        var celebrated = toy.Run.Moments.First(moment => moment is { Kind: "sound", Value: Sounds.LevelComplete }).Tick;
        Assert.InRange(celebrated - passes[3].Tick, -Slack, Slack);
        var screen = toy.Run.Moments.First(moment => moment is { Kind: "screen", Value: "level-complete" }).Tick;
        Assert.InRange(screen - passes[4].Tick - 90, -Slack, Slack);
        Assert.False(toy.Level.manager.isTipBtnEnabled);
    }

    /// <param name="wait">Seconds from the failure to the pendulum hung back: longer on the glass toys.</param>
    [Theory]
    [InlineData("BonusLevel2.1", 1.5)]
    [InlineData("BonusLevel2.2", 1.5)]
    [InlineData("BonusLevel2.3", 1.0)]
    [InlineData("BonusLevel2.5", 1.0)]
    public void A_failure_offers_the_skip_at_once_and_the_retry_comes_after_the_variants_wait(string name, double wait)
    {
        using var toy = Play(name);
        var level = toy.Level;
        var hit = toy.PlayToFailure();
        Assert.Contains(toy.Run.Moments, moment => moment is { Kind: "screen", Value: "skip-button" });

        // The fifth toy's pendulum is gone in its burst until the retry hangs it back.
        toy.Run.RunTo(hit + (long)(wait * GameTime.TicksPerSecond) - Slack);
        Assert.False(level.TakesTap);
        Assert.Equal(level.subLevel != 5, level.Pendulum.IsShown);
        toy.Run.RunTo(hit + (long)(wait * GameTime.TicksPerSecond) + Slack);

        Assert.True(level.TakesTap);
        Assert.True(level.Pendulum.IsShown);
        Assert.Equal(1, level.failCount);
        Assert.Single(toy.Run.Moments, moment => moment is { Kind: "sound", Value: Sounds.PendulumHit });
        Assert.Single(toy.Run.Moments, moment => moment.Kind == "analytics" && moment.Value.StartsWith("Fail", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failure_after_passes_leaves_the_hint_button_withheld_for_the_rest_of_the_level()
    {
        using var toy = Play("BonusLevel2.5");
        var level = toy.Level;
        while (level.pendulumSuccessCount == 0 && toy.Run.Tick < 10 * GameTime.TicksPerSecond)
            toy.Run.Step(tap: toy.Run.Tick == RecordedRun.Of("BonusLevel2.5").Win[0]);
        Assert.False(level.manager.isTipBtnEnabled);

        toy.Run.Scene.Enter();
        level.failed = true;
        level.KillMovemants();
        toy.Run.RunTo(toy.Run.Tick + 2 * GameTime.TicksPerSecond);

        Assert.True(level.TakesTap);
        Assert.Equal(0, level.pendulumSuccessCount);
        Assert.False(level.manager.isTipBtnEnabled);
    }

    private const int Slack = GateToyRun<BonusLevel2>.Slack;

    private static GateToyRun<BonusLevel2> Play(string name) => new(name, level => level.pendulumSuccessCount, level => level.Obstacle.passCollider.Active);
}
