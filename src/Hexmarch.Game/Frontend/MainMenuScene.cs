using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Frontend;

/// <summary>The main menu, for now the game's title over a dark ground.</summary>
public sealed class MainMenuScene : Scene
{
    static readonly Rgba Night = Rgba.Hex("#17110d");

    public MainMenuScene(GameServices services) : base(services.Engine)
    {
        // TODO: the main menu flow fills this scene: language, new game, loading a slot, options.
        Camera.Backdrop = Night;
        canvas = Interface.Add(services.NewCanvas());
        canvas.Add(new Image(look: null) { Name = "backdrop", Tint = Night }).Fill();
        canvas.Add(new Label(Theme.Title with { Size = 120 }, "Hexmarch") { Name = "title", Offset = new Vector2(0, 220) });
    }

    public Canvas canvas { get; }
}
