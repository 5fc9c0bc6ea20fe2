using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>
/// The thrown-queue toys of set 25, in a sunny orchard: balls run past a train of crates, hop onto a carousel, roll
/// onto a turntable and drop onto a conveyor or into a wheel of cups. Each obstacle stands where the ball meets it at
/// the moment the arrow marks.
/// </summary>
public static class Set25Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Set_25_1", CrateTrain),
        new("Set_25_2", Carousel),
        new("Set_25_3", Turntable),
        new("Set_25_4", Conveyor),
        new("Set_25_5", Wheel),
    ];

    /// <summary>
    /// The ball runs across the line of a long train of crates that slides to and fro; the train has a gap that stands
    /// across the ball's path at each end of its run, when it moves slowest.
    /// </summary>
    private static void CrateTrain()
    {
        const float r = 1.5f, line = 20, reach = 229;
        var root = new SceneObject("Set_25_1");
        var toy = new ThrownToy(root, r);
        var palette = toy.Palette;
        toy.Floor(new(-24, 0, -34), new(50, 0, 34), -1.2f);
        toy.Trees(11, new(33, -1.2f, 17), new(38, -1.2f, -19), new(-6, -1.2f, -14));
        toy.Shelf(new(-17, r, 0), new(line - 3, r, 0));
        toy.Shelf(new(line + 3, r, 0), new(44, r, 0));
        var (balls, generatepoint) = toy.Row(new(0, r, 0), -Vector3.UnitX, 4, () => toy.NewBall(new Set_25_Ball()));
        var myPos = new[] { 8f, line, 32, 40 }.Select(x => root.Child("MyPos", new(x, r, 0))).ToArray();
        root.Visual("Bowl", Shape.Lathe(Outline.Rounded([new(0, 0), new(3, 0), new(4.2f, 2.4f), new(3.8f, 2.4f), new(2.8f, 0.3f), new(0, 0.3f)], 0.15f,
            lathe: true)), palette.Goal, new(41, -0.4f, 0));

        // The train's rail, and the train: crates end to end with a gap at each place that stands across the path when
        // the train turns, at either end of its run from z 229 to −229. It leaves its start fast and comes to the far
        // end slowly, so the gap that crosses the path at the start is the wider, and both stand open about as long.
        root.Solid("Rail", Shape.Box(new(3, 0.6f, 2 * (reach + 300)), 0.2f), palette.Metal, new(line, -0.9f, 0));
        var train = root.Child("Base", new(line, 0, reach));
        for (var z = -300f; z < 300; z += 24)
        {
            var (from, to) = (z, z + 23);
            foreach (var (gap, half) in (ReadOnlySpan<(float, float)>)[(-reach, 50), (reach, 16)])
            {
                if (to > gap - half && from < gap + half)
                    (from, to) = from < gap - half ? (from, gap - half) : (gap + half, to);
            }

            if (to - from < 2)
                continue;
            var crate = Shape.Box(new(4, 5, to - from), 0.5f).At(new(0, 2.5f, (from + to) / 2));
            train.Sensor("Crate", crate, Tags.Animy).Add(new MeshRenderer(crate, palette.Danger));
            train.Visual("Slat", Shape.Box(new(4.1f, 0.6f, to - from - 0.6f), 0.2f), palette.DangerDeep, new(0, 3.6f, (from + to) / 2));
        }

        root.Add(Framing.Camera(new(13, 0, 0), 92, 44, 90, "Tap to Roll"));
        root.Add(new HintZone { From = -200, To = -160 });
        root.Add(new Set_25_1
        {
            Ball = () => toy.NewBall(new Set_25_Ball()),
            generatepoint = generatepoint,
            Balls = balls,
            Base = train,
            MyPos = myPos,
            confetti = toy.Confetti(new(40, 4, 0), 6),
        });
    }

    /// <summary>
    /// The ball hops off the shelf onto the rim of a carousel, which carries two dishes among hedges; a ball in a dish
    /// rides round to the far side and rolls off down the runway.
    /// </summary>
    private static void Carousel()
    {
        const float r = 1.5f, radius = 12;
        var centre = new Vector3(0, 0, -25 - radius);
        var root = new SceneObject("Set_25_2");
        var toy = new ThrownToy(root, r);
        var palette = toy.Palette;
        toy.Floor(new(-22, 0, -140), new(22, 0, 20), -1.2f);
        toy.Trees(11, new(15, -1.2f, -8), new(-15, -1.2f, -24));
        toy.Shelf(new(0, r, -2), new(0, r, 18));
        toy.Shelf(new(0, r, centre.Z - radius - 2), new(0, r, -136));
        var main = root.Child("main");
        var (balls, generatepoint) = toy.Row(new(0, r, 0), Vector3.UnitZ, 4, () => toy.NewBall(HopBall(main)));

        var obs = root.Child("Obs", centre);
        obs.Solid("Table", Shape.Cylinder(radius + 2.5f, 1.2f, 0.4f), palette.StandRim, new(0, -0.6f, 0));
        toy.Leg(centre with { Y = -1.2f }, 0.01f, 1.5f);
        foreach (var z in (ReadOnlySpan<float>)[radius, -radius])
        {
            var dish = obs.Child("Dish", new(0, 0, z));
            Vector2[] bowl = [new(0, 0), new(2.4f, 0), new(3, 0.9f), new(2.7f, 0.9f), new(2.2f, 0.25f), new(0, 0.25f)];
            dish.Solid("Bowl", Shape.Lathe(Outline.Rounded(bowl, 0.1f, lathe: true)), palette.Goal);
            dish.Sensor("Pass", Shape.Cylinder(2.6f, 2.4f), Tags.Pass, new(0, r + 0.3f, 0));
        }

        // Hedges all round the rim between the dishes: wherever a ball lands, it meets one or the other.
        foreach (var a in Between(16, 164, 14).Concat(Between(196, 344, 14)))
        {
            var at = new Vector3(radius * Angles.Sin(a), 0, radius * Angles.Cos(a));
            var bush = Shape.Box(new(3, 2.6f, 3.6f), 1.1f).At(new(0, 1.3f, 0));
            obs.Sensor("Hedge", bush, Tags.Animy, at, new(0, a, 0)).Add(new MeshRenderer(bush, palette.Danger));
        }

        root.Sensor("Win", Shape.Sphere(1.2f), Tags.Win, centre + new Vector3(0, r + 0.3f, -radius));
        root.Add(Framing.Camera(new(0, 0, -20), 104, 42, 180, "Tap to Hop"));
        root.Add(new HintZone { From = -200, To = -170 });
        root.Add(new Set_25_2
        {
            Ball = () => toy.NewBall(HopBall(main)),
            generatepoint = generatepoint,
            Balls = balls,
            Obs = obs,
            confetti = toy.Confetti(new(0, 6, -60), 6),
        });

        static Set_25_2_Ball HopBall(SceneObject main) => new() { main = main, curve = u => MathF.Sin(MathF.PI * u) };
    }

    /// <summary>
    /// The ball rolls onto a turntable whose rim is a fence with two openings; through one, it rides in towards the
    /// middle, where the exit lets it roll out sideways through the opening it came in by.
    /// </summary>
    private static void Turntable()
    {
        const float r = 0.8f, radius = 6, fence = 5.6f;

        // The openings stand a little behind the shelf's line as the table starts turning, so that the ball which meets
        // one was sent as the arrow turns at the left end of its bar.
        const float Phase = -27;
        var centre = new Vector3(0, 0, -14.6f);
        var root = new SceneObject("Set_25_3");
        var toy = new ThrownToy(root, r);
        var palette = toy.Palette;
        toy.Floor(new(-10, 0, -24), new(56, 0, 16), -1.4f);
        toy.Trees(7, new(12, -1.4f, 6), new(-7, -1.4f, -20), new(14, -1.4f, -21));
        toy.Shelf(new(0, r, -1.4f), new(0, r, 14));
        toy.Shelf(new(radius + 0.4f, r, centre.Z), new(53, r, centre.Z));
        Set_25_3 level = null!;
        var (balls, generatepoint) = toy.Row(new(0, r, 0), Vector3.UnitZ, 4, () => toy.NewBall(new Set_25_3_Ball { Main = level }));

        var table = root.Child("Base", centre);
        table.Solid("Disc", Shape.Cylinder(radius, 0.8f, 0.3f), palette.StandRim, new(0, -0.4f, 0));
        table.Visual("Spiral", Shape.Tube(Enumerable.Range(0, 13).Select(i => new Vector3(0.35f * i * Angles.Sin(i * 14), 0.02f, 0.35f * i * Angles.Cos(i * 14))),
            0.08f), new Material(palette.Accent, 0.5f));
        var myPos = new[] { new Vector3(0, r, 0), new Vector3(0, r, -4) }.Select(point => table.Child("MyPos", point)).ToArray();
        foreach (var a in (ReadOnlySpan<float>)[Phase, Phase + 180])
        {
            var at = new Vector3(fence * Angles.Sin(a), 0, fence * Angles.Cos(a));
            table.Sensor("Pass", Shape.Box(new(2.2f, 1.4f, 1.2f)), Tags.Pass, at + new Vector3(0, r, 0), new(0, a, 0));
            foreach (var side in (ReadOnlySpan<float>)[-13, 13])
                table.Visual("Lamp", Shape.Cylinder(0.22f, 2.2f, 0.1f).At(new(0, 1.1f, 0)), palette.Goal,
                    new(fence * Angles.Sin(a + side), 0, fence * Angles.Cos(a + side)));
        }

        foreach (var a in Between(Phase + 17, Phase + 163, 19).Concat(Between(Phase + 197, Phase + 343, 19)))
        {
            var picket = Shape.Box(new(0.9f, 1.8f, 0.7f), 0.3f).At(new(0, 0.9f, 0));
            table.Sensor("Picket", picket, Tags.Animy, new(fence * Angles.Sin(a), 0, fence * Angles.Cos(a)), new(0, a, 0))
                .Add(new MeshRenderer(picket, palette.Danger));
        }

        root.Sensor("Pass2", Shape.Sphere(0.5f), Tags.Pass2, centre + new Vector3(0, r, 0));
        root.Add(new HintZone { From = -200, To = -176 });
        root.Visual("Hoop", Shape.Arc(1.3f, 0.1f).Turned(new(90, 0, 0)), new Material(palette.Gate, 0.6f, 0.3f), centre + new Vector3(0, 2.6f, 0));
        root.Add(Framing.Camera(new(3, 0, -7), 56, 50, 196, "Tap to Roll"));
        level = root.Add(new Set_25_3
        {
            Ball = () => toy.NewBall(new Set_25_3_Ball { Main = level }),
            generatepoint = generatepoint,
            Balls = balls,
            Base = table,
            MyPos = myPos,
            confetti = toy.Confetti(new(30, 3, centre.Z), 3),
        });
        foreach (var ball in balls)
            ball.Get<Set_25_3_Ball>().Main = level;
    }

    /// <summary>
    /// The ball rolls off a high ledge and drops past an endless conveyor that carries cups on arms under the ledge; a
    /// ball that no cup catches drops into the tray on the floor.
    /// </summary>
    private static void Conveyor()
    {
        const float r = 2, belt = -50, behind = 9, drop = -18.4f;
        var root = new SceneObject("Set_25_4");
        var toy = new ThrownToy(root, r);
        var palette = toy.Palette;
        toy.Floor(new(-120, 0, -16), new(120, 0, 30), -84 - r);
        toy.Trees(26, new(-30, -84 - r, 20), new(24, -84 - r, 22));
        toy.Shelf(new(drop + r + 0.4f, r, 0), new(40, r, 0));
        // The ledge stands on legs behind the belt, so that nothing stands where the cups swing by.
        foreach (var x in (ReadOnlySpan<float>)[-8, 32])
        {
            toy.Leg(new(x, -84 - r, 17), 84 + r - 1.2f, 1);
            root.Solid("Bracket", Shape.Rod(new(x, -1.8f, 17), new(x, -1.8f, 0), 0.8f), palette.Metal);
        }
        root.Solid("Tray", Shape.Box(new(14, 1, 12), 0.4f), palette.StandRim, new(drop, -84 - r + 0.5f, 0));
        Set_25_4 level = null!;
        var (balls, generatepoint) = toy.Row(new(0, r, 0), Vector3.UnitX, 4, () => toy.NewBall(new Set_25_4_Ball { Main = level }));

        // The frame the belt runs in, and the belt with its first segment.
        foreach (var x in (ReadOnlySpan<float>)[-100, -40, 40, 100])
            toy.Leg(new(x, -84 - r, behind), 84 + r + belt - 2, 1.2f);
        root.Solid("Frame", Shape.Box(new(230, 1.4f, 3), 0.5f), palette.Metal, new(0, belt - 2.4f, behind));
        var @base = root.Child("Base", new(0, belt, behind));
        var first = Segment(toy, @base);
        var trigger = root.Sensor("GenerateSlide", Shape.Box(new(4, 4, 4)), "", new(0, belt + 3, behind));

        root.Add(Framing.Camera(new(-4, -33, 0), 162, 14, 0, "Tap to Drop"));
        root.Add(new HintZone { From = 170, To = 200 });
        level = root.Add(new Set_25_4
        {
            Ball = () => toy.NewBall(new Set_25_4_Ball { Main = level }),
            generatepoint = generatepoint,
            Balls = balls,
            Slide = () => Segment(toy, root),
            Base = @base,
            FirstSlide = first,
            Exit = new(-130, belt, behind),
            confetti = toy.Confetti(new(drop, belt + 6, 0), 9),
        });
        trigger.Add(new GenerateSlide { Mainobj = root });
        foreach (var ball in balls)
            ball.Get<Set_25_4_Ball>().Main = level;
    }

    /// <summary>One segment of belt: 150 long, with three cups on arms that reach out under the ledge's drop, and its marker.</summary>
    private static SceneObject Segment(ThrownToy toy, SceneObject parent)
    {
        const float behind = 9;
        var palette = toy.Palette;
        var segment = parent.Child("Slide");
        segment.Visual("Belt", Shape.Box(new(149.4f, 1.2f, 4), 0.5f), palette.StandRim, new(0, -1, 0));
        for (var x = -70f; x < 75; x += 10)
            segment.Visual("Slat", Shape.Box(new(1.2f, 0.3f, 4.2f), 0.1f), palette.StandTop, new(x, -0.3f, 0));
        // Cups every 50, set so that one is under the drop just as a ball tapped at the arrow's right end arrives.
        foreach (var x in (ReadOnlySpan<float>)[-41.4f, 8.6f, 58.6f])
        {
            segment.Visual("Arm", Shape.Box(new(1.6f, 1, behind), 0.3f), palette.Metal, new(x, 0.2f, -behind / 2));
            var cup = segment.Child("Cup", new(x, 0.6f, -behind));
            cup.Visual("Bowl", Shape.Lathe(Outline.Rounded([new(0, 0), new(3.6f, 0), new(5, 4.2f), new(4.5f, 4.2f), new(3.2f, 0.4f), new(0, 0.4f)], 0.15f,
                lathe: true)), palette.Goal);
            cup.Sensor("Pass", Shape.Cylinder(4.4f, 4), Tags.Pass, new(0, 2.4f, 0));
        }

        segment.Sensor("Marker", Shape.Box(new(1, 1, 1)), Tags.Respawn, new(0, 3, 0));
        return segment;
    }

    /// <summary>
    /// The ball rolls off a high shelf at the top of a great wheel that turns with four cups among hedges on its rim;
    /// a cup carries its ball round and lets it fall through a hole in the floor.
    /// </summary>
    private static void Wheel()
    {
        const float r = 1.5f, radius = 22, hub = 26;
        var centre = new Vector3(-50, hub, 0);
        var line = hub + radius + 1;
        var root = new SceneObject("Set_25_5");
        var toy = new ThrownToy(root, r);
        var palette = toy.Palette;
        toy.Floor(new(-120, 0, -20), new(-76, 0, 20), 0);
        toy.Floor(new(-62, 0, -20), new(30, 0, 20), 0);
        toy.Trees(20, new(-14, 0, 14), new(-2, 0, 4));
        toy.Shelf(new(-40, line, 0), new(20, line, 0));
        foreach (var x in (ReadOnlySpan<float>)[-30, 12])
            toy.Leg(new(x, 0, 2.6f), line - r - 1.2f, 0.9f);
        foreach (var z in (ReadOnlySpan<float>)[-5, 5])
            toy.Leg(new(-50, 0, z), hub, 1.2f);
        root.Solid("Axle", Shape.Rod(new(-50, hub, -5), new(-50, hub, 5), 1), palette.Metal);
        var down = root.Child("Down", new(-20, r, -12));
        Set_25_5 level = null!;
        var (balls, generatepoint) = toy.Row(new(0, line, 0), Vector3.UnitX, 4, () => toy.NewBall(new Set_25_5_ball { Main = level }));

        var wheel = root.Child("Base", centre);
        wheel.Visual("Ring", Shape.Arc(radius - 2.6f, 0.8f), palette.StandRim);
        wheel.Visual("Spokes", Shape.Union(Enumerable.Range(0, 6).Select(i => Shape.Rod(Vector3.Zero,
            new(radius * 0.85f * Angles.Cos(i * 60), radius * 0.85f * Angles.Sin(i * 60), 0), 0.5f))), palette.Metal);
        wheel.Visual("Hub", Shape.Cylinder(2.6f, 3, 0.6f).Turned(new(90, 0, 0)), palette.Trim);
        // Two pairs of cups, a pair's second cup as far behind its first as the wheel turns between a catch and the throw
        // loop's first ball reaching the rim, so that the loop's balls are caught too.
        float[] cups = [52, 130, 232, 310];
        foreach (var a in cups)
        {
            var cup = wheel.Child("Cup", new(radius * Angles.Cos(a), radius * Angles.Sin(a), 0), new(0, 0, a - 90));
            cup.Visual("Bowl", Shape.Lathe(Outline.Rounded([new(0, -2), new(2.8f, -2), new(3.7f, 1.4f), new(3.3f, 1.4f), new(2.4f, -1.6f), new(0, -1.6f)], 0.12f,
                lathe: true)), palette.Goal);
            cup.Sensor("Pass", Shape.Sphere(3.6f), Tags.Pass);
        }

        for (var i = 0; i < cups.Length; i++)
        {
            foreach (var a in Between(cups[i] + 13, cups[(i + 1) % cups.Length] + (i == cups.Length - 1 ? 347 : -13), 0))
            {
                var bush = Shape.Box(new(3.4f, 3, 3.4f), 1.2f);
                wheel.Sensor("Hedge", bush, Tags.Animy, new(radius * Angles.Cos(a), radius * Angles.Sin(a), 0), new(0, 0, a))
                    .Add(new MeshRenderer(bush, palette.Danger));
            }
        }

        root.Visual("Well", Shape.Arc(7, 0.6f).Turned(new(90, 0, 0)), palette.StandRim, new(-69, 0.3f, 0));
        root.Add(Framing.Camera(new(-38, 28, 0), 168, 10, 0, "Tap to Roll"));
        root.Add(new HintZone { From = 180, To = 200 });
        level = root.Add(new Set_25_5
        {
            Ball = () => toy.NewBall(new Set_25_5_ball { Main = level }),
            generatepoint = generatepoint,
            Balls = balls,
            Base = wheel,
            Down = down,
            confetti = toy.Confetti(new(-50, line + 4, 0), 9),
        });
        foreach (var ball in balls)
            ball.Get<Set_25_5_ball>().Main = level;
    }

    /// <summary>
    /// Angles spread evenly from <paramref name="from"/> to <paramref name="to"/>, both included: <paramref name="count"/>
    /// of them, or as many as keep them at most 8° apart.
    /// </summary>
    private static IEnumerable<float> Between(float from, float to, int count)
    {
        count = count > 1 ? count : (int)MathF.Ceiling((to - from) / 8) + 1;
        return Enumerable.Range(0, count).Select(i => from + (to - from) * i / (count - 1));
    }
}
