namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// How the kitchen's bonus levels end: a pause, the fanfare with one more hint, confetti half a second later, and then
/// the special-level complete screen. The hint bar does not move: these levels are not on it.
/// </summary>
public static class KitchenEnding
{
    /// <param name="after">The pause before the fanfare.</param>
    /// <param name="screenAfter">From the fanfare to the complete screen.</param>
    public static void Run(Behaviour owner, ParticleEffect? confetti, float after, float screenAfter) => Helper.Execute(owner, () =>
    {
        var manager = GameManager.Instance;
        Celebration.Celebrate(owner, confetti, hintBar: false);
        manager.tipCount++;
        Helper.Execute(owner, manager.LoadSpecialLevelCompleteUI, screenAfter);
    }, after);
}
