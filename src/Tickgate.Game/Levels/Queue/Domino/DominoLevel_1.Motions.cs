namespace Tickgate.Game.Levels.Queue.Domino;

/// <summary>The hurdle motion of the sub-level, and the hint arrow started in step with it.</summary>
public sealed partial class DominoLevel_1
{
    private Tween? t, h1, h2, h3;

    private void StartHurdles()
    {
        var tweens = DominoMotions.Start(sublevel, Hurdle, Hurdle2, Hurdle3, duration);
        if (sublevel is >= 1 and <= 4)
            t = tweens[0];
        else
            (h1, h2, h3) = (tweens.ElementAtOrDefault(0), tweens.ElementAtOrDefault(1), tweens.ElementAtOrDefault(2));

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
