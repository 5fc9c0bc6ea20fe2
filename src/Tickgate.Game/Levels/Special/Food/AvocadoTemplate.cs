using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// The avocado throw bonus: two belts across a counter carry avocado halves out of one pantry hatch and into the
/// other, the near belt to the right and the far belt to the left. A rack in front holds cherry tomatoes; each tap
/// lobs the front one at the near belt. Into a hollow it sits where the stone was; onto the flesh it knocks the
/// avocado off; between two it bounces off into the gutter.
/// </summary>
public static class AvocadoTemplate
{
    public static LevelTemplate Template => new("AvocadoManager", Build);

    private const float Lane = 0.9f, BallRadius = 0.2f, Hatch = 2.25f, PantryLength = 2.1f;

    /// <summary>
    /// How far out from the middle each belt ends, inside its far pantry: past it a chute drops through the counter and
    /// the stand, between the belt's front edge and the middle of the counter, so that nothing a half meets there holds it.
    /// </summary>
    private const float Chute = 2.6f;

    /// <summary>The counter's length and depth, and the stand's.</summary>
    private const float CounterLength = 9.4f, CounterDepth = 3.1f, StandWidth = 9.8f, StandDepth = 8, StandZ = -1.7f;

    /// <summary>
    /// The depth of the end-of-belt zone, across a pantry's back wall: a half meets it once it is wholly over the chute,
    /// and is tossed back up the belt, where the next half's nose turns it down the chute and out of the toy.
    /// </summary>
    private const float FinishDepth = 0.3f;

    private static void Build()
    {
        var root = new SceneObject("AvocadoManager");
        var palette = Palettes.KitchenAvocado;
        root.Add(new Backdrop(palette));
        root.Plinth(palette, Stand()).LocalPosition = new(0, -0.55f, StandZ);
        Counter(root, palette);
        var slots = Rack(root, palette);
        var generate = root.Child("generatepoint", new(0, -0.1f, -5.75f));

        var ballPath = Markers(root, "S_ballpos", [new(0, 1.4f, -2.7f), new(0, 2.0f, -1.8f), new(0, 1.15f, -1.05f), new(0, 0.5f, -0.92f),
            new(0, BallRadius, -0.9f), new(0, 0.6f, -1.4f), new(0, -0.1f, -1.95f), new(0, -0.42f, -2.05f)]);
        var left = Markers(root, "S_LeftAPos", [new(3.3f, 0, Lane), new(-3.3f, 0, Lane), new(-3.99f, 0, Lane)]);
        var right = Markers(root, "S_RightAPos", [new(-3.3f, 0, -Lane), new(3.3f, 0, -Lane), new(3.99f, 0, -Lane)]);
        // Each belt runs into the far pantry, where its empty halves are tossed down the chute. The zone keeps to the outer
        // half of the belt's width, clear of the halves that the pantry sends out on the other belt, which start between the two.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Sensor("Finish", Shape.Box(new(FinishDepth, 0.5f, 0.5f)), Tags.Finish, new(side * (Hatch + PantryLength), 0.25f, side * -(Lane + 0.25f)));
        var confetti = root.Confetti(palette, 1.3f, new(0, 0.6f, -0.9f));
        root.Add(Framing.Camera(new(0, -0.1f, -2.0f), 15.5f, 50, prompt: "Tap to Throw"));
        root.Add(new AvocadoManager
        {
            balls = () => Ball(root, palette, generate.Position),
            Lavocado = () => Half(root, palette),
            Ravocado = () => Half(root, palette),
            generatepoint = generate,
            Balls = [.. slots.Select(slot => Ball(root, palette, slot))],
            S_ballpos = ballPath,
            S_LeftAPos = left,
            S_RightAPos = right,
            Avocado_speed = 9.6f,
            Avo_Lookat = 0.4f,
            BallSpeed = 3.6f,
            confetti = confetti,
        });
    }

