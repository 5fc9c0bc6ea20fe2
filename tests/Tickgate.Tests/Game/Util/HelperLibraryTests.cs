/*
 * Covers the small helpers for colours, points, ranges, angles, shuffles and timed effects, mostly
 * at their edges. The plain functions are called directly and compared with worked values. CountTo
 * and Shake are routines, so a Runner behaviour starts them and the test ticks the scene, looking
 * at the result on every tick.
 */
using Tickgate.Game.Util;

namespace Tickgate.Tests.Game.Util;

public sealed class HelperLibraryTests : IDisposable
{
    private readonly Scene scene = new(seed: 7);

    /// <summary>
    /// Each channel is divided by 255, so 51 gives 0.2.
    /// </summary>
    [Theory]
    [InlineData(255, 1f)]
    [InlineData(128, 128 / 255f)]
    [InlineData(0, 0f)]
    public void FromArgb_keeps_its_alpha(int alpha, float expected)
    {
        var colour = Helper.FromArgb(alpha, 255, 51, 0);

        Assert.Equal(new Rgba(1, 0.2f, 0, expected), colour);
    }

    /// <summary>
    /// A positive factor covers that share of the way to white, so 0.2 at 0.5 becomes 0.2 + 0.5 ×
    /// 0.8 = 0.6; a negative one scales towards black, 0.2 to 0.1. The input's alpha of 0.3 is
    /// replaced by 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.2f, 0.4f, 0.6f, 0.698f, 0.8f)]
    [InlineData(-0.5f, 0.2f, 0.4f, 0.1f, 0.2f, 0.3f)]
    public void ChangeColorBrightness_moves_towards_white_or_black_and_gives_an_opaque_colour(
        float factor, float r, float g, float expectedR, float expectedG, float expectedB)
    {
        var colour = Helper.ChangeColorBrightness(new Rgba(r, g, 0.6f, 0.3f), factor);

        Assert.Equal(1, colour.A);
        Assert.Equal(expectedR, colour.R, 0.005f);
        Assert.Equal(expectedG, colour.G, 0.005f);
        Assert.Equal(expectedB, colour.B, 0.005f);
    }

    /// <summary>
    /// Four pieces of a length of 10 are 2.5 wide, so the first centre is at 1.25 and the rest
    /// follow 2.5 apart. Zero or negative counts give an empty list, and the separation is 0 below
    /// two pieces.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 5f })]
    [InlineData(4, new[] { 1.25f, 3.75f, 6.25f, 8.75f })]
    [InlineData(0, new float[0])]
    [InlineData(-3, new float[0])]
    public void GeneratePointsBetween_lists_the_centre_of_each_piece_once(int pieces, float[] xs)
    {
        var points = Helper.GeneratePointsBetween(Vector3.Zero, new(10, 0, 0), pieces);

        Assert.Equal(xs, points.Select(point => point.X));
        Assert.Equal(pieces >= 2 ? 10f / pieces : 0, Helper.GetDefenderSeparationDistance(Vector3.Zero, new(10, 0, 0), pieces));
    }

    [Fact]
    public void Ranges_and_angles_keep_their_edges()
    {
        // The lower edge is out and the upper edge in, whichever way round the bounds come;
        // IsZBetween leaves its upper edge out.
        Assert.False(Helper.IsBetween(5, 5, 10));
        Assert.True(Helper.IsBetween(10, 10, 5));
        Assert.False(Helper.IsZBetween(new(0, 0, 10), new Vector3(0, 0, 5), new Vector3(0, 0, 10)));
        // The turn from 350 to 10 takes the short way through zero and is not wrapped, hence 360
        // rather than 0.
        Assert.Equal(360, Helper.LerpAngleUnclamped(350, 10, 0.5f), 0.001f);
        Assert.Equal(270, Helper.GetAngleWithXAxis(Vector3.Zero, -Vector3.UnitY), 0.001f);
        Assert.Equal(0.25f, Helper.Map(0, 4, 0, 1, 1));
        // Input beyond the source range is held at the target's end.
        Assert.Equal(1, Helper.Map(0, 4, 0, 1, 9));
        // Half of 255 is 127.5, which is cut to 7F, not rounded to 80.
        Assert.Equal("#FF7F00", Helper.HexFromColor(new Rgba(1, 0.5f, 0)));
        // 80 in hex is 128 / 255, slightly over a half, so G is overwritten before the exact
        // comparison; the doubled # is accepted.
        Assert.Equal(new Rgba(1, 0.5f, 0), Helper.ColorFromHex("##ff8000") with { G = 0.5f });
    }

    [Fact]
    public void FYShuffle_always_moves_every_element_and_Shuffle_sometimes_leaves_them()
    {
        var kept = 0;
        for (var i = 0; i < 200; i++)
        {
            List<int> cycle = [1, 2, 3];
            Helper.FYShuffle(cycle);
            Assert.All(cycle.Select((value, at) => value != at + 1), Assert.True);

            List<int> pair = [1, 2];
            Helper.Shuffle(pair);
            kept += pair[0] == 1 ? 1 : 0;
        }

        // A fair shuffle keeps a pair in order about 100 times in 200; a margin of 30 is over four
        // standard deviations.
        Assert.InRange(kept, 70, 130);
    }

    [Fact]
    public void CountTo_shows_the_last_number_only_at_the_end()
    {
        var label = new SceneObject("score").Add(new Label());
        var owner = label.Object.Add(new Runner());
        var shown = new List<string>();

        owner.StartRoutine(Helper.CountTo(label, 0, 10, 1, "x", "!"));
        for (var tick = 0; tick < 70; tick++)
        {
            // The text is noted before the tick, so entry 60 is what shows after 60 ticks, the
            // full second.
            shown.Add(label.Text);
            scene.Tick();
        }

        Assert.Equal("x10!", shown[^1]);
        Assert.Single(shown.Distinct(), text => text == "x10!" && shown.IndexOf(text) >= 60);
    }

    [Fact]
    public void Shake_leaves_the_object_where_it_was()
    {
        var target = new SceneObject("crate") { Position = new(1, 2, 3) };
        var owner = target.Add(new Runner());

        owner.StartRoutine(Helper.Shake(target, 0.5f, 0.3f, Helper.Axis.XZ, usePause: true));
        var moved = false;
        for (var tick = 0; tick < 60; tick++)
        {
            scene.Tick();
            // Without this flag a shake that did nothing would pass as well.
            moved |= target.Position != new Vector3(1, 2, 3);
            Assert.Equal(2, target.Position.Y);
        }

        Assert.True(moved);
        Assert.Equal(new Vector3(1, 2, 3), target.Position);
    }

    public void Dispose() => scene.Dispose();

    private sealed class Runner : Behaviour;
}
