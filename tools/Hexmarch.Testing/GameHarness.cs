using System.Globalization;
using System.Numerics;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Diagnostics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game;
using Hexmarch.Game.Frontend;

namespace Hexmarch.Testing;

/// <summary>How a headless game is set up. Everything has a default that suits a test.</summary>
public sealed record HarnessOptions
{
    public int Width { get; init; } = 1920;
    public int Height { get; init; } = 1080;

    /// <summary>The device's language code, which a first launch takes as the game's language.</summary>
    public string Language { get; init; } = "en";

    public int Seed { get; init; } = 1;

    /// <summary>Real seconds of each stepped frame; 1/64 keeps times exact in binary.</summary>
    public float FrameSeconds { get; init; } = 1f / 64f;

    /// <summary>Measures text; headless layouts default to round monospace numbers.</summary>
    public ITextMeasurer? Text { get; init; }

    /// <summary>The sprites; by default the baked atlas of the checkout when there is one.</summary>
    public SpriteCatalog? Sprites { get; init; }

    public IAudioOutput? Audio { get; init; }

    /// <summary>Missing text keys throw instead of showing the placeholder.</summary>
    public bool StrictTexts { get; init; }

    /// <summary>A data folder to run on and keep; by default a fresh temporary one, deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Runs before the game starts, e.g. to write a settings file as an earlier launch would have left it.</summary>
    public Action<SettingsFile>? BeforeStart { get; init; }
}

/// <summary>Raised when the game did not reach what a test waited for within its frame budget.</summary>
public sealed class HarnessTimeoutException(string message) : Exception(message);

/// <summary>
/// Plays the whole game without a window: the real composition on a stepped clock, a seeded random source,
/// a temporary data folder, a headless screen and silent sound. Input goes in as the window would send it,
/// in window pixels, so a click takes the same road through the interface as a player's.
/// </summary>
public sealed class GameHarness : IDisposable
{
    /// <summary>Frames a wait may take when the caller names no budget: a minute of game time.</summary>
    public const int DefaultBudget = 64 * 60;

    private readonly bool _ownsDataFolder;

