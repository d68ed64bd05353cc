using System.Text.Json;
using Hexmarch.Desktop.Rendering;

namespace Hexmarch.Desktop;

/// <summary>
/// The baked atlas beside the game: its page list and where a named picture lies, read from the index.
/// The window needs only this much of it before the game's own catalog is up (for the icon).
/// </summary>
public sealed class AtlasFolder
{
    private readonly JsonElement _sprites;

    private AtlasFolder(string folder, PageSource[] pages, JsonElement sprites)
    {
        Folder = folder;
        Pages = pages;
        _sprites = sprites;
    }

    public string Folder { get; }

    public IReadOnlyList<PageSource> Pages { get; }

    /// <summary>The atlas in <paramref name="folder"/>, or an empty one when nothing is baked there.</summary>
    public static AtlasFolder Read(string folder)
    {
        var index = Path.Combine(folder, "index.json");
        if (!File.Exists(index)) return new AtlasFolder(folder, [], default);
        using var doc = JsonDocument.Parse(File.ReadAllText(index));
        var root = doc.RootElement.Clone();
        var pages = root.TryGetProperty("pages", out var list)
            ? list.EnumerateArray().Select(p => new PageSource(
                p.GetProperty("file").GetString() ?? "",
                p.TryGetProperty("onDemand", out var d) && d.GetBoolean())).ToArray()
            : [];
        return new AtlasFolder(folder, pages, root.TryGetProperty("sprites", out var s) ? s : default);
    }

    /// <summary>The page and pixel rectangle of a sprite, when the index has it.</summary>
    public (int Page, int X, int Y, int W, int H)? Find(string name)
    {
        if (_sprites.ValueKind != JsonValueKind.Array) return null;
        foreach (var s in _sprites.EnumerateArray())
        {
            if (s.GetProperty("name").GetString() != name) continue;
            return (s.GetProperty("page").GetInt32(), Int(s, "x"), Int(s, "y"), Int(s, "w"), Int(s, "h"));
        }
        return null;
    }

    private static int Int(JsonElement e, string name) => e.TryGetProperty(name, out var v) ? v.GetInt32() : 0;
}
