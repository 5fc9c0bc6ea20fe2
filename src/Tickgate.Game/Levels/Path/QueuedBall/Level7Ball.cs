using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.QueuedBall;

/// <summary>The contact part on the ball in play: the obstacle fails it, the gate wins, the spin sensors turn it.</summary>
public sealed class Level7Ball : PathPiece
{
    public Level7 level7 { get; set; } = null!;
    public Func<SceneObject>? glassPrefab { get; set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Enemy)
            return;
        Release(level7, 0.6f);
        level7.failed = true;
        HapticOnce();
        if (level7.sublevel == 4 && glassPrefab is not null)
            Shatter(collision.Object);
        level7.KillMovemants();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var gate = other.Object;
        if (gate.Tag == Tags.Enemy)
        {
            Release(level7, 0.6f);
            rigidBody.AddForce(level7.sublevel == 2 ? new(-1, 0, -1.2f) : new(-1, 0, 0), ForceMode.Impulse);
            level7.failed = true;
            HapticOnce();
            level7.KillMovemants();
        }

        if (gate.Tag == Tags.Pass)
        {
            level7.passed = true;
            level7.ballSucceessCount++;
            if (!level7.levelCompleteInitialized)
                Vibration.launchLighthaptic();
            level7.InitLevelCompleteUI();
        }

        if (gate.Tag == Tags.Rotation)
        {
            if (gate.Name == "RotStart")
                level7.StartBallRotate();
            else if (gate.Name == "RotEnd")
                level7.EndBallRotation();
        }
    }

    /// <summary>A second stop of the movements a moment later.</summary>
    public IEnumerable<Wait> KMovements()
    {
        yield return Wait.Seconds(0.02f);
        level7.KillMovemants();
    }

    /// <summary>The struck pane goes, and its pieces fly where it stood.</summary>
    private void Shatter(SceneObject struck)
    {
        var glass = glassPrefab!();
        AudioManager.instance.Play(Sounds.GlassBreak);
        glass.Euler = new(180 * struck.LocalRotation.Z, 0, 0);
        level7.Block!.Hide();
        glass.Destroy(1.5f);
    }
}
