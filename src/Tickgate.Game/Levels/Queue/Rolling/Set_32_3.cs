namespace Tickgate.Game.Levels.Queue.Rolling;

/// <summary>The obstacles rock to and fro about the track's line, each a moment after the one before.</summary>
public sealed class Set_32_3 : RollingQueueLevel
{
    protected override (float After, float Sweep) TimedHint => (0.001f, 0.8f);

    protected override (SceneEvent Failed, SceneEvent Won) Reports => (Set_32_3_Ball.OnGameFail, Set_32_3_Ball.OnGameWin);

    protected override void StartObstacles()
    {
        for (var i = 0; i < Cylinder.Length; i++)
            Cylinder[i].RotateLocal(new(0, 0, 15), 1.5f).Ease(InOutSine).Delay(i * 0.1f).Yoyo();
    }

    protected override int HintsWon => 3;
}
