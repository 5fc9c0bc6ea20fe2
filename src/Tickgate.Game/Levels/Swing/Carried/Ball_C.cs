namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>The pendulum's ball: a gate counts and is judged at once, by a direct call.</summary>
public sealed class Ball_C : CarriedBall
{
    /// <summary>The level that the ball's direct calls go to: the chain toy's, or the castle's.</summary>
    public ICarriedBallLevel level { get; set; } = null!;

    protected override void OnPass()
    {
        level.loopCount++;
        Vibration.launchLighthaptic();
        level.InitLevelComplete();
    }

    protected override void HitHazard() => level.GameOver();
}
