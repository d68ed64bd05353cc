/*
 * Checks what a fight, chest, grave or quest reward leaves in `lootInventory`, and what the
 * traders and the tavern put up for sale. Each test builds an in-memory campaign, sets the
 * enemies, quests or fight settings that matter, calls a method on `info.Loot` or `info.Stock`,
 * and then reads the list it filled on the same `info`. Because results are random, exact values
 * are asserted only where the draw can't change them; elsewhere a range is checked, often over
 * many seeds. Several tests call a generator repeatedly on one campaign and so also rely on it
 * replacing the old list instead of adding to it.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Records;

public class LootAndStockTests
{
    /// <summary>
    /// Enemies are rolled from the campaign's own random source, so they use up draws before any
    /// loot is rolled. Adding or reordering kinds therefore changes the loot that a given seed
    /// produces.
    /// </summary>
    static GameInfo WithEnemies(int seed, params CharClass[] kinds)
    {
        var info = Campaign.InMemory(seed);
        foreach (var kind in kinds) info.enemyCharacters.Add(new CharStats(kind, 0, info.Random));
        return info;
    }

    [Fact]
    public void Before_the_story_moves_on_the_trader_offers_the_basic_stock()
    {
        // Fifty seeds are tried because amulets, gems and miscellaneous goods vary in number,
        // while the six rings of id 600 and the 14 potions must come out the same for every seed.
        for (var seed = 0; seed < 50; seed++)
        {
            var info = Campaign.InMemory(seed);
            info.Stock.GenerateTraderSellItems();
            Assert.InRange(info.amuletsForSale.Count, 1, 6);
            Assert.Equal(6, info.ringsForSale.Count(r => r.id == 600));
            Assert.Equal(6, info.ringsForSale.Count);
            Assert.InRange(info.gemsForSale.Count, 1, 6);
            Assert.Equal(14, info.potionsForSale.Count);
            Assert.InRange(info.miscellaneousForSale.Count, 12, 13);
            // `Item` equality does not go by id, as three items of id 200 count as three distinct
            // ones further down. This check therefore catches the same object being listed twice,
            // not two amulets of one kind.
            Assert.Equal(info.amuletsForSale.Count, info.amuletsForSale.Distinct().Count());
            Assert.All(info.gemsForSale, g => Assert.Equal(1, ItemId.GemLevel(g.id)));
        }
    }

    [Fact]
    public void Completed_main_quests_raise_the_trader_to_finer_goods()
    {
        // Two finished quests lift the ring list from six to ten: six of 600, then two of 601 and
        // two of 602. Quest 3 is listed but still open, so it sits there as an entry that is not
        // completed.
        var info = Campaign.InMemory(3);
        info.mainQuestsList.Add(new QuestObject(1, true) { isCompleted = true });
        info.mainQuestsList.Add(new QuestObject(7, true) { isCompleted = true });
        info.mainQuestsList.Add(new QuestObject(3, true));
        info.Stock.GenerateTraderSellItems();
        Assert.Equal([600, 600, 600, 600, 600, 600, 601, 601, 602, 602], info.ringsForSale.Select(r => r.id));
        Assert.Equal(22, info.potionsForSale.Count);
        Assert.InRange(info.miscellaneousForSale.Count, 16, 17);
        Assert.InRange(info.amuletsForSale.Count, 1, 10);

        // With quest 1 present but unfinished the stock falls back to six rings, so completion
        // counts and not mere presence in the list. It also shows that the ten earlier rings are
        // dropped when the stock is generated again.
        info.mainQuestsList.Clear();
        info.mainQuestsList.Add(new QuestObject(1, true));
        info.Stock.GenerateTraderSellItems();
        Assert.Equal(6, info.ringsForSale.Count);
    }

    /// <summary>A seeded source that remembers the range of every integer draw.</summary>
    sealed class RecordedRandom(int seed) : IRandom
    {
        readonly SystemRandom source = new(seed);

        /// <summary>
        /// Holds integer draws in the order they were asked for; the float overload and `Value`
        /// pass straight through and leave no trace here. A test can thus check the sequence of
        /// ranges without depending on the numbers drawn.
        /// </summary>
        public List<(int Min, int Max)> Calls { get; } = [];

        public int Range(int minInclusive, int maxExclusive)
        {
            Calls.Add((minInclusive, maxExclusive));
            return source.Range(minInclusive, maxExclusive);
        }

        public float Range(float minInclusive, float maxInclusive) => source.Range(minInclusive, maxInclusive);

        public float Value => source.Value;
    }

    [Fact]
    public void The_third_tier_stocks_its_food_before_its_strong_potions()
    {
        // The order of draws is part of the behaviour: swapping two steps in the stock code would
        // give another stock for the same seed, even if the same kinds of goods were offered.
        var random = new RecordedRandom(6);
        var info = Campaign.InMemory(random);
        foreach (var quest in new[] { 1, 3, 5 }) info.mainQuestsList.Add(new QuestObject(quest, true) { isCompleted = true });
        info.Stock.GenerateTraderSellItems();

        // After the twin ring: two gem picks, one of six foods (a meal or vegetables also pick a
        // picture, left out here), then six picks of a strong potion.
        var ring = random.Calls.LastIndexOf((3500, 4200));
        // `LastIndexOf` gives the final draw with the range 3500 to 4200, and skipping one past it
        // leaves what follows the ring. The (0, 5) picture draws happen only for some foods, so
        // they are filtered out to make the sequence the same whichever food is picked.
        var tail = random.Calls.Skip(ring + 1).Where(c => c != (0, 5));
        Assert.Equal([(0, 10), (0, 10), (0, 6), .. Enumerable.Repeat((0, 2), 6)], tail);
    }

    [Fact]
    public void Kinds_without_treasure_leave_no_loot_unless_a_hero_wears_the_amulet_of_fortune()
    {
        // This kind yields nothing by itself, so whatever turns up in the second call comes from
        // the amulets: two wearers give two items, each with a quantity from 5 to 59.
        var info = WithEnemies(1, CharClass.BanditLeader2);
        info.Loot.SetLootAfterFight(0, new FightSetting());
        Assert.Empty(info.lootInventory);

        info.Loot.SetLootAfterFight(0, new FightSetting(HeroesWithFortuneAmulet: 2));
        Assert.Equal(2, info.lootInventory.Count);
        Assert.All(info.lootInventory, g => Assert.InRange(g.quantity, 5, 59));
    }

    [Fact]
    public void Loot_stops_growing_once_more_than_seven_items_lie_there_but_the_last_enemy_can_push_it_past_eight()
    {
        // Nine bandits at one item each stop at eight: the eighth enemy finds seven items, which
        // is not yet more than seven, and still adds one, while the ninth finds eight and adds
        // none.
        var nine = WithEnemies(1, Enumerable.Repeat(CharClass.BanditMelee1, 9).ToArray());
        nine.Loot.SetLootAfterFight(0, new FightSetting());
        Assert.Equal(8, nine.lootInventory.Count);

        // Each bandit brings a draw and five purses of gold: the second one still finds six items and adds six more.
        var three = WithEnemies(1, CharClass.BanditMelee1, CharClass.BanditMelee1, CharClass.BanditMelee1);
        // The limit is tested before an enemy's loot is added, not for each item. The first bandit
        // leaves 6 and the second raises that to 12, so the third finds more than seven and adds
        // nothing.
        three.Loot.SetLootAfterFight(0, new FightSetting(HeroesWithFortuneAmulet: 5));
        Assert.Equal(12, three.lootInventory.Count);
    }

    [Fact]
    public void Encounter_events_and_the_witch_hunt_finale_have_their_own_loot()
    {
        // One campaign serves all five calls, so each count also proves that the loot of the call
        // before was cleared: four items, then one, then nine, then none, then one.
        var info = WithEnemies(1, CharClass.BanditMelee1);
        info.Loot.SetLootAfterFight(0, new FightSetting(HasEncounterEvent: true, EncounterNumber: 14));
        Assert.Equal(4, info.lootInventory.Count);
        Assert.All(info.lootInventory, i => Assert.InRange(i.id, 300, 305));
        Assert.Equal(4, info.lootInventory.Distinct().Count());

        info.Loot.SetLootAfterFight(0, new FightSetting(HasEncounterEvent: true, EncounterNumber: 16));
        Assert.Contains(Assert.Single(info.lootInventory).id, new[] { 103, 110, 111, 112, 113 });

        // The finale's nine items are fixed in kind and order, so the whole id list can be
        // compared. They appear when the first argument and the spawned enemy type are both 19 at
        // the last travel point; with 5 as the first argument the loot is empty, although the
        // bandit is still among the enemies.
        info.Loot.SetLootAfterFight(19, new FightSetting(IsLastTravelPoint: true, TypeOfEnemiesThatSpawnedForBattle: 19));
        Assert.Equal([201, 204, 304, 300, 301, 302, 303, 304, 305], info.lootInventory.Select(i => i.id));
        info.Loot.SetLootAfterFight(5, new FightSetting(IsLastTravelPoint: true, TypeOfEnemiesThatSpawnedForBattle: 19));
        Assert.Empty(info.lootInventory);

        // Both values are 19 again, but this is not the last travel point, so the nine finale
        // items stay away and a single item is left.
        info.Loot.SetLootAfterFight(19, new FightSetting(HasEncounterEvent: true, EncounterNumber: 17, TypeOfEnemiesThatSpawnedForBattle: 19, IsLastTravelPoint: false));
        Assert.Single(info.lootInventory);
    }

    [Fact]
    public void On_a_defence_job_the_guards_pay_and_the_civilians_do_not()
    {
        // A civilian and a guard stand side by side and exactly one item results, so only one of
        // them can have paid. The same job before its last travel point pays nothing and empties
        // the list.
        var info = Campaign.InMemory(4);
        info.neutralCharacters.Add(new CharStats(CharClass.Civilian, 0, info.Random));
        info.neutralCharacters.Add(new CharStats(CharClass.WestwallGuard, 0, info.Random));
        info.Loot.SetLootAfterFight(80, new FightSetting(IsLastTravelPoint: true, SelectedLevel: 80));
        Assert.Contains(Assert.Single(info.lootInventory).id, new[] { 103, 104, 300, 301, 302, 303, 304, 305 });

        info.Loot.SetLootAfterFight(80, new FightSetting(IsLastTravelPoint: false, SelectedLevel: 80));
        Assert.Empty(info.lootInventory);
    }

    [Fact]
    public void A_pool_entry_drawn_twice_lies_in_the_loot_as_two_separate_items()
    {
        var random = new SystemRandom(1);
        var loot = new List<Item>();
        // A pool of one entry forces every draw to repeat. Each draw must add a separate item,
        // because the greed mark is kept on the item itself: were one object listed three times,
        // marking `loot[0]` would mark the other two as well.
        LootPool.DrawWithRepeats(loot, [new Item(200, random)], 3, random);
        Assert.Equal([200, 200, 200], loot.Select(i => i.id));
        Assert.Equal(3, loot.Distinct().Count());
        loot[0].SetItemTakenByGreed(true);
        Assert.False(loot[1].WasItemTakenByGreedy() || loot[2].WasItemTakenByGreedy());

        for (var seed = 0; seed < 200; seed++)
        {
            var info = Campaign.InMemory(seed);
            info.Loot.SetLootNormalChest();
            Assert.InRange(info.lootInventory.Count, 2, 4);
            Assert.Equal(info.lootInventory.Count, info.lootInventory.Distinct().Count());
        }
    }

    [Fact]
    public void A_greedy_hero_claims_exactly_one_loot_item()
    {
        var info = Campaign.InMemory(2);
        info.Loot.SetLootNormalChest();
        info.Loot.SetRandomLootItemTakenByGreedy();
        Assert.Single(info.lootInventory, i => i.WasItemTakenByGreedy());
        // Claiming from an empty list must simply return; the test would fail here on an
        // exception, for instance from picking an index out of zero items.
        info.lootInventory.Clear();
        info.Loot.SetRandomLootItemTakenByGreedy();
    }

    /// <summary>
    /// Zones 0 and 1 give one or two items, zones 2 and 4 two or three. A zone outside the known
    /// ones, such as 7 or -1, gives an empty list and no exception.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 1, 2)]
    [InlineData(2, 2, 3)]
    [InlineData(4, 2, 3)]
    [InlineData(7, 0, 0)]
    [InlineData(-1, 0, 0)]
    public void Graves_yield_more_in_the_deeper_zones(int zone, int least, int most)
    {
        for (var seed = 0; seed < 30; seed++)
        {
            var info = Campaign.InMemory(seed);
            info.Loot.SetLootGrave(zone);
            Assert.InRange(info.lootInventory.Count, least, most);
        }
    }

    [Fact]
    public void A_quest_reward_is_one_gold_item()
    {
        var info = Campaign.InMemory();
        // The chest is filled first so that there is something to replace: the reward must leave
        // one item of id 100 whose quantity is the 750 passed in, with none of the chest's two to
        // four items beside it.
        info.Loot.SetLootNormalChest();
        info.Loot.SetGoldLootValue(750);
        var gold = Assert.Single(info.lootInventory);
        Assert.Equal((100, 750), (gold.id, gold.quantity));
    }

    [Fact]
    public void The_roadside_trader_never_offers_the_same_entry_twice_and_the_tavern_may()
    {
        // Counts surplus ids over all seeds, since a single tavern may happen to have no repeat.
        // Ids 102, 102 and 103, for example, would add 3 - 2 = 1.
        var repeats = 0;
        for (var seed = 0; seed < 50; seed++)
        {
            var info = Campaign.InMemory(seed);
            info.Stock.GenerateTraderOnPathItems(4);
            var stall = info.traderOnPathItemsForSale;
            Assert.InRange(stall.Count, 1, 9);
            Assert.Equal(stall.Count, stall.Distinct().Count());

            info.Stock.GenerateTavernOnPathItems(3);
            var tavern = info.tavernOnPathItemsForSale;
            Assert.InRange(tavern.Count, 8, 12);
            // Even when two entries share an id they must be separate objects, so this holds while
            // `repeats` still grows.
            Assert.Equal(tavern.Count, tavern.Distinct().Count());
            repeats += tavern.Count - tavern.Select(i => i.id).Distinct().Count();

            // An argument of 5 yields no stall at all, and the previous stall is emptied, so the
            // lookup for id 102 right after must also find nothing.
            info.Stock.GenerateTraderOnPathItems(5);
            Assert.Empty(info.traderOnPathItemsForSale);
            Assert.False(info.Stock.TraderOnGameplayAlreadyContainsThis(102));
        }
        Assert.True(repeats > 0);
    }
}
