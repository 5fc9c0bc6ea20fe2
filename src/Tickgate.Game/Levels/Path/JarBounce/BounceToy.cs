using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.JarBounce;

/// <summary>
/// The parts that every bounce toy shares: a six-sided stand, a drum on a column that the ball bounces on, two flat
/// hoops on a bracket that it rises through, and the jar of waiting balls beside the drum.
/// </summary>
public sealed class BounceToy
{
    public const float BallRadius = 0.3f;

    /// <summary>The drum's skin stands a hair inside the ball at the foot of a bounce, so the return always touches it.</summary>
    public const float Skin = 1.75f - BallRadius + 0.02f;

    public BounceToy(SceneObject root, Palette palette, float lower, float upper)
    {
        Root = root;
        Palette = palette;
        root.Add(new Backdrop(palette));
        root.Plinth(palette, Outline.Rounded(Outline.Polygon(6, 3.1f), 0.45f));
        var foot = Level8.BounceFrom with { Y = 0 };
        root.Visual("Column", Shape.Cylinder(0.13f, Skin - 0.12f, 0.04f).At(new(0, (Skin - 0.12f) / 2, 0)), palette.Metal, foot);
        root.Visual("ColumnFoot", Shape.Cylinder(0.42f, 0.1f, 0.04f), palette.Metal, foot + new Vector3(0, 0.05f, 0));
        var drum = root.Solid("Drum", Shape.Cylinder(0.62f, 0.16f, 0.05f), palette.Trim, foot + new Vector3(0, Skin - 0.08f, 0), tag: Tags.Platform);
        drum.Visual("Band", Shape.Arc(0.63f, 0.05f).Turned(new(90, 0, 0)), palette.StandRim, new(0, -0.05f, 0));
        Upper = [palette.Player, new Material(palette.Gate, 0.75f), new Material(palette.Accent, 0.75f)];
        Lower = [new Material(Rgba.White, 0.6f), new Material(Rgba.White, 0.6f), new Material(palette.Support.Lighter(0.5f), 0.6f)];
        Jar = BounceJar.Make(root, palette, new(-1.75f, 0, -0.4f), Upper, Lower);
        Low = FlatHoop(lower, "Pass", 35);
        High = FlatHoop(upper, "Pass2", -35);
        Confetti = root.Confetti(palette, 1, new(0, 0.2f, -1.2f));
        LowEffect = root.Sparkle(palette, 1, foot + new Vector3(0, lower, 0));
        HighEffect = root.Sparkle(palette, 1, foot + new Vector3(0, upper, 0));
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public SceneObject Jar { get; }
    public SceneObject Low { get; }
    public SceneObject High { get; }
    public ParticleEffect Confetti { get; }
    public ParticleEffect LowEffect { get; }
    public ParticleEffect HighEffect { get; }
    public Material[] Upper { get; }
    public Material[] Lower { get; }

    /// <summary>The waiting ball, resting on the drum's skin.</summary>
    public SceneObject NewBall()
    {
        var ball = Root.Piece("Ball", Shape.Sphere(BallRadius).Painted(point => point.Y >= 0 ? 0 : 1), Upper[0], Level8.BounceFrom with { Y = Skin + BallRadius + 0.01f });
        ball.Get<MeshRenderer>().Materials = [Upper[0], Lower[0]];
        // Weightless but free, so that the tap's gravity alone lets it drop.
        ball.Get<RigidBody>().Constraints = Freeze.None;
        ball.Add(new Level8Ball());
        return ball;
    }

    /// <summary>A level hoop round the bounce, held out from a post behind; a thin trigger disc inside it counts the pass.</summary>
    /// <param name="azimuth">Where the post stands, in degrees round from straight behind.</param>
    private SceneObject FlatHoop(float height, string name, float azimuth)
    {
        const float radius = 0.55f;
        var at = Level8.BounceFrom with { Y = height };
        var gate = Root.Sensor(name, Shape.Cylinder(radius * 0.92f, 0.04f), Tags.Pass, at);
        gate.Visual("Hoop", Shape.Arc(radius, 0.05f).Turned(new(90, 0, 0)), new Material(Palette.Gate, 0.6f, 0.25f));
        var post = (at + new Vector3(Angles.Sin(azimuth), 0, Angles.Cos(azimuth)) * (radius + 0.45f)) with { Y = 0 };
        Root.Post(Palette, post, height, 0.05f);
        Root.Visual("Arm", Shape.Rod(post with { Y = height }, at + Vector3.Normalize(post with { Y = height } - at) * radius, 0.04f), Palette.Metal);
        return gate;
    }
}
