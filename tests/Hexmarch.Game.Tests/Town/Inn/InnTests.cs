/*
 * Checks the inn panel against the game's records: how beds and the counter are drawn, how a
 * sleeper is woken, and how heroes are hired from the card. A test sets up heroes and gold through
 * the scene helper, then either redraws with RefreshInnPanel or calls one of the Press methods. It
 * then reads the view, the records, the town log and the sounds. The Press methods are expected to
 * redraw what they change, so the assertions read the view straight after them with no refresh in
 * between.
 */
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Town.Inn;

public sealed class InnTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new object of this class for each test and each data row, so every run starts
    /// with its own scene and Dispose ends it. Records changed by one test cannot reach another.
    /// </summary>
    readonly InnScene inn = new();

    public void Dispose() => inn.Dispose();

    [Fact]
    public void The_inn_draws_each_bed_taken_or_free_and_the_counter_busy_or_free_from_the_records()
    {
        var sleeper = inn.Hero(CharClass.Paladin, "Odo");
        sleeper.isSleepingOnInn = true;
        sleeper.indexOfTheBed = 1;
        var lost = inn.Hero(CharClass.Rogue, "Ivo");
        lost.isSleepingOnInn = true;
        // Only three beds are drawn, with indices 0 to 2, so a sleeper recorded in bed 5 has no
        // bed on the panel. The refresh must pass over this hero without failing and without
        // marking some other bed as taken.
        lost.indexOfTheBed = 5;
        var eater = inn.Hero(CharClass.Druid, "Edda");
        // The timer counts what is left of the meal out of 100, while the bar shows what is done:
        // 1 - 25/100 gives the 0.75 expected below.
        eater.mealTimer = 25;
        inn.Info.playerCharacters.AddRange([sleeper, lost, eater]);
        // Selected beforehand so that the later check proves the refresh clears a selection, and
        // not merely that the slot began unselected.
        inn.Inn.View.Beds[0].Slot.isSelected = true;

        inn.Inn.RefreshInnPanel();

        var beds = inn.Inn.View.Beds;
        Assert.Equal(["Free bed", "Asleep", "Free bed"], beds.Select(b => b.Caption.Text));
        Assert.Equal([false, true, false], beds.Select(b => b.TakenMarker.Shown));
        Assert.Equal([true, false, true], beds.Select(b => b.Price.Shown));
        Assert.Equal("80", beds[0].Price.Text.Text);
        Assert.Equal("portraits/paladin_0", beds[1].Slot.Portrait.Look?.Normal);
        Assert.False(beds[0].Slot.isSelected);

        var meal = inn.Inn.View.Meal;
        // The eater has a meal timer but no drink, so the meal seat shows bar and portrait while
        // the drink seat still shows its free mark and price. The two seats must be worked out
        // separately.
        Assert.True(meal.TimerBar.Shown && meal.Slot.Portrait.Shown && !meal.FreeMark.Shown && !meal.Price.Shown);
        Assert.Equal(0.75f, inn.Inn.MealBar.FillAmount, 3);
        var drink = inn.Inn.View.Drink;
        Assert.True(!drink.TimerBar.Shown && !drink.Slot.Portrait.Shown && drink.FreeMark.Shown);
        Assert.Equal("45", drink.Price.Text.Text);

        // A meal just served shows an empty bar; a finished one frees the seat.
        eater.mealTimer = 100;
        inn.Inn.RefreshInnPanel();
        Assert.Equal(0f, inn.Inn.MealBar.FillAmount);
        eater.mealTimer = 0;
        inn.Inn.RefreshInnPanel();
        Assert.True(meal.FreeMark.Shown && !meal.TimerBar.Shown);
    }

    [Fact]
    public void Waking_a_sleeper_frees_the_bed_and_keeps_the_gold_paid()
    {
        var sleeper = inn.Hero(CharClass.Paladin, "Odo");
        sleeper.isSleepingOnInn = true;
        // Bed 2 is used because waking resets the index to 0; starting from bed 0 would not show
        // the reset. As 0 is also a real bed, isSleepingOnInn is what tells whether the index
        // means anything.
        sleeper.indexOfTheBed = 2;
        inn.Info.playerCharacters.Add(sleeper);
        inn.Info.Purse.currentGold = 120;

        inn.Inn.PressCancelSleep(2);

        Assert.False(sleeper.isSleepingOnInn);
        Assert.Equal(0, sleeper.indexOfTheBed);
        Assert.Equal("Free bed", inn.Inn.View.Beds[2].Caption.Text);
        Assert.Equal(120, inn.Info.Purse.currentGold);
    }

    /// <summary>
    /// The rows stand on both sides of each limit. 600 gold is exactly the price and leaves 0, and
    /// a company of 15 may grow to 16. The last row breaks both rules and expects both lines in the
    /// log, so the first refusal must not cut the second check short.
    /// </summary>
    [Theory]
    [InlineData(600, 1, true, false, false)]
    [InlineData(5000, 15, true, false, false)]
    [InlineData(5000, 16, false, false, true)]
    [InlineData(599, 1, false, true, false)]
    [InlineData(599, 16, false, true, true)]
    public void Hiring_takes_the_price_and_is_refused_with_too_little_gold_or_a_company_of_sixteen(int gold, int company, bool hired, bool goldLine, bool limitLine)
    {
        inn.CompanyOf(company);
        var recruit = inn.Hero(CharClass.Healer, "Una", price: 600);
        inn.ForHire(recruit);
        inn.Info.Purse.currentGold = gold;
        inn.Inn.RefreshInnPanel();
        // Silences whatever the set-up started, so a sound heard after the press was started by
        // the press.
        inn.StopSounds();

        inn.Inn.Hire.PressHireCharacter();

        Assert.Equal(hired, inn.Info.playerCharacters.Contains(recruit));
        Assert.Equal(hired ? company + 1 : company, inn.Info.playerCharacters.Count);
        Assert.Equal(hired ? gold - 600 : gold, inn.Info.Purse.currentGold);
        Assert.Equal(goldLine, inn.TownLog.Contains("Not enough gold.", StringComparison.Ordinal));
        Assert.Equal(limitLine, inn.TownLog.Contains("more than 16 heroes", StringComparison.Ordinal));
        // Only the lack of gold plays the refusal sound. With 5000 gold and a company of 16 the
        // log line appears but this sound must stay silent.
        Assert.Equal(goldLine, inn.Manager.Sounds.soundActionNotAvailable.IsPlaying);
        Assert.Equal(hired, inn.Manager.Sounds.hireCompanionSound.IsPlaying && inn.Manager.Sounds.soundGold.IsPlaying);
    }

    [Fact]
    public void A_hired_hero_joins_at_the_end_and_the_card_goes_back_to_the_first_candidate()
    {
        var candidates = new[] { "Arn", "Bram", "Clara", "Dagny" }.Select(n => inn.Hero(CharClass.Archer, n)).ToArray();
        inn.ForHire(candidates);
        inn.Info.Purse.currentGold = 5000;
        // The index counts from 0 and the label from 1, so index 2 is Clara and reads "3/4". Once
        // she is hired three candidates remain and the index returns to 0, which reads "1/3" and
        // shows Arn.
        inn.Inn.Hire.currentCharForHireIndex = 2;
        inn.Inn.RefreshInnPanel();
        Assert.Equal("3/4", inn.Inn.Hire.View.CharForHireCurrentCharNumber.Text);

        inn.Inn.Hire.PressHireCharacter();

        // Compares references: the very record that stood for hire must move into the company, not
        // a copy of it.
        Assert.Same(candidates[2], inn.Info.playerCharacters[^1]);
        Assert.Equal(["Arn", "Bram", "Dagny"], inn.Info.charactersForHire.Select(c => c.characterName));
        Assert.Equal("1/3", inn.Inn.Hire.View.CharForHireCurrentCharNumber.Text);
        Assert.Equal("Arn", inn.Inn.Hire.View.CharForHireName.Text);
    }

    [Fact]
    public void Hiring_the_last_candidate_leaves_the_notice_and_takes_the_stranger_away_for_the_stay()
    {
        inn.ForHire(inn.Hero(CharClass.Rogue, "Una"));
        inn.Info.Purse.currentGold = 5000;
        inn.Inn.RefreshInnPanel();
        var offers = inn.Inn.Offers;
        Assert.True(offers.WatchRewardAdAddCharForHireButton.Shown);

        inn.Inn.Hire.PressHireCharacter();

        var card = inn.Inn.Hire.View;
        Assert.True(card.CharForHireInfoText.Shown && !card.CharForHireHolder.Shown);
        Assert.False(offers.WatchRewardAdAddCharForHireButton.Shown);
        // Pressing hire on an empty card does nothing.
        inn.Inn.Hire.PressHireCharacter();
        // One hero was in the company before Una was hired, so two means that the press on the
        // empty card added nobody.
        Assert.Equal(2, inn.Info.playerCharacters.Count);
        // New faces later in the stay do not bring the stranger back.
        inn.ForHire(inn.Hero(CharClass.Druid, "Vera"));
        inn.Inn.RefreshInnPanel();
        Assert.False(offers.WatchRewardAdAddCharForHireButton.Shown);
    }

    /// <summary>
    /// Stepping forward from the last place wraps to the first, so index 2 of 3 gives "1/3", and
    /// stepping back from index 0 gives "3/3". A single candidate wraps onto itself in both
    /// directions.
    /// </summary>
    [Theory]
    [InlineData(3, 2, true, "1/3")]
    [InlineData(3, 0, false, "3/3")]
    [InlineData(1, 0, true, "1/1")]
    [InlineData(1, 0, false, "1/1")]
    [InlineData(3, 1, true, "3/3")]
    public void The_arrows_go_round_the_candidates(int count, int start, bool next, string shown)
    {
        inn.ForHire([.. Enumerable.Range(0, count).Select(n => inn.Hero(CharClass.Warrior, "Hero" + n))]);
        inn.Inn.Hire.currentCharForHireIndex = start;

        if (next) inn.Inn.Hire.PressNextCharOnInHire();
        else inn.Inn.Hire.PressPreviousCharOnHire();

        Assert.Equal(shown, inn.Inn.Hire.View.CharForHireCurrentCharNumber.Text);
    }

    [Fact]
    public void A_card_place_beyond_the_candidates_falls_back_to_the_first()
    {
        inn.ForHire(inn.Hero(CharClass.Warrior, "Arn"), inn.Hero(CharClass.Archer, "Bram"));
        // Only indices 0 and 1 exist here. The refresh must write the corrected 0 back to the
        // field, not just draw the first candidate.
        inn.Inn.Hire.currentCharForHireIndex = 7;

        inn.Inn.RefreshInnPanel();

        Assert.Equal(0, inn.Inn.Hire.currentCharForHireIndex);
        Assert.Equal("Arn", inn.Inn.Hire.View.CharForHireName.Text);
    }

    [Fact]
    public void The_card_shows_the_class_the_power_of_the_class_and_the_traits_in_their_places()
    {
        var recruit = inn.Hero(CharClass.Healer, "Una", price: 612);
        // The 0 in the middle is an empty trait. It keeps its place as a hidden entry, so Haggler
        // stays at index 2 instead of moving up to 1. The fourth entry lies past the end of the
        // list and is hidden too.
        recruit.positiveTraits = [Trait.Caring, 0, Trait.Haggler];
        recruit.negativeTraits = [Trait.Troublemaker];
        inn.ForHire(recruit);

        inn.Inn.RefreshInnPanel();

        var card = inn.Inn.Hire.View;
        Assert.Equal("Una", card.CharForHireName.Text);
        Assert.Equal("Healer", card.ClassName.Text);
        Assert.Equal("612", card.Price.Text.Text);
        Assert.Equal("abilities/healer_3", card.Skills[3].Icon.Look?.Normal);
        Assert.Equal([1, 0, 2, 5], card.PowerRows.Select(r => r.Pips.Count(p => p.Filled.Shown)));
        Assert.Equal([true, false, true, false], card.PositiveTraits.Take(4).Select(e => e.Shown));
        Assert.Equal("Caring", card.PositiveTraits[0].Text.Text);
        Assert.Equal(Trait.Haggler, card.PositiveTraits[2].traitToDisplay);
        Assert.Equal([true, false], card.NegativeTraits.Take(2).Select(e => e.Shown));

        // A value outside the pips leaves its row as it was.
        inn.Inn.Hire.SetPowersInHireAccordingToClass(6, -1, 0, 3);
        // The healer's rows were 1, 0, 2, 5. The values 6 and -1 are ignored, so the first two
        // rows keep 1 and 0, while the valid 0 and 3 replace 2 and 5. A valid 0 therefore empties
        // a row.
        Assert.Equal([1, 0, 0, 3], card.PowerRows.Select(r => r.Pips.Count(p => p.Filled.Shown)));

        // Skills are indexed from 0 but their text keys are numbered from 1, so skill 1 must show
        // the text of healerSkillName2.
        inn.Inn.Hire.OnMouseOverSkill(1);
        Assert.True(inn.Inn.Hire.AbilityTooltip.Shown);
        Assert.Equal(inn.Manager.Texts.GetLocalizedValue("healerSkillName2"), inn.Inn.Hire.AbilityTooltip.AbilityName.Text);
        Assert.False(inn.Inn.Hire.AbilityTooltip.Damage.Shown);
        inn.Inn.Hire.OnMouseStopOverAbilityHire();
        Assert.False(inn.Inn.Hire.AbilityTooltip.Shown);
    }

    /// <summary>
    /// Ids on both sides of the known range, 15 and -1, must fall back to Warrior rather than
    /// throw, as the id arrives as a plain number.
    /// </summary>
    [Theory]
    [InlineData(0, "Warrior")]
    [InlineData(3, "Ice Wizard")]
    [InlineData(11, "Dark Mage")]
    [InlineData(13, "Bard")]
    [InlineData(15, "Warrior")]
    [InlineData(-1, "Warrior")]
    public void A_class_is_named_by_its_id_and_an_unknown_one_as_a_warrior(int classId, string name) =>
        Assert.Equal(name, inn.Inn.Hire.GetClassName(classId));
}
