/*
 * Checks the files that hold settings and saves by writing through one storage object and reading
 * back through another from Reopen, which plays the part of a restart. A commit reports its steps
 * to StepHook, and tests use that to count renames or to break off a write midway. Damage is made
 * by writing raw bytes over a file, then judged by the values read, the reported health, the
 * ".bak" copy and the ".damaged-N" files. The last class tests on its own how the data folder is
 * chosen.
 */
using System.Text;
using CsCheck;
using Hexmarch.Engine.Storage;

namespace Hexmarch.Engine.Tests.Storage;

public sealed class KeyValueFileTests : IDisposable
{
    readonly StorageFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Thrown from StepHook to break off a commit. Having its own type keeps it apart from a real
    /// storage failure, and the tests rely on Commit letting it through instead of turning it into
    /// false.
    /// </summary>
    sealed class SimulatedKill : Exception;

    [Fact]
    public void Values_of_each_type_come_back_after_a_restart_and_a_wrong_type_counts_as_missing()
    {
        var file = fixture.Reopen().Open("settings.txt");
        // Opening a file does not create it; it first exists after a successful write.
        Assert.False(file.Exists);
        Assert.True(file.Set("isFullScreen", true));
        Assert.True(file.Set("currentResolution", 9));
        Assert.True(file.Set("grayScale", 0.5f));
        Assert.True(file.Set("customMainChar", "3;1;Ada"));

        var again = fixture.Reopen().Open("settings.txt");
        Assert.True(again.Exists);
        Assert.True(again.Get("isFullScreen", false));
        Assert.Equal(9, again.Get("currentResolution", 0));
        Assert.Equal(0.5f, again.Get("grayScale", 0f));
        Assert.Equal("3;1;Ada", again.Get("customMainChar", ""));

        Assert.True(again.HasKey("currentResolution"));
        // Types are not converted into each other: an int read as a float is missing although the
        // key exists, and 0.5 read as an int below gives the fallback 7, not 0.
        Assert.False(again.TryGet("currentResolution", out float _));
        Assert.Equal(7, again.Get("grayScale", 7));
        Assert.Equal("none", again.Get("isFullScreen", "none"));
        Assert.Equal(-1, again.Get("neverWritten", -1));
    }

    [Fact]
    public void Writing_or_deleting_a_key_leaves_every_other_key_as_it_was()
    {
        var storage = fixture.Reopen();
        var file = storage.Open("saveslot1.txt");
        file.Set("a", 1);
        file.Set("b", 2);
        file.Set("a", 3);
        Assert.True(file.DeleteKey("b"));
        // Deleting something that is not there counts as success. The same holds below for a file
        // already deleted and for a folder that was never made.
        Assert.True(file.DeleteKey("never there"));

        var again = fixture.Reopen().Open("saveslot1.txt");
        Assert.Equal(3, again.Get("a", 0));
        Assert.False(again.HasKey("b"));

        Assert.True(storage.DeleteFile("saveslot1.txt"));
        Assert.False(storage.FileExists("saveslot1.txt"));
        Assert.True(storage.DeleteFile("saveslot1.txt"));
        Assert.True(new KeyValueStorage(Path.Combine(fixture.Folder, "never made"), fixture.Log).DeleteFile("saveslot2.txt"));
        Assert.Empty(fixture.Log.Errors);
        // This object was opened before the file was deleted, yet it must not go on answering with
        // the old values.
        Assert.False(file.HasKey("a"));
        Assert.False(fixture.Reopen().Open("saveslot1.txt").HasKey("a"));
    }

    [Fact]
    public void A_batch_writes_nothing_until_it_commits_and_then_replaces_the_file_once()
    {
        var storage = fixture.Reopen();
        var renames = 0;
        // Counts finished replacements of the file. The plain Set below makes one, and the batch
        // of four changes adds just one more.
        storage.StepHook = step => renames += step == CommitStep.Renamed ? 1 : 0;
        var file = storage.Open("saveslot2.txt");
        file.Set("kept", "old");

        // Changes apply in the order given, so the second value for hero0 wins. Until Commit they
        // are not visible through the file object either.
        var batch = file.BeginBatch().Set("hero0", "x").Set("hero1", "y").DeleteKey("kept").Set("hero0", "z");
        Assert.False(file.HasKey("hero0"));
        Assert.Equal(1, renames);

        Assert.True(batch.Commit());
        Assert.Equal(2, renames);
        var again = fixture.Reopen().Open("saveslot2.txt");
        Assert.Equal("z", again.Get("hero0", ""));
        Assert.Equal("y", again.Get("hero1", ""));
        Assert.False(again.HasKey("kept"));
    }

