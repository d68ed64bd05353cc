using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The trader's screen: two tabs (the trade and the page that explains it); on the trade, the counter with its
/// button or, while trading, the five categories over the stock grid; and the storeroom with its rent or, while it
/// is open, the storage grid and the days left. The inventory opens beside it, to the right.
/// </summary>
public sealed class TraderView : BuildingScreen
{
    readonly TraderShop shop;

    public const int StoragePieceCount = 15;

    // Each stored good's rectangle in the storeroom's 800 x 480, top-left corner first, in the order they fill it.
    static readonly (int X, int Y, int W, int H)[] StoragePieces =
    [
        (70, 330, 120, 110), (210, 360, 80, 80), (560, 320, 90, 120), (320, 380, 120, 60), (660, 360, 100, 80),
        (470, 380, 70, 60), (90, 250, 90, 80), (180, 180, 120, 50), (560, 270, 70, 52), (330, 180, 110, 50),
        (660, 290, 80, 70), (200, 280, 70, 80), (470, 180, 120, 50), (100, 180, 70, 50), (330, 330, 110, 50),
    ];

    const string Storeroom = "scenes/town/storage";
    const float StoreroomScale = 0.45f;
    static readonly Vector2 Cell = new(84, 84);
    const int GridColumns = 7;

    public TraderView(GameManager manager, TraderShop shop)
        : base(manager, "TraderPanel", "scenes/town/trader", new(800, 720), Anchors.TopLeft, new(40, -90))
    {
        this.shop = shop;
        var window = Window;
        // The title and the tabs stand on the dark below the frame's top wood, which is about 50 units deep.
        Text(window, "traderTitle", Theme.Heading, new(264, 44), new(64, 54));
        TraderButton1 = Press(window, "TraderButton1", "traderTabTrade", Theme.Tab, new(196, 48), new(336, 54), () => shop.PressTraderTab(0));
        TraderButton2 = Press(window, "TraderButton2", "traderTabHelp", Theme.Tab, new(196, 48), new(536, 54), () => shop.PressTraderTab(1));

        TraderTab1 = Place(window, new Widget(new(720, 560), "TraderTab1"), new(40, 112));
        TraderTab2 = Place(window, new Panel(Theme.Parchment, new(720, 560)) { Name = "TraderTab2" }, new(40, 112));
        Text(TraderTab2, "traderHelpTitle", Theme.Heading.With(Theme.Ink), new(640, 44), new(40, 36));
        Text(TraderTab2, "traderHelpText", Theme.Body, new(640, 460), new(40, 96));

        // The counter: the main view's invitation, or the stock while trading.
        TraderBuySellBackground = Place(TraderTab1, new Panel(Theme.Parchment, new(720, 270)) { Name = "TraderBuySellBackground" }, new(0, 0));
        Text(TraderBuySellBackground, "traderBuySellTitle", Theme.Heading.With(Theme.Ink), new(640, 44), new(40, 32));
        Text(TraderBuySellBackground, "traderBuySellDesc", Theme.Body, new(640, 100), new(40, 84));
        TraderBuySellButton = Press(TraderTab1, "TraderBuySellButton", "traderBuySellButton", Theme.WoodButton, new(300, 64), new(210, 190), shop.PressTraderBuySellButton);

        TraderBuySellStuff = Place(TraderTab1, new Widget(new(720, 270), "TraderBuySellStuff"), new(0, 0));
        // Five tabs across the counter, centred and clear of the frame's wood on both sides.
        string[] categories = ["traderAmulets", "traderRings", "traderGems", "traderPotions", "traderMiscellaneous"];
        for (var i = 0; i < categories.Length; i++)
        {
            var category = i;
            categoryButtons[i] = Press(TraderBuySellStuff, "TraderButton" + categories[i][6..], categories[i], Theme.Tab, new(130, 52), new(15 + i * 140, 0), () => shop.PressBuySellTypeItems(category));
        }
        var stockScroll = Place(TraderBuySellStuff, ItemList("TraderBuySellInventoryContent", 2), new(0, 64));
        TraderBuySellInventoryContent = stockScroll.Content;

        // The storeroom: its picture with the rent, or the storage grid while it is open.
        TraderStorageBackground = Place(TraderTab1, new Image(new Look(Storeroom), new Vector2(800, 480) * StoreroomScale, ImageMode.Simple) { Name = "TraderStorageBackground" }, new(0, 290));
        for (var i = 0; i < StoragePieceCount; i++)
        {
            var (x, y, w, h) = StoragePieces[i];
            storagePieces[i] = Place(TraderStorageBackground,
                new Image(new Look(Storeroom + "_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)), new Vector2(w, h) * StoreroomScale, ImageMode.Simple) { Name = "piece" + i },
                new Vector2(x, y) * StoreroomScale);
            storagePieces[i].Hide();
        }
        storageSide = Place(TraderTab1, new Panel(Theme.Parchment, new(344, 264)) { Name = "storageSide" }, new(376, 290));
        Text(storageSide, "traderStorageTitle", Theme.Heading.With(Theme.Ink), new(290, 40), new(27, 22));
        Text(storageSide, "traderStorageDesc", Theme.Body, new(290, 64), new(27, 64));
        TraderStorageRentButton = Press(storageSide, "TraderStorageRentButton", "", Theme.WoodButton, new(290, 64), new(27, 136), shop.PressTraderRentStorageButton);
        TraderStorageAccessButton = Press(storageSide, "TraderStorageAccessButton", "traderStorageAccess", Theme.WoodButton, new(290, 64), new(27, 136), shop.PressTraderAccessStorageButton);
        manager.Bindings.BindText("traderStorageRent", t => { rentCaption = t; ShowRentPrice(); });

        TraderStorageStuff = Place(TraderTab1, new Widget(new(720, 290), "TraderStorageStuff"), new(0, 290));
        Text(TraderStorageStuff, "traderStorageTitle", Theme.Heading, new(440, 40), new(0, 0));
        var storageScroll = Place(TraderStorageStuff, ItemList("TraderStorageInventoryContent", 2), new(0, 40));
        TraderStorageInventoryContent = storageScroll.Content;
        for (var i = 0; i < manager.gameInfo.traderRentedSpaceInventorySize; i++)
            TraderStorageInventoryContent.Add(new ItemSlot(manager, ItemSlotKind.Storage, i, Cell, "StorageSlot" + i));

        // Whichever of the two views shows the days left, the same line says it, below the way into the storeroom
        // and below the stored goods, clear of both.
        TraderStorageRentTime = Place(TraderTab1, new Panel(Theme.Parchment, new(290, 44)) { Name = "TraderStorageRentTime" }, new(403, 510));
        RentTimeText = Line(TraderStorageRentTime, "days", Theme.Body.With(TextAlign.Center), new(270, 36), new(10, 4));
    }

    const float CellGap = 10;

    /// <summary>
    /// A grid of item slots seen through a window exactly <paramref name="rows"/> rows high, scrolled a row a notch,
    /// so no row is ever shown cut in half at rest.
    /// </summary>
    static ScrollView ItemList(string name, int rows) =>
        new(new(720, rows * Cell.Y + (rows - 1) * CellGap), new Grid(GridColumns, Cell) { Name = name, Spacing = new(CellGap) })
        {
            WheelStep = Cell.Y + CellGap,
        };

    public Button TraderButton1 { get; }
    public Button TraderButton2 { get; }
    public Widget TraderTab1 { get; }
    public Widget TraderTab2 { get; }
    public Widget TraderBuySellBackground { get; }
    public Button TraderBuySellButton { get; }
    public Widget TraderBuySellStuff { get; }
    public Image TraderStorageBackground { get; }
    public Widget TraderStorageStuff { get; }
    public Button TraderStorageRentButton { get; }
    public Button TraderStorageAccessButton { get; }
    public Widget TraderStorageRentTime { get; }
    public Label RentTimeText { get; }
    public Widget TraderBuySellInventoryContent { get; }
    public Widget TraderStorageInventoryContent { get; }

    readonly Button[] categoryButtons = new Button[5];
    readonly Image[] storagePieces = new Image[StoragePieceCount];
    readonly Panel storageSide;
    string rentCaption = "";

    /// <summary>The category buttons: amulets, rings, gems, potions, the rest.</summary>
    public IReadOnlyList<Button> CategoryButtons => categoryButtons;

    /// <summary>The storeroom's fifteen goods.</summary>
    public IReadOnlyList<Image> StoragePiecesShownOnScreen => storagePieces;

    GameInfo Info => manager.gameInfo;

    public void Refresh()
    {
        ShowTab(shop.currentTradertabOpen, [TraderTab1, TraderTab2], [TraderButton1, TraderButton2]);
        var view = shop.currentTraderOptionDisplaying;
        var trading = view == 1;
        var storing = view == 2;
        TraderBuySellBackground.Shown = !trading;
        TraderBuySellButton.Shown = !trading;
        TraderBuySellStuff.Shown = trading;
        TraderStorageBackground.Shown = !storing;
        storageSide.Shown = !storing;
        TraderStorageStuff.Shown = storing;
        if (trading)
        {
            RefreshBuySellInventory();
            ShowStoragePieces(TraderShop.StoragePiecesShown(Info.storageInventory.Count));
        }
        if (storing)
        {
            TraderStorageRentButton.Hide();
            TraderStorageAccessButton.Hide();
            TraderStorageRentTime.Show();
            RefreshStorageInventory();
            ShowDaysLeft();
        }
        else
        {
            ShowStorageButtons();
        }
    }

    void ShowStorageButtons()
    {
        var rented = Info.currentDaysRented >= 1;
        TraderStorageRentButton.Shown = !rented;
        TraderStorageAccessButton.Shown = rented;
        TraderStorageRentTime.Shown = rented;
        ShowRentPrice();
        if (rented) ShowDaysLeft();
    }

    void ShowRentPrice() =>
        TraderStorageRentButton.Caption.Text = rentCaption + " " + Info.Prices.rentStoragePrice.ToString(System.Globalization.CultureInfo.InvariantCulture);

    void ShowDaysLeft()
    {
        var days = Info.currentDaysRented;
        RentTimeText.Text = days.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + manager.Texts.GetLocalizedValue(days == 1 ? "day" : "days");
    }

    /// <summary>Shows goods 0 up to <paramref name="count"/> - 1 and hides the rest.</summary>
    public void ShowStoragePieces(int count)
    {
        for (var i = 0; i < StoragePieceCount; i++) storagePieces[i].Shown = i < count;
    }

    public void RefreshBuySellInventory()
    {
        var category = shop.currentTypeOfItemsDisplayingOnBuySell;
        for (var i = 0; i < categoryButtons.Length; i++) Mark(categoryButtons[i], i == category);
        FillGrid(TraderBuySellInventoryContent, shop.ShownStock, ItemSlotKind.Buy, "BuySlot");
    }

    public void RefreshStorageInventory() => FillGrid(TraderStorageInventoryContent, Info.storageInventory, ItemSlotKind.Storage, "StorageSlot");

    // The grid grows with its list and keeps the slots it made; slots past the list's end show nothing.
    void FillGrid(Widget grid, List<Item> items, ItemSlotKind kind, string name)
    {
        while (grid.Children.Count < items.Count)
            grid.Add(new ItemSlot(manager, kind, grid.Children.Count, Cell, name + grid.Children.Count));
        var slots = grid.Children.OfType<ItemSlot>().ToList();
        var rows = Math.Max(1, (items.Count + GridColumns - 1) / GridColumns);
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            // A stock grid shows whole rows; the storage grid shows its fifty places.
            slot.Shown = kind == ItemSlotKind.Storage || i < rows * GridColumns;
            if (i < items.Count)
            {
                var item = items[i];
                slot.SetPictureSide(item.typeOfItem == Item.ItemType.Gem ? ItemCell.GemPictureSide : ItemCell.PictureSide);
                manager.Items.SetCorrectItemImageAccordingToItem(slot, item);
            }
            else
            {
                slot.Picture.Hide();
                slot.Quantity?.Hide();
            }
        }
    }
}
