/*
 * Checks placing heroes by clicks: a click on a slot chooses it, and a left click on a hero's card
 * then puts that hero in. The screen set in currentMenuDisplay decides what a click on a card
 * means, so the tests that click cards set it first. A choice lives in the slot's isSelected and
 * is shown by its SelectionFrame, and the tests check that the two agree. Whether a slot may be
 * chosen at all is judged on the hero dragged last and on the slot's present holders.
 */
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Slots;

public sealed class ClickRulesTests : IDisposable
{
    readonly TownWithParty town = new();

    public void Dispose() => town.Dispose();

    [Fact]
    public void A_right_click_on_a_card_places_nobody_and_the_chosen_bed_stays_chosen()
    {
        // Enough gold for the bed, so a refusal cannot be blamed on the price.
        town.Gold = 1000;
        town.Manager.currentMenuDisplay = HeroSlots.Screen.Inn;
        var slots = town.Slots();
        var bed = town.Manager.Inn.Bed2Slot;

        slots.ClickSlot(bed);
        // The bed is already chosen, so a left click here would place the hero. The mouse button
        // is the one difference from the click further down.
        slots.ClickCard(1, isLeft: false);

        Assert.True(bed.isSelected && bed.SelectionFrame.Shown);
        Assert.False(town.Party[1].isSleepingOnInn);

        slots.ClickCard(1, isLeft: true);

        Assert.True(town.Party[1].isSleepingOnInn);
        // Beds count from 0, so the second bed is index 1.
        Assert.Equal(1, town.Party[1].indexOfTheBed);
        // Filling the slot uses up the choice; another hero needs a new click on a slot.
        Assert.False(bed.isSelected || bed.SelectionFrame.Shown);
    }

    [Fact]
    public void Choosing_the_gem_slots_keeps_the_forges_upgrade_chosen_and_a_click_fills_the_upgrade_only()
    {
        town.Manager.currentMenuDisplay = HeroSlots.Screen.Blacksmith;
        var slots = town.Slots();
        var workshop = town.Manager.Workshop;

        slots.ClickSlot(workshop.CharToUpgradeSlotBlacksmith);
        slots.ClickSlot(workshop.CharToCreateGemSlotBlacksmith);
        // At the forge these two can be chosen at the same time, unlike the inn's slots, where a
        // new choice clears the old one.
        Assert.True(workshop.CharToUpgradeSlotBlacksmith.isSelected && workshop.CharToCreateGemSlotBlacksmith.isSelected);

        // With two slots chosen, one click on a card still fills a single one, and the upgrade
        // comes first.
        slots.ClickCard(2, isLeft: true);

        Assert.True(town.Party[2].isBlacksmithUpdateWeaponArmor);
        Assert.False(town.Party[2].isBlacksmithCreateGemSlot);
    }

    [Fact]
    public void Choosing_one_of_the_inns_slots_clears_the_others_and_a_second_click_takes_the_choice_back()
    {
        var slots = town.Slots();
        var inn = town.Manager.Inn;

        slots.ClickSlot(inn.MealSlot);
        slots.ClickSlot(inn.Bed1Slot);
        Assert.False(inn.MealSlot.isSelected);
        Assert.True(inn.Bed1Slot.isSelected);

        // The second click on a chosen slot clears it, and the frame has to go with it.
        slots.ClickSlot(inn.Bed1Slot);
        Assert.False(inn.Bed1Slot.isSelected || inn.Bed1Slot.SelectionFrame.Shown);
    }

