using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;
using static Hexmarch.Game.Records.Item;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// A visit to the trader as a player makes it. With the packs getting full, what the road does not want (the
/// amulets and rings no free place would take, potions, food and flowers beyond what a company carries) goes into
/// the rented storeroom (rented when the purse spares it) or is sold, and spare jewels are sold too when the purse
/// is short of the next hire and the beds; what is kept there comes back out once the packs want it again; weapon
/// parts and books the heroes' gear still owes are bought while the purse spares the gold, and a jewel for a free
/// place when none is in hand. Each trade is
/// checked against the purse and the lists: a sale pays its price, a purchase takes its price, and the item is in
/// exactly one place afterwards. Bounded: a visit is over after a set number of steps.
/// </summary>
public sealed class TownTrading(Hand hand, TownLedger ledger)
{
    /// <summary>The trader's screen: building three's.</summary>
    public const int Screen = ItemSlotActions.TraderScreen;

    /// <summary>From this many items in the packs, spare jewels leave them.</summary>
    public const int PacksFull = 18;

    /// <summary>Purchases per visit, so that one stay never empties the purse at the counter.</summary>
    public const int BuysPerVisit = 8;

    const int StepsPerVisit = 60;
    const int Misc = 4, Amulets = 0, Rings = 1;

    bool visited;
    int steps, buys;
    Func<bool>? check;

    /// <summary>Whether a visit would trade anything now.</summary>
    public bool Wants(GameManager manager) =>
        !visited && (ToSell(manager) is not null || ToStore(manager) is not null || ToTakeOut(manager) is not null || ToBuy(manager) is not null);

    static GameInfo Info(GameManager m) => m.gameInfo;

    static bool Rented(GameManager m) => m.gameInfo.currentDaysRented >= 1;

    static bool CanRent(GameManager m) => Rented(m) || TownBudget.Spare(m) >= m.gameInfo.Prices.rentStoragePrice;

    static Item? ToStore(GameManager m)
    {
        var info = Info(m);
        if (info.Inventory.Count < PacksFull || !CanRent(m) || info.Items.IsTraderRentedSpaceInventoryFull()) return null;
        return TownGear.Surplus(info).FirstOrDefault();
    }

    // What the road does not want is sold when the packs are full and the storeroom is out of reach; spare jewels
    // are sold too when the purse is short of what the next hire and the beds will want.
    static Item? ToSell(GameManager m)
    {
        var info = Info(m);
        if (info.Inventory.Count >= PacksFull && ToStore(m) is null) return TownGear.Surplus(info).FirstOrDefault();
        return TownBudget.Spare(m) < 0 ? TownGear.SpareJewels(info).FirstOrDefault() : null;
    }

    // Only the storeroom's first row is in view without scrolling, and taking an item out moves the rest up.
    static Item? ToTakeOut(GameManager m)
    {
        var info = Info(m);
        if (!Rented(m) || info.Items.IsInventoryFull()) return null;
        // Below the full mark, so that what comes out is not put straight back.
        if (info.Inventory.Count >= PacksFull - 1) return null;
        return info.storageInventory.Take(TraderRow).FirstOrDefault(i => TownGear.Wanted(info, i));
    }

    const int TraderRow = 7;

    static (int Category, Item Item)? ToBuy(GameManager m)
    {
        var info = Info(m);
        var spare = TownBudget.Spare(m);
        var purse = info.Purse;
        var (parts, books) = TownBudget.Owed(m);
        foreach (var item in info.miscellaneousForSale.Take(TraderRow))
            if (item.buyPrice <= spare
                && (item.id == ItemId.WeaponParts && purse.currentWeaponParts < parts || item.id == ItemId.Books && purse.currentBooks < books))
                return (Misc, item);
        if (info.Items.IsInventoryFull()) return null;
        foreach (var (category, type, stock) in (ValueTuple<int, ItemType, List<Item>>[])[(Amulets, ItemType.Amulet, info.amuletsForSale), (Rings, ItemType.Ring, info.ringsForSale)])
        {
            var inHand = info.Inventory.Count(i => i.typeOfItem == type) + info.storageInventory.Count(i => i.typeOfItem == type);
            if (TownGear.FreePlaces(info, type) <= inHand) continue;
            if (stock.Take(TraderRow).Where(i => i.buyPrice <= spare).OrderByDescending(i => i.buyPrice).FirstOrDefault() is { } jewel) return (category, jewel);
        }
        return null;
    }

