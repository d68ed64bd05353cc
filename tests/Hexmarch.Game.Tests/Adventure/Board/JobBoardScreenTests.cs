/*
 * Exercises the job board through the manager of a town with a party: which picture and text keys
 * a quest level gets, when new jobs are dealt, how notes are drawn, and what choosing a job or
 * leaving does. Most tests write levels and done flags into the job arrays with Deal, redraw with
 * RefreshJobsAndMissionsPanel, then read Board.View and the manager's selection fields. The redraw
 * can itself deal new jobs, so a test that needs its own numbers to stay keeps an ordinary job
 * open in the zone. xUnit builds a new instance for each case, so no town is shared between tests.
 */
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Town.Slots;
using Hexmarch.Game.Town;
using Hexmarch.Game.Town.Board;

namespace Hexmarch.Game.Tests.Adventure.Board;

public sealed class JobBoardScreenTests : IDisposable
{
    readonly TownWithParty town = new();

    public void Dispose() => town.Dispose();

    GameManager Manager => town.Manager;
    JobBoardScreens Board => Manager.Board;
    JobBoard Jobs => Manager.Jobs;

    /// <summary>
    /// Works because WestwallLevels and WestwallAccomplished hand back the arrays the board itself
    /// reads; with copies these writes would be lost. Index i of both arrays describes the same
    /// note, so levels and flags must be given in the same order.
    /// </summary>
    void Deal(int zone, int[] levels, bool[] done)
    {
        levels.CopyTo(Jobs.WestwallLevels(zone), 0);
        done.CopyTo(Jobs.WestwallAccomplished(zone), 0);
    }

    /// <summary>
    /// Several levels can share a picture: 203 and 204 both give 16, 22 and 83 both give 13, and 99
    /// gives the same 0 as level 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(22, 13)]
    [InlineData(1, 1)]
    [InlineData(52, 2)]
    [InlineData(202, 3)]
    [InlineData(100, 4)]
    [InlineData(77, 5)]
    [InlineData(8, 6)]
    [InlineData(16, 7)]
    [InlineData(57, 8)]
    [InlineData(19, 9)]
    [InlineData(12, 10)]
    [InlineData(56, 11)]
    [InlineData(82, 12)]
    [InlineData(83, 13)]
    [InlineData(200, 14)]
    [InlineData(201, 15)]
    [InlineData(203, 16)]
    [InlineData(204, 16)]
    [InlineData(99, 0)]
    public void Every_quest_level_is_pinned_up_with_its_own_picture(int level, int icon)
    {
        Assert.Equal(icon, JobIcons.IconOf(level));
        Assert.Equal(JobIcons.Pictures[icon], JobIcons.SetQuestIconAccordingToQuest(2, level));
    }

    [Fact]
    public void A_zone_off_the_board_has_no_picture_and_writes_no_title()
    {
        // Zones run from 0 to 4, so 5 and -1 are the nearest values off either end.
        Assert.Null(JobIcons.SetQuestIconAccordingToQuest(5, 1));
        Assert.Null(JobIcons.SetQuestIconAccordingToQuest(-1, 1));
        var label = Board.View.Pages[0].Notes[0].Title;
        // A known text first, so that a title left alone can be told from one that was blanked.
        label.Text = "before";
        Board.RefreshTextForObjectiveQuestTitle(5, 1, label);
        Assert.Equal("before", label.Text);
    }

    [Fact]
    public void The_three_search_jobs_of_the_woods_share_one_title_and_description()
    {
        // A title key is the level's key with Title added, except that 7 and 8 borrow the key of
        // level 6. The description key carries no suffix.
        Assert.Equal(["commonQuest6Title", "commonQuest6Title", "commonQuest6Title"], [JobIcons.TitleKey(6), JobIcons.TitleKey(7), JobIcons.TitleKey(8)]);
        Assert.Equal("commonQuest202", JobIcons.DescriptionKey(202));
    }

    /// <summary>
    /// Each row holds a name for the failure message, the four levels, their done flags and whether
    /// a redraw should deal again. Story job 202 does not count as open work, and four zero levels
    /// count as an empty zone although no flag is set. In the last row job 5 is still open, and
    /// that alone keeps the zone as it is.
    /// </summary>
    public static TheoryData<string, int[], bool[], bool> Refills => new()
    {
        { "all four done", [3, 4, 5, 9], [true, true, true, true], true },
        { "only a story job left open", [202, 4, 5, 9], [false, true, true, true], true },
        { "no job at all", [0, 0, 0, 0], [false, false, false, false], true },
        { "an ordinary job left open", [3, 4, 5, 9], [true, true, false, true], false },
    };

