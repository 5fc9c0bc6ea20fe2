using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>
/// The banana bonus: a bridge runs through a hoop of thirteen banana propellers, each turning in the plane through the
/// bridge and its hub, all in step, so that the hoop closes on the bridge and opens again twice a turn. Characters wait
/// in a line beside the start; each tap sends one running across.
/// </summary>
public static class BananaTemplate
{
    public static LevelTemplate Template => new("NewBananaLevel", Build);

    private const float Height = 0.3f, Axis = 0.15f, HoopRadius = 0.42f, Arm = 0.37f, Start = -1.3f, Finish = 1.3f;

    private static readonly Look[] Looks =
    [
        new(Rgba.Hex("#ff2e6a"), Rgba.Hex("#2d3a8c"), Rgba.Hex("#f6c9a4"), Rgba.Hex("#4a2c1c"), Rgba.White),
        new(Rgba.Hex("#2f8fff"), Rgba.Hex("#3a3a48"), Rgba.Hex("#d99a6c"), Rgba.Hex("#1e1a18"), Rgba.Hex("#ff5a3c")),
        new(Rgba.Hex("#8a3ffc"), Rgba.Hex("#ffb000"), Rgba.Hex("#f3d2b3"), Rgba.Hex("#f2c14e"), Rgba.Hex("#2b2b35")),
        new(Rgba.Hex("#00b36b"), Rgba.Hex("#5b3a29"), Rgba.Hex("#a8714a"), Rgba.Hex("#111111"), Rgba.White),
    ];

    private static void Build()
    {
        var root = new SceneObject("NewBananaLevel");
        var palette = Palettes.BananaRun;
        root.Add(new Backdrop(palette));
        root.Plinth(palette, 6.2f, 2.6f).LocalPosition = new(-0.55f, -0.62f, -0.2f);
        Bridge(root, palette);
        var hoop = new Vector3(0.15f, Axis, 0);
        var blades = Hoop(root, palette, hoop);
        root.Sensor("Dust", Shape.Box(new(0.04f, 0.3f, 0.3f)), Tags.Pass2, new(hoop.X + 0.5f, 0.15f, 0));
        var dust = root.Puff(0.35f, new(hoop.X + 0.5f, 0.02f, 0));
        Goal(root, palette);
        var line = root.Child("Line");
        List<SceneObject> waiting = [.. Enumerable.Range(0, 5).Select(i => Character(line, Looks[(i + 1) % 4], new(Start - 0.4f - 0.2f * i, 0, -0.42f)))];
        foreach (var figure in waiting)
            figure.Get<RigidBody>().IsKinematic = true;
        var player = Character(root, Looks[0], new(Start, 0, 0));
        player.Hide();
        var confetti = root.Confetti(palette, 0.5f, new(Finish, 0.2f, 0));
        root.Add(Framing.Camera(new(0.1f, 0.05f, 0), 5.3f, 24, yaw: 38, prompt: "Tap to Run"));
        var level = root.Add(new NewBananaLevel
        {
            topBanana = blades[0],
            tLeft = blades[1],
            tRight = blades[2],
            topRightBan = blades[3],
            topLeftBan = blades[4],
            uRight = blades[5],
            uLeft = blades[6],
            rightBan = blades[7],
            leftBan = blades[8],
            bRight = blades[9],
            bLeft = blades[10],
            bottomRightBan = blades[11],
            bottomLeftBan = blades[12],
            duration = 0.45f,
            playerQueue = waiting,
            player = player,
            playerPrefab1 = () => Character(root, Looks[0], default),
            playerPrefab2 = () => Character(root, Looks[1], default),
            playerPrefab3 = () => Character(root, Looks[2], default),
            playerPrefab4 = () => Character(root, Looks[3], default),
            effects = () =>
            {
                var burst = root.Puff(0.4f);
                burst.Play();
                return burst.Object;
            },
            confetti = confetti,
            dust = dust,
        });
        player.Get<BPlayer>().level = level;
    }

    /// <summary>A runner facing along the bridge, sliding on its feet, with a ring at them and a bubble over its head.</summary>
    private static SceneObject Character(SceneObject parent, Look look, Vector3 at)
    {
        var figure = Runner.Build(parent, "Runner", look, Height, at, new(0, 90, 0));
        figure.Get<Collider>().Material = PhysicsMaterial.Slippery;
        figure.Add(new RigidBody { Mass = 0.4f, Constraints = Freeze.Rotation });
        var ring = figure.Visual("Ring", Shape.Arc(0.09f, 0.008f).Turned(new(90, 0, 0)), new Material(look.Shirt.Lighter(0.2f), 0.5f, 0.5f), new(0, 0.01f, 0));
        var bubble = figure.Visual("Bubble", Shape.Sphere(0.045f), new Material(Rgba.White, 0.4f), new(0.05f, Height + 0.07f, 0));
        bubble.Visual("Heart", Shape.Sphere(0.014f) + Shape.Sphere(0.014f).At(new(0.016f, 0, 0)), new Material(look.Shirt, 0.5f), new(-0.008f, 0, -0.04f));
        figure.Add(new BPlayer { ring = ring, bubble = bubble });
        return figure;
    }

