namespace Tickgate.Game.Levels.Queue.Rolling;

/// <summary>The obstacles flip over about their own axes, half a turn every second, each a moment after the one before.</summary>
public sealed class Set_32_2 : RollingQueueLevel
{
    protected override (float After, float Sweep) TimedHint => (0.6f, 1);

    protected override (SceneEvent Failed, SceneEvent Won) Reports => (Set_32_2_Ball.OnGameFail, Set_32_2_Ball.OnGameWin);

    protected override void StartObstacles() => Cycle(1, i =>
        new Sequence(Object).Wait(i * 0.1f).Then(Cylinder[i].TurnAboutOwnAxes(new(180, 0, 0), 1).Ease(InOutSine)));

    protected override int HintsWon => 3;
}
