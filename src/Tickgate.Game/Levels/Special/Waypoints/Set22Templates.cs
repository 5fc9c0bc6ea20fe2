using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Waypoints;

/// <summary>
/// The set-22 bonus toys and their keyboard twins, on a long stand in a mill of rails and gantries: a row of balls
/// waits on a rail, and each launch sends the front ball off to the left, into the toy's moving parts.
/// </summary>
public static class Set22Templates
{
    private const string Prompt = "Tap to Launch";

    public static IEnumerable<LevelTemplate> All =>
    [
        new("Set_22_4", () => Carriers(keyboard: false)),
        new("Level_66_4", () => Carriers(keyboard: true)),
        new("Set_22_1", () => Rockers(keyboard: false)),
        new("Level_66_1", () => Rockers(keyboard: true)),
        new("Set_22_2", () => Pistons(keyboard: false)),
        new("Level_66_2", () => Pistons(keyboard: true)),
        new("Set_22_3", () => Springboard(keyboard: false)),
        new("Level_66_3", () => Springboard(keyboard: true)),
        new("Set_22_5", () => Carrier(keyboard: false)),
        new("Set_22_SpecialLevel", Lantern),
        new("Level_66_5", () => Carrier(keyboard: true)),
    ];

    /// <summary>The level's ride eases in and out a little, so the ball is seen to be taken up and set down.</summary>
    private static Curve Ride => new((0, 0), (1, 1));

    /// <summary>The springboard's throw slows into its end, so that the ball sets off from there level.</summary>
    private static Curve Settle => new([.. Enumerable.Range(0, 9).Select(i => (i / 8f, 1 - (1 - i / 8f) * (1 - i / 8f)))]);

    /// <summary>The red drum that stops a ball the cradle has missed.</summary>
    private static Shape Drum => Shape.Cylinder(0.36f, 0.9f, 0.1f);

    /// <summary>
    /// Two carriers on one shaft, turning together. The lower one's cradle sweeps across the launch: a ball caught rides
    /// up its wire to the upper hub, round the upper carrier's loop and back to the hub, where it is let go over the
    /// basket. A drum stands under the shaft for a ball that the cradle misses, until the first ball is caught.
    /// </summary>
    private static void Carriers(bool keyboard)
    {
        var root = new SceneObject(keyboard ? "Level_66_4" : "Set_22_4");
        var toy = new WaypointToy(root, Palettes.WaypointMill, keyboard);
        var palette = toy.Palette;
        toy.Stand(-5.5f, 7.6f, home: 2.4f);
        var (balls, generatepoint) = toy.Row(new(4, 2, 0), 4);
        toy.Gantry(0, 6, 3.3f);
        var lower = toy.Carrier("Curvepath1", new(0, 3.3f, 0), 0, new(1.6f, -1.3f, 0),
            [new(1.6f, -1.3f, 0), new(1.75f, -0.3f, 0), new(1.2f, 0.8f, 0), new(0.4f, 1.2f, 0), new(0, 1.2f, 0)], Tags.SPoint);
        var upper = toy.Carrier("Curvepath2", new(0, 4.5f, 0), 0, Vector3.Zero,
            [new(1, 0.05f, 0), new(1.6f, 0.15f, 0.7f), new(2, 0.2f, 0), new(1.6f, 0.15f, -0.7f), new(1, 0.05f, 0), new(0, 0, 0)], Tags.SPoint2);
        var hurdal = root.Child("Hurdal", new(-0.85f, 0, 0));
        hurdal.Post(palette, Vector3.Zero, 1.55f, 0.07f);
        hurdal.Sensor("Drum", Drum, Tags.Hurdals, new(0, 2.05f, 0)).Add(new MeshRenderer(Drum, palette.Danger));
        toy.Chute(new(2.4f, 3.9f, 0), new(1.4f, 2.8f));
        root.Add(Framing.Camera(new(1.9f, 1.2f, 0), 19, 18, 6, Prompt));
        if (keyboard)
        {
            root.Add(new Level_66_4
            {
                Ball = () => toy.NewBall(),
                generatepoint = generatepoint,
                Balls = balls,
                Curvepath1 = lower,
                Curvepath2 = upper,
                hurdal = hurdal,
                curve = Ride,
            });
            return;
        }

        root.Add(new Set_22_4
        {
            Ball = () => toy.NewBall(),
            generatepoint = generatepoint,
            Balls = balls,
            BallColors = toy.Colours,
            confetti = toy.Confetti(new(2.4f, 4.8f, 0)),
            Curvepath1 = lower,
            Curvepath2 = upper,
            hurdal = hurdal,
            curve = Ride,
        });
    }

