using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// A visit to the temple as a player makes it: one hero with a condition the purse spares the gold for is dragged
/// onto a free treatment seat, the cheapest of its conditions chosen and the treatment begun, as long as enough
/// of the company stays fit to take the next job without the hero; and one fit hero is blessed when the packs hold
/// the blessing's flowers beyond the two of each kind a revival asks for. The price paid is checked against the
/// temple's table, the flowers against the blessing's cost. One treatment and one blessing a stay; the visit gives
/// up after a set number of steps.
/// </summary>
public sealed class TownTemple(Hand hand, TownLedger ledger)
{
    /// <summary>The temple's screen: building six's.</summary>
    public const int Screen = 7;

    /// <summary>Heroes who must stay fit for the next job while one is under the temple's care.</summary>
    public const int FitLeft = 2;

    /// <summary>Flowers of each kind kept back for a revival.</summary>
    public const int FlowersKept = 2;

    // The blessings whose rows stand in the list's view without scrolling.
    const int BlessingsInView = 4;

    const int StepsPerVisit = 30;
    bool visited, treated, blessed;
    int steps;
    (CharStats Hero, int Condition, int Gold)? begun;
    (CharStats Hero, int Blessing, int[] Flowers)? praying;

    static bool Fit(CharStats h) => !h.isSleepingOnInn && h.daysOnTreatment == 0 && h.healthPoints > 0;

    /// <summary>The hero to treat and the condition, or null when nobody can be spared or paid for.</summary>
    static (CharStats Hero, int Condition)? Patient(GameManager manager)
    {
        var info = manager.gameInfo;
        var party = info.playerCharacters;
        if (party.Count(Fit) - 1 < FitLeft) return null;
        var spare = TownBudget.Spare(manager);
        var costs = info.Prices.templeTreatmentCost;
        foreach (var hero in party.Where(Fit))
        {
            var affordable = hero.conditions.Select(c => (int)c).Where(c => (uint)c < (uint)Temple.TreatmentConditions && costs[c] <= spare).ToList();
            if (affordable.Count > 0) return (hero, affordable.MinBy(c => costs[c]));
        }
        return null;
    }

    static int[] Flowers(GameInfo info) => [.. Enumerable.Range(0, 4).Select(k => info.Items.GetNumberOfFlowers(ItemId.FirstFlower + k))];

    /// <summary>The hero to bless and the blessing, or null when no blessing's flowers are spare.</summary>
    static (CharStats Hero, int Blessing)? Faithful(GameManager manager)
    {
        var info = manager.gameInfo;
        var flowers = Flowers(info);
        for (var b = 0; b < BlessingsInView; b++)
        {
            var cost = manager.Temple.BlessingCost(b);
            if (Enumerable.Range(0, 4).Any(k => flowers[k] - cost[k] < FlowersKept && cost[k] > 0)) continue;
            if (info.playerCharacters.FirstOrDefault(h => Fit(h) && !h.isOnTempleTreatConditionSlot && !h.blessings.Contains((Blessing)b)) is { } hero)
                return (hero, b);
        }
        return null;
    }

    public bool Wants(GameManager manager) =>
        !visited && (!treated && Patient(manager) is not null || !blessed && Faithful(manager) is not null);