    [Theory]
    [MemberData(nameof(Refills))]
    public void A_redraw_deals_new_jobs_to_a_zone_with_nothing_but_story_jobs_left_open(string state, int[] levels, bool[] done, bool refilled)
    {
        Deal(2, levels, done);

        Board.RefreshJobsAndMissionsPanel();

        // This is the live array, while levels is the test's own array that Deal copied from, so
        // the two differ once new jobs have been dealt.
        var after = Jobs.WestwallLevels(2);
        Assert.True(refilled == !after.SequenceEqual(levels), state);
        // The flags must be cleared together with the deal, or a new job would come up as already
        // done.
        if (refilled) Assert.All(Jobs.WestwallAccomplished(2), flag => Assert.False(flag));
        // The storyline job waits on the board until it is done.
        if (levels[0] == 202) Assert.Equal(202, after[0]);
    }

    [Fact]
    public void A_story_job_is_pinned_on_red_with_its_seal_but_the_road_to_witchaven_is_an_ordinary_notice()
    {
        // Slot 0 holds the story job and slot 3 a finished one. Jobs 3 and 4 stay open, so the
        // redraw keeps these numbers instead of dealing over them.
        Deal(0, [200, 3, 4, 5], [false, false, false, true]);
        Deal(4, [204, 100, 100, 100], [false, false, false, false]);

        Board.RefreshJobsAndMissionsPanel();

        var story = Board.View.Pages[0].Notes[0];
        Assert.Equal((JobBoardScreens.borderStoryQuestColor, JobBoardScreens.backgroundStoryQuestColor, true), (story.Border.Tint, story.Background.Tint, story.StoryMark.Shown));
        Assert.Equal(Manager.Texts.GetLocalizedValue("commonQuest200Title"), story.Title.Text);
        Assert.True(Board.View.Pages[0].Notes[3].Accomplished.Shown);
        // Level 204 has picture 16 but keeps the ordinary colours and no seal, so a high level
        // number alone does not make a story job.
        var last = Board.View.Pages[4].Notes[0];
        Assert.Equal(JobIcons.Pictures[16], last.Icon.Look?.Normal);
        Assert.Equal((JobBoardScreens.BorderColor, JobBoardScreens.BackgroundColor, false), (last.Border.Tint, last.Background.Tint, last.StoryMark.Shown));
    }

    [Fact]
    public void The_zone_pages_stop_at_either_end_and_hide_the_arrow_that_leads_off_the_board()
    {
        var view = Board.View;
        // A step back from the first page must leave the index at 0 rather than go to -1 or wrap
        // round.
        Board.SetPreviousAreaJobs();
        Assert.Equal((0, false, true, "1/5"), (Board.currentAreaDisplaying, view.PreviousZoneLevels.Shown, view.NextZoneLevels.Shown, view.ZoneLevelsCurrentLevel.Text));

        // Four steps lead from page 0 to page 4, and the other two must be swallowed. The index
        // counts from 0 and the text from 1, so index 4 reads 5/5.
        for (var n = 0; n < 6; n++) Board.SetNextAreaJobs();

        Assert.Equal((4, true, false, "5/5"), (Board.currentAreaDisplaying, view.PreviousZoneLevels.Shown, view.NextZoneLevels.Shown, view.ZoneLevelsCurrentLevel.Text));
        Assert.Equal([false, false, false, false, true], view.Pages.Select(p => p.Shown));
    }

    [Fact]
    public void The_faction_pages_wrap_round_and_on_a_faction_without_jobs_a_tap_chooses_nothing()
    {
        // Unlike the zones, the four factions wrap: one step back from 0 gives 3, and one step on
        // from 3 gives 0. Two more steps reach index 2, shown as 3/4.
        Board.PreviousFaction();
        Assert.Equal(3, Jobs.factionSelectedForQuests);
        Board.NextFaction();
        Assert.Equal(0, Jobs.factionSelectedForQuests);
        Board.NextFaction();
        Board.NextFaction();
        Assert.Equal("3/4", Board.View.FactionPage.Text);
        // Set to -1, which stands for no choice, so that a tap that did choose something would
        // show as 0 to 3.
        Manager.indexOfSelectedLevelOnTheMissionScreen = -1;

        for (var slot = 0; slot < 4; slot++) Board.PressLevelOnDanger1(slot);

        Assert.Equal(-1, Manager.indexOfSelectedLevelOnTheMissionScreen);
        Assert.DoesNotContain(true, Board.zoneSelected);
        Assert.All(Board.View.Pages, page => Assert.False(page.ButtonNext.Shown || page.RewardFrame.Shown));
    }

