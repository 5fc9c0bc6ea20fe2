namespace Tickgate.Engine.Audio;

/// <summary>Where a scene's sounds go: a sound card, a log, or nowhere.</summary>
public interface IAudioOutput
{
    /// <summary>Plays the source's clip from its start, with its volume, pitch and loop, in place of what it played before.</summary>
    void Play(AudioSource source);

    void Stop(AudioSource source);

    bool IsPlaying(AudioSource source);
}
