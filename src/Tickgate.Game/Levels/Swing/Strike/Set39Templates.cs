using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Strike;

/// <summary>
/// The strike toys: a cue sends a ball down a billiard table into the pocket at its far end, or a putter sends it
/// down a green into the cup, past hurdles that keep the variant's beat. Each hurdle stands where the struck ball
/// meets it in step with the hint arrow.
/// </summary>
public static class Set39Templates
{
    public static IEnumerable<LevelTemplate> All => Designs.Select(design => new LevelTemplate($"Set39.{design.SubLevel}", () => Build(design)));

    /// <summary>One toy: its variant, its hurdles and their beat, and how far off the goal lies.</summary>
    /// <param name="Mass">The ball's mass, which sets its speed: 2 or 3 over the mass, by variant.</param>
    private sealed record Design(int SubLevel, Func<StrikeToy, (SceneObject, SceneObject?)> Hurdles, float Duration, float Mass, float Goal = 3.2f,
        HintZone? Zone = null, float Yaw = 14, float Pitch = 57);

    private static HintZone Far => new() { From = -200, To = -150 };

    private static HintZone Near => new() { From = 150, To = 200 };

    private static readonly Design[] Designs =
    [
        // The wipers lie along the lane half way through each turn: a ball at 2.5 a second meets them there a second
        // after the tap, when the tap came as the arrow turned at the far end.
        new(1, toy => Set39Hurdles.Wipers(toy, 2.5f), 2, 0.8f, Zone: Far),
        new(2, toy => Set39Hurdles.Doors(toy, 1.6f), 1.6f, 1, Zone: Far),
        new(3, toy => Set39Hurdles.SwingGates(toy, 1.6f, start: 35), 1.6f, 0.5f, Zone: Far),
        // Spokes point down twice a turn of the wheel: the ball meets it between two, with the arrow just right of the
        // middle. The wheel hangs low on short spokes, so only a narrow gap lets the ball under.
        new(4, toy => Set39Hurdles.Tumbler(toy, 2.17f, hub: 0.97f, spoke: 0.9f), 2.6f, 0.6f, Zone: new HintZone { From = 42, To = 68 }),
        new(5, toy => Set39Hurdles.Booms(toy, 1.6f, 28), 1.6f, 0.5f, Zone: Far),
        new(6, toy => Set39Hurdles.DropGate(toy, 1.4f, 0.45f, 0.0558f, 0.0558f), 1.6f, 1, Goal: 2.6f),
        new(7, toy => Set39Hurdles.Slider(toy, 1.6f, -0.45f), 1.4f, 1),
        new(8, toy => Set39Hurdles.Boom(toy, 1.6f, 35), 1.6f, 0.5f, Zone: new HintZone { From = -200, To = -120 }),
        new(9, toy => Set39Hurdles.Windmill(toy, 1.4f), 2, 1, Goal: 2.6f, Zone: new HintZone { From = 20, To = 190 }),
        new(10, toy => Set39Hurdles.Slider(toy, 1.4f, -0.35f, 0.36f), 1.6f, 1, Goal: 2.6f, Zone: new HintZone { From = -95, To = -60 }),
        new(11, toy => Set39Hurdles.Flaps(toy, 1.6f, 1.12f), 1.6f, 1, Zone: new HintZone { From = 190, To = 200 }),
        new(12, toy => Set39Hurdles.DropGate(toy, 1.2f, 0.35f), 1.2f, 1, Goal: 2.6f, Zone: new HintZone { From = -200, To = -168 }),
        new(13, toy => Set39Hurdles.SlidingWalls(toy, 1.6f, gap: 0.56f), 1.07f, 1, Zone: Far),
        new(14, toy => Set39Hurdles.Windmills(toy, 2), 1, 0.75f, Zone: Near),
        // The stile starts square and turns half a turn a beat, so every beat leaves it as the last did.
        new(15, toy => Set39Hurdles.Turnstile(toy, 1.5f, pivot: 0.82f, arm: 0.7f, yaw: 90), 1, 1, Zone: new HintZone { From = -160, To = -50 }),
    ];

    private static void Build(Design design)
    {
        var root = new SceneObject("Set39");
        var toy = new StrikeToy(root, design.SubLevel > 10 ? Ground.Green : Ground.Table, design.Goal, design.Mass);
        var (first, second) = design.Hurdles(toy);
        var prompt = toy.Ground == Ground.Table ? "Tap to Strike" : "Tap to Putt";
        root.Add(Framing.Camera(new(0, 0, 1.15f), 10.8f, design.Pitch, design.Yaw, prompt));
        if (design.Zone is not null)
            root.Add(design.Zone);
        var ball = toy.Player;
        var level = root.Add(new Set39
        {
            subLevel = design.SubLevel,
            duration = design.Duration,
            player = ball,
            stick = toy.Stick,
            hurdle1 = first,
            hurdle2 = second,
            playerPrefab = design.SubLevel > 10 ? toy.NewBall : null,
            confetti = toy.Confetti,
        });
        ball.Get<Set39Ball>().level = level;
    }
}
