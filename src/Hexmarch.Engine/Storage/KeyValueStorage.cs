namespace Hexmarch.Engine.Storage;

/// <summary>
/// The folder where settings and save slots live, and the one open file per name in it.
/// Handing out one instance per name keeps two readers of the same file from disagreeing.
/// </summary>
public sealed class KeyValueStorage(string folder, ILog log)
{
    readonly Dictionary<string, KeyValueFile> open = new(StringComparer.Ordinal);

    public string Folder { get; } = folder;

    internal ILog Log { get; } = log;

    /// <summary>Lets tests stop a commit between its steps, as a killed process would.</summary>
    internal Action<CommitStep>? StepHook { get; set; }

    public KeyValueFile Open(string fileName)
    {
        CheckName(fileName);
        if (!open.TryGetValue(fileName, out var file))
        {
            file = new KeyValueFile(this, fileName);
            open.Add(fileName, file);
        }
        return file;
    }

    public bool FileExists(string fileName) => Open(fileName).Exists;

    public bool DeleteFile(string fileName) => Open(fileName).Delete();

    // Names come from the game's own constants; refusing folders keeps every file inside the data folder.
    static void CheckName(string fileName)
    {
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        if (fileName is "." or ".." || fileName.IndexOfAny(['/', '\\', '\0']) >= 0)
            throw new ArgumentException($"Not a plain file name: \"{fileName}\"", nameof(fileName));
    }
}

/// <summary>The moments of a commit at which a killed process could stop.</summary>
internal enum CommitStep
{
    HalfWritten,
    Flushed,
    BackedUp,
    Renamed,
}
