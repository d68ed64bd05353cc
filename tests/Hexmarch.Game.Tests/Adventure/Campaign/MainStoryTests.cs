/*
 * Plays the main story from the start quest to the victory panel in one headless campaign, then
 * opens the saved slot in a second game. CampaignWalk does the pressing: SetOut takes a job from
 * the board, FinishRoad ends it and walks home, AnswerTownEvent answers the event waiting in town.
 * The loop follows MainQuestChain.Links in order, because each link's event posts or unlocks what
 * the next link needs. The two games share nothing but a temporary folder, so the second can only
 * know what the first saved.
 */
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Adventure.Ending;
using QuestEndOwner = Hexmarch.Game.Adventure.Ending.QuestEnd;
using Hexmarch.Game.Adventure.Events;
using Hexmarch.Game.Adventure.Intro;
using Hexmarch.Game.Records;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Adventure.Campaign;

public sealed class MainStoryTests
{
    /// <summary>
    /// IndexOf gives -1 for a level that no slot of the zone holds, so a level in slot 0 still
    /// counts as posted.
    /// </summary>
    static bool OnTheBoard(GameManager manager, int zone, int level) => Array.IndexOf(manager.Jobs.WestwallLevels(zone), level) >= 0;

    static int[] MainQuests(GameInfo info) => [.. info.mainQuestsList.Select(q => q.questID)];

    /// <summary>
    /// The ids keep the order of mainQuestsList, so comparing them with 1 to 10 checks the order of
    /// the quests as well as their number.
    /// </summary>
    static int[] Completed(GameInfo info) => [.. info.mainQuestsList.Where(q => q.isCompleted).Select(q => q.questID)];

    /// <summary>A Westwall job of the zone that is open on the board, not a story job.</summary>
    static int OpenWestwallSlot(GameManager manager, int zone)
    {
        // Both arrays are indexed by slot: a slot is open when its done entry is false, and a
        // level of 200 or more is passed over as a story job.
        var levels = manager.Jobs.WestwallLevels(zone);
        var done = manager.Jobs.WestwallAccomplished(zone);
        for (var slot = 0; slot < levels.Length; slot++)
            if (!done[slot] && levels[slot] < 200) return slot;
        throw new InvalidOperationException("No open Westwall job in zone " + zone);
    }

