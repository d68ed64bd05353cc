/*
 * Checks the events met on a job's road: where each choice leads, what it costs, which outcomes
 * are rolled, how the panel is laid out and what the special scenes do to the characters.
 * EventFixture.Road opens the event for a zone and level, At jumps straight to a page, and Choose
 * presses a button, while a direct call to SelectChoice goes past the button. Choose, Label and
 * Pressable count choices from 1, but SelectChoice and Panel.Choice count from 0. Results are read
 * from eventPart, the purse, the banner and the characters on the map.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Adventure.Events;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Adventure.Events;

public sealed class RoadEventTests
{
    /// <summary>
    /// Enough for each priced choice in the table, so none of them is dark; a row's last column
    /// then shows the price, as in Purse - 200 for 800 left.
    /// </summary>
    const int Purse = 1000;

    // Zone, quest level, page, choice pressed, and where it leads: the next page, or how the event ends and the purse after it.
    public static TheoryData<int, int, int, int, int, Ending?, int> JobChoices => new()
    {
        { 0, 5, 1, 1, 2, null, Purse },
        { 0, 5, 1, 2, 0, Ending.Fight, Purse },
        { 0, 5, 2, 1, 0, Ending.QuestDone, Purse - 200 },
        { 0, 9, 3, 1, 0, Ending.QuestDone, Purse - 100 },
        { 0, 9, 4, 1, 0, Ending.QuestDone, Purse - 200 },
        { 0, 9, 5, 1, 0, Ending.Fight, Purse },
        { 0, 9, 6, 1, 0, Ending.QuestDone, Purse },
        { 0, 9, 7, 1, 0, Ending.Fight, Purse },
        { 0, 10, 1, 1, 2, null, Purse },
        { 0, 10, 2, 1, 0, Ending.QuestDone, Purse },
        { 0, 10, 3, 1, 4, null, Purse },
        { 0, 10, 3, 2, 5, null, Purse },
        { 0, 10, 4, 1, 0, Ending.QuestDone, Purse },
        { 0, 10, 5, 1, 0, Ending.Fight, Purse },
        { 1, 16, 1, 2, 4, null, Purse },
        { 1, 16, 1, 3, 5, null, Purse },
        { 1, 16, 2, 1, 0, Ending.Fight, Purse },
        { 1, 16, 3, 1, 0, Ending.EnemiesLeave, Purse },
        { 1, 16, 4, 1, 0, Ending.EnemiesLeave, Purse - 200 },
        { 1, 16, 5, 1, 0, Ending.Fight, Purse },
        { 3, 75, 1, 1, 0, Ending.Fight, Purse },
        { 3, 79, 1, 1, 2, null, Purse },
        { 3, 79, 1, 2, 3, null, Purse },
        { 3, 79, 2, 1, 0, Ending.QuestDone, Purse },
        { 3, 79, 3, 1, 0, Ending.QuestDone, Purse },
        { 3, 81, 1, 1, 2, null, Purse },
        { 3, 81, 2, 1, 0, Ending.Fight, Purse },
        { 3, 81, 3, 1, 0, Ending.Fight, Purse },
        { 3, 81, 4, 1, 0, Ending.EnemiesLeave, Purse },
        { 3, 82, 1, 1, 2, null, Purse },
        { 3, 82, 1, 2, 3, null, Purse },
        { 3, 82, 2, 1, 0, Ending.Victory, Purse },
        { 3, 82, 3, 1, 0, Ending.Fight, Purse },
        { 0, 200, 1, 1, 0, Ending.Fight, Purse },
        { 0, 200, 2, 1, 3, null, Purse },
        { 0, 200, 3, 1, 0, Ending.QuestDone, Purse },
        { 1, 201, 1, 1, 0, Ending.QuestDone, Purse },
        { 2, 202, 1, 1, 2, null, Purse },
        { 2, 202, 2, 1, 3, null, Purse },
        { 2, 202, 3, 1, 0, Ending.QuestDone, Purse },
        { 3, 203, 1, 1, 2, null, Purse },
        { 3, 203, 2, 1, 3, null, Purse },
        { 3, 203, 3, 1, 4, null, Purse },
        { 3, 203, 4, 1, 0, Ending.Fight, Purse },
        { 3, 203, 5, 1, 6, null, Purse },
        { 4, 204, 2, 1, 3, null, Purse },
        { 4, 204, 3, 1, 0, Ending.Fight, Purse },
    };

    /// <summary>
    /// A row has either an ending or a next page, and next is 0 and unread when there is an ending.
    /// Level 5 shows how a price is split: choice 1 on page 1 turns to page 2 with the purse still
    /// at 1000, and choice 1 there ends the job at 800.
    /// </summary>
    [Theory]
    [MemberData(nameof(JobChoices))]
    public void Each_choice_of_a_jobs_event_leads_to_its_page_or_its_ending(int zone, int level, int part, int choice, int next, Ending? ending, int gold)
    {
        using var game = new EventFixture().Road(zone, level, Purse);
        // Counted before the choice, so a key that the event adds to the slot's file shows up as a
        // higher count at the end.
        var savedKeys = game.Manager.gameInfo.Slots.File.Keys.Count;
        game.At(part);
        game.Choose(choice);
        if (ending is { } end) game.AssertEnding(end);
        else
        {
            Assert.True(game.Panel.Shown);
            Assert.Equal(next, game.Manager.eventPart);
        }
        Assert.Equal(gold, game.Gold);
        // Nothing about the road's events is written to the slot: only the return to town saves.
        Assert.Equal(savedKeys, game.Manager.gameInfo.Slots.File.Keys.Count);
    }

    /// <summary>
    /// Each row gives a purse one coin short of what the choice asks and one that just meets it.
    /// Meeting it is enough, so the limit itself is allowed.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 1, 199, 200)]
    [InlineData(9, 1, 1, 99, 100)]
    [InlineData(9, 2, 1, 199, 200)]
    // The ransom costs 200, but the bandits want to see 300 first.
    [InlineData(16, 1, 2, 299, 300)]
    public void A_choice_the_purse_cannot_pay_is_dark_and_takes_no_press(int level, int part, int choice, int short_, int enough)
    {
        // Level 16 is a job of zone 1 and the other levels here are jobs of zone 0. The purse
        // starts one coin short, so the page is first drawn with the choice dark.
        using var game = new EventFixture().Road(level == 16 ? 1 : 0, level, short_);
        game.At(part);
        Assert.False(game.Pressable(choice));
        Assert.Equal(EventRunner.UnaffordableColour, game.LabelColour(choice));
        // The pointer clicks the dark button as a player might; page, panel and purse must all
        // stay as they were.
        game.Choose(choice);
        Assert.Equal(part, game.Manager.eventPart);
        Assert.True(game.Panel.Shown);
        Assert.Equal(short_, game.Gold);

        game.Gold = enough;
        // Changing the purse does not redraw an open page, so the page is set again to have the
        // choice priced against the new sum.
        game.At(part);
        Assert.True(game.Pressable(choice));
        Assert.Equal(EventRunner.ChoiceColour, game.LabelColour(choice));
    }

    // A widget's rectangle on the window, in pixels, y down.
    readonly record struct Box(float Left, float Top, float Right, float Bottom)
    {
        /// <summary>
        /// The comparisons are strict, so boxes that only share an edge do not meet: with one from
        /// 0 to 100 and the next from 100 to 200, 100 &lt; 100 is false.
        /// </summary>
        public bool Meets(Box other) => Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;
        public override string ToString() => $"({Left:0},{Top:0})-({Right:0},{Bottom:0})";
    }

    /// <summary>
    /// Takes two opposite corners of the widget through its World transform into interface space
    /// and from there to window pixels, so widgets with different parents can be compared.
    /// </summary>
    static Box On(EventFixture game, Hexmarch.Engine.Ui.Widget widget)
    {
        var viewport = game.Game.Game.Engine.Viewport;
        var a = viewport.InterfaceToScreen(System.Numerics.Vector2.Transform(widget.LocalMin, widget.World));
        var b = viewport.InterfaceToScreen(System.Numerics.Vector2.Transform(widget.LocalMax, widget.World));
        // The transforms may swap which corner is left or on top, so the sides are sorted here.
        // Meets relies on Left not exceeding Right and Top not exceeding Bottom.
        return new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void An_event_of_three_choices_leaves_the_roads_bar_its_objective_and_the_hero_panel_uncovered(int width, int height)
    {
        // Level 16 opens on a page of three choices, and Road's default purse of 1000 keeps the
        // ransom payable, so all three count as pressable below.
        using var game = new EventFixture(width: width, height: height).Road(1, 16);
        var bar = game.Manager.TravelBar;
        // The road's key hints are put away while the battle behind the event is set up.
        Hexmarch.Engine.Ui.Widget[] road = [bar.TravelPanel, bar.ObjectiveQuestPanel, game.Manager.Hud.CharacterPanel];
        // These are shown by hand so that each has a place on screen to compare, and the frame
        // that follows lets the interface settle before it is measured.
        foreach (var widget in road) widget.Show();
        game.Game.Run(1);
        Assert.Equal(3, new[] { 1, 2, 3 }.Count(game.Pressable));
        var dialog = On(game, game.Panel.Dialog);
        foreach (var widget in road)
            Assert.False(dialog.Meets(On(game, widget)), $"the event {dialog} covers {widget.Name} {On(game, widget)}");
    }

    [Fact]
    public void Labels_are_numbered_and_a_page_with_fewer_choices_hides_the_rest()
    {
        using var game = new EventFixture().Road(1, 16);
        Assert.Equal(["1. Tell them to run while they can.", "2. Pay 200 gold.", "3. Draw steel."], [game.Label(1), game.Label(2), game.Label(3)]);
        game.At(2);
        Assert.Equal("1. Fight.", game.Label(1));
        // Counting from 0, these are the second and third buttons, which page 1 used and page 2
        // has to put away.
        Assert.False(game.Panel.Choice(1).Shown || game.Panel.Choice(2).Shown);
        Assert.Equal(game.Manager.Texts.GetLocalizedValue("eventRansomFromTavernPart2Desc"), game.Panel.Description.Text);
    }

    [Fact]
    public void A_press_on_a_choice_the_page_does_not_offer_only_closes_the_panel()
    {
        using var game = new EventFixture().Road(1, 16);
        game.At(2);
        // Calls the runner directly with the third choice, counted from 0, because page 2 hides
        // that button and the pointer could not press it.
        game.Manager.Events.SelectChoice(2);
        Assert.False(game.Panel.Shown);
        Assert.Equal(2, game.Manager.eventPart);
        Assert.True(game.Map.Battle.isBattleMode);
        // The battle was set up when the event opened, but a turn is given only by an outcome that
        // starts the fight, and this press has none.
        Assert.False(game.SomeoneHasTheTurn);
    }

    [Fact]
    public void An_event_sets_the_battle_up_and_opens_its_panel_three_quarters_of_a_second_later()
    {
        using var game = new EventFixture();
        game.Road(0, 5);
        // Road has already opened the event once, so the panel is hidden and the event set again
        // to time the opening from a known moment.
        game.Panel.Hide();
        game.Manager.Events.SetEventAccordingToLevel();
        Assert.True(game.Map.Battle.isBattleMode);
        Assert.False(game.SomeoneHasTheTurn);
        // Seconds rounds up to whole frames at 64 a second: 0.6 gives 39 frames and 0.3 gives 20
        // more, 59 in all, which puts the 48 frames of three quarters of a second between the two
        // checks.
        game.Seconds(0.6f);
        Assert.False(game.Panel.Shown);
        game.Seconds(0.3f);
        Assert.True(game.Panel.Shown);
        Assert.Equal(RoadEventScripts.HostageTint, game.Panel.PictureFrame.Tint);
        Assert.True(game.Panel.Picture.Shown);
    }

    // The rolls: every outcome a roll allows turns up, and no other.
    [Theory]
    [InlineData(0, 9, 1, 1, new[] { 2, 3 })]
    [InlineData(0, 9, 1, 2, new[] { 6, 7 })]
    [InlineData(0, 9, 2, 1, new[] { 4, 5 })]
    [InlineData(0, 9, 2, 2, new[] { 6, 7 })]
    [InlineData(0, 10, 1, 2, new[] { 3, 6 })]
    [InlineData(0, 10, 1, 3, new[] { 3, 6 })]
    [InlineData(3, 81, 1, 2, new[] { 3, 4 })]
    public void A_rolled_choice_leads_only_to_the_pages_its_roll_allows(int zone, int level, int part, int choice, int[] pages)
    {
        using var game = new EventFixture().Road(zone, level);
        var seen = new HashSet<int>();
        // Many presses from the same page give each outcome of the roll room to turn up. The set
        // drops repeats, so comparing it with the allowed pages finds both a missing page and an
        // extra one.
        for (var i = 0; i < 120; i++)
        {
            game.At(part);
            // Cleared each round, or the 50 or 100 of an earlier agreement would still be there
            // when the guard refuses and 0 is expected.
            game.Manager.Events.lootGoldValue = 0;
            game.Manager.Events.SelectChoice(choice - 1);
            seen.Add(game.Manager.eventPart);
            // The supplies' guard only pays when he agrees.
            if (level == 10) Assert.Equal(game.Manager.eventPart == 6 ? (choice == 2 ? 50 : 100) : 0, game.Manager.Events.lootGoldValue);
        }
        Assert.Equal(pages.ToHashSet(), seen);
    }

    [Theory]
    [InlineData(2, 50)]
    [InlineData(3, 100)]
    public void A_guard_talked_into_paying_for_the_road_ends_the_job_with_that_gold(int choice, int gold)
    {
        using var game = new EventFixture().Road(0, 10);
        // The guard's answer is rolled, so the talk starts again from page 1 until he agrees,
        // which is page 6. A refusal leads to page 3 and sends the loop round again.
        while (game.Manager.eventPart != 6)
        {
            game.At(1);
            game.Manager.Events.SelectChoice(choice - 1);
        }
        Assert.Equal(gold, game.Manager.Events.lootGoldValue);
        game.Choose(1);
        game.AssertEnding(Ending.QuestDoneWithGold);
        Assert.Equal(game.Manager.Texts.GetLocalizedValue("questComplete"), game.Manager.Banner.VictoryPanelTitle.Text);
    }

    [Fact]
    public void Heroes_of_a_hundred_levels_between_them_always_send_the_bandits_running()
    {
        using var game = new EventFixture().Road(1, 16);
        // Every hero gets level 100, so the sum reaches a hundred however many are in the party.
        foreach (var hero in game.Map.Turns.charactersInBattle.Where(c => c.typeOfCharacterControl == TypeOfCharacterObject.player)) hero.Stats.currentLevel = 100;
        // One press could land on page 3 by luck, so it is repeated. Page 3 is the one that ends
        // with the enemies leaving, while page 2 ends in the fight.
        for (var i = 0; i < 30; i++)
        {
            game.At(1);
            game.Manager.Events.SelectChoice(0);
            Assert.Equal(3, game.Manager.eventPart);
        }
    }

    [Fact]
    public void Farmers_who_will_not_be_bought_turn_on_the_company()
    {
        using var game = new EventFixture().Road(0, 9);
        game.At(7);
        game.Choose(1);
        // The farmers have to change sides on the map and in both rosters. This is checked before
        // AssertEnding, which lets four seconds of battle pass that could change who is left.
        Assert.DoesNotContain(game.Active(TypeOfCharacterObject.civilian), c => c.charStats!.currentClass == (int)CharClass.Farmer);
        Assert.DoesNotContain(game.Manager.gameInfo.neutralCharacters, c => c.currentClass == (int)CharClass.Farmer);
        Assert.Contains(game.Manager.gameInfo.enemyCharacters, c => c.currentClass == (int)CharClass.Farmer);
        game.AssertEnding(Ending.Fight);
    }

    [Fact]
    public void Guards_robbed_or_arrested_become_enemies_in_the_fight()
    {
        using var game = new EventFixture().Road(3, 82);
        game.At(3);
        game.Choose(1);
        // The guards stood on the map as allied, so none may be left on that side once the choice
        // is made, even before the fight gets its first turn.
        Assert.Empty(game.Active(TypeOfCharacterObject.allied));
        game.AssertEnding(Ending.Fight);
    }

    [Theory]
    [InlineData(79, 2, ItemId.PlainRing, ItemId.TwinRing, TypeOfCharacterObject.civilian)]
    [InlineData(79, 3, ItemId.Gold, ItemId.Gold, TypeOfCharacterObject.civilian)]
    [InlineData(82, 2, ItemId.Gold, ItemId.Gold, TypeOfCharacterObject.allied)]
    public void A_payment_lies_west_of_whoever_gave_it(int level, int part, int fromId, int toId, TypeOfCharacterObject side)
    {
        using var game = new EventFixture().Road(3, level);
        // Picked before the choice is pressed, so the payment is looked for beside the one who
        // stood there when the event opened.
        var giver = game.Active(side).First();
        game.At(part);
        game.Choose(1);
        var item = game.Map.Grid.Cells[giver.myPoint.Neighbour(HexDirection.West)].itemOnGroundInfo;
        Assert.NotNull(item);
        // Both bounds are allowed: the ring may be any id from PlainRing to TwinRing, while equal
        // bounds in the gold rows demand gold itself.
        Assert.InRange(item.id, fromId, toId);
        if (item.id == ItemId.Gold) Assert.Equal(level == 79 ? 300 : 200, item.quantity);
        Assert.True(game.Map.alreadyShownEvent);
    }

    [Fact]
    public void The_start_quests_friend_joins_the_company_before_the_fight()
    {
        using var game = new EventFixture().Road(0, 0);
        // Single throws unless exactly one character is under temporary control, so it also checks
        // that the friend is there and alone in that role.
        var friend = game.Active(TypeOfCharacterObject.playerTempControl).Single();
        Assert.True(friend.Parts.charPoint.Turned);
        var hero = game.Map.Battle.selectedChar!.Stats.characterName;
        Assert.StartsWith(hero + "! ", game.Panel.Description.Text);
        game.Choose(1);
        // Joining shows in several places at once: the same character object passes to the
        // player's control, gets a starting cell, is turned back, and has its stats listed in the
        // company.
        Assert.Equal(TypeOfCharacterObject.player, friend.typeOfCharacterControl);
        Assert.Equal(RoadEventScripts.FriendStartCell, friend.savedStartingPoint);
        Assert.False(friend.Parts.charPoint.Turned);
        Assert.Contains(friend.Stats, game.Manager.gameInfo.playerCharacters);
        game.AssertEnding(Ending.Fight);
    }

    [Fact]
    public void The_missing_person_cries_out_and_the_battle_starts_a_second_later()
    {
        using var game = new EventFixture().Road(0, 6);
        // No panel: the cry, then a real battle start with a turn taken (set up for the panel, it used to stall).
        Assert.False(game.Panel.Shown);
        game.Seconds(5f);
        Assert.True(game.Map.Battle.isBattleMode);
        Assert.True(game.SomeoneHasTheTurn);
    }

    [Fact]
    public void A_hostage_who_did_not_live_says_nothing_and_the_job_still_ends()
    {
        using var game = new EventFixture().Road(0, 5);
        // The civilians stay active on the map with no health left, so the ending still finds the
        // hostage but must not wait for a speech that never comes.
        foreach (var civilian in game.Active(TypeOfCharacterObject.civilian)) civilian.Stats.healthPoints = 0;
        game.At(2);
        game.Choose(1);
        game.Seconds(EventOutcomes.HostageSpeechSeconds + 0.5f);
        Assert.True(game.Manager.Banner.VictoryPanel.Shown);
        // The 200 is paid although the hostage is dead. Road was given no purse here, and its
        // default of 1000 equals Purse.
        Assert.Equal(Purse - 200, game.Gold);
    }

    [Fact]
    public void An_event_whose_speaker_is_gone_is_read_without_a_face()
    {
        using var game = new EventFixture().Road(1, 16);
        // ToList fixes the enemies first, because Active is a lazy query that filters on the very
        // flag the loop clears.
        foreach (var enemy in game.Active(TypeOfCharacterObject.enemy).ToList()) enemy.isCharacterActive = false;
        // Drawing the page again makes it look for its speaker anew; with none active the picture
        // is hidden and the text stays.
        game.At(1);
        Assert.True(game.Panel.Shown);
        Assert.False(game.Panel.Picture.Shown);
        Assert.Equal(game.Manager.Texts.GetLocalizedValue("eventRansomFromTavernPart1Desc"), game.Panel.Description.Text);
    }

    [Fact]
    public void The_witch_mother_beaten_in_the_ruins_vanishes_and_her_daughters_leave_without_loot()
    {
        using var game = new EventFixture().Road(3, 203);
        // Held from before the choice, so that her vanishing can be read from the same object
        // afterwards.
        var witch = game.Map.Rosters.GetWitchMotherPhase1Char()!;
        // Jumps to the page that choice 1 on page 5 opens, so the fight that comes before it in
        // play is not fought here.
        game.At(6);
        Assert.Equal(Hexmarch.Game.Adventure.Events.RoadEventScripts.witchMotherIconSprites[0], game.Panel.Picture.Look!.Normal);
        game.Choose(1);
        Assert.False(witch.isCharacterActive);
        game.AssertEnding(Ending.EnemiesLeave);
    }

    [Fact]
    public void In_Witchaven_the_witch_mother_rises_for_about_nine_seconds_before_her_second_page()
    {
        // The waits add up from the press: she is still the old class at 2.6 seconds and risen at
        // 2.8, and the panel is still closed at 8.6 and open at 8.9. A change to the scene's
        // timing has to stay within these two gaps.
        using var game = new EventFixture().Road(4, 204);
        var witch = game.Map.Rosters.GetWitchMotherPhase1Char()!;
        game.Choose(1);
        Assert.False(game.Panel.Shown);
        game.Seconds(2.6f);
        Assert.Equal((int)CharClass.WitchMother, witch.Stats.currentClass);
        game.Seconds(0.2f);
        Assert.Equal((int)CharClass.WitchMotherRisen, witch.Stats.currentClass);
        game.Seconds(5.8f);
        Assert.False(game.Panel.Shown);
        game.Seconds(0.3f);
        Assert.True(game.Panel.Shown);
        Assert.Equal(2, game.Manager.eventPart);
        Assert.Equal(RoadEventScripts.witchMotherIconSprites[1], game.Panel.Picture.Look!.Normal);
    }
}
