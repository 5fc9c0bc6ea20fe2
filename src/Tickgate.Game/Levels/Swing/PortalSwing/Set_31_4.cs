namespace Tickgate.Game.Levels.Swing.PortalSwing;

/// <summary>
/// Three cylinders rise and fall under the pendulum, in one of two rhythms; the tap swings it, each swing that ends
/// clean counts, and the tuned number of them completes the level.
/// </summary>
public sealed class Set_31_4 : SwingLevel
{
    public required SceneObject Pandulam { get; init; }
    public required Set_31_4_Pandulam Mainpendulam { get; init; }
    public required SceneObject Cylinder1 { get; init; }
    public required SceneObject Cylinder2 { get; init; }
    public required SceneObject Cylinder3 { get; init; }

    /// <summary>Which rhythm the cylinders keep: 1 or 2; any other stands them still.</summary>
    public int subLevel { get; init; } = 1;

    /// <summary>Half the pendulum's period, and the cylinders' cycle.</summary>
    public float duration { get; init; } = 2;

    protected override SceneObject[] Resting => [Pandulam];
    protected override bool ReportsStartAndEnd => false;
    protected override bool CompletesOnTunedCount => true;

    protected override void Awake() => Listen(Set_31_4_Pandulam.OnGameFail, Fail);

    protected override void SetUp()
    {
        Rhythm();
        float? cue = subLevel switch
        {
            1 => 1,
            2 => 0.001f,
            _ => null,
        };
        if (cue is { } delay)
            CueAfter(delay, 1);
    }

    private void Rhythm()
    {
        var d = duration;
        SceneObject[] all = [Cylinder1, Cylinder2, Cylinder3];
        var sequence = new Sequence(Object);
        switch (subLevel)
        {
            case 1:
                foreach (var cylinder in all)
                {
                    sequence.At(d * 0.125f, cylinder.MoveLocalY(9, d * 0.375f).Ease(InOutSine));
                    sequence.At(d * 0.5f, cylinder.MoveLocalY(7, d * 0.375f).Ease(InOutSine));
                    sequence.At(d * 0.875f, cylinder.MoveLocalY(7, d * 0.125f).Ease(InOutSine));
                }

                sequence.Restart();
                break;
            case 2:
                foreach (var cylinder in all)
                    sequence.At(0, cylinder.MoveLocalY(13, d * 0.5f).Ease(InOutSine));
                sequence.Yoyo();
                break;
            default:
                sequence.Kill();
                break;
        }
    }

    protected override void OnTap() => GameStart();

    public void GameStart()
    {
        BeginSwing(popArrow: false);
        Mainpendulam.Reset();
        Swing(Pandulam, new(22, 0, 0), duration, duration * 0.2f, duration * 0.6f);
    }

    public void Fail() => Knock(Pandulam);
}
