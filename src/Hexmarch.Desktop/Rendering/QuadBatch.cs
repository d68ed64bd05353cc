using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// Textured quads from one atlas page, gathered in device pixels and drawn with a single DrawVertices.
/// Skia's vertex object for each batch of a frame is kept and drawn again while the batch is unchanged, so a
/// still frame makes none.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private readonly QuadVertices _quads = new(64);
    private readonly List<Drawn> _drawn = [];
    private int _flushes;

    public int Count => _quads.Count;

    /// <summary>False while every quad is untinted, so the colours can be left out of the draw.</summary>
    public bool Tinted { get; private set; }

    public int Page { get; private set; } = -1;

    public bool Additive { get; private set; }

    /// <summary>Starts a frame: its first batch is compared with the last frame's first, and so on.</summary>
    public void NewFrame() => _flushes = 0;

    public bool Matches(int page, bool additive) => Count == 0 || (Page == page && Additive == additive && Count < QuadVertices.MaxQuads);

    public void Begin(int page, bool additive)
    {
        Page = page;
        Additive = additive;
    }

    /// <summary>Corners in order top-left, top-right, bottom-right, bottom-left.</summary>
    public void Add(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float u0, float v0, float u1, float v1, SKColor color)
    {
        _quads.Add(p0, p1, p2, p3, u0, v0, u1, v1, color);
        if (color != SKColors.White) Tinted = true;
    }

    public void Flush(SKCanvas canvas, SKShader shader, SKPaint paint)
    {
        if (Count == 0) return;
        paint.Shader = shader;
        paint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (_flushes == _drawn.Count) _drawn.Add(new Drawn());
        var drawn = _drawn[_flushes++];
        // Untinted quads skip the per-pixel colour blend, which software GL feels.
        drawn.Vertices(_quads, Tinted).Draw(canvas, SKBlendMode.Modulate, paint);
        paint.Shader = null;
        Discard();
    }

    public void Discard()
    {
        _quads.Clear();
        Tinted = false;
    }

    public void Dispose()
    {
        foreach (var d in _drawn) d.Dispose();
        _drawn.Clear();
    }

    /// <summary>One batch as Skia last got it, with the quads it was made from.</summary>
    private sealed class Drawn : IDisposable
    {
        private readonly NativeVertices _vertices = new();
        private readonly QuadVertices _kept = new(0);
        private bool _tinted;

        public NativeVertices Vertices(QuadVertices quads, bool tinted)
        {
            if (!_vertices.IsEmpty && tinted == _tinted && _kept.Same(quads, colors: tinted)) return _vertices;
            _vertices.Copy(quads, tinted);
            _tinted = tinted;
            _kept.CopyFrom(quads);
            return _vertices;
        }

        public void Dispose() => _vertices.Dispose();
    }
}
