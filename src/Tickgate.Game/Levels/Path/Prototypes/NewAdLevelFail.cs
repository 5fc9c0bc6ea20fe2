namespace Tickgate.Game.Levels.Path.Prototypes;

/// <summary>The fail surface of the slide-and-gate trial: a ball landing on it sends one ball back up, at most once in half a second.</summary>
public sealed class NewAdLevelFail : Behaviour
{
    public required NewAdLevel level { get; init; }
    public bool isFailed { get; private set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Player || isFailed)
            return;
        isFailed = true;
        level.LevelFailed();
        Helper.Execute(this, () => isFailed = false, 0.5f);
    }
}
