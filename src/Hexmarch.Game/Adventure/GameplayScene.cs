using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Storage;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// The game scene, "Gameplay": the town and the adventure. It is entered only from the menu, which
/// names the slot; without a slot to play it goes straight back to the menu.
/// </summary>
public sealed class GameplayScene(EngineServices services, SceneDirector director, LocalizationManager texts, KeyValueStorage storage) : Scene(services)
{
    public const string SceneName = "Gameplay";
    public const string MenuSceneName = "MainMenu";

    /// <summary>Lets the director make the game scene whenever the menu asks for it.</summary>
    public static void Register(SceneDirector director, LocalizationManager texts, KeyValueStorage storage) =>
        director.Register(SceneName, services => new GameplayScene(services, director, texts, storage));

    /// <summary>The scene's controller; null when the scene found no slot and is on its way back to the menu.</summary>
    public GameManager? Manager { get; private set; }

    public override void Start()
    {
        var savegameFile = GameStartup.ChooseSaveGameFile(SettingsFile.Open(storage), storage);
        if (savegameFile is null)
        {
            Services.Log.Error("The game scene was started without a save slot to play; back to the menu");
            director.LoadAsync(MenuSceneName);
            return;
        }
        Manager = new GameManager(this, texts, storage, savegameFile);
        Manager.Startup.SceneStart();
    }
}
