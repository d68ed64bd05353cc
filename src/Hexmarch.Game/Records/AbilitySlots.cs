using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Records;

/// <summary>
/// The four ability slots of a record: slot 0 is the basic attack, 1 to 3 the abilities.
/// Slot n lives in the record's fields numbered n + 1. Damage, cost and cooldown here carry
/// the modifiers of traits, conditions, blessings and amulets.
/// </summary>
public sealed class AbilitySlots(CharStats stats)
{
    public const int Count = 4;

    /// <summary>Minimum damage of an attack with the slot; broken bones weaken it but never below 1.</summary>
    public int GetMinDamageOfCurrentAbility(int slot)
    {
        var value = stats.Totals.GetMinDamage(RangeOfAttack(slot));
        if (stats.HasCondition(Condition.BoneFracture)) value = Math.Max(1, value - 3);
        if (stats.HasCondition(Condition.BoneBreak)) value = Math.Max(1, value - 6);
        return value;
    }

    public int GetMaxDamageOfCurrentAbility(int slot) => stats.Totals.GetMaxDamage(RangeOfAttack(slot));

    // Without sword or bow in hand the basic attack strikes with the first ability's range.
    int RangeOfAttack(int slot) => slot == 0 && !stats.isSwordOrBow ? 1 : slot;

    /// <summary>The stored cost; -1 means every action point that is left.</summary>
    public int GetAbilityActionPointCost(int slot) => slot switch
    {
        0 => stats.ability1ActionPointCost,
        1 => stats.ability2ActionPointCost,
        2 => stats.ability3ActionPointCost,
        3 => stats.ability4ActionPointCost,
        _ => 0,
    };

    /// <summary>Stamina an ability costs. A free ability stays free; any other costs at least 1.</summary>
    public int GetAbilityEnergyCost(int slot)
    {
        var value = StoredEnergyCost(slot);
        if (value == 0 && slot is >= 0 and < Count) return 0;
        if (stats.positiveTraits.Contains(Trait.Tireless)) value--;
        if (stats.HasThisAmulet(Amulet.Thrift)) value--;
        if (stats.HasCondition(Condition.BoneFracture)) value += 3;
        if (stats.HasCondition(Condition.BoneBreak)) value += 6;
        if (stats.negativeTraits.Contains(Trait.Unfit)) value++;
        if (stats.HasBlessing(Blessing.Frugality)) value--;
        return Math.Max(1, value);
    }

    int StoredEnergyCost(int slot) => slot switch
    {
        0 => stats.ability1EnergyCost,
        1 => stats.ability2EnergyCost,
        2 => stats.ability3EnergyCost,
        3 => stats.ability4EnergyCost,
        _ => 0,
    };

    /// <summary>
    /// The cooldown an ability starts when used. Each call draws anew for the blessed trait,
    /// which may waive the cooldown and leaves a mark for the banner.
    /// </summary>
    public int GetAbilityCooldown(int slot, IRandom random)
    {
        var value = GetAbilityCooldownTotal(slot);
        if (stats.positiveTraits.Contains(Trait.Blessed) && random.Range(0, 10) < 3)
        {
            value = 0;
            stats.wasTraitBlessed = true;
        }
        if (stats.HasBlessing(Blessing.Readiness)) value = Math.Max(0, value - 1);
        return value;
    }

    public int GetAbilityCooldownTotal(int slot) => slot switch
    {
        0 => stats.ability1Cooldown,
        1 => stats.ability2Cooldown,
        2 => stats.ability3Cooldown,
        3 => stats.ability4Cooldown,
        _ => 0,
    };

    /// <summary>The slot's level; an unknown slot reads the basic attack.</summary>
    public int GetAbilityLevel(int slot) => slot switch
    {
        1 => stats.ability2Level,
        2 => stats.ability3Level,
        3 => stats.ability4Level,
        _ => stats.ability1Level,
    };

    public void SetAbilityLevel(int slot, int level)
    {
        switch (slot)
        {
            case 1: stats.ability2Level = level; break;
            case 2: stats.ability3Level = level; break;
            case 3: stats.ability4Level = level; break;
            default: stats.ability1Level = level; break;
        }
    }

    public int IncreaseAbilityLevel(int slot)
    {
        SetAbilityLevel(slot, GetAbilityLevel(slot) + 1);
        return GetAbilityLevel(slot);
    }

    /// <summary>Turns a conjured elemental stays: fire follows slot 1, ice slot 2, rock slot 3.</summary>
    public int GetConjuredElementalTurnsRemaining(int elementalType) =>
        elementalType is >= 0 and <= 2
            ? GetAbilityLevel(elementalType + 1) switch { 2 or 3 => 4, 4 => 5, _ => 3 }
            : 3;

    internal void SetTemplate(int slot, SlotTemplate template)
    {
        switch (slot)
        {
            case 0: Fill(ref stats.ability1MinDamage, ref stats.ability1MaxDamage, ref stats.ability1Cooldown, ref stats.ability1ActionPointCost, ref stats.ability1EnergyCost, template); break;
            case 1: Fill(ref stats.ability2MinDamage, ref stats.ability2MaxDamage, ref stats.ability2Cooldown, ref stats.ability2ActionPointCost, ref stats.ability2EnergyCost, template); break;
            case 2: Fill(ref stats.ability3MinDamage, ref stats.ability3MaxDamage, ref stats.ability3Cooldown, ref stats.ability3ActionPointCost, ref stats.ability3EnergyCost, template); break;
            case 3: Fill(ref stats.ability4MinDamage, ref stats.ability4MaxDamage, ref stats.ability4Cooldown, ref stats.ability4ActionPointCost, ref stats.ability4EnergyCost, template); break;
        }
    }

    static void Fill(ref int minDamage, ref int maxDamage, ref int cooldown, ref int actionPointCost, ref int energyCost, SlotTemplate template) =>
        (minDamage, maxDamage, cooldown, actionPointCost, energyCost) =
            (template.MinDamage, template.MaxDamage, template.Cooldown, template.ActionPointCost, template.EnergyCost);
}
