namespace Hexmarch.Engine.Storage;

/// <summary>
/// Writes gathered for one commit. Nothing reaches the file, or the values read back from it,
/// until <see cref="Commit"/>; a later write of the same key wins.
/// </summary>
public sealed class KeyValueBatch
{
    readonly KeyValueFile file;
    readonly List<KeyValuePair<string, StoredValue?>> changes = [];

    internal KeyValueBatch(KeyValueFile file) => this.file = file;

    public KeyValueBatch Set<T>(string key, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        changes.Add(new(key, KeyValueFormat.Encode(value)));
        return this;
    }

    public KeyValueBatch DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        changes.Add(new(key, null));
        return this;
    }

    /// <summary>Replaces the file once with every gathered write. False when the write failed.</summary>
    public bool Commit()
    {
        var committed = file.Commit(changes);
        if (committed) changes.Clear();
        return committed;
    }
}
