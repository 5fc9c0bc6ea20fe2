/*
 * Builds a demonstration scene in code from simple shapes. Build sets up the toy and then the
 * canvas, while Snapshot builds the toy alone in a scene of its own and returns null for any name
 * but the one it knows. BuildToy sets camera and light, then passes one root object to a method
 * for each part, so that all parts share its space. The motion comes from a tween on the pendulum
 * and from timers that set off the confetti.
 */
namespace Tickgate.Desktop.Showcase;

/// <summary>
/// A desk toy to develop the window against: a round stand, an arch with a pendulum swinging from its knob, and a
/// ring with a gap on a little stand of its own. Confetti goes up now and then.
/// </summary>
public static class ShowcaseToy
{
    private static readonly Rgba Cream = Rgba.Hex("#fbf8f3");
    private static readonly Rgba Teal = Rgba.Hex("#79c6bd");
    private static readonly Rgba Navy = Rgba.Hex("#333d6e");
    private static readonly Rgba Amber = Rgba.Hex("#f4b731");
    private static readonly Rgba Coral = Rgba.Hex("#ea4150");
    private static readonly Rgba Blue = Rgba.Hex("#2766e6");

    /// <summary>
    /// ShowcaseHud asks for its card's picture by this name, and Snapshot compares against it.
    /// </summary>
    public const string Name = "Showcase";

    /// <summary>The toy and its canvas.</summary>
    public static void Build(Scene scene)
    {
        BuildToy(scene);
        ShowcaseHud.Build(scene);
    }

    /// <summary>The toy alone, for a snapshot of it by its name.</summary>
    public static Scene? Snapshot(string template) =>
        template == Name ? Scene.Aside(scene => scene.Load(() => BuildToy(scene))) : null;

    /// <summary>
    /// Leaves the canvas out, because the canvas itself holds a picture of this toy.
    /// </summary>
    private static void BuildToy(Scene scene)
    {
        scene.Camera.Position = new(0, 6.9f, -16.4f);
        scene.Camera.Euler = new(20, 0, 0);
        scene.Camera.FieldOfView = 42;
        scene.Camera.Backdrop = (Rgba.Hex("#9fd3f0"), Rgba.Hex("#f8e1d3"));
        scene.Lighting.Euler = new(52, 38, 0);
        scene.Lighting.Ground = Rgba.Hex("#b9b3b8");

        var toy = new SceneObject("Toy");
        Stand(toy);
        Arch(toy);
        Pendulum(toy);
        Ring(toy);
        Confetti(toy);
    }

    /// <summary>
    /// The upper face lies at y = 0, from which the other parts are measured: the top is 0.44 high
    /// around -0.22. The rim starts at -0.37, above the top's underside at -0.44, so no gap shows
    /// between them.
    /// </summary>
    private static void Stand(SceneObject toy)
    {
        toy.Child("Top", new(0, -0.22f, 0)).With(new MeshRenderer(Shape.Cylinder(3.2f, 0.44f, 0.2f), new Material(Cream, 0.3f)));
        toy.Child("Rim", new(0, -0.62f, 0)).With(new MeshRenderer(Shape.Cylinder(3.02f, 0.5f, 0.16f), new Material(Teal, 0.35f)));
    }

    private static void Arch(SceneObject toy)
    {
        const float half = 2.3f, shoulder = 3.1f, bar = 0.085f;
        var top = Outline.Arc(half, 0, 180).Select(point => new Vector3(point.X, point.Y + shoulder, 0));
        // The points must follow the tube in order: up from the foot at +half, over the half
        // circle, and down to the foot at -half.
        var path = new[] { new Vector3(half, 0.12f, 0) }.Concat(top).Append(new Vector3(-half, 0.12f, 0));
        var arch = toy.Child("Arch", new(0, 0, 0.35f));
        arch.With(new MeshRenderer(Shape.Tube(path, bar), new Material(Navy, 0.5f)));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            arch.Child("Foot", new(side * half, 0.05f, 0)).With(new MeshRenderer(Shape.Cylinder(0.34f, 0.1f, 0.04f), new Material(Navy, 0.5f)));
        arch.Child("Knob", new(0, shoulder + half, 0)).With(new MeshRenderer(Shape.Sphere(0.24f), new Material(Amber, 0.7f)));
    }

