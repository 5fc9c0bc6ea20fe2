namespace Tickgate.Desktop.Services.Storage;

/// <summary>Moves a damaged file out of the way under a new name, so that whatever it held can still be looked at.</summary>
public static class Quarantine
{
    /// <summary>The new path, or null when the file could not be moved.</summary>
    public static string? SetAside(string path)
    {
        var stamp = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd'T'HHmmss'Z'}";
        for (var attempt = 0; attempt < 100; attempt++)
        {
            var target = attempt == 0 ? stamp : $"{stamp}-{attempt}";
            if (File.Exists(target) || Directory.Exists(target))
                continue;
            try
            {
                if (Directory.Exists(path))
                    Directory.Move(path, target);
                else
                    File.Move(path, target, overwrite: false);
                return target;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (File.Exists(target) || Directory.Exists(target))
                    continue;
                return null;
            }
        }

        return null;
    }
}
