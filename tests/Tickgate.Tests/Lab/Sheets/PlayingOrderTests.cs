using Tickgate.Game.Levels;
using Tickgate.Lab.Sheets;
using Tickgate.Tests.Lab.Sweeping;

namespace Tickgate.Tests.Lab.Sheets;

public sealed class PlayingOrderTests
{
    [Fact]
    public void Rows_follow_the_levels_as_played_with_a_special_after_its_sets_last_level_and_spares_last()
    {
        // Set 1 plays late, at levels 36 to 40, and set 7 early, at levels 6 to 10; each special closes its set.
        string[] shuffled = ["Spare.B", "Set_12_Main", "Level12.5", "Level12.1", "Manager", "Level2.1", "Spare.A", "Level1.5", "DominoLevel_1.1", "Level1.1"];
        var catalog = new Catalog(shuffled.Select(name => GateLevel.Template(name, new())));

        var rows = PlayingOrder.Of(catalog, catalog.All).Select(template => template.Name);

        Assert.Equal(["Level1.1", "Level1.5", "Manager", "Level2.1", "DominoLevel_1.1", "Level12.1", "Level12.5", "Set_12_Main", "Spare.A", "Spare.B"], rows);
    }
}
