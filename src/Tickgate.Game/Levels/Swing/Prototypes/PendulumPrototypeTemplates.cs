using Tickgate.Game.Levels.Swing.GatePendulum;

namespace Tickgate.Game.Levels.Swing.Prototypes;

/// <summary>
/// The pendulum prototypes' trial scenes. The second turns its cylinders and swings its pendulum as the half-walled
/// cups toy does, so it plays in that scene, with a binding of its own that fails on the cups and counts its hoop.
/// </summary>
public static class PendulumPrototypeTemplates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level17", Cups),
    ];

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
