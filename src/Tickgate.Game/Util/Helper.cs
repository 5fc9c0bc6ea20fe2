namespace Tickgate.Game.Util;

/// <summary>The delayed action: the one way, besides tweens, that game code waits.</summary>
public static partial class Helper
{
    /// <summary>Runs an action once after so many seconds of game time, for as long as its owner lives and is active.</summary>
    public static Routine Execute(Behaviour owner, Action action, float time) => owner.StartRoutine(DelayedAction(action, time));

    public static IEnumerable<Wait> DelayedAction(Action action, float time)
    {
        yield return Wait.Seconds(time);
        action();
    }
}
