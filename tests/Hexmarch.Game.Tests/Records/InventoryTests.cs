/*
 * Checks how a campaign's item lists are counted, searched, reduced and sorted by kind through
 * GameInfo.Items. Each test fills the lists directly, calls the helpers, and compares the ids that
 * remain or the list that is returned. Order is part of the result: removal takes the earliest
 * match, and an upgraded gem goes to the front. Notices stands in for the campaign's listener, so
 * the messages sent on removal can be checked as well.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Records;

public class InventoryTests
{
    /// <summary>
    /// Keeps each message as text in order of arrival, so a single comparison covers kind, subject
    /// and sequence.
    /// </summary>
    sealed class Notices : ICampaignNotices
    {
        public List<string> Seen { get; } = [];
        public void ItemRemovedFromInventory(Item item) => Seen.Add($"removed {item.id}");
        public void TreatmentCompleted(CharStats hero) => Seen.Add($"treated {hero.characterName}");
        public void InnMishap(CharStats hero) => Seen.Add($"mishap {hero.characterName}");
    }

    static GameInfo With(params int[] ids)
    {
        var info = Campaign.InMemory();
        foreach (var id in ids) info.Inventory.Add(new Item(id, 10, info.Random));
        return info;
    }

    [Fact]
    public void Flowers_are_taken_first_come_first_served_and_everything_else_keeps_its_place()
    {
        var info = With(110);
        // Asking for two flowers when there is only one takes that one and does not fail.
        info.Items.RemoveFlowers(2, 0, 0, 0);
        Assert.Empty(info.Inventory);

        var mixed = With(111, 200, 110, 111, 101, 111, 101, 113);
        // The four numbers stand for ids 110 to 113. The first two of the three 111s and the 113
        // go, then the earlier 101 goes as the orb, which leaves 200, 110, 111, 101.
        mixed.Items.RemoveFlowers(0, 2, 0, 1);
        mixed.Items.RemoveXPOrbs(1);
        Assert.Equal([200, 110, 111, 101], mixed.Inventory.Select(i => i.id));
    }

    [Fact]
    public void Two_gems_become_one_of_the_next_level_at_the_front_of_the_sack()
    {
        var info = Campaign.InMemory();
        foreach (var id in new[] { 420, 410, 420, 420 }) info.GemSack.Add(new Item(id, info.Random));
        Assert.Equal(3, info.Items.GetNumberOfGemsAccordingToIndex(0));
        // This only shows what the upgrade would give; the count of 4 below confirms that the sack
        // is untouched.
        Assert.Equal(421, info.Items.ReturnGemUpgrade(0).id);
        Assert.Equal(4, info.GemSack.Count);
        info.Items.UpgradeGem(0);
        // Two of the three 420s are used up and 421 is put first, so the positions of the other
        // gems can change after an upgrade.
        Assert.Equal([421, 410, 420], info.GemSack.Select(g => g.id));
        Assert.False(info.Items.GemInTheSackIfFullyUpgraded(0));
    }

    [Fact]
    public void Counting_and_finding_look_through_the_inventory()
    {
        var info = With(100, 103, 103, 104, 302, 102, 100, 202);
        // Weapon parts and books count items, so two 103s make 2. Gold adds up amounts: With gives
        // each item 10, so two gold items make 20.
        Assert.Equal((2, 1, 20), (info.Items.GetAllAvailableWeaponPartsAtMoment(), info.Items.GetAllAvailableBooksAtMoment(), info.Items.GetAllAvailableGoldAtMoment()));
        Assert.Same(info.Inventory[0], info.Items.GetFirstGoldItem());
        Assert.True(info.Items.HasAtLeast1FoodInInventory() && info.Items.HasAtLeast1Bandage() && info.Items.HasAtLeast1HealthPotion());
        // 202 counts as a health potion in the sack above, but neither 203 nor 300 does.
        Assert.False(With(203, 300).Items.HasAtLeast1HealthPotion());
        Assert.Null(With(203).Items.GetFirstGoldItem());
    }

    [Fact]
    public void Taking_an_item_away_says_so_and_removes_only_the_first()
    {
        var notices = new Notices();
        // Built by hand because the recorder has to be passed to the constructor; the save store
        // is borrowed from an in-memory campaign.
        var info = new GameInfo(new SystemRandom(1), Campaign.InMemory().Slots.File, 1, NullLog.Instance, notices);
        foreach (var id in new[] { 201, 302, 202, 550 }) info.Inventory.Add(new Item(id, info.Random));
        info.Items.RemoveFirstHealthPotionFromInventory();
        info.Items.RemoveFirstFoodFromInventory();
        // There is no bandage in the list, so this removes nothing and sends no notice. That is
        // why only three messages are expected.
        info.Items.RemoveFirstBandageFromInventory();
        info.Items.RemoveFirstRuneFromInventory();
        Assert.Equal([202], info.Inventory.Select(i => i.id));
        Assert.Equal(["removed 201", "removed 302", "removed 550"], notices.Seen);
    }

    [Fact]
    public void The_rune_worn_by_the_first_hero_who_has_it_is_gone()
    {
        var info = Campaign.InMemory();
        info.Recruitment.InsertPlayableCharacter(0, 0, "A");
        info.Recruitment.InsertPlayableCharacter(1, 0, "B");
        info.Recruitment.InsertPlayableCharacter(2, 0, "C");
        info.playerCharacters[1].amuletEquipped = new Item(550, info.Random);
        info.playerCharacters[2].amuletEquipped = new Item(550, info.Random);
        info.Items.RemoveFirstRuneFromAnyCharacterUsingIt();
        // B and C both wear the rune, and only B, who comes first, loses it.
        Assert.Equal([false, false, true], info.playerCharacters.Select(c => c.amuletEquipped is not null));
    }

    [Fact]
    public void Capacity_tests_report_a_full_list()
    {
        var info = Campaign.InMemory();
        for (var i = 0; i < 25; i++) info.GemSack.Add(new Item(400, info.Random));
        // One short of the limit: 24 items are not full and 25 are, which fixes the inventory at
        // 25 places. The loot list is already full at 8.
        for (var i = 0; i < 24; i++) info.Inventory.Add(new Item(102, info.Random));
        Assert.True(info.Items.IsGemSackFull());
        Assert.False(info.Items.IsInventoryFull());
        info.Inventory.Add(new Item(102, info.Random));
        Assert.True(info.Items.IsInventoryFull());
        info.lootInventory.AddRange(info.Inventory.Take(8));
        Assert.True(info.Items.IsLootInventoryFull());
        Assert.False(info.Items.IsTraderRentedSpaceInventoryFull());
    }

    [Fact]
    public void Goods_sold_to_the_trader_join_the_list_of_their_kind()
    {
        var info = Campaign.InMemory();
        // Same is needed here, because two different empty lists would pass as equal.
        Assert.Same(info.ringsForSale, info.Items.GetListOfBuyAccordingToItemType(new Item(600, info.Random)));
        Assert.Same(info.potionsForSale, info.Items.GetListOfBuyAccordingToItemType(new Item(300, info.Random)));
        // A meal goes to the miscellaneous goods, although its neighbour 300 is sold as a potion.
        Assert.Same(info.miscellaneousForSale, info.Items.GetListOfBuyAccordingToItemType(new Item(302, info.Random)));
        Assert.Same(info.amuletsForSale, info.Items.GetListOfBuyAccordingToItemType(new Item(550, info.Random)));
        Assert.Same(info.gemsForSale, info.Items.GetCurrentBuyList(2));
        Assert.Same(info.amuletsForSale, info.Items.GetCurrentBuyList(9));

        var list = new List<Item>();
        // With nothing to choose from, the call leaves the list empty instead of failing.
        info.Items.AddItemNotRepeatedToList(list, []);
        Assert.Empty(list);
    }
}
