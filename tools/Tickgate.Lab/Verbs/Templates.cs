using Tickgate.Game.Levels;

namespace Tickgate.Lab.Verbs;

internal static class Templates
{
    public static LevelTemplate Find(string name) => Catalog.Game.Find(name) ?? throw new UsageException($"There is no template '{name}'.");

    /// <summary>The templates a list of names and prefixes ending in '*' picks out; none picks all.</summary>
    public static IReadOnlyList<LevelTemplate> Matching(IReadOnlyList<string> patterns)
    {
        var all = Catalog.Game.All;
        if (patterns.Count == 0)
            return [.. all];
        var picked = all.Where(template => patterns.Any(pattern => Matches(template.Name, pattern))).ToArray();
        return picked.Length > 0 ? picked : throw new UsageException($"No template matches '{string.Join(' ', patterns)}'.");
    }

    private static bool Matches(string name, string pattern) =>
        pattern.EndsWith('*') ? name.StartsWith(pattern[..^1], StringComparison.Ordinal) : name == pattern;
}