    /// <summary>Queues the next step of the visit; false once the visit is over and the player should leave.</summary>
    public bool Step(GameManager manager, Func<CharStats, Widget?> card, Action<string> where)
    {
        var temple = manager.Temple;
        var view = temple.View;
        ledger.Settle();
        if (begun is { } b && b.Hero.daysOnTreatment > 0)
        {
            var paid = b.Gold - manager.gameInfo.Purse.currentGold;
            var price = manager.gameInfo.Prices.templeTreatmentCost[b.Condition];
            if (paid != price) throw new CampaignRuleBroken($"treating condition {b.Condition} costs {price} but took {paid} gold");
            ledger.Treatments++;
            begun = null;
            treated = true;
        }
        if (praying is { } pr && pr.Hero.blessings.Contains((Blessing)pr.Blessing))
        {
            var cost = manager.Temple.BlessingCost(pr.Blessing);
            var now = Flowers(manager.gameInfo);
            if (Enumerable.Range(0, 4).Any(k => pr.Flowers[k] - now[k] != cost[k]))
                throw new CampaignRuleBroken($"blessing {pr.Blessing} costs flowers {string.Join(", ", cost)} but took {string.Join(", ", pr.Flowers.Zip(now, (a, z) => a - z))}");
            ledger.Blessings++;
            praying = null;
            blessed = true;
        }
        if (visited || ++steps > StepsPerVisit)
        {
            visited = true;
            return false;
        }
        if (temple.currentTempleTabOpen != 0) return hand.Act(view.TempleButton1, "opening the temple's care", where);
        var patient = treated ? null : begun is { } p ? (p.Hero, p.Condition) : Patient(manager);
        if (patient is not { } job) return Bless(manager, card, where);
        var (hero, condition) = job;
        var seat = Enumerable.Range(0, 3).FirstOrDefault(n => Temple.IsInTreatmentSlot(hero, n), -1);
        if (seat < 0)
        {
            var free = Enumerable.Range(0, 3).FirstOrDefault(n => temple.GetCharInTreatmentSlot(n) is null, -1);
            if (free < 0 || card(hero) is not { } from)
            {
                treated = true;
                return true;
            }
            where($"seating {hero.characterName} for treatment");
            hand.Drag(from, view.TreatmentSeats[free].Zone);
            hand.Wait(6);
            return true;
        }
        if (temple.currentSlotTreatmentSelected != seat) return hand.Act(view.TreatmentSeats[seat].Occupant, "showing " + hero.characterName + "'s care", where);
        if (temple.currentConditionSelected != condition) return hand.Act(view.ConditionEntries[condition], $"choosing condition {condition} to treat", where);
        if (!view.StartButton.ShownOnCanvas)
        {
            treated = true;
            return true;
        }
        begun = (hero, condition, manager.gameInfo.Purse.currentGold);
        ledger.BeforeSpending(manager.gameInfo.Purse);
        return hand.ActChecked(view.StartButton, $"treating {hero.characterName}'s condition {condition}", where);
    }

    bool Bless(GameManager manager, Func<CharStats, Widget?> card, Action<string> where)
    {
        var temple = manager.Temple;
        var view = temple.View;
        var faithful = blessed ? null : praying is { } p ? (p.Hero, p.Blessing) : Faithful(manager);
        if (faithful is not { } job)
        {
            visited = true;
            return false;
        }
        var (hero, blessing) = job;
        var seat = Enumerable.Range(0, 3).FirstOrDefault(n => Temple.IsInPrayingSlot(hero, n), -1);
        if (seat < 0)
        {
            var free = Enumerable.Range(0, 3).FirstOrDefault(n => temple.GetCharInPrayingSlot(n) is null, -1);
            if (free < 0 || card(hero) is not { } from)
            {
                blessed = true;
                return true;
            }
            where($"seating {hero.characterName} to pray");
            hand.Drag(from, view.PrayingSeats[free].Zone);
            hand.Wait(6);
            return true;
        }
        if (temple.currentSlotBlessingSelected != seat) return hand.Act(view.PrayingSeats[seat].Occupant, "showing " + hero.characterName + "'s prayers", where);
        if (temple.currentBlessingSelected != blessing) return hand.Act(view.BlessingRows[blessing], $"choosing blessing {blessing}", where);
        if (!view.UseButton.ShownOnCanvas)
        {
            blessed = true;
            return true;
        }
        praying = (hero, blessing, Flowers(manager.gameInfo));
        return hand.ActChecked(view.UseButton, $"blessing {hero.characterName} with blessing {blessing}", where);
    }
}
