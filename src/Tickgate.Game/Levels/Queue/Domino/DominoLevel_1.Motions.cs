namespace Tickgate.Game.Levels.Queue.Domino;

/// <summary>The hurdle motion of the sub-level, and the hint arrow started in step with it.</summary>
public sealed partial class DominoLevel_1
{
    private void StartHurdles()
    {
        DominoMotions.Start(sublevel, Hurdle, Hurdle2, Hurdle3, duration);
        if (DominoMotions.Hint(sublevel, duration) is not { } hint)
            return;
        // Sub-levels 4 and 5 start the arrow inside set-up itself.
        if (hint.After <= 0)
            Hint(hint.Sweep);
        else
            After(hint.After, () => Hint(hint.Sweep));
    }

    private void Hint(float sweep)
    {
        tipAnimStarted = true;
        manager.StartHintAnimation(sweep);
    }
}
