using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Queue.Domino;

/// <summary>
/// The hurdles of the domino toys, each built about the start pose that its level's motion drives it from. Every
/// hurdle's foot clears the gutters, so it never sweeps up a ball that lies there.
/// </summary>
public static partial class DominoHurdles
{
    private const float Beam = 1.7f;

    /// <summary>A wide bumper on a carriage that runs along a beam across the lane, its run centred on the lane.</summary>
    public static SceneObject[] Slider(DominoToy toy) => [Bumper(toy, 5, -DominoMotions.SliderRun / 2, 1.9f, 0.5f)];

    /// <summary>Two narrower bumpers on beams of their own: the near one runs across the lane's middle, the far one from its left end.</summary>
    public static SceneObject[] TwoSliders(DominoToy toy) =>
        [Bumper(toy, 2.5f, 0, 0.6f, 0.4f, startX: DominoMotions.NearSliderReach), Bumper(toy, 7.5f, -DominoMotions.FarSliderRun / 2, 0.6f, 0.4f)];

    /// <summary>A panel that hangs clear of the ball and drops 0.73 into its way.</summary>
    public static SceneObject[] DropGate(DominoToy toy)
    {
        const float z = 6;
        toy.Gantry(z, Beam + 0.3f, 1.5f);
        var gate = toy.Root.Child("Hurdle", new(0, 0.8f, z));
        gate.Solid("Panel", Shape.Box(new(2.3f, 0.95f, 0.24f), 0.1f).At(new(0, 0.475f, 0)), toy.Palette.Danger, tag: Tags.Hurdals);
        gate.Visual("Stripe", Shape.Box(new(2.34f, 0.12f, 0.26f), 0.05f), toy.Palette.DangerDeep, new(0, 0.2f, 0));
        foreach (var side in (ReadOnlySpan<float>)[-0.8f, 0.8f])
            gate.Visual("Cord", Shape.Rod(new(side, 0.9f, 0), new(side, Beam + 0.3f - 0.8f, 0), 0.035f), toy.Palette.Thread);
        return [gate];
    }

    /// <summary>
    /// An arm on a pivot at the lane's right edge that stands up, swings down across the lane and ends pointing back
    /// along it: a half turn about its length and a quarter turn about the lane's cross axis, together.
    /// </summary>
    public static SceneObject[] Swinger(DominoToy toy)
    {
        // High enough that the arm, at its lowest as it swings back, stays clear of the lane.
        const float z = 4.8f, pivotHeight = 0.62f, length = 1.6f;
        var palette = toy.Palette;
        toy.Root.Post(palette, new(1.5f, -DominoToy.LaneDepth, z), pivotHeight + DominoToy.LaneDepth, 0.12f);
        toy.Root.Visual("Bearing", Shape.Sphere(0.2f), palette.Trim, new(1.5f, pivotHeight, z));
        var arm = toy.Root.Child("Hurdle", new(1.3f, pivotHeight, z));
        arm.Solid("Arm", Shape.Capsule(0.2f, length).At(new(0, length / 2, 0)).Painted(point => point.Y > length * 0.55f ? 1 : 0), palette.Danger,
            tag: Tags.Hurdals).Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];
        return [arm];
    }

    /// <summary>A long, heavy press that sits on the lane and lifts 1.35 clear of it.</summary>
    public static SceneObject[] Press(DominoToy toy)
    {
        const float z = 5.2f, depth = 1.8f;
        var palette = toy.Palette;
        foreach (var at in (ReadOnlySpan<float>)[z - depth / 2 + 0.2f, z + depth / 2 - 0.2f])
            toy.Gantry(at, 2.6f, 1.5f);
        var press = toy.Root.Child("Hurdle", new(0, 0.02f, z));
        press.Solid("Block", Shape.Box(new(1.9f, 0.7f, depth), 0.22f).At(new(0, 0.35f, 0)), palette.Danger, tag: Tags.Hurdals);
        press.Visual("Cap", Shape.Box(new(1.5f, 0.14f, depth - 0.3f), 0.06f), palette.DangerDeep, new(0, 0.75f, 0));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            press.Visual("Rod", Shape.Rod(new(0, 0.8f, side * (depth / 2 - 0.2f)), new(0, 2.58f, side * (depth / 2 - 0.2f)), 0.06f), palette.Metal);
        return [press];
    }

    /// <summary>A bumper hung from a carriage that runs along a beam across the lane at <paramref name="z"/>.</summary>
    private static SceneObject Bumper(DominoToy toy, float z, float slideX, float width, float depth, float startX = 0)
    {
        var palette = toy.Palette;
        toy.Gantry(z, Beam, 2.75f);
        var carriage = toy.Root.Child("Slide", new(slideX, Beam, z)).Child("Hurdle", new(startX, 0, 0));
        carriage.Visual("Carriage", Shape.Box(new(0.5f, 0.32f, 0.4f), 0.1f), palette.Trim);
        carriage.Visual("Hanger", Shape.Rod(Vector3.Zero, new(0, -Beam + 0.75f, 0), 0.06f), palette.Metal);
        carriage.Solid("Bumper", Shape.Box(new(width, 0.55f, depth), 0.16f), palette.Danger, new(0, -Beam + 0.525f, 0), tag: Tags.Hurdals);
        return carriage;
    }
}
