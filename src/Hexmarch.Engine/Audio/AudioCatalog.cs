using NVorbis;

namespace Hexmarch.Engine.Audio;

/// <summary>
/// Every clip of the game by name, with its length read from the Ogg headers, so sources end on time
/// headless too. Names are paths below the folder without the extension, with forward slashes ("sfx/sword_hit").
/// </summary>
public sealed class AudioCatalog
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    public int Count => _clips.Count;

    public IEnumerable<AudioClip> Clips => _clips.Values;

    public void Add(AudioClip clip) => _clips[clip.Name] = clip;

    private readonly HashSet<string> _missed = new(StringComparer.Ordinal);

    /// <summary>The clip of that name, or null: a sound that was never made plays as silence, and is remembered in <see cref="Missed"/>.</summary>
    public AudioClip? Find(string name)
    {
        if (_clips.TryGetValue(name, out var clip)) return clip;
        _missed.Add(name);
        return null;
    }

    /// <summary>Names asked for that have no clip, so that a check of the whole game can tell silence from a missing file.</summary>
    public IReadOnlyCollection<string> Missed => _missed;

    public AudioClip this[string name] =>
        _clips.TryGetValue(name, out var c) ? c : throw new KeyNotFoundException($"No sound named {name}");

    /// <summary>Adds every .ogg file below the folder; <paramref name="streamed"/> marks them for streaming (music).</summary>
    public void LoadFolder(string folder, bool streamed = false, string prefix = "")
    {
        if (!Directory.Exists(folder)) return;
        foreach (var path in Directory.EnumerateFiles(folder, "*.ogg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(folder, path).Replace('\\', '/');
            var name = prefix + relative[..^".ogg".Length];
            Add(new AudioClip(name, ReadLength(path), streamed));
        }
    }

    /// <summary>The clip's length in seconds from its headers, without decoding it.</summary>
    public static float ReadLength(string path) => OggLength.Read(path) ?? ReadLengthByDecoder(path);

    /// <summary>The decoder's own figure: it walks the whole stream, so a few hundred clips took over a second.</summary>
    public static float ReadLengthByDecoder(string path)
    {
        using var reader = new VorbisReader(path);
        return (float)reader.TotalTime.TotalSeconds;
    }
}
