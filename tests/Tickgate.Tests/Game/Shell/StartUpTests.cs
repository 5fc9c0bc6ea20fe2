/*
 * Starts the whole game on in-memory services with level 6 in the store, and checks that the level
 * order is in place before the splash brings that level in.
 */
using Tickgate.Game;
using Tickgate.Game.Services.Platform;
using Tickgate.Game.Services.Platform.InMemory;
using Tickgate.Game.Shell;

namespace Tickgate.Tests.Game.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void The_splash_loads_the_stored_level_after_the_tuning_has_arrived()
    {
        var services = PlatformServices.InMemory();
        services.Store.Set("Current_Level", 6);
        using var scene = GameRoot.Start(services);
        var analytics = (RecordingAnalytics)services.Analytics;

        // At 4.1 seconds the order already holds set 7 at index 1, the set that level 6 opens, yet
        // no level exists; the next 0.2 seconds must load it.
        Run(scene, seconds: 4.1f);
        Assert.Null(GameManager.Instance._level);
        Assert.Equal(7, GameManager.Instance.levelOrder[1]);

        Run(scene, seconds: 0.2f);
        var manager = GameManager.Instance;
        Assert.NotNull(manager._level);
        Assert.Equal(7, manager.levelSetNumber);
        Assert.Equal("6", manager.gamePlayUI.leveltext.Text);
        Assert.Equal(new ProgressionEvent(ProgressionStatus.Start, "World_1", "level_6", "Level_Progress"), analytics.Events[^1]);
        Assert.True(manager.G_Screen.IsShown);
    }

    private static void Run(Scene scene, float seconds)
    {
        // The bound is not rounded, so a fraction of a tick costs a whole one.
        for (var i = 0; i < seconds * GameTime.TicksPerSecond; i++)
            scene.Tick();
    }
}
