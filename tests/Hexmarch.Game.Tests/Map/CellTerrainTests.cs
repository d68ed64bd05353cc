using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Map.WalkableCell;
using static Hexmarch.Game.Tests.Map.CellTerrainFixture;

namespace Hexmarch.Game.Tests.Map;

public sealed class CellTerrainTests
{
    /// <summary>
    /// The last two columns are the inclusive range of road pictures for the zone. Zones 0 and 1
    /// share pictures 0 and 1, while zone 2 starts at 4, so the range can't be worked out from the
    /// zone number alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 4, 5)]
    [InlineData(3, 6, 7)]
    [InlineData(4, 8, 9)]
    public void Each_zone_paves_its_own_road_but_a_stored_road_takes_the_first_two_pictures(int zone, int from, int to)
    {
        // The road picture is drawn at random within its range, so twelve seeds are tried rather
        // than one exact index being expected.
        for (var seed = 0; seed < 12; seed++)
        {
            var cell = Cell(new SystemRandom(seed), zone);
            // The cell is raised and wooded first so that laying the road has something to clear:
            // the elevation must fall back to 0 and the raised, tree and vegetation pieces must
            // all be hidden.
            cell.Terrain.SetTerrainElevation2(zone);
            cell.Terrain.SetForest();
            cell.Terrain.SetRoad(zone);
            Assert.True(cell.isRoad);
            Assert.Equal(0, cell.terrainElevationValue);
            Assert.Equal(TileType.Plain, cell.typeOfTile);
            Assert.False(cell.View.IsShowing(CellPiece.Elevated));
            Assert.False(cell.View.IsShowing(CellPiece.Tree));
            Assert.False(cell.View.IsShowing(CellPiece.Vegetation));
            Assert.InRange(Shows(cell, CellPiece.Ground).Index, from, to);

            // Redrawing a stored road changes the ground picture but leaves the tile type alone,
            // which is why the flower type set by hand survives. It takes no zone either, so even
            // a zone 4 cell gets picture 0 or 1 here instead of 8 or 9.
            var stored = Cell(new SystemRandom(seed), zone);
            stored.typeOfTile = TileType.Flower;
            stored.Terrain.SetRoadAccordingToInfo();
            Assert.Equal(TileType.Flower, stored.typeOfTile);
            Assert.InRange(Shows(stored, CellPiece.Ground).Index, 0, 1);
        }
    }

    [Fact]
    public void Mud_wets_raised_ground_on_its_top_but_frozen_raised_ground_at_its_foot()
    {
        // On plain raised ground the wet overlay and the darker tint both go to the raised piece,
        // and the flat ground's overlay stays hidden.
        var hill = Cell(new SystemRandom(1));
        hill.Terrain.SetTerrainElevation1(0);
        hill.Terrain.SetMuddyTerrain();
        Assert.True(hill.isMuddy);
        Assert.True(hill.View.IsShowing(CellPiece.ElevatedWet));
        Assert.False(hill.View.IsShowing(CellPiece.GroundWet));
        Assert.Equal(0.6320754f, hill.View.Piece(CellPiece.Elevated).Tint.R);

        var frozen = Cell(new SystemRandom(1));
        frozen.Terrain.SetTerrainElevation1(0);
        // The glacial effect has to be down before the mud, because the mud setter chooses which
        // piece to wet from the state it finds at that moment.
        frozen.Effects.Lay(GroundEffect.GlacialGround, 2);
        frozen.Terrain.SetMuddyTerrain();
        Assert.False(frozen.View.IsShowing(CellPiece.ElevatedWet));
        Assert.True(frozen.View.IsShowing(CellPiece.GroundWet));
        Assert.Equal(0.6320754f, frozen.View.Piece(CellPiece.Ground).Tint.R);
        // The overlay sits exactly one order above the ground it wets, so it is drawn over that
        // ground.
        Assert.Equal(frozen.View.Piece(CellPiece.Ground).Order + 1, frozen.View.Piece(CellPiece.GroundWet).Order);
        Assert.Equal("wetTerrainSprites", Shows(frozen, CellPiece.GroundWet).Set);
    }

