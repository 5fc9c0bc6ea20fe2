namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>
/// A knife swings across a conveyor that carries sushi rolls between sauce bottles. The first stroke that gets across
/// wins, however often the knife hit a bottle before.
/// </summary>
public sealed class SusiRoll_Set_4 : LevelController, IGeneratePath
{
    /// <summary>The pivot that swings.</summary>
    public required SceneObject knifeParant { get; init; }

    /// <summary>The blade under the pivot.</summary>
    public required SceneObject knife { get; init; }

    /// <summary>The belt; segments are its children.</summary>
    public required SceneObject Base { get; init; }

    /// <summary>Makes one segment of the belt, with its marker for the belt's trigger.</summary>
    public required Func<SceneObject> JellySlide { get; init; }

    /// <summary>The segment already on the belt.</summary>
    public required SceneObject FirstSlide { get; init; }

    /// <summary>A world point where the belt leaves the view.</summary>
    public required Vector3 Exit { get; init; }

    public ParticleEffect? confetti { get; init; }

    /// <summary>The conveyor step.</summary>
    public float x { get; init; } = 20;

    public SlideConveyor Conveyor { get; private set; } = null!;
    public SceneObject currentpath => Conveyor.currentpath;
    public float temp => Conveyor.temp;
    public int wincount { get; private set; }
    public int failcount { get; private set; }
    public bool iswin { get; private set; }
    public bool levelCompleteInitiated { get; private set; }
    public Tween? s { get; private set; }

    public override int Failures => failcount;

    protected override void Awake() => Listen(Set_4_Knife.OnGameOver, Fail);

    protected override void SetUp()
    {
        Conveyor = new SlideConveyor(Base, JellySlide, FirstSlide, Vector3.UnitX, x, Exit);
        Base.MoveLocalX(-5, 2.2f).Ease(Linear).Incremental();
        GeneratePath();
        GeneratePath();
        Celebration.HideConfetti(confetti);
        (levelCompleteInitiated, clicked) = (false, false);
    }

    public void GeneratePath() => Conveyor.GeneratePath();

    protected override void OnTap()
    {
        MoveKetchup();
        iswin = true;
        Haptic();
        Audio.Play(Sounds.BallBounce);
        manager.HideTapToDrop();
    }

    /// <summary>A stroke across and back for ever; the end of each stroke wins.</summary>
    public void MoveKetchup() =>
        s = new Sequence(Object).Then(knifeParant.RotateLocal(new(0, 0, 18), 2.2f).Ease(InOutSine).OnLoop(Win)).Yoyo();

    public void Win()
    {
        wincount++;
        iswin = true;
        if (levelCompleteInitiated)
            return;
        levelCompleteInitiated = true;
        Celebration.EndSpecially(this, confetti, after: 0.5f, screenAfter: 1.5f);
    }

    /// <summary>
    /// The blade met a bottle: the knife goes back to rest and the tap gate opens again. The failure is reported as a
    /// failure: this is no completion.
    /// </summary>
    public void Fail()
    {
        s?.Kill();
        failcount++;
        Haptic();
        OfferSkip(failcount);
        knife.LocalEuler = new(0, 180, 0);
        knifeParant.LocalEuler = new(0, 0, -18);
        (clicked, iswin) = (false, false);
        Analytics.levelFailEvent();
    }

    public void PlaySound() => Chime.PlaySound(wincount);

    protected override void OnDestroy() => s?.Kill();
}
