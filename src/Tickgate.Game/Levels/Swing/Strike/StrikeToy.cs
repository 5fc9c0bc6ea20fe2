using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Strike;

/// <summary>Where a strike toy stands: a billiard table struck with a cue, or a putting green struck with a putter.</summary>
public enum Ground
{
    Table,
    Green,
}

/// <summary>
/// What every strike toy shares: a long bed with a rail down each side, a ball resting at its near end with the stick
/// behind it, and at its far end the goal the ball rolls into, a pocket or a cup with a backstop that keeps it there.
/// The ball rolls along +z from the origin; the bed is lane-wide, so a ball struck straight meets a hurdle or the goal.
/// </summary>
public sealed class StrikeToy
{
    public const float BallRadius = 0.15f;

    /// <summary>Half the bed's width between the rails.</summary>
    public const float HalfWidth = 0.9f;

    /// <summary>The bed's near end, behind the ball.</summary>
    public const float Near = -1.1f;

    /// <summary>Half the goal's mouth.</summary>
    public const float Mouth = 0.3f;

    /// <summary>The rails' top, on which gantries stand.</summary>
    public const float RailTop = 0.24f;

    /// <summary>How far the cushions stand in from the rails.</summary>
    public const float CushionDepth = 0.08f;

    /// <summary>
    /// Where the cue's jab takes it in its holder's frame: the spot at which its tip touches the ball's back. The cue
    /// rests a hand's breadth behind that spot, and the level jabs it there and back.
    /// </summary>
    public static readonly Vector3 Jab = new(0, 0.271f, -0.896f);

    /// <summary>The green's wooden frame and goal.</summary>
    private static readonly Material Wood = new(Rgba.Hex("#b7794a"), 0.3f);

    /// <param name="ballMass">Sets the ball's speed: the strike is a fixed impulse.</param>
    public StrikeToy(SceneObject root, Ground ground, float goal, float ballMass)
    {
        (Root, Ground, Goal, BallMass) = (root, ground, goal, ballMass);
        Palette = ground == Ground.Table ? Palettes.Baize : Palettes.Links;
        root.Add(new Backdrop(Palette));
        Bed();
        if (ground == Ground.Table)
            Pocket();
        else
            Cup();
        Player = NewBall();
        Stick = ground == Ground.Table ? Cue() : Putter();
        Confetti = root.Confetti(Palette, 1.2f, new(0, 0.4f, goal));
    }

    public SceneObject Root { get; }
    public Ground Ground { get; }
    public Palette Palette { get; }

    /// <summary>Where the bed ends and the goal's mouth opens.</summary>
    public float Goal { get; }

    public float BallMass { get; }
    public SceneObject Player { get; }
    public SceneObject Stick { get; }
    public ParticleEffect Confetti { get; }

    /// <summary>The hurdles' colour, and a second, deeper shade for stripes.</summary>
    public Material Hazard => Palette.Danger;

    /// <summary>A fresh ball at rest on the bed at the origin: free, rolling on its own, painted so that its roll shows.</summary>
    public SceneObject NewBall()
    {
        var (shape, materials) = Ground == Ground.Table
            ? (Shape.Sphere(BallRadius).Painted(p => MathF.Abs(p.Z) > BallRadius * 0.8f || MathF.Abs(p.Y) < BallRadius * 0.12f && p.X > 0 ? 1 : 0),
                new Material[] { Palette.Player, new(Rgba.Hex("#fbf7ee"), 0.8f) })
            : (Shape.Sphere(BallRadius).Painted(p => MathF.Abs(p.X) < BallRadius * 0.16f ? 1 : 0),
                new Material[] { Palette.Player, new(Rgba.White, 0.7f) });
        var ball = Root.Child("Ball", new(0, BallRadius, 0));
        ball.Tag = Tags.Player;
        ball.Add(new Collider(Shape.Sphere(BallRadius)));
        ball.Add(new RigidBody { Mass = BallMass });
        ball.Add(new Set39Ball());
        var skin = ball.Visual("Skin", shape, Palette.Player);
        skin.Get<MeshRenderer>().Materials = materials;
        ball.Add(new Rolling { Skin = skin, Radius = BallRadius });
        return ball;
    }

