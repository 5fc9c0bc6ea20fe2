using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>
/// The hammer bonus: a head in a hard hat rides a rail under a row of seven mallets on one axle. One mallet is gold and
/// reaches a little lower than the rest, so it lands first; the tap brings the row down, and only a bonk from the gold
/// one sends a spark along the wire and up the tower to light the bulb.
/// </summary>
public static class HammerTemplate
{
    public static LevelTemplate Template => new("Set_16_SpecialLevel", Build);

    /// <summary>Where the gold mallet strikes, the far end of the head's slide and the spacing of the mallets.</summary>
    private const float Strike = -1.98f, Start = -3.96f, Spacing = 0.66f;

    private const float HeadRadius = 0.3f, HeadY = 0.42f, Axle = 1.3f, BarrelRadius = 0.26f;

    private static void Build()
    {
        var root = new SceneObject("Set_16_SpecialLevel");
        var palette = Palettes.Striker;
        root.Add(new Backdrop(palette));
        root.Plinth(palette, 7.4f, 3.8f).LocalPosition = new(-1.5f, -0.02f, 0.3f);
        Rail(root, palette);
        var (head, face) = Head(root, palette);
        var hammer = Mallets(root, palette);
        var (points, bulb) = Tower(root, palette);
        var spark = root.Child("Spark", points[0].LocalPosition);
        spark.Visual("Glow", Shape.Sphere(0.11f), new Material(palette.Piece.Lighter(0.3f), 0.6f, 0.9f));
        spark.Visual("Tail", Shape.Cone(0.02f, 0.08f, 0.3f).Turned(new(-90, 0, 0)).At(new(0, 0, -0.18f)), new Material(palette.Piece, 0.6f, 0.7f));
        spark.Hide();
        var confetti = root.Confetti(palette, 1.3f, new(-1, 0.8f, 0));
        root.Add(Framing.Camera(new(-1.75f, 1.3f, 0.2f), 16, 26, yaw: 10, prompt: "Tap to Bonk"));
        var level = root.Add(new Set_16_SpecialLevel
        {
            moveobj = spark,
            Hammer = hammer,
            Head = head,
            BulbPartical = bulb,
            MyPos = points,
            myease = new Curve((0, 0), (1, 1)),
            confetti = confetti,
        });
        face.Add(new Set_16_Head { Main = level.Object });
    }

    /// <summary>The rail the head rides, on a post at either end.</summary>
    private static void Rail(SceneObject root, Palette palette)
    {
        root.Solid("Rail", Shape.Box(new(-Start + 1.1f, 0.06f, 0.34f), 0.02f), palette.Metal, new((Start + 0.55f) / 2 - 0.02f, 0.06f, 0));
        foreach (var x in (ReadOnlySpan<float>)[Start - 0.5f, 0.5f])
            root.Visual("Stop", Shape.Box(new(0.12f, 0.22f, 0.4f), 0.04f), palette.StandRim, new(x, 0.11f, 0));
    }

