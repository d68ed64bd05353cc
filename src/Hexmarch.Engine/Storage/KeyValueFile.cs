namespace Hexmarch.Engine.Storage;

/// <summary>
/// One file of typed values by key. Every change is committed whole: the new content is written
/// beside the file and flushed to disk, the file as it was is kept as its copy (".bak"), and the new
/// content is renamed over the file; so a process killed at any moment leaves either the old or the
/// new file, and the one before it beside them. A value of another type, or a line that cannot be
/// read, counts as a missing key. A damaged file is read from its copy when the copy is sound, and is
/// itself copied aside before anything overwrites it. A failed commit leaves the files and these
/// values as they were, and says so.
/// </summary>
public sealed class KeyValueFile
{
    readonly KeyValueStorage storage;
    readonly Dictionary<string, StoredValue> entries = new(StringComparer.Ordinal);
    bool loaded;
    // The file holds what could not be read and has not been copied aside yet.
    bool damaged;
    FileHealth health;

    internal KeyValueFile(KeyValueStorage storage, string name)
    {
        this.storage = storage;
        Name = name;
        FilePath = Path.Combine(storage.Folder, name);
        BackupPath = FilePath + ".bak";
    }

    public string Name { get; }

    public string FilePath { get; }

    /// <summary>The file as it was before the last commit.</summary>
    public string BackupPath { get; }

    public bool Exists => File.Exists(FilePath);

    /// <summary>How the file read at its first use: sound, damaged, or damaged and read from its copy.</summary>
    public FileHealth Health
    {
        get
        {
            Load();
            return health;
        }
    }

    public bool HasKey(string key)
    {
        Load();
        return entries.ContainsKey(key);
    }

    /// <summary>Every key in the file, in no particular order; a copy, so the file may change while it is read.</summary>
    public IReadOnlyList<string> Keys
    {
        get
        {
            Load();
            return [.. entries.Keys];
        }
    }

    /// <summary>The value of the key, when it is there and of this type (bool, int, float or string).</summary>
    public bool TryGet<T>(string key, out T value)
    {
        Load();
        if (entries.TryGetValue(key, out var stored)) return KeyValueFormat.TryDecode(stored, out value);
        value = default!;
        return false;
    }

    public T Get<T>(string key, T defaultValue) => TryGet(key, out T value) ? value : defaultValue;

    /// <summary>Writes one key at once, leaving every other key as it was. False when the write failed.</summary>
    public bool Set<T>(string key, T value) => Commit([new(key, KeyValueFormat.Encode(value))]);

    public bool DeleteKey(string key)
    {
        Load();
        return !entries.ContainsKey(key) || Commit([new(key, null)]);
    }

    /// <summary>Collects several writes and commits them as one replacement of the file.</summary>
    public KeyValueBatch BeginBatch() => new(this);

