using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>
/// What the thrown-queue toys share, in a sunny orchard: a shelf with a lip where the balls wait in a row, balls with
/// a band round their middle, and bins and floors that catch what falls.
/// </summary>
public sealed class ThrownToy
{
    public ThrownToy(SceneObject root, float ballRadius)
    {
        (Root, Palette, BallRadius) = (root, Palettes.Citrus, ballRadius);
        root.Add(new Backdrop(Palette));
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public float BallRadius { get; }

    /// <summary>The slot spacing: half a turn of the ball, so that moving up a slot is a true roll.</summary>
    public float Spacing => MathF.PI * BallRadius;

    /// <summary>A ball with its part, kinematic and weightless, moved by tweens until it is let go.</summary>
    public SceneObject NewBall(Behaviour part, float mass = 1)
    {
        var r = BallRadius;
        var ball = Root.Solid("Ball", Shape.Sphere(r).Painted(point => MathF.Abs(point.Y) < r * 0.22f ? 1 : 0), Palette.Player, tag: Tags.Player);
        ball.Get<MeshRenderer>().Materials = [Palette.Player, new Material(Palette.Accent, 0.7f)];
        ball.Add(new RigidBody { Mass = mass, IsKinematic = true, UseGravity = false });
        ball.Add(part);
        return ball;
    }

    /// <summary>The row of waiting balls from <paramref name="front"/> back along <paramref name="back"/>, and the point behind them where new ones appear.</summary>
    public (SceneObject[] Balls, SceneObject Generatepoint) Row(Vector3 front, Vector3 back, int count, Func<SceneObject> make)
    {
        var balls = new SceneObject[count];
        for (var i = 0; i < count; i++)
        {
            balls[i] = make();
            balls[i].LocalPosition = front + back * (Spacing * i);
        }

        return (balls, Root.Child("generatepoint", front + back * (Spacing * count)));
    }

    /// <summary>
    /// A shelf under the row: a rounded board whose top is where the balls rest, from <paramref name="from"/> to
    /// <paramref name="to"/> along the row's line, with a lip along each side.
    /// </summary>
    public void Shelf(Vector3 from, Vector3 to, float thickness = 1.2f)
    {
        var along = to - from;
        var length = along.Length();
        var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        var r = BallRadius;
        var shelf = Root.Child("Shelf", (from + to) / 2 - Vector3.UnitY * r, new(0, yaw, 0));
        shelf.Solid("Board", Shape.Box(new(2.6f * r, thickness, length), thickness * 0.4f), Palette.StandTop, new(0, -thickness / 2, 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            shelf.Solid("Lip", Shape.Rod(new(side * 1.2f * r, 0.2f * r, -length / 2 + r * 0.3f), new(side * 1.2f * r, 0.2f * r, length / 2 - r * 0.3f), 0.22f * r),
                Palette.StandRim);
    }

    /// <summary>A leg from the ground up to a height, for shelves and frames.</summary>
    public void Leg(Vector3 foot, float height, float radius) => Root.Post(Palette, foot, height, radius);

    /// <summary>A wide, low floor whose top is at <paramref name="y"/>.</summary>
    public void Floor(Vector3 min, Vector3 max, float y)
    {
        var floor = Root.Child("Floor", new((min.X + max.X) / 2, y, (min.Z + max.Z) / 2));
        floor.Plinth(Palette, max.X - min.X, max.Z - min.Z, 2.4f);
    }

    public ParticleEffect Confetti(Vector3 at, float spread) => Root.Confetti(Palette, spread, at);
}
