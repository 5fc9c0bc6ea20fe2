using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>
/// The heart bonus: a short arm on a tall post holds a heart, and a long lever rises from a post beside it. The tap
/// lowers the short arm to hand the heart over; from then on the two pass it to and fro, and a spiked piston above the
/// lever's way comes down and goes up again, slowly, while they do.
/// </summary>
public static class HeartTemplate
{
    public static LevelTemplate Template => new("Heart_SpecialLevel", Build);

    private static readonly Vector3 Shoulder = new(0, 2, -0.3f), Lever = new(0, 0.6f, 0.35f);

    /// <summary>The carrier's place in the short arm's hand, and its turn there.</summary>
    private static readonly Vector3 Hand = new(0, -0.38f, 0.327f), HandTurn = new(181.25f, 0, 0);

    private const float PistonZ = 0.42f, PistonUp = 2.2f, PistonDown = 1.72f;

    private static void Build()
    {
        var root = new SceneObject("Heart_SpecialLevel");
        var palette = Palettes.HeartHands;
        root.Add(new Backdrop(palette));
        root.Stand(palette, 1.25f);
        var shortArm = ShortArm(root, palette);
        var (carrier, main, heart, pieces) = Carrier(shortArm, palette);
        var lever = LongArm(root, palette, Vector3.Transform(Hand, Angles.FromEuler(new(-0.8f, 0, 0))) + Shoulder);
        Piston(root, palette);
        var confetti = root.Confetti(palette, 0.6f, new(0, 1.5f, 0));
        root.Add(Framing.Camera(new(0, 1.5f, 0.15f), 4.6f, 10, yaw: -72, prompt: "Tap to Pass"));
        root.Add(new Heart_SpecialLevel
        {
            Pendulam1 = carrier,
            Pendulam2 = shortArm,
            Pendulam3 = lever,
            Main = main,
            Heart = heart,
            Heartpice = pieces,
            BrokenHeart = () => Broken(root, palette),
            ease = InOutSine,
            z = 180,
            confetti = confetti,
        });
    }

    /// <summary>The short arm: a post up to a shoulder, and an arm from it to a cupped hand.</summary>
    private static SceneObject ShortArm(SceneObject root, Palette palette)
    {
        root.Post(palette, Shoulder with { Y = 0, X = -0.12f }, Shoulder.Y, 0.06f);
        root.Visual("Pin", Shape.Rod(Shoulder - new Vector3(0.12f, 0, 0), Shoulder, 0.05f), palette.Metal);
        var arm = root.Child("Pendulam2", Shoulder, new(-45.58f, 0, 0));
        arm.Visual("Joint", Shape.Sphere(0.075f), palette.Trim);
        arm.Visual("Arm", Shape.Rod(Vector3.Zero, Hand * 0.8f, 0.035f), palette.Trim);
        arm.Visual("Palm", Shape.Sphere(0.045f), palette.Trim, Hand * 0.84f);
        return arm;
    }

    /// <summary>
    /// The carrier in the short arm's hand: the heart, its sensor and, hidden beside it, the broken heart. The heart
    /// stands upright while the arm rests.
    /// </summary>
    private static (SceneObject Carrier, SceneObject Main, SceneObject Heart, SceneObject Pieces) Carrier(SceneObject arm, Palette palette)
    {
        var carrier = arm.Child("Pendulam1", Hand, HandTurn);
        var upright = new Vector3(-(HandTurn.X - 45.58f), 0, 0);
        var main = carrier.Child("Main", default, upright);
        main.Add(new Collider(Shape.Box(new(0.07f, 0.17f, 0.19f))) { IsTrigger = true });
        main.Add(new Heart_player());
        var heart = main.Visual("Heart", HeartShape(1), palette.Player);
        var pieces = carrier.Child("Heartpice", default, upright);
        BrokenHalves(pieces, palette);
        pieces.Hide();
        return (carrier, main, heart, pieces);
    }

