namespace Tickgate.Tests.Desktop.Services;

/// <summary>A fresh folder for one test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tickgate-test-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>A folder that can never be made, as a regular file stands where its parent should be: even root cannot write there.</summary>
    public string Unwritable()
    {
        File.WriteAllText(this["blocker"], "");
        return System.IO.Path.Combine(this["blocker"], "data");
    }

    public string[] Files(string pattern = "*") => [.. Directory.GetFileSystemEntries(Path, pattern).Select(System.IO.Path.GetFileName).Order()!];

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
