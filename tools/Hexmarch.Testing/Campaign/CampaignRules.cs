using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Testing.Campaign;

/// <summary>Raised when a campaign breaks a rule that every frame must keep, or gets stuck.</summary>
public sealed class CampaignRuleBroken(string message) : Exception(message);

/// <summary>What every frame of a campaign keeps: a purse that never goes below nothing and heroes whose records make sense.</summary>
public static class CampaignRules
{
    public static string? Broken(GameManager manager)
    {
        var info = manager.gameInfo;
        var purse = info.Purse;
        if (purse.currentGold < 0 || purse.currentWeaponParts < 0 || purse.currentBooks < 0)
            return $"the purse went below nothing: {purse.currentGold} gold, {purse.currentWeaponParts} parts, {purse.currentBooks} books";
        if (info.currentDay < 0) return $"the calendar reads day {info.currentDay}";
        if (info.playerCharacters.Count > 16) return $"the company holds {info.playerCharacters.Count} heroes, more than 16";
        var seen = new HashSet<CharStats>(ReferenceEqualityComparer.Instance);
        foreach (var hero in info.playerCharacters.Concat(info.deadPlayerCharacters).Concat(info.charactersForHire))
        {
            if (!seen.Add(hero)) return $"{hero.characterName} stands twice among the living, the dead and those for hire";
            if (Sane(hero) is { } why) return $"{hero.characterName} (class {hero.currentClass}): {why}";
        }
        // In a fight a hero may stand over a maximum that an illness just lowered until the health bar next brings
        // the value down; in town the bars have had their say.
        if (!manager.isOnQuest)
            foreach (var hero in info.playerCharacters)
                if (hero.healthPoints > hero.GetMaxHealth()) return $"{hero.characterName} has {hero.healthPoints} of {hero.GetMaxHealth()} health";
        return null;
    }

    static string? Sane(CharStats hero)
    {
        if (hero.characterName.Length == 0) return "has no name";
        if (hero.currentLevel < 1) return $"is at level {hero.currentLevel}";
        if (hero.currentXP < 0) return $"has {hero.currentXP} experience";
        if (hero.maxHealthPoints <= 0) return $"has a health of at most {hero.maxHealthPoints}";
        if (hero.healthPoints < 0) return $"has {hero.healthPoints} health";
        if ((uint)hero.currentClass >= 15) return "has no class";
        return null;
    }
}
