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
        StrokeWidth = 1.5f,
        StrokeCap = SKStrokeCap.Round,
        Style = SKPaintStyle.Stroke,
    };

    private SKPoint[] _points = [];

    public void Draw(SKCanvas canvas, int width, int height, float intensity, float time)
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
        _paint.StrokeWidth = 1.5f * MathF.Max(1f, scale);
        canvas.DrawPoints(SKPointMode.Lines, _points, _paint);
    }

    public void Dispose() => _paint.Dispose();

    private static float Hash(int n)
    {
        var x = (uint)n * 2654435761u;
        x ^= x >> 15;
        x *= 2246822519u;
        x ^= x >> 13;
        return (x & 0xFFFFFF) / (float)0x1000000;
    }
}
