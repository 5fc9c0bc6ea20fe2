/*
 * Puts the save file through damage, loss and failed writes, and checks that play can always go
 * on. Opening a store reads the main file, falls back on the backup and then on the caller's
 * defaults, while damaged files are renamed and kept. Set changes memory and Save writes to disk,
 * so tests open a second store to see what really got there. Each test has its own temporary
 * folder and collects warnings in a writer.
 */
using System.Text;
using Tickgate.Desktop.Services;
using Tickgate.Desktop.Services.Analytics;
using Tickgate.Desktop.Services.Storage;

namespace Tickgate.Tests.Desktop.Services.Storage;

public sealed class JsonFileStoreTests : IDisposable
{
    private const string Good = """{ "Current_Level": 12, "TipCount": 4 }""";

    private readonly TempFolder folder = new();
    private readonly StringWriter warnings = new();

    /// <summary>
    /// A save must be one object whose values are all whole numbers in the int range. Several cases
    /// are valid JSON of the wrong shape, and the range cases lie one past int.MaxValue and
    /// int.MinValue.
    /// </summary>
    public static TheoryData<string, string> Damaged => new()
    {
        { "empty", "" },
        { "cut short", """{ "Current_Level": 7, "TipCo""" },
        { "not JSON", "level seven, four hints" },
        { "a JSON array", "[7, 4]" },
        { "a bare number", "7" },
        { "a text value", """{ "Current_Level": "7" }""" },
        { "a fraction", """{ "TipCount": 1.5 }""" },
        { "a null", """{ "TipCount": null }""" },
        { "a nested object", """{ "TipCount": { "value": 3 } }""" },
        { "above the int range", """{ "Current_Level": 2147483648 }""" },
        { "below the int range", """{ "TipCount": -2147483649 }""" },
        { "one bad value among good ones", """{ "Current_Level": 7, "SoundStatus": true }""" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_save_is_set_aside_and_play_goes_on_from_the_backup(string why, string contents)
    {
        File.WriteAllText(folder[JsonFileStore.FileName], contents);
        File.WriteAllText(folder[JsonFileStore.BackupName], Good);

        var store = Open();

        // One bad value rejects the whole file: the last case holds a good level 7, yet the
        // backup's 12 is what counts.
        Assert.True(store.Get("Current_Level", 1) == 12, why);
        Assert.Equal(4, store.Get("TipCount", 3));
        AssertSetAside(contents);
        // Recovery only reads the backup and must leave it as it was.
        Assert.Equal(Good, File.ReadAllText(folder[JsonFileStore.BackupName]));
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void Without_a_backup_a_damaged_save_gives_the_defaults_and_the_next_save_is_whole(string why, string contents)
    {
        File.WriteAllText(folder[JsonFileStore.FileName], contents);

        var store = Open();
        Assert.True(store.Get("Current_Level", 1) == 1, why);
        store.Set("Current_Level", 2);
        store.Save();

        AssertSetAside(contents);
        // A fresh store proves that the value came from disk.
        Assert.Equal(2, Open().Get("Current_Level", 1));
    }

    [Fact]
    public void A_damaged_backup_is_set_aside_too_and_two_damaged_saves_never_share_a_name()
    {
        File.WriteAllText(folder[JsonFileStore.FileName], "[]");
        File.WriteAllText(folder[JsonFileStore.BackupName], "{");
        Assert.Equal(1, Open().Get("Current_Level", 1));

        // The first opening moved both files away, so only this new damaged save is left to set
        // aside; its name must not overwrite the earlier one.
        File.WriteAllText(folder[JsonFileStore.FileName], "[[]]");
        Open();

        var asides = folder.Files("*.damaged-*").Select(name => File.ReadAllText(folder[name])).Order();
        Assert.Equal(["[[]]", "[]", "{"], asides);
    }

    [Fact]
    public void A_save_that_cannot_be_read_at_all_is_moved_aside_whole()
    {
        // A directory under the save's name cannot be read as a file. It must be moved with its
        // contents, which frees the name for the next Save.
        Directory.CreateDirectory(folder[JsonFileStore.FileName]);
        File.WriteAllText(Path.Combine(folder[JsonFileStore.FileName], "inside"), "kept");

        var store = Open();
        store.Save();

        var aside = Assert.Single(folder.Files("progress.json.damaged-*"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder[aside], "inside")));
        Assert.Equal(3, Open().Get("TipCount", 3));
    }

    [Fact]
    public void Values_round_trip_raw_and_a_missing_save_falls_back_on_the_backup()
    {
        var store = Open();
        store.Set("Current_Level", int.MaxValue);
        store.Set("TipCount", -5);
        store.Set("SoundStatus", 2);
        store.Save();

        // Only one Save has run, so the backup must already hold these same values, not those of
        // an earlier save.
        File.Delete(folder[JsonFileStore.FileName]);
        var reopened = Open();

        Assert.Equal(int.MaxValue, reopened.Get("Current_Level", 1));
        Assert.Equal(-5, reopened.Get("TipCount", 3));
        Assert.Equal(2, reopened.Get("SoundStatus", 1));
        Assert.Equal(7, reopened.Get("MusicStatus", 7));
        // Falling back from a missing file is silent; no warning is due.
        Assert.Empty(warnings.ToString());
    }

    [Fact]
    public void A_save_that_fails_midway_leaves_the_old_file_whole()
    {
        AtomicFile.Write(folder["x.json"], Encoding.UTF8.GetBytes("old"));

        Assert.Throws<IOException>(() => AtomicFile.Write(folder["x.json"], stream =>
        {
            // Half the new content is written before the failure. The old file must survive, and
            // no temporary file may remain beside it.
            stream.Write("ne"u8);
            throw new IOException("disk full");
        }));

        Assert.Equal("old", File.ReadAllText(folder["x.json"]));
        Assert.Equal(["x.json"], folder.Files());
    }

    [Fact]
    public void A_store_whose_writes_fail_keeps_the_last_good_file_and_plays_on_in_memory()
    {
        File.WriteAllText(folder[JsonFileStore.FileName], Good);
        // A directory with the temporary file's name blocks each write before the real save is
        // touched.
        Directory.CreateDirectory(folder[JsonFileStore.FileName + ".tmp"]);
        var store = Open();

        store.Set("Current_Level", 13);
        store.Save();
        store.Save();

        Assert.Equal(13, store.Get("Current_Level", 1));
        Assert.Equal(Good, File.ReadAllText(folder[JsonFileStore.FileName]));
        // Two saves failed, but the store warns only once.
        Assert.Single(Lines(warnings));
    }

    [Fact]
    public void An_unwritable_folder_gives_one_warning_for_all_the_files_and_play_goes_on()
    {
        var unwritable = folder.Unwritable();
        // Store and log share this object, which is what limits them to one warning between them.
        var warning = new DiskWarning(warnings);
        var store = new JsonFileStore(unwritable, warning);
        var events = new EventLog(unwritable, warning);

        for (var level = 1; level <= 3; level++)
        {
            store.Set("Current_Level", level);
            store.Save();
            events.Design($"HintActivated : {level}");
        }

        Assert.Equal(3, store.Get("Current_Level", 1));
        Assert.Contains(unwritable, Assert.Single(Lines(warnings)));
    }

    public void Dispose() => folder.Dispose();

    private static string[] Lines(StringWriter writer) => writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private JsonFileStore Open() => new(folder.Path, new DiskWarning(warnings));

    /// <summary>
    /// Expects exactly one set-aside copy of the main save, with its contents unchanged.
    /// </summary>
    private void AssertSetAside(string contents)
    {
        var aside = Assert.Single(folder.Files("progress.json.damaged-*"));
        Assert.Equal(contents, File.ReadAllText(folder[aside]));
    }
}
