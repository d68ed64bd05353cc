using Hexmarch.Game.Records;

namespace Hexmarch.Game.Adventure.Ending;

/// <summary>
/// The counts of finished jobs by zone and faction, and the main story's chain: each main quest is completed on the
/// return that meets its condition (enough Westwall jobs in a zone, or the story job of its level), which queues
/// the next town story event.
/// </summary>
public sealed class MainQuestChain(GameManager manager)
{
    /// <summary>
    /// One link: while main quest <c>OpenQuest</c> is open, either <c>Jobs</c> Westwall jobs done in zone index
    /// <c>Zone</c> or the finished job being quest level <c>Level</c> completes it and queues town event <c>Event</c>.
    /// </summary>
    public sealed record Link(int Event, int OpenQuest, int Zone = -1, int Jobs = 0, int Level = -1);

    /// <summary>The forest asks five jobs of the Westwall officials; every later zone four.</summary>
    public static readonly Link[] Links =
    [
        new(Event: 2, OpenQuest: 1, Zone: 0, Jobs: 5),
        new(Event: 3, OpenQuest: 2, Level: 200),
        new(Event: 4, OpenQuest: 3, Zone: 1, Jobs: 4),
        new(Event: 5, OpenQuest: 4, Level: 201),
        new(Event: 6, OpenQuest: 5, Zone: 2, Jobs: 4),
        new(Event: 7, OpenQuest: 6, Level: 202),
        new(Event: 8, OpenQuest: 7, Zone: 3, Jobs: 4),
        new(Event: 9, OpenQuest: 8, Level: 203),
        new(Event: 10, OpenQuest: 9, Zone: 4, Jobs: 4),
        new(Event: 11, OpenQuest: 10, Level: 204),
    ];

    /// <summary>The last town event, the won game: no main quest follows it.</summary>
    public const int LastEvent = 11;

    // Each faction's pair of counters in the campaign: jobs until its next reward, and its reputation.
    static readonly (Action<Factions> Decrement, Action<Factions> Raise)[] FactionCounters =
    [
        (f => f.DecrementNumberOfJobsToRewardFaction1(), f => f.IncrementFaction1Rep()),
        (f => f.DecrementNumberOfJobsToRewardFaction2(), f => f.IncrementFaction2Rep()),
        (f => f.DecrementNumberOfJobsToRewardFaction3(), f => f.IncrementFaction3Rep()),
        (f => f.DecrementNumberOfJobsToRewardFaction4(), f => f.IncrementFaction4Rep()),
    ];

    /// <summary>One more job done in the adventure's zone for the board's faction; a zone or faction off the board counts nothing.</summary>
    public void IncrementCompletedQuestJobs()
    {
        var zone = manager.selectedAdventureArea;
        var faction = manager.Jobs.factionSelectedForQuests;
        if (zone is < 0 or >= JobBoard.ZoneCount || faction is < 0 or >= JobBoard.FactionCount) return;
        manager.Jobs.SuccessfulJobs[zone][faction]++;
        var (decrement, raise) = FactionCounters[faction];
        decrement(manager.gameInfo.Factions);
        raise(manager.gameInfo.Factions);
    }

    /// <summary>Runs every link in order; each that holds completes its quest, and the last one decides the event.</summary>
    public void CheckMainQuests()
    {
        foreach (var link in Links)
        {
            if (JobBoard.GetMainQuestByID(manager.gameInfo, link.OpenQuest) is not { isCompleted: false } quest) continue;
            var holds = link.Level >= 0
                ? manager.selectedLevel == link.Level
                : manager.Jobs.SuccessfulJobs[link.Zone][JobBoard.Westwall] >= link.Jobs;
            if (!holds) continue;
            quest.SetIsCompleted(true);
            manager.Journal.ShowNewQuestMark(true);
            manager.willDisplayEventOnTown = link.Event;
        }
    }

    /// <summary>The main quest that a town event opens, unless it is the last one.</summary>
    public void AddMainQuestOfEvent(int townEvent)
    {
        if (townEvent == LastEvent) return;
        manager.gameInfo.mainQuestsList.Add(new QuestObject(townEvent, isMainQuest: true));
    }
}
