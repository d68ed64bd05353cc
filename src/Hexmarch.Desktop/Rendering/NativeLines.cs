using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// Straight segments drawn as one path, built and drawn through the drawing library's own C calls. Its C# path takes
/// points one at a time only by way of a path builder whose every path comes back wrapped in a new managed object;
/// this keeps one native builder and lets each frame's path go as soon as it is drawn.
/// </summary>
internal sealed partial class NativeLines : IDisposable
{
    private const string Library = "libSkiaSharp";

    private IntPtr _builder = sk_pathbuilder_new();

    /// <summary>Draws each pair of points as a segment of one path.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<SKPoint> pairs, SKPaint paint)
    {
        ObjectDisposedException.ThrowIf(_builder == IntPtr.Zero, this);
        for (var i = 0; i + 1 < pairs.Length; i += 2)
        {
            sk_pathbuilder_move_to(_builder, pairs[i].X, pairs[i].Y);
            sk_pathbuilder_line_to(_builder, pairs[i + 1].X, pairs[i + 1].Y);
        }
        // Detaching hands the path over and leaves the builder empty for the next frame.
        var path = sk_pathbuilder_detach_path(_builder);
        sk_canvas_draw_path(canvas.Handle, path, paint.Handle);
        sk_path_delete(path);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    public void Dispose()
    {
        if (_builder == IntPtr.Zero) return;
        sk_pathbuilder_delete(_builder);
        _builder = IntPtr.Zero;
    }

    [LibraryImport(Library)]
    private static partial IntPtr sk_pathbuilder_new();

    [LibraryImport(Library)]
    private static partial void sk_pathbuilder_delete(IntPtr builder);

    [LibraryImport(Library)]
    private static partial void sk_pathbuilder_move_to(IntPtr builder, float x, float y);

    [LibraryImport(Library)]
    private static partial void sk_pathbuilder_line_to(IntPtr builder, float x, float y);

    [LibraryImport(Library)]
    private static partial IntPtr sk_pathbuilder_detach_path(IntPtr builder);

    [LibraryImport(Library)]
    private static partial void sk_canvas_draw_path(IntPtr canvas, IntPtr path, IntPtr paint);

    [LibraryImport(Library)]
    private static partial void sk_path_delete(IntPtr path);
}
