using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Path.QueuedBall;

namespace Tickgate.Game.Levels.Path.RollerTrack;

/// <summary>
/// What every roller-track toy shares: the periwinkle octagon stand, U-shaped twin-rail tracks whose rails break where
/// two tracks cross, a turning glass jar hung from an arch over the middle, and the balls, each of which is a hazard
/// to the others.
/// </summary>
public sealed class RollerTrackToy
{
    public const float Deck = -0.12f;

    public RollerTrackToy(SceneObject root, float ballRadius)
    {
        Root = root;
        Radius = ballRadius;
        root.Add(new Backdrop(Palette));
        root.Child("Base", new(0, Deck, 0)).Plinth(Palette, Outline.Rounded(Outline.Polygon(8, 2.5f), 0.3f));
        Confetti = root.Confetti(Palette, 1, new(0, 0.6f, -0.8f));
        Sparkle = root.Sparkle(Palette, 0.8f, new(0, 0.5f, 0));
    }

    public Palette Palette { get; } = Palettes.Periwinkle;
    public SceneObject Root { get; }
    public float Radius { get; }
    public ParticleEffect Confetti { get; }
    public ParticleEffect Sparkle { get; }

    /// <summary>A track's points, sampled through its anchors as the controller samples them.</summary>
    public Vector3[] Sample(IEnumerable<Vector3> anchors) => VertexPath.Generate(Root, anchors);

    /// <summary>A banded ball at the start of its track; it is a hazard to every other ball.</summary>
    public SceneObject Ball(string name, Vector3 home, Rgba colour, bool shown = true)
    {
        var ball = Root.Piece(name, Shape.Sphere(Radius).Painted(point => MathF.Abs(point.Y) < Radius * 0.3f ? 1 : 0),
            new Material(colour, 0.75f), home, tag: Tags.Enemy);
        ball.Get<MeshRenderer>().Materials = [new Material(colour, 0.75f), new Material(Rgba.White, 0.6f)];
        ball.Add(new Level18Ball());
        if (!shown)
            ball.Hide();
        return ball;
    }

    /// <summary>
    /// Two rails under a track in a vertical plane, posts under their ends, and breaks wherever another track crosses.
    /// </summary>
    /// <param name="across">The horizontal direction square to the track's plane.</param>
    /// <param name="crossings">Where other tracks cross this one.</param>
    public void Rails(Vector3[] points, Vector3 across, IReadOnlyList<Vector3> crossings)
    {
        const float apart = 0.13f, rail = 0.025f;
        var drop = MathF.Sqrt(MathF.Pow(Radius + rail, 2) - apart * apart);
        var curve = new Polyline(points);
        var count = (int)(curve.Length / 0.04f);
        var under = Enumerable.Range(0, count + 1).Select(i =>
        {
            var point = curve.PointAt(i / (float)count);
            var along = curve.DirectionAt(i / (float)count);
            var normal = Vector3.Normalize(Vector3.Cross(across, along));
            if (normal.Y > 0)
                normal = -normal;
            return (Point: point, Rail: point + normal * drop, Free: crossings.All(cross => Vector3.Distance(cross, point) > Radius * 1.9f));
        }).ToArray();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var run = new List<Vector3>();
            foreach (var (_, at, free) in under.Append((default, default, false)))
            {
                if (free)
                {
                    run.Add(at + across * (side * apart));
                    continue;
                }

                if (run.Count > 1)
                {
                    Root.Visual("Rail", Shape.Tube(run, rail), Palette.Metal);
                    // The high ends of the two rails share a tie and one post; the low ends rest on the junction's pillar.
                    foreach (var end in (ReadOnlySpan<Vector3>)[run[0], run[^1]])
                    {
                        if (side > 0 || end.Y < Radius * 3)
                            continue;
                        var middle = end + across * apart;
                        Root.Visual("Tie", Shape.Rod(end, end + across * (2 * apart), rail), Palette.Metal);
                        Root.Post(Palette, middle with { Y = Deck }, middle.Y - rail - Deck, rail * 1.3f);
                    }
                }

                run.Clear();
            }
        }

