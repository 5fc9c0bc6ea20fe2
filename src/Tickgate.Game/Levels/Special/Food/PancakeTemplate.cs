using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// The pancake bonus: a twin-strap belt carries pale pancakes past a hopping flipper whose turner lies in the gap between
/// the straps. The tap hops the flipper up and turns the turner over its hinge; a pancake on it is flipped golden side
/// up back onto the belt. A plate stacked high with syrup and butter waits beside the belt.
/// </summary>
public static class PancakeTemplate
{
    public static LevelTemplate Template => new("Set_12_Main", Build);

    /// <summary>The belt's centre across the stand, under the flipper's foot.</summary>
    private const float BeltX = 1.08f;

    /// <summary>The top of the straps, where pancakes ride.</summary>
    private const float BeltTop = 1.25f;

    /// <summary>Each strap's inner edge from the belt's middle, and its width: the turner fits between them.</summary>
    private const float Gap = 0.74f, StrapWidth = 0.5f;

    private const float Section = 30, Spacing = 6;

    /// <summary>The turner's length along the belt, upstream of its hinge, and its half-width.</summary>
    private const float TurnerLength = 1.9f, TurnerHalfWidth = 0.62f;

    /// <summary>Where the turner's hinge stands along the belt.</summary>
    private const float HingeZ = 1.0f;

    private static void Build()
    {
        var root = new SceneObject("Set_12_Main");
        var palette = Palettes.KitchenPancake;
        root.Add(new Backdrop(palette));
        root.Plinth(palette, 6.4f, 14).LocalPosition = new(BeltX + 0.3f, 0, 0);
        Frame(root, palette);
        Stack(root, palette, new(BeltX + 2.2f, 0, -1.4f));

        // Sections lie off the belt's own axis; the belt stands off the other way by as much, so the straps stay centred.
        var belt = root.Child("Base", new(BeltX - Set_12_Main.SlideX, 0, 0));
        var first = Slide(belt, palette);
        first.LocalPosition = new(Set_12_Main.SlideX, 0, 0);
        var (machine, turner) = Flipper(root, palette);
        root.Sensor("PathController", Shape.Box(new(1, 1, 0.4f)), "", new(BeltX, BeltTop, 16)).Add(new Set_12_PathController { Mainobj = root });
        var confetti = root.Confetti(palette, 1.2f, new(BeltX, BeltTop + 0.5f, 1.5f));
        root.Add(Framing.Camera(new(BeltX + 0.3f, 0.4f, 0.3f), 15, 50, yaw: 68, prompt: "Tap to Flip"));
        root.Add(new Set_12_Main
        {
            Machine = machine,
            Rotateobj = turner,
            Base = belt,
            Generateslide = () => Slide(root, palette),
            FirstSlide = first,
            Exit = new(BeltX, BeltTop, 8),
            confetti = confetti,
        });
    }

