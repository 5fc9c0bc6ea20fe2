/*
 * Sets the turning and sliding parts of each variant in motion and tells the hint when to start
 * its arrow. The targets are absolute angles, so the speed of a looping turn depends on the pose
 * the templates build as well as on the target. The hint bands are read from those same turning
 * poses, so a change to a built angle, a target or a time has to be carried into the bands too.
 */
namespace Tickgate.Game.Levels.Swing.TwinDisk;

public sealed partial class Level12
{
    /// <summary>Every obstacle moves from creation, for ever; a rotation goes the shortest way from the pose it stands in.</summary>
    protected override void StartObstacles()
    {
        var d = duration;
        switch (subLevel)
        {
            case 1:
                // Built at yaw 45, the table covers 180 degrees to reach 225, and each loop adds
                // that half turn again.
                Disk!.RotateLocal(new(0, 225, 0), d).Ease(Linear).Incremental();
                break;
            case 2:
                Disk!.RotateLocal(new(0, 135, 0), d).Ease(Linear).Incremental();
                break;
            case 3:
                // A quarter turn in half the time keeps the pace at half a turn per swing.
                Disk!.RotateLocal(new(90, 0, 0), d * 0.5f).Ease(Linear).Incremental();
                Hurdle!.MoveLocalZ(-0.2f, d).Ease(InOutSine).Yoyo();
                break;
            case 4:
                Disk!.RotateLocal(new(0, -90, 0), d * 0.5f).Ease(Linear).Incremental();
                Disk2!.RotateLocal(new(0, 90, 0), d * 0.5f).Ease(Linear).Incremental();
                break;
            case 5:
                Disk2!.RotateLocal(new(0, -90, 0), d * 0.5f).Ease(Linear).Incremental();
                Hurdle!.RotateLocal(new(0, 0, -10), d).Ease(InOutSine).Yoyo();
                // From yaw 270 the lamp turns to 180 by 0.35d, rests until 0.65d, reaches 0 at
                // 1.35d, rests until 1.65d and is back at 270 at 2d, so the restart joins without
                // a jump.
                new Sequence(Object)
                    .At(0, Disk!.RotateLocal(new(0, -180, 180), d * 0.35f).Ease(Linear))
                    .At(d * 0.65f, Disk!.RotateLocal(new(0, 0, 180), d * 0.7f).Ease(Linear))
                    .At(d * 1.65f, Disk!.RotateLocal(new(0, -90, 180), d * 0.35f).Ease(Linear))
                    .Restart();
                break;
        }
    }

    /// <summary>Where the disk stands, seen in the world, when the arrow starts, and the arrow's sweep.</summary>
    protected override HintWindow? HintCue() => subLevel switch
    {
        1 => Band(() => Disk!.Euler.Y is > 70 and < 80 or > 250 and < 260, () => duration * 0.5f),
        2 => Band(() => Disk!.Euler.Y is > 15 and < 25 or > 105 and < 115 or > 195 and < 205 or > 285 and < 295, () => duration * 0.25f),
        3 => Band(() => Logged(Disk!.Euler.X is > 75 and < 90 or > 270 and < 285), () => duration * 0.5f),
        4 or 5 => Band(() => Logged(Disk2!.Euler.Y is > 85 and < 95 or > 265 and < 275), () => duration * 0.5f),
        _ => null,
    };

    /// <summary>
    /// Hands the verdict back unchanged, so it can wrap a band test; it writes at every check,
    /// inside the band or out.
    /// </summary>
    private bool Logged(bool inBand)
    {
        var e = Disk!.Euler;
        Scene.Log.Write(FormattableString.Invariant($"({e.X:0.0}, {e.Y:0.0}, {e.Z:0.0})"));
        return inBand;
    }
}
