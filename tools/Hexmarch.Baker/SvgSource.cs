using System.Globalization;
using System.Xml.Linq;

namespace Hexmarch.Baker;

/// <summary>
/// One art source: its sprite name, its size in units (from the viewBox) and the layout
/// attributes on its root element: data-pivot="x y", data-slice="l t r b", data-large="true".
/// </summary>
public sealed record SvgSource(
    string Name,
    string Path,
    string Text,
    XDocument Document,
    float MinX, float MinY, float UnitW, float UnitH,
    float PivotX, float PivotY,
    float[]? Slice,
    bool Large)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>Reads a source; the name is its path below the art folder without ".svg", with forward slashes.</summary>
    public static SvgSource Read(string artRoot, string path)
    {
        var name = System.IO.Path.GetRelativePath(artRoot, path).Replace('\\', '/');
        name = name[..^".svg".Length];
        var text = File.ReadAllText(path);
        XDocument doc;
        try { doc = XDocument.Parse(text); }
        catch (System.Xml.XmlException e) { throw new BakeException(name, $"not well-formed XML: {e.Message}"); }
        var root = doc.Root!;
        if (root.Name != Svg + "svg") throw new BakeException(name, "the root element is not an SVG <svg>");

        var box = Numbers(name, "viewBox", (string?)root.Attribute("viewBox")) ?? throw new BakeException(name, "the root <svg> has no viewBox");
        if (box.Length != 4 || box[2] <= 0 || box[3] <= 0) throw new BakeException(name, "the viewBox must be \"x y width height\" with a positive size");
        var (minX, minY, w, h) = (box[0], box[1], box[2], box[3]);

        var pivot = Numbers(name, "data-pivot", (string?)root.Attribute("data-pivot"));
        if (pivot is not null && pivot.Length != 2) throw new BakeException(name, "data-pivot must be \"x y\"");
        var slice = Numbers(name, "data-slice", (string?)root.Attribute("data-slice"));
        if (slice is not null && (slice.Length != 4 || slice.Any(v => v < 0) || slice[0] + slice[2] > w || slice[1] + slice[3] > h))
            throw new BakeException(name, "data-slice must be \"left top right bottom\", not negative and fitting inside the viewBox");

        var large = name.StartsWith("scenes/", StringComparison.Ordinal)
            || string.Equals((string?)root.Attribute("data-large"), "true", StringComparison.OrdinalIgnoreCase);
        return new SvgSource(name, path, text, doc, minX, minY, w, h,
            pivot is null ? w / 2 : pivot[0] - minX,
            pivot is null ? h / 2 : pivot[1] - minY,
            slice, large);
    }

    /// <summary>
    /// The source as it is rendered: the shared definitions first, then the drawing, with the
    /// root sized to its viewBox so that one unit is one pixel before the bake scale.
    /// </summary>
    public string Compose(SharedDefs shared)
    {
        var doc = new XDocument(Document);
        var root = doc.Root!;
        root.SetAttributeValue("width", UnitW.ToString(CultureInfo.InvariantCulture));
        root.SetAttributeValue("height", UnitH.ToString(CultureInfo.InvariantCulture));
        root.AddFirst(shared.Elements.Select(e => new XElement(e)));
        return doc.ToString(SaveOptions.DisableFormatting);
    }

    private static float[]? Numbers(string name, string attribute, string? value)
    {
        if (value is null) return null;
        var parts = value.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var result = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out result[i]) || !float.IsFinite(result[i]))
                throw new BakeException(name, $"{attribute} holds \"{value}\", which is not a list of numbers");
        return result;
    }
}

/// <summary>The palette and filters that every source may use, taken from "_shared/defs.svg".</summary>
public sealed record SharedDefs(string Text, IReadOnlyList<XElement> Elements)
{
    public static readonly SharedDefs None = new("", []);

    public static SharedDefs Read(string path)
    {
        if (!File.Exists(path)) return None;
        var text = File.ReadAllText(path);
        XDocument doc;
        try { doc = XDocument.Parse(text); }
        catch (System.Xml.XmlException e) { throw new BakeException("_shared/defs", $"not well-formed XML: {e.Message}"); }
        var elements = doc.Root!.Elements()
            .Where(e => e.Name == SvgSource.Svg + "defs" || e.Name == SvgSource.Svg + "style")
            .ToList();
        return new SharedDefs(text, elements);
    }
}

public sealed class BakeException(string name, string problem) : Exception($"{name}: {problem}")
{
    public string SpriteName { get; } = name;
}
