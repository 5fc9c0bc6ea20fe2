/*
 * Reads tap lists from the command line: "400, 90,,90" gives the set {90, 400}, and an empty list
 * an empty set.
 */
namespace Tickgate.Lab.Verbs;

internal static class Taps
{
    /// <summary>"90,400" as a set of ticks.</summary>
    public static HashSet<long> Parse(string list)
    {
        var taps = new HashSet<long>();
        foreach (var part in list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Only bare digits pass, so "-5" is refused, as is a number too big for a long.
            if (!long.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var tick))
                throw new UsageException($"'{part}' is not a tick.");
            taps.Add(tick);
        }

        return taps;
    }
}
