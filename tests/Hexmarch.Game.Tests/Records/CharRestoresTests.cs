/*
 * Checks how food, potions, orbs and drains refill a hero's health, stamina and spirit. Hero sets
 * the three pools to exact values, Food makes an item with known restores, and each test calls
 * hero.Restores and compares the pools afterwards. A plain warrior's maximums, 28 health and 100
 * for the other two, explain many of the expected results.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Tests.Records.CharFixture;

namespace Hexmarch.Game.Tests.Records;

public class CharRestoresTests
{
    static Item Food(int health, int stamina, int spirit, Item.ItemType type = Item.ItemType.Food) =>
        new(0, new SystemRandom(1)) { typeOfItem = type, healthRestore = health, staminaRestore = stamina, spiritRestore = spirit };

    /// <summary>
    /// The pools are assigned directly, so tests can start from an empty or nearly full hero
    /// without any capping.
    /// </summary>
    static CharStats Hero(int health, int stamina, int spirit, bool poorAppetite = false)
    {
        var hero = Plain();
        if (poorAppetite) hero.With(Trait.PoorAppetite);
        (hero.healthPoints, hero.currentStamina, hero.currentSpirit) = (health, stamina, spirit);
        return hero;
    }

    /// <summary>
    /// The poor appetite's point comes off before the cap: 20 + 10 - 1 = 29 is cut to 28, where
    /// capping first would leave 27. In the third row health is 10 + 4 - 1 = 13.
    /// </summary>
    [Theory]
    // start health/stamina/spirit, poor appetite, item restores, result
    [InlineData(20, 50, 50, false, 10, 0, 0, 28, 50, 50)]
    [InlineData(20, 50, 50, true, 10, 0, 0, 28, 49, 49)]
    [InlineData(10, 50, 50, true, 4, 0, 6, 13, 49, 55)]
    [InlineData(10, 95, 98, false, 1, 10, 5, 11, 100, 100)]
    public void Eating_restores_up_to_the_maximums_and_a_poor_appetite_takes_one_of_each(
        int health, int stamina, int spirit, bool poorAppetite, int foodHealth, int foodStamina, int foodSpirit,
        int healthAfter, int staminaAfter, int spiritAfter)
    {
        var hero = Hero(health, stamina, spirit, poorAppetite);
        hero.Restores.ConsumeItem(Food(foodHealth, foodStamina, foodSpirit));
        Assert.Equal((healthAfter, staminaAfter, spiritAfter), (hero.healthPoints, hero.currentStamina, hero.currentSpirit));
    }

    [Fact]
    public void A_poor_appetite_never_drains_a_pool_below_empty_nor_kills()
    {
        var hero = Hero(1, 0, 0, poorAppetite: true);
        hero.Restores.ConsumeItem(Food(0, 0, 0, Item.ItemType.Potion));

        // The penalty applies to a potion as well. Health stops at 1, stamina and spirit at 0.
        Assert.Equal((1, 0, 0), (hero.healthPoints, hero.currentStamina, hero.currentSpirit));
    }

    [Fact]
    public void Only_food_potions_and_orbs_do_anything_in_town()
    {
        var hero = Hero(10, 10, 10);
        hero.Restores.ConsumeItem(Food(5, 5, 5, Item.ItemType.Bandage));
        Assert.Equal((10, 10, 10, 0), (hero.healthPoints, hero.currentStamina, hero.currentSpirit, hero.currentXP));

        hero.Restores.ConsumeItem(Food(5, 5, 5, Item.ItemType.XpOrb));
        // An orb gives 100 experience and ignores the restore values it carries, so health stays
        // at 10.
        Assert.Equal((10, 100), (hero.healthPoints, hero.currentXP));
    }

    [Fact]
    public void Caring_heroes_get_half_rounded_down()
    {
        var hero = Hero(10, 10, 10);
        var potion = Food(5, 3, 9);
        hero.Restores.RestoreHealthForCaring(potion);
        hero.Restores.RestoreStaminaForCaring(potion);
        hero.Restores.RestoreSpiritForCaring(potion);
        // Half of 5, 3 and 9 is 2, 1 and 4. Health then gains one more from this call, which gives
        // 10 + 2 + 1 = 13.
        hero.Restores.RestoreHealthForKind(potion);

        Assert.Equal((13, 11, 14), (hero.healthPoints, hero.currentStamina, hero.currentSpirit));
    }

    /// <summary>
    /// The level is that of the second ability. Level 5 is past the table and drains as level 0
    /// does: 2, or 3 from a bleeding target.
    /// </summary>
    [Theory]
    [InlineData(0, false, 2)]
    [InlineData(0, true, 3)]
    [InlineData(3, true, 9)]
    [InlineData(4, false, 6)]
    [InlineData(5, true, 3)]
    public void The_drain_grows_with_its_level_and_from_the_bleeding(int level, bool bleeding, int drained)
    {
        var hero = Hero(1, 0, 0);
        hero.ability2Level = level;

        Assert.Equal(drained, hero.Restores.RestoreHealthByDrainVampiric(bleeding));
        Assert.Equal(1 + drained, hero.healthPoints);
    }

    [Fact]
    public void A_drain_reports_what_it_took_even_past_full_health()
    {
        var hero = Hero(27, 0, 0);
        // Only one point fits below the maximum of 28, yet the full 2 is returned. A caller must
        // not take the result as health gained.
        Assert.Equal(2, hero.Restores.RestoreHealthByDrainVampiric(false));
        Assert.Equal(28, hero.healthPoints);
    }

    /// <summary>
    /// The amount follows the first ability's level, from 3 at level 0 to 7 at level 4, and falls
    /// back to 3 at level 5.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    [InlineData(4, 7)]
    [InlineData(5, 3)]
    public void The_conjurers_weapon_steals_more_stamina_as_it_is_enhanced(int level, int stolen)
    {
        var hero = Hero(1, 50, 0);
        hero.ability1Level = level;
        hero.Restores.RestoreStaminaByConjurerWeaponHit();
        Assert.Equal(50 + stolen, hero.currentStamina);
    }

    [Fact]
    public void Plain_restores_cap_at_the_effective_maximums()
    {
        var hero = Hero(1, 1, 1).With(Condition.BlackFlesh);
        hero.GetMaxSpirit();
        hero.Restores.RestoreHealth(100);
        hero.Restores.RestoreStamina(100);
        hero.Restores.RestoreSpirit(100);
        hero.Restores.GiveXpFromOrb();

        // BlackFlesh lowers the maximums from 28, 100 and 100 to 18, 60 and 70, and restoring 100
        // stops at those.
        Assert.Equal((18, 60, 70, 100), (hero.healthPoints, hero.currentStamina, hero.currentSpirit, hero.currentXP));
    }
}
