using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Laps;

public static partial class LapTemplates
{
    /// <summary>
    /// A racer loops the loop, a lap every four seconds, through a lit hoop at the top. Three pendulums hang from a bar
    /// inside the loop and swing across the road at its foot, each a fifth of a second behind the one before; the
    /// racer gets by each while its ball is out to one side, so it must meet the ripple as it runs along with it.
    /// Every lap meets them alike, as the pendulums beat twice in each.
    /// </summary>
    private static void LoopTheLoop()
    {
        const float loop = 1.3f, centre = 1.75f, width = 0.62f, bob = 0.1f, bar = 0.2f, rest = -160;
        float[] at = [-52, -90, -128];
        var root = new SceneObject("Level_25_2");
        var toy = new LapToy(root, Palettes.LapTrack, (node, palette) => node.Plinth(palette, 3.6f, 2.2f), new(0, centre, 0));
        var palette = toy.Palette;
        var middle = new Vector3(0, centre, 0);

        // The loop stands facing the camera; the racer drives on its inside, head towards the middle.
        var frame = root.Child("Loop", middle, new(0, -90, 0));
        var road = root.Child("Road", middle);
        toy.RingRoad(road.Child("Face", new(0, 0, -width / 2), new(0, 0, 0)), loop + 0.02f, 0.05f, 0.02f);
        root.Visual("Deck", Shape.Sector(loop + 0.02f, loop + 0.1f, width), toy.Road, middle);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Visual("Edge", Shape.Arc(loop + 0.03f, 0.035f).At(new(0, 0, side * width / 2)), palette.Trim, middle);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Post(palette, new(side * (loop + 0.16f), 0, 0), centre, 0.06f);
        root.Visual("Tower", Shape.Rod(new(0, 0, 0.9f), new(0, centre, 0.9f), 0.07f) + Shape.Rod(new(0, centre, 0.9f), middle, 0.05f), palette.Metal);
        root.Visual("Hub", Shape.Sphere(0.1f), palette.Trim, middle);

        var spin = frame.Child("Cylinder", Vector3.Zero, new(90, 0, 0));
        var car = toy.Car(spin);
        LapToy.Pose(car, middle + new Vector3(Outline.Polar(rest, loop), 0), Tangent(rest), -new Vector3(Outline.Polar(rest, 1), 0));

        // The pendulums hang from a bar across the hub, straight down to the road at the loop's foot.
        var pivotY = centre + bar;
        root.Visual("Bar", Shape.Rod(new(Angles.Cos(at[0]) * loop - 0.08f, pivotY, 0), new(Angles.Cos(at[^1]) * loop + 0.08f, pivotY, 0), 0.04f),
            palette.Metal);
        var pendulums = at.Select(angle =>
        {
            var foot = middle + new Vector3(Outline.Polar(angle, loop), 0);
            var pivot = new Vector3(foot.X, pivotY, 0);
            var length = pivot.Y - foot.Y - 0.12f - bob;
            var pendulum = root.Child("pendulum", pivot, new(15, 0, 0));
            pendulum.Solid("Rod", Shape.Rod(Vector3.Zero, new(0, -length, 0), 0.02f), palette.Metal, tag: Tags.Hurdals);
            var ball = pendulum.Solid("Ball", Shape.Sphere(bob).Painted(point => point.Y > 0 ? 1 : 0), palette.Danger, new(0, -length, 0), tag: Tags.Hurdals);
            ball.Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];
            pendulum.Visual("Eye", Shape.Sphere(0.05f), palette.Trim);
            return pendulum;
        }).ToArray();

        // The lap gate: an arch of light over the road at the loop's top, and the pane the racer drives through.
        var crown = middle + new Vector3(0, loop, 0);
        var gate = root.Sensor("Pass", Shape.Box(new(0.06f, 0.3f, width * 0.9f)), Tags.Pass, crown - new Vector3(0, 0.17f, 0));
        root.Visual("Arch", Shape.Arc(width * 0.42f, 0.03f, 0, 180).Turned(new(0, 90, 180)), new Material(palette.Gate, 0.6f, 0.35f), crown);
        root.Add(Framing.Camera(new(0, centre - 0.1f, 0), 9.5f, 14, yaw: -30, prompt: "Tap to Loop"));
        root.Add(new HintZone { From = -20, To = 20 });
        root.Add(new Level_25_2 { Cylinder = spin, pendulums = pendulums, passCollider = gate, confetti = toy.Confetti });
    }

    /// <summary>The way round a loop at an angle, in the sense the racer drives.</summary>
    private static Vector3 Tangent(float degrees) => new(Angles.Sin(degrees), -Angles.Cos(degrees), 0);
}
