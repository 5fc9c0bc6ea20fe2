using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>
/// The keyhole: a glass door with a keyhole turns on a platform under two hammers that hang from one joint, swinging
/// in planes square to each other. The door faces each hammer twice a turn, a quarter turn apart, and a hammer's ball
/// gets through only while the door faces it; so the second hammer must come through between two passes of the first.
/// Glass that a ball touches shatters, and a new door grows in a moment.
/// </summary>
public static class Level21_5Template
{
    private const float Turn = 3.2f, Swing = 1.6f;
    private const float Deck = 0.15f, Keyhole = 0.8f, Arm = 2.1f, BallRadius = 0.22f;
    private const float HalfWidth = 0.75f, DoorHeight = 1.7f, Hole = 0.26f, Slot = 0.06f, Thickness = 0.1f;

    public static LevelTemplate Template => new("Level21_5", Build);

    private static float BallHeight => Deck + Keyhole;

    private static void Build()
    {
        var toy = new CarriedToy("Level21_5", Palettes.CarriedFinale, Outline.Polygon(8, 3.1f).Select(p => Rotate(p, 22.5f)).ToArray(), new(0, 0.4f, 0));
        var (root, palette) = (toy.Root, toy.Palette);
        var platform = root.Child("Pendulam");
        platform.Solid("Deck", Shape.Cylinder(1.05f, Deck, 0.05f).At(new(0, Deck / 2, 0)), palette.StandRim);
        platform.Visual("Ring", Shape.Arc(1.05f, 0.04f).Turned(new(90, 0, 0)), palette.Trim, new(0, Deck, 0));
        platform.Add(new Regrow { Make = () => Door(toy, platform), After = 1 });

        var pivot = new Vector3(0, BallHeight + Arm, 0);
        Support(toy, pivot);
        var first = Hammer(toy, "Hemar1", pivot, new(0, 90, -82));
        var second = Hammer(toy, "Hemar2", pivot, new(0, 0, -82));

        // Each hammer's gate stands just past the door on its own path, so that neither ball meets the other's.
        var gate1 = Gate(toy, Tags.Pass, new(0, BallHeight, -0.45f), 0);
        var gate2 = Gate(toy, Tags.Pass3, new(0.45f, BallHeight, 0), 90);
        foreach (var (x, z) in new[] { (0f, 1.55f), (0f, -1.55f), (1.55f, 0f), (-1.55f, 0f) })
            Pennant(toy, new(x, 0, z));

        root.Add(Framing.Camera(new(0, 1.5f, 0), 10.2f, 22, yaw: -45, prompt: "Tap to Swing"));
        root.Add(new HintWaiver
        {
            Reason = "The arrow comes round once a turn and the door faces each hammer twice, a quarter turn apart, and the " +
                "second ball must pass between the first one's visits: the first hammer's taps win where the arrow crosses the " +
                "middle of the bar, the second's where it turns at an end, so no stretch of the bar holds for both.",
        });
        var level = root.Add(new Level21_5
        {
            Pendulam = platform,
            Hemar1 = first.Arm,
            Hemar2 = second.Arm,
            passCollider1 = gate1,
            passCollider2 = gate2,
            curve = new Curve([.. Enumerable.Range(0, 9).Select(i => (i / 8f, (1 - MathF.Cos(MathF.PI * i / 8)) / 2))]),
            RoataionSpeed = Turn,
            Hemar_speed = Swing,
            confetti = toy.Confetti,
            dustEffect = toy.Dust(new(0, BallHeight, 0), 0.9f),
        });
        foreach (var ball in new[] { first.Ball, second.Ball })
            ball.Add(new Ball_C2 { mainobj = root, level = level });
    }

    private static Vector2 Rotate(Vector2 point, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }

    /// <summary>
    /// The door: a slab of glass through the platform's axis with a round hole at the balls' height and a slot from
    /// the hole to its top for the hammers' arms. It shatters at a touch.
    /// </summary>
    private static SceneObject Door(CarriedToy toy, SceneObject platform)
    {
        var glass = new Material(toy.Palette.Hazard, 0.9f);
        var (below, beside) = (Keyhole - Hole, HalfWidth - Hole);
        var half = Shape.Box(new(HalfWidth, below, Thickness), 0.02f).At(new(HalfWidth / 2, below / 2, 0)) +
            Shape.Box(new(beside, 2 * Hole, Thickness), 0.02f).At(new(Hole + beside / 2, Keyhole, 0)) +
            Shape.Box(new(HalfWidth - Slot, DoorHeight - Keyhole - Hole, Thickness), 0.02f).At(new((HalfWidth + Slot) / 2, (DoorHeight + Keyhole + Hole) / 2, 0)) +
            Shape.Sector(Hole, Hole * 1.65f, Thickness, -90, 76, 0.01f).At(new(0, Keyhole, 0));
        var door = platform.Solid("Door", half.Mirrored(Vector3.UnitX), glass, new(0, Deck, 0), tag: Tags.Enemy);
        door.Visual("Frame", Shape.Tube([new(-Slot - 0.05f, DoorHeight, 0), new(-HalfWidth, DoorHeight, 0), new(-HalfWidth, 0, 0)], 0.035f) +
            Shape.Tube([new(Slot + 0.05f, DoorHeight, 0), new(HalfWidth, DoorHeight, 0), new(HalfWidth, 0, 0)], 0.035f), toy.Palette.Trim);
        door.Add(new Break { brokenObject = () => Shards(toy, glass), radius = 1.2f, power = 0.5f, upwards = 0.3f });
        return door;
    }

