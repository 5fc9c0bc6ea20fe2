/*
 * Checks the scene's random numbers: the bounds of whole draws and their repeatability by seed.
 */
namespace Tickgate.Tests.Engine.Scenes;

public sealed class RandomTests
{
    [Theory]
    [InlineData(0, 100)]
    [InlineData(-3, 3)]
    [InlineData(5, 6)]
    [InlineData(4, 4)]
    public void Whole_draws_lie_from_the_lower_bound_up_to_the_upper(int from, int to)
    {
        using var scene = new Scene(seed: 7);
        var draws = Enumerable.Range(0, 2000).Select(_ => scene.Random.Range(from, to)).ToHashSet();

        // The upper bound is left out, so -3 to 3 yields -3 to 2. Equal bounds yield that one
        // value, which is why the count is at least 1.
        Assert.Equal(Enumerable.Range(from, Math.Max(1, to - from)).ToHashSet(), draws);
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        static float[] Draws(int seed)
        {
            using var scene = new Scene(seed);
            return [.. Enumerable.Range(0, 5).Select(i => i % 2 == 0 ? scene.Random.Range(0, 10) : scene.Random.Range(0f, 1f))];
        }

        Assert.Equal(Draws(3), Draws(3));
        Assert.NotEqual(Draws(3), Draws(4));
    }
}
