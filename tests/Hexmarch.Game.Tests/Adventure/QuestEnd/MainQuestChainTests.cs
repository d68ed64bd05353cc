/*
 * Checks what a finished job does to the campaign: whether it completes the open main quest and
 * brings the next town event, and how it is counted on the job board. The chain tests set up a
 * quest list and earlier job counts, then play the end of a road and the walk home through
 * QuestEndFixture, because the event is decided on that path. The counting tests call
 * IncrementCompletedQuestJobs directly, with the zone and faction set on the manager.
 */
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Adventure.QuestEnd;

public sealed class MainQuestChainTests
{
    // Open main quest, zone of the job, Westwall jobs done there before it, quest level, town event that follows.
    [Theory]
    [InlineData(1, 0, 4, 3, 2)]
    [InlineData(1, 0, 3, 3, 0)]
    [InlineData(2, 0, 0, 200, 3)]
    [InlineData(3, 1, 3, 5, 4)]
    [InlineData(3, 1, 2, 5, 0)]
    [InlineData(4, 1, 0, 201, 5)]
    [InlineData(5, 2, 3, 6, 6)]
    [InlineData(6, 2, 0, 202, 7)]
    [InlineData(7, 3, 3, 75, 8)]
    [InlineData(8, 3, 0, 203, 9)]
    [InlineData(9, 4, 3, 100, 10)]
    [InlineData(10, 4, 0, 204, 11)]
    [InlineData(2, 0, 9, 3, 0)]
    public void A_returning_job_completes_the_open_main_quest_when_its_zone_count_or_story_level_is_met(int openQuest, int zone, int jobsBefore, int level, int expectedEvent)
    {
        using var game = new QuestEndFixture();
        var quest = new QuestObject(openQuest, isMainQuest: true);
        game.Info.mainQuestsList.Add(quest);
        // The count leaves out the job about to be finished. For quest 1 in zone 0 a stored 4 is
        // enough and 3 is not; for quest 3 in zone 1 the limit lies between 2 and 3. Quest 2
        // ignores the count: nine jobs at level 3 leave it open, while level 200 completes it with
        // none.
        game.Manager.Jobs.SuccessfulJobs[zone][JobBoard.Westwall] = jobsBefore;
        // The given level replaces the board's own, so a story level can be played whatever the
        // board offers in that slot.
        game.TakeJob(zone, slot: 1, level: level);

        game.EndRoad(0);
        game.GoHome();

        Assert.Equal(expectedEvent, game.Manager.willDisplayEventOnTown);
        Assert.Equal(expectedEvent > 0, quest.isCompleted);
        var ids = game.Info.mainQuestsList.Select(q => q.questID).ToArray();
        // The event posts the next main quest, open; the won game posts none.
        if (expectedEvent is > 0 and < 11) Assert.Equal([openQuest, expectedEvent], ids);
        else Assert.Equal([openQuest], ids);
        // An event is staged between the black bars and hides the town's top panel; with no event
        // it is the other way round.
        Assert.Equal(expectedEvent > 0, game.End.Bars.BlackTopBar.Shown && game.End.Bars.BlackBotBar.Shown);
        Assert.Equal(expectedEvent == 0, game.Manager.Town.TopPanelInfoActions.Shown);
    }

    [Fact]
    public void A_completed_main_quest_is_not_completed_again()
    {
        using var game = new QuestEndFixture();
        game.Info.mainQuestsList.Add(new QuestObject(1, isMainQuest: true) { isCompleted = true });
        game.Info.mainQuestsList.Add(new QuestObject(2, isMainQuest: true));
        // Seven jobs would be enough for quest 1, which is already completed, and level 3 does not
        // complete quest 2. So neither an event nor a new quest may follow.
        game.Manager.Jobs.SuccessfulJobs[0][JobBoard.Westwall] = 7;
        game.TakeJob(0, slot: 0, level: 3);
        game.EndRoad(0);
        game.GoHome();
        Assert.Equal(0, game.Manager.willDisplayEventOnTown);
        Assert.Equal(2, game.Info.mainQuestsList.Count);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void A_finished_job_counts_for_its_zone_and_its_faction(int zone, int faction)
    {
        using var game = new QuestEndFixture();
        var factions = game.Info.Factions;
        // Both values change with the job, so they are read before it is counted.
        var before = (factions.GetNumberOfJobsToReward(faction), Reputation(factions, faction));
        game.Manager.selectedAdventureArea = zone;
        game.Manager.Jobs.factionSelectedForQuests = faction;

        game.End.IncrementCompletedQuestJobs();

        var counts = game.Manager.Jobs.SuccessfulJobs;
        // The whole board is compared, so a job booked under a wrong zone or faction, or booked
        // twice, fails as well.
        for (var z = 0; z < JobBoard.ZoneCount; z++)
            for (var f = 0; f < JobBoard.FactionCount; f++)
                Assert.Equal(z == zone && f == faction ? 1 : 0, counts[z][f]);
        Assert.Equal(before.Item1 - 1, factions.GetNumberOfJobsToReward(faction));
        Assert.True(Reputation(factions, faction) > before.Item2);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(5, 0)]
    [InlineData(0, 4)]
    [InlineData(0, -1)]
    public void A_zone_or_faction_off_the_board_counts_nothing(int zone, int faction)
    {
        // The rows step just outside the indexes used above: below 0, and past zone 4 or faction
        // 3.
        using var game = new QuestEndFixture();
        game.Manager.selectedAdventureArea = zone;
        game.Manager.Jobs.factionSelectedForQuests = faction;
        game.End.IncrementCompletedQuestJobs();
        Assert.All(game.Manager.Jobs.SuccessfulJobs, zoneCounts => Assert.All(zoneCounts, count => Assert.Equal(0, count)));
        // The countdown to faction 0's reward still stands at its full length.
        Assert.Equal(Factions.JobsPerReward, game.Info.Factions.GetNumberOfJobsToReward(0));
    }

    /// <summary>
    /// Faction indexes start at 0 while the getters are numbered from 1. Any value outside 0 to 2
    /// reads the fourth faction, so callers must pass 0 to 3.
    /// </summary>
    static float Reputation(Factions factions, int faction) => faction switch
    {
        0 => factions.GetFaction1Rep(),
        1 => factions.GetFaction2Rep(),
        2 => factions.GetFaction3Rep(),
        _ => factions.GetFaction4Rep(),
    };
}
