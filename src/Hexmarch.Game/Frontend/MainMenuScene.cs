using Hexmarch.Engine.Core;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Frontend;

/// <summary>
/// The main menu, "MainMenu": Westwall at dusk, the game's title and the way into a new or a saved
/// campaign, the options and the way out. Its controller is made with the scene, so the language and
/// the texts are settled before anything is shown.
/// </summary>
public sealed class MainMenuScene : Scene
{
    static readonly Rgba Night = Rgba.Hex("#17110d");

    readonly InputRouter? input;

    public MainMenuScene(GameServices services) : base(services.Engine)
    {
        Camera.Backdrop = Night;
        canvas = Interface.Add(services.NewCanvas());
        Menu = new MainMenu(this, services, canvas);
        input = services.Engine.TryGet<InputRouter>(out var router) ? router : null;
    }

    public Canvas canvas { get; }

    public MainMenu Menu { get; }

    public override void Start() => Menu.Start();

    public override void Update()
    {
        Menu.Update();
        if (input?.State.WentDown(Key.Escape) == true) Menu.PressEscape();
    }
}
