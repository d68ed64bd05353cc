/*
 * Checks where loot goes when the player takes everything, clicks one slot or closes the window.
 * Open fills gameInfo.lootInventory and opens the loot panel on it; the tests then press the
 * panel's buttons or send a slot to OnClickSlot, and compare the purse, the gem sack, the packs
 * and what is left in lootInventory. The pictures in the first slots show whether the window was
 * redrawn to match.
 */
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;

namespace Hexmarch.Game.Tests.Adventure.Loot;

public sealed class TakeAllTests
{
    static Item Plain(CharacterFixture game) => new(ItemId.Bread, game.Random);
    static Item Gem(CharacterFixture game) => new(ItemId.Gem(GemKind.Luck, 1), game.Random);

    /// <summary>
    /// Splitting at the text yields one piece more than it has occurrences, so two messages give
    /// three pieces and a result of 2.
    /// </summary>
    static int Lines(CharacterFixture game, string text) => game.Manager.Console.Gameplay.Text.Split(text).Length - 1;

    static void Open(CharacterFixture game, params Item[] loot)
    {
        game.Manager.gameInfo.lootInventory.AddRange(loot);
        game.Manager.Loot.SetTitleForChestLoot();
        game.Manager.Loot.OpenLootPanel();
    }

    [Fact]
    public void Take_all_takes_gold_and_gems_and_what_the_packs_have_room_for_and_leaves_the_rest_in_order()
    {
        using var game = new CharacterFixture();
        var info = game.Manager.gameInfo;
        info.Inventory.Clear();
        info.GemSack.Clear();
        // Leaves room for exactly one more item in the packs.
        for (var i = 0; i < info.inventorySize - 1; i++) info.Inventory.Add(Plain(game));
        var (gold, collected) = (info.Purse.currentGold, info.Purse.currentGoldCollected);
        Item[] plain = [Plain(game), Plain(game), Plain(game)];
        Item[] gems = [Gem(game), Gem(game)];
        // The second gem comes after the bread that fills the last place, which shows that gems
        // need no room in the packs. The gold and both gems go, plain[0] fits, and plain[1] and
        // plain[2] are refused.
        Open(game, new Item(ItemId.Gold, 40, game.Random), gems[0], plain[0], gems[1], plain[1], plain[2]);

        game.Manager.Loot.LootPanel.ButtonTakeAll.Press();

        Assert.Equal((gold + 40, collected + 40), (info.Purse.currentGold, info.Purse.currentGoldCollected));
        Assert.Equal(gems, info.GemSack);
        Assert.Same(plain[0], info.Inventory[^1]);
        Assert.Equal(plain[1..], info.lootInventory);
        // One message for each refused item.
        Assert.Equal(2, Lines(game, "The inventory is full."));
        var panel = game.Manager.Loot.LootPanel;
        Assert.True(panel.Shown && game.Manager.Items.CharactersInventoryPanel.Shown);
        // The two refused items move up into the first slots, which leaves the third without a
        // picture.
        Assert.Equal([true, true, false], panel.Slots.Take(3).Select(s => s.Picture.Shown));
    }

    [Fact]
    public void Taking_everything_closes_the_loot_and_the_packs()
    {
        using var game = new CharacterFixture();
        game.Manager.gameInfo.Inventory.Clear();
        Open(game, Plain(game), Gem(game), new Item(ItemId.Gold, 5, game.Random));
        Assert.True(game.Manager.Loot.LootPanel.Shown && game.Manager.Items.CharactersInventoryPanel.Shown);

        game.Manager.Loot.LootPanel.ButtonTakeAll.Press();

        Assert.Empty(game.Manager.gameInfo.lootInventory);
        Assert.False(game.Manager.Loot.LootPanel.Shown);
        Assert.False(game.Manager.Items.CharactersInventoryPanel.Shown);
    }

    [Fact]
    public void What_a_greedy_hero_kept_stays_behind_take_all_and_a_click_and_shows_his_mark()
    {
        using var game = new CharacterFixture();
        game.Manager.gameInfo.Inventory.Clear();
        var kept = new Item(ItemId.Gold, 30, game.Random);
        kept.SetItemTakenByGreed(true);
        var gold = game.Manager.gameInfo.Purse.currentGold;
        Open(game, kept, Plain(game));
        var slot = game.Manager.Loot.LootPanel.Slots[0];
        Assert.True(slot.GreedyMark!.Shown);

        // The click and take-all are tried in turn on the kept gold, and neither may move it.
        // Take-all still removes the bread, so the gold alone keeps the list filled and the window
        // open.
        slot.isLeft = true;
        game.Manager.Items.Actions.OnClickSlot(slot);
        game.Manager.Loot.LootPanel.ButtonTakeAll.Press();

        Assert.Equal([kept], game.Manager.gameInfo.lootInventory);
        Assert.Equal(gold, game.Manager.gameInfo.Purse.currentGold);
        Assert.True(game.Manager.Loot.LootPanel.Shown);
        Assert.Equal([true, false], game.Manager.Loot.LootPanel.Slots.Take(2).Select(s => s.Picture.Shown));
    }

    [Fact]
    public void Leaving_the_loot_keeps_it_until_the_next_loot_and_a_single_take_redraws_the_window()
    {
        using var game = new CharacterFixture();
        game.Manager.gameInfo.Inventory.Clear();
        var bread = Plain(game);
        Open(game, Gem(game), bread);
        var slot = game.Manager.Loot.LootPanel.Slots[0];
        slot.isLeft = true;
        game.Manager.Items.Actions.OnClickSlot(slot);
        // The gem has left slot 0 and the bread has moved up from slot 1, without the window being
        // reopened.
        Assert.Equal([true, false], game.Manager.Loot.LootPanel.Slots.Take(2).Select(s => s.Picture.Shown));

        game.Manager.Loot.LootPanel.ButtonClose.Press();

        Assert.False(game.Manager.Loot.LootPanel.Shown);
        Assert.Equal([bread], game.Manager.gameInfo.lootInventory);
        // Closing left the bread in the list; generating the next loot is what discards it.
        game.Manager.Loot.GenerateLootForChestNormalEvent();
        Assert.DoesNotContain(bread, game.Manager.gameInfo.lootInventory);
    }
}
