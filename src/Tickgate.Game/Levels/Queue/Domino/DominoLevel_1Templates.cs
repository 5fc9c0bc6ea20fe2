using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Queue.Domino;

/// <summary>
/// The five domino toys of the third set: a ball pushed down a lane past moving hurdles into a row of tiles. Each
/// hurdle stands where the ball meets it in step with the hint arrow: the ball's speed and the hurdle's distance set
/// the delay between the tap and the meeting.
/// </summary>
public static class DominoLevel_1Templates
{
    /// <summary>The launch toys; the one-motion toys play the same table, each on the toy of its own row.</summary>
    public static IEnumerable<LevelTemplate> All =>
    [
        .. Designs.Select(design => new LevelTemplate($"DominoLevel_1.{design.Sublevel}", () => Build(design, prototype: false))),
        .. Designs.Skip(1).Select(design => new LevelTemplate($"DominoLevel_{design.Sublevel}", () => Build(design, prototype: true))),
    ];

    private static readonly Design[] Designs =
    [
        new(1, DominoHurdles.Slider, 170, [new(0, 0, 9), new(0, 0, 12), new(1.2f, 0, 15), new(3, 0, 16.6f)], 16),
        new(2, DominoHurdles.DropGate, 130, [new(0, 0, 9.5f), new(-1.5f, 0, 12), new(1.5f, 0, 15), new(0, 0, 17.5f)], 18,
            Zone: (168, 200), Yaw: 12, Lit: "#17a2b8"),
        new(3, DominoHurdles.Swinger, 210, [new(0, 0, 8), new(0.3f, 0, 10.6f), new(2.7f, 0, 13.1f), new(5.1f, 0, 11.9f),
            new(5.5f, 0, 9.4f)], 17, Zone: (20, 130), Yaw: -18, Target: new(1.6f, 0, 6.5f), Lit: "#6fbf3a"),
        new(4, DominoHurdles.Press, 120, [new(0, 0, 8.6f), new(1.6f, 0, 11), new(-1.6f, 0, 13.4f), new(1.2f, 0, 16)], 17,
            Zone: (150, 200), Yaw: 8, Lit: "#2d8fdb"),
        new(5, DominoHurdles.TwoSliders, 120, [new(0, 0, 9.6f), new(-0.8f, 0, 12.4f), new(-3, 0, 14.4f), new(-5, 0, 14.6f)], 16,
            Yaw: 14, Target: new(-1.4f, 0, 7), Lit: "#00a37a"),
        new(6, DominoHurdles.Trolleys, 170, [new(0, 0, 9), new(0, 0, 11.5f), new(-1.6f, 0, 13.8f), new(-4.2f, 0, 14.6f),
            new(-6, 0, 13.2f)], 20, Zone: (-25, 25), Duration: 2, HalfWidth: 7.4f, Distance: 36, Yaw: 8, Target: new(-0.6f, 0, 7), Lit: "#4d7cfe"),
        new(7, DominoHurdles.Stamps, 170, [new(0, 0, 13), new(1.4f, 0, 15.4f), new(-1.2f, 0, 18), new(0.8f, 0, 20.6f)],
            20, Zone: (-200, -160), Yaw: -14, Target: new(0.4f, 0, 10), Distance: 33, Lit: "#20b8c5"),
        new(8, DominoHurdles.Boom, 170, [new(0, 0, 8.4f), new(0, 0, 10.8f), new(1.8f, 0, 12.8f), new(4, 0, 12.4f),
            new(4.8f, 0, 10.2f)], 19, Zone: (-120, -80), HalfWidth: 4.6f, Yaw: -20, Target: new(1.6f, 0, 6.4f), Lit: "#5bbf5b"),
        new(9, DominoHurdles.Pins, 170, [new(0, 0, 8.8f), new(0, 0, 12.4f), new(0.8f, 0, 15), new(2.6f, 0, 16.8f)], 18,
            Yaw: 10, Lit: "#1f9e89"),
        new(10, DominoHurdles.Doors, 170, [new(0, 0, 8), new(0, 0, 10.2f), new(-1.8f, 0, 12.2f), new(-1.4f, 0, 14.6f),
            new(1, 0, 15.4f)], 19, Zone: (-35, 35), Duration: 0.75f, HalfWidth: 3.6f, Yaw: 12, Lit: "#38b6ff"),
    ];

