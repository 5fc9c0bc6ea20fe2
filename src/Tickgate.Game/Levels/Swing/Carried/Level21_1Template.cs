using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>
/// A glass carousel: a chain of glass horseshoes and panes rides round an oval track, and a pendulum hung from a
/// gantry swings its ball across the chain, through a horseshoe each time if the tap was right. The horseshoes are
/// open at the top for the rod; glass that the ball touches shatters, and is made again on the far side of the track.
/// </summary>
public static class Level21_1Template
{
    private const float Period = 1.8f, Length = 1.6f, BallRadius = 0.26f;
    private const float RingRadius = 0.42f, Bar = 0.05f, Gap = 110, RingHeight = 0.85f;
    private const int Links = 5;
    private const float Spacing = 1.54f, TrackHeight = 0.16f;


    public static LevelTemplate Template => new("Level21_1", Build);

    private static void Build()
    {
        var outline = Outline.Rounded(Outline.Rectangle(6.4f, 11), 1.6f);
        var toy = new CarriedToy("Level21_1", Palettes.CarriedConveyor, outline, new(0, 0.4f, -1.2f));
        var (root, palette) = (toy.Root, toy.Palette);
        var pivot = new Vector3(0, RingHeight + Length, 0);
        Gantry(toy, pivot);
        Track(toy);

        var pendulum = root.Child("Pendulam", pivot, new(0, 0, 80));
        pendulum.Visual("Rod", Shape.Rod(Vector3.Zero, new(0, -Length + BallRadius * 0.8f, 0), 0.03f), palette.Metal);
        pendulum.Visual("Hub", Shape.Cylinder(0.09f, 0.16f).Turned(new(90, 0, 0)), palette.Trim);
        var ball = pendulum.Solid("Ball", toy.BallShape(BallRadius), palette.Player, new(0, -Length, 0), tag: Tags.Player);
        ball.Get<MeshRenderer>().Materials = toy.BallMaterials;

        // The drive's travel starts a tenth of a step back, so that a ring stands at the swing's foot as the arrow turns.
        var drive = root.Child("Ring", new(0, TrackHeight, -0.1f * Spacing));
        drive.Add(new GlassChain { Count = Links, Spacing = Spacing, Pieces = 2, NewLink = () => GlassLink(root, drive, palette) });

        root.Add(Framing.Camera(new(0.2f, 1.6f, 0), 15.5f, 28, yaw: -60, prompt: "Tap to Swing"));
        // A horseshoe stands at the swing's foot half a swing after the arrow crosses the middle of the bar.
        root.Add(new HintZone { From = -25, To = 25 });
        var level = root.Add(new Level21_1
        {
            Pendulam = pendulum,
            Ring = drive,
            ball = ball,
            ringWidth = 0.9f * Spacing,
            RoataionSpeed = Period,
            confetti = toy.Confetti,
            dustEffect = toy.Dust(new(0, RingHeight, 0)),
        });
        ball.Add(new Ball_C { mainobj = root, level = level });
    }

