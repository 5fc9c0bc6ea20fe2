/*
 * Builds a small figure from simple shapes and supplies the one animation controller that its
 * animators share. Build lays out a tree of named joints under the new object, and the clips in
 * Moves find those joints by path, so a joint renamed in one place must be renamed in the other.
 * Levels then change the pose by setting the animator's integer to Idle, Run or Jump. Sizes are
 * written for a figure one unit tall, and the rig's scale turns them into the height asked for.
 */
using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>How a runner is dressed.</summary>
public sealed record Look(Rgba Shirt, Rgba Trousers, Rgba Skin, Rgba Hair, Rgba Shoes);

/// <summary>
/// A small jointed figure: hips that carry a torso, a head and two arms, and two legs below. It stands with its feet at
/// its origin and faces its own +z. Its animator reads one integer: 0 stands idle, 1 runs and 2 jumps.
/// </summary>
public static class Runner
{
    public const string Parameter = "val";
    public const int Idle = 0, Run = 1, Jump = 2;

    /// <summary>The figure is built one unit tall and scaled; joints sit at these heights.</summary>
    private const float Hips = 0.43f, Shoulder = 0.22f, Neck = 0.3f;

    /// <summary>
    /// Each clip keys the same seven tracks, even where the value stays at zero, so that a limb
    /// does not keep the last clip's pose after a switch. Idle and run loop, so their last keys
    /// equal their first; jump ends in a different pose from its start. In the run the body leans
    /// 12 degrees and the head, its child, turns back 8, which leaves the face 4 degrees down.
    /// </summary>
    public static readonly AnimatorController Moves = new("Runner",
    [
        new AnimationClip("idle", 1.6f,
        [
            Track("Rig/Body", AnimatedProperty.LocalPosition, (0, new(0, Hips, 0)), (0.8f, new(0, Hips - 0.012f, 0)), (1.6f, new(0, Hips, 0))),
            Track("Rig/Body", AnimatedProperty.LocalEuler, (0, Vector3.Zero), (1.6f, Vector3.Zero)),
            Track("Rig/Body/Head", AnimatedProperty.LocalEuler, (0, new(-3, 0, 0)), (0.8f, new(3, 6, 0)), (1.6f, new(-3, 0, 0))),
            Track("Rig/Body/ArmL", AnimatedProperty.LocalEuler, (0, new(0, 0, -6)), (0.8f, new(4, 0, -9)), (1.6f, new(0, 0, -6))),
            Track("Rig/Body/ArmR", AnimatedProperty.LocalEuler, (0, new(0, 0, 6)), (0.8f, new(4, 0, 9)), (1.6f, new(0, 0, 6))),
            Track("Rig/Body/LegL", AnimatedProperty.LocalEuler, (0, Vector3.Zero), (1.6f, Vector3.Zero)),
            Track("Rig/Body/LegR", AnimatedProperty.LocalEuler, (0, Vector3.Zero), (1.6f, Vector3.Zero)),
        ]) { Loop = true },
        new AnimationClip("run", 0.5f,
        [
            Track("Rig/Body", AnimatedProperty.LocalPosition, (0, new(0, Hips, 0)), (0.125f, new(0, Hips + 0.04f, 0)), (0.25f, new(0, Hips, 0)),
                (0.375f, new(0, Hips + 0.04f, 0)), (0.5f, new(0, Hips, 0))),
            Track("Rig/Body", AnimatedProperty.LocalEuler, (0, new(12, 0, 0)), (0.5f, new(12, 0, 0))),
            Track("Rig/Body/Head", AnimatedProperty.LocalEuler, (0, new(-8, 0, 0)), (0.5f, new(-8, 0, 0))),
            Swing("Rig/Body/LegL", -42), Swing("Rig/Body/LegR", 42), Swing("Rig/Body/ArmL", 48), Swing("Rig/Body/ArmR", -48),
        ]) { Loop = true },
        new AnimationClip("jump", 0.3f,
        [
            Track("Rig/Body", AnimatedProperty.LocalPosition, (0, new(0, Hips, 0)), (0.3f, new(0, Hips + 0.05f, 0))),
            Track("Rig/Body", AnimatedProperty.LocalEuler, (0, new(6, 0, 0)), (0.3f, new(-4, 0, 0))),
            Track("Rig/Body/Head", AnimatedProperty.LocalEuler, (0, Vector3.Zero), (0.3f, new(-12, 0, 0))),
            Track("Rig/Body/LegL", AnimatedProperty.LocalEuler, (0, new(-20, 0, 0)), (0.3f, new(-70, 0, 0))),
            Track("Rig/Body/LegR", AnimatedProperty.LocalEuler, (0, new(10, 0, 0)), (0.3f, new(25, 0, 0))),
            Track("Rig/Body/ArmL", AnimatedProperty.LocalEuler, (0, new(-60, 0, -10)), (0.3f, new(-165, 0, -20))),
            Track("Rig/Body/ArmR", AnimatedProperty.LocalEuler, (0, new(-60, 0, 10)), (0.3f, new(-165, 0, 20))),
        ]),
    ])
    {
        // No transition names a source clip, only the clip to enter and the integer that selects
        // it.
        Parameter = Parameter,
        Transitions = [new(null, "idle", Idle), new(null, "run", Run), new(null, "jump", Jump)],
    };

