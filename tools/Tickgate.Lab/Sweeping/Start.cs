namespace Tickgate.Lab.Sweeping;

/// <summary>A state to sweep from: the taps that lead to it, and the tick from which the next tap is tried.</summary>
public sealed record Start(IReadOnlyList<long> Taps, long From)
{
    /// <summary>From creation: tick 0 is the tick that creates the template, so the first tap can come at tick 1.</summary>
    public static Start Fresh { get; } = new([], 1);

    /// <summary>The state a trial leads to: its tap made, and waiting for the next.</summary>
    public Start After(Trial trial) => new([.. Taps, trial.Tap], trial.Settled);

    /// <summary>The same taps, left alone until a later tick.</summary>
    public Start Idle(long ticks) => this with { From = From + ticks };

    /// <summary>The taps with one more, as <c>try --taps</c> takes them.</summary>
    public string With(Trial trial) => string.Join(',', Taps.Append(trial.Tap));
}
