/*
 * Checks punches and shakes, which swing a pose about its start and let it settle there again. The
 * theory watches the target through a Probe and keeps the widest distance from the rest pose. Pose
 * and Distance reduce position, rotation and scale to one number, so a single test serves all
 * three. The other test compares shakes between fresh scenes and within one.
 */
namespace Tickgate.Tests.Engine.Tweening;

public sealed class WobbleTests
{
    /// <summary>
    /// The last value is the reach expected in the unit of the part that moves: units of length,
    /// degrees or scale. A punch of 0.3 on all three scale axes has the length 0.3 × √3, about
    /// 0.52.
    /// </summary>
    public static TheoryData<string, Func<SceneObject, Tween>, float> Wobbles => new()
    {
        { "punch position", target => target.PunchPosition(new(0, 2, 0), 0.5f), 2 },
        { "punch rotation", target => target.PunchRotation(new(0, 0, 30), 0.5f), 30 },
        { "punch scale", target => target.PunchScale(new(0.3f), 0.5f), 0.52f },
        { "shake position", target => target.ShakePosition(1, 0.5f), 1 },
        { "shake rotation", target => target.ShakeRotation(20, 0.5f), 20 },
        { "shake scale", target => target.ShakeScale(0.5f, 0.5f), 0.5f },
    };

    [Theory]
    [MemberData(nameof(Wobbles))]
    public void A_wobble_swings_about_the_start_pose_and_comes_back_to_it(string _, Func<SceneObject, Tween> wobble, float reach)
    {
        using var scene = new Scene();
        var target = new SceneObject("target") { Position = new(1, 2, 3), Euler = new(0, 40, 0), LocalScale = new(2) };
        var rest = Pose(target);
        var widest = 0f;
        target.Add(new Probe { OnUpdate = () => widest = MathF.Max(widest, Distance(Pose(target), rest)) });
        wobble(target);

        // The wobble lasts 30 ticks, and the ten more show that the pose stays at rest.
        scene.Run(40);
        // The peak may fall between ticks and a shake need not use its full strength, so anything
        // from half the reach to 5% over it passes.
        Assert.InRange(widest, reach * 0.5f, reach * 1.05f);
        Assert.Equal(0, Distance(Pose(target), rest), 1e-3f);
    }

    [Fact]
    public void Shakes_repeat_from_run_to_run_but_differ_from_one_another()
    {
        // Starts the given number of other shakes in a new scene first, then returns where the
        // target's own shake has put it. Ten ticks of 60 stop it in mid-shake, since at the end
        // every result would be the rest position.
        Vector3 ShakeOnce(int shakesBefore)
        {
            using var scene = new Scene();
            var target = new SceneObject("target");
            for (var i = 0; i < shakesBefore; i++)
                new SceneObject("other").ShakePosition(1, 1);
            target.ShakePosition(1, 1);
            scene.Run(10);
            return target.Position;
        }

        Assert.Equal(ShakeOnce(0), ShakeOnce(0));
        Assert.NotEqual(ShakeOnce(0), ShakeOnce(1));
    }

    private static (Vector3 Position, Vector3 Euler, Vector3 Scale) Pose(SceneObject target) => (target.Position, target.Euler, target.LocalScale);

    /// <summary>
    /// Takes the largest of three differences in mixed units, which works because each wobble moves
    /// one part and leaves the others near 0.
    /// </summary>
    private static float Distance((Vector3 Position, Vector3 Euler, Vector3 Scale) a, (Vector3 Position, Vector3 Euler, Vector3 Scale) b) =>
        MathF.Max(Vector3.Distance(a.Position, b.Position), MathF.Max(Angle(a.Euler, b.Euler), Vector3.Distance(a.Scale, b.Scale)));

    /// <summary>
    /// The angle in degrees of the single turn between two orientations: for 30° the dot product is
    /// cos 15°, and twice its arc cosine is 30° again. Rounding can push the product just above 1,
    /// where Acos gives NaN, hence the clamp.
    /// </summary>
    private static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(Angles.FromEuler(a), Angles.FromEuler(b))), 0, 1)));
}
