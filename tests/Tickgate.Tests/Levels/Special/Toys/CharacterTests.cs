using Tickgate.Game.Levels.Special.Toys;
using Tickgate.Tests.Levels.Runs;

namespace Tickgate.Tests.Levels.Special.Toys;

/// <summary>The course toys: who runs next after a knock, when the skip button comes, and how the waiting line moves up.</summary>
public sealed class CharacterTests
{
    /// <summary>The first runner, knocked, is carried on by its run and falls onto the platform; that must not set the next one walking.</summary>
    [Fact]
    public void On_the_leap_course_the_two_runners_take_turns_the_skip_button_waits_for_the_second_failure_and_the_queue_keeps_moving_up()
    {
        using var toy = new ToyRun<NewLevel16>("NewLevel16.1");
        var level = toy.Level;
        var start = level.player.Position;
        toy.Block(start + new Vector3(0.8f, 0.5f, 0), new(0.1f, 1, 1));
        var players = new List<SceneObject>();
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            toy.TapAt(toy.Tick + 5);
            while (level.Failures < attempt && toy.Tick < 600)
                toy.Run.Step();
            Assert.Equal(attempt, level.Failures);
            Assert.Equal(attempt == 2 ? 1 : 0, toy.Heard("screen", "skip-button").Length);
            toy.Run.RunTo(toy.Tick + 130);
            players.Add(level.player);
            Assert.True(level.player.IsShown);
            Assert.True(Vector3.Distance(start, level.player.Position) < 1e-3f, $"the runner stands at {level.player.Position}");
            Assert.Equal(level.playerGap * attempt, level.agsParent.Position.X, 1e-4f);
        }

        Assert.Equal([level.player2!, level.player1!], players);
        Assert.False(level.player2!.IsShown);
    }

    /// <summary>The springy mat bounces at any touch; standing on the platform, it would bounce as the level opened.</summary>
    [Fact]
    public void On_the_leap_course_the_mat_waits_still_until_the_runner_lands_on_it()
    {
        using var toy = new ToyRun<NewLevel16>("NewLevel16.1");
        var mat = toy.Part("Mat");
        var rest = mat.LocalPosition;
        var bounced = false;
        var win = RecordedRun.Of("NewLevel16.1").Win;
        while (toy.Tick < win[0])
        {
            toy.Run.Step();
            Assert.Equal(Runner.Idle, toy.Level.animator.GetInteger());
            Assert.Equal(rest, mat.LocalPosition);
        }

        toy.TapAt(win[0]);
        while (!toy.Heard("screen", "special-complete").Any() && toy.Tick < win[0] + 600)
        {
            toy.Run.Step();
            bounced |= mat.LocalPosition != rest;
        }

        Assert.True(bounced, "the mat bounces under the runner that lands on it");
    }
}
