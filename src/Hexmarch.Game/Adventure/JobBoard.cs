using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Adventure;

/// <summary>The town buildings whose doors open as the days pass.</summary>
public enum TownBuilding
{
    Library,
    Blacksmith,
    Arena,
}

/// <summary>
/// The town's job board: for each of the five zones and each of the four factions four job slots, each a
/// quest level with a flag for done, and a gold reward per slot of the zone. Only the Westwall officials
/// post jobs; the slots of the other three factions stay empty and are not saved. Zones are numbered by
/// zone index here (0 the forest), though the saved keys count them from 1.
/// </summary>
public sealed class JobBoard
{
    public const int ZoneCount = 5;
    public const int FactionCount = 4;
    public const int SlotCount = 4;
    public const int Westwall = (int)Faction.WestwallOfficials;

    /// <summary>Quest levels of the storyline jobs that survive every refill until they are done.</summary>
    public static bool IsStoryLineQuest(int questToCheck) => questToCheck is >= 200 and <= 203;

    // Where each zone draws its jobs from and what they pay; the rewards' upper bounds are excluded.
    static readonly ZoneJobs[] Zones =
    [
        new(Pool: [.. Enumerable.Range(1, 21), .. Enumerable.Range(23, 4)], RewardFrom: 450, RewardTo: 500, RewardBonus: 0),
        new(Pool: [1, 2, 5, 6, 7, 8, .. Enumerable.Range(13, 6), .. Enumerable.Range(20, 8)], RewardFrom: 550, RewardTo: 600, RewardBonus: 175),
        new(Pool: [6, 7, 8, 10, 14, 17, 18, 22, 27, .. Enumerable.Range(50, 7)], RewardFrom: 700, RewardTo: 850, RewardBonus: 175),
        new(Pool: [.. Enumerable.Range(75, 9)], RewardFrom: 900, RewardTo: 1150, RewardBonus: 175),
        // Witchaven has one job, posted as often as there are slots.
        new(Pool: [100], RewardFrom: 1250, RewardTo: 1450, RewardBonus: 175, Repeats: true),
    ];

    static readonly StorylineQuest WitchSighting = new(Zone: 0, Level: 200, Reward: 700);
    static readonly StorylineQuest BlackGemSite = new(Zone: 1, Level: 201, Reward: 1000);
    static readonly StorylineQuest AncientBurialSite = new(Zone: 2, Level: 202, Reward: 1300);
    static readonly StorylineQuest WitchMother = new(Zone: 3, Level: 203, Reward: 1500);
    static readonly StorylineQuest WitchMother2 = new(Zone: 4, Level: 204, Reward: 2000);

    static readonly (TownBuilding Building, int FromDay)[] BuildingDays =
        [(TownBuilding.Library, 2), (TownBuilding.Blacksmith, 2), (TownBuilding.Arena, 5)];

    readonly IRandom random;

