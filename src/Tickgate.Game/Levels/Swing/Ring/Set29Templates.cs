using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Ring;

/// <summary>
/// The ring toys: a ring threaded on a level rod slides to and fro through a lit hoop at the rod's middle, past
/// paddles, flippers, arms and plungers that keep the variant's beat over and beside the rod.
/// </summary>
public static class Set29Templates
{
    public static IEnumerable<LevelTemplate> All => Designs.Select(design => new LevelTemplate($"Set29.{design.SubLevel}", () => Build(design)));

    /// <param name="GateAt">Where along the rod the gate stands: obstacles that meet the ring at the rod's middle meet it
    /// at the same moment of their own beat going out and coming back.</param>
    private sealed record Design(int SubLevel, Func<RingToy, SceneObject[]> Objects, float Duration, HintZone? Zone = null, float Yaw = 62, float GateAt = 0);

    private static readonly Design[] Designs =
    [
        new(1, toy => [Set29Obstacles.Paddle(toy, -0.55f, 1, 0.35f), Set29Obstacles.Paddle(toy, 0.55f, -1, 0.35f)], 1.6f,
            Zone: new HintZone { From = -35, To = 35 }),
        new(2, toy => [Set29Obstacles.Flipper(toy, Middle, 1, 0.4f)], 1.6f, new HintZone { From = 110, To = 190 }, GateAt: 0.6f),
        // The arms drop together, but the ring passes the far one at other moments of their beat than the near one.
        new(3, toy => [Set29Obstacles.Arm(toy, -0.5f, 1, 60), Set29Obstacles.Arm(toy, 0.35f, -1, 60)], 2),
        new(4, toy => [Star(toy, Middle, 0.3f, 0.419f), Star(toy, Middle, -0.3f, 0.31f)], 2.4f, new HintZone { From = 190, To = 200 }, GateAt: 0.6f),
        // The far swinger stands where the ring turns back, which it passes twice in quick succession.
        new(5, toy => [Set29Obstacles.Swinger(toy, Middle, new(20, 0, 0)), Set29Obstacles.Swinger(toy, 0.85f, new(20, 180, 0))], 2.3f,
            new HintZone { From = 196, To = 200 }, GateAt: 0.45f),
        // Two sliders either side of the rod's middle, which the ring passes going and coming back a beat apart, cross
        // the rod together once a beat; they slide to z 0.25 and −0.25 and back, as the controller drives them.
        new(11, toy => [Set29Obstacles.Slider(toy, Middle - 0.1f, -0.85f, 0.25f, 0.16f, 0.32f), Set29Obstacles.Slider(toy, Middle + 0.1f, 0.85f, -0.25f, 0.16f, 0.32f)], 1.6f,
            new HintZone { From = 185, To = 200 }, GateAt: 0.45f),
        new(12, toy => [toy.Gate, Set29Obstacles.Slider(toy, Middle - 0.1f, -0.9f, 0.1f, 0.16f, 0.28f), Set29Obstacles.Slider(toy, Middle + 0.1f, 0.9f, -0.1f, 0.16f, 0.28f)], 1.4f,
            new HintZone { From = 190, To = 200 }, GateAt: 0.4f),
        // Crossed paddles that turn a quarter turn a cycle, so each meets the ring alike every cycle.
        new(13, toy => [Set29Obstacles.Paddle(toy, Middle, -1, 0.3f, 90, cross: true), Set29Obstacles.Paddle(toy, 0.8f, 1, 0.3f, 90, cross: true)], 1.4f,
            new HintZone { From = 190, To = 200 }, GateAt: 0.4f),
        new(14, Pistons, 1.6f, new HintZone { From = 182, To = 200 }, GateAt: 0.6f),
        new(15, Stamper, 1.6f, new HintZone { From = -200, To = -165 }, GateAt: 0.6f),
    ];

    /// <summary>
    /// Half way along the ring's slide: the ring passes here going and coming back a whole cycle apart, so an obstacle
    /// that keeps that cycle meets it alike both times.
    /// </summary>
    private const float Middle = -0.04f;

    /// <summary>A star whose ride down by <paramref name="ride"/> ends with its arms as low as a bar that catches the ring's top.</summary>
    private static SceneObject Star(RingToy toy, float x, float z, float ride)
    {
        var rail = toy.Root.Child("Ride", new(x, RingToy.Height + Set29Obstacles.Over + ride, z));
        if (z > 0)
            Set29Obstacles.Gantry(toy, x, rail.Position.Y + 0.7f);
        var star = Set29Obstacles.Star(toy, 0, 0, 0, reach: 0.24f);
        star.SetParent(rail);
        star.LocalPosition = Vector3.Zero;
        return star;
    }

    /// <summary>Four plungers round the rod's middle, in a frame three times their size, raised to start with.</summary>
    private static SceneObject[] Pistons(RingToy toy)
    {
        const float scale = 3, raise = 0.22f;
        var frame = Set29Obstacles.Frame(toy, new(0, RingToy.Height - 0.3f, 0), scale);
        Set29Obstacles.Gantry(toy, -0.28f, RingToy.Height + 1.35f);
        Set29Obstacles.Gantry(toy, 0.28f, RingToy.Height + 1.35f);
        Vector3[] corners = [new(0.07f, 0.065f, 0.07f), new(-0.07f, 0.063f, 0.07f), new(-0.07f, 0.063f, -0.07f), new(0.07f, 0.065f, -0.07f)];
        return [.. corners.Select(corner => Set29Obstacles.Plunger(toy, frame, corner with { Y = corner.Y + raise }, 0.06f))];
    }

    /// <summary>A stamper over the rod's middle, in a frame eight times its size: its foot drops through the ring's top.</summary>
    private static SceneObject[] Stamper(RingToy toy)
    {
        const float scale = 8;
        // At the foot of its drop, local y −1.1798, the stamper's foot meets the ring's top.
        var frame = Set29Obstacles.Frame(toy, new(0, RingToy.Height + Set29Obstacles.Over - 0.04f + 1.1798f * scale, 0), scale);
        Set29Obstacles.Gantry(toy, 0, RingToy.Height + 1.35f);
        return [Set29Obstacles.Plunger(toy, frame, new(0, -1.12f, 0), 0.16f)];
    }

    private static void Build(Design design)
    {
        var root = new SceneObject("Set29");
        var toy = new RingToy(root, design.GateAt);
        var objects = design.Objects(toy);
        root.Add(Framing.Camera(new(0.1f, RingToy.Height - 0.3f, 0), 7.6f, 24, design.Yaw, "Tap to Slide"));
        if (design.Zone is not null)
            root.Add(design.Zone);
        var level = root.Add(new Set29
        {
            subLevel = design.SubLevel,
            duration = design.Duration,
            ring = toy.Ring,
            objects = objects,
            confetti = toy.Confetti,
        });
        toy.Part.level = level;
    }
}
