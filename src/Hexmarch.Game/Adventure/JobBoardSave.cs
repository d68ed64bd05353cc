using Hexmarch.Engine.Storage;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Records.RecordText;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// The quests and the job board in the campaign's slot. They are written with the rest of the campaign
/// in its one commit; read back, every field that is missing or does not parse keeps what it had, so a
/// damaged or short value never stops a campaign from loading.
/// </summary>
public sealed class JobBoardSave(JobBoard board, GameInfo gameInfo)
{
    public const string JobsCompletedKey = "jobsCompleted";
    public const string FactionSelectedKey = "factionSelectedForQuests";

    /// <summary>"zone1LevelsInfo" for zone index 0, up to "zone5LevelsInfo".</summary>
    public static string ZoneLevelsKey(int zone) => "zone" + Int(zone + 1) + "LevelsInfo";

    /// <summary>Adds the quests and the board to the campaign save; called by the slot while it saves.</summary>
    public void SaveQuestsAndJobsInformation(SlotWriter writer)
    {
        writer.WriteFamily(QuestObject.MainQuestsKey, gameInfo.mainQuestsList.Select(q => q.GetQuestInSaveFormat()));
        writer.WriteFamily(QuestObject.SideQuestsKey, gameInfo.sideQuestsList.Select(q => q.GetQuestInSaveFormat()));
        writer.Set(JobsCompletedKey, GetJobsCompletedSaveString());
        writer.Set(FactionSelectedKey, board.factionSelectedForQuests);
        for (var zone = 0; zone < JobBoard.ZoneCount; zone++)
            writer.Set(ZoneLevelsKey(zone), GetZoneLevelsInfoSaveString(board.WestwallLevels(zone), board.WestwallAccomplished(zone), board.Rewards[zone]));
        // "hasLostACharacter" goes with the campaign's own values.
    }

    /// <summary>The twenty counters, zone by zone, each zone in faction order.</summary>
    public string GetJobsCompletedSaveString() =>
        string.Join(';', board.SuccessfulJobs.SelectMany(zone => zone).Select(Int));

    /// <summary>The four levels, the four done flags and the four rewards of one zone.</summary>
    public static string GetZoneLevelsInfoSaveString(int[] zoneNumberLevels, bool[] zoneNumberWithLevelAcomplishment, int[] zoneNumberOfZoneRewards) =>
        string.Join(';', zoneNumberLevels.Take(JobBoard.SlotCount).Select(Int)
            .Concat(zoneNumberWithLevelAcomplishment.Take(JobBoard.SlotCount).Select(Bool))
            .Concat(zoneNumberOfZoneRewards.Take(JobBoard.SlotCount).Select(Int)));

    /// <summary>Both quest lists, from index 0 up to the first missing key.</summary>
    public void LoadQuests()
    {
        foreach (var line in gameInfo.Slots.ReadFamily(QuestObject.MainQuestsKey)) gameInfo.mainQuestsList.Add(new QuestObject(line.Split(';')));
        foreach (var line in gameInfo.Slots.ReadFamily(QuestObject.SideQuestsKey)) gameInfo.sideQuestsList.Add(new QuestObject(line.Split(';')));
    }

    /// <summary>The counters and the five zones. The faction page is not read back.</summary>
    public void LoadAllJobsInformation()
    {
        var slot = gameInfo.Slots.File;
        if (slot.TryGet(JobsCompletedKey, out string completed))
        {
            var fields = completed.Split(';');
            for (var zone = 0; zone < JobBoard.ZoneCount; zone++)
                for (var faction = 0; faction < JobBoard.FactionCount; faction++)
                    Read(fields, zone * JobBoard.FactionCount + faction, ref board.SuccessfulJobs[zone][faction]);
        }
        for (var zone = 0; zone < JobBoard.ZoneCount; zone++)
            JobsInfoLoader(slot, ZoneLevelsKey(zone), board.WestwallLevels(zone), board.WestwallAccomplished(zone), board.Rewards[zone]);
    }

    /// <summary>Reads one zone's value; a missing key leaves the zone as it was.</summary>
    public static void JobsInfoLoader(KeyValueFile slot, string stringKey, int[] zoneNumberLevels, bool[] zoneNumberWithLevelAcomplishment, int[] zoneNumberOfZoneRewards)
    {
        if (!slot.TryGet(stringKey, out string value)) return;
        var fields = value.Split(';');
        for (var i = 0; i < JobBoard.SlotCount; i++)
        {
            Read(fields, i, ref zoneNumberLevels[i]);
            Read(fields, JobBoard.SlotCount + i, ref zoneNumberWithLevelAcomplishment[i]);
            Read(fields, 2 * JobBoard.SlotCount + i, ref zoneNumberOfZoneRewards[i]);
        }
    }
}
