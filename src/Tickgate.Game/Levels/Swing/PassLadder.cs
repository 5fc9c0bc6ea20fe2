namespace Tickgate.Game.Levels.Swing;

/// <summary>The pass count's rule of the swing toys that count passes per attempt: the tuned number celebrates, the next ends.</summary>
public static class PassLadder
{
    /// <summary>The celebration at the tuned number of passes.</summary>
    /// <returns>Whether this pass is past the tuned number, so that the level ends.</returns>
    public static bool Reached(CounterLevel level, int passes)
    {
        var tuned = level.manager.repeatToPass;
        if (passes == tuned)
            Celebration.Celebrate(level, level.confetti);
        return passes > tuned;
    }
}
