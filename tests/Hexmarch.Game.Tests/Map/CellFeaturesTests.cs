/*
 * Checks what the Features of a map cell do to its state, its pictures and the effects they ask
 * for. Tests build a cell, call a feature, then read the cell's fields and the pieces of its View;
 * a Stage records the sounds, effects and speeches. Random outcomes are pinned by a seed or by a
 * DrawScript, whose numbers must stand in the order in which the feature draws them. Tests of
 * timed behaviour use a MapScene and move its clock forward with Seconds.
 */
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Map.WalkableCell;
using Hexmarch.Game.Tests.Records;
using static Hexmarch.Game.Tests.Map.CellTerrainFixture;

namespace Hexmarch.Game.Tests.Map;

public sealed class CellFeaturesTests
{
    /// <summary>
    /// The helper cell merely lends its sprites and has its own random source, so it uses up none
    /// of the numbers scripted for the cell under test.
    /// </summary>
    static WalkableCell Fresh(IRandom random) => new(default, 1, Cell(new SystemRandom(1)).Sprites, random) { myLayerOrder = 500, isWalkable = true };

    /// <summary>
    /// The positions are written out for each side because they are not exact mirror images: side 1
    /// stands at 70, 8 and side 4 at -68, 9.
    /// </summary>
    [Theory]
    [InlineData(0, 39f, 52f)]
    [InlineData(1, 70f, 8f)]
    [InlineData(2, 37f, -32f)]
    [InlineData(3, -37f, -32f)]
    [InlineData(4, -68f, 9f)]
    [InlineData(5, -37f, 52f)]
    public void A_barricade_stands_on_the_side_of_its_direction_from_north_east_round_to_north_west(int side, float x, float y)
    {
        var cell = Cell(new SystemRandom(side));
        // Set beforehand, so that the check after the call proves that building a barricade clears
        // the flag.
        cell.currentBoolValue = true;
        cell.Features.SetWarEngBarricade(side, 2);
        Assert.False(cell.currentBoolValue);
        // Looks at all six sides, so a barricade that also appeared on a neighbouring side would
        // fail the test.
        for (var d = 0; d < Sides; d++) Assert.Equal(d == side, cell.Features.HasBarricadeFromDirection(d));
        Assert.Equal(2, cell.Features.GetBarricadeGroundLevel(side));
        Assert.Equal(2, cell.Features.GetBarricadeGroundLevelAccordingToDirection(side));
        // The barricade pieces must follow one another in CellPiece in the order of the sides,
        // since the piece is found by adding the side to Barricade0.
        var barricade = cell.View.Piece(CellPiece.Barricade0 + side);
        Assert.True(barricade.Shown);
        Assert.Equal(new Vector2(x, y), barricade.Position);
        Assert.Equal((SortingLayer.TerrainLevel, 502), (barricade.Layer, barricade.Order));
        Assert.True(cell.View.Objects.Smoke!.Shown);

        // Raising the ground takes the barricades down; their levels stay for whoever asks.
        cell.Terrain.SetTerrainElevation1(0);
        // Presence and level are kept apart: the side no longer has a barricade, yet its level
        // still reads 2. A caller that needs to know whether one stands must ask
        // HasBarricadeFromDirection.
        Assert.False(cell.Features.HasBarricadeFromDirection(side));
        Assert.False(barricade.Shown);
        Assert.Equal(2, cell.Features.GetBarricadeGroundLevel(side));
    }

