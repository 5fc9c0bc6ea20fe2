/*
 * Checks how cycles are counted, in step with scene time and without drift, and when OnLoop and
 * OnComplete are called. Restart, Yoyo and Incremental share the same timing and differ only in
 * the values they leave. The edge cases cover cycles shorter than a tick, scaled time, counts of 0
 * or below and tweens without length.
 */
namespace Tickgate.Tests.Engine.Tweening;

public sealed class LoopTests
{
    /// <summary>
    /// 60 ticks × 60 seconds × 60 minutes.
    /// </summary>
    private const int HourOfTicks = 216_000;

    /// <summary>
    /// After 1,800 cycles Restart stands at 10, Yoyo has just come back to 0, and Incremental has
    /// added 1,800 × 10 = 18,000. One second later each is 5 further on from the start of its new
    /// cycle.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 10, 5)]
    [InlineData(LoopKind.Yoyo, 0, 5)]
    [InlineData(LoopKind.Incremental, 18_000, 18_005)]
    public void A_two_second_loop_ends_every_120_ticks_for_an_hour(LoopKind kind, float lastEnd, float halfAfter)
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        List<long> ends = [];
        var xAtEnd = 0f;
        mover.MoveX(10, 2).Ease(Linear).Loop(kind).OnLoop(() => (ends, xAtEnd) = ([.. ends, scene.Time.Tick], mover.Position.X));

        scene.Run(HourOfTicks);
        Assert.Equal(HourOfTicks / 120, ends.Count);
        // Ticks are numbered from 0 as the callback sees them, so the first cycle of 120 ends in
        // tick 119. An exact match for the whole hour rules out drift.
        Assert.Equal(Enumerable.Range(1, ends.Count).Select(i => i * 120L - 1), ends);
        Assert.Equal(lastEnd, xAtEnd);
        scene.Run(60);
        Assert.Equal(halfAfter, mover.Position.X);
    }

    /// <summary>
    /// Expected loops are ticks / 60 × time scale / seconds. A cycle of 0.01 s is shorter than a
    /// tick, so one tick must report more than one end to reach 100 in a second.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 240, 2)]
    [InlineData(0.01, 1, 60, 100)]
    [InlineData(0.1, 1, 60, 10)]
    [InlineData(1, 4, 60, 4)]
    [InlineData(1, 0.5, 240, 2)]
    [InlineData(1, 0, 240, 0)]
    public void Each_cycle_crossed_ends_once(float seconds, float timeScale, int ticks, int loops)
    {
        using var scene = new Scene();
        scene.Time.Scale = timeScale;
        var count = 0;
        new SceneObject("timer").Timer(seconds).Restart().OnLoop(() => count++);

        scene.Run(ticks);
        Assert.Equal(loops, count);
    }

    /// <summary>
    /// In 300 ticks there is room for ten cycles of half a second. A count of 0 still plays once,
    /// and -1 is stopped only by the end of the run.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-1, 10)]
    public void A_loop_count_below_0_means_for_ever(int cycles, int played)
    {
        using var scene = new Scene();
        var count = 0;
        new SceneObject("timer").Timer(0.5f).Restart(cycles).OnLoop(() => count++);

        scene.Run(300);
        Assert.Equal(played, count);
    }

    [Fact]
    public void A_counted_loop_ends_each_cycle_then_completes_once()
    {
        using var scene = new Scene();
        List<string> calls = [];
        var mover = new SceneObject("mover");
        mover.MoveX(3, 0.5f).Yoyo(3).OnLoop(() => calls.Add($"loop {mover.Position.X}")).OnComplete(() => calls.Add("done"));

        scene.Run(200);
        // The position is written before the callback, so each end reads exactly 3 or 0. The last
        // cycle reports its loop first and then the completion.
        Assert.Equal(["loop 3", "loop 0", "loop 3", "done"], calls);
        Assert.Equal(0, scene.Tweens.Count);
    }

    /// <summary>
    /// A cycle without length could repeat for ever inside one tick, so it is held to one per tick:
    /// ten each for the tween and the sequence make 20. Incremental y is 10 × 2 = 20. Yoyo reads 2
    /// even after ten cycles, so it never shows the way back.
    /// </summary>
    [Theory]
    [InlineData(0, LoopKind.Restart, 2)]
    [InlineData(-1, LoopKind.Restart, 2)]
    [InlineData(0, LoopKind.Yoyo, 2)]
    [InlineData(0, LoopKind.Incremental, 20)]
    public void An_endless_tween_without_length_plays_a_cycle_a_tick(float seconds, LoopKind kind, float y)
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        var count = 0;
        mover.MoveX(5, seconds).Loop(kind).OnLoop(() => count++);
        var sequence = new Sequence(mover).Then(mover.MoveY(2, seconds)).Wait(seconds);
        sequence.Loop(kind).OnLoop(() => count++);

        scene.Run(10);
        Assert.Equal(20, count);
        Assert.Equal(y, mover.Position.Y);
    }

    [Fact]
    public void A_tween_without_length_ends_in_its_first_tick()
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        var done = 0;
        // Unlike the endless case, a counted loop without length gets through its three cycles in
        // a single tick and completes once.
        mover.MoveX(5, 0).Restart(3).OnComplete(() => done++);

        scene.Tick();
        Assert.Equal((5, 1, 0), (mover.Position.X, done, scene.Tweens.Count));
    }
}
