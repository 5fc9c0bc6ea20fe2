using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.PortalSwing;

public static partial class Set31Templates
{
    // Where the cars' run crosses the swing: a quarter of the way up from the foot of their dip, half a second after
    // it, so that the two moments a car lets the bob through fall either side of a turn of the arrow.
    private const float CrossingTime = 2.5f;

    private static readonly Vector3 Crossing = new(0, -38 - 6 * InOutSine((4 - CrossingTime) / 2), -56 - 14 * CrossingTime);

    // How far the car has turned about the upright at the crossing: half a turn on its way down, and a part of the next.
    private static readonly float CrossingYaw = 90 + 180 * InOutSine((CrossingTime - 2) / 2);

    private const float CarPivot = 4, CarTop = 2.2f, CarFloor = 0.25f, Slot = 0.6f, Slant = 10;

    /// <summary>
    /// Cars spin along a dipping track and through the portal one a second, two kinds in turn; the bob must swing
    /// through each car's slot as it passes. The first kind leaves the bob's right side free, the second has a slot
    /// on the left; both stay clear of the pendulum resting at its right, rod and all.
    /// </summary>
    private static void Coaster()
    {
        const float length = CarPivot - 1;
        var root = new SceneObject("Set_31_2");
        var pivot = Crossing + new Vector3(0, CarPivot, 0);
        var toy = new Set31Toy(root, 3.2f, pivot, 1.95f, Crossing - new Vector3(0, 1.6f, 0));
        var (pendulum, main) = toy.Pendulum("Pendulam", new(0, 0, 18), length, Shape.Sphere(0.22f), 0.22f);
        main.Add(new Set_31_2_Pendulam());
        Track(root);
        var spawn = root.Child("generatepoint", new(0, -38, -56));
        root.Add(Framing.Camera(Crossing + new Vector3(0, 1.7f, 0), 17, 16, yaw: -62, prompt: "Tap to Swing"));
        root.Add(new HintZone { From = -140, To = -100 });
        root.Add(new Set_31_2
        {
            Pendulam = pendulum,
            Main = main,
            Base1 = () => Car(root, Slant, right: false),
            Base2 = () => Car(root, -Slant, right: true),
            generatepoint = spawn,
            confetti = toy.Confetti,
        });
    }

    /// <summary>
    /// A car as it stands when it crosses the swing, turned back into the pose it is made in: each run turns it half a
    /// turn about the upright on its way down and again on its way up.
    /// </summary>
    /// <param name="slant">The slot follows the rod at this angle, so the rod clears it at every height.</param>
    private static SceneObject Car(SceneObject root, float slant, bool right)
    {
        float Ray(float y, float degrees) => (CarPivot - y) * MathF.Tan(float.DegreesToRadians(degrees));
        float RestEdge(float y) => Ray(y, 18) - 0.3f / Angles.Cos(18);
        Vector2[] Quad(Func<float, float> left, Func<float, float> rightEdge) =>
            [new(left(CarFloor), CarFloor), new(rightEdge(CarFloor), CarFloor), new(rightEdge(CarTop), CarTop), new(left(CarTop), CarTop)];

        var depth = 0.4f;
        var body = Shape.Prism(Quad(_ => -1.6f, y => Ray(y, slant) - Slot), depth);
        if (right)
            body += Shape.Prism(Quad(y => Ray(y, slant) + Slot, RestEdge), depth);
        var chassis = Shape.Box(new(2.5f, CarFloor, 0.7f), 0.06f).At(new(-0.35f, CarFloor / 2, 0)).Slot(1)
            + Shape.Cylinder(0.09f, 0.2f).At(new(0, -0.1f, 0)).Slot(1);
        var shape = (body + chassis).Turned(new(0, -CrossingYaw, 0)).Turned(new(-90, 0, 0));
        var car = root.Solid(right ? "Base2" : "Base1", shape, Palette.Danger, tag: Tags.Animy);
        car.Get<MeshRenderer>().Materials = [right ? Palette.DangerDeep : Palette.Danger, Palette.Metal];
        return car;
    }

    /// <summary>The rail the cars ride: their run through the portal, dipping to its foot and up again, on trestles.</summary>
    private static void Track(SceneObject root)
    {
        var points = Enumerable.Range(0, 41).Select(i =>
        {
            var t = i / 10f;
            var dip = InOutSine(t <= 2 ? t / 2 : (4 - t) / 2);
            return new Vector3(0, -38 - 6 * dip - 0.22f, -56 - 14 * t);
        }).ToArray();
        root.Visual("Rail", Shape.Tube(points, 0.1f), Palette.Metal);
        foreach (var point in points.Where((_, i) => i % 5 == 0 && i is not 25))
            root.Visual("Trestle", Shape.Rod(point, point with { Y = -51 }, 0.07f), Palette.Metal);
    }
}