    /// <summary>
    /// One carrier, turning a full turn in a little under two seconds. A ball caught in its cradle rides a loop of wire
    /// up and round and back down into the cradle, a full turn later, and is let go there towards the chute.
    /// </summary>
    private static void Carrier(bool keyboard)
    {
        var root = new SceneObject(keyboard ? "Level_66_5" : "Set_22_5");
        var toy = new WaypointToy(root, Palettes.WaypointFair, keyboard);
        toy.Stand(-5.5f, 10, home: 3.3f, dropTo: 40);
        var (balls, generatepoint) = toy.Row(new(5.5f, 2.3f, 0), 4);
        toy.Gantry(0, 5, 3.3f);
        var carrier = toy.Carrier("Curvepath", new(0, 3.3f, 0), 0, new(0, -1, -1.6f),
            [new(0.5f, -0.2f, -1.9f), new(0, 0.6f, -2.1f), new(-0.6f, -0.1f, -1.9f), new(0, -1, -1.6f)], Tags.SPoint);
        toy.Chute(new(3.4f, 1.35f, 0), new(1.1f, 2.8f), 1.4f);
        root.Add(Framing.Camera(new(2.6f, 0.6f, 0), 19, 20, -10, Prompt));
        if (keyboard)
        {
            root.Add(new Level_66_5 { Ball = () => toy.NewBall(), generatepoint = generatepoint, Balls = balls, Curvepath = carrier, curve = Ride });
            return;
        }

        root.Add(new Set_22_5
        {
            Ball = () => toy.NewBall(),
            generatepoint = generatepoint,
            Balls = balls,
            BallColors = toy.Colours,
            confetti = toy.Confetti(new(3.4f, 3, 0)),
            Curvepath = carrier,
            curve = Ride,
        });
    }

    /// <summary>
    /// A springboard paddle slides to and fro across the launch on a rail. A ball that meets it is thrown high over the
    /// row into a basket in front, and slammed down into it; a ball that misses flies off the end of the stand.
    /// </summary>
    private static void Springboard(bool keyboard)
    {
        var root = new SceneObject(keyboard ? "Level_66_3" : "Set_22_3");
        var toy = new WaypointToy(root, Palettes.WaypointSpring, keyboard);
        var palette = toy.Palette;
        toy.Stand(-5.5f, 6, home: -3.5f);
        var (balls, generatepoint) = toy.Row(new(3, 2, 0), 4);

        // The rail runs across the launch at x −1.5; the paddle's carriage slides along it, 2 either side of the launch.
        const float x = -1.5f, half = 2.9f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(x, 0, side * half), 1.2f, 0.08f);
        root.Visual("Rail", Shape.Rod(new(x, 1.2f, -half), new(x, 1.2f, half), 0.07f), palette.Metal);
        var rail = root.Child("Slider", new(x, 1.2f, 0), new(0, 90, 0));
        var right = rail.Child("Right", new(-2, 0, 0));
        right.Visual("Carriage", Shape.Box(new(0.5f, 0.22f, 0.3f), 0.08f), palette.Metal);
        right.Visual("Stem", Shape.Rod(Vector3.Zero, new(0, 0.55f, 0), 0.05f), palette.Metal);
        var pad = Shape.Cylinder(0.56f, 0.12f, 0.05f).Turned(new(90, 0, 0));
        right.Sensor("Paddle", pad, Tags.Jump, new(0, 0.8f, 0)).Add(new MeshRenderer(pad, palette.Trim));
        right.Visual("Spring", Shape.Tube([.. Enumerable.Range(0, 13).Select(i => new Vector3(0.08f * MathF.Cos(i * 1.6f), 0.56f + 0.013f * i, 0.08f * MathF.Sin(i * 1.6f)))], 0.02f), palette.Goal);