    [Fact]
    public void The_main_story_runs_from_the_start_quest_through_every_town_event_to_the_won_game_and_its_save_loads_back()
    {
        // A fresh GUID gives each run its own folder, so no earlier or parallel run can leave a
        // save in the slot that is loaded at the end.
        var folder = Path.Combine(Path.GetTempPath(), "hexmarch-campaign-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The first game lives in its own block so that it is disposed before the second one
            // opens the same folder.
            using (var walk = new CampaignWalk(folder))
            {
                var scene = ZoneMaps.Enter(walk.Game);
                var manager = scene.Manager!;
                var info = manager.gameInfo;

                // The start quest: its third map's end point queues the first town event, as the walk does.
                manager.Canvas.Run(new IntroQuestStart(manager, manager.Intro).StartIntroQuest(), "StartIntroQuest");
                // FinishRoad jumps to map numberOfTravels - 1, here 2 of 0 to 2, so the first map
                // must be up and the fader gone before it is called.
                walk.Game.RunUntil(() => manager.canGoToNewArea && !manager.BlackFader.Shown, "the start quest's first map");
                Assert.Equal(3, manager.numberOfTravels);
                var goldBefore = info.Purse.currentGold;
                var firstDay = info.currentDay;
                walk.FinishRoad(() =>
                {
                    Assert.True(manager.QuestEnd.IsSpecialEndingConditions());
                    // Set by hand because FinishRoad jumps to the last map, so nobody walks to the
                    // end point that would queue the event.
                    manager.willDisplayEventOnTown = 1;
                    manager.QuestEnd.PressDisplayQuestCompletePanel();
                });
                Assert.Equal(1, manager.willDisplayEventOnTown);
                Assert.Equal(goldBefore, info.Purse.currentGold);
                Assert.Equal([1], MainQuests(info));
                Assert.Equal(firstDay + 1, info.currentDay);
                walk.AnswerTownEvent();
                Assert.Equal(0, manager.willDisplayEventOnTown);
                Assert.False(manager.willDisplayTutorial);

                foreach (var link in MainQuestChain.Links)
                {
                    if (link.Level < 0)
                    {
                        // The zone's Westwall jobs, one by one; the start quest counted as the forest's first.
                        while (manager.Jobs.SuccessfulJobs[link.Zone][JobBoard.Westwall] < link.Jobs)
                        {
                            var before = manager.Jobs.SuccessfulJobs[link.Zone][JobBoard.Westwall];
                            var slot = OpenWestwallSlot(manager, link.Zone);
                            var reward = manager.Jobs.Rewards[link.Zone][slot];
                            walk.SetOut(link.Zone, slot);
                            // Gold and day are read after SetOut and before FinishRoad, so the
                            // checks below measure only what ending the job changes: its reward
                            // and one day.
                            var gold = info.Purse.currentGold;
                            var day = info.currentDay;
                            walk.FinishRoad(() => manager.Banner.SetQuestCompletedPanel());
                            Assert.Equal(before + 1, manager.Jobs.SuccessfulJobs[link.Zone][JobBoard.Westwall]);
                            Assert.Equal(gold + reward, info.Purse.currentGold);
                            Assert.Equal(day + 1, info.currentDay);
                            // Only the job that fills the link's count may queue its event. With
                            // link.Jobs at 3, a job begun at 1 must leave 0 waiting, and one begun
                            // at 2 must queue link.Event.
                            var last = before + 1 == link.Jobs;
                            Assert.Equal(last ? link.Event : 0, manager.willDisplayEventOnTown);
                            if (!last) Assert.DoesNotContain(link.OpenQuest, Completed(info));
                        }
                    }
                    else
                    {
                        // The story job the previous event posted on its zone's page.
                        var zone = Array.FindIndex(Enumerable.Range(0, JobBoard.ZoneCount).ToArray(), z => OnTheBoard(manager, z, link.Level));
                        // FindIndex gives -1 when no zone's page shows the level, which means the
                        // event before this link did not post its job.
                        Assert.True(zone >= 0, $"story job {link.Level} is on the board");
                        var slot = Array.IndexOf(manager.Jobs.WestwallLevels(zone), link.Level);
                        walk.SetOut(zone, slot);
                        walk.FinishRoad(() => manager.Banner.SetQuestCompletedPanel());
                        Assert.Equal(link.Event, manager.willDisplayEventOnTown);
                    }

                    Assert.Contains(link.OpenQuest, Completed(info));
                    // By the time event N waits in town, quests 1 to N are listed. The cap of 10
                    // keeps a later event from expecting an eleventh quest.
                    var expected = Enumerable.Range(1, Math.Min(link.Event, 10)).ToArray();
                    Assert.Equal(expected, MainQuests(info));
                    var purse = info.Purse.currentGold;
                    var story = TownStoryScripts.Events[link.Event];
                    walk.AnswerTownEvent();
                    Assert.Equal(0, manager.willDisplayEventOnTown);
                    // The event's gold reaches the purse only after GoldDelay, so the comparison
                    // waits half a second beyond it.
                    walk.Seconds(TownStory.GoldDelay + 0.5f);
                    if (link.Event != TownStoryScripts.WonGameEvent) Assert.Equal(purse + story.Gold, info.Purse.currentGold);
                    // A job posted here is the one a later story link looks for, so a missing post
                    // is caught at the event that should have made it.
                    foreach (var post in TownStoryScripts.JobPosts.Where(p => p.Event == link.Event))
                        Assert.Contains(Enumerable.Range(0, JobBoard.ZoneCount), z => OnTheBoard(manager, z, post.Level));
                }

                walk.Seconds(TownStory.WinDelay + 1f);
                Assert.True(manager.TownStory.Victory.VictoryInformationPanel.Shown);
                Assert.Equal(Enumerable.Range(1, 10), Completed(info));
            }

            // The slot saved after the last answer opens the same campaign, in town.
            using var again = new CampaignWalk(folder);
            // Both settings are stored before the scene is requested, so the load finds slot 0
            // chosen instead of starting a new campaign.
            again.Game.Settings.Save(SettingsKeys.IsLoadGame, true);
            again.Game.Settings.Save(SettingsKeys.SaveSlotSelected, 0);
            again.Game.Game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
            var loaded = again.Game.RunUntilScene<GameplayScene>(HexmarchGame.GameplaySceneName, frameBudget: 64).Manager!;
            again.Seconds(2f);
            Assert.False(loaded.isOnQuest);
            Assert.True(loaded.Town.TopPanelInfoActions.Shown);
            Assert.Equal(0, loaded.willDisplayEventOnTown);
            Assert.Equal(Enumerable.Range(1, 10), Completed(loaded.gameInfo));
        }
        finally
        {
            // The second game is disposed on leaving the try block, before this runs. The Exists
            // check keeps a failure that came before the folder was made from being hidden by a
            // delete error.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
