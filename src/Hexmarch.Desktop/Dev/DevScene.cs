using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;
using SkiaSharp;

namespace Hexmarch.Desktop.Dev;

/// <summary>
/// A test picture for the window while the game has no scenes of its own: hexes, figures, a panel and
/// labels from an atlas painted at start. G, R and S toggle grayscale, rain and shake, F11 full screen, 1 to 4 try window sizes; Escape quits.
/// With "--sprites N --labels M" it is the renderer's benchmark. Not part of the game.
/// </summary>
public sealed class DevScene(DevScene.Options options) : IDesktopGame
{
    public sealed record Options(int Sprites = 300, int Labels = 20, bool Grayscale = false, bool Rain = false, string? Sound = null)
    {
        public static Options Parse(IReadOnlyList<string> args)
        {
            var o = new Options();
            for (var i = 0; i < args.Count; i++)
            {
                var next = i + 1 < args.Count && int.TryParse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : -1;
                o = args[i] switch
                {
                    "--sprites" when next >= 0 => o with { Sprites = next },
                    "--labels" when next >= 0 => o with { Labels = next },
                    "--grayscale" => o with { Grayscale = true },
                    "--rain" => o with { Rain = true },
                    "--sound" when i + 1 < args.Count => o with { Sound = args[i + 1] },
                    _ => o,
                };
            }
            return o;
        }
    }

    private static readonly (int, int)[] TrySizes = [(1024, 768), (1280, 720), (1920, 1080), (3840, 2160)];

    private readonly List<SpriteFrame> _figures = [];
    private bool _fullScreen;
    private SpriteFrame _hex = null!;
    private SpriteFrame _panel = null!;
    private DesktopServices _services = null!;
    private float _time;
    private bool _gray;
    private bool _rain;
    private bool _shake;
    private Vector2 _pointer;

    public WindowRequest Launch(string dataFolder) => new(1920, 1080, false, VSync: false, FrameRate: 0);

    public void Start(DesktopServices services)
    {
        _services = services;
        _gray = options.Grayscale;
        _rain = options.Rain;
        var page = services.Pages.Add(PaintAtlas());
        // Pages are painted at twice the unit size, as the baker does.
        _hex = new SpriteFrame("dev/hex", page, 0, 0, 256, 192, 128, 96, 64, 48, default);
        _panel = new SpriteFrame("dev/panel", page, 256, 0, 128, 128, 64, 64, 32, 32, new SliceInsets(16, 16, 16, 16));
        for (var i = 0; i < 6; i++)
            _figures.Add(new SpriteFrame($"dev/figure{i}", page, 384 + i * 96, 0, 96, 160, 48, 80, 24, 76, default));
        if (options.Sound is { } sound)
        {
            var clip = services.Clips.Describe(sound, streamed: true);
            var voice = services.Audio.Play(clip, 0.8f, loop: true);
            services.Log(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Playing {sound} ({clip.LengthSeconds:0.00} s) as voice {voice}."));
        }
        services.Log($"Test scene: {options.Sprites} sprites, {options.Labels} labels, text in {((FontBook)services.Text).Family}.");
    }

    public void Input(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown when input.Key == Key.Escape:
                _services.Platform.Quit();
                break;
            case InputEventKind.KeyDown when input.Key == Key.G:
                _gray = !_gray;
                break;
            case InputEventKind.KeyDown when input.Key == Key.R:
                _rain = !_rain;
                break;
            case InputEventKind.KeyDown when input.Key == Key.S:
                _shake = !_shake;
                break;
            case InputEventKind.KeyDown when input.Key == Key.F11:
                _fullScreen = !_fullScreen;
                _services.Platform.SetFullScreen(_fullScreen);
                break;
            case InputEventKind.KeyDown when input.Key is >= Key.D1 and <= Key.D4:
                var (w, h) = TrySizes[input.Key - Key.D1];
                _services.Platform.SetResolution(w, h, _fullScreen);
                _services.Log($"Asked for {w} x {h}{(_fullScreen ? ", full screen" : "")}.");
                break;
            case InputEventKind.PointerMove or InputEventKind.TouchMove or InputEventKind.PointerDown:
                _pointer = input.Position;
                break;
        }
    }

