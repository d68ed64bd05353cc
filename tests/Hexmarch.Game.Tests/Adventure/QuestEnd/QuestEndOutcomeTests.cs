/*
 * Plays a job's ending from the road back to town and checks what success, surrender, defeat and
 * the story endings do to the purse, packs, job slots, calendar, save slot and town screen. A test
 * builds its own QuestEndFixture, takes a job, and ends it through EndRoad, a confirmed surrender
 * or the quest-complete button. It reads the summary first and calls GoHome after, because going
 * home takes the summary panel down. Starting gold, parts and day are noted before the ending,
 * since gains are asserted as differences from them.
 */
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using QuestEndOwner = Hexmarch.Game.Adventure.Ending.QuestEnd;

namespace Hexmarch.Game.Tests.Adventure.QuestEnd;

public sealed class QuestEndOutcomeTests
{
    [Fact]
    public void A_finished_job_pays_its_board_reward_marks_its_slot_done_and_passes_one_night()
    {
        using var game = new QuestEndFixture();
        game.TakeJob(zone: 1, slot: 2);
        // Looked up with the same zone and slot that TakeJob was given, so the test holds for
        // whatever amount the board carries there.
        var reward = game.Manager.Jobs.Rewards[1][2];
        var gold = game.Info.Purse.currentGold;
        var day = game.Info.currentDay;

        game.EndRoad(QuestEndOwner.Complete);
        var summary = game.End.Summary;
        Assert.True(summary.QuestCompletedPanel.Shown);
        // The quest is already over while the summary is still up, before the way home begins.
        Assert.False(game.Manager.isOnQuest);
        Assert.Equal("Job complete", summary.QuestCompletedPanelTitle.Text);
        Assert.Equal("Reward: " + reward, summary.QuestCompletedPanelReward.Text);
        Assert.True(summary.RewardIcon.Shown);

        game.GoHome();
        Assert.Equal(gold + reward, game.Info.Purse.currentGold);
        // The first index is the zone and the second the slot, the same pair as in TakeJob. The
        // success count below is kept per zone and board instead, so one job in slot 2 raises the
        // single Westwall count to 1.
        Assert.True(game.Manager.Jobs.WestwallAccomplished(1)[2]);
        Assert.Equal(1, game.Manager.Jobs.SuccessfulJobs[1][JobBoard.Westwall]);
        Assert.Equal(day + 1, game.Info.currentDay);
        Assert.True(game.Manager.Town.Root.Shown);
        Assert.False(summary.QuestCompletedPanel.Shown);
        // There are two separate faders, and either one left up would keep the town dark, so both
        // must be away.
        Assert.False(game.Manager.BlackFader.Shown || game.End.BlackFaderForGameplay.Shown);
        Assert.All(game.Info.playerCharacters, hero => Assert.False(hero.isCharacterOnAdventure));
        // The fallback of -1 makes a missing key fail, so this shows that the new day was really
        // written and not only counted in memory.
        Assert.Equal(day + 1, game.SlotOnDisk().Get("currentDay", -1));
    }

    [Fact]
    public void The_first_jobs_own_ending_pays_nothing_and_opens_the_story()
    {
        using var game = new QuestEndFixture();
        // This job, with the event number set to 1 below, meets the special ending conditions. The
        // check before the button press makes a wrong setup fail there and not in the summary.
        game.TakeJob(zone: 0, slot: 0, level: 0, travel: 2);
        game.Manager.willDisplayEventOnTown = 1;
        var gold = game.Info.Purse.currentGold;
        Assert.True(game.End.IsSpecialEndingConditions());

        game.End.PressDisplayQuestCompletePanel();
        // The panel comes up over time, so the clock runs before its texts are read.
        game.Run(2.5f);
        Assert.Equal("", game.End.Summary.QuestCompletedPanelReward.Text);
        Assert.False(game.End.Summary.RewardIcon.Shown);

        game.GoHome();
        Assert.Equal(gold, game.Info.Purse.currentGold);
        // The event number is still 1 after the return, because the story has only been opened,
        // not played through.
        Assert.Equal(1, game.Manager.willDisplayEventOnTown);
        // Single both proves that one quest was added and hands it over for the check of its
        // number and state.
        var quest = Assert.Single(game.Info.mainQuestsList);
        Assert.Equal((1, true, false), (quest.questID, quest.isMainQuest, quest.isCompleted));
        // The black bars come in and the town's characters give way to the story.
        Assert.True(game.End.Bars.BlackTopBar.Shown);
        Assert.False(game.Manager.Town.CharactersContentInTown.Shown);
    }

