using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>
/// The throwing toys: two spring cups toss the ball over a ring that turns on a spindle between them, or across two
/// lanes where posts on carts shuttle to and fro. Each toss takes one of the obstacles' periods, so a throw that starts
/// clean stays clean.
/// </summary>
public static class Level21_2Templates
{
    public static IEnumerable<LevelTemplate> All => [new("Level21_2.2", Spindle), new("Level21_2.3", Lanes)];

    /// <summary>
    /// The ring turns half a turn each period and faces the throw twice a turn; the ball gets through only while the
    /// hole is turned nearly square to it.
    /// </summary>
    private static void Spindle()
    {
        const float period = 1.2f, apex = 1.75f, ringRadius = 0.31f, bar = 0.045f;
        var toy = new CarriedToy("Level21_2.2", Palettes.CarriedJuggler, Outline.Polygon(48, 2.3f), new(0, 0.3f, -0.8f));
        var (root, palette) = (toy.Root, toy.Palette);
        var juggler = new Juggler(toy, 1.55f, 0.95f, apex, period, mass: 1);

        var ring = root.Child("Ring");
        var hazard = palette.Danger;
        ring.Solid("Hoop", Shape.Arc(ringRadius, bar), hazard, new(0, apex, 0), tag: Tags.Enemy);
        foreach (var angle in (ReadOnlySpan<float>)[0, 90, 180, 270])
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            ring.Visual("Bulb", Shape.Sphere(bar * 1.35f), palette.Trim, new(cos * ringRadius, apex + sin * ringRadius, 0));
        }

        var spindleTop = apex - ringRadius - bar * 0.6f;
        ring.Solid("Spindle", Shape.Cylinder(0.035f, spindleTop - 0.3f).At(new(0, (spindleTop + 0.3f) / 2, 0)), palette.DangerDeep, tag: Tags.Enemy);
        root.Solid("Pedestal", Shape.Cone(0.3f, 0.12f, 0.3f, 0.04f).At(new(0, 0.15f, 0)), palette.Metal);
        root.Visual("Collar", Shape.Cylinder(0.34f, 0.06f, 0.02f), palette.Trim, new(0, 0.03f, 0));
        // Four masts round the rim, well clear of the throw, and bunting between the two behind it.
        var masts = new[] { 45f, 135f, 225f, 315f }.Select(angle => Outline.Polar(angle, 1.95f)).Select(at => new Vector3(at.X, 0, at.Y)).ToArray();
        foreach (var mast in masts)
        {
            root.Post(palette, mast, 1.3f, 0.035f);
            root.Visual("Top", Shape.Sphere(0.06f), palette.Trim, mast with { Y = 1.33f });
        }

