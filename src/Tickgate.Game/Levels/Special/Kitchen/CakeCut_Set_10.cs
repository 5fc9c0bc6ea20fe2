namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>
/// A knife swings over a cake on a turntable. Every press sets it swinging, and the strokes count until the tuned
/// number wins; touching a candle stops the knife and counts from nothing again. A ray down the blade leaves crumbs
/// where it cuts.
/// </summary>
public sealed class CakeCut_Set_10 : LevelController
{
    /// <summary>The candles round the rim, evenly spaced; with the stand's turn, one passes the knife's path a second.</summary>
    public const int Candles = 8;

    /// <summary>One turn of the cake stand, in seconds.</summary>
    public const float StandTurn = 8;

    /// <summary>One stroke of the knife, there or back: two candles' beats, so a stroke that starts clean stays clean.</summary>
    public const float Stroke = 2;

    private const float Reach = 30;

    /// <summary>Makes the mark left where the blade's ray meets anything but cake.</summary>
    public required Func<SceneObject> Cutobj { get; init; }

    /// <summary>The ray starts here and runs along its forward axis.</summary>
    public required SceneObject Diretion { get; init; }

    /// <summary>The pivot that swings.</summary>
    public required SceneObject KnifeParant { get; init; }

    /// <summary>The turntable, with the cake on it.</summary>
    public required SceneObject Cake { get; init; }

    /// <summary>The blade under the pivot.</summary>
    public required SceneObject knife { get; init; }

    public ParticleEffect? confetti { get; init; }

    /// <summary>How close two marks may lie; a mark is about this size.</summary>
    public float markSpacing { get; init; } = 0.1f;

    /// <summary>The swing started last: a hit stops this one, and a swing started before goes on.</summary>
    public Tween? s => Tool.Swinging;

    /// <summary>When set, a press does nothing and the ray rests for that frame.</summary>
    public bool win { get; set; }

    /// <summary>The current swing has touched a hazard; it cannot win until the next press.</summary>
    public bool failed { get; private set; }

    public bool started { get; private set; }
    public bool _isWinLaunched { get; private set; }
    public int failCount { get; private set; }
    public int loopCount { get; private set; }
    public Marks Cuts { get; private set; } = null!;
    public SwingingTool Tool { get; private set; } = null!;

    public override int Failures => failCount;

    // Every press starts a swing: there is no latch.
    public override bool TakesTap => !win;

    protected override void Awake() => Listen(Cake_Knife.OnGameOver, Kill);

    protected override void SetUp()
    {
        Celebration.HideConfetti(confetti);
        Cuts = new Marks(Cutobj, markSpacing);
        Tool = new SwingingTool(KnifeParant, Stroke, knife);
        Cake.RotateLocal(new(0, -360, 0), StandTurn, Turn.Full).Ease(Linear).Incremental();
    }

    // Nor does the press look for the HUD under the pointer.
    protected override bool ChecksHud => false;

    protected override bool LatchesTap => false;

    protected override void OnTap()
    {
        BeginAttempt();
        (failed, started) = (false, true);
        MoveKetchup();
    }

    protected override void AfterTapGate() => Cut();

    /// <summary>A swing down and back for ever. A swing started before goes on too, and counts as well.</summary>
    public void MoveKetchup()
    {
        Tool.Swing(Object, StrokeEnded);
        Buzz();
    }

    public void Win()
    {
        if (failed || _isWinLaunched)
            return;
        Haptic();
        _isWinLaunched = true;
        Buzzer.StopHaptics();
        Celebration.EndSpecially(this, confetti, after: 0.5f, screenAfter: 1);
    }

    /// <summary>The blade touched a candle: the knife is put back at rest and the strokes count from nothing.</summary>
    public void Kill()
    {
        failCount++;
        Haptic();
        Buzzer.StopHaptics();
        OfferSkip(failCount);
        Tool.Rest();
        failed = true;
        loopCount = 0;
    }

    public void PlaySound() => Chime.PlaySound(loopCount, withHaptic: true);

    private void StrokeEnded()
    {
        loopCount++;
        if (loopCount >= manager.repeatToPass)
            Win();
        else
            Buzz();
    }

    /// <summary>The hand buzzes through the stroke but for a fifth of a second at either end.</summary>
    private void Buzz() => After(0.2f, () => Buzzer.PlayHaptics(Stroke - 0.4f, 0.1f));

    /// <summary>Crumbs fly where the blade's ray meets the cake; anywhere else it leaves a mark.</summary>
    private void Cut()
    {
        if (!Scene.Physics.Raycast(Diretion.Position, Diretion.Forward, Reach, out var hit))
            return;
        if (hit.Object.Tag != Tags.Cake)
        {
            Cuts.Leave(hit.Object, hit.Point);
            return;
        }

        // The crumbs burst from where the blade is, on whichever part of the cake it is.
        var crumbs = hit.Object.Children[0];
        crumbs.Position = hit.Point;
        crumbs.Get<ParticleEffect>().Play();
    }
}
