using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Laps;

/// <summary>
/// What the lap toys share: their sky and stand, a ring road with striped kerbs and a chequered line, and the little
/// racer whose laps count. Roads and kerbs are drawn only: the racer rides on them and touches nothing but hurdles
/// and gates.
/// </summary>
public sealed class LapToy
{
    public LapToy(SceneObject root, Palette palette, Action<SceneObject, Palette> stand, Vector3 confettiAt)
    {
        Root = root;
        Palette = palette;
        root.Add(new Backdrop(palette));
        stand(root, palette);
        Confetti = root.Confetti(palette, 1.4f, confettiAt);
    }

    public SceneObject Root { get; }
    public Palette Palette { get; }
    public ParticleEffect Confetti { get; }

    public Material Road => new(Rgba.Hex("#3a3f4b"), 0.2f);
    public Material Kerb => new(Rgba.White, 0.3f);

    /// <summary>
    /// A flat ring road in the parent's x-y plane, round its origin, with kerbs striped in the trim colour on both
    /// edges. Its top lies at the parent's z = −<paramref name="lift"/>.
    /// </summary>
    public SceneObject RingRoad(SceneObject parent, float radius, float width, float lift = 0.02f)
    {
        var half = width / 2;
        var road = parent.Visual("Road", Shape.Sector(radius - half, radius + half, lift, bevel: lift * 0.3f).At(new(0, 0, -lift / 2)), Road);
        foreach (var edge in (ReadOnlySpan<float>)[radius - half, radius + half])
        {
            var kerb = road.Visual("Kerb", Shape.Arc(edge, 0.035f).At(new(0, 0, -lift)).Painted(point =>
                (int)MathF.Floor((MathF.Atan2(point.Y, point.X) + MathF.PI) / MathF.Tau * 48) % 2), Kerb);
            kerb.Get<MeshRenderer>().Materials = [Kerb, Palette.Trim];
        }

        return road;
    }

    /// <summary>A lawn inside a ring road, with a few round bushes on it.</summary>
    public void Infield(SceneObject parent, float radius)
    {
        var grass = new Material(Rgba.Hex("#7cc47a"), 0.15f);
        parent.Visual("Infield", Shape.Cylinder(radius, 0.012f, 0.004f).Turned(new(90, 0, 0)).At(new(0, 0, -0.006f)), grass);
        var bush = new Material(Rgba.Hex("#4e9f5a"), 0.2f);
        foreach (var (angle, size) in (ReadOnlySpan<(float, float)>)[(30, 0.14f), (150, 0.2f), (230, 0.12f), (300, 0.17f), (90, 0.13f)])
            parent.Visual("Bush", Shape.Sphere(size), bush, new Vector3(Outline.Polar(angle, radius * 0.55f), -size * 0.6f));
    }

    /// <summary>A chequered line across a ring road at an angle from the parent's x axis: where every lap begins.</summary>
    public void Line(SceneObject parent, float radius, float width, float degrees, float lift = 0.02f)
    {
        var line = Shape.Box(new(width, 0.1f, 0.012f), 0.004f).Painted(point =>
            ((int)MathF.Floor((point.X + width) / 0.05f) + (point.Y > 0 ? 1 : 0)) % 2);
        var at = new Vector3(Outline.Polar(degrees, radius), -lift - 0.006f);
        var mark = parent.Visual("Line", line, Kerb, at, new(0, 0, degrees));
        mark.Get<MeshRenderer>().Materials = [Kerb, new Material(Rgba.Hex("#20232b"), 0.3f)];
    }

    /// <summary>
    /// The racer: a rounded car with a cabin, four wheels and a stripe, nose along its +z, wheels on its y = 0. The
    /// body and cabin are its collider; it carries the contact part that reports hurdles and gates.
    /// </summary>
    public SceneObject Car(SceneObject parent, string name = "Car", float scale = 1)
    {
        var (length, width, height) = (0.4f * scale, 0.22f * scale, 0.1f * scale);
        var wheel = 0.055f * scale;
        var body = Shape.Box(new(width, height, length), height * 0.45f).At(new(0, wheel + height / 2 - 0.01f * scale, 0))
            + Shape.Box(new(width * 0.78f, height * 0.9f, length * 0.42f), height * 0.4f).At(new(0, wheel + height * 1.3f, -length * 0.08f));
        var car = parent.Solid(name, body.Painted(point => MathF.Abs(point.X) < width * 0.14f && point.Y > wheel + height * 0.5f ? 1 : 0),
            Palette.Player);
        car.Get<MeshRenderer>().Materials = [Palette.Player, Kerb];
        car.Add(new Level_25_Player());
        var tyre = new Material(Rgba.Hex("#1d2028"), 0.3f);
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var z in (ReadOnlySpan<float>)[-1, 1])
                car.Visual("Wheel", Shape.Cylinder(wheel, 0.05f * scale, 0.015f * scale).Turned(new(0, 0, 90)), tyre,
                    new(x * width * 0.52f, wheel, z * length * 0.3f));
        }

        car.Visual("Spoiler", Shape.Box(new(width * 1.05f, 0.02f * scale, 0.06f * scale), 0.008f * scale), Palette.PlayerLight,
            new(0, wheel + height * 1.45f, -length * 0.46f));
        return car;
    }

    /// <summary>Sets a node's world pose from where it is, which way it faces and which way is its up.</summary>
    public static void Pose(SceneObject node, Vector3 at, Vector3 forward, Vector3 up)
    {
        var (f, u) = (Vector3.Normalize(forward), Vector3.Normalize(up));
        var r = Vector3.Normalize(Vector3.Cross(u, f));
        u = Vector3.Cross(f, r);
        node.Position = at;
        node.Rotation = Quaternion.CreateFromRotationMatrix(new Matrix4x4(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>Sets a node's world pose: a racer on a level road, at a point and heading the way it will go.</summary>
    public static void Place(SceneObject node, Vector3 at, Vector3 heading)
    {
        node.Position = at;
        node.Rotation = Angles.FromEuler(new(0, float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z)), 0));
    }
}
