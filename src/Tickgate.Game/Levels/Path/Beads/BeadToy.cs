using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// What every bead toy shares: the orchard stand and sky, a wire from a high post down to a goal cup, the bead
/// threaded on it, the gate it must pass, and the ring tower that sinks by one ring at every drop.
/// </summary>
public sealed class BeadToy
{
    public const float BeadRadius = 0.22f;
    public const float RingHeight = 0.26f;

    /// <param name="arm">Where the wire hangs when it is carried by a moving arm rather than standing on posts.</param>
    public BeadToy(SceneObject root, Vector3[] path, Vector3 tower, float standRadius = 3.2f, bool goal = true, SceneObject? arm = null)
    {
        Root = root;
        Palette = Palettes.Grove;
        root.Add(new Backdrop(Palette));
        root.Stand(Palette, standRadius);
        var holder = arm ?? root;
        holder.Wire(Palette, path, 0.035f);
        if (arm is null)
        {
            foreach (var end in (ReadOnlySpan<Vector3>)[path[0], path[^1]])
                root.Post(Palette, end with { Y = 0 }, end.Y - 0.02f, 0.05f);
        }

        Markers = [.. path.Select((point, i) => holder.Child("Way" + i, point))];
        if (goal)
            Goal(path[^1]);
        Rings = Tower(root, Palette, tower);
        Mat1 = Palette.Player;
        Mat2 = new Material(Palette.Piece.Lighter(0.25f), 0.8f);
        FirstBead = NewBead();
        FirstBead.Position = holder.ToWorld(path[0]);
        FirstBead.Rotation = Angles.FromEuler(new(0, 0, 90));
        Confetti = root.Confetti(Palette, 1.2f, new(0, 0.3f, -1));
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public SceneObject[] Markers { get; }
    public List<SceneObject> Rings { get; }
    public SceneObject FirstBead { get; }
    public Material Mat1 { get; }
    public Material Mat2 { get; }
    public ParticleEffect Confetti { get; }

    /// <summary>The cup at the wire's foot that ends the bead's run.</summary>
    private void Goal(Vector3 at)
    {
        Root.Visual("Cup", Shape.Lathe(Outline.Rounded([new(0.12f, 0), new(0.42f, 0.3f), new(0.36f, 0.32f), new(0.08f, 0.05f)], 0.03f, lathe: true)),
            Palette.Goal, at - new Vector3(0, BeadRadius + 0.05f, 0));
        Root.Sensor("PathComplete", Shape.Sphere(0.12f), Tags.PathComplete, at);
    }

    /// <summary>A barrel bead with a hole along its axis, so the wire runs through it.</summary>
    public SceneObject NewBead()
    {
        var bead = Root.Piece("Bead", Shape.Lathe(Outline.Rounded([new(0.04f, -0.17f), new(0.16f, -0.17f), new(BeadRadius, 0), new(0.16f, 0.17f),
            new(0.04f, 0.17f)], 0.04f)), Palette.Player);
        bead.Add(new Level3Bead());
        return bead;
    }

    /// <summary>A glowing hoop round the wire, at a point of the path, facing along it.</summary>
    public SceneObject GateAt(Vector3 point, Vector3 along)
    {
        var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        var pitch = -float.RadiansToDegrees(MathF.Asin(Vector3.Normalize(along).Y));
        var gate = Root.Hoop(Palette, point, new(pitch, yaw, 0), BeadRadius * 1.9f);
        Root.Post(Palette, point with { Y = 0 }, point.Y - BeadRadius * 1.9f, 0.035f);
        return gate;
    }

    /// <summary>
    /// A stack of rings on a spindle, rising out of a sleeve that hides the lowest ring, standing at a point on the
    /// stand. The tower itself sits at world height 0 whatever the stand's height, as the sinking step counts from there.
    /// </summary>
    public static List<SceneObject> Tower(SceneObject root, Palette palette, Vector3 at)
    {
        root.Visual("Spindle", Shape.Rod(at, at + new Vector3(0, RingHeight * 7.2f, 0), 0.05f), palette.Metal);
        var tower = root.Child("Tower", at with { Y = 0 });
        Material[] colours = [palette.Trim, palette.StandRim];
        var rings = Enumerable.Range(0, 7).Select(i => tower.Visual("Ring" + i, Shape.Arc(0.2f, RingHeight * 0.46f).Turned(new(90, 0, 0)),
            colours[i % 2], new(0, at.Y + RingHeight * (i + 0.5f), 0))).ToList();
        root.Visual("Sleeve", Shape.Lathe(Outline.Rounded([new(0, 0), new(0.38f, 0), new(0.38f, RingHeight * 1.1f), new(0.3f, RingHeight * 1.1f),
            new(0.3f, 0.05f), new(0, 0.05f)], 0.03f, lathe: true)), palette.Metal, at);
        return rings;
    }
}