    /// <summary>A deck at each end and a narrow bridge between them, held up on posts.</summary>
    private static void Bridge(SceneObject root, Palette palette)
    {
        root.Solid("Start", Shape.Box(new(2.5f, 0.1f, 1.3f), 0.03f), palette.StandTop, new(Start - 0.85f, -0.05f, -0.2f));
        root.Solid("Bridge", Shape.Box(new(Finish - Start - 0.1f, 0.04f, 0.2f), 0.012f), new Material(palette.Accent, 0.5f), new(0, -0.02f, 0));
        root.Solid("End", Shape.Box(new(0.9f, 0.1f, 0.9f), 0.03f), palette.StandTop, new(Finish + 0.3f, -0.05f, 0));
        foreach (var x in (ReadOnlySpan<float>)[-0.9f, 1.1f])
            root.Post(palette, new(x, -0.62f, 0), 0.58f, 0.03f);
        foreach (var x in (ReadOnlySpan<float>)[Start - 2, Start + 0.3f])
            root.Post(palette, new(x, -0.62f, -0.2f), 0.52f, 0.05f);
    }

    /// <summary>
    /// The hoop: a frame round the bridge with thirteen hubs on it, from the top round either side to below the sides.
    /// Each propeller of two bananas turns about the hoop's tangent at its hub, and rests lying along the bridge.
    /// </summary>
    private static SceneObject[] Hoop(SceneObject root, Palette palette, Vector3 centre)
    {
        var hoop = root.Child("Hoop", centre);
        hoop.Solid("Frame", Shape.Arc(HoopRadius + 0.05f, 0.018f, -45, 225).Turned(new(0, 90, 0)), palette.Metal);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var foot = new Vector3(0, -centre.Y - 0.62f, side * 0.62f);
            hoop.Solid("Leg", Shape.Rod(new(0, -(HoopRadius + 0.05f) * 0.707f, side * (HoopRadius + 0.05f) * 0.707f), foot, 0.025f), palette.Metal);
        }

        // Each hub: its turn at rest, whether it hangs below the bridge's middle, and whether it turns about the upright.
        (Vector3 Pose, bool Below, bool Upright)[] hubs =
        [
            (new(0, 0, 0), false, false), (new(22.5f, 0, 0), false, false), (new(-22.5f, 0, 0), false, false),
            (new(45, 0, 0), false, false), (new(-45, 0, 0), false, false), (new(67.5f, 0, 0), false, false), (new(-67.5f, 0, 0), false, false),
            (new(0, 0, 0), false, true), (new(0, 180, 0), false, true), (new(-67.5f, 0, 0), true, false), (new(67.5f, 0, 0), true, false),
            (new(-45, 0, 0), true, false), (new(45, 0, 0), true, false),
        ];
        var propeller = Propeller();
        var banana = new Material(palette.Hazard, 0.45f);
        return [.. hubs.Select(hub =>
        {
            var turn = Angles.FromEuler(hub.Pose);
            var outward = hub.Upright ? Vector3.Transform(Vector3.UnitZ, turn) : Vector3.Transform(Vector3.UnitY, turn) * (hub.Below ? -1 : 1);
            var node = hoop.Child("Banana", outward * HoopRadius, hub.Pose);
            node.Solid("Blade", propeller, banana, tag: Tags.Enemy).Get<MeshRenderer>().Materials = [banana, new Material(Rgba.Hex("#6b4a1e"), 0.4f), new Material(Rgba.Hex("#c9d94a"), 0.4f)];
            node.Visual("Hub", Shape.Sphere(0.03f), palette.Metal);
            return node;
        })];
    }

    /// <summary>Two bananas end to end through the hub, each curved gently and tapered to a dark tip.</summary>
    private static Shape Propeller()
    {
        var parts = new List<Shape>();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3 At(float t) => new(side * Arm * t, 0.05f * MathF.Sin(MathF.PI * t), 0);
            float[] radii = [0.018f, 0.026f, 0.014f];
            for (var i = 0; i < radii.Length; i++)
            {
                var (from, to) = (At(0.06f + i * 0.3f), At(0.06f + (i + 1) * 0.3f));
                parts.Add(Shape.Rod(from, to, radii[i]).Slot(i == radii.Length - 1 ? 1 : i == 0 ? 2 : 0));
            }
        }

        return Shape.Union(parts);
    }

    /// <summary>The goal at the far end: a trigger under a chequered banner on two posts.</summary>
    private static void Goal(SceneObject root, Palette palette)
    {
        var at = new Vector3(Finish, 0, 0);
        root.Sensor("Pass", Shape.Box(new(0.05f, 0.4f, 0.5f)), Tags.Pass, at + new Vector3(0, 0.2f, 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, at + new Vector3(0, 0, side * 0.3f), 0.5f, 0.02f);
        root.Visual("Banner", Shape.Box(new(0.02f, 0.1f, 0.6f), 0.008f).Painted(point => (int)MathF.Floor((point.Z + 1) * 20 + (point.Y > 0 ? 1 : 0)) % 2),
            palette.Goal, at + new Vector3(0, 0.46f, 0)).Get<MeshRenderer>().Materials = [palette.Goal, new Material(Rgba.White, 0.4f)];
    }
}
