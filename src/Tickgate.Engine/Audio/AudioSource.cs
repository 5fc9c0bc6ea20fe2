/*
 * Holds the settings of a sound and passes play, stop and queries on to the scene's audio output;
 * with no output, calls do nothing and IsPlaying is false.
 */
namespace Tickgate.Engine.Audio;

/// <summary>Plays one named sound at a time.</summary>
public sealed class AudioSource : Component
{
    public string? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    public bool IsPlaying => Clip is not null && Scene.Audio?.IsPlaying(this) == true;

    public void Play()
    {
        if (Clip is not null)
            Scene.Audio?.Play(this);
    }

    public void Stop() => Scene.Audio?.Stop(this);

    protected override void OnDisable() => Stop();
}