    [Fact]
    public void A_side_beyond_the_six_builds_nothing_but_smoke_and_reads_as_the_north_east_side()
    {
        // Side 0 gets level 3 first, so that the fallback has a value that differs from the 2
        // passed with the sides out of range.
        var cell = Cell(new SystemRandom(2));
        cell.Features.SetWarEngBarricade(0, 3);
        // Hidden here because the valid call above has already raised smoke; showing again below
        // must then come from the calls with sides 6 and -1.
        cell.View.Objects.Smoke!.Hide();
        cell.Features.SetWarEngBarricade(6, 2);
        cell.Features.SetWarEngBarricade(-1, 2);
        Assert.True(cell.View.Objects.Smoke.Shown);
        Assert.False(cell.Features.HasBarricadeFromDirection(6));
        Assert.False(cell.Features.HasBarricadeFromDirection(-1));
        // Reading a level at 6 or -1 falls back to side 0 and gives its 3. The 2 from the calls
        // above was stored nowhere, as the last check on side 0 confirms.
        Assert.Equal(3, cell.Features.GetBarricadeGroundLevel(6));
        Assert.Equal(3, cell.Features.GetBarricadeGroundLevel(-1));
        Assert.Equal(3, cell.Features.GetBarricadeGroundLevel(0));
    }

    [Fact]
    public void Small_defensive_ruins_may_stand_on_one_side_only_even_when_three_are_drawn()
    {
        // The last three numbers are the sides: 4, 4, 4 falls on one side, while 0, 2, 5 in the
        // second script gives three separate ones.
        var cell = Fresh(new DrawScript(3, 2, 4, 4, 4));
        cell.Features.SetDefensiveRuinsSmall();
        // Ruins leave the flag set, where SetWarEngBarricade clears it, so the flag tells the two
        // kinds of barricade apart.
        Assert.True(cell.currentBoolValue);
        Assert.Equal([false, false, false, false, true, false], Enumerable.Range(0, Sides).Select(cell.Features.HasBarricadeFromDirection));
        Assert.Equal(2, cell.Features.GetBarricadeGroundLevel(4));
        // Smoke is null until something raises it; ruins are part of the landscape and raise none,
        // and the tile stays plain.
        Assert.Null(cell.View.Objects.Smoke);
        Assert.Equal(TileType.Plain, cell.typeOfTile);

        var wide = Fresh(new DrawScript(3, 1, 0, 2, 5));
        wide.Features.SetDefensiveRuinsSmall();
        Assert.Equal([true, false, true, false, false, true], Enumerable.Range(0, Sides).Select(wide.Features.HasBarricadeFromDirection));
    }

    [Fact]
    public void A_chest_is_closed_while_something_waits_in_it_and_opens_once()
    {
        // One cell goes through all three chests, so from the second round on each setter must
        // also close the chest that the round before left open.
        var cell = Cell(new SystemRandom(3));
        (Action Close, int Event)[] chests =
        [
            (cell.Features.SetEmptyChestClosed, ChestEvent.Empty),
            (cell.Features.SetChestWithLootClosed, ChestEvent.Loot),
            (cell.Features.SetRiggedChestEmptyClosed, ChestEvent.Rigged),
        ];
        foreach (var (close, chestEvent) in chests)
        {
            close();
            // Closing sets four fields together: the tile type, the occupied flag, the trigger
            // flag and the event that tells the chests apart. All three kinds share picture 0, so
            // a player cannot tell them apart by sight.
            Assert.Equal((TileType.Chest, true, true, chestEvent), (cell.typeOfTile, cell.IsOcupied, cell.hasEventOnTrigger, cell.eventOnTrigger));
            Assert.Equal(("chestSprites", 0), Shows(cell, CellPiece.Building));
            Assert.Equal(new Vector2(0f, 20f), cell.View.Piece(CellPiece.Building).Position);
            cell.Features.SetOpenAfterAction();
            // Opening clears both the flag and the event, which is what keeps a chest from giving
            // its contents twice.
            Assert.Equal((false, ChestEvent.None), (cell.hasEventOnTrigger, cell.eventOnTrigger));
            Assert.Equal(("chestSprites", 1), Shows(cell, CellPiece.Building));
        }

        // The picture is worked out from the stored state: with the event at None the chest is
        // drawn open, as picture 1.
        cell.Features.SetChestAccoringToInfo();
        Assert.Equal(("chestSprites", 1), Shows(cell, CellPiece.Building));
        // Only the event is put back and hasEventOnTrigger stays false, yet the chest is drawn
        // closed. The event decides the picture, not the flag.
        cell.eventOnTrigger = ChestEvent.Loot;
        cell.Features.SetChestAccoringToInfo();
        Assert.Equal(("chestSprites", 0), Shows(cell, CellPiece.Building));

        // A quest chest has no trigger flag and starts with picture 2 of its own. Redrawn from its
        // stored state it comes back closed, but as the ordinary picture 0.
        var quest = Cell(new SystemRandom(3));
        quest.Features.SetChestClosedSpecial();
        Assert.Equal((true, false), (quest.isQuestTile, quest.hasEventOnTrigger));
        Assert.Equal(("chestSprites", 2), Shows(quest, CellPiece.Building));
        quest.Features.SetChestAccoringToInfo();
        Assert.Equal(("chestSprites", 0), Shows(quest, CellPiece.Building));
    }

