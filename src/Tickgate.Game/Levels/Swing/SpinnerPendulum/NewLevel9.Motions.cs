namespace Tickgate.Game.Levels.Swing.SpinnerPendulum;

public sealed partial class NewLevel9
{
    /// <summary>The swing's far end about x, by variant; a toy's pendulum rests as far the other way.</summary>
    public static float SwingTo(int subLevel) => subLevel switch
    {
        1 => -25,
        2 => 22,
        5 => -30,
        _ => -22,
    };

    /// <summary>One variant's swing: the time of one leg, the buzz along it, and the bob's spin.</summary>
    private sealed record SwingRow(float Leg, float FirstDelay, float Buzz, float Gap, float StepDelay, (Vector3 To, float Seconds)? Spin);

    private SwingRow? Swing
    {
        get
        {
            var d = duration;
            return subLevel switch
            {
                1 => new(d * 2, d * 0.2f, d * 1.6f, 0.1f, 0.2f, (new(90, 180, 180), d * 2)),
                2 => new(d, d * 0.1f, d * 0.8f, 0.075f, 0.1f, (new(90, 180, 0), d)),
                3 => new(d * 2, d * 0.2f, d * 1.6f, 0.1f, 0.2f, (new(90, -90, 0), d * 2)),
                4 => new(d * 2, d * 0.2f, d * 1.6f, 0.1f, 0.2f, (new(0, -180, 0), d * 2)),
                5 => new(d * 1.7f, d * 0.2f, d * 1.3f, 0.1f, 0.2f, (new(0, -180, 0), d * 1.7f)),
                6 => new(d, d * 0.1f, d * 0.8f, 0.075f, 0.1f, null),
                _ => null,
            };
        }
    }

    /// <summary>The obstacles move from creation, for ever; a rotation goes the shortest way from the pose it stands in.</summary>
    protected override void StartObstacles()
    {
        var d = duration;
        switch (subLevel)
        {
            case 1:
                Disk!.RotateLocal(new(0, 180, 0), d * 2).Ease(Linear).Incremental();
                break;
            case 2:
                Disk!.RotateLocal(new(-35, 0, 0), d).Ease(Linear).Yoyo();
                Disk!.MoveLocalZ(-0.0235f, d).Ease(InOutSine).Yoyo();
                break;
            case 3:
                ascending = true;
                Disk!.RotateLocal(new(0, 0, 25), d * 2).Ease(InOutSine).Yoyo().OnLoop(() => ascending = !ascending);
                Disk2!.RotateLocal(new(0, 180, -25), d * 2).Ease(InOutSine).Yoyo();
                break;
            case 4:
                Disk!.RotateLocal(new(0, -90, 0), d).Ease(Linear).Incremental();
                break;
            case 6:
                Disk!.RotateLocal(new(0, -180, 0), d).Ease(Linear).Incremental();
                Disk2!.RotateLocal(new(0, 180, 0), d).Ease(Linear).Incremental();
                break;
        }
    }

    /// <summary>Where the disk stands, seen in the world, when the arrow starts; the fifth and sixth variants have no cue.</summary>
    protected override HintWindow? HintCue()
    {
        Func<Vector3> euler = () => Disk!.Euler;
        Func<bool>? band = subLevel switch
        {
            1 => () => !btnClicked && euler().Y is > 85 and < 95 or > 265 and < 275,
            2 => () => !btnClicked && euler().X is > 30 and < 40,
            3 => () => euler().Z is > 22 and < 25.1f && !ascending || euler().Z is > 332 and < 336 && ascending,
            4 => () => euler().Y is > 85 and < 100,
            _ => null,
        };
        return band is null ? null : Band(band, () => duration);
    }

    /// <summary>While the cue waits, the clock runs at its own pace and the tapping hand stays hidden.</summary>
    protected override void OwnRule()
    {
        if (tipAnimStarted)
            return;
        manager.timeScale = 1;
        manager.HideTipHandClickAnim();
    }
}
