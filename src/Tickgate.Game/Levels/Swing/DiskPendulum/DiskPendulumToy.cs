using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.DiskPendulum;

/// <summary>
/// What the disk-pendulum toys share: the orchard stand and sky, the confetti, a pendulum swinging about x through the
/// middle of the stand, and a gate open above at the foot of its swing.
/// </summary>
public sealed class DiskPendulumToy
{
    public DiskPendulumToy(SceneObject root, float standRadius)
    {
        Root = root;
        root.Add(new Backdrop(Palette));
        root.Stand(Palette, standRadius);
        Confetti = root.Confetti(Palette, 1.4f, new(0, 0.2f, -1.2f));
    }

    public Palette Palette { get; } = Palettes.Orchard;
    public SceneObject Root { get; }
    public ParticleEffect Confetti { get; }

    /// <summary>
    /// A pendulum from a pivot, at rest at <paramref name="rest"/> degrees about x; the bob is its first child and
    /// carries the contact part, the thread is drawn only, down to the bob's top.
    /// </summary>
    public (SceneObject Pendulum, SceneObject Bob) Hang(Vector3 pivot, float rest, float length, Shape bob, float bobTop, float thread = 0.03f)
    {
        var pendulum = Root.Child("Pendulum", pivot, new(rest, 0, 0));
        var body = pendulum.Solid("Bob", bob, Palette.Player, new(0, -length, 0));
        body.Add(new Level4Pendulum());
        pendulum.Visual("Thread", Stands.Thread(length - bobTop, thread), Palette.Thread);
        pendulum.Visual("Eye", Shape.Sphere(thread * 3), Palette.Metal);
        return (pendulum, body);
    }

    /// <summary>The gate across the foot of the swing, between two lit posts, with its sparkle.</summary>
    public (SceneObject Gate, ParticleEffect Sparkle) GateAt(Vector3 at, float width, float height, string name = "Pass")
    {
        var gate = Root.PostGate(Palette, at, Vector3.Zero, width, height, name);
        return (gate, Root.Sparkle(Palette, 1, at));
    }

    /// <summary>An upright and an arm over to the pivot, with a collar the pendulum hangs from.</summary>
    public void Gallows(Vector3 foot, Vector3 pivot, float radius = 0.07f)
    {
        var top = foot with { Y = pivot.Y + radius * 2.2f };
        Root.Post(Palette, foot, top.Y, radius);
        var over = pivot with { Y = top.Y };
        Root.Solid("Arm", Shape.Rod(top, over + (over - top) * (radius * 1.5f / Vector3.Distance(top, over)), radius), Palette.Metal);
        Root.Visual("Elbow", Shape.Sphere(radius * 1.5f), Palette.Trim, top);
        Root.Visual("Collar", Shape.Rod(pivot, over, radius * 0.6f), Palette.Metal);
    }

    /// <summary>The controller, with the parts every toy gives it.</summary>
    public Level4 Level(int sublevel, float duration, SceneObject pendulum, SceneObject disk, SceneObject gate, ParticleEffect?[] effects,
        SceneObject? cyl1 = null, SceneObject? cyl2 = null, float deact = 0.5f)
    {
        var level = Root.Add(new Level4
        {
            subLevel = sublevel,
            duration = duration,
            Pendulum = pendulum,
            Disk = disk,
            cyl1 = cyl1,
            cyl2 = cyl2,
            passCollider = gate,
            passColliderDeactDuration = deact,
            confetti = Confetti,
            passEffect = effects.ElementAtOrDefault(0),
            passEffect2 = effects.ElementAtOrDefault(1),
            passEffect3 = effects.ElementAtOrDefault(2),
            passEffect4 = effects.ElementAtOrDefault(3),
        });
        pendulum.Children[0].Get<Level4Pendulum>().level4 = level;
        return level;
    }
}
