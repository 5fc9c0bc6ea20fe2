using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Path.JarBounce;

namespace Tickgate.Game.Levels.Path.KnobBounce;

/// <summary>
/// The parts that every knob toy shares: a small round stand, the jar of waiting balls, the upright line that the
/// ball bobs on, and a level hoop across that line which counts each pass.
/// </summary>
public sealed class KnobToy
{
    public const float BallRadius = 0.07f;

    /// <summary>The line the ball bobs on.</summary>
    public static readonly Vector3 Line = new(0, 0, 0);

    public KnobToy(SceneObject root, Palette palette, float gate, string gateName)
    {
        Root = root;
        Palette = palette;
        root.Add(new Backdrop(palette));
        root.Stand(palette, 1.15f, 0.22f);
        Upper = [palette.Player, new Material(palette.Gate, 0.75f), new Material(palette.Accent, 0.75f)];
        Lower = [new Material(Rgba.White, 0.6f), new Material(palette.Accent.Lighter(0.3f), 0.6f), new Material(Rgba.White, 0.6f)];
        Jar = BounceJar.Make(root, palette, new(-0.72f, 0, 0.3f), Upper, Lower, 0.32f);
        Gate = Hoop(gate, gateName);
        Dust = root.Puff(0.25f, Line with { Y = gate });
        Confetti = root.Confetti(palette, 0.45f, new(0, 0.1f, -0.3f));
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public SceneObject Jar { get; }
    public SceneObject Gate { get; }
    public ParticleEffect Dust { get; }
    public ParticleEffect Confetti { get; }
    public Material[] Upper { get; }
    public Material[] Lower { get; }

    /// <summary>A ball resting at a height on the line; a held ball stays put until the tap takes it.</summary>
    public Func<SceneObject> Ball(float rest, bool held) => () =>
    {
        var ball = Root.Piece("Ball", Shape.Sphere(BallRadius).Painted(point => point.Y >= 0 ? 0 : 1), Upper[0], Line with { Y = rest }, mass: 0.1f);
        ball.Get<MeshRenderer>().Materials = [Upper[0], Lower[0]];
        if (!held)
        {
            var body = ball.Get<RigidBody>();
            (body.UseGravity, body.Constraints) = (true, Freeze.None);
        }

        ball.Add(new NewLevel17Ball());
        return ball;
    };

    /// <summary>An upright axle from the stand to a height, with a collar where it meets what it carries.</summary>
    public void Axle(Vector3 foot, float height)
    {
        Root.Post(Palette, foot, height, 0.025f);
        Root.Visual("Collar", Shape.Cylinder(0.045f, 0.04f, 0.012f), Palette.Trim, foot + new Vector3(0, height, 0));
    }

    /// <summary>A level hoop round the line, held out from a post behind, with a thin trigger disc inside it.</summary>
    private SceneObject Hoop(float height, string name)
    {
        const float radius = 0.13f;
        var at = Line with { Y = height };
        var gate = Root.Sensor(name, Shape.Cylinder(radius * 0.9f, 0.015f), Tags.Pass, at);
        gate.Visual("Hoop", Shape.Arc(radius, 0.018f).Turned(new(90, 0, 0)), new Material(Palette.Gate, 0.6f, 0.25f));
        var post = at + new Vector3(-0.3f, 0, 0.45f);
        Root.Post(Palette, post with { Y = 0 }, height, 0.02f);
        Root.Visual("Arm", Shape.Rod(post, at + Vector3.Normalize(post - at) * radius, 0.016f), Palette.Metal);
        return gate;
    }
}
