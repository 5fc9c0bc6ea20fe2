namespace Tickgate.Game.Levels.Swing.BonusPendulum;

/// <summary>The pendulum's contact part: a hazard fails the attempt and breaks what is glass; a gate counts a pass.</summary>
public sealed class BonusLevel2Pendulum : Behaviour
{
    public bool hapticDone { get; private set; }
    public BonusLevel2 level2 { get; set; } = null!;

    /// <summary>Makes the broken glass, for the variants whose obstacle is glass.</summary>
    public Func<SceneObject>? glassBreakPrefab { get; init; }

    protected override void Start() => hapticDone = false;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Enemy)
            return;
        if (!level2.failed)
        {
            Break(collision.Object);
            hapticDone = false;
            AudioManager.instance.Play(Sounds.PendulumHit);
            level2.failed = true;
        }

        if (!hapticDone)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        level2.KillMovemants();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Pass)
            return;
        level2.passed = true;
        level2.pendulumSuccessCount++;
        if (level2.subLevel is 3 or 4)
        {
            var second = other.Object.Name == "PassB";
            level2.passCollider.Active = !second;
            level2.passCollider2?.Active = second;
        }
        else
        {
            level2.passCollider.Hide();
            Helper.Execute(this, level2.passCollider.Show, 0.5f);
        }

        if (level2.pendulumSuccessCount <= 2)
        {
            hapticDone = true;
            Vibration.launchLighthaptic();
        }

        level2.InitLevelCompleteUI();
    }

    /// <summary>The glass disk shatters and goes; a glass pane shatters where it stood and stops being drawn.</summary>
    private void Break(SceneObject hit)
    {
        if (glassBreakPrefab is null || level2.subLevel is not (1 or 2))
            return;
        var shards = glassBreakPrefab();
        AudioManager.instance.Play(Sounds.GlassBreak);
        if (level2.subLevel == 1)
        {
            shards.Euler = new(0, 90, 180 * hit.LocalRotation.X);
            level2.Disk?.Hide();
        }
        else
        {
            shards.Position = hit.Position;
            hit.Get<MeshRenderer>().Enabled = false;
        }

        shards.Destroy(1.5f);
    }
}
