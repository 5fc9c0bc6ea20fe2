namespace Tickgate.Game.Levels.Swing.Laps;

/// <summary>A row of pendulums swings in a ripple from the start; the tap sends the piece round, a turn every five seconds.</summary>
public sealed class Level_25_2 : GateLapLevel
{
    public required SceneObject Cylinder { get; init; }
    public SceneObject[] pendulums { get; init; } = [];

    protected override SceneObject Spinner => Cylinder;
    protected override LapSpin Spin { get; } = new(new(-360, 0, 0), 5, 0.25f, 4.5f, 0.2f);
    protected override (float After, float Sweep)? Cue => (0, 2);

    protected override void StartObstacles()
    {
        for (var i = 0; i < pendulums.Length; i++)
            pendulums[i].RotateLocal(new(-15, 0, 0), 2).Ease(InOutSine).Yoyo().Delay(i * 0.2f);
    }
}
