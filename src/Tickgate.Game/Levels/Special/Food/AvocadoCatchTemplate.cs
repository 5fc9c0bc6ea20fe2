using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// The avocado catch bonus: a crane arm swings an avocado half to and fro under a chute. The tap drops an orange from
/// the chute; caught in the avocado's hollow, it is flicked back along the arm into the bowl on top of the crane's post.
/// Missed, it lands on the stand and is knocked off it. Each catch sets out one more serving stand in a row to the
/// right, which the camera follows after the win.
/// </summary>
public static class AvocadoCatchTemplate
{
    public static LevelTemplate Template => new("Avocado2Manager", Build);

    private static readonly Vector3 Hub = new(0, 0, 2.1f);
    private const float ArmHeight = 2.3f, Reach = 3.6f, BowlHeight = 3.1f, BallRadius = 0.22f, Drop = 2.7f;

    private static void Build()
    {
        var root = new SceneObject("Avocado2Manager");
        var palette = Palettes.KitchenOrchard;
        root.Add(new Backdrop(palette));
        // A missed orange fails wherever it lands on the stand, and is knocked off it.
        root.Stand(palette, 3.7f).Children.Single(part => part.Name == "Top").Tag = Tags.Ground;
        var catchAt = new Vector3(0, ArmHeight, Hub.Z - Reach);
        root.Visual("Mat", Shape.Slab(Outline.Rounded(Outline.Rectangle(2.6f, 2.2f), 0.4f), 0.02f), palette.StandRim, catchAt with { Y = 0.01f });
        var generate = Chute(root, palette, catchAt + new Vector3(0, Drop, 0));
        var (arm, cup, turning, catcher) = Crane(root, palette);
        var goal = Bowl(root, palette);

        var row = root.Child("Row", new(5.3f, 0, 0.6f));
        var first = Section(row, palette, 0);
        var sections = 0;
        var confetti = root.Confetti(palette, 1.2f, new(0, BowlHeight + 0.4f, Hub.Z));
        root.Add(Framing.Camera(new(0.3f, 2.0f, 0.2f), 17, 20, yaw: -12, prompt: "Tap to Drop"));
        catcher.Add(new AvocadoPendulum
        {
            Pandulam = arm,
            pendulumAvocado = cup,
            Avocado = turning,
            point = [catcher.ToLocal(goal.Position)],
            duration = 3,
            myease = InOutSine,
        });
        Avocado2Manager? level = null;
        level = row.Add(new Avocado2Manager
        {
            Ball = () => Orange(root, level!),
            SetPrefab = () => Section(root, palette, ++sections),
            Generatepoint = generate,
            currentpath = first,
            confetti = confetti,
        });
    }

    /// <summary>
    /// The crane: a post with a collar the arm turns on, the arm reaching out over the mat, and at its tip a cradle that
    /// tips, holding an avocado half that turns. The catcher at the tip only turns with the arm, so a caught orange's flick
    /// always ends on the post's axis, in the bowl.
    /// </summary>
    private static (SceneObject Arm, SceneObject Cup, SceneObject Turning, SceneObject Catcher) Crane(SceneObject root, Palette palette)
    {
        root.Post(palette, Hub, BowlHeight - 0.3f, 0.16f);
        root.Visual("Collar", Shape.Cylinder(0.3f, 0.24f, 0.06f), palette.Trim, Hub + new Vector3(0, ArmHeight, 0));
        // The arm's frame stands on end so that its turn about its own z is a turn about the post.
        var upright = root.Child("Upright", Hub + new Vector3(0, ArmHeight, 0), new(-90, 0, 0));
        var arm = upright.Child("Pandulam", default, new(0, 0, 15));
        var level = arm.Child("Level", default, new(90, 0, 0));
        level.Solid("Boom", Shape.Rod(new(0, 0, -0.2f), new(0, 0, -Reach + 0.75f), 0.08f), palette.Player);
        var catcher = level.Child("Catcher", new(0, 0, -Reach));
        catcher.Add(new Collider(Shape.Cylinder(Avocados.Hollow - 0.02f, 0.3f).At(new(0, Avocados.Height + 0.1f, 0))) { IsTrigger = true });
        var cup = catcher.Child("pendulumAvocado");
        cup.Solid("Cradle", Shape.Arc(Avocados.Round * 1.02f, 0.06f).Scaled(new(1, Avocados.Stretch, 1)).Turned(new(90, 0, 0)), palette.Player,
            new(0, Avocados.Height * 0.6f, 0));
        cup.Visual("Fork", Shape.Tube([new(0, Avocados.Height * 0.6f, Avocados.Round * Avocados.Stretch), new(0, 0.05f, 0.85f)], 0.06f), palette.Player);
        var turning = cup.Solid("Avocado", Avocados.Half(), Avocados.Materials[0]);
        turning.Get<MeshRenderer>().Materials = Avocados.Materials;
        return (arm, cup, turning, catcher);
    }

