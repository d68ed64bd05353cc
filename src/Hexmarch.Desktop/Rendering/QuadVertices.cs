using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// Quads in device pixels as Skia's vertex arrays take them: four corners each, with the page pixels they show and
/// their colour. The arrays grow as quads come and are kept from frame to frame.
/// </summary>
internal sealed class QuadVertices
{
    /// <summary>Vertices are addressed with 16-bit indices.</summary>
    public const int MaxQuads = 16000;

    /// <summary>Two triangles over each quad's four corners, for as many quads as the indices can address.</summary>
    public static readonly ushort[] Indices = MakeIndices(MaxQuads);

    private SKPoint[] _pos;
    private SKPoint[] _tex;
    private SKColor[] _col;

    public QuadVertices(int quads)
    {
        _pos = new SKPoint[quads * 4];
        _tex = new SKPoint[quads * 4];
        _col = new SKColor[quads * 4];
    }

    /// <summary>Quads since the last <see cref="Clear"/>.</summary>
    public int Count { get; private set; }

    public ReadOnlySpan<SKPoint> Positions => _pos.AsSpan(0, Count * 4);

    public ReadOnlySpan<SKPoint> Texture => _tex.AsSpan(0, Count * 4);

    public ReadOnlySpan<SKColor> Colors => _col.AsSpan(0, Count * 4);

    public void Clear() => Count = 0;

    /// <summary>Holds the same quads as <paramref name="other"/>.</summary>
    public void CopyFrom(QuadVertices other)
    {
        Count = 0;
        Reserve(other.Count);
        other.Positions.CopyTo(_pos);
        other.Texture.CopyTo(_tex);
        other.Colors.CopyTo(_col);
        Count = other.Count;
    }

    /// <summary>Whether both hold the same quads, bit for bit; the colours are compared only when <paramref name="colors"/> is set.</summary>
    public bool Same(QuadVertices other, bool colors) =>
        Count == other.Count && Bytes(Positions).SequenceEqual(Bytes(other.Positions)) && Bytes(Texture).SequenceEqual(Bytes(other.Texture))
        && (!colors || Bytes(Colors).SequenceEqual(Bytes(other.Colors)));

    /// <summary>Corners in order top-left, top-right, bottom-right, bottom-left.</summary>
    public void Add(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float u0, float v0, float u1, float v1, SKColor color)
    {
        var n = Count * 4;
        Reserve(Count + 1);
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

    private void Reserve(int quads)
    {
        if (quads * 4 <= _pos.Length) return;
        var size = Math.Max(quads * 4, _pos.Length * 2);
        Array.Resize(ref _pos, size);
        Array.Resize(ref _tex, size);
        Array.Resize(ref _col, size);
    }

    private static ReadOnlySpan<byte> Bytes<T>(ReadOnlySpan<T> span) where T : unmanaged => MemoryMarshal.AsBytes(span);

    private static ushort[] MakeIndices(int quads)
    {
        var indices = new ushort[quads * 6];
        for (var q = 0; q < quads; q++)
        {
            var v = (ushort)(q * 4);
            var i = q * 6;
            indices[i] = v;
            indices[i + 1] = (ushort)(v + 1);
            indices[i + 2] = (ushort)(v + 2);
            indices[i + 3] = v;
            indices[i + 4] = (ushort)(v + 2);
            indices[i + 5] = (ushort)(v + 3);
        }
        return indices;
    }
}
