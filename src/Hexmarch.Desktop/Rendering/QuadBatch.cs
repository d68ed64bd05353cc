using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// Textured quads from one atlas page, gathered in device pixels and drawn with a single DrawVertices.
/// Skia takes whole arrays, so the arrays come in fixed steps and the unused tail is collapsed to nothing.
/// Skia's vertex object for each batch of a frame is kept and drawn again while the batch is unchanged, so a
/// still frame makes none.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>Vertices are addressed with 16-bit indices.</summary>
    public const int MaxQuads = 16000;

    private const int Step = 64;

    private readonly Dictionary<int, Buffers> _buffers = [];
    private SKPoint[] _pos = new SKPoint[4 * Step];
    private SKPoint[] _tex = new SKPoint[4 * Step];
    private SKColor[] _col = new SKColor[4 * Step];
    private readonly List<Drawn> _drawn = [];
    private int _flushes;

    public int Count { get; private set; }

    /// <summary>False while every quad is untinted, so the colours can be left out of the draw.</summary>
    public bool Tinted { get; private set; }

    public int Page { get; private set; } = -1;

    public bool Additive { get; private set; }

    /// <summary>Starts a frame: its first batch is compared with the last frame's first, and so on.</summary>
    public void NewFrame() => _flushes = 0;

    public bool Matches(int page, bool additive) => Count == 0 || (Page == page && Additive == additive && Count < MaxQuads);

    public void Begin(int page, bool additive)
    {
        Page = page;
        Additive = additive;
    }

    /// <summary>Corners in order top-left, top-right, bottom-right, bottom-left.</summary>
    public void Add(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float u0, float v0, float u1, float v1, SKColor color)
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
        if (color != SKColors.White) Tinted = true;
        Count++;
    }

    public void Flush(SKCanvas canvas, SKShader shader, SKPaint paint)
    {
        if (Count == 0) return;
        var capacity = (Count + Step - 1) / Step * Step;
        if (!_buffers.TryGetValue(capacity, out var b)) _buffers[capacity] = b = new Buffers(capacity);
        var n = Count * 4;
        Array.Copy(_pos, b.Positions, n);
        Array.Copy(_tex, b.Texture, n);
        Array.Copy(_col, b.Colors, n);
        // The spare quads keep their indices but collapse to one point, so they cover no pixel.
        Array.Clear(b.Positions, n, b.Positions.Length - n);
        paint.Shader = shader;
        paint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // Untinted quads skip the per-pixel colour blend, which software GL feels.
        if (_flushes == _drawn.Count) _drawn.Add(new Drawn());
        var drawn = _drawn[_flushes++];
        drawn.Vertices(b, Tinted).Draw(canvas, SKBlendMode.Modulate, paint);
        paint.Shader = null;
        Discard();
    }

    public void Discard()
    {
        Count = 0;
        Tinted = false;
    }

    public void Dispose()
    {
        foreach (var d in _drawn) d.Dispose();
        _drawn.Clear();
    }

    /// <summary>One batch as Skia last got it, with the arrays it was made from.</summary>
    private sealed class Drawn : IDisposable
    {
        private readonly NativeVertices _vertices = new();
        private SKPoint[] _pos = [];
        private SKPoint[] _tex = [];
        private SKColor[] _col = [];
        private bool _tinted;

        public NativeVertices Vertices(Buffers b, bool tinted)
        {
            if (!_vertices.IsEmpty && tinted == _tinted && Same(_pos, b.Positions) && Same(_tex, b.Texture) && (!tinted || Same(_col, b.Colors)))
                return _vertices;
            _vertices.Copy(b.Positions, b.Texture, tinted ? b.Colors : null, b.Indices);
            _tinted = tinted;
            Keep(ref _pos, b.Positions);
            Keep(ref _tex, b.Texture);
            if (tinted) Keep(ref _col, b.Colors);
            return _vertices;
        }

        public void Dispose() => _vertices.Dispose();

        private static bool Same<T>(T[] kept, T[] now) where T : unmanaged =>
            kept.Length == now.Length && MemoryMarshal.AsBytes(kept.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(now.AsSpan()));

        private static void Keep<T>(ref T[] kept, T[] now)
        {
            if (kept.Length != now.Length) kept = new T[now.Length];
            Array.Copy(now, kept, now.Length);
        }
    }

    private sealed class Buffers
    {
        public Buffers(int quads)
        {
            Positions = new SKPoint[quads * 4];
            Texture = new SKPoint[quads * 4];
            Colors = new SKColor[quads * 4];
            Indices = new ushort[quads * 6];
            for (var q = 0; q < quads; q++)
            {
                var v = (ushort)(q * 4);
                var i = q * 6;
                Indices[i] = v;
                Indices[i + 1] = (ushort)(v + 1);
                Indices[i + 2] = (ushort)(v + 2);
                Indices[i + 3] = v;
                Indices[i + 4] = (ushort)(v + 2);
                Indices[i + 5] = (ushort)(v + 3);
            }
        }

        public SKPoint[] Positions { get; }
        public SKPoint[] Texture { get; }
        public SKColor[] Colors { get; }
        public ushort[] Indices { get; }
    }
}
