/*
 * Builds the heroes and items the record tests start from. Plain gives a hero without traits, and
 * the extension methods add marks to that same object and return it, so calls can be chained or
 * their result ignored. They write to the record directly and skip the checks made by hero.Marks.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Records;

static class CharFixture
{
    /// <summary>A hero of the class with no traits, so only what a test adds counts.</summary>
    public static CharStats Plain(CharClass id = CharClass.Warrior)
    {
        var stats = new CharStats(id, 0, new SystemRandom(1));
        stats.positiveTraits.Clear();
        stats.negativeTraits.Clear();
        return stats;
    }

    public static CharStats With(this CharStats stats, params Trait[] traits)
    {
        // Trait numbers below 100 go to the positive list and the rest to the negative one, so
        // Envious, 103, is negative.
        foreach (var trait in traits) ((int)trait < 100 ? stats.positiveTraits : stats.negativeTraits).Add(trait);
        return stats;
    }

    public static CharStats With(this CharStats stats, params Condition[] conditions)
    {
        stats.conditions.AddRange(conditions);
        return stats;
    }

    public static CharStats With(this CharStats stats, params Blessing[] blessings)
    {
        // Only the list is filled; the days left are not set.
        stats.blessings.AddRange(blessings);
        return stats;
    }

    public static CharStats Wearing(this CharStats stats, Amulet amulet)
    {
        stats.amuletEquipped = new Item((int)amulet, new SystemRandom(1));
        return stats;
    }

    /// <summary>An item that carries only the bonuses a test gives it.</summary>
    public static Item Bonus(int damage = 0, float hit = 0, float critDamage = 0, float dodge = 0, float block = 0) =>
        new(0, new SystemRandom(1)) { damage = damage, hitChance = hit, criticalDamage = critDamage, dodgeChance = dodge, blockChance = block };
}
