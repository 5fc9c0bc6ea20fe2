using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Queue.Rolling;

/// <summary>
/// The rolling-queue toys of set 32, in a twilight bowling hall: balls roll down long channels past pistons, flaps
/// and swinging weights into a lit tunnel, and a carrier catches thrown ones. Each obstacle stands where the ball
/// meets it at the moment the arrow marks: the ball's speed and the obstacle's distance set the delay.
/// </summary>
public static class Set32Templates
{
    private const string Prompt = "Tap to Roll";

    public static IEnumerable<LevelTemplate> All =>
    [
        new("Set_32_1", Pistons),
        new("Set_32_2", Flaps),
        new("Set_32_3", Viaduct),
        new("Set_32_4", Carrier),
    ];

    /// <summary>
    /// Four pistons drop onto the channel in turn, the farthest first; each only just reaches down to a ball's crown,
    /// so that it stands in the way for a moment only, and a ball slips between one piston's visit and the next.
    /// </summary>
    private static void Pistons()
    {
        var root = new SceneObject("Set_32_1");
        var toy = new RollingToy(root);
        var palette = toy.Palette;
        toy.Deck(new(-14, 0, -46), new(14, 0, 22));
        toy.Track(20, -40);
        toy.Tunnel(new(0, 0, -36), -1);
        var end = toy.Basket(new(9, -0.6f, -17));
        var (balls, generatepoint) = toy.Row(new(0, RollingToy.BallRadius, 0), Vector3.UnitZ, 4, () => toy.NewBall(new Set_32_1_Ball { end = end }));

        // The ball rolls 22 units a second; piston i is reached 1.3 s less its stagger after the tap.
        const float speed = -Set_32_1_Ball.RunTo / Set_32_1_Ball.RunSeconds;
        var cylinders = new SceneObject[4];
        for (var i = 0; i < 4; i++)
        {
            const float travel = 12, beam = 19.5f, low = 1.95f;
            var z = -speed * (1.3f - Set_32_1.Stagger * i);
            toy.Gantry(z, beam, 4.5f);
            root.Visual("Collar", Shape.Cylinder(0.6f, 1, 0.2f), palette.Trim, new(0, beam, z));
            var piston = root.Child("Cylinder", new(0, travel, z));
            piston.Solid("Stamp", Shape.Cylinder(0.9f, 3, 0.3f).At(new(0, low + 1.5f, 0)), palette.Danger, tag: Tags.Animy);
            piston.Visual("Band", Shape.Cylinder(0.94f, 0.5f, 0.1f), palette.DangerDeep, new(0, low + 0.6f, 0));
            piston.Visual("Rod", Shape.Rod(new(0, low + 3, 0), new(0, beam + 1, 0), 0.3f), palette.Metal);
            cylinders[i] = piston;
        }

        root.Add(Framing.Camera(new(0, 10, -12), 92, 24, 204, Prompt));
        root.Add(new HintZone { From = 180, To = 200 });
        root.Add(new Set_32_1
        {
            Ball = () => toy.NewBall(new Set_32_1_Ball { end = end }),
            generatepoint = generatepoint,
            Balls = balls,
            Cylinder = cylinders,
            confetti = toy.Confetti(new(0, 7, -33)),
        });
    }

