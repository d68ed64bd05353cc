using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// The gem pages of the two workshops, as a player uses them. At the library the sack is browsed to a gem that has
/// its pair and the two are combined, while pairs are left; each combination is checked: the sack is one gem
/// shorter, holds one more of the next level and two fewer of the level combined. At the blacksmith a slot is cut
/// for a hero who has earned one when the purse spares its price and the sack holds a gem that no cut socket
/// waits for; the price is checked. Bounded: each visit gives up after a set number of steps.
/// </summary>
public sealed class TownGemWork(Hand hand, TownLedger ledger)
{
    const int StepsPerVisit = 40;
    const int GemTab = 2;

    readonly HashSet<WorkshopBuilding> visited = [];
    readonly Dictionary<WorkshopBuilding, int> steps = [];
    Func<bool>? check;

    /// <summary>Whether a visit to the building would do gem work now.</summary>
    public bool Wants(GameManager manager, WorkshopBuilding building) =>
        !visited.Contains(building)
        && JobBoard.IsBuildingOpen(building == WorkshopBuilding.Library ? TownBuilding.Library : TownBuilding.Blacksmith, manager.gameInfo.currentDay)
        && (building == WorkshopBuilding.Library ? Pair(manager.gameInfo) is not null : ToCut(manager) is not null);

    static int? Pair(GameInfo info)
    {
        var sack = info.GemSack;
        for (var i = 0; i < sack.Count; i++)
            if (ItemId.IsGem(sack[i].id) && !sack[i].IsMaxOutGem() && sack.Count(g => g.id == sack[i].id) > 1) return sack[i].id;
        return null;
    }

    static (CharStats Hero, bool Weapon, int Price)? ToCut(GameManager manager)
    {
        var info = manager.gameInfo;
        if (info.GemSack.Count(g => ItemId.IsGem(g.id)) <= TownGear.FreePlaces(info, Item.ItemType.Gem)) return null;
        var spare = TownBudget.Spare(manager);
        var prices = info.Prices;
        foreach (var hero in info.playerCharacters.Where(h => h.healthPoints > 0 && !h.isSleepingOnInn))
        {
            if (!hero.hasWeaponGem1 && GemSlotWorks.WeaponSlot.Allowed(hero) && prices.createWeaponGemPrice <= spare) return (hero, true, prices.createWeaponGemPrice);
            if (GemSlotWorks.NextArmorSlot(hero) is { } armour && armour.Allowed(hero) && prices.createArmorGemPrice <= spare) return (hero, false, prices.createArmorGemPrice);
        }
        return null;
    }

    /// <summary>Queues the next step of the gem work; false once it is over here.</summary>
    public bool Step(GameManager manager, WorkshopBuilding building, Func<CharStats, Widget?> card, Action<string> where)
    {
        var workshop = manager.Workshop;
        var view = building == WorkshopBuilding.Library ? workshop.Library : workshop.Blacksmith;
        ledger.Settle();
        if (check is { } c)
        {
            check = null;
            if (!c()) visited.Add(building);
        }
        if (visited.Contains(building) || (steps[building] = steps.GetValueOrDefault(building) + 1) > StepsPerVisit || !Wants(manager, building))
        {
            visited.Add(building);
            return false;
        }
        var tab = building == WorkshopBuilding.Library ? workshop.currentLibrarytabOpen : workshop.currentBlacksmithtabOpen;
        if (tab != GemTab) return hand.Act(view.Tabs[GemTab], "opening the gem page", where);
        return building == WorkshopBuilding.Library ? Combine(manager, where) : Cut(manager, card, where);
    }

    bool Combine(GameManager manager, Action<string> where)
    {
        var gems = manager.Workshop.Gems;
        var sack = manager.gameInfo.GemSack;
        if (!gems.CanCombine()) return hand.Act(gems.NextGem, "looking through the gem sack for a pair", where);
        var id = gems.ShownGem()!.id;
        var (count, pairs, next) = (sack.Count, sack.Count(g => g.id == id), sack.Count(g => g.id == id + 1));
        check = () =>
        {
            if (sack.Count == count) return false;
            if (sack.Count != count - 1 || sack.Count(g => g.id == id) != pairs - 2 || sack.Count(g => g.id == id + 1) != next + 1)
                throw new CampaignRuleBroken($"combining two gems {id} left {sack.Count} gems of {count}, {sack.Count(g => g.id == id)} of {id}, {sack.Count(g => g.id == id + 1)} of {id + 1}");
            ledger.GemsCombined++;
            return true;
        };
        return hand.ActChecked(gems.CombineButton, $"combining two gems {id}", where);
    }

    bool Cut(GameManager manager, Func<CharStats, Widget?> card, Action<string> where)
    {
        var slots = manager.Workshop.GemSlots;
        if (ToCut(manager) is not { } job) return false;
        var seated = slots.SeatedHero;
        if (seated is not null && seated != job.Hero) return hand.Act(slots.Seat.Cancel, "letting " + seated.characterName + " go from the gem bench", where);
        if (seated is null)
        {
            if (card(job.Hero) is not { } from) return false;
            where("seating " + job.Hero.characterName + " at the gem bench");
            hand.Drag(from, slots.Seat.Slot);
            hand.Wait(6);
            return true;
        }
        var button = job.Weapon ? slots.WeaponBox.Create : slots.ArmorBox.Create;
        if (!button.ShownOnCanvas) return false;
        var purse = manager.gameInfo.Purse;
        var gold = purse.currentGold;
        var hero = job.Hero;
        var cut = CutSlots(hero);
        ledger.BeforeSpending(purse);
        check = () =>
        {
            if (CutSlots(hero) == cut) return false;
            if (CutSlots(hero) != cut + 1 || gold - purse.currentGold != job.Price)
                throw new CampaignRuleBroken($"cutting a gem slot for {job.Price} took {gold - purse.currentGold} gold and cut {CutSlots(hero) - cut} slots");
            ledger.GemSlots++;
            return true;
        };
        return hand.ActChecked(button, $"cutting a gem slot in {hero.characterName}'s {(job.Weapon ? "weapon" : "armour")}", where);
    }

    static int CutSlots(CharStats h) => (h.hasWeaponGem1 ? 1 : 0) + (h.hasArmorGem1 ? 1 : 0) + (h.hasArmorGem2 ? 1 : 0) + (h.hasArmorGem3 ? 1 : 0);
}
