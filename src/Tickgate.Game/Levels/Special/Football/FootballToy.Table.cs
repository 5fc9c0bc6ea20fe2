using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Football;

/// <summary>The table itself: the pitch, its frame and the feeder that brings the balls up.</summary>
public sealed partial class FootballToy
{
    /// <summary>Grass in mown stripes, on a base the balls roll on, with the lines painted on.</summary>
    private void Pitch()
    {
        const float far = HalfLength + 0.6f;
        var length = far + HalfLength;
        Root.Solid("Grass", Shape.Box(new(2 * HalfWidth, 0.12f, length), 0.03f), new Material(Rgba.Hex("#5aa84b"), 0.15f),
            new(0, -0.06f, (far - HalfLength) / 2));
        var stripe = 2 * HalfLength / 8;
        for (var i = 0; i < 8; i += 2)
        {
            Root.Visual("Stripe", Shape.Box(new(2 * HalfWidth - 0.02f, 0.01f, stripe), 0.002f), new Material(Rgba.Hex("#6cbb5a"), 0.15f),
                new(0, 0.002f, -HalfLength + stripe * (i + 0.5f)));
        }

        var chalk = new Material(Rgba.Hex("#f4f8f0"), 0.2f);
        const float line = 0.018f;
        Root.Visual("Halfway", Shape.Rod(new(-HalfWidth, 0, 0), new(HalfWidth, 0, 0), line), chalk);
        Root.Visual("Circle", Shape.Arc(0.55f, line).Turned(new(90, 0, 0)), chalk);
        Root.Visual("Box", Shape.Tube([new(-0.95f, 0, HalfLength), new(-0.95f, 0, HalfLength - 0.75f), new(0.95f, 0, HalfLength - 0.75f),
            new(0.95f, 0, HalfLength)], line), chalk);
        Root.Visual("Spot", Shape.Cylinder(0.09f, 0.012f), chalk, new(0, 0, Slots[0]));
        for (var z = Slots[0] + 0.4f; z < HalfLength - 0.9f; z += 0.5f)
            Root.Visual("Lane", Shape.Rod(new(0, 0, z), new(0, 0, z + 0.22f), 0.012f), new Material(Rgba.White.WithAlpha(0.55f), 0.2f));
    }

    /// <summary>
    /// The frame round the pitch, with a bearing on each side wall for every rod. A ball that strays off the lane and
    /// reaches the frame is out of play: the frame takes it away as a stick would.
    /// </summary>
    private void Frame()
    {
        var board = new Material(Palette.Stand.Lighter(-0.12f), 0.3f);
        var y = (WallHeight - 0.12f) / 2;
        var height = WallHeight + 0.12f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Root.Solid("Side", Shape.Box(new(Wall, height, 2 * HalfLength + 2 * Wall), 0.04f), board, new(side * (HalfWidth + Wall / 2), y, 0),
                tag: Tags.Animy);
            FarAndNear(side, board, y, height);
        }
    }

    private void FarAndNear(float side, Material board, float y, float height)
    {
        var (goalEdge, feederEdge) = (GoalWidth / 2 + 0.06f, 0.36f);
        var outer = HalfWidth + Wall;
        Root.Solid("Far", Shape.Box(new(outer - goalEdge, height, Wall), 0.04f), board, new(side * (outer + goalEdge) / 2, y, HalfLength + Wall / 2),
            tag: Tags.Animy);
        Root.Solid("Near", Shape.Box(new(outer - feederEdge, height, Wall), 0.04f), board, new(side * (outer + feederEdge) / 2, y, -HalfLength - Wall / 2),
            tag: Tags.Animy);
    }

    /// <summary>The feeder: a railed trough from the ball return at the back up through the near frame to the kick spot.</summary>
    private void Feeder()
    {
        const float from = -5.15f, to = -HalfLength;
        Root.Solid("Trough", Shape.Box(new(0.62f, 0.12f, to - from), 0.03f), Palette.StandRim, new(0, -0.06f, (from + to) / 2));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Root.Visual("Rail", Shape.Rod(new(side * 0.27f, 0.1f, from + 0.2f), new(side * 0.27f, 0.1f, to), 0.03f), Palette.Metal);
        Root.Visual("Return", Shape.Box(new(0.9f, 0.64f, 0.62f), 0.14f), Palette.Trim, new(0, 0.32f, -4.85f));
        Root.Visual("Mouth", Shape.Cylinder(0.25f, 0.02f).Turned(new(90, 0, 0)), Palette.Metal, new(0, BallRadius + 0.02f, -4.85f + 0.31f));
    }
}
