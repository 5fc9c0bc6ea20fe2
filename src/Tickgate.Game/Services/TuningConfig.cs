namespace Tickgate.Game.Services;

/// <summary>The game's tuning, fixed in code and written into the director a second after start.</summary>
public sealed class TuningConfig : Behaviour
{
    private static readonly string[] SetOrder =
        ["0", "7", "2", "3", "4", "5", "6", "1", "8", "9", .. Enumerable.Range(10, 19).Select(set => set.ToString(CultureInfo.InvariantCulture))];

    /// <summary>The set played for each group of five levels.</summary>
    public static IReadOnlyList<int> LevelOrder { get; } = [.. SetOrder.Select(set => int.Parse(set, CultureInfo.InvariantCulture))];

    protected override void Start() => Helper.Execute(this, AddData, 1);

    public void AddData()
    {
        var manager = GameManager.Instance;
        manager.firstInterstitialTime = 30;
        manager.timeScale = 1;
        manager.failCountToEnableHint = 0;
        manager.failCountToEnableSkip = 1;
        manager.repeatToPass = 3;
        manager.failCountToEnableHintAnimation = 1;
        manager.specialLevelLimit = 117;
        manager.levelOrder = [.. SetOrder.Select(set => int.Parse(set, CultureInfo.InvariantCulture))];
        manager.isSpecialLevelEnabled = true;
    }
}
