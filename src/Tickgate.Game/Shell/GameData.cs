namespace Tickgate.Game.Shell;

/// <summary>The stored settings, in memory. The switches are true when the thing is OFF.</summary>
public sealed class GameData
{
    public bool isFirstLaunch { get; set; } = true;
    public bool Soundstatus { get; set; }
    public bool vibrationstatus { get; set; }
    public bool Musicstatus { get; set; }
    public int Current_Level { get; set; } = 1;
    public int tipCount { get; set; } = 3;
}
