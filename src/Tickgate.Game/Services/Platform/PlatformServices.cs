using Tickgate.Game.Services.Platform.InMemory;

namespace Tickgate.Game.Services.Platform;

/// <summary>Everything the game needs from the device it runs on, handed to the composition root in one piece.</summary>
/// <param name="AdAppKey">Given to <see cref="IAdService.Initialise"/> and to nothing else; empty when there is none.</param>
public sealed record PlatformServices(
    IKeyValueStore Store,
    IAdService Ads,
    IAnalyticsService Analytics,
    IHaptics Haptics,
    IStorefront Storefront,
    string AdAppKey = "")
{
    /// <summary>Services that keep everything in memory and answer at once: for tests and the level designer's bench.</summary>
    public static PlatformServices InMemory() =>
        new(new MemoryStore(), new InstantAds(), new RecordingAnalytics(), new RecordingHaptics(), new RecordingStorefront());

    // The key is a secret of the build: a record would print it with the rest.
    public override string ToString() =>
        $"{nameof(PlatformServices)} {{ {Store}, {Ads}, {Analytics}, {Haptics}, {Storefront} }}";
}
