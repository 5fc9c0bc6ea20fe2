/*
 * Checks the easing functions as plain maps from time to progress, then a custom curve through a
 * running tween. The theories build field names from the family list, and Find looks each one up
 * on Eases by reflection. End values, mirror symmetry and sampled points together pin down the
 * shapes.
 */
using System.Reflection;

namespace Tickgate.Tests.Engine.Tweening;

public sealed class EaseTests
{
    private static readonly string[] Families = ["Sine", "Quad", "Cubic", "Quart", "Expo", "Back", "Elastic", "Bounce"];

    /// <summary>
    /// Eight families in three ways, plus Linear, make 25 names, each of which must match a field
    /// name on Eases exactly.
    /// </summary>
    public static TheoryData<string> Named => [.. Families.SelectMany(family => new[] { "In", "Out", "InOut" }.Select(way => way + family)).Append("Linear")];

    [Theory]
    [MemberData(nameof(Named))]
    public void Every_named_ease_runs_from_0_to_1(string name)
    {
        var ease = Find(name);
        Assert.Equal(0, ease(0), 1e-5f);
        Assert.Equal(1, ease(1), 1e-5f);
        if (name.StartsWith("InOut", StringComparison.Ordinal) || name == "Linear")
            Assert.Equal(0.5f, ease(0.5f), 1e-5f);
    }

    public static TheoryData<string> Family => [.. Families];

    [Theory]
    [MemberData(nameof(Family))]
    public void Each_out_ease_is_its_in_ease_backwards(string family)
    {
        var (ease, reverse) = (Find("Out" + family), Find("In" + family));
        // For OutQuad at 0.3, InQuad(0.7) is 0.49, so 0.51 is expected.
        foreach (var t in new[] { 0.1f, 0.3f, 0.5f, 0.8f })
            Assert.Equal(1 - reverse(1 - t), ease(t), 1e-5f);
    }

    /// <summary>
    /// InBack dips below 0 before it rises. The second half of InOutBounce follows OutBounce, so
    /// 0.75 gives (1 + 0.765625) / 2 = 0.8828125.
    /// </summary>
    [Theory]
    [InlineData("InSine", 0.5f, 0.2928932f)]
    [InlineData("InQuad", 0.5f, 0.25f)]
    [InlineData("OutQuad", 0.5f, 0.75f)]
    [InlineData("InCubic", 0.5f, 0.125f)]
    [InlineData("InOutCubic", 0.25f, 0.0625f)]
    [InlineData("OutQuart", 0.5f, 0.9375f)]
    [InlineData("InExpo", 0.5f, 0.03125f)]
    [InlineData("InBack", 0.5f, -0.0876975f)]
    [InlineData("OutBounce", 0.5f, 0.765625f)]
    [InlineData("InOutBounce", 0.75f, 0.8828125f)]
    public void Eases_have_their_usual_shapes(string name, float time, float progress) =>
        Assert.Equal(progress, Find(name)(time), 1e-5f);

    [Fact]
    public void A_curve_can_be_the_ease()
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        mover.MoveX(10, 1).Ease(new Curve((0, 0), (0.5f, 0.8f), (1, 1)));

        scene.Run(30);
        // The curve holds 0.8 at half time, so the mover stands at 8 of 10.
        Assert.Equal(8, mover.Position.X, 1e-4f);
    }

    /// <summary>
    /// GetField returns null for an unknown name, which becomes an exception that carries the name.
    /// </summary>
    private static Easing Find(string name) =>
        (Easing)(typeof(Eases).GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) ?? throw new MissingFieldException(name));
}
