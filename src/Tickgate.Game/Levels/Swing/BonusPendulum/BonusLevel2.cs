namespace Tickgate.Game.Levels.Swing.BonusPendulum;

/// <summary>
/// The tap swings a pendulum to and fro for ever through gates, over an obstacle that moves from the start: a glass
/// disk, a belt of glass panes, two turning cylinders or a turning disk. Touching it fails; the fourth pass of one
/// attempt celebrates and the fifth ends the level.
/// </summary>
public sealed class BonusLevel2 : RespawnLevel, IGatePendulumLevel
{
    public required SceneObject Pendulum { get; init; }
    public Easing pdlmEase { get; init; } = InOutSine;
    public required GateObstacle Obstacle { get; init; }

    /// <summary>Makes the burst that takes the pendulum's place when it breaks.</summary>
    public Func<SceneObject>? explosionEffect { get; init; }

    /// <summary>The passes of the attempt, by the pendulums' name.</summary>
    public int pendulumSuccessCount
    {
        get => ballSucceessCount;
        set => ballSucceessCount = value;
    }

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
        NoteStartPose(Pendulum);
        switch (subLevel)
        {
            case 1:
                InRun(DiskSwing());
                break;
            case 2:
                InRun(Obstacle.glassPlane!.MoveZ(0, duration * 0.5f).Ease(Linear).Incremental());
                break;
            case 3:
                Obstacle.CylL!.Rotate(new(0, -180, 0), duration, Turn.Full).Ease(InOutSine).Yoyo();
                Obstacle.CylR!.Rotate(new(0, 360, 0), duration, Turn.Full).Ease(InOutSine).Yoyo();
                break;
            case 4:
                Obstacle.Disk!.Rotate(new(0, 0, 90), duration, Turn.Full).Ease(InOutSine).Incremental();
                break;
            case 5:
                Obstacle.Disk!.Rotate(new(0, 0, 60), duration, Turn.Full).Ease(Linear).Incremental();
                After(duration * 0.5f, () => Window!.Fire());
                break;
        }
    }

    /// <summary>Only the last variant cues the arrow, by time, in step with its disk.</summary>
    protected override HintWindow? HintCue() => subLevel == 5 ? Band(() => false, () => duration) : null;

    private Tween DiskSwing() => Obstacle.Disk!.Rotate(new(150, 0, 0), duration, Turn.Full).Ease(InOutSine).Yoyo();

    public override void StartGame() => StartPendulum();

    public void StartPendulum()
    {
        BeginAttempt(Opening.Tap, popArrow: false);
        initialized = false;
        if (subLevel is 3 or 4)
        {
            Obstacle.passCollider2?.Hide();
            Obstacle.passCollider.Show();
        }

        if (Buzzes)
            BuzzLater();
        if (subLevel == 5)
            InRun(Bob.RotateLocal(new(90, 180, 0), duration * 0.5f).Ease(Linear).Incremental());
        InRun(Pendulum.Rotate(new(SwingTo, 0, 0), duration).Ease(pdlmEase).Yoyo().OnLoop(() =>
        {
            if (Buzzes && !levelCompleteInitialized)
                BuzzLater();
        }));
    }

    /// <summary>The skip comes with the first failure, whatever the tuning says.</summary>
    protected override int? SkipFrom => 1;

    /// <summary>The last variant's pendulum breaks in a burst and is gone until the retry hangs it back.</summary>
    protected override void Struck()
    {
        if (subLevel != 5)
            return;
        Pendulum.Hide();
        if (explosionEffect is null)
            return;
        var burst = explosionEffect();
        burst.Position = Bob.Position;
        burst.SetParent(Object);
        burst.Destroy(1);
    }

    /// <summary>After a wait, longer on the glass toys, the pendulum hangs at rest again and the glass toys' obstacle starts afresh.</summary>
    protected override IEnumerable<Wait> Respawn()
    {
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
            Obstacle.Disk!.Euler = new(30, 0, 0);
            Obstacle.Disk.Show();
            InRun(DiskSwing());
        }
        else if (subLevel == 2)
        {
            foreach (var pane in Obstacle.glassPlane!.GetInChildren<MeshRenderer>())
                pane.Enabled = true;
            InRun(Obstacle.glassPlane.MoveZ(Obstacle.glassPlane.Position.Z + 0.645f, duration * 0.5f).Ease(Linear).Incremental());
        }
    }

    /// <summary>A failed attempt does not give back the hint button that a pass withheld.</summary>
    protected override bool GivesHintBack => false;

    /// <summary>Each pass chimes, and the gate sparkles on all but the first variant.</summary>
    protected override void Passed()
    {
        PlaySound();
        if (subLevel != 1)
            Replay(passEffect);
    }

    /// <summary>The fourth pass celebrates and the fifth ends the level, whatever the tuning says.</summary>
    protected override int CelebratesAt => 4;

    protected override int EndsAt => 5;

    protected override void Celebrate() => Celebration.Celebrate(this, confetti, hintBar: false);

    protected override void End()
    {
        manager.AddTipCount();
        Haptic();
        Celebration.EndRegular(this, popUp: false);
    }

    private void BuzzLater() => After(duration * 0.1f, () => Buzzer.PlayHaptics(duration * 0.8f, 0.075f));
}
