using CsCheck;
using Hexmarch.Engine.Core;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Map;

public sealed class CellSaveStringTests
{
    [Fact]
    public void A_fresh_cell_is_written_as_its_row_order_walkable_and_zeros()
    {
        var cell = MapFixture.Cell();
        Assert.Equal("500;True;False;False;0;0;False;False;False;False;False;False;False;False;null;0,0,0,0,0,0;0;0;0;0;0;0;0;False",
            cell.GetTileInfoInSaveFormat());
    }

    [Fact]
    public void Every_stored_field_comes_back_from_the_cell_string()
    {
        var random = new SystemRandom(3);
        var cell = MapFixture.Cell();
        cell.IsOcupied = cell.isRoad = cell.isQuestTile = cell.isDestroyed = cell.isScourged = true;
        cell.isIcy = cell.isLightCallArea = cell.hasEventOnTrigger = cell.isMuddy = cell.hasSpikedTrap = cell.currentBoolValue = true;
        cell.typeOfTile = WalkableCell.TileType.Grave;
        cell.currentNumberOfObject = 5;
        cell.itemOnGroundInfo = new Item(ItemId.Gold, 70, random);
        cell.entrenchPositions[4] = 3;
        cell.trapLevel = 2;
        cell.Effects.Lay(GroundEffect.Flames, 3);
        cell.Effects.Lay(GroundEffect.GlacialGround, 4);
        cell.Effects.Lay(GroundEffect.IceSpikes, 5);
        cell.Effects.Lay(GroundEffect.HolyLight, 6, power: 2);
        cell.terrainElevationValue = -1;
        cell.eventOnTrigger = 3;
        var text = cell.GetTileInfoInSaveFormat();
        Assert.Equal(CellSaveString.Fields, text.Split(';').Length);

        var loaded = MapFixture.Cell();
        loaded.LoadTileFromString(text);
        Assert.Equal(text, loaded.GetTileInfoInSaveFormat());
        Assert.Equal(70, loaded.itemOnGroundInfo!.quantity);
        Assert.Equal(6, loaded.Effects.TurnsLeft(GroundEffect.HolyLight));
        Assert.Equal(WalkableCell.TileType.Grave, loaded.typeOfTile);
    }

    [Fact]
    public void A_short_or_damaged_cell_string_keeps_what_it_cannot_read()
    {
        var cell = MapFixture.Cell();
        cell.currentBoolValue = true;
        cell.trapLevel = 4;
        cell.entrenchPositions[5] = 9;
        // 23 fields: an older string without the last flag. "true" is not "True", and "x" is no number.
        cell.LoadTileFromString("7;true;True;False;x;2;False;False;False;False;False;False;False;False;null;1,2,,4;x;0;0;0;0;1;0");
        Assert.True(cell.currentBoolValue);
        Assert.False(cell.isWalkable);
        Assert.True(cell.IsOcupied);
        Assert.Equal(7, cell.myLayerOrder);
        Assert.Equal(WalkableCell.TileType.Plain, cell.typeOfTile);
        Assert.Equal(4, cell.trapLevel);
        Assert.Equal([1, 2, 0, 4, 0, 9], cell.entrenchPositions);
        Assert.Equal(1, cell.terrainElevationValue);
    }

    [Fact]
    public void No_cell_string_makes_the_reader_throw()
    {
        var cell = MapFixture.Cell();
        Gen.String[Gen.Char["0123456789-;,:Tru eFalsnul"], 0, 120].Sample(text => cell.LoadTileFromString(text), iter: 2000);
    }
}
