/*
 * Draws composed SVG text onto a transparent bitmap that the caller must dispose, sized by
 * PixelSize so that cached pictures can be checked without rendering.
 */
using SkiaSharp;
using Svg.Skia;

namespace Hexmarch.Baker;

/// <summary>Renders one composed source to pixels at the bake scale.</summary>
public static class SpriteRasterizer
{
    public static SKBitmap Render(SvgSource source, string composed, float scale)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(composed) ?? throw new BakeException(source.Name, "the SVG renderer could not read it");
        var (w, h) = PixelSize(source, scale);
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>
    /// Rounds up so that a part pixel is kept, less a sliver for float error: 10.3 units at scale 2
    /// give 21 pixels, while 20.0005 stays 20.
    /// </summary>
    public static (int Width, int Height) PixelSize(SvgSource source, float scale) =>
        ((int)MathF.Ceiling(source.UnitW * scale - 0.001f), (int)MathF.Ceiling(source.UnitH * scale - 0.001f));
}
