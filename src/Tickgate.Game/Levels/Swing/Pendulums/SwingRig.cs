using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Pendulums;

/// <summary>
/// What the pendulum-through-gates toys share: the set's sky and confetti, a pendulum that swings about x (in the y-z
/// plane) from a pivot, and lit hoops on its bob's arc. A real thread touches what it crosses, so the thread is solid.
/// </summary>
public sealed class SwingRig
{
    public SwingRig(SceneObject root, Palette palette, Vector3 pivot, float length)
    {
        (Root, Palette, Pivot, Length) = (root, palette, pivot, length);
        root.Add(new Backdrop(palette));
        Confetti = root.Confetti(palette, 1.3f, new(0, 0.3f, 0));
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public Vector3 Pivot { get; }
    public float Length { get; }
    public ParticleEffect Confetti { get; }

    /// <summary>Where the bob's centre is with the pendulum turned to an angle about x.</summary>
    public Vector3 BobAt(float angle) => Pivot + Vector3.Transform(new Vector3(0, -Length, 0), Angles.FromEuler(new(angle, 0, 0)));

    /// <summary>
    /// A pendulum at rest at <paramref name="rest"/> degrees, carrying its own kinematic body: its first child is the
    /// bob, its second the thread down to the bob's top, both solid and tagged as the pendulum.
    /// </summary>
    public SceneObject Hang(string name, float rest, Shape bob, float bobTop, float thread = 0.03f)
    {
        var pendulum = Root.Child(name, Pivot, new(rest, 0, 0));
        pendulum.Tag = Tags.Pendulum;
        pendulum.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        pendulum.Solid("Bob", bob, Palette.Player, new(0, -Length, 0), tag: Tags.Pendulum);
        pendulum.Solid("Thread", Stands.Thread(Length - bobTop, thread), Palette.Thread, tag: Tags.Pendulum);
        pendulum.Visual("Eye", Shape.Sphere(thread * 3), Palette.Trim);
        return pendulum;
    }

    /// <summary>
    /// A lit hoop across the bob's arc at an angle, open above for the thread, on a stem straight up from the stand; the
    /// trigger at its heart is smaller than the bob, so the bob alone enters it.
    /// </summary>
    public SceneObject HoopAt(float angle, string name, float bobRadius)
    {
        var (at, radius) = (BobAt(angle), bobRadius + 0.12f);
        var euler = new Vector3(angle, 0, 0);
        var bottom = at + Vector3.Transform(new Vector3(0, -radius, 0), Angles.FromEuler(euler));
        Root.Visual("HoopStem", Shape.Cylinder(0.03f, bottom.Y, 0.01f).At(new(0, bottom.Y / 2, 0)), Palette.Metal, bottom with { Y = 0 });
        Root.Visual("HoopFoot", Shape.Cylinder(0.09f, 0.04f, 0.015f), Palette.Metal, bottom with { Y = 0.02f });
        return Root.OpenHoop(Palette, at, euler, radius, bobRadius * 0.45f, name: name);
    }

    /// <summary>
    /// A garden swing's frame: an A of two legs at each end of a top beam that runs across the swing, over the pivot.
    /// </summary>
    public void SwingFrame(float halfWidth, float splay, float bar = 0.07f)
    {
        var top = Pivot.Y + bar * 1.2f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var lean in (ReadOnlySpan<float>)[-1, 1])
            {
                var foot = new Vector3(side * halfWidth, 0, lean * splay);
                Root.Solid("Leg", Shape.Rod(foot, new(side * halfWidth, top, 0), bar), Palette.Metal);
                Root.Visual("Shoe", Shape.Cylinder(bar * 2.2f, bar * 0.8f, bar * 0.3f), Palette.Metal, foot with { Y = bar * 0.4f });
            }

            Root.Visual("Knuckle", Shape.Sphere(bar * 1.6f), Palette.Trim, new(side * halfWidth, top, 0));
        }

        Root.Solid("Beam", Shape.Rod(new(-halfWidth, top, 0), new(halfWidth, top, 0), bar), Palette.Metal);
        Root.Visual("Hanger", Shape.Cylinder(bar * 0.9f, bar * 1.6f, bar * 0.3f).Turned(new(0, 0, 90)), Palette.Trim, Pivot with { Y = top });
    }
}
