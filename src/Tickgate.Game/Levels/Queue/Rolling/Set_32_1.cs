namespace Tickgate.Game.Levels.Queue.Rolling;

/// <summary>The obstacles bob into the track one after another, a round every three seconds.</summary>
public sealed class Set_32_1 : RollingQueueLevel
{
    protected override (float After, float Sweep) TimedHint => (0.001f, 0.9f);

    protected override (SceneEvent Failed, SceneEvent Won) Reports => (Set_32_1_Ball.OnGameFail, Set_32_1_Ball.OnGameWin);

    /// <summary>How much later each obstacle's turn comes than the one before's; the pistons are placed by it.</summary>
    public const float Stagger = 0.3f;

    /// <summary>Each obstacle waits its turn, moves to its local height 0 and back, and waits its turn again.</summary>
    protected override void StartObstacles() => Cycle(3, i =>
        new Sequence(Object).Wait(i * Stagger).Then(Cylinder[i].MoveLocalY(0, 1).Ease(InOutSine)).Yoyo(2));
}
