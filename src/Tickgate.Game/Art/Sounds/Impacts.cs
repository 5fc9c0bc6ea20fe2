namespace Tickgate.Game.Art.Sounds;

/// <summary>The short struck sounds: a ball's pop, a pendulum's knock, a kick.</summary>
internal static class Impacts
{
    /// <summary>A soft pop: a quick downward blip with a touch of air.</summary>
    public static float[] BallBounce()
    {
        var samples = Synth.Silence(0.2f);
        var noise = new Noise(11);
        Synth.Sweep(samples, 0, 620, 280, 0.06f, 1, 0.04f);
        Synth.Sweep(samples, 0, 1240, 560, 0.06f, 0.15f, 0.02f);
        Synth.Burst(samples, ref noise, 0, 0.2f, 0.006f, 3000);
        return samples;
    }

    /// <summary>A soft, dull knock, as of wood on wood through felt.</summary>
    public static float[] PendulumHit()
    {
        var samples = Synth.Silence(0.35f);
        var noise = new Noise(23);
        Synth.Sweep(samples, 0, 190, 130, 0.05f, 1, 0.07f);
        Synth.Tone(samples, 0, 190 * 2.7f, 0.35f, 0.025f);
        Synth.Burst(samples, ref noise, 0, 0.8f, 0.012f, 900);
        return samples;
    }

    /// <summary>A thump: a low drop in pitch under the slap of leather.</summary>
    public static float[] FootballKick()
    {
        var samples = Synth.Silence(0.4f);
        var noise = new Noise(37);
        Synth.Sweep(samples, 0, 150, 48, 0.09f, 1, 0.1f);
        Synth.Burst(samples, ref noise, 0, 1.2f, 0.008f, 2200);
        Synth.Burst(samples, ref noise, 0, 0.3f, 0.03f, 400);
        return samples;
    }
}
