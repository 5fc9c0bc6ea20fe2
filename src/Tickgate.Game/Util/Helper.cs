namespace Tickgate.Game.Util;

/// <summary>General-purpose operations: the delayed action that sequences the game's work in time, and a library beside it.</summary>
public static partial class Helper
{
    /// <summary>
    /// Calls <paramref name="action"/> once, <paramref name="time"/> seconds of scaled game time from now and never within
    /// this call, for as long as <paramref name="owner"/> lives, stays active and keeps its routines.
    /// </summary>
    public static Routine Execute(Behaviour owner, Action action, float time) =>
        owner.StartRoutine(DelayedAction(
            () =>
            {
                // An owner told to go earlier in this tick is gone for the game, though its routines last to the end of
                // the tick: a level destroyed and replaced in one tick must not finish its work in its successor.
                if (!owner.Object.IsDoomed)
                    action();
            },
            time));

    /// <summary>The routine that <see cref="Execute"/> runs: a wait of scaled game time, then the action.</summary>
    public static IEnumerable<Wait> DelayedAction(Action action, float time)
    {
        yield return Wait.Seconds(time);
        action();
    }
}
