using Hexmarch.Engine.Core;
using static Hexmarch.Game.Records.LootPool;

namespace Hexmarch.Game.Records;

/// <summary>What the battle director knows about the fight that was won, for its loot.</summary>
public readonly record struct FightSetting(
    bool HasEncounterEvent = false,
    int EncounterNumber = 0,
    bool IsLastTravelPoint = false,
    int TypeOfEnemiesThatSpawnedForBattle = 0,
    int SelectedLevel = 0,
    int HeroesWithFortuneAmulet = 0);

/// <summary>What lies on offer after a fight, in a chest or in a dug grave.</summary>
public sealed class LootTables(GameInfo info)
{
    /// <summary>A row of the fight table: the kinds it matches and what they add to the pool. Chance n: added only 1 time in n.</summary>
    sealed record KindRow(Func<CharStats, bool> Matches, PoolEntry[] Entries, int Chance = 1);

    static readonly int[] Flowers = [110, 111, 112, 113];

    static PoolEntry[] EachGemKind(Func<GemKind, PoolEntry> entry) => [.. Enum.GetValues<GemKind>().Select(entry)];

    static readonly KindRow[] FightRows =
    [
        new(c => c.currentClass is 60 or 64 or 65, Ids(103, 103, 104)),
        new(c => c.currentClass is >= 100 and <= 105, [.. Times(3, Gold(5, 60)), .. Ids(200, 103, 104, 203, 303, 304, 305)]),
        new(c => c.currentClass is >= 106 and <= 109 or 113 or 114, [Gold(20, 100), .. Ids(101, 200, 201, 203, 204)]),
        new(c => c.currentClass is 200 or 210, Ids(103, 104)),
        new(c => c.currentClass is >= 110 and <= 112, [.. Times(3, Gold(10, 80)), .. Ids(101, 103, 104, 200, 203, 300, 301, 303, 304, 305)]),
        new(c => c.currentClass is >= 120 and <= 125,
        [
            .. Times(3, Gold(20, 90)),
            .. Ids(101, 101, 102, 103, 103, 104, 104, 103, 104, 200, 200, 201, 203, 203, 204, 300, 301, 303, 304, 305),
        ]),
        // Only the weakest bandit leader carries treasure.
        new(c => c.currentClass == 130, [.. EveryLevel1Gem, Id(500), .. Times(4, Id(600))]),
        new(c => c.currentClass == 140, Ids(101, 200, 203, 103, 104)),
        new(c => c.currentClass is 150 or 151, Ids(101, 101, 200, 201, 203, 204)),
        new(c => c.currentClass == 160, Ids(101, 200, 201, 201, 203, 204, 204)),
        new(c => c.currentClass == 180, [.. Ids(103, 104), .. EveryLevel1Gem, .. Ids(Flowers)]),
        new(c => c.currentClass == 181, [.. Ids(103, 104), .. EachGemKind(k => Span(ItemId.Gem(k, 1), ItemId.Gem(k, 3))), .. Ids(Flowers)]),
        new(c => c.currentClass == 182, [.. Ids(103, 104), .. EachGemKind(k => AnyOf(ItemId.Gem(k, 3), ItemId.Gem(k, 4))), .. Ids(Flowers)]),
        new(c => c.Kind.IsCorruptedShrine(), EveryLevel1Gem),
        new(c => c.Kind.IsUndead(), [Id(101), Gold(20, 40), .. Ids(103, 104, 103, 104)]),
        new(c => c.Kind.IsVampire(), [Id(101), Gold(20, 40), .. Ids(200, 201, 203, 204, 103, 104, 103, 104)]),
        new(c => c.Kind.IsSpawner(), Ids(101, 101)),
        new(c => c.Kind.IsAbomination(), Ids(101, 101)),
        new(c => c.currentClass is >= 270 and <= 272, [Id(101), Gold(50, 100), .. Ids(103, 104)]),
        new(c => c.Kind.IsAnElemental(), Ids(101), Chance: 3),
        new(c => c.Kind.IsWicked(), [Id(101), Gold(20, 40), .. Ids(200, 201, 203, 204, 103, 104, 103, 104), .. Ids(Flowers)]),
    ];

    static readonly KindRow[] AllyRows =
    [
        new(c => c.currentClass is 60 or 64 or 65, Ids(103, 103, 104, 103, 103, 104, 300, 301, 302, 303, 304, 305)),
    ];

    static readonly PoolEntry[] ChestPool =
    [
        .. Times(3, Gold(5, 60)),
        .. Ids(200, 300, 301, 302, 303, 304, 305, 101, 103, 104, 200, 201, 202, 203, 204, 205),
    ];

    /// <summary>A grave by zone: its pool and how many draws (both ends included).</summary>
    sealed record GraveRow(PoolEntry[] Pool, int MinDraws, int MaxDraws);