    [Fact]
    public void Farmland_is_drawn_two_orders_above_the_ground_and_a_new_map_puts_the_ground_back()
    {
        var cell = Cell(new SystemRandom(2));
        // A base order of 7 makes the shift visible: the field draws the ground at 7 + 2 = 9.
        cell.View.SetGroundOrder(7);
        cell.Terrain.SetFarmTerrain(0);
        // Redrawing the field from its stored state must not add the two orders again; the
        // expected order stays 9, not 11.
        cell.Terrain.SetFarmTerrainAccordingToInfo();
        Assert.Equal(TileType.Farmland, cell.typeOfTile);
        Assert.Equal(9, cell.View.Piece(CellPiece.Ground).Order);
        Assert.Equal(("farmTerrain", 0), Shows(cell, CellPiece.Ground));
        Assert.Equal("farmsSprites", Shows(cell, CellPiece.Vegetation).Set);

        // Three more fields on the same cell would reach 15 if the shift were added to the current
        // order. It stays at 9, so the shift is counted from the base order.
        for (var map = 0; map < 3; map++) cell.Terrain.SetFarmTerrain(0);
        Assert.Equal(9, cell.View.Piece(CellPiece.Ground).Order);
        // A hill raised under the field leaves the ground where the field put it.
        cell.Terrain.SetTerrainElevation1(0);
        Assert.Equal(9, cell.View.Piece(CellPiece.Ground).Order);
        // The reset is what ends the field's shift, bringing back the 7 given to SetGroundOrder.
        cell.ResetCellForGroundAccordintToSelectedArea(0);
        Assert.Equal(7, cell.View.Piece(CellPiece.Ground).Order);
    }

    [Fact]
    public void A_hollow_takes_the_place_of_the_ground_just_below_it()
    {
        var cell = Cell(new SystemRandom(4));
        cell.View.SetGroundOrder(5);
        // With the ground at order 5 the hollow's own piece is drawn at 5 - 2 = 3, and the ground
        // and vegetation are hidden so that they don't cover it.
        cell.Terrain.SetTerrainDownElevation(0);
        Assert.Equal(-1, cell.terrainElevationValue);
        Assert.False(cell.View.IsShowing(CellPiece.Ground));
        Assert.False(cell.View.IsShowing(CellPiece.Vegetation));
        Assert.True(cell.View.IsShowing(CellPiece.Lower));
        Assert.Equal(3, cell.View.Piece(CellPiece.Lower).Order);
        // An elevation of -1 still counts as normal terrain, so code that asks this question does
        // not tell a hollow from flat ground.
        Assert.True(cell.isNormalTerrain());
    }

    /// <summary>
    /// The ghost column is the number the cell stores in currentNumberOfObject after the trees
    /// fall, and the last column says whether they can trip a walker. The picture ranges are 0 to
    /// 4, 5 alone, and 6 to 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 0, true)]
    [InlineData(1, 5, 5, 0, false)]
    [InlineData(2, 6, 8, 1, false)]
    public void Fallen_trees_follow_the_zone_and_only_logs_trip_whoever_steps_over_them(int zone, int from, int to, int ghost, bool logs)
    {
        // The lowest draw makes every one-in-n chance come true, so the 0 expected in zones 0 and
        // 1 is not just an unlucky draw.
        var cell = Cell(Always.Lowest, zone);
        cell.Terrain.SetBrokenForestAccordingToArea(zone);
        Assert.Equal(TileType.BrokenForest, cell.typeOfTile);
        Assert.Equal(ghost, cell.currentNumberOfObject);
        Assert.InRange(Shows(cell, CellPiece.Tree).Index, from, to);
        Assert.Equal(logs, cell.Terrain.IsABrokenLogCapableOfStaggering());
        Assert.False(cell.View.Objects.TreeSways);

        var stage = new Stage();
        // The haunting plays its effect and sound in all three zones, even where the stored number
        // was already 0, so the setter does not check that number itself. It leaves the number at
        // 0 afterwards.
        cell.Terrain.SetSpookyHauntedEffect(stage);
        Assert.Equal(0, cell.currentNumberOfObject);
        Assert.Equal([(CellEffect.BrokenForestGhost, 0f)], stage.Effects);
        Assert.Equal([CellSound.Spooked], stage.Sounds);
    }

