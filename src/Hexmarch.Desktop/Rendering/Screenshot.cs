using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>Renders a frame's lists on the CPU, with no window, and writes them as a PNG.</summary>
public static class Screenshot
{
    /// <summary>Draws the frame at the given pixel size through a raster surface and saves it at <paramref name="path"/>.</summary>
    public static void Save(SkiaRenderer renderer, FrameView frame, int width, int height, string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"No raster surface of {width} x {height}.");
        renderer.Render(surface.Canvas, width, height, frame);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
