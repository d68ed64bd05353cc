/*
 * Checks how a hero's ability slots answer for cost, damage, cooldown and level. Each test builds
 * a bare hero with CharFixture, writes the numbered ability fields directly, then asks through
 * hero.Abilities with a slot number counted from zero, so slot 1 reads the ability2 fields.
 * Injuries, traits, amulets and blessings are added in between to show how they bend the stored
 * value. Where chance matters a DrawScript supplies the draws, and its Left count shows whether
 * they were used up.
 */
using Hexmarch.Game.Records;
using static Hexmarch.Game.Tests.Records.CharFixture;

namespace Hexmarch.Game.Tests.Records;

public class AbilitySlotsTests
{
    /// <summary>
    /// The setup function changes the hero it is given and returns it, so a row can chain several
    /// effects. A stored cost of 0 stays 0 even with penalties, while reductions on a stored 3 stop
    /// at 1.
    /// </summary>
    public static TheoryData<string, Func<CharStats, CharStats>, int, int> EnergyCases => new()
    {
        // what the hero carries, stored cost, cost to pay
        { "nothing", s => s, 3, 3 },
        { "a free ability stays free", s => s.With(Condition.BoneBreak).With(Trait.Unfit), 0, 0 },
        { "tireless, thrift amulet and frugality never go below 1", s => s.With(Trait.Tireless).Wearing(Amulet.Thrift).With(Blessing.Frugality), 3, 1 },
        { "broken bone", s => s.With(Condition.BoneBreak), 3, 9 },
        { "fracture and unfit", s => s.With(Condition.BoneFracture).With(Trait.Unfit), 2, 6 },
    };

    [Theory]
    [MemberData(nameof(EnergyCases))]
    public void Stamina_costs_follow_traits_amulets_blessings_and_injuries(string carried, Func<CharStats, CharStats> setUp, int stored, int cost)
    {
        var hero = setUp(Plain());
        hero.ability2EnergyCost = stored;
        // Slot 1 is the second ability, hence the ability2 field above. The label goes in as the
        // failure message, so a failing row is named.
        Assert.True(cost == hero.Abilities.GetAbilityEnergyCost(1), carried);
    }

    [Fact]
    public void An_unknown_slot_costs_at_least_one_stamina_and_nothing_else()
    {
        var hero = Plain();
        Assert.Equal(1, hero.Abilities.GetAbilityEnergyCost(9));
        Assert.Equal((0, 0, 0, 0), (hero.Abilities.GetAbilityActionPointCost(9), hero.Abilities.GetAbilityCooldownTotal(9),
            hero.Abilities.GetMinDamageOfCurrentAbility(9), hero.Abilities.GetMaxDamageOfCurrentAbility(9)));
    }

    /// <summary>
    /// The rows fit a loss of 3 for a fracture and 6 for a break: 12 - 3 - 6 = 3 and 10 - 6 = 4,
    /// while 3 - 3 = 0 is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, 3)]
    [InlineData(3, true, false, 1)]
    [InlineData(10, true, true, 1)]
    [InlineData(12, true, true, 3)]
    [InlineData(10, false, true, 4)]
    public void Injuries_weaken_the_minimum_but_never_below_one(int min, bool fracture, bool broken, int expected)
    {
        var hero = Plain();
        if (fracture) hero.With(Condition.BoneFracture);
        if (broken) hero.With(Condition.BoneBreak);
        hero.ability3MinDamage = min;
        // The maximum lies above each minimum in the rows and must come back as 20, since injuries
        // touch only the lower end.
        hero.ability3MaxDamage = 20;

        Assert.Equal(expected, hero.Abilities.GetMinDamageOfCurrentAbility(2));
        Assert.Equal(20, hero.Abilities.GetMaxDamageOfCurrentAbility(2));
    }

    [Fact]
    public void A_conjurer_without_a_weapon_hits_with_the_first_abilitys_range()
    {
        var conjurer = Plain(CharClass.Conjurer);
        conjurer.SetSwordOrBow(false);

        Assert.Equal((2, 4), (conjurer.Abilities.GetMinDamageOfCurrentAbility(0), conjurer.Abilities.GetMaxDamageOfCurrentAbility(0)));
        // The totals come out one higher than the slot's own range at both ends, so the two
        // getters are not interchangeable.
        Assert.Equal((3, 5), (conjurer.Totals.GetMinDamage(0), conjurer.Totals.GetMaxDamage(0)));
    }

