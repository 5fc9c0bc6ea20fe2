namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>
/// A ball on a stick spins over a base that turns on its own; every ring the ball goes through counts, and a hazard
/// fails. The fanfare comes at the tuned number of passes in one attempt and the end at the next; the chime sounds on
/// every second pass. Only the fourth variant moves in code.
/// </summary>
public sealed class Level14 : CounterLevel, ICarriedBallLevel
{
    public required SceneObject Ballstick { get; init; }
    public required SceneObject Base { get; init; }

    /// <summary>One whole turn of the stick, in seconds.</summary>
    public float Ball_Speed { get; init; } = 1;

    /// <summary>One whole turn of the base, which times the hint arrow too.</summary>
    public float B_Speed { get; init; } = 6;

    public ParticleEffect? dust1 { get; init; }
    public ParticleEffect? dust2 { get; init; }

    public int ballSucccessCount { get; private set; }

    /// <summary>The failed attempts of this level object, which the hint ladder and the skip button go by.</summary>
    public int failedCount => failCount;

    public bool started { get; private set; }
    public bool enableInput { get; private set; } = true;
    public Vector3 _initRot { get; private set; }

    /// <summary>The base's pose at creation, which every restart turns from, so the arrow timed from it keeps its step.</summary>
    private Quaternion baseRest;

    private Quaternion stickRest;

    private bool Moves => subLevel == 4;

    /// <summary>The arrow is started by a timer from each start of the base, never by a band.</summary>
    protected override HintWindow? HintCue() => Moves ? Band(() => false, () => B_Speed / 12) : null;

    protected override void SetUp()
    {
        _initRot = Ballstick.Euler;
        (stickRest, baseRest) = (Ballstick.LocalRotation, Base.LocalRotation);
        StartBase();
    }

    public void StartBase()
    {
        if (Moves)
        {
            Base.TurnAboutOwnAxes(new(0, 360, 0), B_Speed).Ease(Linear).Incremental();
            After(0.085f * B_Speed, Window!.Fire);
        }

        clicked = false;
    }

    public override void StartGame() => playerStart();

    public void playerStart()
    {
        BeginAttempt(Opening.Sound);
        if (Moves)
            Ballstick.RotateLocal(Ballstick.LocalEuler + new Vector3(0, 0, 360), Ball_Speed, Turn.Full).Ease(Linear).Incremental();
    }

    /// <summary>The ring the ball went through plays its animation; the pass counts unless the attempt failed.</summary>
    public void playanimation(Animator anim)
    {
        if (failed)
            return;
        anim.Play(anim.State.Name);
        passed = true;
        ballSucccessCount++;
        InitLevelCompleteUI();
    }

    /// <summary>
    /// A gate of the ball's own counts as a ring does, unless the attempt failed; this castle has rings only, but the
    /// ball's part counts both.
    /// </summary>
    int ICarriedBallLevel.loopCount
    {
        get => ballSucccessCount;
        set => ballSucccessCount = failed ? ballSucccessCount : value;
    }

    void ICarriedBallLevel.InitLevelComplete()
    {
        passed = true;
        InitLevelCompleteUI();
    }

    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        PlaySound();
        if (ballSucccessCount == manager.repeatToPass)
            Celebration.Celebrate(this, confetti, hintBar: false);

        if (ballSucccessCount > manager.repeatToPass)
        {
            manager.AddTipCount();
            Haptic();
            levelCompleteInitialized = true;
            After(1.5f, manager.LoadLevelCompleteUI);
        }
    }

    /// <summary>The chime ladder, a step on every second pass.</summary>
    public void PlaySound() => PlaySound(ballSucccessCount % 2 == 0 ? ballSucccessCount / 2 : 0);

    /// <summary>
    /// Every report counts. Every tween stops where it ends, the hint arrow's too, and the stick's spin with them:
    /// spared, it would go on turning the ball through the rings with no tap, and a second tap would add another spin.
    /// </summary>
    public void GameOver()
    {
        CountFailure();
        Scene.Tweens.KillAll(complete: true);
        (failed, passed, ballSucccessCount) = (true, false, 0);
        After(0.5f, () =>
        {
            Reset();
            failed = false;
        });
        Analytics.levelFailEvent();
    }

    /// <summary>
    /// The stick and the base are put back, and the base turns again. The failure stopped the base wherever the ball
    /// met it; turned on from there, the arrow scheduled from its start would mark the wrong moments.
    /// </summary>
    public void Reset()
    {
        Ballstick.LocalRotation = stickRest;
        Base.LocalRotation = baseRest;
        StartBase();
    }

    public void dust()
    {
        foreach (var effect in (ReadOnlySpan<ParticleEffect?>)[dust1, dust2])
        {
            effect?.Stop();
            effect?.Play();
        }
    }
}
