using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// A turning platform of four coloured sectors, each with its own goal cup: a bead that lands on a sector runs on to
/// that sector's cup. Red teeth stand round the rim at the sector borders, and where asked in the middle of each
/// sector too, so a bead must come in through a gap.
/// </summary>
public sealed class Turntable
{
    public const float Rim = 1.3f, Landing = 0.8f, CupRadius = 0.45f;

    private static readonly string[] Names = ["Front", "Right", "Back", "Left"];

    /// <param name="centre">The middle of the platform's top face, on the stand.</param>
    /// <param name="offset">The azimuth, in degrees from +z towards +x, of the first sector border.</param>
    /// <param name="teeth">Teeth per sector: one at its border, or two with one in its middle.</param>
    public Turntable(SceneObject root, Palette palette, Vector3 centre, float offset, int teeth)
    {
        root.Visual("Pedestal", Shape.Cylinder(0.22f, centre.Y, 0.05f).At(new(0, centre.Y / 2, 0)), palette.Metal, centre with { Y = 0 });
        Pendulum = root.Child("Pendulum", centre);
        Pendulum.Visual("Disc", Shape.Cylinder(Rim + 0.15f, 0.12f, 0.05f), palette.StandRim, new(0, -0.06f, 0));
        Material[] tints = [palette.Trim, new(palette.Accent.Lighter(0.3f), 0.6f), palette.Trim, new(palette.Accent.Lighter(0.3f), 0.6f)];
        Markers = new SceneObject[4][];
        Effects = new ParticleEffect[4];
        for (var i = 0; i < 4; i++)
        {
            var from = offset + 90 * i;
            Vector2[] outline = [.. Arc(Rim + 0.1f, from + 1, from + 89), .. Arc(0.12f, from + 89, from + 1)];
            Pendulum.Visual("Plate" + i, Shape.Slab(outline, 0.04f, 0.015f), tints[i], new(0, 0.02f, 0));
            Pendulum.Sensor(Names[i], Shape.Slab(outline, 0.3f), Tags.Platform, new(0, 0.15f, 0));
            var middle = from + 45;
            var cup = At(middle, CupRadius, 0);
            Pendulum.Visual("Cup" + i, Shape.Arc(0.2f, 0.045f).Turned(new(90, 0, 0)), palette.Goal, cup + new Vector3(0, 0.05f, 0));
            Pendulum.Sensor("Goal" + i, Shape.Sphere(0.1f), Tags.Pass, cup + new Vector3(0, BeadToy.BeadRadius, 0));
            Markers[i] = [Pendulum.Child("Lane" + i, At(middle, 0.62f, BeadToy.BeadRadius + 0.04f)), Pendulum.Child("Rest" + i, cup + new Vector3(0, BeadToy.BeadRadius, 0))];
            Effects[i] = Pendulum.Sparkle(palette, 0.5f, cup + new Vector3(0, 0.3f, 0));
            for (var k = 0; k < teeth; k++)
                Tooth(palette, from + 90f / teeth * k);
        }
    }

    public SceneObject Pendulum { get; }

    /// <summary>The path markers of each sector: front, right, back, left.</summary>
    public SceneObject[][] Markers { get; }

    public ParticleEffect[] Effects { get; }

    public static Vector3 At(float azimuth, float radius, float height) =>
        new(radius * Angles.Sin(azimuth), height, radius * Angles.Cos(azimuth));

    private void Tooth(Palette palette, float azimuth)
    {
        var tooth = Pendulum.Solid("Tooth", Shape.Cylinder(0.1f, 0.5f, 0.04f).At(new(0, 0.25f, 0)), palette.Danger, At(azimuth, Rim, 0), tag: Tags.Pendulum);
        tooth.Visual("Cap", Shape.Sphere(0.1f), palette.DangerDeep, new(0, 0.5f, 0));
    }

    private static IEnumerable<Vector2> Arc(float radius, float from, float to)
    {
        const int Steps = 12;
        for (var i = 0; i <= Steps; i++)
        {
            var azimuth = from + (to - from) * i / Steps;
            yield return new(radius * Angles.Sin(azimuth), radius * Angles.Cos(azimuth));
        }
    }
}
