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
/// "event-window (--job LEVEL | --encounter N | --town EVENT) [--zone Z] [--width W --height H]": the real window on a
/// new campaign, with a job's event on its last map, an encounter's event or a town story event open, to be played by hand.
/// </summary>
public sealed class EventWindowCommand : IDevCommand
{
    public string Name => "event-window";
    public string Summary => "(--job LEVEL | --encounter N | --town EVENT) [--zone Z] [--width W --height H]: an event in the real window";

    public int Run(string[] args)
    {
        var job = Number(args, "--job", -1);
        var encounter = Number(args, "--encounter", -1);
        var town = Number(args, "--town", -1);
        if ((job >= 0 ? 1 : 0) + (encounter >= 0 ? 1 : 0) + (town >= 0 ? 1 : 0) != 1)
        {
            Console.Error.WriteLine("usage: scripts/dev event-window (--job LEVEL | --encounter N | --town EVENT) [--zone Z] [--width W --height H]");
            return 2;
        }
        var assets = Path.Combine(MapWindowCommand.ReleaseFolder, "assets");
        if (!Directory.Exists(Path.Combine(assets, "atlas")))
        {
            Console.Error.WriteLine($"No Release build with its atlas at {assets}: run scripts/dev first.");
            return 1;
        }
        var data = Path.Combine(Path.GetTempPath(), "hexmarch-event-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            var window = new EventWindow(job, encounter, town, Number(args, "--zone", 0), Number(args, "--width", 1920), Number(args, "--height", 1080));
            using var app = new DesktopApp(window, data, new LaunchOptions(), Console.WriteLine, assets);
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

    private sealed class EventWindow(int job, int encounter, int town, int zone, int width, int height) : IDesktopGame
    {
        private readonly List<InputEvent> _events = [];
        private HexmarchGame? _game;
        private bool _opened;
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

        public void Input(InputEvent input) => _events.Add(input);

        public void Frame(float realSeconds, FrameView view)
        {
            var game = _game ?? throw new InvalidOperationException("The game has not started.");
            if (!_opened && _time > 0.5f && game.Director.Current is GameplayScene { Manager: not null } scene)
            {
                if (town >= 0) EventStage.StartTownEvent(scene, town);
                else
                {
                    EventStage.BuildMap(scene, zone, job >= 0 ? job : null, encounter >= 0 ? encounter : null);
                    foreach (var placed in scene.MapGenerator.Pool.listOfCharacterGroups.Where(c => c.isCharacterActive && c.charStats is not null)) placed.Lifecycle.SetVisible();
                    if (job >= 0) EventStage.StartRoadEvent(scene, job);
                    else EventStage.StartEncounterEvent(scene);
                }
                _opened = true;
            }
            _time += realSeconds;
            game.Host.Step(realSeconds, CollectionsMarshal.AsSpan(_events));
            _events.Clear();
            view.Show(game.Host.Draw(), game.Host.Scene?.Screen, _time);
        }
    }
}
