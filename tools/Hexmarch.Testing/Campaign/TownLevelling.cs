using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// Spending the level points a hero's sheet shows, as a player does it at the library's enhancement page: each
/// hero with points enough is seated in turn, the stack turned to its lowest ability that the points can raise,
/// and the button pressed, while the points last. Each raise is checked: the ability went up one level and the
/// points went down by its price. Bounded: the visit gives up after a set number of steps.
/// </summary>
public sealed class TownLevelling(Hand hand, TownLedger ledger)
{
    const int StepsPerVisit = 60;
    const int EnhanceTab = 1;
    const int Abilities = 4;

    bool visited;
    int steps;
    Func<bool>? check;

    static int? Raisable(CharStats hero)
    {
        int? best = null;
        for (var a = 0; a < Abilities; a++)
        {
            var level = hero.Abilities.GetAbilityLevel(a);
            if (level >= AbilityEnhancement.MaxLevel || hero.unspent_XP_points < AbilityEnhancement.Cost(level)) continue;
            if (best is not { } b || level < hero.Abilities.GetAbilityLevel(b)) best = a;
        }
        return best;
    }

    static CharStats? Next(GameManager manager) =>
        manager.gameInfo.playerCharacters.FirstOrDefault(h => h.healthPoints > 0 && !h.isSleepingOnInn && Raisable(h) is not null);

    public bool Wants(GameManager manager) =>
        !visited && JobBoard.IsBuildingOpen(TownBuilding.Library, manager.gameInfo.currentDay) && Next(manager) is not null;

    /// <summary>Queues the next step at the library; false once no hero has points to spend or the visit is over.</summary>
    public bool Step(GameManager manager, Func<CharStats, Widget?> card, Action<string> where)
    {
        var workshop = manager.Workshop;
        var view = workshop.Library;
        if (check is { } c)
        {
            check = null;
            if (!c()) visited = true;
        }
        if (visited || ++steps > StepsPerVisit || Next(manager) is not { } hero)
        {
            visited = true;
            return false;
        }
        if (workshop.currentLibrarytabOpen != EnhanceTab) return hand.Act(view.Tabs[EnhanceTab], "opening the enhancement page", where);
        var seated = workshop.EnhancedHeroAt(WorkshopBuilding.Library);
        if (seated is not null && seated != hero) return hand.Act(view.EnhanceSeat.Cancel, "letting " + seated.characterName + " go from the enhancement seat", where);
        if (seated is null)
        {
            if (card(hero) is not { } from)
            {
                visited = true;
                return false;
            }
            where("seating " + hero.characterName + " to spend level points");
            hand.Drag(from, view.EnhanceSeat.Slot);
            hand.Wait(6);
            return true;
        }
        var ability = Raisable(hero)!.Value;
        if (workshop.currentAbilityToEnhanceSelected != ability)
        {
            where($"turning {hero.characterName}'s abilities to the {ability + 1}th");
            hand.Click(view.Next);
            // The stack slides round before the next card can be read.
            hand.Wait(30);
            return true;
        }
        if (!view.EnhanceButton.ShownOnCanvas)
        {
            visited = true;
            return false;
        }
        var level = hero.Abilities.GetAbilityLevel(ability);
        var points = hero.unspent_XP_points;
        check = () =>
        {
            if (hero.Abilities.GetAbilityLevel(ability) == level) return false;
            if (hero.Abilities.GetAbilityLevel(ability) != level + 1 || points - hero.unspent_XP_points != AbilityEnhancement.Cost(level))
                throw new CampaignRuleBroken($"raising {hero.characterName}'s ability {ability} from level {level} for {AbilityEnhancement.Cost(level)} points "
                    + $"left it at {hero.Abilities.GetAbilityLevel(ability)} and took {points - hero.unspent_XP_points} points");
            ledger.AbilityLevels++;
            return true;
        };
        where($"raising {hero.characterName}'s ability {ability + 1}");
        // Checked at the very next decision, with no frame between in which anything else could spend the points.
        hand.Click(view.EnhanceButton);
        return true;
    }
}
