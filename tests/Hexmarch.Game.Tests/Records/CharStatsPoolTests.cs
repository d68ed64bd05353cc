/*
 * Pins the pools, maximums and prices that a hero's CharStats works out from its level, amulet,
 * blessings, conditions and traits. The tests start from the hero that Plain builds, change it in
 * place, then call a getter or setter and compare plain numbers. Several also read the public
 * field behind a getter, because the stored copy has to agree with the computed value. Random
 * prices are checked twice, once with a scripted draw for the bound and once with a seeded source
 * for the spread.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Tests.Records.CharFixture;

namespace Hexmarch.Game.Tests.Records;

public class CharStatsPoolTests
{
    /// <summary>
    /// The delegates change the hero they are given and return it, so calls can be chained. Stamina
    /// adds up: sluggishness takes 10 and black flesh 40, so both leave 50, and the endurance
    /// blessing's 30 brings that to 80. With all the illnesses the sum falls to -10 and is kept, so
    /// this maximum has no floor at zero.
    /// </summary>
    public static TheoryData<string, Func<CharStats, CharStats>, int, int> MaximumCases => new()
    {
        // what the hero carries, max health at level 1 from 28, stamina maximum
        { "nothing", s => s, 28, 100 },
        { "vitality amulet", s => s.Wearing(Amulet.Vitality), 36, 100 },
        { "vitality blessing", s => s.With(Blessing.Vitality), 38, 100 },
        { "pneumonia and black flesh", s => s.With(Condition.Pneumonia, Condition.BlackFlesh), 12, 40 },
        { "every illness", s => s.With(Condition.Cold, Condition.Pneumonia, Condition.Tired, Condition.Exhausted, Condition.WeakFoot, Condition.BlackFlesh), 12, -10 },
        { "endurance blessing", s => s.With(Blessing.Endurance), 28, 130 },
        { "sluggish with black flesh", s => { s.isSlughish = true; return s.With(Condition.BlackFlesh); }, 18, 50 },
        { "sluggish with black flesh, blessed", s => { s.isSlughish = true; return s.With(Condition.BlackFlesh).With(Blessing.Endurance); }, 18, 80 },
    };

    [Theory]
    [MemberData(nameof(MaximumCases))]
    public void Amulets_blessings_and_illness_move_the_maximums(string carried, Func<CharStats, CharStats> setUp, int maxHealth, int maxStamina)
    {
        var hero = setUp(Plain());

        // A plain comparison under Assert.True lets the row's label appear as the failure message,
        // which Assert.Equal would not show.
        Assert.True(maxHealth == hero.GetMaxHealth(), carried);
        Assert.Equal(maxStamina, hero.GetMaxStamina());
        // Read after the getter has run: the field must hold the same figure, negative ones
        // included.
        Assert.Equal(maxStamina, hero.maxStaminaPoints);
    }

    [Fact]
    public void Each_level_above_the_first_adds_a_point_of_health()
    {
        var hero = Plain();
        // Four levels above the first give 28 + 4 = 32.
        hero.currentLevel = 5;

        Assert.Equal(32, hero.GetMaxHealth());
        // The stored maximum is checked only after this refresh, so code that raises the level
        // should not count on the field having followed by itself.
        hero.RefreshMaxHealthPoints();
        Assert.Equal(32, hero.maxHealthPoints);
    }

    [Fact]
    public void Black_flesh_caps_spirit_at_seventy_and_the_cap_is_kept()
    {
        var hero = Plain().With(Condition.BlackFlesh);

        Assert.Equal(70, hero.GetMaxSpirit());
        Assert.Equal(70, hero.maxSpiritPoints);
        // From here each call aims past one end of 0 to 70: 150 gives 70, -5 gives 0, 0 + 200
        // gives 70 and 70 - 500 gives 0. Setting, adding and taking must all clamp to the capped
        // maximum rather than to 100.
        hero.SetSpirit(150);
        Assert.Equal(70, hero.currentSpirit);
        hero.SetSpirit(-5);
        Assert.Equal(0, hero.currentSpirit);
        hero.AddSpirit(200);
        Assert.Equal(70, hero.currentSpirit);
        hero.TakeSpirit(500);
        Assert.Equal(0, hero.currentSpirit);
    }

    [Fact]
    public void Spent_pools_stop_at_zero()
    {
        var hero = Plain();
        hero.HitHealth(40);
        hero.TakeStamina(400);
        hero.SetActionPoints(-2);
        hero.SetStamina(-3);

        Assert.Equal((0, 0, 0), (hero.healthPoints, hero.currentStamina, hero.actionPoints));
        hero.healthPoints = 5;
        // The forecast is 5 - 9 = -4, not clamped like a real hit, so a caller can see by how much
        // a blow would kill. The next assertion shows that asking costs no health.
        Assert.Equal(-4, hero.GetCurrentHealthAfterPossibleHit(9));
        Assert.Equal(5, hero.healthPoints);
    }

    [Fact]
    public void Swiftness_and_haste_each_give_an_action_point()
    {
        var hero = Plain().Wearing(Amulet.Swiftness).With(Blessing.Haste);
        // The refill comes before any call to the maximum's getter, so it has to count the amulet
        // and the blessing itself: 3 + 1 + 1 = 5.
        hero.ResetActionPoints();

        Assert.Equal(5, hero.GetMaxActionPoints());
        Assert.Equal(5, hero.actionPoints);
    }

    [Fact]
    public void Turning_sluggish_lowers_stamina_to_the_new_maximum()
    {
        var hero = Plain();
        // Setting the flag must also cut the current stamina, here from 100 to 90, or the hero
        // would hold more than the maximum.
        hero.SetSlugish(true);

        Assert.Equal(90, hero.currentStamina);
        hero.SetSlugish(false);
        hero.SetMaxStamina();
        Assert.Equal(100, hero.currentStamina);
    }

    /// <summary>
    /// Blacksmith pieces follow 6 plus 2 for each point of power, less 2 for a handy hero: power 3
    /// with Handy gives 6 + 6 - 2 = 10, and power 5 without it gives 16.
    /// </summary>
    [Theory]
    // power, handy, scholar, library pieces/books, blacksmith pieces/books
    [InlineData(0, false, false, 2, 6, 6, 2)]
    [InlineData(3, true, false, 4, 12, 10, 6)]
    [InlineData(0, true, true, 1, 4, 4, 1)]
    [InlineData(5, false, true, 9, 14, 16, 7)]
    public void Upgrades_cost_more_as_the_value_rises_and_less_for_the_handy_and_the_scholarly(
        int value, bool handy, bool scholar, int libraryPieces, int libraryBooks, int smithPieces, int smithBooks)
    {
        var hero = Plain();
        if (handy) hero.With(Trait.Handy);
        if (scholar) hero.With(Trait.Scholar);
        // One number goes into both powers because the library prices by magicPower and the
        // blacksmith by attackPower. The two resets must come after it and after the traits, since
        // the costs are stored when they run.
        hero.magicPower = hero.attackPower = value;
        hero.ResetLibraryMagicWeaponValues();
        hero.ResetBlacksmithWeaponValues();

        Assert.Equal((libraryPieces, libraryBooks), (hero.magicWeaponPiecesLeftToUpgrade, hero.magicWeaponBooksLeftToUpgrade));
        Assert.Equal((smithPieces, smithBooks), (hero.weaponPiecesLeftToUpgrade, hero.weaponBooksLeftToUpgrade));
    }

    /// <summary>
    /// Numbers outside 0 to 2, on either side, fall back to melee instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, CharStats.AttackType.melee)]
    [InlineData(1, CharStats.AttackType.ranged)]
    [InlineData(2, CharStats.AttackType.magic)]
    [InlineData(7, CharStats.AttackType.melee)]
    [InlineData(-1, CharStats.AttackType.melee)]
    public void Unknown_attack_numbers_mean_melee(int number, CharStats.AttackType expected) =>
        Assert.Equal(expected, CharStats.GetTypeOfAttackFromInt(number));

    [Fact]
    public void A_hire_price_is_drawn_between_550_and_679()
    {
        var hero = Plain();
        // DrawScript fails if 679 lies outside the requested range or if a second draw is made, so
        // the price takes one draw whose exclusive upper bound is above 679.
        hero.GeneratePriceToHire(new DrawScript(679));
        Assert.Equal(679, hero.priceToHire);

        var random = new SystemRandom(3);
        for (var i = 0; i < 200; i++)
        {
            hero.GeneratePriceToHire(random);
            Assert.InRange(hero.priceToHire, 550, 679);
        }
    }

    [Fact]
    public void A_name_never_keeps_a_field_or_line_separator()
    {
        var hero = Plain();
        // The semicolon and both line-break characters are removed, not replaced, so the parts
        // close up. Left in, they would split the hero's saved text in the wrong place.
        hero.SetName("Bran;da\r\nle");
        Assert.Equal("Brandale", hero.characterName);
    }
}
