namespace Tickgate.Game.Levels.Swing.DiskPendulum;

public sealed partial class Level4
{
    /// <summary>The swing's far end about x, by variant; a toy's pendulum rests as far the other way.</summary>
    public static float SwingTo(int sublevel) => sublevel switch
    {
        2 => 50,
        3 => 35,
        4 => 45,
        5 => 30,
        _ => 40,
    };

    /// <summary>The swing's far end, the time of one leg and the length of the buzz along it, by variant.</summary>
    private (float Angle, float Leg, float Buzz)? Swing => sublevel switch
    {
        4 => (SwingTo(4), duration * 0.5f, duration * 0.3f),
        >= 1 and <= 5 => (SwingTo(sublevel), duration, duration * 0.8f),
        _ => null,
    };

    /// <summary>The disk turns in its parent's frame and the cylinders in the world's, all from creation on.</summary>
    protected override void StartObstacles()
    {
        ascending = true;
        switch (sublevel)
        {
            case 1:
                Disk.RotateLocal(new(0, 240, 0), duration, Turn.Full).Ease(InOutSine).Yoyo().OnLoop(() => ascending = !ascending);
                Cylinders(new(0, 0, -180), duration, Linear, LoopKind.Yoyo);
                break;
            case 2:
                Disk.RotateLocal(new(390, 0, 180), duration, Turn.Full).Ease(InOutSine).Yoyo().OnLoop(() => ascending = !ascending);
                Cylinders(new(0, 90, -60), duration, InOutSine, LoopKind.Yoyo);
                break;
            case 3:
                Disk.RotateLocal(new(360, 0, 0), duration * 2, Turn.Full).Ease(Linear).Incremental();
                Cylinders(new(0, 90, -360), duration, Linear, LoopKind.Incremental);
                break;
            case 4:
                Disk.RotateLocal(new(360, 0, 0), duration, Turn.Full).Ease(Linear).Incremental();
                Cylinders(new(0, 90, -360), duration * 2, Linear, LoopKind.Incremental);
                break;
            case 5:
                Disk.RotateLocal(new(360, 0, 180), duration * 2, Turn.Full).Ease(Linear).Incremental();
                Cylinders(new(0, 90, -360), duration, Linear, LoopKind.Incremental);
                break;
        }
    }

    private void Cylinders(Vector3 to, float seconds, Easing ease, LoopKind loop)
    {
        cyl1?.Rotate(to, seconds, Turn.Full).Ease(ease).Loop(loop);
        cyl2?.Rotate(to, seconds, Turn.Full).Ease(ease).Loop(loop);
    }

    /// <summary>The disk's world pose at which the arrow starts, and the arrow's sweep as a share of the base period.</summary>
    protected override HintWindow? HintCue() => sublevel switch
    {
        1 => Band(() => Disk.Euler is { X: > 30 and < 35 } e && (ascending ? e.Y == 90 : e.Y == 270), () => duration * 0.5f),
        2 => Band(() => !btnClicked && ascending && Disk.Euler is { X: > 298 and < 300, Y: 180 }, () => duration),
        3 => Band(() => !btnClicked && Disk.Euler is { X: > 43 and < 47 or > 313 and < 317, Y: 0 or 180 }, () => duration * 0.25f),
        4 => Band(() => !btnClicked && Disk.Euler is { X: > 270 and < 275, Y: 0 } or { X: > 85 and < 90, Y: 180 }, () => duration * 0.5f),
        5 => Band(() => !btnClicked && Disk.Euler is { X: > 58 and < 65, Z: 180 }, () => duration),
        _ => null,
    };
}
