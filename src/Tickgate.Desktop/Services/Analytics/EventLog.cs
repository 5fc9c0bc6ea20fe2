/*
 * Turns each analytics call into one line of JSON and appends it to a file that is opened and
 * closed every time. The public methods pass Append a delegate that writes just their own fields;
 * Line wraps these in an object with the time, and Append rotates the file if needed and writes. A
 * disk error goes to DiskWarning and not to the caller, so that event is lost and play goes on.
 */
using System.Text.Json;
using Tickgate.Game.Services.Platform;

namespace Tickgate.Desktop.Services.Analytics;

/// <summary>
/// Analytics kept on this machine: one JSON object a line in <see cref="FileName"/>, on disk as soon as it happens.
/// A full file makes way for a new one; the one before is kept as <see cref="OlderName"/>.
/// </summary>
public sealed class EventLog(string folder, DiskWarning? warning = null, TimeProvider? clock = null, long rotateAtBytes = EventLog.RotateAtBytes)
    : IAnalyticsService
{
    public const string FileName = "events.jsonl";
    public const string OlderName = "events.1.jsonl";
    public const long RotateAtBytes = 1 << 20;

    private readonly DiskWarning warning = warning ?? new DiskWarning();
    private readonly TimeProvider clock = clock ?? TimeProvider.System;

    public void Initialise() { }

    public void Progression(ProgressionStatus status, string first, string second, string third) => Append(writer =>
    {
        writer.WriteString("status", status.ToString());
        writer.WriteStartArray("progression");
        writer.WriteStringValue(first);
        writer.WriteStringValue(second);
        writer.WriteStringValue(third);
        writer.WriteEndArray();
    });

    public void Design(string name) => Append(writer => writer.WriteString("design", name));

    private void Append(Action<Utf8JsonWriter> body)
    {
        var line = Line(body);
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // The new line counts towards the limit: at 1,048,576 bytes, a file of 1,048,500
            // rotates before a line of 100. The move replaces any older file, so at most two
            // remain.
            if (File.Exists(path) && new FileInfo(path).Length + line.Length > rotateAtBytes)
                File.Move(path, Path.Combine(folder, OlderName), overwrite: true);
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            warning.Report(folder, error);
        }
    }

    private byte[] Line(Action<Utf8JsonWriter> body)
    {
        using var buffer = new MemoryStream();
        // The writer holds JSON back until it is disposed, so this block must end before the
        // newline is added.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            body(writer);
            writer.WriteString("utc", clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'"));
            writer.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}
