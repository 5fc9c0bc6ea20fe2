using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Dispenser;

/// <summary>
/// The parts that every dispenser toy shares: a long low stand, a rail high across it on two posts, and the jar that
/// slides along the rail with the next ball showing in its nozzle; below, a padded mat that fails whatever lands on it.
/// </summary>
public sealed class DispenserToy
{
    public const float BallRadius = 0.06f;

    /// <summary>The stand's top face.</summary>
    public const float Floor = -1.1f;

    private const float RailHeight = 1.5f;

    public DispenserToy(SceneObject root, float jarFrom, bool mat = true)
    {
        Root = root;
        root.Add(new Backdrop(Palette));
        root.Child("Base", new(0, Floor, 0)).Plinth(Palette, 3.7f, 1.5f, 0.3f);
        foreach (var x in (ReadOnlySpan<float>)[-1.85f, 1.05f])
            root.Post(Palette, new(x, Floor, 0), RailHeight - Floor, 0.045f);
        root.Visual("Rail", Shape.Rod(new(-1.85f, RailHeight, 0), new(1.05f, RailHeight, 0), 0.04f), Palette.Metal);
        foreach (var x in (ReadOnlySpan<float>)[-1.85f, 1.05f])
            root.Visual("RailEnd", Shape.Sphere(0.065f), Palette.Trim, new(x, RailHeight, 0));
        Colours = [Palette.Player, new(Rgba.Hex("#8a6cff"), 0.75f), new(Rgba.Hex("#16b6ff"), 0.75f), new(Rgba.Hex("#ff4fb8"), 0.75f), new(Rgba.Hex("#4cd964"), 0.75f)];

        Jar = root.Child("BallJar", new(jarFrom, 0, -0.01f));
        Jar.Visual("Slider", Shape.Box(new(0.16f, 0.09f, 0.12f), 0.03f), Palette.Metal, new(0, RailHeight, 0.01f));
        Jar.Visual("Hanger", Shape.Rod(new(0, RailHeight, 0.01f), new(0, 1.4f, 0.01f), 0.022f), Palette.Metal);
        Vector2[] profile = [new(0.03f, 1.06f), new(0.07f, 1.06f), new(0.13f, 1.13f), new(0.13f, 1.36f), new(0.11f, 1.4f), new(0.03f, 1.4f)];
        Jar.Visual("Glass", Shape.Lathe(profile), Palette.Glass);
        Jar.Visual("Lid", Shape.Cylinder(0.12f, 0.03f, 0.01f), Palette.Trim, new(0, 1.405f, 0));
        for (var i = 0; i < 4; i++)
            Jar.Visual("Waiting", Shape.Sphere(0.05f), Colours[(i + 1) % 5], new(i % 2 == 0 ? -0.05f : 0.05f, 1.2f + 0.07f * (i / 2), i % 3 * 0.03f));
        Decor = Jar.Visual("Next", Shape.Sphere(0.05f), Colours[0], new(0, 1.115f, 0));
        if (mat)
            root.Solid("Mat", Shape.Slab(Outline.Rounded(Outline.Rectangle(3.4f, 1.25f), 0.2f), 0.05f, 0.02f), Palette.DangerDeep,
                new(0, Floor + 0.025f, 0), tag: Tags.Trampoline);
        Confetti = root.Confetti(Palette, 0.6f, new(0, Floor + 0.1f, -0.4f));
        Finish = root.Sparkle(Palette, 0.6f);
    }

    public static Palette Palette => Palettes.Flint;

    public SceneObject Root { get; }
    public SceneObject Jar { get; }
    public SceneObject Decor { get; }
    public ParticleEffect Confetti { get; }
    public ParticleEffect Finish { get; }
    public Material[] Colours { get; }

    /// <summary>A new ball; free to fall once its gravity is on, or held for its tweens.</summary>
    public Func<SceneObject> Ball(bool held) => () =>
    {
        var ball = Root.Piece("Ball", Shape.Sphere(BallRadius), Colours[0], new(0, 1, -0.01f));
        if (!held)
            ball.Get<RigidBody>().Constraints = Freeze.None;
        ball.Add(new Level19Ball());
        return ball;
    };

    /// <summary>An open cup standing on the stand, rim at a height, with a goal trigger filling it below the rim.</summary>
    public SceneObject Cup(Vector3 rim, float radius, string tag = Tags.Pass, float depth = 0.16f)
    {
        var cup = Root.Child("Cup", rim with { Y = rim.Y - depth });
        Vector2[] wall = [new(0, 0), new(radius * 0.85f, 0), new(radius, depth), new(radius - 0.025f, depth), new(radius * 0.85f - 0.025f, 0.025f), new(0, 0.025f)];
        cup.Solid("Wall", Shape.Lathe(wall), Palette.Goal);
        // A round lip, so that a ball landing on the rim rolls off it, in or out, and never rests there.
        cup.Solid("Lip", Shape.Arc(radius - 0.012f, 0.018f).Turned(new(90, 0, 0)), new Material(Palette.Gate.Lighter(0.35f), 0.6f, 0.3f), new(0, depth, 0));
        if (rim.Y - depth > Floor + 0.05f)
            Root.Visual("Stem", Shape.Cylinder(0.04f, rim.Y - depth - Floor, 0.01f).At(new(0, (rim.Y - depth - Floor) / 2, 0)), Palette.Metal, rim with { Y = Floor });
        Finish.Object.Position = rim;
        return cup.Sensor("Goal", Shape.Cylinder(radius * 0.8f, depth * 0.7f), tag, new(0, depth * 0.45f, 0));
    }

    /// <summary>
    /// A solid track along a ride, a hair under the riding ball, held up by a post at each end. A ball dropped onto it
    /// from above meets it as whatever the tag makes it.
    /// </summary>
    /// <param name="smoothed">The ride is the smooth curve through its points that the catcher's rides follow.</param>
    /// <param name="from">How far along the ride the track starts, as a share of its length; <paramref name="to"/>, where it ends.</param>
    public void Track(IReadOnlyList<Vector3> ride, string tag = "", bool smoothed = false, float from = 0, float to = 1)
    {
        var line = Polyline.CatmullRom(smoothed ? new BezierPath(ride).Sample() : ride);
        // Each point drops square to the ride, below it, so that the gap holds on the steep parts too.
        var under = Enumerable.Range(0, 48).Select(i => float.Lerp(from, to, i / 47f)).Select(f =>
        {
            var along = line.DirectionAt(f);
            var below = new Vector3(along.Y, -along.X, 0);
            return line.PointAt(f) + (below.Y > 0 ? -below : below).Unit * (BallRadius + 0.075f);
        }).ToArray();
        const float half = 0.075f;
        Vector2[] section = [new(-half, -0.02f), new(half, -0.02f), new(half * 1.15f, 0.035f), new(-half * 1.15f, 0.035f)];
        Root.Solid("Track", Shape.Extrusion(under, section), Palette.StandRim, tag: tag);
        foreach (var end in (ReadOnlySpan<Vector3>)[under[0], under[^1]])
            Root.Solid("TrackPost", Shape.Rod(end with { Y = Floor }, end - new Vector3(0, 0.02f, 0), 0.025f), Palette.Metal);
    }
}
