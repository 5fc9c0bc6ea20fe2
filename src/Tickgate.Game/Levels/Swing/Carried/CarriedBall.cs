namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>
/// The carried ball's contact part: it judges what the ball meets by tag and tells its level, mostly by named messages
/// to <see cref="mainobj"/>, which may or may not answer them. A solid hazard reports at most once a second; a hazard
/// that is a trigger reports every entry.
/// </summary>
public abstract class CarriedBall : Behaviour
{
    public const string GameOverMessage = "GameOver";
    public const string PassMessage = "Pass";
    public const string CompleteMessage = "InitLevelComplete";

    /// <summary>The object that hears the ball's messages: as a rule the level's own.</summary>
    public SceneObject mainobj { get; set; } = null!;

    /// <summary>A solid hazard was reported less than a second ago.</summary>
    public bool isCollided { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Object.Tag;
        if (tag == Tags.Enemy)
            mainobj.Send(GameOverMessage);
        if (tag == Tags.Ring && other.Object.Find<Animator>() is { } animation)
            mainobj.Send("playanimation", animation);
        if (tag == Tags.Hammer)
            mainobj.Send("playanimation", other.Object);
        if (tag == Tags.Player)
            OnPlayer();
        if (tag == Tags.Pass2)
            mainobj.Send("dust");
        if (tag == Tags.Pass)
            OnPass();
        if (tag == Tags.Pass3)
            OnPass3();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Hammer)
            mainobj.Send("playexit", other.Object);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Enemy || isCollided)
            return;
        HitHazard();
        isCollided = true;
        Helper.Execute(this, () => isCollided = false, 1);
    }

    protected virtual void OnPlayer() => mainobj.Send(PassMessage);

    /// <summary>A gate of the level's own stage.</summary>
    protected abstract void OnPass();

    /// <summary>A gate of a second stage, for the level that has one.</summary>
    protected virtual void OnPass3()
    {
    }

    /// <summary>A solid hazard: the level is told directly.</summary>
    protected abstract void HitHazard();
}
