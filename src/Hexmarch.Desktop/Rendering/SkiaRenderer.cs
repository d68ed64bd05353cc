using Hexmarch.Engine.Rendering;
using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// Draws a frame's lists onto any Skia canvas: the window's GPU surface in play, a raster surface for
/// screenshots. Sprites and nine-slices become quads batched per atlas page; anything off screen is culled.
/// Every command fills the box from (0, 0) to its size in its own y-up space, bottom-left first, and each
/// list's view maps it to pixels.
/// </summary>
public sealed class SkiaRenderer(AtlasPages pages, FontBook fonts) : IDisposable
{
    private static readonly SKColor MissingColor = new(255, 0, 255);

    private readonly QuadBatch _batch = new();
    private readonly SKPaint _quadPaint = new() { IsAntialias = false };
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _outline = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    private SKColorFilter? _grey;
    private SKRuntimeEffect? _greyEffect;
    private readonly ScreenRain _rain = new();
    private readonly TextBlobs _texts = new();
    private float _greyStrength;
    private SKRect _screen;
    private int _clipDepth;

    public AtlasPages Pages { get; } = pages;

    public FontBook Fonts { get; } = fonts;

    /// <summary>Quads and draw calls of the last frame, for the benchmark and the frame readout.</summary>
    public int LastQuads { get; private set; }

    public int LastBatches { get; private set; }

    /// <summary>When set, every quad drawn is also kept here, for the benchmark's bare redraw.</summary>
    public QuadRecord? Record { get; set; }

    public void Render(SKCanvas canvas, int width, int height, FrameView frame)
    {
        _screen = new SKRect(0, 0, width, height);
        LastQuads = 0;
        LastBatches = 0;
        _batch.NewFrame();
        _texts.NewFrame();
        Record?.Clear();
        canvas.ResetMatrix();
        var filtered = frame.Effects.Grayscale > 0f;
        var background = ToColor(frame.Background);
        if (filtered)
        {
            // The filter is made again only when the strength changes, so a still grey frame allocates nothing.
            if (frame.Effects.Grayscale != _greyStrength)
            {
                _greyStrength = frame.Effects.Grayscale;
                _grey?.Dispose();
                _grey = GreyFilter(_greyStrength);
            }
            // Each of the map's draws is greyed as it is drawn, not the map as a whole afterwards: the mix towards
            // grey is linear with no offset, so blending then greying equals greying then blending, and a software
            // GL is spared a screen-sized layer each frame. Only an additive glow that passes white keeps a touch more
            // of its colour than before. The backdrop is part of the world, so it greys with it.
            background = Grey(background, _greyStrength);
            _quadPaint.ColorFilter = _fill.ColorFilter = _outline.ColorFilter = _grey;
        }
        canvas.Clear(background);
        // The large pictures this frame shows for the first time are read side by side, not one by one as they come up.
        Prefetch(frame.Map);
        Prefetch(frame.Interface);
        DrawList(canvas, frame.Map);
        if (frame.Effects.Rain > 0f) _rain.Draw(canvas, width, height, frame.Effects.Rain, frame.Effects.Time, filtered ? _grey : null);
        _quadPaint.ColorFilter = _fill.ColorFilter = _outline.ColorFilter = null;

        DrawList(canvas, frame.Interface);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _texts.Dispose();
        _quadPaint.Dispose();
        _fill.Dispose();
        _outline.Dispose();
        _grey?.Dispose();
        _greyEffect?.Dispose();
        _rain.Dispose();
    }

    /// <summary>One colour through the grey matrix, as the filter would give it.</summary>
    private static SKColor Grey(SKColor c, float strength)
    {
        var s = Math.Clamp(strength, 0f, 1f);
        var luminance = 0.2126f * c.Red + 0.7152f * c.Green + 0.0722f * c.Blue;
        byte Mix(byte channel) => (byte)Math.Clamp((1f - s) * channel + s * luminance + 0.5f, 0f, 255f);
        return new SKColor(Mix(c.Red), Mix(c.Green), Mix(c.Blue), c.Alpha);
    }

