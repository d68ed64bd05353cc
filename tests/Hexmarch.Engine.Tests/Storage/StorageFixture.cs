using Hexmarch.Engine.Core;
using Hexmarch.Engine.Storage;

namespace Hexmarch.Engine.Tests.Storage;

/// <summary>A fresh data folder per test, and a log that remembers its errors.</summary>
public sealed class StorageFixture : IDisposable
{
    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "hexmarch-kv-" + Guid.NewGuid().ToString("N"));

    public RecordingLog Log { get; } = new();

    /// <summary>A new storage on the same folder, as the next launch of the game would see it.</summary>
    public KeyValueStorage Reopen() => new(Folder, Log);

    public string PathOf(string name) => Path.Combine(Folder, name);

    public void Dispose()
    {
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}

public sealed class RecordingLog : ILog
{
    public List<string> Errors { get; } = [];
    public List<string> Infos { get; } = [];

    public void Info(string message) => Infos.Add(message);
    public void Error(string message) => Errors.Add(message);
}
