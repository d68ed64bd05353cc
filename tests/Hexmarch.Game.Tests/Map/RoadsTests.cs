/*
 * Checks what road, trap and flower generation leaves on a zone map. Most tests take a map and its
 * replaceable random source from ZoneFixture.Built, run generators in the order under test, then
 * walk the cells and compare their state with their row and column. Where chance is involved, a
 * test loops over numbered seeds and judges totals or shares, and one test swaps in a scripted
 * random source to count draws. The last test works on a Generator whose map has not been built,
 * where every call has to come back without placing anything.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Tests.Map;

public sealed class RoadsTests
{
    /// <summary>
    /// Theory data can only carry constants, so the tests pass a kind's Name and turn it back into
    /// the kind here. Single throws when a name matches no kind or more than one.
    /// </summary>
    static Roads.RoadKind Kind(string name) =>
        new[] { Roads.Forest, Roads.Desert, Roads.HauntedTrail, Roads.DesecratedTrail, Roads.WitchavenTrail }.Single(k => k.Name == name);

    [Fact]
    public void The_forest_road_is_a_band_of_the_three_middle_rows_but_their_last_cells()
    {
        var (map, _) = ZoneFixture.Built(1);
        map.Roads.Generate(Roads.Forest, zone: 0);
        foreach (var cell in ZoneFixture.Cells(map))
        {
            var (row, column) = ZoneFixture.Offset(map, cell.myPoint);
            // The last column is worked out for each row from RowLength, because the band stops
            // one cell short of the row's end.
            var last = map.Grid.map.RowLength(row) - 1;
            Assert.Equal(row is >= 7 and <= 9 && column < last, cell.isRoad);
        }
        // Column 0 of the middle row is border and stays so under the road.
        Assert.True(map.Grid.Cells[348].isRoad);
        Assert.True(map.Grid.Cells[348].isOutOfMap);
    }

    [Theory]
    [InlineData("GenerateDesertRoad", 5, true)]
    [InlineData("GenerateHauntedForestTrailRoad", 8, true)]
    [InlineData("GenerateDessacratedTrailRoad", 8, true)]
    [InlineData("GenerateWitchavenTrailRoad", 8, false)]
    public void Trails_keep_to_the_middle_rows_with_their_sides_road_now_and_then(string name, int sideOneIn, bool wholeCentre)
    {
        int sides = 0, sideCells = 0, centre = 0, centreCells = 0;
        for (var seed = 0; seed < 60; seed++)
        {
            var (map, _) = ZoneFixture.Built(seed);
            map.Roads.Generate(Kind(name), zone: 2);
            foreach (var cell in ZoneFixture.Cells(map))
            {
                var (row, column) = ZoneFixture.Offset(map, cell.myPoint);
                var last = map.Grid.map.RowLength(row) - 1;
                if (row is < 7 or > 9 || column == last) Assert.False(cell.isRoad);
                else if (row == 8) { centreCells++; if (cell.isRoad) centre++; }
                else { sideCells++; if (cell.isRoad) sides++; }
            }
        }
        // Each side cell is rolled twice, once from each centre cell it touches.
        var sideShare = (float)sides / sideCells;
        // A cell stays clear only if both rolls miss. With one in 5 that gives 1 - 0.8 * 0.8 =
        // 0.36, so 0.288 to 0.432 passes; with one in 8 it gives about 0.234, so roughly 0.188 to
        // 0.281 passes.
        var expected = 1f - MathF.Pow(1f - 1f / sideOneIn, 2);
        Assert.InRange(sideShare, expected * 0.8f, expected * 1.2f);
        // A whole centre must be road in each counted cell of the row. Otherwise about a third of
        // it is road, hence the range around 0.33.
        if (wholeCentre) Assert.Equal(centreCells, centre);
        else Assert.InRange((float)centre / centreCells, 0.28f, 0.39f);
    }

    [Fact]
    public void Ground_spikes_stay_off_the_centre_line_and_inside_the_playable_area()
    {
        // Collected over all seeds, so the test fails if no spike ever lands on row 7 or 9.
        // Without it, maps with no spikes at all would pass.
        var onSides = false;
        for (var seed = 0; seed < 80; seed++)
        {
            var (map, _) = ZoneFixture.Built(seed);
            map.Roads.Generate(Roads.Forest, zone: 0);
            map.Roads.GenerateTrapOnGround(1);
            var path = map.Roads.RoadPath();
            foreach (var cell in ZoneFixture.Cells(map).Where(c => c.hasSpikedTrap))
            {
                Assert.DoesNotContain(cell.myPoint, path);
                Assert.Contains(cell.myPoint, map.Grid.mapLegalPoints);
                onSides |= ZoneFixture.Offset(map, cell.myPoint).Row is 7 or 9;
            }
        }
        Assert.True(onSides);
    }

    [Fact]
    public void Flowers_never_grow_on_road_trees_hills_or_an_exit()
    {
        var placed = 0;
        for (var seed = 0; seed < 300; seed++)
        {
            var (map, _) = ZoneFixture.Built(seed);
            map.Terrain.Scatter(TerrainScatter.Elevations, 40, zone: 0);
            map.Terrain.Scatter(TerrainScatter.Forest, TerrainScatter.ForestTries, zone: 0);
            map.Roads.Generate(Roads.Forest, zone: 0);
            // The exits are reset after hills, trees and road are laid and before the flower is
            // drawn, so the draw meets them as the reset leaves them.
            foreach (var exit in map.Grid.leavePoints) map.Grid.Cells[exit].ResetGroundAccordingToTheZoneSelected(0);
            map.Roads.GenerateFlowers();
            var flowers = ZoneFixture.Cells(map).Where(c => c.IsFlower()).ToList();
            // One call places one flower at most, which is also why 300 seeds cannot give more
            // than 300.
            Assert.InRange(flowers.Count, 0, 1);
            foreach (var f in flowers)
            {
                placed++;
                Assert.False(f.isRoad);
                Assert.Equal(0, f.terrainElevationValue);
                Assert.False(map.Roads.IsAnEndPoint(f.myPoint));
            }
        }
        // The lower bound makes sure the checks inside the loop had at least 100 flowers to look
        // at.
        Assert.InRange(placed, 100, 300);
    }

    [Fact]
    public void Two_unsuitable_picks_leave_the_map_without_a_flower()
    {
        var (map, random) = ZoneFixture.Built(2);
        // With road on each playable cell, whichever point is drawn is unsuitable.
        foreach (var point in map.Grid.mapLegalPoints) map.Grid.Cells[point].Terrain.SetRoad(0);
        var script = new RuleRandom((min, _) => min);
        // Swapped in only after the map is built, so Draws counts the flower picks alone: two
        // tries of one draw each.
        random.Inner = script;
        map.Roads.GenerateFlowers();
        Assert.DoesNotContain(ZoneFixture.Cells(map), c => c.IsFlower());
        Assert.Equal(2, script.Draws);
    }

    [Fact]
    public void The_exits_are_the_leave_points()
    {
        var (map, _) = ZoneFixture.Built(3);
        Assert.All(map.Grid.leavePoints, p => Assert.True(map.Roads.IsAnEndPoint(p)));
        // A spawn point serves as the counterexample, so a method that always answers true would
        // fail.
        Assert.False(map.Roads.IsAnEndPoint(map.Grid.possibleSpawnPoints[0]));
    }

    [Fact]
    public void Before_the_map_is_built_roads_traps_flowers_and_finds_place_nothing()
    {
        var map = new Generator(new Node("map"), MapFixture.NoArt(), new SystemRandom(1));
        Assert.Empty(map.Roads.RoadPath());
        map.Roads.Generate(Roads.Desert, zone: 0);
        map.Roads.GenerateTrapOnGround(1);
        map.Roads.GenerateFlowers();
        map.Sites.GenerateSatchel();
        map.Sites.GenerateGrave(0);
        map.Sites.GenerateShrine(0, new TravelScript());
        map.Sites.GenerateFarmHouse(0, new TravelScript());
        // The grid is still null, so none of the calls built one on its own to have somewhere to
        // place things.
        Assert.Null(map.Grid.grid);
    }
}
