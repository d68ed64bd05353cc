/*
 * Checks what the item tooltip says for a slot under the pointer. Each test prepares an item and
 * the state of the screen, calls Point, and reads the texts and visible lines of the tooltip's
 * view. The state has to be set before Point, because the open pack, the trader's tab and the worn
 * items decide which lines appear.
 */
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;
using static Hexmarch.Game.Town.ItemSlotKind;

namespace Hexmarch.Game.Tests.Town.Items;

public sealed class ItemTooltipTests : IDisposable
{
    readonly ItemsStage stage = new();

    public void Dispose() => stage.Dispose();

    ItemTooltip Tooltip => stage.Manager.Items.ItemTooltip;
    ItemPanelOfTooltip Main => Tooltip.View.Main;

    /// <summary>
    /// Goes straight to the refresh for the item under the mouse, without pointer events. The
    /// result is read afterwards through Tooltip and Main.
    /// </summary>
    void Point(ItemSlotKind kind, int index) => stage.Manager.Items.Actions.RefreshMouseOnItem(stage.Slot(kind, index));

    [Fact]
    public void A_ring_is_named_from_its_words_and_lists_its_bonuses_with_whole_chances_and_a_decimal_critical_damage()
    {
        // The name words and bonuses are then set by hand, so the expected text does not hang on
        // what the random source gave this ring.
        var ring = stage.New(ItemId.TwinRing);
        (ring.hasProperty1Name, ring.propertyName1ID, ring.hasProperty2Name, ring.propertyName2ID) = (true, 1, true, 1);
        (ring.name, ring.hitChance, ring.criticalDamage, ring.dodgeChance, ring.blockChance, ring.blockProjectileChance, ring.criticalChance) = ("ringof", 9, 0.4f, 0, 0, 0, 0);
        stage.Info.Inventory.Add(ring);

        Point(Inventory, 0);

        // Both word ids are 1 and yet give different words, one before and one after the ring's
        // own name, so the two ids are looked up separately.
        Assert.Equal("Ancient Ring of Bone", Main.ItemName.Text);
        // The chance of 9 is written whole and the critical damage of 0.4 with its decimal. The
        // four bonuses set to 0 leave no line, not even an empty one.
        Assert.Equal("<color=#FF8A00>+9%</color> chance to hit\n<color=#FF8A00>+0.4x</color> critical damage", Main.Description.Text);
        Assert.Equal(("Left click: put it on. Right click: throw it away.", true), (Main.HintText.Text, Main.HintLine.Shown));
    }

    [Fact]
    public void A_gem_writes_its_chance_with_one_decimal_and_offers_no_click()
    {
        // The gem is in the sack, so the sack must be the open list for Inventory slot 0 to find
        // it.
        stage.Manager.Items.currentInventoryOpen = 1;
        stage.Add(stage.Info.GemSack, 461);

        Point(Inventory, 0);

        Assert.Equal("<color=#FF8A00>+4.0%</color> chance to hit", Main.Description.Text);
        Assert.False(Main.HintLine.Shown);
    }

    [Fact]
    public void On_the_sell_tab_an_item_shows_its_sell_price_and_a_worn_amulet_beside_it()
    {
        // The sell tab changes both the hint and the price line, so it is opened before the
        // pointer reaches the item.
        stage.OpenTrader(1);
        // The worn amulet differs from the carried one, so the name in the comparison panel shows
        // which of the two it describes.
        stage.Hero.amuletEquipped = stage.New(503);
        stage.Add(stage.Info.Inventory, 507);

        Point(Inventory, 0);

        Assert.True(Tooltip.View.Shown && Main.PriceLine.Shown);
        // The price is read from the item itself and written in the invariant culture, so the test
        // does not depend on the machine's language.
        Assert.Equal((stage.Info.Inventory[0].sellPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), "Left click: sell it."), (Main.PriceLine.Amount.Text, Main.HintText.Text));
        Assert.True(Tooltip.View.Compare1.Shown);
        // One amulet is worn, so the second comparison panel has nothing to show.
        Assert.False(Tooltip.View.Compare2.Shown);
        Assert.Equal(stage.Manager.Texts.GetLocalizedValue("amulet4Name"), Tooltip.View.Compare1.ItemName.Text);
    }

    [Fact]
    public void A_greedy_claim_hides_price_and_hint_and_an_empty_slot_shows_no_tooltip()
    {
        stage.Add(stage.Info.lootInventory, ItemId.Cheese);
        stage.Info.lootInventory[0].wasItemTakenByGreedy = true;

        Point(Loot, 0);
        Assert.True(Main.GreedyLine.Shown);
        Assert.False(Main.HintLine.Shown || Main.PriceLine.Shown);

        // The loot has one item, so index 1 is empty. The tooltip is still up from the call
        // before, which makes this a check that it is taken down.
        Point(Loot, 1);
        Assert.False(Tooltip.View.Shown);
    }
}
