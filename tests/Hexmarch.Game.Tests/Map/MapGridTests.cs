/*
 * Pins down the layout of the built map: cell numbering, positions and draw orders, the border,
 * exit, retreat and spawn lists, the grid outline, the widths and pointer picking. The map has 16
 * rows that alternate between 43 and 44 cells, and the expected numbers follow from that. One map
 * is built for the whole class and only read by the tests; the outline test changes what is shown,
 * so it builds its own.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Tests.Map;

public sealed class MapGridTests
{
    /// <summary>
    /// Built once, because a static field outlives the separate test objects xUnit makes for each
    /// test. A test that alters cells must build another map, or the others would see its changes.
    /// </summary>
    static readonly Generator Map = MapFixture.Built();
    static MapGrid Grid => Map.Grid;

    static int Index(HexPoint point) => Grid.map.IndexOf(point);

    static (int Row, int Column) Offset(HexPoint point) => Grid.map.ToOffset(point);

    [Fact]
    public void Cells_are_numbered_row_by_row_and_cell_n_is_child_n_of_the_map_root()
    {
        var cells = Grid.Cells;
        // Eight rows of 43 and eight of 44: 344 + 352 = 696.
        Assert.Equal(696, cells.Count);
        for (var n = 0; n < cells.Count; n++)
        {
            Assert.Equal(n, cells[n].myIndex);
            // A cell's index doubles as its child position under the root, so a child added before
            // the cells or a change in their order would break this match.
            Assert.Same(cells[n].View, Map.Root.Child(n));
            Assert.Equal(n.ToString(System.Globalization.CultureInfo.InvariantCulture), cells[n].View.Name);
            Assert.True(cells[n].isWalkable);
        }
        // Rows 0 to 7 hold four rows of each length, 172 + 176 = 348, so cell 348 opens row 8.
        Assert.Equal((8, 0), Offset(cells[348].myPoint));
        // Fifteen rows come before row 15; seven of them are odd and one cell longer, which gives
        // 645 + 7 = 652.
        Assert.Equal(43 * 15 + 7, Grid.map.RowStart(15));
    }

    [Fact]
    public void Rows_step_north_and_each_row_draws_twenty_orders_below_the_one_south_of_it()
    {
        foreach (var cell in Grid.Cells.Cells)
        {
            var (row, _) = Offset(cell.myPoint);
            // Rows further south draw over those behind them. Row 0 has 860 and row 15 has 860 -
            // 300 = 560.
            Assert.Equal(860 - 20 * row, cell.myLayerOrder);
            Assert.Equal(row * 72f, cell.View.Position.Y);
            // Neighbours in a row alternate between two orders because their indexes alternate
            // between even and odd.
            Assert.Equal(row + (cell.myIndex % 2 == 0 ? 1 : 0), cell.View.GroundOrder);
            Assert.Equal(SortingLayer.TerrainLevel, cell.View.Piece(CellPiece.Ground).Layer);
        }
        // The last cell of the map, in row 15.
        Assert.Equal(560, Grid.Cells[695].myLayerOrder);
        // The map is centred on its parent by whole cells and rows.
        Assert.Equal(new System.Numerics.Vector2(-2688, -576), Map.Root.Position);
    }

    [Fact]
    public void The_point_lists_hold_the_edges_exits_retreats_and_playable_cells()
    {
        // Three columns on each of 16 rows.
        Assert.Equal(48, Grid.allLeftBorderPoints.Count);
        Assert.Equal(48, Grid.allRightBorderPoints.Count);
        Assert.Equal(16, Grid.allLeftFirstRowPoints.Count);
        Assert.Equal(16, Grid.allRightFirstRowPoints.Count);
        Assert.Equal(173, Grid.allUpBorderPoints.Count);
        Assert.Equal(130, Grid.allDownBorderPoints.Count);
        Assert.Equal(16, Grid.leavePoints.Count);
        // Five even rows of 37 playable cells and four odd rows of 38: 185 + 152 = 337.
        Assert.Equal(337, Grid.mapLegalPoints.Count);

        // The south border is rows 0 to 3 but the last cell of row 3; the north border rows 13 to 15 but the first of row 13.
        Assert.Equal(Enumerable.Range(0, 173), Grid.allUpBorderPoints.Select(Index));
        Assert.Equal(Enumerable.Range(566, 130), Grid.allDownBorderPoints.Select(Index));
        // Cells 173 and 565 are the two gaps in the lists above. They are still border cells, but
        // only the side lists hold them, so the four lists are needed together to cover the whole
        // border.
        Assert.True(Grid.Cells[173].isOutOfMap);
        Assert.Contains(Grid.Cells[173].myPoint, Grid.allRightBorderPoints);
        Assert.True(Grid.Cells[565].isOutOfMap);
        Assert.Contains(Grid.Cells[565].myPoint, Grid.allLeftBorderPoints);

        Assert.Equal(Enumerable.Range(4, 9).Select(row => (row, 3)), Grid.retreatPoints.Select(Offset));
        // Exits stand on the last playable column of every row, 39 on even rows and 40 on odd
        // ones. Rows 0 to 3 and 13 to 15 are border, hence the seven exits outside the playable
        // area.
        Assert.Equal(Enumerable.Range(0, 16).Select(row => (row, row % 2 == 0 ? 39 : 40)), Grid.leavePoints.Select(Offset));
        Assert.Equal(7, Grid.leavePoints.Count(p => Grid.Cells[p].isOutOfMap));

        var spawnCentre = Grid.Cells[353].myPoint;
        Assert.Equal((8, 5), Offset(spawnCentre));
        // The centre cell and its six neighbours: two in row 7, two beside it in row 8 and two in
        // row 9.
        Assert.Equal([309, 310, 352, 353, 354, 396, 397], Grid.possibleSpawnPoints.Select(Index));
        Assert.All(Grid.possibleSpawnPoints, p => Assert.True(p.DistanceTo(spawnCentre) <= 1));
    }

    [Fact]
    public void A_cell_is_playable_exactly_when_it_is_in_no_border_list_and_a_corner_is_in_several()
    {
        // The lists overlap at the corners, so they are joined into a set and their counts cannot
        // simply be added.
        var borders = Grid.allLeftBorderPoints.Concat(Grid.allRightBorderPoints).Concat(Grid.allUpBorderPoints).Concat(Grid.allDownBorderPoints).ToHashSet();
        foreach (var cell in Grid.Cells.Cells)
        {
            var (row, column) = Offset(cell.myPoint);
            // Three cells are cut from each end: a row of 43 is playable from column 3 to 39, a
            // row of 44 from 3 to 40.
            var playable = row is >= 4 and <= 12 && column >= 3 && column <= Grid.map.RowLength(row) - 4;
            Assert.Equal(!playable, cell.isOutOfMap);
            Assert.Equal(playable, !borders.Contains(cell.myPoint));
            Assert.Equal(playable, Grid.mapLegalPoints.Contains(cell.myPoint));
            Assert.Equal(cell.isOutOfMap ? new Rgba(0.4f, 0.4f, 0.4f) : Rgba.White, cell.View.Piece(CellPiece.Ground).Tint);
        }
        var corner = Grid.Cells[0].myPoint;
        Assert.Contains(corner, Grid.allLeftBorderPoints);
        Assert.Contains(corner, Grid.allUpBorderPoints);
        Assert.Equal(1, Grid.mapLegalPoints.Count(p => Offset(p) == (4, 3)));
    }

    [Fact]
    public void The_grid_option_outlines_playable_cells_and_showing_the_grid_outlines_the_border_too()
    {
        var map = MapFixture.Built(showGrids: true);
        bool Outlined(WalkableCell cell) => cell.View.IsShowing(CellPiece.GridOutline);
        Assert.All(map.Grid.Cells.Cells.ToArray(), cell => Assert.Equal(!cell.isOutOfMap, Outlined(cell)));

        map.Grid.SetGridOnTerrain(false);
        Assert.DoesNotContain(map.Grid.Cells.Cells.ToArray(), Outlined);
        map.Grid.ShowGrid();
        Assert.All(map.Grid.Cells.Cells.ToArray(), cell => Assert.True(Outlined(cell)));
    }

    [Fact]
    public void Widths_count_whole_cells_and_leave_out_the_grey_columns()
    {
        Assert.Equal(128f, Grid.GetSingleCellWidth());
        Assert.Equal(128f * 43, Grid.GetTotalMapWidth());
        // 37 cells of 128, which is a row of 43 less three border columns on each side.
        Assert.Equal(4736f, Grid.GetTotalMapWidthNoExtraCells());
        Assert.Equal(700, Grid.GetCameraXOnEnemyEncounter());
    }

    [Fact]
    public void The_pointer_finds_the_cell_under_it_and_nothing_off_the_map()
    {
        // Both ends of the first row, two cells of row 8 and the very last cell, so picking is
        // tried at the edges as well as inside.
        foreach (var index in new[] { 0, 42, 348, 353, 695 })
        {
            var cell = Grid.Cells[index];
            var world = cell.View.WorldPosition + new System.Numerics.Vector2(30, -20);
            Assert.Same(cell.View, Grid.PickMap(world));
        }
        // A cell is 128 wide, so 200 to the left of the first one lies beyond its edge.
        Assert.Null(Grid.PickMap(Grid.Cells[0].View.WorldPosition - new System.Numerics.Vector2(200, 0)));
    }
}
