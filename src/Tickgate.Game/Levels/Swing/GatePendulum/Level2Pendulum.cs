namespace Tickgate.Game.Levels.Swing.GatePendulum;

/// <summary>The pendulum's contact part: a hazard fails the attempt and breaks the glass; the gates count passes.</summary>
public sealed class Level2Pendulum : Behaviour
{
    public bool hapticDone { get; private set; }
    public Level2 level2 { get; set; } = null!;

    /// <summary>Makes the broken-glass effect where the template keeps it.</summary>
    public required Func<SceneObject> glassBreakPrefab { get; init; }

    protected override void Start() => hapticDone = false;

    protected override void OnCollisionEnter(Collision collision)
    {
        Scene.Log.Write("[LEVEL2PENDULUM] : Collided with " + collision.Object.Name);
        if (collision.Object.Tag != Tags.Enemy)
            return;
        Scene.Log.Write("[LEVEL2PENDULUM] : Collided with Enemy");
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
            var first = other.Object.Name == "PassB";
            level2.passCollider.Active = !first;
            level2.passCollider2?.Active = first;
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

    private void Break(SceneObject hit)
    {
        switch (level2.subLevel)
        {
            case 1:
                var shards = glassBreakPrefab();
                AudioManager.instance.Play(Sounds.GlassBreak);
                shards.Euler = new(0, 90, 180 * hit.LocalRotation.X);
                Scene.Log.Write("[LEVEL2PENDULUM] : " + shards.Euler.Z.ToString(CultureInfo.InvariantCulture));
                level2.Disk?.Hide();
                shards.Destroy(1.5f);
                break;
            case 2:
                var pieces = glassBreakPrefab();
                pieces.Position = hit.Position;
                hit.Get<MeshRenderer>().Enabled = false;
                AudioManager.instance.Play(Sounds.GlassBreak);
                pieces.Destroy(1.5f);
                break;
        }
    }
}
