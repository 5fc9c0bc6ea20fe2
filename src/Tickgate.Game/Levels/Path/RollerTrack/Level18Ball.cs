/*
 * Turns a ball's physics contacts into changes on the one Level18 that the balls share. Both
 * contact callbacks send a Tags.Enemy object to Fail, while a gate adds to the level's count for
 * its tag and a haptic sensor replays the sparkle. Level18Templates.Finish sets level18 only after
 * the balls are made, and the contacts read it without a null check, so it must be set before the
 * first contact.
 */
using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.RollerTrack;

/// <summary>The contact part on each ball: a hazard, or another ball, fails the attempt; the gates count; the sensor sparkles.</summary>
public sealed class Level18Ball : PathPiece
{
    public Level18 level18 { get; set; } = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Enemy)
            Fail(byTrigger: false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var level = level18;
        var gate = other.Object;
        if (gate.Tag == Tags.Enemy)
            Fail(byTrigger: true);
        if (gate.Tag is Tags.Pass or Tags.Pass2 or Tags.Pass3)
        {
            level.passed = true;
            // The prefix increment yields the new total, so passes one to three under a tag buzz
            // and a fourth is silent, though InitLevelCompleteUI still runs for it.
            var count = gate.Tag switch
            {
                Tags.Pass => ++level.ballSucceessCount,
                Tags.Pass2 => ++level.ballSucceessCount2,
                _ => ++level.ballSucceessCount3,
            };
            if (count <= 3)
            {
                hapticDone = true;
                Vibration.launchLighthaptic();
            }

            level.InitLevelCompleteUI();
        }

        if (gate.Tag == Tags.Haptic && level.ballSucceessCount2 <= 2)
        {
            var sensor = level.level5HapticCollider;
            sensor?.Hide();
            if (sensor is not null)
                Helper.Execute(this, sensor.Show, 1);
            level.passEffect?.Stop();
            level.passEffect?.Play();
            if (level.sublevel == 5)
                level.PlaySound(level.ballLoopEstd == 0 ? level.ballSucceessCount : level.ballSucceessCount2);
        }
    }

    /// <summary>A second stop of the movements a moment later.</summary>
    public IEnumerable<Wait> KMovements()
    {
        yield return Wait.Seconds(0.02f);
        level18.KillMovemants();
    }

    private void Fail(bool byTrigger)
    {
        var level = level18;
        if (!level.failed)
        {
            // A gate pass leaves hapticDone true, which would swallow the buzz below, so the first
            // failure clears it; later hits find failed set and add no second puff.
            hapticDone = false;
            level.failed = true;
            Effects.PuffAt(level.Object, Object.Position, 0.5f);
        }

        level.ReleaseBalls();
        // Both balls are pushed, whichever of them was struck.
        if (byTrigger && level.sublevel >= 4)
        {
            level.Ball1.Get<RigidBody>().AddForce(new(0, 0, -1), ForceMode.Impulse);
            level.Ball2.Get<RigidBody>().AddForce(new(1, 1, 0), ForceMode.Impulse);
        }

        if (!hapticDone)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        level.KillMovemants();
    }
}
