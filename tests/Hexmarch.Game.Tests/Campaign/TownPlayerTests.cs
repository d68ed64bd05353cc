using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Testing;
using Hexmarch.Testing.Campaign;

namespace Hexmarch.Game.Tests.Campaign;

public sealed class TownPlayerTests
{
    // A stay played to the board; the town player throws when a trade, a put-on or a payment breaks the purse or the lists.
    static TownPlayer Stay(GameHarness game, TownLedger ledger)
    {
        var town = new TownPlayer(game, new Hand(game), assisted: false, ledger);
        for (var frame = 0; frame < 30_000 && !town.Done; frame++) game.Step(town.Frame());
        Assert.True(town.SetOut, town.Where);
        return town;
    }

    [Fact]
    public void A_stocked_company_revives_its_fallen_and_pays_its_parts_and_books_into_gear_before_it_sets_out()
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt() });
        var manager = TownStage.Square(game).Manager!;
        var purse = manager.gameInfo.Purse;
        var (parts, books) = (purse.currentWeaponParts, purse.currentBooks);
        var fallen = manager.gameInfo.deadPlayerCharacters[0];
        manager.gameInfo.playerCharacters[0].unspent_XP_points = 2;
        var ledger = new TownLedger();
        Stay(game, ledger);
        Assert.True(ledger.AbilityLevels > 0, ledger.ToString());

        Assert.Contains(fallen, manager.gameInfo.playerCharacters);
        Assert.Equal(1, ledger.Revivals);
        // Every part and book that left the purse, those bought at the trader too, went into a hero's weapon or
        // armour, and the ledger says so.
        Assert.True(ledger.WeaponParts > 0 && ledger.Books > 0, ledger.ToString());
        Assert.Equal(parts + ledger.PartsBought - purse.currentWeaponParts, ledger.WeaponParts);
        Assert.Equal(books + ledger.BooksBought - purse.currentBooks, ledger.Books);
    }

    // A company whose heroes all wear an amulet and two rings but one, with jewels to spare in full packs, a socket cut
    // and empty, a hero with a condition, one with level points to spend and flowers for a blessing beyond a revival's.
    static GameManager Outfitted(GameHarness game, int gold)
    {
        var manager = TownStage.Square(game).Manager!;
        var info = manager.gameInfo;
        info.deadPlayerCharacters.Clear();
        var party = info.playerCharacters;
        foreach (var hero in party)
        {
            hero.amuletEquipped = new Item(ItemId.FirstAmulet, info.Random);
            hero.ring1Equipped = new Item(ItemId.PlainRing, info.Random);
            hero.ring2Equipped = new Item(ItemId.PlainRing, info.Random);
        }
        party[0].ring2Equipped = null;
        party[0].hasWeaponGem1 = true;
        foreach (var flower in (int[])[ItemId.FirstFlower, ItemId.FirstFlower + 1]) info.Inventory.Add(new Item(flower, info.Random));
        while (info.Inventory.Count < TownTrading.PacksFull + 1) info.Inventory.Add(new Item(ItemId.FirstAmulet + 1, info.Random));
        party[2].Marks.AddCondition(Condition.BoneFracture);
        party[3].unspent_XP_points = 3;
        info.Purse.currentGold = gold;
        info.Purse.currentWeaponParts = 0;
        info.Purse.currentBooks = 0;
        manager.Town.RefreshCharacterOnTown();
        return manager;
    }

    [Fact]
    public void A_stocked_company_trades_dresses_treats_blesses_combines_and_levels_up_and_every_gold_piece_is_accounted_for()
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 7, Sprites = HexmarchGame.NoArt(), StrictTexts = true });
        var manager = Outfitted(game, gold: 6000);
        var info = manager.gameInfo;
        var party = info.playerCharacters;
        var gold = info.Purse.currentGold;
        var ledger = new TownLedger();
        Stay(game, ledger);

        Assert.True(ledger is { Rents: 1, Stored: > 0, Bought: > 0, Worn: > 0, GemsSet: > 0, GemsCombined: > 0, Treatments: 1, Blessings: 1, AbilityLevels: > 0 }, ledger.ToString());
        Assert.NotNull(party[0].ring2Equipped);
        Assert.NotNull(party[0].weaponGem1Equipped);
        Assert.True(party[2].daysOnTreatment > 0);
        Assert.True(party[3].unspent_XP_points < 3);
        // What left the purse is what the ledger says was spent, less what sales brought in.
        Assert.Equal(gold - info.Purse.currentGold, ledger.Gold - ledger.Earned);
        // The town's counters read what the purse holds after every trade.
        Assert.Equal(info.Purse.currentGold.ToString(System.Globalization.CultureInfo.InvariantCulture), manager.Town.GoldDisplayOnTown.Text);
    }

    [Fact]
    public void A_company_short_of_the_storeroom_s_rent_sells_its_spare_jewels_at_their_price()
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 7, Sprites = HexmarchGame.NoArt(), StrictTexts = true });
        var manager = Outfitted(game, gold: 300);
        var info = manager.gameInfo;
        var spare = TownGear.SpareJewels(info).Count;
        var ledger = new TownLedger();
        Stay(game, ledger);

        // The first spare jewel is sold, as the rent is out of reach; its price may then pay for the storeroom.
        Assert.True(ledger is { Sold: > 0, Earned: > 0 }, ledger.ToString());
        Assert.Equal(300 + ledger.Earned - ledger.Gold, info.Purse.currentGold);
        Assert.True(info.Inventory.Count < TownTrading.PacksFull || TownGear.SpareJewels(info).Count == 0, $"{info.Inventory.Count} items, {spare} spare before");
    }
}
