namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// The tap sends the bead round its loop for ever, past a moving hurdle, while a paddle beside the loop flips in two
/// steps. Every lap counts; touching the hurdle fails; enough laps in one run win.
/// </summary>
public sealed partial class Level13 : BeadLevel
{
    /// <summary>Laps that must be exceeded before a lap may complete the level.</summary>
    public int passCountRequired { get; init; }

    public PathKind pathType { get; init; } = PathKind.CatmullRom;

    /// <summary>Makes a bead, with its <see cref="Level13Bead"/> part, in the template's bead group.</summary>
    public required Func<SceneObject> Bead { get; init; }

    public required SceneObject Hurdle { get; init; }
    public required SceneObject Spinner { get; init; }

    /// <summary>The second turning piece of the fifth variant.</summary>
    public SceneObject? hurdleCollider { get; init; }

    public float hurdleHeight { get; init; }

    /// <summary>The bead's loop; its points are taken as world points, and its end meets its start.</summary>
    public required BezierPath cPath { get; init; }

    public List<SceneObject> hurdles { get; init; } = [];
    public Vector3 _spinnerRot { get; private set; }

    protected override void SetUp()
    {
        target = firstBead;
        target.Get<Level13Bead>().level13 = this;
        _initPos = target.Position;
        _spinnerRot = Spinner.Euler;
        StartObstacle();
    }

    public override void StartGame()
    {
        initialized = false;
        Audio.Play(Sounds.BallBounce);
        btnClick++;
        manager.HideTapToDrop();
        Loop();
    }

    /// <summary>The ring tower's step; nothing in this level's own flow takes it.</summary>
    public void ringDownMovement() => RingTower.Step(rings, ring_height, btnClick);

    /// <summary>The hurdle column's recycling; nothing in this level's own flow takes it.</summary>
    public void ReplaceHurdle() => RingTower.Recycle(hurdles, hurdleHeight);

    /// <summary>Called by the bead on each fail contact, and again by any later hit of the same falling bead.</summary>
    public void KillMovemants()
    {
        Haptic();
        Audio.Play(Sounds.PendulumHit);
        // The lap and the spinner's turn stop; the hurdle works on.
        Scene.Tweens.Kill(target);
        Scene.Tweens.Kill(Spinner);
        Buzzer.StopHaptics();
        StartRoutine(InitNewBall());
    }

    public IEnumerable<Wait> InitNewBall() => Respawn(Bead, 0.5f, new(-90, 0, 0), bead =>
    {
        bead.Get<Level13Bead>().level13 = this;
        passed = false;
    }, meanwhile: () => Spinner.Euler = _spinnerRot);

    /// <summary>Called at each lap past the required count, and by the bead at a pass gate.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        if (ballSucceessCount < manager.repeatToPass)
            return;
        levelCompleteInitialized = true;
        Celebration.Celebrate(this, confetti, hintBar: false);
        After(1.5f, () =>
        {
            manager.AddTipCount();
            manager.LoadLevelCompleteUI();
        });
    }

    public void PlaySound() => PlaySound(ballSucceessCount);
}
