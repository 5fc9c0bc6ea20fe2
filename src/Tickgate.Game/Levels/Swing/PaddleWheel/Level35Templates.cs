using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Swing.TwoPhase;

namespace Tickgate.Game.Levels.Swing.PaddleWheel;

/// <summary>
/// The paddle-wheel toy of the café set: a wheel of two paddles turns over and over on a spit across the foot of the
/// swing, and the long-rodded gumball must swing through while the paddles lie level; a twin gumball waits beside it.
/// </summary>
public static class Level35Templates
{
    public static IEnumerable<LevelTemplate> All => [new("Level35.1", PaddleWheel)];

    private static void PaddleWheel()
    {
        // A long rod, so that the gumball goes by the wheel fast enough to slip between two of its paddles.
        const float length = 5.0f, radius = 0.18f, duration = 1, drop = 0.6f, paddle = 0.5f;
        var palette = CafeToy.Palette;
        var root = new SceneObject("Level35");
        root.Add(new Backdrop(palette));
        root.Plinth(palette, 3.4f, 4.4f);
        var pivot = new Vector3(0, 1.3f + length, 0);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(side * 1.35f, 0, 0), pivot.Y + 0.1f, 0.07f);
        root.Visual("Bar", Shape.Rod(new(-1.35f, pivot.Y + 0.1f, 0), new(1.35f, pivot.Y + 0.1f, 0), 0.07f), palette.Metal);

        SceneObject Pendulum(string name, float x, float rest)
        {
            var at = pivot + new Vector3(x, 0, 0);
            root.Visual("Cherry", Shape.Sphere(0.13f), palette.Trim, at);
            var pendulum = root.Child(name, at, new(rest, 0, 0));
            pendulum.Add(new RigidBody { IsKinematic = true, UseGravity = false });
            pendulum.Solid("Bob", Shape.Sphere(radius).Painted(point => point.Y < -radius * 0.4f ? 1 : 0), palette.Player, new(0, -length, 0))
                .Get<MeshRenderer>().Materials = [palette.Player, new Material(palette.Piece.Lighter(0.35f), 0.75f)];
            pendulum.Solid("Rod", Stands.Thread(length - radius, 0.03f), palette.Metal);
            return pendulum;
        }

        var swinging = Pendulum("pendulum", 0, 15);
        var twin = Pendulum("pendulum2", 1.0f, -15);
        var contacts = swinging.Add(new Level35Pendulum());

        // The wheel's spit lies across the swing under its foot; each paddle, standing up, reaches into the bottom of
        // the gumball's path, and lying level lets it by.
        var foot = pivot - new Vector3(0, length, 0);
        var spit = foot - new Vector3(0, drop, 0);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(side * 0.55f, 0, 0), spit.Y, 0.06f);
        root.Visual("Spit", Shape.Rod(spit - new Vector3(0.55f, 0, 0), spit + new Vector3(0.55f, 0, 0), 0.05f), palette.Metal);
        var paddles = Shape.Box(new(0.6f, 0.1f, 2 * paddle), 0.04f).Painted(point => MathF.Abs(point.Z) > paddle * 0.6f ? 1 : 0)
            + Shape.Cylinder(0.1f, 0.7f, 0.03f).Turned(new(0, 0, 90)).Slot(1);
        var hurdle = root.Solid("hurdle1", paddles, palette.Danger, spit, tag: Tags.Enemy);
        hurdle.Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];

        var gate = root.PostGate(palette, foot + new Vector3(0, 0, -0.45f), default, 0.7f, 0.4f);
        // The gate's trigger reaches no higher than the gumball, so its rod, which follows it through, does not count
        // the same crossing a second time.
        gate.Get<Collider>().Shape = Shape.Box(new(0.7f, 0.2f, 0.07f));
        var marks = new[] { 8f, -8f }.Select(angle =>
            root.Sensor("Mark", Shape.Sphere(0.1f), Tags.Pass2, pivot + Vector3.Transform(new(0, -length, 0), Angles.FromEuler(new(angle, 0, 0))))).ToArray();
        var confetti = root.Confetti(palette, 1.2f, new(0, 0.2f, 0));
        var dust = new[] { gate.Position, marks[0].Position, marks[1].Position }.Select(at => root.Puff(0.5f, at)).ToArray();
        root.Add(Framing.Camera(new(0.3f, 2.9f, 0), 14.3f, 12, yaw: -55, prompt: "Tap to Swing"));

        // The arrow turns at its near end as a paddle stands up, so the gumball comes by a paddle and a half later.
        root.Add(new HintZone { From = 120, To = 200 });
        contacts.level = root.Add(new Level35
        {
            subLevel = 1,
            duration = duration,
            hurdle1 = hurdle,
            pendulum = swinging,
            pendulum2 = twin,
            confetti = confetti,
            dust1 = dust[0],
            dust2 = dust[1],
            dust3 = dust[2],
        });
    }
}
