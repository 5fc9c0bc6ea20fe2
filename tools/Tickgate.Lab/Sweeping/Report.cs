namespace Tickgate.Lab.Sweeping;

/// <summary>One template held against the standard.</summary>
/// <param name="WindowMs">The worst window that recurs, on the hardest tap.</param>
/// <param name="LongestMs">The longest window on that tap.</param>
/// <param name="WinShare">The share of that tap's moments that win.</param>
/// <param name="WinningTaps">One winning run, as <c>try --taps</c> takes it; empty if none was found.</param>
/// <param name="LosingTaps">One losing run, likewise.</param>
/// <param name="Hint">"true", "false", "none" or "waived".</param>
/// <param name="ArrowWins">Where on the bar the arrow stood at every tap that won.</param>
/// <param name="Taps">The strips of the search, tap by tap.</param>
public sealed record Report(
    string Name,
    int? Level,
    double WindowMs,
    double LongestMs,
    double WinShare,
    string WinningTaps,
    string LosingTaps,
    string Hint,
    string ArrowWins,
    IReadOnlyList<string> Problems,
    IReadOnlyList<Strip> Taps)
{
    /// <summary>A template without a level controller: it can only be looked at.</summary>
    public static Report Still(Subject subject, IReadOnlyList<string> problems) =>
        new(subject.Name, subject.Bar.Level, 0, 0, 0, "", "", "none", "", problems, []);
}
