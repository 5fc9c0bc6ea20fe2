namespace Tickgate.Game.Levels.Swing.GatePendulum;

public sealed partial class Level2
{
    private void StartObstacles()
    {
        switch (subLevel)
        {
            case 1:
                glassTween = DiskSwing();
                break;
            case 2:
                glassTween = glassPlane!.MoveZ(0, duration * 0.5f).Ease(Linear).Incremental().OnLoop(() =>
                {
                    if (!tipAnimStarted)
                        After(successDuration * duration, () => Window!.Fire());
                });
                break;
            case 3:
                t1 = CylL!.Rotate(new(0, -180, 0), duration, Turn.Full).Ease(InOutSine).Yoyo();
                t2 = CylR!.Rotate(new(0, 360, 0), duration, Turn.Full).Ease(InOutSine).Yoyo().OnLoop(() => ascending = !ascending);
                break;
            case 4:
                t1 = Disk!.Rotate(new(0, 0, 90), duration, Turn.Full).Ease(InOutSine).Incremental();
                break;
            case 5:
                t1 = Disk!.Rotate(new(0, 0, 60), duration, Turn.Full).Ease(InOutSine).Incremental();
                break;
        }
    }

    private Tween DiskSwing() => Disk!.Rotate(new(150, 0, 0), duration, Turn.Full).Ease(InOutSine).Yoyo();

    /// <summary>The glass disk back whole, and the arrow restarted in step with it.</summary>
    private void RestoreDisk()
    {
        Disk!.Euler = new(30, 0, 0);
        Disk.Show();
        glassTween = DiskSwing();
        tipAnimStarted = true;
        manager.ResetHintAnimation();
        manager.StartHintAnimation(duration);
    }

    /// <summary>Every pane whole again; the conveyor moves on by half a pane's spacing a step.</summary>
    private void RestoreConveyor()
    {
        foreach (var pane in glassPlane!.GetInChildren<MeshRenderer>())
            pane.Enabled = true;
        var z = glassPlane.Position.Z;
        glassTween = glassPlane.MoveZ(z + 0.645f, duration * 0.5f).Ease(Linear).Incremental();
    }
}