    /// <summary>
    /// Two pairs of flaps on axles over the channel, each flipping half a turn every second; the near pair hangs down
    /// as the far pair stands up, so a ball must reach each pair as it clears.
    /// </summary>
    private static void Flaps()
    {
        var root = new SceneObject("Set_32_2");
        var toy = new RollingToy(root);
        var palette = toy.Palette;
        toy.Deck(new(-14, 0, -54), new(14, 0, 24));
        toy.Track(-52, 22);
        toy.Tunnel(new(0, 0, 18), 1);
        var end = toy.Basket(new(-9.5f, -0.6f, -13));
        var (balls, generatepoint) = toy.Row(new(0, RollingToy.BallRadius, -34), -Vector3.UnitZ, 4, () => toy.NewBall(new Set_32_2_Ball { end = end }));

        // The ball rolls 20 units a second from z −34; flap i is upright at 1 + 0.1 i s into every other second if it
        // starts hanging, 0.1 i if it starts upright, and the ball reaches each so, tapped 0.6 s into a second.
        (float Z, bool Upright)[] flaps = [(-26, false), (-4, true), (-22, false), (0, true)];
        var cylinders = flaps.Select(flap => Flap(toy, flap.Z, flap.Upright)).ToArray();

        root.Add(Framing.Camera(new(0, 5, -14), 78, 27, 16, Prompt));
        root.Add(new HintZone { From = 150, To = 200 });
        root.Add(new Set_32_2
        {
            Ball = () => toy.NewBall(new Set_32_2_Ball { end = end }),
            generatepoint = generatepoint,
            Balls = balls,
            Cylinder = cylinders,
            confetti = toy.Confetti(new(0, 7, 16)),
        });

        static SceneObject Flap(RollingToy toy, float z, bool upright)
        {
            const float axle = 5.4f, span = 3.4f;
            var palette = toy.Palette;
            foreach (var side in (ReadOnlySpan<float>)[-span, span])
                toy.Root.Post(palette, new(side, -0.6f, z), axle + 0.6f, 0.3f);
            var flap = toy.Root.Child("Cylinder", new(0, axle, z), new(upright ? 180 : 0, 0, 0));
            flap.Visual("Axle", Shape.Rod(new(-span, 0, 0), new(span, 0, 0), 0.28f), palette.Metal);
            flap.Visual("Hub", Shape.Cylinder(0.75f, 1.4f, 0.2f).Turned(new(0, 0, 90)), palette.Trim);
            flap.Solid("Paddle", Shape.Cylinder(0.7f, 4.2f, 0.3f).At(new(0, -2.75f, 0)), palette.Danger, tag: Tags.Animy);
            flap.Visual("Tip", Shape.Cylinder(0.74f, 0.6f, 0.15f), palette.DangerDeep, new(0, -4.3f, 0));
            return flap;
        }
    }

    /// <summary>
    /// A channel high on a viaduct over a valley, and three heavy weights swinging across it on long rods; a ball that
    /// is struck is thrown down to the valley floor.
    /// </summary>
    private static void Viaduct()
    {
        const float ground = -36;
        var root = new SceneObject("Set_32_3");
        var toy = new RollingToy(root);
        var palette = toy.Palette;
        toy.Deck(new(-26, 0, -56), new(64, 0, 72), ground);
        toy.Track(-46, 66);
        toy.Tunnel(new(0, 0, 62), 1);
        for (var z = -40f; z <= 64; z += 13)
            root.Post(palette, new(0, ground, z), -ground - 0.6f, 1.1f);
        var (balls, generatepoint) = toy.Row(new(0, RollingToy.BallRadius, -40), -Vector3.UnitZ, 3, () => toy.NewBall(new Set_32_3_Ball()));

        // The ball rolls 40 units a second from z −40. The first and third weights cross the channel together as the
        // ball would meet them, and the second half a swing later.
        float[] at = [-26, 22, -18];
        var cylinders = at.Select(z => Weight(toy, z)).ToArray();

        root.Add(Framing.Camera(new(0, 4, 8), 132, 22, 14, Prompt));
        root.Add(new HintWaiver
        {
            Reason = "The arrow's sweep repeats every 1.6 s and the weights' swing every 3 s: in the 24 s before they fall back in step, " +
                "the arrow stands at any one place on the bar at every fifth of a second of the swing, so no zone is true unless nearly every tap wins.",
        });
        root.Add(new Set_32_3
        {
            Ball = () => toy.NewBall(new Set_32_3_Ball()),
            generatepoint = generatepoint,
            Balls = balls,
            Cylinder = cylinders,
            confetti = toy.Confetti(new(0, 7, 60)),
        });

        static SceneObject Weight(RollingToy toy, float z)
        {
            const float pivot = 26, rod = 24.6f, span = 9;
            var palette = toy.Palette;
            foreach (var side in (ReadOnlySpan<float>)[-span, span])
                toy.Root.Post(palette, new(side, -36, z), pivot + 36.6f, 0.5f);
            toy.Root.Solid("Beam", Shape.Rod(new(-span - 0.6f, pivot + 0.6f, z), new(span + 0.6f, pivot + 0.6f, z), 0.55f), palette.Metal);
            var weight = toy.Root.Child("Cylinder", new(0, pivot, z), new(0, 0, -15));
            weight.Visual("Bearing", Shape.Sphere(0.8f), palette.Trim);
            weight.Visual("Rod", Shape.Rod(Vector3.Zero, new(0, -rod + 1.2f, 0), 0.22f), palette.Metal);
            weight.Solid("Bob", Shape.Cylinder(0.9f, 2.4f, 0.3f).Turned(new(90, 0, 0)), palette.Danger, new(0, -rod, 0), tag: Tags.Animy);
            weight.Visual("Cap", Shape.Cylinder(0.94f, 0.5f, 0.1f).Turned(new(90, 0, 0)), palette.DangerDeep, new(0, -rod, 0));
            return weight;
        }
    }

