/*
 * Starts the game on the desktop's file store with a damaged save beside a good backup, and
 * expects the backup's numbers. Each row's files are written to a temporary folder before the
 * platform is made, and the environment lookup points the store there.
 */
using Tickgate.Desktop.Services;
using Tickgate.Desktop.Services.Storage;
using Tickgate.Game;
using Tickgate.Game.Shell;
using Tickgate.Tests.Desktop.Services;
using Tickgate.Tests.Fixtures;

namespace Tickgate.Tests.Game.Shell;

/// <summary>The whole game started on the desktop's own store, over saves damaged in every way we can think of.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// The out-of-range row is valid JSON, but its level does not fit an int. Its TipCount of 2 is
    /// usable, yet 5 is expected: one bad value turns down the whole save.
    /// </summary>
    [Theory]
    [InlineData("empty", "")]
    [InlineData("cut short", "{\"Current_Level\": 7, \"TipC")]
    [InlineData("not JSON", "level seven")]
    [InlineData("wrong types", "{\"Current_Level\": \"seven\", \"TipCount\": true}")]
    [InlineData("out of range", "{\"Current_Level\": 99999999999, \"TipCount\": 2}")]
    [InlineData("an array", "[7, 2]")]
    public void The_game_starts_from_the_last_good_save_and_keeps_the_damaged_one(string kind, string damaged)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[JsonFileStore.BackupName], "{\"Current_Level\": 12, \"TipCount\": 5}");
        File.WriteAllText(folder[JsonFileStore.FileName], damaged);
        var (services, _) = DesktopPlatform.FromEnvironment(name => name == "TICKGATE_DATA" ? folder.Path : null, TextWriter.Null);
        using var scene = GameRoot.Start(services, ShellRun.Blanks);
        for (var i = 0; i < 4.3 * 60; i++)
            scene.Tick();

        scene.Enter();
        Assert.Equal(12, GameManager.Instance.levelNumber);
        Assert.Equal(5, GameManager.Instance.tipCount);
        Assert.NotNull(GameManager.Instance._level);
        // The damaged text may sit under a longer name, but must be unchanged.
        var kept = Directory.GetFiles(folder.Path, JsonFileStore.FileName + "*").Where(file => !file.EndsWith(".bak", StringComparison.Ordinal));
        Assert.True(kept.Any(file => File.ReadAllText(file) == damaged), kind);
    }
}
