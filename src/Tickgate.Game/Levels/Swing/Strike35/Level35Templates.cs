using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Swing.TwoPhase;

namespace Tickgate.Game.Levels.Swing.Strike35;

/// <summary>
/// The paddle-wheel toy of the café set: a wheel of two paddles turns over and over on a spit across the foot of the
/// swing, and the gumball must swing through while the paddles lie level; a twin gumball waits at the far end.
/// </summary>
public static class Level35Templates
{
    /// <summary>Still being tuned: the wheel turns too often for the gumball to get by, so no slot plays it yet.</summary>
    public static IEnumerable<LevelTemplate> Unfinished => [new("Level35.1", PaddleWheel)];

    private static void PaddleWheel()
    {
        const float length = 2.5f, radius = 0.22f, duration = 1;
        var palette = CafeToy.Palette;
        var root = new SceneObject("Level35");
        root.Add(new Backdrop(palette));
        root.Plinth(palette, 3.6f, 5.2f);
        var pivot = new Vector3(0, 4.0f, 0);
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
            pendulum.Solid("Rod", Stands.Thread(length - radius, 0.035f), palette.Metal);
            return pendulum;
        }

        var swinging = Pendulum("pendulum", 0, 15);
        var twin = Pendulum("pendulum2", 1.0f, -15);
        var contacts = swinging.Add(new Level35Pendulum());

        // The wheel's spit lies across the swing under its foot; each paddle reaches up into the path as it turns.
        var foot = pivot - new Vector3(0, length, 0);
        var spit = foot - new Vector3(0, radius + 0.55f, 0);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(side * 0.75f, 0, 0), spit.Y, 0.06f);
        root.Visual("Spit", Shape.Rod(spit - new Vector3(0.75f, 0, 0), spit + new Vector3(0.75f, 0, 0), 0.05f), palette.Metal);
        var paddles = Shape.Box(new(0.9f, 0.12f, 1.5f), 0.05f).Painted(point => MathF.Abs(point.Z) > 0.45f ? 1 : 0);
        var hurdle = root.Solid("hurdle1", paddles, palette.Danger, spit, tag: Tags.Enemy);
        hurdle.Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];

        var gate = root.PostGate(palette, foot + new Vector3(0, 0, -0.35f), default, 0.7f, 0.4f);
        var marks = new[] { 12f, -12f }.Select(angle =>
            root.Sensor("Mark", Shape.Sphere(0.1f), Tags.Pass2, pivot + Vector3.Transform(new(0, -length, 0), Angles.FromEuler(new(angle, 0, 0))))).ToArray();
        var confetti = root.Confetti(palette, 1.2f, new(0, 0.2f, 0));
        var dust = new[] { gate.Position, marks[0].Position, marks[1].Position }.Select(at => root.Puff(0.5f, at)).ToArray();
        root.Add(Framing.Camera(new(0, 2.1f, 0), 11.5f, 15, yaw: -55, prompt: "Tap to Swing"));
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