        foreach (var cross in crossings)
        {
            Root.Visual("Junction", Shape.Cylinder(Radius * 1.5f, 0.03f, 0.01f), Palette.Trim, cross - new Vector3(0, Radius + 0.015f, 0));
            Root.Visual("JunctionPost", Shape.Cylinder(0.05f, cross.Y - Radius - Deck).At(new(0, (cross.Y - Radius - Deck) / 2, 0)), Palette.Metal,
                cross with { Y = Deck });
        }
    }

    /// <summary>A hoop round a track, a fraction of the way along it, facing along it.</summary>
    public SceneObject GateOn(Vector3[] points, float fraction, string tag)
    {
        var curve = new Polyline(points);
        var (at, along) = (curve.PointAt(fraction), curve.DirectionAt(fraction));
        var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        var pitch = -float.RadiansToDegrees(MathF.Asin(along.Y));
        return Root.Hoop(Palette, at, new(pitch, yaw, 0), Radius * 1.45f, tag, tag);
    }

    /// <summary>
    /// The glass jar on a shaft hung from an arch across the middle, with a spout that points to the ball on offer;
    /// it holds the figures of the balls still to come.
    /// </summary>
    /// <param name="spout">The spout's bearing in the jar's own frame, in degrees from +z towards +x.</param>
    /// <param name="home">The jar's bearing at rest.</param>
    /// <param name="facing">The camera's bearing: the arch stands square to it, so that it frames the toy rather than hiding it.</param>
    public (SceneObject Jar, SceneObject[] Figures) Jar(float spout, float home, int[] figures, float facing)
    {
        const float top = 2.6f, bottom = 1.55f, radius = 0.34f, height = 0.5f;
        var arch = Root.Child("Gantry", Vector3.Zero, new(0, facing, 0));
        arch.Arch(Palette, 1.55f, top - 1.55f, 0.05f, new(0, Deck, 0));
        Root.Visual("Hanger", Shape.Rod(new(0, bottom + height, 0), new(0, top + Deck, 0), 0.035f), Palette.Metal);
        var jar = Root.Child("Jar", new(0, bottom, 0), new(0, home, 0));
        Vector2[] profile = [new(0, 0), new(radius * 0.9f, 0), new(radius, radius * 0.2f), new(radius, height * 0.85f), new(radius * 0.75f, height),
            new(radius * 0.68f, height), new(radius * 0.9f, height * 0.85f), new(radius * 0.9f, radius * 0.2f), new(0, radius * 0.1f)];
        jar.Visual("Glass", Shape.Lathe(Outline.Rounded(profile, radius * 0.08f, lathe: true)), Palette.Glass);
        jar.Visual("Lid", Shape.Cylinder(radius * 0.78f, 0.06f, 0.02f), Palette.Trim, new(0, height + 0.02f, 0));
        var direction = new Vector3(Angles.Sin(spout), 0, Angles.Cos(spout));
        jar.Visual("Spout", Shape.Rod(direction * radius * 0.8f + new Vector3(0, 0.08f, 0), direction * (radius + 0.2f) - new Vector3(0, 0.02f, 0), 0.06f),
            Palette.Trim);
        var shown = figures.Select((balls, i) =>
        {
            var figure = jar.Child("Figure" + i);
            for (var k = 0; k < balls; k++)
                figure.Visual("Waiting", Shape.Sphere(0.12f), new Material(Palette.Piece.Lighter(0.15f * k), 0.75f),
                    new(0.13f * (k - (balls - 1) / 2f), 0.14f + 0.02f * k, 0.05f * k));
            return figure;
        }).ToArray();
        return (jar, shown);
    }

    /// <summary>A turning bar, both ends alike, hung on a shaft from the jar's hanger at a height where it crosses the tracks' arms.</summary>
    public SceneObject Rotor(float height, float reach, Shape arm)
    {
        var rotor = Root.Child("Disk", new(0, height, 0));
        rotor.Solid("Arms", arm, Palette.Danger, tag: Tags.Enemy);
        rotor.Visual("Hub", Shape.Cylinder(0.11f, 0.16f, 0.04f), Palette.Metal);
        rotor.Visual("Shaft", Shape.Rod(Vector3.Zero, new(0, 1.55f - height, 0), 0.035f), Palette.Metal);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            rotor.Visual("Cap", Shape.Sphere(0.09f), Palette.DangerDeep, new(side * reach, 0, 0));
        return rotor;
    }
}