    private static SceneObject Shards(CarriedToy toy, Material glass)
    {
        var pieces = toy.Root.Child("Shards");
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                var (x, y) = (-HalfWidth + (column + 0.5f) * HalfWidth / 2, (row + 0.5f) * DoorHeight / 4);
                if (MathF.Abs(x) < Hole && MathF.Abs(y - Keyhole) < Hole)
                    continue;
                pieces.Solid("Shard", Shape.Box(new(HalfWidth / 2 - 0.03f, DoorHeight / 4 - 0.03f, Thickness), 0.01f), glass, new(x, y, 0))
                    .Add(new RigidBody { Mass = 0.08f });
            }
        }

        pieces.Destroy(1.6f);
        return pieces;
    }

    /// <summary>A hammer: an arm hung from the joint, its ball at the end, resting raised to one side.</summary>
    private static (SceneObject Arm, SceneObject Ball) Hammer(CarriedToy toy, string name, Vector3 pivot, Vector3 rest)
    {
        var palette = toy.Palette;
        var arm = toy.Root.Child(name, pivot, rest);
        arm.Visual("Rod", Shape.Rod(Vector3.Zero, new(0, -Arm + BallRadius * 0.8f, 0), 0.03f), palette.Metal);
        arm.Visual("Collar", Shape.Cylinder(0.05f, 0.12f), palette.Trim, new(0, -Arm + BallRadius + 0.04f, 0));
        var ball = arm.Solid("Ball", toy.BallShape(BallRadius), palette.Player, new(0, -Arm, 0), tag: Tags.Player);
        ball.Get<MeshRenderer>().Materials = toy.BallMaterials;
        return (arm, ball);
    }

    /// <summary>
    /// An arch across the diagonal, clear of both hammers' planes, and a hanger from its crown to the joint that both
    /// arms hang from.
    /// </summary>
    private static void Support(CarriedToy toy, Vector3 pivot)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        const float reach = 2.8f;
        var crown = pivot.Y + 0.3f;
        var frame = root.Child("Frame", default, new(0, -45, 0));
        frame.Arch(palette, reach, crown - reach, 0.07f);
        root.Visual("Hanger", Shape.Rod(pivot, pivot with { Y = crown }, 0.04f), palette.Metal);
        root.Visual("Joint", Shape.Sphere(0.11f), palette.Trim, pivot);
        // A star on the crown, and a lamp at each corner of the stand: the last toy of the game dressed for it.
        root.Visual("Star", Shape.Prism(Outline.Star(5, 0.1f, 0.24f), 0.06f), new Material(palette.Accent, 0.7f, 0.5f), pivot with { Y = crown + 0.3f });
        foreach (var corner in Outline.Polygon(8, 2.85f))
            root.Visual("Lamp", Shape.Sphere(0.09f), new Material(palette.Gate.Lighter(0.3f), 0.6f, 0.6f), new(corner.X, 0.09f, corner.Y));
    }

    /// <summary>A gate's unseen core on a hammer's path, marked by a lit hoop square to the path.</summary>
    private static SceneObject Gate(CarriedToy toy, string tag, Vector3 at, float yaw)
    {
        var gate = toy.Core(toy.Root, tag, at);
        gate.Visual("Hoop", Shape.Arc(BallRadius + 0.08f, 0.022f, 120, 420), new Material(toy.Palette.Gate, 0.6f, 0.4f), default, new(0, yaw, 0));
        return gate;
    }

    /// <summary>A pennant in a socket under a hammer's swing, which rises as the ball flies over and sinks after.</summary>
    private static void Pennant(CarriedToy toy, Vector3 socket)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        root.Visual("Socket", Shape.Cylinder(0.09f, 0.06f, 0.02f), palette.Metal, socket with { Y = 0.03f });
        var holder = root.Child("Socketed", socket);
        var pennant = holder.Sensor("Pennant", Shape.Box(new(0.5f, 2.4f, 0.5f)).At(new(0, 1.9f, 0)), Tags.Hammer, new(0, -1, 0));
        pennant.Visual("Pole", Shape.Rod(Vector3.Zero, new(0, 0.8f, 0), 0.02f), palette.Metal);
        pennant.Visual("Flag", Shape.Prism([new(0, 0), new(0.3f, -0.09f), new(0, -0.18f)], 0.015f), new Material(palette.Gate, 0.5f, 0.2f), new(0, 0.8f, 0),
            new(0, -45, 0));
    }
}
