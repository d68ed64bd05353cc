namespace Hexmarch.Engine.Storage;

/// <summary>
/// One file of typed values by key. Every change is committed whole: the new content is written
/// beside the file, flushed to disk and renamed over it, so a process killed at any moment leaves
/// either the old or the new file. A value of another type, or a line that cannot be read, counts
/// as a missing key; a file with such lines is copied aside before anything overwrites it.
/// A failed commit leaves the file and these values as they were, and says so.
/// </summary>
public sealed class KeyValueFile
{
    readonly KeyValueStorage storage;
    readonly Dictionary<string, StoredValue> entries = new(StringComparer.Ordinal);
    bool loaded;
    bool damaged;

    internal KeyValueFile(KeyValueStorage storage, string name)
    {
        this.storage = storage;
        Name = name;
        FilePath = Path.Combine(storage.Folder, name);
    }

    public string Name { get; }

    public string FilePath { get; }

    public bool Exists => File.Exists(FilePath);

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
            // Deleting what is not there succeeds, even when the folder was never made.
            if (File.Exists(FilePath)) File.Delete(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            storage.Log.Error($"Could not delete {FilePath}: {e.Message}");
            return false;
        }
        entries.Clear();
        damaged = false;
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
            File.Move(temporary, FilePath, overwrite: true);
            storage.StepHook?.Invoke(CommitStep.Renamed);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            storage.Log.Error($"Could not write {FilePath}: {e.Message}");
            TryDelete(temporary);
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
        byte[] bytes;
        try
        {
            if (!File.Exists(FilePath)) return;
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Whatever is in there, it must not be overwritten unseen.
            storage.Log.Error($"Could not read {FilePath}: {e.Message}");
            damaged = true;
            return;
        }
        var unreadable = KeyValueFormat.Read(bytes, entries);
        if (unreadable > 0)
        {
            storage.Log.Error($"{FilePath}: {unreadable} unreadable line(s) count as missing keys");
            damaged = true;
        }
    }
}
