namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>The toys' special ending: after a pause, praise, one more hint and the fanfare; confetti, then the complete screen.</summary>
public static class BonusEnding
{
    /// <param name="after">The pause before the celebration; none celebrates at once.</param>
    public static void Celebrate(Behaviour owner, ParticleEffect? confetti, float after)
    {
        if (after > 0)
        {
            Helper.Execute(owner, () => Celebrate(owner, confetti, 0), after);
            return;
        }

        var manager = GameManager.Instance;
        manager.HideSkipUI();
        manager.UpdateProgressBar();
        manager.ShowComments();
        manager.tipCount++;
        Celebration.Fanfare();
        if (confetti is not null)
            Helper.Execute(owner, () => Celebration.ShowConfetti(confetti), 0.5f);
        Helper.Execute(owner, manager.LoadSpecialLevelCompleteUI, 1);
    }
}
