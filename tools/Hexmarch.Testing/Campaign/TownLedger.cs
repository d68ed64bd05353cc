using System.Globalization;
using Hexmarch.Game.Records;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// What the town players of one campaign spent, summed over its stays. A spending click takes a look at the purse
/// first and the next decision settles what left it, so a press the game refused costs nothing here.
/// </summary>
public sealed class TownLedger
{
    (Purse Purse, int Gold, int Parts, int Books)? before;

    public int Gold { get; private set; }
    public int WeaponParts { get; private set; }
    public int Books { get; private set; }

    /// <summary>Points the workshops raised on the heroes' weapons and armour.</summary>
    public int Upgrades { get; set; }

    /// <summary>The fallen brought back at the catacombs.</summary>
    public int Revivals { get; set; }

    public void BeforeSpending(Purse purse)
    {
        Settle();
        before = (purse, purse.currentGold, purse.currentWeaponParts, purse.currentBooks);
    }

    public void Settle()
    {
        if (before is not { } b) return;
        Gold += Math.Max(0, b.Gold - b.Purse.currentGold);
        WeaponParts += Math.Max(0, b.Parts - b.Purse.currentWeaponParts);
        Books += Math.Max(0, b.Books - b.Purse.currentBooks);
        before = null;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"spent {Gold} gold, {WeaponParts} weapon parts and {Books} books in town for {Upgrades} workshop points, {Revivals} revived");
}
