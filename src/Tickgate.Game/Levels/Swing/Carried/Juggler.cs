using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>
/// The throwing toy: two spring cups toss the ball to and fro over the toy's middle, played by the toy's animator.
/// The throw is a clip that loops, each toss a high arc from cup to cup; the rest pose holds the ball in the first cup.
/// </summary>
public sealed class Juggler
{
    public const float BallRadius = 0.2f;

    /// <param name="reach">How far each cup stands from the middle, along x.</param>
    /// <param name="rim">The height of a resting ball's centre.</param>
    /// <param name="apex">The height of the ball's centre over the middle.</param>
    /// <param name="toss">One toss, in the clip's seconds.</param>
    public Juggler(CarriedToy toy, float reach, float rim, float apex, float toss, float mass)
    {
        (Toy, Reach, Rim, Apex, Toss) = (toy, reach, rim, apex, toss);
        var (root, palette) = (toy.Root, toy.Palette);
        Catches = [Cup("CupA", -reach), Cup("CupB", reach)];
        Ball = root.Child("Ball", new(-reach, rim, 0));
        Ball.Tag = Tags.Player;
        Ball.Add(new Collider(Shape.Sphere(BallRadius)) { IsTrigger = true });
        Body = Ball.Add(new RigidBody { Mass = mass, IsKinematic = true, UseGravity = false });
        var skin = Ball.Visual("Skin", toy.BallShape(BallRadius), palette.Player);
        skin.Get<MeshRenderer>().Materials = toy.BallMaterials;

        Throw = new AnimatorController("Throw", [ThrowClip()]);
        Rest = new AnimatorController("Rest", [new AnimationClip("Rest", 0, [new AnimationTrack("Ball", AnimatedProperty.LocalPosition, (0, new(-reach, rim, 0))),
            new AnimationTrack("Ball", AnimatedProperty.LocalEuler, (0, Vector3.Zero))])]);
        Animator = root.Add(new Animator(Rest));
    }

    public CarriedToy Toy { get; }
    public float Reach { get; }
    public float Rim { get; }
    public float Apex { get; }
    public float Toss { get; }
    public SceneObject Ball { get; }
    public RigidBody Body { get; }
    public Animator Animator { get; }
    public AnimatorController Throw { get; }
    public AnimatorController Rest { get; }

    /// <summary>The sensors at the two cups' mouths, which the throw's first moment switches off.</summary>
    public Collider[] Catches { get; }

    /// <summary>Where a toss from the first cup is, at a share of its way.</summary>
    public Vector3 Flight(float share) =>
        new(-Reach + 2 * Reach * share, Rim + 4 * (Apex - Rim) * share * (1 - share), 0);

    private AnimationClip ThrowClip()
    {
        const int steps = 16;
        var path = new List<(float, Vector3)>();
        var spin = new List<(float, Vector3)>();
        for (var i = 0; i <= 2 * steps; i++)
        {
            var time = Toss * i / steps;
            var share = i <= steps ? (float)i / steps : 2 - (float)i / steps;
            path.Add((time, Flight(share)));
            spin.Add((time, new(0, 0, -540 * (i <= steps ? share : 2 - share))));
        }

        var dip = new Vector3(0, -0.09f, 0);
        AnimationTrack Bob(string cup, float landing) =>
            new(cup, AnimatedProperty.LocalPosition, (landing - 0.04f, Vector3.Zero), (landing + 0.06f, dip), (landing + 0.22f, Vector3.Zero)) { Smooth = true };
        return new AnimationClip("Throw", 2 * Toss,
        [
            new AnimationTrack("Ball", AnimatedProperty.LocalPosition, [.. path]) { Smooth = false },
            new AnimationTrack("Ball", AnimatedProperty.LocalEuler, [.. spin]) { Smooth = false },
            Bob("CupB/Bowl", Toss),
            Bob("CupA/Bowl", 0.04f),
        ])
        {
            Loop = true,
            Events = [new AnimationEvent(0.05f, "HideCollision")],
        };
    }

    /// <summary>A bowl on a coiled spring from a foot, its mouth under a resting ball, with the catch sensor in it.</summary>
    private Collider Cup(string name, float x)
    {
        var (root, palette) = (Toy.Root, Toy.Palette);
        var cup = root.Child(name, new(x, 0, 0));
        var bottom = Rim - BallRadius - 0.02f;
        var bowl = cup.Child("Bowl");
        bowl.Solid("Cup", Shape.Lathe(Outline.Rounded([new(0.05f, 0), new(0.3f, 0.14f), new(0.27f, 0.16f), new(0.04f, 0.03f)], 0.02f, lathe: true)),
            palette.Trim, new(0, bottom - 0.03f, 0));
        var coil = Enumerable.Range(0, 61).Select(i => new Vector3(0.1f * MathF.Cos(i * 0.6f), bottom - 0.05f - (bottom - 0.12f) * i / 60, 0.1f * MathF.Sin(i * 0.6f)));
        cup.Visual("Spring", Shape.Tube(coil, 0.018f), palette.Metal);
        cup.Solid("Foot", Shape.Cylinder(0.2f, 0.08f, 0.03f), palette.Metal, new(0, 0.04f, 0));
        var sensor = bowl.Sensor("Catch", Shape.Box(new(0.3f, 0.1f, 0.3f)), Tags.Player, new(0, Rim, 0));
        return sensor.Get<Collider>();
    }
}
