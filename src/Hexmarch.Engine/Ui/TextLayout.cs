using System.Text;
using Hexmarch.Engine.Rendering;

namespace Hexmarch.Engine.Ui;

/// <summary>A stretch of the shown text in one colour.</summary>
public readonly record struct TextRun(int Start, int Length, Rgba Color);

/// <summary>
/// Colour tags in text: "&lt;color=#rrggbb&gt;" (or #rrggbbaa) up to the matching "&lt;/color&gt;", nested to any depth.
/// A closing tag with nothing open and anything that is not a well-formed tag stay as written.
/// </summary>
public static class RichText
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    public static string Parse(string text, Rgba baseColor, List<TextRun> runs)
    {
        runs.Clear();
        var plain = new StringBuilder(text.Length);
        var stack = new Stack<Rgba>();
        var color = baseColor;
        var runStart = 0;

        void Flush()
        {
            if (plain.Length > runStart) runs.Add(new TextRun(runStart, plain.Length - runStart, color));
            runStart = plain.Length;
        }

        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<')
            {
                var rest = text.AsSpan(i);
                if (rest.StartsWith(Open, StringComparison.Ordinal))
                {
                    var end = rest.IndexOf('>');
                    if (end > Open.Length && Rgba.TryParseHex(rest[Open.Length..end], out var c))
                    {
                        Flush();
                        stack.Push(color);
                        color = c;
                        i += end;
                        continue;
                    }
                }
                else if (stack.Count > 0 && rest.StartsWith(Close, StringComparison.Ordinal))
                {
                    Flush();
                    color = stack.Pop();
                    i += Close.Length - 1;
                    continue;
                }
            }
            plain.Append(text[i]);
        }
        Flush();
        return plain.ToString();
    }

    /// <summary>The text as shown, without its tags.</summary>
    public static string Strip(string text) => Parse(text, Rgba.White, []);
}

/// <summary>One drawn piece of a line: a run's part on it, with its offset from the line's start.</summary>
public readonly record struct TextSegment(string Text, Rgba Color, float X, float Width);

/// <summary>One line of laid-out text: its segments in the layout's list, and its width.</summary>
public readonly record struct TextLine(int FirstSegment, int SegmentCount, float Width);

/// <summary>
/// Text broken into lines at word boundaries within a width, measured as the renderer will draw it.
/// A word wider than the whole width is broken between letters; explicit line breaks always break.
/// </summary>
public sealed class TextLayout
{
    private readonly List<TextLine> _lines = [];
    private readonly List<TextSegment> _segments = [];

    public IReadOnlyList<TextLine> Lines => _lines;

    public IReadOnlyList<TextSegment> Segments => _segments;

    public float FontSize { get; private set; }

    public float LineHeight { get; private set; }

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    public float Height => _lines.Count * LineHeight;

    /// <summary>Lays the text out; a <paramref name="wrapWidth"/> of infinity or 0 or less never wraps.</summary>
    public void Build(string plain, IReadOnlyList<TextRun> runs, ITextMeasurer measurer, float fontSize, bool bold, float wrapWidth)
    {
        _lines.Clear();
        _segments.Clear();
        FontSize = fontSize;
        LineHeight = measurer.LineHeight(fontSize);
        Width = 0;
        var wrap = wrapWidth > 0 ? wrapWidth : float.PositiveInfinity;

        float Measure(int start, int end)
        {
            var w = 0f;
            foreach (var r in runs)
            {
                var a = Math.Max(start, r.Start);
                var b = Math.Min(end, r.Start + r.Length);
                if (b > a) w += measurer.Width(plain.AsSpan(a, b - a), fontSize, bold);
            }
            return w;
        }

        var lineStart = 0;
        var lineEnd = 0;      // end of the last word placed, so trailing spaces are dropped
        var lineWidth = 0f;
        var hasWord = false;
        var i = 0;
        while (i < plain.Length)
        {
            var ch = plain[i];
            if (ch == '\n')
            {
                EndLine(plain, runs, measurer, fontSize, bold, lineStart, hasWord ? lineEnd : lineStart);
                i++;
                lineStart = lineEnd = i;
                lineWidth = 0;
                hasWord = false;
                continue;
            }
            var j = i;
            if (ch == ' ')
            {
                while (j < plain.Length && plain[j] == ' ') j++;
                if (!hasWord && lineStart != i)
                {
                    // Spaces that open a wrapped line are dropped; a paragraph may open with them.
                    lineStart = lineEnd = j;
                }
                i = j;
                continue;
            }
            while (j < plain.Length && plain[j] is not (' ' or '\n')) j++;
            var gap = hasWord ? Measure(lineEnd, i) : Measure(lineStart, i);
            var word = Measure(i, j);
            if (hasWord && lineWidth + gap + word > wrap)
            {
                EndLine(plain, runs, measurer, fontSize, bold, lineStart, lineEnd);
                lineStart = lineEnd = i;
                lineWidth = 0;
                hasWord = false;
                gap = 0;
            }
            if (!hasWord && gap + word > wrap)
            {
                // Too long for any line: break it between letters, at least one a line.
                var k = i;
                while (k < j)
                {
                    var take = k + 1;
                    while (take < j && Measure(k, take + 1) <= wrap) take++;
                    if (take < j)
                    {
                        EndLine(plain, runs, measurer, fontSize, bold, k == i ? lineStart : k, take);
                        k = take;
                    }
                    else
                    {
                        lineStart = k;
                        lineWidth = Measure(k, j);
                        break;
                    }
                }
                lineEnd = j;
                hasWord = true;
                i = j;
                continue;
            }
            lineWidth += gap + word;
            lineEnd = j;
            hasWord = true;
            i = j;
        }
        EndLine(plain, runs, measurer, fontSize, bold, lineStart, hasWord ? lineEnd : lineStart);
    }

    private void EndLine(string plain, IReadOnlyList<TextRun> runs, ITextMeasurer measurer, float fontSize, bool bold, int start, int end)
    {
        var first = _segments.Count;
        var x = 0f;
        foreach (var r in runs)
        {
            var a = Math.Max(start, r.Start);
            var b = Math.Min(end, r.Start + r.Length);
            if (b <= a) continue;
            var text = plain.Substring(a, b - a);
            var w = measurer.Width(text, fontSize, bold);
            _segments.Add(new TextSegment(text, r.Color, x, w));
            x += w;
        }
        _lines.Add(new TextLine(first, _segments.Count - first, x));
        Width = MathF.Max(Width, x);
    }
}
