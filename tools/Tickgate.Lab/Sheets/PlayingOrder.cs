using Tickgate.Game.Levels;
using Tickgate.Lab.Sweeping;

namespace Tickgate.Lab.Sheets;

/// <summary>Templates in the order a player meets them: by level, a special one after its set's last level, spares last.</summary>
public static class PlayingOrder
{
    public static IReadOnlyList<LevelTemplate> Of(Catalog catalog, IEnumerable<LevelTemplate> templates) =>
        [.. templates
            .OrderBy(template => LevelNumbers.Of(template.Name) ?? int.MaxValue)
            .ThenBy(template => catalog.KindOf(template.Name) == "special")
            .ThenBy(template => template.Name, StringComparer.Ordinal)];
}
