namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>The pendulum's ball: a gate counts and is judged at once, by a direct call.</summary>
public sealed class Ball_C : CarriedBall
{
    public Level21_1 level { get; set; } = null!;

    protected override void OnPass()
    {
        level.loopCount++;
        Vibration.launchLighthaptic();
        level.InitLevelComplete();
    }

    protected override void HitHazard() => level.GameOver();
}
