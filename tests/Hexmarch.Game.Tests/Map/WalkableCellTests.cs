/*
 * Checks a single WalkableCell: how a reset lays a zone's ground, what it clears and what it
 * keeps, and how the cell's state shows in its view. Most tests take a lone cell from MapFixture,
 * set fields or call Terrain, Features and Effects, then read both the fields and the view's
 * pieces, whose frames MapFixture.Entry turns back into a sprite set name and index. The test of
 * ground effects uses a MapScene instead, because it has to let game time pass. Cover that appears
 * by chance is judged by its share over thousands of resets.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Map;

public sealed class WalkableCellTests
{
    /// <summary>
    /// Each zone owns three consecutive ground sprites, starting at three times its number: zone 4
    /// uses 12 to 14. The last value is how rarely cover grows, one reset in that many.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 0.8235294f, 0.7450981f, 3)]
    [InlineData(1, 3, 5, 1f, 1f, 7)]
    [InlineData(2, 6, 8, 0.8235294f, 0.7450981f, 3)]
    [InlineData(3, 9, 11, 0.8235294f, 0.7450981f, 3)]
    [InlineData(4, 12, 14, 0.85f, 0.85f, 9)]
    public void Each_zone_lays_its_own_ground_colours_and_cover(int zone, int groundFrom, int groundTo, float ground, float raised, int coverOneIn)
    {
        var random = new SystemRandom(zone + 20);
        const int Cells = 3000;
        var covered = 0;
        // The same cell is reset again and again, so each reset must also hide the cover of the
        // one before, or the count would climb far past its share.
        var cell = MapFixture.Cell(zone, random);
        for (var i = 0; i < Cells; i++)
        {
            cell.ResetCellForGroundAccordintToSelectedArea(zone);
            var (set, index) = MapFixture.Entry(cell.View.Piece(CellPiece.Ground).Frame);
            Assert.Equal("grassSprites", set);
            Assert.InRange(index, groundFrom, groundTo);
            Assert.Equal(new Rgba(ground, ground, ground), cell.View.Piece(CellPiece.Ground).Tint);
            Assert.Equal(new Rgba(raised, raised, raised), cell.View.RaisedTint);
            if (i == 0) Assert.Equal(cell.View.RaisedTint, cell.View.Piece(CellPiece.Elevated).Tint);
            if (cell.View.IsShowing(CellPiece.Vegetation)) covered++;
        }
        // The division is between whole numbers. One in 3 gives 1000 and allows 850 to 1150; one
        // in 7 gives 428 and allows about 364 to 492.
        Assert.InRange(covered, Cells / coverOneIn * 0.85, Cells / coverOneIn * 1.15);
    }

    [Fact]
    public void Desecrated_ruins_grow_forest_cover_two_times_in_three_and_haunted_cover_otherwise()
    {
        var random = new SystemRandom(4);
        var cell = MapFixture.Cell(3, random);
        int forest = 0, haunted = 0;
        for (var i = 0; i < 6000; i++)
        {
            cell.ResetCellForGroundAccordintToSelectedArea(3);
            // Resets without cover say nothing about the kind of cover, so they are left out of
            // the share.
            if (!cell.View.IsShowing(CellPiece.Vegetation)) continue;
            var (_, index) = MapFixture.Entry(cell.View.Piece(CellPiece.Vegetation).Frame);
            // Indexes up to 11 count as forest cover and 15 to 20 as haunted cover; 12 to 14 must
            // not appear here. Two in three is about 0.667, inside the range checked below.
            if (index <= 11) forest++;
            else
            {
                Assert.InRange(index, 15, 20);
                haunted++;
            }
        }
        Assert.InRange(forest / (float)(forest + haunted), 0.6f, 0.73f);
    }

    [Fact]
    public void A_zone_the_map_does_not_know_keeps_the_ground_it_had()
    {
        var cell = MapFixture.Cell(4);
        var before = cell.View.Piece(CellPiece.Ground).Frame;
        cell.ResetCellForGroundAccordintToSelectedArea(7);
        // An unknown zone does not throw and leaves the very same frame in place; only the tint is
        // required to be the plain one.
        Assert.Same(before, cell.View.Piece(CellPiece.Ground).Frame);
        Assert.Equal(CellViewLayout.PlainGround, cell.View.Piece(CellPiece.Ground).Tint);
    }

    [Fact]
    public void A_reset_empties_the_cell_but_keeps_the_light_call_mark_owners_and_barricade_levels()
    {
        var cell = MapFixture.Cell();
        var owner = new CharStats();
        cell.IsOcupied = cell.isRoad = cell.isDestroyed = cell.IsBreakable = cell.isScourged = cell.isIcy = true;
        cell.hasSpikedTrap = cell.isMuddy = cell.isQuestTile = cell.hasEventOnTrigger = true;
        // These two flags must survive the reset, unlike the ones set just above.
        cell.isLightCallArea = cell.currentBoolValue = true;
        cell.itemOnGroundInfo = new Item(ItemId.Bandage, new SystemRandom(1));
        cell.typeOfTile = WalkableCell.TileType.Shrine;
        cell.currentNumberOfObject = 2;
        cell.terrainElevationValue = 2;
        // The owner and level of the trap outlive the reset, although hasSpikedTrap is cleared. A
        // level left over therefore does not mean that a trap is still there.
        cell.whoPutTheTrap = owner;
        cell.trapLevel = 3;
        cell.entrenchPositions[2] = 5;
        // Flag and level are set for the same side because they part ways: the reset clears
        // hasBarricade but keeps the level. Whether a barricade stands is told by the flag, not by
        // the level.
        cell.hasBarricade[1] = true;
        cell.barricadeLevels[1] = 2;

        cell.ResetCellForGroundAccordintToSelectedArea(2);

        Assert.False(cell.IsOcupied || cell.isRoad || cell.isDestroyed || cell.IsBreakable || cell.isScourged || cell.isIcy);
        Assert.False(cell.hasSpikedTrap || cell.isMuddy || cell.isQuestTile || cell.hasEventOnTrigger || cell.hasBarricade[1]);
        Assert.Null(cell.itemOnGroundInfo);
        Assert.Equal(WalkableCell.TileType.Plain, cell.typeOfTile);
        Assert.Equal(0, cell.currentNumberOfObject);
        Assert.Equal(0, cell.terrainElevationValue);
        // The side set to 5 is back to zero, and the array still has six entries.
        Assert.Equal(new int[6], cell.entrenchPositions);
        Assert.True(cell.isLightCallArea);
        Assert.True(cell.currentBoolValue);
        Assert.Same(owner, cell.whoPutTheTrap);
        Assert.Equal(3, cell.trapLevel);
        Assert.Equal(2, cell.barricadeLevels[1]);
    }

    [Fact]
    public void A_reset_puts_out_all_seven_ground_effects_and_disarms_the_circle_of_death()
    {
        var game = new MapScene();
        var cell = game.Cell;
        var owner = new CharStats();
        cell.View.ShowLightCallArea();
        // Looping over the rules covers each effect that has one, so an effect added there is
        // tested here without a change.
        foreach (var rule in GroundEffectRule.Rules) cell.Effects.Lay(rule.Effect, 3, power: 2, owner: owner);
        // One effect is already dying away when the next map comes.
        cell.Effects.CountDown(GroundEffect.Flames);
        // A second effect is removed just before the reset, so the reset also meets one that is no
        // longer active.
        cell.Effects.Remove(GroundEffect.GlacialGround);

        cell.ResetCellForGroundAccordintToSelectedArea(0);

        foreach (var rule in GroundEffectRule.Rules)
        {
            // Time has not moved since the reset, so the effects must be gone at once, from the
            // state and from the view, with no fading out.
            Assert.False(cell.Effects.IsActive(rule.Effect));
            Assert.False(cell.Effects.IsShown(rule.Effect));
            Assert.Equal(0, cell.Effects.TurnsLeft(rule.Effect));
            Assert.Equal(0, cell.Effects.Power(rule.Effect));
            Assert.False(cell.View.Effect(rule.Effect)!.Root.Shown);
        }
        Assert.False(cell.View.LightCallArea!.Root.Shown);

        // Flames laid on the new map are not put out by the old map's dying flames.
        cell.Effects.Lay(GroundEffect.Flames, 2);
        // Five seconds give any leftover fade from the earlier flames time to finish. Had the
        // reset not cancelled it, it could hide the new flames or stop their emitters from
        // looping.
        game.Seconds(5f);
        Assert.True(cell.View.Effect(GroundEffect.Flames)!.Root.Shown);
        Assert.All(cell.View.Effect(GroundEffect.Flames)!.Emitters, e => Assert.True(e.Looping));
    }

    [Fact]
    public void A_cell_of_the_grey_border_stays_grey_through_every_reset()
    {
        var grey = new Rgba(0.4f, 0.4f, 0.4f);
        var cell = MapFixture.Cell();
        // Marked before the resets, because the mark has to win over the ground colours each zone
        // would otherwise lay.
        cell.SetOutOfMap();
        for (var zone = 0; zone < 5; zone++)
        {
            cell.ResetCellForGroundAccordintToSelectedArea(zone);
            Assert.True(cell.isOutOfMap);
            Assert.Equal(grey, cell.View.Piece(CellPiece.Ground).Tint);
            // Raising the ground brings in another piece, which must take the border's grey and
            // not the zone's raised tint.
            cell.Terrain.SetTerrainElevation1(zone);
            Assert.Equal(grey, cell.View.Piece(CellPiece.Elevated).Tint);
        }
        // Pieces the cell needs only later are grey from the start.
        Assert.Equal(grey, cell.View.Piece(CellPiece.Tree).Tint);
        // Buildings are the exception and keep their own colours even on a border cell.
        Assert.Equal(Rgba.White, cell.View.Piece(CellPiece.Building).Tint);
    }

    [Fact]
    public void Terrain_tests_read_elevation_forest_mud_and_glacial_ground()
    {
        // Makes a fresh cell for each case, so no state leaks from one row of the table to the
        // next. The defaults describe flat, dry, walkable ground.
        static WalkableCell With(int elevation, bool muddy = false, bool forest = false, bool glacial = false, bool walkable = true)
        {
            var cell = MapFixture.Cell();
            cell.terrainElevationValue = elevation;
            cell.isMuddy = muddy;
            cell.isWalkable = walkable;
            if (forest) cell.typeOfTile = WalkableCell.TileType.Forest;
            if (glacial) cell.Effects.Lay(GroundEffect.GlacialGround, 2);
            return cell;
        }

        (WalkableCell Cell, bool Normal, bool Elevated, bool Muddy)[] cases =
        [
            (With(0), true, false, false),
            (With(-1), true, false, false),
            (With(0, muddy: true), false, false, false),
            (With(0, glacial: true), false, false, false),
            (With(0, forest: true), false, false, false),
            (With(1), false, true, true),
            (With(2, forest: true), false, true, true),
            (With(1, muddy: true), false, false, true),
            (With(2, glacial: true), false, false, false),
            (With(1, walkable: false), false, false, false),
        ];
        // Normal ground needs level 0 or below and no mud, forest or glacial ground. Elevated
        // ground allows forest but not mud; the variant with the exception allows mud too. Glacial
        // ground rules out all three and so does a cell that cannot be walked on, while the last
        // query follows isWalkable alone.
        foreach (var (cell, normal, elevated, withMud) in cases)
        {
            Assert.Equal(normal, cell.isNormalTerrain());
            Assert.Equal(elevated, cell.isElevatedTerrain());
            Assert.Equal(withMud, cell.isElevatedTerrainWithException());
            Assert.Equal(cell.isWalkable, cell.isNormalTerrainCanBeElevated());
        }
    }

    [Fact]
    public void Scorch_marks_take_the_place_of_the_ground_cover_lifted_with_the_ground()
    {
        var cell = MapFixture.Cell();
        // Only the field is set and View.Lay is not called, so SetScorged has to take the height
        // from the cell's elevation itself.
        cell.terrainElevationValue = 2;
        cell.SetScorged();
        var cover = cell.View.Piece(CellPiece.Vegetation);
        Assert.True(cover.Shown);
        Assert.Equal("scorgedGroundSprites", MapFixture.Entry(cover.Frame).Set);
        // Scorch marks have their own height: 35 at level 2, where View.Lay puts the ordinary
        // cover at 60.
        Assert.Equal(35f, cover.Position.Y);
        Assert.True(cell.isScourged);
        Assert.True(cell.IsIcyOrScourged());
    }

    [Theory]
    // The remains a job sends the party to find, and the rare herbs, are the cell's cover: a fire that burnt out
    // over the remains once left the job a spot with nothing on it. Blood that is no job's goal is scorched over.
    [InlineData("remains of the job", "humanRemainsSprites", true)]
    [InlineData("rare herb", "terrainFlowerSprites", true)]
    [InlineData("guards' blood", "bloodSpatGuardsSprites", false)]
    public void Burnt_out_flames_and_strikes_scorch_the_ground_but_never_the_cover_a_job_is_tapped_at(string what, string set, bool kept)
    {
        // Both ways of scorching are tried on each kind of cover, since a direct strike and
        // burnt-out flames reach the cell by different calls.
        foreach (var byFlames in new[] { false, true })
        {
            var cell = MapFixture.Cell();
            switch (what)
            {
                case "remains of the job": cell.Features.SetHumanRemainsBloodBath(true); break;
                case "rare herb": cell.Terrain.SetUnnusalHerb(); break;
                default: cell.Features.SetBloodSpatGuards(false); break;
            }
            var cover = cell.View.Piece(CellPiece.Vegetation);
            // The frame is kept by reference, so the later check proves that the cover was left
            // alone and not merely replaced by another sprite of the same set.
            var before = cover.Frame;
            Assert.Equal(set, MapFixture.Entry(before).Set);

            if (byFlames)
            {
                // Laid for one turn, so a single countdown burns the flames out, and that is what
                // scorches the cell.
                cell.Effects.Lay(GroundEffect.Flames, 1, owner: new CharStats());
                cell.Effects.CountDown(GroundEffect.Flames);
            }
            else cell.SetScorged();

            // The cell counts as scorched in either case; only the picture of the cover differs.
            Assert.True(cell.isScourged, what);
            Assert.True(cover.Shown, what);
            if (kept) Assert.Same(before, cover.Frame);
            else Assert.Equal("scorgedGroundSprites", MapFixture.Entry(cover.Frame).Set);
        }
    }

    [Theory]
    [InlineData(0, Hexmarch.Engine.Scenes.SortingLayer.TerrainLevel, 61, 15f)]
    [InlineData(1, Hexmarch.Engine.Scenes.SortingLayer.UpTerrainLevel, 502, 40f)]
    [InlineData(2, Hexmarch.Engine.Scenes.SortingLayer.UpTerrainLevel, 512, 60f)]
    public void Raised_ground_lifts_the_ground_cover_and_moves_it_above_the_flat_ground(int elevation, Hexmarch.Engine.Scenes.SortingLayer layer, int order, float y)
    {
        var cell = MapFixture.Cell();
        // Level 0 keeps the cover at 15 and order 61. Levels 1 and 2 lift it to 40 and 60 and move
        // it to the upper layer, where the higher level also gets the higher order.
        cell.View.Lay(elevation);
        var cover = cell.View.Piece(CellPiece.Vegetation);
        Assert.Equal(layer, cover.Layer);
        Assert.Equal(order, cover.Order);
        Assert.Equal(y, cover.Position.Y);
        cell.ResetCellForGroundAccordintToSelectedArea(0);
        // After a reset the ground is flat again, so cover that was raised to 502 or 512 must
        // return to the flat order.
        Assert.Equal(61, cover.Order);
    }
}
