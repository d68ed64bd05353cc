using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// Rain on the screen: slanted streaks that fall through the view, more and brighter as it pours.
/// Each streak's place comes from its index and the time, so the rain needs no state between frames.
/// </summary>
internal sealed class ScreenRain : IDisposable
{
    private const int MaxStreaks = 600;

    private readonly SKPaint _paint = new()
    {
        IsAntialias = true,
        // Hairlines: a wide, round-capped stroke is built on the processor streak by streak, and six hundred of
        // them took a few milliseconds of every rainy frame; a hairline goes to the GPU as it is.
        StrokeWidth = 0f,
        StrokeCap = SKStrokeCap.Butt,
        Style = SKPaintStyle.Stroke,
    };

    private SKPoint[] _points = [];

    // The streaks as one path: the GPU canvas takes the hairlines of one path as one draw, where it makes a path and
    // a draw of every segment that DrawPoints hands it.
    private readonly NativeLines _streaks = new();

    public void Draw(SKCanvas canvas, int width, int height, float intensity, float time, SKColorFilter? filter = null)
    {
        var k = Math.Clamp(intensity, 0f, 1f);
        var count = (int)(MaxStreaks * k);
        if (count == 0) return;
        if (_points.Length != count * 2) _points = new SKPoint[count * 2];
        var scale = height / 1080f;
        var slant = 0.22f;
        for (var i = 0; i < count; i++)
        {
            var a = Hash(i * 3 + 1);
            var b = Hash(i * 3 + 2);
            var c = Hash(i * 3 + 3);
            var length = (40f + 60f * b) * scale;
            var speed = (1.1f + 0.9f * c) * height;
            var span = height + length * 2;
            var y = (a * span + time * speed) % span - length;
            var x = (b * (width + height * slant) + c * 37f) % (width + height * slant) - y * slant;
            _points[i * 2] = new SKPoint(x, y);
            _points[i * 2 + 1] = new SKPoint(x - length * slant, y + length);
        }
        _paint.Color = new SKColor(200, 215, 235, (byte)(50 + 70 * k));
        // Past twice the design height a hairline would be lost; there the streaks widen with the screen.
        _paint.StrokeWidth = scale >= 2f ? scale : 0f;
        _paint.ColorFilter = filter;
        // Wide streaks stay segments of their own: stroked as one path, two that cross would be filled once.
        if (_paint.StrokeWidth > 0) canvas.DrawPoints(SKPointMode.Lines, _points, _paint);
        else _streaks.Draw(canvas, _points, _paint);
        _paint.ColorFilter = null;
    }

    public void Dispose()
    {
        _paint.Dispose();
        _streaks.Dispose();
    }

    private static float Hash(int n)
    {
        var x = (uint)n * 2654435761u;
        x ^= x >> 15;
        x *= 2246822519u;
        x ^= x >> 13;
        return (x & 0xFFFFFF) / (float)0x1000000;
    }
}