    private GameHarness(HarnessOptions options)
    {
        Options = options;
        _ownsDataFolder = options.DataFolder is null;
        DataFolder = options.DataFolder ?? Path.Combine(Path.GetTempPath(), "hexmarch-play-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Platform = new HeadlessPlatform(options.Width, options.Height, DataFolder, options.Language);
        Log = new DebugLog();
        Game = new HexmarchGame(new GameEnvironment(
            Platform,
            options.Text ?? new MonospaceMeasurer(),
            options.Sprites ?? CheckoutArt(),
            CheckoutPaths.Assets,
            options.Audio,
            Clock,
            new SystemRandom(options.Seed),
            Log,
            options.StrictTexts));
        options.BeforeStart?.Invoke(Game.Services.Settings);
        Game.Begin();
    }

    /// <summary>Builds the game and runs its first frame, so the loading scene is current.</summary>
    public static GameHarness Start(HarnessOptions? options = null)
    {
        var harness = new GameHarness(options ?? new HarnessOptions());
        harness.Step();
        return harness;
    }

    public HarnessOptions Options { get; }

    public HexmarchGame Game { get; }

    public HeadlessPlatform Platform { get; }

    public GameClock Clock { get; } = new();

    public DebugLog Log { get; }

    public string DataFolder { get; }

    public SettingsFile Settings => Game.Services.Settings;

    public Scene Scene => Game.Director.Current ?? throw new InvalidOperationException("No scene is running yet.");

    public string? SceneName => Game.Director.CurrentName;

    /// <summary>Frames stepped so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Real seconds since the game started.</summary>
    public double Seconds => Clock.RealTime;

    /// <summary>One frame, with the events that arrived during it.</summary>
    public void Step(params ReadOnlySpan<InputEvent> events)
    {
        Game.Host.Step(Options.FrameSeconds, events);
        Frames++;
    }

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++) Step();
    }

    /// <summary>Steps until the clock reads at least <paramref name="seconds"/> since the start.</summary>
    public void RunUntilTime(double seconds) =>
        RunUntil(() => Clock.RealTime >= seconds - 1e-9, $"{seconds.ToString(CultureInfo.InvariantCulture)} s of play",
            (int)Math.Ceiling((seconds - Clock.RealTime) / Options.FrameSeconds) + 2);

    /// <summary>Steps until the condition holds, testing it before each frame; fails once the budget is spent.</summary>
    public void RunUntil(Func<bool> condition, string what, int frameBudget = DefaultBudget)
    {
        for (var spent = 0; !condition(); spent++)
        {
            if (spent >= frameBudget) throw new HarnessTimeoutException(Describe($"{what} did not happen within {frameBudget} frames"));
            Step();
        }
    }

    /// <summary>Steps until the named scene is current and returns it.</summary>
    public T RunUntilScene<T>(string name, int frameBudget = DefaultBudget) where T : Scene
    {
        RunUntil(() => SceneName == name, $"the scene \"{name}\"", frameBudget);
        return Scene as T ?? throw new InvalidOperationException($"\"{name}\" is a {Scene.GetType().Name}, not a {typeof(T).Name}");
    }

    /// <summary>The shown widget of that name in the current scene's interface.</summary>
    public Widget Find(string name) =>
        FindIn(Scene.Interface, name) ?? throw new InvalidOperationException(Describe($"No shown widget is named \"{name}\""));

    /// <summary>Clicks the middle of the named widget, down in one frame and up in the next.</summary>
    public void Click(string name, PointerButton button = PointerButton.Left) => ClickAt(CentreOnScreen(Find(name)), button);

    /// <summary>Clicks a point of the map, through the scene's camera.</summary>
    public void ClickMap(Vector2 world, PointerButton button = PointerButton.Left) => ClickAt(Scene.Camera.WorldToScreen(world), button);

    /// <summary>Clicks a window pixel.</summary>
    public void ClickAt(Vector2 pixel, PointerButton button = PointerButton.Left)
    {
        Step(new InputEvent(InputEventKind.PointerMove, pixel), new InputEvent(InputEventKind.PointerDown, pixel, button));
        Step(new InputEvent(InputEventKind.PointerUp, pixel, button));
    }

    /// <summary>Presses a key in one frame and lets it go in the next.</summary>
    public void Press(Key key)
    {
        Step(new InputEvent(InputEventKind.KeyDown, Key: key));
        Step(new InputEvent(InputEventKind.KeyUp, Key: key));
    }

    /// <summary>Types text as the window's text input sends it, in one frame.</summary>
    public void Type(string text) => Step(new InputEvent(InputEventKind.Text, Text: text));

    /// <summary>Where the widget's middle is on the window, in pixels.</summary>
    public Vector2 CentreOnScreen(Widget widget) =>
        Game.Engine.Viewport.InterfaceToScreen(Vector2.Transform((widget.LocalMin + widget.LocalMax) / 2, widget.World));

    public void Dispose()
    {
        if (!_ownsDataFolder) return;
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    private static Widget? FindIn(Node node, string name)
    {
        foreach (var child in node.Children)
        {
            if (!child.Shown) continue;
            if (child is Widget w && child.Name == name) return w;
            if (FindIn(child, name) is { } hit) return hit;
        }
        return null;
    }

    private string Describe(string what)
    {
        var names = new List<string>();
        Collect(Game.Director.Current?.Interface, names);
        var log = Log.Lines.TakeLast(8).Select(l => $"  [{l.Level}] {l.Text}");
        return string.Join('\n', [
            $"{what}, after {Frames} frames ({Seconds.ToString("0.00", CultureInfo.InvariantCulture)} s); the scene is {SceneName ?? "none"}.",
            $"Shown widgets by name: {(names.Count == 0 ? "none" : string.Join(", ", names))}.",
            "Last log lines:", .. log]);
    }

    private static void Collect(Node? node, List<string> names)
    {
        if (node is null) return;
        foreach (var child in node.Children)
        {
            if (!child.Shown) continue;
            if (child is Widget && child.Name.Length > 0) names.Add(child.Name);
            Collect(child, names);
        }
    }

    private static SpriteCatalog CheckoutArt() =>
        File.Exists(Path.Combine(CheckoutPaths.Atlas, AtlasIndex.FileName)) ? SpriteCatalog.Load(CheckoutPaths.Atlas) : HexmarchGame.NoArt();
}

/// <summary>The checkout the harness runs from: its assets and the atlas that the build bakes.</summary>
public static class CheckoutPaths
{
    public static string Root { get; } = FindRoot();

    public static string Assets => Path.Combine(Root, "assets");

    public static string Atlas => Path.Combine(Root, "artifacts", "atlas");

    private static string FindRoot()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "Hexmarch.slnx"))) return folder.FullName;
        throw new InvalidOperationException("Not inside a Hexmarch checkout: no Hexmarch.slnx above " + AppContext.BaseDirectory);
    }
}
