/*
 * Plays random clicks and drags over the item slots and checks after each step that items are
 * neither copied, invented nor lost. Everything gathers the items from the company's lists, the
 * traders' stocks and the heroes' equipment, and the result is compared with a snapshot taken
 * before the first step. An item may disappear only if its type is listed in Spent. A sold item
 * still counts as present, because it moves into the trader's stock.
 */
using CsCheck;
using Hexmarch.Engine.Input;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Items;

public sealed class ItemConservationTests
{
    // What may leave the company's lists for good: what is eaten, drunk or used, bought resources and gold taken.
    static readonly Item.ItemType[] Spent =
        [Item.ItemType.Food, Item.ItemType.Potion, Item.ItemType.XpOrb, Item.ItemType.Bandage, Item.ItemType.Resource, Item.ItemType.Gold];

    static List<Item> Everything(ItemsStage s)
    {
        var info = s.Info;
        List<Item> all =
        [
            .. info.Inventory, .. info.GemSack, .. info.lootInventory, .. info.storageInventory, .. info.amuletsForSale,
            .. info.ringsForSale, .. info.gemsForSale, .. info.potionsForSale, .. info.miscellaneousForSale,
            .. info.traderOnPathItemsForSale, .. info.tavernOnPathItemsForSale,
        ];
        // Worn items are in none of the lists above, so without them equipping a ring would look
        // like a loss.
        foreach (var hero in info.playerCharacters) all.AddRange(hero.EquippedItems());
        return all;
    }

    static readonly ItemSlotKind[] Kinds = Enum.GetValues<ItemSlotKind>();

    [Fact]
    public void Over_any_run_of_clicks_and_drags_no_item_is_in_two_places_and_none_vanishes_but_by_a_sale_or_a_use()
    {
        // CsCheck supplies only a seed, from which the whole run follows, so a failing seed can be
        // played again. Each of the 12 runs makes 80 steps.
        Gen.Int.Sample(seed =>
        {
            var random = new Random(seed);
            using var s = new ItemsStage();
            var hero = s.Hero;
            hero.hasWeaponGem1 = hero.hasArmorGem1 = hero.hasArmorGem2 = true;
            hero.ring1Equipped = s.New(601);
            s.Add(s.Info.Inventory, 500, 600, 602, ItemId.Meal, ItemId.HealthPotion, ItemId.Bandage, ItemId.XpOrb, ItemId.Bread, ItemId.Books, ItemId.RuneOfPower);
            s.Add(s.Info.GemSack, 400, 400, 421, 494);
            s.Add(s.Info.lootInventory, 410, ItemId.Cheese, 520);
            s.Info.lootInventory.Add(new Item(ItemId.Gold, 30, new Engine.Core.SystemRandom(seed)));
            s.Info.lootInventory[1].wasItemTakenByGreedy = true;
            s.Add(s.Info.storageInventory, 430, 510, ItemId.Wine);
            s.Add(s.Info.traderOnPathItemsForSale, ItemId.WeaponParts, 440);
            s.Add(s.Info.tavernOnPathItemsForSale, ItemId.Beer, ItemId.Meal);
            // Plenty of gold, so that purchases are seldom refused and items really move.
            s.Gold = 20000;
            // Compares by reference, as the set-up holds two gems with id 400 that must count as
            // two separate items.
            var before = Everything(s).ToHashSet(ReferenceEqualityComparer.Instance);

            for (var step = 0; step < 80; step++)
            {
                // Screen, tab, type of goods and open bag are drawn anew at each step, so clicks
                // also meet combinations a player would hardly reach.
                s.Manager.currentMenuDisplay = random.Next(2) == 0 ? ItemSlotActions.TraderScreen : 0;
                s.Manager.Trader.currentTraderOptionDisplaying = random.Next(3);
                s.Manager.Trader.currentTypeOfItemsDisplayingOnBuySell = random.Next(5);
                s.Manager.Items.currentInventoryOpen = random.Next(2);
                // Slots 0 to 8 often lie past the end of a short list, so clicks and drags on
                // empty slots are covered too.
                var from = s.Slot(Kinds[random.Next(Kinds.Length)], random.Next(9));
                if (random.Next(3) == 0) s.Drag(from, s.Slot(Kinds[random.Next(Kinds.Length)], random.Next(9)));
                else s.Click(from, random.Next(4) == 0 ? PointerButton.Right : PointerButton.Left);
                s.Game.Frames(1);

                var now = Everything(s);
                // An item in two places appears twice in the list but once among the distinct
                // references, which makes the counts differ.
                Assert.Equal(now.Count, now.Distinct(ReferenceEqualityComparer.Instance).Count());
                Assert.All(now, item => Assert.Contains(item, before));
                Assert.All(before.Cast<Item>().Where(item => !now.Contains(item)), gone => Assert.Contains(gone.typeOfItem, Spent));
                Assert.True(s.Gold >= 0);
            }
        }, iter: 12);
    }
}
