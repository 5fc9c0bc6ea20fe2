using Tickgate.Game.Services.Platform;

namespace Tickgate.Lab.Runs;

/// <summary>Hears the game's sounds, haptics and analytics, and writes each down with the tick it came in.</summary>
public sealed class Timeline(Func<long> now) : IAudioOutput, IHaptics, IAnalyticsService
{
    private readonly List<Moment> moments = [];
    private readonly HashSet<AudioSource> playing = [];

    public IReadOnlyList<Moment> Moments => moments;

    public void Add(string kind, string value) => Add(now(), kind, value);

    public void Add(long tick, string kind, string value) => moments.Add(new(tick, kind, value));

    void IAudioOutput.Play(AudioSource source)
    {
        playing.Add(source);
        Add("sound", source.Clip ?? "");
    }

    void IAudioOutput.Stop(AudioSource source) => playing.Remove(source);

    // A lab run has no clock for sound, so a sound plays until it is stopped.
    bool IAudioOutput.IsPlaying(AudioSource source) => playing.Contains(source);

    void IHaptics.LightImpact() => Add("haptic", "light");

    void IHaptics.StopAll()
    {
    }

    void IHaptics.Vibrate(long milliseconds) => Add("haptic", "vibrate " + milliseconds.ToString(CultureInfo.InvariantCulture));

    void IAnalyticsService.Initialise()
    {
    }

    void IAnalyticsService.Progression(ProgressionStatus status, string first, string second, string third) => Add("analytics", status + " " + second);

    void IAnalyticsService.Design(string name) => Add("analytics", name);
}
