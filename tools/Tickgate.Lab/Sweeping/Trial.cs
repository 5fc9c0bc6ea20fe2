namespace Tickgate.Lab.Sweeping;

public enum Outcome
{
    /// <summary>The level ended, with no failure on the way.</summary>
    Win,

    /// <summary>The level took the tap and, with no failure, takes another: a level of several taps goes on.</summary>
    Pass,

    /// <summary>Failures rose, and the level takes a tap again.</summary>
    Fail,

    /// <summary>The level took the tap, then neither ended nor took another in time.</summary>
    Stuck,

    /// <summary>The level let the tap go by, and nothing came of it.</summary>
    Ignored,

    /// <summary>Not played: a strip for a state that is costly to reach plays only the moments that it needs.</summary>
    Unplayed,
}

/// <summary>What came of one tap moment.</summary>
/// <param name="Tap">The tick of the tap.</param>
/// <param name="Settled">The tick at which the outcome was known; for a pass or a failure, when the level takes a tap again.</param>
/// <param name="Arrow">Where the hint arrow stood as the player tapped, if it was sweeping.</param>
/// <param name="Inferred">Not played: its outcome is that of the played moments on either side, which agree.</param>
public sealed record Trial(Outcome Outcome, long Tap, long Settled, float? Arrow, bool Inferred = false)
{
    public bool Wins => Outcome is Outcome.Win or Outcome.Pass;
    public bool Loses => Outcome is Outcome.Fail or Outcome.Stuck;
}
