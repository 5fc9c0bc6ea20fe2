using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Dispenser;

/// <summary>
/// The dispenser toys: a jar slides along a rail high over a padded mat, and a tap drops its next ball. It must land
/// in a cup, or on a catcher that rolls it along a track into one; the mat and the red pins fail it. The fifth toy
/// collects three balls on a pair of wheels.
/// </summary>
public static class Level19Templates
{
    public static IEnumerable<LevelTemplate> All =>
    [
        new("Level19.1", DropInCup),
        new("Level19.2", OneSlide),
        new("Level19.3", TwoSlides),
        new("Level19.4", Funnel),
        new("Level19.5", Wheels),
    ];

    private const float Floor = DispenserToy.Floor;

    /// <summary>The ball falls straight into a wide cup on a stem, between red pins.</summary>
    private static void DropInCup()
    {
        var root = new SceneObject("Level19");
        var toy = new DispenserToy(root, -1.25f);
        // The cup spans the hint band, so the arrow is true whichever way the jar first crosses it.
        toy.Cup(new(-0.405f, -0.25f, -0.01f), 0.36f);
        Pins(toy, [-1.35f, 0.1f, 0.55f]);
        Finish(root, toy, 1, 1.4f, new HintZone { From = 198, To = 200 });
    }

    /// <summary>A small catcher under the hint's spot starts a slide down a track into a cup at the right.</summary>
    private static void OneSlide()
    {
        var root = new SceneObject("Level19");
        var toy = new DispenserToy(root, -1.45f);
        // The catcher spans the hint band, reaching a little further left: a ball landing on its far left edge rides into the track.
        var catcher = new Vector3(-0.9f, 0.1f, -0.01f);
        Catcher(toy, catcher, 0.24f);
        List<Vector3> path = [catcher + new Vector3(0, DispenserToy.BallRadius, 0), new(-0.55f, -0.15f, 0), new(-0.05f, -0.45f, 0), new(0.5f, -0.6f, 0)];
        toy.Track(path, Tags.Enemy, smoothed: true, from: 0.15f, to: 0.86f);
        toy.Cup(new(0.55f, -0.55f, 0), 0.13f, Tags.PathComplete);
        Pins(toy, [-1.5f, -0.35f, 0.15f]);
        Finish(root, toy, 2, 1.3f, new HintZone { From = 198, To = 200 }, path1: path, wayPos2: Markers(root, path));
    }

    /// <summary>A catcher starts a slide down to a turn, where a second slide carries the ball back into a cup.</summary>
    private static void TwoSlides()
    {
        var root = new SceneObject("Level19");
        var toy = new DispenserToy(root, -1.6f);
        var catcher = new Vector3(-1.14f, 0.2f, -0.01f);
        Catcher(toy, catcher, 0.12f);
        var turn = new Vector3(0.45f, -0.35f, 0);
        List<Vector3> first = [catcher + new Vector3(0, DispenserToy.BallRadius, 0), new(-0.7f, 0.02f, 0), new(0, -0.22f, 0), turn];
        // From the turn the ball drops onto the lower track, which carries it back under the upper one.
        List<Vector3> second = [turn, new(0.52f, -0.66f, 0), new(0.1f, -0.8f, 0), new(-0.35f, -0.82f, 0)];
        toy.Track(first, Tags.Enemy, smoothed: true, from: 0.15f, to: 0.93f);
        toy.Track(second, Tags.Enemy, smoothed: true, from: 0.33f, to: 0.85f);
        toy.Cup(new(-0.4f, -0.77f, 0), 0.13f, Tags.PathComplete);
        Pins(toy, [-1.55f, 0.8f]);
        Finish(root, toy, 3, 1.3f, new HintZone { From = 198, To = 200 }, path1: first, path2: second, wayposition: Markers(root, first),
            wayPos2: Markers(root, second));
    }

    /// <summary>A funnel's mouth takes the ball down a winding track past red pins it never touches, into a cup.</summary>
    private static void Funnel()
    {
        var root = new SceneObject("Level19");
        var toy = new DispenserToy(root, -1.5f);
        var mouth = new Vector3(-1.02f, 0.25f, -0.01f);
        var funnel = root.Child("Funnel", mouth);
        Vector2[] wall = [new(0.09f, -0.08f), new(0.2f, 0.08f), new(0.185f, 0.08f), new(0.075f, -0.08f)];
        funnel.Solid("Wall", Shape.Lathe(wall), DispenserToy.Palette.Goal);
        funnel.Solid("Lip", Shape.Arc(0.192f, 0.018f).Turned(new(90, 0, 0)), DispenserToy.Palette.Trim, new(0, 0.08f, 0));
        // The trigger fills the funnel, so that every ball that goes in is taken, wherever it first touches the wall.
        funnel.Sensor("Mouth", Shape.Cylinder(0.15f, 0.17f), Tags.Platform);
        var bracket = new Vector3(-1.42f, 0, 0.25f);
        root.Post(DispenserToy.Palette, bracket with { Y = Floor }, mouth.Y + 0.08f - Floor, 0.03f);
        root.Visual("Bracket", Shape.Rod(bracket with { Y = mouth.Y + 0.08f }, mouth + new Vector3(-0.19f, 0.08f, 0.02f), 0.025f), DispenserToy.Palette.Metal);
        Vector3[] ride = [mouth, new(-1.02f, -0.05f, 0), new(-0.55f, -0.3f, 0), new(0.05f, -0.2f, 0), new(0.5f, -0.55f, 0)];
        toy.Track(ride[1..^1], Tags.Enemy);
        toy.Cup(new(0.5f, -0.5f, 0), 0.13f, Tags.PathComplete);
        Pins(toy, [-1.55f, -0.2f, 0.9f]);
        Finish(root, toy, 4, 1.3f, new HintZone { From = 198, To = 200 }, wayposition: Markers(root, ride[1..]));
    }

