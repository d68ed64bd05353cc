using Hexmarch.Engine.Core;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Diagnostics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Storage;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Records;

namespace Hexmarch.Game;

/// <summary>
/// What the game runs on: the window's devices in play, stand-ins in tests and tools. The assets folder
/// holds text/ and audio/ (beside the game in play, the repository's assets/ headless).
/// </summary>
public sealed record GameEnvironment(
    IPlatform Platform,
    ITextMeasurer Text,
    SpriteCatalog Sprites,
    string AssetsFolder,
    IAudioOutput? Audio = null,
    GameClock? Clock = null,
    IRandom? Random = null,
    DebugLog? Log = null,
    bool StrictTexts = false);

/// <summary>
/// What every scene of the game is built with: the engine's services and the game's own long-lived ones,
/// each made once per game and kept across changes of scene.
/// </summary>
public sealed record GameServices(
    EngineServices Engine,
    SceneDirector Scenes,
    LocalizationManager Texts,
    KeyValueStorage Storage,
    SettingsFile Settings,
    SpriteCatalog Sprites,
    ITextMeasurer Text,
    AudioCatalog Sounds)
{
    /// <summary>A fresh interface for a scene, following the screen's size and the interface scale.</summary>
    public Canvas NewCanvas() => new(Sprites, Text, Engine.Viewport);
}

/// <summary>
/// The whole game, put together once: the engine's services, the text lookup, the data folder's files,
/// the settings, the scenes and the host that steps them. The same composition runs in the window and headless.
/// </summary>
public sealed class HexmarchGame
{
    public const string LoadingSceneName = "Loading";
    public const string MainMenuSceneName = GameplayScene.MenuSceneName;
    public const string GameplaySceneName = GameplayScene.SceneName;

    // Scenes run in this order; the game scene only ever returns to the menu.
    static readonly (string Name, Func<GameServices, Scene> Create)[] SceneTable =
    [
        (LoadingSceneName, services => new Loading(services)),
        (MainMenuSceneName, services => new MainMenuScene(services)),
        (GameplaySceneName, services => new GameplayScene(services)),
    ];

    public HexmarchGame(GameEnvironment environment)
    {
        Environment = environment;
        Engine = new EngineServices(environment.Clock ?? new GameClock(), environment.Random ?? new SystemRandom(),
            environment.Platform, environment.Audio, environment.Log);
        var storage = new KeyValueStorage(environment.Platform.DataFolder, Engine.Log);
        var texts = new LocalizationManager(Path.Combine(environment.AssetsFolder, "text"), Engine.Log, environment.StrictTexts);
        var sounds = new AudioCatalog();
        var audioFolder = Path.Combine(environment.AssetsFolder, "audio");
        sounds.LoadFolder(audioFolder);
        // Music is read from its file as it plays: a piece decoded whole would hold tens of megabytes.
        sounds.LoadFolder(Path.Combine(audioFolder, "music"), streamed: true, prefix: "music/");
        Director = new SceneDirector(Engine);
        Services = new GameServices(Engine, Director, texts, storage, SettingsFile.Open(storage), environment.Sprites, environment.Text, sounds);

        // Engine-level code finds the long-lived services by type; the game's scenes get them in their constructors.
        Engine.Set(texts);
        Engine.Set(storage);
        Engine.Set(Services.Settings);
        Engine.Set(environment.Sprites);
        Engine.Set(environment.Text);
        Engine.Set(sounds);

        foreach (var (name, create) in SceneTable) Director.Register(name, _ => create(Services));
        Input = new InputRouter();
        // The menu reads Escape from the frame's keys.
        Engine.Set(Input);
        Host = new GameHost(Engine, Director, Input);
    }

    public GameEnvironment Environment { get; }

    public EngineServices Engine { get; }

    public GameServices Services { get; }

    public SceneDirector Director { get; }

    public InputRouter Input { get; }

    public GameHost Host { get; }

    public IReadOnlyList<string> SceneNames { get; } = [.. SceneTable.Select(s => s.Name)];

    /// <summary>Opens the loading scene; it runs its first frame on the next step.</summary>
    public void Begin() => Director.LoadAsync(LoadingSceneName);

    /// <summary>A catalog with no pictures, for a game run without its baked art.</summary>
    public static SpriteCatalog NoArt(Action<string>? log = null) => new(new AtlasIndex(AtlasIndex.CurrentVersion, [], []), log: log);
}
