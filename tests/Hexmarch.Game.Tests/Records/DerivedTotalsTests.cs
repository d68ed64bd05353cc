/*
 * Checks how Totals combines a hero's base values with bonuses from rings, gems, amulets, traits
 * and conditions. Equipment is swapped on a hero from Plain, and the totals are read again after
 * each change, so they have to follow the hero's present state. The tests centre on the details
 * that are easy to break: rounding per item, bonuses that cancel out, and which totals stop at
 * zero.
 */
using Hexmarch.Game.Records;
using static Hexmarch.Game.Tests.Records.CharFixture;

namespace Hexmarch.Game.Tests.Records;

public class DerivedTotalsTests
{
    [Fact]
    public void A_hero_wearing_nothing_has_only_its_base_values()
    {
        var hero = Plain();
        var totals = hero.Totals;

        Assert.False(totals.HasAttackFromItems());
        Assert.Equal((1, 0, 2, 0), (totals.GetTotalAttackPower(), totals.GetTotalMagicAttackPower(), totals.GetTotalArmor(), totals.GetTotalMagicArmor()));
        Assert.Equal((85, 5, 1.7f), (totals.GetTotalHitChance(), totals.GetTotalCriticalHitChance(), totals.GetTotalCriticalDamage()));
        Assert.Equal((6, 10, 6), (totals.GetTotalDodgeChance(), totals.GetTotalBlockChance(), totals.GetTotalBlockProjectileChance()));
    }

    /// <summary>
    /// Each bonus is rounded before adding: 2.5 and 2.5 become 2 + 2 = 4, not 5, and 0.5 twice
    /// gives 0, not 1. With -1.5 and 0.4 it is -2 + 0 = -2, where rounding the sum would give -1.
    /// </summary>
    [Theory]
    // two ring bonuses, their rounded sum
    [InlineData(2.5f, 2.5f, 4)]
    [InlineData(1.5f, 2.5f, 4)]
    [InlineData(0.5f, 0.5f, 0)]
    [InlineData(-1.5f, 0.4f, -2)]
    [InlineData(3.6f, 0f, 4)]
    public void Fractional_item_bonuses_round_each_on_its_own_halves_to_even(float first, float second, int sum)
    {
        // The same fraction goes into hit, dodge and block, so one row checks that all three
        // getters round alike.
        var hero = Plain();
        hero.ring1Equipped = Bonus(hit: first, dodge: first, block: first);
        hero.ring2Equipped = Bonus(hit: second, dodge: second, block: second);

        Assert.Equal(sum, hero.Totals.GetHitChanceFromItems());
        Assert.Equal(sum, hero.Totals.GetDodgeChanceFromItems());
        Assert.Equal(sum, hero.Totals.GetBlockChanceFromItems());
    }

    [Fact]
    public void All_seven_slots_count_and_damage_bonuses_can_cancel_out()
    {
        var hero = Plain();
        hero.ring1Equipped = Bonus(damage: -1);
        hero.ring2Equipped = Bonus(damage: 1);
        // -1 + 1 = 0, so the answer depends on the sum of the damage bonuses and not on whether an
        // item with one is worn.
        Assert.False(hero.Totals.HasAttackFromItems());

        hero.weaponGem1Equipped = Bonus(damage: 2);
        hero.armorGem1Equipped = Bonus(damage: 1);
        hero.armorGem2Equipped = Bonus(damage: 1);
        hero.armorGem3Equipped = Bonus(damage: 1);
        Assert.True(hero.Totals.HasAttackFromItems());
        Assert.Equal(5, hero.Totals.GetAttackFromItems());
        // The gems add 2 + 1 + 1 + 1 = 5 to the first ability's range of 3 to 5 and, below, to the
        // base attack power of 1.
        Assert.Equal((8, 10), (hero.Totals.GetTotalMinDamage(0), hero.Totals.GetTotalMaxDamage(0)));
        Assert.Equal(6, hero.Totals.GetTotalAttackPower());
    }

    [Fact]
    public void Critical_damage_rounds_to_one_decimal()
    {
        var hero = Plain();
        hero.criticalDamage = 1.5f;
        hero.ring1Equipped = Bonus(critDamage: 0.3f);
        hero.ring2Equipped = Bonus(critDamage: 0.2f);

        // Exact comparison holds because the sum is rounded to one decimal, which removes float
        // noise from 0.3 + 0.2.
        Assert.Equal(0.5f, hero.Totals.GetCriticalDamageFromItems());
        Assert.Equal(2.0f, hero.Totals.GetTotalCriticalDamage());

        // 0.3 + 0.04 = 0.34 comes back as 0.3, so a bonus this small can vanish.
        hero.ring2Equipped = Bonus(critDamage: 0.04f);
        Assert.Equal(0.3f, hero.Totals.GetCriticalDamageFromItems());
    }

    /// <summary>
    /// A clumsy hero with a weak foot loses 5 block, 2 to -3, while dodge stops at 0. Exhaustion
    /// takes 3 from each: dodge 4 to 1, blocks 2 to -1.
    /// </summary>
    public static TheoryData<string, Func<CharStats, CharStats>, int, int, int> DefenceCases => new()
    {
        // what the hero carries, from dodge 4 / block 2 / projectile block 2: dodge, block, projectile block
        { "nothing", s => s, 4, 2, 2 },
        { "clumsy with a weak foot", s => s.With(Trait.Clumsy).With(Condition.WeakFoot), 0, -3, -3 },
        { "exhausted", s => s.With(Condition.Exhausted), 1, -1, -1 },
        { "shield bearer with the guard amulet", s => s.With(Trait.ShieldBearer).Wearing(Amulet.Guard), 4, 22, 20 },
    };

    [Theory]
    [MemberData(nameof(DefenceCases))]
    public void Dodge_stops_at_zero_while_a_block_may_go_negative(string carried, Func<CharStats, CharStats> setUp, int dodge, int block, int projectile)
    {
        // The base chances are overwritten after the setup has run. This works because the totals
        // are calculated when asked for, not when a trait or amulet is added.
        var hero = setUp(Plain());
        (hero.dodgeChance, hero.blockMeleeChance, hero.blockProjectileChance) = (4, 2, 2);

        Assert.True((dodge, block, projectile) == (hero.Totals.GetTotalDodgeChance(), hero.Totals.GetTotalBlockChance(),
            hero.Totals.GetTotalBlockProjectileChance()), carried);
    }

    [Fact]
    public void The_might_and_protection_amulets_raise_both_powers_and_both_armours()
    {
        var mighty = Plain().Wearing(Amulet.Might);
        // Might adds 3 to both powers, 1 to 4 and 0 to 3.
        Assert.Equal((4, 3), (mighty.Totals.GetTotalAttackPower(), mighty.Totals.GetTotalMagicAttackPower()));

        var guarded = Plain().Wearing(Amulet.Protection);
        // Protection is uneven: armour gains 4, from 2 to 6, but magic armour only 2, from 0.
        Assert.Equal((6, 2), (guarded.Totals.GetTotalArmor(), guarded.Totals.GetTotalMagicArmor()));
    }
}
