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

    /// <summary>The row of waiting balls from <paramref name="front"/> back along <paramref name="back"/>, a slot apart.</summary>
    public (SceneObject[] Balls, SceneObject Generatepoint) Row(Vector3 front, Vector3 back, int count, Func<SceneObject> make) =>
        BallRow.Lay(Root, front, back, Spacing, count, make);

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

    /// <summary>A wide, low floor of mown straw whose top is at <paramref name="y"/>.</summary>
    public void Floor(Vector3 min, Vector3 max, float y)
    {
        var floor = Root.Child("Floor", new((min.X + max.X) / 2, y, (min.Z + max.Z) / 2));
        floor.Plinth(Palette with { Stand = Rgba.Hex("#f3e4b8") }, max.X - min.X, max.Z - min.Z, 2.4f);
    }

    /// <summary>
    /// Orchard trees that stand about the floor, out of every ball's way: a trunk, a leafy crown of three balls and a
    /// few fruit. They are scenery and collide with nothing.
    /// </summary>
    public void Trees(float height, params ReadOnlySpan<Vector3> feet)
    {
        var (bark, leaves, fruit) = (new Material(Rgba.Hex("#9a6a45"), 0.3f), new Material(Rgba.Hex("#5fae3c"), 0.3f), Palette.StandRim);
        var crown = height * 0.3f;
        for (var i = 0; i < feet.Length; i++)
        {
            var tree = Root.Child("Tree", feet[i], new(0, 47 * i, 0));
            tree.Visual("Trunk", Shape.Cylinder(height * 0.07f, height * 0.62f, height * 0.02f), bark, new(0, height * 0.31f, 0));
            (Vector3 At, float Radius)[] balls =
            [
                (new(0, height - crown, 0), crown),
                (new(crown * 0.75f, height - crown * 1.5f, crown * 0.2f), crown * 0.8f),
                (new(-crown * 0.7f, height - crown * 1.45f, -crown * 0.25f), crown * 0.75f),
            ];
            tree.Visual("Crown", Shape.Union([.. balls.Select(ball => Shape.Sphere(ball.Radius).At(ball.At))]), leaves);
            foreach (var (at, radius) in balls)
            {
                // Two fruit on each ball of the crown, half out of the leaves, one high and one low on opposite sides.
                foreach (var (yaw, pitch) in (ReadOnlySpan<(float, float)>)[(30 + 71 * i, 25), (210 + 71 * i, -20)])
                {
                    var outward = new Vector3(Angles.Cos(pitch) * Angles.Cos(yaw), Angles.Sin(pitch), Angles.Cos(pitch) * Angles.Sin(yaw));
                    tree.Visual("Fruit", Shape.Sphere(crown * 0.15f), fruit, at + outward * radius);
                }
            }
        }
    }

    public ParticleEffect Confetti(Vector3 at, float spread) => Root.Confetti(Palette, spread, at);
}
