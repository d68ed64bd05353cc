/*
 * Tests the buying of gem slots through GemSlotWorks, without a scene. Each test makes a fresh
 * hero, writes the ratings or gold it needs straight into the fields, then asks a slot whether it
 * is allowed or buys it from a purse. Armour slots are taken through NextArmorSlot, whose answer
 * depends on what has been cut before, so the order of purchases matters.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Workshop;

public sealed class GemSlotTests
{
    static CharStats Hero() => new(CharClass.Paladin, 0, new SystemRandom(1));

    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(3, 0, true)]
    [InlineData(0, 3, true)]
    public void The_weapon_takes_a_gem_slot_from_weapon_or_spell_power_three(int attack, int magic, bool allowed)
    {
        var hero = Hero();
        (hero.attackPower, hero.magicPower) = (attack, magic);

        Assert.Equal(allowed, GemSlotWorks.WeaponSlot.Allowed(hero));
    }

    /// <summary>
    /// The higher of the two ratings must reach twice the number of the slot: 2, 4, then 6. They
    /// are not added together, since 5 and 5 still fail the third slot.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, "requiresArmorLevel1", false)]
    [InlineData(0, 2, 1, "requiresArmorLevel1", true)]
    [InlineData(1, 3, 1, "requiresArmorLevel2", false)]
    [InlineData(1, 1, 4, "requiresArmorLevel2", true)]
    [InlineData(2, 5, 5, "requiresArmorLevel3", false)]
    [InlineData(2, 6, 0, "requiresArmorLevel3", true)]
    public void The_armour_cuts_its_slots_in_order_each_asking_two_more_armour_or_magic_armour(int cut, int armour, int magicArmour, string requires, bool allowed)
    {
        var hero = Hero();
        (hero.defenseRating, hero.magicDefenseRating) = (armour, magicArmour);
        // Cut hands back a reference to the hero's own flag, so assigning to it marks the slot as
        // cut without paying.
        for (var k = 0; k < cut; k++) GemSlotWorks.ArmorSlots[k].Cut(hero) = true;

        var next = GemSlotWorks.NextArmorSlot(hero);

        Assert.NotNull(next);
        Assert.Equal(requires, next.RequiresKey);
        Assert.Equal(allowed, next.Allowed(hero));
    }

    [Fact]
    public void Gold_exactly_the_price_cuts_the_slot_and_a_coin_less_is_refused()
    {
        var hero = Hero();
        var purse = new Purse { currentGold = 1999 };

        Assert.False(GemSlotWorks.Buy(purse, hero, GemSlotWorks.WeaponSlot, 2000, out var tooPoor));
        Assert.True(tooPoor);
        Assert.False(hero.hasWeaponGem1);

        purse.currentGold = 2000;
        Assert.True(GemSlotWorks.Buy(purse, hero, GemSlotWorks.WeaponSlot, 2000, out tooPoor));
        Assert.False(tooPoor);
        Assert.True(hero.hasWeaponGem1);
        Assert.Equal(0, purse.currentGold);
    }

    [Fact]
    public void Armour_slots_are_cut_first_to_third_and_a_full_armour_takes_no_more_gold()
    {
        var hero = Hero();
        var purse = new Purse { currentGold = 10_000 };

        for (var i = 0; i < 3; i++) GemSlotWorks.Buy(purse, hero, GemSlotWorks.NextArmorSlot(hero), 1500, out _);

        Assert.Equal((true, true, true), (hero.hasArmorGem1, hero.hasArmorGem2, hero.hasArmorGem3));
        Assert.Null(GemSlotWorks.NextArmorSlot(hero));
        // With three slots cut NextArmorSlot gives null, so Buy must take a null slot, and on the
        // next line a null hero, by returning false with the gold left at 5500.
        Assert.False(GemSlotWorks.Buy(purse, hero, GemSlotWorks.NextArmorSlot(hero), 1500, out _));
        Assert.False(GemSlotWorks.Buy(purse, null, GemSlotWorks.WeaponSlot, 2000, out _));
        Assert.Equal(10_000 - 3 * 1500, purse.currentGold);
    }
}