    /// <summary>One section of belt: its two straps, a row of pancakes on them, and the marker at its far end.</summary>
    private static SceneObject Slide(SceneObject parent, Palette palette)
    {
        var slide = parent.Child("Slide");
        var strap = Shape.Box(new(StrapWidth, 0.12f, Section), 0.05f);
        var rubber = new Material(palette.Support.Lighter(0.18f), 0.3f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            slide.Solid("Strap", strap, rubber, new(side * (Gap + StrapWidth / 2), BeltTop - 0.06f, 0));
        for (var z = -Section / 2 + Spacing / 2; z < Section / 2; z += Spacing)
        {
            var pancake = slide.Solid("Pancake", Pancakes.Disc(), Pancakes.Materials[0], new(0, BeltTop + Pancakes.Thickness / 2 + 0.005f, z));
            pancake.Get<MeshRenderer>().Materials = Pancakes.Materials;
            pancake.Add(new RigidBody { Mass = 0.5f, IsKinematic = true, UseGravity = false });
            pancake.Add(new Set_12_pancake());
        }

        slide.Sensor("End", Shape.Box(new(0.3f, 0.3f, 0.3f)), Tags.Respawn, new(0, BeltTop - 0.5f, Section / 2));
        return slide;
    }

    /// <summary>
    /// The flipper: a sprung column standing in the gap under the belt, an arm out to the turner's hinge, and the turner
    /// lying flat between the straps. The hinge turns the turner over towards the belt's far end, so nothing of the
    /// flipper lies where a flipped pancake swings.
    /// </summary>
    private static (SceneObject Machine, SceneObject Turner) Flipper(SceneObject root, Palette palette)
    {
        var machine = root.Child("Machine", new(1.08f, 0.17f, 0));
        var top = BeltTop - 0.17f;
        var columnZ = HingeZ - TurnerLength / 2;
        machine.Visual("Spring", Shape.Tube(Enumerable.Range(0, 49).Select(i => new Vector3(0.3f * Angles.Cos(i * 30), 0.05f + i * 0.009f, columnZ + 0.3f * Angles.Sin(i * 30))), 0.035f),
            palette.Metal);
        machine.Visual("Foot", Shape.Cylinder(0.42f, 0.1f, 0.04f), palette.Metal, new(0, 0.02f, columnZ));
        machine.Solid("Column", Shape.Cylinder(0.2f, top - 0.55f, 0.06f).At(new(0, (top - 0.55f) / 2 + 0.45f, 0)), palette.Player, new(0, 0, columnZ));
        machine.Solid("Arm", Shape.Box(new(0.3f, 0.12f, TurnerLength / 2 + 0.1f), 0.05f), palette.Player, new(0, top - 0.2f, (columnZ + HingeZ) / 2));
        machine.Visual("Knuckle", Shape.Cylinder(0.07f, 0.36f, 0.02f).Turned(new(0, 0, 90)), palette.Trim, new(0, top - 0.1f, HingeZ));

        // The hinge faces back along the belt, so that the turner's own half turn lifts it up and over towards the far end.
        // All of it lies a little under the straps' top, so the pancakes ride over it untouched.
        var hinge = machine.Child("Hinge", new(0, top - 0.1f, HingeZ), new(0, 180, 0));
        var turner = hinge.Child("Rotateobj");
        Vector2[] blade = [new(-TurnerHalfWidth, 0.05f), new(TurnerHalfWidth, 0.05f), new(TurnerHalfWidth, TurnerLength), new(-TurnerHalfWidth, TurnerLength)];
        turner.Solid("Turner", Shape.Slab(Outline.Rounded(blade, 0.22f), 0.06f).At(new(0, 0.045f, 0)), palette.Goal);
        turner.Sensor("center", Shape.Cylinder(0.05f, 0.45f).At(new(0, 0.25f, 0)), Tags.Center, new(0, 0, TurnerLength / 2));
        return (machine, turner);
    }

    /// <summary>The belt's frame: a rail under each strap on legs from the stand, with a roller at each end of the stand.</summary>
    private static void Frame(SceneObject root, Palette palette)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = BeltX + side * (Gap + StrapWidth / 2);
            root.Visual("Rail", Shape.Box(new(StrapWidth + 0.12f, 0.16f, 13.4f), 0.05f), palette.StandRim, new(x, BeltTop - 0.22f, 0));
            foreach (var z in (ReadOnlySpan<float>)[-5.5f, 0, 5.5f])
                root.Visual("Leg", Shape.Cylinder(0.09f, BeltTop - 0.3f).At(new(0, (BeltTop - 0.3f) / 2, 0)), palette.Metal, new(x + side * 0.2f, 0, z));
        }
    }

    /// <summary>A plate stacked with pancakes, syrup running down and a pat of butter on top.</summary>
    private static void Stack(SceneObject root, Palette palette, Vector3 at)
    {
        root.Visual("Plate", Shape.Lathe(Outline.Rounded([new(0, 0), new(0.9f, 0), new(1.25f, 0.12f), new(1.2f, 0.16f), new(0.85f, 0.07f), new(0, 0.07f)], 0.04f,
            lathe: true)), new Material(Rgba.White, 0.6f), at);
        var disc = Pancakes.Disc(0.8f, 0.16f);
        for (var i = 0; i < 5; i++)
        {
            root.Visual("Cake", disc.Turned(new(0, i * 37, 0)), Pancakes.Materials[0], at + new Vector3(0.02f * (i % 2), 0.16f + i * 0.15f, 0))
                .Get<MeshRenderer>().Materials = Pancakes.Materials;
        }

        var syrup = new Material(Rgba.Hex("#9b4a12").WithAlpha(0.92f), 0.9f);
        root.Visual("Syrup", Shape.Cylinder(0.62f, 0.03f, 0.015f), syrup, at + new Vector3(0, 0.91f, 0));
        root.Visual("Drip", Shape.Capsule(0.06f, 0.42f), syrup, at + new Vector3(0.74f, 0.7f, 0.1f));
        root.Visual("Butter", Shape.Box(new(0.34f, 0.14f, 0.28f), 0.05f), new Material(Rgba.Hex("#fff2a6"), 0.5f), at + new Vector3(0, 1.0f, 0), new(0, 20, 0));
    }
}
