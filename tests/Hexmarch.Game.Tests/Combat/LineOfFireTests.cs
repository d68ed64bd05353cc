/*
 * Checks which hexes a shot passes over and how much cover they give it. The path tests compare
 * LineOfFire.CellsCrossed with hand-written lists, with the flight in the other direction, and
 * with hexes found by sampling points along the straight line, which Round turns into cells. The
 * cover tests share one Board: Count flattens the ground round Centre, dresses the named cells and
 * asks Board.Targeting for the blocking count. The dressing stays on the board after Count
 * returns, so a test can query the same ground again, and the next Count has to clear it first.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Tests.Map;
using TileType = Hexmarch.Game.Map.WalkableCell.TileType;

namespace Hexmarch.Game.Tests.Combat;

public sealed class LineOfFireTests
{
    static readonly HexPoint Origin = new(0, 0);

    static HexPoint P(int x, int y) => new(x, y);

    [Fact]
    public void A_shot_passes_over_the_cells_between_in_the_order_it_reaches_them()
    {
        Assert.Equal([Origin], LineOfFire.CellsCrossed(Origin, Origin));
        Assert.Equal([Origin, P(1, 0), P(2, 0), P(3, 0)], LineOfFire.CellsCrossed(Origin, P(3, 0)));
        // (2, 1) is three steps off: a third of the way the line is near (0.67, 0.33), which
        // rounds to (1, 0), and at two thirds near (1.33, 0.67), which rounds to (1, 1).
        Assert.Equal([Origin, P(1, 0), P(1, 1), P(2, 1)], LineOfFire.CellsCrossed(Origin, P(2, 1)));
    }

    [Fact]
    public void A_shot_along_the_seam_between_two_cells_passes_over_both_whichever_way_it_flies()
    {
        // Two steps north-east and east: the line runs along the edge that the east and north-east cells share.
        var there = LineOfFire.CellsCrossed(Origin, P(1, 1));
        Assert.Equal(Origin, there[0]);
        Assert.Equal(P(1, 1), there[^1]);
        // Sorted by X because the two seam cells are reached at the same moment, so either may
        // come first in the list.
        Assert.Equal([P(0, 1), P(1, 0)], there[1..^1].OrderBy(p => p.X));
        var back = LineOfFire.CellsCrossed(P(1, 1), Origin);
        Assert.Equal(there.ToHashSet(), back.ToHashSet());
    }

    [Fact]
    public void The_cells_between_two_points_are_the_same_both_ways_and_join_up()
    {
        for (var x = -6; x <= 6; x++)
            for (var y = -6; y <= 6; y++)
            {
                var to = P(x, y);
                var there = LineOfFire.CellsCrossed(Origin, to);
                var back = LineOfFire.CellsCrossed(to, Origin);
                // For x = y = 0 the list is the single start cell, which is also its last, and the
                // loop below has nothing to check.
                Assert.Equal(to, there[^1]);
                // Compared as sets: the way back lists the cells from the other end, and seam
                // pairs have no fixed order.
                Assert.True(there.ToHashSet().SetEquals(back), $"{to}");
                // Each cell after the first touches one reached before it.
                for (var i = 1; i < there.Count; i++)
                    Assert.Contains(there.Take(i), p => HexPoint.Distance(p, there[i]) == 1);
            }
    }

    [Fact]
    public void Off_the_seams_a_shot_passes_over_the_hexes_its_points_fall_in_and_those_whose_corner_it_clips()
    {
        for (var x = -6; x <= 6; x++)
            for (var y = -6; y <= 6; y++)
            {
                var to = P(x, y);
                int dx = x, dy = y, dz = -x - y;
                // With two of the three cube coordinates equal, the line runs along edges between
                // hexes. Towards (2, 2), a quarter of the way is (0.5, 0.5), as near to (1, 0) as
                // to (0, 1), so rounding would pick one of them arbitrarily. The start cell itself
                // is skipped here too.
                if (dx == dy || dy == dz || dz == dx) continue;
                var sampled = new HashSet<HexPoint>();
                // Both ends are sampled, as the loop runs up to and including Samples. For a
                // target eleven steps off, neighbouring points lie 11 / 20000 = 0.00055 of a step
                // apart.
                const int Samples = 20000;
                for (var i = 0; i <= Samples; i++)
                {
                    var t = (double)i / Samples;
                    sampled.Add(Round(x * t, y * t));
                }
                var crossed = LineOfFire.CellsCrossed(Origin, to);
                Assert.True(sampled.IsSubsetOf(crossed), $"{to}");
                // A hex the points never fall in is one the line only touches, where it passes through a corner of
                // it between two hexes it does cross.
                foreach (var corner in crossed.Where(p => !sampled.Contains(p)))
                {
                    // Three hexes meet at a corner, so a clipped hex must have two sampled
                    // neighbours that also touch each other. Towards (-5, -2), a third of the way
                    // is (-1.67, -0.67), the corner where (-2, 0) meets (-1, -1) and (-2, -1).
                    var beside = sampled.Where(p => HexPoint.Distance(p, corner) == 1).ToList();
                    Assert.True(beside.Any(a => beside.Any(b => HexPoint.Distance(a, b) == 1)), $"{to}: {corner}");
                }
            }
    }

    /// <summary>
    /// Finds the hex that holds a fractional point. The three cube coordinates must add up to zero,
    /// which rounding them separately can break, so the one rounded furthest is rebuilt from the
    /// other two. (1.4, 0.45) has z = -1.85 and rounds to 1, 0, -2; y moved most, so it becomes -1
    /// + 2 = 1 and the hex is (1, 1). If z moved most, x and y already stand.
    /// </summary>
    static HexPoint Round(double x, double y)
    {
        double z = -x - y, rx = Math.Round(x), ry = Math.Round(y), rz = Math.Round(z);
        double dx = Math.Abs(rx - x), dy = Math.Abs(ry - y), dz = Math.Abs(rz - z);
        if (dx > dy && dx > dz) rx = -ry - rz;
        else if (dy > dz) ry = -rx - rz;
        return new HexPoint((int)rx, (int)ry);
    }

    /// <summary>
    /// Built once and changed in place by the cover tests. xUnit runs the tests of one class one
    /// after another, so they don't disturb each other.
    /// </summary>
    static readonly Generator Board = MapFixture.Built();

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Board.
    /// </summary>
    static readonly HexPoint Centre = Board.Grid.Cells[8 * 43 + 4 + 25].myPoint;

    /// <summary>Counts a shot from the centre to the cell at the offset, with the given cells dressed, on otherwise open ground.</summary>
    static int Count(HexPoint target, params (HexPoint At, string What)[] dressed)
    {
        var cells = Board.Grid.Cells;
        // Clears what an earlier call dressed. A dressed cell has to lie within 8 steps of Centre,
        // or it would stay dressed for later cases; the farthest offset in use, (-5, -2), is 7
        // steps off.
        foreach (var point in cells.Reach.PointsInRange(Centre, 8))
        {
            var cell = cells[point];
            cell.typeOfTile = TileType.Plain;
            cell.terrainElevationValue = 0;
        }
        foreach (var (at, what) in dressed)
        {
            var cell = cells[Centre + at];
            // A word other than the two heights must be the exact name of a TileType, or
            // Enum.Parse throws. One entry sets either the height or the tile; to set both, name
            // the cell twice.
            switch (what)
            {
                case "higher": cell.terrainElevationValue = 2; break;
                case "high": cell.terrainElevationValue = 1; break;
                default: cell.typeOfTile = Enum.Parse<TileType>(what); break;
            }
        }
        return Board.Targeting.ReturnNumberOfBlockingStuff(cells[Centre], cells[Centre + target]);
    }

    /// <summary>
    /// Each label must have an arm in the switch of the test below, which throws on one it doesn't
    /// know. The counts don't simply add up: a forest between gives 2 and a target in a forest 1,
    /// but both together give 4.
    /// </summary>
    public static TheoryData<string, int> Shots => new()
    {
        { "open ground", 0 },
        { "the target in a forest", 1 },
        { "the target on a special tree", 1 },
        { "the target on high ground", 1 },
        { "low hills between", 0 },
        { "a forest between", 2 },
        { "high ground between", 2 },
        { "a forest between and the target in a forest", 4 },
        { "a house between", 2 },
        { "a house as the target", 2 },
        { "a rock formation as the target", 2 },
        { "a house between and the target in a forest", 4 },
        { "a forest beside the seam", 2 },
        { "a forest whose corner the shot clips", 2 },
        { "the shooter's own forest", 0 },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void Cover_counts_by_what_stands_between_the_shooter_and_the_target(string shot, int count)
    {
        var east3 = P(3, 0);
        var e1 = P(1, 0);
        var e2 = P(2, 0);
        Assert.Equal(count, shot switch
        {
            "open ground" => Count(east3),
            "the target in a forest" => Count(east3, (east3, "Forest")),
            "the target on a special tree" => Count(east3, (east3, "SpecialTree")),
            "the target on high ground" => Count(east3, (east3, "higher")),
            "low hills between" => Count(east3, (e1, "high"), (e2, "high")),
            "a forest between" => Count(east3, (e1, "Forest")),
            "high ground between" => Count(east3, (e2, "higher")),
            "a forest between and the target in a forest" => Count(east3, (e2, "Forest"), (east3, "Forest")),
            "a house between" => Count(east3, (e2, "House")),
            "a house as the target" => Count(east3, (east3, "House")),
            "a rock formation as the target" => Count(east3, (east3, "RockFormation")),
            "a house between and the target in a forest" => Count(east3, (e1, "House"), (east3, "Forest")),
            "a forest beside the seam" => Count(P(1, 1), (P(0, 1), "Forest")),
            "a forest whose corner the shot clips" => Count(P(-5, -2), (P(-2, 0), "Forest")),
            "the shooter's own forest" => Count(east3, (Origin, "Forest")),
            _ => throw new ArgumentException(shot),
        });
    }

    [Fact]
    public void A_forest_beside_the_seam_blocks_the_shot_back_too_and_a_cell_has_a_clear_line_to_itself()
    {
        // Called for the board it leaves behind, not for its count: the lines below shoot across
        // the same forest.
        Count(P(1, 1), (P(1, 0), "Forest"));
        var cells = Board.Grid.Cells;
        Assert.Equal(2, Board.Targeting.ReturnNumberOfBlockingStuff(cells[Centre + P(1, 1)], cells[Centre]));
        // This cell is the forest itself, yet a shot from it to itself counts nothing.
        Assert.Equal(0, Board.Targeting.ReturnNumberOfBlockingStuff(cells[Centre + P(1, 0)], cells[Centre + P(1, 0)]));
    }
}
