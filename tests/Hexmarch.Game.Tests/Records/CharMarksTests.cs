/*
 * Covers the marks a hero carries: traits, conditions, blessings and the day counters tied to
 * them, followed by the text keys that name them. Random rules are driven by a DrawScript that
 * lists each draw in order, so the tests also fix how many draws an attempt takes and in what
 * sequence. A property test over many seeds then checks that drawn traits keep the same rules.
 * Most other tests set up state with CharFixture, act through hero.Marks and read the lists and
 * counters on the hero.
 */
using CsCheck;
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Tests.Records.CharFixture;

namespace Hexmarch.Game.Tests.Records;

public class CharMarksTests
{
    [Fact]
    public void Each_side_is_harder_to_win_after_every_trait_it_gains()
    {
        var hero = Plain();
        // An attempt draws the side, then the chance, where 0 wins, and only after a win the trait
        // number. A lost attempt therefore takes two draws and a won one three. Each side keeps
        // its own odds: the negative side still starts at 1 in 2 after two positive traits. The
        // fourth trait ends the run.
        var script = new DrawScript(
            0, 0, 4,        // positive side, 1 in 2 won: trait 4
            0, 2,           // positive side, 1 in 3 lost
            0, 0, 12,       // positive side, 1 in 3 won: trait 12
            1, 0, 125,      // negative side, 1 in 2 won: trait 125
            1, 1,           // negative side, 1 in 3 lost
            0, 0, 26);      // positive side, 1 in 4 won: trait 26, the fourth
        hero.Marks.GenerateTraitsAndFeaturesTest(script);

        Assert.Equal([Trait.Steadfast, Trait.Haggler, Trait.Tireless], hero.positiveTraits);
        Assert.Equal([Trait.Demanding], hero.negativeTraits);
        Assert.Equal(0, script.Left);
    }

    [Fact]
    public void A_held_or_barred_trait_is_a_lost_attempt()
    {
        var hero = Plain().With(Trait.Envious);
        // Then every try draws Caring again, which envy bars, until the attempts run out.
        var script = DrawScript.ThenLowest(
            0, 0, 7,        // Kind is barred by envy
            0, 0, 3,        // Underdog, taken
            0, 0, 3);       // a second Underdog is refused, at 1 in 3
        // A trait that is taken does not count as an attempt, which is why three scripted tries
        // use up only two of the 251. The total is 9 + 747 = 756 draws.
        hero.Marks.GenerateTraitsAndFeaturesTest(script);

        Assert.Equal([Trait.Underdog], hero.positiveTraits);
        Assert.Equal([Trait.Envious], hero.negativeTraits);
        // Two of the 251 attempts are scripted, the other 249 take three draws each.
        Assert.Equal(9 + 3 * 249, script.Draws);
    }

    [Fact]
    public void The_draw_gives_up_after_251_counted_attempts()
    {
        var hero = Plain();
        // Every try picks the negative side and loses its 1 in 2.
        var draws = Enumerable.Range(0, 251).SelectMany(_ => new[] { 1, 1 }).ToArray();
        // Two draws for each of 251 attempts make 502, and an empty script at the end shows that
        // the loop used them all.
        var script = new DrawScript(draws);
        hero.Marks.GenerateTraitsAndFeaturesTest(script);

        Assert.Equal(0, script.Left);
        Assert.Empty(hero.negativeTraits);
    }

    [Fact]
    public void Drawn_traits_are_never_doubled_nor_barred_by_each_other()
    {
        Gen.Int.Sample(seed =>
        {
            var hero = Plain();
            hero.Marks.AllRandomTraitsAgain(new SystemRandom(seed));
            var all = hero.positiveTraits.Concat(hero.negativeTraits).ToList();

            // Four is the limit for both sides together, and a hero may end up with none.
            Assert.InRange(all.Count, 0, 4);
            Assert.Equal(all.Count, all.Distinct().Count());
            Assert.All(hero.positiveTraits, t => Assert.InRange((int)t, 1, 30));
            Assert.All(hero.negativeTraits, t => Assert.InRange((int)t, 101, 130));
            // Of two traits that bar each other, whichever came second was refused.
            foreach (var a in all)
            {
                foreach (var b in all.Where(b => b != a))
                {
                    // Only pairs that bar each other both ways are ruled out. With a one-way
                    // exclusion the barred trait may have been drawn first, so the pair can
                    // legitimately stand together.
                    Assert.False(Bars(a, b) && Bars(b, a), $"{a} and {b}");
                }
            }
        }, iter: 500);
    }

