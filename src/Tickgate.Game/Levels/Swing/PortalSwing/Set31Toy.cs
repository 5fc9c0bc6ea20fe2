using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.PortalSwing;

/// <summary>
/// What the set-31 toys share: the tide sky, a hexagonal deck, a portal of two square posts and a beam that holds the
/// pivot, and the confetti. Each pendulum is one solid, rod and bob together, so the rod feels what it touches too.
/// </summary>
public sealed class Set31Toy
{
    public Set31Toy(SceneObject root, float deck, Vector3 pivot, float halfWidth, Vector3 deckAt = default)
    {
        (Root, Pivot) = (root, pivot);
        root.Add(new Backdrop(Palette));
        var stand = root.Child("Deck", deckAt);
        stand.Plinth(Palette, Outline.Rounded(Outline.Polygon(6, deck), deck * 0.12f));
        var foot = deckAt.Y;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var post = new Vector3(side * halfWidth, foot, pivot.Z);
            root.Solid("Post", Shape.Box(new(0.22f, pivot.Y - foot + 0.2f, 0.22f), 0.06f).At(new(0, (pivot.Y - foot + 0.2f) / 2, 0)), Palette.Metal, post);
            root.Visual("PostFoot", Shape.Box(new(0.5f, 0.12f, 0.5f), 0.04f), Palette.Metal, post + new Vector3(0, 0.06f, 0));
        }

        root.Visual("Beam", Shape.Box(new(2 * halfWidth + 0.22f, 0.22f, 0.22f), 0.06f), Palette.Metal, pivot + new Vector3(0, 0.3f, 0));
        root.Visual("Hub", Shape.Cylinder(0.16f, 0.34f, 0.05f).Turned(new(0, 0, 90)), Palette.Trim, pivot);
        root.Visual("Hanger", Shape.Box(new(0.08f, 0.3f, 0.08f)), Palette.Metal, pivot + new Vector3(0, 0.15f, 0));
        Confetti = root.Confetti(Palette, 1.4f, pivot with { Y = foot + 0.3f });
    }

    public static Palette Palette => Palettes.Surf;
    public SceneObject Root { get; }
    public Vector3 Pivot { get; }
    public ParticleEffect Confetti { get; }

    /// <summary>A pendulum at rest at an angle about its pivot's axis, and its one solid of rod and bob.</summary>
    public (SceneObject Pendulum, SceneObject Body) Pendulum(string name, Vector3 rest, float length, Shape bob, float bobTop)
    {
        var pendulum = Root.Child(name, Pivot, rest);
        var shape = Shape.Rod(Vector3.Zero, new(0, -length + bobTop, 0), 0.045f) + bob.At(new(0, -length, 0)).Slot(1);
        var body = pendulum.Solid("Bob", shape, Palette.Metal);
        body.Get<MeshRenderer>().Materials = [Palette.Metal, Palette.Player, new Material(Palette.Piece.Lighter(0.35f), 0.75f)];
        return (pendulum, body);
    }
}