    /// <summary>The bowl on top of the post that a flicked orange drops into; its sensor holds the orange once in.</summary>
    private static SceneObject Bowl(SceneObject root, Palette palette)
    {
        var at = Hub + new Vector3(0, BowlHeight - 0.3f, 0);
        root.Solid("Bowl", Kitchenware.Bowl(0.75f, 0.55f), palette.Goal, at);
        root.Sensor("Goal", Shape.Cylinder(0.5f, 0.3f).At(new(0, 0.3f, 0)), Tags.Center, at);
        return root.Child("In", at + new Vector3(0, 0.11f + BallRadius, 0));
    }

    /// <summary>A chute on a bracket from a post beside the swing, over the middle of the arm's swing.</summary>
    private static SceneObject Chute(SceneObject root, Palette palette, Vector3 mouth)
    {
        var behind = mouth with { X = mouth.X - 1.9f };
        root.Post(palette, behind with { Y = 0 }, mouth.Y + 0.45f, 0.09f);
        root.Visual("Bracket", Shape.Rod(behind + new Vector3(0, 0.45f, 0), mouth + new Vector3(-0.32f, 0.45f, 0), 0.06f), palette.Metal);
        root.Visual("Chute", Shape.Lathe(Outline.Rounded([new(0.3f, 0), new(0.38f, 0), new(0.5f, 0.7f), new(0.42f, 0.7f)], 0.03f)), palette.Trim,
            mouth + new Vector3(0, 0.15f, 0));
        return root.Child("Generatepoint", mouth);
    }

    /// <summary>An orange with a stalk and a leaf, so that its spin shows; it falls freely until caught.</summary>
    private static SceneObject Orange(SceneObject root, Avocado2Manager level)
    {
        var ball = root.Child("Ball");
        ball.Tag = Tags.Player;
        var peel = Shape.Sphere(BallRadius).Painted(point => point.Y > BallRadius * 0.9f ? 1 : 0);
        ball.Add(new MeshRenderer(peel, new Material(Rgba.Hex("#ff7b0f"), 0.6f), new Material(Rgba.Hex("#c95c06"), 0.4f)));
        ball.Add(new Collider(peel) { Material = new(0.4f, 0.3f) });
        ball.Add(new RigidBody { Mass = 0.3f });
        ball.Visual("Leaf", Shape.Ellipsoid(new(0.1f, 0.02f, 0.05f)).At(new(0.07f, BallRadius + 0.02f, 0), new(0, 0, 20)), new Material(Rgba.Hex("#3f9a36"), 0.5f));
        ball.Add(new Avocado_Ball2 { level = level });
        return ball;
    }

    /// <summary>A little serving stand of the row: a bowl of guacamole with chips standing in it, and an avocado half beside.</summary>
    private static SceneObject Section(SceneObject parent, Palette palette, int index)
    {
        var section = parent.Child("Section" + index);
        section.Stand(palette, 1.35f, 0.34f);
        section.Visual("Bowl", Kitchenware.Bowl(0.62f, 0.45f), palette.Trim, new(-0.25f, 0, 0.1f));
        section.Visual("Dip", Shape.Cylinder(0.52f, 0.1f, 0.05f), Avocados.Materials[1], new(-0.25f, 0.36f, 0.1f));
        for (var i = 0; i < 4; i++)
        {
            section.Visual("Chip", Shape.Prism([new(-0.15f, 0), new(0.15f, 0), new(0, 0.34f)], 0.03f, 0.01f), new Material(Rgba.Hex("#f2c14e"), 0.4f),
                new(-0.25f + 0.22f * Angles.Cos(i * 90 + 20), 0.42f, 0.1f + 0.22f * Angles.Sin(i * 90 + 20)), new(-15, i * 90 + 20, 0));
        }

        section.Visual("Half", Avocados.Half(), Avocados.Materials[0], new(0.6f, 0, -0.35f), new(0, 30 + 40 * index, 0)).Get<MeshRenderer>().Materials = Avocados.Materials;
        return section;
    }
}