    /// <summary>Removes the file. False when it was there and could not be removed.</summary>
    public bool Delete()
    {
        try
        {
            // Deleting what is not there succeeds, even when the folder was never made. The copy goes
            // first: a copy without its file is never read, a file without its copy still loads.
            if (File.Exists(BackupPath)) File.Delete(BackupPath);
            if (File.Exists(FilePath)) File.Delete(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            storage.Log.Error($"Could not delete {FilePath}: {e.Message}");
            return false;
        }
        entries.Clear();
        damaged = false;
        health = FileHealth.Sound;
        loaded = true;
        return true;
    }

    internal bool Commit(IReadOnlyList<KeyValuePair<string, StoredValue?>> changes)
    {
        Load();
        var previous = new List<KeyValuePair<string, StoredValue?>>(changes.Count);
        foreach (var (key, value) in changes)
        {
            ArgumentNullException.ThrowIfNull(key);
            previous.Add(new(key, entries.TryGetValue(key, out var old) ? old : null));
            if (value is { } v) entries[key] = v;
            else entries.Remove(key);
        }
        if (WriteWhole()) return true;
        // The file on disk still holds the old content; so must this copy of it.
        for (var i = previous.Count - 1; i >= 0; i--)
        {
            var (key, old) = previous[i];
            if (old is { } o) entries[key] = o;
            else entries.Remove(key);
        }
        return false;
    }

    bool WriteWhole()
    {
        var temporary = FilePath + ".tmp";
        var backupTemporary = BackupPath + ".tmp";
        try
        {
            Directory.CreateDirectory(storage.Folder);
            // What could not be read must not be overwritten unseen.
            if (damaged && Exists && CopyAside() is null) return false;
            var bytes = KeyValueFormat.Write(entries);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes, 0, bytes.Length / 2);
                storage.StepHook?.Invoke(CommitStep.HalfWritten);
                stream.Write(bytes, bytes.Length / 2, bytes.Length - bytes.Length / 2);
                stream.Flush(flushToDisk: true);
            }
            storage.StepHook?.Invoke(CommitStep.Flushed);
            // A damaged file is not worth a copy: it was copied aside, and the copy there is the last sound one.
            if (health == FileHealth.Sound && Exists)
            {
                File.Copy(FilePath, backupTemporary, overwrite: true);
                using (var copy = new FileStream(backupTemporary, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
                    copy.Flush(flushToDisk: true);
                File.Move(backupTemporary, BackupPath, overwrite: true);
                storage.StepHook?.Invoke(CommitStep.BackedUp);
            }
            File.Move(temporary, FilePath, overwrite: true);
            storage.StepHook?.Invoke(CommitStep.Renamed);
            health = FileHealth.Sound;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            storage.Log.Error($"Could not write {FilePath}: {e.Message}");
            TryDelete(temporary);
            TryDelete(backupTemporary);
            return false;
        }
    }

    /// <summary>
    /// Keeps a copy of the file as it is now, beside it under the first free name ending in
    /// ".damaged-" and a number, and returns that path. Null when there is no file or the copy
    /// failed. Once a copy is kept, the next commit overwrites the file without another.
    /// </summary>
    public string? CopyAside()
    {
        if (!Exists) return null;
        try
        {
            for (var n = 1; ; n++)
            {
                var aside = $"{FilePath}.damaged-{n}";
                if (File.Exists(aside)) continue;
                File.Copy(FilePath, aside);
                storage.Log.Error($"{FilePath} is damaged; kept a copy as {aside}");
                damaged = false;
                return aside;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            storage.Log.Error($"Could not copy the damaged {FilePath} aside: {e.Message}");
            return null;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stray temporary file is ignored by every later read and replaced by the next write.
        }
    }

    void Load()
    {
        if (loaded) return;
        loaded = true;
        if (!File.Exists(FilePath)) return;
        if (TryRead(FilePath, entries, out var problem)) return;
        // Whatever is in there, it must not be overwritten unseen.
        damaged = true;
        health = FileHealth.Damaged;
        var fromCopy = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        if (File.Exists(BackupPath) && TryRead(BackupPath, fromCopy, out _))
        {
            entries.Clear();
            foreach (var (key, value) in fromCopy) entries[key] = value;
            health = FileHealth.ReadFromCopy;
            storage.Log.Error($"{FilePath}: {problem}; read its copy {BackupPath} instead");
            return;
        }
        storage.Log.Error($"{FilePath}: {problem}; there is no sound copy, so what could be read is kept");
    }

    // True when the file read whole; otherwise the readable entries are in, and the problem says what was wrong.
    bool TryRead(string path, Dictionary<string, StoredValue> into, out string problem)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"could not be read ({e.Message})";
            return false;
        }
        // Every write starts with the header line, so an empty file is one that lost its content.
        if (bytes.Length == 0)
        {
            problem = "is empty";
            return false;
        }
        var unreadable = KeyValueFormat.Read(bytes, into);
        problem = $"{unreadable} unreadable line(s) count as missing keys";
        return unreadable == 0;
    }
}

/// <summary>How a key-value file read.</summary>
public enum FileHealth
{
    /// <summary>Read whole, or not there at all.</summary>
    Sound,

    /// <summary>Damaged and without a sound copy: what could be read stands, the rest is missing.</summary>
    Damaged,

    /// <summary>Damaged, and read from the copy of the file before its last commit.</summary>
    ReadFromCopy,
}