    /// <summary>
    /// Asks a fresh hero who holds only the first trait, so the answer depends on direction:
    /// Bars(a, b) can differ from Bars(b, a).
    /// </summary>
    static bool Bars(Trait held, Trait other) => !Plain().With(held).Marks.IsNotAnExcludingTrait(other);

    [Theory]
    [InlineData(Trait.Envious, Trait.Caring)]
    [InlineData(Trait.Envious, Trait.Kind)]
    [InlineData(Trait.Caring, Trait.Envious)]
    [InlineData(Trait.Faithless, Trait.FearsSpiders)]
    [InlineData(Trait.Faithless, Trait.FearsBeasts)]
    [InlineData(Trait.Faithless, Trait.Pious)]
    [InlineData(Trait.FearsTheDead, Trait.PlainSpoken)]
    [InlineData(Trait.Curious, Trait.Incurious)]
    public void A_held_trait_bars_its_partner(Trait held, Trait barred) =>
        Assert.True(Bars(held, barred));

    /// <summary>
    /// FearsTheDead bars PlainSpoken in the rows above, yet the reverse is allowed here, so the
    /// order in which traits are gained matters.
    /// </summary>
    [Theory]
    [InlineData(Trait.PlainSpoken, Trait.FearsTheDead)]
    [InlineData(Trait.Pious, Trait.FearsSpiders)]
    [InlineData(Trait.Lucky, Trait.Coward)]
    public void Exclusions_run_only_the_way_they_are_listed(Trait held, Trait allowed) =>
        Assert.False(Bars(held, allowed));

    [Fact]
    public void Single_random_marks_get_one_try()
    {
        var hero = Plain().With(Trait.Fearless);
        // These methods take a single draw, the mark's number itself. A barred or held mark is
        // dropped without another try, which leaves the hero unchanged.
        hero.Marks.AddRandomNegativeTrait(new DrawScript(101));    // barred by Fearless
        hero.Marks.AddRandomPositiveTrait(new DrawScript(28));     // already held
        hero.Marks.AddRandomPositiveTrait(new DrawScript(30));
        hero.Marks.AddRandomCondition(new DrawScript(10));
        hero.Marks.AddRandomCondition(new DrawScript(10));

        Assert.Equal([Trait.Fearless, Trait.Blessed], hero.positiveTraits);
        Assert.Empty(hero.negativeTraits);
        Assert.Equal([Condition.BlackFlesh], hero.conditions);
    }

    [Fact]
    public void Conditions_are_held_once_and_removing_a_missing_one_is_harmless()
    {
        var hero = Plain();
        hero.Marks.AddCondition(Condition.MindSickness);
        hero.Marks.AddCondition(Condition.MindSickness);
        hero.Marks.RemoveCondition(Condition.Cold);

        Assert.Equal([Condition.MindSickness], hero.conditions);
    }

    /// <summary>
    /// The base is 2 days; Pious adds one, Faithless takes one away, and together they cancel out.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 2)]
    public void Temple_blessings_last_two_days_more_or_less_by_faith(bool pious, bool faithless, int days)
    {
        var hero = Plain();
        if (pious) hero.With(Trait.Pious);
        if (faithless) hero.With(Trait.Faithless);
        hero.Marks.AddBlessing(Blessing.Haste);

        Assert.Equal(days, hero.Marks.GetDaysLeftBlessing(Blessing.Haste));
        Assert.Equal([Blessing.Haste], hero.blessings);
    }

    [Fact]
    public void A_shrine_blessing_lasts_one_day_even_over_a_longer_one()
    {
        var hero = Plain().With(Trait.Pious);
        hero.Marks.AddBlessing(Blessing.Strength);
        // The temple blessing of a pious hero stood at 3 days. The shrine overwrites that with 1
        // and adds no second entry to the list.
        hero.Marks.AddBlessingFromShrine(Blessing.Strength);

        Assert.Equal(1, hero.Marks.GetDaysLeftBlessing(Blessing.Strength));
        Assert.Single(hero.blessings);
        hero.Marks.RemoveBlessing(Blessing.Strength);
        Assert.Empty(hero.blessings);
        // Removal takes the blessing off the list but leaves its day count behind, so the list and
        // not the counter tells whether it is held.
        Assert.Equal(1, hero.blessingsCurrentDays[0]);
    }

