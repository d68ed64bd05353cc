using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>The town's trader: the main view, buying and selling by category beside the inventory, and the rented storage.</summary>
public sealed class TraderShop
{
    readonly GameManager manager;

    public TraderShop(GameManager manager)
    {
        this.manager = manager;
        View = new TraderView(manager, this);
        TraderPanel = manager.Town.Screens.Add(View);
        TraderPanel.Hide();
    }

    public Widget TraderPanel { get; }

    /// <summary>The screen's widgets.</summary>
    public TraderView View { get; }

    /// <summary>0 the main view, 1 buy and sell, 2 the storage.</summary>
    public int currentTraderOptionDisplaying;

    /// <summary>The stock's category: 0 amulets, 1 rings, 2 gems, 3 potions, 4 the rest.</summary>
    public int currentTypeOfItemsDisplayingOnBuySell;

    /// <summary>0 the trade, 1 the page that explains it.</summary>
    public int currentTradertabOpen;

    /// <summary>How long a rent lasts: every rent starts over at this many days.</summary>
    public const int RentDays = 5;

    GameInfo Info => manager.gameInfo;

    /// <summary>The stock list of the shown category.</summary>
    public List<Item> ShownStock => Info.Items.GetCurrentBuyList(currentTypeOfItemsDisplayingOnBuySell);

    /// <summary>
    /// How many of the storeroom's fifteen goods show for so many stored items: three more for every five, all
    /// fifteen from 21 on (a storeroom fuller than 25 keeps looking full).
    /// </summary>
    public static int StoragePiecesShown(int storedItems) =>
        storedItems <= 0 ? 0 : Math.Min(TraderView.StoragePieceCount, 3 * ((storedItems + 4) / 5));

    public void RefreshTrader() => View.Refresh();

    public void TakeOffAllItemsOnStorageDisplay() => View.ShowStoragePieces(0);

    public void PressTraderTab(int value)
    {
        manager.Sounds.soundClickUI.Play();
        currentTradertabOpen = value;
        RefreshTrader();
    }

    public void PressBuySellTypeItems(int typeOfItems)
    {
        manager.Sounds.soundClickUI.Play();
        currentTypeOfItemsDisplayingOnBuySell = typeOfItems;
        View.RefreshBuySellInventory();
    }

    public void PressTraderBuySellButton()
    {
        manager.Sounds.soundClickUI.Play();
        currentTraderOptionDisplaying = 1;
        manager.Town.DelaySoundTrader();
        RefreshTrader();
        manager.Town.OpenInventoryFromTown();
    }

    public void PressTraderAccessStorageButton()
    {
        manager.Sounds.soundClickUI.Play();
        currentTraderOptionDisplaying = 2;
        RefreshTrader();
        manager.Town.OpenInventoryFromTown();
    }

    public void PressTraderRentStorageButton()
    {
        manager.Sounds.soundClickUI.Play();
        var price = Info.Prices.rentStoragePrice;
        if (Info.Purse.currentGold < price)
        {
            Info.Log.Info("No gold to rent.");
            manager.Sounds.soundActionNotAvailable.Play();
            manager.Console.SetMessageNotEnoughGold();
        }
        else
        {
            Info.Purse.TakeGold(price);
            Info.currentDaysRented = RentDays;
            currentTraderOptionDisplaying = 2;
            RefreshTrader();
            manager.Town.OpenInventoryFromTown();
        }
        manager.Town.RefreshGoldAndOther();
    }
}