    /// <summary>
    /// The jar must stand over a glass chute at the right end of its slide; each ball caught drops to the first wheel,
    /// which hands it down a track to the second, which hands it on to the cup. The third ball caught wins.
    /// </summary>
    private static void Wheels()
    {
        var root = new SceneObject("Level19");
        var toy = new DispenserToy(root, -1.5f, mat: false);
        var palette = DispenserToy.Palette;
        root.Solid("Chute", Shape.Lathe([new(0.085f, 0.12f), new(0.1f, 0.12f), new(0.1f, 0.98f), new(0.085f, 0.98f)]), palette.Glass, new(-1.14f, 0, -0.01f));
        var ring1 = Wheel(root, new(-1.14f, -0.12f, -0.01f), 0.19f);
        var ring2 = Wheel(root, new(-0.3f, -0.6f, -0.01f), 0.22f);
        Vector3[] down = [new(-1.14f, -0.31f, -0.01f), new(-0.75f, -0.35f, -0.01f), new(-0.3f, -0.38f, -0.01f)];
        Vector3[] away = [new(-0.3f, -0.82f, -0.01f), new(0.1f, -0.84f, -0.01f), new(0.55f, -0.8f, -0.01f)];
        toy.Track(down);
        toy.Track(away[..^1]);
        toy.Cup(new(0.55f, -0.72f, -0.01f), 0.12f, depth: 0.36f);
        Finish(root, toy, 5, 1.0f, null, wayposition: Markers(root, down), wayPos2: Markers(root, away), ring1: ring1, ring2: ring2,
            waiver: new() { Reason = "The arrow turns at the moment the jar enters the window, so the arrow's way home meets the jar still short of it." });
    }

    /// <summary>A wheel with two pockets, facing the camera just behind the balls it carries.</summary>
    private static SceneObject Wheel(SceneObject root, Vector3 at, float radius)
    {
        var palette = DispenserToy.Palette;
        var ring = root.Child("Ring", at, new(0, 180, 0));
        // The wheel is turned half round the upright, so its own −z faces the camera's side of the balls.
        ring.Visual("Wheel", Shape.Cylinder(radius + 0.05f, 0.05f, 0.015f).Turned(new(90, 0, 0)), palette.Trim, new(0, 0, -0.1f));
        foreach (var y in (ReadOnlySpan<float>)[radius, -radius])
        {
            ring.Visual("Pocket", Shape.Arc(DispenserToy.BallRadius + 0.015f, 0.012f), palette.StandRim, new(0, y, -0.07f));
            ring.Child("Seat", new(0, y, 0));
        }

        root.Visual("Axle", Shape.Rod(at with { Z = 0.2f }, at with { Z = 0.3f }, 0.03f), palette.Metal);
        root.Post(palette, new(at.X, Floor, 0.3f), at.Y - Floor, 0.035f);
        return ring;
    }

    /// <summary>Red pins standing on the mat, fatal to touch.</summary>
    private static void Pins(DispenserToy toy, float[] at)
    {
        foreach (var x in at)
            toy.Root.Solid("Pin", Shape.Cone(0.07f, 0.012f, 0.42f, 0.01f).At(new(0, 0.21f, 0)), DispenserToy.Palette.Danger, new(x, Floor + 0.05f, -0.01f),
                tag: Tags.Enemy);
    }

    /// <summary>A catcher on a stem: a small solid pad the ball lands on.</summary>
    private static void Catcher(DispenserToy toy, Vector3 at, float radius)
    {
        var palette = DispenserToy.Palette;
        toy.Root.Solid("Catcher", Shape.Cylinder(radius, 0.04f, 0.015f), palette.Trim, at - new Vector3(0, 0.02f, 0), tag: Tags.Platform);
        toy.Root.Visual("Stem", Shape.Rod(at with { Y = Floor }, at - new Vector3(0, 0.04f, 0), 0.025f), palette.Metal);
    }

    private static SceneObject[] Markers(SceneObject root, IEnumerable<Vector3> points) => [.. points.Select((point, i) => root.Child("Way" + i, point))];

    private static void Finish(SceneObject root, DispenserToy toy, int subLevel, float duration, HintZone? zone, List<Vector3>? path1 = null,
        List<Vector3>? path2 = null, SceneObject[]? wayposition = null, SceneObject[]? wayPos2 = null, SceneObject? ring1 = null, SceneObject? ring2 = null,
        HintWaiver? waiver = null)
    {
        Staging.Stage(root, Framing.Camera(new(-0.4f, 0.1f, 0), 8.4f, 12, yaw: -12, prompt: "Tap to Drop"), zone, waiver);
        root.Add(new Level19
        {
            subLevel = subLevel,
            duration = duration,
            BallJar = toy.Jar,
            ballDecor = toy.Decor,
            ballPrefab = toy.Ball(held: subLevel == 5),
            ballColor = toy.Colours,
            confetti = toy.Confetti,
            passEffect = toy.Finish,
            passEffect2 = root.Puff(0.3f, path1?[0] ?? wayposition?[0].Position ?? default),
            passEffect3 = root.Puff(0.3f, path2?[0] ?? wayPos2?[0].Position ?? default),
            path1 = path1 ?? [],
            path2 = path2 ?? [],
            wayposition = wayposition ?? [],
            wayPos2 = wayPos2 ?? [],
            Ring1 = ring1,
            Ring2 = ring2,
            temppositions = ring1 is null ? [] : [.. ring1.Children.Where(child => child.Name == "Seat")],
            ballEase = InOutSine,
        });
    }
}
