namespace Tickgate.Game.Levels.Swing.DiskPendulum;

/// <summary>
/// The bob's contact part: a hazard fails the attempt, and a gate counts a pass, lights the gate's own effect and
/// stays shut a moment so that one crossing counts once.
/// </summary>
public sealed class Level4Pendulum : Behaviour
{
    /// <summary>A pass-tagged trigger of this name belongs to the thread's path and never counts.</summary>
    public const string Thread = "Thread";

    public bool hapticDone { get; private set; }
    public Level4 level4 { get; set; } = null!;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Enemy)
            return;
        if (!level4.failed)
        {
            hapticDone = false;
            level4.failed = true;
        }

        if (!hapticDone)
        {
            hapticDone = true;
            AudioManager.instance.Play(Sounds.PendulumHit);
            Vibration.launchLighthaptic();
        }

        level4.KillMovemants();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Pass || other.Object.Name == Thread)
            return;
        ShowGateEffect(other.Object.Name);
        level4.passed = true;
        level4.passCollider.Hide();
        level4.pendulumSuccessCount++;
        if (level4.pendulumSuccessCount <= 3)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        level4.InitLevelCompleteUI();
        Helper.Execute(this, level4.passCollider.Show, level4.passColliderDeactDuration);
    }

    /// <summary>Which of the level's pass effects stands shown after a gate, by the gate's name.</summary>
    private void ShowGateEffect(string gate)
    {
        ParticleEffect?[] effects = [level4.passEffect, level4.passEffect2, level4.passEffect3, level4.passEffect4];
        var shown = level4.sublevel switch
        {
            3 => Array.IndexOf(["Pass (2)", "Pass (3)", "Pass (4)", "Pass (5)"], gate),
            4 or 5 => Array.IndexOf(["Pass", "Pass2"], gate),
            _ => -1,
        };
        if (shown < 0)
            return;
        var reach = level4.sublevel == 3 ? 4 : 2;
        for (var i = 0; i < reach; i++)
            effects[i]?.Object.Active = i == shown;
    }
}
