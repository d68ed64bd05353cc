using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Map;
using Hexmarch.Game.Presentation;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// The game scene, "Gameplay": the town and the adventure. It is entered only from the menu, which
/// names the slot; without a slot to play it goes straight back to the menu. It holds the one battle map
/// of the visit, whose grid is built once and redressed at every travel step, the camera's follow and the
/// player's hold on it, and the ground beyond the map's border.
/// </summary>
public sealed class GameplayScene : Scene, IMapPicker
{
    public const string SceneName = "Gameplay";
    public const string MenuSceneName = "MainMenu";

    readonly InputRouter? input;

    public GameplayScene(GameServices game) : base(game.Engine)
    {
        Game = game;
        canvas = Interface.Add(game.NewCanvas());
        input = game.Engine.TryGet<InputRouter>(out var router) ? router : null;

        MapGenerator = new Generator(Map, game.Sprites, Services.Random);
        Backdrop = new MapBackdrop(Map, game.Sprites, CoveredByCells());
        Camera.Backdrop = MapBackdrop.Colour;
        // Without the window's input (a test's bare host) the camera listens to an input of its own that nothing feeds.
        var cameraInput = input ?? new InputRouter();
        CameraFollow = new SmoothFollow2D(Camera, Clock, MapGrid.StandardWidth);
        CameraControl = new CameraRTS(CameraFollow, Camera, cameraInput.Gestures, cameraInput.State, Clock, Services.Platform,
            () => Manager?.isEditingNAME == true);
        BackdropFollower = new CameraSlowFollower(Backdrop.Root, Camera);
        // Until the follow has a target the camera waits over the middle of the map, at the height it keeps.
        Camera.Position = new Vector2(0f, CameraFollow.cameraYValue);
    }

    /// <summary>Lets the director make the game scene whenever the menu asks for it.</summary>
    public static void Register(GameServices game) => game.Scenes.Register(SceneName, _ => new GameplayScene(game));

    public GameServices Game { get; }

    /// <summary>The scene's interface, following the screen's size and the interface scale.</summary>
    public Canvas canvas { get; }

    /// <summary>The scene's controller; null when the scene found no slot and is on its way back to the menu.</summary>
    public GameManager? Manager { get; private set; }

    /// <summary>The battle map: its cells, their dressing for each zone and the queries on them.</summary>
    public Generator MapGenerator { get; }

    /// <summary>The tiles of ground beyond the border, trailing the camera.</summary>
    public MapBackdrop Backdrop { get; }

    public SmoothFollow2D CameraFollow { get; }

    public CameraRTS CameraControl { get; }

    public CameraSlowFollower BackdropFollower { get; }

    public override void Start()
    {
        var savegameFile = GameStartup.ChooseSaveGameFile(Game.Settings, Game.Storage);
        if (savegameFile is null)
        {
            Services.Log.Error("The game scene was started without a save slot to play; back to the menu");
            Game.Scenes.LoadAsync(MenuSceneName);
            return;
        }
        // The grid comes first, before the options are read; the grid lines follow their option once it is known.
        MapGenerator.Grid.BuildGrid(showGrids: false);
        Manager = new GameManager(this, Game, canvas, savegameFile, MapGenerator);
        Manager.Startup.SceneStart();
        if (Manager.Options.showGrids) MapGenerator.Grid.SetGridOnTerrain(true);
        CameraControl.Enable();
    }

    public override void LateUpdate()
    {
        if (Manager is null) return;
        // The player's pan moves the follow's offset, which the follow then reaches; the backdrop trails both.
        CameraControl.LateUpdate();
        CameraFollow.LateUpdate();
        BackdropFollower.LateUpdate();
        Backdrop.ShowZone(MapGenerator.Recipes.DressedZone);
        Backdrop.HideUnderTheMap();
        // The keys come last, so that they see the frame as everything else left it.
        if (input is not null) Manager.Keys.Step(input.State);
        Manager.Surrender.Refresh();
        Manager.RoadConsole.Refresh();
        // After the log: the turn order keeps off it, and in the window's room, whenever either changes.
        Manager.Hud.Strip.KeepFitted();
    }

    /// <summary>
    /// Where the cells leave no gap: between the bottom and the top rows' centres, and within the centres of the
    /// shorter rows' end cells, since the hexes' points and notches leave gaps beyond. The map is centred on the scene.
    /// </summary>
    static Rect CoveredByCells()
    {
        const float rowStep = MapGrid.CellHeight * 0.75f;
        var x = MapGrid.StandardWidth / 2 * MapGrid.CellWidth - MapGrid.CellWidth / 2f;
        var bottom = -(MapGrid.StandardHeight / 2) * rowStep;
        return new Rect(new Vector2(-x, bottom), new Vector2(x, bottom + (MapGrid.StandardHeight - 1) * rowStep));
    }

    public override void End()
    {
        base.End();
        CameraControl.Dispose();
    }

    /// <summary>The cell under a point of the map, for the pointer.</summary>
    public IPointerTarget? PickMap(Vector2 world) => MapGenerator.Grid.PickMap(world);
}
