using Hexmarch.Engine.Storage;

namespace Hexmarch.Game.Frontend;

/// <summary>
/// "settings.txt": the options, two device-wide records and the hand-over from the menu to the game
/// scene. Every change is written at once, one key a write.
/// </summary>
public sealed class SettingsFile(KeyValueFile file)
{
    public const string FileName = "settings.txt";

    public static SettingsFile Open(KeyValueStorage storage) => new(storage.Open(FileName));

    public KeyValueFile File { get; } = file;

    public bool Has(Setting setting) => File.HasKey(setting.Key);

    /// <summary>The stored value, when there is one of the right type within the setting's range.</summary>
    public bool TryLoad<T>(Setting<T> setting, out T value) where T : notnull =>
        File.TryGet(setting.Key, out value) && setting.IsValid(value);

    /// <summary>The stored value, or the default without writing it (the hand-over keys read this way).</summary>
    public T Load<T>(Setting<T> setting) where T : notnull => TryLoad(setting, out var value) ? value : setting.Default;

    /// <summary>The stored value; when it is missing or unusable, the default is written at once and used.</summary>
    public T LoadOrDefault<T>(Setting<T> setting) where T : notnull => LoadOrDefault(setting, setting.Default);

    /// <summary>As <see cref="LoadOrDefault{T}(Setting{T})"/>, with a default decided by the device.</summary>
    public T LoadOrDefault<T>(Setting<T> setting, T fallback) where T : notnull
    {
        if (TryLoad(setting, out var value)) return value;
        File.Set(setting.Key, fallback);
        return fallback;
    }

    /// <summary>False when the file could not be written; the old value then stays.</summary>
    public bool Save<T>(Setting<T> setting, T value) where T : notnull => File.Set(setting.Key, value);

    public bool Delete(Setting setting) => File.DeleteKey(setting.Key);

    /// <summary>Forgets what the menu last handed to the game scene, in one write.</summary>
    public bool DeleteHandOver()
    {
        var batch = File.BeginBatch();
        foreach (var setting in SettingsKeys.HandOver) batch.DeleteKey(setting.Key);
        return batch.Commit();
    }
}