    /// <summary>
    /// A quiet post at the bed's side, up to a height, for a hurdle's pivot or slide; it stands outside the lane, so
    /// that the ball never meets it.
    /// </summary>
    public SceneObject Post(Vector3 foot, float height, float radius = 0.05f) => Root.Post(Palette, foot, height, radius);

    /// <summary>A beam across the bed at <paramref name="z"/>, on a post at each rail, for something that hangs or slides above the lane.</summary>
    public void Gantry(float z, float height)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Root.Post(Palette, new(side * (HalfWidth + 0.25f), RailTop, z), height - RailTop, 0.06f);
        Root.Solid("Beam", Shape.Rod(new(-HalfWidth - 0.35f, height, z), new(HalfWidth + 0.35f, height, z), 0.07f), Palette.Metal);
    }

    private void Bed()
    {
        var palette = Palette;
        var length = Goal - Near;
        var middle = (Near + Goal) / 2;
        // The bed is a lane-wide slab; the rails stand on a frame round it that the bed sits into.
        Root.Solid("Bed", Shape.Box(new(2 * HalfWidth, 0.2f, length), 0.02f), palette.StandTop, new(0, -0.1f, middle));
        var frame = Ground == Ground.Table ? new Material(palette.Rim, 0.55f) : Wood;
        // The bed's edge is a hazard, and so is the frame and the base: a ball sent astray ends on one of them, so no
        // attempt goes on for ever.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Root.Solid("Rail", Shape.Box(new(0.3f, RailTop + 0.3f, length + 0.6f), 0.06f), frame, new(side * (HalfWidth + 0.15f), (RailTop - 0.3f) / 2, middle), tag: Tags.Enemy);
        Root.Solid("Rail", Shape.Box(new(2 * HalfWidth, RailTop + 0.3f, 0.3f), 0.06f), frame, new(0, (RailTop - 0.3f) / 2, Near - 0.15f), tag: Tags.Enemy);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Cushion(new(side * (HalfWidth - CushionDepth / 2), 0, middle), new(CushionDepth, 0, length));
        Cushion(new(0, 0, Near + CushionDepth / 2), new(2 * HalfWidth - 2 * CushionDepth, 0, CushionDepth));
        // A deep base under everything, so that nothing stands on air.
        var baseColour = Ground == Ground.Table ? new Material(palette.Support, 0.4f) : new Material(Rgba.Hex("#8a5a3c"), 0.2f);
        // The base stops at the goal, whose walls go down to the foot round the well that holds a ball that went in.
        Root.Solid("Base", Shape.Box(new(2 * HalfWidth + 0.5f, 0.5f, length + 0.3f), 0.12f), baseColour, new(0, -0.55f, middle - 0.15f), tag: Tags.Enemy);
        Root.Solid("Foot", Shape.Box(new(2 * HalfWidth + 0.8f, 0.22f, length + 1.8f), 0.1f), palette.StandRim, new(0, -0.86f, middle + 0.45f), tag: Tags.Enemy);
        if (Ground == Ground.Table)
        {
            // Diamonds along each rail, as a table has.
            for (var z = Near + 0.6f; z < Goal; z += 0.7f)
            {
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    Root.Visual("Diamond", Shape.Sphere(0.035f).Scaled(new(1, 0.4f, 1.6f)), palette.Trim, new(side * (HalfWidth + 0.15f), RailTop, z));
            }
        }
        else
        {
            // Mown stripes across the green.
            for (var z = Near + 0.3f; z < Goal - 0.2f; z += 0.8f)
                Root.Visual("Stripe", Shape.Box(new(2 * HalfWidth - 0.02f, 0.01f, 0.4f), 0.004f), new Material(palette.Stand.Lighter(0.12f), 0.15f), new(0, 0.001f, z + 0.2f));
        }
    }

    private void Cushion(Vector3 at, Vector3 size) =>
        Root.Solid("Cushion", Shape.Box(size with { Y = 0.2f }, 0.03f), Palette.Danger, at + new Vector3(0, 0.1f, 0), tag: Tags.Enemy);

    /// <summary>The goal's end: a rail either side of the mouth, a back wall behind it, and walls and a floor below that hold the ball.</summary>
    private SceneObject GoalEnd(Material frame, Material inside, float depth)
    {
        var wing = HalfWidth - Mouth;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Root.Solid("Rail", Shape.Box(new(wing + 0.3f, RailTop + 0.3f, 0.3f), 0.06f), frame, new(side * (Mouth + (wing + 0.3f) / 2), (RailTop - 0.3f) / 2, Goal + 0.15f),
                tag: Tags.Enemy);
            Cushion(new(side * (Mouth + (wing - CushionDepth) / 2), 0, Goal - CushionDepth / 2), new(wing - CushionDepth, 0, CushionDepth));
        }

        var end = Goal + 2 * Mouth + 0.1f;
        const float foot = 0.76f;
        Root.Solid("Back", Shape.Box(new(2 * Mouth + 0.6f, RailTop + foot, 0.3f), 0.06f), frame, new(0, (RailTop - foot) / 2, end + 0.15f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Root.Solid("Side", Shape.Box(new(0.3f, RailTop + foot, 2 * Mouth + 0.4f), 0.06f), frame, new(side * (Mouth + 0.15f), (RailTop - foot) / 2, Goal + Mouth + 0.05f));
        Root.Solid("Under", Shape.Box(new(2 * Mouth, foot - depth, 2 * Mouth + 0.1f), 0.03f), frame, new(0, -(foot + depth) / 2, Goal + Mouth + 0.05f));
        Root.Solid("Floor", Shape.Box(new(2 * Mouth, 0.1f, 2 * Mouth + 0.1f), 0.03f), inside, new(0, -depth + 0.05f, Goal + Mouth + 0.05f));
        return Root.Sensor("Pass", Shape.Box(new(2 * Mouth - 0.02f, depth, 2 * Mouth)), Tags.Pass, new(0, -depth / 2 + 0.02f, Goal + Mouth + 0.05f));
    }

    private void Pocket()
    {
        var palette = Palette;
        GoalEnd(new Material(palette.Rim, 0.55f), new Material(Rgba.Hex("#2b211c"), 0.2f), 0.5f);
        var lip = new Material(palette.Gate, 0.6f, 0.35f);
        Root.Visual("Lip", Shape.Arc(Mouth + 0.02f, 0.035f, 180, 360).Turned(new(90, 0, 0)), lip, new(0, 0.02f, Goal + Mouth + 0.05f));
        Root.Visual("Net", Shape.Cylinder(Mouth - 0.01f, 0.38f, 0.08f), new Material(Rgba.Hex("#3b2b22"), 0.2f), new(0, -0.26f, Goal + Mouth + 0.05f));
    }

    private void Cup()
    {
        var palette = Palette;
        GoalEnd(Wood, new Material(Rgba.Hex("#f4f1e6"), 0.4f), 0.4f);
        var cup = Goal + Mouth + 0.05f;
        Root.Visual("Rim", Shape.Arc(Mouth + 0.02f, 0.03f, 180, 360).Turned(new(90, 0, 0)), new Material(Rgba.White, 0.6f), new(0, 0.01f, cup));
        // The flag stands on the back wall, clear of the ball's way into the cup, and short enough to stay below the HUD.
        const float height = 0.6f;
        var pole = new Vector3(0, RailTop, Goal + 2 * Mouth + 0.25f);
        Root.Visual("Pole", Shape.Rod(pole, pole + new Vector3(0, height, 0), 0.025f), new Material(Rgba.White, 0.6f));
        Root.Visual("Flag", Shape.Prism([new(0, 0), new(0.55f, -0.17f), new(0, -0.34f)], 0.02f), new Material(palette.Gate, 0.5f, 0.3f),
            pole + new Vector3(0.02f, height - 0.02f, 0));
    }

    /// <summary>The cue, level behind the ball, resting a hand's breadth behind the end of its <see cref="Jab"/>.</summary>
    private SceneObject Cue()
    {
        // Raised at the butt, as a cue is held, so that it clears the near rail.
        var lean = new Vector3(12, 0, 0);
        var holder = Root.Child("Holder", new Vector3(0, BallRadius, -BallRadius - 0.01f) - Vector3.Transform(Jab, Angles.FromEuler(lean)), lean);
        var cue = holder.Child("Cue", Jab + new Vector3(0, 0, -0.28f));
        // A rest on the near rail that the cue lies in.
        var (tip, along) = (cue.Position, holder.Forward);
        var rest = tip - along * ((tip.Z - (Near - 0.15f)) / along.Z);
        Root.Post(Palette, new(0, RailTop, Near - 0.15f), rest.Y - RailTop - 0.06f, 0.03f);
        Root.Visual("Rest", Shape.Arc(0.07f, 0.018f, 200, 340), Palette.Trim, new(0, rest.Y - 0.01f, Near - 0.15f));
        cue.Visual("Shaft", Shape.Cone(0.05f, 0.022f, 2.2f).Turned(new(90, 0, 0)).At(new(0, 0, -1.15f)), new Material(Rgba.Hex("#e8c48c"), 0.6f));
        cue.Visual("Butt", Shape.Cone(0.058f, 0.05f, 0.8f).Turned(new(90, 0, 0)).At(new(0, 0, -2.0f)), new Material(Rgba.Hex("#3b2218"), 0.6f));
        cue.Visual("Ferrule", Shape.Cylinder(0.023f, 0.05f).Turned(new(90, 0, 0)).At(new(0, 0, -0.035f)), new Material(Rgba.White, 0.6f));
        cue.Visual("Tip", Shape.Cylinder(0.022f, 0.012f).Turned(new(90, 0, 0)).At(new(0, 0, -0.006f)), new Material(Rgba.Hex("#3b6fd1"), 0.3f));
        return cue;
    }

    /// <summary>
    /// The putter, hanging from the grip at a lean over the ball's near side. Its stroke turns it about the grip, so
    /// the head swings through the ball's place and back; at rest the head waits just behind the ball.
    /// </summary>
    private SceneObject Putter()
    {
        const float shaft = 1.3f;
        var rest = new Vector3(12, 0, 45);
        var head = new Vector3(0, -shaft, 0);
        var grip = new Vector3(0, BallRadius * 0.6f, -BallRadius - 0.09f) - Vector3.Transform(head, Angles.FromEuler(rest));
        var putter = Root.Child("Putter", grip, rest);
        // A stand on the rail holds the grip on a hinge.
        Root.Post(Palette, new(grip.X, RailTop, grip.Z), grip.Y - RailTop - 0.08f, 0.04f);
        Root.Visual("Hinge", Shape.Sphere(0.07f), Palette.Trim, grip);
        putter.Visual("Shaft", Shape.Rod(Vector3.Zero, head * 0.97f, 0.022f), new Material(Rgba.Hex("#cfd6de"), 0.8f));
        putter.Visual("Grip", Shape.Cylinder(0.04f, 0.35f, 0.015f).At(new(0, 0.05f, 0)), new Material(Rgba.Hex("#2d2d35"), 0.3f));
        // The blade lies level across the ball's way whatever the shaft's lean.
        putter.Visual("Head", Shape.Box(new(0.34f, 0.09f, 0.09f), 0.03f).At(head, new(0, 0, -45)), new Material(Rgba.Hex("#9aa5b1"), 0.85f));
        return putter;
    }
}
