namespace Tickgate.Game.Levels.Swing.BonusPendulum;

/// <summary>
/// The tap swings a pendulum to and fro for ever through gates, over an obstacle that moves from the start: a glass
/// disk, a belt of glass panes, two turning cylinders or a turning disk. Touching it fails; the fourth pass of one
/// attempt celebrates and the fifth ends the level.
/// </summary>
public sealed class BonusLevel2 : CounterLevel, IGatePendulumLevel
{
    private Tween? t, glassTween, t1;

    public required SceneObject Pendulum { get; init; }
    public SceneObject? Disk { get; init; }
    public Easing pdlmEase { get; init; } = InOutSine;
    public SceneObject? glassPlane { get; init; }
    public SceneObject? CylL { get; init; }
    public SceneObject? CylR { get; init; }
    public required SceneObject passCollider { get; init; }
    public SceneObject? passCollider2 { get; init; }

    /// <summary>Makes the burst that takes the pendulum's place when it breaks.</summary>
    public Func<SceneObject>? explosionEffect { get; init; }

    public int pendulumSuccessCount { get; set; }
    public Vector3 _initPos { get; private set; }
    public Vector3 _initRotation { get; private set; }

    private SceneObject Bob => Pendulum.Children[0];

    /// <summary>The swing's far end about x, by variant.</summary>
    private float SwingTo => subLevel switch
    {
        2 => 40,
        3 or 5 => -40,
        _ => -50,
    };

    private bool Buzzes => subLevel is 3 or 5;

    protected override void SetUp()
    {
        _initPos = Pendulum.Position;
        _initRotation = Pendulum.Euler;
        (failed, passed, initialized, levelCompleteInitialized) = (false, false, false, false);
        pendulumSuccessCount = 0;
        switch (subLevel)
        {
            case 1:
                glassTween = DiskSwing();
                break;
            case 2:
                glassTween = glassPlane!.MoveZ(0, duration * 0.5f).Ease(Linear).Incremental();
                break;
            case 3:
                CylL!.Rotate(new(0, -180, 0), duration, Turn.Full).Ease(InOutSine).Yoyo();
                CylR!.Rotate(new(0, 360, 0), duration, Turn.Full).Ease(InOutSine).Yoyo();
                break;
            case 4:
                Disk!.Rotate(new(0, 0, 90), duration, Turn.Full).Ease(InOutSine).Incremental();
                break;
            case 5:
                t1 = Disk!.Rotate(new(0, 0, 60), duration, Turn.Full).Ease(Linear).Incremental();
                After(duration * 0.5f, () => Window!.Fire());
                break;
        }
    }

    /// <summary>Only the last variant cues the arrow, by time, in step with its disk.</summary>
    protected override HintWindow? HintCue() => subLevel == 5 ? Band(() => false, () => duration) : null;

    private Tween DiskSwing() => Disk!.Rotate(new(150, 0, 0), duration, Turn.Full).Ease(InOutSine).Yoyo();

    public override void StartGame() => StartPendulum();

    public void StartPendulum()
    {
        Haptic();
        initialized = false;
        manager.HideTapToDrop();
        if (subLevel is 3 or 4)
        {
            passCollider2?.Hide();
            passCollider.Show();
        }

        if (Buzzes)
            BuzzLater();
        if (subLevel == 5)
            glassTween = Bob.RotateLocal(new(90, 180, 0), duration * 0.5f).Ease(Linear).Incremental();
        t = Pendulum.Rotate(new(SwingTo, 0, 0), duration).Ease(pdlmEase).Yoyo().OnLoop(() =>
        {
            if (Buzzes && !levelCompleteInitialized)
                BuzzLater();
        });
    }

    public void KillMovemants()
    {
        t?.Abandon();
        glassTween?.Abandon();
        Buzzer.StopHaptics();
        StartRoutine(InitNewBall());
    }

    public IEnumerable<Wait> InitNewBall()
    {
        if (initialized || !failed)
            yield break;
        initialized = true;
        failCount++;
        // The skip comes with the first failure, whatever the tuning says.
        OfferSkip(failCount, threshold: 1);
        if (subLevel == 5)
        {
            Pendulum.Hide();
            if (explosionEffect is not null)
            {
                var burst = explosionEffect();
                burst.Position = Bob.Position;
                burst.SetParent(Object);
                burst.Destroy(1);
            }
        }

        yield return Wait.Seconds(subLevel > 2 ? 1 : 1.5f);
        Pendulum.Position = _initPos;
        Pendulum.LocalRotation = Angles.FromEuler(_initRotation);
        if (subLevel == 5)
        {
            Pendulum.Show();
            Bob.LocalEuler = new(90, 90, 0);
        }

        Bob.Get<Collider>().Enabled = true;
        if (subLevel == 1)
        {
            Disk!.Euler = new(30, 0, 0);
            Disk.Show();
            glassTween = DiskSwing();
        }
        else if (subLevel == 2)
        {
            foreach (var pane in glassPlane!.GetInChildren<MeshRenderer>())
                pane.Enabled = true;
            glassTween = glassPlane.MoveZ(glassPlane.Position.Z + 0.645f, duration * 0.5f).Ease(Linear).Incremental();
        }

        (clicked, levelCompleteInitialized, failed) = (false, false, false);
        pendulumSuccessCount = 0;
        Analytics.levelFailEvent();
    }

    /// <summary>After each counted pass: the fourth celebrates, the fifth ends the level, whatever the tuning says.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        PlaySound(pendulumSuccessCount);
        if (subLevel != 1 && passEffect is not null)
        {
            passEffect.Stop();
            passEffect.Play();
        }

        if (pendulumSuccessCount == 4)
            Celebration.Celebrate(this, confetti, hintBar: false);
        if (pendulumSuccessCount < 5)
            return;
        manager.AddTipCount();
        Haptic();
        levelCompleteInitialized = true;
        Celebration.EndRegular(this, popUp: false);
    }

    protected override void OnDestroy()
    {
        t?.Kill();
        t1?.Kill();
        glassTween?.Kill();
    }

    private void BuzzLater() => After(duration * 0.1f, () => Buzzer.PlayHaptics(duration * 0.8f, 0.075f));
}
