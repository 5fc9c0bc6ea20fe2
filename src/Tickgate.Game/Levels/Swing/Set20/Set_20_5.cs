/*
 * Turns an arm in endless full circles and judges it at the end of a turn by ispass, which the
 * gate's Onpass event sets. SetUp starts the ball waves, and a tap leads to GameStart, which
 * starts the turn. A hit, or a turn that ends with ispass false, leads to Fail. There the real arm
 * goes to rest unseen while a temporary copy acts out the fall.
 */
namespace Tickgate.Game.Levels.Swing.Set20;

/// <summary>An arm turns full circles through a gate while balls rise and fall in a wave; each clean turn counts.</summary>
public sealed class Set_20_5 : EventLevel
{
    protected override string LogTag => "[LEVEL20.2]";

    public Tween? tween { get; private set; }
    public required SceneObject Pandulam { get; init; }
    public required Set_20_5_Pendulam Mainpendulam { get; init; }
    public required SceneObject Parant { get; init; }

    /// <summary>Makes the look-alike that tips over while the real arm waits at rest.</summary>
    public required Func<SceneObject> Pri_pendulam { get; init; }

    public SceneObject[] Ball { get; init; } = [];
    public bool ispass { get; set; }

    protected override void Awake()
    {
        Listen(Set_20_5_Pendulam.OnGameFail, Fail);
        Listen(Set_20_Pass.Onpass, Pass);
    }

    protected override void SetUp()
    {
        (tipAnimStarted, levelCompleteInitiated) = (false, false);
        StartRoutine(Waves());
        Analytics.levelStartEvent();
    }

    public void Pass() => ispass = true;

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        if (tipEnabled)
            manager.ArrowPop();
        Haptic();
        Audio.Play(Sounds.BallBounce);
        manager.HideTapToDrop();
        failed = false;
        Mainpendulam.Reset();
        // A target of 360 degrees is the same pose as the start, so Turn.Full is needed to make
        // the arm travel the whole circle; Incremental then carries on from where the last turn
        // ended.
        tween = Pandulam.RotateLocal(new(0, 360, 0), 2, Turn.Full).Ease(Linear).Incremental().OnLoop(() =>
        {
            if (!ispass)
            {
                Fail();
                return;
            }

            win();
            if (!levelCompleteInitiated)
                BuzzLater(0.4f, 1.2f);
        });
        BuzzLater(0.2f, 0.6f);
    }

    public void Fail()
    {
        (ispass, wincount) = (false, 0);
        failcount++;
        tween?.Kill();
        failed = true;
        Buzzer.StopHaptics();
        Pandulam.LocalRotation = Quaternion.Identity;
        var mesh = Mainpendulam.Object.Get<MeshRenderer>();
        mesh.Enabled = false;
        // The copy is destroyed after its fall, so the factory has to give a new object at each
        // call.
        var copy = Pri_pendulam();
        copy.SetParent(Parant);
        copy.LocalRotation = Quaternion.Identity;
        copy.Show();
        copy.RotateLocal(new(180, 0, 0), 1).OnComplete(() =>
        {
            mesh.Enabled = true;
            copy.Destroy();
            // Cleared only once the copy is gone and the real arm shows again, while the skip
            // offer and the fail event below don't wait for the fall.
            clicked = false;
        });
        OfferSkip(failcount);
        Analytics.levelFailEvent();
        iswin = false;
    }

    protected override void OnDestroy() => tween?.Kill();

    private IEnumerable<Wait> Waves()
    {
        while (true)
        {
            // A ball's trip takes two legs of 1 s and a wave comes every 2 s, so its trips join
            // without overlap: ball 3 starts at 0.75 s and lands at 2.75 s, just as its next delay
            // runs out.
            for (var i = 0; i < Ball.Length; i++)
                Ball[i].MoveLocalY(16.34f, 1).Ease(OutSine).Delay(i * 0.25f).Yoyo(2);
            if (!tipAnimStarted)
                After(0.0001f, () => StartHintCue());

            yield return Wait.Seconds(2);
        }
    }
}
