namespace Tickgate.Engine.Timing;

/// <summary>What a timed routine yields.</summary>
public readonly record struct Wait
{
    public static Wait NextTick => default;

    /// <summary>Goes on after this tick's contacts.</summary>
    public static Wait EndOfTick => new() { UntilEndOfTick = true };

    internal double Ticks { get; private init; }
    internal bool UntilEndOfTick { get; private init; }

    /// <summary>Scaled game time. Even 0 waits for a later tick.</summary>
    public static Wait Seconds(float seconds) => new() { Ticks = GameTime.ToTicks(seconds) };
}
