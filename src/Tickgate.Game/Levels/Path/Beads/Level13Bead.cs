/*
 * Turns the bead's contacts into results on its level: a hurdle hit releases the bead, marks the
 * run failed and has KillMovemants stop the lap and start a respawn, while a pass gate raises the
 * same count as a finished lap.
 */
using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>The contact part on each looping bead: the hurdle fails it, knocking it clear, and a pass gate counts.</summary>
public sealed class Level13Bead : PathPiece
{
    public Level13 level13 { get; set; } = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Enemy)
            return;
        Release(level13, 0.8f);
        level13.failed = true;
        HapticOnce();
        level13.KillMovemants();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            // Once the run has failed, further hurdle triggers match no case, so the push is not
            // repeated.
            case Tags.Enemy or Tags.Enemy2 when !level13.failed:
                Release(level13, 0.8f);
                rigidBody.AddForce(new(5, other.Object.Tag == Tags.Enemy ? 1 : 3, 0), ForceMode.Impulse);
                level13.failed = true;
                HapticOnce();
                level13.KillMovemants();
                break;
            case Tags.Pass:
                // Set before InitLevelCompleteUI, which returns at once while this is false or the
                // run has failed.
                level13.passed = true;
                level13.ballSucceessCount++;
                if (!level13.levelCompleteInitialized)
                    Vibration.launchLighthaptic();
                level13.InitLevelCompleteUI();
                break;
        }
    }
}
