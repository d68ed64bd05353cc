/*
 * Tests how the job board fills its zones and marks jobs done, and how finished jobs lead to a
 * faction reward. The board tests need no scene: they build a JobBoard on a seeded random source,
 * so a draw can be repeated, and read or change the arrays the board hands out. The reward tests
 * start a game scene and work through its manager: they set the count of jobs owed or place a
 * reward, call RefreshAfterJobComplete, and then look at the reward or press to collect it.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Records;

namespace Hexmarch.Game.Tests.Adventure;

public sealed class JobBoardTests
{
    static readonly int[] SimilarJobs = [6, 7, 8];

    [Theory]
    [InlineData(0, 450, 499)]
    [InlineData(1, 725, 774)]
    [InlineData(2, 875, 1024)]
    [InlineData(3, 1075, 1324)]
    [InlineData(4, 1425, 1624)]
    public void A_refill_posts_four_different_jobs_of_the_zone_with_at_most_one_of_six_seven_and_eight(int zone, int lowestReward, int highestReward)
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var board = new JobBoard(new SystemRandom(seed));
            board.SetZoneQuests(zone);
            // The second call refills a board that already holds jobs, which must obey the same
            // rules as the first filling.
            board.SetZoneQuests(zone);
            var levels = board.WestwallLevels(zone);

            // Zone 4 posts job 100 in all four slots, so the rule of different jobs is checked for
            // the other zones only.
            if (zone == 4) Assert.All(levels, level => Assert.Equal(100, level));
            else Assert.Equal(4, levels.Distinct().Count());
            Assert.True(levels.Count(SimilarJobs.Contains) <= 1, string.Join(";", levels));
            // Job 22 is ruled out for zone 0; for the other zones an empty list is passed, which
            // leaves nothing to check.
            Assert.DoesNotContain(22, zone == 0 ? levels : []);
            Assert.All(board.Rewards[zone].Take(4), reward => Assert.InRange(reward, lowestReward, highestReward));
            Assert.All(board.WestwallAccomplished(zone), Assert.False);
        }
    }

    [Fact]
    public void A_refill_keeps_an_open_storyline_job_and_replaces_a_done_one()
    {
        var board = new JobBoard(new SystemRandom(4));
        board.SetZoneQuests(2);
        board.SetQuestSearchForAncientBurialSite();
        // 1300 lies above the 1024 that a random job of zone 2 can pay, so this reward belongs to
        // the storyline job.
        Assert.Equal((202, 1300), (board.WestwallLevels(2)[0], board.Rewards[2][0]));

        var others = board.WestwallLevels(2)[1..].ToArray();
        board.SetZoneQuests(2);
        Assert.Equal((202, 1300), (board.WestwallLevels(2)[0], board.Rewards[2][0]));
        Assert.NotEqual(others, board.WestwallLevels(2)[1..]);

        // The board hands out its own flags array, so writing here marks the job done for the
        // board itself and frees slot 0 for the next refill.
        board.WestwallAccomplished(2)[0] = true;
        board.SetZoneQuests(2);
        Assert.NotEqual(202, board.WestwallLevels(2)[0]);
        Assert.False(board.WestwallAccomplished(2)[0]);
    }

    [Fact]
    public void The_last_storyline_job_is_refilled_like_any_other()
    {
        var board = new JobBoard(new SystemRandom(4));
        board.SetQuestDealWithWitchMother2();
        Assert.Equal([204, 100, 100, 100], board.WestwallLevels(4));
        // 204 does not count as a storyline job here, so the refill below replaces it though it
        // was not marked done, unlike 202 in zone 2.
        Assert.False(JobBoard.IsStoryLineQuest(204));

        board.SetZoneQuests(4);
        Assert.Equal([100, 100, 100, 100], board.WestwallLevels(4));
    }

    [Fact]
    public void A_storyline_job_takes_the_first_slot_and_refills_the_zone_only_when_nothing_there_is_open()
    {
        var board = new JobBoard(new SystemRandom(9));
        board.SetZoneQuests(0);
        // One done job with three still open is not enough for a refill, so only slot 0 changes
        // below and this flag stays.
        board.WestwallAccomplished(0)[2] = true;
        var before = board.WestwallLevels(0).ToArray();

        board.SetQuestInvestigateWitchSighting();
        Assert.Equal([200, .. before[1..]], board.WestwallLevels(0));
        Assert.Equal(700, board.Rewards[0][0]);
        Assert.True(board.WestwallAccomplished(0)[2]);

        // With nothing open, placing the job draws the whole zone again and clears the flags.
        Array.Fill(board.WestwallAccomplished(0), true);
        board.SetQuestInvestigateWitchSighting();
        Assert.Equal(200, board.WestwallLevels(0)[0]);
        Assert.All(board.WestwallAccomplished(0), Assert.False);
        Assert.NotEqual(before[1..], board.WestwallLevels(0)[1..]);
    }

    [Fact]
    public void Completing_the_chosen_job_marks_its_slot_and_without_a_chosen_job_nothing()
    {
        var board = new JobBoard(new SystemRandom(1));
        board.SetZoneQuests(1);
        board.selectedAdventureArea = 1;

        board.SetQuestCompleteAccordingToLevelZoneArea();
        Assert.All(board.WestwallAccomplished(1), Assert.False);

        board.indexOfSelectedLevelOnTheMissionScreen = 3;
        Assert.Equal(board.Rewards[1][3], board.GetRewardAccordingToZone(1));
        board.SetQuestCompleteAccordingToLevelZoneArea();
        Assert.Equal([false, false, false, true], board.WestwallAccomplished(1));

        // Area 7 lies outside the board: completing must do nothing, and asking about its levels
        // must answer true rather than throw. Zone 3 gives true as well because it was never
        // filled.
        board.selectedAdventureArea = 7;
        board.SetQuestCompleteAccordingToLevelZoneArea();
        Assert.True(board.AreTheseLevelsAllZero(7));
        Assert.True(board.AreTheseLevelsAllZero(3));
        Assert.False(board.AreTheseLevelsAllZero(1));
    }

    /// <summary>
    /// The pairs stand on both sides of the opening day: the library opens on day 2 and the arena
    /// on day 5.
    /// </summary>
    [Theory]
    [InlineData(TownBuilding.Library, 1, false)]
    [InlineData(TownBuilding.Library, 2, true)]
    [InlineData(TownBuilding.Blacksmith, 2, true)]
    [InlineData(TownBuilding.Arena, 4, false)]
    [InlineData(TownBuilding.Arena, 5, true)]
    public void Town_buildings_open_as_the_days_pass(TownBuilding building, int day, bool open) =>
        Assert.Equal(open, JobBoard.IsBuildingOpen(building, day));
}

public sealed class FactionRewardTests : IDisposable
{
    readonly SceneFixture game = new();
    readonly GameManager manager;

    public FactionRewardTests()
    {
        game.HandOverNewCampaign();
        manager = game.StartGameScene().Manager!;
    }

    public void Dispose() => game.Dispose();

    Factions Factions => manager.gameInfo.Factions;

    [Fact]
    public void Enough_Westwall_jobs_bring_one_reward_that_waits_until_it_is_collected()
    {
        Assert.False(manager.Reward.RefreshFactionReward());

        // At 0 jobs owed the next refresh draws a reward; a further refresh must keep that same
        // object and not draw again over it.
        Factions.numberOfJobsToRewardFaction1 = 0;
        manager.RefreshAfterJobComplete();
        var reward = Factions.faction1Reward;
        Assert.NotNull(reward);
        manager.RefreshAfterJobComplete();
        Assert.Same(reward, Factions.faction1Reward);
        Assert.True(manager.Reward.hasFaction1RewardAvailable);
    }

    [Fact]
    public void The_Westwall_line_counts_the_jobs_owed_until_a_reward_waits()
    {
        var texts = manager.Texts;
        Factions.numberOfJobsToRewardFaction1 = 2;
        Assert.Equal(texts.GetLocalizedValue("complete") + " 2 " + texts.GetLocalizedValue("unlockFacReward"), manager.Reward.FactionRewardLine());

        Factions.numberOfJobsToRewardFaction1 = 0;
        manager.RefreshAfterJobComplete();
        Assert.Equal(texts.GetLocalizedValue("collectFacReward"), manager.Reward.FactionRewardLine());
    }

    [Fact]
    public void Collecting_the_reward_pays_it_out_and_starts_the_count_again()
    {
        Factions.numberOfJobsToRewardFaction1 = 0;
        // A refresh leaves a waiting reward alone, so placing 150 gold before it makes the payout
        // known.
        Factions.faction1Reward = new Item(ItemId.Gold, 150, manager.gameInfo.Random);
        manager.RefreshAfterJobComplete();
        var gold = manager.gameInfo.Purse.currentGold;

        // Another faction's button neither pays nor grumbles.
        Assert.False(manager.Reward.PressCollectReward(1));
        Assert.False(manager.Sounds.soundActionNotAvailable.IsPlaying);
        Assert.True(manager.Reward.PressCollectReward(0));

        Assert.Equal(gold + 150, manager.gameInfo.Purse.currentGold);
        Assert.Null(Factions.faction1Reward);
        Assert.Equal(3, Factions.numberOfJobsToRewardFaction1);
        Assert.False(manager.Reward.PressCollectReward(0));
        Assert.True(manager.Sounds.soundActionNotAvailable.IsPlaying);
    }

    [Fact]
    public void A_full_inventory_refuses_the_reward_which_keeps_waiting()
    {
        var info = manager.gameInfo;
        while (!info.Items.IsInventoryFull()) info.Inventory.Add(new Item(ItemId.Bread, info.Random));
        Factions.faction1Reward = new Item(ItemId.Bandage, info.Random);
        manager.RefreshAfterJobComplete();

        Assert.False(manager.Reward.PressCollectReward(0));

        Assert.NotNull(Factions.faction1Reward);
        Assert.True(manager.Sounds.soundActionNotAvailable.IsPlaying);
        Assert.EndsWith("\n" + manager.Texts.GetLocalizedValue("inventoryFull"), manager.Console.Town.Text);
    }

    [Fact]
    public void Every_reward_of_the_Westwall_officials_is_one_of_fourteen()
    {
        int[] allowed = [102, 100, 200, 201, 202, 203, 204, 205, 300, 301, 302, 303, 304, 305];
        var seen = new HashSet<int>();
        for (var draw = 0; draw < 14; draw++)
        {
            // The first scripted value picks the reward, and the 150 becomes the quantity if that
            // is gold.
            var item = FactionReward.DrawFaction1Reward(new ScriptedRandom(draw, 150));
            seen.Add(item.id);
            if (item.id == ItemId.Gold) Assert.Equal(150, item.quantity);
        }
        // Fourteen draws must yield fourteen ids, so each draw gives a different one and none is
        // left out.
        Assert.Equal(allowed.Order(), seen.Order());
    }
}
