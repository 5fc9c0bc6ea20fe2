using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Ring;

/// <summary>
/// What every ring toy shares: a rod held level between two columns on a long stand, a ring threaded on it that waits
/// at the rod's left end, and a glowing hoop round the rod at its middle that the ring goes through on each slide. The
/// rod runs along x at <see cref="Height"/>; obstacles come at the ring from above and from the sides, never touching
/// the rod itself.
/// </summary>
public sealed class RingToy
{
    public const float Height = 1.1f, RingRadius = 0.25f, Tube = 0.05f, RodRadius = 0.04f, Start = -1.05f, Span = 1.45f;

    /// <param name="gateAt">Where along the rod the gate stands.</param>
    public RingToy(SceneObject root, float gateAt = 0)
    {
        Root = root;
        Palette = Palettes.Loom;
        root.Add(new Backdrop(Palette));
        root.Plinth(Palette, 2 * Span + 0.9f, 1.9f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            root.Solid("Column", Shape.Cylinder(0.09f, Height + 0.1f, 0.03f).At(new(0, (Height + 0.1f) / 2, 0)), Palette.Metal, new(side * Span, 0, 0));
            root.Visual("Finial", Shape.Sphere(0.13f), Palette.Trim, new(side * Span, Height + 0.14f, 0));
        }

        root.Solid("Rod", Shape.Rod(new(-Span, Height, 0), new(Span, Height, 0), RodRadius), new Material(Rgba.Hex("#d9dde6"), 0.85f));
        Ring = root.Child("Ring", new(Start, Height, 0));
        Ring.Tag = Tags.Player;
        var shape = Shape.Arc(RingRadius, Tube).Turned(new(0, 90, 0)).Painted(p => p.Y > 0 && p.Z > 0 || p.Y < 0 && p.Z < 0 ? 1 : 0);
        Ring.Add(new MeshRenderer(shape, Palette.Player, Palette.PlayerLight));
        Ring.Add(new Collider(shape));
        Ring.Add(new RigidBody { Mass = 0.3f, UseGravity = false, Constraints = Freeze.All });
        Part = Ring.Add(new Set29Ring());
        // The gate: a lit hoop round the rod, and inside it a pane the ring meets on its way through.
        var gate = root.Child("Gate", new(gateAt, Height, 0));
        gate.Visual("Hoop", Shape.Arc(RingRadius + 0.13f, 0.035f).Turned(new(0, 90, 0)), new Material(Palette.Gate, 0.6f, 0.35f));
        var pane = gate.Child("Pass");
        pane.Tag = Tags.Pass;
        pane.Add(new Collider(Shape.Cylinder(RingRadius + 0.1f, 0.03f).Turned(new(0, 0, 90))));
        Gate = gate;
        Confetti = root.Confetti(Palette, 1.3f, new(0, Height + 0.2f, 0));
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public SceneObject Ring { get; }
    public Set29Ring Part { get; }
    public SceneObject Gate { get; }
    public ParticleEffect Confetti { get; }

    public Material Hazard => Palette.Danger;

    /// <summary>A quiet post from the stand up to a height.</summary>
    public void Post(Vector3 foot, float height, float radius = 0.05f) => Root.Post(Palette, foot, height, radius);

    /// <summary>A bar in the obstacle's colours, striped so that its turning shows.</summary>
    public SceneObject Bar(SceneObject parent, Vector3 from, Vector3 to, float radius = 0.045f)
    {
        var bar = parent.Solid("Bar", Shape.Rod(from, to, radius).Painted(p => Vector3.Distance(p, to) < 0.12f || Vector3.Distance(p, from) < 0.12f ? 1 : 0),
            Hazard, tag: Tags.Enemy);
        bar.Get<MeshRenderer>().Materials = [Palette.Danger, Palette.DangerDeep];
        return bar;
    }
}