    /// <summary>The long lever on its post, with a hand at its tip that meets the short arm's at the hand-over.</summary>
    /// <param name="meeting">Where the heart is handed over, in the world.</param>
    private static SceneObject LongArm(SceneObject root, Palette palette, Vector3 meeting)
    {
        root.Post(palette, Lever with { Y = 0, X = -0.12f }, Lever.Y, 0.07f);
        root.Visual("Pin", Shape.Rod(Lever - new Vector3(0.12f, 0, 0), Lever, 0.05f), palette.Metal);
        var lever = root.Child("Pendulam3", Lever, new(-269, 0, 0));
        var reach = Vector3.Transform(meeting - Lever, Quaternion.Inverse(Angles.FromEuler(new(-269, 0, 180))));
        lever.Visual("Joint", Shape.Sphere(0.085f), palette.Metal);
        lever.Visual("Arm", Shape.Rod(Vector3.Zero, reach * 0.92f, 0.04f), palette.Metal);
        lever.Visual("Palm", Shape.Sphere(0.05f), palette.Trim, reach * 0.93f);
        return lever;
    }

    /// <summary>
    /// A spiked ball on a rod from a gantry, over the lever's way. It keeps going when everything else is stopped: it is
    /// the toy's clockwork, not part of the play.
    /// </summary>
    private static void Piston(SceneObject root, Palette palette)
    {
        const float top = 2.75f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(side * 0.45f, 0, PistonZ), top, 0.04f);
        root.Visual("Beam", Shape.Rod(new(-0.5f, top, PistonZ), new(0.5f, top, PistonZ), 0.05f), palette.Metal);
        root.Visual("Sleeve", Shape.Cylinder(0.05f, 0.22f), palette.Metal, new(0, top - 0.05f, PistonZ));
        var piston = root.Child("Piston", new(0, PistonUp, PistonZ));
        piston.Visual("Rod", Shape.Rod(Vector3.Zero, new(0, top - PistonUp + 0.1f, 0), 0.022f), palette.Metal);
        var spikes = Shape.Union(Enumerable.Range(0, 14).Select(i =>
        {
            var (yaw, pitch) = (i * 137.5f, float.RadiansToDegrees(MathF.Acos(1 - 2 * (i + 0.5f) / 14)));
            return Shape.Cone(0.03f, 0.004f, 0.07f).At(new(0, 0.075f, 0)).Turned(new(pitch, yaw, 0));
        }));
        var mace = piston.Sensor("Mace", Shape.Sphere(0.1f), Tags.Animy);
        mace.Visual("Ball", Shape.Sphere(0.075f) + spikes, palette.Danger);
        piston.MoveLocalY(PistonDown, 2).Ease(InOutSine).Yoyo().Protect();
    }

    private static SceneObject Broken(SceneObject root, Palette palette)
    {
        var broken = root.Child("Heartpice");
        BrokenHalves(broken, palette);
        broken.Hide();
        return broken;
    }

    /// <summary>The heart split down a jagged line, its halves tipped apart.</summary>
    private static void BrokenHalves(SceneObject holder, Palette palette)
    {
        var outline = HeartOutline();
        var bottom = outline.Length / 2;
        Vector2[] crack = [new(0, outline[bottom].Y), new(0.012f, -0.03f), new(-0.01f, 0), new(0.01f, outline[0].Y - 0.01f)];
        Vector2[] right = [.. outline[..(bottom + 1)], .. crack.Reverse().Skip(1).Take(crack.Length - 2)];
        Vector2[] left = [.. outline[bottom..], outline[0], .. crack.Skip(1).Take(crack.Length - 2)];
        foreach (var (half, side) in new[] { (right, 1f), (left, -1f) })
        {
            holder.Visual("Half", Shape.Prism(half, 0.05f, 0.015f).Turned(new(0, 90, 0)), palette.Player.Colour.Lighter(-0.2f),
                new(0, 0, -side * 0.025f), new(-side * 14, 0, 0));
        }
    }

    /// <summary>A puffy heart facing along x, the way the camera looks at it.</summary>
    private static Shape HeartShape(float scale) => Shape.Prism(HeartOutline().Select(point => point * scale), 0.06f, 0.022f).Turned(new(0, 90, 0));

    /// <summary>The classic heart curve, about 0.19 across, in the x-y plane.</summary>
    private static Vector2[] HeartOutline() =>
    [
        .. Enumerable.Range(0, 48).Select(i =>
        {
            var t = MathF.Tau * i / 48;
            var x = 16 * MathF.Pow(MathF.Sin(t), 3);
            var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            return new Vector2(x, y + 2) * 0.0058f;
        }),
    ];
}
