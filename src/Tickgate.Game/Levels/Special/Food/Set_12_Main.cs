using Tickgate.Game.Levels.Special.Kitchen;

namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// Pancakes ride past on an endless belt; a tap makes the flipping machine hop and turn its turner over. A pancake on
/// the turner when the turn ends is flipped back onto the belt and wins, and from then on the machine flips every
/// pancake that settles on it by itself; a turn that ends empty fails and the machine drops back to rest.
/// </summary>
public sealed class Set_12_Main : KitchenLevel, IGeneratePath
{
    /// <summary>
    /// Where across the belt each new section lies, in the belt's own frame: a little to one side of its axis, so a
    /// template sets the belt and its first section off to match.
    /// </summary>
    public const float SlideX = -0.21f;

    public required SceneObject Machine { get; init; }

    /// <summary>The turner; its "center" sensor catches pancakes.</summary>
    public required SceneObject Rotateobj { get; init; }

    /// <summary>The belt: sections and flipped pancakes ride on it.</summary>
    public required SceneObject Base { get; init; }

    /// <summary>Makes one section of belt, with its pancakes and its end marker.</summary>
    public required Func<SceneObject> Generateslide { get; init; }

    /// <summary>The section already on the belt.</summary>
    public required SceneObject FirstSlide { get; init; }

    /// <summary>A world point where the belt leaves the view: sections carried wholly past it go.</summary>
    public required Vector3 Exit { get; init; }

    /// <summary>The section step along the belt.</summary>
    public float z { get; init; } = -30;

    public Easing curve { get; init; } = OutQuad;
    public Easing curve2 { get; init; } = InQuad;

    public SlideConveyor Conveyor { get; private set; } = null!;
    public SceneObject currentpath => Conveyor.currentpath;
    public SceneObject? currentPancake { get; private set; }
    public int failcount { get; private set; }

    /// <summary>Where the machine rests and how its turner lies there, as the template built them.</summary>
    private (Vector3 Machine, Quaternion Turner) rest;

    /// <summary>A tap has started play: pancakes are caught only now.</summary>
    public static bool g_start
    {
        get => Scene.Current.Shared<Flags>().Started;
        set => Scene.Current.Shared<Flags>().Started = value;
    }

    /// <summary>The first flip has won, and the machine flips every pancake by itself.</summary>
    public static bool isAuto
    {
        get => Scene.Current.Shared<Flags>().Auto;
        set => Scene.Current.Shared<Flags>().Auto = value;
    }

    public override int Failures => failcount;

    protected override void Awake() => Listen(Set_12_pancake.OnCakeSet, cakeset);

    protected override void SetUp()
    {
        // Both flags would otherwise outlive a won play, and the next play of the level would flip and win by itself.
        (g_start, isAuto) = (false, false);
        rest = (Machine.LocalPosition, Rotateobj.LocalRotation);
        Conveyor = new SlideConveyor(Base, Generateslide, FirstSlide, Vector3.UnitZ, z, Exit);
        Base.MoveLocalZ(3, 1).Ease(Linear).Incremental();
        GeneratePath();
    }

    public void GeneratePath()
    {
        var section = Conveyor.GeneratePath();
        section.LocalPosition = section.LocalPosition with { X = SlideX };
    }

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        g_start = true;
        BeginAttempt(Opening.TapThenSound);
        Move();
    }

    /// <summary>The hop, and the half turn of the turner.</summary>
    public void Move()
    {
        Machine.MoveY(2, 1).Ease(curve).Yoyo(2);
        Rotateobj.TurnAboutOwnAxes(new(-180, 0, 0), 1).Ease(curve2).OnComplete(TurnEnd);
        After(0.1f, () => Buzzer.PlayHaptics(0.8f, 0.075f));
    }

    public void cakeset(SceneObject pancake)
    {
        currentPancake = pancake;
        if (isAuto)
            Move();
    }

    private void TurnEnd()
    {
        if (currentPancake is null)
        {
            Fail();
            return;
        }

        Rotateobj.TurnAboutWorldAxes(new(-180, 0, 0), 1).Ease(curve2);
        var body = currentPancake.Get<RigidBody>();
        (body.IsKinematic, body.UseGravity) = (false, true);
        body.AddForce(new(0, -100, 0));
        currentPancake.SetParent(Base);
        isAuto = true;
        Win();
    }

    public void Win()
    {
        iswin = true;
        wincount++;
        Buzzer.StopHaptics();
        EndOnce(after: 0.5f, screenAfter: 1.5f);
    }

    /// <summary>
    /// The turn ended empty: the machine drops back to rest. It is reported as a failure, not as a completion. Until a
    /// flip has won, the hop and the turn of this one attempt are all that move the machine.
    /// </summary>
    public void Fail()
    {
        failcount++;
        Buzzer.StopHaptics();
        Scene.Tweens.Kill(Machine);
        Scene.Tweens.Kill(Rotateobj);
        g_start = false;
        (Machine.LocalPosition, Rotateobj.LocalRotation) = rest;
        (clicked, iswin) = (false, false);
        ReportFailure(failcount);
    }

    private sealed class Flags
    {
        public bool Started { get; set; }
        public bool Auto { get; set; }
    }
}
