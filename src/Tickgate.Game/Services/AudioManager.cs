/*
 * Plays named sounds from a table, giving each entry an audio source of its own. Awake claims the
 * scene's shared slot, which the static instance property reads, and creates the sources; the
 * playing methods need them, so Awake must come first. Lookup finds the entry for each request,
 * and an unknown name is logged and otherwise ignored.
 */
namespace Tickgate.Game.Services;

/// <summary>The one sound player. It lives for the whole run, and honours the sound switch at every request.</summary>
public sealed class AudioManager : Behaviour
{
    public Sound[] sounds { get; init; } = [];

    /// <summary>The scene's live manager.</summary>
    public static AudioManager instance => Scene.Current.Shared<Slot>().Live ?? throw new InvalidOperationException("The scene has no sound player.");

    protected override void Awake()
    {
        var slot = Scene.Shared<Slot>();
        // A second manager destroys itself before it creates sources; one that is no longer alive
        // gives up the slot.
        if (slot.Live is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        slot.Live = this;
        Object.SurvivesReload = true;
        foreach (var sound in sounds)
            sound.source = Object.Add(new AudioSource { Clip = sound.name, Loop = sound.loop });
    }

    public void Play(string sound)
    {
        if (Lookup(sound) is not { } entry)
            return;
        // True means sound is off: DataManager sets it when the stored value is not 1.
        if (DataManager.Instance.data.Soundstatus)
        {
            entry.source.Stop();
            return;
        }

        // Varies around the entry's own volume, so changes never accumulate: 0.75 with variance
        // 0.1 gives 0.7125 to 0.7875.
        entry.source.Volume = entry.volume * (1 + Vary(entry.volumeVariance));
        entry.source.Pitch = entry.pitch * (1 + Vary(entry.pitchVariance));
        entry.source.Play();
    }

    public void Stop(string sound) => Lookup(sound)?.source.Stop();

    public void ChangeVolume(string sound, float _vol)
    {
        if (Lookup(sound) is not { } entry)
            return;
        // Zero or less selects 0.75, not silence; the new level also holds for later plays.
        entry.volume = _vol > 0 ? _vol : 0.75f;
        entry.source.Volume = entry.volume * (1 + Vary(entry.volumeVariance));
        Scene.Log.Write("[AUDIOMANAGER] : Audio : " + sound + " : Volume : " + entry.source.Volume.ToString(CultureInfo.InvariantCulture));
    }

    private Sound? Lookup(string sound)
    {
        var entry = Array.Find(sounds, entry => entry.name == sound);
        if (entry is null)
            Scene.Log.Write("Sound: " + sound + " not found!");
        return entry;
    }

    private float Vary(float variance) => Scene.Random.Range(-variance / 2, variance / 2);

    private sealed class Slot
    {
        public AudioManager? Live { get; set; }
    }
}
