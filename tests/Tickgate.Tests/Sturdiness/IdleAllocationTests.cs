using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Sturdiness;

/// <summary>A level that waits for its tap makes no garbage: its obstacles loop on with nothing allocated tick by tick.</summary>
public sealed class IdleAllocationTests
{
    private const int Ticks = 6000;

    [Theory]
    [InlineData("Level1.1")]
    [InlineData("Level2.3")]
    [InlineData("Level8.1")]
    [InlineData("Set30.1")]
    public void A_waiting_level_allocates_nothing_per_tick(string name)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        run.RunTo(600);
        var before = GC.GetAllocatedBytesForCurrentThread();
        run.RunTo(600 + Ticks);
        var perTick = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Ticks;
        Assert.True(perTick < 1, $"{name} allocates {perTick:0.0} bytes a tick while it waits.");
    }
}
