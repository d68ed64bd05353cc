using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Records;

/// <summary>
/// Closing an adventure and starting a new town day: the resources come home, the day and the
/// storage rent move on, and every hero gets the night that the inn, the temple and the
/// blessings give.
/// </summary>
public sealed class DayStep(GameInfo info)
{
    /// <summary>The outcome of a finished job; 1 and 2 also bring the company home and pass a day.</summary>
    public const int JobCompleted = 0;

    /// <summary>
    /// The whole return to town, in order, ending with the save. <paramref name="jobReward"/> is
    /// the gold a completed job pays. False when nobody is left: the campaign is over and its
    /// slot file is gone.
    /// </summary>
    public bool ReturnToTown(int outcome, int jobReward)
    {
        if (outcome is 0 or 1) InsertResourcesCollected();
        if (outcome == JobCompleted) info.Purse.GiveGold(jobReward);
        RefreshGameState(outcome);
        RefreshPlayerCharacters();
        info.Stock.GenerateTraderSellItems();
        if (info.currentDay > 1) info.Recruitment.GenerateCharactersForHire();
        if (NoPlayerCharsLeft())
        {
            info.Slots.DeleteSlot();
            return false;
        }
        info.Slots.SaveCurrentGameState();
        return true;
    }

    /// <summary>Weapon parts and books go to the town stores; gold left in the pack was banked already and is dropped.</summary>
    public void InsertResourcesCollected()
    {
        info.Purse.currentWeaponParts += info.Items.GetAllAvailableWeaponPartsAtMoment();
        info.Purse.currentBooks += info.Items.GetAllAvailableBooksAtMoment();
        info.Inventory.RemoveAll(i => i.id is ItemId.Gold or ItemId.WeaponParts or ItemId.Books);
    }

    public void RefreshGameState(int outcome)
    {
        info.Purse.currentGoldCollected = 0;
        if (outcome is not (0 or 1 or 2)) return;
        info.IncreaseDay();
        info.currentDaysRented = Math.Max(0, info.currentDaysRented - 1);
    }

    public void RefreshPlayerCharacters()
    {
        foreach (var hero in info.playerCharacters)
        {
            hero.isCharacterOnAdventure = false;
            hero.ResetExperienceGained();
            hero.Marks.RefreshDaysStats();
            Sleep(hero);
            if (hero.isSlughish) hero.SetSlugish(false);
            Treat(hero);
            CountDownBlessings(hero);
        }
        foreach (var dead in info.deadPlayerCharacters)
        {
            dead.ResetExperienceGained();
            dead.isCharacterOnAdventure = false;
        }
    }

    public bool NoPlayerCharsLeft() => info.playerCharacters.Count == 0;

    void Sleep(CharStats hero)
    {
        if (!hero.isSleepingOnInn) return;
        hero.isSleepingOnInn = false;
        if (!hero.HasTrait(Trait.Lecherous) || info.Random.OneIn(2))
        {
            var prices = info.Prices;
            hero.Marks.SetAGoodNightRestOnCityInn(prices.cityInnHealthRestore, prices.cityInStaminaRestore, prices.cityInSpiritRestore);
        }
        else
        {
            info.Notices.InnMishap(hero);
        }
    }

    void Treat(CharStats hero)
    {
        if (hero.daysOnTreatment <= 0) return;
        hero.daysOnTreatment--;
        if (hero.daysOnTreatment >= 1) return;
        hero.Marks.RemoveCondition((Condition)hero.currentConditionUnderTreatment);
        info.Log.Info(hero.characterName + " has been treated on temple.");
        hero.daysOnTreatment = 0;
        hero.daysWithoutSleep = 0;
        hero.positionOnTreatment = -1;
        hero.currentConditionUnderTreatment = -1;
        hero.tempPositionOnTreatment = -1;
        hero.isOnTempleTreatConditionSlot = false;
        info.Notices.TreatmentCompleted(hero);
    }

    static void CountDownBlessings(CharStats hero)
    {
        var days = hero.blessingsCurrentDays;
        for (var b = 0; b < days.Length; b++)
        {
            if (days[b] <= 0) continue;
            days[b]--;
            if (days[b] < 1) hero.Marks.RemoveBlessing((Blessing)b);
        }
    }
}
