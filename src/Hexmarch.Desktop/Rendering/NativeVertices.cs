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

    /// <summary>Replaces the vertices with a copy of these; the arrays are not kept.</summary>
    public void Copy(SKPoint[] positions, SKPoint[] texture, SKColor[]? colors, ushort[] indices)
    {
        Release();
        fixed (SKPoint* p = positions)
        fixed (SKPoint* t = texture)
        fixed (SKColor* c = colors)
        fixed (ushort* i = indices)
            _handle = sk_vertices_make_copy(SKVertexMode.Triangles, positions.Length, p, t, colors is null ? null : c, indices.Length, i);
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
