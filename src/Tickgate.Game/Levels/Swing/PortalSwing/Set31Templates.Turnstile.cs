using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.PortalSwing;

public static partial class Set31Templates
{
    /// <summary>
    /// A turnstile of four arms beside the foot of the swing turns a quarter in each swing, sweeping its arms across
    /// the ball's path; the ball must cross between two of them. Three pump rods beyond it keep the beat.
    /// </summary>
    private static void Turnstile()
    {
        const float length = 3.2f, duration = 1.5f, hub = 0.75f, arm = 0.78f, armY = 0.9f;
        var root = new SceneObject("Set_31_3");
        var toy = new Set31Toy(root, 2.8f, new(0, 4.4f, 0), 1.75f);
        var (pendulum, main) = toy.Pendulum("Pandulam", new(-25, 0, 0), length, Shape.Sphere(0.26f), 0.26f);
        main.Add(new Set_31_3_Pendulam());

        root.Visual("Spindle", Shape.Cylinder(0.12f, armY, 0.04f).At(new(0, armY / 2, 0)), Palette.Metal, new(hub, 0, 0));
        var arms = Shape.Union(Enumerable.Range(0, 4).Select(k =>
            Shape.Capsule(0.09f, arm - 0.1f).Turned(new(0, 0, 90)).At(new(arm / 2 + 0.05f, 0, 0)).Turned(new(0, 45 + 90 * k, 0))));
        var disk = root.Solid("Disk", arms + Shape.Cylinder(0.2f, 0.22f, 0.06f).Slot(1), Palette.Danger, new(hub, armY, 0), tag: Tags.Animy);
        disk.Get<MeshRenderer>().Materials = [Palette.Danger, Palette.Trim];

        var cylinders = new[] { -0.7f, 0f, 0.7f }.Select(z =>
        {
            var at = new Vector3(-1.2f, 0, z);
            root.Visual("Sleeve", Shape.Cylinder(0.16f, 0.5f, 0.05f).At(new(0, 0.25f, 0)), Palette.Metal, at);
            var carrier = root.Child("Pump", at + new Vector3(0, 2.6f, 0));
            return carrier.Visual("Rod", Shape.Cylinder(0.09f, 1.8f, 0.03f).At(new(0, -0.9f, 0)) + Shape.Sphere(0.14f).Slot(1), Palette.Metal);
        }).ToArray();
        foreach (var cylinder in cylinders)
            cylinder.Get<MeshRenderer>().Materials = [Palette.Metal, Palette.Goal];

        root.Add(Framing.Camera(new(0, 2.2f, 0), 13.5f, 17, yaw: -50, prompt: "Tap to Swing"));

        // The arrow turns at its far end as an arm has just swept by, half a swing before the ball dips past the hub.
        root.Add(new HintZone { From = -200, To = -190 });
        root.Add(new Set_31_3
        {
            Main = main,
            Pandulam = pendulum,
            Disk = disk,
            Cylinders = cylinders,
            duration = duration,
            confetti = toy.Confetti,
        });
    }

    /// <summary>
    /// Three slats of a gate stand side by side across the foot of the swing and rise into the bob's way and sink
    /// again; the bob, a square lantern, must cross while they are down. The first rhythm rises and falls once a cycle
    /// and rests between; the second rises and falls smoothly.
    /// </summary>
    private static void Pistons(int subLevel)
    {
        const float length = 3.4f;
        var root = new SceneObject("Set_31_4");
        var toy = new Set31Toy(root, subLevel == 1 ? 2.6f : 2.9f, new(0, 4.6f, 0), 1.6f);
        var bob = subLevel == 1 ? Shape.Box(new(0.5f, 0.5f, 0.5f), 0.12f) : Shape.Box(new(0.78f, 0.36f, 0.36f), 0.14f);
        var (pendulum, body) = toy.Pendulum("Pandulam", new(-22, 0, 0), length, bob, subLevel == 1 ? 0.25f : 0.18f);
        var guard = body.Add(new Set_31_4_Pandulam());

        // Each slat's top stands just under the bob's path at its rest height, which its holder sets, so that it is in the
        // bob's way for nearly all of its rise and fall.
        var (restLocal, restTop) = subLevel == 1 ? (7f, 0.9f) : (11f, 0.75f);
        root.Visual("Sill", Shape.Box(new(1.7f, 0.16f, 0.4f), 0.05f), Palette.Metal, new(0, 0.08f, 0));
        var slats = new[] { -0.52f, 0f, 0.52f }.Select(x =>
        {
            var holder = root.Child("Holder", new(x, restTop - restLocal, 0));
            var shape = subLevel == 1
                ? Shape.Box(new(0.46f, 2.4f, 0.3f), 0.05f).At(new(0, -1.2f, 0))
                : Shape.Capsule(0.06f, 2.4f).Scaled(new(3.8f, 1, 1)).At(new(0, -1.14f, 0));
            return holder.Solid("Cylinder", shape.Painted(point => point.Y > -0.25f ? 1 : 0), Palette.Danger, new(0, restLocal, 0), tag: Tags.Animy);
        }).ToArray();
        foreach (var slat in slats)
            slat.Get<MeshRenderer>().Materials = [Palette.Danger, Palette.DangerDeep];

        root.Add(Framing.Camera(new(0, 2.3f, 0), 13.5f, 16, yaw: subLevel == 1 ? -55 : -40, prompt: "Tap to Swing"));
        root.Add(subLevel == 1 ? new HintZone { From = 170, To = 200 } : new HintZone { From = -200, To = -180 });
        root.Add(new Set_31_4
        {
            subLevel = subLevel,
            Pandulam = pendulum,
            Mainpendulam = guard,
            Cylinder1 = slats[0],
            Cylinder2 = slats[1],
            Cylinder3 = slats[2],
            confetti = toy.Confetti,
        });
    }
}
