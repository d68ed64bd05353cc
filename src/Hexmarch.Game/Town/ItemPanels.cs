using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// Items on screen: the picture routine every item cell uses, the inventory and gem sack with its grid, the item
/// tooltip, and what pressing, dragging, dropping and clicking an item slot does in each kind of grid.
/// </summary>
public sealed class ItemPanels
{
    readonly GameManager manager;

    public ItemPanels(GameManager manager)
    {
        this.manager = manager;
        CharactersInventoryPanel = manager.WindowLayer.Add(new InventoryPanel(manager));
        ItemTooltip = new ItemTooltip(manager);
        manager.WindowLayer.Add(ItemTooltip.View);
        itemImageToMove = manager.WindowLayer.Add(new Image(null, new(ItemCell.PictureSide, ItemCell.PictureSide), ImageMode.Simple) { Name = "itemMover" });
        itemImageToMove.Hide();
        Actions = new ItemSlotActions(manager, this);
    }

    /// <summary>The inventory and the gem sack, one grid under two tabs.</summary>
    public InventoryPanel CharactersInventoryPanel { get; }

    /// <summary>The inventory's question before an item is thrown away.</summary>
    public Widget ThrowAwayQuestion => CharactersInventoryPanel.ThrowAwayQuestion;

    public ItemTooltip ItemTooltip { get; }

    /// <summary>What pressing, dragging, dropping and clicking a slot does.</summary>
    public ItemSlotActions Actions { get; }

    /// <summary>The one picture that follows the pointer while an item is dragged.</summary>
    public Image itemImageToMove { get; }

    /// <summary>The list the inventory grid shows: 0 the inventory, 1 the gem sack.</summary>
    public int currentInventoryOpen;

    /// <summary>The open list: the gem sack on its tab, else the inventory.</summary>
    public List<Item> OpenList => currentInventoryOpen != 0 ? manager.gameInfo.GemSack : manager.gameInfo.Inventory;

    /// <summary>Fills an item cell from an item, or empties it.</summary>
    public void SetCorrectItemImageAccordingToItem(ItemCell itemSlot, Item? item)
    {
        itemSlot.Quantity?.Hide();
        if (item is null)
        {
            itemSlot.Placeholder.Hide();
            itemSlot.Picture.Hide();
            itemSlot.GreedyMark?.Hide();
            return;
        }
        itemSlot.Picture.Show();
        if (SlotPictures.NameFor(item) is { } picture) itemSlot.Picture.Look = new Look(picture);
        if (item.id == ItemId.Gold && itemSlot.Quantity is { } quantity)
        {
            quantity.Text = item.quantity.ToString(System.Globalization.CultureInfo.InvariantCulture);
            quantity.Show();
        }
        if (itemSlot.GreedyMark is { } mark) mark.Shown = item.wasItemTakenByGreedy;
    }

    /// <summary>Redraws the inventory grid from the open list, its tabs and the gold.</summary>
    public void RefreshInventoryPanel()
    {
        var list = OpenList;
        var gems = currentInventoryOpen != 0;
        // The tab not chosen is dark wood, so its caption is light, as on the buildings' tabs.
        BuildingScreen.Mark(CharactersInventoryPanel.InventoryPanelButtonInventory, !gems);
        BuildingScreen.Mark(CharactersInventoryPanel.InventoryPanelButtonGemSack, gems);
        foreach (var slot in CharactersInventoryPanel.Slots)
        {
            slot.SetPictureSide(gems ? ItemCell.GemPictureSide : ItemCell.PictureSide);
            SetCorrectItemImageAccordingToItem(slot, slot.indexInTheList < list.Count ? list[slot.indexInTheList] : null);
            // An empty cell of the grid shows its socket only.
            slot.Placeholder.Hide();
        }
        CharactersInventoryPanel.InventoryGoldDisplay.Amount.Text = manager.gameInfo.Purse.currentGold.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnSlotPointer(ItemSlot slot, in PointerEvent e) => Actions.OnSlotPointer(slot, e);
}