    /// <summary>
    /// The columns are the zone, its first and last grave picture, both inclusive, and the odds of
    /// a dug grave. Zone 2 uses pictures 2 to 5 and leaves one in 3 open.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 4)]
    [InlineData(1, 0, 3, 4)]
    [InlineData(2, 2, 5, 3)]
    [InlineData(3, 4, 6, 6)]
    [InlineData(4, 4, 6, 7)]
    public void Each_zone_buries_its_dead_under_its_own_stones_and_leaves_some_graves_dug(int zone, int from, int to, int openOneIn)
    {
        // The draws are the flip, the picture and the open roll, where 0 means open. For zone 0
        // the script 0, 3, 0 gives a flipped open grave with picture 3.
        var open = Fresh(new DrawScript(0, to, 0));
        open.Features.SetGrave(zone);
        // currentBoolValue holds whether the grave is open and currentNumberOfObject which picture
        // it has; a grave does not occupy its cell.
        Assert.Equal((TileType.Grave, false, true, to), (open.typeOfTile, open.IsOcupied, open.currentBoolValue, open.currentNumberOfObject));
        Assert.Equal(("graveOpenSprites", to), Shows(open, CellPiece.Building));
        Assert.True(open.View.Piece(CellPiece.Building).FlipX);
        Assert.False(open.Features.IsGraveClosed());

        // The last draw is the highest of the roll, so it is not 0 and the grave stays closed. For
        // zone 0 the script is 1, 0, 3.
        var closed = Fresh(new DrawScript(1, from, openOneIn - 1));
        closed.Features.SetGrave(zone);
        Assert.Equal((false, from), (closed.currentBoolValue, closed.currentNumberOfObject));
        Assert.Equal(("graveCloseSprites", from), Shows(closed, CellPiece.Building));
        Assert.True(closed.Features.IsGraveClosed());

        var stage = new Stage();
        // Digging keeps the picture number and changes the set, so both grave sets need a picture
        // for every number in the zones' ranges.
        closed.Features.DigThisGrave(stage);
        Assert.False(closed.Features.IsGraveClosed());
        Assert.Equal(("graveOpenSprites", from), Shows(closed, CellPiece.Building));
        Assert.Equal([CellSound.DigGrave], stage.Sounds);
        Assert.Equal(CellEffect.DirtSmoke, Assert.Single(stage.Effects).Effect);
    }

