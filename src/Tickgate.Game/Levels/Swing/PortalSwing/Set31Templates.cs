using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.PortalSwing;

/// <summary>
/// The set-31 toys, on the tide deck: spinning hoops over a lantern, spinning cars on a dipping track, a turnstile
/// under a ball, and rows of pistons in two rhythms.
/// </summary>
public static partial class Set31Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Set_31_1", Hoops),
        new("Set_31_2", Coaster),
        new("Set_31_3", Turnstile),
        new("Set_31_4.1", () => Pistons(1)),
        new("Set_31_4.2", () => Pistons(2)),
    ];

    private static Palette Palette => Set31Toy.Palette;

    /// <summary>
    /// A square lantern swings through a double hoop that rolls on its cradle at the foot of the swing. The hoops have
    /// four gaps, and the rod must cross their tops through one of them; a gap stands up at every even second.
    /// </summary>
    private static void Hoops()
    {
        const float length = 3.6f, gap = 36;
        var root = new SceneObject("Set_31_1");
        var toy = new Set31Toy(root, 2.6f, new(0, 5.0f, 0), 1.7f);
        // The lantern turns about its own rod, so lantern and rod are one solid.
        var pendulum = root.Child("Pendulam", toy.Pivot, new(-15, 0, 0));
        var lantern = Shape.Box(new(0.5f, 0.5f, 0.5f), 0.1f).Painted(point => point.X * point.Z > 0 ? 1 : 0)
            + Shape.Rod(new(0, 0.25f, 0), new(0, length, 0), 0.045f).Slot(2);
        var box = pendulum.Solid("Cylinder1", lantern, Palette.Player, new(0, -length, 0), new(0, 90, 0));
        box.Get<MeshRenderer>().Materials = [Palette.Player, new Material(Palette.Piece.Lighter(0.35f), 0.75f), Palette.Metal];
        box.Add(new Set_31_1_Pandulam());
        var drum = root.Visual("Cylinder2", Shape.Cylinder(0.32f, 0.28f, 0.08f).Painted(point => point.X * point.Z > 0 ? 1 : 0), Palette.Trim,
            toy.Pivot + new Vector3(0, 0.6f, 0), new(0, 90, 0));
        drum.Get<MeshRenderer>().Materials = [Palette.Trim, Palette.Metal];

        var foot = toy.Pivot.Y - length;
        Shape Arcs(float radius) => Shape.Union(Enumerable.Range(0, 4).Select(k => Shape.Arc(radius, 0.085f, 90 + k * 90 + gap / 2, 180 + k * 90 - gap / 2)));

        // Both hoops stand in the plane of the foot of the swing, one inside the other, so that the rod crosses both
        // tops in the one moment the lantern crosses their middle, whichever way it swings.
        SceneObject Hoop(string name, float radius)
        {
            var holder = root.Child(name + "Holder", new(0, foot, 0), new(0, 90, 0));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var roller = new Vector3(side * radius * 0.55f, -radius * 0.85f, 0);
                root.Visual("Roller", Shape.Cylinder(0.1f, 0.12f, 0.03f).Turned(new(90, 0, 0)), Palette.Trim, roller with { Y = foot + roller.Y - 0.08f });
                root.Visual("Cradle", Shape.Rod(roller with { Y = 0 }, roller with { Y = foot + roller.Y - 0.12f }, 0.05f), Palette.Metal);
            }

            return holder.Solid(name, Arcs(radius).Turned(new(0, 90, 0)), Palette.Danger, tag: Tags.Animy);
        }

        var top = Hoop("T_Circle1", 1.0f);
        var bottom = Hoop("B_Circle1", 0.78f);

        // Two gyros on the posts' tops turn with the hoops, to keep the beat where it can be seen from anywhere.
        SceneObject Gyro(string name, float x)
        {
            root.Visual("GyroStem", Shape.Rod(new(x, toy.Pivot.Y + 0.4f, 0), new(x, toy.Pivot.Y + 0.75f, 0), 0.04f), Palette.Metal);
            var gyro = root.Child(name, new(x, toy.Pivot.Y + 1.05f, 0));
            gyro.Visual("Ring", Shape.Arc(0.28f, 0.05f), Palette.Goal);
            return gyro;
        }

        root.Add(Framing.Camera(new(0, 2.5f, 0), 14.5f, 14, yaw: -52, prompt: "Tap to Swing"));

        // The arrow turns at its end as a gap stands up, a swing before the rod crosses the hoops.
        root.Add(new HintZone { From = 185, To = 200 });
        root.Add(new Set_31_1
        {
            Pendulam = pendulum,
            Cylinder1 = box,
            Cylinder2 = drum,
            T_Circle1 = top,
            B_Circle1 = bottom,
            T_Circle2 = Gyro("T_Circle2", -1.7f),
            B_Circle2 = Gyro("B_Circle2", 1.7f),
            confetti = toy.Confetti,
        });
    }
}
