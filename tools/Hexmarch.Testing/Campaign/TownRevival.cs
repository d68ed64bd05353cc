using Hexmarch.Game.Adventure;
using Hexmarch.Game.Town;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// A visit to the catacombs as a player makes it once the flowers and the orbs are in the packs: the first of the
/// fallen is picked, the revival asked for and the question answered yes. One revival a stay, and the visit gives up
/// after a set number of steps, whatever the screen shows.
/// </summary>
public sealed class TownRevival(Hand hand, TownLedger ledger)
{
    /// <summary>The catacombs' screen: building five's.</summary>
    public const int Screen = 6;

    const int StepsPerVisit = 12;
    bool visited;
    int steps, fallenBefore = -1;

    /// <summary>Whether a revival can be paid for now, and the stay has not yet had one.</summary>
    public bool Wants(GameManager manager) =>
        !visited && manager.gameInfo.deadPlayerCharacters.Count > 0 && !manager.Catacombs.RevivalCostsMet().Contains(false)
        && manager.gameInfo.playerCharacters.Count < Catacombs.MaxPartySize;

    /// <summary>Queues the next step of the visit; false once the visit is over and the player should leave.</summary>
    public bool Step(GameManager manager, Action<string> where)
    {
        var catacombs = manager.Catacombs;
        var dead = manager.gameInfo.deadPlayerCharacters;
        if (fallenBefore < 0) fallenBefore = dead.Count;
        if (visited || ++steps > StepsPerVisit || dead.Count < fallenBefore)
        {
            if (!visited && dead.Count < fallenBefore) ledger.Revivals++;
            visited = true;
            if (catacombs.View.Question.Shown)
            {
                where("answering no to the revival");
                hand.Click(Child(catacombs.View.Question, "no"));
                hand.Wait(6);
                return true;
            }
            return false;
        }
        if (catacombs.View.Question.ShownOnCanvas)
        {
            if (Math.Abs(catacombs.View.Question.Scale.X - 1f) > 1e-3f)
            {
                hand.Wait(4);
                return true;
            }
            where("answering yes to the revival");
            hand.Click(Child(catacombs.View.Question, "yes"));
            hand.Wait(8);
            return true;
        }
        if (catacombs.selectedDeadChar is not { } chosen || !dead.Contains(chosen))
        {
            if (catacombs.View.Cards.FirstOrDefault(c => c.Hero is not null && c.ShownOnCanvas) is not { } card)
            {
                visited = true;
                return false;
            }
            where("choosing " + card.Hero!.characterName + " among the fallen");
            hand.Click(card.Portrait);
            hand.Wait(4);
            return true;
        }
        where("asking to bring " + chosen.characterName + " back");
        hand.Click(catacombs.View.ReviveButton);
        hand.Wait(8);
        return true;
    }

    static Hexmarch.Engine.Ui.Widget Child(Hexmarch.Engine.Ui.Widget parent, string name) =>
        parent.Children.OfType<Hexmarch.Engine.Ui.Widget>().First(c => c.Name == name);
}