    [Fact]
    public void A_stored_grave_lies_as_it_was_stored_and_a_grave_beyond_the_zones_is_only_a_tile()
    {
        var cell = Cell(new SystemRandom(4));
        cell.Terrain.SetTerrainElevation2(0);
        // These three fields are all the restoring reads about the grave, so they must be set
        // before SetGraveFromLoad.
        cell.typeOfTile = TileType.Grave;
        cell.currentNumberOfObject = 5;
        cell.currentBoolValue = true;
        cell.Features.SetGraveFromLoad();
        Assert.Equal(("graveOpenSprites", 5), Shows(cell, CellPiece.Building));
        Assert.False(cell.View.Piece(CellPiece.Building).FlipX);
        // The height is the grave's 10 on flat ground plus 35 for high ground.
        Assert.Equal((new Vector2(0f, 45f), 501), (cell.View.Piece(CellPiece.Building).Position, cell.View.Piece(CellPiece.Building).Order));

        // Zone 7 has no grave pictures: the type is still set, but no building piece is shown.
        var nowhere = Cell(new SystemRandom(4));
        nowhere.Features.SetGrave(7);
        Assert.Equal(TileType.Grave, nowhere.typeOfTile);
        Assert.False(nowhere.View.IsShowing(CellPiece.Building));
    }

    /// <summary>
    /// The last row is a level outside the table: 9 is stored as it is, while the three getters
    /// answer as for level 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5, 7)]
    [InlineData(1, 1, 8, 13)]
    [InlineData(2, 2, 12, 20)]
    [InlineData(3, 2, 15, 27)]
    [InlineData(4, 2, 20, 35)]
    [InlineData(9, 1, 5, 7)]
    public void Roots_grip_harder_with_their_level(int level, int actionPoints, int dodge, int hitChance)
    {
        var cell = Cell(new SystemRandom(level));
        var stage = new Stage();
        cell.Features.SetEntanglingRoots(level, stage);
        Assert.Equal((TileType.EntanglingRoot, level), (cell.typeOfTile, cell.currentNumberOfObject));
        // The getters take no level; they work from the number that SetEntanglingRoots stored in
        // the cell.
        Assert.Equal(actionPoints, cell.Features.GetPointsStaggerByEntanglingRoots());
        Assert.Equal(dodge, cell.Features.GetNegativeDodgeEntanglingRoots());
        Assert.Equal(hitChance, cell.Features.GetNegativeHitChanceEntanglingRoots());
        Assert.Equal("entanglingRootSprites", Shows(cell, CellPiece.Vegetation).Set);
        Assert.Equal((CellEffect.EntanglingRoots, 10f), Assert.Single(stage.Effects));
    }

    [Fact]
    public void A_magic_forest_clears_flat_ground_first_but_grows_on_a_dry_hill_as_it_is()
    {
        // The road and the flower are laid so that there is something to clear. Planting on flat
        // ground must drop the road flag and put the special tree in place of the flower.
        var flat = Cell(new SystemRandom(5));
        flat.Terrain.SetRoad(0);
        flat.Terrain.SetFlower();
        flat.Features.SetMagicForest(0, 3, characterStandsHere: true);
        Assert.False(flat.isRoad);
        // The second argument is kept in currentNumberOfObject, and the cell is occupied just when
        // a character stands there.
        Assert.Equal((TileType.SpecialTree, 3, true), (flat.typeOfTile, flat.currentNumberOfObject, flat.IsOcupied));
        Assert.Equal(("specialTreeSprites", 0), Shows(flat, CellPiece.Tree));
        Assert.True(flat.View.Objects.Glow!.Shown);
        Assert.True(flat.View.Objects.TreeSways);

        var hill = Cell(new SystemRandom(5));
        hill.Terrain.SetTerrainElevation2(0);
        hill.Features.SetMagicForest(0, 1, characterStandsHere: false);
        Assert.Equal((2, false, TileType.SpecialTree), (hill.terrainElevationValue, hill.IsOcupied, hill.typeOfTile));
        // 23 is the 3 of a tree on flat ground plus the 20 that high ground adds.
        Assert.Equal(hill.myLayerOrder + 23, hill.View.Piece(CellPiece.Tree).Order);

        // A new map takes the glow away with the tree.
        hill.ResetCellForGroundAccordintToSelectedArea(0);
        // The glow is hidden, not removed, so the object is still there to be asked.
        Assert.False(hill.View.Objects.Glow!.Shown);
    }