    private static List<SceneObject> Markers(SceneObject root, string name, Vector3[] points) =>
        [.. points.Select((point, i) => root.Child(name + i, point))];

    /// <summary>An avocado half on its lane: its flesh is the hazard, and its hollow the goal.</summary>
    private static SceneObject Half(SceneObject parent, Palette palette)
    {
        var half = parent.Child("Avocado");
        var shape = Avocados.Half();
        half.Tag = Tags.Animy;
        half.Add(new MeshRenderer(shape, Avocados.Materials));
        half.Add(new Collider(shape));
        half.Add(new RigidBody { Mass = 0.6f, IsKinematic = true, UseGravity = false });
        half.Sensor("Pit", Shape.Cylinder(Avocados.Hollow - 0.04f, 0.24f).At(new(0, Avocados.Height - 0.12f, 0)), Tags.Win);
        var center = half.Child("Center", new(0, Avocados.Height - 0.06f, 0));
        var halo = half.Visual("Halo", Shape.Arc(Avocados.Hollow + 0.08f, 0.04f).Turned(new(90, 0, 0)), new Material(palette.Gate, 0.5f, 0.8f),
            new(0, Avocados.Height + 0.02f, 0));
        halo.Hide();
        half.Add(new Avocado { Center = center, Patical = halo });
        return half;
    }

    /// <summary>A cherry tomato waiting in the rack: it flies by its curve alone, so its body is held still.</summary>
    private static SceneObject Ball(SceneObject parent, Palette palette, Vector3 at)
    {
        var ball = parent.Child("Ball", at);
        ball.Tag = Tags.Player;
        ball.Add(new MeshRenderer(Avocados.Tomato(BallRadius), palette.Player));
        ball.Add(new Collider(Avocados.Tomato(BallRadius)) { IsTrigger = true });
        ball.Add(new RigidBody { IsKinematic = true, UseGravity = false, Constraints = Freeze.All });
        ball.Visual("Stalk", Avocados.Stalk(BallRadius), new Material(Rgba.Hex("#3f8f2a"), 0.4f));
        ball.Add(new Avocado_Ball());
        return ball;
    }

