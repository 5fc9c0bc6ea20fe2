using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.Beads;

/// <summary>
/// The contact part on each shape bead: the hurdle and any gate of another shape fail it, the sparkle gates ring,
/// and the gate or the goal completes its run.
/// </summary>
public sealed class Level11Bead : SectorBead
{
    public Level11 level11 { get; set; } = null!;

    /// <summary>A first sparkle gate of the pop-up variant was passed by this bead.</summary>
    public bool level3pass1 { get; private set; }


    protected override void Start()
    {
        base.Start();
        level3pass1 = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Pendulum)
            return;
        Fail();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var gate = other.Object;
        switch (gate.Tag)
        {
            case Tags.Pendulum:
                Release(level11, 0.8f);
                rigidBody.AddForce(new(2, 0, 0), ForceMode.Impulse);
                level11.failed = true;
                level3pass1 = false;
                level11.KillMovemants();
                HapticOnce();
                break;
            case Tags.Haptic:
                Ring();
                break;
            case Tags.Triangle or Tags.Circle when gate.Tag != Object.Tag:
                Release(level11, 0.8f);
                level11.failed = true;
                HapticOnce();
                level11.KillMovemants();
                break;
            case Tags.Pass:
                level11.passed = true;
                level11.ballSucceessCount++;
                HapticOnce();
                if (level11.subLevel is 2 or 4)
                {
                    Object.Get<Collider>().Enabled = false;
                    level11.pathComplete = true;
                    level11.InitLevelCompleteUI();
                }

                break;
            case Tags.PathComplete:
                level11.pathComplete = true;
                level11.passed = true;
                level11.ballSucceessCount++;
                level11.InitLevelCompleteUI();
                Vibration.launchLighthaptic();
                break;
            case Tags.Platform:
                LandOn(gate.Name);
                break;
        }
    }

    private void Fail()
    {
        Release(level11, 0.8f);
        level11.failed = true;
        level3pass1 = false;
        HapticOnce();
        level11.KillMovemants();
    }

    /// <summary>A sparkle gate: its effect and a chime, a higher one for every later gate of the pop-up variant.</summary>
    private void Ring()
    {
        if (!hapticDone)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
            var later = level11.subLevel == 3 && level3pass1;
            var effect = later ? level11.passEffect2 : level11.passEffect;
            effect?.Stop();
            effect?.Play();
            level11.PlaySound(later ? 2 : 1);
            if (level11.subLevel == 3)
                level3pass1 = true;
        }

        Helper.Execute(this, () => hapticDone = false, 0.1f);
    }
}
