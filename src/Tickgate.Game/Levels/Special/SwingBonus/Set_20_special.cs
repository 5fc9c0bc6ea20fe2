/*
 * A tap starts the arm on repeating two-second turns, and the end of each turn judges the attempt:
 * with a pass flagged by the gate's event it adds to the count, without one it fails. An arm
 * contact reaches the same Fail through its own event. The balls run on a separate routine from
 * SetUp, which failure leaves going.
 */
using Tickgate.Game.Levels.Swing.Poppers;

namespace Tickgate.Game.Levels.Special.SwingBonus;

/// <summary>The bonus arm turns full circles over a wave of balls; each turn through a gate counts, and three win.</summary>
public sealed class Set_20_special : SpecialFormLevel
{
    public required SceneObject Pandulam { get; init; }
    public required Set_20_Special_pendulam Mainpendulam { get; init; }
    public SceneObject[] Ball { get; init; } = [];

    protected override void Awake()
    {
        Listen(Set_20_Special_pendulam.OnGameFail, Fail);
        Listen(Set_20_Pass.Onpass, Pass);
    }

    /// <summary>The arm's rest, as the template built it.</summary>
    private Quaternion rest;

    protected override void SetUp()
    {
        rest = Pandulam.LocalRotation;
        StartRoutine(Moveball());
        Analytics.specialLevelStartEvent(manager.levelSetNumber);
    }

    public void Pass() => ispass = true;

    protected override void OnTap() => PandulamMove();

    public void PandulamMove()
    {
        (isfail, isstart, failed) = (false, true, false);
        BeginAttempt(Opening.TapThenSound);
        Mainpendulam.Reset();
        Pandulam.RotateLocal(new(0, -360, 0), 2, Turn.Full).Ease(Linear).Incremental().OnLoop(TurnEnded);
        Buzz(0.4f);
    }

    public void Fail()
    {
        // A contact and a turn without a pass can both report one attempt, so only the first
        // counts until the next tap clears isfail.
        if (isfail)
            return;
        loopcount = 0;
        (isfail, failed) = (true, true);
        Haptic();
        Buzzer.StopHaptics();
        CountFailure();
        ispass = false;
        // The arm's turn is all that moves it.
        Scene.Tweens.Kill(Pandulam);
        Pandulam.LocalRotation = rest;
        FailEvent();
        clicked = false;
    }

    public void BallMOve()
    {
        // Ball 3 starts 0.99 s into its wave, and the same offset holds in the next wave two
        // seconds later.
        for (var i = 0; i < Ball.Length; i++)
            Ball[i].MoveLocalY(21.27f, 1).Ease(OutSine).Delay(i * 0.33f).Yoyo(2);
    }

    public IEnumerable<Wait> Moveball()
    {
        while (true)
        {
            BallMOve();
            yield return Wait.Seconds(2);
        }
    }

    private void TurnEnded()
    {
        if (!ispass)
        {
            Fail();
            return;
        }

        loopcount++;
        PlaySound();
        // Failure zeroes the count, so the turns must come in one attempt: with repeatToPass at 3,
        // about six seconds.
        if (loopcount >= manager.repeatToPass)
        {
            LevelCompleteTrigger();
            return;
        }

        Buzz(0.4f);
    }

    private void Buzz(float after) => After(after, () =>
    {
        // Tested after the delay, as the arm may have failed meanwhile.
        if (!failed)
            Buzzer.PlayHaptics(1.2f, 0.1f);
    });
}
