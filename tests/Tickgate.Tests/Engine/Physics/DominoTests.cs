/*
 * Topples a row of dominoes with a rolling ball and checks that the simulation is deterministic.
 * Topple builds its own scene, runs it tick by tick and returns the final poses, with each float
 * written as its raw bits so that the smallest difference shows. Topple and Row also serve the
 * cost measurements.
 */
namespace Tickgate.Tests.Engine.Physics;

public sealed class DominoTests
{
    [Fact]
    public void A_pushed_ball_topples_a_row_of_dominoes_and_the_run_repeats_bit_for_bit()
    {
        var first = Topple();
        var second = Topple();

        // An up vector with Y below 0.5 leans more than 60 degrees.
        Assert.True(first.Last().Up.Y < 0.5f, $"The last domino still stands: up is {first.Last().Up}.");
        Assert.Equal(first.Select(pose => pose.Bits), second.Select(pose => pose.Bits));
    }

    [Fact]
    public void Runs_on_several_threads_at_once_agree_with_a_run_alone()
    {
        var alone = Topple(count: 8, seconds: 3).Select(pose => pose.Bits).ToList();
        var runs = new List<string>[4];
        // Every thread has its own scene and writes its own slot of the array, so no lock is
        // needed; the joins make the results visible before they are read.
        var threads = Enumerable.Range(0, runs.Length)
            .Select(i => new Thread(() => runs[i] = [.. Topple(count: 8, seconds: 3).Select(pose => pose.Bits)]))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.All(runs, run => Assert.Equal(alone, run));
    }

    /// <summary>Twenty dominoes on a floor, and a ball rolled at the first; the final poses.</summary>
    internal static List<(Vector3 Up, string Bits)> Topple(int count = 20, float seconds = 6, Action<Scene>? eachTick = null)
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        var dominoes = Row(toys, count);
        var ball = toys.Ball("ball", new(-1.5f, 0.3f, 0), radius: 0.3f);
        Toys.Free(ball).Velocity = new(4, 0, 0);
        for (var i = 0; i < seconds * 60; i++)
        {
            scene.Tick();
            eachTick?.Invoke(scene);
        }

        // The poses are copied into a list here, before the scene is disposed on return.
        return [.. dominoes.Select(domino => (domino.Up, Bits(domino)))];
    }

    internal static List<SceneObject> Row(Toys toys, int count)
    {
        // The floor is centred on the row: twenty dominoes span 0 to 11.4, the floor -9 to 21,
        // leaving room for the ball that starts at -1.5.
        toys.Box("floor", new(count * 0.3f, -0.5f, 0), new(count + 10, 1, 4));
        var dominoes = new List<SceneObject>();
        for (var i = 0; i < count; i++)
        {
            // The gap between neighbours is 0.6 - 0.15 = 0.45, less than their height of 1, so a
            // falling domino reaches the next.
            var domino = toys.Box($"domino {i}", new(i * 0.6f, 0.5f, 0), new(0.15f, 1, 0.5f));
            Toys.Free(domino).Mass = 0.5f;
            dominoes.Add(domino);
        }

        return dominoes;
    }

    private static string Bits(SceneObject target) =>
        string.Join(",", new[] { target.Position.X, target.Position.Y, target.Position.Z, target.Rotation.X, target.Rotation.Y, target.Rotation.Z, target.Rotation.W }
            .Select(value => BitConverter.SingleToInt32Bits(value).ToString("x8")));
}
