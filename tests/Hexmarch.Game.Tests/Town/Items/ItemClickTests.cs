/*
 * Runs a table of rules about what a click on an item slot does: sell, store, buy, equip, use,
 * unequip or take loot. Each Case carries its own set-up, the slot to click and the check, and one
 * theory method plays them in that order on a new stage. The outcome depends on the slot's kind,
 * on the open screen and on whether the character sheet is open, so the set-ups choose these
 * first. A separate test covers right clicks and the sheet of a dead hero.
 */
using Hexmarch.Engine.Input;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;
using static Hexmarch.Game.Town.ItemSlotKind;

namespace Hexmarch.Game.Tests.Town.Items;

public sealed class ItemClickTests : IDisposable
{
    readonly ItemsStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>One click: what stands before it, the slot clicked, and what must hold after.</summary>
    public sealed record Case(string Rule, Action<ItemsStage> Arrange, ItemSlotKind Kind, int Index, Action<ItemsStage> Check)
    {
        /// <summary>
        /// The test runner shows this text as the row's name, so a failure names the broken rule
        /// instead of printing delegates.
        /// </summary>
        public override string ToString() => Rule;
    }

    /// <summary>
    /// Assert.Single both checks that the list holds exactly one item and returns it, so a case can
    /// go on to read that item.
    /// </summary>
    static Item Only(List<Item> list) => Assert.Single(list);

