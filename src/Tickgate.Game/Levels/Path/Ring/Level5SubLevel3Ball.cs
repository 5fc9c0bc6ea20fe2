/*
 * Turns the ball's trigger touches into calls on its level: a pendulum goes to Hit, which fails
 * the attempt, and a pass gate raises the count before InitLevelCompleteUI runs.
 */
namespace Tickgate.Game.Levels.Path.Ring;

/// <summary>The ring level's ball: an obstacle drops it without a sound, and each pass re-arms the first gate after a moment.</summary>
public sealed class Level5SubLevel3Ball : JarBallPart
{
    public Level5SubLevel3 level5_3 { get; set; } = null!;

    protected override JarRunLevel Level => level5_3;

    protected override void OnTriggerEnter(Collider other)
    {
        var gate = other.Object;
        if (gate.Tag == Tags.Pendulum)
        {
            Hit(byCollision: false);
            return;
        }

        if (gate.Tag != Tags.Pass)
            return;
        var level = level5_3;
        level.passed = true;
        level.ballSucceessCount++;
        Rearm(level.passCollider);
        if (gate.Name is "Pass" or "Pass2")
        {
            // Crossing "Pass2" switches the first sparkle's object off and the second's on; a gate
            // of another name leaves both as they were.
            level.passEffect?.Object.Active = gate.Name == "Pass";
            level.passEffect2?.Object.Active = gate.Name == "Pass2";
        }

        if (!level.levelCompleteInitialized)
            Vibration.launchLighthaptic();
        level.InitLevelCompleteUI();
    }

    protected override void Hit(bool byCollision)
    {
        // When Release returns false the level is left untouched, neither marked failed nor
        // stopped.
        if (!Release(level5_3, sound: false))
            return;
        level5_3.failed = true;
        level5_3.KillMovemants();
    }
}
