namespace Tickgate.Game.Levels.Swing.Prototypes;

/// <summary>
/// What the two contact-less pendulum prototypes share: a pendulum whose pose at creation is kept for the retry, a
/// retry routine and a completion that counts three passes before it ends. Nothing in the level itself calls either;
/// a template's own parts do, through <see cref="KillMovemants"/> and <see cref="InitLevelCompleteUI"/>.
/// </summary>
public abstract class PendulumPrototype : LevelController
{
    public required SceneObject Pendulum { get; init; }
    public float duration { get; init; } = 1;
    public Tween? t { get; protected set; }
    public bool failed { get; set; }
    public bool passed { get; set; }
    public bool initialized { get; set; }
    public bool levelCompleteInitialized { get; set; }
    public int pendulumSuccessCount { get; set; }
    public ParticleEffect? confettiLeft { get; init; }
    public ParticleEffect? confettiRight { get; init; }
    public Vector3 _initPos { get; private set; }
    public Vector3 _initRotation { get; private set; }

    /// <summary>The prototypes keep no failure count of their own; this one only tells how many retries have begun.</summary>
    public override int Failures => retries;

    private int retries;

    protected override void SetUp()
    {
        _initPos = Pendulum.Position;
        _initRotation = Pendulum.Euler;
        Celebration.HideConfetti(confettiLeft);
        Celebration.HideConfetti(confettiRight);
        StartMotion();
    }

    /// <summary>What moves from creation on.</summary>
    protected abstract void StartMotion();

    /// <summary>The tap may come again once the retry is over.</summary>
    protected abstract void Reopen();

    public void KillMovemants()
    {
        t?.Abandon();
        StartRoutine(InitNewBall());
    }

    public IEnumerable<Wait> InitNewBall()
    {
        if (initialized || !failed)
            yield break;
        retries++;
        yield return Wait.Seconds(1);
        initialized = true;
        yield return Wait.Seconds(0.1f);
        Pendulum.Position = _initPos;
        Pendulum.LocalRotation = Angles.FromEuler(_initRotation);
        (failed, levelCompleteInitialized) = (false, false);
        Reopen();
        pendulumSuccessCount = 0;
        Analytics.levelFailEvent();
        GameManager.Instance.isTipBtnEnabled = true;
    }

    /// <summary>At the third pass both confetti burst; the fourth ends the level at once. The count is fixed here.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        if (pendulumSuccessCount == 3)
        {
            foreach (var confetti in (ReadOnlySpan<ParticleEffect?>)[confettiLeft, confettiRight])
            {
                if (confetti is not null)
                    Celebration.ShowConfetti(confetti);
            }
        }

        if (pendulumSuccessCount <= 3)
            return;
        manager.AddTipCount();
        Haptic();
        levelCompleteInitialized = true;
        manager.LoadLevelCompleteUI();
    }
}
