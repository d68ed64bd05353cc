using System.Globalization;
using System.Runtime.InteropServices;
using Hexmarch.Desktop;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Diagnostics;
using Hexmarch.Engine.Input;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "roadside-window [--width W --height H]": the real window on a stocked company's forest road with every
/// roadside stop. The keys 1 to 8 open the stops in turn (the demand, the trade house, the pleasure house, the
/// shrine, a prayer, the trader and the tavern with a purchase, a dug grave); the map's own taps work too.
/// Runs from the Release build's assets; stays open until closed.
/// </summary>
public sealed class RoadsideWindowCommand : IDevCommand
{
    public string Name => "roadside-window";
    public string Summary => "[--width W --height H]: the road's stops in the real window, keys 1-8 open them";

    public int Run(string[] args)
    {
        var width = Number(args, "--width", 1920);
        var height = Number(args, "--height", 1080);
        var assets = Path.Combine(MapWindowCommand.ReleaseFolder, "assets");
        if (!Directory.Exists(Path.Combine(assets, "atlas")))
        {
            Console.Error.WriteLine($"No Release build with its atlas at {assets}: run scripts/dev first.");
            return 1;
        }
        for (var i = 0; i < RoadsideTour.Steps; i++) Console.WriteLine($"  {i + 1}: {RoadsideTour.Names[i]}");
        var data = Path.Combine(Path.GetTempPath(), "hexmarch-roadside-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var app = new DesktopApp(new RoadsideWindow(width, height), data, new LaunchOptions(), Console.WriteLine, assets);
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

    private sealed class RoadsideWindow(int width, int height) : IDesktopGame
    {
        private readonly List<InputEvent> _events = [];
        private HexmarchGame? _game;
        private GameplayScene? _road;
        private float _time;

        public WindowRequest Launch(string dataFolder) => new(width, height, FullScreen: false, VSync: true, FrameRate: 60);

        public void Start(DesktopServices services)
        {
            var log = new DebugLog();
            log.Written += line => services.Log($"[{line.Level}] {line.Text}");
            _game = new HexmarchGame(new GameEnvironment(services.Platform, services.Text, services.Sprites ?? HexmarchGame.NoArt(services.Log),
                CheckoutPaths.Assets, services.Audio, Log: log));
            ZoneMaps.HandOverNewCampaign(_game.Services.Settings);
            _game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        }

        public void Input(InputEvent input)
        {
            if (_road is not null && input.Kind == InputEventKind.KeyDown && input.Key is >= Key.D1 and <= Key.D8)
            {
                RoadsideTour.Step(_road, input.Key - Key.D1);
                return;
            }
            _events.Add(input);
        }

        public void Frame(float realSeconds, FrameView view)
        {
            var game = _game ?? throw new InvalidOperationException("The game has not started.");
            if (_road is null && game.Director.Current is GameplayScene { Manager: { } manager } scene && _time > 1f)
            {
                manager.Fader.FadeOutSound(manager.Sounds.introStoryLineSong1, 0.5f);
                RoadsideTour.SetUp(scene);
                _road = scene;
            }
            _time += realSeconds;
            game.Host.Step(realSeconds, CollectionsMarshal.AsSpan(_events));
            _events.Clear();
            view.Show(game.Host.Draw(), game.Host.Scene?.Screen, _time);
        }
    }
}
