/*
 * Covers renting the trader's storeroom: the price by difficulty, the five days it lasts and what
 * happens to stored goods when they run out. The tests set the purse, press the rent button and
 * compare gold, days left and which of the storeroom's controls show. Days pass through the game's
 * own daily refresh, and the trader's view is brought up to date by RefreshTrader.
 */
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Trader;

public sealed class StorageRentTests
{
    [Theory]
    [InlineData(0, 75)]
    [InlineData(1, 125)]
    [InlineData(2, 175)]
    public void Renting_the_storeroom_takes_the_price_of_the_difficulty_for_five_days_and_opens_it(int difficulty, int price)
    {
        using var town = new TownScreenFixture(difficulty);
        var shop = town.Manager.Trader;
        // Exactly the price, so the rent must succeed with nothing to spare and leave 0.
        town.Info.Purse.currentGold = price;

        shop.PressTraderRentStorageButton();

        // Renting also moves the trader to option 2, the storeroom's own screen, with no separate
        // press on the access button.
        Assert.Equal((0, 5, 2), (town.Info.Purse.currentGold, town.Info.currentDaysRented, shop.currentTraderOptionDisplaying));
        Assert.True(shop.View.TraderStorageStuff.Shown);
        Assert.False(shop.View.TraderStorageRentButton.Shown || shop.View.TraderStorageAccessButton.Shown);
        Assert.Equal("5 days", shop.View.RentTimeText.Text);
    }

    [Fact]
    public void A_rent_short_of_one_coin_is_refused_and_changes_nothing()
    {
        using var town = new TownScreenFixture();
        var shop = town.Manager.Trader;
        // The fixture's default difficulty is 1, where the rent is 125, so this is one coin short.
        town.Info.Purse.currentGold = 124;

        shop.PressTraderRentStorageButton();

        Assert.Equal((124, 0, 0), (town.Info.Purse.currentGold, town.Info.currentDaysRented, shop.currentTraderOptionDisplaying));
        Assert.True(town.Sounds.soundActionNotAvailable.IsPlaying);
    }

    [Fact]
    public void Stored_goods_outlast_the_rent_behind_a_locked_door_and_a_new_rent_costs_the_full_price_for_five_days()
    {
        using var town = new TownScreenFixture();
        var shop = town.Manager.Trader;
        var view = shop.View;
        town.Info.Purse.currentGold = 1000;
        shop.PressTraderRentStorageButton();
        var stored = new Item(ItemId.XpOrb, town.Info.Random);
        town.Info.storageInventory.Add(stored);

        // Each daily refresh takes one day off, so five of them bring the rent from 5 to 0.
        for (var day = 0; day < 5; day++) town.Info.Days.RefreshGameState(0);
        // The rent left the storeroom's screen open, so the trader is put back to option 0 before
        // the refresh decides which storeroom button to show.
        shop.currentTraderOptionDisplaying = 0;
        shop.RefreshTrader();

        Assert.Equal(0, town.Info.currentDaysRented);
        Assert.True(view.TraderStorageRentButton.Shown);
        Assert.False(view.TraderStorageAccessButton.Shown || view.TraderStorageRentTime.Shown);
        Assert.EndsWith(" 125", view.TraderStorageRentButton.Caption.Text);

        shop.PressTraderRentStorageButton();

        // Two full rents leave 1000 - 125 - 125 = 750, and the count is again 5. The stored item
        // must be the same object, not a copy.
        Assert.Equal((750, 5), (town.Info.Purse.currentGold, town.Info.currentDaysRented));
        Assert.Same(stored, Assert.Single(town.Info.storageInventory));
    }

    [Fact]
    public void The_days_left_read_in_the_singular_for_the_last_day()
    {
        using var town = new TownScreenFixture();
        var shop = town.Manager.Trader;
        // Set directly, with no payment: a day count above 0 is enough to offer access.
        town.Info.currentDaysRented = 1;

        shop.RefreshTrader();

        Assert.True(shop.View.TraderStorageAccessButton.Shown);
        Assert.Equal("1 day", shop.View.RentTimeText.Text);
    }
}
