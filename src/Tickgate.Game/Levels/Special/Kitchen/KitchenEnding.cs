namespace Tickgate.Game.Levels.Special.Kitchen;

/// <summary>
/// How the knife levels end: half a second after the winning stroke the fanfare and praise, with one more hint, then the
/// confetti, then the special-level complete screen.
/// </summary>
public static class KitchenEnding
{
    /// <param name="screenAfter">Seconds from the win to the complete screen.</param>
    public static void Start(Behaviour owner, ParticleEffect? confetti, float screenAfter)
    {
        Helper.Execute(owner, () =>
        {
            Celebration.Celebrate(owner, confetti, hintBar: false);
            GameManager.Instance.tipCount++;
        }, 0.5f);
        Helper.Execute(owner, GameManager.Instance.LoadSpecialLevelCompleteUI, screenAfter);
    }
}
