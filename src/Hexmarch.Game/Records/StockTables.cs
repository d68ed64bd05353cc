using Hexmarch.Engine.Core;
using static Hexmarch.Game.Records.LootPool;

namespace Hexmarch.Game.Records;

/// <summary>What the town trader and the roadside trader and tavern have for sale.</summary>
public sealed class StockTables(GameInfo info)
{
    enum Shelf { Potions, Miscellaneous }

    /// <summary>
    /// What one tier of the town trader adds: draws from the amulet and gem pools (never the
    /// same amulet or gem twice), new rings, then its goods shelf by shelf in the order given.
    /// </summary>
    sealed record TierStock(int Tier, int AmuletDraws, int[] Rings, int GemDraws, (Shelf Shelf, PoolEntry[] Goods)[] Shelves, bool MayHaveFlower = false);

    static readonly TierStock[] Tiers =
    [
        new(0, 6, [.. Enumerable.Repeat(ItemId.PlainRing, 6)], 6,
        [
            (Shelf.Potions, [.. Times(5, Id(200)), .. Times(3, AnyOf(200, 201)), .. Times(3, Id(203)), .. Times(3, AnyOf(203, 204))]),
            (Shelf.Miscellaneous, [.. Times(3, Id(102)), .. Times(3, Id(103)), .. Times(2, Id(104)), .. Times(4, Span(300, 305))]),
        ], MayHaveFlower: true),
        new(1, 1, [ItemId.FineRing], 2, [(Shelf.Potions, [AnyOf(200, 201), AnyOf(203, 204)]), (Shelf.Miscellaneous, [Span(300, 305)])]),
        new(2, 1, [ItemId.FineRing], 2, [(Shelf.Miscellaneous, [Span(300, 305)])]),
        // The odd one out: the food comes before the strong potions.
        new(3, 1, [ItemId.TwinRing], 2,
        [
            (Shelf.Miscellaneous, [Span(300, 305)]),
            (Shelf.Potions, [.. Times(3, AnyOf(201, 202)), .. Times(3, AnyOf(204, 205))]),
        ]),
        new(4, 1, [ItemId.TwinRing], 2, [(Shelf.Miscellaneous, [Span(300, 305)])]),
    ];

    // The main quests whose completion raises the trader's tier: quest 1 to tier 1, 3 to 2, 5 to 3, 7 to 4.
    static readonly (int Quest, int Tier)[] TierQuests = [(3, 2), (5, 3), (7, 4)];

    static readonly PoolEntry[] RoadsideTraderPool = [.. Ids(102, 102, 103, 103, 104, 104), Gem, Span(500, 529), Id(600)];

    static readonly PoolEntry[] RoadsideTavernPool = [.. Ids(200, 201, 203, 204), .. Times(2, Ids(300, 301, 302, 303, 304, 305))];

    // Draws of the roadside stalls by zone, both ends included.
    static readonly (int Min, int Max)[] RoadsideDraws = [(4, 7), (6, 8), (7, 9), (8, 12), (8, 12)];

    IRandom Random => info.Random;

    /// <summary>The town trader's goods, more and finer as the main story goes on.</summary>
    public void GenerateTraderSellItems()
    {
        info.amuletsForSale.Clear();
        info.ringsForSale.Clear();
        info.gemsForSale.Clear();
        info.potionsForSale.Clear();
        info.miscellaneousForSale.Clear();

        var tier = TraderTier();
        var amulets = Build([.. Enumerable.Range(ItemId.FirstAmulet, 30).Select(Id)], Random);
        var gems = Build(EveryLevel1Gem, Random);

        foreach (var stock in Tiers)
        {
            if (stock.Tier > tier) break;
            DrawWithoutRepeats(info.amuletsForSale, amulets, stock.AmuletDraws, Random);
            foreach (var ring in stock.Rings) info.ringsForSale.Add(new Item(ring, Random));
            DrawWithoutRepeats(info.gemsForSale, gems, stock.GemDraws, Random);
            foreach (var (shelf, goods) in stock.Shelves)
                (shelf == Shelf.Potions ? info.potionsForSale : info.miscellaneousForSale).AddRange(Build(goods, Random));
            if (stock.MayHaveFlower && Random.OneIn(3))
                info.miscellaneousForSale.Add(Span(ItemId.FirstFlower, ItemId.LastFlower).Make(Random));
        }
    }

    int TraderTier()
    {
        var tier = MainQuest(1) is { } first && first.isCompleted ? 1 : 0;
        foreach (var (quest, questTier) in TierQuests)
        {
            if (MainQuest(quest) is { isCompleted: true }) tier = questTier;
        }
        return tier;
    }

    QuestObject? MainQuest(int id) => info.mainQuestsList.Find(q => q.questID == id);

    /// <summary>The roadside trader's goods; never the same pool entry twice. A zone outside 0 to 4 leaves the stall empty.</summary>
    public void GenerateTraderOnPathItems(int selectedAdventureArea)
    {
        info.traderOnPathItemsForSale.Clear();
        if (selectedAdventureArea is < 0 or >= 5) return;
        var pool = Build(RoadsideTraderPool, Random);
        DrawWithoutRepeats(info.traderOnPathItemsForSale, pool, Draws(selectedAdventureArea), Random);
    }

    /// <summary>The roadside tavern's food and drink, drawn with repeats.</summary>
    public void GenerateTavernOnPathItems(int selectedAdventureArea)
    {
        info.tavernOnPathItemsForSale.Clear();
        if (selectedAdventureArea is < 0 or >= 5) return;
        var pool = Build(RoadsideTavernPool, Random);
        DrawWithRepeats(info.tavernOnPathItemsForSale, pool, Draws(selectedAdventureArea), Random);
    }

    int Draws(int zone) => Random.Range(RoadsideDraws[zone].Min, RoadsideDraws[zone].Max + 1);

    public bool TraderOnGameplayAlreadyContainsThis(int idItem) => info.traderOnPathItemsForSale.Exists(i => i.id == idItem);
}
