namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// Each tap drops the waiting bead down its wire past a moving obstacle, and the ring tower sinks by one ring. Touching
/// the obstacle fails and a fresh bead is made; the first drop that passes the gate and reaches the end of its path
/// wins. On the second and fourth variants the bead lands on a turning platform, and the sector it lands on picks
/// the rest of its path.
/// </summary>
public sealed partial class Level3 : BeadLevel
{
    public PathKind pathType { get; init; } = PathKind.CatmullRom;
    public List<Vector3> waypoints { get; } = [];
    public List<Vector3> leftPt { get; } = [];
    public List<Vector3> rightPt { get; } = [];
    public List<Vector3> frontPt { get; } = [];
    public List<Vector3> backPt { get; } = [];
    public required SceneObject[] wayposition { get; init; }
    public SceneObject[] leftPos { get; init; } = [];
    public SceneObject[] rightPos { get; init; } = [];
    public SceneObject[] frontPos { get; init; } = [];
    public SceneObject[] backPos { get; init; } = [];
    public required SceneObject Pendulum { get; init; }
    public SceneObject? Pend { get; init; }
    public SceneObject? emptyGO { get; init; }

    /// <summary>Makes a bead, with its <see cref="Level3Bead"/> part, in the template's bead group.</summary>
    public required Func<SceneObject> Ball { get; init; }

    public Easing pdlmEase { get; init; } = InOutSine;
    public Easing ballEase { get; init; } = InOutSine;
    public Easing ballRotate { get; init; } = Linear;
    public bool pathComplete { get; set; }
    public required int sublevel { get; init; }
    public ParticleEffect? passEffect2 { get; init; }
    public ParticleEffect? passEffect3 { get; init; }
    public ParticleEffect? passEffect4 { get; init; }
    public required Material mat1 { get; init; }
    public required Material mat2 { get; init; }

    protected override void SetUp()
    {
        target = firstBead;
        target.Get<Level3Bead>().level3 = this;
        _initPos = target.Position;
        ascending = true;
        waypoints.AddRange(wayposition.Select(point => sublevel == 4 ? point.LocalPosition : point.Position));
        if (sublevel is 2 or 4)
        {
            leftPt.AddRange(leftPos.Select(point => point.LocalPosition));
            rightPt.AddRange(rightPos.Select(point => point.LocalPosition));
            frontPt.AddRange(frontPos.Select(point => point.LocalPosition));
            backPt.AddRange(backPos.Select(point => point.LocalPosition));
        }

        StartObstacle();
    }

    public override void StartGame()
    {
        btnClick++;
        Audio.Play(Sounds.BallBounce);
        manager.HideTapToDrop();
        ringDownMovement();
        Haptic();
        if (tipEnabled)
            manager.ArrowPop();
        initialized = false;
        DropBead();
    }

    /// <summary>The lowest ring goes to the top and the tower sinks by one ring, so it never runs out.</summary>
    public void ringDownMovement()
    {
        var lowest = rings[0];
        rings.RemoveAt(0);
        lowest.Position = rings[^1].Position + new Vector3(0, ring_height, 0);
        rings.Add(lowest);
        rings[0].Parent!.MoveY(-ring_height * btnClick, 0.5f).Ease(InOutSine);
    }

    /// <summary>Called by the bead on each fail contact.</summary>
    public void KillMovemants()
    {
        Haptic();
        Scene.Tweens.Kill(target);
        Buzzer.StopHaptics();
        StartRoutine(InitNewBall());
    }

    public IEnumerable<Wait> InitNewBall() => Respawn(Ball, 1, new(0, 0, 90), bead =>
    {
        bead.Get<MeshRenderer>().Materials = [btnClick % 2 == 1 ? mat2 : mat1];
        bead.Get<Level3Bead>().level3 = this;
    }, Sounds.PendulumHit);

    /// <summary>Called by the bead on a pass that completes its run, and at the end of its path.</summary>
    public void InitLevelCompleteUI()
    {
        if (!passed || !pathComplete || failed || levelCompleteInitialized)
            return;
        manager.isTipBtnEnabled = false;
        if (ballSucceessCount <= 0)
            return;
        passEffect?.Stop();
        if (sublevel is 2 or 4)
        {
            foreach (var effect in SectorEffects.Skip(1))
                effect?.Stop();
            foreach (var effect in SectorEffects)
                effect?.Play();
        }
        else
            passEffect?.Play();

        Audio.Stop(Sounds.Achieve2);
        Audio.Play(Sounds.Achieve2);
        levelCompleteInitialized = true;
        Celebration.Celebrate(this, confetti);
        // This level steps the hint bar twice.
        manager.AddTipCount();
        Celebration.EndRegular(this, popUp: sublevel == 5);
    }

    public void PlaySound() => PlaySound(ballSucceessCount);

    /// <summary>Front, left, back and right, as the sectors' effects are kept.</summary>
    private ParticleEffect?[] SectorEffects => [passEffect, passEffect2, passEffect3, passEffect4];
}
