using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// Every quad a frame drew, in device pixels, kept so the same quads can be drawn again as one bare batch: the
/// floor a frame's drawing is measured against. Only the benchmark sets one on the renderer.
/// </summary>
public sealed class QuadRecord : IDisposable
{
    // As many quads to a part as the 16-bit indices address.
    private readonly List<QuadVertices> _parts = [];
    private readonly List<NativeVertices> _vertices = [];
    private int _madeFor = -1;

    /// <summary>Quads since the last <see cref="Clear"/>.</summary>
    public int Count { get; private set; }

    public void Clear()
    {
        foreach (var part in _parts) part.Clear();
        Count = 0;
    }

    internal void Add(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float u0, float v0, float u1, float v1, SKColor color)
    {
        var part = Count / QuadVertices.MaxQuads;
        if (part == _parts.Count) _parts.Add(new QuadVertices(4096));
        _parts[part].Add(p0, p1, p2, p3, u0, v0, u1, v1, color);
        Count++;
    }

    /// <summary>
    /// Draws the kept quads with one page's picture and plain blending, in as few calls as the 16-bit indices
    /// allow: no page changes, no texts, no filters. The vertices are made on the first call after the quads
    /// were kept, so drawing them again costs only the drawing.
    /// </summary>
    public void DrawBare(SKCanvas canvas, SKShader shader, SKPaint paint)
    {
        if (_madeFor != Count) Make();
        canvas.ResetMatrix();
        paint.Shader = shader;
        paint.BlendMode = SKBlendMode.SrcOver;
        foreach (var vertices in _vertices) vertices.Draw(canvas, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    public void Dispose()
    {
        foreach (var v in _vertices) v.Dispose();
        _vertices.Clear();
        _madeFor = -1;
    }

    private void Make()
    {
        Dispose();
        foreach (var part in _parts)
        {
            if (part.Count == 0) continue;
            var vertices = new NativeVertices();
            vertices.Copy(part, colors: true);
            _vertices.Add(vertices);
        }
        _madeFor = Count;
    }
}