    /// <summary>A round head in a hard hat on a little sled; its trigger is the face alone, which carries the head's contact part.</summary>
    private static (SceneObject Head, SceneObject Face) Head(SceneObject root, Palette palette)
    {
        var head = root.Child("Head", new(Start, 0, 0));
        head.Visual("Sled", Shape.Box(new(0.5f, 0.08f, 0.42f), 0.03f), palette.Trim, new(0, 0.13f, 0));
        head.Visual("Neck", Shape.Cylinder(0.09f, 0.14f), new Material(Rgba.Hex("#f6c9a4"), 0.4f), new(0, 0.2f, 0));
        var face = head.Child("Face", new(0, HeadY, 0));
        face.Add(new Collider(Shape.Sphere(HeadRadius)) { IsTrigger = true });
        face.Visual("Skin", Shape.Sphere(HeadRadius * 0.96f), new Material(Rgba.Hex("#f6c9a4"), 0.4f));
        face.Visual("Hat", Shape.Lathe(Outline.Smooth([new(0, HeadRadius), new(HeadRadius * 0.75f, HeadRadius * 0.8f), new(HeadRadius, HeadRadius * 0.3f),
            new(HeadRadius * 1.12f, HeadRadius * 0.22f), new(HeadRadius * 1.12f, HeadRadius * 0.16f), new(0, HeadRadius * 0.16f)])), palette.Goal);
        var dark = new Material(Rgba.Hex("#2a2030"), 0.8f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            face.Visual("Eye", Shape.Ellipsoid(new(0.035f, 0.05f, 0.02f)), dark, new(side * 0.1f, 0.02f, -HeadRadius * 0.92f));
        face.Visual("Mouth", Shape.Arc(0.06f, 0.014f, 200, 340), dark, new(0, -0.1f, -HeadRadius * 0.93f));
        return (head, face);
    }

    /// <summary>
    /// Seven mallets on an axle behind the rail, their handles towards the camera; raised at rest, and square above the
    /// rail at the strike. Each barrel's face comes down on the head; the gold one's reaches lower.
    /// </summary>
    private static SceneObject Mallets(SceneObject root, Palette palette)
    {
        var top = HeadY + HeadRadius;
        var axleY = top + 0.28f;
        foreach (var x in (ReadOnlySpan<float>)[Start - 0.35f, 0.35f])
            root.Post(palette, new(x, 0, Axle), axleY, 0.07f);
        root.Visual("Shaft", Shape.Rod(new(Start - 0.35f, axleY, Axle), new(0.35f, axleY, Axle), 0.05f), palette.Metal);
        var hammer = root.Child("Hammer", new(Strike, axleY, Axle), new(60, 0, 0));
        for (var i = 0; i < 7; i++)
        {
            var x = Start + i * Spacing - Strike;
            var gold = MathF.Abs(x) < 0.01f;
            var reach = gold ? 0.09f : 0.025f;
            var length = 0.28f + reach;
            var mallet = hammer.Child(gold ? "Gold" : "Mallet", new(x, 0, 0));
            mallet.Visual("Hub", Shape.Cylinder(0.09f, 0.16f).Turned(new(0, 0, 90)), palette.Metal);
            mallet.Visual("Handle", Shape.Rod(Vector3.Zero, new(0, 0, -Axle), 0.035f), palette.StandRim);
            var barrel = Shape.Cylinder(BarrelRadius, length + 0.3f, 0.06f).At(new(0, -(length - 0.3f) / 2, 0));
            mallet.Solid("Barrel", barrel, gold ? palette.Player : palette.Danger, new(0, 0, -Axle), tag: gold ? Tags.Player : Tags.Enemy);
            mallet.Visual("Band", Shape.Cylinder(BarrelRadius * 1.03f, 0.06f, 0.02f), gold ? palette.PlayerLight : palette.DangerDeep, new(0, 0.02f, -Axle));
        }

        return hammer;
    }

    /// <summary>The wire from the strike to the tower, and up the tower to the bulb: its way points, and the bulb's light.</summary>
    private static (SceneObject[] Points, SceneObject Light) Tower(SceneObject root, Palette palette)
    {
        const float z = -0.32f, x = 1.05f;
        Vector3[] way = [new(Strike, 0.12f, z), new(-0.9f, 0.12f, z), new(0.7f, 0.12f, z), new(x, 0.4f, z), new(x, 1.6f, z), new(x, 2.7f, z),
            new(x, 3.05f, 0)];
        root.Visual("Wire", Shape.Tube(Polyline.CatmullRom(way).Points, 0.025f), new Material(palette.Piece.Lighter(-0.15f), 0.5f));
        root.Post(palette, new(x, 0, 0.12f), 3.0f, 0.1f);
        foreach (var y in (ReadOnlySpan<float>)[0.8f, 1.4f, 2.0f, 2.6f])
            root.Visual("Mark", Shape.Cylinder(0.13f, 0.03f, 0.01f), palette.StandRim, new(x, y, 0.12f));
        var socket = root.Visual("Socket", Shape.Cylinder(0.16f, 0.22f, 0.05f), palette.Metal, new(x, 3.1f, 0));
        socket.Visual("Glass", Shape.Sphere(0.3f), palette.Glass, new(0, 0.38f, 0));
        socket.Visual("Filament", Shape.Arc(0.08f, 0.012f, 0, 180), palette.Metal, new(0, 0.33f, 0));
        var light = socket.Child("Light", new(0, 0.38f, 0));
        light.Visual("Glow", Shape.Sphere(0.29f), new Material(palette.Piece.Lighter(0.25f).WithAlpha(0.85f), 0.6f, 1));
        light.Visual("Halo", Shape.Sphere(0.46f), new Material(palette.Piece.WithAlpha(0.25f), 0.3f, 1));
        light.Hide();
        return ([.. way.Select((point, i) => root.Child("Way" + i, point))], light);
    }
}
