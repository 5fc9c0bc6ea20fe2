using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Poppers;

/// <summary>
/// A street lamp on a long arm swings its shade from side to side above a ball that rides up and down a rail: the
/// lamp's short, narrow beam must catch the ball near the top of its ride. The shade hangs just above the ball's highest
/// point, so a ball knocked off its rail, and sent back a second out of step with the arrow, never happens here.
/// </summary>
public static class LampPost
{
    private const float Arm = 9, ShadeBottom = 16.9f, BallRadius = 0.9f, RailZ = 1.7f, Beam = 0.9f, Scale = 1.5f;

    public static void Set_20_1()
    {
        var palette = Palettes.Harbour;
        var root = new SceneObject("Set_20_1");
        root.Add(new Backdrop(palette));
        var deck = root.Plinth(palette, Outline.Rounded(Outline.Rectangle(23, 8), 2.4f), 0.9f);
        deck.Children[0].Tag = Tags.Platform;
        var confetti = root.Confetti(palette, 4, new(0, 1, -1));

        // The post stands behind the rail and reaches over it, so the lamp hangs in front of everything it holds.
        var pivot = new Vector3(0, ShadeBottom + 0.35f * Scale + Arm, 0);
        var postFoot = new Vector3(0, 0, 3.6f);
        root.Solid("Post", Shape.Tube([postFoot, postFoot with { Y = pivot.Y - 1.6f }, new(0, pivot.Y, 2.6f), new(0, pivot.Y, 0.45f)], 0.34f), palette.Metal);
        root.Visual("Base", Shape.Cylinder(0.9f, 0.5f, 0.2f), palette.Metal, postFoot + new Vector3(0, 0.25f, 0));
        root.Visual("Cap", Shape.Sphere(0.42f), palette.Trim, pivot);

        var pendulum = root.Child("Penulum1", pivot, new(0, 0, -22));
        pendulum.Visual("Chain", Shape.Rod(Vector3.Zero, new(0, -Arm + 0.4f, 0), 0.09f), palette.Metal);
        var shade = Shape.Lathe(Outline.Rounded([new(0, 0.55f), new(0.3f, 0.55f), new(0.95f, -0.25f), new(0.95f, -0.35f), new(0.8f, -0.35f),
            new(0.25f, 0.35f), new(0, 0.35f)], 0.08f, lathe: true)).Scaled(new(Scale));
        // The shade would knock a ball that rose into it off its rail; the ball stops short of it.
        pendulum.Visual("Shade", shade, palette.Player, new(0, -Arm, 0));
        pendulum.Sensor("ShadeSense", shade, Tags.Animy, new(0, -Arm, 0));
        pendulum.Visual("Bulb", Shape.Sphere(0.32f * Scale), new Material(Rgba.Hex("#fff6c8"), 0.3f, 0.9f), new(0, -Arm - 0.2f * Scale, 0));
        var light = new Material(Rgba.Hex("#fff1a8").WithAlpha(0.28f), 0.1f, 0.6f);
        var cone = Shape.Cone(0.68f, 0.58f, Beam, 0.05f).At(new(0, -Arm - 0.35f * Scale - Beam / 2, 0));
        pendulum.Visual("Light", cone, light);
        pendulum.Sensor("Glow", cone, Tags.Player);

        // The rail the ball rides, behind its path; the ball's slider is the only thing that touches it.
        root.Visual("Rail", Shape.Rod(new(0, 2.2f, RailZ), new(0, 16.9f, RailZ), 0.12f), palette.Metal);
        root.Visual("RailFoot", Shape.Cylinder(0.5f, 0.3f, 0.1f), palette.Metal, new(0, 0.15f, RailZ));
        root.Visual("RailStay", Shape.Rod(new(0, 2.2f, RailZ), new(0, 0.2f, RailZ), 0.12f), palette.Metal);
        root.Visual("Dock", Shape.Lathe(Outline.Rounded([new(0.35f, 0), new(1.15f, 0.9f), new(1.05f, 1.0f), new(0.25f, 0.1f)], 0.08f, lathe: true)),
            palette.Trim, new(0, 1.8f, 0));
        root.Visual("DockStem", Shape.Cylinder(0.3f, 1.8f, 0.1f).At(new(0, 0.9f, 0)), palette.Metal);
        var spawn = root.Child("L_GeneratePoint", new(0, 3.1f, 0));

        // The knob on the right, where a knocked ball lands.
        root.Visual("Socket", Shape.Cylinder(0.8f, 0.3f, 0.1f), palette.Metal, new(7.5f, 0.15f, 0));
        var knobHolder = root.Child("KnobHolder", new(7.5f, -1.5f, 0));
        var knob = knobHolder.Visual("Knob", Shape.Capsule(0.55f, 2.2f), palette.Goal, new(0, 1.75f, 0));

        var level = new Set_20_1
        {
            Ball = () => Ball(root, palette),
            Penulum1 = pendulum,
            L_GeneratePoint = spawn,
            knob = knob,
            duration = 1,
            confetti = confetti,
        };
        root.Add(Framing.Camera(new(0, 10.6f, 0), 62, 12, yaw: -18, prompt: "Tap to Swing"));
        root.Add(new HintZone { From = 140, To = 200 });
        root.Add(level);
    }

    /// <summary>A striped ball on a slider that rides the rail behind it; it senses the light and the shade.</summary>
    private static SceneObject Ball(SceneObject root, Palette palette)
    {
        var ball = root.Child("Ball");
        ball.Tag = "Ball";
        var sphere = Shape.Sphere(BallRadius);
        ball.Add(new MeshRenderer(sphere.Painted(point => MathF.Abs(point.Y) < BallRadius * 0.3f ? 1 : 0), palette.Goal)
        {
            Materials = [palette.Goal, palette.Trim],
        });
        ball.Add(new Collider(sphere));
        ball.Add(new RigidBody { Mass = 1, UseGravity = false, Constraints = Freeze.All });
        ball.Visual("Slider", Shape.Rod(new(0, 0, BallRadius * 0.8f), new(0, 0, RailZ - 0.2f), 0.1f) +
            Shape.Box(new(0.5f, 0.6f, 0.3f), 0.1f).At(new(0, 0, RailZ - 0.25f)), palette.Metal);
        ball.Add(new Set_20_ball { Mainlevel = root });
        return ball;
    }
}
