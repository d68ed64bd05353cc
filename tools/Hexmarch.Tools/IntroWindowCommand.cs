using System.Globalization;
using System.Runtime.InteropServices;
using Hexmarch.Desktop;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Diagnostics;
using Hexmarch.Engine.Input;
using Hexmarch.Game;
using Hexmarch.Game.Frontend;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "intro-window [--tutorial] [--width W --height H] [--volume V|E,A,M]": opens the real window on a new campaign as the
/// menu hands it over, so the story's pages, the chapter card and the first road play as a player sees them. Without
/// --tutorial the first road has no tutorial panels. Runs from the Release build's assets; stays open until closed.
/// </summary>
public sealed class IntroWindowCommand : IDevCommand
{
    public string Name => "intro-window";
    public string Summary => "[--tutorial] [--width W --height H] [--volume V|E,A,M]: a new campaign's story and first road in the real window";

    public int Run(string[] args)
    {
        var tutorial = args.Contains("--tutorial");
        var width = Number(args, "--width", 1920);
        var height = Number(args, "--height", 1080);
        var assets = Path.Combine(MapWindowCommand.ReleaseFolder, "assets");
        if (!Directory.Exists(Path.Combine(assets, "atlas")))
        {
            Console.Error.WriteLine($"No Release build with its atlas at {assets}: run scripts/dev first.");
            return 1;
        }
        var data = Path.Combine(Path.GetTempPath(), "hexmarch-intro-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var app = new DesktopApp(new IntroWindow(tutorial, width, height, VolumeOption.Parse(args)), data, new LaunchOptions(), Console.WriteLine, assets);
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

    private sealed class IntroWindow(bool tutorial, int width, int height, float[]? volume) : IDesktopGame
    {
        private readonly List<InputEvent> _events = [];
        private HexmarchGame? _game;
        private float _time;

        public WindowRequest Launch(string dataFolder) => new(width, height, FullScreen: false, VSync: true, FrameRate: 60);

        public void Start(DesktopServices services)
        {
            var log = new DebugLog();
            log.Written += line => services.Log($"[{line.Level}] {line.Text}");
            _game = new HexmarchGame(new GameEnvironment(services.Platform, services.Text, services.Sprites ?? HexmarchGame.NoArt(services.Log),
                CheckoutPaths.Assets, services.Audio, Log: log));
            var settings = _game.Services.Settings;
            ZoneMaps.HandOverNewCampaign(settings);
            settings.Save(SettingsKeys.WillDisplayTutorial, tutorial);
            VolumeOption.Apply(settings, volume);
            _game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        }

        public void Input(InputEvent input) => _events.Add(input);

        public void Frame(float realSeconds, FrameView view)
        {
            var game = _game ?? throw new InvalidOperationException("The game has not started.");
            _time += realSeconds;
            game.Host.Step(realSeconds, CollectionsMarshal.AsSpan(_events));
            _events.Clear();
            view.Show(game.Host.Draw(), game.Host.Scene?.Screen, _time);
        }
    }
}
