/*
 * Reads back the analytics log that EventLog writes as one JSON object per line. The first test
 * looks at the file between two events, and the second forces rotation with a tiny size limit.
 * Both use a temporary folder that Dispose removes after each test.
 */
using System.Text.Json;
using Tickgate.Desktop.Services.Analytics;
using Tickgate.Game.Services.Platform;

namespace Tickgate.Tests.Desktop.Services.Analytics;

public sealed class EventLogTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Fact]
    public void Each_event_is_one_JSON_line_on_disk_at_once()
    {
        var log = new EventLog(folder.Path);
        log.Initialise();

        log.Progression(ProgressionStatus.Start, "World_1", "level_3", "Level_Progress");
        // Read before the second event and without closing the log, so the first line must already
        // be on disk.
        var afterFirst = File.ReadAllLines(folder[EventLog.FileName]);
        log.Design("HintActivated : 3");

        Assert.Single(afterFirst);
        var lines = File.ReadAllLines(folder[EventLog.FileName]).Select(line => JsonDocument.Parse(line).RootElement).ToArray();
        Assert.Equal("Start", lines[0].GetProperty("status").GetString());
        Assert.Equal(["World_1", "level_3", "Level_Progress"], lines[0].GetProperty("progression").EnumerateArray().Select(e => e.GetString()));
        Assert.Equal("HintActivated : 3", lines[1].GetProperty("design").GetString());
        // Fields that do not belong to an event are left out, not written as null.
        Assert.False(lines[1].TryGetProperty("status", out _));
        Assert.True(lines[1].GetProperty("utc").GetDateTimeOffset() > DateTimeOffset.UnixEpoch);
    }

    [Fact]
    public void A_full_log_makes_way_for_a_new_one_and_keeps_the_one_before()
    {
        // Forty events far exceed two files of 400 bytes, so the older log is itself replaced
        // several times.
        const int limit = 400;
        var log = new EventLog(folder.Path, rotateAtBytes: limit);

        for (var level = 1; level <= 40; level++)
            log.Progression(ProgressionStatus.Complete, "World_1", $"level_{level}", "Level_Progress");

        var current = File.ReadAllLines(folder[EventLog.FileName]);
        var older = File.ReadAllLines(folder[EventLog.OlderName]);
        Assert.True(new FileInfo(folder[EventLog.FileName]).Length <= limit);
        Assert.True(new FileInfo(folder[EventLog.OlderName]).Length <= limit);
        Assert.Contains("level_40", current[^1]);
        // The numbers run on from the last line of the older file to the first of the current one,
        // so the event that triggers a rotation is neither lost nor written twice.
        Assert.Equal(Level(older[^1]) + 1, Level(current[0]));
        Assert.Equal([EventLog.OlderName, EventLog.FileName], folder.Files());

        // Takes the number from the second progression entry: "level_40" gives 40.
        static int Level(string line) =>
            int.Parse(JsonDocument.Parse(line).RootElement.GetProperty("progression")[1].GetString()!["level_".Length..]);
    }

    public void Dispose() => folder.Dispose();
}
