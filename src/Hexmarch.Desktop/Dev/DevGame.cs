/*
 * Parses the test scene's options, paints its pictures and wires both into a HostedGame. Two
 * captured variables join the callbacks: the switches, which the scene changes and the effects
 * callback reads, and the desktop services, which the started callback stores for the scene
 * factory. The router passes input events on to DevScene. DevPictures paints one atlas page and
 * describes the cells on it, so its drawing code and its frame rectangles must agree.
 */
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using SkiaSharp;

namespace Hexmarch.Desktop.Dev;

/// <summary>How big to make the test scene, and what to switch on at start. Without "--window W H" the window is the stored one.</summary>
public sealed record DevOptions(int Sprites = 300, int Labels = 20, bool Grayscale = false, bool Rain = false, string? Sound = null, (int W, int H)? Window = null)
{
    /// <summary>
    /// Goes through the arguments one by one; unknown ones, and numbers already used as values,
    /// fall through unchanged. A repeated switch takes its last usable value.
    /// </summary>
    public static DevOptions Parse(IReadOnlyList<string> args)
    {
        var o = new DevOptions();
        for (var i = 0; i < args.Count; i++)
        {
            // The following argument as a number, or -1 when it is missing or not one, so the
            // guards below reject it. "--labels x" thus leaves the default 20.
            var next = i + 1 < args.Count && int.TryParse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : -1;
            o = args[i] switch
            {
                "--sprites" when next >= 0 => o with { Sprites = next },
                "--labels" when next >= 0 => o with { Labels = next },
                "--grayscale" => o with { Grayscale = true },
                "--rain" => o with { Rain = true },
                "--sound" when i + 1 < args.Count => o with { Sound = args[i + 1] },
                "--window" when next > 0 && i + 2 < args.Count && int.TryParse(args[i + 2], System.Globalization.CultureInfo.InvariantCulture, out var h) && h > 0
                    => o with { Window = (next, h) },
                _ => o,
            };
        }
        return o;
    }
}

/// <summary>Puts the test scene in the engine's host, as the game will put its own scenes.</summary>
public static class DevGame
{
    public static HostedGame Create(DevOptions options)
    {
        // One object shared by reference: a key pressed in the scene changes what the effects
        // callback below returns on its next call.
        var switches = new DevSwitches { Gray = options.Grayscale, Rain = options.Rain };
        // Filled by the started callback and read when the scene is built, so the scene must not
        // be made before that callback has run.
        DesktopServices? desktop = null;
        return new HostedGame(
            launch: dataFolder => options.Window is var (w, h)
                ? new WindowRequest(w, h, FullScreen: false, VSync: false, FrameRate: 0)
                : LaunchSettings.Read(dataFolder, new NullLog()),
            registerScenes: (director, engine) =>
            {
                // DevScene's constructor fetches the switches from the services, so they are
                // registered before the scene can be built.
                engine.Set(switches);
                // Painting waits for the factory to run, since the atlas pages arrive with the
                // desktop services. Each run adds a page.
                director.Register("Dev", e => new DevScene(e, DevPictures.Paint(desktop!.Pages), options, desktop.Log));
            },
            firstScene: "Dev",
            router: _ => new DevInput(),
            effects: _ => new ScreenEffects { Grayscale = switches.Gray ? 1f : 0f, Rain = switches.Rain ? 0.8f : 0f },
            started: services =>
            {
                desktop = services;
                // The cast relies on the desktop app passing its FontBook as the text service.
                services.Log($"Test scene: {options.Sprites} sprites, {options.Labels} labels, text in {((FontBook)services.Text).Family}.");
                if (options.Sound is not { } sound) return;
                // Marked as streamed so that even a short clip is decoded from its file as it
                // plays; the length is read for the log line.
                var clip = new Engine.Audio.AudioClip(sound, Engine.Audio.AudioCatalog.ReadLength(services.Clips.PathOf(sound)), Streamed: true);
                var voice = services.Audio.Play(clip, 0.8f, loop: true);
                services.Log(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Playing {sound} ({clip.LengthSeconds:0.00} s) as voice {voice}."));
            });
    }

    private sealed class DevInput : IInputRouter
    {
        public void Handle(Scene scene, ReadOnlySpan<InputEvent> events)
        {
            if (scene is not DevScene dev) return;
            foreach (var e in events) dev.Hear(e);
        }

        public void Update(Scene scene) { }
    }
}

/// <summary>The test scene's pictures, painted into an atlas page at twice their unit size, as the baker bakes.</summary>
public sealed record DevPictures(SpriteFrame Hex, SpriteFrame Panel, IReadOnlyList<SpriteFrame> Figures)
{
    /// <summary>
    /// Rectangles are in page pixels, followed by the size in units: the hex is 256 x 192 pixels
    /// and 128 x 96 units. Six figures of 96 pixels start at 384 and end at 960, inside the
    /// 1024-pixel page. Move a cell here and PaintPage must move with it.
    /// </summary>
    public static DevPictures Paint(AtlasPages pages)
    {
        var page = pages.Add(PaintPage());
        return new DevPictures(
            new SpriteFrame("dev/hex", page, 0, 0, 256, 192, 128, 96, 64, 48, default),
            new SpriteFrame("dev/panel", page, 256, 0, 128, 128, 64, 64, 32, 32, new SliceInsets(16, 16, 16, 16)),
            [.. Enumerable.Range(0, 6).Select(i => new SpriteFrame($"dev/figure{i}", page, 384 + i * 96, 0, 96, 160, 48, 80, 24, 76, default))]);
    }

    private static SKImage PaintPage()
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
            // Corner 0 lies at -90 degrees, giving (128, 1); corner 1 at -30 gives (255, 48.5).
            // Dividing by cos 30 stretches the hex to the cell's full width, less a pixel each
            // side. The invariant culture matters: a decimal comma would be read as a separator in
            // path data.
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
            // The same paint serves all the shapes, so it goes back to filling after each outline.
            paint.Style = SKPaintStyle.Fill;
        }

        paint.Color = new SKColor(60, 45, 35);
        canvas.DrawRoundRect(new SKRect(258, 2, 382, 126), 18, 18, paint);
        paint.Color = new SKColor(200, 160, 90);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 6;
        // The 6-pixel stroke is centred 8 pixels inside the cell, so the border covers 5 to 11
        // pixels from its edge.
        canvas.DrawRoundRect(new SKRect(264, 8, 376, 120), 14, 14, paint);
        paint.Style = SKPaintStyle.Fill;

        SKColor[] colors = [new(200, 60, 50), new(60, 110, 200), new(230, 190, 60), new(90, 170, 80), new(150, 80, 170), new(230, 230, 230)];
        for (var i = 0; i < 6; i++)
        {
            // The same step as the figure frames in Paint. The head spans rows 8 to 60 and is
            // drawn after the body, covering its top from row 50.
            var x = 384 + i * 96;
            paint.Color = colors[i];
            canvas.DrawOval(new SKRect(x + 14, 50, x + 82, 152), paint);
            paint.Color = new SKColor(240, 210, 180);
            canvas.DrawCircle(x + 48, 34, 26, paint);
            paint.Color = SKColors.Black;
            canvas.DrawCircle(x + 40, 30, 4, paint);
            canvas.DrawCircle(x + 56, 30, 4, paint);
        }
        // The snapshot stays valid after the surface is disposed on return.
        return surface.Snapshot();
    }
}
