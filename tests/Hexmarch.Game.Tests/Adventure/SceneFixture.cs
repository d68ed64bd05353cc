using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Storage;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Lint;
using Hexmarch.Game.Tests.Records;

namespace Hexmarch.Game.Tests.Adventure;

/// <summary>The menu as the game scene sees it: somewhere to go back to.</summary>
sealed class MenuStandIn(EngineServices services) : Scene(services);

/// <summary>
/// One headless game with a fresh data folder, the real text tables and every sound of the game scene
/// as a clip of a known length, so songs end on the stepped clock as they would in play.
/// </summary>
sealed class SceneFixture : IDisposable
{
    public const float Tick = 0.125f;
    public const float ClipLength = 30f;

    public SceneFixture(string systemLanguage = "en", int seed = 3, SpriteCatalog? sprites = null)
    {
        Platform = new HeadlessPlatform(dataFolder: Folder, language: systemLanguage);
        Services = new EngineServices(Clock, new SystemRandom(seed), Platform);
        Services.Set(Catalog);
        Texts = new LocalizationManager(RepositoryFiles.TextFolder, Log);
        Director = new SceneDirector(Services);
        Game = new GameServices(Services, Director, Texts, Storage(), SettingsFile.Open(Storage()), sprites ?? HexmarchGame.NoArt(), new MonospaceMeasurer(), Catalog);
        GameplayScene.Register(Game);
        Director.Register(GameplayScene.MenuSceneName, s => new MenuStandIn(s));
        Host = new GameHost(Services, Director);
        foreach (var name in Sounds) Catalog.Add(new AudioClip(name, ClipLength, Streamed: false));
    }

    static readonly string[] Sounds =
    [
        "sfx/ui_click", "sfx/ui_close", "sfx/action_not_available", "sfx/buy_item", "sfx/catch_disease", "sfx/chest_open",
        "sfx/battle_won_1", "sfx/battle_won_2", "amb/town", "music/story_1",
        "music/battle_1", "music/battle_2", "music/battle_3", "music/peace_1", "music/peace_2", "music/peace_3",
    ];

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "hexmarch-scene-" + Guid.NewGuid().ToString("N"));
    public GameClock Clock { get; } = new();
    public HeadlessPlatform Platform { get; }
    public EngineServices Services { get; }
    public AudioCatalog Catalog { get; } = new();
    public ListLog Log { get; } = new();
    public LocalizationManager Texts { get; }
    public SceneDirector Director { get; }
    public GameHost Host { get; }
    public GameServices Game { get; }

    /// <summary>The game's one storage: the menu's hand-over and the game scene read the same open files.</summary>
    public KeyValueStorage Storage() => storage ??= new(Folder, Log);

    KeyValueStorage? storage;

    /// <summary>The files as a later launch would find them on disk.</summary>
    public KeyValueStorage Reopened() => new(Folder, Log);

    public SettingsFile Settings() => SettingsFile.Open(Storage());

    /// <summary>What the menu hands over for a new campaign.</summary>
    public void HandOverNewCampaign(int slot = 0, int difficulty = 1, bool tutorial = true, string hero = "1;0;Wren")
    {
        var settings = Settings();
        settings.Save(SettingsKeys.CustomMainChar, hero);
        settings.Save(SettingsKeys.IsLoadGame, false);
        settings.Save(SettingsKeys.WillDisplayTutorial, tutorial);
        settings.Save(SettingsKeys.GameDifficulty, difficulty);
        settings.Save(SettingsKeys.SaveSlotSelected, slot);
    }

    public void HandOverLoadCampaign(int slot = 0)
    {
        var settings = Settings();
        settings.Save(SettingsKeys.IsLoadGame, true);
        settings.Save(SettingsKeys.SaveSlotSelected, slot);
    }

    /// <summary>Loads the game scene as the menu does and runs it for a frame.</summary>
    public GameplayScene StartGameScene()
    {
        var scene = (GameplayScene)Director.Load(GameplayScene.SceneName);
        Host.Step(Tick);
        return scene;
    }

    /// <summary>The game scene of a new campaign with its story put away, standing in town.</summary>
    public GameplayScene StartGameSceneInTown()
    {
        var scene = StartGameScene();
        Testing.StoryPages.StandDown(scene.Manager!);
        return scene;
    }

    public void Frames(int count) => Host.Run(count, Tick);

    public void Dispose()
    {
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}
