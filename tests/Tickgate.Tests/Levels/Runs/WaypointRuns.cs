namespace Tickgate.Tests.Levels.Runs;

/// <summary>Found by the sweep: <c>sweep 'Set_22_*' --json</c>. The keyboard toys take no taps and never end.</summary>
public static class WaypointRuns
{
    public static readonly RecordedRun[] All =
    [
        new("Set_22_4", [106], [5]),
        new("Level_66_4", [], []),
        new("Set_22_1", [113], [1]),
        new("Level_66_1", [], []),
        new("Set_22_2", [88], [1]),
        new("Level_66_2", [], []),
        new("Set_22_3", [25], [1]),
        new("Level_66_3", [], []),
        new("Set_22_5", [174], [1]),
        new("Level_66_5", [], []),

        // Every launch counts as a failure, so the replay can only see its losses; its win is played in its own tests.
        new("Set_22_SpecialLevel", [30], [1]),
    ];
}