    /// <summary>
    /// The delegates only describe the work. They touch no stage until the theory below passes them
    /// its own, so the table can be built before any scene exists.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("Selling gives exactly the sell price and puts the item in the trader's stock of its type", s =>
        {
            // Option 1 of the trader is the sell tab and option 2, used further down, is the
            // storage. The same click on an inventory slot sells in the first and stores in the
            // second.
            s.OpenTrader(1);
            // The trader's stock is emptied first, so the single ring found afterwards must be the
            // one sold.
            s.Info.ringsForSale.Clear();
            s.Add(s.Info.Inventory, 600);
            s.Gold = 10;
        }, Inventory, 0, s =>
        {
            var ring = Only(s.Info.ringsForSale);
            Assert.Equal(10 + ring.sellPrice, s.Gold);
            Assert.Empty(s.Info.Inventory);
            Assert.True(s.Manager.Sounds.soundGold.IsPlaying);
        }),
        new("A click on an empty slot of the sell tab sells nothing", s =>
        {
            s.OpenTrader(1);
            s.Add(s.Info.Inventory, ItemId.Bread);
            s.Gold = 10;
        }, Inventory, 3, s => Assert.Equal((10, 1), (s.Gold, s.Info.Inventory.Count))),
        new("With the sheet open on the trader's screen a click equips instead of selling", s =>
        {
            s.OpenTrader(1);
            // The open sheet outranks the sell tab: the gold stays at 10 and the ring ends up on
            // the hero's finger.
            s.Manager.Sheet.CharacterStatsPanel.Show();
            s.Add(s.Info.Inventory, 601);
            s.Gold = 10;
        }, Inventory, 0, s => Assert.Equal((10, 601, 0), (s.Gold, s.Hero.ring1Equipped!.id, s.Info.Inventory.Count))),
        new("Storing into a storage of 50 items moves nothing", s =>
        {
            s.OpenTrader(2);
            // 50 items fill the storage, so the wine must stay in the inventory and the full sound
            // must play.
            s.Add(s.Info.storageInventory, [.. Enumerable.Repeat(ItemId.Bread, 50)]);
            s.Add(s.Info.Inventory, ItemId.Wine);
        }, Inventory, 0, s =>
        {
            Assert.Equal((50, ItemId.Wine), (s.Info.storageInventory.Count, Only(s.Info.Inventory).id));
            Assert.True(s.Manager.Sounds.soundInventoryFull.IsPlaying);
        }),
        new("Buying takes exactly the buy price and puts the item at the end of the inventory", s =>
        {
            s.Manager.Trader.currentTypeOfItemsDisplayingOnBuySell = 3;
            s.Info.potionsForSale.Clear();
            s.Add(s.Info.potionsForSale, ItemId.HealthPotion);
            s.Add(s.Info.Inventory, ItemId.Bread);
            // The potion costs 90, so 100 gold leaves 10. Bread already holds index 0, which puts
            // the purchase at index 1.
            s.Gold = 100;
        }, Buy, 0, s => Assert.Equal((10, ItemId.HealthPotion, 0), (s.Gold, s.Info.Inventory[1].id, s.Info.potionsForSale.Count))),
        new("A bought gem goes to the gem sack", s =>
        {
            s.Manager.Trader.currentTypeOfItemsDisplayingOnBuySell = 2;
            s.Info.gemsForSale.Clear();
            s.Add(s.Info.gemsForSale, 410);
            // The price is exactly the 600 gold at hand, so a purchase that leaves 0 must be
            // allowed.
            s.Gold = 600;
        }, Buy, 0, s => Assert.Equal((0, 410, 0), (s.Gold, Only(s.Info.GemSack).id, s.Info.Inventory.Count))),
        new("A bought weapon part goes to the purse, never into the inventory", s =>
        {
            s.Manager.Trader.currentTypeOfItemsDisplayingOnBuySell = 4;
            s.Info.miscellaneousForSale.Clear();
            s.Add(s.Info.miscellaneousForSale, ItemId.WeaponParts);
            s.Info.Purse.currentWeaponParts = 2;
            // One part costs 100, so 150 leaves 50 and the purse count goes from 2 to 3. The part
            // leaves the stock without ever becoming an inventory item.
            s.Gold = 150;
        }, Buy, 0, s => Assert.Equal((50, 3, 0, 0), (s.Gold, s.Info.Purse.currentWeaponParts, s.Info.Inventory.Count, s.Info.miscellaneousForSale.Count))),
        new("Short of gold a purchase is refused with the town's line", s =>
        {
            s.Manager.Trader.currentTypeOfItemsDisplayingOnBuySell = 3;
            s.Info.potionsForSale.Clear();
            s.Add(s.Info.potionsForSale, ItemId.HealthPotion);
            // One gold short of the price of 90. Gold, stock and inventory must all stay as they
            // were.
            s.Gold = 89;
        }, Buy, 0, s =>
        {
            Assert.Equal((89, 1, 0), (s.Gold, s.Info.potionsForSale.Count, s.Info.Inventory.Count));
            Assert.True(s.Manager.Sounds.soundActionNotAvailable.IsPlaying);
        }),
        new("A purchase into a full inventory is refused and costs nothing", s =>
        {
            s.Manager.Trader.currentTypeOfItemsDisplayingOnBuySell = 3;
            s.Info.potionsForSale.Clear();
            s.Add(s.Info.potionsForSale, ItemId.HealthPotion);
            // 25 items fill the inventory. With 500 gold the price is no obstacle, so the lack of
            // room alone must refuse the purchase.
            s.Add(s.Info.Inventory, [.. Enumerable.Repeat(ItemId.Bread, 25)]);
            s.Gold = 500;
        }, Buy, 0, s =>
        {
            Assert.Equal((500, 1, 25), (s.Gold, s.Info.potionsForSale.Count, s.Info.Inventory.Count));
            Assert.True(s.Manager.Sounds.soundInventoryFull.IsPlaying);
        }),
        new("Short of gold on the road the road's log says so", s =>
        {
            // Being on a quest sends the refusal to the road's log, which is the one read in the
            // check.
            s.Manager.isOnQuest = true;
            s.Add(s.Info.tavernOnPathItemsForSale, ItemId.Meal);
            s.Gold = 0;
        }, TavernOnGameplay, 0, s => Assert.Equal((1, "Not enough gold."), (s.Info.tavernOnPathItemsForSale.Count, s.Manager.Console.Gameplay.Text.Trim()))),
        new("A ring goes on the first ring finger when it is free", s => s.Add(s.Info.Inventory, 600), Inventory, 0,
            s => Assert.Equal((600, null, 0), (s.Hero.ring1Equipped!.id, s.Hero.ring2Equipped, s.Info.Inventory.Count))),
        new("A ring goes on the second ring finger when only that one is free", s =>
        {
            s.Hero.ring1Equipped = s.New(600);
            s.Add(s.Info.Inventory, 602);
        }, Inventory, 0, s => Assert.Equal((600, 602, 0), (s.Hero.ring1Equipped!.id, s.Hero.ring2Equipped!.id, s.Info.Inventory.Count))),
        new("A ring clicked while both rings are worn stays in the inventory", s =>
        {
            s.Hero.ring1Equipped = s.New(600);
            s.Hero.ring2Equipped = s.New(601);
            s.Add(s.Info.Inventory, ItemId.Bread, 602);
        }, Inventory, 1, s => Assert.Equal(602, s.Info.Inventory[1].id)),
        new("An amulet clicked while one is worn changes places with it at the same index", s =>
        {
            s.Hero.amuletEquipped = s.New(500);
            // The amulet stands between two other items so that the check can tell a swap in place
            // from a removal followed by an append.
            s.Add(s.Info.Inventory, ItemId.Bread, 510, ItemId.Wine);
        }, Inventory, 1, s =>
        {
            Assert.Equal(510, s.Hero.amuletEquipped!.id);
            Assert.Equal([ItemId.Bread, 500, ItemId.Wine], s.Info.Inventory.Select(i => i.id));
        }),
        new("The amulet of vitality taken off takes the health it raised above the maximum with it", s =>
        {
            s.Hero.amuletEquipped = s.New((int)Amulet.Vitality);
            // Health is filled to the maximum with the amulet still worn. Taking it off lowers the
            // maximum, and the health must come down to the new value instead of staying above it.
            s.Hero.healthPoints = s.Hero.GetMaxHealth();
        }, Equip, 0, s => Assert.Equal(((Item?)null, s.Hero.GetMaxHealth(), 1), (s.Hero.amuletEquipped, s.Hero.healthPoints, s.Info.Inventory.Count))),
        new("The Rune of Power sounds its own sound when it is put on", s => s.Add(s.Info.Inventory, ItemId.RuneOfPower), Inventory, 0, s =>
        {
            Assert.Equal(ItemId.RuneOfPower, s.Hero.amuletEquipped!.id);
            Assert.True(s.Manager.Sounds.soundEquipRuneOfPower.IsPlaying);
            Assert.False(s.Manager.Sounds.soundEquipItem.IsPlaying);
        }),
        new("Food eaten in town leaves the inventory and feeds the hero", s =>
        {
            // Starts at 0 so that any stamina gained from the meal shows up.
            s.Hero.currentStamina = 0;
            s.Add(s.Info.Inventory, ItemId.Meal);
        }, Inventory, 0, s => Assert.Equal((0, true), (s.Info.Inventory.Count, s.Hero.currentStamina > 0))),
        new("A bandage clicked in town stays in the inventory", s => s.Add(s.Info.Inventory, ItemId.Bandage), Inventory, 0, s => Assert.Single(s.Info.Inventory)),
        new("A worn gem comes out into the gem sack", s =>
        {
            // The flag marks the second armor gem place as present. In the Equip slots, index 6 is
            // this gem, 0 the amulet, 2 the first ring and 3 the second.
            s.Hero.hasArmorGem2 = true;
            s.Hero.armorGem2Equipped = s.New(420);
        }, Equip, 6, s => Assert.Equal((420, null), (Only(s.Info.GemSack).id, s.Hero.armorGem2Equipped))),
        new("Unequipping into a full inventory is refused", s =>
        {
            s.Hero.ring2Equipped = s.New(600);
            s.Add(s.Info.Inventory, [.. Enumerable.Repeat(ItemId.Bread, 25)]);
        }, Equip, 3, s => Assert.Equal((600, 25), (s.Hero.ring2Equipped!.id, s.Info.Inventory.Count))),
        new("Gold in the loot adds its quantity to the gold and the take, even with the inventory full", s =>
        {
            s.Info.lootInventory.Add(new Item(ItemId.Gold, 75, new Engine.Core.SystemRandom(1)));
            // The full inventory shows that gold skips the check for room. 5 + 75 gives 80 gold,
            // and the take of this trip goes from 1 to 76.
            s.Add(s.Info.Inventory, [.. Enumerable.Repeat(ItemId.Bread, 25)]);
            s.Gold = 5;
            s.Info.Purse.currentGoldCollected = 1;
        }, Loot, 0, s => Assert.Equal((80, 76, 0), (s.Gold, s.Info.Purse.currentGoldCollected, s.Info.lootInventory.Count))),
        new("Loot claimed by a greedy hero stays in the loot", s =>
        {
            s.Add(s.Info.lootInventory, ItemId.Bread);
            s.Info.lootInventory[0].wasItemTakenByGreedy = true;
        }, Loot, 0, s => Assert.Equal((1, 0), (s.Info.lootInventory.Count, s.Info.Inventory.Count))),
        new("A stored gem comes back to the gem sack, free", s =>
        {
            // The gem sits at index 1 behind the bread, so one item stays in storage. The 3 gold
            // must be untouched, because taking things back costs nothing.
            s.Add(s.Info.storageInventory, ItemId.Bread, 430);
            s.Gold = 3;
        }, Storage, 1, s => Assert.Equal((430, 3, 1), (Only(s.Info.GemSack).id, s.Gold, s.Info.storageInventory.Count))),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_left_click_on_a_slot_does_what_its_kind_and_the_screen_say(Case @case)
    {
        @case.Arrange(stage);
        stage.Click(@case.Kind, @case.Index);
        @case.Check(stage);
    }

    [Fact]
    public void A_right_click_never_sells_and_a_dead_heros_sheet_changes_nothing()
    {
        stage.OpenTrader(1);
        stage.Add(stage.Info.Inventory, ItemId.Bread);
        stage.Click(Inventory, 0, PointerButton.Right);
        Assert.Single(stage.Info.Inventory);

        stage.OpenTrader(0);
        var fallen = stage.Hero;
        fallen.ring1Equipped = stage.New(600);
        // Moving the hero from the living to the dead list is what makes the sheet read-only,
        // which is asserted before any click is tried.
        stage.Info.playerCharacters.Remove(fallen);
        stage.Info.deadPlayerCharacters.Add(fallen);
        stage.Add(stage.Info.Inventory, 500);
        Assert.True(stage.Manager.Acting.IsReadOnly);

        stage.Click(Equip, 2);
        stage.Click(Inventory, 1);
        // Dragging is tried as well as clicking, since both could take the ring off. The unchanged
        // inventory at the end also shows that the amulet was not put on.
        stage.Drag(Equip, 2, Inventory, 5);

        Assert.Equal(600, fallen.ring1Equipped!.id);
        Assert.Null(fallen.amuletEquipped);
        Assert.Equal([ItemId.Bread, 500], stage.Info.Inventory.Select(i => i.id));
    }
}
