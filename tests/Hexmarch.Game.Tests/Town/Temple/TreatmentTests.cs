/*
 * Follows a hero through the temple's treatment seats: seating, choosing a condition, paying,
 * cancelling, reloading and leaving the building. SeatForTreatment sets the seat on both the hero
 * and the temple, and Patient builds on it to bring a sick hero with gold up to the point where
 * the treatment can start. The tests then press the temple's buttons and compare the hero's
 * fields, the purse and the view. A hero merely seated has 0 days on treatment, and that is what
 * separates one who can be let go from one whose seat is kept.
 */
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Temple;

public sealed class TreatmentTests
{
    // A hero put on treatment seat n, as dropping the card there does.
    static void SeatForTreatment(TownScreenFixture town, CharStats hero, int n)
    {
        // The seat is recorded twice, on the hero and as the temple's selected seat, and the two
        // must agree before the panel is refreshed from them.
        hero.isOnTempleTreatConditionSlot = true;
        hero.tempPositionOnTreatment = n;
        town.Manager.Temple.currentSlotTreatmentSelected = n;
        town.Manager.Temple.RefreshTemplePanel();
    }

    /// <summary>
    /// Leaves the first hero on seat 1 with the condition chosen but nothing paid or started. The
    /// mark comes before the seating and the choice comes last, so the temple has both a patient
    /// and a condition to show.
    /// </summary>
    static CharStats Patient(TownScreenFixture town, Condition condition, int gold = 1000)
    {
        var hero = town.Info.playerCharacters[0];
        hero.Marks.AddCondition(condition);
        town.Info.Purse.currentGold = gold;
        SeatForTreatment(town, hero, 1);
        town.Manager.Temple.PressTempleTreatmentCondition((int)condition);
        return hero;
    }

    [Theory]
    [InlineData(0, 1, 150)]
    [InlineData(1, 2, 300)]
    [InlineData(2, 1, 200)]
    [InlineData(3, 1, 150)]
    [InlineData(4, 2, 350)]
    [InlineData(5, 1, 150)]
    [InlineData(6, 3, 400)]
    [InlineData(7, 1, 150)]
    [InlineData(8, 1, 200)]
    [InlineData(9, 2, 450)]
    [InlineData(10, 3, 500)]
    public void A_treatment_costs_and_lasts_by_its_condition(int condition, int days, int cost)
    {
        using var town = new TownScreenFixture();
        var hero = Patient(town, (Condition)condition);
        var view = town.Manager.Temple.View;
        // The text switches to the singular for one day: condition 0 reads "1 day", condition 1
        // reads "2 days".
        Assert.Equal($"Treatment: {days} {(days == 1 ? "day" : "days")}", view.TreatmentTimeText.Text);
        Assert.EndsWith($"({cost})", view.StartButton.Caption.Text);

        town.Manager.Temple.PressTempleTreatmentStartTreatment();

        Assert.Equal(1000 - cost, town.Info.Purse.currentGold);
        // The days, the seat and the condition's number all move to the hero when the treatment
        // starts; seat 1 comes from Patient.
        Assert.Equal((days, 1, condition), (hero.daysOnTreatment, hero.positionOnTreatment, hero.currentConditionUnderTreatment));
        Assert.True(view.TreatmentSeats[1].TreatmentMark!.Shown);
    }

    [Fact]
    public void A_treatment_is_refused_without_the_gold_or_while_the_hero_sleeps_at_the_inn()
    {
        using var town = new TownScreenFixture();
        // Pneumonia costs 400, so 399 is short by a single coin.
        var hero = Patient(town, Condition.Pneumonia, gold: 399);
        var temple = town.Manager.Temple;

        temple.PressTempleTreatmentStartTreatment();
        Assert.Equal((399, 0), (town.Info.Purse.currentGold, hero.daysOnTreatment));
        Assert.True(town.Sounds.soundActionNotAvailable.IsPlaying);

        // With the exact price in the purse, sleep is the one reason left to refuse, and the gold
        // must stay at 400.
        town.Info.Purse.currentGold = 400;
        hero.isSleepingOnInn = true;
        temple.PressTempleTreatmentStartTreatment();
        Assert.Equal((400, 0, -1), (town.Info.Purse.currentGold, hero.daysOnTreatment, hero.currentConditionUnderTreatment));
        Assert.EndsWith("Wren is asleep at the inn", town.LastTownLine);
    }

