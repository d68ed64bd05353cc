/*
 * Tests the prices and payments behind raising a hero's gear values. Each track's rule, found with
 * UpgradeTracks.Of, gives access to the value and to the counters of parts and books still owed,
 * and Reset works those counters out from the value. Pay takes one unit from the purse and one
 * from the counter, and raises the value when nothing more is owed. Where a price matters, the
 * tests set the value first and reset the counters before paying.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Workshop;

public sealed class UpgradeTrackTests
{
    /// <summary>
    /// Both trait lists are cleared first, so that only the traits passed in can affect the prices.
    /// </summary>
    static CharStats Hero(params Trait[] traits)
    {
        var hero = new CharStats(CharClass.Warrior, 0, new SystemRandom(1));
        hero.positiveTraits.Clear();
        hero.negativeTraits.Clear();
        hero.positiveTraits.AddRange(traits);
        return hero;
    }

    /// <summary>
    /// Crosses every track with values 0 to 9 and the four combinations of the two price-changing
    /// traits, giving 40 rows a track.
    /// </summary>
    public static TheoryData<UpgradeTrack, int, Trait[]> Costs()
    {
        var data = new TheoryData<UpgradeTrack, int, Trait[]>();
        foreach (var track in Enum.GetValues<UpgradeTrack>())
            for (var v = 0; v <= 9; v++)
                foreach (var traits in (Trait[][])[[], [Trait.Handy], [Trait.Scholar], [Trait.Handy, Trait.Scholar]])
                    data.Add(track, v, traits);
        return data;
    }

    [Theory]
    [MemberData(nameof(Costs))]
    public void The_next_point_costs_few_parts_and_many_books_at_the_library_and_the_reverse_at_the_forge_and_traits_never_lower_a_row_below_one(UpgradeTrack track, int v, Trait[] traits)
    {
        var hero = Hero(traits);
        var rule = UpgradeTracks.Of(track);
        rule.Value(hero) = v;
        rule.Reset(hero);

        // At value 3 this gives few = 4 + 2 = 6 and many = 12, so the library asks 6 parts and 12
        // books, and the forge 12 and 6.
        var few = (int)Math.Floor(1.5 * v) + 2;
        var many = 2 * v + 6;
        var library = track is UpgradeTrack.MagicWeapon or UpgradeTrack.MagicArmor;
        var (pieces, books) = library ? (few, many) : (many, few);
        // Handy takes 2 off the parts and Scholar 2 off the books. The floor shows at value 0,
        // where few is 2 and would drop to 0 but stays at 1.
        if (traits.Contains(Trait.Handy)) pieces = Math.Max(1, pieces - 2);
        if (traits.Contains(Trait.Scholar)) books = Math.Max(1, books - 2);
        Assert.Equal((pieces, books), (rule.Pieces(hero), rule.Books(hero)));
    }

    [Fact]
    public void Paying_the_last_book_raises_the_value_once_and_sets_the_counters_from_the_new_value()
    {
        var hero = Hero();
        hero.magicPower = 3;
        hero.ResetLibraryMagicWeaponValues();
        var purse = new Purse { currentWeaponParts = 20, currentBooks = 20 };

        for (var part = 0; part < 6; part++)
            Assert.Equal(PaymentOutcome.Paid, UpgradeTracks.Pay(purse, hero, UpgradeTrack.MagicWeapon, UpgradeStock.WeaponParts));
        // Every part is paid; one more press finds nothing owed and takes nothing.
        Assert.Equal(PaymentOutcome.NothingOwed, UpgradeTracks.Pay(purse, hero, UpgradeTrack.MagicWeapon, UpgradeStock.WeaponParts));
        Assert.Equal((3, 0, 12, 14), (hero.magicPower, hero.magicWeaponPiecesLeftToUpgrade, hero.magicWeaponBooksLeftToUpgrade, purse.currentWeaponParts));

        // ToList makes the twelve payments happen here, once; left lazy, each later look at the
        // outcomes would pay again.
        var outcomes = Enumerable.Range(0, 12).Select(_ => UpgradeTracks.Pay(purse, hero, UpgradeTrack.MagicWeapon, UpgradeStock.Books)).ToList();

        Assert.Equal(PaymentOutcome.Raised, outcomes[^1]);
        Assert.All(outcomes[..^1], o => Assert.Equal(PaymentOutcome.Paid, o));
        // At value 4 the new price is 6 + 2 = 8 parts and 14 books, and 12 of the 20 books are
        // gone.
        Assert.Equal((4, 8, 14, 8), (hero.magicPower, hero.magicWeaponPiecesLeftToUpgrade, hero.magicWeaponBooksLeftToUpgrade, purse.currentBooks));
    }

    [Fact]
    public void A_point_paid_in_part_stays_paid_and_the_other_tracks_are_untouched()
    {
        var hero = Hero();
        hero.attackPower = 3;
        hero.ResetBlacksmithWeaponValues();
        var before = (hero.defenseRating, hero.armorPiecesLeftToUpgrade, hero.armorBooksLeftToUpgrade, hero.magicWeaponPiecesLeftToUpgrade);
        var purse = new Purse { currentWeaponParts = 5, currentBooks = 0 };

        for (var i = 0; i < 5; i++) UpgradeTracks.Pay(purse, hero, UpgradeTrack.Weapon, UpgradeStock.WeaponParts);

        Assert.Equal((3, 12 - 5, 6), (hero.attackPower, hero.weaponPiecesLeftToUpgrade, hero.weaponBooksLeftToUpgrade));
        Assert.Equal(before, (hero.defenseRating, hero.armorPiecesLeftToUpgrade, hero.armorBooksLeftToUpgrade, hero.magicWeaponPiecesLeftToUpgrade));
    }

    [Theory]
    [InlineData(UpgradeTrack.MagicArmor, UpgradeStock.WeaponParts)]
    [InlineData(UpgradeTrack.Armor, UpgradeStock.WeaponParts)]
    [InlineData(UpgradeTrack.Weapon, UpgradeStock.Books)]
    public void An_empty_stock_is_refused_before_the_row_is_looked_at_even_when_the_row_is_paid(UpgradeTrack track, UpgradeStock stock)
    {
        var hero = Hero();
        var rule = UpgradeTracks.Of(track);
        // The row is already paid, so NoStock below can only come from the purse being checked
        // before the counter.
        rule.Counter(hero, stock) = 0;
        var purse = new Purse { currentWeaponParts = stock == UpgradeStock.Books ? 9 : 0, currentBooks = stock == UpgradeStock.WeaponParts ? 9 : 0 };

        Assert.Equal(PaymentOutcome.NoStock, UpgradeTracks.Pay(purse, hero, track, stock));
        // With no hero the empty stock still decides the answer; a stocked purse gives NothingOwed
        // instead.
        Assert.Equal(PaymentOutcome.NoStock, UpgradeTracks.Pay(purse, null, track, stock));
        Assert.Equal((9, 0), stock == UpgradeStock.Books ? (purse.currentWeaponParts, purse.currentBooks) : (purse.currentBooks, purse.currentWeaponParts));
    }

    [Fact]
    public void Nobody_in_the_seat_pays_nothing()
    {
        var purse = new Purse { currentWeaponParts = 3, currentBooks = 3 };

        Assert.Equal(PaymentOutcome.NothingOwed, UpgradeTracks.Pay(purse, null, UpgradeTrack.MagicWeapon, UpgradeStock.Books));
        Assert.Equal((3, 3), (purse.currentWeaponParts, purse.currentBooks));
    }
}
