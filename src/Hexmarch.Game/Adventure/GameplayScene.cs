using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// The game scene, "Gameplay": the town and the adventure. It is entered only from the menu, which
/// names the slot; without a slot to play it goes straight back to the menu.
/// </summary>
public sealed class GameplayScene : Scene
{
    public const string SceneName = "Gameplay";
    public const string MenuSceneName = "MainMenu";

    readonly InputRouter? input;

    public GameplayScene(GameServices game) : base(game.Engine)
    {
        Game = game;
        canvas = Interface.Add(game.NewCanvas());
        input = game.Engine.TryGet<InputRouter>(out var router) ? router : null;
    }

    /// <summary>Lets the director make the game scene whenever the menu asks for it.</summary>
    public static void Register(GameServices game) => game.Scenes.Register(SceneName, _ => new GameplayScene(game));

    public GameServices Game { get; }

    /// <summary>The scene's interface, following the screen's size and the interface scale.</summary>
    public Canvas canvas { get; }

    /// <summary>The scene's controller; null when the scene found no slot and is on its way back to the menu.</summary>
    public GameManager? Manager { get; private set; }

    public override void Start()
    {
        var savegameFile = GameStartup.ChooseSaveGameFile(Game.Settings, Game.Storage);
        if (savegameFile is null)
        {
            Services.Log.Error("The game scene was started without a save slot to play; back to the menu");
            Game.Scenes.LoadAsync(MenuSceneName);
            return;
        }
        Manager = new GameManager(this, Game, canvas, savegameFile);
        Manager.Startup.SceneStart();
    }

    public override void Update()
    {
        if (Manager is not null && input?.State.WentDown(Key.Escape) == true) Manager.PressEscape();
    }
}
