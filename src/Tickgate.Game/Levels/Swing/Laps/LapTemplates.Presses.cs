using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Laps;

public static partial class LapTemplates
{
    /// <summary>
    /// A racer laps a ring road on a six-sided stand, a lap every four seconds, past a row of four presses whose rams
    /// stamp down onto the road and rise again, each a tenth of a second behind the one before. The racer slips under
    /// each ram while it is high, so it must reach the row as the rams lift; they stamp twice a lap, so every lap
    /// finds them alike. The lap gate is a pair of lit posts just past the line.
    /// </summary>
    private static void Presses()
    {
        const float radius = 1.8f, width = 0.6f, ram = 0.15f, low = 0.035f, travel = 0.4f, rest = 149, headY = 1.05f;
        float[] at = [-10, -28, -46, -64];
        var root = new SceneObject("Level_25_3");
        var toy = new LapToy(root, Palettes.LapTrack, (node, palette) => node.Plinth(palette, Outline.Polygon(6, 3.4f)), new(0, 0.3f, 0));
        var palette = toy.Palette;
        var track = root.Child("Track", Vector3.Zero, new(90, 0, 0));
        toy.RingRoad(track, radius, width);
        toy.Line(track, radius, width, rest);
        toy.Pond(track, radius - width / 2 - 0.06f);

        // The racer's carrier turns about its own x, which stands upright.
        var frame = root.Child("Frame", Vector3.Zero, new(0, 0, 90));
        var spin = frame.Child("pendulum", Vector3.Zero, new(90, 0, 0));
        var car = toy.Car(spin, scale: 1.25f);
        LapToy.Place(car, Ground(rest, radius, 0.02f), Heading(rest));

        // Each press: a post outside the road, an arm over it, a housing, and the ram on its rod. The ram's carrier
        // hangs so that its lowest stroke, at local y −15.8, sets the ram's foot just above the road.
        var cylinders = at.Select(angle =>
        {
            var over = Ground(angle, radius, 0);
            var foot = Ground(angle, radius + width / 2 + 0.28f, 0);
            root.Post(palette, foot, headY + 0.12f, 0.05f);
            root.Solid("Arm", Shape.Rod(foot with { Y = headY + 0.12f }, over with { Y = headY + 0.12f }, 0.04f), palette.Metal);
            root.Visual("Housing", Shape.Cylinder(ram * 0.75f, 0.26f, 0.03f), palette.Trim, over with { Y = headY });
            var carrier = root.Child("Ram", over with { Y = low + 15.8f });
            var ramNode = carrier.Solid("Cylinders", Shape.Cylinder(ram, 0.22f, 0.04f).At(new(0, 0.11f, 0)).Painted(point => point.Y < 0.07f ? 1 : 0),
                palette.Danger, new(0, travel - 15.8f, 0), tag: Tags.Hurdals);
            ramNode.Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];
            ramNode.Solid("Rod", Shape.Rod(new(0, 0.2f, 0), new(0, headY - low - 0.05f, 0), 0.035f), palette.Metal, tag: Tags.Hurdals);
            return ramNode;
        }).ToArray();

        var gate = root.PostGate(palette, Ground(rest - 14, radius, 0.2f), new(0, Yaw(Heading(rest - 14)), 0), width + 0.1f, 0.25f);
        root.Add(Framing.Camera(new(0.1f, 0.35f, 0), 12.5f, 42, yaw: 20, prompt: "Tap to Race"));
        root.Add(new HintZone { From = 195, To = 200 });
        root.Add(new Level_25_3 { pendulum = spin, Cylinders = cylinders, passCollider = gate, confetti = toy.Confetti });
    }

    /// <summary>A point on the stand at an angle round its middle, from +x towards +z, at a height.</summary>
    private static Vector3 Ground(float degrees, float radius, float y) => new(Angles.Cos(degrees) * radius, y, Angles.Sin(degrees) * radius);

    /// <summary>The way a racer heads at an angle round the ring as it laps, from +x towards −z.</summary>
    private static Vector3 Heading(float degrees) => new(Angles.Sin(degrees), 0, -Angles.Cos(degrees));

    private static float Yaw(Vector3 heading) => float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z));
}
