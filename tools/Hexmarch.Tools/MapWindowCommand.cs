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

namespace Hexmarch.Tools;

/// <summary>
/// "map-window ZONE [--frames N] [--heroes | --battle]": opens the real window, full screen, on a freshly made map of a zone
/// seen from the adventure's starting camera, and reports how long making the map took and what the frames cost once
/// it shows. With --heroes every hero class stands on it in both skins; with --battle a small fight stands on it
/// under the battle interface, and the battle's keys work. Runs from the Release build's assets, so
/// build that first. Without --frames it stays open until closed.
/// </summary>
public sealed class MapWindowCommand : IDevCommand
{
    public string Name => "map-window";
    public string Summary => "ZONE [--frames N] [--heroes | --battle]: a zone's map in the real window, with its making time and frame times";

    /// <summary>The game's Release build, whose assets folder the window reads.</summary>
    public static string ReleaseFolder => Path.Combine(CheckoutPaths.Root, "src", "Hexmarch.Desktop", "bin", "Release", "net10.0", "linux-x64");

    public int Run(string[] args)
    {
        var zone = args.Length > 0 && int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var z) && z is >= 0 and <= 4 ? z : -1;
        var at = Array.IndexOf(args, "--frames");
        var frames = at > 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var f) ? f : 0;
        var heroes = args.Contains("--heroes");
        var battle = args.Contains("--battle");
        if (zone < 0)
        {
            Console.Error.WriteLine("usage: scripts/dev map-window ZONE(0-4) [--frames N] [--heroes | --battle]");
            return 2;
        }
        var assets = Path.Combine(ReleaseFolder, "assets");
        if (!Directory.Exists(Path.Combine(assets, "atlas")))
        {
            Console.Error.WriteLine($"No Release build with its atlas at {assets}: run scripts/dev first.");
            return 1;
        }
        var data = Path.Combine(Path.GetTempPath(), "hexmarch-map-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var app = new DesktopApp(new MapWindow(zone, frames, heroes, battle), data, new LaunchOptions(), Console.WriteLine, assets);
            app.Run();
            return 0;
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The game in the window, sent straight to a zone's map, timing every frame once the map is up.</summary>
    private sealed class MapWindow(int zone, int measuredFrames, bool heroes, bool battle) : IDesktopGame
    {
        private readonly List<InputEvent> _events = [];
        private readonly List<double> _frames = [];
        private readonly Stopwatch _clock = new();
        private HexmarchGame? _game;
        private GameplayScene? _shown;
        private float _time;
        private int _settle;

        // Full screen at the design size, with no frame cap, so a frame's time is its work.
        public WindowRequest Launch(string dataFolder) => new(1920, 1080, FullScreen: true, VSync: false, FrameRate: 0);

        public void Start(DesktopServices services)
        {
            var log = new DebugLog();
            log.Written += line => services.Log($"[{line.Level}] {line.Text}");
            _game = new HexmarchGame(new GameEnvironment(services.Platform, services.Text, services.Sprites ?? HexmarchGame.NoArt(services.Log),
                CheckoutPaths.Assets, services.Audio, Log: log));
            var settings = _game.Services.Settings;
            ZoneMaps.HandOverNewCampaign(settings);
            // No frame rate of the options' table, so the scene leaves the window uncapped.
            settings.Save(SettingsKeys.TargetFramerateValue, -1);
            settings.Save(SettingsKeys.IsVSync, false);
            _game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        }

        public void Input(InputEvent input) => _events.Add(input);

        public void Frame(float realSeconds, FrameView view)
        {
            var game = _game ?? throw new InvalidOperationException("The game has not started.");
            if (_shown is null && game.Director.Current is GameplayScene { Manager: not null } scene)
            {
                var watch = Stopwatch.StartNew();
                ZoneMaps.Generate(scene, zone);
                var made = watch.Elapsed.TotalMilliseconds;
                ZoneMaps.LookFromStart(scene);
                if (heroes) CharacterLineup.Stand(scene, CharacterKinds.Heroes, zone);
                else if (battle) BattleLineup.Stand(scene, zone);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"map window: the {ZoneMaps.Names[zone]} map generated and dressed in {made:0.0} ms"));
                _shown = scene;
            }
            else if (_shown is not null && measuredFrames > 0) Measure(game);

            _time += realSeconds;
            game.Host.Step(realSeconds, CollectionsMarshal.AsSpan(_events));
            _events.Clear();
            view.Show(game.Host.Draw(), game.Host.Scene?.Screen, _time);
        }

        // From one frame's start to the next: input, the game's step and draw, rendering and presenting.
        private void Measure(HexmarchGame game)
        {
            // The first frames upload the atlas pages to the GPU; they are not what a player waits on each frame.
            if (++_settle <= 30)
            {
                _clock.Restart();
                return;
            }
            _frames.Add(_clock.Elapsed.TotalMilliseconds);
            _clock.Restart();
            if (_frames.Count < measuredFrames) return;
            _frames.Sort();
            var mean = _frames.Average();
            var p95 = _frames[(int)(_frames.Count * 0.95)];
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"map window: {_frames.Count} frames of the full map at {game.Engine.Platform.ScreenWidth} x {game.Engine.Platform.ScreenHeight}: {mean:0.0} ms mean, {_frames[_frames.Count / 2]:0.0} ms median, {p95:0.0} ms at the 95th percentile, {_frames[^1]:0.0} ms worst"));
            game.Engine.Platform.Quit();
        }
    }
}
