using Raylib_cs;
using RaySound = Raylib_cs.Sound;

namespace Tickgate.Desktop.Sound;

/// <summary>
/// Plays named clips on the sound card. Each clip is loaded once from the game's samples; aliases of it let one clip
/// overlap itself. With no sound card it stays silent.
/// </summary>
/// <param name="clips">Mono samples at 44.1 kHz by clip name, or null for a name with no sound.</param>
public sealed unsafe class DeviceAudioOutput(Func<string, float[]?> clips) : IAudioOutput, IDisposable
{
    public const int SampleRate = 44_100;
    private const int MostVoicesPerClip = 8;

    private readonly Dictionary<string, ClipVoices?> loaded = [];
    private readonly Dictionary<AudioSource, (ClipVoices Clip, RaySound Voice)> playing = [];

    public bool HasDevice => Raylib.IsAudioDeviceReady();

    public void Play(AudioSource source)
    {
        Stop(source);
        if (!HasDevice || source.Clip is not { } name || Clip(name) is not { } clip)
            return;
        var voice = clip.FreeVoice();
        foreach (var other in playing.Where(entry => entry.Value.Voice.Stream.Buffer == voice.Stream.Buffer).ToList())
            playing.Remove(other.Key);
        Raylib.SetSoundVolume(voice, Math.Clamp(source.Volume, 0, 1));
        Raylib.SetSoundPitch(voice, Math.Clamp(source.Pitch, 0.05f, 8));
        Raylib.PlaySound(voice);
        playing[source] = (clip, voice);
    }

    public void Stop(AudioSource source)
    {
        if (playing.Remove(source, out var voice) && HasDevice)
            Raylib.StopSound(voice.Voice);
    }

    public bool IsPlaying(AudioSource source) =>
        playing.TryGetValue(source, out var voice) && (source.Loop || Raylib.IsSoundPlaying(voice.Voice));

    /// <summary>Starts looping sources again as they end, and forgets the rest. Call it once a frame.</summary>
    public void Update()
    {
        if (!HasDevice)
            return;
        foreach (var (source, (_, voice)) in playing.ToList())
        {
            if (Raylib.IsSoundPlaying(voice))
                continue;
            if (source.Loop && source.IsAlive)
                Raylib.PlaySound(voice);
            else
                playing.Remove(source);
        }
    }

    public void Dispose()
    {
        if (!HasDevice)
            return;
        foreach (var clip in loaded.Values)
            clip?.Dispose();
        loaded.Clear();
        playing.Clear();
    }

    private ClipVoices? Clip(string name)
    {
        if (loaded.TryGetValue(name, out var clip))
            return clip;
        return loaded[name] = clips(name) is { Length: > 0 } samples ? new ClipVoices(samples) : null;
    }

    /// <summary>A clip's sound and the aliases that share its samples.</summary>
    private sealed class ClipVoices : IDisposable
    {
        private readonly RaySound sound;
        private readonly List<RaySound> aliases = [];
        private int next;

        public ClipVoices(float[] samples)
        {
            fixed (float* data = samples)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)samples.Length,
                    SampleRate = SampleRate,
                    SampleSize = 32,
                    Channels = 1,
                    Data = data,
                };
                sound = Raylib.LoadSoundFromWave(wave);
            }
        }

        /// <summary>A voice that is not playing, or else the one that has played longest.</summary>
        public RaySound FreeVoice()
        {
            if (!Raylib.IsSoundPlaying(sound))
                return sound;
            foreach (var alias in aliases)
            {
                if (!Raylib.IsSoundPlaying(alias))
                    return alias;
            }

            if (aliases.Count < MostVoicesPerClip - 1)
            {
                aliases.Add(Raylib.LoadSoundAlias(sound));
                return aliases[^1];
            }

            var oldest = aliases[next];
            next = (next + 1) % aliases.Count;
            Raylib.StopSound(oldest);
            return oldest;
        }

        public void Dispose()
        {
            foreach (var alias in aliases)
                Raylib.UnloadSoundAlias(alias);
            Raylib.UnloadSound(sound);
        }
    }
}
