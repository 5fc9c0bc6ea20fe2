using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.TwoPhase;

/// <summary>
/// What the café pendulum toys share: the cocoa sky, a cake stand, a tall post behind the swing with a bracket that
/// holds the pivot, and a gumball bob whose collider takes in its rod, so the rod feels what it touches too.
/// </summary>
public sealed class CafeToy
{
    /// <param name="reach">How far behind the pivot the post stands.</param>
    public CafeToy(SceneObject root, Vector3 pivot, float reach = 1.5f)
    {
        (Root, Pivot) = (root, pivot);
        root.Add(new Backdrop(Palette));
        root.Visual("Foot", Shape.Lathe(Outline.Rounded([new(0, -1.3f), new(1.4f, -1.3f), new(1.5f, -1.15f), new(0.35f, -0.9f), new(0.3f, -0.3f),
            new(0, -0.3f)], 0.06f, lathe: true)), Palette.StandRim);
        root.Solid("Plate", Shape.Cylinder(2.9f, 0.3f, 0.12f).At(new(0, -0.15f, 0)), Palette.StandTop);
        var back = new Vector3(pivot.X, 0, pivot.Z + reach);
        root.Solid("Post", Shape.Tube([back, back with { Y = pivot.Y + 0.35f }, pivot + new Vector3(0, 0.35f, 0.15f)], 0.1f), Palette.Metal);
        root.Visual("PostFoot", Shape.Cylinder(0.32f, 0.14f, 0.05f), Palette.Metal, back + new Vector3(0, 0.07f, 0));
        root.Visual("Bracket", Shape.Rod(pivot, pivot + new Vector3(0, 0.35f, 0), 0.06f), Palette.Metal);
        root.Visual("Cherry", Shape.Sphere(0.14f), Palette.Trim, pivot);
        Confetti = root.Confetti(Palette, 1.2f, new(0, 0.2f, -0.5f));
    }

    public static Palette Palette => Palettes.Cocoa;
    public SceneObject Root { get; }
    public Vector3 Pivot { get; }
    public ParticleEffect Confetti { get; }

    /// <summary>A pendulum at rest at its angles, its bob the first child, carrying the contact part.</summary>
    public (SceneObject Pendulum, Set30Pendulum Contacts) Pendulum(string name, Vector3 at, Vector3 rest, Vector3 down, float length, float radius,
        Func<SceneObject>? burst = null)
    {
        var pendulum = Root.Child(name, at, rest);
        var shape = Shape.Sphere(radius).Painted(point => Vector3.Dot(point, down) > radius * 0.4f ? 1 : 0) + Shape.Rod(Vector3.Zero, -down * length, 0.035f).Slot(2);
        var bob = pendulum.Solid("Bob", shape, Palette.Player, down * length);
        bob.Get<MeshRenderer>().Materials = [Palette.Player, new Material(Palette.Piece.Lighter(0.35f), 0.75f), Palette.Metal];
        return (pendulum, bob.Add(new Set30Pendulum { ballExplosion = burst }));
    }

    public Vector3 BobAt(Vector3 euler, Vector3 down, float length) => Pivot + Vector3.Transform(down * length, Angles.FromEuler(euler));

    public SceneObject GateAt(Vector3 at, Vector3 euler, float width) => Root.PostGate(Palette, at, euler, width, 0.4f);
}
