using System.Globalization;
using Hexmarch.Game.Records;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// What the town players of one campaign spent, summed over its stays. A spending click takes a look at the purse
/// first and the next decision settles what left it, so a press the game refused costs nothing here; gold that came
/// in (a sale) is counted apart.
/// </summary>
public sealed class TownLedger
{
    (Purse Purse, int Gold, int Parts, int Books)? before;

    public int Gold { get; private set; }
    public int WeaponParts { get; private set; }
    public int Books { get; private set; }

    /// <summary>Gold the trader paid for what the company sold.</summary>
    public int Earned { get; private set; }

    /// <summary>Points the workshops raised on the heroes' weapons and armour.</summary>
    public int Upgrades { get; set; }

    /// <summary>The fallen brought back at the catacombs.</summary>
    public int Revivals { get; set; }

    /// <summary>Goods bought from the trader: parts and books into the purse, the rest into the packs.</summary>
    public int Bought { get; set; }

    /// <summary>Of those, the weapon parts and the books.</summary>
    public int PartsBought { get; set; }
    public int BooksBought { get; set; }

    public int Sold { get; set; }

    /// <summary>Rents of the trader's storeroom.</summary>
    public int Rents { get; set; }

    /// <summary>Items put into the storeroom and taken out of it.</summary>
    public int Stored { get; set; }
    public int TakenOut { get; set; }

    /// <summary>Amulets and rings put on from the packs, and gems set into the heroes' gear.</summary>
    public int Worn { get; set; }
    public int GemsSet { get; set; }

    /// <summary>Pairs of gems made into one of the next level at the library.</summary>
    public int GemsCombined { get; set; }

    /// <summary>Gem slots the blacksmith cut into weapons and armour.</summary>
    public int GemSlots { get; set; }

    /// <summary>Treatments begun at the temple.</summary>
    public int Treatments { get; set; }

    /// <summary>Blessings bought with flowers at the temple.</summary>
    public int Blessings { get; set; }

    /// <summary>Ability levels bought with unspent experience.</summary>
    public int AbilityLevels { get; set; }

    /// <summary>The most items the packs held when a stay began.</summary>
    public int FullestPacks { get; private set; }

    public void SeePacks(int items) => FullestPacks = Math.Max(FullestPacks, items);

    public void BeforeSpending(Purse purse)
    {
        Settle();
        before = (purse, purse.currentGold, purse.currentWeaponParts, purse.currentBooks);
    }

    public void Settle()
    {
        if (before is not { } b) return;
        Gold += Math.Max(0, b.Gold - b.Purse.currentGold);
        Earned += Math.Max(0, b.Purse.currentGold - b.Gold);
        WeaponParts += Math.Max(0, b.Parts - b.Purse.currentWeaponParts);
        Books += Math.Max(0, b.Books - b.Purse.currentBooks);
        before = null;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"spent {Gold} gold, {WeaponParts} weapon parts and {Books} books in town for {Upgrades} workshop points, {Revivals} revived, "
        + $"{Treatments} treated, {Blessings} blessed, {AbilityLevels} ability levels, {GemSlots} gem slots; traded {Bought} bought ({PartsBought} parts, {BooksBought} books), {Sold} sold for {Earned} gold, "
        + $"{Rents} rents, {Stored} stored, {TakenOut} taken out; {Worn} jewels worn, {GemsSet} gems set, {GemsCombined} gems combined; packs held at most {FullestPacks} items");
}