    public void Frame(float realSeconds, FrameView view, int width, int height)
    {
        _time += realSeconds;
        view.Background = new Rgba(0.12f, 0.14f, 0.12f);
        view.MapView = FrameView.CameraView(new Vector2(0, 0), 480, width, height);
        view.UiScale = height / 1080f;
        view.Effects = new ScreenEffects
        {
            Grayscale = _gray ? 1f : 0f,
            Rain = _rain ? 0.8f : 0f,
            Shake = _shake ? new Vector2(MathF.Sin(_time * 60f), MathF.Cos(_time * 47f)) * 6f : default,
        };

        var map = view.Map;
        var cols = 15;
        var rows = 14;
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < cols; c++)
            {
                ref var cell = ref map.Add(DrawKind.Sprite);
                cell.Frame = _hex;
                cell.Transform = Matrix3x2.CreateScale(1f, 0.82f) * Matrix3x2.CreateTranslation((c - cols / 2) * 128 + (r % 2) * 64, (r - rows / 2) * 72 * 0.82f);
                cell.Color = new Rgba(0.55f + 0.05f * (c % 3), 0.7f, 0.45f + 0.05f * (r % 4));
            }
        }
        for (var i = 0; i < options.Sprites; i++)
        {
            ref var figure = ref map.Add(DrawKind.Sprite);
            figure.Frame = _figures[i % _figures.Count];
            var x = ((i * 97) % 1700) - 850 + MathF.Sin(_time + i) * 20f;
            var y = ((i * 53) % 900) - 450 + MathF.Cos(_time * 0.7f + i) * 10f;
            figure.Transform = Matrix3x2.CreateTranslation(x, y);
            // A few glowing ones last, as effects draw above the figures.
            figure.Blend = i >= options.Sprites - options.Sprites / 50 ? BlendMode.Additive : BlendMode.Normal;
        }

        var ui = view.Interface;
        ref var panel = ref ui.Add(DrawKind.NineSlice);
        panel.Frame = _panel;
        panel.Size = new Vector2(720, 220);
        panel.Transform = Matrix3x2.CreateTranslation(0, 380);
        ref var title = ref ui.Add(DrawKind.Text);
        title.Text = "Hexmarch";
        title.FontSize = 64;
        title.Bold = true;
        title.Align = TextAlign.Center;
        title.Size = new Vector2(700, 80);
        title.Color = new Rgba(0.95f, 0.88f, 0.7f);
        title.Transform = Matrix3x2.CreateTranslation(0, 410);
        ref var sub = ref ui.Add(DrawKind.Text);
        sub.Text = "Señor Ávila's açaí: «ñ, é, ç, ü» — G grey, R rain, S shake";
        sub.FontSize = 26;
        sub.Align = TextAlign.Center;
        sub.Size = new Vector2(700, 40);
        sub.Color = new Rgba(0.9f, 0.9f, 0.85f);
        sub.Transform = Matrix3x2.CreateTranslation(0, 340);

        ref var clip = ref ui.Add(DrawKind.PushClip);
        clip.Size = new Vector2(600, 60);
        clip.Transform = Matrix3x2.CreateTranslation(0, -460);
        ref var bar = ref ui.Add(DrawKind.Rect);
        bar.Size = new Vector2(600, 60);
        bar.Color = new Rgba(0, 0, 0, 0.6f);
        bar.Transform = Matrix3x2.CreateTranslation(0, -460);
        ref var ticker = ref ui.Add(DrawKind.Text);
        ticker.Text = "A clipped line that scrolls past the edges of its box, on and on.";
        ticker.FontSize = 30;
        ticker.Align = TextAlign.Left;
        ticker.Transform = Matrix3x2.CreateTranslation(300 - (_time * 120f % 1400f), -460);
        ui.Add(DrawKind.PopClip);

        for (var i = 0; i < options.Labels; i++)
        {
            ref var label = ref ui.Add(DrawKind.Text);
            label.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Label {i}: {_time:0.00}");
            label.FontSize = 20;
            label.Align = (TextAlign)(i % 3);
            label.Size = new Vector2(180, 30);
            label.Color = new Rgba(1, 1, 1, 0.85f);
            label.Transform = Matrix3x2.CreateTranslation(-880 + (i % 10) * 195, 250 - (i / 10) * 40);
        }

        ref var size = ref ui.Add(DrawKind.Text);
        size.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{width} x {height} pixels");
        size.FontSize = 24;
        size.Align = TextAlign.Left;
        size.Size = new Vector2(400, 30);
        size.Transform = Matrix3x2.CreateTranslation(-width / 2f / view.UiScale + 220, height / 2f / view.UiScale - 30);

        // The pointer, to see that input lands where it is drawn.
        ref var dot = ref ui.Add(DrawKind.Rect);
        dot.Size = new Vector2(12, 12);
        dot.Color = new Rgba(1, 0.3f, 0.2f);
        dot.Transform = Matrix3x2.CreateRotation(MathF.PI / 4) * Matrix3x2.CreateTranslation(
            (_pointer.X - width / 2f) / view.UiScale, (height / 2f - _pointer.Y) / view.UiScale);
    }

    private static SKImage PaintAtlas()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1024, 256, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };

        var outline = new System.Text.StringBuilder();
        for (var k = 0; k < 6; k++)
        {
            // A pointy-top hex filling the 256 x 192 cell.
            var a = MathF.PI / 180f * (60 * k - 90);
            outline.Append(System.Globalization.CultureInfo.InvariantCulture, $"{(k == 0 ? 'M' : 'L')}{128 + 127 * MathF.Cos(a) / 0.8660254f} {96 + 95 * MathF.Sin(a)} ");
        }
        using (var hex = SKPath.ParseSvgPathData(outline.Append('Z').ToString()))
        {
            paint.Color = new SKColor(235, 235, 235);
            canvas.DrawPath(hex, paint);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 4;
            paint.Color = new SKColor(120, 120, 110);
            canvas.DrawPath(hex, paint);
            paint.Style = SKPaintStyle.Fill;
        }

        paint.Color = new SKColor(60, 45, 35);
        canvas.DrawRoundRect(new SKRect(258, 2, 382, 126), 18, 18, paint);
        paint.Color = new SKColor(200, 160, 90);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 6;
        canvas.DrawRoundRect(new SKRect(264, 8, 376, 120), 14, 14, paint);
        paint.Style = SKPaintStyle.Fill;

        SKColor[] colors = [new(200, 60, 50), new(60, 110, 200), new(230, 190, 60), new(90, 170, 80), new(150, 80, 170), new(230, 230, 230)];
        for (var i = 0; i < 6; i++)
        {
            var x = 384 + i * 96;
            paint.Color = colors[i];
            canvas.DrawOval(new SKRect(x + 14, 50, x + 82, 152), paint);
            paint.Color = new SKColor(240, 210, 180);
            canvas.DrawCircle(x + 48, 34, 26, paint);
            paint.Color = SKColors.Black;
            canvas.DrawCircle(x + 40, 30, 4, paint);
            canvas.DrawCircle(x + 56, 30, 4, paint);
        }
        return surface.Snapshot();
    }
}