    [Fact]
    public void A_hero_under_treatment_can_only_look_at_its_other_conditions()
    {
        using var town = new TownScreenFixture();
        var hero = Patient(town, Condition.Pneumonia);
        hero.Marks.AddCondition(Condition.Cold);
        var temple = town.Manager.Temple;
        var view = temple.View;
        temple.PressTempleTreatmentStartTreatment();

        // Another condition can still be selected during a treatment, but the start button goes
        // and the status says why.
        temple.PressTempleTreatmentCondition((int)Condition.Cold);
        Assert.False(view.StartButton.Shown);
        Assert.Equal("Already under treatment: one thing at a time.", view.StatusText.Text);

        temple.PressTempleTreatmentCondition((int)Condition.Pneumonia);
        Assert.True(view.UnderTreatmentNote.Shown);
        Assert.Equal("Days left: 3", view.StatusText.Text);
        // Of the eleven condition entries, just the two the hero has are shown: 3 for the cold and
        // 6 for pneumonia.
        Assert.Equal([3, 6], Enumerable.Range(0, 11).Where(c => view.ConditionEntries[c].Shown));
    }

    [Fact]
    public void Ending_a_treatment_early_asks_first_returns_no_gold_and_leaves_the_condition()
    {
        using var town = new TownScreenFixture();
        var hero = Patient(town, Condition.Pneumonia);
        var temple = town.Manager.Temple;
        temple.PressTempleTreatmentStartTreatment();

        temple.PressCancelTempleTreatment(1);
        // A few frames let the question's panel finish opening or closing before its state is
        // read.
        town.Frames(4);
        Assert.True(temple.TempleTreatmentQuestionCancel.Shown);
        temple.PressTempleQuestionCancelTreatmentNo();
        town.Frames(4);
        // Answering no leaves all three days of the treatment in place.
        Assert.Equal(3, hero.daysOnTreatment);

        temple.PressCancelTempleTreatment(1);
        temple.PressTempleQuestionCancelTreatmentYes();
        town.Frames(4);

        Assert.False(temple.TempleTreatmentQuestionCancel.Shown);
        // 1000 less the 400 paid at the start; cancelling gives nothing back.
        Assert.Equal(600, town.Info.Purse.currentGold);
        Assert.True(hero.HasCondition(Condition.Pneumonia));
        // Cancelling clears the days, the seat, the condition under treatment and the seated flag
        // together, so the seat reads as empty below.
        Assert.Equal((0, -1, -1, false), (hero.daysOnTreatment, hero.positionOnTreatment, hero.currentConditionUnderTreatment, hero.isOnTempleTreatConditionSlot));
        Assert.Equal((-1, -1), (temple.currentSlotTreatmentSelected, temple.currentConditionSelected));
        Assert.Null(temple.GetCharInTreatmentSlot(1));
    }

    [Fact]
    public void A_seated_hero_without_a_treatment_leaves_at_once_without_a_question()
    {
        using var town = new TownScreenFixture();
        // Patient stops short of starting, so the hero has no days running and there is nothing to
        // ask about.
        var hero = Patient(town, Condition.Cold);
        var temple = town.Manager.Temple;

        temple.PressCancelTempleTreatment(1);
        town.Frames(4);

        Assert.False(temple.TempleTreatmentQuestionCancel.Shown);
        Assert.Equal((false, -1), (hero.isOnTempleTreatConditionSlot, hero.tempPositionOnTreatment));
        Assert.True(temple.View.TreatmentSeats[1].EmptyHint.Shown);
    }

