namespace Tickgate.Game.Levels.Queue.Domino;

/// <summary>
/// The hurdle motion of each domino sub-level, all loops endless, and when the hint arrow starts in step with it. The
/// launch level and the one-motion toys play the same table.
/// </summary>
public static class DominoMotions
{
    /// <summary>How far the slider of sub-level 1 runs, from its start to the far end of its beam.</summary>
    public const float SliderRun = 4.17f;

    /// <summary>Sub-level 5: the near bumper runs from this x to its negative, the far one this far from its start.</summary>
    public const float NearSliderReach = 1.1f, FarSliderRun = 2.38f;

    /// <summary>Starts the motion of <paramref name="sublevel"/>; a number outside 1 to 10 starts nothing.</summary>
    /// <param name="d">The move's duration in sub-levels 1 to 5; the later ones keep their own.</param>
    public static void Start(int sublevel, SceneObject? hurdle, SceneObject? hurdle2, SceneObject? hurdle3, float d)
    {
        switch (sublevel)
        {
            case 1:
                hurdle!.MoveLocalX(SliderRun, d).Ease(Linear).Yoyo();
                break;
            case 2:
                hurdle!.MoveLocalY(-0.73f, d).Ease(InOutSine).Yoyo();
                break;
            case 3:
                hurdle!.RotateLocal(new(90, 0, 180), d).Ease(Linear).Yoyo();
                break;
            case 4:
                hurdle!.MoveLocalY(1.35f, d).Ease(InOutSine).Yoyo();
                break;
            case 5:
                hurdle!.MoveLocalX(-NearSliderReach, d).Ease(Linear).Yoyo();
                hurdle2!.MoveLocalX(FarSliderRun, d).Ease(Linear).Yoyo();
                break;
            case 6:
                hurdle!.MoveLocalX(10, 2).Ease(Linear).Yoyo().Delay(0.8f);
                hurdle2!.MoveLocalX(-8, 2).Ease(Linear).Yoyo();
                break;
            case 7 or 9:
                var stagger = sublevel == 7 ? 0.2f : 0.4f;
                hurdle!.MoveLocalY(-0.8f, 1.5f).Ease(InOutSine).Yoyo();
                hurdle2!.MoveLocalY(-0.8f, 1.5f).Ease(InOutSine).Yoyo().Delay(stagger);
                hurdle3!.MoveLocalY(-0.8f, 1.5f).Ease(InOutSine).Yoyo().Delay(2 * stagger);
                break;
            case 8:
                hurdle!.RotateLocal(new(0, 360, 0), 3, Turn.Full).Ease(Linear).Incremental();
                break;
            case 10:
                hurdle!.RotateLocal(new(0, 360, 0), 3, Turn.Full).Ease(Linear).Incremental();
                hurdle2!.RotateLocal(new(0, -360, 0), 3, Turn.Full).Ease(Linear).Incremental();
                break;
        }
    }

    /// <summary>When the arrow's sweep starts after set-up, and the seconds of one sweep; none outside 1 to 10.</summary>
    public static (float After, float Sweep)? Hint(int sublevel, float d) => sublevel switch
    {
        1 => (0.8f * d, d),
        2 => (0.9f * d, d),
        3 => (0.95f * d, d),
        4 or 5 => (0, d),
        6 or 8 => (0.5f * d, d),
        7 => (0.8f * d, d),
        9 => (d, d),
        10 => (0.5f * d, 2 * d),
        _ => null,
    };
}
