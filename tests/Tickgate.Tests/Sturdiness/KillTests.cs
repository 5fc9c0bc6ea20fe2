using System.Diagnostics;
using System.Globalization;
using Tickgate.Desktop.Services.Storage;
using Tickgate.Game.Services.Platform;
using Tickgate.Tests.Desktop.Services;

namespace Tickgate.Tests.Sturdiness;

/// <summary>
/// The game killed dead at moments of the test's choosing, again and again in one save folder: each time the save
/// loads whole, and it holds every level whose complete screen was shown.
/// </summary>
public sealed class KillTests
{
    [Fact]
    public void A_kill_at_any_moment_leaves_a_save_that_holds_every_level_whose_complete_screen_showed()
    {
        using var folder = new TempFolder();
        var random = new Random(11);
        var (shown, kills) = (0, 0);
        for (var round = 0; round < 12; round++)
        {
            using var probe = Start(folder.Path, round);
            var lines = new List<string>();
            probe.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                {
                    lock (lines)
                        lines.Add(text);
                }
            };
            probe.BeginOutputReadLine();

            // Long enough to load and win a level or two, short enough to stop it anywhere along the way.
            Thread.Sleep(random.Next(600, 2500));
            probe.Kill();
            probe.WaitForExit();
            kills++;
            lock (lines)
                shown = Math.Max(shown, lines.Where(line => line.StartsWith("level ", StringComparison.Ordinal)).Select(Level).DefaultIfEmpty(0).Max());

            var store = new JsonFileStore(folder.Path);
            // Nothing set aside as damaged: what the kill left is the save, its copy, and at most a half-written temporary file.
            Assert.DoesNotContain(folder.Files(), file => file is not (JsonFileStore.FileName or JsonFileStore.BackupName) && !file.EndsWith(".tmp", StringComparison.Ordinal));
            Assert.True(store.Get(StoredValues.CurrentLevel, 1) > shown, $"level {shown} showed its complete screen, but the save is at {store.Get(StoredValues.CurrentLevel, 1)}");
        }

        Assert.Equal(12, kills);
        Assert.True(shown >= 3, $"only {shown} levels won in all");
    }

    private static int Level(string line) => int.Parse(line.Split(' ', ':')[1], CultureInfo.InvariantCulture);

    private static Process Start(string folder, int seed)
    {
        var probe = typeof(KillProbe.Program).Assembly.Location;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in (string[])["exec", probe, folder, seed.ToString(CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }
}
