using System.Diagnostics;
using System.Runtime.InteropServices;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Diagnostics;
using Hexmarch.Engine.Input;
using Hexmarch.Game;

namespace Hexmarch.Desktop;

/// <summary>
/// Runs the game in the window: the stored options pick the window, the desktop's devices go into the
/// game's composition, and each frame's input and draw lists pass between the two.
/// </summary>
public sealed class GameAdapter(bool reportPointer = false) : IDesktopGame
{
    private readonly List<InputEvent> _events = [];
    private PointerReport? _pointer;
    private float _time;
    private int _frames;
    private ScenePictures? _pictures;

    public HexmarchGame? Game { get; private set; }

    /// <summary>Where the build lays the atlas, texts and sounds: assets/ beside the game.</summary>
    public static string AssetsFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public WindowRequest Launch(string dataFolder) => LaunchSettings.Read(dataFolder, new DebugLog());

    public void Start(DesktopServices services)
    {
        var log = new DebugLog();
        // On disk as it is written, so a run that ends abruptly still leaves its last lines for the crash log.
        try
        {
            log.OpenFile(Path.Combine(services.Platform.DataFolder, CrashLog.LogFileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            services.Log($"The log file could not be opened: {e.Message}");
        }
        log.Written += line => services.Log($"[{line.Level}] {line.Text}");
        Game = new HexmarchGame(new GameEnvironment(
            services.Platform,
            services.Text,
            services.Sprites ?? HexmarchGame.NoArt(services.Log),
            AssetsFolder,
            reportPointer ? new SoundReport(services.Audio, services.Log) : services.Audio,
            Log: log));
        _pictures = new ScenePictures(services.Pages);
        if (reportPointer) _pointer = new PointerReport(services.Log);
        Game.Begin();
    }

    public void Input(InputEvent input) => _events.Add(input);

    public void Frame(float realSeconds, FrameView view)
    {
        var game = Game ?? throw new InvalidOperationException("The game has not started.");
        // The frame before this one has been presented by now: the time a player waits for the first picture.
        if (++_frames == 2) game.Engine.Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"First frame presented {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after the process started"));
        _time += realSeconds;
        _pointer?.Before(CollectionsMarshal.AsSpan(_events));
        game.Host.Step(realSeconds, CollectionsMarshal.AsSpan(_events));
        _events.Clear();
        _pointer?.After(game.Host.Scene, game.Input);
        _pictures?.Saw(game.Host.Scene, realSeconds);
        view.Show(game.Host.Draw(), game.Host.Scene?.Screen, _time);
    }
}
