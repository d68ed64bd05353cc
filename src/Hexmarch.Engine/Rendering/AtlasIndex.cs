using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hexmarch.Engine.Rendering;

/// <summary>
/// The baked atlas's table of contents, as the baker writes it to "index.json" beside the pages.
/// Pixel rectangles are in page pixels; every other length is in game units.
/// </summary>
public sealed record AtlasIndex(int Version, AtlasPage[] Pages, AtlasEntry[] Sprites)
{
    /// <summary>Bumped whenever the layout of the file changes, so a stale atlas is refused, not misread.</summary>
    public const int CurrentVersion = 1;

    /// <summary>The file name of the index inside the atlas folder.</summary>
    public const string FileName = "index.json";

    /// <summary>The sprite the baker always adds, shown wherever a name is missing.</summary>
    public const string MissingName = "_missing";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
    };

    public static AtlasIndex Parse(string json)
    {
        var index = JsonSerializer.Deserialize<AtlasIndex>(json, Options)
            ?? throw new InvalidDataException("The atlas index is empty.");
        if (index.Version != CurrentVersion)
            throw new InvalidDataException($"The atlas index has version {index.Version}, the game reads {CurrentVersion}: bake again.");
        return index with { Pages = index.Pages ?? [], Sprites = index.Sprites ?? [] };
    }

    public string ToJson() => JsonSerializer.Serialize(this, Options);
}

/// <summary>
/// One picture file of the atlas. Shared pages are loaded with the catalog; a large picture
/// (a scene background) has a page of its own, marked <see cref="OnDemand"/>, loaded when first drawn.
/// The page measures <see cref="Width"/> by <see cref="Height"/> pixels; a large picture's file may hold only the
/// part of it that is not wholly transparent, whose top-left corner is then at (<see cref="TrimX"/>, <see cref="TrimY"/>).
/// </summary>
public sealed record AtlasPage(string File, int Width, int Height, bool OnDemand = false, int TrimX = 0, int TrimY = 0);

/// <summary>
/// One sprite in the index. The pivot is measured from the picture's top-left corner, x to the right and
/// y downwards, as it is written in the source; the slice insets are measured inwards from each edge.
/// </summary>
public sealed record AtlasEntry(
    string Name,
    int Page,
    int X, int Y, int W, int H,
    float UnitW, float UnitH,
    float PivotX, float PivotY,
    float[]? Slice = null)
{
    public SpriteFrame ToFrame() => new(
        Name, Page, X, Y, W, H, UnitW, UnitH, PivotX, PivotY,
        Slice is [var l, var t, var r, var b] ? new SliceInsets(l, t, r, b) : default);
}