    /// <summary>
    /// The counter with its two belts, a pantry hatch at each end, and the gutter along its front. Under each far pantry
    /// the counter is cut away from its belt's end to the middle of its depth, over the chute in the stand.
    /// </summary>
    private static void Counter(SceneObject root, Palette palette)
    {
        var (x, z) = (CounterLength / 2, CounterDepth / 2);
        // One piece, so that no seam shows where the cuts begin: the near belt ends on the right and the far one on the
        // left, and each end keeps the counter under the other belt. Its upright corners stay square, all out of sight:
        // rounded inner corners of this outline give its collider a piece that reaches across the left cut.
        Vector2[] outline = [new(-x, -z), new(Chute, -z), new(Chute, 0), new(x, 0), new(x, z), new(-Chute, z), new(-Chute, 0), new(-x, 0)];
        root.Solid("Counter", Shape.Slab(outline, 0.42f, 0.08f), palette.StandRim, new(0, -0.35f, 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var lane = -side * Lane;
            var belt = x - 0.1f + Chute;
            root.Solid("Belt", Shape.Box(new(belt, 0.1f, 1.1f), 0.04f), new Material(palette.Support.Lighter(0.1f), 0.3f),
                new(side * (Chute - belt / 2), -0.05f, lane));
            for (var at = -2.6f; at <= 2.7f; at += 0.65f)
            {
                if (side * at < Chute - 0.05f)
                    root.Visual("Slat", Shape.Box(new(0.05f, 0.012f, 1.0f), 0.004f), new Material(palette.Support.Lighter(0.25f), 0.3f), new(at, 0.004f, lane));
            }
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Pantry(root, palette, side);
        root.Visual("Gutter", Shape.Box(new(9.4f, 0.3f, 0.7f), 0.1f).Painted(point => point.Y > 0.1f && MathF.Abs(point.Z) < 0.3f ? 1 : 0),
            palette.StandRim, new(0, -0.46f, -2.05f)).Get<MeshRenderer>().Materials = [palette.StandRim, new(palette.Support, 0.3f)];
    }

    /// <summary>
    /// The stand's outline, in its own frame: a rounded rectangle with the two chutes cut into it, one into its right side
    /// under the near belt's end, one out of its back left corner under the far belt's end, each as wide as the counter's cut.
    /// </summary>
    private static Vector2[] Stand()
    {
        var (x, z) = (StandWidth / 2, StandDepth / 2);
        var (front, middle) = (-CounterDepth / 2 - StandZ, -StandZ);
        var rounded = Outline.Rounded(Outline.Rectangle(StandWidth, StandDepth), MathF.Min(StandWidth, StandDepth) * 0.18f);
        // The rounded rectangle runs anticlockwise from its front left corner, one run of points for each corner.
        var corner = rounded.Length / 4;
        return
        [
            .. rounded[..(2 * corner)],
            new(x, front), new(Chute, front), new(Chute, middle), new(x, middle),
            .. rounded[(2 * corner)..(3 * corner)],
            new(-Chute, z), new(-Chute, middle), new(-x, middle),
        ];
    }

    /// <summary>
    /// A hatch over a belt's end: a roof, a back, two side walls, and a dark mouth the avocados go into. The roof is
    /// solid, so that a tossed half that the next one tips up stays under it on its way down the chute.
    /// </summary>
    private static void Pantry(SceneObject root, Palette palette, float side)
    {
        const float depth = 3.6f, height = 1.0f, length = PantryLength;
        var x = side * (Hatch + length / 2);
        var wood = palette.StandRim;
        root.Solid("Roof", Shape.Box(new(length + 0.2f, 0.16f, depth + 0.2f), 0.06f), palette.StandTop, new(x, height, 0));
        root.Visual("Back", Shape.Box(new(0.16f, height, depth), 0.05f), wood, new(side * (Hatch + length), height / 2 - 0.14f, 0));
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
            root.Visual("Wall", Shape.Box(new(length, height, 0.16f), 0.05f), wood, new(x, height / 2 - 0.14f, z * depth / 2));
        root.Visual("Mouth", Shape.Box(new(0.04f, height - 0.1f, depth - 0.2f), 0.01f), new Material(palette.Support.Lighter(-0.2f), 0.1f),
            new(side * (Hatch + length * 0.75f), height / 2 - 0.14f, 0));
        root.Visual("Sign", Shape.Cylinder(0.32f, 0.06f, 0.02f).Turned(new(90, 0, 0)), palette.Goal, new(x, height - 0.3f, -depth / 2 - 0.06f));
    }

    /// <summary>A sloping wooden rack of cherry tomatoes before the counter, with a basket at its back that the next ones come from.</summary>
    private static Vector3[] Rack(SceneObject root, Palette palette)
    {
        Vector3[] slots = [new(0, -0.1f, -3.6f), new(0, -0.1f, -4.1f), new(0, -0.1f, -4.6f), new(0, -0.1f, -5.1f)];
        var wood = new Material(palette.Accent.Lighter(-0.15f), 0.35f);
        root.Solid("Rack", Shape.Box(new(0.7f, 0.12f, 2.3f), 0.04f), wood, new(0, -0.36f, -4.45f));
        foreach (var x in (ReadOnlySpan<float>)[-0.29f, 0.29f])
            root.Visual("Rail", Shape.Rod(new(x, -0.22f, -3.4f), new(x, -0.22f, -5.5f), 0.05f), wood);
        root.Visual("Basket", Kitchenware.Bowl(0.7f, 0.55f), palette.Trim, new(0, -0.55f, -5.8f));
        return slots;
    }
}
