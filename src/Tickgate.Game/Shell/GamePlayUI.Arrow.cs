namespace Tickgate.Game.Shell;

/// <summary>The hint arrow, which sweeps along its bar in step with the level's obstacle.</summary>
public sealed partial class GamePlayUI
{
    public void StartHintAnimation(float duration)
    {
        tw1?.Kill();
        arrow.AnchoredPosition = initArrowPos.AsVector2();
        if (!showHintBar)
            arrow.Object.Parent!.Hide();
        tw1 = arrow.MoveAnchoredX(-200, duration).Ease(InOutSine).Yoyo();
    }

    /// <summary>Puts the arrow home. A hint in use keeps its sweep until the next level: the player paid for it.</summary>
    public void ResetArrow()
    {
        if (HintInUse)
            return;
        ResetArrowForNewLevel();
    }

    /// <summary>
    /// Stops the sweep and puts the arrow home, the bar left as it is: for an obstacle that starts again from its first
    /// pose, whose next mark starts the arrow in step with it.
    /// </summary>
    public void HoldArrow()
    {
        tw1?.Kill();
        arrow.AnchoredPosition = initArrowPos.AsVector2();
    }

    public void ShowtHintAnimation()
    {
        Log("Show Hint Animation");
        showHintBar = true;
        arrow.Object.Parent!.Show();
    }

    public void HideHintAnimation() => arrow.Object.Parent!.Hide();

    /// <summary>The tap while a hint is in use: the arrow jumps and leaves a fading ghost where it was.</summary>
    public void ArrowPop()
    {
        arrow.Object.PunchScale(new(0.3f), 0.25f);
        tempArrow.Object.Show();
        tempArrow.AnchoredPosition = arrow.AnchoredPosition;
        var ghost = tempArrow.Object.Get<Image>();
        new Sequence(tempArrow.Object)
            .Then(ghost.Fade(1, 0.01f))
            .Then(ghost.Fade(0, 1))
            .Call(tempArrow.Object.Hide);
    }

    private void ResetArrowForNewLevel()
    {
        tw1?.Kill();
        showHintBar = false;
        arrow.AnchoredPosition = initArrowPos.AsVector2();
    }
}