    [Fact]
    public void A_blessing_id_without_a_day_slot_is_ignored()
    {
        var hero = Plain();
        // Blessings are numbered from 0 and Quiet is 11, so 12 is the first number past the end.
        hero.Marks.AddBlessing((Blessing)12);
        hero.Marks.AddBlessingFromShrine((Blessing)(-1));

        Assert.Empty(hero.blessings);
        Assert.Equal(0, hero.Marks.GetDaysLeftBlessing((Blessing)40));
    }

    [Fact]
    public void Treatment_days_follow_the_condition()
    {
        var hero = Plain();
        // The index is the condition's number: entry 10, BlackFlesh, takes 3 days.
        int[] expected = [1, 2, 1, 1, 2, 1, 3, 1, 1, 2, 3];
        for (var condition = 0; condition < expected.Length; condition++)
        {
            hero.Marks.SetDaysOnTreatmentAccordingToCondition(condition);
            Assert.Equal(expected[condition], hero.daysOnTreatment);
        }
        hero.Marks.SetDaysOnTreatmentAccordingToCondition(11);
        Assert.Equal(3, hero.daysOnTreatment);
    }

    [Fact]
    public void Town_days_count_fractures_colds_and_sleepless_nights_in_a_row()
    {
        var hero = Plain().With(Condition.BoneFracture, Condition.Cold);
        hero.pathsOnRain = 4;
        // Each refresh adds a day to the counters that apply and sets the rainy paths, 4 here,
        // back to 0.
        for (var day = 0; day < 3; day++) hero.Marks.RefreshDaysStats();

        Assert.Equal((3, 3, 3, 0), (hero.daysWithBoneFracture, hero.daysWithCold, hero.daysWithoutSleep, hero.pathsOnRain));

        hero.Marks.RemoveCondition(Condition.BoneFracture);
        hero.isSleepingOnInn = true;
        // The inn flag must be set before the refresh, which then clears the sleepless count. The
        // cold is still there and goes on to 4.
        hero.Marks.RefreshDaysStats();
        Assert.Equal((0, 4, 0), (hero.daysWithBoneFracture, hero.daysWithCold, hero.daysWithoutSleep));
    }

    [Fact]
    public void A_night_at_the_inn_restores_within_the_maximums_and_cures_weariness()
    {
        var hero = Plain().With(Condition.Tired, Condition.Exhausted, Condition.Cold);
        hero.healthPoints = 20;
        hero.currentStamina = 10;
        hero.currentSpirit = 95;
        // The arguments are health, stamina and spirit. Health 20 + 10 stops at 28 and spirit 95 +
        // 20 at 100.
        hero.Marks.SetAGoodNightRestOnCityInn(10, 100, 20);

        // Stamina is capped before the weariness goes: 100 less cold, tiredness and exhaustion.
        Assert.Equal((28, 70, 100), (hero.healthPoints, hero.currentStamina, hero.currentSpirit));
        Assert.Equal([Condition.Cold], hero.conditions);
    }
}

public class MarkTextKeysTests
{
    [Fact]
    public void Marks_are_named_by_their_numbers_and_blessings_count_from_one()
    {
        Assert.Equal(("trait103", "trait103Desc"), (MarkTextKeys.TraitName(Trait.Envious), MarkTextKeys.TraitDescription(Trait.Envious)));
        // The key is the blessing's number plus one, so Strength, 0, becomes blessing1. Traits use
        // their number as it is, and an unknown condition has no key but null.
        Assert.Equal(("blessing1Name", "blessing12Desc"), (MarkTextKeys.BlessingName(Blessing.Strength), MarkTextKeys.BlessingDescription(Blessing.Quiet)));
        Assert.Equal(("bonefracture", "blackflesh", null), (MarkTextKeys.ConditionName(Condition.BoneFracture),
            MarkTextKeys.ConditionName(Condition.BlackFlesh), MarkTextKeys.ConditionName((Condition)11)));
    }
}