    /// <summary>
    /// The rename is the turning point: a commit broken off at one of the three earlier steps
    /// leaves the old values, and one broken off right after it leaves the new ones.
    /// </summary>
    [Theory]
    [InlineData(nameof(CommitStep.HalfWritten), "old")]
    [InlineData(nameof(CommitStep.Flushed), "old")]
    [InlineData(nameof(CommitStep.BackedUp), "old")]
    [InlineData(nameof(CommitStep.Renamed), "new")]
    public void A_process_killed_during_a_commit_leaves_the_old_or_the_new_file(string stepName, string expected)
    {
        var killedAt = Enum.Parse<CommitStep>(stepName);
        var storage = fixture.Reopen();
        var file = storage.Open("saveslot1.txt");
        // This commit runs before the hook is set, so it completes and gives the broken one
        // something to replace.
        file.BeginBatch().Set("gold", "old").Set("day", 4).Commit();

        storage.StepHook = step =>
        {
            if (step == killedAt) throw new SimulatedKill();
        };
        Assert.Throws<SimulatedKill>(() => file.BeginBatch().Set("gold", "new").Set("day", 5).Commit());

        var afterRestart = fixture.Reopen();
        var again = afterRestart.Open("saveslot1.txt");
        Assert.Equal(expected, again.Get("gold", ""));
        // Both keys are checked because they belong to one commit: "old" must come with 4 and
        // "new" with 5, never a mix.
        Assert.Equal(expected == "old" ? 4 : 5, again.Get("day", 0));

        // The next launch writes normally over whatever the killed one left behind.
        Assert.True(again.Set("gold", "later"));
        // Temporary or backup files left by the broken commit must not block this write or cause a
        // logged error.
        Assert.Equal("later", fixture.Reopen().Open("saveslot1.txt").Get("gold", ""));
        Assert.Empty(fixture.Log.Errors);
    }

