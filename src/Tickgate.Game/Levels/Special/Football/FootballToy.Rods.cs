using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Football;

/// <summary>The defenders' rods: each slides and turns through a bearing in either side wall.</summary>
public sealed partial class FootballToy
{
    /// <summary>
    /// A rod across the table at a depth, held by a bearing in each side wall, with its handle on the right and a wall
    /// of three figures over the kick's lane. The wall covers the lane all along the rod's slide, so only its turn lets
    /// a ball by.
    /// </summary>
    /// <param name="yaw">90 or 270: which way the rod's own z runs across the table, and so which way it spins.</param>
    /// <param name="from">Where the rod's handle end starts across the table.</param>
    /// <param name="to">Where the controller slides it to.</param>
    /// <param name="turn">The rod's start turn about its own length.</param>
    /// <param name="down">The turn at which the figures hang straight down into the lane.</param>
    public SceneObject Stick(string name, float z, float yaw, float from, float to, float turn, float down)
    {
        Bearings(z);
        var side = yaw == 90 ? 1 : -1;
        var stick = Root.Child(name, new(from, RodHeight, z), new(0, yaw, turn));
        stick.Solid("Rod", Shape.Rod(new(0, 0, -side * 4.4f), new(0, 0, side * 0.7f), 0.045f), Palette.Metal);
        stick.Visual("Grip", Shape.Cylinder(0.075f, 0.42f, 0.03f).Turned(new(90, 0, 0)), Palette.Trim, new(0, 0, side * 0.55f));
        stick.Visual("Knob", Shape.Sphere(0.09f), Palette.Trim, new(0, 0, side * 0.8f));
        var figures = Shape.Union(new[] { -0.3f, 0, 0.3f }.Select(along => Figure().At(new(0, 0, along))));
        stick.Solid("Wall", figures, Palette.Danger, new(0, 0, -side * (from + to) / 2), new(0, 0, -down), Tags.Animy).Get<MeshRenderer>().Materials =
            [Palette.Danger, Palette.DangerDeep, new(Rgba.Hex("#f1c9a5"), 0.4f)];
        return stick;
    }

    /// <summary>A figure hung from the rod by its waist: shorts and boots below, a shirt, and a head just above the rod.</summary>
    private static Shape Figure() =>
        (Shape.Box(new(0.15f, 0.3f, 0.2f), 0.06f).At(new(0, -0.56f, 0)) + Shape.Box(new(0.24f, 0.08f, 0.2f), 0.035f).At(new(0.03f, -0.67f, 0)) +
            Shape.Box(new(0.17f, 0.5f, 0.24f), 0.07f).At(new(0, -0.16f, 0)) + Shape.Sphere(0.09f).At(new(0, 0.19f, 0)))
        .Painted(point => point.Y < -0.41f ? 1 : point.Y > 0.1f ? 2 : 0);

    /// <summary>Bearings on both side walls that hold a rod at a depth.</summary>
    private void Bearings(float z)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var at = new Vector3(side * (HalfWidth + Wall / 2), WallHeight, z);
            Root.Visual("Bearing", Shape.Box(new(Wall * 1.1f, RodHeight - WallHeight, 0.2f), 0.05f).At(new(0, (RodHeight - WallHeight) / 2, 0)),
                Palette.Metal, at);
            Root.Visual("Bush", Shape.Cylinder(0.085f, Wall * 1.3f, 0.02f).Turned(new(0, 0, 90)), Palette.Metal, at with { Y = RodHeight });
        }
    }
}