    /// <summary>The figure's rig and animator under a new object; it collides as an upright capsule round its body.</summary>
    /// <param name="height">From the soles to the top of the head.</param>
    public static SceneObject Build(SceneObject parent, string name, Look look, float height, Vector3 at = default, Vector3 euler = default)
    {
        var runner = parent.Child(name, at, euler);
        runner.Tag = Tags.Player;
        var rig = runner.Child("Rig");
        // Only the rig is scaled, not the object that carries it, so the collider below has to
        // multiply its own sizes by the height.
        rig.LocalScale = new(height);
        // Head, arms and legs all hang from this joint, so its bob and lean carry the whole
        // figure.
        var body = rig.Child("Body", new(0, Hips, 0));
        var shirt = new Material(look.Shirt, 0.6f);
        var skin = new Material(look.Skin, 0.45f);
        // The painter's result picks the entry in Materials: 0 is the shirt, 1 the trousers below
        // 0.02, so the array's order matters.
        body.Visual("Torso", Shape.Rod(new(0, 0.03f, 0), new(0, 0.26f, 0), 0.15f).Painted(point => point.Y < 0.02f ? 1 : 0), shirt)
            .Get<MeshRenderer>().Materials = [shirt, new Material(look.Trousers, 0.5f)];
        Head(body.Child("Head", new(0, Neck, 0)), look, skin);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The joint sits at the shoulder and its shapes hang down from zero, so turning the
            // joint swings the whole arm.
            var arm = body.Child(side < 0 ? "ArmL" : "ArmR", new(side * 0.19f, Shoulder, 0));
            arm.Visual("Sleeve", Shape.Rod(Vector3.Zero, new(0, -0.14f, 0), 0.058f), shirt);
            arm.Visual("Forearm", Shape.Rod(new(0, -0.13f, 0), new(0, -0.24f, 0), 0.047f), skin);
            arm.Visual("Hand", Shape.Sphere(0.062f), skin, new(0, -0.27f, 0));
            var leg = body.Child(side < 0 ? "LegL" : "LegR", new(side * 0.08f, 0, 0));
            leg.Visual("Leg", Shape.Rod(Vector3.Zero, new(0, -0.33f, 0), 0.07f), new Material(look.Trousers, 0.5f));
            // The sole comes out at the figure's origin: 0.43 for the hips, less 0.38 to the
            // shoe's centre, less its half height of 0.05, is 0.
            leg.Visual("Shoe", Shape.Ellipsoid(new(0.072f, 0.05f, 0.11f)), new Material(look.Shoes, 0.6f), new(0, -0.38f, 0.03f));
        }

        // At a height of 2 the radius is 0.4 and the centre lies 1 above the feet.
        runner.Add(new Collider(Shape.Capsule(0.2f * height, height).At(new(0, height / 2, 0))));
        // The animator belongs on this object because the clips' paths start with its child, Rig.
        runner.Add(new Animator(Moves));
        return runner;
    }

    /// <summary>A round head with hair over its crown and back, two eyes and a smile on its face (+z).</summary>
    private static void Head(SceneObject head, Look look, Material skin)
    {
        var hair = new Material(look.Hair, 0.35f);
        // Heights here count from the skull's centre. The back of the head at (0, 0, -0.15) gets
        // hair, while the face at (0, 0, 0.15) and the nape below -0.06 stay skin.
        head.Visual("Skull", Shape.Sphere(0.15f).Painted(point => point.Y > 0.06f || (point.Z < -0.03f && point.Y > -0.06f) ? 1 : 0), skin, new(0, 0.13f, 0))
            .Get<MeshRenderer>().Materials = [skin, hair];
        var dark = new Material(Rgba.Hex("#23202b"), 0.8f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The offset puts the eye's centre about 0.15 from the skull's centre, right on its
            // surface; a change to the skull's radius must move the face too.
            head.Visual("Eye", Shape.Ellipsoid(new(0.022f, 0.03f, 0.015f)), dark, new(side * 0.055f, 0.15f, 0.138f));
            head.Visual("Cheek", Shape.Ellipsoid(new(0.025f, 0.016f, 0.01f)), new Material(Rgba.Hex("#ff9a9a").WithAlpha(0.7f), 0.3f),
                new(side * 0.085f, 0.1f, 0.128f));
        }

        head.Visual("Smile", Shape.Arc(0.035f, 0.008f, 200, 340), dark, new(0, 0.1f, 0.146f));
    }

    /// <summary>
    /// Keys are pairs of time and value, running from 0 to the length of the clip.
    /// </summary>
    private static AnimationTrack Track(string path, AnimatedProperty property, params (float, Vector3)[] keys) => new(path, property, keys);

    /// <summary>A limb swung forward and back about its joint through one stride.</summary>
    private static AnimationTrack Swing(string path, float degrees) =>
        Track(path, AnimatedProperty.LocalEuler, (0, new(degrees, 0, 0)), (0.25f, new(-degrees, 0, 0)), (0.5f, new(degrees, 0, 0)));
}
