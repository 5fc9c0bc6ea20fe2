namespace Tickgate.Game.Levels.Queue.Domino;

/// <summary>
/// The contact part on the domino ball: a hurdle knocks it aside and asks for a fresh row and ball; a tile wins. A
/// ball still waiting for its push takes no notice of hurdles, so a hurdle that brushes it cannot start a second
/// placement.
/// </summary>
public sealed class DominoBall : Behaviour
{
    public static readonly SceneEvent OnBallGenerate = new();
    public static readonly SceneEvent OnGameWin = new();

    /// <summary>The knock that sends a ball off a hurdle, in the default force mode.</summary>
    public const float Knock = 150;

    public bool iscollied { get; private set; }

    /// <summary>Set by the level's push: from then on hurdles count.</summary>
    public bool launched { get; set; }

    /// <summary>
    /// How far from its centre the ball feels a hurdle: its radius and a hair. A hurdle moving into the ball can turn it
    /// away a hair short of touching, and that glance must count as the hit it looks like.
    /// </summary>
    public float reach { get; init; }

    protected override void Update()
    {
        if (!launched || iscollied || reach <= 0)
            return;
        if (Scene.Physics.OverlapSphere(Object.Position, reach).Any(collider => collider.Object.Tag == Tags.Hurdals))
            KnockedAside();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var tag = collision.Object.Tag;
        if (tag == Tags.Hurdals && launched && !iscollied)
            KnockedAside();
        if (tag == Tags.Domino)
        {
            OnGameWin.Raise();
            Vibration.launchLighthaptic();
            Object.Destroy(0.2f);
        }
    }

    private void KnockedAside()
    {
        iscollied = true;
        OnBallGenerate.Raise();
        var aside = Scene.Random.Next(0, 100) % 2 == 1 ? -Vector3.UnitX : Vector3.UnitX;
        Object.Get<RigidBody>().AddForce((-Vector3.UnitZ + aside) * Knock);
        Object.PunchScale(new(0.25f), 0.5f, vibrato: 1, elasticity: 1).OnComplete(() => Object.Destroy(3));
        Vibration.launchLighthaptic();
    }
}
