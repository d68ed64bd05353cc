namespace Hexmarch.Engine.Rendering;

/// <summary>
/// Every baked sprite by name. The catalog reads only the index: the desktop renderer decodes the pages.
/// In strict mode (tests, the lint) a missing name throws; in play it logs once and shows the loud
/// "missing" picture, so one bad reference never stops the game.
/// </summary>
public sealed class SpriteCatalog
{
    private readonly Dictionary<string, SpriteFrame> _frames = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly Action<string> _log;

    public SpriteCatalog(AtlasIndex index, bool strict = false, Action<string>? log = null)
    {
        Strict = strict;
        _log = log ?? (_ => { });
        Pages = index.Pages;
        foreach (var entry in index.Sprites)
        {
            if (entry.Page < 0 || entry.Page >= index.Pages.Length)
                throw new InvalidDataException($"Sprite \"{entry.Name}\" lies on page {entry.Page}, but the atlas has {index.Pages.Length}.");
            if (!_frames.TryAdd(entry.Name, entry.ToFrame()))
                throw new InvalidDataException($"Sprite \"{entry.Name}\" is listed twice in the atlas index.");
        }
        _frames.Remove(AtlasIndex.MissingName, out var missing);
        Missing = missing ?? new SpriteFrame(AtlasIndex.MissingName, -1, 0, 0, 0, 0, 32, 32, 16, 16, default);
        Names = [.. _frames.Keys.Order(StringComparer.Ordinal)];
    }

    /// <summary>Reads "index.json" from a baked atlas folder.</summary>
    public static SpriteCatalog Load(string atlasFolder, bool strict = false, Action<string>? log = null) =>
        new(AtlasIndex.Parse(File.ReadAllText(Path.Combine(atlasFolder, AtlasIndex.FileName))), strict, log);

    public bool Strict { get; }

    public IReadOnlyList<AtlasPage> Pages { get; }

    /// <summary>All sprite names in ordinal order, for the lint that proves every reference.</summary>
    public IReadOnlyList<string> Names { get; }

    /// <summary>
    /// Shown in place of a missing sprite. Its page is -1 when the atlas has no such picture:
    /// the renderer then draws a plain magenta square of its size.
    /// </summary>
    public SpriteFrame Missing { get; }

    public int Count => _frames.Count;

    public SpriteFrame? Find(string name) => _frames.GetValueOrDefault(name);

    public SpriteFrame Get(string name)
    {
        if (_frames.TryGetValue(name, out var frame)) return frame;
        if (Strict) throw new KeyNotFoundException($"No sprite named \"{name}\" in the atlas.");
        if (_reported.Add(name)) _log($"Missing sprite \"{name}\"; showing the placeholder.");
        return Missing;
    }
}