    // The grey of GrayscaleMatrix, worked on the premultiplied colour as it comes. A colour matrix filter first divides
    // each pixel by its alpha and multiplies it back after; the mix is linear with no offset and leaves alpha alone, so
    // it gives the same colour without, and a software GL shades the greyed map's many layers the quicker for it.
    private const string GreyShader = """
        uniform float strength;
        half4 main(half4 c) {
            float3 rgb = float3(c.rgb);
            float luminance = dot(rgb, float3(0.2126, 0.7152, 0.0722));
            return half4(half3(mix(rgb, float3(luminance), strength)), c.a);
        }
        """;

    private SKColorFilter GreyFilter(float strength)
    {
        _greyEffect ??= SKRuntimeEffect.CreateColorFilter(GreyShader, out var errors)
            ?? throw new InvalidOperationException("The grey filter did not compile: " + errors);
        using var uniforms = new SKRuntimeEffectUniforms(_greyEffect) { ["strength"] = Math.Clamp(strength, 0f, 1f) };
        return _greyEffect.ToColorFilter(uniforms);
    }

    /// <summary>A colour matrix that blends each colour towards its luminance by <paramref name="strength"/>.</summary>
    public static float[] GrayscaleMatrix(float strength)
    {
        var s = Math.Clamp(strength, 0f, 1f);
        const float R = 0.2126f, G = 0.7152f, B = 0.0722f;
        var k = 1f - s;
        return
        [
            k + s * R, s * G, s * B, 0, 0,
            s * R, k + s * G, s * B, 0, 0,
            s * R, s * G, k + s * B, 0, 0,
            0, 0, 0, 1, 0,
        ];
    }

    private void DrawList(SKCanvas canvas, DrawList list)
    {
        var view = list.View;
        _clipDepth = 0;
        foreach (ref readonly var c in list.Items)
        {
            var m = c.Transform * view;
            switch (c.Kind)
            {
                case DrawKind.Sprite when c.Frame is { } frame:
                    Sprite(canvas, frame, m, c.Size == Vector2.Zero ? frame.Size : c.Size, c.Color, c.Blend);
                    break;
                case DrawKind.NineSlice when c.Frame is { } frame:
                    NineSlice(canvas, frame, m, c.Size, c.Color, c.Blend);
                    break;
                case DrawKind.Text when !string.IsNullOrEmpty(c.Text):
                    Flush(canvas);
                    Text(canvas, c, m);
                    break;
                case DrawKind.Rect:
                    Flush(canvas);
                    Rect(canvas, m, c.Size, ToColor(c.Color), c.Blend);
                    break;
                case DrawKind.PushClip:
                    Flush(canvas);
                    canvas.Save();
                    canvas.SetMatrix(ToSk(m));
                    canvas.ClipRect(Box(c.Size), SKClipOperation.Intersect, false);
                    canvas.ResetMatrix();
                    _clipDepth++;
                    break;
                case DrawKind.PopClip when _clipDepth > 0:
                    Flush(canvas);
                    canvas.Restore();
                    _clipDepth--;
                    break;
            }
        }
        Flush(canvas);
        // A list that pushed more than it popped must not leak its clip into the next list.
        for (; _clipDepth > 0; _clipDepth--) canvas.Restore();
    }

    private void Prefetch(DrawList list)
    {
        var view = list.View;
        foreach (ref readonly var c in list.Items)
            if (c.Kind is DrawKind.Sprite or DrawKind.NineSlice && c.Frame is { } f && Pages.IsOnDemand(f.Page) && !Pages.IsHeld(f.Page))
                Pages.Prefetch(f.Page, Density(c.Transform * view, c.Size == Vector2.Zero ? f.Size : c.Size, f));
    }

