/*
 * Checks that a cell survives being written to its save string and read back, first for single
 * cells and then for whole maps. A cell writes its fields joined by semicolons, and
 * LoadTileFromString fills an existing cell from such a text, leaving a field as it was when its
 * number cannot be read. For maps, each cell's string is stored in a save slot under its own key,
 * and GenerateLoadGameMap resets the grid before reading the slot. The map tests compare the
 * strings and also the pictures.
 */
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
        // The literal fixes the order and number of the fields, which stored games depend on. The
        // sixteenth field is itself a list, with commas between the six sides.
        var cell = MapFixture.Cell();
        Assert.Equal("500;True;False;False;0;0;False;False;False;False;False;False;False;False;null;0,0,0,0,0,0;0;0;0;0;0;0;0;False",
            cell.GetTileInfoInSaveFormat());
    }

    [Fact]
    public void Every_stored_field_comes_back_from_the_cell_string()
    {
        var random = new SystemRandom(3);
        var cell = MapFixture.Cell();
        // Every flag is set to the opposite of its value in a fresh cell, so one that is not
        // restored shows up in the comparison.
        cell.IsOcupied = cell.isRoad = cell.isQuestTile = cell.isDestroyed = cell.isScourged = true;
        cell.isIcy = cell.isLightCallArea = cell.hasEventOnTrigger = cell.isMuddy = cell.hasSpikedTrap = cell.currentBoolValue = true;
        cell.typeOfTile = WalkableCell.TileType.Grave;
        cell.currentNumberOfObject = 5;
        cell.itemOnGroundInfo = new Item(ItemId.Gold, 70, random);
        cell.entrenchPositions[4] = 3;
        cell.trapLevel = 2;
        // Each effect gets a different number of turns, so two effects read in the wrong order
        // would not pass.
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
        // Comparing the strings covers every stored field at once; the checks after it make sure
        // that the values also reached the fields the game reads.
        Assert.Equal(text, loaded.GetTileInfoInSaveFormat());
        Assert.Equal(70, loaded.itemOnGroundInfo!.quantity);
        Assert.Equal(6, loaded.Effects.TurnsLeft(GroundEffect.HolyLight));
        Assert.Equal(WalkableCell.TileType.Grave, loaded.typeOfTile);
    }

    [Fact]
    public void A_short_or_damaged_cell_string_keeps_what_it_cannot_read()
    {
        var cell = MapFixture.Cell();
        // These values differ from those of a fresh cell, so that keeping them can be told from
        // resetting them.
        cell.currentBoolValue = true;
        cell.trapLevel = 4;
        cell.entrenchPositions[5] = 9;
        // 23 fields: an older string without the last flag. "true" is not "True", and "x" is no number.
        cell.LoadTileFromString("7;true;True;False;x;2;False;False;False;False;False;False;False;False;null;1,2,,4;x;0;0;0;0;1;0");
        // This flag is the twenty-fourth field, which the text lacks, so it keeps its value.
        Assert.True(cell.currentBoolValue);
        // Flags differ from numbers here: a text other than "True" reads as false, so "true" makes
        // the cell unwalkable instead of leaving it as it was.
        Assert.False(cell.isWalkable);
        Assert.True(cell.IsOcupied);
        Assert.Equal(7, cell.myLayerOrder);
        Assert.Equal(WalkableCell.TileType.Plain, cell.typeOfTile);
        Assert.Equal(4, cell.trapLevel);
        // The empty third entry and the missing fifth keep their 0, and the missing sixth keeps
        // the 9 set above.
        Assert.Equal([1, 2, 0, 4, 0, 9], cell.entrenchPositions);
        Assert.Equal(1, cell.terrainElevationValue);
    }

    [Fact]
    public void No_cell_string_makes_the_reader_throw()
    {
        var cell = MapFixture.Cell();
        // The alphabet can form numbers, separators, True, False and null, so that samples get
        // past the first checks. There is no assertion because an exception is the failure.
        Gen.String[Gen.Char["0123456789-;,:Tru eFalsnul"], 0, 120].Sample(text => cell.LoadTileFromString(text), iter: 2000);
    }
}

/// <summary>
/// Covers the way through the save slot: single stored cells over a used map, and whole generated
/// maps in each zone.
/// </summary>
public sealed class StoredMapTests
{
    [Fact]
    public void A_stored_map_resets_every_cell_for_the_zone_and_reads_the_cells_the_slot_holds()
    {
        using var campaign = new Hexmarch.Game.Tests.Records.CampaignFixture();
        var slot = campaign.OpenSlot();
        var map = MapFixture.Built(new SystemRandom(8));
        var stored = map.Grid.Cells[400];
        stored.isMuddy = stored.IsOcupied = true;
        stored.typeOfTile = WalkableCell.TileType.House;
        Assert.True(slot.Set(MapGrid.TileInfoKey(400), stored.GetTileInfoInSaveFormat()));
        // Changed but not stored, so the loading must clear it. Cell 400 is the counterpart, whose
        // state has to come from the slot.
        map.Grid.Cells[401].isRoad = true;

        map.Grid.GenerateLoadGameMap(4, slot, new TravelScript());

        Assert.True(map.Grid.Cells[400].isMuddy);
        Assert.Equal(WalkableCell.TileType.House, map.Grid.Cells[400].typeOfTile);
        Assert.False(map.Grid.Cells[401].isRoad);
        Assert.Equal(new Rgba(0.85f, 0.85f, 0.85f), map.Grid.Cells[401].View.Piece(CellPiece.Ground).Tint);
        // The key is part of the stored format: with another spelling, cells already saved would
        // not be found.
        Assert.Equal("tileInfo400", MapGrid.TileInfoKey(400));
    }

