/*
 * Tests how heroes are put into the five places of the company, moved between them and taken out,
 * and how the panel and the slots show it. The state lives in each hero's indexInTheReadyQuest.
 * Tests set it directly or change it through HeroSlots by click, drop or cancel, then compare it
 * with the frames, glows and buttons of the selection panel. The last tests cover the inn's seats
 * during a drag and the picture of the chosen job.
 */
using Hexmarch.Game.Tests.Town.Slots;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Adventure.Board;

public sealed class PartySelectionTests : IDisposable
{
    /// <summary>
    /// Seven heroes for five places, so that some are left over once the company is full.
    /// </summary>
    readonly TownWithParty town = new(heroes: 7);

    /// <summary>
    /// Puts the manager on the party selection without going through the board. The field
    /// initialiser runs before this body, so the town already exists.
    /// </summary>
    public PartySelectionTests() => town.Manager.currentMenuDisplay = HeroSlots.Screen.PartySelection;

    public void Dispose() => town.Dispose();

    HeroSlots Slots => town.Manager.Slots;
    PartySelection View => town.Manager.Town.SelectCharForQuestPanel;

    /// <summary>
    /// The position is the hero and the value is the place, with -1 for none. Each read builds a
    /// new array, so one kept earlier does not change with the heroes.
    /// </summary>
    int[] Places => [.. town.Party.Select(h => h.indexInTheReadyQuest)];

    [Fact]
    public void A_clicked_hero_takes_the_first_free_place_and_a_sixth_finds_none()
    {
        // Places 0 and 2 are taken, which leaves a gap at 1. Hero 4 must fill that gap rather than
        // go after the last taken place.
        town.Party[0].indexInTheReadyQuest = 0;
        town.Party[1].indexInTheReadyQuest = 2;

        Slots.ClickCard(4, isLeft: true);
        Assert.Equal(1, town.Party[4].indexInTheReadyQuest);

        // Heroes 2 and 3 take places 3 and 4. The company is then full, so 5 and 6 keep their -1.
        foreach (var card in new[] { 2, 3, 5, 6 }) Slots.ClickCard(card, isLeft: true);

        Assert.Equal([0, 2, 3, 4, 1, -1, -1], Places);
        Assert.All(View.Places, place => Assert.True(place.Frame.Shown && place.Cancel.Shown && !place.Empty.Shown));
    }

    [Theory]
    [InlineData("asleep at the inn", "charIsSlpeeing")]
    [InlineData("under the temple's care", "charIsOnTreatment")]
    [InlineData("already in the company", null)]
    [InlineData("clicked with the right button", null)]
    public void A_click_leaves_out_a_hero_who_cannot_go(string state, string? line)
    {
        var hero = town.Party[1];
        var isLeft = true;
        switch (state)
        {
            case "asleep at the inn": hero.isSleepingOnInn = true; break;
            case "under the temple's care": hero.daysOnTreatment = 2; break;
            case "already in the company": hero.indexInTheReadyQuest = 3; break;
            // Here the hero is fit to go, and the button alone makes the click fail.
            default: isLeft = false; break;
        }
        var before = Places;

        Slots.ClickCard(1, isLeft);

        Assert.Equal(before, Places);
        // The log may hold earlier lines, so its end is compared. A null line means that no
        // message is checked for that case.
        if (line is not null) Assert.EndsWith(town.Text(line), town.TownLog);
    }

    [Fact]
    public void A_sleeper_is_never_put_in_the_company_even_when_asked_directly()
    {
        town.Party[2].isSleepingOnInn = true;

        // This call goes round ClickCard, so the sleeper must be refused by the placing method as
        // well.
        Slots.SetCharInFirstEmptyReadyForQuestSlot(2);

        Assert.Equal(-1, town.Party[2].indexInTheReadyQuest);
    }

