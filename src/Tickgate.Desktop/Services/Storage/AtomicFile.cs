namespace Tickgate.Desktop.Services.Storage;

/// <summary>Replaces a file in one step, so that a crash or a full disk leaves either the old file or the new one, whole.</summary>
public static class AtomicFile
{
    public static void Write(string path, Action<Stream> write)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            // A rename within one folder is atomic: readers see the old file until the new one is whole on disk.
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    public static void Write(string path, byte[] contents) => Write(path, stream => stream.Write(contents));

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing to tidy, or nothing that can be: the temporary name is rewritten at the next save.
        }
    }
}
