namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>
/// The course runner's contact part: the landing platform starts the walk, a hazard knocks it out, a trampoline bounces,
/// and the goal wins. A runner that has been knocked out reports nothing more: one that falls onto the platform must not
/// set the next one walking from the start.
/// </summary>
public sealed class NewLevel16Player : Behaviour
{
    public required NewLevel16 level { get; init; }

    /// <summary>Cleared when the part starts and set by nothing, so that it never holds a report back.</summary>
    public bool passPlatformHit { get; private set; }

    protected override void Start() => passPlatformHit = false;

    private bool InPlay => level.player == Object && !level.failed;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!InPlay)
            return;
        var tag = collision.Object.Tag;
        if (tag == Tags.Pass2 && !passPlatformHit)
        {
            level.animator.SetInteger(Runner.Run);
            level.walk = true;
        }

        if (tag == Tags.Enemy)
            Knocked();
        if (tag == Tags.Trampoline)
            level.animator.SetInteger(Runner.Jump);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!InPlay)
            return;
        if (other.Object.Tag == Tags.Enemy)
            Knocked();
        if (other.Object.Tag == Tags.Pass)
            level.InitLevelCompleteUI();
    }

    private void Knocked()
    {
        level.playerKilled();
        level.walk = false;
        level.animator.SetInteger(Runner.Idle);
    }
}
