using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Levels.Common;

public sealed class HintLadderTests
{
    /// <summary>A level's line for the arrow bar coming on carries the tag of the code it shares, not its own name.</summary>
    [Theory]
    [InlineData("Level1.1", "[LEVEL1]")]
    [InlineData("Set_20_1", "[LEVEL1]")]
    [InlineData("Set_20_4", "[LEVEL20.2]")]
    [InlineData("Level12.2", "[LEVEL2]")]
    [InlineData("NewLevel9.3", "[LEVEL2]")]
    [InlineData("Set39.1", "[LEVEL1]")]
    public void A_spent_hint_is_logged_once_under_the_levels_tag(string name, string tag)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        var lines = new List<string>();
        (run.Scene.Log.Enabled, run.Scene.Log.Sink) = (true, lines.Add);
        run.Scene.Enter();
        (run.Manager.isTipEnabled, run.Manager.failCountToEnableHint) = (true, 0);
        run.RunTo(run.Tick + 3);

        Assert.Single(lines, line => line.EndsWith("Tip Enabled", StringComparison.Ordinal));
        Assert.Contains($"{tag} : Tip Enabled", lines);
    }
}
