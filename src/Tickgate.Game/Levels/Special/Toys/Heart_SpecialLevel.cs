namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>
/// Two arms hand a heart to each other for ever once the tap has swung the first into place; every hand-over to that
/// arm counts, and enough in one attempt win. A hazard that meets the heart breaks it: everything stops, the arms are
/// put back, and a moment later the level waits for the next tap.
/// </summary>
public sealed class Heart_SpecialLevel : SpecialFormLevel
{
    /// <summary>The heart's carrier, passed from hand to hand.</summary>
    public required SceneObject Pendulam1 { get; init; }

    /// <summary>The arm that the tap swings.</summary>
    public required SceneObject Pendulam2 { get; init; }

    /// <summary>The arm that turns idly until the tap.</summary>
    public required SceneObject Pendulam3 { get; init; }

    public required SceneObject Main { get; init; }
    public required SceneObject Heart { get; init; }

    /// <summary>The broken heart, hidden where the heart is; a copy of it shows for a moment on a failure.</summary>
    public required SceneObject Heartpice { get; init; }

    /// <summary>Makes a broken heart like <see cref="Heartpice"/>.</summary>
    public required Func<SceneObject> BrokenHeart { get; init; }

    public Easing ease { get; init; } = OutQuad;
    public float z { get; init; } = 180;

    /// <summary>The idle turning, stopped once the tapped arm is in place.</summary>
    public Sequence? sequence1 { get; private set; }

    /// <summary>Every failure of the level object: <see cref="SpecialFormLevel.failCount"/> starts again at each retry, this one does not.</summary>
    public override int Failures => failures;

    private int failures;

    protected override void Awake() => Listen(Heart_player.Onfail, Fail);

    // Its ending steps the hint bar too, beside the hint it adds.
    protected override bool StepsHintBar => true;

    protected override void SetUp() => ObsHeart();

    /// <summary>The creation step, and the last step of every retry.</summary>
    public void ObsHeart()
    {
        sequence1 = new Sequence(Object);
        sequence1.Then(Pendulam3.OrientLocal(new(-269, 0, 180), 1)).Delay(0.5f);
        sequence1.Incremental();
        Celebration.HideConfetti(confetti);
        (isLevelCompleted, failCount, clicked) = (false, 0, false);
    }

    protected override void OnTap() => HeartMove();

    public void HeartMove()
    {
        (isfail, isstart) = (false, true);
        BeginAttempt(Opening.Tap);
        Main.Send("Reset");
        new Sequence(Object).Then(Pendulam2.RotateLocal(new(-0.8f, 0, 0), 1).Ease(ease).OnComplete(() =>
        {
            sequence1?.Kill();
            Pendulam3.LocalEuler = new(-269, 0, 180);
            Pendulam1.SetParent(Pendulam3);
            After(0.2f, InfinateLoop);
        }));
    }

    /// <summary>The endless hand-over: the idle arm swings out and back and hands the heart over, and the tapped one likewise.</summary>
    public void InfinateLoop()
    {
        if (isfail)
            return;
        new Sequence(Object).Then(Pendulam3.OrientLocal(new(-240, 0, z), 1).Ease(ease))
            .Then(Pendulam3.OrientLocal(new(-269, 0, z), 1).Ease(ease).OnComplete(HandedBack))
            .Then(Pendulam2.RotateLocal(new(-45.58f, 0, 0), 1).Ease(ease))
            .Then(Pendulam2.RotateLocal(new(-0.8f, 0, 0), 1).Ease(ease).OnComplete(() => Pendulam1.SetParent(Pendulam3)))
            .Restart();
    }

    private void HandedBack()
    {
        Pendulam1.SetParent(Pendulam2);
        loopcount++;
        PlaySound();
        if (loopcount >= manager.repeatToPass)
            LevelCompleteTrigger();
    }

    /// <summary>The heart has met a hazard: every tween of the game stops, whether or not an attempt is running.</summary>
    public void Fail()
    {
        Scene.Tweens.KillAll();
        if (isfail)
            return;
        (loopcount, isfail) = (0, true);
        failures++;
        Haptic();
        CountFailure();
        Scene.Log.Write("All sequancekill");
        Heart.Hide();
        var broken = BrokenHeart();
        (broken.Position, broken.Rotation) = (Heartpice.Position, Heartpice.Rotation);
        broken.SetParent(Object);
        broken.Show();
        Pendulam2.LocalEuler = new(-45.58f, 0, 0);
        Pendulam1.SetParent(Pendulam2);
        (Pendulam1.LocalPosition, Pendulam1.LocalEuler) = (new(0, -0.38f, 0.327f), new(181.25f, 0, 0));
        After(0.8f, () =>
        {
            Pendulam3.LocalEuler = new(-269, 0, 0);
            Heart.Show();
            broken.Destroy(0.5f);
            clicked = false;
            ObsHeart();
        });
    }
}
