/*
 * Checks the rules by which a slot takes or refuses a hero dropped on it, through HeroSlots.Drop.
 * The table Cases holds the rules that need just a state of the hero and a yes or no; the tests
 * after it cover prices, the haggler's coin and places that are already taken. Besides the
 * placement they look at the purse and at what was written in the town log, since some refusals
 * are silent and others must give a reason.
 */
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Slots;

public sealed class DropRulesTests : IDisposable
{
    readonly TownWithParty town = new();

    public void Dispose() => town.Dispose();

    /// <summary>
    /// Setup changes the hero before the drop, and Placed says whether he holds the slot
    /// afterwards. Line is the key of the text the log must gain; null means the temple's line
    /// about treatment must not appear.
    /// </summary>
    sealed record Case(HeroSlotKind Kind, int Index, Action<CharStats> Setup, bool Placed, string? Line = null);

    static readonly Action<CharStats> Nothing = _ => { };
    static readonly Action<CharStats> OnTreatment = h => h.daysOnTreatment = 2;
    /// <summary>
    /// The flag and the bed go together, since the index alone cannot tell the first bed from no
    /// bed.
    /// </summary>
    static readonly Action<CharStats> Sleeping = h => (h.isSleepingOnInn, h.indexOfTheBed) = (true, 2);