    [Fact]
    public void The_desecrated_ruins_have_no_fallen_trees_and_a_plain_cell_stays_plain()
    {
        var cell = Cell(new SystemRandom(5), 3);
        // Zone 3 is passed both to the cell and to the setter, which leaves the type plain and
        // shows no tree.
        cell.Terrain.SetBrokenForestAccordingToArea(3);
        Assert.Equal(TileType.Plain, cell.typeOfTile);
        Assert.False(cell.View.IsShowing(CellPiece.Tree));
        Assert.False(cell.Terrain.IsABrokenLogCapableOfStaggering());
    }

    [Fact]
    public void Trees_and_roots_in_the_grey_border_are_grey_and_a_new_map_gives_them_their_colour_back()
    {
        var cell = Cell(new SystemRandom(6));
        // The cell is marked as out of the map before anything grows on it, since the grey of 0.4
        // is applied as the tree and the roots are set.
        cell.SetOutOfMap();
        cell.Terrain.SetForest();
        Assert.Equal(0.4f, cell.View.Piece(CellPiece.Tree).Tint.R);
        cell.Features.SetEntanglingRoots(1, new Stage());
        Assert.Equal(new Rgba(0.4f, 0.4f, 0.4f), cell.View.Piece(CellPiece.Vegetation).Tint);
        // The flag is cleared before the reset, and the forest is planted again after it. The new
        // tree must be pure white, so no grey may linger on the reused piece.
        cell.isOutOfMap = false;
        cell.ResetCellForGroundAccordintToSelectedArea(0);
        cell.Terrain.SetForest();
        Assert.Equal(Rgba.White, cell.View.Piece(CellPiece.Tree).Tint);
    }

    [Fact]
    public void Ground_cover_shows_flowers_herbs_and_mushrooms_by_their_picture_number()
    {
        var cell = Cell(new SystemRandom(7));
        cell.Terrain.SetFlower();
        Assert.Equal(TileType.Flower, cell.typeOfTile);
        // The flower's picture is drawn at random, but its index is kept in currentNumberOfObject,
        // so the test compares the picture with that number rather than with a fixed one.
        Assert.Equal(("terrainFlowerSprites", cell.currentNumberOfObject), Shows(cell, CellPiece.Vegetation));
        cell.Terrain.RemoveFlower();
        Assert.Equal(TileType.Plain, cell.typeOfTile);
        Assert.False(cell.View.IsShowing(CellPiece.Vegetation));

        // The redraw reads the number already in the cell, so it has to be set before the call: 2
        // gives flower picture 2.
        cell.currentNumberOfObject = 2;
        cell.Terrain.SetFlowerAccordingToInfo();
        Assert.Equal(("terrainFlowerSprites", 2), Shows(cell, CellPiece.Vegetation));

        // A stored number beyond the flowers draws nothing rather than failing the whole map.
        cell.Terrain.RemoveFlower();
        cell.currentNumberOfObject = 40;
        cell.Terrain.SetFlowerAccordingToInfo();
        Assert.False(cell.View.IsShowing(CellPiece.Vegetation));

        // The rare herb has no picture set of its own: it uses the fixed index 4 of the flower
        // set, and the tile type is what sets it apart.
        cell.Terrain.SetUnnusalHerb();
        Assert.Equal((TileType.Rareherb, ("terrainFlowerSprites", 4)), (cell.typeOfTile, Shows(cell, CellPiece.Vegetation)));
        cell.Terrain.SetPoisonMushrooms();
        Assert.Equal((TileType.PoisonMushroom, ("poisonMushroomSprites", cell.currentNumberOfObject)), (cell.typeOfTile, Shows(cell, CellPiece.Vegetation)));
        var stage = new Stage();
        cell.Terrain.SetStepOnPoisonMushroom(stage);
        Assert.Equal(CellEffect.PoisonMushroomCloud, Assert.Single(stage.Effects).Effect);
    }