    /// <summary>Queues the next step of the visit; false once the visit is over and the player should leave.</summary>
    public bool Step(GameManager manager, Action<string> where)
    {
        var trader = manager.Trader;
        var view = trader.View;
        ledger.Settle();
        if (check is { } c)
        {
            check = null;
            if (!c()) return Leave();
        }
        if (visited || ++steps > StepsPerVisit) return Leave();
        if (trader.currentTradertabOpen != 0) return hand.Act(view.TraderButton1, "opening the trade's page", where);
        var sheet = manager.Sheet.CharacterStatsPanel;
        if (sheet.Shown) return Press(Hexmarch.Engine.Input.Key.Escape, "shutting a sheet over the counter", where);
        var trading = buys < BuysPerVisit ? ToBuy(manager) : null;
        var selling = ToSell(manager);
        var storing = ToStore(manager);
        var takingOut = ToTakeOut(manager);
        var option = trader.currentTraderOptionDisplaying;
        if (option == 1 && selling is { } sale) return Sell(manager, sale, where);
        if (option == 1 && trading is { } buy) return Buy(manager, buy.Category, buy.Item, where);
        if (option == 2 && storing is { } keep) return Store(manager, keep, where);
        if (option == 2 && takingOut is { } back) return TakeOut(manager, back, where);
        if ((selling is not null || trading is not null) && option != 1) return hand.Act(view.TraderBuySellButton, "stepping up to the counter", where);
        if (storing is not null || takingOut is not null)
        {
            if (Rented(manager)) return hand.Act(view.TraderStorageAccessButton, "opening the storeroom", where);
            var info = manager.gameInfo;
            var gold = info.Purse.currentGold;
            var price = info.Prices.rentStoragePrice;
            ledger.BeforeSpending(info.Purse);
            check = () =>
            {
                if (!Rented(manager)) return true;
                if (gold - info.Purse.currentGold != price)
                    throw new CampaignRuleBroken($"renting the storeroom for {price} took {gold - info.Purse.currentGold} gold");
                ledger.Rents++;
                return true;
            };
            where("renting the storeroom");
            hand.Click(view.TraderStorageRentButton);
            return true;
        }
        return Leave();
    }

    bool Leave()
    {
        visited = true;
        return false;
    }

    bool Sell(GameManager manager, Item item, Action<string> where)
    {
        if (!PacksOn(manager, where, out var slot, item)) return true;
        var info = manager.gameInfo;
        var gold = info.Purse.currentGold;
        ledger.BeforeSpending(info.Purse);
        check = () =>
        {
            if (info.Inventory.Contains(item)) return false;
            var stock = info.Items.GetListOfBuyAccordingToItemType(item);
            if (info.Purse.currentGold - gold != item.sellPrice)
                throw new CampaignRuleBroken($"selling a {item.typeOfItem} worth {item.sellPrice} paid {info.Purse.currentGold - gold} gold");
            if (stock.Count(i => i == item) != 1) throw new CampaignRuleBroken($"a sold {item.typeOfItem} is {stock.Count(i => i == item)} times in the trader's stock");
            ledger.Sold++;
            return true;
        };
        where($"selling a spare {item.typeOfItem.ToString().ToLowerInvariant()} for {item.sellPrice}");
        hand.Click(slot!);
        return true;
    }

