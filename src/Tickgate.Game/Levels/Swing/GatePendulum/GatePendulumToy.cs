using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.GatePendulum;

/// <summary>
/// What every gate-pendulum toy shares: its set's sky, a bob on a rod that hangs from a pivot and swings about x (in
/// the y-z plane), hoops on the bob's arc, the shards of broken glass and the confetti.
/// </summary>
public sealed class GatePendulumToy
{
    public GatePendulumToy(SceneObject root, Palette palette, Vector3 pivot, float length, Shape bob, float bobRadius, float rest)
    {
        (Root, Palette, Pivot, Length, BobRadius) = (root, palette, pivot, length, bobRadius);
        root.Add(new Backdrop(palette));
        Pendulum = root.Child("Pendulum", pivot, new(rest, 0, 0));
        Pendulum.Tag = Tags.Pendulum;
        Pendulum.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        Pendulum.Solid("Rod", Stands.Thread(length - bobRadius, 0.035f), palette.Metal, tag: Tags.Pendulum);
        Pendulum.Solid("Bob", bob, palette.Player, new(0, -length, 0), tag: Tags.Pendulum);
        Confetti = root.Confetti(palette, 1, new(0, 0.2f, 0));
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public Vector3 Pivot { get; }
    public float Length { get; }
    public float BobRadius { get; }
    public SceneObject Pendulum { get; }
    public ParticleEffect Confetti { get; }

    /// <summary>Where the bob's centre is with the pendulum turned to an angle about x.</summary>
    public Vector3 BobAt(float angle) => Pivot + Vector3.Transform(new Vector3(0, -Length, 0), Angles.FromEuler(new(angle, 0, 0)));

    /// <summary>
    /// A hoop across the bob's arc at an angle, open towards the pivot so that the rod swings through the gap, held up
    /// from the stand by a stem at its side; the stem stands out to <paramref name="stemX"/> where the floor is taken.
    /// </summary>
    public SceneObject GateAt(float angle, string name = "Pass", float stemX = 0)
    {
        var (at, radius) = (BobAt(angle), BobRadius + 0.13f);
        var side = MathF.Max(radius, stemX);
        Root.Visual("Stem", Shape.Tube([new(side, 0, at.Z), new(side, at.Y, at.Z), new(radius, at.Y, at.Z)], 0.03f), Palette.Metal);
        Root.Visual("StemFoot", Shape.Cylinder(0.09f, 0.04f, 0.015f), Palette.Metal, new(side, 0.02f, at.Z));
        return Root.OpenHoop(Palette, at, new(angle, 0, 0), radius, BobRadius * 0.45f, name: name);
    }

    /// <summary>The contact part on the pendulum, with shards made where <paramref name="shardsAt"/> says.</summary>
    public Level2Pendulum Contacts(Func<Vector3> shardsAt) =>
        Pendulum.Add(new Level2Pendulum { glassBreakPrefab = () => Root.Shards(1, shardsAt()).Object });
}
