namespace Hexmarch.Game.Records;

/// <summary>
/// Combat values as the battle and the character sheet see them: never stored, always the
/// base value of the record plus what the seven worn items, a few amulets, traits and
/// conditions add.
/// </summary>
public sealed class DerivedTotals(CharStats stats)
{
    // Item sums

    public int GetAttackFromItems() => stats.EquippedItems().Sum(i => i.damage);
    public bool HasAttackFromItems() => GetAttackFromItems() > 0;
    public int GetMagicAttackFromItems() => stats.EquippedItems().Sum(i => i.magicDamage);
    public int GetArmorFromItems() => stats.EquippedItems().Sum(i => i.armor);
    public int GetMagicArmorFromItems() => stats.EquippedItems().Sum(i => i.magicArmor);

    // Each fractional bonus rounds on its own, halves to even, before the sum: two rings
    // of 2.5 add 4, not 5.
    public int GetHitChanceFromItems() => SumRounded(i => i.hitChance);
    public int GetCriticalHitChanceFromItems() => SumRounded(i => i.criticalChance);
    public int GetDodgeChanceFromItems() => SumRounded(i => i.dodgeChance);
    public int GetBlockChanceFromItems() => SumRounded(i => i.blockChance);
    public int GetBlockProjectileChanceFromItems() => SumRounded(i => i.blockProjectileChance);

    public float GetCriticalDamageFromItems()
    {
        var sum = 0f;
        foreach (var item in stats.EquippedItems()) sum += item.criticalDamage;
        return OneDecimal(sum);
    }

    int SumRounded(Func<Item, float> bonus) =>
        stats.EquippedItems().Sum(i => (int)Math.Round((double)bonus(i), MidpointRounding.ToEven));

    static float OneDecimal(float value) => (float)Math.Round((double)value, 1, MidpointRounding.ToEven);

    // Totals

    public int GetTotalAttackPower() =>
        stats.attackPower + GetAttackFromItems() + (stats.HasThisAmulet(Amulet.Might) ? 3 : 0);

    public int GetTotalMagicAttackPower() =>
        stats.magicPower + GetMagicAttackFromItems() + (stats.HasThisAmulet(Amulet.Might) ? 3 : 0);

    public int GetTotalArmor() =>
        stats.defenseRating + GetArmorFromItems() + (stats.HasThisAmulet(Amulet.Protection) ? 4 : 0);

    public int GetTotalMagicArmor() =>
        stats.magicDefenseRating + GetMagicArmorFromItems() + (stats.HasThisAmulet(Amulet.Protection) ? 2 : 0);

    public int GetTotalHitChance() => stats.hitChance + GetHitChanceFromItems();

    public int GetTotalCriticalHitChance() => stats.criticalChance + GetCriticalHitChanceFromItems();

    public float GetTotalCriticalDamage() => OneDecimal(stats.criticalDamage + GetCriticalDamageFromItems());

    /// <summary>Dodge never goes below 0.</summary>
    public int GetTotalDodgeChance()
    {
        var value = stats.dodgeChance + GetDodgeChanceFromItems();
        if (stats.negativeTraits.Contains(Trait.Clumsy)) value -= 6;
        if (stats.HasCondition(Condition.Exhausted)) value -= 3;
        if (stats.HasCondition(Condition.WeakFoot)) value -= 5;
        return Math.Max(0, value);
    }

    /// <summary>Melee block has no floor: a negative chance simply never blocks.</summary>
    public int GetTotalBlockChance() =>
        stats.blockMeleeChance + GetBlockChanceFromItems() + BlockModifiers(shieldBearer: 10);

    public int GetTotalBlockProjectileChance() =>
        stats.blockProjectileChance + GetBlockProjectileChanceFromItems() + BlockModifiers(shieldBearer: 8);

    int BlockModifiers(int shieldBearer)
    {
        var value = 0;
        if (stats.HasThisAmulet(Amulet.Guard)) value += 10;
        if (stats.positiveTraits.Contains(Trait.ShieldBearer)) value += shieldBearer;
        if (stats.HasCondition(Condition.Exhausted)) value -= 3;
        if (stats.HasCondition(Condition.WeakFoot)) value -= 5;
        return value;
    }

    /// <summary>The slot's stored minimum; the basic attack always reads its own range here.</summary>
    public int GetMinDamage(int slot) => slot switch
    {
        0 => stats.ability1MinDamage,
        1 => stats.ability2MinDamage,
        2 => stats.ability3MinDamage,
        3 => stats.ability4MinDamage,
        _ => 0,
    };

    public int GetMaxDamage(int slot) => slot switch
    {
        0 => stats.ability1MaxDamage,
        1 => stats.ability2MaxDamage,
        2 => stats.ability3MaxDamage,
        3 => stats.ability4MaxDamage,
        _ => 0,
    };

    public int GetTotalMinDamage(int slot) => GetMinDamage(slot) + GetAttackFromItems();

    public int GetTotalMaxDamage(int slot) => GetMaxDamage(slot) + GetAttackFromItems();
}
