/*
 * Sets time limits on the two heavy jobs of the map: building and dressing it, and collecting a
 * frame of it for drawing. Both tests hand their work to Quickest, which judges by the best run,
 * and both put the measured time in the failure message.
 */
using System.Diagnostics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Tests.Map;

public sealed class MapSpeedTests
{
    // The quickest of a few runs, so that one-off runtime work and a busy machine do not decide.
    static double Quickest(int runs, Action work)
    {
        // Starts at the largest value so that the first run replaces it; with no runs this value
        // is what comes back.
        var best = double.MaxValue;
        for (var i = 0; i < runs; i++)
        {
            var clock = Stopwatch.StartNew();
            work();
            best = Math.Min(best, clock.Elapsed.TotalMilliseconds);
        }
        return best;
    }

    [Fact]
    public void A_map_is_built_and_dressed_for_a_zone_well_within_a_travel_step()
    {
        // The catalog and the random source are made outside the timed work, so only the building
        // and the dressing count.
        var catalog = MapFixture.NamedSets();
        var random = new SystemRandom(2);
        var ms = Quickest(12, () =>
        {
            var generator = new Generator(new Node("map"), catalog, random);
            generator.Grid.BuildGrid(showGrids: true);
            foreach (var cell in generator.Grid.Cells.Cells) cell.ResetCellForGroundAccordintToSelectedArea(4);
        });
        Assert.True(ms < 50, $"{ms:0.0} ms to build and dress a map");
    }

    [Fact]
    public void A_still_frame_of_the_whole_map_is_collected_without_sorting_again()
    {
        var game = new MapScene(new SystemRandom(3));
        foreach (var cell in game.Generator.Grid.Cells.Cells) cell.ResetCellForGroundAccordintToSelectedArea(0);
        game.Generator.Grid.SetGridOnTerrain(true);
        // Zoomed out until the whole map is in the window.
        game.Scene.Camera.HalfHeight = 1600f;
        // One drawing serves all twenty runs, so whatever the first has to sort can be reused by
        // the later ones.
        var drawing = new SceneDrawing();
        var ms = Quickest(20, () => drawing.Collect(game.Scene));
        // Shows that the timing covered real work: 1400 commands is more than two for each of the
        // 696 cells, and none were culled.
        Assert.True(drawing.Map.Count > 1400 && drawing.CulledCommands == 0, $"{drawing.Map.Count} commands");
        Assert.True(ms < 4, $"{ms:0.00} ms to collect a frame of the map");
    }
}
