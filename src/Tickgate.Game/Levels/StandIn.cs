/*
 * Builds one small scene out of mesh renderers, a camera pose with its caption and a single
 * swinging tween, adding no collider, rigid body or level controller that could take part in play.
 */
namespace Tickgate.Game.Levels;

/// <summary>A still desk toy that stands in for a template not yet made: it shows, but cannot be played.</summary>
public static class StandIn
{
    public static LevelTemplate Template { get; } = new("StandIn", Build);

    private static void Build()
    {
        var root = new SceneObject("StandIn");
        root.Add(new CameraPos { cameraPosition = new(0, 5.2f, -9.5f), cameraRotation = new(22, 0, 0), tapToDroptext = "Coming soon" });
        var stand = root.Child("Stand");
        stand.Add(new MeshRenderer(Shape.Cylinder(3.4f, 0.5f, 0.2f), Rgba.Hex("#f4f1ea")));
        stand.Child("Base", new(0, -0.45f, 0)).Add(new MeshRenderer(Shape.Cylinder(3.1f, 0.5f, 0.2f), Rgba.Hex("#7cc8c0")));
        var arch = root.Child("Arch");
        // The half ring of radius 2.2 is raised to 2.6, so its ends meet the tops of the two posts
        // at x = ±2.2.
        arch.Add(new MeshRenderer(Shape.Arc(2.2f, 0.12f, 0, 180).At(new(0, 2.6f, 0)) +
            Shape.Rod(new(-2.2f, 0.25f, 0), new(-2.2f, 2.6f, 0), 0.12f) + Shape.Rod(new(2.2f, 0.25f, 0), new(2.2f, 2.6f, 0), 0.12f),
            Rgba.Hex("#3a4a7a")));
        // The pivot sits at the arch's crown, 2.6 + 2.2 = 4.8; thread and ball are its children,
        // so turning it swings both.
        var bob = root.Child("Bob", new(0, 4.8f, 0));
        bob.Add(new MeshRenderer(Shape.Sphere(0.22f), Rgba.Hex("#f5b82e")));
        bob.Child("Thread").Add(new MeshRenderer(Shape.Rod(Vector3.Zero, new(0, -2.9f, 0), 0.02f), Rgba.Hex("#e8e8e8")));
        // The ball's top is at -3.2 + 0.45 = -2.75, so the thread's end at -2.9 is hidden inside
        // it.
        bob.Child("Ball", new(0, -3.2f, 0)).Add(new MeshRenderer(Shape.Sphere(0.45f), Rgba.Hex("#2f6fe4")));
        bob.RotateLocal(new(0, 0, 35), 1.2f).Ease(InOutSine).Yoyo();
        // Mirrors the tween's target of 35 degrees, to set the bob off from the opposite side of
        // the vertical.
        bob.LocalEuler = new(0, 0, -35);
    }
}
