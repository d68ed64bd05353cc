using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// Every quad a frame drew, in device pixels, kept so the same quads can be drawn again as one bare batch: the
/// floor a frame's drawing is measured against. Only the benchmark sets one on the renderer.
/// </summary>
public sealed class QuadRecord : IDisposable
{
    private SKPoint[] _pos = new SKPoint[4096];
    private SKPoint[] _tex = new SKPoint[4096];
    private SKColor[] _col = new SKColor[4096];
    private ushort[] _indices = [];
    private readonly List<SKVertices> _vertices = [];
    private int _madeFor = -1;

    /// <summary>Quads since the last <see cref="Clear"/>.</summary>
    public int Count { get; private set; }

    public void Clear() => Count = 0;

    internal void Add(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float u0, float v0, float u1, float v1, SKColor color)
    {
        var n = Count * 4;
        if (n + 4 > _pos.Length)
        {
            Array.Resize(ref _pos, _pos.Length * 2);
            Array.Resize(ref _tex, _tex.Length * 2);
            Array.Resize(ref _col, _col.Length * 2);
        }
        _pos[n] = new(p0.X, p0.Y);
        _pos[n + 1] = new(p1.X, p1.Y);
        _pos[n + 2] = new(p2.X, p2.Y);
        _pos[n + 3] = new(p3.X, p3.Y);
        _tex[n] = new(u0, v0);
        _tex[n + 1] = new(u1, v0);
        _tex[n + 2] = new(u1, v1);
        _tex[n + 3] = new(u0, v1);
        _col[n] = _col[n + 1] = _col[n + 2] = _col[n + 3] = color;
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
        foreach (var vertices in _vertices) canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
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
        for (var first = 0; first < Count; first += QuadBatch.MaxQuads)
        {
            var quads = Math.Min(QuadBatch.MaxQuads, Count - first);
            _vertices.Add(SKVertices.CreateCopy(SKVertexMode.Triangles, _pos.AsSpan(first * 4, quads * 4).ToArray(),
                _tex.AsSpan(first * 4, quads * 4).ToArray(), _col.AsSpan(first * 4, quads * 4).ToArray(), Indices(quads)));
        }
        _madeFor = Count;
    }

    private ushort[] Indices(int quads)
    {
        if (_indices.Length == quads * 6) return _indices;
        _indices = new ushort[quads * 6];
        for (var q = 0; q < quads; q++)
        {
            var v = (ushort)(q * 4);
            _indices[q * 6] = v;
            _indices[q * 6 + 1] = (ushort)(v + 1);
            _indices[q * 6 + 2] = (ushort)(v + 2);
            _indices[q * 6 + 3] = v;
            _indices[q * 6 + 4] = (ushort)(v + 2);
            _indices[q * 6 + 5] = (ushort)(v + 3);
        }
        return _indices;
    }
}
