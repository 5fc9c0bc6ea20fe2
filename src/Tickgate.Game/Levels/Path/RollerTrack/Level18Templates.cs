using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.RollerTrack;

/// <summary>
/// The roller-track toys of the periwinkle set: balls launched one at a time from a jar swing for ever along U-shaped
/// tracks that cross, so each new ball must miss the ones already swinging, and, on the later toys, a red rotor
/// that sweeps the tracks' arms.
/// </summary>
public static class Level18Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level18.1", Crossing),
        new("Level18.2", () => Three(2, 1.6f)),
        new("Level18.3", () => Three(3, 1.75f)),
        new("Level18.4", () => Diagonals(4, 1.6f)),
        new("Level18.5", () => Diagonals(5, 1.6f)),
    ];

    private static readonly Rgba Second = Rgba.Hex("#e11d74"), Third = Rgba.Hex("#0ea5e9");

    private const string RotorWaiver =
        "The arrow keeps the first ball's beat and the red bar keeps its own, from the start, and the first tap, which no arrow marks, " +
        "sets how the two stand. The third ball keeps clear of the first where the arrow says only if its track crosses the wide one " +
        "at its foot, and then any bar that reaches the wide track's arms reaches the third track's too: where on the bar the third " +
        "tap wins moves with that first tap.";

    /// <summary>Two tracks at right angles whose feet cross under the jar; the second ball must reach the crossing between the first one's visits.</summary>
    private static void Crossing()
    {
        var root = new SceneObject("Level18");
        // Big balls: the window is the share of a run in which the two miss each other at the crossing, which only the
        // balls' size narrows.
        var toy = new RollerTrackToy(root, 0.3f);
        var (first, second) = (toy.Sample(Level18.FirstTrack), toy.Sample(Level18.SecondTrack));
        var crossing = new Vector3(0.05f, 0.258f, 0.05f);
        toy.Rails(first, Vector3.UnitZ, [crossing]);
        toy.Rails(second, Vector3.UnitX, [crossing]);
        toy.GateOn(first, 0.22f, Tags.Pass);
        toy.GateOn(second, 0.22f, Tags.Pass2);
        var (jar, figures) = toy.Jar(138.5f, 135, [1, 0], facing: -30);
        root.Add(Framing.Camera(new(0, 0.7f, 0), 7.4f, 27, yaw: -30, prompt: "Tap to Launch"));
        root.Add(new HintZone { From = 120, To = 200 });
        Finish(toy, 1, 1.1f, Linear, jar, figures, toy.Ball("Ball1", first[0], toy.Palette.Piece), toy.Ball("Ball2", second[0], Second, shown: false));
    }

    /// <summary>
    /// A wide track across the stand and two narrow ones square to it, side by side, whose feet cross it; on the third
    /// toy a red bar sweeps round under the jar.
    /// </summary>
    private static void Three(int sublevel, float duration)
    {
        const float apart = 0.42f;
        var root = new SceneObject("Level18");
        var toy = new RollerTrackToy(root, 0.2f);
        Vector3[] wide = [new(-1.2f, 1.45f, 0), new(-1.0f, 0.78f, 0), new(0, 0.3f, 0), new(1.0f, 0.78f, 0), new(1.2f, 1.45f, 0)];
        var first = toy.Sample(wide);
        var curve = new Polyline(first);
        var rise = curve.Points.MinBy(point => MathF.Abs(point.X - apart)).Y - 0.3f;
        // On the second toy the second track crosses the wide one a quarter of the way along it and the third at its
        // foot: the first ball passes the one crossing a quarter of a run off the other, so both narrow balls' safe
        // beats fall where the arrow crosses its middle, on its way out and on its way back alike. The third toy's
        // tracks cross on the wide one's arms, side by side.
        var (left, right) = sublevel == 2 ? (curve.PointAt(0.25f), curve.PointAt(0.5f)) : (new Vector3(-apart, 0.3f + rise, 0), new Vector3(apart, 0.3f + rise, 0));
        Vector3[] Narrow(Vector3 cross) => toy.Sample(wide.Select(point => new Vector3(cross.X, point.Y + cross.Y - 0.3f, -point.X)));
        var (second, third) = (Narrow(left), Narrow(right));
        toy.Rails(first, Vector3.UnitZ, [left, right]);
        toy.Rails(second, Vector3.UnitX, [left]);
        toy.Rails(third, Vector3.UnitX, [right]);
        // The first ball's gate stands on an arm that no other track crosses.
        toy.GateOn(first, sublevel == 2 ? 0.82f : 0.18f, Tags.Pass);
        toy.GateOn(second, 0.82f, Tags.Pass2);
        toy.GateOn(third, 0.82f, Tags.Pass3);
        var (jar, figures) = toy.Jar(135, 135, [2, 0, 1], facing: -34);
        var disk = sublevel == 3 ? toy.Rotor(0.95f, 0.9f, Shape.Capsule(0.05f, 1.8f).Turned(new(0, 0, 90))) : null;
        root.Add(Framing.Camera(new(0, 0.8f, 0), 8.6f, 28, yaw: -34, prompt: "Tap to Launch"));
        if (sublevel == 2)
            root.Add(new HintZone { From = -25, To = 25 });
        else
            root.Add(new HintWaiver { Reason = RotorWaiver });
        Finish(toy, sublevel, duration, Linear, jar, figures, toy.Ball("Ball1", first[0], toy.Palette.Piece),
            toy.Ball("Ball2", second[^1], Second, shown: false), toy.Ball("Ball3", third[^1], Third, shown: false), path1: first, path2a: second,
            path3: third, disk: disk);
    }

    /// <summary>
    /// Two tracks along the diagonals, crossing at their feet, and a red rotor that sweeps the tracks' arms; on the fourth
    /// toy the second track is long and low and reaches out past the rotor.
    /// </summary>
    private static void Diagonals(int sublevel, float duration)
    {
        var root = new SceneObject("Level18");
        var toy = new RollerTrackToy(root, 0.2f);
        var (u1, u2) = (Vector3.Normalize(new(1, 0, -1)), Vector3.Normalize(new(1, 0, 1)));
        Vector3[] U(Vector3 along, float reach, float knee, float rim) => toy.Sample(new[] { (-reach, rim), (-knee, 0.78f), (0f, 0.3f), (knee, 0.78f), (reach, rim) }
            .Select(point => along * point.Item1 + new Vector3(0, point.Item2, 0)));
        // On the fourth toy the rotor sweeps the first track's arms alone: the second ball has only the first to miss.
        var (first, second) = (U(-u1, 1.15f, 0.95f, 1.45f), sublevel == 4 ? U(u2, 1.95f, 1.8f, 1.3f) : U(u2, 1.15f, 0.95f, 1.45f));
        var crossing = new Vector3(0, 0.3f, 0);
        toy.Rails(first, u2, [crossing]);
        toy.Rails(second, u1, [crossing]);
        toy.GateOn(first, 0.2f, Tags.Pass);
        toy.GateOn(second, 0.8f, Tags.Pass2);
        // The fourth toy's long track runs away from the camera rather than across it, so that it stays in view.
        var yaw = sublevel == 4 ? 22 : -12;
        var (jar, figures) = toy.Jar(90, 180, [1, 0], facing: yaw);
        var arm = sublevel == 4
            ? Shape.Box(new(2.6f, 0.14f, 0.34f), 0.06f)
            : Shape.Capsule(0.13f, 1.3f).Turned(new(0, 0, 90)).At(new(0.65f, 0, 0.13f)) + Shape.Capsule(0.13f, 1.3f).Turned(new(0, 0, 90)).At(new(-0.65f, 0, -0.13f));
        var disk = toy.Rotor(0.92f, 1.3f, arm);
        // The fifth toy chimes as a ball turns at the far rim of its track: the crossing, passed both ways, would ring
        // one count twice.
        SceneObject? sensor = null;
        if (sublevel == 5)
        {
            sensor = root.Sensor("Chime", Shape.Sphere(0.1f), Tags.Haptic, first[^1]);
            root.Sensor("Chime2", Shape.Sphere(0.1f), Tags.Haptic, second[0]);
        }
        root.Add(sublevel == 4
            ? Framing.Camera(new(0, 0.35f, 0), 10.2f, 33, yaw: yaw, prompt: "Tap to Launch")
            : Framing.Camera(new(0, 0.8f, 0), 8.2f, 28, yaw: yaw, prompt: "Tap to Launch"));
        root.Add(sublevel == 4 ? new HintZone { From = 110, To = 160 } : new HintZone { From = 5, To = 25 });
        Finish(toy, sublevel, duration, InOutSine, jar, figures, toy.Ball("Ball1", first[0], toy.Palette.Piece), toy.Ball("Ball2", second[^1], Second, shown: false),
            path1: first, path2a: second, disk: disk, sensor: sensor);
    }

    private static void Finish(RollerTrackToy toy, int sublevel, float duration, Easing ease, SceneObject jar, SceneObject[] figures, SceneObject ball1,
        SceneObject ball2, SceneObject? ball3 = null, Vector3[]? path1 = null, Vector3[]? path2a = null, Vector3[]? path3 = null, SceneObject? disk = null,
        SceneObject? sensor = null)
    {
        ball1.Euler = new(0, sublevel >= 4 ? 135 : 90, 0);
        var level = toy.Root.Add(new Level18
        {
            sublevel = sublevel,
            subLevel = sublevel,
            duration = duration,
            ballEase = ease,
            Ball1 = ball1,
            Ball2 = ball2,
            Ball3 = ball3,
            Jar = jar,
            jarball1 = figures[0],
            jarBall2 = figures[1],
            jarBall3 = figures.ElementAtOrDefault(2),
            Disk = disk,
            level5HapticCollider = sensor,
            path1 = path1 ?? [],
            path2a = path2a ?? [],
            path3 = path3 ?? [],
            confetti = toy.Confetti,
            passEffect = toy.Sparkle,
        });
        foreach (var ball in (ReadOnlySpan<SceneObject?>)[ball1, ball2, ball3])
            ball?.Get<Level18Ball>().level18 = level;
    }
}
