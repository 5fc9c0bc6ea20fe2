using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Swing.GatePendulum;

namespace Tickgate.Game.Levels.Swing.Prototypes;

/// <summary>
/// The pendulum prototypes' trial scenes. In the first a hammer tilts in over a rail, slides off it and tilts away, and
/// back, while the tap rolls a ball along the rail through four gates. The second turns its cylinders and swings its pendulum as the half-walled
/// cups toy does, so it plays in that scene, with a binding of its own that fails on the cups and counts its hoop.
/// </summary>
public static class PendulumPrototypeTemplates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level16", Rail),
        new("Level17", Cups),
    ];

    private static void Rail()
    {
        const float radius = 0.2f, length = 1.1f, head = 0.26f;
        var palette = Palettes.Glacier;
        var root = new SceneObject("Level16");
        root.Add(new Backdrop(palette));
        root.Plinth(palette, Outline.Rounded(Outline.Rectangle(3.4f, 5.6f), 0.8f));
        var start = new Vector3(0, radius, -2.1f);
        root.Visual("Rail", Shape.Box(new(0.5f, 0.06f, 4.8f), 0.02f), palette.StandRim, new(0, 0.03f, -0.05f));
        var ball = root.Piece("Ball", Shape.Sphere(radius).Painted(point => point.X > 0 ? 1 : 0), palette.Player, start);
        ball.Get<MeshRenderer>().Materials = [palette.Player, new Material(palette.Piece.Lighter(0.35f), 0.75f)];
        foreach (var z in (ReadOnlySpan<float>)[-1.3f, -0.6f, 0.6f, 1.3f])
            root.PostGate(palette, new(0, radius, z), default, 0.7f, 0.3f);

        // The hammer hangs from a carriage on a beam across the rail; the carriage slides off the rail's side.
        var pivotY = 0.15f + head + length;
        root.Visual("Beam", Shape.Rod(new(-0.5f, pivotY + 0.12f, 0), new(2.0f, pivotY + 0.12f, 0), 0.05f), palette.Metal);
        foreach (var x in (ReadOnlySpan<float>)[-0.5f, 2.0f])
            root.Post(palette, new(x, 0, 0), pivotY + 0.12f, 0.06f);
        var pendulum = root.Child("Pendulum", new(0, pivotY, 0), new(0, 0, 35));
        pendulum.Visual("Carriage", Shape.Box(new(0.2f, 0.14f, 0.16f), 0.04f), palette.Trim, new(0, 0.1f, 0));
        pendulum.Solid("Handle", Stands.Thread(length, 0.035f), palette.Metal, tag: Tags.Enemy);
        pendulum.Solid("Head", Shape.Cylinder(head, 0.6f, 0.05f).Turned(new(90, 0, 0)), palette.Danger, new(0, -length, 0), tag: Tags.Enemy);
        var contacts = ball.Add(new PrototypeContacts { ReturnsHome = true });
        root.Add(Framing.Camera(new(0, 0.6f, 0), 9.5f, 30, yaw: -50, prompt: "Tap to Roll"));
        contacts.level = root.Add(new Level16
        {
            duration = 1.5f,
            Pendulum = pendulum,
            Ball = ball,
            confettiLeft = root.Confetti(palette, 1, new(0, 0.2f, 0)),
        });
    }

    private static void Cups()
    {
        var root = new SceneObject("Level17");
        var parts = Level2Templates.Cups(root);
        root.Add(parts.Camera);

        // One hoop only: the prototype counts every hoop it passes, and four passes must take it into both cups twice.
        parts.Gate.Hide();
        var contacts = parts.Toy.Pendulum.Add(new PrototypeContacts());
        contacts.level = root.Add(new Level17
        {
            duration = 2.4f,
            Pendulum = parts.Toy.Pendulum,
            CylL = parts.CylL!,
            CylR = parts.CylR!,
            confettiLeft = parts.Toy.Confetti,
        });
    }
}
