using Tickgate.Game.Services.Platform;

namespace Tickgate.Desktop.Services.Storage;

/// <summary>
/// The player's progress in <see cref="FileName"/>, with a copy of the last good save beside it. A damaged file is
/// set aside under a name of its own, never overwritten or deleted, and play goes on from the copy or from scratch.
/// When the folder cannot be written, play goes on in memory after one warning.
/// </summary>
public sealed class JsonFileStore : IKeyValueStore
{
    public const string FileName = "progress.json";
    public const string BackupName = FileName + ".bak";

    private readonly string folder;
    private readonly DiskWarning warning;
    private readonly Dictionary<string, int> values;

    public JsonFileStore(string folder, DiskWarning? warning = null)
    {
        this.folder = folder;
        this.warning = warning ?? new DiskWarning();
        values = Load();
    }

    public int Get(string key, int fallback) => values.GetValueOrDefault(key, fallback);

    public void Set(string key, int value) => values[key] = value;

    public void Save()
    {
        var contents = ProgressFile.Format(values);
        try
        {
            Directory.CreateDirectory(folder);
            AtomicFile.Write(Path.Combine(folder, FileName), contents);
            AtomicFile.Write(Path.Combine(folder, BackupName), contents);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warning.Report(folder, error);
        }
    }

    private Dictionary<string, int> Load()
    {
        foreach (var name in (string[])[FileName, BackupName])
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path) && !Directory.Exists(path))
                continue;
            if (ProgressFile.Parse(Read(path)) is { } good)
                return good;
            var keptAs = Quarantine.SetAside(path);
            warning.Note(keptAs is null
                ? $"Tickgate could not read {path} and left it where it is."
                : $"Tickgate could not read {path}; it is kept as {Path.GetFileName(keptAs)}.");
        }

        return [];
    }

    private static byte[] Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
