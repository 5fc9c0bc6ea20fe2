using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// What every shape-sorter toy shares: a hexagonal deck, a curve of wire that the bead leaps wherever a hurdle crosses
/// it, a goal cup under the wire's end into which the bead drops, the ring tower, and the bead cut to a shape.
/// </summary>
public sealed class ShapeToy
{
    /// <summary>The deck's top: the bead's last drop ends just above it, in the cup.</summary>
    public const float Floor = -3.4f;

    public const float BeadRadius = 0.22f;

    public ShapeToy(SceneObject root, Vector3[] anchors, Vector3 tower, string shape, (Vector3 At, float Radius)[] gaps, string goal = "PathComplete")
    {
        Root = root;
        Palette = Palettes.Reef;
        Shape = shape;
        root.Add(new Backdrop(Palette));
        root.Child("Deck", new(0, Floor, 0)).Plinth(Palette, Outline.Rounded([.. Enumerable.Range(0, 6).Select(i =>
            new Vector2(3.5f * Angles.Cos(60 * i), 3.5f * Angles.Sin(60 * i)))], 0.5f));
        Path = new BezierPath(anchors);
        Points = Path.Sample();
        Wire(gaps);
        var start = Points[0] - new Vector3(0.35f, 0, 0);
        root.Visual("Stub", Engine.Geometry.Shape.Rod(start, Points[0], 0.035f), Palette.Metal);
        Support(start);
        GoalSparkle = Cup(Points[^1], goal);
        Rings = BeadToy.Tower(root, Palette, tower with { Y = Floor });
        Mat1 = Palette.Player;
        Mat2 = new Material(Palette.Piece.Lighter(0.3f), 0.8f);
        FirstBead = NewBead();
        FirstBead.Position = Points[0];
        FirstBead.Rotation = Angles.FromEuler(new(90, 90, 0));
        Confetti = root.Confetti(Palette, 1.2f, new(0, Floor + 0.3f, -1));
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }

    /// <summary>The bead's shape tag: a gate of this shape lets it through.</summary>
    public string Shape { get; }

    public BezierPath Path { get; }
    public Vector3[] Points { get; }
    public List<SceneObject> Rings { get; }
    public SceneObject FirstBead { get; }
    public Material Mat1 { get; }
    public Material Mat2 { get; }
    public ParticleEffect Confetti { get; }
    public ParticleEffect GoalSparkle { get; }

    /// <summary>A bead cut to the toy's shape, holed along its own y axis for the wire.</summary>
    public SceneObject NewBead()
    {
        var form = Shape == Tags.Triangle
            ? Engine.Geometry.Shape.Slab(Outline.Rounded(Emblem(Tags.Triangle, BeadRadius + 0.04f), 0.06f), 0.26f, 0.06f)
            : Engine.Geometry.Shape.Cylinder(BeadRadius, 0.26f, 0.07f);
        var bead = Root.Piece("Bead", form, Palette.Player, tag: Shape);
        bead.Add(new Level11Bead());
        return bead;
    }

    /// <summary>The outline of a shape's mark, in the x-y plane, pointing up.</summary>
    public static Vector2[] Emblem(string shape, float radius) => shape == Tags.Triangle
        ? [.. Enumerable.Range(0, 3).Select(i => new Vector2(radius * Angles.Cos(90 + 120 * i), radius * Angles.Sin(90 + 120 * i)))]
        : Outline.Arc(radius, 0, 360).ToArray();

    /// <summary>A post from the deck up beside a point of the wire, with a short bracket out to it from behind.</summary>
    public void Support(Vector3 at)
    {
        var foot = new Vector3(at.X, Floor, at.Z + 0.35f);
        Root.Post(Palette, foot, at.Y - Floor, 0.045f);
        Root.Visual("Bracket", Engine.Geometry.Shape.Rod(foot with { Y = at.Y }, at, 0.03f), Palette.Metal);
    }

    /// <summary>The wire along the path, broken where a hurdle sweeps across it.</summary>
    private void Wire((Vector3 At, float Radius)[] gaps)
    {
        var run = new List<Vector3>();
        foreach (var point in Points.Append(new Vector3(float.NaN)))
        {
            if (!float.IsNaN(point.X) && gaps.All(gap => Vector3.Distance(point, gap.At) > gap.Radius))
            {
                run.Add(point);
                continue;
            }

            if (run.Count > 1)
            {
                Root.Visual("Wire", Engine.Geometry.Shape.Tube(run, 0.035f), Palette.Metal);
                foreach (var end in (ReadOnlySpan<Vector3>)[run[0], run[^1]])
                    Root.Visual("Tip", Engine.Geometry.Shape.Sphere(0.055f), Palette.Trim, end);
            }

            run.Clear();
        }
    }

    /// <summary>The cup on the deck under the wire's end; the bead drops into it and there completes its run.</summary>
    private ParticleEffect Cup(Vector3 end, string goal)
    {
        var foot = end with { Y = Floor };
        Root.Visual("Cup", Engine.Geometry.Shape.Lathe(Outline.Rounded([new(0, 0), new(0.46f, 0), new(0.5f, 0.5f), new(0.43f, 0.5f), new(0.4f, 0.17f),
            new(0, 0.17f)], 0.04f, lathe: true)), Palette.Goal, foot);
        Root.Sensor("Goal", Engine.Geometry.Shape.Sphere(0.14f), goal, end with { Y = -3 });
        return Root.Sparkle(Palette, 0.8f, foot + new Vector3(0, 0.6f, 0));
    }
}