    /// <summary>
    /// The chain's rail and bed, and a shed at each end as long as a link, into which the chain runs and out of
    /// which it comes.
    /// </summary>
    private static void Track(CarriedToy toy)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        // A link turns back into the near shed once its middle has run half the chain past the middle of the track.
        var run = Links * Spacing / 2;
        var (mouth, end) = (run - Spacing, run + 1.2f);
        root.Visual("Rail", Shape.Rod(new(0, TrackHeight, -end), new(0, TrackHeight, end), 0.045f), palette.Metal);
        root.Visual("Bed", Shape.Box(new(0.5f, 0.06f, 2 * end), 0.02f), palette.StandRim, new(0, 0.03f, 0));
        var (height, half, shed) = (RingHeight + 0.75f, 0.45f, end - mouth);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var middle = side * (mouth + end) / 2;
            var walls = Shape.Box(new(0.12f, height, shed), 0.04f).At(new(-half, height / 2, 0)) + Shape.Box(new(0.12f, height, shed), 0.04f).At(new(half, height / 2, 0)) +
                Shape.Box(new(2 * half + 0.12f, 0.14f, shed), 0.05f).At(new(0, height, 0)) +
                Shape.Box(new(2 * half + 0.12f, height, 0.12f), 0.04f).At(new(0, height / 2, side * shed / 2));
            root.Solid("Shed", walls, palette.StandRim, new(0, 0, middle));
            root.Visual("Lintel", Shape.Box(new(2 * half + 0.2f, 0.12f, 0.14f), 0.04f), palette.Trim, new(0, height - 0.05f, side * mouth));
        }
    }

    /// <summary>Two posts and a beam behind the swing, and a bracket down to the pendulum's axle.</summary>
    private static void Gantry(CarriedToy toy, Vector3 pivot)
    {
        var (root, palette) = (toy.Root, toy.Palette);
        const float behind = 0.5f, x = 2.75f;
        var top = pivot.Y + 0.3f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(side * x, 0, behind), top, 0.07f);
        root.Solid("Beam", Shape.Rod(new(-x, top, behind), new(x, top, behind), 0.07f), palette.Metal);
        root.Solid("Bracket", Shape.Tube([new(0, top, behind), new(0, pivot.Y, behind), new(0, pivot.Y, 0.1f)], 0.045f), palette.Metal);
        root.Visual("Cap", Shape.Sphere(0.1f), palette.Trim, new(0, top, behind));
    }

    /// <summary>
    /// One link of the glass chain: a horseshoe on a stem and a sled, its gap at the top for the pendulum's rod and the
    /// gate at its heart, and behind it a pane that closes the chain up to the next link. Each shatters at a touch.
    /// </summary>
    private static SceneObject GlassLink(SceneObject root, SceneObject drive, Palette palette)
    {
        var glass = new Material(palette.Hazard, 0.9f);
        var link = drive.Child("Link");
        var centre = RingHeight - TrackHeight;
        var from = 90 + Gap / 2;
        var hoop = link.Solid("Glass", Shape.Arc(RingRadius, Bar, from, from + 360 - Gap).Turned(new(0, 90, 0)), glass, new(0, centre, 0), tag: Tags.Enemy);
        hoop.Add(new Break { brokenObject = () => Shards(root, glass, from), radius = 1, power = 0.5f, upwards = 0.3f });
        hoop.Sensor("Pass", Shape.Sphere(0.04f), Tags.Pass);
        // The pane stops a hair short of the next link, so that links never touch, and a link put back at the chain's end
        // does not strike the one before it.
        var (outer, pane) = (RingRadius + Bar, Spacing - 2 * (RingRadius + Bar) - 0.04f);
        var bottom = centre - outer;
        var paneShape = Shape.Box(new(0.08f, outer + 0.3f, pane), 0.03f);
        var glassPane = link.Solid("Pane", paneShape, glass, new(0, bottom + (outer + 0.3f) / 2, -outer - pane / 2), tag: Tags.Enemy);
        glassPane.Add(new Break { brokenObject = () => PaneShards(root, glass, pane, outer + 0.3f), radius = 1, power = 0.5f, upwards = 0.3f });
        link.Visual("Stem", Shape.Rod(new(0, bottom, 0), new(0, 0.02f, 0), 0.035f), palette.Metal);
        link.Visual("Sled", Shape.Capsule(0.07f, Spacing * 0.9f).Turned(new(90, 0, 0)), palette.Trim, new(0, 0, -Spacing / 2));
        link.Visual("Post", Shape.Rod(new(0, 0.02f, -outer - pane / 2), new(0, bottom, -outer - pane / 2), 0.03f), palette.Metal);
        return link;
    }

    /// <summary>The horseshoe in eight arcs, each thrown on its own, gone after a moment.</summary>
    private static SceneObject Shards(SceneObject root, Material glass, float from)
    {
        var span = (360 - Gap) / 8;
        return Scatter(root, Enumerable.Range(0, 8).Select(i => Shape.Arc(RingRadius, Bar, from + i * span + 2, from + (i + 1) * span - 2).Turned(new(0, 90, 0))), glass);
    }

    /// <summary>The pane in a grid of six.</summary>
    private static SceneObject PaneShards(SceneObject root, Material glass, float width, float height) =>
        Scatter(root, from row in Enumerable.Range(0, 3)
                      from column in Enumerable.Range(0, 2)
                      select Shape.Box(new(0.07f, height / 3 - 0.02f, width / 2 - 0.02f), 0.01f).At(new(0, height * (row - 1) / 3, width * (column - 0.5f) / 2)),
            glass);

    private static SceneObject Scatter(SceneObject root, IEnumerable<Shape> shapes, Material glass)
    {
        var pieces = root.Child("Shards");
        foreach (var shape in shapes)
            pieces.Solid("Shard", shape, glass).Add(new RigidBody { Mass = 0.05f });
        pieces.Destroy(1.6f);
        return pieces;
    }
}
