namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>
/// Groups of bonus tiles ride an endless conveyor past a pendulum. The tap swings it through the passing tiles; when it
/// reaches the win marker having knocked a nonzero multiple of three marked tiles, the swing runs on and its end wins.
/// Any other count stops the swing and puts the pendulum back for another tap.
/// </summary>
public sealed class Domino_Bonus : LevelController
{
    public required SceneObject Pendulums { get; init; }

    /// <summary>Makes one group of bonus tiles; it is placed at <see cref="Generatepoint"/> and carried by the conveyor.</summary>
    public required Func<SceneObject> Tiles { get; init; }

    public required SceneObject MoveObject { get; init; }
    public required SceneObject Generatepoint { get; init; }
    public float MovesSpeed { get; init; } = 8;
    public float PendulamSpeed { get; init; } = 1;
    public ParticleEffect? confetti { get; init; }

    public bool iswin { get; private set; }
    public bool levelCompleteLaunched { get; private set; }
    public int wincount { get; private set; }
    public int failcount { get; private set; }

    public override int Failures => failcount;

    /// <summary>The pendulum's rest, as the template hung it.</summary>
    private Quaternion rest;

    protected override void Awake()
    {
        Listen(DominoPendulam.OnGameOver, Kill);
        Listen(DominoPendulam.OnGameWin, win);
        Listen(DominoGenerate.OnGenerate, GenerateTile);
    }

    protected override void SetUp()
    {
        rest = Pendulums.LocalRotation;
        Celebration.HideConfetti(confetti);
        MoveObject.MoveZ(-10, MovesSpeed).Ease(Linear).Incremental();
    }

    protected override void OnTap() => StartGame();

    public void StartGame()
    {
        BeginAttempt(Opening.TapThenSound);
        MovePandulam();
    }

    public void MovePandulam()
    {
        Pendulums.RotateLocal(new(0, 0, -25), PendulamSpeed).Ease(InOutSine).Yoyo().OnLoop(Win);
        After(PendulamSpeed * 0.1f, () => Buzzer.PlayHaptics(PendulamSpeed * 0.8f, 0.075f));
    }

    /// <summary>The end of the conveyor: a tile that reaches it goes, and the cart that carried it goes with its last tile.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Domino)
            return;
        var group = other.Object.Parent;
        other.Object.Destroy();
        if (group is not null && group != MoveObject && !group.Children.Any(child => child.Tag == Tags.Domino && !child.IsDoomed))
            group.Destroy();
    }

    public void GenerateTile()
    {
        var group = Tiles();
        (group.Position, group.Rotation) = (Generatepoint.Position, Quaternion.Identity);
        group.SetParent(MoveObject);
    }

    public void win() => iswin = true;

    /// <summary>The ending, at the end of the first half swing that no failed judgement has stopped.</summary>
    public void Win()
    {
        if (levelCompleteLaunched)
            return;
        (iswin, levelCompleteLaunched) = (true, true);
        Haptic();
        Buzzer.StopHaptics();
        Celebration.EndSpecially(this, confetti, after: 1, screenAfter: 1);
    }

    /// <summary>A failed judgement: the swing, the only motion of the pendulum, stops, and it is put back for another tap.</summary>
    public void Kill()
    {
        Scene.Tweens.Kill(Pendulums);
        wincount = 0;
        failcount++;
        Buzzer.StopHaptics();
        Audio.Play(Sounds.PendulumHit);
        Pendulums.LocalRotation = rest;
        Haptic();
        OfferSkip(failcount);
        clicked = false;
        Analytics.levelFailEvent();
    }

    /// <summary>The chime ladder on the pass count; the level never rings it.</summary>
    public void PlaySound() => Chime.PlaySound(wincount, withHaptic: true);
}