    [Fact]
    public void Choosing_an_open_job_shows_its_reward_and_the_way_on_and_a_job_done_cannot_be_chosen()
    {
        Deal(1, [5, 13, 14, 15], [false, true, false, false]);
        // Rewards is indexed by zone and then slot. A distinctive amount shows that the text comes
        // from this very entry.
        Jobs.Rewards[1][2] = 731;
        Board.RefreshJobsAndMissionsPanel();

        // The number in the method's name counts zones from 1, while the argument counts slots
        // from 0. So this is zone 1, slot 2, which holds level 14.
        Board.PressLevelOnDanger2(2);

        var page = Board.View.Pages[1];
        Assert.Equal((1, 14, 2), (Manager.selectedAdventureArea, Manager.selectedLevel, Manager.indexOfSelectedLevelOnTheMissionScreen));
        Assert.Equal([false, true, false, false, false, false], Board.zoneSelected);
        Assert.Equal("731", page.RewardText.Text);
        Assert.True(page.ButtonNext.Shown && page.DescriptionFrame.Shown && page.Notes[2].SelectionGlow.Shown);
        Assert.Equal(Manager.Texts.GetLocalizedValue("commonQuest14"), page.DescriptionText.Text);

        // Slot 1 is flagged done. Tapping it does more than nothing: it also takes back the choice
        // of slot 2 with its glow, reward and way on.
        Board.PressLevelOnDanger2(1);

        Assert.False(page.ButtonNext.Shown || page.RewardFrame.Shown || page.Notes[2].SelectionGlow.Shown);
        Assert.DoesNotContain(true, Board.zoneSelected);
    }

    [Fact]
    public void A_zone_page_opens_once_the_main_quest_before_it_is_done_or_every_zone_is_unlocked()
    {
        var pages = Board.View.Pages;
        // Quest 1 is done, and page 1 is open beside page 0. Quest 3 is in the list but not
        // completed, and pages 2 to 4 stay locked: being listed is not enough.
        Manager.gameInfo.mainQuestsList.Add(new QuestObject(1, true) { isCompleted = true });
        Manager.gameInfo.mainQuestsList.Add(new QuestObject(3, true));

        Board.RefreshJobsAndMissionsPanel();

        Assert.Equal([true, true, false, false, false], pages.Select(p => p.Content.Shown && !p.Locked.Shown));

        Manager.allAreasUnlocked = true;
        Board.RefreshJobsAndMissionsPanel();

        Assert.All(pages, p => Assert.True(p.Content.Shown && !p.Locked.Shown));
    }

    [Fact]
    public void A_change_of_language_writes_the_notes_again_without_dealing_new_jobs()
    {
        Deal(0, [11, 3, 4, 5], [false, false, false, false]);
        Board.RefreshJobsAndMissionsPanel();
        // The text is kept now because the same label is rewritten by the change of language.
        var english = Board.View.Pages[0].Notes[0].Title.Text;

        Manager.ChangeLanguage(1);

        Assert.Equal(Manager.Texts.GetLocalizedValue("commonQuest11Title"), Board.View.Pages[0].Notes[0].Title.Text);
        // Without this check the test would also pass if the language had never changed, since the
        // label and the lookup would still agree.
        Assert.NotEqual(english, Board.View.Pages[0].Notes[0].Title.Text);
        Assert.Equal([11, 3, 4, 5], Jobs.WestwallLevels(0));
    }

    [Fact]
    public void Leaving_for_the_square_drops_the_chosen_job_and_the_company()
    {
        Board.RefreshJobsAndMissionsPanel();
        // The order matters: a job is chosen, the way on opens the party selection, and then hero
        // 0 gets a place. That leaves both a chosen job and a company for the return to town to
        // clear.
        Board.PressLevelOnDanger1(0);
        Board.PressNextAfterQuestSelected();
        Manager.Slots.SetCharInFirstEmptyReadyForQuestSlot(0);
        Assert.Equal(HeroSlots.Screen.PartySelection, Manager.currentMenuDisplay);

        Manager.Town.Navigation.PressBackToTown();

        Assert.DoesNotContain(true, Board.zoneSelected);
        // An index of -1 means the hero holds no place in the company.
        Assert.All(town.Party, hero => Assert.Equal(-1, hero.indexInTheReadyQuest));
        Assert.False(Manager.Town.ButtonStartQuest.Shown);
    }
}