    /// <summary>Screen pixels per page pixel of a picture drawn over a box: how sharp its page needs to be held.</summary>
    private static float Density(in Matrix3x2 m, Vector2 size, SpriteFrame f)
    {
        var across = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12) * MathF.Abs(size.X) / MathF.Max(1, f.Width);
        var down = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22) * MathF.Abs(size.Y) / MathF.Max(1, f.Height);
        return MathF.Max(across, down);
    }

    private SKShader? PageShader(SpriteFrame f, in Matrix3x2 m, Vector2 size, bool sliced = false)
    {
        if (f.Page < 0) return null;
        // A nine-slice keeps its borders at their own size however far its middle stretches.
        var d = Density(m, sliced ? f.Size : size, f);
        // A sprite stretched past its baked pixels is magnified however sharp its page is held: a bar or a backing
        // drawn across the screen must not make the whole shared page be held as baked. A large picture is its own page.
        return Pages.Shader(f.Page, d > 1 && !Pages.IsOnDemand(f.Page) ? 0 : d);
    }

    private void Sprite(SKCanvas canvas, SpriteFrame f, in Matrix3x2 m, Vector2 size, Rgba color, BlendMode blend)
    {
        if (PageShader(f, m, size) is null)
        {
            Flush(canvas);
            Rect(canvas, m, size, MissingColor.WithAlpha((byte)(color.A * 255)), blend);
            return;
        }
        // The picture's top-left pixel goes to the box's top-left corner, (0, height) in y-up units.
        Quad(canvas, f.Page, blend, m, 0, size.Y, size.X, 0, f.X, f.Y, f.X + f.Width, f.Y + f.Height, ToColor(color));
    }

    private void NineSlice(SKCanvas canvas, SpriteFrame f, in Matrix3x2 m, Vector2 size, Rgba color, BlendMode blend)
    {
        if (f.Slice.IsEmpty || PageShader(f, m, size, sliced: true) is null)
        {
            Sprite(canvas, f, m, size, color, blend);
            return;
        }
        var ppx = f.Width / f.UnitWidth;
        var ppy = f.Height / f.UnitHeight;
        var (l, r) = Fit(f.Slice.Left, f.Slice.Right, size.X);
        var (t, b) = Fit(f.Slice.Top, f.Slice.Bottom, size.Y);
        Span<float> xs = [0, l, size.X - r, size.X];
        Span<float> ys = [size.Y, size.Y - t, b, 0];
        Span<float> us = [f.X, f.X + f.Slice.Left * ppx, f.X + f.Width - f.Slice.Right * ppx, f.X + f.Width];
        Span<float> vs = [f.Y, f.Y + f.Slice.Top * ppy, f.Y + f.Height - f.Slice.Bottom * ppy, f.Y + f.Height];
        var c = ToColor(color);
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if (xs[col + 1] <= xs[col] || ys[row + 1] >= ys[row]) continue;
                Quad(canvas, f.Page, blend, m, xs[col], ys[row], xs[col + 1], ys[row + 1], us[col], vs[row], us[col + 1], vs[row + 1], c);
            }
        }
    }

    // Borders wider than the box shrink in proportion, so a small panel still shows both edges.
    private static (float, float) Fit(float a, float b, float size)
    {
        if (a + b <= size || a + b <= 0) return (a, b);
        var k = size / (a + b);
        return (a * k, b * k);
    }

    private void Quad(SKCanvas canvas, int page, BlendMode blend, in Matrix3x2 m,
        float left, float top, float right, float bottom, float u0, float v0, float u1, float v1, SKColor color)
    {
        var p0 = Vector2.Transform(new Vector2(left, top), m);
        var p1 = Vector2.Transform(new Vector2(right, top), m);
        var p2 = Vector2.Transform(new Vector2(right, bottom), m);
        var p3 = Vector2.Transform(new Vector2(left, bottom), m);
        var minX = MathF.Min(MathF.Min(p0.X, p1.X), MathF.Min(p2.X, p3.X));
        var maxX = MathF.Max(MathF.Max(p0.X, p1.X), MathF.Max(p2.X, p3.X));
        var minY = MathF.Min(MathF.Min(p0.Y, p1.Y), MathF.Min(p2.Y, p3.Y));
        var maxY = MathF.Max(MathF.Max(p0.Y, p1.Y), MathF.Max(p2.Y, p3.Y));
        if (maxX < _screen.Left || minX > _screen.Right || maxY < _screen.Top || minY > _screen.Bottom) return;
        if (color.Alpha == 0) return;
        var additive = blend == BlendMode.Additive;
        if (!_batch.Matches(page, additive)) Flush(canvas);
        if (_batch.Count == 0) _batch.Begin(page, additive);
        _batch.Add(p0, p1, p2, p3, u0, v0, u1, v1, color);
        Record?.Add(p0, p1, p2, p3, u0, v0, u1, v1, color);
        LastQuads++;
    }

    private void Flush(SKCanvas canvas)
    {
        if (_batch.Count == 0) return;
        if (Pages.HeldShader(_batch.Page) is not { } shader)
        {
            _batch.Discard();
            return;
        }
        _batch.Flush(canvas, shader, _quadPaint);
        LastBatches++;
    }

    private void Rect(SKCanvas canvas, in Matrix3x2 m, Vector2 size, SKColor color, BlendMode blend)
    {
        _fill.Color = color;
        _fill.BlendMode = blend == BlendMode.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.SetMatrix(ToSk(m));
        canvas.DrawRect(Box(size), _fill);
        canvas.ResetMatrix();
        LastBatches++;
    }

    /// <summary>An outlined text's stroke and its shadow's offset, as fractions of its font size.</summary>
    private const float OutlineWidth = 0.2f;

    private const float ShadowOffset = 0.07f;

    private void Text(SKCanvas canvas, in DrawCommand c, in Matrix3x2 m)
    {
        var font = Fonts.Font(c.FontSize, c.Bold);
        var text = c.Text!;
        var lines = text.Contains('\n') ? _texts.Lines(text) : null;
        var count = lines?.Length ?? 1;
        var lineHeight = font.Spacing;
        var metrics = font.Metrics;
        // Glyphs are drawn y-down; the lists are y-up, so flip once around the text's own origin.
        canvas.SetMatrix(ToSk(Matrix3x2.CreateScale(1, -1) * m));
        var (x, shift) = c.Align switch
        {
            TextAlign.Left => (0f, 0f),
            TextAlign.Right => (c.Size.X, 1f),
            _ => (c.Size.X / 2, 0.5f),
        };
        // Lines sit centred in the box (one line fills a box one line high), half the leading above each.
        var top = -c.Size.Y / 2 - count * lineHeight / 2;
        var baseline = top + (lineHeight - (metrics.Descent - metrics.Ascent)) / 2 - metrics.Ascent;
        _fill.Color = ToColor(c.Color);
        _fill.BlendMode = c.Blend == BlendMode.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var outlined = c.Outline.A > 0f;
        if (outlined)
        {
            // The stroke is centred on the letters' edge, so half of it lies outside them; the fill covers the rest.
            _outline.Color = ToColor(c.Outline);
            _outline.StrokeWidth = c.FontSize * OutlineWidth;
            _outline.BlendMode = _fill.BlendMode;
        }
        for (var i = 0; i < count; i++)
        {
            var (blob, width) = _texts.Get(lines is null ? text : lines[i], font, c.Bold);
            if (blob is null) continue;
            var left = x - width * shift;
            var y = baseline + i * lineHeight;
            if (outlined)
            {
                // A drop shadow down and to the right, then the outline, then the letters: the light falls from the upper left.
                canvas.DrawText(blob, left + c.FontSize * ShadowOffset, y + c.FontSize * ShadowOffset, _outline);
                canvas.DrawText(blob, left, y, _outline);
            }
            canvas.DrawText(blob, left, y, _fill);
        }
        canvas.ResetMatrix();
        LastBatches++;
    }

    private static SKRect Box(Vector2 size) => new(0, 0, size.X, size.Y);

    internal static SKMatrix ToSk(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal static SKColor ToColor(Rgba c) => new(
        (byte)(Math.Clamp(c.R, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.G, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.B, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(c.A, 0f, 1f) * 255f + 0.5f));
}
