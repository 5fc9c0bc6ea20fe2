using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Poppers;

/// <summary>
/// The set-20 toys: a lens-bob pendulum over a popping ball, a swing seat between hopping balls, and a sweeping arm over
/// a ring of rising balls. Every obstacle keeps a 2 s beat, so a swing that starts clean stays clean.
/// </summary>
public static class Set20Templates
{
    /// <summary>The bob's half-sizes: broad and tall to read well, thin along the swing so it passes the ball quickly.</summary>
    private static readonly Vector3 Lens = new(0.5f, 0.5f, 0.14f);

    public static IEnumerable<LevelTemplate> All =>
    [
        new("Set_20_2", Limbo),
        new("Set_20_4", SwingSeat),
        new("Set_20_5", Sweeper.Set_20_5),
    ];

    /// <summary>
    /// A long pendulum from an arch swings its lens-shaped bob over a ball that pops up from a cup on a stem; the bob
    /// only gets by while the ball is down. The ball is down as each swing crosses the middle when the tap comes half a
    /// beat after the arrow's turn at the far end of the bar.
    /// </summary>
    private static void Limbo()
    {
        const float length = 5, ballRadius = 0.25f, rest = 0.9f, travel = 1.8f, clearance = 0.72f;
        var root = new SceneObject("Set_20_2");
        var toy = new Set20Toy(root, Palettes.Harbour, 2.2f);
        var palette = toy.Palette;
        var ball = toy.Popper(Vector3.Zero, rest, ballRadius, 4 - travel, travel + 0.5f);
        var bobCentre = rest + ballRadius + clearance + Lens.Y;
        var pivot = new Vector3(0, bobCentre + length, 0);
        root.Arch(palette, 1.55f, pivot.Y - 1.55f, 0.07f);
        var pendulum = root.Child("Pendulam", pivot, new(-10, 0, 0));
        var bob = pendulum.Solid("Bob", Shape.Ellipsoid(Lens), palette.Player, new(0, -length, 0));
        bob.Add(new Set_20_2_Pendulam());
        bob.Visual("Rim", Shape.Arc(Lens.X * 0.98f, 0.035f), palette.PlayerLight);
        pendulum.Visual("Rod", Shape.Rod(Vector3.Zero, new(0, -length + Lens.Y * 0.9f, 0), 0.035f), palette.Metal);
        pendulum.Visual("Hub", Shape.Cylinder(0.12f, 0.2f).Turned(new(0, 0, 90)), palette.Trim);
        root.Add(Framing.Camera(new(0, 3.0f, 0), 18, 16, yaw: -62, prompt: "Tap to Swing"));
        root.Add(new HintZone { From = -200, To = -188 });
        root.Add(new Set_20_2 { Pendulam = pendulum, Ball = [ball], confetti = toy.Confetti });
    }

    /// <summary>
    /// A swing seat on two ropes from an A-frame swings out to a gate and back, between balls that spring up from
    /// pads on the seat's path and come down slowly. The seat hangs high enough to pass under a ball in flight or over
    /// one just landed. A flywheel on the axle and three tappets by the gate keep the beat.
    /// </summary>
    private static void SwingSeat()
    {
        const float length = 6, ballRadius = 0.25f, seatRadius = 0.15f, rise = 3, spread = 0.55f;
        var root = new SceneObject("Set_20_4");
        var toy = new Set20Toy(root, Palettes.Harbour, 2.4f);
        var palette = toy.Palette;
        var restY = ballRadius + 0.08f;
        var pivot = new Vector3(0, restY + rise + length, 0);
        AFrame(toy, pivot, 1.05f);

        // Two balls on the seat's path; the third springs beyond the seat's reach, at the end it rests at.
        var balls = new[] { 0.48f, -0.48f, 1.75f }.Select(x =>
        {
            root.Visual("Pad", Shape.Cylinder(ballRadius * 1.2f, 0.08f, 0.03f), palette.Trim, new(x, 0.04f, 0));
            var ball = root.Solid("Ball", Shape.Sphere(ballRadius).Painted(point => point.X * point.Y > 0 ? 1 : 0), palette.Danger, new(x, restY, 0),
                tag: Tags.Animy);
            ball.Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];
            return ball;
        }).ToArray();

        var pendulum = root.Child("Pandulam", pivot, new(-10, 90, 0));
        var seat = pendulum.Solid("Seat", Shape.Capsule(seatRadius, 1.3f).Turned(new(0, 0, 90)), palette.Player, new(0, -length, 0));
        var guard = seat.Add(new Set_20_4_Pendulam());
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            pendulum.Visual("Rope", Shape.Rod(new(side * spread, 0, 0), new(side * spread, -length, 0), 0.03f), palette.Thread);

        toy.PassGate(new(-0.98f, pivot.Y - length + 0.05f, 0), 90, 1.5f);
        var axle = root.Child("Axle", new(0, pivot.Y, -1.25f), new(90, 0, 0));
        var disk = axle.Visual("Disk", Shape.Cylinder(0.55f, 0.08f, 0.03f).Painted(point => point.X * point.Z > 0 ? 1 : 0), palette.Trim);
        disk.Get<MeshRenderer>().Materials = [palette.Trim, palette.Goal];
        var tappets = new[] { -0.5f, 0f, 0.5f }.Select(z =>
        {
            root.Visual("Socket", Shape.Cylinder(0.16f, 0.12f, 0.04f), palette.Metal, new(-1.75f, 0.06f, z));
            return root.Visual("Tappet", Shape.Cylinder(0.11f, 0.5f, 0.05f), palette.Goal, new(-1.75f, -0.25f, z));
        }).ToArray();

        root.Add(Framing.Camera(new(0, 3.9f, 0), 24, 14, yaw: -32, prompt: "Tap to Swing"));
        root.Add(new HintZone { From = -200, To = -190 });
        root.Add(new Set_20_4
        {
            Disk = disk,
            Pandulam = pendulum,
            Mainpendulam = guard,
            Cylinders = tappets,
            Balls = balls,
            confetti = toy.Confetti,
        });
    }

    /// <summary>Two splayed legs at each end of the axle, across the stand, and the axle between them.</summary>
    private static void AFrame(Set20Toy toy, Vector3 pivot, float halfDepth)
    {
        var palette = toy.Palette;
        foreach (var z in (ReadOnlySpan<float>)[-halfDepth, halfDepth])
        {
            foreach (var x in (ReadOnlySpan<float>)[-1.5f, 1.5f])
                toy.Root.Solid("Leg", Shape.Rod(new(x, 0.05f, z), new(0, pivot.Y, z), 0.06f), palette.Metal);
            toy.Root.Visual("Cap", Shape.Sphere(0.13f), palette.Trim, new(0, pivot.Y, z));
        }

        toy.Root.Solid("Axle", Shape.Rod(new(0, pivot.Y, -halfDepth - 0.2f), new(0, pivot.Y, halfDepth), 0.07f), palette.Metal);
    }
}
