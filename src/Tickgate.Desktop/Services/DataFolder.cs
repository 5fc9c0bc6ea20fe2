namespace Tickgate.Desktop.Services;

/// <summary>Where the game keeps the player's progress and its event log.</summary>
public static class DataFolder
{
    public const string Variable = "TICKGATE_DATA";

    /// <summary>The folder named by <see cref="Variable"/>, or else one of the game's own among the user's application data.</summary>
    public static string Resolve(Func<string, string?>? environment = null) =>
        (environment ?? Environment.GetEnvironmentVariable)(Variable) is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tickgate");
}
