namespace Tickgate.Game.Services.Platform.InMemory;

public enum HapticKind
{
    LightImpact,
    StopAll,
    Vibrate,
}

/// <param name="Milliseconds">For <see cref="HapticKind.Vibrate"/> alone.</param>
public readonly record struct HapticRequest(HapticKind Kind, long Milliseconds = 0);

/// <summary>Keeps every request, in order, for a test to read back.</summary>
public sealed class RecordingHaptics : IHaptics
{
    private readonly List<HapticRequest> requests = [];

    public IReadOnlyList<HapticRequest> Requests => requests;

    public void LightImpact() => requests.Add(new(HapticKind.LightImpact));

    public void StopAll() => requests.Add(new(HapticKind.StopAll));

    public void Vibrate(long milliseconds) => requests.Add(new(HapticKind.Vibrate, milliseconds));
}
