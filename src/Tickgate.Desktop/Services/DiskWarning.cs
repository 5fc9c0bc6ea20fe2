namespace Tickgate.Desktop.Services;

/// <summary>
/// Tells the player once that the game cannot write its files, however many saves and events fail after that:
/// play goes on, and a screenful of the same complaint would help nobody.
/// </summary>
public sealed class DiskWarning(TextWriter? output = null)
{
    private readonly TextWriter output = output ?? Console.Error;

    public bool HasWarned { get; private set; }

    public void Report(string folder, Exception error)
    {
        if (HasWarned)
            return;
        HasWarned = true;
        output.WriteLine($"Tickgate cannot write to {folder} ({error.Message}); progress will last only until the game closes.");
    }

    /// <summary>News that the player should hear every time, such as a damaged file set aside.</summary>
    public void Note(string line) => output.WriteLine(line);
}
