/*
 * Checks the quest journal and the reputations panel reached through it, using the manager of a
 * town with a party. The journal tests add quests to mainQuestsList or raise the new entry mark,
 * then read the list and widgets after a redraw or an opening. The reputation tests make a faction
 * reward wait, open the panel, collect, and compare gold and widgets. Where a building or panel
 * opens or closes, Frames steps the town on before the next move.
 */
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Town.Slots;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Adventure.Board;

public sealed class JournalAndReputationsTests : IDisposable
{
    readonly TownWithParty town = new();

    public void Dispose() => town.Dispose();

    GameManager Manager => town.Manager;
    QuestJournal Journal => Manager.Journal;

    [Fact]
    public void The_journal_makes_each_entry_once_and_reuses_it_on_every_redraw()
    {
        var quests = Manager.gameInfo.mainQuestsList;
        quests.Add(new QuestObject(1, true) { isCompleted = true });
        quests.Add(new QuestObject(2, true));
        Journal.RefreshQuestsAndObjectives();
        // Kept for an identity check: Assert.Same below fails if a redraw rebuilds the entries,
        // even with equal content.
        var first = Journal.MainQuestListContent.Children[0];

        quests.Add(new QuestObject(3, true));
        Journal.RefreshQuestsAndObjectives();
        // A second redraw with nothing new must add no entry, so three quests still give three
        // children.
        Journal.RefreshQuestsAndObjectives();

        Assert.Equal((3, 3), (Journal.createdMainQuestObjects, Journal.MainQuestListContent.Children.Count));
        Assert.Same(first, Journal.MainQuestListContent.Children[0]);
        var entries = Journal.MainQuestListContent.Children.Cast<JournalEntry>().ToArray();
        // Sprite 1 with DoneTint marks a completed quest, and sprite 0 with OpenTint an open one.
        Assert.Equal((QuestJournal.questsStatusSprites[1], QuestJournal.DoneTint), (entries[0].Status.Look?.Normal, entries[0].Status.Tint));
        Assert.Equal((QuestJournal.questsStatusSprites[0], QuestJournal.OpenTint), (entries[2].Status.Look?.Normal, entries[2].Status.Tint));
        Assert.Equal(town.Text("mainQuest3"), entries[2].Text.Text);
    }

    [Fact]
    public void Opening_the_journal_leaves_the_building_and_takes_the_new_entry_mark_away()
    {
        Journal.ShowNewQuestMark(true);
        // A building has to be open first, or the 0 asserted below, which stands for no screen
        // open, would prove nothing.
        Manager.Town.Navigation.PressBuilding(0);
        town.Frames(4);

        Journal.OpenQuestsAndObjectives();

        Assert.Equal(0, Manager.currentMenuDisplay);
        Assert.False(Journal.NewQuestMark.Shown);
        Assert.True(Journal.QuestAndObjectivePanel.Shown);
    }

    [Fact]
    public void A_waiting_westwall_reward_marks_the_button_until_the_panel_is_opened_and_collecting_it_pays()
    {
        var factions = Manager.gameInfo.Factions;
        // No jobs left to do makes the reward due, and the item set next is what collecting pays
        // out.
        factions.numberOfJobsToRewardFaction1 = 0;
        Manager.Reward.SetFaction1Reward(new Item(ItemId.Gold, 150, Manager.gameInfo.Random));
        var gold = town.Gold;

        Manager.RefreshAfterJobComplete();
        Assert.True(Journal.ReputationMark.Shown);

        var panel = Journal.Reputations;
        panel.OpenReputationsAndFactions();
        // Opening the panel is enough to clear the mark, although the reward is still waiting in
        // its slot.
        Assert.False(Journal.ReputationMark.Shown);
        Assert.Equal(town.Text("collectFacReward"), panel.RewardLine.Text);
        Assert.True(panel.RewardSlot.Shown && !panel.RewardPlaceholder.Shown && panel.ButtonCollect.Shown);

        panel.PressCollectReward(JobBoard.Westwall);

        Assert.Equal(gold + 150, town.Gold);
        // This form of int.Parse takes no group separators, so the label must show plain digits.
        Assert.Equal(gold + 150, int.Parse(Manager.Town.GoldDisplayOnTown.Text, System.Globalization.CultureInfo.InvariantCulture));
        // After payment the line asks for 3 further jobs, so the count has started again from the
        // 0 set above.
        Assert.StartsWith(town.Text("complete") + " 3 ", panel.RewardLine.Text);
        Assert.True(!panel.RewardSlot.Shown && panel.RewardPlaceholder.Shown && !panel.ButtonCollect.Shown);
    }

    [Fact]
    public void Escape_in_town_closes_the_screen_then_the_reputations_and_never_opens_the_options()
    {
        Manager.Journal.Reputations.OpenReputationsAndFactions();
        // The building is opened while the reputations are up, so the first Escape has two things
        // it could close and must take the building.
        Manager.Town.Navigation.PressBuilding(0);
        town.Frames(4);
        Assert.Equal(HeroSlots.Screen.Inn, Manager.currentMenuDisplay);

        Manager.PressEscape();
        town.Frames(4);

        Assert.Equal(0, Manager.currentMenuDisplay);
        Assert.False(Manager.OptionsPanel.IsOpen);

        Manager.Journal.Reputations.OpenReputationsAndFactions();
        town.Frames(4);
        // Two presses in a row: at the end the panel is closed and the options are still shut, so
        // the spare press does not open them.
        Manager.PressEscape();
        town.Frames(4);
        Manager.PressEscape();
        town.Frames(4);

        Assert.False(Manager.Journal.Reputations.Panel.Shown);
        Assert.False(Manager.OptionsPanel.IsOpen);
    }
}
