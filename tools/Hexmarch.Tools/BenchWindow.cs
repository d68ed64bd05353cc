using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Hexmarch.Desktop;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Diagnostics;
using Hexmarch.Engine.Input;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Testing;
using SkiaSharp;

namespace Hexmarch.Tools;

/// <summary>
/// The benchmark's run in the real window, full screen at 1920 x 1080 with no frame cap: the game from its loading
/// scene to the menu, the switch to the game scene, the busiest battle in heavy rain drawn as it is and then as one
/// bare batch of the same quads, and 200 maps made and entered one after another. It drives its own loop over the
/// window's parts so it can time each stage of a frame, and prints one "bench KEY VALUE" line per figure for the
/// benchmark that started it.
/// </summary>
internal sealed class BenchWindow : IDesktopGame
{
    private const int Measured = 600;
    private const int Maps = 200;

    private readonly List<InputEvent> _events = [];
    private readonly FrameView _view = new();
    private readonly Action<InputEvent> _input;
    private HexmarchGame? _game;
    private DesktopApp? _app;
    private ScenePictures? _pictures;
    private float _time;
    private double _lastUpdate;

    private BenchWindow() => _input = Input;

    public static int Run()
    {
        var assets = Path.Combine(MapWindowCommand.ReleaseFolder, "assets");
        var data = Path.Combine(Path.GetTempPath(), "hexmarch-bench-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            var window = new BenchWindow();
            using var app = new DesktopApp(window, data, new LaunchOptions(), _ => { }, assets);
            window._app = app;
            window._pictures = new ScenePictures(app.Renderer.Pages);
            window.Play();
            return 0;
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    // Full screen at the design size, with no frame cap, so a frame's time is its work.
    public WindowRequest Launch(string dataFolder) => new(1920, 1080, FullScreen: true, VSync: false, FrameRate: 0);

    public void Start(DesktopServices services)
    {
        _game = new HexmarchGame(new GameEnvironment(services.Platform, services.Text, services.Sprites ?? HexmarchGame.NoArt(services.Log),
            CheckoutPaths.Assets, services.Audio, Log: new DebugLog()));
        // No frame rate of the options' table, so the scenes leave the window uncapped.
        _game.Services.Settings.Save(SettingsKeys.TargetFramerateValue, -1);
        _game.Services.Settings.Save(SettingsKeys.IsVSync, false);
        _game.Begin();
    }

    public void Input(InputEvent input) => _events.Add(input);

    public void Frame(float realSeconds, FrameView view) => throw new NotSupportedException("The bench runs its own loop.");

    private void Play()
    {
        var game = _game!;
        var budget = Stopwatch.StartNew();
        while (game.Director.CurrentName != HexmarchGame.MainMenuSceneName && budget.Elapsed.TotalSeconds < 60) Frame();
        Frames(120);
        Say("rss-menu", Resident());
        Held("menu");

        // What the menu's fade hands over to, without the fade: the scene load and its first picture. Then the same
        // again, its code compiled by then (its large pictures were let go with the first scene and are read again), so
        // the time the first load spent compiling can be told.
        SwitchToGame("menu-to-game");
        SwitchToGame("menu-to-game-again");
        var scene = (GameplayScene)game.Director.Current!;
        StoryPages.StandDown(scene.Manager!);
        Frames(30);

        Battle(scene);
        Say("rss-battle", Resident());
        Held("battle");
        BattleLineup.Clear(scene);
        foreach (var node in scene.Map.Children.Where(n => n.Name == "character").ToList()) scene.Map.Remove(node);
        scene.MapGenerator.Weather.SetRainIntensity(0);
        scene.MapGenerator.Weather.SetThunderStorm(false);
        scene.MapGenerator.Battle.isBattleMode = false;

        ManyMaps(scene);
    }

    /// <summary>
    /// Loads a new campaign's game scene and times it to its first picture, in parts: the game's update (making and
    /// starting the scene) and the drawing, which waits for the pictures the scene shows first.
    /// </summary>
    private void SwitchToGame(string key)
    {
        var game = _game!;
        ZoneMaps.HandOverNewCampaign(game.Services.Settings);
        var before = game.Director.Current;
        var watch = Stopwatch.StartNew();
        game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        var update = watch.Elapsed.TotalMilliseconds;
        var drawing = 0.0;
        void Timed()
        {
            var start = watch.Elapsed.TotalMilliseconds;
            Frame();
            update += _lastUpdate;
            drawing += watch.Elapsed.TotalMilliseconds - start - _lastUpdate;
        }
        while ((ReferenceEquals(game.Director.Current, before) || game.Director.Current is not GameplayScene { Manager: not null }) && watch.Elapsed.TotalSeconds < 60)
            Timed();
        Timed();
        Say(key, watch.Elapsed.TotalMilliseconds);
        Say(key + "-update", update);
        Say(key + "-drawing", drawing);
    }

    /// <summary>
    /// The largest company the inn allows against as many enemies as stand in view, in heavy rain and a storm:
    /// the busiest frame the game draws.
    /// </summary>
    private void Battle(GameplayScene scene)
    {
        var fighters = BattleLineup.StandBusiest(scene);
        Say("figures", fighters.Count);
        // The first frames upload the atlas pages and let the fades settle; a player does not wait on them each frame.
        Frames(240);

        var whole = new List<double>(Measured);
        var work = new List<double>(Measured);
        var update = new List<double>(Measured);
        var allocated = new List<long>(Measured);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Measured; i++)
        {
            var start = clock.Elapsed.TotalMilliseconds;
            var (ms, bytes) = Frame();
            work.Add(ms);
            update.Add(_lastUpdate);
            allocated.Add(bytes);
            whole.Add(clock.Elapsed.TotalMilliseconds - start);
        }
        Say("quads", _app!.Renderer.LastQuads);
        Say("calls", _app.Renderer.LastBatches);
        Say("work", Median(work));
        Say("work-p95", Percentile(work, 0.95));
        Say("work-update", Median(update));
        Say("frame", Median(whole));
        Say("frame-p95", Percentile(whole, 0.95));
        Say("alloc-frames", allocated.Count(b => b > 0));
        Say("alloc-mean", allocated.Sum() / (double)allocated.Count);
        Say("alloc-quietest", Quietest(allocated, 64));

        // The same quads again, as one batch of one page with plain blending, in the same window and run.
        using var record = new QuadRecord();
        _app.Renderer.Record = record;
        Frame();
        _app.Renderer.Record = null;
        var shader = _app.Renderer.Pages.HeldShader(0);
        if (shader is null) return;
        using var paint = new SKPaint { IsAntialias = false };
        var bare = new List<double>(Measured);
        for (var i = 0; i < Measured + 60; i++)
        {
            var start = clock.Elapsed.TotalMilliseconds;
            _app.Input.Poll(_input);
            _events.Clear();
            _app.Timer.Tick();
            var surface = _app.Window.Surface();
            surface.Canvas.Clear(SKColors.Black);
            record.DrawBare(surface.Canvas, shader, paint);
            _app.Window.Present();
            if (i >= 60) bare.Add(clock.Elapsed.TotalMilliseconds - start);
        }
        Say("bare-quads", record.Count);
        Say("bare", Median(bare));
    }

    /// <summary>Maps made and entered one after another, as a long campaign's travel steps make them, with the memory along the way.</summary>
    private void ManyMaps(GameplayScene scene)
    {
        var made = new List<double>(Maps);
        for (var n = 1; n <= Maps; n++)
        {
            var watch = Stopwatch.StartNew();
            ZoneMaps.Generate(scene, (n - 1) % ZoneMaps.Names.Length);
            made.Add(watch.Elapsed.TotalMilliseconds);
            ZoneMaps.LookFromStart(scene);
            Frames(6);
            if (n is 1 or 20 or 50 or 100 or 150 or 200)
            {
                Say($"rss-map-{n}", Resident());
                Say($"heap-map-{n}", ManagedAfterCollection());
            }
        }
        Say("map-median", Median(made));
        Say("map-worst", made.Max());
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>One frame as the window runs it; returns the update and batching time (before the present) and what it allocated.</summary>
    private (double Ms, long Bytes) Frame()
    {
        var app = _app!;
        var game = _game!;
        app.Input.Poll(_input);
        var delta = app.Timer.Tick();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        _time += delta;
        game.Host.Step(delta, CollectionsMarshal.AsSpan(_events));
        _events.Clear();
        // As the game's own window does, so the memory measured is the game's.
        _pictures?.Saw(game.Host.Scene, delta);
        _view.Show(game.Host.Draw(), game.Host.Scene?.Screen, _time);
        _lastUpdate = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var surface = app.Window.Surface();
        app.Renderer.Render(surface.Canvas, app.Window.PixelWidth, app.Window.PixelHeight, _view);
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        app.Window.Present();
        return (ms, bytes);
    }

    private static long Quietest(List<long> bytes, int run)
    {
        var least = long.MaxValue;
        for (var i = 0; i + run <= bytes.Count; i += run)
            least = Math.Min(least, bytes.Skip(i).Take(run).Sum() / run);
        return least;
    }

    private static double Median(List<double> values) => Percentile(values, 0.5);

    private static double Percentile(List<double> values, double at)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * at))];
    }

    /// <summary>Where the resident memory goes: the pixels of the atlas's shared pages and of its large pictures, and the managed heap.</summary>
    private void Held(string when)
    {
        var pages = _app!.Renderer.Pages;
        Say($"atlas-{when}", pages.HeldBytes(onDemand: false) / 1048576.0);
        Say($"large-{when}", pages.HeldBytes(onDemand: true) / 1048576.0);
        Say($"managed-{when}", GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0);
        // Resident memory of the process's own allocations against the mapped libraries (the GL driver's among them).
        foreach (var line in File.Exists("/proc/self/status") ? File.ReadLines("/proc/self/status") : [])
            if (line.Split(':', 2) is [var key and ("RssAnon" or "RssFile" or "RssShmem"), var kb])
                Say($"{key.ToLowerInvariant()}-{when}", double.Parse(kb.Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024);
    }

    private static double Resident()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / 1048576.0;
    }

    private static double ManagedAfterCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
    }

    private static void Say(string key, object value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench {key} {(value is double d ? d.ToString("0.###", CultureInfo.InvariantCulture) : value)}"));
}