    [Fact]
    public void A_satchel_holds_one_thing_and_is_its_own_picture()
    {
        // Collects the different item ids over 300 fixed seeds. The run is repeatable, so the
        // count of 21 below changes only with the loot or the way it is drawn, and must then be
        // updated.
        var seen = new HashSet<int>();
        for (var seed = 0; seed < 300; seed++)
        {
            var cell = Cell(new SystemRandom(seed));
            cell.Features.SetAbandonedSatchel();
            var loot = cell.itemOnGroundInfo!;
            seen.Add(loot.id);
            // Both bounds are inclusive.
            if (loot.id == ItemId.Gold) Assert.InRange(loot.quantity, 25, 119);
            Assert.Equal((TileType.AbandonedSatchel, false), (cell.typeOfTile, cell.IsOcupied));
            Assert.Equal(("abandonedSatcheSprites", cell.currentNumberOfObject), Shows(cell, CellPiece.Building));
            // The loot lies in itemOnGroundInfo like any item on the ground, but the satchel
            // picture stands for it, so the item piece must stay hidden.
            Assert.False(cell.View.IsShowing(CellPiece.ItemOnGround));
        }
        Assert.Equal(21, seen.Count);
    }

    [Fact]
    public void A_broken_rock_leaves_plain_ground_and_what_drops_lies_where_an_item_lies_on_that_hill()
    {
        // With the lowest draws the rock is a breakable one and its drop is weapon parts, the
        // first outcome in RollRockDrop.
        var cell = Fresh(DrawScript.ThenLowest());
        cell.Terrain.SetTerrainElevation2(0);
        // An item is laid and taken away first, so the drop has to show a piece that was already
        // used and hidden once.
        cell.Terrain.SetItemOnGround(new Item(ItemId.Bandage, new SystemRandom(1)));
        cell.Terrain.RemoveItemOnGround();
        cell.Terrain.SetRockFormation(3);
        Assert.True(cell.IsBreakable);

        var stage = new Stage();
        cell.Features.BreakThisRock(stage);
        Assert.Equal((TileType.Plain, false, false), (cell.typeOfTile, cell.IsOcupied, cell.IsBreakable));
        Assert.False(cell.View.IsShowing(CellPiece.Building));
        Assert.Equal((CellEffect.DirtSmoke, 45f), Assert.Single(stage.Effects));
        Assert.Equal([CellSound.PickaxeBreakRock], stage.Sounds);
        Assert.Equal(ItemId.WeaponParts, cell.itemOnGroundInfo!.id);
        Assert.Equal(("miscelaneousInGame", 5), Shows(cell, CellPiece.ItemOnGround));
        // 18 is where an item lies on flat ground and 35 the lift of high ground, so the drop lies
        // at 53.
        Assert.Equal(new Vector2(0f, 18f + 35f), cell.View.Piece(CellPiece.ItemOnGround).Position);
    }

    [Fact]
    public void A_broken_rock_drops_parts_an_orb_a_first_level_gem_or_nothing_in_that_order()
    {
        // Each drop has its own roll, and 0 is a hit. A first 0 gives parts; 1, 0 misses the parts
        // and hits the orb.
        Assert.Equal(ItemId.WeaponParts, CellFeatures.RollRockDrop(new DrawScript(0))!.Value.ItemId);
        Assert.Equal(ItemId.XpOrb, CellFeatures.RollRockDrop(new DrawScript(1, 0))!.Value.ItemId);
        // 2 and 4 miss the parts and the orb, 0 hits the gem, and 9 is left to choose which gem.
        var gem = CellFeatures.RollRockDrop(new DrawScript(2, 4, 0, 9))!.Value;
        Assert.Equal((490, "items/490"), (gem.ItemId, gem.Picture));
        // All three rolls miss, so there are no further draws and the result is null, which
        // callers must expect.
        Assert.Null(CellFeatures.RollRockDrop(new DrawScript(1, 1, 19)));
    }