    [Fact]
    public void A_running_treatment_keeps_its_seat_after_a_reload()
    {
        using var town = new TownScreenFixture();
        var hero = town.Info.playerCharacters[0];
        (hero.daysOnTreatment, hero.positionOnTreatment, hero.currentConditionUnderTreatment) = (2, 2, (int)Condition.BoneBreak);

        var temple = town.Manager.Temple;
        // Just the days, the lasting position and the condition are set, not the seated flag or
        // the temporary position. The clearing and refresh must therefore find the occupant of
        // seat 2 from the running treatment itself.
        temple.ClearAnyCharOnTemple();
        temple.RefreshTemplePanel();

        Assert.Same(hero, temple.GetCharInTreatmentSlot(2));
        var seat = temple.View.TreatmentSeats[2];
        Assert.True(seat.Occupant.Shown && seat.TreatmentMark!.Shown && seat.CancelButton.Shown);
        Assert.False(seat.EmptyHint.Shown);
    }

    [Fact]
    public void Heroes_only_seated_in_the_temple_are_let_go_when_the_player_leaves_it()
    {
        using var town = new TownScreenFixture();
        var temple = town.Manager.Temple;
        var seated = town.Info.playerCharacters[0];
        var praying = town.Hire("Corvin");
        var treated = town.Hire("Isolde");
        // The panel is shown first so that hiding it below is a real change from open to closed.
        temple.TemplePanel.Show();
        SeatForTreatment(town, seated, 0);
        (praying.isOnTempleBlessingSlot, praying.tempPositionOnBlessing) = (true, 1);
        (treated.isOnTempleTreatConditionSlot, treated.tempPositionOnTreatment, treated.positionOnTreatment, treated.daysOnTreatment) = (true, 2, 2, 1);

        // No frames follow: the seats must be released by the hiding itself.
        temple.TemplePanel.Hide();

        Assert.Equal((false, -1), (seated.isOnTempleTreatConditionSlot, seated.tempPositionOnTreatment));
        Assert.Equal((false, -1), (praying.isOnTempleBlessingSlot, praying.tempPositionOnBlessing));
        // One day of treatment is running, so this hero keeps seat 2 while the other two lose
        // theirs.
        Assert.Same(treated, temple.GetCharInTreatmentSlot(2));
        Assert.Equal((-1, -1, -1), (temple.currentSlotTreatmentSelected, temple.currentConditionSelected, temple.currentSlotBlessingSelected));
    }

    [Fact]
    public void A_hero_left_on_a_temple_seat_takes_a_bed_at_the_inn_once_the_temple_has_closed()
    {
        using var town = new TownScreenFixture();
        var manager = town.Manager;
        var temple = manager.Temple;
        var hero = town.Info.playerCharacters[0];
        manager.Animation.OpenPanelWithAnimationScale(temple.TemplePanel);
        // Twenty frames let the opening animation end before the hero is seated; the closing gets
        // the same time below.
        town.Frames(20);
        SeatForTreatment(town, hero, 0);

        // Closes through the animation rather than a direct Hide, so the seat must also be
        // released on this path, or the hero would still count as busy at the temple.
        manager.Animation.ClosePanelWithAnimationScale(temple.TemplePanel);
        town.Frames(20);
        town.Info.Purse.currentGold = 1000;
        manager.currentMenuDisplay = HeroSlots.Screen.Inn;
        // The bed is chosen first and the card second: clicking card 0 then sends that hero to the
        // chosen bed.
        manager.Slots.ClickSlot(manager.Inn.Bed1Slot);
        manager.Slots.ClickCard(0, isLeft: true);

        Assert.False(temple.TemplePanel.Shown);
        Assert.Null(temple.GetCharInTreatmentSlot(0));
        Assert.True(hero.isSleepingOnInn);
    }
}