    [Fact]
    public void A_hero_in_the_company_dragged_onto_another_free_place_moves_there()
    {
        var hero = town.Party[3];
        // With the company empty, the click puts hero 3 in place 0, and the drop then has to clear
        // that place as well as fill place 4.
        Slots.ClickCard(3, isLeft: true);

        Slots.Drop(hero, View.Places[4].Slot);

        Assert.Equal(4, hero.indexInTheReadyQuest);
        Assert.True(View.Places[4].Frame.Shown);
        Assert.False(View.Places[0].Frame.Shown);
    }

    [Fact]
    public void Cancelling_the_last_hero_hides_the_way_out()
    {
        Slots.ClickCard(0, isLeft: true);
        Slots.ClickCard(1, isLeft: true);
        Assert.True(View.ButtonStartQuest.Shown);

        Slots.PressCancelReadyForQuestChar(0);
        // One hero is still in the company, so the button has to stay until the second cancel.
        Assert.True(View.ButtonStartQuest.Shown);
        Slots.PressCancelReadyForQuestChar(1);

        Assert.False(View.ButtonStartQuest.Shown);
        Assert.All(View.Places, place => Assert.True(place.Empty.Shown && !place.Frame.Shown && !place.Cancel.Shown));
    }

    [Fact]
    public void While_a_card_is_dragged_only_the_free_places_glow()
    {
        town.Party[0].indexInTheReadyQuest = 1;

        Slots.SetActiveCharQuestSlotEmpty();
        // Place 1 is held by hero 0, so it is the one left dark.
        Assert.Equal([true, false, true, true, true], View.Places.Select(p => p.Highlight.Shown));

        Slots.SetInactiveAllCharQuestSlots();
        Assert.All(View.Places, p => Assert.False(p.Highlight.Shown));
    }

    [Fact]
    public void A_drag_lights_the_inns_free_seats_and_its_end_leaves_a_seat_chosen_by_a_click_framed()
    {
        var inn = town.Manager.Inn;
        town.Party[5].isSleepingOnInn = true;
        // Bed index 1 is Bed2Slot, the occupied seat that stays dark below. Bed3Slot is free but
        // already chosen by the click.
        town.Party[5].indexOfTheBed = 1;
        Slots.ClickSlot(inn.Bed3Slot);

        Slots.SetActiveCharQuestSlotEmpty();
        Assert.Equal([true, false, true, true, true], new[] { inn.Bed1Slot, inn.Bed2Slot, inn.Bed3Slot, inn.MealSlot, inn.DrinkSlot }.Select(s => s.SelectionFrame.Shown));

        // The same SelectionFrame serves the drag and the click. Ending the drag must therefore
        // put the clicked seat's frame back rather than hide all five.
        Slots.SetInactiveAllCharQuestSlots();
        Assert.Equal([false, false, true, false, false], new[] { inn.Bed1Slot, inn.Bed2Slot, inn.Bed3Slot, inn.MealSlot, inn.DrinkSlot }.Select(s => s.SelectionFrame.Shown));
    }

    [Fact]
    public void The_first_job_shows_the_red_start_flag_and_any_other_its_own_picture()
    {
        var manager = town.Manager;
        // Level 0 is the first job and has its own icon and tint instead of a picture looked up by
        // level.
        manager.selectedLevel = 0;
        Slots.RefreshSelectCharsForQuestPanel();
        Assert.Equal((HeroSlots.FirstJobIcon, PartySelection.FirstJobTint), (View.JobIcon.Look?.Normal, View.JobIcon.Tint));

        (manager.selectedAdventureArea, manager.selectedLevel) = (2, 55);
        Slots.RefreshSelectCharsForQuestPanel();
        // The same icon widget was tinted for the first job, so the tint must return to white or
        // the new picture would be coloured too.
        Assert.Equal(("ui/adventure/job_search", Engine.Core.Rgba.White), (View.JobIcon.Look?.Normal, View.JobIcon.Tint));
        Assert.Equal(town.Text("commonQuest55Title"), View.JobTitle.Text);
    }
}