    [Fact]
    public void Unreadable_lines_count_as_missing_and_the_damaged_file_is_copied_aside_before_it_is_overwritten()
    {
        Directory.CreateDirectory(fixture.Folder);
        // A line is type, key and value, parted by tabs. Only day and note are good: "twelve" is
        // no int, the third line has no tabs, "yes" is not accepted as a bool, the bytes FF FE are
        // not valid UTF-8, and the name contains an unknown escape.
        var damaged = Encoding.UTF8.GetBytes("int\tday\t12\nint\tgold\ttwelve\nthis is no entry\nbool\tseen\tyes\n")
            .Concat(new byte[] { 0xFF, 0xFE, (byte)'\n' })
            .Concat(Encoding.UTF8.GetBytes("string\tname\tBr\\qan\nstring\tnote\tok\n"))
            .ToArray();
        File.WriteAllBytes(fixture.PathOf("saveslot3.txt"), damaged);

        var file = fixture.Reopen().Open("saveslot3.txt");
        Assert.Equal(12, file.Get("day", 0));
        Assert.Equal("ok", file.Get("note", ""));
        foreach (var key in new[] { "gold", "seen", "name" }) Assert.False(file.HasKey(key), key);
        // Reading alone copies nothing aside; that waits for the first write, which would
        // otherwise destroy the damaged bytes.
        Assert.Empty(Directory.GetFiles(fixture.Folder, "*.damaged-*"));

        Assert.True(file.Set("gold", 50));
        Assert.Equal(damaged, File.ReadAllBytes(fixture.PathOf("saveslot3.txt.damaged-1")));
        // The write rebuilt the file from the readable entries, so day survives beside the new
        // gold.
        var again = fixture.Reopen().Open("saveslot3.txt");
        Assert.Equal(12, again.Get("day", 0));
        Assert.Equal(50, again.Get("gold", 0));

        // A second damaged file takes the next free name rather than replacing the first copy.
        File.WriteAllBytes(fixture.PathOf("saveslot3.txt"), damaged);
        fixture.Reopen().Open("saveslot3.txt").Set("gold", 1);
        Assert.True(File.Exists(fixture.PathOf("saveslot3.txt.damaged-2")));
        Assert.Equal(damaged, File.ReadAllBytes(fixture.PathOf("saveslot3.txt.damaged-1")));
        // The damage is logged even though the reads and writes went through.
        Assert.NotEmpty(fixture.Log.Errors);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut mid-line")]
    [InlineData("random bytes")]
    public void A_damaged_file_reads_as_its_copy_and_is_kept_aside_before_the_next_write(string damage)
    {
        var file = fixture.Reopen().Open("saveslot1.txt");
        file.BeginBatch().Set("day", 3).Set("gold", "old").Commit();
        // The second commit is needed to get a copy: it keeps the first state as ".bak". The copy
        // then holds day 3 and "old", the file day 4 and "newer".
        file.BeginBatch().Set("day", 4).Set("gold", "newer").Commit();
        var sound = File.ReadAllBytes(file.FilePath);
        // The cut drops the last three bytes and adds an unknown escape, so the last line is bad
        // and has no line end. The random case draws 200 bytes from six awkward values with a
        // fixed seed, so each run gets the same ones.
        var broken = damage switch
        {
            "empty" => [],
            "cut mid-line" => sound[..(sound.Length - 3)].Concat("\\q"u8.ToArray()).ToArray(),
            _ => new Random(7).GetItems<byte>([0xFF, 0x00, 0x09, 0x0A, 0x5C, 0x41], 200),
        };
        File.WriteAllBytes(file.FilePath, broken);

        var again = fixture.Reopen().Open("saveslot1.txt");
        Assert.Equal(FileHealth.ReadFromCopy, again.Health);
        // Day 3 rather than 4 shows that the values come from the copy.
        Assert.Equal(3, again.Get("day", 0));
        Assert.Equal("old", again.Get("gold", ""));

        // The write moves the broken bytes aside and must not make them the new copy. The copy
        // therefore stays at day 3 here, and becomes day 5 only when day 6 is committed.
        Assert.True(again.Set("day", 5));
        Assert.Equal(broken, File.ReadAllBytes(again.FilePath + ".damaged-1"));
        Assert.Equal(5, fixture.Reopen().Open("saveslot1.txt").Get("day", 0));
        // The copy still holds the last sound file rather than the damaged one.
        Assert.Equal(3, fixture.Reopen().Open("saveslot1.txt.bak").Get("day", 0));

        // Once written again, the file is sound, and the next commit keeps it as the copy.
        Assert.True(fixture.Reopen().Open("saveslot1.txt").Set("day", 6));
        Assert.Equal(5, fixture.Reopen().Open("saveslot1.txt.bak").Get("day", 0));
    }

    [Fact]
    public void A_damaged_file_without_a_sound_copy_keeps_what_could_be_read_and_deleting_removes_both()
    {
        var storage = fixture.Reopen();
        var file = storage.Open("settings.txt");
        file.Set("language", 2);
        file.Set("musicVolume", 0.5f);
        // Copy and file each get a line that cannot be read, so neither is sound and the health is
        // Damaged instead of ReadFromCopy.
        File.WriteAllText(file.BackupPath, "int\tlanguage\tnot a number\n");
        File.WriteAllText(file.FilePath, "int\tlanguage\t1\nfloat\tmusicVolume\tloud\n");

        var again = fixture.Reopen().Open("settings.txt");
        Assert.Equal(FileHealth.Damaged, again.Health);
        // The 1 comes from the file's own readable line; the unreadable volume is simply missing.
        Assert.Equal(1, again.Get("language", 0));
        Assert.False(again.HasKey("musicVolume"));

        // The copy has to go with the file, or the deleted values would still be on disk.
        Assert.True(fixture.Reopen().DeleteFile("settings.txt"));
        Assert.False(File.Exists(file.FilePath));
        Assert.False(File.Exists(file.BackupPath));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_is_logged_and_is_not_reported_as_success()
    {
        var storage = fixture.Reopen();
        var file = storage.Open("settings.txt");
        file.Set("language", 1);
        var before = File.ReadAllBytes(file.FilePath);

        // Something in the way of the file written beside it stands for a full disk or a locked folder.
        Directory.CreateDirectory(file.FilePath + ".tmp");
        // A folder now occupies the temporary file's path, so the new content cannot be written
        // and the commit never gets as far as replacing the file.
        Assert.False(file.Set("language", 2));
        Assert.False(file.BeginBatch().Set("uiScale", 0.8f).Commit());
        Assert.False(file.DeleteKey("language"));

        Assert.Equal(before, File.ReadAllBytes(file.FilePath));
        // A failed write must not change what the open object answers either: language is still 1,
        // not 2.
        Assert.Equal(1, file.Get("language", 0));
        Assert.False(file.HasKey("uiScale"));
        // One error for each of the three failed calls.
        Assert.Equal(3, fixture.Log.Errors.Count);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_fails_every_write()
    {
        File.WriteAllText(fixture.Folder, "a file where the folder should be");
        try
        {
            // The parent of this folder is a plain file, so the folder cannot be created.
            var file = new KeyValueStorage(Path.Combine(fixture.Folder, "hexmarch"), fixture.Log).Open("settings.txt");
            Assert.False(file.Set("language", 1));
            Assert.False(file.HasKey("language"));
            Assert.Single(fixture.Log.Errors);
        }
        finally
        {
            // The path is a file in this test, so it is removed as one before the fixture is
            // disposed.
            File.Delete(fixture.Folder);
        }
    }

    [Fact]
    public void Any_string_and_any_float_round_trip_exactly()
    {
        var storage = fixture.Reopen();
        var file = storage.Open("roundtrip.txt");
        // Each text serves as key and as value, so both need the same escaping. The set includes
        // the format's own tabs, line ends and backslashes, the empty string, and a lone
        // surrogate, which UTF-8 cannot encode.
        var tricky = new[] { "", ";", "a\nb\r\nc", "\t\\t\\", "\"quoted\"", "árvore, ñandú, 龍 🐉", "\0\u0085\u2028", "\uD800 lone", "#not a note" };
        var floats = new[] { 0f, -0f, float.Epsilon, float.MaxValue, float.MinValue, float.NaN, float.PositiveInfinity, float.NegativeInfinity, 0.1f, 1f / 3f };
        var batch = file.BeginBatch();
        for (var i = 0; i < tricky.Length; i++) batch.Set(tricky[i], tricky[i]);
        for (var i = 0; i < floats.Length; i++) batch.Set("f" + i, floats[i]);
        Assert.True(batch.Commit());

        var again = fixture.Reopen().Open("roundtrip.txt");
        foreach (var text in tricky) Assert.Equal(text, again.Get(text, "missing"));
        // Bits are compared because -0 equals 0 as a number, so a lost sign would go unnoticed,
        // and NaN is not equal to itself under ==.
        for (var i = 0; i < floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(again.Get("f" + i, 7f)));
        Assert.Empty(fixture.Log.Errors);

        // All samples write the same file, so they must run on one thread; in parallel they would
        // read each other's values.
        Gen.Select(Gen.String, Gen.Float).Sample((text, number) =>
        {
            file.BeginBatch().Set("text", text).Set("number", number).Commit();
            var reread = fixture.Reopen().Open("roundtrip.txt");
            return reread.Get("text", "missing") == text
                && BitConverter.SingleToInt32Bits(reread.Get("number", 0f)) == BitConverter.SingleToInt32Bits(number);
        }, iter: 300, threads: 1);
    }
}

public sealed class UserDataFolderTests
{
    /// <summary>
    /// XDG_DATA_HOME counts only when it is an absolute path. Empty, unset or relative, it gives
    /// way to .local/share under HOME.
    /// </summary>
    [Theory]
    [InlineData("/data/xdg", "/home/ada", "/data/xdg/Hexmarch")]
    [InlineData("", "/home/ada", "/home/ada/.local/share/Hexmarch")]
    [InlineData(null, "/home/ada", "/home/ada/.local/share/Hexmarch")]
    [InlineData("relative/path", "/home/ada", "/home/ada/.local/share/Hexmarch")]
    public void Settings_and_saves_live_in_the_users_data_folder(string? dataHome, string home, string expected)
    {
        // On other systems the test returns here and passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome, ["HOME"] = home };
        // The variables are looked up through a function, so the test does not have to change the
        // environment of the running process.
        Assert.Equal(expected, UserDataFolder.Locate("Hexmarch", name => environment.GetValueOrDefault(name)));
    }
}
