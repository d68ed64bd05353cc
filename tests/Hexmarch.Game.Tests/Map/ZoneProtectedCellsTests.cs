/*
 * Checks that growing a magic forest or entangling roots on a protected cell changes nothing
 * there. For one zone and ten seeds, the test generates a map, dresses eight free plain cells by
 * hand, and records the state of each cell that Protected picks. It then runs both growths on
 * those cells and compares against the record, so the record must be taken after the dressing and
 * before the growths.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Map;

public sealed class ZoneProtectedCellsTests
{
    sealed class QuietStage : ICellStage
    {
        public void ShowEffect(CellEffect effect, WalkableCell cell, float rise) { }
        public void ShowSpeech(WalkableCell cell, string text) { }
        public void PlaySound(CellSound sound) { }
    }

    static bool Protected(WalkableCell c) =>
        c.IsShrine() || c.IsTrader() || c.IsTavern() || c.IsChest() || c.isQuestTile || c.IsRareherb() || c.itemOnGroundInfo is not null
        || c.IsCarriageWagon() || c.IsRockBlackGem() || c.IsAncientBurialSite() || c.IsOldRuinOfBooks();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Druid_growths_leave_stops_chests_quest_tiles_herbs_items_and_story_sites_as_they_were(int zone)
    {
        for (var seed = 0; seed < 10; seed++)
        {
            var (map, _) = ZoneFixture.Built(seed);
            map.Recipes.Generate(zone, false, 3, new TravelScript { shrine = 0, tavern = 0, trader = 0 });
            // ToList fixes the choice before any dressing, so an index keeps naming the same cell
            // after its type stops being Plain.
            var free = ZoneFixture.Cells(map).Where(c => !c.isOutOfMap && c.typeOfTile == WalkableCell.TileType.Plain).ToList();
            free[0].Features.SetChestWithLootClosed();
            free[1].Features.SetChestClosedSpecial();
            free[2].Terrain.SetUnnusalHerb();
            free[3].Terrain.SetItemOnGround(new Item(200, new SystemRandom(seed)));
            free[4].isQuestTile = true;
            // The sites of the story's jobs: roots over the burial site left its job nothing to tap.
            free[5].Features.SetCarriageWagon(false, 3);
            free[6].Terrain.SetRockBlackGem();
            free[7].Terrain.SetAncientBurialSite();
            var kept = ZoneFixture.Cells(map).Where(Protected).Select(c => (c, ZoneFixture.State(c), c.itemOnGroundInfo)).ToList();
            // Eight cells are dressed by hand, so nine asks for more than one entry per dressing,
            // such as a stop the recipe placed on step 0.
            Assert.True(kept.Count >= 9);
            Assert.Contains(kept, k => k.c.IsAncientBurialSite());
            Assert.Contains(kept, k => k.c.isQuestTile);

            foreach (var (cell, _, _) in kept)
            {
                cell.Features.SetMagicForest(zone, 2, characterStandsHere: false);
                cell.Features.SetEntanglingRoots(2, new QuietStage());
            }
            Assert.All(kept, k =>
            {
                Assert.Equal(k.Item2, ZoneFixture.State(k.c));
                // State leaves the ground item out, so the item is compared here by reference: an
                // equal copy would fail.
                Assert.Same(k.itemOnGroundInfo, k.c.itemOnGroundInfo);
            });
        }
    }
}
