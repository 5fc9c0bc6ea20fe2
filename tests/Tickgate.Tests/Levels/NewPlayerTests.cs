using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels;

/// <summary>The game tried as a new player would: from a fresh save, by pointer alone, with a hint, a skip and a restart on the way.</summary>
public sealed class NewPlayerTests
{
    [Fact]
    public void From_a_fresh_save_through_the_football_bonus_to_level_10()
    {
        using var player = new Player(Catalog.Game);
        player.WaitUntil(() => player.Playing is not null);
        Win(player, "Level1.1");
        Next(player);

        player.Wait(0.2f);
        player.Press(player.Manager.gamePlayUI.hintBtn.Object);
        Assert.Equal(2, player.Manager.tipCount);
        Win(player, "Level1.2");
        Next(player);

        Assert.Equal("Level1.3", player.Playing);
        // This toy shows the skip button after its second failure; its press keeps its beat, so a loss comes round every cycle.
        var losing = Run("Level1.3").Lose[0];
        player.Play([losing, losing + 120], () => player.Manager.gamePlayUI.skipBtn.Object.IsShown);
        player.Wait(1.2f);
        player.Press(player.Manager.gamePlayUI.skipBtn.Object);
        player.Wait(0.1f);
        Assert.Equal(4, player.Manager.levelNumber);

        player.Restart();
        player.WaitUntil(() => player.Playing is not null);
        Assert.Equal(4, player.Manager.levelNumber);
        Win(player, "Level1.4");
        Next(player);
        Win(player, "Level1.5");
        Assert.True(player.OfferShown);
        player.Press(Find(player.Manager.specialLevelPopUp!, "Submit"));
        player.Wait(0.2f);
        Assert.True(player.Manager.isSpecialLevel);
        Assert.Equal(6, player.Manager.levelNumber);

        // The football level kicks at every press, the one on the offer's button too; the player waits for the sticks to
        // come round again, a cycle of 2.4 s later, and kicks at the moment that scores.
        var hints = player.Manager.tipCount;
        player.Play([Run("Manager").Win[0] + 144], () => player.LevelCompleteShown);
        Assert.True(player.LevelCompleteShown, "The football level was not won.");
        Assert.Equal(hints + 1, player.Manager.tipCount);
        Assert.Equal("SPECIAL LEVEL", player.Manager.levelComplete.levelText.Text);
        Next(player);
        Assert.False(player.Manager.isSpecialLevel);
        Assert.Equal(6, player.Manager.levelNumber);
        Assert.Equal(Catalog.Game.Regular()[35].Name, player.Playing);

        for (var level = 6; level <= 10; level++)
        {
            Assert.Equal(level, player.Manager.levelNumber);
            Win(player, $"Level2.{level - 5}");
            if (level < 10)
                Next(player);
        }
    }

    private static RecordedRun Run(string name) => RecordedRun.Of(name);

    private static void Win(Player player, string name)
    {
        Assert.Equal(name, player.Playing);
        player.Play(Run(name).Win, () => player.LevelCompleteShown);
        Assert.True(player.LevelCompleteShown, $"{name} was not won.");
    }

    private static void Next(Player player)
    {
        player.Press(Find(player.Manager.LevelCompleteSreen!, "Next"));
        player.Wait(0.1f);
    }

    private static SceneObject Find(SceneObject screen, string name) => screen.Tree().First(node => node.Name == name);
}
