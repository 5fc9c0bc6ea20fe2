using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Queue.Domino;

/// <summary>
/// The five domino toys of the third set: a ball pushed down a lane past moving hurdles into a row of tiles. Each
/// hurdle stands where the ball meets it in step with the hint arrow: the ball's speed and the hurdle's distance set
/// the delay between the tap and the meeting.
/// </summary>
public static class DominoLevel_1Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("DominoLevel_1.1", () => Build(new(1, DominoHurdles.Slider, 170, [new(0, 0, 9), new(0, 0, 12), new(1.2f, 0, 15), new(3, 0, 16.6f)], 16))),
        new("DominoLevel_1.2", () => Build(new(2, DominoHurdles.DropGate, 130, [new(0, 0, 9.5f), new(-1.5f, 0, 12), new(1.5f, 0, 15), new(0, 0, 17.5f)], 18,
            Zone: new HintZone { From = 168, To = 200 }, Yaw: 12, Lit: "#17a2b8"))),
        new("DominoLevel_1.3", () => Build(new(3, DominoHurdles.Swinger, 210, [new(0, 0, 8), new(0.3f, 0, 10.6f), new(2.7f, 0, 13.1f), new(5.1f, 0, 11.9f),
            new(5.5f, 0, 9.4f)], 17, Zone: new HintZone { From = -20, To = 150 }, Yaw: -18, Target: new(1.6f, 0, 6.5f), Lit: "#6fbf3a"))),
        new("DominoLevel_1.4", () => Build(new(4, DominoHurdles.Press, 120, [new(0, 0, 8.6f), new(1.6f, 0, 11), new(-1.6f, 0, 13.4f), new(1.2f, 0, 16)], 17,
            Zone: new HintZone { From = 150, To = 200 }, Yaw: 8, Lit: "#2d8fdb"))),
        new("DominoLevel_1.5", () => Build(new(5, DominoHurdles.TwoSliders, 120, [new(0, 0, 9.6f), new(-0.8f, 0, 12.4f), new(-3, 0, 14.4f), new(-5, 0, 14.6f)], 16,
            Yaw: 14, Target: new(-1.4f, 0, 7), Lit: "#00a37a"))),
    ];

    /// <summary>One toy: its sub-level, its hurdles, the push and the row's path.</summary>
    private sealed record Design(int Sublevel, Func<DominoToy, (SceneObject, SceneObject?)> Hurdles, float Speed, Vector3[] Row, int Tiles,
        HintZone? Zone = null, float Yaw = -10, Vector3? Target = null, string? Lit = null);

    private static void Build(Design design)
    {
        var root = new SceneObject("DominoLevel_1");
        var palette = Palettes.Terrace;
        // Each row lights in its own shade of the goal family as it falls.
        var lit = design.Lit is null ? palette.Gate : Rgba.Hex(design.Lit);
        var toy = new DominoToy(root, palette, design.Row, design.Tiles, lit, palette.Accent, 3.1f);
        var (first, second) = design.Hurdles(toy);
        root.Add(Framing.Camera(design.Target ?? new(0.6f, 0, 6.4f), 27, 47, design.Yaw, "Tap to Push"));
        if (design.Zone is not null)
            root.Add(design.Zone);
        root.Add(new DominoLevel_1
        {
            sublevel = design.Sublevel,
            Ball = toy.NewBall,
            Ballpos = toy.Ballpos,
            Hurdle = first,
            Hurdle2 = second,
            dominos = toy.Row,
            speed = design.Speed,
            destroyDuration = 1.4f,
            confettiLaunchDuration = 4,
            confetti = toy.Confetti,
        });
    }
}