    /// <summary>One toy: its sub-level, its hurdles, the push and the row's path.</summary>
    /// <param name="Duration">The launch level's move and hint time, where the template sets it.</param>
    /// <param name="HalfWidth">How far the plinth reaches either side of the lane at the least.</param>
    private sealed record Design(int Sublevel, Func<DominoToy, SceneObject[]> Hurdles, float Speed, Vector3[] Row, int Tiles,
        (float From, float To)? Zone = null, float Yaw = -10, Vector3? Target = null, string? Lit = null, float Duration = 1.5f, float HalfWidth = 3.1f,
        float Distance = 27);

    /// <param name="prototype">Builds the one-motion toy of the design's row: the same table, its row stood once, and no game around it.</param>
    private static void Build(Design design, bool prototype)
    {
        var root = new SceneObject(prototype ? $"DominoLevel_{design.Sublevel}" : "DominoLevel_1");
        var palette = Palettes.Terrace;
        // Each row lights in its own shade of the goal family as it falls.
        var lit = design.Lit is null ? palette.Gate : Rgba.Hex(design.Lit);
        var toy = new DominoToy(root, palette, design.Row, design.Tiles, lit, palette.Accent, design.HalfWidth);
        var hurdles = design.Hurdles(toy);
        root.Add(Framing.Camera(design.Target ?? new(0.6f, 0, 6.4f), design.Distance, 47, design.Yaw, "Tap to Push"));
        if (prototype)
        {
            toy.Row();
            root.Add(Prototype(design.Sublevel, toy, hurdles, design.Speed));
            return;
        }

        if (design.Zone is var (from, to))
            root.Add(new HintZone { From = from, To = to });
        root.Add(new DominoLevel_1
        {
            sublevel = design.Sublevel,
            Ball = toy.NewBall,
            Ballpos = toy.Ballpos,
            Hurdle = hurdles[0],
            Hurdle2 = hurdles.ElementAtOrDefault(1),
            Hurdle3 = hurdles.ElementAtOrDefault(2),
            duration = design.Duration,
            dominos = toy.Row,
            speed = design.Speed,
            destroyDuration = 1.4f,
            confettiLaunchDuration = 4,
            confetti = toy.Confetti,
        });
    }

    private static DominoPrototype Prototype(int motion, DominoToy toy, SceneObject[] hurdles, float speed)
    {
        Func<SceneObject> ball = toy.NewBall;
        var (ballpos, first, second, third) = (toy.Ballpos, hurdles[0], hurdles.ElementAtOrDefault(1), hurdles.ElementAtOrDefault(2));
        return motion switch
        {
            2 => new DominoLevel_2 { Ball = ball, Ballpos = ballpos, Hurdle = first, speed = speed },
            3 => new DominoLevel_3 { Ball = ball, Ballpos = ballpos, Hurdle = first, speed = speed },
            4 => new DominoLevel_4 { Ball = ball, Ballpos = ballpos, Hurdle = first, speed = speed },
            5 => new DominoLevel_5 { Ball = ball, Ballpos = ballpos, Hurdle = first, Hurdle2 = second, speed = speed },
            6 => new DominoLevel_6 { Ball = ball, Ballpos = ballpos, Hurdle = first, Hurdle2 = second, speed = speed },
            7 => new DominoLevel_7 { Ball = ball, Ballpos = ballpos, Hurdle = first, Hurdle2 = second, Hurdle3 = third, speed = speed },
            8 => new DominoLevel_8 { Ball = ball, Ballpos = ballpos, Hurdle = first, speed = speed },
            9 => new DominoLevel_9 { Ball = ball, Ballpos = ballpos, Hurdle = first, Hurdle2 = second, Hurdle3 = third, speed = speed },
            _ => new DominoLevel_10 { Ball = ball, Ballpos = ballpos, Hurdle = first, Hurdle2 = second, speed = speed },
        };
    }
}
