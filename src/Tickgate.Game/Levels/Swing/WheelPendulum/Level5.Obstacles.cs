/*
 * Sets each variant's hazard moving and names the moment that cues its hint arrow, so a change to
 * a motion here usually needs its cue checked too. Variants 1 to 3 cue on the disk's angle, 4 on a
 * flag its loop raises, and 5 on a direct call from its sequence.
 */
namespace Tickgate.Game.Levels.Swing.WheelPendulum;

public sealed partial class Level5
{
    /// <summary>The disk moves from creation, for ever; a rotation goes the shortest way from the pose it stands in.</summary>
    protected override void StartObstacles()
    {
        var d = duration;
        switch (subLevel)
        {
            case 1:
                // The wheel's fork has its own tween in Level5Templates with this same time and
                // ease; change both together.
                Disk.Rotate(new(0, 90, 90), d * 0.5f).Ease(Linear).Incremental();
                break;
            case 2:
                new Sequence(Object)
                    .At(0, Disk.MoveX(0.67f, d).Ease(Linear))
                    .At(0, Disk.Rotate(new(140, 90, 90), d).Ease(Linear))
                    .Yoyo();
                break;
            case 3:
                Disk.Rotate(new(90, 0, 90), d * 0.5f).Ease(Linear).Incremental();
                break;
            case 4:
                emptyGO!.MoveX(1, d).Yoyo().OnLoop(() =>
                {
                    loopCompleted = true;
                    // The cue reads this flag as a state, so it stays up for 0.15 s.
                    After(0.15f, () => loopCompleted = false);
                });
                break;
            case 5:
                // With d = 1.9 the piston falls from 0.95 to 1.425 s and rises from 2.375 to 2.85
                // s, then restarts.
                new Sequence(Object)
                    .At(d * 0.5f, Disk.MoveY(-0.795f, d * 0.25f).Ease(InOutSine).OnComplete(() =>
                    {
                        // This variant's cue condition is always false, so the arrow depends on
                        // this call.
                        if (!tipAnimStarted)
                            Window!.Fire();
                    }))
                    .At(d * 1.25f, Disk.MoveY(0.02f, d * 0.25f).Ease(InOutSine))
                    .Restart();
                break;
        }
    }

    /// <summary>Where the disk stands, seen in the world, when the arrow starts, and the arrow's sweep.</summary>
    protected override HintWindow? HintCue() => subLevel switch
    {
        1 => Band(() => Disk.Euler.Z is > 100 and < 110, () => duration),
        2 => Band(() => Disk.Euler.X is > 40 and < 50, () => duration * 0.5f),
        3 => Band(() => Disk.Euler.Y is > 85 and < 265, () => duration * 0.5f),
        4 => Band(() => loopCompleted && !btnClicked, () => duration),
        5 => Band(() => false, () => duration),
        _ => null,
    };
}