    /// <summary>
    /// The columns are the two deals already found, the level, the scripted draw, the deal stored
    /// in the house, and the two flags afterwards. On a fresh level 3 area a draw of 10 gives deal
    /// 1, 13 gives deal 2 and 9 gives none. A draw of 12 gives none once the trade deal is found.
    /// On level 0 a draw of 11 stores no deal, yet the trade flag is still raised.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3, 10, 1, true, false)]
    [InlineData(false, false, 3, 13, 2, false, true)]
    [InlineData(false, false, 3, 9, 0, false, false)]
    [InlineData(true, false, 3, 12, 0, true, false)]
    [InlineData(true, true, 3, 14, 0, true, true)]
    [InlineData(false, false, 0, 11, 0, true, false)]
    public void A_house_offers_each_deal_at_most_once_an_area_and_never_on_the_tutorial_job(
        bool tradeFound, bool brothelFound, int level, int draw, int deal, bool tradeAfter, bool brothelAfter)
    {
        var roadside = new Roadside { selectedLevel = level, alreadyHaveATradeHouseDeal = tradeFound, alreadyHaveAProstituteDeal = brothelFound };
        var cell = Cell(new SystemRandom(8));
        // The first scripted draw, 5, becomes the building picture and the second decides the
        // deal, so the setter must keep drawing in that order. The seeded cell above serves just
        // to lend its sprites.
        var house = new WalkableCell(default, 1, cell.Sprites, new Records.DrawScript(5, draw)) { myLayerOrder = 500 };
        house.Terrain.SetHouse(roadside);
        Assert.Equal(TileType.House, house.typeOfTile);
        Assert.True(house.IsOcupied);
        Assert.Equal(deal, house.currentNumberOfObject);
        Assert.Equal((tradeAfter, brothelAfter), (roadside.alreadyHaveATradeHouseDeal, roadside.alreadyHaveAProstituteDeal));
        Assert.Equal(("buildingSprites", 5), Shows(house, CellPiece.Building));
        Assert.Equal(new Vector2(0f, 53f), house.View.Piece(CellPiece.Building).Position);
    }

    [Fact]
    public void A_fallen_shrine_gives_no_blessings_and_a_stored_one_stands_as_it_was_stored()
    {
        var roadside = new Roadside();
        // The lowest draw brings the one-in-n ruin about and the highest avoids it, so the two
        // cells cover both outcomes without searching for a seed.
        var ruined = Cell(Always.Lowest);
        ruined.Terrain.SetShrine(roadside);
        Assert.True(ruined.isDestroyed);
        Assert.Equal(("buildingSprites", 1), Shows(ruined, CellPiece.Building));
        Assert.Equal(0, roadside.BlessingsGenerated);

        var working = Cell(Always.Highest);
        working.Terrain.SetShrine(roadside);
        Assert.False(working.isDestroyed);
        Assert.Equal(("buildingSprites", 0), Shows(working, CellPiece.Building));
        Assert.Equal(1, roadside.BlessingsGenerated);

        // The ruined cell still has isDestroyed set, so redrawing it from its stored state asks
        // for no blessings and the count stays at the 1 made by the working shrine.
        ruined.Terrain.SetShrineAccordingToInfo(roadside);
        Assert.Equal(1, roadside.BlessingsGenerated);
        // Putting the shrine to work clears the ruin and asks for blessings again, taking the
        // shared count from 1 to 2.
        ruined.Terrain.SetShrineWorking(roadside);
        Assert.False(ruined.isDestroyed);
        Assert.Equal(2, roadside.BlessingsGenerated);
        Assert.Equal((TileType.Shrine, true, new Vector2(2f, 43f)), (ruined.typeOfTile, ruined.IsOcupied, ruined.View.Piece(CellPiece.Building).Position));
    }

