namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>The thrown ball: a gate counts, and the level is asked to judge it by message.</summary>
public sealed class Ball_C1 : CarriedBall
{
    public Level21_2 level { get; set; } = null!;

    protected override void OnPass()
    {
        level.loopCount++;
        Vibration.launchLighthaptic();
        mainobj.Send(CompleteMessage);
    }

    protected override void HitHazard() => level.GameOver();
}
