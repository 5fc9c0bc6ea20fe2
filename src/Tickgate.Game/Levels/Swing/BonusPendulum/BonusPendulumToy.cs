using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.BonusPendulum;

/// <summary>
/// What the bonus pendulum toys share: the plum sky, a flower-shaped stand, a crane post behind the swing whose jib
/// holds the pivot, and a pendulum that swings about x: a bob (its first child) on a rod, which feel as one body.
/// </summary>
public sealed class BonusPendulumToy
{
    public BonusPendulumToy(SceneObject root, Vector3 pivot, float length, Shape bob, float bobRadius, float rest, Material? bobColour = null)
    {
        (Root, Pivot, Length) = (root, pivot, length);
        root.Add(new Backdrop(Palette));
        root.Plinth(Palette, Outline.Radial(angle => 3.0f + 0.28f * Angles.Cos(angle * 6)));
        var foot = new Vector3(0, 0, pivot.Z + 1.7f);
        root.Solid("Crane", Shape.Tube([foot, foot with { Y = pivot.Y + 0.5f }, new(0, pivot.Y + 0.5f, pivot.Z)], 0.09f), Palette.Metal);
        root.Visual("CraneFoot", Shape.Cylinder(0.3f, 0.16f, 0.05f), Palette.Metal, foot + new Vector3(0, 0.08f, 0));
        root.Visual("Hanger", Shape.Rod(pivot, pivot + new Vector3(0, 0.5f, 0), 0.05f), Palette.Metal);
        root.Visual("Knuckle", Shape.Sphere(0.13f), Palette.Trim, pivot);
        Pendulum = root.Child("Pendulum", pivot, new(rest, 0, 0));
        Pendulum.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        Bob = Pendulum.Solid("Bob", bob, bobColour ?? Palette.Player, new(0, -length, 0), tag: Tags.Pendulum);
        Pendulum.Solid("Rod", Stands.Thread(length - bobRadius * 0.9f, 0.035f), Palette.Metal, tag: Tags.Pendulum);
        Confetti = root.Confetti(Palette, 1.2f, new(0, 0.2f, 0));
    }

    public static Palette Palette => Palettes.Plum;
    public SceneObject Root { get; }
    public Vector3 Pivot { get; }
    public float Length { get; }
    public SceneObject Pendulum { get; }
    public SceneObject Bob { get; }
    public ParticleEffect Confetti { get; }

    /// <summary>Where the bob's centre is with the pendulum turned to an angle about x.</summary>
    public Vector3 BobAt(float angle) => Pivot + Vector3.Transform(new Vector3(0, -Length, 0), Angles.FromEuler(new(angle, 0, 0)));

    /// <summary>A pass gate of two lit posts across the bob's path at an angle of the swing.</summary>
    public SceneObject GateAt(float angle, float width, string name = "Pass") =>
        Root.PostGate(Palette, BobAt(angle), new(angle, 0, 0), width, 0.4f, name);
}