    public JobBoard(IRandom random)
    {
        this.random = random;
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            Levels[zone] = new int[FactionCount][];
            Accomplished[zone] = new bool[FactionCount][];
            SuccessfulJobs[zone] = new int[FactionCount];
            Rewards[zone] = new int[SlotCount + 1];
            for (var faction = 0; faction < FactionCount; faction++)
            {
                Levels[zone][faction] = new int[SlotCount];
                Accomplished[zone][faction] = new bool[SlotCount];
            }
        }
    }

    /// <summary>Quest level of each slot, by zone and faction; 0 is an empty slot.</summary>
    public int[][][] Levels { get; } = new int[ZoneCount][][];

    /// <summary>Whether the job of each slot is done, by zone and faction.</summary>
    public bool[][][] Accomplished { get; } = new bool[ZoneCount][][];

    /// <summary>Gold paid by each slot of a zone, whatever the faction; the fifth entry is unused.</summary>
    public int[][] Rewards { get; } = new int[ZoneCount][];

    /// <summary>Jobs completed by zone and faction, for the campaign's record.</summary>
    public int[][] SuccessfulJobs { get; } = new int[ZoneCount][];

    /// <summary>The faction page shown on the board; saved, but a loaded campaign opens on the Westwall page.</summary>
    public int factionSelectedForQuests;

    public int indexOfSelectedLevelOnTheMissionScreen = -1;
    public int selectedAdventureArea;
    public int selectedLevel;

    public int[] WestwallLevels(int zone) => Levels[zone][Westwall];

    public bool[] WestwallAccomplished(int zone) => Accomplished[zone][Westwall];

    /// <summary>Gives the zone four Westwall jobs, keeping a storyline job that is still open.</summary>
    public void SetZoneQuests(int zone)
    {
        var levels = WestwallLevels(zone);
        var done = WestwallAccomplished(zone);
        var rules = Zones[zone];
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (IsStoryLineQuest(levels[slot]) && !done[slot]) continue;
            // Drawn while the slot still holds its old job, so the new one differs from it too.
            levels[slot] = SetZoneWestwallLevelNotRepeated(zone);
            done[slot] = false;
            Rewards[zone][slot] = random.Range(rules.RewardFrom, rules.RewardTo) + rules.RewardBonus;
        }
    }

    /// <summary>A level of the zone's pool that the zone's list does not hold and that keeps 6, 7 and 8 apart.</summary>
    public int SetZoneWestwallLevelNotRepeated(int zone)
    {
        var rules = Zones[zone];
        if (rules.Repeats) return random.PickOrDefault(rules.Pool);
        var levels = WestwallLevels(zone);
        // Picking among the allowed levels is the same as drawing again until one passes, and always ends.
        var allowed = rules.Pool.Where(level => !levels.Contains(level) && !LevelIsAlreadyOnListSimiliarLevels(levels, level)).ToArray();
        return random.PickOrDefault(allowed.Length > 0 ? allowed : rules.Pool);
    }

    /// <summary>Levels 6, 7 and 8 are one kind of job; a zone offers at most one of them.</summary>
    public static bool LevelIsAlreadyOnListSimiliarLevels(int[] thisList, int levelToTest) => levelToTest switch
    {
        6 => thisList.Contains(7) || thisList.Contains(8),
        7 => thisList.Contains(6) || thisList.Contains(8),
        8 => thisList.Contains(6) || thisList.Contains(7),
        _ => false,
    };

    /// <summary>True when the zone has no Westwall job at all; any other zone number counts as empty.</summary>
    public bool AreTheseLevelsAllZero(int areaLevel) =>
        areaLevel is < 0 or >= ZoneCount || WestwallLevels(areaLevel).All(level => level == 0);

    public void SetQuestInvestigateWitchSighting() => PlaceStoryline(WitchSighting);
    public void SetQuestDestroyBlackGemSite() => PlaceStoryline(BlackGemSite);
    public void SetQuestSearchForAncientBurialSite() => PlaceStoryline(AncientBurialSite);
    public void SetQuestDealWithWitchMother() => PlaceStoryline(WitchMother);
    public void SetQuestDealWithWitchMother2() => PlaceStoryline(WitchMother2);

    void PlaceStoryline(StorylineQuest quest)
    {
        if (WestwallAccomplished(quest.Zone).All(done => done) || AreTheseLevelsAllZero(quest.Zone)) SetZoneQuests(quest.Zone);
        WestwallLevels(quest.Zone)[0] = quest.Level;
        WestwallAccomplished(quest.Zone)[0] = false;
        Rewards[quest.Zone][0] = quest.Reward;
    }

    /// <summary>The reward of the chosen job in a zone; a job must have been chosen.</summary>
    public int GetRewardAccordingToZone(int zoneSelected) => Rewards[zoneSelected][indexOfSelectedLevelOnTheMissionScreen];

    /// <summary>Marks the chosen job done; a zone or faction outside the board changes nothing.</summary>
    public void SetQuestCompleteAccordingToLevelZoneArea()
    {
        var slot = indexOfSelectedLevelOnTheMissionScreen;
        if (slot is < 0 or >= SlotCount) return;
        if (selectedAdventureArea is < 0 or >= ZoneCount || factionSelectedForQuests is < 0 or >= FactionCount) return;
        Accomplished[selectedAdventureArea][factionSelectedForQuests][slot] = true;
    }

    public static QuestObject? GetMainQuestByID(GameInfo gameInfo, int questIDToCheck) =>
        gameInfo.mainQuestsList.Find(quest => quest.questID == questIDToCheck);

    /// <summary>The library and the blacksmith open on day 2, the arena on day 5.</summary>
    public static bool IsBuildingOpen(TownBuilding building, int currentDay) =>
        currentDay >= Array.Find(BuildingDays, entry => entry.Building == building).FromDay;

    sealed record ZoneJobs(int[] Pool, int RewardFrom, int RewardTo, int RewardBonus, bool Repeats = false);

    sealed record StorylineQuest(int Zone, int Level, int Reward);
}
