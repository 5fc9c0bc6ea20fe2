/*
 * Checks the ways a tween can be stopped before or after its end, and what each way leaves behind.
 * Kill may come from outside, from the tween's own callbacks or through scene.Tweens by target or
 * for all. The tests run the scene well past the natural end, so a late callback or a tween left
 * in the manager would show up in the counts. A second is 60 ticks throughout.
 */
namespace Tickgate.Tests.Engine.Tweening;

public sealed class KillTests
{
    /// <summary>
    /// Each action gets the tween before its first tick. Some act at once or run the scene
    /// themselves, and the others only register a callback that kills later.
    /// </summary>
    public static TheoryData<string, Action<Tween, Scene>> Harmless => new()
    {
        { "twice", (tween, _) => { tween.Kill(); tween.Kill(); } },
        { "after it ended", (tween, scene) => { scene.Run(100); tween.Kill(); } },
        { "after its target went", (tween, scene) => { tween.Target.Destroy(); scene.Tick(); tween.Kill(); tween.Complete(); } },
        { "from its own loop callback", (tween, _) => tween.OnLoop(tween.Kill) },
        { "from its own completion", (tween, _) => tween.OnComplete(tween.Kill) },
        { "by target from a callback", (tween, scene) => tween.OnLoop(() => scene.Tweens.Kill(tween.Target)) },
        { "all from a callback", (tween, scene) => tween.OnLoop(() => scene.Tweens.KillAll()) },
    };

    [Theory]
    [MemberData(nameof(Harmless))]
    public void Killing_is_harmless_however_it_comes(string _, Action<Tween, Scene> kill)
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        // Two cycles of half a second take 60 ticks, so the 100 ticks run below, or inside the
        // "after it ended" case, go past the end.
        var tween = mover.MoveX(1, 0.5f).Restart(2);
        kill(tween, scene);

        scene.Run(100);
        Assert.False(tween.IsPlaying);
        Assert.Equal(0, scene.Tweens.Count);
    }

    [Fact]
    public void A_tween_killed_in_its_loop_callback_plays_no_further()
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        var (loops, completions) = (0, 0);
        // The callback captures this variable before the chain has returned the tween, so it
        // starts as null and is read only when the loop ends.
        Tween? handle = null;
        handle = mover.MoveX(1, 0.5f).Ease(Linear).Restart().OnLoop(() =>
        {
            loops++;
            handle?.Kill();
        }).OnComplete(() => completions++);

        scene.Run(100);
        // The first cycle ends at x = 1 and the kill holds it there: no second cycle moves it
        // back, and no completion follows.
        Assert.Equal((1, 0, 1f), (loops, completions, mover.Position.X));
    }

    [Fact]
    public void Killing_a_sequence_from_a_nested_callback_stops_the_rest()
    {
        using var scene = new Scene();
        var owner = new SceneObject("owner");
        var later = 0;
        Sequence? sequence = null;
        // The first timer ends after 30 ticks and kills the whole sequence, so the second, due
        // after 60, must not report.
        sequence = new Sequence(owner).Then(owner.Timer(0.5f).OnComplete(() => sequence?.Kill())).Then(owner.Timer(0.5f).OnComplete(() => later++));

        scene.Run(100);
        Assert.Equal(0, later);
    }

    [Fact]
    public void A_cleared_completion_is_not_called()
    {
        using var scene = new Scene();
        var calls = 0;
        var tween = new SceneObject("owner").Timer(0.5f).OnComplete(() => calls++);
        // Passing null replaces the earlier callback, though the timer still runs out within the
        // 60 ticks.
        tween.OnComplete(null);

        scene.Run(60);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Kill_all_spares_the_protected_and_the_excepted_target()
    {
        using var scene = new Scene();
        var (kept, other) = (new SceneObject("kept"), new SceneObject("other"));
        // The order matters to the expected arrays: kept, other protected, other plain, kept
        // protected.
        Tween[] tweens = [kept.Timer(1), other.Timer(1).Protect(), other.Timer(1), kept.Timer(1).Protect()];

        scene.Tweens.KillAll(except: kept);
        // Only the third is neither protected nor on the excepted target.
        Assert.Equal([true, true, false, true], tweens.Select(tween => tween.IsPlaying));
        scene.Tweens.Kill(kept);
        // Killing by target stops the protected tween of kept as well, so Protect shields a tween
        // from KillAll but not from Kill with its target.
        Assert.Equal([false, true, false, false], tweens.Select(tween => tween.IsPlaying));
    }

    [Fact]
    public void Kill_all_can_jump_to_the_end_first()
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        var done = 0;
        mover.MoveX(3, 1).OnComplete(() => done++);
        // An endless loop has no final end to jump to, so y must not become 3, while the finite
        // move along x lands on 3 and completes.
        mover.MoveY(3, 1).Restart();

        scene.Tick();
        scene.Tweens.KillAll(complete: true);
        Assert.Equal((3f, 1), (mover.Position.X, done));
        Assert.NotEqual(3, mover.Position.Y);
    }

    [Fact]
    public void A_tween_kept_after_it_ends_holds_its_end_until_killed()
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        var tween = mover.MoveX(3, 0.5f).AutoKill(false);

        scene.Run(60);
        // The move was over after 30 ticks, yet with AutoKill(false) it still counts as playing.
        Assert.True(tween.IsPlaying);
        Assert.Equal(3, mover.Position.X);
        // AutoKill() turns automatic removal back on, and Kill then ends the tween that was being
        // held.
        tween.AutoKill().Kill();
        scene.Tick();
        Assert.Equal(0, scene.Tweens.Count);
    }

    [Fact]
    public void An_abandoned_tween_stops_where_it_is_and_never_completes()
    {
        using var scene = new Scene();
        var mover = new SceneObject("mover");
        var completed = false;
        var tween = mover.MoveX(1, 1).Ease(Linear).OnComplete(() => completed = true);
        scene.Run(30);
        // The linear move is about halfway here, hence the range of 0.4 to 0.6. The object stays
        // at that spot, not at the end value.
        tween.Abandon();
        var stopped = mover.Position.X;

        scene.Run(100);
        Assert.False(completed);
        Assert.Equal(stopped, mover.Position.X);
        Assert.InRange(stopped, 0.4f, 0.6f);
        Assert.Equal(0, scene.Tweens.Count);
    }
}