    /// <summary>
    /// The key is the name the test runner shows, so it states the rule in words. To cover a new
    /// rule, add an entry here.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["a free hero takes the second bed"] = new(HeroSlotKind.SleepingBed, 1, Nothing, true),
        ["a hero who is drinking does not go to bed"] = new(HeroSlotKind.SleepingBed, 0, h => h.drikingTimer = 40, false),
        ["a hero on treatment is kept from the bed with the temple's line"] = new(HeroSlotKind.SleepingBed, 0, OnTreatment, false, "charIsOnTreatment"),
        ["a hero on treatment is kept from the meal with the temple's line"] = new(HeroSlotKind.Meal, 0, OnTreatment, false, "charIsOnTreatment"),
        ["a hero on treatment is kept from the drink with the temple's line"] = new(HeroSlotKind.Drink, 0, OnTreatment, false, "charIsOnTreatment"),
        ["a hero on treatment may still study at the library"] = new(HeroSlotKind.LibraryUpdateWeaponArmor, 0, OnTreatment, true),
        ["a hero on treatment may still work the forge"] = new(HeroSlotKind.BlacksmithCreateGemSlots, 0, OnTreatment, true),
        ["a sleeper is not served a meal and nothing is said"] = new(HeroSlotKind.Meal, 0, Sleeping, false),
        ["a sleeper stays out of the library"] = new(HeroSlotKind.LibraryEnhanceAbilities, 0, Sleeping, false),
        ["a sleeper stays out of the forge"] = new(HeroSlotKind.BlacksmithEnhanceAbilities, 0, Sleeping, false),
        ["a sleeper stays out of the temple"] = new(HeroSlotKind.TemplePrayingSlot, 0, Sleeping, false),
        ["a sleeper stays out of the job's party"] = new(HeroSlotKind.ReadyForQuest, 3, Sleeping, false),
        ["a hero on treatment stays out of the job's party with the temple's line"] = new(HeroSlotKind.ReadyForQuest, 0, OnTreatment, false, "charIsOnTreatment"),
        ["a hero in a treatment seat moves to another free one"] = new(HeroSlotKind.TempleTreatmentSlot, 2, h => (h.isOnTempleTreatConditionSlot, h.tempPositionOnTreatment) = (true, 0), true),
        ["a praying hero cannot pray in a second seat"] = new(HeroSlotKind.TemplePrayingSlot, 1, h => (h.isOnTempleBlessingSlot, h.tempPositionOnBlessing) = (true, 0), false),
        ["a praying hero is not taken for treatment"] = new(HeroSlotKind.TempleTreatmentSlot, 1, h => (h.isOnTempleBlessingSlot, h.tempPositionOnBlessing) = (true, 0), false),
        ["a hero in the job's party moves to another free place"] = new(HeroSlotKind.ReadyForQuest, 4, h => h.indexInTheReadyQuest = 1, true),
    };

    /// <summary>
    /// Only the names go to the runner, because a case holds a delegate, which cannot be written
    /// out as test data. The test looks the case up again by its name.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_dropped_hero_goes_in_only_by_the_rules_of_the_slot(string name)
    {
        var c = Cases[name];
        // Gold for any of the slots, so that no case fails on its price.
        town.Gold = 1000;
        var hero = town.Party[1];
        c.Setup(hero);
        var slots = town.Slots();
        var slot = town.SlotOf(c.Kind, c.Index);
        // The log may already hold text, so its length now marks where the lines of this drop
        // begin.
        var before = town.TownLog;

        slots.Drop(hero, slot);

        // Asks about this very slot. A hero who moves from treatment seat 0 to seat 2 must hold
        // seat 2, and one who stays praying in seat 0 does not hold seat 1.
        Assert.Equal(c.Placed, slots.Holds(hero, slot));
        // A drop ends the drag whether or not the slot took the hero.
        Assert.False(slots.isDragginCharInTown);
        var written = town.TownLog[before.Length..];
        if (c.Line is { } key) Assert.Contains(town.Text(key), written);
        else Assert.DoesNotContain(town.Text("charIsOnTreatment"), written);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_bed_takes_the_hero_with_exactly_its_price_and_refuses_one_gold_less(int spare, bool sleeps)
    {
        // Read from the game and not written as a number, so the test keeps to the exact limit if
        // the price changes.
        var price = town.Manager.gameInfo.Prices.rentBedPrice;
        town.Gold = price + spare;
        var hero = town.Party[0];

        town.Slots().Drop(hero, town.Manager.Inn.Bed3Slot);

        Assert.Equal(sleeps, hero.isSleepingOnInn);
        // The third bed is index 2. The 0 for a refused hero is merely the value he started with,
        // so it counts only together with the flag above.
        Assert.Equal(sleeps ? 2 : 0, hero.indexOfTheBed);
        // With exactly the price the purse ends at 0; with one gold less nothing is taken.
        Assert.Equal(sleeps ? 0 : price - 1, town.Gold);
        Assert.Equal(!sleeps, town.Manager.Sounds.soundActionNotAvailable.IsPlaying);
    }

    [Theory]
    [InlineData(40, new[] { 0 }, 20, true)]
    [InlineData(40, new[] { 1 }, 0, false)]
    // Half would do, but the purse is checked against the full price, before any coin is tossed.
    [InlineData(30, new int[0], 30, false)]
    public void A_haggler_pays_half_for_a_meal_one_time_in_two_but_must_show_the_full_price(int gold, int[] draws, int left, bool halfLine)
    {
        // Fixed at 40 so that the numbers in the rows hold. A draw of 0 halves the price and
        // leaves 20 of 40; a draw of 1 takes the full 40.
        town.Manager.gameInfo.Prices.mealPrice = 40;
        town.Gold = gold;
        var hero = town.Party[0];
        hero.positiveTraits.Add(Trait.Haggler);

        // The draws are handed in, so the coin falls as the row says. The last row hands in none,
        // because 30 is less than 40 and the refusal comes before the toss.
        town.Slots(draws).Drop(hero, town.Manager.Inn.MealSlot);

        Assert.Equal(left, town.Gold);
        // A meal that is served sets the timer to 100, for half the price as well as for the full
        // one.
        Assert.Equal(gold >= 40 ? 100 : 0, hero.mealTimer);
        Assert.Equal(halfLine, town.TownLog.Contains(town.Text("hagglerHalfPay")));
    }

    [Fact]
    public void A_place_in_the_jobs_party_that_another_hero_holds_ignores_the_drop_without_a_line()
    {
        town.Party[0].indexInTheReadyQuest = 2;
        var hero = town.Party[1];
        // On a free place this hero would be refused with the temple's line. That the log stays
        // unchanged shows that the check for a taken place comes first.
        hero.daysOnTreatment = 3;
        var before = town.TownLog;

        town.Slots().Drop(hero, town.SlotOf(HeroSlotKind.ReadyForQuest, 2));

        Assert.Equal(-1, hero.indexInTheReadyQuest);
        Assert.Equal(before, town.TownLog);
    }

    [Fact]
    public void A_second_hero_waits_while_the_first_still_eats()
    {
        town.Gold = 1000;
        var slots = town.Slots();
        slots.Drop(town.Party[0], town.Manager.Inn.MealSlot);
        // The first hero's timer stands at 100, so the meal is taken and this drop has to be
        // refused.
        slots.Drop(town.Party[1], town.Manager.Inn.MealSlot);

        Assert.Equal(100, town.Party[0].mealTimer);
        Assert.Equal(0, town.Party[1].mealTimer);
        // One meal is paid for, not two: a refused hero costs nothing.
        Assert.Equal(1000 - town.Manager.gameInfo.Prices.mealPrice, town.Gold);
    }
}
