using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>The four values the two workshops raise: the library's magic pair and the blacksmith's steel pair.</summary>
public enum UpgradeTrack { MagicWeapon, MagicArmor, Weapon, Armor }

/// <summary>What a pay button takes from the company's stock: a weapon part for a pieces row, a book for a books row.</summary>
public enum UpgradeStock { WeaponParts, Books }

/// <summary>What one press of a pay button came to.</summary>
public enum PaymentOutcome
{
    /// <summary>The company has none of that stock: refused aloud.</summary>
    NoStock,
    /// <summary>Nobody in the slot, or that row is already paid: nothing happens.</summary>
    NothingOwed,
    /// <summary>One unit paid toward the next point.</summary>
    Paid,
    /// <summary>The last unit of the point paid: the value gained it and the counters start again.</summary>
    Raised,
}

/// <summary>One of a hero's workshop numbers, read and written in place.</summary>
public delegate ref int HeroNumber(CharStats hero);

/// <summary>
/// A track: the value it raises, the two counters that are paid down toward the next point, how the value gains
/// the point and the record's own reset, which sets both counters again from the new value (the hero's handy and
/// scholarly traits lower the pieces and the books there).
/// </summary>
public sealed record UpgradeTrackRule(UpgradeTrack Track, HeroNumber Value, HeroNumber Pieces, HeroNumber Books, Action<CharStats> Raise, Action<CharStats> Reset)
{
    public ref int Counter(CharStats hero, UpgradeStock stock) => ref stock == UpgradeStock.WeaponParts ? ref Pieces(hero) : ref Books(hero);
}

/// <summary>The upgrade tracks and the one routine that pays a part or a book toward them.</summary>
public static class UpgradeTracks
{
    /// <summary>A value shows no pay rows from here on.</summary>
    public const int MaxValue = 10;

    static readonly UpgradeTrackRule[] Rules =
    [
        new(UpgradeTrack.MagicWeapon, h => ref h.magicPower, h => ref h.magicWeaponPiecesLeftToUpgrade, h => ref h.magicWeaponBooksLeftToUpgrade,
            h => h.IncreaseMagicPower(1), h => h.ResetLibraryMagicWeaponValues()),
        new(UpgradeTrack.MagicArmor, h => ref h.magicDefenseRating, h => ref h.magicArmorPiecesLeftToUpgrade, h => ref h.magicArmorBooksLeftToUpgrade,
            h => h.IncreaseMagicArmor(1), h => h.ResetLibraryMagicArmorValues()),
        new(UpgradeTrack.Weapon, h => ref h.attackPower, h => ref h.weaponPiecesLeftToUpgrade, h => ref h.weaponBooksLeftToUpgrade,
            h => h.IncreaseAttackPower(1), h => h.ResetBlacksmithWeaponValues()),
        new(UpgradeTrack.Armor, h => ref h.defenseRating, h => ref h.armorPiecesLeftToUpgrade, h => ref h.armorBooksLeftToUpgrade,
            h => h.IncreaseArmor(1), h => h.ResetBlacksmithArmorValues()),
    ];

    public static UpgradeTrackRule Of(UpgradeTrack track) => Rules[(int)track];

    /// <summary>
    /// Pays one unit of <paramref name="stock"/> toward the hero's next point on the track. The stock is looked at
    /// first, so an empty stock is refused even when the row is already paid. Payments are never refunded: a point
    /// paid in part stays paid in part on the record.
    /// </summary>
    public static PaymentOutcome Pay(Purse purse, CharStats? hero, UpgradeTrack track, UpgradeStock stock)
    {
        var inStock = stock == UpgradeStock.WeaponParts ? purse.currentWeaponParts : purse.currentBooks;
        if (inStock <= 0) return PaymentOutcome.NoStock;
        if (hero is null) return PaymentOutcome.NothingOwed;
        var rule = Of(track);
        ref var counter = ref rule.Counter(hero, stock);
        if (counter <= 0) return PaymentOutcome.NothingOwed;

        counter--;
        if (stock == UpgradeStock.WeaponParts) purse.TakeWeaponParts(1);
        else purse.TakeBooks(1);
        if (rule.Pieces(hero) > 0 || rule.Books(hero) > 0) return PaymentOutcome.Paid;
        rule.Raise(hero);
        rule.Reset(hero);
        return PaymentOutcome.Raised;
    }
}
