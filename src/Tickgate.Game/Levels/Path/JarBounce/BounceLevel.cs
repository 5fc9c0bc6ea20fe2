namespace Tickgate.Game.Levels.Path.JarBounce;

/// <summary>
/// What the jar-ball bounce toys share: once tapped, a ball from the jar bounces through the gates until a hazard fails
/// it, and a fresh ball takes its place. The tuned count of passes celebrates and the jar goes; the next pass ends the
/// level a tenth of a second later.
/// </summary>
public abstract class BounceLevel : RespawnLevel
{
    public required SceneObject Ball { get; set; }

    /// <summary>Makes a replacement ball, with its contact part.</summary>
    public required Func<SceneObject> BallPrefab { get; init; }

    public SceneObject? Rod { get; init; }
    public required SceneObject ballJar { get; init; }
    public required SceneObject passCollider { get; init; }
    public SceneObject? passCollider2 { get; init; }
    public ParticleEffect? passEffect2 { get; init; }

    /// <summary>Which of the jar's colour pairs the next ball takes.</summary>
    public int colorNumber { get; set; }

    public required Material[] upperBall { get; init; }
    public required Material[] lowerBall { get; init; }

    /// <summary>The bounce stops; its buzz plays out.</summary>
    protected override void StopRun() => AbandonRun();

    /// <summary>A ball in the jar's next colours.</summary>
    protected void PaintNext(SceneObject ball)
    {
        ball.Get<MeshRenderer>().Materials = [upperBall[colorNumber], lowerBall[colorNumber]];
        colorNumber = (colorNumber + 1) % upperBall.Length;
    }

    protected override int CelebratesAt => manager.repeatToPass;

    protected override int EndsAt => manager.repeatToPass + 1;

    /// <summary>Whether the hint bar steps as the level ends rather than with the fanfare.</summary>
    protected virtual bool StepsHintBarAtEnd => false;

    /// <summary>The jar goes, with praise and the fanfare.</summary>
    protected override void Celebrate()
    {
        ballJar.Hide();
        Cheer(praise: true, hintBar: !StepsHintBarAtEnd);
    }

    protected override void End()
    {
        Haptic();
        if (StepsHintBarAtEnd)
            manager.AddTipCount();
        else
            manager.HideSkipUI();
        After(0.1f, manager.LoadLevelCompleteUI);
    }
}
