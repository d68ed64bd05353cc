/*
 * Pins where the pieces of a cell are drawn and in which order, on flat ground, on a hill and on
 * high ground. Raised prepares a cell at one of these three levels, a Terrain or Features call
 * puts an object on it, and the test reads the position and order of the piece in the cell's View.
 * Orders are given relative to the cell's row order.
 */
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Tests.Map.CellTerrainFixture;

namespace Hexmarch.Game.Tests.Map;

public sealed class CellLayoutTests
{
    const int Row = 500;

    /// <summary>
    /// Elevation 0 leaves the ground flat. The ground must be raised before an object is placed,
    /// since raising it afterwards can take objects away.
    /// </summary>
    static WalkableCell Raised(int elevation, int zone = 0, IRandom? random = null)
    {
        var cell = Cell(random ?? new SystemRandom(3), zone);
        if (elevation == 1) cell.Terrain.SetTerrainElevation1(zone);
        if (elevation == 2) cell.Terrain.SetTerrainElevation2(zone);
        return cell;
    }

    /// <summary>
    /// Not every object keeps to the lifts of 20 and 35: rocks go from 28 to 48 and 63, but broken
    /// trees rise by 15 and 30, and smoke on high ground by 36. Graves gain one order, not twenty.
    /// </summary>
    [Theory]
    [InlineData(0, 28f, 3, 18f, 12f, 45f, 10f, 0)]
    [InlineData(1, 48f, 3, 38f, 32f, 60f, 30f, 1)]
    [InlineData(2, 63f, 23, 53f, 48f, 75f, 45f, 1)]
    public void What_stands_on_a_hill_is_lifted_by_20_and_on_high_ground_by_35_and_twenty_orders_nearer(
        int elevation, float rockY, int rockOrder, float itemY, float smokeY, float brokenTreeY, float graveY, int graveOrder)
    {
        var rocks = Raised(elevation);
        rocks.Terrain.SetRockFormation(0);
        var rock = rocks.View.Piece(CellPiece.Building);
        Assert.Equal(new Vector2(0f, rockY), rock.Position);
        Assert.Equal(Row + rockOrder, rock.Order);
        Assert.Equal(SortingLayer.UpTerrainLevel, rock.Layer);
        Assert.True(rock.Upright);

        var items = Raised(elevation);
        items.Terrain.SetItemOnGround(new Item(ItemId.Bandage, new SystemRandom(1)));
        Assert.Equal(new Vector2(0f, itemY), items.View.Piece(CellPiece.ItemOnGround).Position);

        var trap = Raised(elevation);
        trap.Terrain.SetPlayerTrap(1, new CharStats());
        Assert.Equal(new Vector2(0f, smokeY), trap.View.Objects.Smoke!.Position);

        var logs = Raised(elevation);
        logs.Terrain.SetBrokenForestAccordingToArea(0);
        var log = logs.View.Piece(CellPiece.Tree);
        Assert.Equal(new Vector2(0f, brokenTreeY), log.Position);
        Assert.Equal(Row + rockOrder, log.Order);

        var grave = Raised(elevation);
        grave.Features.SetGrave(0);
        var stone = grave.View.Piece(CellPiece.Building);
        Assert.Equal(new Vector2(0f, graveY), stone.Position);
        Assert.Equal(Row + graveOrder, stone.Order);
    }

    /// <summary>
    /// The picture is twice the zone, plus one for high ground: zone 3 on a hill gives 6 and zone 4
    /// on high ground gives 9.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(1, 3, 6, 0)]
    [InlineData(2, 0, 1, 10)]
    [InlineData(2, 4, 9, 10)]
    public void Each_zone_has_a_hill_and_a_high_hill_picture_and_high_ground_is_drawn_ten_orders_nearer(int elevation, int zone, int sprite, int order)
    {
        var cell = Raised(elevation, zone);
        Assert.Equal(elevation, cell.terrainElevationValue);
        Assert.True(cell.View.IsShowing(CellPiece.Elevated));
        Assert.Equal(("upTerrainSprites", sprite), Shows(cell, CellPiece.Elevated));
        Assert.Equal(Row + order, cell.View.Piece(CellPiece.Elevated).Order);
    }

    [Fact]
    public void A_tree_stands_within_its_patch_and_on_high_ground_is_drawn_above_its_hill()
    {
        // The lowest and the highest draws give opposite corners of the patch: -25, -10 here and
        // 14, 9 below, before the lift of 35.
        var low = Cell(Always.Lowest);
        low.Terrain.SetForest();
        Assert.Equal(new Vector2(-25f, -10f), low.View.Piece(CellPiece.Tree).Position);
        Assert.Equal(Row + 3, low.View.Piece(CellPiece.Tree).Order);

        var high = Raised(2, random: Always.Highest);
        high.Terrain.SetHauntedForest();
        var tree = high.View.Piece(CellPiece.Tree);
        Assert.Equal(new Vector2(14f, 9f + 35f), tree.Position);
        Assert.Equal(Row + 23, tree.Order);
        Assert.Equal(("treeSprites", 5), Shows(high, CellPiece.Tree));
        Assert.True(high.View.Objects.TreeSways);
    }
}
