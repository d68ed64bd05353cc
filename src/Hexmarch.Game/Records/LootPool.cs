using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Records;

/// <summary>
/// One entry of a loot or stock table, made into a new item when the pool is built: one of
/// <see cref="Ids"/> picked uniformly, gold of a drawn amount, or a level-1 gem of any kind.
/// </summary>
public readonly record struct PoolEntry(int[] Ids, int GoldMin = 0, int GoldMaxExclusive = 0, bool AnyLevel1Gem = false)
{
    public Item Make(IRandom random)
    {
        if (AnyLevel1Gem) return new Item(ItemId.Gem((GemKind)random.Range(0, 10), 1), random);
        if (GoldMaxExclusive > 0) return new Item(ItemId.Gold, random.Range(GoldMin, GoldMaxExclusive), random);
        return new Item(Ids.Length == 1 ? Ids[0] : Ids[random.Range(0, Ids.Length)], random);
    }
}

/// <summary>How the tables are written, and the two ways of drawing from a pool.</summary>
public static class LootPool
{
    public static PoolEntry Id(int id) => new([id]);

    public static PoolEntry[] Ids(params int[] ids) => [.. ids.Select(Id)];

    /// <summary>One of these ids, picked uniformly.</summary>
    public static PoolEntry AnyOf(params int[] ids) => new(ids);

    /// <summary>One id from <paramref name="from"/> to <paramref name="to"/>, both included.</summary>
    public static PoolEntry Span(int from, int to) => new([.. Enumerable.Range(from, to - from + 1)]);

    /// <summary>Gold from <paramref name="min"/> to one below <paramref name="maxExclusive"/>.</summary>
    public static PoolEntry Gold(int min, int maxExclusive) => new([ItemId.Gold], min, maxExclusive);

    public static PoolEntry Gem => new([], AnyLevel1Gem: true);

    public static PoolEntry[] Times(int n, PoolEntry entry) => [.. Enumerable.Repeat(entry, n)];

    public static PoolEntry[] Times(int n, PoolEntry[] entries) => [.. Enumerable.Repeat(entries, n).SelectMany(e => e)];

    /// <summary>Each level-1 gem once, in kind order.</summary>
    public static PoolEntry[] EveryLevel1Gem => [.. Enum.GetValues<GemKind>().Select(k => Id(ItemId.Gem(k, 1)))];

    public static List<Item> Build(IEnumerable<PoolEntry> entries, IRandom random) => [.. entries.Select(e => e.Make(random))];

    /// <summary>
    /// Appends <paramref name="draws"/> uniform picks from the pool. An entry picked again is
    /// appended as a copy, so that marking one of the two items never marks the other.
    /// </summary>
    public static void DrawWithRepeats(List<Item> into, IReadOnlyList<Item> pool, int draws, IRandom random)
    {
        for (var n = 0; n < draws; n++)
        {
            if (random.PickOrDefault(pool) is not { } pick) return;
            into.Add(into.Contains(pick) ? pick.Copy() : pick);
        }
    }

    /// <summary>Appends up to <paramref name="draws"/> picks; a pick the list already holds adds nothing.</summary>
    public static void DrawWithoutRepeats(List<Item> into, IReadOnlyList<Item> pool, int draws, IRandom random)
    {
        for (var n = 0; n < draws; n++)
        {
            if (random.PickOrDefault(pool) is { } pick && !into.Contains(pick)) into.Add(pick);
        }
    }
}
