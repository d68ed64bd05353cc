/*
 * Checks that the job board and the quest lists survive a save slot, and what loading makes of
 * damaged slot text. Campaign builds a board and registers its JobBoardSave with the campaign's
 * slots, so that SaveCurrentGameState writes the board too. Loaded builds a second campaign and
 * reads the slot into it. A test either saves through the first and compares with the second, or
 * puts raw text into the slot and looks at what Loaded returns. Both use the one fixture, so
 * writing has to come before Loaded.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Records;

namespace Hexmarch.Game.Tests.Adventure;

public sealed class JobBoardSaveTests : IDisposable
{
    readonly CampaignFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    (JobBoard Board, JobBoardSave Save, GameInfo Info) Campaign(int seed = 5)
    {
        var info = fixture.NewInfo(seed);
        var board = new JobBoard(new SystemRandom(seed));
        var save = new JobBoardSave(board, info);
        // Without this registration SaveCurrentGameState would not reach the board, and Loaded
        // would find nothing of it to read.
        info.Slots.AddContributor(save.SaveQuestsAndJobsInformation);
        return (board, save, info);
    }

    (JobBoard Board, GameInfo Info) Loaded()
    {
        // Seed 99 differs from the default 5, so values that match after loading come from the
        // slot and not from repeating the same draws.
        var (board, save, info) = Campaign(seed: 99);
        save.LoadQuests();
        save.LoadAllJobsInformation();
        return (board, info);
    }

    [Fact]
    public void The_quests_and_the_board_come_back_as_they_were_saved()
    {
        var (board, _, info) = Campaign();
        for (var zone = 0; zone < JobBoard.ZoneCount; zone++) board.SetZoneQuests(zone);
        board.SetQuestDestroyBlackGemSite();
        board.WestwallAccomplished(3)[1] = true;
        board.SuccessfulJobs[0][0] = 5;
        board.SuccessfulJobs[4][3] = 2;
        board.factionSelectedForQuests = 2;
        info.mainQuestsList.AddRange([new QuestObject(1, true) { isCompleted = true }, new QuestObject(2, true)]);
        info.sideQuestsList.Add(new QuestObject(40, false));
        Assert.True(info.Slots.SaveCurrentGameState());

        var slot = fixture.OpenSlot();
        Assert.Equal("1;True;True", slot.Get("mainQuests0", ""));
        Assert.True(slot.HasKey("mainQuests1"));
        Assert.False(slot.HasKey("mainQuests2"));
        Assert.Equal(2, slot.Get("factionSelectedForQuests", -1));

        var (loaded, loadedInfo) = Loaded();
        Assert.Equal(info.mainQuestsList.Select(q => q.GetQuestInSaveFormat()), loadedInfo.mainQuestsList.Select(q => q.GetQuestInSaveFormat()));
        Assert.Equal(40, Assert.Single(loadedInfo.sideQuestsList).questID);
        for (var zone = 0; zone < JobBoard.ZoneCount; zone++)
        {
            Assert.Equal(board.WestwallLevels(zone), loaded.WestwallLevels(zone));
            Assert.Equal(board.WestwallAccomplished(zone), loaded.WestwallAccomplished(zone));
            // Only the first four rewards of a zone are compared, as only four are written.
            Assert.Equal(board.Rewards[zone].Take(4), loaded.Rewards[zone].Take(4));
            Assert.Equal(board.SuccessfulJobs[zone], loaded.SuccessfulJobs[zone]);
        }
        Assert.Equal(201, loaded.WestwallLevels(1)[0]);
        // A loaded campaign opens the board on the Westwall page.
        Assert.Equal(0, loaded.factionSelectedForQuests);
    }

    [Fact]
    public void Fewer_quests_than_before_leave_no_old_quest_behind()
    {
        var (_, _, info) = Campaign();
        info.mainQuestsList.AddRange([new QuestObject(1, true), new QuestObject(2, true), new QuestObject(3, true)]);
        info.Slots.SaveCurrentGameState();
        // Two quests remain, so the second save must drop the key mainQuests2 that the first one
        // wrote, or quest 3 could come back on loading.
        info.mainQuestsList.RemoveAt(2);
        info.Slots.SaveCurrentGameState();

        Assert.Equal([1, 2], Loaded().Info.mainQuestsList.Select(q => q.questID));
    }

    [Fact]
    public void The_completed_jobs_are_read_zone_by_zone_in_faction_order()
    {
        // Twenty fields, four to a zone: field 4 is zone 1, faction 0, because 1 * 4 + 0 = 4.
        fixture.OpenSlot().Set("jobsCompleted", "5;0;0;0;4" + string.Concat(Enumerable.Repeat(";0", 15)));

        var board = Loaded().Board;

        Assert.Equal((5, 4), (board.SuccessfulJobs[0][0], board.SuccessfulJobs[1][0]));
    }

    /// <summary>
    /// Fields 0 to 3 are levels, 4 to 7 flags and 8 to 11 rewards. In the second case x and the
    /// empty field become 0, the text True sets a flag but true and yes do not, and the missing
    /// twelfth field leaves a reward of 0.
    /// </summary>
    [Theory]
    [InlineData("200;5", new[] { 200, 5, 0, 0 }, new[] { false, false, false, false }, new[] { 0, 0, 0, 0 })]
    [InlineData("x;13;;21;True;true;False;yes;700;-;471", new[] { 0, 13, 0, 21 }, new[] { true, false, false, false }, new[] { 700, 0, 471, 0 })]
    [InlineData("", new[] { 0, 0, 0, 0 }, new[] { false, false, false, false }, new[] { 0, 0, 0, 0 })]
    [InlineData("1;2;3;4;True;True;True;True;9;9;9;9;extra;fields", new[] { 1, 2, 3, 4 }, new[] { true, true, true, true }, new[] { 9, 9, 9, 9 })]
    public void A_damaged_or_short_zone_keeps_what_it_cannot_read(string stored, int[] levels, bool[] done, int[] rewards)
    {
        var slot = fixture.OpenSlot();
        // The key counts zones from one, so zone3 is read into index 2.
        slot.Set("zone3LevelsInfo", stored);
        slot.Set("jobsCompleted", "3;x");

        var board = Loaded().Board;

        Assert.Equal(levels, board.WestwallLevels(2));
        Assert.Equal(done, board.WestwallAccomplished(2));
        Assert.Equal(rewards, board.Rewards[2].Take(4));
        Assert.Equal(3, board.SuccessfulJobs[0][0]);
        Assert.All(board.SuccessfulJobs.SelectMany(z => z).Skip(1), count => Assert.Equal(0, count));
    }

    [Fact]
    public void A_slot_without_board_keys_loads_an_empty_board()
    {
        // A number where text is expected: its 7 must not turn up as a level.
        fixture.OpenSlot().Set("zone1LevelsInfo", 7);

        var board = Loaded().Board;

        Assert.True(Enumerable.Range(0, JobBoard.ZoneCount).All(board.AreTheseLevelsAllZero));
    }

    [Fact]
    public void A_zone_is_written_as_its_four_levels_four_flags_and_four_rewards() =>
        Assert.Equal("200;5;13;21;False;True;False;False;700;460;471;488",
            JobBoardSave.GetZoneLevelsInfoSaveString([200, 5, 13, 21], [false, true, false, false], [700, 460, 471, 488, 0]));
}
