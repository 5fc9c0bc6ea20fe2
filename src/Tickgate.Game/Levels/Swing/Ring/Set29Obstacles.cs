using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Swing.Ring;

/// <summary>
/// The obstacles of the ring toys, each built about the start pose that its variant's motion drives it from. A bar
/// that comes over the rod passes high enough to miss the rod and low enough to catch the ring's top; one that comes
/// from the side stops short of the rod and catches the ring's side.
/// </summary>
public static class Set29Obstacles
{
    /// <summary>The height over the rod of a bar that catches the ring's top.</summary>
    public const float Over = 0.24f;

    /// <summary>
    /// A paddle on a post beside the rod, turning about the post, whose ends each reach over the rod once a turn.
    /// </summary>
    /// <param name="side">+1 for a post behind the rod, −1 in front of it.</param>
    /// <param name="cross">A second bar across the first, so that an end comes round every quarter turn.</param>
    public static SceneObject Paddle(RingToy toy, float x, float side, float reach = 0.6f, float yaw = 0, bool cross = false)
    {
        const float axle = 0.55f;
        var top = RingToy.Height + Over;
        toy.Post(new(x, 0, side * axle), top + 0.06f, 0.05f);
        var paddle = toy.Root.Child("Paddle", new(x, top, side * axle), new(0, yaw, 0));
        toy.Bar(paddle, new(-reach, 0, 0), new(reach, 0, 0));
        if (cross)
            toy.Bar(paddle, new(0, 0, -reach), new(0, 0, reach));
        paddle.Visual("Cap", Shape.Cylinder(0.08f, 0.08f, 0.02f), toy.Palette.Trim, new(0, 0.05f, 0));
        return paddle;
    }

