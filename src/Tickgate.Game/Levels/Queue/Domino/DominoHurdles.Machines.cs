using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Queue.Domino;

/// <summary>
/// The machines of the later domino toys: heavier, wider and more of them. A plunger's rod runs through a collar on
/// its beam, so that it is held at every height it reaches.
/// </summary>
public static partial class DominoHurdles
{
    /// <summary>How high the overhead beams of the later toys stand.</summary>
    private const float HighBeam = 2.3f;

    /// <summary>
    /// Two wrecking weights on trolleys that run the length of long beams across the table: the near one from x −5 to
    /// 5, starting late, the far one from 4 back to −4. Each crosses the lane at the middle of its run, once each way.
    /// </summary>
    public static SceneObject[] Trolleys(DominoToy toy) => [Trolley(toy, 3.6f, -5), Trolley(toy, 6.6f, 4)];

    /// <summary>Three round stamps in a frame over the lane, each dropping 0.8 onto it a moment after the one before.</summary>
    public static SceneObject[] Stamps(DominoToy toy)
    {
        float[] at = [8.1f, 9.5f, 10.9f];
        var palette = toy.Palette;
        Frame(toy, at[0] - 0.7f, at[^1] + 0.7f, 2);
        return
        [
            .. at.Select(z =>
            {
                const float radius = 0.42f, height = 0.5f, rod = 1.5f;
                Collar(toy, new(0, 2, z), 0.09f);
                var stamp = toy.Root.Child("Hurdle", new(0, 0.82f + height / 2, z));
                stamp.Solid("Stamp", Shape.Cylinder(radius, height, 0.12f), palette.Danger, tag: Tags.Hurdals);
                stamp.Visual("Band", Shape.Cylinder(radius * 1.02f, 0.1f, 0.03f), palette.DangerDeep, new(0, 0.08f, 0));
                stamp.Visual("Rod", Shape.Rod(new(0, height / 2, 0), new(0, height / 2 + rod, 0), 0.07f), palette.Metal);
                return stamp;
            }),
        ];
    }

    /// <summary>A three-armed boom on a hub beside the lane that sweeps low across it, a full turn every three seconds.</summary>
    public static SceneObject[] Boom(DominoToy toy) => [Rotor(toy, new(1.7f, 0, 4.9f), 2.6f, arms: 3, bar: 0.27f)];

    /// <summary>Three rolling pins across the lane on plungers from three beams, dropping 0.8 one after another in a slow wave.</summary>
    public static SceneObject[] Pins(DominoToy toy)
    {
        // Spaced so that the ball falls behind the wave a little at each pin.
        float[] at = [3.0f, 5.2f, 7.4f];
        var palette = toy.Palette;
        return
        [
            .. at.Select(z =>
            {
                const float radius = 0.2f;
                toy.Gantry(z, HighBeam, 1.6f);
                var pin = toy.Root.Child("Hurdle", new(0, 0.82f + radius, z));
                pin.Solid("Pin", Shape.Rod(new(-1.05f, 0, 0), new(1.05f, 0, 0), radius), palette.Danger, tag: Tags.Hurdals);
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    pin.Visual("Grip", Shape.Rod(new(side * 1.1f, 0, 0), new(side * 1.42f, 0, 0), 0.12f), palette.DangerDeep);
                    pin.Visual("Rod", Shape.Rod(new(side * 1.3f, 0.05f, 0), new(side * 1.3f, HighBeam - 0.1f, 0), 0.05f), palette.Metal);
                    Collar(toy, new(side * 1.3f, HighBeam, z), 0.07f);
                }

                return pin;
            }),
        ];
    }

    /// <summary>
    /// A pair of two-armed rotors either side of the lane, turning opposite ways in mirror image: their arms close over
    /// the lane together like a pair of doors, twice a turn, and their tips never meet.
    /// </summary>
    public static SceneObject[] Doors(DominoToy toy) => [Rotor(toy, new(-1.75f, 0, 4.7f), 1.6f), Rotor(toy, new(1.75f, 0, 4.7f), 1.6f)];

    private static SceneObject Trolley(DominoToy toy, float z, float from)
    {
        const float radius = 0.62f, weightY = 0.66f;
        var palette = toy.Palette;
        toy.Gantry(z, HighBeam, 7.1f);
        var trolley = toy.Root.Child("Slide", new(from, HighBeam, z)).Child("Hurdle");
        trolley.Visual("Trolley", Shape.Box(new(0.7f, 0.34f, 0.44f), 0.12f), palette.Trim);
        foreach (var side in (ReadOnlySpan<float>)[-0.22f, 0.22f])
            trolley.Visual("Wheel", Shape.Cylinder(0.1f, 0.5f, 0.03f).Turned(new(90, 0, 0)), palette.Metal, new(side, 0.14f, 0));
        trolley.Visual("Rod", Shape.Rod(Vector3.Zero, new(0, weightY + radius - HighBeam, 0), 0.05f), palette.Metal);
        var weight = trolley.Solid("Weight", Shape.Sphere(radius).Painted(point => MathF.Abs(point.Y) < 0.1f ? 1 : 0), palette.Danger,
            new(0, weightY - HighBeam, 0), tag: Tags.Hurdals);
        weight.Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];
        return trolley;
    }

    /// <summary>
    /// A rotor on a hub post rising from the gutter: bars out from the hub, evenly spread, low over the lane and just
    /// clear of a ball lying in the gutter.
    /// </summary>
    private static SceneObject Rotor(DominoToy toy, Vector3 hub, float reach, int arms = 2, float bar = 0.15f)
    {
        const float height = 0.36f;
        var palette = toy.Palette;
        toy.Root.Post(palette, hub with { Y = -DominoToy.LaneDepth }, height + DominoToy.LaneDepth - 0.1f, 0.14f);
        var rotor = toy.Root.Child("Hurdle", hub with { Y = height });
        var arm = Shape.Rod(Vector3.Zero, new(reach, 0, 0), bar).Repeated(arms, Vector3.UnitY);
        rotor.Solid("Arm", arm.Painted(point => point.Length() > reach - 0.45f ? 1 : 0), palette.Danger, tag: Tags.Hurdals)
            .Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];
        rotor.Visual("Hub", Shape.Cylinder(0.26f, 0.22f, 0.06f), palette.Trim);
        return rotor;
    }

    /// <summary>Two long rails over the lane from <paramref name="near"/> to <paramref name="far"/>, on four posts, with a crossbeam at each stamp.</summary>
    private static void Frame(DominoToy toy, float near, float far, float height)
    {
        const float half = 1.5f;
        var palette = toy.Palette;
        foreach (var side in (ReadOnlySpan<float>)[-half, half])
        {
            foreach (var z in (ReadOnlySpan<float>)[near, far])
                toy.Root.Post(palette, new(side, -DominoToy.LaneDepth, z), height + DominoToy.LaneDepth, 0.09f);
            toy.Root.Solid("Rail", Shape.Rod(new(side, height, near - 0.1f), new(side, height, far + 0.1f), 0.1f), palette.Metal);
        }

        for (var z = near + 0.7f; z < far - 0.3f; z += 1.4f)
            toy.Root.Solid("Crossbeam", Shape.Rod(new(-half, height, z), new(half, height, z), 0.09f), palette.Metal);
    }

    /// <summary>The ring on a beam that a plunger's rod slides through.</summary>
    private static void Collar(DominoToy toy, Vector3 at, float rod) =>
        toy.Root.Visual("Collar", Shape.Cylinder(rod + 0.07f, 0.3f, 0.05f), toy.Palette.Trim, at);
}