    private static void Pendulum(SceneObject toy)
    {
        // This is the centre of the arch's knob: 5.4 is shoulder 3.1 plus half 2.3, and 0.35 is
        // the arch's depth. A change in Arch has to be repeated here, or the pendulum hangs in the
        // air.
        var pivot = toy.Child("Pivot", new(0, 5.4f, 0.35f), new(0, 0, -32));
        pivot.Child("Thread").With(new MeshRenderer(Shape.Rod(Vector3.Zero, new(0, -3.35f, 0), 0.014f), new Material(Rgba.Hex("#e9ecf2"), 0.2f)));
        // The bob's top is at -3.7 + 0.42 = -3.28, so the thread, which ends at -3.35, reaches
        // into it.
        pivot.Child("Bob", new(0, -3.7f, 0)).With(new MeshRenderer(Shape.Sphere(0.42f), new Material(Blue, 0.75f)));
        // Turning the pivot carries thread and bob along. It starts at -32 degrees, eases to 32
        // and comes back, slowest at both ends as a real pendulum is.
        pivot.RotateLocal(new(0, 0, 32), 1.2f).Ease(InOutSine).Yoyo();
    }

    private static void Ring(SceneObject toy)
    {
        var stand = toy.Child("RingStand", new(0.55f, 0, -0.45f), new(0, 22, 0));
        stand.Child("Base", new(0, 0.07f, 0)).With(new MeshRenderer(Shape.Cylinder(0.62f, 0.14f, 0.05f), new Material(Navy, 0.45f)));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            stand.Child("Post", new(side * 0.32f, 0.4f, 0)).With(new MeshRenderer(Shape.Cylinder(0.1f, 0.56f, 0.03f), new Material(Amber, 0.6f)));
        // The arc runs over 296 degrees and leaves a gap of 64, from 58 to 122. Its centre line is
        // lowest at 1.78 - 1.1 = 0.68, which is also where the posts end (0.4 + 0.28), so the ring
        // rests in them.
        stand.Child("Ring", new(0, 1.78f, 0)).With(new MeshRenderer(Shape.Arc(1.1f, 0.17f, 122, 418), new Material(Coral, 0.55f)));
        stand.Child("Lens", new(-1.9f, 0.45f, -0.9f)).With(new MeshRenderer(Shape.Sphere(0.45f), new Material(Rgba.Hex("#cfeeff").WithAlpha(0.22f), 0.95f)));
    }

    private static void Confetti(SceneObject toy)
    {
        var style = new ParticleStyle
        {
            Burst = 36,
            Speed = (3.5f, 6),
            Spread = 22,
            Gravity = 0.45f,
            Damping = 0.45f,
            Lifetime = (1.4f, 2.2f),
            Size = (0.085f, 0.05f),
            Form = ParticleForm.Chip,
            Colours = [Coral, Amber, Blue, Teal, Rgba.Hex("#b56cf0")],
        };
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The side's sign mirrors both the place and the tilt of the spout.
            var spout = toy.Child("Confetti", new(side * 2.4f, 0.1f, -1.4f), new(0, 0, side * 24));
            var effect = spout.Add(new ParticleEffect(style));
            // Both spouts get the same times, so they go off together: at 1.2, 4.7, 8.2 and so on.
            spout.Add(new Every(1.2f, 3.5f, effect.Play));
        }
    }

    /// <summary>Calls an action now and then.</summary>
    private sealed class Every(float first, float interval, Action action) : Behaviour
    {
        protected override void Start() => Repeat(first, interval, action);
    }
}
