namespace Tickgate.Game.Levels.Queue.Thrown;

/// <summary>
/// The catch levels: the first catch wins and also starts, once, a throw loop that sends the next ball by itself at a
/// steady beat for as long as the level lives.
/// </summary>
public abstract class CatchLevel : QueueLevel
{
    /// <summary>The throw loop has been started; it never stops before the level does.</summary>
    public bool isloopstart { get; private set; }

    /// <summary>The wait before each automatic throw, and the wait after it.</summary>
    protected abstract (float Before, float After) Beat { get; }

    /// <summary>The automatic throw routine, started on the level; a second start ends at once.</summary>
    public IEnumerable<Wait> loop()
    {
        if (isloopstart)
            yield break;
        isloopstart = true;
        var (before, after) = Beat;
        while (true)
        {
            yield return Wait.Seconds(before);
            Throw();
            yield return Wait.Seconds(after);
        }
    }

    public void StartLoop() => StartRoutine(loop());
}
