/*
 * Checks how the sound player turns a name into a play, and that a second player gives way to the
 * first. The scene gets a Speaker that records plays instead of sounding them, and Device.Install
 * comes before the player is added. The recorded list grows through the first test and is read by
 * position: two plays of Tick, then those of Hum.
 */
using Tickgate.Game.Services;
using Tickgate.Game.Services.Platform;
using Tickgate.Game.Shell;

namespace Tickgate.Tests.Game.Services;

public sealed class AudioManagerTests
{
    [Fact]
    public void The_first_entry_of_a_name_plays_varied_within_its_spread_and_sound_switched_off_stops_it_instead()
    {
        var speaker = new Speaker();
        using var scene = new Scene(seed: 5, audio: speaker);
        Device.Install(scene, PlatformServices.InMemory());
        var player = new SceneObject("Audio").Add(new AudioManager
        {
            sounds =
            [
                new Sound { name = "Tick", volume = 0.5f, volumeVariance = 0, pitch = 1.2f, pitchVariance = 0 },
                new Sound { name = "Tick", volume = 0.9f },
                new Sound { name = "Hum", loop = true },
            ],
        });

        AudioManager.instance.Play("Tick");
        AudioManager.instance.Play("Tick");
        // With both variances at 0 the two plays match exactly, and the source is that of the
        // first Tick, not of the one with volume 0.9.
        Assert.Equal([(player.sounds[0].source, 0.5f, 1.2f), (player.sounds[0].source, 0.5f, 1.2f)], speaker.Played);

        for (var i = 0; i < 50; i++)
            AudioManager.instance.Play("Hum");
        // Hum sets no volume or pitch, so these ranges rest on the defaults, 0.75 and 1, with 5%
        // either way: 0.7125 to 0.7875 for volume.
        Assert.All(speaker.Played.Skip(2), play => Assert.InRange(play.Volume, 0.75f * 0.95f, 0.75f * 1.05f));
        Assert.All(speaker.Played.Skip(2), play => Assert.InRange(play.Pitch, 0.95f, 1.05f));
        Assert.True(speaker.Played.Skip(2).Select(play => play.Volume).Distinct().Count() > 40, "the volume does not vary");
        Assert.True(player.sounds[2].source.IsPlaying);

        // True means switched off here: the next Play adds nothing to the list and stops the Hum
        // that was running. A name without an entry is passed over without an exception.
        DataManager.Instance.data.Soundstatus = true;
        var plays = speaker.Played.Count;
        AudioManager.instance.Play("Hum");
        AudioManager.instance.Play("Missing");
        Assert.Equal(plays, speaker.Played.Count);
        Assert.False(player.sounds[2].source.IsPlaying);

        AudioManager.instance.ChangeVolume("Tick", -1);
        // A volume of -1 brings back the default 0.75, not the 0.5 that this entry was made with.
        Assert.Equal(0.75f, player.sounds[0].volume);
    }

    [Fact]
    public void A_second_sound_player_removes_itself_and_the_first_serves_on()
    {
        using var scene = new Scene();
        Device.Install(scene, PlatformServices.InMemory());
        var first = new SceneObject("Audio").Add(new AudioManager());
        var second = new SceneObject("Audio again").Add(new AudioManager());
        scene.Tick();

        Assert.Same(first, AudioManager.instance);
        Assert.False(second.IsAlive);
        Assert.True(first.Object.SurvivesReload);
    }

    private sealed class Speaker : IAudioOutput
    {
        /// <summary>
        /// A source stays in the set until Stop, since nothing here ends a play by itself.
        /// </summary>
        private readonly HashSet<AudioSource> playing = [];

        /// <summary>Each play, with the volume and pitch that it started at.</summary>
        public List<(AudioSource Source, float Volume, float Pitch)> Played { get; } = [];

        public void Play(AudioSource source)
        {
            Played.Add((source, source.Volume, source.Pitch));
            playing.Add(source);
        }

        public void Stop(AudioSource source) => playing.Remove(source);

        public bool IsPlaying(AudioSource source) => playing.Contains(source);
    }
}
