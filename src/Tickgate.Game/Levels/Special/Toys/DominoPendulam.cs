namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>
/// The bonus pendulum's judge: it counts the marked tiles it knocks, and at the win marker passes a nonzero multiple of
/// three, or anything once it has passed; any other count starts again from nothing and fails the attempt.
/// </summary>
public sealed class DominoPendulam : Behaviour
{
    public static readonly SceneEvent OnGameOver = new();
    public static readonly SceneEvent OnGameWin = new();

    /// <summary>The knock a touched tile takes along its own up axis, in the default force mode.</summary>
    public const float Knock = 100;

    /// <summary>The sensor that judges; off once a judgement has passed.</summary>
    public required Collider checkcol { get; init; }

    public int count { get; private set; }
    public bool iswin { get; private set; }

    protected override void Awake() => Listen(OnGameWin, win);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Domino)
        {
            if (other.Object.Find<Queue.Domino.Domino>() is { left: true })
                count++;
            other.Body?.AddForce(other.Object.Up * Knock);
        }

        if (other.Object.Tag == Tags.Win)
            Check();
    }

    public void Check()
    {
        Scene.Log.Write($"[DOMINOPENDULAM] : count {count}");
        if ((count != 0 && count % 3 == 0) || iswin)
        {
            OnGameWin.Raise();
            return;
        }

        count = 0;
        OnGameOver.Raise();
    }

    public void win()
    {
        iswin = true;
        checkcol.Enabled = false;
    }
}
