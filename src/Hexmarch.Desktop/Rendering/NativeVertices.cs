using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// Triangles for one DrawVertices, made and drawn through the drawing library's own C calls. Its C# wrapper makes a
/// managed object for every set of vertices, and a batch whose quads move (rain, a walking figure) needs a new set
/// each frame: that was the garbage of every frame. The native object is made, drawn and released with no managed
/// object in between.
/// </summary>
internal sealed unsafe partial class NativeVertices : IDisposable
{
    private const string Library = "libSkiaSharp";

    private IntPtr _handle;

    public bool IsEmpty => _handle == IntPtr.Zero;

    /// <summary>Replaces the vertices with a copy of these quads, their colours left out unless <paramref name="colors"/> is set.</summary>
    public void Copy(QuadVertices quads, bool colors)
    {
        Release();
        fixed (SKPoint* p = quads.Positions)
        fixed (SKPoint* t = quads.Texture)
        fixed (SKColor* c = quads.Colors)
        fixed (ushort* i = QuadVertices.Indices)
            _handle = sk_vertices_make_copy(SKVertexMode.Triangles, quads.Count * 4, p, t, colors ? c : null, quads.Count * 6, i);
    }

    public void Draw(SKCanvas canvas, SKBlendMode mode, SKPaint paint)
    {
        if (_handle == IntPtr.Zero) return;
        sk_canvas_draw_vertices(canvas.Handle, _handle, mode, paint.Handle);
        // The canvas is drawn into through the wrapper elsewhere; keep it alive until the native call is done.
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    public void Dispose() => Release();

    private void Release()
    {
        if (_handle == IntPtr.Zero) return;
        sk_vertices_unref(_handle);
        _handle = IntPtr.Zero;
    }

    [LibraryImport(Library)]
    private static partial IntPtr sk_vertices_make_copy(SKVertexMode mode, int vertexCount, SKPoint* positions, SKPoint* texs, SKColor* colors, int indexCount, ushort* indices);

    [LibraryImport(Library)]
    private static partial void sk_canvas_draw_vertices(IntPtr canvas, IntPtr vertices, SKBlendMode mode, IntPtr paint);

    [LibraryImport(Library)]
    private static partial void sk_vertices_unref(IntPtr vertices);
}
