/*
 * Checks the events that open on encounter maps: which page or ending each choice leads to, what a
 * gift costs and brings, and how a reopened event goes on. EventFixture opens the encounter, jumps
 * to pages and presses the buttons, while the tests read the page from eventPart and the rest from
 * the map, the inventory and the reputations. Choices depend on what the company carries, so Stock
 * has to run before the page is drawn.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Adventure.Events;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Adventure.Events;

public sealed class EncounterEventTests
{
    /// <summary>
    /// Clears the inventory first, so afterwards it holds exactly the given ids, repeats included.
    /// As the fixture's before callback it runs once Scene is set and before the event opens.
    /// </summary>
    static void Stock(EventFixture game, params int[] ids)
    {
        var info = game.Manager.gameInfo;
        info.Inventory.Clear();
        foreach (var id in ids) info.Inventory.Add(new Item(id, game.Scene.Services.Random));
    }

    /// <summary>
    /// One of each gift the encounters ask for, so that no gift choice in the table below is dark.
    /// </summary>
    static readonly int[] Supplies = [ItemId.Meal, ItemId.Bandage, ItemId.HealthPotion];

    // Encounter, page, choice, and where it leads: the next page or how it ends, the page it leaves behind, and
    // whether the walk is done with it.
    public static TheoryData<int, int, int, int, Ending?, int, bool> Choices => new()
    {
        { 13, 1, 1, 0, Ending.StepAside, 2, true },
        { 13, 1, 2, 0, Ending.Fight, 1, false },
        { 13, 2, 1, 0, Ending.StepAside, 3, false },
        { 13, 3, 1, 0, Ending.Fight, 3, false },
        { 14, 1, 1, 2, null, 2, false },
        { 14, 1, 2, 0, Ending.StepAside, 1, true },
        { 14, 1, 3, 0, Ending.Fight, 1, false },
        { 14, 2, 1, 0, Ending.StepAside, 2, true },
        { 16, 1, 1, 2, null, 2, false },
        { 16, 1, 2, 0, Ending.StepAside, 1, true },
        { 16, 1, 3, 0, Ending.Fight, 1, false },
        { 16, 2, 1, 0, Ending.StepAside, 2, true },
        { 19, 1, 1, 3, null, 3, true },
        { 19, 1, 2, 0, Ending.StepAside, 2, true },
        { 19, 1, 3, 0, Ending.Fight, 1, false },
        { 19, 2, 1, 3, null, 3, true },
        { 19, 3, 1, 0, Ending.StepAside, 3, true },
    };

    /// <summary>
    /// The next column is compared only in rows without an ending, so it is 0 in the others. An
    /// ending can still move the page: encounter 13, page 1, choice 1 steps aside and leaves page 2
    /// for the next meeting.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public void Each_choice_of_an_encounters_event_leads_to_its_page_or_its_ending(int encounter, int part, int choice, int next, Ending? ending, int partAfter, bool settled)
    {
        using var game = new EventFixture().Encounter(0, encounter, g => Stock(g, Supplies));
        game.At(part);
        game.Choose(choice);
        if (ending is { } end) game.AssertEnding(end);
        else Assert.Equal(next, game.Manager.eventPart);
        Assert.Equal(partAfter, game.Manager.eventPart);
        Assert.Equal(settled, game.Map.alreadyShownEvent);
    }

    [Theory]
    [InlineData(14, ItemId.Bandage, ItemId.Meal)]
    [InlineData(16, ItemId.Meal, ItemId.Bandage)]
    [InlineData(19, ItemId.Bandage, ItemId.HealthPotion)]
    public void A_gift_the_company_does_not_carry_is_dark_and_one_it_carries_is_given(int encounter, int without, int with)
    {
        // The company carries something, but not the gift wanted here, so the choice must be dark
        // for lack of that very item and not because the inventory is empty.
        using var game = new EventFixture().Encounter(0, encounter, g => Stock(g, without));
        Assert.False(game.Pressable(1));
        Assert.Equal(EventRunner.UnaffordableColour, game.LabelColour(1));
        game.Choose(1);
        Assert.Equal(1, game.Manager.eventPart);

        // Two of the gift are stocked so that the single item left at the end proves that exactly
        // one was given. At(1) then draws the page again, since the choice was darkened for the
        // old inventory.
        Stock(game, with, with);
        game.At(1);
        Assert.True(game.Pressable(1));
        var rep = game.Manager.gameInfo.Factions.westwallOfficialsRep;
        game.Choose(1);
        Assert.Single(game.Manager.gameInfo.Inventory);
        // The gifts of encounters 14 and 16 raise this reputation by one; the potion of encounter
        // 19 leaves it as it was.
        Assert.Equal(encounter == 19 ? rep : rep + 1, game.Manager.gameInfo.Factions.westwallOfficialsRep);
    }

    [Fact]
    public void Bandits_let_go_twice_are_met_again_at_the_page_they_reached_and_the_third_time_only_fight()
    {
        using var game = new EventFixture().Encounter(0, 13);
        var firstLabels = (game.Label(1), game.Label(2));
        game.Choose(1);
        // Bandits who are let go stay on the map as civilians, which is why they can be met again.
        Assert.NotEmpty(game.Active(TypeOfCharacterObject.civilian));
        Assert.Empty(game.Active(TypeOfCharacterObject.enemy));
        game.Seconds(1f);

        // A tap on one of them reopens the event where it stopped.
        game.Manager.Events.SetEventFromEncounter(false);
        game.Seconds(1f);
        Assert.Equal(2, game.Manager.eventPart);
        Assert.Equal(firstLabels, (game.Label(1), game.Label(2)));
        Assert.Equal(game.Manager.Texts.GetLocalizedValue("eventBanditPlumberedCaravanPart2Desc"), game.Panel.Description.Text);
        game.Choose(1);
        game.Seconds(1f);

        game.Manager.Events.SetEventFromEncounter(false);
        game.Seconds(1f);
        Assert.Equal(3, game.Manager.eventPart);
        // Panel.Choice counts from 0, so this is the second button: page 3 offers nothing but the
        // fight.
        Assert.False(game.Panel.Choice(1).Shown);
        game.Choose(1);
        game.AssertEnding(Ending.Fight);
    }

    [Fact]
    public void The_bandit_given_a_potion_walks_off_neutral_with_ten_health_and_leaves_a_ring()
    {
        // The small potion is accepted here just as the larger one is in the gift test, and it is
        // used up, which leaves the inventory empty.
        using var game = new EventFixture().Encounter(0, 19, g => Stock(g, ItemId.SmallHealthPotion));
        game.Choose(1);
        Assert.Equal(3, game.Manager.eventPart);
        Assert.Empty(game.Manager.gameInfo.Inventory);
        game.Choose(1);
        var bandit = game.Active(TypeOfCharacterObject.civilian).First();
        Assert.Equal(RoadEventScripts.BanditHealthAfterPotion, bandit.Stats.healthPoints);
        // With no item on the cell the id is null, so a missing ring fails the comparison instead
        // of throwing.
        Assert.Equal(ItemId.PlainRing, game.Map.Grid.Cells[bandit.myPoint.Neighbour(HexDirection.West)].itemOnGroundInfo?.id);
    }

    [Fact]
    public void The_bandaged_guard_stops_bleeding_and_leaves_weapon_parts_or_books_and_word_reaches_Westwall()
    {
        using var game = new EventFixture().Encounter(0, 16, g => Stock(g, ItemId.Bandage));
        var guard = game.Active(TypeOfCharacterObject.allied).First();
        // The wound is set by hand, so that finding it gone later can only be the bandage's work
        // and not a guard who never bled.
        guard.Status.isBleeding = true;
        var reputation = game.Manager.gameInfo.Factions.faction1Reputation;
        // The first press gives the bandage and turns to page 2, and the second ends the event
        // there, as the table's rows for encounter 16 have it.
        game.Choose(1);
        game.Choose(1);
        Assert.False(guard.Status.isBleeding);
        Assert.InRange(game.Map.Grid.Cells[guard.myPoint.Neighbour(HexDirection.West)].itemOnGroundInfo!.id, ItemId.WeaponParts, ItemId.Books);
        Assert.True(game.Manager.gameInfo.Factions.faction1Reputation > reputation);
        game.Seconds(0.5f);
        Assert.Contains(game.Manager.Texts.GetLocalizedValue("repIncreaseWestwall"), game.Manager.Console.Gameplay.Text);
    }
}
