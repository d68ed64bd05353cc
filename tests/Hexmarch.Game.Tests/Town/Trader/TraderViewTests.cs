/*
 * Checks how the trader's screen reflects what is in store and on sale. The first test works on
 * the bare rule that turns a number of stored items into visible goods, and the others open
 * trading in a town and read the view. PressTraderBuySellButton brings up the stock, after which
 * PressBuySellTypeItems picks the shelf.
 */
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Tests.Town.Trader;

public sealed class TraderViewTests
{
    /// <summary>
    /// Each group of five, even one just begun, adds three pieces up to a limit of 15. So 6 items
    /// make two groups and 6 pieces, 21 make five and 15, and 26 would give 18 but stay at 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    [InlineData(3, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 6)]
    [InlineData(11, 9)]
    [InlineData(16, 12)]
    [InlineData(20, 12)]
    [InlineData(21, 15)]
    [InlineData(25, 15)]
    [InlineData(26, 15)]
    [InlineData(50, 15)]
    public void The_storeroom_fills_three_goods_for_every_five_stored_items(int stored, int pieces) =>
        Assert.Equal(pieces, TraderShop.StoragePiecesShown(stored));

    [Fact]
    public void Trading_shows_the_stock_beside_a_storeroom_dressed_for_what_it_holds()
    {
        using var town = new TownScreenFixture();
        var shop = town.Manager.Trader;
        // Three items are one begun group, which dresses the room with three pieces and leaves the
        // fourth hidden.
        for (var i = 0; i < 3; i++) town.Info.storageInventory.Add(new Item(ItemId.XpOrb, town.Info.Random));

        shop.PressTraderBuySellButton();

        var view = shop.View;
        Assert.Equal(1, shop.currentTraderOptionDisplaying);
        Assert.True(view.TraderBuySellStuff.Shown && view.TraderStorageBackground.Shown);
        Assert.False(view.TraderBuySellBackground.Shown || view.TraderBuySellButton.Shown || view.TraderStorageStuff.Shown);
        Assert.Equal([true, true, true, false], view.StoragePiecesShownOnScreen.Take(4).Select(p => p.Shown));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(9, 0)]
    public void A_category_button_shows_its_shelf_and_any_other_value_the_amulets(int category, int shownList)
    {
        using var town = new TownScreenFixture();
        var shop = town.Manager.Trader;
        var info = town.Info;
        // The order must match the category numbers, since shownList is an index into this array.
        List<Item>[] shelves = [info.amuletsForSale, info.ringsForSale, info.gemsForSale, info.potionsForSale, info.miscellaneousForSale];
        shop.PressTraderBuySellButton();

        shop.PressBuySellTypeItems(category);

        Assert.Same(shelves[shownList], shop.ShownStock);
        // Category 9 falls back to the amulets' stock but matches no button, so none is selected.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i == category), shop.View.CategoryButtons.Select(b => b.Selected));
        var slots = shop.View.TraderBuySellInventoryContent.Children.OfType<ItemSlot>().ToList();
        // There may be more slots than goods, so the kind is checked just for the slots that the
        // shelf's goods fill.
        Assert.True(slots.Count >= shelves[shownList].Count);
        Assert.All(slots.Take(shelves[shownList].Count), s => Assert.Equal(ItemSlotKind.Buy, s.Kind));
    }
}
