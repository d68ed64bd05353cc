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
/// The real window on a game whose menu has just handed a new campaign to the game scene: what every dev window of
/// the game scene shares. A window says what it stores in the settings first and what it does once the scene is up;
/// the frames, the input and the drawing are the same for all. Runs from the Release build's assets.
/// </summary>
public abstract class GameWindow(int width, int height, IRandom? random = null) : IDesktopGame
{
    private readonly List<InputEvent> _events = [];
    private HexmarchGame? _game;
    private bool _storyPutAway;

    /// <summary>A new campaign opens on the story's pages; only a window that shows them keeps them.</summary>
    protected virtual bool PlaysStory => false;

    /// <summary>Real seconds since the window opened.</summary>
    protected float Time { get; private set; }

    public WindowRequest Launch(string dataFolder) => new(width, height, FullScreen: false, VSync: true, FrameRate: 60);

    public void Start(DesktopServices services)
    {
        var log = new DebugLog();
        log.Written += line => services.Log($"[{line.Level}] {line.Text}");
        _game = new HexmarchGame(new GameEnvironment(services.Platform, services.Text, services.Sprites ?? HexmarchGame.NoArt(services.Log),
            CheckoutPaths.Assets, services.Audio, Random: random, Log: log));
        var settings = _game.Services.Settings;
        ZoneMaps.HandOverNewCampaign(settings);
        Prepare(settings);
        _game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
    }

    /// <summary>What the window writes into the settings before the game scene reads them.</summary>
    protected virtual void Prepare(SettingsFile settings) { }

    /// <summary>Every frame the game scene is up, before the frame is stepped.</summary>
    protected abstract void OnScene(GameplayScene scene, GameManager manager, float realSeconds);

    public virtual void Input(InputEvent input) => _events.Add(input);

    public void Frame(float realSeconds, FrameView view)
    {
        var game = _game ?? throw new InvalidOperationException("The game has not started.");
        if (game.Director.Current is GameplayScene { Manager: { } manager } scene)
        {
            if (!_storyPutAway && !PlaysStory) StoryPages.StandDown(manager);
            _storyPutAway = true;
            OnScene(scene, manager, realSeconds);
        }
        Time += realSeconds;
        game.Host.Step(realSeconds, CollectionsMarshal.AsSpan(_events));
        _events.Clear();
        view.Show(game.Host.Draw(), game.Host.Scene?.Screen, Time);
    }

    /// <summary>Opens the window in a data folder of its own, which is deleted when the window is closed.</summary>
    public static int Open(string name, Func<GameWindow> window)
    {
        var assets = Path.Combine(MapWindowCommand.ReleaseFolder, "assets");
        if (!Directory.Exists(Path.Combine(assets, "atlas")))
        {
            Console.Error.WriteLine($"No Release build with its atlas at {assets}: run scripts/dev first.");
            return 1;
        }
        var data = Path.Combine(Path.GetTempPath(), $"hexmarch-{name}-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var app = new DesktopApp(window(), data, new LaunchOptions(), Console.WriteLine, assets);
            app.Run();
            return 0;
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    public static string? Value(string[] args, string flag)
    {
        var at = Array.IndexOf(args, flag);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    public static int Number(string[] args, string flag, int fallback) =>
        int.TryParse(Value(args, flag), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : fallback;
}
