using Hexmarch.Desktop.Audio;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Desktop.Windowing;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;
using SkiaSharp;

namespace Hexmarch.Desktop;

/// <summary>Switches read from the command line; none is needed to play.</summary>
public sealed record LaunchOptions(bool FrameStats = false, int Frames = 0, string? ShotPath = null)
{
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            options = args[i] switch
            {
                "--frame-stats" => options with { FrameStats = true },
                "--frames" when i + 1 < args.Count && int.TryParse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture, out var n) => options with { Frames = n },
                "--shot" when i + 1 < args.Count => options with { ShotPath = args[i + 1] },
                _ => options,
            };
        }
        return options;
    }
}

/// <summary>
/// The running desktop game: owns the window, the renderer, the input, the sound and the platform,
/// and runs the loop: events, one game frame, draw, present.
/// </summary>
public sealed class DesktopApp : IDisposable
{
    private readonly IDesktopGame _game;
    private readonly LaunchOptions _options;
    private readonly Action<string> _log;
    private readonly FrameView _view = new();
    // Made once: a method group passed each frame would be a new delegate each frame.
    private readonly Action<InputEvent> _input;

    /// <param name="assetsFolder">Where the baked atlas and the sounds lie; assets/ beside the game unless a tool runs it from elsewhere.</param>
    public DesktopApp(IDesktopGame game, string dataFolder, LaunchOptions options, Action<string> log, string? assetsFolder = null)
    {
        // Before the first picture is read.
        NativeHeap.ReturnLargeBlocks();
        _game = game;
        _input = game.Input;
        _options = options;
        _log = log;
        var request = game.Launch(dataFolder);
        Window = new SdlWindow("Hexmarch", request.Width, request.Height, request.FullScreen);
        Timer = new FrameTimer();
        Platform = new SdlPlatform(Window, Timer, dataFolder);
        Platform.SetVSync(request.VSync);
        Platform.SetTargetFrameRate(request.FrameRate);
        Input = new SdlInput(Window);

        // The build lays the baked atlas and the sounds beside the game, under assets/.
        var assets = assetsFolder ?? Path.Combine(AppContext.BaseDirectory, "assets");
        var atlasFolder = Path.Combine(assets, "atlas");
        Sprites = File.Exists(Path.Combine(atlasFolder, AtlasIndex.FileName)) ? SpriteCatalog.Load(atlasFolder, log: log) : null;
        if (Sprites is null) log($"No baked atlas in {atlasFolder}; sprites show as placeholders.");
        Fonts = new FontBook();
        var pages = Sprites?.Pages.Select(PageSource.Of) ?? [];
        Renderer = new SkiaRenderer(new AtlasPages(atlasFolder, pages, Window.Gpu, log, SharedScale(Sprites, Window.PixelHeight)), Fonts);
        SetIcon(atlasFolder);
        var clips = new OggClips(Path.Combine(assets, "audio"));
        Audio = SdlAudioOutput.Open(clips, log);
        _game.Start(new DesktopServices(Platform, Audio, clips, Fonts, Sprites, Renderer.Pages, log));
    }

    public SdlWindow Window { get; }

    public FrameTimer Timer { get; }

    public SdlPlatform Platform { get; }

    public SdlInput Input { get; }

    public FontBook Fonts { get; }

    /// <summary>The baked sprites by name; null when the game was built without its art.</summary>
    public SpriteCatalog? Sprites { get; }

    public SkiaRenderer Renderer { get; }

    public IAudioOutput Audio { get; }

    public void Run()
    {
        var stats = new FrameStats();
        var frame = 0;
        while (!Platform.QuitRequested)
        {
            if (Input.Poll(_input) == WindowSignal.Close) break;
            var delta = Timer.Tick();
            var started = Timer.Now;
            (Audio as SdlAudioOutput)?.Reap();

            var surface = Window.Surface();
            _game.Frame(delta, _view);
            Renderer.Render(surface.Canvas, Window.PixelWidth, Window.PixelHeight, _view);
            Window.Present();

            frame++;
            if (_options.FrameStats && stats.Add((float)(Timer.Now - started)) is { } line)
                _log($"{line}, {Renderer.LastQuads} quads in {Renderer.LastBatches} calls at {Window.PixelWidth} x {Window.PixelHeight}");
            if (_options.ShotPath is { } shot && frame == Math.Max(1, _options.Frames))
            {
                Screenshot.Save(Renderer, _view, Window.PixelWidth, Window.PixelHeight, shot);
                _log($"Screenshot written to {shot}");
            }
            if (_options.Frames > 0 && frame >= _options.Frames) break;
        }
    }

    public void Dispose()
    {
        (Audio as IDisposable)?.Dispose();
        Renderer.Pages.Dispose();
        Renderer.Dispose();
        Fonts.Dispose();
        Window.Dispose();
        SDL.SDL3.SDL_Quit();
    }

    /// <summary>
    /// How sharp the shared pages are read for a window this tall: sprites are baked for the largest screens, while
    /// the interface and the map at their start draw a unit at about a pixel per 1080 rows of window. A page drawn
    /// sharper than that, zoomed in or scaled up, is read again sharper as it is.
    /// </summary>
    public static float SharedScale(SpriteCatalog? sprites, int windowHeight)
    {
        if (sprites is null || sprites.Missing.UnitWidth <= 0) return 1;
        var baked = sprites.Missing.Width / sprites.Missing.UnitWidth;
        return AtlasPages.StepOf(windowHeight / Viewport.DesignSize.Y / baked);
    }

    private void SetIcon(string atlasFolder)
    {
        if (Sprites?.Find("app/icon") is not { } icon || (uint)icon.Page >= (uint)Sprites.Pages.Count) return;
        // Read from the page file, not the GPU copy: the window system wants plain pixels. The icon is baked as a
        // picture of its own, so this reads a small file, not a whole shared page, before the first frame.
        var source = Sprites.Pages[icon.Page];
        using var page = SKImage.FromEncodedData(Path.Combine(atlasFolder, source.File));
        if (page is null) return;
        // The file may hold only the part of its page that is not clear; the icon is drawn where that part lies.
        using var picture = new SKBitmap(new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(page, source.TrimX - icon.X, source.TrimY - icon.Y, new SKSamplingOptions(SKFilterMode.Nearest), null);
        }
        if (!Window.SetIcon(picture, out var error)) _log($"The window icon was refused: {error}");
    }

    /// <summary>Mean and worst frame work over each two seconds.</summary>
    private sealed class FrameStats
    {
        private double _sum;
        private float _worst;
        private int _count;

        public string? Add(float seconds)
        {
            _sum += seconds;
            _worst = MathF.Max(_worst, seconds);
            _count++;
            if (_sum < 2.0) return null;
            var line = string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"frame {_sum / _count * 1000:0.0} ms mean, {_worst * 1000:0.0} ms worst over {_count} frames");
            _sum = 0;
            _worst = 0;
            _count = 0;
            return line;
        }
    }
}
