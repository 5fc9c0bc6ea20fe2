namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>
/// A ketchup bottle swings to and fro over hot dogs that a belt brings along, and squirts where it points. Ketchup on
/// a grill flame fails the attempt; every stroke counts, those of earlier attempts too, and the tuned number wins.
/// </summary>
public sealed class HotDog_Controller : SpecialFormLevel, IGeneratePath
{
    /// <summary>The beat, in seconds: the belt brings the next hot dog under the bottle in each, and a stroke takes one.</summary>
    public const float Beat = 2.5f;

    /// <summary>The belt's move in each beat, in its parent's frame: one slot of hot dogs.</summary>
    public const float Advance = 17;

    /// <summary>
    /// The conveyor step, in the belt's own frame: one segment of two slots. The number is the one the belt has always
    /// had, not a length of its own; the template scales the belt's frame so that the step spans two of the belt's
    /// advances, the two slots a segment holds.
    /// </summary>
    public const float SegmentStep = -126.56f;

    private const float Reach = 20;

    /// <summary>Makes the drop of ketchup left where the stream lands.</summary>
    public required Func<SceneObject> Ketchup { get; init; }

    /// <summary>The stream starts here and runs along its forward axis.</summary>
    public required SceneObject Diretion { get; init; }

    /// <summary>The belt; segments are its children.</summary>
    public required SceneObject Base { get; init; }

    /// <summary>The bottle, on its pivot.</summary>
    public required SceneObject KetchupBottle { get; init; }

    /// <summary>Makes one segment of the belt; its flame is the marker that asks for the next.</summary>
    public required Func<SceneObject> Hotdogslide { get; init; }

    /// <summary>The segment already on the belt.</summary>
    public required SceneObject FirstSlide { get; init; }

    /// <summary>A world point where the belt leaves the view.</summary>
    public required Vector3 Exit { get; init; }

    /// <summary>How the belt moves on in each cycle.</summary>
    public required Curve curve { get; init; }

    /// <summary>How the bottle swings.</summary>
    public required Curve CatchupEase { get; init; }

    /// <summary>How close two drops of ketchup may lie; a drop is about this size.</summary>
    public float dropSpacing { get; init; } = 0.08f;

    /// <summary>The conveyor step.</summary>
    public float z { get; init; } = SegmentStep;

    public SlideConveyor Conveyor { get; private set; } = null!;
    public SceneObject currentpath => Conveyor.currentpath;
    public float temp => Conveyor.temp;
    public Tween? mytween => Tool.Swinging;
    public Marks Drops { get; private set; } = null!;
    public SwingingTool Tool { get; private set; } = null!;

    /// <summary>Where the stream lands in this frame, while it flows.</summary>
    public Vector3? Landing { get; private set; }

    public override bool TakesTap => isfail;

    // Beside the hint it adds, the ending steps the hint bar as a regular level's does.
    protected override bool StepsHintBar => true;

    protected override void SetUp()
    {
        Conveyor = new SlideConveyor(Base, Hotdogslide, FirstSlide, Vector3.UnitZ, z, Exit);
        Drops = new Marks(Ketchup, dropSpacing);
        Tool = new SwingingTool(KetchupBottle, Beat);
        Base.MoveLocalZ(-Advance, Beat).Ease(curve).Incremental();
        GeneratePath();
    }

    public void GeneratePath() => Conveyor.GeneratePath();

    // Only a press while waiting starts a swing, and it does not look for the HUD under the pointer.
    protected override bool ChecksHud => false;

    protected override bool LatchesTap => false;

    protected override void OnTap()
    {
        BeginAttempt();
        MoveKetchup();
    }

    protected override void AfterTapGate() => Squirt();

    public void MoveKetchup()
    {
        (isfail, isstart) = (false, true);
        Tool.Swing(CatchupEase, StrokeEnded);
        Buzz();
    }

    /// <summary>Ketchup on a flame: the bottle goes back to rest until the next press. Strokes already made still count.</summary>
    public void Fail()
    {
        if (isfail)
            return;
        isfail = true;
        CountFailure();
        Buzzer.StopHaptics();
        Haptic();
        Tool.Rest();
    }

    private void StrokeEnded()
    {
        loopcount++;
        PlaySound();
        if (loopcount >= manager.repeatToPass)
        {
            // The ending stops the buzz too.
            if (!isLevelCompleted)
                Buzzer.StopHaptics();
            LevelCompleteTrigger();
        }
        else
        {
            Buzz();
        }
    }

    /// <summary>The hand buzzes through the stroke but for a fifth of a second at either end.</summary>
    private void Buzz() => After(0.2f, () => Buzzer.PlayHaptics(Beat - 0.4f, 0.1f));

    /// <summary>From the first press on, ketchup lands where the bottle points; a flame there fails the attempt.</summary>
    private void Squirt()
    {
        Landing = null;
        if (!isstart || !Scene.Physics.Raycast(Diretion.Position, Diretion.Forward, Reach, out var hit))
            return;
        Landing = hit.Point;
        if (hit.Object.Tag != Tags.Ketchup)
            Drops.Leave(hit.Object, hit.Point);
        if (hit.Object.Tag == Tags.Respawn)
            Fail();
    }
}
