using Tickgate.Game.Levels.Common;
using Tickgate.Lab.Runs;

namespace Tickgate.Lab.Sweeping;

/// <summary>What a player notices of a failure: the hazard's sound, a buzz, the skip button, the fail event.</summary>
internal static class FailureSigns
{
    /// <summary>Signs that only a failure gives: a buzz is one only beside them, or where nothing should buzz at all.</summary>
    public static bool OnlyAFailureGives(Moment moment) => moment switch
    {
        { Kind: "sound", Value: Sounds.PendulumHit } => true,
        { Kind: "screen", Value: "skip-button" } => true,
        { Kind: "analytics", Value: var value } => value.StartsWith("Fail ", StringComparison.Ordinal),
        _ => false,
    };

    /// <summary>A failure's sign, or a buzz: before the first tap nothing should touch the player's hand.</summary>
    public static bool Noticed(Moment moment) => moment.Kind == "haptic" || OnlyAFailureGives(moment);

    public static string Describe(Moment moment) => $"{moment.Kind} {moment.Value} at tick {moment.Tick}";
}
