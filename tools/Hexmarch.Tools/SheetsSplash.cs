using SkiaSharp;

namespace Hexmarch.Tools;

/// <summary>The loading scene's logo as it stands at full fade-in: both pictures tinted mid-grey, the name in the serif.</summary>
public static class SplashSample
{
    public static SKBitmap Draw(SheetAtlas art)
    {
        var bitmap = new SKBitmap(960, 640);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        using var grey = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(128, 128, 128), SKBlendMode.Modulate) };
        art.DrawCentred(canvas, "splash/logo_circle", 480, 280, grey);
        art.DrawCentred(canvas, "splash/logo_emblem", 480, 280, grey);
        art.Text(canvas, "Hexmarch", 480, 590, 64, new SKColor(46, 46, 46), align: SKTextAlign.Center);
        return bitmap;
    }
}
