using Tickgate.Game.Levels.Swing.Pendulums;

namespace Tickgate.Game.Levels.Swing.SpinnerPendulum;

/// <summary>
/// The bob's contact part: a hazard fails the attempt (on the bonus variant the bob bursts and is gone until the
/// retry); a gate counts a pass and hands over to the other; a glint marker replays the pass sparkle.
/// </summary>
public sealed class NewLevel9Pendulum : PendulumPart
{
    public NewLevel9 level { get; set; } = null!;

    /// <summary>Makes the burst shown in place of the bob on the bonus variant.</summary>
    public Func<SceneObject>? exposionObj { get; init; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Enemy)
            Struck(level, then: () =>
            {
                if (level.subLevel == 6 && exposionObj is not null)
                    Burst();
            });
    }

    private void Burst()
    {
        var burst = exposionObj!();
        burst.SetParent(Object.Parent);
        burst.Position = Vector3.Zero;
        burst.Rotation = Quaternion.Identity;
        burst.Show();
        burst.Destroy(0.75f);
        Object.Hide();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Pass)
            Passed(level, () => GatePair.Hand(other.Object.Name, level.passCollider, level.passCollider2));
        else if (other.Object.Tag == Tags.Haptic && !level.levelCompleteInitialized && level.subLevel != 2)
        {
            level.RestartPassEffect();
        }
    }
}
