using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// The contact part on each bead: the obstacle fails it, the gate and the path's end complete the run, and on the
/// turning platforms the first sector it lands on is kept.
/// </summary>
public sealed class Level3Bead : SectorBead
{
    public Level3 level3 { get; set; } = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Pendulum)
            return;
        Release(level3, 0.8f);
        level3.failed = true;
        HapticOnce();
        level3.KillMovemants();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var gate = other.Object;
        switch (gate.Tag)
        {
            case Tags.Pendulum:
                Release(level3, 0.8f);
                rigidBody.AddForce(new(level3.sublevel == 5 ? -2 : 2, 0, 0), ForceMode.Impulse);
                level3.failed = true;
                level3.KillMovemants();
                HapticOnce();
                break;
            case Tags.Pass:
                level3.passed = true;
                level3.ballSucceessCount++;
                HapticOnce();
                if (level3.sublevel is 2 or 4)
                {
                    Object.Get<Collider>().Enabled = false;
                    level3.pathComplete = true;
                    level3.InitLevelCompleteUI();
                }

                break;
            case Tags.PathComplete:
                level3.pathComplete = true;
                level3.InitLevelCompleteUI();
                Vibration.launchLighthaptic();
                break;
            case Tags.Platform:
                LandOn(gate.Name);
                break;
        }
    }
}
