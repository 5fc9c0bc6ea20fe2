using Tickgate.Game.Levels;

namespace Tickgate.Lab.Verbs;

internal static class Templates
{
    /// <summary>A template's scene on its own, as the canvas draws snapshots of levels.</summary>
    public static Scene? Snapshot(string name) => Catalog.Game.Find(name) is { } found ? TemplateScene.Alone(found) : null;

    public static LevelTemplate Find(string name) => Catalog.Game.Find(name) ?? throw new UsageException($"There is no template '{name}'.");

    /// <summary>The templates a list of names and prefixes ending in '*' picks out; none picks all.</summary>
    public static IReadOnlyList<LevelTemplate> Matching(Catalog catalog, IReadOnlyList<string> patterns)
    {
        var all = catalog.All;
        if (patterns.Count == 0)
            return [.. all];
        // A pattern that picks nothing is most likely a typing slip, so it is refused rather than passed over.
        if (patterns.FirstOrDefault(pattern => !all.Any(template => Matches(template.Name, pattern))) is { } idle)
            throw new UsageException($"No template matches '{idle}'.");
        return [.. all.Where(template => patterns.Any(pattern => Matches(template.Name, pattern)))];
    }

    private static bool Matches(string name, string pattern) =>
        pattern.EndsWith('*') ? name.StartsWith(pattern[..^1], StringComparison.Ordinal) : name == pattern;
}
