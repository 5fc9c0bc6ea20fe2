/*
 * Checks how a sequence lays tweens, waits and calls on one timeline and plays it as a single
 * tween. Then and Wait extend the timeline, while With and At place a tween beside what is there.
 * Looping the sequence replays its parts, whose callbacks fire again each cycle. Expected end
 * ticks are one less than the ticks played, because ticks count from 0.
 */
namespace Tickgate.Tests.Engine.Tweening;

public sealed class SequenceTests
{
    [Theory]
    [InlineData(true, new[] { 119L, 239, 359 })]
    [InlineData(false, new[] { 119L, 179, 239, 299, 359 })]
    public void A_sequences_delay_repeats_every_cycle_and_a_tweens_counts_once(bool onSequence, long[] loopEnds)
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        List<long> ends = [];
        var slide = mover.MoveX(10, 1).Ease(Linear);
        Tween looped = onSequence ? new Sequence(mover).Delay(1).Then(slide) : slide.Delay(1);
        looped.Restart().OnLoop(() => ends.Add(scene.Time.Tick));

        scene.Run(360);
        Assert.Equal(loopEnds, ends);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_when_the_delay_is_over()
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        mover.MoveX(10, 1).Ease(Linear).Delay(1).Restart();

        scene.Run(30);
        mover.Position = new(4, 0, 0);
        scene.Run(60);
        // The change to 4 came during the delay, so the tween runs from 4 to 10 and is at 7
        // halfway.
        Assert.Equal(7, mover.Position.X, 1e-4f);
        scene.Run(60);
        // Halfway through the second cycle it is 7 again: the start of 4 is kept and the delay
        // does not come back.
        Assert.Equal(7, mover.Position.X, 1e-4f);
    }

    [Fact]
    public void A_tween_in_a_sequence_reads_its_start_when_its_turn_first_comes_and_keeps_it()
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        // The x move has its turn from tick 60 on, so setting x to 4 after 30 ticks still comes
        // before it reads its start.
        new Sequence(mover).Then(mover.MoveY(5, 1)).Then(mover.MoveX(10, 1).Ease(Linear)).Restart();

        scene.Run(30);
        mover.Position = mover.Position with { X = 4 };
        scene.Run(60);
        Assert.Equal(7, mover.Position.X, 1e-4f);
        scene.Run(30);
        mover.Position = mover.Position with { X = -20 };
        scene.Run(90);
        // This is halfway through the x move in the second cycle. A start read afresh from -20
        // would give -5.
        Assert.Equal(7, mover.Position.X, 1e-4f);
    }

    [Fact]
    public void Then_with_at_wait_and_call_place_tweens_on_one_timeline()
    {
        using var scene = new Scene();
        var owner = new SceneObject("owner");
        List<(string, long)> ends = [];
        Tween Timer(string name, float seconds) => owner.Timer(seconds).OnComplete(() => ends.Add((name, scene.Time.Tick)));
        new Sequence(owner)
            .Then(Timer("a", 1)).With(Timer("b", 0.5f))
            .Wait(0.5f)
            .At(0.25f, Timer("c", 0.5f))
            .Call(() => ends.Add(("call", scene.Time.Tick)))
            .Then(Timer("d", 0.25f).Delay(0.25f))
            .OnComplete(() => ends.Add(("all", scene.Time.Tick)));

        scene.Run(200);
        // In seconds, a ends at 1 and b, started with it, at 0.5. Placing c at 0.25 ends it at
        // 0.75 and does not move the end of the timeline, so the call comes at 1.5. Then d waits
        // and runs for 0.25 each and ends at 2, just before the sequence's own completion.
        Assert.Equal([("b", 29), ("c", 44), ("a", 59), ("call", 89), ("d", 119), ("all", 119)], ends);
    }

    [Fact]
    public void Tweens_in_a_yoyo_sequence_report_each_end_in_both_directions()
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        List<(string, long)> ends = [];
        new Sequence(mover)
            .Then(mover.MoveX(10, 1).OnLoop(() => ends.Add(("x", scene.Time.Tick))))
            .Then(mover.MoveY(10, 1).OnLoop(() => ends.Add(("y", scene.Time.Tick))))
            .Yoyo();

        scene.Run(480);
        // On the way back the y move is played first, so the order of the two turns round in every
        // second cycle. Four cycles of 120 ticks bring the mover home.
        Assert.Equal([("x", 59), ("y", 119), ("y", 179), ("x", 239), ("x", 299), ("y", 359), ("y", 419), ("x", 479)], ends);
        Assert.Equal(Vector3.Zero, mover.Position);
    }

    [Fact]
    public void An_incremental_sequence_adds_its_whole_change_each_cycle()
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        new Sequence(mover).Then(mover.MoveX(2, 0.5f)).Then(mover.MoveY(1, 0.5f)).Incremental();

        scene.Run(180);
        // Three cycles of 60 ticks add (2, 1, 0) each.
        Assert.Equal(new Vector3(6, 3, 0), mover.Position);
    }

    [Fact]
    public void A_nested_tween_calls_its_own_completion()
    {
        using var scene = new Scene();
        var owner = new SceneObject("owner");
        var done = 0;
        new Sequence(owner).Then(owner.Timer(0.5f).OnComplete(() => done++)).Wait(0.5f).Restart(3);

        scene.Run(300);
        // The inner timer completes once in each of the three cycles, not just at the end of the
        // sequence.
        Assert.Equal(3, done);
    }
}