    [Fact]
    public void Remains_ruins_and_ritual_grounds_take_the_cell_or_not_as_they_stand()
    {
        // The remains, the blood and all five buildings go onto this one cell in turn, so each
        // setter must replace what the one before it showed.
        var cell = Cell(new SystemRandom(6));
        cell.Features.SetHumanRemainsBloodBath(true);
        Assert.Equal((true, TileType.Plain, false), (cell.isQuestTile, cell.typeOfTile, cell.IsOcupied));
        Assert.Equal(("humanRemainsSprites", 0), Shows(cell, CellPiece.Vegetation));
        // The argument is the quest flag, and false clears the one set by the remains above.
        cell.Features.SetBloodSpatGuards(false);
        Assert.False(cell.isQuestTile);
        cell.Features.SetBloodSpat();
        Assert.Equal("bloodSpatSprites", Shows(cell, CellPiece.Vegetation).Set);

        (Action Set, TileType Type, bool Takes, string Sprites)[] objects =
        [
            (cell.Features.SetRitualTomb, TileType.RitualTomb, true, "ritualTombSprite"),
            (cell.Features.SetRuinsFormation, TileType.RuinsFormation, true, "ruinsSprites"),
            (cell.Features.WitchHutt, TileType.WitchHutt, true, "witchHuttSprites"),
            (cell.Features.SetAbandonedPitt, TileType.AbandonedPitt, true, "spwanersSprites"),
            (cell.Features.SetOldRuinsOfBooks, TileType.OldRuinOfBooks, true, "oldRuinOfBooks"),
        ];
        foreach (var (set, type, takes, sprites) in objects)
        {
            // Cleared in each round, so that the check shows this setter occupying the cell and
            // not an earlier one.
            cell.IsOcupied = false;
            set();
            Assert.Equal((type, takes), (cell.typeOfTile, cell.IsOcupied));
            Assert.Equal(sprites, Shows(cell, CellPiece.Building).Set);
        }
        // Read once after the loop, so this covers what the five setters leave together. The ruin
        // of books must stay last in the table, because the next call opens it.
        Assert.Equal((true, true), (cell.isDestroyed, cell.isQuestTile));
        cell.Features.OpenOldRuinOfBooksIsQuest();
        Assert.Equal(("oldRuinOfBooks", 1), Shows(cell, CellPiece.Building));

        var ground = Cell(new SystemRandom(6));
        ground.Features.SetWitchRitualGround();
        Assert.Equal((TileType.RitualWitchGround, false), (ground.typeOfTile, ground.IsOcupied));
        // The ritual ground shares its sprite set with the tomb but is drawn as vegetation, which
        // goes with the cell staying free.
        Assert.Equal(("ritualTombSprite", 1), Shows(ground, CellPiece.Vegetation));

        var carriage = Cell(new SystemRandom(6));
        carriage.Features.SetCarriageWagon(true, 2);
        Assert.Equal((TileType.CarriageWagon, true, true, 2), (carriage.typeOfTile, carriage.IsOcupied, carriage.isQuestTile, carriage.currentNumberOfObject));
        Assert.Equal(("carriageSprites", 2), Shows(carriage, CellPiece.Building));
    }

    [Fact]
    public void A_cell_speaks_one_line_at_a_time_and_may_speak_again_once_the_balloon_is_gone()
    {
        // The scene supplies the clock: the balloon goes away only as Seconds moves time on.
        var game = new MapScene();
        var cell = game.Cell;
        var stage = new Stage();
        cell.Features.SetSpeech("Halt!", stage);
        Assert.True(cell.isDisplayingSpeech);
        game.Seconds(2f);
        // Spoken 2 seconds into the first line, this one is dropped, not queued, and does not
        // lengthen the first balloon.
        cell.Features.SetSpeech("Who goes there?", stage);
        Assert.Equal(["Halt!"], stage.Speeches);
        // Now 4.5 seconds after the first line, and the balloon still stands; a quarter second
        // later, at 4.75, it must be gone.
        game.Seconds(2.5f);
        Assert.True(cell.isDisplayingSpeech);
        game.Seconds(0.25f);
        Assert.False(cell.isDisplayingSpeech);
        cell.Features.SetSpeech("Who goes there?", stage);
        Assert.Equal(["Halt!", "Who goes there?"], stage.Speeches);
    }

