namespace Tickgate.Game.Levels.Swing.Laps;

/// <summary>
/// A row of cylinders bobs in a ripple from the start; the tap sends the piece round, a turn every three seconds.
/// Laps made before a failure still count after it.
/// </summary>
public sealed class Level_25_3 : GateLapLevel
{
    public Level_25_3() => duraion = 5;

    public required SceneObject pendulum { get; init; }
    public SceneObject[] Cylinders { get; init; } = [];

    protected override SceneObject Spinner => pendulum;
    protected override LapSpin Spin { get; } = new(new(360, 0, 0), 3, 0.3f, 2.4f, 0.15f);
    protected override (float After, float Sweep)? Cue => (0.01f, 1);
    protected override bool KeepsLaps => true;

    protected override void StartObstacles()
    {
        for (var i = 0; i < Cylinders.Length; i++)
            Cylinders[i].MoveLocalY(-15.8f, 1).Ease(InOutSine).Yoyo().Delay(i * 0.1f);
    }
}
