/*
 * Flattens a campaign's state into lines of text in a fixed order and hashes them, so that two
 * states can be compared by one short string. Nothing is kept between calls. Adding, dropping or
 * reordering a line changes the print of every campaign, so only prints made by the same layout
 * can be compared.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Tools;

/// <summary>
/// A short digest of everything a campaign save carries: the heroes, items, purse, day, factions, quests and
/// the job board, each in its own save form. Two campaigns with the same print load the same.
/// </summary>
public static class CampaignPrint
{
    public static string Of(GameManager manager)
    {
        var info = manager.gameInfo;
        var jobs = manager.Jobs;
        var factions = info.Factions;
        var purse = info.Purse;
        var lines = new List<string>();
        lines.AddRange(info.playerCharacters.Select(HeroSaveString.Write));
        // The marker lines keep neighbouring lists apart: a hero who moves from the end of the
        // party to the head of the dead still changes the text.
        lines.Add("dead");
        lines.AddRange(info.deadPlayerCharacters.Select(HeroSaveString.Write));
        lines.Add("hire");
        lines.AddRange(info.charactersForHire.Select(HeroSaveString.Write));
        foreach (var items in new[] { info.Inventory, info.GemSack, info.storageInventory })
        {
            lines.Add("items");
            lines.AddRange(items.Select(i => i.GetItemInSaveFormat()));
        }
        lines.Add("quests");
        lines.AddRange(info.mainQuestsList.Concat(info.sideQuestsList).Select(q => q.GetQuestInSaveFormat()));
        lines.Add(manager.JobsSave.GetJobsCompletedSaveString());
        // Rewards is indexed by zone, so it needs an entry for each zone below ZoneCount.
        for (var zone = 0; zone < JobBoard.ZoneCount; zone++)
            lines.Add(JobBoardSave.GetZoneLevelsInfoSaveString(jobs.WestwallLevels(zone), jobs.WestwallAccomplished(zone), jobs.Rewards[zone]));
        lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"{purse.currentGold} {purse.currentWeaponParts} {purse.currentBooks} {info.currentDay} {info.currentDaysRented} {info.hasLostACharacter}"));
        lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"{factions.numberOfJobsToRewardFaction1} {factions.numberOfJobsToRewardFaction2} {factions.numberOfJobsToRewardFaction3} {factions.numberOfJobsToRewardFaction4}"));
        // R writes enough digits to read the same number back, so even the smallest drift in a
        // reputation shows.
        lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"{factions.faction1Reputation:R} {factions.faction2Reputation:R} {factions.faction3Reputation:R} {factions.faction4Reputation:R}"));
        lines.Add(factions.faction1Reward?.GetItemInSaveFormat() ?? "null");
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines)));
        // The first 8 of the hash's 32 bytes, giving 16 upper-case hex digits.
        return Convert.ToHexString(hash, 0, 8);
    }
}
