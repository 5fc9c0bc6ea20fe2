using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.BonusPendulum;

/// <summary>
/// The bonus pendulum toys, on the plum stand under a crane: a spinning top swings over a ship's wheel that turns a
/// sixth each swing; the spare variants swing over a glass flap, a belt of panes, two revolving doors and a windmill.
/// </summary>
public static partial class BonusPendulumTemplates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("BonusLevel2.5", Helm),
        .. Spares,
    ];

    private static Palette Palette => BonusPendulumToy.Palette;

    /// <summary>
    /// A spinning top swings through a gate and over a ship's wheel standing across its path, just under its lowest
    /// point; the wheel turns a sixth in every swing, and the top must dip between two spokes. It bursts on a spoke.
    /// </summary>
    private static void Helm()
    {
        const float length = 2.6f, bob = 0.22f, wheel = 1.05f, duration = 1.8f;
        var root = new SceneObject("BonusLevel2");
        var pivot = new Vector3(0, 4.6f, 0);
        var top = Shape.Lathe(Outline.Smooth([new(0, -bob), new(bob * 0.5f, -bob * 0.55f), new(bob, 0), new(bob * 0.55f, bob * 0.55f), new(0.05f, bob),
            new(0, bob * 1.05f)])).Painted(point => point.Y > 0 ? 1 : 0);
        var toy = new BonusPendulumToy(root, pivot, length, top, bob, 40);
        toy.Bob.Get<MeshRenderer>().Materials = [Palette.Player, new Material(Palette.Piece.Lighter(0.35f), 0.75f)];
        toy.Bob.LocalEuler = new(90, 90, 0);

        // The wheel's centre stands so that its spokes reach a little way into the bottom of the swing.
        var centre = toy.BobAt(0) - new Vector3(0, bob + wheel - 0.4f, 0);
        root.Post(Palette, new(0, 0, 0.55f), centre.Y, 0.08f);
        root.Visual("Axle", Shape.Rod(centre + new Vector3(0, 0, 0.55f), centre, 0.06f), Palette.Metal);
        var spokes = Shape.Union(Enumerable.Range(0, 6).Select(k =>
            Shape.Rod(Vector3.Zero, new Vector3(Outline.Polar(90 + 30 + 60 * k, wheel), 0), 0.06f) +
            Shape.Sphere(0.11f).At(new Vector3(Outline.Polar(90 + 30 + 60 * k, wheel), 0)).Slot(1)));
        var helm = root.Solid("Disk", spokes + Shape.Cylinder(0.2f, 0.14f, 0.04f).Turned(new(90, 0, 0)).Slot(1), Palette.Danger, centre, tag: Tags.Enemy);
        helm.Get<MeshRenderer>().Materials = [Palette.Danger, Palette.DangerDeep];

        var gate = toy.GateAt(-22, 0.75f);
        Build(root, toy, 5, duration, gate, disk: helm, burst: () => root.Shards(1.2f).Object);
        root.Add(new HintZone { From = 183, To = 200 });
        root.Add(Framing.Camera(new(0, 2.3f, 0), 12.5f, 16, yaw: -60, prompt: "Tap to Swing"));
    }

    /// <summary>The contact part and the controller for a toy's pieces.</summary>
    private static void Build(SceneObject root, BonusPendulumToy toy, int subLevel, float duration, SceneObject gate, SceneObject? gate2 = null,
        SceneObject? disk = null, SceneObject? belt = null, SceneObject? left = null, SceneObject? right = null, Func<SceneObject>? burst = null,
        Func<SceneObject>? glass = null)
    {
        var contacts = toy.Pendulum.Add(new BonusLevel2Pendulum { glassBreakPrefab = glass });
        contacts.level2 = root.Add(new BonusLevel2
        {
            subLevel = subLevel,
            duration = duration,
            Pendulum = toy.Pendulum,
            Obstacle = new(gate) { passCollider2 = gate2, Disk = disk, glassPlane = belt, CylL = left, CylR = right },
            explosionEffect = burst,
            confetti = toy.Confetti,
            passEffect = root.Sparkle(Palette, 1, gate.Position),
        });
    }
}
