using System.Globalization;
using System.Runtime.InteropServices;
using Hexmarch.Desktop;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Diagnostics;
using Hexmarch.Engine.Input;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "road-window [--zone Z] [--level L] [--heroes N] [--seed S] [--width W --height H] [--volume V|E,A,M]": the real
/// window on a stocked company that sets out on a job at once: zone Z (0 forest to 4 Witchaven), quest level L, the
/// first N heroes in the job's slots. The road is played with mouse and keys. Runs from the Release build's assets.
/// </summary>
public sealed class RoadWindowCommand : IDevCommand
{
    public string Name => "road-window";
    public string Summary => "[--zone Z] [--level L] [--heroes N] [--seed S] [--width W --height H] [--volume V|E,A,M]: a job's road in the real window";

    public int Run(string[] args)
    {
        var job = new RoadStage.Job(Number(args, "--zone", 0), Number(args, "--level", 3), Math.Clamp(Number(args, "--heroes", 3), 1, 5));
        var seed = Number(args, "--seed", 1);
        var width = Number(args, "--width", 1920);
        var height = Number(args, "--height", 1080);
        var assets = Path.Combine(MapWindowCommand.ReleaseFolder, "assets");
        if (!Directory.Exists(Path.Combine(assets, "atlas")))
        {
            Console.Error.WriteLine($"No Release build with its atlas at {assets}: run scripts/dev first.");
            return 1;
        }
        var data = Path.Combine(Path.GetTempPath(), "hexmarch-road-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var app = new DesktopApp(new RoadWindow(job, seed, width, height, VolumeOption.Parse(args)), data, new LaunchOptions(), Console.WriteLine, assets);
            app.Run();
            return 0;
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    static int Number(string[] args, string flag, int fallback)
    {
        var at = Array.IndexOf(args, flag);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : fallback;
    }

    private sealed class RoadWindow(RoadStage.Job job, int seed, int width, int height, float[]? volume) : IDesktopGame
    {
        private readonly List<InputEvent> _events = [];
        private HexmarchGame? _game;
        private bool _started;
        private float _time;

        public WindowRequest Launch(string dataFolder) => new(width, height, FullScreen: false, VSync: true, FrameRate: 60);

        public void Start(DesktopServices services)
        {
            var log = new DebugLog();
            log.Written += line => services.Log($"[{line.Level}] {line.Text}");
            _game = new HexmarchGame(new GameEnvironment(services.Platform, services.Text, services.Sprites ?? HexmarchGame.NoArt(services.Log),
                CheckoutPaths.Assets, services.Audio, Random: new SystemRandom(seed), Log: log));
            ZoneMaps.HandOverNewCampaign(_game.Services.Settings);
            VolumeOption.Apply(_game.Services.Settings, volume);
            _game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        }

        public void Input(InputEvent input) => _events.Add(input);

        public void Frame(float realSeconds, FrameView view)
        {
            var game = _game ?? throw new InvalidOperationException("The game has not started.");
            if (!_started && game.Director.Current is GameplayScene { Manager: { } manager } scene)
            {
                // A new campaign opens on the story's first song; the company setting out is heard leaving the town.
                manager.Fader.FadeOutSound(manager.Sounds.introStoryLineSong1, 0.5f);
                manager.Fader.FadeInSound(manager.Sounds.ambient_town, 0.1f);
                RoadStage.SetOut(scene, job);
                _started = true;
            }
            _time += realSeconds;
            game.Host.Step(realSeconds, CollectionsMarshal.AsSpan(_events));
            _events.Clear();
            view.Show(game.Host.Draw(), game.Host.Scene?.Screen, _time);
        }
    }
}