    /// <summary>
    /// A flipper turning about an axle parallel to the rod beside it, whose two blades sweep down past the ring's side
    /// in turn; they stop short of the rod.
    /// </summary>
    public static SceneObject Flipper(RingToy toy, float x, float side, float length, float blade = 0.4f)
    {
        const float axle = 0.5f;
        var palette = toy.Palette;
        var at = new Vector3(x, RingToy.Height, side * axle);
        foreach (var end in (ReadOnlySpan<float>)[-1, 1])
            toy.Post(new(x + end * (length / 2 + 0.12f), 0, side * axle), RingToy.Height + 0.05f, 0.045f);
        toy.Root.Visual("Axle", Shape.Rod(at - new Vector3(length / 2 + 0.12f, 0, 0), at + new Vector3(length / 2 + 0.12f, 0, 0), 0.035f), palette.Metal);
        var flipper = toy.Root.Child("Flipper", at);
        flipper.Solid("Blade", Shape.Box(new(length, 2 * blade, 0.06f), 0.03f).Painted(p => MathF.Abs(p.Y) > blade * 0.6f ? 1 : 0), toy.Hazard, tag: Tags.Enemy)
            .Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];
        return flipper;
    }

    /// <summary>
    /// An arm hinged on a post beside the rod that lies level over it at rest, and starts raised by <paramref name="raised"/>
    /// degrees about the rod's direction.
    /// </summary>
    public static SceneObject Arm(RingToy toy, float x, float side, float raised, float reach = 0.7f)
    {
        const float hinge = 0.5f;
        var top = RingToy.Height + Over;
        toy.Post(new(x, 0, side * hinge), top + 0.05f, 0.06f);
        var arm = toy.Root.Child("Arm", new(x, top, side * hinge), new(side * raised, 0, 0));
        toy.Bar(arm, Vector3.Zero, new(0, 0, -side * reach));
        arm.Visual("Knuckle", Shape.Sphere(0.09f), toy.Palette.Trim);
        return arm;
    }

    /// <summary>
    /// A four-armed star on a stem from a beam over the rod, turning about the stem, which rides up and down on it;
    /// at the foot of its ride the arms sweep through the ring's top.
    /// </summary>
    public static SceneObject Star(RingToy toy, float x, float z, float up, float reach = 0.36f)
    {
        var palette = toy.Palette;
        var star = toy.Root.Child("Star", new(x, RingToy.Height + Over + up, z), new(0, 45, 0));
        var arms = Shape.Union(Enumerable.Range(0, 4).Select(k => Shape.Rod(Vector3.Zero, Vector3.Transform(new(reach, 0, 0), Angles.FromEuler(new(0, 90 * k, 0))), 0.045f)));
        star.Solid("Arms", arms.Painted(p => p.Length() > reach * 0.6f ? 1 : 0), toy.Hazard, tag: Tags.Enemy)
            .Get<MeshRenderer>().Materials = [palette.Danger, palette.DangerDeep];
        star.Visual("Stem", Shape.Rod(Vector3.Zero, new(0, 0.72f, 0), 0.03f), palette.Metal);
        star.Visual("Hub", Shape.Sphere(0.08f), palette.Trim);
        return star;
    }

    /// <summary>A beam across the stand at <paramref name="x"/>, high over the rod, on a post at each end.</summary>
    public static void Gantry(RingToy toy, float x, float height)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            toy.Post(new(x, 0, side * 0.8f), height, 0.05f);
        toy.Root.Solid("Beam", Shape.Rod(new(x, height, -0.9f), new(x, height, 0.9f), 0.06f), toy.Palette.Metal);
    }

    /// <summary>
    /// An arm hung from a bracket over the rod that swings across the rod like a pendulum, in a plane square to it, so
    /// it is thin where the ring passes; its tip just dips into the ring's top as it swings through the bottom.
    /// </summary>
    public static SceneObject Swinger(RingToy toy, float x, Vector3 start)
    {
        const float length = 0.4f, post = -0.72f;
        var pivot = new Vector3(x, RingToy.Height + 0.29f + length, 0);
        toy.Post(new(x, 0, post), pivot.Y + 0.1f, 0.05f);
        toy.Root.Solid("Bracket", Shape.Rod(new(x, pivot.Y + 0.1f, post), new(x, pivot.Y + 0.1f, 0.05f), 0.035f), toy.Palette.Metal);
        toy.Root.Visual("Bearing", Shape.Sphere(0.07f), toy.Palette.Trim, pivot + new Vector3(0, 0.05f, 0));
        // The hanger's x axis runs along the rod's cross direction, so the arm's swing about its z lies square to the rod.
        var hanger = toy.Root.Child("Hanger", pivot, new(0, 90, 0));
        var swinger = hanger.Child("Swinger", default, start);
        toy.Bar(swinger, Vector3.Zero, new(-length, 0, 0));
        return swinger;
    }

    /// <summary>
    /// A block hung from a carriage on a rail across the stand, that slides over the rod along z as its object goes
    /// from <paramref name="from"/> to <paramref name="to"/> and back. The carriage hangs off the object's origin so that
    /// the block crosses the rod half way, going and coming back alike: it meets the rod every half of its beat.
    /// </summary>
    public static SceneObject Slider(RingToy toy, float x, float from, float to, float width = 0.3f, float depth = 0.12f)
    {
        var rail = RingToy.Height + 0.75f;
        var across = -(from + to) / 2;
        Gantry(toy, x, rail);
        var slider = toy.Root.Child("Slider", new(x, 0, from));
        slider.Visual("Carriage", Shape.Box(new(0.2f, 0.12f, MathF.Max(0.22f, depth)), 0.04f), toy.Palette.Trim, new(0, rail - 0.1f, across));
        slider.Visual("Hanger", Shape.Rod(new(0, RingToy.Height + Over + 0.1f, across), new(0, rail - 0.1f, across), 0.025f), toy.Palette.Metal);
        slider.Solid("Block", Shape.Box(new(width, 0.16f, depth), 0.04f), toy.Hazard, new(0, RingToy.Height + Over + 0.06f, across), tag: Tags.Enemy);
        return slider;
    }

    /// <summary>
    /// A frame over the rod at <paramref name="x"/> whose local moves are <paramref name="scale"/> times larger than its
    /// children's own, for obstacles whose ride is given in the frame's small units; the children keep true sizes.
    /// </summary>
    public static SceneObject Frame(RingToy toy, Vector3 at, float scale)
    {
        var frame = toy.Root.Child("Frame", at);
        frame.LocalScale = new(scale);
        return frame;
    }

    /// <summary>A plunger in a scaled frame: it stands at <paramref name="local"/> in the frame's units, its shape at true size.</summary>
    /// <param name="stem">Long enough to reach the beam above at the foot of the ride.</param>
    public static SceneObject Plunger(RingToy toy, SceneObject frame, Vector3 local, float foot = 0.09f, float stem = 1.5f)
    {
        var plunger = frame.Child("Plunger", local);
        plunger.LocalScale = new(1 / frame.LocalScale.X);
        plunger.Solid("Foot", Shape.Cylinder(foot, 0.14f, 0.03f).At(new(0, 0.07f, 0)), toy.Hazard, tag: Tags.Enemy);
        plunger.Visual("Stem", Shape.Rod(new(0, 0.14f, 0), new(0, stem, 0), 0.025f), toy.Palette.Metal);
        return plunger;
    }
}
