using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Queue.Domino;

/// <summary>
/// What every domino toy shares: a long plinth with a raised lane down its middle, a ball in a cradle at the near
/// end, a platform at the far end where the row of tiles stands, and a gutter on each side of the lane that catches a
/// knocked ball and keeps it away from the row.
/// </summary>
public sealed class DominoToy
{
    public const float BallRadius = 0.3f, BallMass = 0.6f;
    public const float LaneHalfWidth = 1, LaneDepth = 0.4f, WallHeight = 0.3f;

    /// <summary>The near end of the lane, behind the ball.</summary>
    public const float Back = -1.3f;

    public DominoToy(SceneObject root, Palette palette, Vector3[] rowPath, int tiles, Rgba lit, Rgba litEdge, float halfWidth = 1.8f)
    {
        (Root, Palette) = (root, palette);
        root.Add(new Backdrop(palette));
        var row = DominoRow.Poses(rowPath, tiles);
        var (min, max) = Bounds(row.Select(pose => pose.At));
        Front = min.Z - 0.6f;
        Plinth(min, max, halfWidth);
        Ballpos = root.Child("Ballpos", new(0, BallRadius, 0));
        root.Visual("Cradle", Shape.Arc(BallRadius * 0.68f, 0.03f).Turned(new(90, 0, 0)), palette.Trim, new(0, 0.02f, 0));
        Row = () => DominoRow.Build(root, palette, row, lit, litEdge);
        Confetti = root.Confetti(palette, 1.8f, (min + max) / 2 + new Vector3(0, 0.3f, 0));
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public SceneObject Ballpos { get; }
    public Func<SceneObject> Row { get; }
    public ParticleEffect Confetti { get; }

    /// <summary>Where the lane meets the row's platform.</summary>
    public float Front { get; }

    /// <summary>A fresh ball, free, resting in its cradle until the push.</summary>
    public SceneObject NewBall()
    {
        var ball = Root.Solid("Ball", Shape.Sphere(BallRadius).Painted(point => point.Y * 0.8f + point.X >= 0 ? 0 : 1), Palette.Player, tag: Tags.Player);
        ball.Add(new RigidBody { Mass = BallMass });
        ball.Get<MeshRenderer>().Materials = [Palette.Player, Palette.PlayerLight];
        ball.Add(new DominoBall { reach = BallRadius + 0.03f });
        return ball;
    }

    /// <summary>Two posts on the plinth either side of the lane at <paramref name="z"/>, joined by a beam at a height.</summary>
    public void Gantry(float z, float height, float halfSpan = LaneHalfWidth + 0.45f)
    {
        var floor = -LaneDepth;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Root.Post(Palette, new(side * halfSpan, floor, z), height - floor, 0.09f);
        Root.Solid("Beam", Shape.Rod(new(-halfSpan - 0.12f, height, z), new(halfSpan + 0.12f, height, z), 0.11f), Palette.Metal);
    }

    private void Plinth(Vector3 min, Vector3 max, float halfWidth)
    {
        var palette = Palette;
        var (left, right) = (MathF.Min(min.X - 1.6f, -halfWidth), MathF.Max(max.X + 1.6f, halfWidth));
        var (near, far) = (Back - 0.8f, max.Z + 1.8f);
        var outline = Outline.Rounded(Outline.Rectangle(right - left, far - near), 0.7f);
        var centre = new Vector3((left + right) / 2, 0, (near + far) / 2);
        Root.Solid("Plinth", Shape.Slab(outline, 0.5f, 0.16f), palette.StandTop, centre + new Vector3(0, -LaneDepth - 0.25f, 0));
        Root.Visual("PlinthRim", Shape.Slab(Outline.Rounded(Outline.Rectangle(right - left - 0.3f, far - near - 0.3f), 0.6f), 0.4f, 0.12f),
            palette.StandRim, centre + new Vector3(0, -LaneDepth - 0.6f, 0));
        // A low wall round the plinth's edge: the gutters are the plinth's top between it and the lane.
        var inset = Outline.Rounded(Outline.Rectangle(right - left - 0.3f, far - near - 0.3f), 0.55f);
        Root.Solid("Wall", Shape.Tube([.. inset.Select(p => new Vector3(p.X, 0, p.Y)), new(inset[0].X, 0, inset[0].Y)], 0.09f),
            palette.StandRim, centre + new Vector3(0, -LaneDepth + 0.09f, 0));
        Lane(Front - Back, palette);
        var platform = Outline.Rounded(Outline.Rectangle(max.X - min.X + 2.4f, max.Z - Front + 1.2f), 0.6f);
        Root.Solid("Platform", Shape.Slab(platform, LaneDepth, 0.08f), palette.StandTop,
            new((min.X + max.X) / 2, -LaneDepth / 2, (Front + max.Z + 1.2f) / 2));
    }

    /// <summary>The raised lane from behind the ball to the platform, with a stripe that draws the ball's path.</summary>
    private void Lane(float length, Palette palette)
    {
        var middle = (Back + Front) / 2;
        Root.Solid("Lane", Shape.Slab(Outline.Rectangle(2 * LaneHalfWidth, length), LaneDepth, 0.08f), palette.StandTop,
            new(0, -LaneDepth / 2, middle));
        Root.Visual("Stripe", Shape.Slab(Outline.Rounded(Outline.Rectangle(0.3f, length - 0.8f), 0.14f), 0.02f, 0.008f),
            new Material(palette.Rim.Lighter(0.15f), 0.3f), new(0, 0.002f, middle + 0.2f));
        Root.Solid("Backstop", Shape.Box(new(2 * LaneHalfWidth, 0.5f, 0.22f), 0.08f), palette.StandRim, new(0, 0.25f, Back + 0.11f));
    }

    private static (Vector3 Min, Vector3 Max) Bounds(IEnumerable<Vector3> points) =>
        (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
}
