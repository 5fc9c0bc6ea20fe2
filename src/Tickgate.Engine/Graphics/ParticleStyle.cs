namespace Tickgate.Engine.Graphics;

public enum ParticleForm
{
    Ball,
    Chip,
    Star,
    Streamer,
}

/// <summary>How an effect's particles are born, move and fade. Speeds and sizes are in the units of the object's world scale.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles born at once when the effect plays.</summary>
    public int Burst { get; init; } = 20;

    /// <summary>Particles born each second while it plays, after the burst.</summary>
    public float Rate { get; init; }

    /// <summary>How long it goes on being born, in seconds; 0 for the burst alone.</summary>
    public float Duration { get; init; }

    public bool Looping { get; init; }
    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1.2f);
    public (float Min, float Max) Speed { get; init; } = (1, 3);
    public (float Start, float End) Size { get; init; } = (0.12f, 0);

    /// <summary>Half the angle of the cone round the object's +y that particles leave along; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The radius of the sphere they are born in.</summary>
    public float Radius { get; init; }

    /// <summary>A multiple of the scene's gravity.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed a particle keeps after one second.</summary>
    public float Damping { get; init; } = 1;

    public Rgba[] Colours { get; init; } = [Rgba.White];
    public ParticleForm Form { get; init; } = ParticleForm.Ball;
}