        toy.Basket(new(1.4f, 1.1f, -1.6f), 0.75f);
        var endpoint = root.Child("endpoint", new(1.4f, 0.9f, -1.6f));
        root.Add(Framing.Camera(new(1.1f, 0.4f, 0), 19, 26, -6, Prompt));
        if (keyboard)
        {
            root.Add(new Level_66_3 { Ball = () => toy.NewBall(), generatepoint = generatepoint, Balls = balls, Right = right, endpoint = endpoint });
            return;
        }

        root.Add(new Set_22_3
        {
            Ball = () => toy.NewBall(),
            generatepoint = generatepoint,
            Balls = balls,
            BallColors = toy.Colours,
            confetti = toy.Confetti(new(1.4f, 2, -1.6f)),
            Right = right,
            endpoint = endpoint,
        });
    }

    /// <summary>The track of the pushed toys: its top, its ends, and where along it the goal's gate stands.</summary>
    private const float TrackTop = 0.6f, TrackFrom = -12, TrackTo = 1.5f, GateAt = -0.8f;

    /// <summary>The pushed toys' stand, track, row and goal gate; returns the row and where new balls appear.</summary>
    private static (SceneObject[] Balls, SceneObject Generatepoint) PushedTrack(WaypointToy toy)
    {
        toy.Stand(-12.6f, 3, home: GateAt);
        toy.Track(TrackFrom, TrackTo, TrackTop);
        toy.Root.Gate(toy.Palette, new(GateAt, TrackTop + 0.55f, 0), new(0, 90, 0), 1.1f, "Finish", Tags.Finish);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            toy.Root.Post(toy.Palette, new(GateAt, 0, side * 0.62f), TrackTop + 1.1f, 0.05f);
        return toy.TrackRow(new(-9, TrackTop + WaypointToy.BallRadius, 0), 4);
    }

    /// <summary>
    /// Two long pendulums swing across the track, a little out of step, their bobs grazing it at the bottom of each
    /// swing; the ball is pushed along under them to the gate. A ball that a bob meets is lost in a puff.
    /// </summary>
    private static void Rockers(bool keyboard)
    {
        var root = new SceneObject(keyboard ? "Level_66_1" : "Set_22_1");
        var toy = new WaypointToy(root, Palettes.WaypointDusk, keyboard);
        var (balls, generatepoint) = PushedTrack(toy);
        var rockers = new[] { -6.2f, -3.4f }.Select((x, i) => Rocker(toy, x, i == 0 ? 16 : -16, "Curvepath" + (i == 0 ? "" : "2"))).ToArray();
        root.Add(Framing.Camera(new(-5.6f, -0.6f, 0), 19, 22, 30, Prompt));
        if (keyboard)
        {
            root.Add(new Level_66_1 { Ball = () => toy.NewBall(), generatepoint = generatepoint, Balls = balls, Curvepath = rockers[0] });
            return;
        }

        root.Add(new Set_22_1
        {
            Ball = () => toy.NewBall(),
            generatepoint = generatepoint,
            Balls = balls,
            BallColors = toy.Colours,
            confetti = toy.Confetti(new(GateAt, 2.2f, 0)),
            Curvepath = rockers[0],
            Curvepath2 = rockers[1],
        });
    }

    /// <summary>
    /// A pendulum hung from an arch over the track at <paramref name="x"/>. It rocks about its own x, which its mount
    /// turns to lie along the track, so that it swings across it; it starts at <paramref name="tilt"/> degrees.
    /// </summary>
    private static SceneObject Rocker(WaypointToy toy, float x, float tilt, string name)
    {
        const float pivot = 4.9f, length = 4.0f;
        var palette = toy.Palette;
        toy.Root.Arch(palette, 1.9f, pivot - 1.9f, 0.07f, new(x, 0, 0)).Parent!.Euler = new(0, 90, 0);
        var mount = toy.Root.Child("Mount", new(x, pivot, 0), new(0, -90, 0));
        var rocker = mount.Child(name, default, new(tilt, 90, 0));
        rocker.Visual("Rod", Stands.Thread(length - 0.4f, 0.045f), palette.Metal);
        var bob = Shape.Sphere(0.42f);
        rocker.Sensor("Bob", bob, Tags.Fail, new(0, -length, 0)).With(new MeshRenderer(bob, palette.Danger)).Add(new PuffOnTouch(0.8f));
        return rocker;
    }

    /// <summary>
    /// Three pistons over the track drop down onto it and rise again in turn, each a fifth of a second after the one
    /// before; the ball is pushed along under them to the gate. A ball that a piston meets is lost in a puff.
    /// </summary>
    private static void Pistons(bool keyboard)
    {
        var root = new SceneObject(keyboard ? "Level_66_2" : "Set_22_2");
        var toy = new WaypointToy(root, Palettes.WaypointTide, keyboard);
        var palette = toy.Palette;
        var (balls, generatepoint) = PushedTrack(toy);
        const float beam = 3.2f, up = 2.1f, down = 0.75f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(-5, 0, side * 0.9f), beam, 0.1f);
        root.Visual("Crossbar", Shape.Rod(new(-5, beam, -0.9f), new(-5, beam, 0.9f), 0.1f), palette.Metal);
        var cylinders = new[] { -7f, -5, -3 }.Select(x =>
        {
            root.Visual("Beam", Shape.Rod(new(x - 0.7f, beam, 0), new(x + 0.7f, beam, 0), 0.1f), palette.Metal);
            var piston = root.Child("Cylinder", new(x, up, 0));
            var stamp = Shape.Cylinder(0.38f, 0.7f, 0.1f).At(new(0, 0.35f, 0));
            piston.Sensor("Stamp", stamp, Tags.Fail).With(new MeshRenderer(stamp, palette.Danger)).Add(new PuffOnTouch(0.8f));
            piston.Visual("Rod", Shape.Rod(new(0, 0.7f, 0), new(0, beam - up + 1.5f, 0), 0.08f), palette.Metal);
            return piston;
        }).ToArray();
        root.Visual("Beam", Shape.Rod(new(-7.8f, beam, 0), new(-2.2f, beam, 0), 0.12f), palette.Metal);
        float[] points = [down, down, down];
        root.Add(Framing.Camera(new(-5.6f, -0.6f, 0), 18, 22, 30, Prompt));
        if (keyboard)
        {
            root.Add(new Level_66_2 { Ball = () => toy.NewBall(), generatepoint = generatepoint, Balls = balls, Cylinders = cylinders, Points = points });
            return;
        }

        root.Add(new Set_22_2
        {
            Ball = () => toy.NewBall(),
            generatepoint = generatepoint,
            Balls = balls,
            BallColors = toy.Colours,
            confetti = toy.Confetti(new(GateAt, 2.2f, 0)),
            Cylinders = cylinders,
            Points = points,
        });
    }

    /// <summary>
    /// The bonus toy: a row of balls waits on a rail along the lane; each tap rolls the front ball down a wire to a
    /// springboard, which throws it up and sends it on across a pit, under a rocking pendulum, at a paper lantern. A ball
    /// that the pendulum meets drops into the pit; one that reaches the lantern bursts it.
    /// </summary>
    private static void Lantern()
    {
        var root = new SceneObject("Set_22_SpecialLevel");
        var toy = new WaypointToy(root, Palettes.WaypointRose, keyboard: false);
        var palette = toy.Palette;
        root.Child("Near", new(0, 0, -5.2f)).Plinth(palette, 4, 6.4f);
        root.Child("Far", new(0, 0, 5.2f)).Plinth(palette, 4, 4.4f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Child("Side", new(side * 1.75f, 0, 0.5f)).Plinth(palette, 0.5f, 6);
        var (balls, generatepoint) = toy.Row(new(0, 1.7f, -4.4f), 4, -Vector3.UnitZ, isspecial: true);

        // The wire from the row's front down to the springboard, the way-points just above it.
        Vector3[] ride = [new(0, 1.65f, -3.7f), new(0, 1.3f, -2.8f), new(0, 1, -2)];
        var myPos = ride.Select(point => root.Child("MyPos", point)).ToArray();
        root.Wire(palette, [new(0, 1.35f, -4.6f), .. ride.Select(point => point - Vector3.UnitY * 0.33f)], 0.04f);
        root.Post(palette, new(0.35f, 0, -2.3f), 0.8f, 0.06f);
        var board = Shape.Box(new(0.8f, 0.1f, 0.7f), 0.04f);
        root.Visual("Board", board, palette.Trim, new(0, 0.62f, -1.75f), new(-18, 0, 0));
        root.Sensor("Spring", Shape.Box(new(0.8f, 0.6f, 0.4f)), Tags.Jump, new(0, 0.95f, -1.75f));
        var jump = root.Child("jump", new(0, 1.5f, 0.4f));

        var pendulam = root.Child("Pendulam", new(0, 4.7f, 2), new(0, 0, 23));
        root.Arch(palette, 1.8f, 2.9f, 0.07f, new(0, 0, 2)).Parent!.LocalPosition = new(0, 0, 2);
        pendulam.Visual("Rod", Stands.Thread(3.2f, 0.04f), palette.Metal);
        var bob = Shape.Sphere(0.72f);
        pendulam.Sensor("Bob", bob, Tags.Hurdals, new(0, -3.6f, 0)).Add(new MeshRenderer(bob, palette.Danger));

        // The lantern on its pole at the far end, and its burst.
        root.Post(palette, new(0, 0, 5.6f), 0.55f, 0.08f);
        var poop = root.Child("Poop", new(0, 1.25f, 5.6f));
        poop.Visual("Paper", Shape.Sphere(0.7f).Scaled(new(1, 0.85f, 1)).Painted(point => MathF.Abs(point.Y) % 0.24f < 0.04f ? 1 : 0), palette.Goal)
            .Get<MeshRenderer>().Materials = [palette.Goal, new(palette.Gate.Lighter(0.35f), 0.5f, 0.3f)];
        poop.Visual("Cap", Shape.Cylinder(0.3f, 0.12f, 0.04f), palette.Trim, new(0, 0.62f, 0));
        poop.Visual("Foot", Shape.Cylinder(0.3f, 0.12f, 0.04f), palette.Trim, new(0, -0.62f, 0));
        root.Sensor("Finish", Shape.Sphere(0.75f), Tags.Finish, new(0, 1.25f, 5.6f));
        var blast = root.Confetti(palette, 1.2f, new(0, 1.25f, 5.6f), burstWhenShown: true).Object;
        blast.Hide();

        root.Add(Framing.Camera(new(0, -0.9f, 0.6f), 21, 26, -34, "Tap to Throw"));
        root.Add(new FailureWaiver
        {
            Reason = "The level counts every launch as a failed attempt, and so reopens the tap at once, whatever comes of the ball: " +
                "a win always has failures in it. A ball home wins; one that the pendulum knocks into the pit is lost.",
        });
        root.Add(new Set_22_SpecialLevel
        {
            Ball = () => toy.NewBall(isspecial: true),
            generatepoint = generatepoint,
            Balls = balls,
            BallColors = toy.Colours,
            confetti = toy.Confetti(new(0, 2.5f, 4)),
            Pendulam = pendulam,
            Blast = blast,
            Poop = poop,
            MyPos = myPos,
            jump = jump,
            myease = Settle,
        });
    }
}