    static readonly GraveRow[] Graves =
    [
        new([.. Times(4, Gold(20, 150)), .. Ids(103, 104, 201, 202, 204, 205)], 1, 2),
        new([.. Times(2, Gold(40, 180)), .. Ids(103, 104, 201, 202, 204, 205), Gem], 1, 2),
        new([.. Times(4, Gold(60, 200)), .. Ids(103, 104, 202, 205), Gem, .. Ids(600, 601)], 2, 3),
        new([.. Times(2, Gold(80, 250)), .. Ids(103, 104, 202, 205), Gem, Gem, Span(500, 529), .. Ids(600, 601)], 2, 3),
        new([Gold(100, 300), .. Ids(103, 104, 202, 205, 300, 301, 302, 303, 304, 305), Gem, Gem, Gem, Span(500, 529), .. Ids(600, 601, 602)], 2, 3),
    ];

    // The last battle of the witch hunt, and the two jobs whose allies are paid in supplies.
    const int WitchHuntFinale = 19;
    const int DefendJobA = 80;
    const int DefendJobB = 82;
    const int FullLootAt = 7;

    List<Item> Loot => info.lootInventory;
    IRandom Random => info.Random;

    /// <summary>
    /// The loot of a won battle. Each enemy in turn adds one draw from the pool of its kind and
    /// gold for every hero wearing the amulet of fortune, until 8 items or more lie in the loot;
    /// one enemy can push it past 8.
    /// </summary>
    public void SetLootAfterFight(int typeOfFight, FightSetting fight)
    {
        Loot.Clear();
        var skipFinale = false;
        if (fight.HasEncounterEvent && !fight.IsLastTravelPoint)
        {
            switch (fight.EncounterNumber)
            {
                case 17:
                    skipFinale = true;
                    break;
                case 16:
                    DrawWithRepeats(Loot, Build(Ids(103, 103, 110, 111, 112, 113), Random), 1, Random);
                    return;
                case 14:
                    DrawWithRepeats(Loot, Build(Ids(300, 301, 302, 303, 304, 305), Random), 4, Random);
                    return;
            }
        }

        if (!skipFinale && fight.TypeOfEnemiesThatSpawnedForBattle == WitchHuntFinale && fight.IsLastTravelPoint)
        {
            if (typeOfFight is WitchHuntFinale or DefendJobA or DefendJobB)
                Loot.AddRange(Build(Ids(201, 204, 304, 300, 301, 302, 303, 304, 305), Random));
            return;
        }

        AddFromRecords(info.enemyCharacters, FightRows, Gold(5, 60), fight.HeroesWithFortuneAmulet);
        if (fight.SelectedLevel is DefendJobA or DefendJobB && fight.IsLastTravelPoint)
            AddFromRecords(info.neutralCharacters, AllyRows, Gold(10, 60), fight.HeroesWithFortuneAmulet);
    }

    void AddFromRecords(List<CharStats> records, KindRow[] rows, PoolEntry fortuneGold, int heroesWithFortune)
    {
        foreach (var record in records)
        {
            if (Loot.Count > FullLootAt) break;
            var entries = new List<PoolEntry>();
            foreach (var row in rows)
            {
                if (row.Matches(record) && (row.Chance == 1 || Random.OneIn(row.Chance))) entries.AddRange(row.Entries);
            }
            DrawWithRepeats(Loot, Build(entries, Random), 1, Random);
            for (var n = 0; n < heroesWithFortune; n++) Loot.Add(fortuneGold.Make(Random));
        }
    }

    public void SetLootNormalChest()
    {
        Loot.Clear();
        var pool = Build(ChestPool, Random);
        DrawWithRepeats(Loot, pool, Random.Range(2, 5), Random);
    }

    /// <summary>A dug grave; the deeper zones hold more. A zone outside 0 to 4 gives nothing.</summary>
    public void SetLootGrave(int selectedAdventureArea)
    {
        Loot.Clear();
        if (selectedAdventureArea is < 0 or >= 5) return;
        var grave = Graves[selectedAdventureArea];
        var pool = Build(grave.Pool, Random);
        DrawWithRepeats(Loot, pool, Random.Range(grave.MinDraws, grave.MaxDraws + 1), Random);
    }

    /// <summary>A greedy hero claims one loot item, which stays behind when the rest is taken.</summary>
    public void SetRandomLootItemTakenByGreedy() => Random.PickOrDefault(Loot)?.SetItemTakenByGreed(true);

    /// <summary>The reward of a finished quest: the loot is that much gold and nothing else.</summary>
    public void SetGoldLootValue(int goldValue)
    {
        Loot.Clear();
        Loot.Add(new Item(ItemId.Gold, goldValue, Random));
    }
}
