/*
 * Times physics ticks in several scenes and writes the averages to the test output, asserting
 * nothing. Measure takes single ticks through the callback of Topple, and the other figures come
 * from Average, which spreads the time of a whole loop over its calls.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Tickgate.Tests.Engine.Physics;

/// <summary>
/// Figures for the record, not limits: what a tick of physics costs in typical toys. The runs before the timed one
/// let the JIT settle; a short run in the test host still reads high.
/// </summary>
public sealed class PhysicsCostMeasurements(ITestOutputHelper output)
{
    [Fact]
    public void Measure()
    {
        for (var i = 0; i < 5; i++)
            DominoTests.Topple(eachTick: _ => { });
        var ticks = new List<double>();
        var clock = Stopwatch.StartNew();
        DominoTests.Topple(eachTick: _ =>
        {
            // Each entry spans the time since the last callback, and the first also covers the
            // building of the scene. The median is hardly moved by such outliers.
            ticks.Add(clock.Elapsed.TotalMicroseconds);
            clock.Restart();
        });
        ticks.Sort();
        output.WriteLine($"20 dominoes toppling: median tick {ticks[ticks.Count / 2]:F1} µs, slowest {ticks[^1]:F1} µs");

        output.WriteLine($"idle tick, 20 sleeping dominoes and 10 tweened hazards: {IdleTick(dominoes: true):F2} µs");
        output.WriteLine($"idle tick, 10 tweened hazards and triggers, no free body: {IdleTick(dominoes: false):F2} µs");
        // The delegate is bound to one scene, which all 2000 ticks share, while NewWorld builds a
        // scene per call.
        output.WriteLine($"tick of an empty scene: {Average(2000, new Scene().Tick):F2} µs");
        output.WriteLine($"new scene with its first body: {Average(200, NewWorld):F1} µs");
    }

    private static double IdleTick(bool dominoes)
    {
        using var scene = new Scene();
        var toys = new Toys(scene);
        if (dominoes)
            DominoTests.Row(toys, 20);
        for (var i = 0; i < 10; i++)
        {
            // The hazards move at z = 5, well away from the dominoes around z = 0, so they do not
            // wake them. Every other one is a trigger.
            var hazard = toys.Box($"hazard {i}", new(i * 3, 3, 5), new(1, 1, 1), trigger: i % 2 == 0);
            hazard.MoveY(5, 1).Yoyo();
        }

        // Five seconds let the dominoes settle and sleep. The first average is thrown away as a
        // warm-up for the second.
        toys.Run(5);
        Average(3000, scene.Tick);
        return Average(3000, scene.Tick);
    }

    private static void NewWorld()
    {
        using var scene = new Scene();
        new SceneObject("ball").With(new RigidBody()).With(new Collider(Shape.Sphere(1)));
        scene.Tick();
    }

    private static double Average(int times, Action action)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < times; i++)
            action();
        return clock.Elapsed.TotalMicroseconds / times;
    }
}
