namespace Tickgate.Game.Levels.Path.QueuedBall;

/// <summary>The obstacle of each variant and the moment it marks for the hint arrow.</summary>
public sealed partial class Level7
{
    private int diskRun;

    private void StartObstacle()
    {
        var d = duration;
        switch (sublevel)
        {
            case 2:
                new Sequence(Object)
                    .At(0.4f * d, leftFlap!.Rotate(new(0, 180, 94), 0.2f * d).Ease(pdlmEase))
                    .At(0.4f * d, righFlap!.Rotate(new(0, 0, 94), 0.2f * d, Turn.Full).Ease(pdlmEase))
                    .At(0.4f * d, enemyCollider!.Move(new(0.314f, 0.153f, 0), 0.2f * d).Ease(pdlmEase).OnComplete(() => enableHintNow = true))
                    .At(0.8f * d, leftFlap!.Rotate(new(0, 180, -24.73f), 0.2f * d).Ease(pdlmEase))
                    .At(0.8f * d, righFlap!.Rotate(new(0, 0, 33.79f), 0.2f * d, Turn.Full).Ease(pdlmEase))
                    .At(0.8f * d, enemyCollider!.Move(new(0.475f, -0.11f, 0), 0.2f * d).Ease(pdlmEase))
                    .Restart();
                break;
            case 3:
                new Sequence(Object)
                    .At(0.2f * d, Block!.MoveLocalY(0.5f, 0.5f * d).Ease(InOutSine).OnComplete(() => After(0.3f * d, () => enableHintNow = true)))
                    .At(0.7f * d, Block!.MoveLocalY(0, 0.5f * d).Ease(InOutSine))
                    .Restart();
                break;
            case 4:
                rotateDisk();
                break;
            case 5:
                Block!.Rotate(new(-20, 0, 0), d).Ease(InOutSine).Yoyo().OnLoop(() => ascending = !ascending);
                break;
        }
    }

    /// <summary>
    /// The glass disk turns a quarter at a time from where it stood at first; late in each quarter it marks the moment.
    /// A mark left over from a run of the disk before is dropped.
    /// </summary>
    public void rotateDisk()
    {
        var d = duration;
        var run = ++diskRun;
        enableHintNow = false;
        Block!.Euler = _initGlassRotation;
        InRun(Block.Rotate(new(0, 90, 90), 0.5f * d).Ease(pdlmEase).Incremental().OnLoop(() => After(0.2f * d, () =>
        {
            if (run != diskRun)
                return;
            enableHintNow = true;
            After(0.3f * d, () =>
            {
                if (run == diskRun)
                    enableHintNow = false;
            });
        })));
    }

    protected override HintWindow? HintCue() => sublevel switch
    {
        1 => Band(() => enableHintNow, () => duration),
        2 => Band(() => enableHintNow, () => 0.2f * duration),
        3 or 4 => Band(() => enableHintNow, () => 0.5f * duration),
        5 => Band(() => Block!.Euler.X is > 13 and < 18 && !btnClicked && ascending, () => 0.5f * duration),
        _ => null,
    };
}
