using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Queue.Rolling;

/// <summary>
/// What the rolling-queue toys share, at the scale of a bowling hall: a long channel that the balls roll down, a row
/// of waiting balls at its head, a tunnel that swallows a winning ball, and a basket beside the track for the ones
/// that are thrown off.
/// </summary>
public sealed class RollingToy
{
    public const float BallRadius = 1.2f, TrackHalfWidth = 1.9f;

    /// <summary>The slot spacing of the row: half a turn of the ball, so that moving up a slot is a true roll.</summary>
    public static readonly float Spacing = MathF.PI * BallRadius;

    public RollingToy(SceneObject root)
    {
        (Root, Palette) = (root, Palettes.Twilight);
        root.Add(new Backdrop(Palette));
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }

    /// <summary>The deck under everything, its top at <paramref name="y"/>.</summary>
    public void Deck(Vector3 min, Vector3 max, float y = -0.6f)
    {
        var stand = Root.Child("Deck", new((min.X + max.X) / 2, y, (min.Z + max.Z) / 2));
        stand.Plinth(Palette, max.X - min.X, max.Z - min.Z, 1.2f);
    }

    /// <summary>The channel from <paramref name="from"/> to <paramref name="to"/> along z: a floor with a kerb each side.</summary>
    public void Track(float from, float to, float x = 0, float y = 0)
    {
        var (near, far) = (MathF.Min(from, to), MathF.Max(from, to));
        var middle = new Vector3(x, y - 0.3f, (near + far) / 2);
        Root.Solid("Track", Shape.Box(new(2 * TrackHalfWidth + 0.6f, 0.6f, far - near), 0.2f), Palette.StandTop, middle);
        Root.Visual("Stripe", Shape.Box(new(0.5f, 0.04f, far - near - 1), 0.02f), new Material(Palette.Rim.Lighter(0.25f), 0.3f),
            new(x, y + 0.01f, middle.Z));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Root.Solid("Kerb", Shape.Rod(new(x + side * TrackHalfWidth, y + 0.3f, near + 0.3f), new(x + side * TrackHalfWidth, y + 0.3f, far - 0.3f), 0.32f),
                Palette.StandRim);
    }

    /// <summary>The row of waiting balls from <paramref name="front"/> back along <paramref name="back"/>, a slot apart.</summary>
    public (SceneObject[] Balls, SceneObject Generatepoint) Row(Vector3 front, Vector3 back, int count, Func<SceneObject> make) =>
        BallRow.Lay(Root, front, back, Spacing, count, make);

    /// <summary>A ball with its part, kinematic and weightless, moved only by tweens.</summary>
    public SceneObject NewBall(Behaviour part)
    {
        var ball = Root.Solid("Ball", Shape.Sphere(BallRadius).Painted(point => point.X * point.Z >= 0 ? 0 : 1), Palette.Player, tag: Tags.Player);
        ball.Get<MeshRenderer>().Materials = [Palette.Player, Palette.PlayerLight];
        ball.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        ball.Add(part);
        return ball;
    }

    /// <summary>
    /// A tunnel whose mouth stands at <paramref name="mouth"/> and runs on along <paramref name="along"/>, lit round its
    /// mouth; far inside, a winning ball is put out of sight.
    /// </summary>
    public void Tunnel(Vector3 mouth, float along, float length = 48)
    {
        var yaw = along > 0 ? 0 : 180;
        var tunnel = Root.Child("Tunnel", mouth, new(0, yaw, 0));
        var (half, height, wall) = (TrackHalfWidth + 1.4f, 5.2f, 0.9f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            tunnel.Solid("Wall", Shape.Box(new(wall, height, length), 0.25f), Palette.StandRim, new(side * (half + wall / 2), height / 2 - 0.6f, length / 2));
        tunnel.Solid("Roof", Shape.Box(new(2 * (half + wall), wall, length), 0.3f), Palette.StandRim, new(0, height - 0.6f + wall / 2, length / 2));
        Vector3[] frame = [new(-half, -0.6f, 0), new(-half, height - 0.6f, 0), new(half, height - 0.6f, 0), new(half, -0.6f, 0)];
        tunnel.Visual("Mouth", Shape.Tube(frame, 0.45f), new Material(Palette.Gate, 0.6f, 0.35f), new(0, 0, -0.3f));
        tunnel.Sensor("Swallow", Shape.Box(new(2 * half, height, 2)), Tags.Finish, new(0, height / 2, 12)).Add(new Swallow());
    }

    /// <summary>A round basket beside the track for the balls thrown off it; returns the marker at its heart.</summary>
    public SceneObject Basket(Vector3 at, float radius = 3.2f)
    {
        var basket = Root.Child("Basket", at);
        Vector2[] profile = [new(0, 0), new(radius * 0.8f, 0), new(radius, 2.2f), new(radius - 0.3f, 2.2f), new(radius * 0.8f - 0.3f, 0.3f), new(0, 0.3f)];
        basket.Solid("Bowl", Shape.Lathe(Outline.Rounded(profile, 0.12f, lathe: true)), Palette.Goal);
        basket.Visual("Rim", Shape.Arc(radius - 0.15f, 0.2f).Turned(new(90, 0, 0)), Palette.Trim, new(0, 2.2f, 0));
        return basket.Child("end", new(0, BallRadius + 0.3f, 0));
    }

    /// <summary>Two posts from the deck either side of the channel at <paramref name="z"/>, joined by a beam at a height.</summary>
    public void Gantry(float z, float height, float halfSpan)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Root.Post(Palette, new(side * halfSpan, -0.6f, z), height + 0.6f, 0.32f);
        Root.Solid("Beam", Shape.Rod(new(-halfSpan - 0.4f, height, z), new(halfSpan + 0.4f, height, z), 0.4f), Palette.Metal);
    }

    public ParticleEffect Confetti(Vector3 at) => Root.Confetti(Palette, 9, at);
}

/// <summary>Puts out of sight whatever rolls deep into a tunnel: it only rolls on for ever in the dark.</summary>
public sealed class Swallow : Behaviour
{
    protected override void OnTriggerEnter(Collider other) => other.Object.Hide();
}