    // Surrendered in a battle or on the way, and the spirit that costs each hero.
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 40)]
    public void A_surrender_costs_spirit_pays_nothing_but_brings_the_finds_home(bool inBattle, int spiritLost)
    {
        using var game = new QuestEndFixture();
        game.Hire("Ash");
        game.TakeJob(zone: 0, slot: 0);
        var heroes = game.Info.playerCharacters;
        // Eighty is more than either loss, so the result never meets the floor: 80 - 20 = 60 on
        // the road and 80 - 40 = 40 in battle.
        foreach (var hero in heroes) hero.currentSpirit = 80;
        game.Info.Inventory.Add(new Item(ItemId.WeaponParts, game.Info.Random));
        game.Info.Inventory.Add(new Item(ItemId.Books, game.Info.Random));
        var purse = game.Info.Purse;
        // Noted before the surrender, because the finds only become purse amounts on the way home.
        var (gold, parts, books, day) = (purse.currentGold, purse.currentWeaponParts, purse.currentBooks, game.Info.currentDay);
        var map = game.Manager.mapGenerator;
        if (inBattle)
        {
            Assert.True(game.FightUntil(heroTurn: true));
            // The heroes are read again and their spirit is put back to 80, so nothing that
            // happened in the fight before the hero's turn enters the count.
            heroes = game.Info.playerCharacters;
            foreach (var hero in heroes) hero.currentSpirit = 80;
        }

        game.Manager.Surrender.ConfirmSurrender();
        game.Run(2.5f);

        // Surrendering must also end the battle; in the road case this was already false.
        Assert.False(map.Battle.isBattleMode);
        Assert.All(heroes, hero => Assert.Equal(80 - spiritLost, hero.currentSpirit));
        var summary = game.End.Summary;
        Assert.Equal("Job failed", summary.QuestCompletedPanelTitle.Text);
        Assert.Equal("No reward", summary.QuestCompletedPanelReward.Text);
        Assert.True(summary.QuestCompleteResourcesCollected.Shown);
        Assert.False(summary.QuestCompleteDefeatedSentence.Shown);
        Assert.Equal("1", summary.WeaponPartsCollected.Text);

        game.GoHome();
        // Gold stays as it was, but the one item of parts and the one of books each add 1 to the
        // purse, and the day still passes.
        Assert.Equal((gold, parts + 1, books + 1, day + 1), (purse.currentGold, purse.currentWeaponParts, purse.currentBooks, game.Info.currentDay));
        Assert.False(game.Manager.Jobs.WestwallAccomplished(0)[0]);
        // The outer list runs over the zones and the inner one over the counts in a zone; a
        // surrendered job may raise none of them.
        Assert.All(game.Manager.Jobs.SuccessfulJobs, counts => Assert.All(counts, count => Assert.Equal(0, count)));
    }

    [Fact]
    public void A_defeat_counts_no_finds_and_shows_the_fallen_with_their_mark()
    {
        using var game = new QuestEndFixture();
        var fallen = game.Hire("Ash");
        // Taken while both heroes are in the company; index 0 is the one who was there before Ash
        // was hired.
        var standing = game.Info.playerCharacters[0];
        game.TakeJob(zone: 0, slot: 0);
        // The death is staged by moving the hero from the living list to the dead one. He must
        // leave the first, or the summary would count him twice.
        game.Info.playerCharacters.Remove(fallen);
        game.Info.deadPlayerCharacters.Add(fallen);
        game.Info.Inventory.Add(new Item(ItemId.WeaponParts, game.Info.Random));
        var parts = game.Info.Purse.currentWeaponParts;
        var day = game.Info.currentDay;

        game.EndRoad(QuestEndOwner.Defeated);
        var summary = game.End.Summary;
        Assert.False(summary.QuestCompleteResourcesCollected.Shown);
        Assert.True(summary.QuestCompleteDefeatedSentence.Shown);
        Assert.Equal("Job failed", summary.QuestCompletedPanelTitle.Text);
        var rows = summary.Rows;
        // The living fill the first rows and the fallen follow. A living hero's fourth block holds
        // his health as current/maximum, while a fallen hero has the mark and his blocks are
        // hidden.
        Assert.Equal((standing.characterName, false, true), (rows[0].CharacterName.Text, rows[0].DeathMark.Shown, rows[0].Blocks[3].Shown));
        Assert.Equal(standing.healthPoints + "/" + standing.GetMaxHealth(), rows[0].Values[3].Text);
        Assert.Equal(("Ash", true, false), (rows[1].CharacterName.Text, rows[1].DeathMark.Shown, rows[1].Blocks[0].Shown));
        Assert.All(rows.Skip(2), row => Assert.False(row.Shown));

        game.GoHome();
        Assert.Equal(parts, game.Info.Purse.currentWeaponParts);
        // The part is not lost: the purse count is unchanged, yet Items still finds one part.
        Assert.Equal(1, game.Info.Items.GetAllAvailableWeaponPartsAtMoment());
        Assert.Equal(day + 1, game.Info.currentDay);
    }

    [Fact]
    public void With_nobody_left_the_slot_is_deleted_and_not_written_again_and_only_the_menu_remains()
    {
        using var game = new QuestEndFixture();
        // A slot must exist before the defeat, or its absence afterwards would prove nothing.
        game.Info.Slots.SaveCurrentGameState();
        game.TakeJob(zone: 0, slot: 0);
        var hero = game.Info.playerCharacters[0];
        // An empty company is what turns a lost job into a lost game; with one hero still standing
        // the day simply moves on.
        game.Info.playerCharacters.Clear();
        game.Info.deadPlayerCharacters.Add(hero);

        game.EndRoad(QuestEndOwner.Defeated);
        game.GoHome();

        Assert.False(game.SlotOnDisk().Exists);
        Assert.True(game.End.Defeat.DefeatInformationPanel.Shown && game.End.Defeat.Catcher.Shown);
        Assert.False(game.Manager.Inn.Offers.WatchRewardAdCharacterButton.Shown);
        Assert.True(game.Manager.Sounds.gameLostSound.IsPlaying);
        Assert.False(game.Manager.Town.TopPanelInfoActions.Shown || game.Manager.Town.TownActionsButtons.Shown);

        game.End.Defeat.PressDefeatContinue();
        game.Run(1.5f);
        // Checked again after the way to the menu, because a save made while leaving the scene
        // would bring the deleted slot back.
        Assert.False(game.SlotOnDisk().Exists);
        Assert.Equal(GameplayScene.MenuSceneName, game.Manager.Game.Scenes.CurrentName);
    }

    [Fact]
    public void The_return_on_the_first_day_brings_new_hires_and_the_second_days_newcomers()
    {
        using var game = new QuestEndFixture();
        game.Info.currentDay = 1;
        // Emptied first, so anyone found for hire afterwards must have come with the return.
        game.Info.charactersForHire.Clear();
        game.TakeJob(zone: 0, slot: 0);

        game.EndRoad(QuestEndOwner.Complete);
        game.GoHome();

        Assert.Equal(2, game.Info.currentDay);
        Assert.NotEmpty(game.Info.charactersForHire);
        Assert.True(game.Manager.Town.EventsWithoutChoiceTownPanel.Shown);
        Assert.True(game.Manager.Inn.Offers.WatchRewardAdCharacterButton.Shown);
    }

    [Fact]
    public void When_a_story_event_ends_the_bars_roll_away_and_the_towns_buttons_come_back()
    {
        using var game = new QuestEndFixture();
        game.TakeJob(zone: 0, slot: 0, level: 0, travel: 2);
        game.Manager.willDisplayEventOnTown = 1;
        game.EndRoad(QuestEndOwner.Complete);
        game.GoHome();
        var bars = game.End.Bars;
        // With the bars fully in, the top one rests at 500 and the bottom one at -500.
        Assert.Equal((500f, -500f), (bars.BlackTopBar.Offset.Y, bars.BlackBotBar.Offset.Y));

        game.End.DisableBlackBarsAndResumeGame();
        game.Run(1f);
        // One second in, the top bar has moved outward from 500 but is not gone yet, so the town's
        // buttons must still wait. After 2.5 seconds in all, both bars are hidden and the buttons
        // are back.
        Assert.True(bars.BlackTopBar.Offset.Y is > 500f and < 750f);
        Assert.False(game.Manager.Town.TopPanelInfoActions.Shown);
        game.Run(1.5f);

        Assert.False(bars.BlackTopBar.Shown || bars.BlackBotBar.Shown);
        var town = game.Manager.Town;
        Assert.True(town.TopPanelInfoActions.Shown && town.TownActionsButtons.Shown && town.CharactersContentInTown.Shown && town.TownConsole.Shown);
    }

    [Fact]
    public void The_read_welcome_is_not_shown_again_in_the_campaign()
    {
        using var game = new QuestEndFixture();
        game.Manager.willDisplayTutorial = true;
        game.End.PressCloseWelcomePanel();
        Assert.False(game.Manager.willDisplayTutorial);
        // The fallback of true makes a missing key fail, so the closing of the panel must itself
        // have saved the answer.
        Assert.False(game.SlotOnDisk().Get("willDisplayTutorial", true));
    }

    [Fact]
    public void A_fifth_forest_job_comes_home_to_the_captains_story_and_the_town_and_its_traveller_open_after_it()
    {
        using var game = new QuestEndFixture();
        game.Info.mainQuestsList.Add(new QuestObject(1, isMainQuest: true));
        // Four earlier successes make this job the fifth, 4 + 1 = 5, and the first main quest has
        // to be open for it to be completed.
        game.Manager.Jobs.SuccessfulJobs[0][JobBoard.Westwall] = 4;
        game.TakeJob(zone: 0, slot: 0);
        game.EndRoad(QuestEndOwner.Complete);
        game.GoHome();

        var town = game.Manager.Town;
        var story = game.Manager.TownStory;
        Assert.Equal(2, story.willDisplayEventOnTown);
        Assert.True(story.EventTownPanel.Shown && game.End.Bars.BlackTopBar.Shown);
        Assert.False(town.TopPanelInfoActions.Shown || town.TownActionsButtons.Shown);
        Assert.False(game.Manager.Inn.Offers.WatchRewardAdCharacterButton.Shown);
        // Coming home closes main quest 1 and opens quest 2 in the same step. A quest missing from
        // the list would throw here.
        Assert.True(JobBoard.GetMainQuestByID(game.Info, 1)!.isCompleted);
        Assert.False(JobBoard.GetMainQuestByID(game.Info, 2)!.isCompleted);

        // Takes the first choice on each page until the event number falls to 0. The limit of ten
        // pages makes a story that never ends fail below and not hang the run.
        for (var page = 0; page < 10 && story.willDisplayEventOnTown > 0; page++) story.SelectChoiceOnTown(0);
        Assert.Equal(0, story.willDisplayEventOnTown);
        Assert.False(story.EventTownPanel.Shown);
        game.Run(2.5f);

        Assert.False(game.End.Bars.BlackTopBar.Shown || game.End.Bars.BlackBotBar.Shown);
        Assert.True(town.TopPanelInfoActions.Shown && town.TownActionsButtons.Shown && town.CharactersContentInTown.Shown && town.TownConsole.Shown);
        // The inn's offer was held back while the story ran and appears only now that the town is
        // open.
        Assert.True(game.Manager.Inn.Offers.WatchRewardAdCharacterButton.Shown);
        Assert.False(game.Manager.BlackFader.Shown || game.End.BlackFaderForGameplay.Shown);
    }
}