    /// <summary>
    /// The ball is thrown hard across the path of a cart that slides to and fro; the cart's cup lifts a caught ball up
    /// a mast and tips it into a high trough, which runs it down a chute and away into the tunnel.
    /// </summary>
    private static void Carrier()
    {
        const float rail = -40, cup = 8;
        var root = new SceneObject("Set_32_4");
        var toy = new RollingToy(root);
        var palette = toy.Palette;
        toy.Deck(new(-28, 0, -64), new(28, 0, 20));
        toy.Track(18, -6);
        toy.Track(-36, -62, 16);
        toy.Tunnel(new(16, 0, -48), -1);

        // The cart runs on a rail across the throw from x −16 to 0, so that its cup crosses the throw at the middle of
        // its run, at its fastest.
        root.Solid("Rail", Shape.Box(new(40, 0.4f, 1.2f), 0.15f), palette.Metal, new(-2, -0.4f, rail));
        var slide1 = root.Child("Slide1", new(-16, 0, rail));
        slide1.Visual("Cart", Shape.Box(new(5, 0.8f, 3.4f), 0.3f).At(new(cup, -0.2f, 0)), palette.Trim);
        Vector2[] bowl = [new(0, 0), new(2, 0), new(2.7f, 2.9f), new(2.4f, 2.9f), new(1.8f, 0.3f), new(0, 0.3f)];
        slide1.Visual("Cup", Shape.Lathe(Outline.Rounded(bowl, 0.12f, lathe: true)), palette.Goal, new(cup, 0.2f, 0));
        slide1.Sensor("Pass", Shape.Cylinder(2.5f, 2.8f), Tags.Pass, new(cup, 1.6f, 0));
        Vector3[] ride = [new(cup, 1.6f, 0), new(cup, 7, 0), new(cup, 11.5f, 3.5f), new(cup, 12.5f, 7)];
        slide1.Wire(palette, ride[1..], 0.14f);
        var myPos = ride.Select(point => slide1.Child("MyPos", point)).ToArray();

        // The high trough the cup tips into, wherever the cart stands, and the chute from its right end down to the run-out.
        var slide2 = root.Child("Slide2", new(0, 12.5f, rail + 7));
        slide2.Sensor("Pass2", Shape.Box(new(26, 2.4f, 3)), Tags.Pass2, new(-1, 0, 0));
        slide2.Visual("Trough", Shape.Extrusion([new(-14, -1.3f, 0), new(16, -1.3f, 0)], [new(-1.8f, 0.4f), new(-1.5f, 0), new(1.5f, 0), new(1.8f, 0.4f)]),
            palette.StandRim);
        foreach (var x in (ReadOnlySpan<float>)[-13, 12])
            root.Post(palette, new(x, -0.6f, rail + 7), 11.3f, 0.4f);
        Vector3[] chute = [new(14, 0, 0), new(16, -3, 0), new(16, -11.3f, -4)];
        slide2.Wire(palette, [new(-12, -1.3f, 0), .. chute], 0.18f);
        var myPos2 = chute.Select(point => slide2.Child("MyPos2", point)).ToArray();

        Set_32_4 level = null!;
        var (balls, generatepoint) = toy.Row(new(0, RollingToy.BallRadius, 0), Vector3.UnitZ, 4, () => toy.NewBall(new Set_32_4_Ball { Main = level }));
        root.Add(Framing.Camera(new(0, 4, -24), 100, 36, 192, "Tap to Throw"));
        root.Add(new HintWaiver
        {
            Reason = "The arrow's sweep repeats every 1.8 s and the cart's run every 2 s: in the 18 s before they fall back in step, " +
                "the arrow stands at any one place on the bar at every fifth of a second of the run, so no zone is true unless nearly every tap wins.",
        });
        level = root.Add(new Set_32_4
        {
            Ball = () => toy.NewBall(new Set_32_4_Ball { Main = level }),
            generatepoint = generatepoint,
            Balls = balls,
            Slide1 = slide1,
            Slide2 = slide2,
            MyPos = myPos,
            MyPos2 = myPos2,
            confetti = toy.Confetti(new(0, 8, rail)),
        });
        foreach (var ball in balls)
            ball.Get<Set_32_4_Ball>().Main = level;
    }
}
