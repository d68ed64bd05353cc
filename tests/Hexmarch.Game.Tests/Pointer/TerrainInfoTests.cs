/*
 * Checks how a cell's state becomes the name, texts and picture of its ground. The tests write
 * tile type, elevation, road, trap or mud straight onto one cell, or go through its terrain and
 * feature helpers where a sprite has to exist, then ask the cell's pointer or TerrainInfo for the
 * answer. A last test walks the table of rows itself, so that the keys the panel asks for are
 * known to have a text.
 */
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;
using static Hexmarch.Game.Map.WalkableCell;

namespace Hexmarch.Game.Tests.Pointer;

public sealed class TerrainInfoTests
{
    const int Cell = 400;

    /// <summary>
    /// Read together the rows give the order of precedence. A house, satchel or special tree wins
    /// over what else is on the cell; then comes the trap, then the road, then height and forest
    /// together. So Forest at height 1 with a road is DirtRoad, and height -1 is not high ground
    /// but plain Grass.
    /// </summary>
    [Theory]
    [InlineData(TileType.Plain, 0, false, false, TerrainNumber.Grass)]
    [InlineData(TileType.Forest, 0, false, false, TerrainNumber.Forest)]
    [InlineData(TileType.Plain, 1, false, false, TerrainNumber.HighGround)]
    [InlineData(TileType.Forest, 2, false, false, TerrainNumber.HigherForest)]
    [InlineData(TileType.Forest, 1, true, false, TerrainNumber.DirtRoad)]
    [InlineData(TileType.House, 0, true, false, TerrainNumber.House)]
    // The cell's own object names it before anything on or under it.
    [InlineData(TileType.Plain, 2, true, true, TerrainNumber.SpikeTrap)]
    [InlineData(TileType.AbandonedSatchel, 0, false, true, TerrainNumber.Satchel)]
    [InlineData(TileType.SpecialTree, 1, false, true, TerrainNumber.SpecialTree)]
    [InlineData(TileType.Plain, -1, false, false, TerrainNumber.Grass)]
    public void The_ground_is_named_by_the_first_thing_that_fits(TileType tile, int elevation, bool road, bool trap, TerrainNumber expected)
    {
        using var game = new CharacterFixture();
        var cell = game.Map.Grid.Cells[Cell];
        cell.typeOfTile = tile;
        cell.terrainElevationValue = elevation;
        cell.isRoad = road;
        cell.hasSpikedTrap = trap;

        Assert.Equal((int)expected, cell.Pointer!.GetTypeOfTerrainWithNumber());
    }

    [Fact]
    public void Farmland_is_known_by_its_ground()
    {
        using var game = new CharacterFixture();
        var cell = game.Map.Grid.Cells[Cell];
        // Nothing but the ground sprite is changed; the tile type is left alone, so the farm can
        // be recognised by its picture only.
        cell.View.SetGround(cell.Sprites.Get(MapSpriteSet.farmTerrain, 0));

        Assert.Equal(TerrainNumber.Farm, TerrainInfo.NumberOf(cell));
    }

    /// <summary>
    /// One cell and one panel serve throughout, so each step first undoes the state that would
    /// outrank the next, such as mud or elevation. The order of steps matters.
    /// </summary>
    [Fact]
    public void The_tile_panel_names_mud_and_an_emptied_satchel_and_pictures_the_house_on_the_cell()
    {
        using var game = new CharacterFixture();
        var cell = game.Map.Grid.Cells[Cell];
        var panel = game.Manager.CellInfo.TilesInfoPanel;
        var texts = game.Manager.Texts;

        cell.isMuddy = true;
        cell.Pointer!.RefreshTileInfoStuff();
        Assert.Equal(texts.GetLocalizedValue("grass") + " (" + texts.GetLocalizedValue("muddy") + ")", panel.Title.Text);
        Assert.Equal(texts.GetLocalizedValue("muddyPenalty"), panel.Description.Text);

        cell.isMuddy = false;
        cell.terrainElevationValue = 1;
        cell.typeOfTile = TileType.Forest;
        cell.Pointer.RefreshTileInfoStuff();
        Assert.Equal(texts.GetLocalizedValue("highGround") + " " + texts.GetLocalizedValue("forest"), panel.Title.Text);
        // The order differs between the two texts: the title puts the high ground before the
        // forest, the description puts the forest bonus first.
        Assert.Equal(texts.GetLocalizedValue("forestBonus") + "\n" + texts.GetLocalizedValue("highGroundBonus"), panel.Description.Text);
        Assert.True(panel.HighGround.Shown && panel.Tree.Shown && !panel.Grass.Shown);

        cell.terrainElevationValue = 0;
        cell.Features.SetAbandonedSatchel();
        cell.Pointer.RefreshTileInfoStuff();
        Assert.Equal(texts.GetLocalizedValue("abandonSatchel"), panel.Title.Text);
        // Emptying the satchel changes the title but not the picture, which is why the satchel
        // image is still expected below.
        cell.Terrain.RemoveItemOnGround();
        cell.Pointer.RefreshTileInfoStuff();
        Assert.Equal(texts.GetLocalizedValue("abandonSatchelEmpty"), panel.Title.Text);
        Assert.True(panel.Satchel.Shown);

        // A hill of the badlands is pictured as the badlands draw it, not as the forest does.
        cell.typeOfTile = TileType.Plain;
        // Raised through Terrain, unlike the bare number set earlier, because the check compares
        // the panel with the frame of the cell's Elevated piece, and that piece has to exist.
        cell.Terrain.SetTerrainElevation1(1);
        cell.Pointer.RefreshTileInfoStuff();
        Assert.True(panel.HighGround.Shown);
        Assert.Equal(cell.View.Existing(CellPiece.Elevated)!.Frame!.Name, panel.HighGround.Look!.Normal);
        Assert.NotEqual("map/upTerrainSprites/0", panel.HighGround.Look.Normal);
        cell.terrainElevationValue = 0;

        // A house shows the house that stands there, never the shrine that opens the buildings' pictures.
        cell.Terrain.SetHouseAccordingToInfo();
        cell.Pointer.RefreshTileInfoStuff();
        Assert.True(panel.House.Shown);
        Assert.Equal(cell.View.Existing(CellPiece.Building)!.Frame!.Name, panel.House.Look!.Normal);
        Assert.NotEqual("map/buildingSprites/0", panel.House.Look.Normal);
    }

    [Fact]
    public void Every_text_the_tile_panel_asks_for_is_written()
    {
        using var game = new CharacterFixture();
        var texts = game.Manager.Texts;
        // Gathers the titles and descriptions of the table's rows, then the keys used outside it:
        // mud, the emptied satchel and the special tree's effects numbered 0 to 4.
        var keys = TerrainInfo.Rows.SelectMany(r => r.Title.Concat(r.Description))
            .Concat([TerrainInfo.MuddyKey, TerrainInfo.MuddyPenaltyKey, "abandonSatchelEmpty"])
            .Concat(Enumerable.Range(0, 5).Select(n => TerrainInfo.SpecialTreeEffectKey + n));
        // A missing key gives back a fixed placeholder text instead of failing, so the comparison
        // has to be with that placeholder.
        foreach (var key in keys) Assert.NotEqual(LocalizationManager.missingTextString, texts.GetLocalizedValue(key));
    }
}
