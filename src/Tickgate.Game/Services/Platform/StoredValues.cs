namespace Tickgate.Game.Services.Platform;

/// <summary>
/// The keys of the player's progress, and how a raw stored value is brought into range: a store hands back whatever
/// was written, and a hand-edited or old file may hold anything.
/// </summary>
public static class StoredValues
{
    public const string CurrentLevel = "Current_Level";
    public const string TipCount = "TipCount";
    public const string SoundStatus = "SoundStatus";
    public const string VibrationStatus = "VibrationStatus";
    public const string MusicStatus = "MusicStatus";
    public const string IsPrefsSet = "IsPrefsSet";

    /// <summary>Levels count from 1.</summary>
    public static int Level(int stored) => Math.Max(1, stored);

    public static int Hints(int stored) => Math.Max(0, stored);

    /// <summary>Adds without wrapping: the largest level or hint count stays the largest.</summary>
    public static int Add(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);
}
