namespace Tickgate.Game.Levels.Swing.Laps;

/// <summary>
/// The contact part of a lap piece: a hurdle ends the attempt, the lap gate counts a lap. Whichever lap level is
/// alive listens; with none listening, nothing happens.
/// </summary>
public sealed class Level_25_Player : Behaviour
{
    public static readonly SceneEvent OnGameOver = new();
    public static readonly SceneEvent OnPassHit = new();

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Object.Tag;
        if (tag == Tags.Hurdals)
            OnGameOver.Raise();
        if (tag == Tags.Pass)
            OnPassHit.Raise();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Hurdals)
            OnGameOver.Raise();
    }
}
