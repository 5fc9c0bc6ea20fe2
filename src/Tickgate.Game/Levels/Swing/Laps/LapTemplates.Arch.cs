using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Laps;

public static partial class LapTemplates
{
    /// <summary>
    /// A racer laps a ring road, a lap every two seconds, and each lap takes it under a swing frame where a red half
    /// ring rocks to and fro across the road. The racer only gets through the door at the ring's foot, which crosses
    /// the road in the middle of every swing: so the racer must reach the frame just as a swing is half done, and it
    /// then does so on every lap. It rests just past the frame, a lap from it, on the chequered line.
    /// </summary>
    private static void RockingArch()
    {
        const float radius = 2, width = 0.6f, pivot = 1.3f, band = 0.42f, door = 48, crossing = 45, rest = crossing - 10;
        var root = new SceneObject("Level_25_1");
        var toy = new LapToy(root, Palettes.LapTrack, (node, palette) => node.Stand(palette, 3.6f), new(0, 0.3f, 0));
        var palette = toy.Palette;
        var track = root.Child("Track", Vector3.Zero, new(90, 0, 0));
        toy.RingRoad(track, radius, width);
        toy.Line(track, radius, width, rest);
        toy.Infield(track, radius - width / 2 - 0.06f);

        // The racer turns about the stand's middle: its carrier's own z stands upright.
        var spin = track.Child("PlayerCilinder");
        var car = toy.Car(spin, scale: 1.25f);
        LapToy.Place(car, new(Angles.Cos(rest) * radius, 0.02f, Angles.Sin(rest) * radius), new(Angles.Sin(rest), 0, -Angles.Cos(rest)));

        // The swing frame over the road at the back right: in its own frame the road runs along z and the stand's
        // middle lies towards −x. Its axle runs along the road, on an A-frame beside it at each end.
        var gantry = root.Child("Gantry", new(Angles.Cos(crossing) * radius, 0, Angles.Sin(crossing) * radius), new(0, -crossing, 0));
        var top = new Vector3(0, pivot, 0);
        foreach (var z in (ReadOnlySpan<float>)[-0.3f, 0.3f])
        {
            foreach (var x in (ReadOnlySpan<float>)[-0.62f, 0.62f])
                gantry.Solid("Leg", Shape.Rod(new(x, 0.03f, z), top with { Z = z }, 0.04f), palette.Metal);
            gantry.Visual("Cap", Shape.Sphere(0.08f), palette.Trim, top with { Z = z });
        }

        gantry.Solid("Axle", Shape.Rod(top with { Z = -0.34f }, top with { Z = 0.34f }, 0.035f), palette.Metal);
        var pendulum = gantry.Child("pendulum", top, new(0, 0, 75));
        var (outer, inner) = (pivot - 0.04f, pivot - 0.04f - band);
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-182, -90 - door / 2), (-90 + door / 2, 2)])
        {
            var half = pendulum.Solid("Arch", Shape.Sector(inner, outer, 0.1f, from, to).Painted(point =>
                (int)MathF.Floor((MathF.Atan2(point.Y, point.X) * 180 / MathF.PI + 360) / 15) % 2), palette.Danger, tag: Tags.Hurdals);
            half.Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];
            pendulum.Visual("Spoke", Shape.Rod(Vector3.Zero, new Vector3(Outline.Polar((from + to) / 2, inner + 0.02f), 0), 0.03f), palette.Metal);
        }

        pendulum.Visual("Hub", Shape.Cylinder(0.09f, 0.14f, 0.03f).Turned(new(90, 0, 0)), palette.Trim);
        root.Add(Framing.Camera(new(0.3f, 0.45f, 0.2f), 13, 50, yaw: -8, prompt: "Tap to Race"));
        root.Add(new HintZone { From = -9, To = 9 });
        root.Add(new Level_25_1
        {
            pendulum = pendulum,
            PlayerCilinder = spin,
            // A swing that gathers speed towards the middle and eases into each end, like a weighted pendulum.
            easependulum = new Curve((0, 0), (0.05f, 0), (0.5f, 0.5f), (0.95f, 1), (1, 1)),
            confetti = toy.Confetti,
        });
    }
}