    /// <summary>
    /// With the blessed trait a draw of 2 waives the cooldown and a draw of 3 does not, which pins
    /// the boundary. Readiness takes one turn off, 4 to 3 or 2 to 1, but leaves 0 at 0.
    /// </summary>
    [Theory]
    // stored cooldown, blessed trait, readiness blessing, draw, cooldown, trait flag
    [InlineData(4, true, false, 2, 0, true)]
    [InlineData(4, true, false, 3, 4, false)]
    [InlineData(4, true, true, 9, 3, false)]
    [InlineData(2, false, true, -1, 1, false)]
    [InlineData(0, false, true, -1, 0, false)]
    public void A_cooldown_may_be_waived_by_the_blessed_and_shortened_by_readiness(
        int stored, bool blessed, bool readiness, int draw, int cooldown, bool waived)
    {
        var hero = Plain();
        if (blessed) hero.With(Trait.Blessed);
        if (readiness) hero.With(Blessing.Readiness);
        hero.ability4Cooldown = stored;
        // A draw of -1 in a row means that no draw is expected, so the script starts empty.
        var script = draw < 0 ? new DrawScript() : new DrawScript(draw);

        Assert.Equal(cooldown, hero.Abilities.GetAbilityCooldown(3, script));
        Assert.Equal(waived, hero.WasTraitBlessed());
        Assert.Equal(0, script.Left);
        // The total is the stored cooldown, unchanged by a waiver or by readiness.
        Assert.Equal(stored, hero.Abilities.GetAbilityCooldownTotal(3));
    }

    [Fact]
    public void The_blessed_flag_stays_until_it_is_cleared()
    {
        var hero = Plain().With(Trait.Blessed);
        hero.ability2Cooldown = 3;
        hero.Abilities.GetAbilityCooldown(1, new DrawScript(0));
        // The first call wins on 0 and sets the flag; this one loses on 5 yet does not reset it. A
        // caller that wants to know about a single cooldown must clear the flag beforehand.
        hero.Abilities.GetAbilityCooldown(1, new DrawScript(5));

        Assert.True(hero.WasTraitBlessed());
        hero.SetTraitWasBlessed(false);
        Assert.False(hero.WasTraitBlessed());
    }

    [Fact]
    public void Unknown_slots_read_and_raise_the_basic_attack()
    {
        var hero = Plain();
        hero.ability1Level = 2;

        Assert.Equal(2, hero.Abilities.GetAbilityLevel(7));
        // Slots 7 and -1 both land on the first ability, so its level goes from 2 to 3 here. The
        // return value is the new level.
        Assert.Equal(3, hero.Abilities.IncreaseAbilityLevel(-1));
        Assert.Equal(1, hero.Abilities.IncreaseAbilityLevel(3));
        hero.Abilities.SetAbilityLevel(2, 4);
        Assert.Equal((3, 0, 4, 1), (hero.ability1Level, hero.ability2Level, hero.ability3Level, hero.ability4Level));
    }

    [Theory]
    // elemental type, level of its slot, turns
    [InlineData(0, 0, 3)]
    [InlineData(0, 2, 4)]
    [InlineData(1, 3, 4)]
    [InlineData(2, 4, 5)]
    [InlineData(2, 5, 3)]
    [InlineData(3, 4, 3)]
    public void Conjured_elementals_last_longer_as_their_ability_rises(int type, int level, int turns)
    {
        var conjurer = Plain(CharClass.Conjurer);
        // Types 0 to 2 follow slots 1 to 3. Type 3 is clamped to slot 3 as well, but level 4 there
        // still gives it the base 3 turns, against 5 for type 2. Level 5 drops back to 3.
        conjurer.Abilities.SetAbilityLevel(Math.Clamp(type + 1, 1, 3), level);
        Assert.Equal(turns, conjurer.Abilities.GetConjuredElementalTurnsRemaining(type));
    }
}