    bool Buy(GameManager manager, int category, Item item, Action<string> where)
    {
        var trader = manager.Trader;
        if (trader.currentTypeOfItemsDisplayingOnBuySell != category) return hand.Act(trader.View.CategoryButtons[category], "looking at the trader's category " + category, where);
        var index = trader.ShownStock.IndexOf(item);
        var slots = trader.View.TraderBuySellInventoryContent.Children.OfType<ItemSlot>().ToList();
        if (index < 0 || index >= slots.Count) return Leave();
        var info = manager.gameInfo;
        var purse = info.Purse;
        var (gold, parts, books) = (purse.currentGold, purse.currentWeaponParts, purse.currentBooks);
        var stock = trader.ShownStock;
        buys++;
        ledger.BeforeSpending(purse);
        check = () =>
        {
            if (stock.Contains(item)) return false;
            if (gold - purse.currentGold != item.buyPrice)
                throw new CampaignRuleBroken($"buying a {item.typeOfItem} priced {item.buyPrice} took {gold - purse.currentGold} gold");
            var places = (item.id == ItemId.WeaponParts ? purse.currentWeaponParts - parts : 0) + (item.id == ItemId.Books ? purse.currentBooks - books : 0)
                + info.Inventory.Count(i => i == item) + info.GemSack.Count(i => i == item);
            if (places != 1) throw new CampaignRuleBroken($"a bought {item.typeOfItem} arrived {places} times");
            ledger.Bought++;
            if (item.id == ItemId.WeaponParts) ledger.PartsBought++;
            if (item.id == ItemId.Books) ledger.BooksBought++;
            return true;
        };
        where($"buying a {item.typeOfItem.ToString().ToLowerInvariant()} ({item.id}) for {item.buyPrice}");
        hand.Click(slots[index]);
        return true;
    }

    bool Store(GameManager manager, Item item, Action<string> where)
    {
        if (!PacksOn(manager, where, out var slot, item)) return true;
        var info = manager.gameInfo;
        check = () =>
        {
            if (info.Inventory.Contains(item)) return false;
            if (info.storageInventory.Count(i => i == item) != 1) throw new CampaignRuleBroken($"a stored {item.typeOfItem} is {info.storageInventory.Count(i => i == item)} times in the storeroom");
            ledger.Stored++;
            return true;
        };
        where($"putting a spare {item.typeOfItem.ToString().ToLowerInvariant()} in the storeroom");
        hand.Click(slot!);
        return true;
    }

    bool TakeOut(GameManager manager, Item item, Action<string> where)
    {
        var info = manager.gameInfo;
        var index = info.storageInventory.IndexOf(item);
        var slots = manager.Trader.View.TraderStorageInventoryContent.Children.OfType<ItemSlot>().ToList();
        if (index < 0 || index >= slots.Count) return Leave();
        check = () =>
        {
            if (info.storageInventory.Contains(item)) return false;
            if (info.Inventory.Count(i => i == item) != 1) throw new CampaignRuleBroken($"a {item.typeOfItem} taken from the storeroom is {info.Inventory.Count(i => i == item)} times in the packs");
            ledger.TakenOut++;
            return true;
        };
        where($"taking a {item.typeOfItem.ToString().ToLowerInvariant()} out of the storeroom");
        hand.Click(slots[index]);
        return true;
    }

    // The packs stand open on their first page beside the counter; false when a step was queued to get them there.
    bool PacksOn(GameManager manager, Action<string> where, out Widget? slot, Item item)
    {
        slot = null;
        var packs = manager.Items;
        var panel = packs.CharactersInventoryPanel;
        if (!panel.Shown)
        {
            Press(Hexmarch.Engine.Input.Key.Tab, "opening the packs", where);
            return false;
        }
        if (packs.currentInventoryOpen != 0)
        {
            hand.Act(panel.InventoryPanelButtonInventory, "turning to the packs", where);
            return false;
        }
        var index = manager.gameInfo.Inventory.IndexOf(item);
        if ((uint)index >= (uint)panel.Slots.Count)
        {
            Leave();
            return false;
        }
        slot = panel.Slots[index];
        return true;
    }


    bool Press(Hexmarch.Engine.Input.Key key, string what, Action<string> where)
    {
        where(what);
        hand.Press(key);
        hand.Wait(4);
        return true;
    }
}
