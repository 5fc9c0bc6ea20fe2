namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>
/// A platform turns from the start. The first tap swings the first hammer; once its ball is through the first gate
/// the next tap swings the second, whose gates alone lead to the win. A failure in either stage, one per attempt,
/// starts again from the first.
/// </summary>
public sealed class Level21_5 : CarriedLevel
{
    private Quaternion firstRest, secondRest;

    // Each hammer swings from its rest out to the same angle on the other side, and back.
    private static readonly Vector3 FirstSwing = new(0, 90, 82);
    private static readonly Vector3 SecondSwing = new(0, 0, 82);

    /// <summary>The platform that turns from creation on.</summary>
    public required SceneObject Pendulam { get; init; }

    public required SceneObject Hemar1 { get; init; }
    public required SceneObject Hemar2 { get; init; }

    /// <summary>The first stage's gate, and the second stage's.</summary>
    public required SceneObject passCollider1 { get; init; }

    public required SceneObject passCollider2 { get; init; }

    /// <summary>The ease of a hammer's swing.</summary>
    public required Curve curve { get; init; }

    /// <summary>One hammer swing, in seconds.</summary>
    public float Hemar_speed { get; init; } = 1;

    /// <summary>The first stage is passed: the next tap swings the second hammer.</summary>
    public bool ispass { get; private set; }

    public int loopCount2 { get; set; }

    protected override void StartObstacles()
    {
        (firstRest, secondRest) = (Hemar1.LocalRotation, Hemar2.LocalRotation);
        passCollider1.Show();
        passCollider2.Hide();
        StartPendulam();
    }

    public void StartPendulam()
    {
        Pendulam.Rotate(new(0, 360, 0), RoataionSpeed, Turn.Full).Ease(Linear).Incremental();
        StartHintCue(RoataionSpeed * 0.5f);
    }

    protected override void OnTap() => StartGame();

    public void StartGame()
    {
        BeginCarry();
        started = true;
        if (ispass)
            SecondHemmar();
        else
            FirstHemmar();
    }

    public void FirstHemmar() => Swing(Hemar1, FirstSwing, () => !ispass);

    public void SecondHemmar()
    {
        if (!ispass)
            return;
        passCollider1.Hide();
        passCollider2.Show();
        Swing(Hemar2, SecondSwing, () => ispass);
    }

    /// <summary>A hammer's endless swing; each end of a swing buzzes again while <paramref name="buzzes"/> holds.</summary>
    private void Swing(SceneObject hammer, Vector3 to, Func<bool> buzzes)
    {
        hammer.Rotate(to, Hemar_speed).Ease(curve).Yoyo().OnLoop(() =>
        {
            if (buzzes() && !levelCompleteInitialized)
                BuzzThrough(RoataionSpeed);
        });
        BuzzThrough(Hemar_speed);
    }

    /// <summary>The first gate arms the second stage, once per attempt.</summary>
    public void Pass()
    {
        if (ispass || failed)
            return;
        ispass = true;
        clicked = false;
    }

    /// <summary>Something the ball has come to rises into place.</summary>
    public void playanimation(SceneObject obj) => obj.MoveLocalY(0, 0.5f);

    /// <summary>And sinks away once it has gone.</summary>
    public void playexit(SceneObject obj) => obj.MoveLocalY(-1, 2);

    public void InitLevelComplete() => Judge(ispass ? loopCount2 : loopCount, loopCount2, mayCelebrate: ispass);

    public void GameOver()
    {
        if (failed)
            return;
        CountFailure();
        Buzzer.StopHaptics();
        Scene.Tweens.Kill(Hemar1);
        Scene.Tweens.Kill(Hemar2);
        (loopCount, win, failed, started) = (0, false, true, false);
        Haptic();
        (loopCount2, ispass) = (0, false);
        passCollider1.Show();
        passCollider2.Hide();
        ResetAfter(1, Reset);
        Analytics.levelFailEvent();
    }

    public void Reset()
    {
        Hemar1.LocalRotation = firstRest;
        Hemar2.LocalRotation = secondRest;
    }
}
