/*
 * Pins down how a HexLayout turns a cell index, a hex point, a row and column, and a position in
 * the plane into one another. Even rows hold 43 cells and odd rows 44, and indices run west to
 * east through each row, starting from the southmost. The tests take fixed cells at the corners
 * and row starts, then loop over the whole map to check that the conversions agree.
 */
using System.Numerics;
using Hexmarch.Engine.Hex;

namespace Hexmarch.Engine.Tests.Hex;

public sealed class HexLayoutTests
{
    /// <summary>
    /// Eight short rows and eight long ones: 8 * 43 + 8 * 44 = 696.
    /// </summary>
    readonly HexLayout map = new(43, 16);

    [Fact]
    public void The_battle_map_holds_696_cells_numbered_row_by_row_with_long_odd_rows()
    {
        Assert.Equal(696, map.Count);
        Assert.Equal([43, 44, 43, 44], Enumerable.Range(0, 4).Select(map.RowLength));
        // row / 2 counts the long rows before this one, each adding one cell: row 3 starts at 129
        // + 1 = 130, which is 43 + 44 + 43.
        for (var row = 0; row < 16; row++) Assert.Equal(43 * row + row / 2, map.RowStart(row));
        Assert.Equal(new HexPoint(-4, 8), map.PointAt(348));
        Assert.Equal((8, 0), map.ToOffset(map.PointAt(348)));
        Assert.Equal(new HexPoint(42, 0), map.PointAt(42));
        Assert.Equal(new HexPoint(-1, 1), map.PointAt(43));
        Assert.Equal(new HexPoint(43 - 8, 15), map.PointAt(695));
    }

    [Fact]
    public void Every_cell_index_point_and_row_column_convert_into_each_other()
    {
        for (var index = 0; index < map.Count; index++)
        {
            var point = map.PointAt(index);
            var (row, column) = map.ToOffset(point);
            Assert.Equal(index, map.IndexOf(point));
            // X shifts west by one on each odd row, by whole division: column 0 has X = 0 in row
            // 0, -1 in rows 1 and 2, and -2 in row 3.
            Assert.Equal(new HexPoint(column - (row + 1) / 2, row), point);
            Assert.Equal(point, map.FromOffset(row, column));
            Assert.Equal(index, map.RowStart(row) + column);
        }
        // One step past each edge. Row 1 runs from X = -1 to 42, so -2 and 43 miss it, while in
        // row 0 -1 is already outside.
        foreach (var outside in new HexPoint[] { new(0, -1), new(0, 16), new(-1, 0), new(43, 0), new(-2, 1), new(43, 1) })
            Assert.Equal(-1, map.IndexOf(outside));
        Assert.True(map.Contains(new HexPoint(-1, 1)));
        Assert.True(map.Contains(new HexPoint(42, 1)));
    }

    [Fact]
    public void Rows_lie_72_apart_going_north_and_long_rows_reach_half_a_cell_further_west()
    {
        Assert.Equal(Vector2.Zero, map.CellCentre(map.PointAt(0)));
        Assert.Equal(new Vector2(128, 0), map.CellCentre(map.PointAt(1)));
        Assert.Equal(new Vector2(-64, 72), map.CellCentre(map.PointAt(43)));
        // Index 87 is 43 + 44, the start of row 2, which lies straight above row 0 again.
        Assert.Equal(new Vector2(0, 144), map.CellCentre(map.PointAt(87)));

        for (var index = 0; index < map.Count; index++)
        {
            var centre = map.CellCentre(map.PointAt(index));
            Assert.Equal(map.PointAt(index), map.PointAt(centre));
            // A spot well away from the centre, but inside the same hex, must still find its cell.
            Assert.Equal(map.PointAt(index), map.PointAt(centre + new Vector2(50, -20)));
        }
    }

    [Fact]
    public void Neighbours_come_east_first_and_skip_points_off_the_map()
    {
        // The corner keeps three of its six neighbours, in the usual order with the missing ones
        // left out.
        Assert.Equal([new(1, 0), new(0, 1), new(-1, 1)], map.NeighboursOf(new HexPoint(0, 0)).ToList());
        var inner = new HexPoint(5, 5);
        Assert.Equal(HexPoint.NeighbourOrder.Select(inner.Neighbour), map.NeighboursOf(inner).ToList());
        // The west end of a long row touches only the short rows' westmost cells.
        Assert.Equal([new(0, 1), new(-1, 2), new(0, 0)], map.NeighboursOf(new HexPoint(-1, 1)).ToList());
    }
}

static class NeighboursExtensions
{
    /// <summary>
    /// Keeps the order in which the neighbours are enumerated, which the assertions compare;
    /// HexSearchTests uses it too.
    /// </summary>
    public static List<HexPoint> ToList(this HexLayout.Neighbours neighbours)
    {
        var list = new List<HexPoint>();
        foreach (var point in neighbours) list.Add(point);
        return list;
    }
}