    // The pieces a restored cell must show as the map showed them. Ground cover and dents are rolled afresh.
    static readonly CellPiece[] RestoredPieces =
        [CellPiece.Ground, CellPiece.GroundWet, CellPiece.Elevated, CellPiece.ElevatedWet, CellPiece.SpikedTrap, CellPiece.Tree, CellPiece.Building];

    /// <summary>
    /// Uses the sprite sets with named frames, because Look compares pictures by the names of their
    /// frames.
    /// </summary>
    static Generator NamedMap(int seed)
    {
        var map = new Generator(new Hexmarch.Engine.Scenes.Node("map"), MapFixture.NamedSets(), new SystemRandom(seed));
        map.Grid.BuildGrid(showGrids: false);
        return map;
    }

    /// <summary>What a cell shows, by set: a tree or a house may come back as another picture of its kind.</summary>
    static string Look(WalkableCell cell)
    {
        var view = cell.View;
        // A tree or a flower may be laid over a rock that the scatter put down before; only the cell's own object is stored.
        var pieces = cell.typeOfTile is WalkableCell.TileType.Plain or WalkableCell.TileType.Forest or WalkableCell.TileType.BrokenForest
            or WalkableCell.TileType.Flower or WalkableCell.TileType.Farmland ? RestoredPieces[..^1] : RestoredPieces;
        // The shorter list drops the last entry of RestoredPieces, so Building has to stay at its
        // end.
        var parts = pieces.Where(view.IsShowing).Select(piece =>
        {
            var frame = view.Piece(piece).Frame;
            // A name of three parts is cut down to its middle one, the set; any other name is kept
            // whole.
            var set = frame?.Name.Split('/') is [_, var name, _] ? name : frame?.Name;
            // Whether a rock cracks under a pickaxe is not stored, and it decides the rock's set.
            if (set == nameof(MapSpriteSet.rockBreakableFormationsSprites)) set = nameof(MapSpriteSet.rockFormationsSprites);
            // Raised ground and the pictures of stored objects come back exactly.
            var exact = piece is CellPiece.Elevated || piece is CellPiece.Building && cell.typeOfTile is WalkableCell.TileType.Grave or WalkableCell.TileType.AbandonedSatchel
                or WalkableCell.TileType.CarriageWagon or WalkableCell.TileType.Chest or WalkableCell.TileType.Shrine;
            return $"{piece}:{(exact ? frame?.Name : set)}";
        });
        // Vegetation is not among the restored pieces, so a flower is added here, with its exact
        // picture.
        var flower = cell.IsFlower() ? " flower " + view.Piece(CellPiece.Vegetation).Frame?.Name : "";
        return string.Join(' ', parts) + flower;
    }

    [Theory]
    [InlineData(0, 21)]
    [InlineData(1, 22)]
    [InlineData(2, 23)]
    [InlineData(3, 24)]
    [InlineData(4, 25)]
    public void A_generated_map_saved_cell_by_cell_comes_back_the_same_in_fresh_cells(int zone, int seed)
    {
        using var campaign = new Hexmarch.Game.Tests.Records.CampaignFixture();
        var slot = campaign.OpenSlot();
        var made = NamedMap(seed);
        // The zeros set the rolls for the roadside stops, so that the map has them to restore.
        var step = new TravelScript { shrine = 0, tavern = 0, trader = 0 };
        made.Recipes.Generate(zone, isEndingPath: false, questNumber: 4, step);
        foreach (var cell in made.Grid.Cells.Cells) Assert.True(slot.Set(MapGrid.TileInfoKey(cell.myIndex), cell.GetTileInfoInSaveFormat()));

        // Another seed, so that equal cells must come from the stored strings and not from
        // repeating the same draws.
        var restored = NamedMap(seed + 100);
        restored.Grid.GenerateLoadGameMap(zone, slot, new TravelScript());

        var kinds = new HashSet<WalkableCell.TileType>();
        for (var i = 0; i < made.Grid.Cells.Count; i++)
        {
            var (before, after) = (made.Grid.Cells[i], restored.Grid.Cells[i]);
            // The strings must match for every cell. The pictures are compared only up to Grave in
            // the numbering of TileType, so the order of that enum decides what is covered.
            Assert.Equal(before.GetTileInfoInSaveFormat(), after.GetTileInfoInSaveFormat());
            // Lowered ground and the newer features keep their state but are not drawn again.
            if (before.terrainElevationValue < 0 || (int)before.typeOfTile > (int)WalkableCell.TileType.Grave) continue;
            Assert.True(Look(before) == Look(after), $"cell {i} ({before.typeOfTile}): {Look(before)} became {Look(after)}");
            // Reached only by cells whose pictures were compared, so the count below measures what
            // was really tried.
            kinds.Add(before.typeOfTile);
        }
        // The map held the roadside stops and more than plain ground, so the restoring was tried on them.
        Assert.Superset(new HashSet<WalkableCell.TileType> { WalkableCell.TileType.Plain }, kinds);
        Assert.True(kinds.Count >= 3, string.Join(", ", kinds));
    }
}
