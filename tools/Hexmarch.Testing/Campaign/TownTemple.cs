using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// A visit to the temple as a player makes it: one hero with a condition the purse spares the gold for is dragged
/// onto a free treatment seat, the cheapest of its conditions chosen and the treatment begun, as long as enough
/// of the company stays fit to take the next job without the hero. The price paid is checked against the temple's
/// table. One treatment a stay; the visit gives up after a set number of steps.
/// </summary>
public sealed class TownTemple(Hand hand, TownLedger ledger)
{
    /// <summary>The temple's screen: building six's.</summary>
    public const int Screen = 7;

    /// <summary>Heroes who must stay fit for the next job while one is under the temple's care.</summary>
    public const int FitLeft = 2;

    const int StepsPerVisit = 16;
    bool visited;
    int steps;
    (CharStats Hero, int Condition, int Gold)? begun;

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

    public bool Wants(GameManager manager) => !visited && Patient(manager) is not null;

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
            visited = true;
        }
        if (visited || ++steps > StepsPerVisit)
        {
            visited = true;
            return false;
        }
        if (temple.currentTempleTabOpen != 0) return Click(view.TempleButton1, "opening the temple's care", where);
        var patient = begun is { } p ? (p.Hero, p.Condition) : Patient(manager);
        if (patient is not { } job)
        {
            visited = true;
            return false;
        }
        var (hero, condition) = job;
        var seat = Enumerable.Range(0, 3).FirstOrDefault(n => Temple.IsInTreatmentSlot(hero, n), -1);
        if (seat < 0)
        {
            var free = Enumerable.Range(0, 3).FirstOrDefault(n => temple.GetCharInTreatmentSlot(n) is null, -1);
            if (free < 0 || card(hero) is not { } from)
            {
                visited = true;
                return false;
            }
            where($"seating {hero.characterName} for treatment");
            hand.Drag(from, view.TreatmentSeats[free].Zone);
            hand.Wait(6);
            return true;
        }
        if (temple.currentSlotTreatmentSelected != seat) return Click(view.TreatmentSeats[seat].Occupant, "showing " + hero.characterName + "'s care", where);
        if (temple.currentConditionSelected != condition) return Click(view.ConditionEntries[condition], $"choosing condition {condition} to treat", where);
        if (!view.StartButton.ShownOnCanvas)
        {
            visited = true;
            return false;
        }
        begun = (hero, condition, manager.gameInfo.Purse.currentGold);
        ledger.BeforeSpending(manager.gameInfo.Purse);
        return Click(view.StartButton, $"treating {hero.characterName}'s condition {condition}", where);
    }

    bool Click(Widget widget, string what, Action<string> where)
    {
        where(what);
        if (!hand.Click(widget)) hand.Wait(4);
        hand.Wait(4);
        return true;
    }
}
