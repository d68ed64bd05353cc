/*
 * Checks how Morale changes the conditions, spirit, stamina and health of a company, both in the
 * rolls made on entering a new area and in single events such as a critical blow or found loot.
 * Hero places a rested company member, and NewArea runs the entry rolls to their end with scripted
 * dice. The Draws it returns holds the ranges asked for, from which the tests read the odds. Rolls
 * beyond the script give the lowest number. Several tests call NewArea again and build on the
 * stats the earlier area left.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Npc;

public sealed class MoraleTests : IDisposable
{
    readonly NpcArena arena = new();

    public MoraleTests()
    {
        var manager = arena.Arena.Game.Manager;
        // The badlands heat needs area 1 and a travel point past the first, so starting at 0 and 0
        // keeps it out of the other tests.
        manager.selectedAdventureArea = 0;
        manager.currentTravel = 0;
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Counted up before use: the first hero stands one cell West, the second two, so no two share
    /// a cell. xUnit makes a new instance for each case, which starts the count at 0 again.
    /// </summary>
    int heroes;

    /// <summary>A hero of the company with the traits, rested, in good spirit.</summary>
    CharacterObject Hero(params Trait[] traits)
    {
        var hero = arena.Hero(arena.At(HexDirection.West, ++heroes));
        var stats = hero.Stats;
        // The trait's number decides its list: below 100 is positive, from 100 on negative.
        foreach (var trait in traits) ((int)trait < 100 ? stats.positiveTraits : stats.negativeTraits).Add(trait);
        stats.currentSpirit = 80;
        stats.daysWithoutSleep = 0;
        stats.pathsOnRain = 0;
        return hero;
    }

    /// <summary>The rolls of a new area, with the draws given; the waits between them are skipped.</summary>
    Draws NewArea(params int[] draws)
    {
        var script = new Draws(draws);
        var rolls = new Morale(arena.Arena.Map, script).CheckForTraitsOrConditionsAtStart();
        // Stepping the enumerator by hand runs the rolls at once, without the game clock.
        while (rolls.MoveNext()) { }
        return script;
    }

    [Fact]
    public void A_sickly_hero_long_without_sleep_who_is_exhausted_always_gets_a_weak_foot()
    {
        var hero = Hero(Trait.Sickly);
        hero.Stats.daysWithoutSleep = 8;
        hero.Stats.conditions.Add(Condition.Exhausted);
        // The tired and exhausted rolls fail; the weak foot's cannot.
        var draws = NewArea(1, 1);
        // The weak foot takes the place of the exhaustion instead of joining it, so one condition
        // is left.
        Assert.Equal([Condition.WeakFoot], hero.Stats.conditions);
        // A roll hits on 0. The two scripted 1s miss at one in two, and the range (0, 1) can only
        // give 0, which is why the third roll cannot fail.
        Assert.Equal([(0, 2), (0, 2), (0, 1)], draws.Asked);
    }

    [Fact]
    public void Sleeplessness_can_go_from_nothing_to_a_weak_foot_in_one_area()
    {
        var hero = Hero();
        hero.Stats.daysWithoutSleep = 8;
        // Three hits in a row climb from tired to exhausted to weak foot, each taking the place of
        // the one before.
        NewArea(0, 0, 0);
        Assert.Equal([Condition.WeakFoot], hero.Stats.conditions);
    }

    [Theory]
    [InlineData(false, 13)]
    [InlineData(true, 12)]
    public void The_health_amulet_makes_tiredness_much_rarer(bool sickly, int odds)
    {
        var hero = sickly ? Hero(Trait.Sickly) : Hero();
        arena.Arena.Wear(hero, Amulet.Health);
        hero.Stats.daysWithoutSleep = 4;
        var draws = NewArea(0);
        // Only the first range asked for is the tiredness roll; being sickly shortens the odds
        // from one in 13 to one in 12.
        Assert.Equal((0, odds), draws.Asked[0]);
        Assert.Equal([Condition.Tired], hero.Stats.conditions);
    }

    [Fact]
    public void Walking_in_the_rain_chills_only_a_low_spirited_hero_and_a_dry_area_clears_the_count()
    {
        arena.Arena.Map.Weather.rainIntensityValue = 1;
        var cheerful = Hero();
        cheerful.Stats.currentSpirit = 100;
        // Unscripted rolls give 0, which would hit, so conditions still empty after four areas
        // show that high spirit keeps the chill away altogether. The count of rainy areas grows
        // all the same.
        for (var area = 0; area < 4; area++) NewArea();
        Assert.Equal(4, cheerful.Stats.pathsOnRain);
        Assert.Empty(cheerful.Stats.conditions);

        // Only the spirit is changed; the four rainy areas already counted carry over.
        cheerful.Stats.currentSpirit = 20;
        NewArea(0);
        Assert.Equal([Condition.Cold], cheerful.Stats.conditions);

        // A cold caught days ago turns to pneumonia.
        cheerful.Stats.daysWithCold = 2;
        NewArea(0);
        Assert.Equal([Condition.Pneumonia], cheerful.Stats.conditions);

        arena.Arena.Map.Weather.rainIntensityValue = 0;
        NewArea();
        // One dry area sets the count straight back to 0, not down by one.
        Assert.Equal(0, cheerful.Stats.pathsOnRain);
    }

    [Fact]
    public void The_badlands_heat_tires_heroes_from_the_second_travel_point_on_unless_warded()
    {
        var manager = arena.Arena.Game.Manager;
        manager.selectedAdventureArea = 1;
        var bare = Hero();
        var warded = Hero();
        arena.Arena.Wear(warded, Amulet.RainWard);
        NewArea();
        Assert.Equal(100, bare.Stats.currentStamina);

        manager.currentTravel = 1;
        NewArea();
        // One area of heat costs 3 stamina, 100 to 97.
        Assert.Equal(97, bare.Stats.currentStamina);
        Assert.Equal(100, warded.Stats.currentStamina);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 4)]
    public void The_more_immature_heroes_the_likelier_one_mocks_another(int immature, int odds)
    {
        for (var i = 0; i < immature; i++) Hero(Trait.Immature);
        var mocked = Hero();
        // The last of the company is drawn from the others, the first variant of the mockery is spoken.
        var draws = NewArea(0, 0, immature - 1);
        Assert.Equal((0, immature), draws.Asked[0]);
        // With three immature heroes the odds are one in 2, with a single one they are one in 4.
        // In the first case the third draw, 2, is the last index among the three others, which is
        // the hero added last.
        Assert.Equal((0, odds), draws.Asked[1]);
        Assert.Equal(78, mocked.Stats.currentSpirit);
    }

    [Fact]
    public void A_demanding_hero_with_a_fat_purse_asks_more_readily_in_low_spirits()
    {
        var hero = Hero(Trait.Demanding);
        hero.gameInfo.Purse.currentGold = 700;
        hero.Stats.currentSpirit = 35;
        // The asker is drawn first, then its odds.
        var draws = NewArea(0, 1);
        // One demanding hero makes the first range (0, 1). At spirit 35 the odds are one in 15,
        // and the scripted 1 misses.
        Assert.Equal([(0, 1), (0, 15)], draws.Asked);
        Assert.Null(arena.Arena.Map.Morale.charThatIsDemaning);
        hero.Stats.currentSpirit = 20;
        // Built here instead of through NewArea, because the asker is read from the very Morale
        // whose rolls ran.
        var morale = new Morale(arena.Arena.Map, new Draws(0, 0));
        var rolls = morale.CheckForTraitsOrConditionsAtStart();
        while (rolls.MoveNext()) { }
        Assert.Equal(hero, morale.charThatIsDemaning);

        hero.gameInfo.Purse.currentGold = 600;
        // At 600 gold the purse is too light: not even the asker is drawn.
        Assert.Empty(NewArea().Asked);
    }

    [Fact]
    public void A_pessimists_gloom_costs_a_faint_hearted_hero_one_more_and_spares_nobody()
    {
        var pessimist = Hero();
        var faint = Hero(Trait.Fainthearted);
        arena.Arena.Map.Morale.LowerSpiritForEveryone(pessimist, 3);
        arena.Arena.Game.Run(0.5f);
        Assert.Equal(77, pessimist.Stats.currentSpirit);
        // The pessimist pays the plain 3, 80 to 77; the faint-hearted pays 3 and 1 more, 80 to 76.
        Assert.Equal(76, faint.Stats.currentSpirit);
    }

    [Fact]
    public void Envy_at_a_critical_blow_stings_the_envious_but_never_the_hero_who_struck_it()
    {
        var striker = Hero(Trait.Envious);
        var envious = Hero(Trait.Envious);
        var calm = Hero();
        // The striker has the envious trait as well, so only being passed in as the one who struck
        // can spare it the loss of 2.
        arena.Arena.Map.Morale.SetSetEnvyPlayerCharacterEnvy(striker);
        Assert.Equal(80, striker.Stats.currentSpirit);
        Assert.Equal(78, envious.Stats.currentSpirit);
        Assert.Equal(80, calm.Stats.currentSpirit);
    }

    [Fact]
    public void A_treasure_hunter_cheers_at_loot_up_to_full_spirit()
    {
        var hunter = Hero(Trait.TreasureHunter);
        var other = Hero();
        hunter.Stats.currentSpirit = 99;
        arena.Arena.Map.Morale.SetPlayerCharacterActionAfterPickUpLoot();
        // Starting at 99, this shows both the gain and that it stops at 100.
        Assert.Equal(100, hunter.Stats.currentSpirit);
        Assert.Equal(80, other.Stats.currentSpirit);
    }

    [Fact]
    public void A_kind_heros_meal_gives_every_other_standing_hero_a_point_of_health_but_never_raises_the_fallen()
    {
        var kind = Hero(Trait.Kind);
        var hurt = Hero();
        var whole = Hero();
        var fallen = Hero();
        kind.Stats.healthPoints = 10;
        hurt.Stats.healthPoints = 10;
        whole.Stats.healthPoints = whole.Stats.GetMaxHealth();
        fallen.Stats.healthPoints = 0;

        // A hearty meal, and still only the one point each.
        arena.Arena.Map.Morale.RestoreHealthUsingKindTraitFrom(kind, new Item(ItemId.Meal, arena.Arena.Game.Random));

        Assert.Equal(10, kind.Stats.healthPoints);
        Assert.Equal(11, hurt.Stats.healthPoints);
        // A hero at full health must not be lifted above its maximum.
        Assert.Equal(whole.Stats.GetMaxHealth(), whole.Stats.healthPoints);
        Assert.Equal(0, fallen.Stats.healthPoints);
    }
}
