using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// A visit to the library or the blacksmith as a player pays for it: each hero in turn is dragged onto the upgrade
/// seat and the weapon parts and books in stock are paid into the hero's weapon and armour, until the stock or the
/// hero's counters run out. Bounded: a visit is over after a set number of presses, whatever is left.
/// </summary>
public sealed class TownWorkshop(Hand hand, TownLedger ledger)
{
    /// <summary>Pay presses per visit, so that no stay is spent at one building.</summary>
    public const int PressesPerVisit = 60;

    readonly HashSet<WorkshopBuilding> visited = [];
    readonly HashSet<CharStats> served = new(ReferenceEqualityComparer.Instance);
    int presses, drags;
    (CharStats Hero, UpgradeTrack Track, int Value)? raising;

    /// <summary>
    /// Whether a visit to the building would buy anything: it is open (its button shows no lock before its day), there
    /// is stock in hand and a hero with a point still owed there.
    /// </summary>
    public bool Wants(GameManager manager, WorkshopBuilding building) =>
        !visited.Contains(building)
        && JobBoard.IsBuildingOpen(building == WorkshopBuilding.Library ? TownBuilding.Library : TownBuilding.Blacksmith, manager.gameInfo.currentDay)
        && Owed(manager, building).Any();

    static IEnumerable<CharStats> Owed(GameManager manager, WorkshopBuilding building)
    {
        var purse = manager.gameInfo.Purse;
        var site = building == WorkshopBuilding.Library ? manager.Workshop.Library.Site : manager.Workshop.Blacksmith.Site;
        return manager.gameInfo.playerCharacters.Where(h => h.healthPoints > 0 && site.Tracks.Any(t => Payable(purse, h, t)));
    }

    static bool Payable(Purse purse, CharStats hero, UpgradeTrack track) =>
        UpgradeTracks.Of(track).Value(hero) < UpgradeTracks.MaxValue
        && (purse.currentWeaponParts > 0 && UpgradeTracks.Of(track).Pieces(hero) > 0 || purse.currentBooks > 0 && UpgradeTracks.Of(track).Books(hero) > 0);

    /// <summary>Queues the next step of the visit; false once the visit is over and the player should leave.</summary>
    public bool Step(GameManager manager, WorkshopBuilding building, Func<CharStats, Hexmarch.Engine.Ui.Widget?> card, Action<string> where)
    {
        var workshop = manager.Workshop;
        var view = building == WorkshopBuilding.Library ? workshop.Library : workshop.Blacksmith;
        var tab = building == WorkshopBuilding.Library ? workshop.currentLibrarytabOpen : workshop.currentBlacksmithtabOpen;
        if (visited.Contains(building) || presses >= PressesPerVisit || drags > manager.gameInfo.playerCharacters.Count)
        {
            visited.Add(building);
            return false;
        }
        if (tab != 0)
        {
            where("opening the upgrades' page");
            hand.Click(view.Tabs[0]);
            hand.Wait(4);
            return true;
        }
        var purse = manager.gameInfo.Purse;
        ledger.Settle();
        if (raising is { } r && UpgradeTracks.Of(r.Track).Value(r.Hero) > r.Value) ledger.Upgrades++;
        raising = null;
        var seated = workshop.UpgradedHero(building);
        if (seated is not null && !served.Contains(seated))
        {
            for (var box = 0; box < 2; box++)
            {
                var track = view.Site.Tracks[box];
                var rule = UpgradeTracks.Of(track);
                if (rule.Value(seated) >= UpgradeTracks.MaxValue) continue;
                var stocks = new[] { (UpgradeStock.WeaponParts, purse.currentWeaponParts, rule.Pieces(seated)), (UpgradeStock.Books, purse.currentBooks, rule.Books(seated)) };
                for (var row = 0; row < 2; row++)
                    if (stocks[row].Item2 > 0 && stocks[row].Item3 > 0 && view.Boxes[box].Rows[row].Pay.ShownOnCanvas)
                    {
                        presses++;
                        raising = (seated, track, rule.Value(seated));
                        ledger.BeforeSpending(purse);
                        where($"paying a {(row == 0 ? "weapon part" : "book")} into {seated.characterName}'s {track}");
                        hand.Click(view.Boxes[box].Rows[row].Pay);
                        hand.Wait(2);
                        return true;
                    }
            }
            served.Add(seated);
        }
        var next = Owed(manager, building).FirstOrDefault(h => !served.Contains(h));
        if (next is null || card(next) is not { } from)
        {
            visited.Add(building);
            return false;
        }
        drags++;
        where($"seating {next.characterName} for upgrades");
        hand.Drag(from, view.UpgradeSeat.Slot);
        hand.Wait(6);
        return true;
    }
}
