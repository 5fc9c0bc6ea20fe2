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

    private static HintZone Far => new() { From = -200, To = -150 };

    private static HintZone Near => new() { From = 150, To = 200 };

    private static readonly Set39Design[] Designs =
    [
        // The wipers lie along the lane half way through each turn: a ball at 2.5 a second, twice the strike over the
        // mass, meets them there a second after the tap, when the tap came as the arrow turned at the far end.
        new(1, toy => Set39Hurdles.Wipers(toy, 2.5f), 2, 0.8f, Zone: Far, Cue: 0.5f),
        new(2, toy => Set39Hurdles.Doors(toy, 1.6f), 1.6f, 1, Zone: Far, Cue: 0.5f),
        new(3, toy => Set39Hurdles.SwingGates(toy, 1.6f, start: 35), 1.6f, 0.5f, Zone: Far),
        // Spokes point down twice a turn of the wheel: the ball meets it between two, with the arrow just right of the
        // middle. The wheel hangs low on short spokes, so only a narrow gap lets the ball under.
        new(4, toy => Set39Hurdles.Tumbler(toy, 2.17f, hub: 0.97f, spoke: 0.9f), 2.6f, 0.6f, Zone: new HintZone { From = 42, To = 68 }),
        new(5, toy => Set39Hurdles.Booms(toy, 1.6f, 28), 1.6f, 0.5f, Zone: Far),
        new(6, toy => Set39Hurdles.DropGate(toy, 1.4f, 0.45f, 0.0558f, 0.0558f, share: 0.5f), 1.6f, 1, Goal: 2.6f, TimesOut: true),
        new(7, toy => Set39Hurdles.Slider(toy, 1.6f, -0.45f, 0.4f), 1.4f, 1, Kick: 3, TimesOut: true),
        new(8, toy => Set39Hurdles.Boom(toy, 1.6f, 35), 1.6f, 0.5f, Zone: new HintZone { From = -200, To = -120 }),
        new(9, toy => Set39Hurdles.Windmill(toy, 1.4f), 2, 1, Goal: 2.6f, Zone: new HintZone { From = 20, To = 190 }, TimesOut: true),
        new(10, toy => Set39Hurdles.Slider(toy, 1.4f, -0.35f, 0.786f, 0.36f), 1.6f, 1, Goal: 2.6f, Zone: new HintZone { From = -95, To = -60 },
            TimesOut: true),
        new(11, toy => Set39Hurdles.Flaps(toy, 1.6f, 1.12f), 1.6f, 1, Zone: new HintZone { From = 190, To = 200 }, Cue: 0.5f, Sweep: 1),
        new(12, toy => Set39Hurdles.DropGate(toy, 1.2f, 0.35f), 1.2f, 1, Goal: 2.6f, Zone: new HintZone { From = -200, To = -168 }, TimesOut: true,
            Cue: 0.5f, Sweep: 1),
        new(13, toy => Set39Hurdles.SlidingWalls(toy, 1.6f, gap: 0.56f), 1.07f, 1, Zone: Far, Kick: 3, TimesOut: true, Cue: 0.5f),
        // The sails stand upright as the level starts, so the arrow starts with them.
        new(14, toy => Set39Hurdles.Windmills(toy, 2), 1, 0.75f, Zone: Near, Kick: 3, TimesOut: true, Cue: 0.001f),
        // The stile starts square and turns half a turn a beat, so every beat leaves it as the last did.
        new(15, toy => Set39Hurdles.Turnstile(toy, 1.5f, pivot: 0.82f, arm: 0.7f, yaw: 90), 1, 1, Zone: new HintZone { From = -160, To = -50 },
            Kick: 3, TimesOut: true, Cue: 0.5f),
    ];

    private static void Build(Set39Design design)
    {
        var root = new SceneObject("Set39");
        var toy = new StrikeToy(root, design.Putting ? Ground.Green : Ground.Table, design.Goal, design.Mass);
        var hurdles = design.Hurdles(toy);
        var prompt = toy.Ground == Ground.Table ? "Tap to Strike" : "Tap to Putt";
        root.Add(Framing.Camera(new(0, 0, 1.15f), 10.8f, design.Pitch, design.Yaw, prompt));
        if (design.Zone is not null)
            root.Add(design.Zone);
        var ball = toy.Player;
        var level = root.Add(new Set39
        {
            Design = design,
            Hurdles = hurdles,
            player = ball,
            stick = toy.Stick,
            playerPrefab = design.Putting ? toy.NewBall : null,
            confetti = toy.Confetti,
        });
        ball.Get<Set39Ball>().level = level;
    }
}