    [Fact]
    public void Each_standing_object_takes_the_cell_with_its_own_picture_and_a_later_one_replaces_it()
    {
        // One cell is used for all six objects, so each setter has to overwrite the type, picture
        // and position left by the one before it.
        var cell = Cell(new SystemRandom(9));
        (Action Set, TileType Type, string Sprites, int Sprite, Vector2 At)[] objects =
        [
            (cell.Terrain.SetTraderOutpost, TileType.Trader, "buildingSprites", 2, new(0f, 59f)),
            (cell.Terrain.SetTavernOutpost, TileType.Tavern, "buildingSprites", 3, new(0f, 59f)),
            (cell.Terrain.SetDestroyedTower, TileType.DestroyedTower, "buildingSprites", 9, new(2f, 15f)),
            (cell.Terrain.SetDestroyedAndBurnedShrine, TileType.ShrineDestroyedBurned, "buildingSprites", 8, new(2f, 43f)),
            (cell.Terrain.SetRockBlackGem, TileType.RockBlackGem, "rockFormationsSprites", 4, new(0f, 28f)),
            (cell.Terrain.SetAncientBurialSite, TileType.AncientBurialSite, "ancientBurialSiteSprites", 0, new(0f, 5f)),
        ];
        // The building piece keeps order 503 whichever object stands there; the picture and its
        // offset are what differ.
        foreach (var (set, type, sprites, sprite, at) in objects)
        {
            set();
            Assert.Equal((type, true), (cell.typeOfTile, cell.IsOcupied));
            Assert.Equal((sprites, sprite), Shows(cell, CellPiece.Building));
            Assert.Equal(at, cell.View.Piece(CellPiece.Building).Position);
            Assert.Equal(503, cell.View.Piece(CellPiece.Building).Order);
        }
        // Read once after the loop: the destroyed flag is still up when the burial site, last in
        // the table, stands on the cell.
        Assert.True(cell.isDestroyed);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 12)]
    [InlineData(4, 12)]
    public void Rocks_that_break_are_one_in_three_among_the_ruins_and_one_in_twelve_elsewhere(int zone, int oneIn)
    {
        var sprites = Cell(new SystemRandom(1)).Sprites;
        // The script gives picture 2 and then a chance draw of 0, the draw that makes the rock
        // breakable. Breakable rocks have their own picture set, so index 2 is looked up there.
        var breakable = new WalkableCell(default, 1, sprites, new Records.DrawScript(2, 0));
        breakable.Terrain.SetRockFormation(zone);
        Assert.True(breakable.IsBreakable);
        Assert.Equal(("rockBreakableFormationsSprites", 2), Shows(breakable, CellPiece.Building));

        // The second draw is the highest of the one-in-n range: 2 in zone 3 and 11 elsewhere. It
        // misses the chance, so the rock is solid and its picture comes from the ordinary set.
        var solid = new WalkableCell(default, 1, sprites, new Records.DrawScript(1, oneIn - 1));
        solid.Terrain.SetRockFormation(zone);
        Assert.False(solid.IsBreakable);
        Assert.Equal((TileType.RockFormation, true), (solid.typeOfTile, solid.IsOcupied));
        Assert.Equal(("rockFormationsSprites", 1), Shows(solid, CellPiece.Building));
    }

    [Fact]
    public void A_concealed_trap_hides_its_spikes_until_found_and_stays_a_trap_after()
    {
        var cell = Cell(new SystemRandom(10));
        // While concealed, the trap is given away by nothing but the ground's tint; the spikes
        // piece stays hidden although hasSpikedTrap is already set.
        cell.Terrain.SetConcealedSpikedTrap(0);
        Assert.True(cell.hasSpikedTrap);
        Assert.True(cell.IsConcealedTrap());
        Assert.False(cell.View.IsShowing(CellPiece.SpikedTrap));
        Assert.Equal(0.63f, cell.View.Piece(CellPiece.Ground).Tint.R);

        // Finding the trap swaps the ground for a sunken picture at order 0 and shows the spikes
        // in smoke. IsConcealedTrap stays true, so it tells the kind of trap and not whether it
        // has been seen; the spikes piece tells that.
        cell.Terrain.SetDiscoverSpikedTrapLowerTrap();
        Assert.True(cell.IsConcealedTrap());
        Assert.True(cell.View.IsShowing(CellPiece.SpikedTrap));
        Assert.Equal(Vector2.Zero, cell.View.Piece(CellPiece.SpikedTrap).Position);
        Assert.Equal(("downTerrainSprites", 0), Shows(cell, CellPiece.Ground));
        Assert.Equal(0, cell.View.Piece(CellPiece.Ground).Order);
        Assert.True(cell.View.Objects.Smoke!.Shown);

        // An open trap shows its spikes from the start, set 5 higher in Y than those of a found
        // trap, and leaves the tile type plain, so hasSpikedTrap is what marks it.
        var open = Cell(new SystemRandom(10));
        open.Terrain.SetSpikedGroundTrap(0);
        Assert.True(open.hasSpikedTrap);
        Assert.Equal(TileType.Plain, open.typeOfTile);
        Assert.Equal(new Vector2(0f, 5f), open.View.Piece(CellPiece.SpikedTrap).Position);
    }

    [Fact]
    public void A_laid_trap_knows_its_maker_and_level_and_rises_out_of_smoke()
    {
        // The fade and the smoke run over time, so this test needs a scene whose clock it can move
        // forward instead of a bare cell.
        var game = new MapScene();
        var cell = game.Cell;
        var maker = new CharStats();
        cell.Terrain.SetPlayerTrap(3, maker);
        Assert.Same(maker, cell.whoPutTheTrap);
        Assert.Equal(3, cell.GetTrapLevel());
        // The rules know the trap from the cell, never from its picture; a new map takes it away.
        Assert.True(cell.hasPlayerTrap);
        Assert.True(cell.View.Objects.Smoke!.Shown);
        var trap = cell.View.Piece(CellPiece.Trap);
        Assert.True(trap.Shown);
        // The trap piece is shown at once but fully transparent, and 1.25 seconds later it is
        // opaque and the smoke is gone.
        Assert.Equal(0f, trap.Tint.A);
        game.Seconds(1.25f);
        Assert.Equal(1f, trap.Tint.A);
        Assert.False(cell.View.Objects.Smoke!.Shown);

        // Smoke puffed again while the last puff dies away is not cut short by the old one's end.
        cell.Features.SetWarEngBarricade(1, 1);
        game.Seconds(0.5f);
        // The puffs start at 0 and 0.5 seconds. At 1.25 the first would have ended, but the smoke
        // must still show; at 1.75, which is 1.25 after the second puff, it must be gone.
        cell.Features.SetWarEngBarricade(2, 1);
        game.Seconds(0.75f);
        Assert.True(cell.View.Objects.Smoke.Shown);
        game.Seconds(0.5f);
        Assert.False(cell.View.Objects.Smoke.Shown);
    }

    /// <summary>
    /// The last two columns are the inclusive range of picture indexes. Where they are equal the
    /// item has a single picture; otherwise one of several is drawn, as with weapon parts at 3 to
    /// 7.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Gold, "miscelaneousInGame", 0, 0)]
    [InlineData(ItemId.Bandage, "miscelaneousInGame", 2, 2)]
    [InlineData(ItemId.WeaponParts, "miscelaneousInGame", 3, 7)]
    [InlineData(ItemId.Books, "miscelaneousInGame", 8, 12)]
    [InlineData(204, "potionsInGame", 4, 4)]
    [InlineData(ItemId.Beer, "foodsInGame", 1, 1)]
    [InlineData(ItemId.Meal, "foodsInGame", 2, 6)]
    [InlineData(ItemId.Vegetables, "foodsInGame", 7, 11)]
    [InlineData(ItemId.Bread, "foodsInGame", 13, 13)]
    public void An_item_on_the_ground_shows_the_picture_of_its_id(int id, string set, int from, int to)
    {
        var cell = Cell(new SystemRandom(id));
        var item = new Item(id, new SystemRandom(1));
        cell.Terrain.SetItemOnGround(item);
        Assert.Same(item, cell.itemOnGroundInfo);
        Assert.True(cell.View.IsShowing(CellPiece.ItemOnGround));
        var (shownSet, index) = Shows(cell, CellPiece.ItemOnGround);
        Assert.Equal(set, shownSet);
        Assert.InRange(index, from, to);
    }

    [Fact]
    public void An_item_without_a_picture_shows_what_the_cell_showed_last_and_picking_it_up_clears_the_cell()
    {
        var cell = Cell(new SystemRandom(12));
        // The orb leaves picture 1 in the piece. Removing the item hides the piece and clears the
        // item but does not wipe that picture, which the next item relies on.
        cell.Terrain.SetItemOnGround(new Item(ItemId.XpOrb, new SystemRandom(1)));
        cell.Terrain.RemoveItemOnGround();
        Assert.Null(cell.itemOnGroundInfo);
        Assert.False(cell.View.IsShowing(CellPiece.ItemOnGround));

        // Id 105 has no ground picture, so the piece is shown again with the orb's old one. The
        // item itself is stored as usual, so picking it up doesn't depend on the picture.
        var odd = new Item(105, new SystemRandom(1));
        cell.Terrain.SetItemOnGround(odd);
        Assert.Same(odd, cell.itemOnGroundInfo);
        Assert.Equal(("miscelaneousInGame", 1), Shows(cell, CellPiece.ItemOnGround));

        // The ring's indexImage of 2 becomes the suffix in 600_2, while the rune's name is its id
        // alone.
        var ring = new Item(ItemId.PlainRing, new SystemRandom(1)) { indexImage = 2 };
        Assert.Equal("items/600_2", ItemPictures.NameFor(ring, new SystemRandom(1)));
        Assert.Equal("items/550", ItemPictures.NameFor(new Item(ItemId.RuneOfPower, new SystemRandom(1)), new SystemRandom(1)));
    }

    [Fact]
    public void A_stored_cell_is_redrawn_from_its_string_and_the_newer_objects_keep_only_their_tile_type()
    {
        var roadside = new Roadside();
        // Dresses one cell, saves it to a string, and loads that into a fresh cell with another
        // seed. RefreshTile must come after loading, as it draws from the values the string has
        // just filled in.
        WalkableCell Stored(Action<WalkableCell> dress)
        {
            var cell = Cell(new SystemRandom(13));
            dress(cell);
            var saved = cell.GetTileInfoInSaveFormat();
            var loaded = Cell(new SystemRandom(14));
            loaded.LoadTileFromString(saved);
            loaded.Terrain.RefreshTile(0, roadside);
            return loaded;
        }

        // The bool set by hand is what makes the redrawn grave use the open set, and the picture
        // index comes back through the stored number.
        var grave = Stored(c =>
        {
            c.Terrain.SetTerrainElevation2(0);
            c.Terrain.SetMuddyTerrain();
            c.Features.SetGrave(0);
            c.currentBoolValue = true;
        });
        Assert.Equal((2, true), (grave.terrainElevationValue, grave.View.IsShowing(CellPiece.ElevatedWet)));
        // The mud is drawn before the hill is raised again, and raising it keeps the mud's colour.
        Assert.Equal(0.6320754f, grave.View.Piece(CellPiece.Elevated).Tint.R);
        Assert.Equal(("graveOpenSprites", grave.currentNumberOfObject), Shows(grave, CellPiece.Building));

        var chest = Stored(c => c.Features.SetChestWithLootClosed());
        Assert.Equal(("chestSprites", 0), Shows(chest, CellPiece.Building));

        // A zone 2 road is laid with picture 4 or 5 but comes back with 0 or 1, so the exact
        // picture is not kept.
        var road = Stored(c => c.Terrain.SetRoad(2));
        Assert.InRange(Shows(road, CellPiece.Ground).Index, 0, 1);

        // The hut comes back with its type and still blocks the cell, but RefreshTile draws no
        // building for it.
        var hut = Stored(c => c.Features.WitchHutt());
        Assert.Equal((TileType.WitchHutt, true), (hut.typeOfTile, hut.IsOcupied));
        Assert.False(hut.View.IsShowing(CellPiece.Building));

        // The count is 2 because blessings are asked for once when the shrine is set to work and
        // once more when the loaded cell is redrawn.
        var shrine = Stored(c => c.Terrain.SetShrineWorking(roadside));
        Assert.Equal(("buildingSprites", 0), Shows(shrine, CellPiece.Building));
        Assert.Equal(2, roadside.BlessingsGenerated);
    }

    [Fact]
    public void What_stands_on_a_cell_takes_the_place_of_the_tree_or_building_that_stood_there()
    {
        var roadside = new Roadside();
        (string Case, Action<WalkableCell> First, Action<WalkableCell> Then, CellPiece? Stands)[] cases =
        [
            ("broken tree over a rock", c => c.Terrain.SetRockFormation(1), c => c.Terrain.SetBrokenForestAccordingToArea(1), CellPiece.Tree),
            ("rock over a forest", c => c.Terrain.SetForest(), c => c.Terrain.SetRockFormation(1), CellPiece.Building),
            ("house over a magic forest", c => c.Features.SetMagicForest(0, 1, false), c => c.Terrain.SetHouse(roadside), CellPiece.Building),
            ("forest over a magic forest", c => c.Features.SetMagicForest(0, 1, false), c => c.Terrain.SetForest(), CellPiece.Tree),
            ("flower over a broken tree", c => c.Terrain.SetBrokenForestAccordingToArea(0), c => c.Terrain.SetFlower(), null),
            ("mushrooms over ruins", c => c.Features.SetRuinsFormation(), c => c.Terrain.SetPoisonMushrooms(), null),
        ];
        // The last field names the one piece that must remain; null means that neither a tree nor
        // a building may show, as when flowers or mushrooms take over. Comparing a piece with null
        // gives false, so the same check covers those rows.
        foreach (var (name, first, then, stands) in cases)
        {
            var cell = Cell(new SystemRandom(3), 1);
            first(cell);
            then(cell);
            foreach (var piece in new[] { CellPiece.Tree, CellPiece.Building })
                Assert.True(cell.View.IsShowing(piece) == (piece == stands), $"{name}: {piece}");
            // The glow object can be null, so the pattern accepts both a missing glow and a hidden
            // one.
            Assert.True(cell.View.Objects.Glow is not { Shown: true }, $"{name}: glow");
            // Swaying is expected just for a standing forest. A fallen tree also shows the tree
            // piece, so IsForest is needed to tell the two apart.
            Assert.Equal(stands == CellPiece.Tree && cell.IsForest(), cell.View.Objects.TreeSways);
        }
    }
}
