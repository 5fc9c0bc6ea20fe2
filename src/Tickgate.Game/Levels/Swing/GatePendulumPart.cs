using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing;

/// <summary>What a gate pendulum's controller shows the contact part on its bob, besides what every pendulum's does.</summary>
public interface IGatePendulumLevel : IPendulumLevel
{
    int subLevel { get; }

    /// <summary>The gates and the moving obstacle that the toy's scene built.</summary>
    GateObstacle Obstacle { get; }
}

/// <summary>
/// The contact part on a gate pendulum's bob: a hazard fails the attempt and breaks what is glass; a gate counts a
/// pass. The two-gate variants (3 and 4) swap which gate is live; the others shut their gate for half a second.
/// </summary>
public abstract class GatePendulumPart<TLevel> : PendulumPart where TLevel : class, IGatePendulumLevel
{
    public TLevel level2 { get; set; } = null!;

    /// <summary>Makes the broken glass, for the variants whose obstacle is glass.</summary>
    public Func<SceneObject>? glassBreakPrefab { get; init; }

    /// <summary>A line for the diagnostic log, for the levels that keep one.</summary>
    protected virtual void Note(string line)
    {
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        Note("Collided with " + collision.Object.Name);
        if (collision.Object.Tag != Tags.Enemy)
            return;
        Note("Collided with Enemy");
        Struck(level2, first: () => Break(collision.Object));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Pass)
            Passed(level2, () => HandOver(other.Object.Name));
    }

    private void HandOver(string gate)
    {
        if (level2.subLevel is 3 or 4)
        {
            var second = gate == "PassB";
            level2.Obstacle.passCollider.Active = !second;
            level2.Obstacle.passCollider2?.Active = second;
        }
        else
        {
            level2.Obstacle.passCollider.Hide();
            Helper.Execute(this, level2.Obstacle.passCollider.Show, 0.5f);
        }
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
            Note(shards.Euler.Z.ToString(CultureInfo.InvariantCulture));
            level2.Obstacle.Disk?.Hide();
        }
        else
        {
            shards.Position = hit.Position;
            hit.Get<MeshRenderer>().Enabled = false;
        }

        shards.Destroy(1.5f);
    }
}