        {
            var (from, to) = (masts[0] with { Y = 1.28f }, masts[1] with { Y = 1.28f });
            root.Visual("Line", Shape.Tube(Enumerable.Range(0, 9).Select(k => Vector3.Lerp(from, to, k / 8f) - new Vector3(0, 0.25f * MathF.Sin(MathF.PI * k / 8), 0)), 0.008f),
                palette.Thread);
            for (var k = 1; k < 8; k++)
            {
                var at = Vector3.Lerp(from, to, k / 8f) - new Vector3(0, 0.25f * MathF.Sin(MathF.PI * k / 8) + 0.01f, 0);
                var yaw = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z)) - 90;
                root.Visual("Flag", Shape.Prism([new(-0.06f, 0), new(0.06f, 0), new(0, -0.13f)], 0.01f), k % 2 == 0 ? palette.Trim : palette.Goal, at,
                    new(0, yaw, 0));
            }
        }
        toy.Core(root, Tags.Pass, new(0, apex, 0));
        var dust = toy.Dust(new(0, apex, 0), 0.8f);

        root.Add(Framing.Camera(new(0, 1.0f, 0), 9.4f, 17, yaw: -18, prompt: "Tap to Throw"));
        Level(juggler, period, Level_num.Level21_2, dust, ring: ring);
    }

    /// <summary>
    /// Two tall posts ride carts up and down their lanes across the throw, one each way, passing each other at the
    /// middle; a toss must find both lanes clear, going and coming back.
    /// </summary>
    private static void Lanes()
    {
        const float period = 1.1f, lane = 0.75f, radius = 0.3f, height = 1.7f, apex = 1.35f;
        var outline = Outline.Rounded(Outline.Rectangle(5.2f, 13.4f), 1.4f);
        var toy = new CarriedToy("Level21_2.3", Palettes.CarriedShuttle, outline, new(0, 0.3f, 0));
        var (root, palette) = (toy.Root, toy.Palette);
        // The animator plays at 0.8 of its speed here: a toss of 0.8 periods in the clip takes one period.
        var juggler = new Juggler(toy, 1.9f, 0.95f, apex, 0.8f * period, mass: 1);

        // Each cart starts at one end of its run, so that the two meet at the middle half way through each period.
        var carts = new[] { (-lane, 5.34f), (lane, -5.34f) }.Select(spot =>
        {
            var (x, z) = spot;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                root.Solid("Kerb", Shape.Box(new(0.08f, 0.14f, 12.2f), 0.03f), palette.Metal, new(x + side * 0.42f, 0.07f, 0));
            var cart = root.Child("Cart", new(x, 0, z));
            cart.Solid("Sled", Shape.Box(new(0.7f, 0.14f, 0.8f), 0.05f), palette.Metal, new(0, 0.09f, 0));
            var pole = cart.Solid("Pole", Shape.Cylinder(radius, height - 0.16f, 0.05f).At(new(0, (height + 0.16f) / 2, 0)), palette.Danger, tag: Tags.Enemy);
            foreach (var y in (ReadOnlySpan<float>)[0.6f, 1.1f, 1.55f])
                pole.Visual("Band", Shape.Cylinder(radius * 1.04f, 0.08f, 0.02f), palette.DangerDeep, new(0, y, 0));
            cart.Visual("Knob", Shape.Sphere(radius * 1.05f), palette.Metal, new(0, height + 0.05f, 0));
            return cart;
        }).ToArray();

        toy.Core(root, Tags.Pass, new(0, apex, 0));
        root.Visual("Gate", Shape.Arc(0.3f, 0.03f).Turned(new(0, 90, 0)), new Material(palette.Gate, 0.6f, 0.3f), new(0, apex, 0));
        root.Post(palette, new(0, 0.14f, 0), apex - 0.33f - 0.14f, 0.03f);
        var dust = toy.Dust(new(0, apex, 0), 0.8f);
        root.Add(Framing.Camera(new(0, 0.6f, 1.2f), 15.5f, 50, yaw: -10, prompt: "Tap to Throw"));
        // Both lanes are clear of their posts through a toss when it starts with the arrow in the middle of the bar.
        root.Add(new HintZone { From = -15, To = 15 });
        Level(juggler, period, Level_num.Level21_3, dust, carts: carts);
    }

    private static void Level(Juggler juggler, float period, Level_num variant, ParticleEffect dust, SceneObject? ring = null, SceneObject[]? carts = null)
    {
        var root = juggler.Toy.Root;
        var level = root.Add(new Level21_2
        {
            collider1 = juggler.Catches[0],
            collider2 = juggler.Catches[1],
            Ring = ring,
            cylinder1 = carts?[0],
            cylinder2 = carts?[1],
            Ball = juggler.Body,
            animations = juggler.Animator,
            StartAnimation = juggler.Throw,
            ResetAnimation = juggler.Rest,
            currentlevel = variant,
            RoataionSpeed = period,
            confetti = juggler.Toy.Confetti,
            dustEffect = dust,
        });
        juggler.Ball.Add(new Ball_C1 { mainobj = root, level = level });
    }
}
