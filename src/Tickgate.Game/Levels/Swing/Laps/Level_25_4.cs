namespace Tickgate.Game.Levels.Swing.Laps;

/// <summary>
/// A belt-only variant: the surface slides along for ever and nothing waits for a tap. Its start method and its
/// chime are kept for the variant that will take one.
/// </summary>
public sealed class Level_25_4 : LevelController
{
    public required SceneObject pendulum { get; init; }
    public required SceneObject ObjSurface { get; init; }
    public ParticleEffect? confetti { get; init; }

    /// <summary>
    /// The paddle's latest spin, which a hurdle stops. Nothing guards the start method, so a second call spins the
    /// paddle again on top of the first, and a hurdle stops only the latest.
    /// </summary>
    public Tween? mytween { get; private set; }

    public Routine? _iswin { get; private set; }
    public bool win { get; set; }
    public int failCount { get; set; }
    public int loopCount { get; set; }
    public float time { get; set; }
    public float duraion { get; set; } = 3;

    public override int Failures => failCount;
    public override bool TakesTap => false;

    protected override void Awake() => Listen(Level_25_Player.OnGameOver, Reset);

    protected override void SetUp()
    {
        Celebration.HideConfetti(confetti);
        ObjSurface.MoveLocalX(-22, 3).Ease(Linear).Incremental();
    }

    protected override void OnTap()
    {
    }

    public void StartGame()
    {
        mytween = pendulum.RotateLocal(new(-180, 0, 0), 2.2f, Turn.Full).Ease(Linear).Incremental();
        // A clock that has run out keeps its place until a hurdle clears it, so the win is timed once per attempt.
        _iswin ??= StartRoutine(iswin());
    }

    public void Reset()
    {
        mytween?.Kill();
        pendulum.LocalRotation = Quaternion.Identity;
        _iswin?.Stop();
        _iswin = null;
    }

    public IEnumerable<Wait> iswin() => LapClock.Run(this, "LEVEL_25_4", () => duraion, () => time, value => time = value, () => win = true);

    public void PlaySound() => Chime.PlaySound(loopCount);
}