    // What a click on a slot may choose is judged on the hero dragged last, and on who holds the slot.
    [Theory]
    [InlineData(HeroSlotKind.SleepingBed, "bed taken", false)]
    [InlineData(HeroSlotKind.SleepingBed, "", true)]
    [InlineData(HeroSlotKind.Meal, "dragged hero eats", false)]
    [InlineData(HeroSlotKind.Drink, "someone drinks", false)]
    [InlineData(HeroSlotKind.Drink, "", true)]
    [InlineData(HeroSlotKind.LibraryUpdateWeaponArmor, "dragged hero studies there", false)]
    // The library's slot is chosen even while another hero holds it; the click on a card then finds it taken.
    [InlineData(HeroSlotKind.LibraryUpdateWeaponArmor, "other hero studies there", true)]
    [InlineData(HeroSlotKind.TempleTreatmentSlot, "seat taken", false)]
    [InlineData(HeroSlotKind.ReadyForQuest, "", false)]
    public void A_slot_is_chosen_by_a_click_only_by_its_own_rule(HeroSlotKind kind, string state, bool chosen)
    {
        var slots = town.Slots();
        var dragged = town.Party[1];
        // Set by hand as if this hero had been dragged earlier, since the rules below ask about
        // him.
        slots.charInTownBeingDragged = dragged;
        var other = town.Party[0];
        // An empty state matches no case and leaves the party as it was, which gives the rows with
        // a free slot.
        switch (state)
        {
            // The flag and the index are set together, because 0 is the first bed and also what a
            // hero without a bed carries.
            case "bed taken": (other.isSleepingOnInn, other.indexOfTheBed) = (true, 0); break;
            case "dragged hero eats": dragged.mealTimer = 30; break;
            // Here it is another hero who drinks, not the dragged one, and that alone keeps the
            // slot from being chosen.
            case "someone drinks": other.drikingTimer = 30; break;
            case "dragged hero studies there": dragged.isLibraryUpdateWeaponArmor = true; break;
            case "other hero studies there": other.isLibraryUpdateWeaponArmor = true; break;
            // Seats count from 0, so this takes the first one.
            case "seat taken": other.positionOnTreatment = 0; break;
        }
        var slot = town.SlotOf(kind);

        slots.ClickSlot(slot);

        // The row for ReadyForQuest expects false even with nothing in the way: that place is not
        // chosen by a click.
        Assert.Equal(chosen, slot.isSelected);
        Assert.Equal(chosen, slot.SelectionFrame.Shown);
    }

    [Fact]
    public void On_the_town_view_a_left_click_on_a_card_opens_the_sheet_and_a_right_click_does_nothing()
    {
        town.Manager.currentMenuDisplay = HeroSlots.Screen.TownView;
        var slots = town.Slots();

        slots.ClickCard(0, isLeft: false);
        // The click sound is the sign that the card reacted. The right click has to come first,
        // since after the left one the sound would be playing already.
        Assert.False(town.Manager.Sounds.soundClickUI.IsPlaying);

        slots.ClickCard(0, isLeft: true);
        Assert.True(town.Manager.Sounds.soundClickUI.IsPlaying);
    }

    [Theory]
    [InlineData(HeroSlotKind.SleepingBed)]
    [InlineData(HeroSlotKind.Meal)]
    [InlineData(HeroSlotKind.Drink)]
    public void A_treatment_loaded_from_a_save_keeps_the_hero_from_a_bed_and_the_bar_by_a_click(HeroSlotKind kind)
    {
        // Plenty of gold, so the treatment is the one thing that can stop the placement.
        town.Gold = 1000;
        town.Manager.currentMenuDisplay = HeroSlots.Screen.Inn;
        var inn = town.Manager.Inn;
        // The three kinds run through the same steps, and the last arm stands for the drink.
        var slot = kind switch { HeroSlotKind.SleepingBed => inn.Bed1Slot, HeroSlotKind.Meal => inn.MealSlot, _ => inn.DrinkSlot };
        // As a load leaves a hero under treatment: the days and the seat, without the flag of a placement.
        var hero = town.Party[1];
        hero.daysOnTreatment = 2;
        hero.positionOnTreatment = 0;
        var slots = town.Slots();

        slots.ClickSlot(slot);
        slots.ClickCard(1, isLeft: true);

        // The hero is in none of the three places and the purse still holds its 1000, so the
        // refusal comes before any payment.
        Assert.Equal((false, 0, 0, 1000), (hero.isSleepingOnInn, hero.mealTimer, hero.drikingTimer, town.Gold));
    }

    [Fact]
    public void A_click_for_the_jobs_party_turns_away_a_hero_on_treatment_with_the_temples_line()
    {
        town.Manager.currentMenuDisplay = HeroSlots.Screen.PartySelection;
        town.Party[0].daysOnTreatment = 1;

        town.Slots().ClickCard(0, isLeft: true);

        // The refusal must be the last thing written in the log.
        Assert.EndsWith(town.Text("charIsOnTreatment"), town.TownLog);
        // An index of -1 means no place in the job's party, since 0 is a real place.
        Assert.Equal(-1, town.Party[0].indexInTheReadyQuest);
    }
}
