using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Poppers;

/// <summary>
/// A trapeze bar swings on one rod under a tall tower, down whose sides four balls ride on rails: in a wave every
/// 4 s they drop into the bar's path, one after another, and climb back. The bar must cross between the waves.
/// </summary>
public static class DropTower
{
    private const float Length = 8, BallRadius = 0.38f, Drop = 17.4f, Bar = 1.2f, Column = 0.95f, RailX = 2.3f;

    public static void Set_20_3()
    {
        var palette = Palettes.Harbour;
        var root = new SceneObject("Set_20_3");
        root.Add(new Backdrop(palette));
        root.Plinth(palette, Outline.Rounded(Outline.Polygon(8, 4.2f), 0.6f), 0.6f);
        var confetti = root.Confetti(palette, 2.5f, new(0, 0.5f, -1.5f));

        var pivot = new Vector3(0, 2.6f + Length, 0);
        var pendulum = root.Child("Pendulam", pivot, new(-14, 0, 0));
        var body = Shape.Rod(Vector3.Zero, new(0, -Length, 0), 0.07f) + Shape.Capsule(0.24f, 2 * Bar).Turned(new(0, 0, 90)).At(new(0, -Length, 0)).Slot(1);
        var trapeze = pendulum.Solid("Trapeze", body, palette.Metal);
        trapeze.Get<MeshRenderer>().Materials = [palette.Metal, palette.Player];
        var guard = trapeze.Add(new Set_20_3_Pendulam());

        // The pivot hangs from a bracket behind it, clear of the balls' columns either side.
        var mast = new Vector3(0, 0, 3.2f);
        root.Solid("Mast", Shape.Tube([mast, mast with { Y = pivot.Y }, pivot with { Z = 0.25f }], 0.2f), palette.Metal);
        root.Visual("Hub", Shape.Cylinder(0.3f, 0.5f, 0.1f).Turned(new(0, 0, 90)), palette.Trim, pivot);
        var ring = root.Visual("Ring", Shape.Arc(0.55f, 0.07f), palette.Trim, pivot - new Vector3(0, 0.9f, 0), new(-90, 0, 0));

        (float X, float Z)[] spots = [(-Column, -0.75f), (Column, -0.25f), (-Column, 0.25f), (Column, 0.75f)];
        var top = pivot.Y - Length + Drop;
        var balls = spots.Select(spot =>
        {
            var side = MathF.Sign(spot.X);
            var rail = new Vector3(side * RailX, 0, spot.Z);
            root.Visual("Rail", Shape.Rod(rail with { Y = 0.1f }, rail with { Y = top + 0.8f }, 0.07f), palette.Metal);
            root.Visual("RailTop", Shape.Sphere(0.14f), palette.Trim, rail with { Y = top + 0.85f });
            var carrier = root.Child("Carrier", new(spot.X, top, spot.Z));
            var arm = Shape.Rod(new(side * BallRadius * 0.7f, 0, 0), new(side * (RailX - Column), 0, 0), 0.06f).Slot(1)
                + Shape.Box(new(0.22f, 0.5f, 0.3f), 0.08f).At(new(side * (RailX - Column - 0.05f), 0, 0)).Slot(1);
            var ball = carrier.Solid("Ball", Shape.Sphere(BallRadius).Painted(point => point.Y > BallRadius * 0.3f ? 2 : 0) + arm, palette.Danger,
                tag: Tags.Animy);
            ball.Get<MeshRenderer>().Materials = [palette.Danger, palette.Metal, palette.DangerDeep];
            return ball;
        }).ToArray();

        root.Add(Framing.Camera(new(0, 9.5f, 0), 52, 14, yaw: -35, prompt: "Tap to Swing"));
        root.Add(new HintZone { From = -110, To = -50 });
        root.Add(new Set_20_3 { Mainpendulam = guard, Pendulam = pendulum, Ring = ring, Ball = balls, confetti = confetti });
    }
}
