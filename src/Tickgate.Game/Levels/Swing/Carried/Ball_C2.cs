namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>
/// A hammer's ball: the first stage's gate arms the second stage before it counts; the second stage's gates count
/// apart, and only they lead to the win.
/// </summary>
public sealed class Ball_C2 : CarriedBall
{
    public Level21_5 level { get; set; } = null!;

    protected override void OnPlayer()
    {
    }

    protected override void OnPass()
    {
        mainobj.Send(PassMessage);
        level.loopCount++;
        Vibration.launchLighthaptic();
        mainobj.Send(CompleteMessage);
    }

    protected override void OnPass3()
    {
        level.loopCount2++;
        Vibration.launchLighthaptic();
        mainobj.Send(CompleteMessage);
    }

    protected override void HitHazard() => level.GameOver();
}
