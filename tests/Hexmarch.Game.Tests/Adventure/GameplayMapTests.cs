/*
 * Checks the adventure map inside a started scene: the grid is built once and its cells survive
 * each later zone, the pointer finds a cell from a world position, and the camera, zoom and
 * backdrop answer input. The first test goes through SceneFixture and saves the grid setting
 * before the scene starts, so that the map comes up with it. The second uses GameHarness and moves
 * the camera only with input events and frames. Both call ZoneMaps.Generate to dress the same map
 * for another zone.
 */
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Map;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Adventure;

public sealed class GameplayMapTests
{
    [Fact]
    public void The_game_scene_builds_its_one_map_once_shows_the_grid_option_and_the_pointer_picks_its_cells()
    {
        using var game = new SceneFixture();
        game.HandOverNewCampaign();
        game.Settings().Save(SettingsKeys.ShowGrids, true);
        var scene = game.StartGameScene();
        var map = scene.MapGenerator;
        var cells = map.Grid.Cells;

        Assert.Same(map, scene.Manager!.mapGenerator);
        // A second build throws, so a change of zone has to reuse the cells that are already
        // there.
        Assert.Throws<InvalidOperationException>(() => map.Grid.BuildGrid(showGrids: false));
        // The grid lines of the option are drawn on the playable cells only.
        Assert.True(cells[353].View.IsShowing(CellPiece.GridOutline));
        Assert.False(cells[0].View.IsShowing(CellPiece.GridOutline));
        scene.Manager.OptionsPanel.PressShowGrids();
        Assert.False(cells[353].View.IsShowing(CellPiece.GridOutline));

        // Every travel step redresses the same cells.
        var first = cells[353];
        ZoneMaps.Generate(scene, 2);
        ZoneMaps.Generate(scene, 4);
        Assert.Same(first, map.Grid.Cells[353]);
        Assert.Equal(cells.Count, map.Root.Children.Count);

        // The point lies 20 and 10 units off the cell's own position, so the pick has to go by
        // area and not by an exact match. Far outside the map it gives null.
        Assert.Same(first.View, scene.PickMap(first.View.WorldPosition + new Vector2(20f, -10f)));
        Assert.Null(scene.PickMap(new Vector2(-9000f, 0f)));
    }

    [Fact]
    public void The_map_camera_pans_with_the_keys_zooms_with_the_wheel_and_the_backdrop_trails_it()
    {
        using var game = GameHarness.Start();
        var scene = ZoneMaps.Show(game, 0);
        var camera = scene.Camera;
        var start = camera.Position;
        Assert.Equal(0.5f, scene.Screen.Grayscale);
        Assert.Equal(scene.CameraFollow.cameraYValue, start.Y);

        game.Step(new InputEvent(InputEventKind.KeyDown, Key: Key.Right));
        game.Run(32);
        game.Step(new InputEvent(InputEventKind.KeyUp, Key: Key.Right));
        // The offset must still exceed LookAhead 64 frames after the release, so letting go of the
        // key does not bring the view back.
        game.Run(64);
        Assert.True(scene.CameraFollow.cameraXValue > ZoneMaps.LookAhead, $"offset {scene.CameraFollow.cameraXValue}");
        Assert.True(camera.Position.X > start.X + 100f, $"camera at {camera.Position.X}, from {start.X}");
        Assert.Equal(start.Y, camera.Position.Y);
        // Dividing by 1.1 lets the backdrop cover about 0.91 of the camera's travel: a camera at X
        // 1100 puts it at 1000 + 265 = 1265.
        var trail = new Vector2(camera.Position.X / 1.1f + 265f, camera.Position.Y / 1.1f + 147f);
        Assert.True(Vector2.Distance(trail, scene.Backdrop.Root.WorldPosition) < 0.01f, $"backdrop at {scene.Backdrop.Root.WorldPosition}");
        // Tiles wholly under the cells are left out; those reaching past the border stay.
        var tiles = scene.Backdrop.Tiles;
        Assert.Contains(tiles, t => !t.Shown && Math.Abs(t.WorldPosition.Y) < 200f);
        Assert.All(tiles.Where(t => Math.Abs(t.WorldPosition.Y) > 700f), t => Assert.True(t.Shown));
        // The land beyond the border is the zone's own: Witchaven's moor, not the forest's.
        Assert.All(tiles, t => Assert.Equal("map/backdrop", t.Frame!.Name));
        ZoneMaps.Generate(scene, 4);
        game.Run(1);
        Assert.All(tiles, t => Assert.Equal("map/backdrop_witchaven", t.Frame!.Name));

        // Thirty wheel events push the zoom far in; the half height must end no lower than
        // minZoom.
        for (var i = 0; i < 30; i++) game.Step(new InputEvent(InputEventKind.Wheel, WheelDelta: 4f));
        Assert.InRange(camera.HalfHeight, scene.CameraControl.minZoom, 400f);
    }
}
