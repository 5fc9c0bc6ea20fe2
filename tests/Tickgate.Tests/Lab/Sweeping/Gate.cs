namespace Tickgate.Tests.Lab.Sweeping;

/// <summary>
/// A gate level's rule sheet: a tap wins while the frame count, modulo the period, lies in the open stretch. Each
/// option plants one fault that the sweep must find.
/// </summary>
public sealed record Gate(int Open = 40, int Length = 40, int Period = 120)
{
    /// <summary>The open stretch once a failure has been made.</summary>
    public int? LengthAfterFailure { get; init; }

    /// <summary>A first tap after this frame never wins.</summary>
    public int? ShutAfter { get; init; }

    /// <summary>False: a failed level never takes a tap again.</summary>
    public bool Reopens { get; init; } = true;

    /// <summary>False: the controller says it has no ending, as a trial scene may.</summary>
    public bool Ends { get; init; } = true;

    /// <summary>The frame at which the level fails untouched.</summary>
    public int? FailsAt { get; init; }

    /// <summary>The frame at which the hint arrow starts its sweep of one period; none, and the level has no hint cue.</summary>
    public int? ArrowAt { get; init; }

    /// <summary>The level takes no tap before this frame.</summary>
    public int AwakeAt { get; init; }

    /// <summary>Every tap counts a failure and reopens the gate at once; the template says that its wins hold failures.</summary>
    public bool Launches { get; init; }

    /// <summary>The frame at which the level buzzes untouched.</summary>
    public int? BuzzesAt { get; init; }

    /// <summary>After its win the level counts a failure, as a piece that rolls on into a hazard would.</summary>
    public bool FailsAfterWin { get; init; }

    /// <summary>After its win the level sounds the hazard, without counting a failure.</summary>
    public bool HitsAfterWin { get; init; }

    /// <summary>The winning tap rings the first chime twice.</summary>
    public bool Rechimes { get; init; }

    /// <summary>The level loops a turn of a part to the pose it already has, so the part never moves.</summary>
    public bool StandsStill { get; init; }

    /// <summary>The next tap's gate, for a level of several taps.</summary>
    public Gate? Then { get; init; }
}
