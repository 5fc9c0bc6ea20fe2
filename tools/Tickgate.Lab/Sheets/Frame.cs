using Tickgate.Lab.Runs;

namespace Tickgate.Lab.Sheets;

/// <summary>One picture of a sheet's row: a moment of a run, or a note of why there is none.</summary>
/// <param name="Tick">The tick drawn, from the template's creation; null if the run never reaches the moment.</param>
/// <param name="Taps">The run's taps, as <c>try --taps</c> takes them.</param>
public sealed record Frame(string Moment, long? Tick, string Taps, string Missing = "")
{
    /// <summary>How long before its first tap the waiting level is drawn: long enough for the prompt to show.</summary>
    public const long Waiting = 45;

    /// <summary>After the first cue of a failure, its shards or puff take a moment to spread.</summary>
    public const long Settle = 12;

    /// <summary>Where no complete screen follows a win, how long after it the win is drawn.</summary>
    public const long Celebration = GameTime.TicksPerSecond;

    /// <summary>The four moments of a template: waiting, mid-run and winning from the winning run, failing from the losing one.</summary>
    public static IReadOnlyList<Frame> Of(string winning, string losing, Func<string, Marks> play)
    {
        var wins = winning == "" ? null : play(winning);
        var losses = losing == "" ? null : play(losing);
        var firstTap = winning == "" ? long.MaxValue : Verbs.Taps.Parse(winning).Min();
        return
        [
            new("waiting", Math.Min(Waiting, firstTap - 1), ""),
            wins is null ? new("mid-run", null, "", "no winning run found")
                : wins.Win is { } win ? new("mid-run", wins.LastTap + (win - wins.LastTap) / 2, winning)
                : new("mid-run", null, winning, "no win within 30 s"),
            losses is null ? new("failing", null, "", "no losing run found")
                : losses.Failure is { } failure ? new("failing", failure + Settle, losing)
                : new("failing", null, losing, "no failure within 30 s"),
            // Confetti follows the fanfare by a moment, and the complete screen follows later: half-way shows the confetti flying.
            wins?.Win is { } felt ? new("winning", wins.Complete is { } complete ? Math.Min(felt + (complete - felt) / 2, complete - 1) : felt + Celebration, winning)
                : new("winning", null, winning, winning == "" ? "no winning run found" : "no win within 30 s"),
        ];
    }
}
