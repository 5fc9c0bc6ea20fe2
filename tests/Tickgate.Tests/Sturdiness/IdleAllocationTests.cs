using Tickgate.Game.Levels;
using Tickgate.Lab.Runs;

namespace Tickgate.Tests.Sturdiness;

/// <summary>
/// A level that waits for its tap makes no garbage: its obstacles loop on with nothing allocated tick by tick. A
/// collection made by work elsewhere in the process may drop a cache of the runtime's, which the next tick fills again
/// once; so it is the ticks that allocate that are counted, not the bytes.
/// </summary>
public sealed class IdleAllocationTests
{
    private const int Ticks = 6000;

    [Theory]
    [InlineData("Level1.1")]
    [InlineData("Level2.3")]
    [InlineData("Level8.1")]
    [InlineData("Set30.1")]
    [InlineData("Set_22_1")] // its loop touches and lets go: contacts are reused
    [InlineData("DominoLevel_1.1")]
    [InlineData("Level14.4")] // its rings pose through an animator
    public void A_waiting_level_allocates_nothing_per_tick(string name)
    {
        using var run = new LabRun(Catalog.Game.Find(name)!, special: false);
        run.RunTo(600);
        var allocating = 0;
        for (var tick = 600; tick < 600 + Ticks; tick++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.RunTo(tick + 1);
            if (GC.GetAllocatedBytesForCurrentThread() > before)
                allocating++;
        }

        Assert.True(allocating <= 10, $"{name} allocates in {allocating} of {Ticks} ticks while it waits.");
    }
}
