/*
 * Names each event from GameManager's state at the moment of the call and passes it to the
 * analytics service. Start initialises that service through a routine, one tick later. Progress
 * events share the world and progress names and differ in status and in the level name, which
 * comes from the current level number or from a special level's own number.
 */
using Tickgate.Game.Services.Platform;

namespace Tickgate.Game.Services;

/// <summary>Turns the game's moments of interest into analytics events.</summary>
public sealed class AnalyticsManager : GenericS<AnalyticsManager>
{
    private const string World = "World_1";
    private const string Progress = "Level_Progress";

    private static IAnalyticsService Service => Device.Services.Analytics;
    /// <summary>
    /// Read afresh for each event, so level 12 reports "level_12"; an event sent after the number
    /// moves on is filed under the next level.
    /// </summary>
    private static string Level => "level_" + GameManager.Instance.levelNumber.ToString(CultureInfo.InvariantCulture);

    protected override void Start() => StartRoutine(initAnalytics());

    public IEnumerable<Wait> initAnalytics()
    {
        yield return Wait.NextTick;
        Service.Initialise();
    }

    public void levelStartEvent() => Service.Progression(ProgressionStatus.Start, World, Level, Progress);

    /// <summary>A failed attempt; none is reported once the level is won, when the level number may already be the next one's.</summary>
    public void levelFailEvent()
    {
        if (!GameManager.Instance.isLevelWon)
            Service.Progression(ProgressionStatus.Fail, World, Level, Progress);
    }

    public void levelEndsEvent() => Service.Progression(ProgressionStatus.Complete, World, Level, Progress);

    public void specialLevelStartEvent(int num) => Service.Progression(ProgressionStatus.Start, World, Special(num), Progress);

    /// <summary>
    /// Follows the same rule as levelFailEvent: silent once the level is won.
    /// </summary>
    public void specialLevelFailEvent(int num)
    {
        if (!GameManager.Instance.isLevelWon)
            Service.Progression(ProgressionStatus.Fail, World, Special(num), Progress);
    }

    public void HintUsed() => Service.Design("HintActivated : " + GameManager.Instance.levelNumber.ToString(CultureInfo.InvariantCulture));

    private static string Special(int num) => "special_level_" + num.ToString(CultureInfo.InvariantCulture);
}
