using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing.GatePendulum;

public sealed partial class Level2
{
    /// <summary>Where the glass disk lies as the toy is built, which a retry puts it back to.</summary>
    private RestPose diskRest;

    protected override void StartObstacles()
    {
        switch (subLevel)
        {
            case 1:
                diskRest = RestPose.Of(Obstacle.Disk!);
                glassTween = DiskSwing();
                break;
            case 2:
                glassTween = Obstacle.glassPlane!.MoveZ(0, duration * 0.5f).Ease(Linear).Incremental().OnLoop(() =>
                {
                    if (!tipAnimStarted)
                        After(successDuration * duration, () => Window!.Fire());
                });
                break;
            case 3:
                ascending = true;
                Obstacle.CylL!.Rotate(new(0, -180, 0), duration, Turn.Full).Ease(InOutSine).Yoyo();
                Obstacle.CylR!.Rotate(new(0, 360, 0), duration, Turn.Full).Ease(InOutSine).Yoyo().OnLoop(() => ascending = !ascending);
                break;
            case 4:
                Obstacle.Disk!.Rotate(new(0, 0, 90), duration, Turn.Full).Ease(InOutSine).Incremental();
                break;
            case 5:
                Obstacle.Disk!.Rotate(new(0, 0, 60), duration, Turn.Full).Ease(InOutSine).Incremental();
                break;
        }
    }

    private Tween DiskSwing() => Obstacle.Disk!.Rotate(new(150, 0, 0), duration, Turn.Full).Ease(InOutSine).Yoyo();

    /// <summary>The glass disk back whole where it rested, and the arrow restarted in step with it.</summary>
    private void RestoreDisk()
    {
        diskRest.PutBack();
        Obstacle.Disk!.Show();
        glassTween = DiskSwing();
        tipAnimStarted = true;
        manager.ResetHintAnimation();
        manager.StartHintAnimation(duration);
    }

    /// <summary>Every pane whole again; the conveyor moves on by half a pane's spacing a step.</summary>
    private void RestoreConveyor()
    {
        foreach (var pane in Obstacle.glassPlane!.GetInChildren<MeshRenderer>())
            pane.Enabled = true;
        var z = Obstacle.glassPlane.Position.Z;
        glassTween = Obstacle.glassPlane.MoveZ(z + level2Glass.Spacing / 2, duration * 0.5f).Ease(Linear).Incremental();
    }
}
