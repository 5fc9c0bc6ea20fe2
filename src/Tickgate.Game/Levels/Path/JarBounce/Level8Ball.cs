using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Path.JarBounce;

/// <summary>The contact part on a bounce ball: the pad throws it up again, hazards fail it, the gates count it.</summary>
public sealed class Level8Ball : Behaviour
{
    public Level8 level8 { get; set; } = null!;
    public RigidBody rigidBody { get; private set; } = null!;
    public bool hapticDone { get; private set; }

    protected override void Start()
    {
        rigidBody = Object.Get<RigidBody>();
        hapticDone = false;
    }

    /// <summary>A ball already replaced is on its way out, and what it touches no longer speaks for the level.</summary>
    private bool Retired => level8.Ball != Object;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Retired)
            return;
        switch (collision.Object.Tag)
        {
            case Tags.Platform when !level8.failed:
                level8.KillMovemants();
                level8.StartBallTween();
                break;
            case Tags.Enemy when !level8.LevelIsWon:
                AudioManager.instance.Play(Sounds.PendulumHit);
                Fail();
                break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Retired)
            return;
        var gate = other.Object;
        switch (gate.Tag)
        {
            case Tags.Pendulum when !level8.LevelIsWon:
                AudioManager.instance.Play(Sounds.PendulumHit);
                Fail();
                break;
            case Tags.Pass:
                level8.passCollider.Hide();
                Helper.Execute(this, level8.passCollider.Show, level8.passColliderDelay);
                if (level8.subLevel != 1)
                    Light(gate.Name);
                level8.passed = true;
                level8.ballSucceessCount++;
                if (!level8.levelCompleteInitialized)
                    Vibration.launchLighthaptic();
                level8.InitLevelCompleteUI();
                break;
        }
    }

    /// <summary>The gate just passed lights its own effect and puts out the other's.</summary>
    private void Light(string gate)
    {
        var (on, off) = gate switch
        {
            "Pass" => (level8.passEffect, level8.passEffect2),
            "Pass2" => (level8.passEffect2, level8.passEffect),
            _ => (null, null),
        };
        on?.Object.Show();
        off?.Object.Hide();
    }

    private void Fail()
    {
        if (!level8.failed)
            Effects.PuffAt(level8.Object, Object.Position, 1);
        rigidBody.Constraints = Freeze.None;
        rigidBody.UseGravity = true;
        level8.failed = true;
        if (!hapticDone)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        level8.KillMovemants();
    }
}
