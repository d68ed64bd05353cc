using System.Globalization;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// What a saved campaign must bring back when its slot is loaded: the heroes (living, dead and for hire), the purse,
/// the day, the job board and the story's progress, each written out so that two states compare as text.
/// </summary>
public sealed record CampaignState(string Heroes, string Purse, int Day, string Jobs, string Story)
{
    public static CampaignState Of(GameManager manager)
    {
        var info = manager.gameInfo;
        var jobs = manager.Jobs;
        var board = string.Join(" | ", Enumerable.Range(0, JobBoard.ZoneCount).Select(z =>
            string.Join(",", jobs.WestwallLevels(z).Zip(jobs.WestwallAccomplished(z), (level, done) => done ? $"{level}✓" : Int(level)))
            + " done " + string.Join(",", jobs.SuccessfulJobs[z].Select(Int))));
        return new CampaignState(
            string.Join("; ", info.playerCharacters.Select(Hero)) + " / dead: " + string.Join("; ", info.deadPlayerCharacters.Select(Hero)),
            $"{Int(info.Purse.currentGold)} gold, {Int(info.Purse.currentWeaponParts)} parts, {Int(info.Purse.currentBooks)} books",
            info.currentDay,
            board,
            string.Join(",", info.mainQuestsList.Select(q => q.questID + (q.isCompleted ? "✓" : ""))));
    }

    static string Hero(CharStats h) =>
        $"{h.characterName} c{Int(h.currentClass)} l{Int(h.currentLevel)} xp{Int(h.currentXP)} hp{Int(h.healthPoints)}/{Int(h.GetMaxHealth())}"
        + (h.isSleepingOnInn ? " asleep" : "") + (h.daysOnTreatment > 0 ? " treated" + Int(h.daysOnTreatment) : "");

    static string Int(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The first part that differs, said as a player would notice it, or null when the two are the same.</summary>
    public string? Difference(CampaignState loaded)
    {
        if (Heroes != loaded.Heroes) return $"the heroes were {Heroes} and came back as {loaded.Heroes}";
        if (Purse != loaded.Purse) return $"the purse held {Purse} and came back with {loaded.Purse}";
        if (Day != loaded.Day) return $"it was day {Day} and the load says day {loaded.Day}";
        if (Jobs != loaded.Jobs) return $"the board was {Jobs} and came back as {loaded.Jobs}";
        if (Story != loaded.Story) return $"the story stood at {Story} and came back at {loaded.Story}";
        return null;
    }
}
