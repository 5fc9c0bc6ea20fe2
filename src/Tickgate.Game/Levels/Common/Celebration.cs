namespace Tickgate.Game.Levels.Common;

/// <summary>The win's fanfare and the two ways a level ends: the regular completion and the special ending.</summary>
public static class Celebration
{
    /// <summary>Praise, the hint bar's step, the fanfare, and confetti a moment later.</summary>
    /// <param name="hintBar">Special levels do not move the hint bar.</param>
    public static void Celebrate(Behaviour owner, ParticleEffect? confetti, float confettiAfter = 0.5f, bool hintBar = true)
    {
        var manager = GameManager.Instance;
        manager.ShowComments();
        manager.UpdateProgressBar();
        manager.HideSkipUI();
        if (hintBar)
            manager.AddTipCount();
        Fanfare();
        if (confetti is not null)
            Helper.Execute(owner, () => ShowConfetti(confetti), confettiAfter);
    }

    /// <summary>The win's fanfare: from this moment the level is won, and nothing its pieces meet is a failure.</summary>
    public static void Fanfare()
    {
        GameManager.Instance.LevelWon();
        AudioManager.instance.Play(Sounds.LevelComplete);
    }

    public static void ShowConfetti(ParticleEffect confetti)
    {
        confetti.Object.Show();
        confetti.Play();
    }

    /// <summary>Confetti hidden and still, as every level starts.</summary>
    public static void HideConfetti(ParticleEffect? confetti)
    {
        if (confetti is null)
            return;
        confetti.Stop();
        confetti.Clear();
        confetti.Object.Hide();
    }

    /// <summary>
    /// The bonus levels' ending: after a pause (none: at once), praise and the fanfare without the hint bar's step, one
    /// more hint, confetti, and the special-level complete screen a while after the celebration.
    /// </summary>
    /// <param name="after">From the win to the celebration.</param>
    /// <param name="screenAfter">From the celebration to the complete screen.</param>
    public static void EndSpecially(Behaviour owner, ParticleEffect? confetti, float after, float screenAfter)
    {
        if (after > 0)
        {
            Helper.Execute(owner, () => EndSpecially(owner, confetti, 0, screenAfter), after);
            return;
        }

        var manager = GameManager.Instance;
        Celebrate(owner, confetti, hintBar: false);
        manager.tipCount++;
        Helper.Execute(owner, manager.LoadSpecialLevelCompleteUI, screenAfter);
    }

    /// <summary>The level-complete screen, or the pop-up path on a set's pop-up sub-level, after the usual pause.</summary>
    /// <param name="hintBar">A level whose celebration left the hint bar alone steps it as the screen comes.</param>
    public static void EndRegular(Behaviour owner, bool popUp, bool hintBar = false) => Helper.Execute(owner, () =>
    {
        var manager = GameManager.Instance;
        if (hintBar)
            manager.AddTipCount();
        if (popUp)
            manager.LoadSpecialLevelPopUp();
        else
            manager.LoadLevelCompleteUI();
    }, popUp ? 0.5f : 1.5f);

    /// <summary>One more hint, or as many as the level gives, and the special-level complete screen.</summary>
    public static void EndSpecial(int hints = 1)
    {
        var manager = GameManager.Instance;
        manager.tipCount += hints;
        manager.LoadSpecialLevelCompleteUI();
    }
}
