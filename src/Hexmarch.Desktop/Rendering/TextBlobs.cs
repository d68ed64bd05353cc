using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// Shaped lines of text, kept while they are drawn: a label that shows the same words frame after frame is
/// shaped once, and a still frame allocates nothing. Lines not drawn in the last frame are let go.
/// </summary>
internal sealed class TextBlobs : IDisposable
{
    private readonly Dictionary<(string Text, float Size, bool Bold), Entry> _blobs = [];
    private readonly List<(string, float, bool)> _stale = [];
    private readonly Dictionary<string, (string[] Lines, long Frame)> _lines = new(StringComparer.Ordinal);
    private readonly List<string> _staleLines = [];
    private long _frame;

    public void NewFrame()
    {
        foreach (var (key, entry) in _blobs)
            if (entry.Frame < _frame) _stale.Add(key);
        foreach (var key in _stale)
        {
            _blobs[key].Blob?.Dispose();
            _blobs.Remove(key);
        }
        _stale.Clear();
        foreach (var (text, entry) in _lines)
            if (entry.Frame < _frame) _staleLines.Add(text);
        foreach (var text in _staleLines) _lines.Remove(text);
        _staleLines.Clear();
        _frame++;
    }

    /// <summary>The lines of a text of several, split once while it is drawn rather than on every frame.</summary>
    public string[] Lines(string text)
    {
        if (_lines.TryGetValue(text, out var entry))
        {
            _lines[text] = (entry.Lines, _frame);
            return entry.Lines;
        }
        var lines = text.Split('\n');
        _lines.Add(text, (lines, _frame));
        return lines;
    }

    /// <summary>The shaped line and its advance width; null for a line that has no glyphs.</summary>
    public (SKTextBlob? Blob, float Width) Get(string text, SKFont font, bool bold)
    {
        var key = (text, font.Size, bold);
        if (_blobs.TryGetValue(key, out var entry))
        {
            entry.Frame = _frame;
            return (entry.Blob, entry.Width);
        }
        entry = new Entry(SKTextBlob.Create(text, font), font.MeasureText(text)) { Frame = _frame };
        _blobs.Add(key, entry);
        return (entry.Blob, entry.Width);
    }

    public void Dispose()
    {
        foreach (var entry in _blobs.Values) entry.Blob?.Dispose();
        _blobs.Clear();
        _lines.Clear();
    }

    private sealed class Entry(SKTextBlob? blob, float width)
    {
        public SKTextBlob? Blob { get; } = blob;
        public float Width { get; } = width;
        public long Frame { get; set; }
    }
}
