namespace Tickgate.Engine.Graphics;

/// <summary>A live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Spin;
    public float Age;
    public float Life;
    public Rgba Colour;

    public readonly float Progress => Age / Life;
}

/// <summary>Puffs, sparks and confetti. Particles live in world space, so they stay where they were born when the object moves.</summary>
public sealed class ParticleEffect(ParticleStyle style) : Behaviour
{
    private readonly List<Particle> particles = [];
    private Random random = new(0);
    private float playedFor;
    private float owed;

    public ParticleStyle Style { get; set; } = style;
    public bool IsPlaying { get; private set; }
    public bool PlayOnAwake { get; init; }
    public IReadOnlyList<Particle> Particles => particles;
    public float Scale => Object.WorldScale.Largest;

    /// <summary>Starts again from its burst.</summary>
    public void Play()
    {
        IsPlaying = true;
        playedFor = 0;
        owed = 0;
        for (var i = 0; i < Style.Burst; i++)
            Spawn();
    }

    /// <summary>No more are born; those alive live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    /// <summary>Whether it plays or has particles still alive.</summary>
    public bool IsRunning => IsPlaying || particles.Count > 0;

    protected override void Awake()
    {
        // Its own generator: how many sparks fly must not change what a level draws from the scene's.
        random = new Random((int)(Scene.Time.Tick * 7919 + Scene.Particles.Count));
        Scene.Particles.Add(this);
    }

    protected internal override void Start()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDestroy() => Scene.Particles.Remove(this);

    protected override void OnDisable()
    {
        IsPlaying = false;
        particles.Clear();
    }

    internal void Advance(float seconds)
    {
        if (!IsActive)
            return;
        var pull = Scene.Physics.Gravity * Style.Gravity * Scale;
        var keep = MathF.Pow(Style.Damping, seconds);
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var particle = particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
            {
                particles.RemoveAt(i);
                continue;
            }

            particle.Velocity = particle.Velocity * keep + pull * seconds;
            particle.Position += particle.Velocity * seconds;
            particles[i] = particle;
        }

        if (!IsPlaying)
            return;
        playedFor += seconds;
        if (playedFor <= Style.Duration || Style.Looping)
        {
            owed += Style.Rate * seconds;
            for (; owed >= 1; owed--)
                Spawn();
        }
        else
        {
            IsPlaying = false;
        }
    }

    private void Spawn()
    {
        var scale = Scale;
        var direction = RandomDirection();
        var start = Object.ToWorld(RandomDirection() * Style.Radius * random.NextSingle());
        particles.Add(new Particle
        {
            Position = start,
            Velocity = Vector3.Transform(direction, Object.Rotation) * random.Range(Style.Speed.Min, Style.Speed.Max) * scale,
            Spin = random.InCube() * 720,
            Life = random.Range(Style.Lifetime.Min, Style.Lifetime.Max),
            Colour = Style.Colours[random.Next(Style.Colours.Length)],
        });
    }

    /// <summary>A direction within the cone round +y.</summary>
    private Vector3 RandomDirection()
    {
        var height = float.Lerp(1, Angles.Cos(Style.Spread), random.NextSingle());
        var round = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        var turn = random.NextSingle() * 360;
        return new(round * Angles.Cos(turn), height, round * Angles.Sin(turn));
    }
}
