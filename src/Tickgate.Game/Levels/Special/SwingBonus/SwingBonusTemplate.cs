using Tickgate.Game.Art.Kit;
using Tickgate.Game.Levels.Swing.Poppers;

namespace Tickgate.Game.Levels.Special.SwingBonus;

/// <summary>
/// The bonus of the swing set: a little carousel. A striped canopy turns with the arm, whose car rides round low over
/// a ring of balloons that rise in turn, and through a ticket gate on every turn.
/// </summary>
public static class SwingBonusTemplate
{
    public static LevelTemplate Template => new("Set_20_special", Build);

    private static void Build()
    {
        var root = new SceneObject("Set_20_special");
        var toy = new Set20Toy(root, Palettes.Carnival, 2.75f);
        var palette = toy.Palette;
        // The arm turns half a turn a second and each balloon waits 0.33 s after the one before.
        var layout = new Sweeper.Layout(-1, 120, 59.4f, 4, 21.27f, 60);
        var parts = Sweeper.Build(toy, layout, Sweeper.Arm(-Vector3.UnitZ, rider: true));
        Canopy(parts.Hub, palette);
        Bunting(root, palette);
        root.Add(Framing.Camera(new(0, -0.55f, 0.3f), 15.5f, 44, yaw: -24, prompt: "Tap to Ride"));
        root.Add(new Set_20_special
        {
            Pandulam = parts.Hub,
            Mainpendulam = parts.Arm.Add(new Set_20_Special_pendulam()),
            Ball = parts.Balls,
            confetti = toy.Confetti,
        });
    }

    /// <summary>A pole up from the hub to a striped cone roof with a star on top; it turns with the ride.</summary>
    private static void Canopy(SceneObject hub, Palette palette)
    {
        hub.Visual("Pole", Shape.Cylinder(0.07f, 1.7f).At(new(0, 0.85f, 0)), palette.Metal);
        var roof = hub.Visual("Roof", Shape.Cone(1.05f, 0.05f, 0.6f, 0.04f).Painted(point => (int)MathF.Floor((MathF.Atan2(point.Z, point.X) + MathF.PI) / (MathF.PI / 6)) % 2),
            palette.Trim, new(0, 1.7f, 0));
        roof.Get<MeshRenderer>().Materials = [palette.Trim, new Material(Rgba.White, 0.4f)];
        roof.Visual("Star", Shape.Prism(Outline.Star(5, 0.09f, 0.2f), 0.06f, 0.02f), palette.Goal, new(0, 0.85f, 0));
        roof.Visual("Valance", Shape.Arc(1.02f, 0.04f).Turned(new(90, 0, 0)), palette.Trim, new(0, 0.02f, 0));
    }

    /// <summary>Two striped posts at the back with a string of pennants between them, well above every ride.</summary>
    private static void Bunting(SceneObject root, Palette palette)
    {
        Vector3 left = new(-2.3f, 3.1f, 1.6f), right = new(2.3f, 3.1f, 1.6f);
        foreach (var top in (ReadOnlySpan<Vector3>)[left, right])
            root.Post(palette, top with { Y = 0 }, top.Y, 0.06f);
        var sag = Enumerable.Range(0, 13).Select(i => Vector3.Lerp(left, right, i / 12f) - Vector3.UnitY * (0.35f * MathF.Sin(MathF.PI * i / 12f))).ToArray();
        root.Visual("String", Shape.Tube(sag, 0.015f), palette.Thread);
        Material[] colours = [palette.Danger, palette.Trim, palette.Goal, palette.PlayerLight];
        for (var i = 1; i < 12; i++)
        {
            root.Visual("Pennant", Shape.Prism([new(-0.13f, 0), new(0.13f, 0), new(0, -0.3f)], 0.02f, 0.005f), colours[i % colours.Length].Colour, sag[i]);
        }
    }
}