    [Fact]
    public void A_forest_goes_see_through_while_someone_stands_behind_it_and_sways_while_it_stands()
    {
        var game = new MapScene();
        var cell = game.Cell;
        cell.Terrain.SetForest();
        // The change is a fade that must be over within a quarter second, so the tint is read only
        // after time has moved on.
        cell.Features.SetForestTransparency(0.4f);
        game.Seconds(0.25f);
        Assert.Equal(0.4f, cell.View.Piece(CellPiece.Tree).Tint.A, 3);
        cell.Features.SetForestTransparency(1f);
        game.Seconds(0.25f);
        Assert.Equal(1f, cell.View.Piece(CellPiece.Tree).Tint.A, 3);

        // A standing tree leans in the wind one way and the other, after a pause of its own; a new map stills it.
        var tree = cell.View.Piece(CellPiece.Tree);
        // Samples the angle every half second for 12 seconds, enough to catch the tree near its
        // furthest lean, between 1.5 and 1.75, on both sides.
        var angles = new HashSet<float>();
        for (var i = 0; i < 24; i++)
        {
            game.Seconds(0.5f);
            angles.Add(tree.Rotation);
        }
        Assert.InRange(angles.Max(), 1.5f, 1.75f);
        Assert.InRange(angles.Min(), -1.75f, -1.5f);
        cell.ResetCellForGroundAccordintToSelectedArea(0);
        game.Seconds(0.5f);
        // The reset must stop the sway and also put the tree upright, or the next picture on this
        // piece would stand crooked.
        Assert.Equal(0f, tree.Rotation);
        Assert.False(tree.IsTweening);

        // Forests planted map after map leave no sway behind them.
        for (var map = 0; map < 3; map++) cell.Terrain.SetForest();
        // Planted over the forests without a reset in between. A sway left over from any of them
        // would still be running after the broken forest below, and IsTweening would show it.
        cell.Features.SetMagicForest(0, 1, characterStandsHere: false);
        game.Seconds(1.25f);
        Assert.Equal(1f, tree.Tint.A, 3);
        cell.Terrain.SetBrokenForestAccordingToArea(0);
        game.Seconds(0.5f);
        Assert.False(tree.IsTweening);
    }

    [Fact]
    public void The_target_mark_drops_wide_and_settles_and_the_beams_rise_with_the_hill()
    {
        var game = new MapScene();
        var cell = game.Cell;
        cell.Features.SetTargetHexAnimation();
        var mark = cell.View.Piece(CellPiece.TargetMark);
        Assert.True(mark.Shown);
        // The mark starts at twice its final size on both axes and shrinks to 1 by 0.75 within
        // half a second.
        Assert.Equal(new Vector2(2f, 1.5f), mark.Scale);
        game.Seconds(0.5f);
        Assert.Equal(new Vector2(1f, 0.75f), mark.Scale);

        var stage = new Stage();
        // The height of a beam is read from the ground when it is called: 20 on the hill, then 35
        // once the same cell is high ground.
        cell.Terrain.SetTerrainElevation1(0);
        cell.Features.SetLightBeamEffect(stage);
        cell.Terrain.SetTerrainElevation2(0);
        cell.Features.SetRestoringBeamEffect(stage);
        Assert.Equal([(CellEffect.LightBeam, 20f), (CellEffect.RestoringBeam, 35f)], stage.Effects);
    }
}
