using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Town;

/// <summary>
/// The company's inventory on its wooden board: the two tabs (the inventory and the gem sack), the grid of 25
/// slots of the open list, the gold and the close button. The throw-away question hangs on it, hidden, for the
/// sheet to fill and open.
/// </summary>
public sealed class InventoryPanel : Panel
{
    public const int SlotCount = 25, Columns = 5;
    public const float Margin = 46, CellGap = 8;
    static readonly float GridSide = Columns * ItemCell.StandardSize.X + (Columns - 1) * CellGap;
    public static readonly Vector2 PanelSize = new(GridSide + 2 * Margin, 720);

    static readonly Vector2 TabSize = new(200, 56);
    static readonly TextStyle GoldStyle = new(26, Theme.Brass, Bold: true);

    public InventoryPanel(GameManager manager) : base(Theme.Frame, PanelSize)
    {
        Name = "CharactersInventoryPanel";
        // Child order is kept: the throw-away question is the seventh child.
        // Below the frame's top wood and clear of the close button on its corner; a long name is set smaller.
        Title = Add(new Label(Theme.Heading) { Name = "title", AlignY = TextAlignY.Middle });
        Title.InBox(new(PanelSize.X - Margin - 14 - 90, 42));
        Title.Dock(Anchors.TopLeft, new(Margin + 14, -52));
        InventoryPanelButtonInventory = Add(new Button("", Theme.Tab, Theme.ButtonText, TabSize) { Name = "InventoryPanelButtonInventory" });
        InventoryPanelButtonInventory.Dock(Anchors.TopLeft, new(Margin, -96));
        InventoryPanelButtonGemSack = Add(new Button("", Theme.Tab, Theme.ButtonText, TabSize) { Name = "InventoryPanelButtonGemSack" });
        InventoryPanelButtonGemSack.Dock(Anchors.TopLeft, new(Margin + TabSize.X + CellGap, -96));
        InventoryUIContent = Add(new Grid(Columns, ItemCell.StandardSize) { Name = "InventoryUIContent", Spacing = new(CellGap) });
        InventoryUIContent.Size = new(GridSide, GridSide);
        InventoryUIContent.Dock(Anchors.TopLeft, new(Margin, -96 - TabSize.Y - 18));
        for (var i = 0; i < SlotCount; i++)
            Slots.Add(InventoryUIContent.Add(new ItemSlot(manager, ItemSlotKind.Inventory, i, name: "InventorySlot" + i)));
        InventoryGoldDisplay = Add(new GoldDisplay());
        InventoryGoldDisplay.Dock(Anchors.BottomLeft, new(Margin + 6, 44));
        CloseButton = Add(new Button("", Theme.Close, size: new(56)) { Name = "ButtonCloseInventory" });
        CloseButton.Dock(Anchors.TopRight, new(-24, -24));
        ThrowAwayQuestion = Add(new Widget(name: "ThrowAwayQuestion"));
        ThrowAwayQuestion.Hide();

        manager.Bindings.BindText("inventoryTitle", text => Title.Text = text);
        manager.Bindings.BindText("inventoryTab", text => InventoryPanelButtonInventory.Caption.Text = text);
        manager.Bindings.BindText("gemSackTab", text => InventoryPanelButtonGemSack.Caption.Text = text);
        InventoryPanelButtonInventory.Clicked += () => manager.Sheet.PressSetPartOfInventory(0);
        InventoryPanelButtonGemSack.Clicked += () => manager.Sheet.PressSetPartOfInventory(1);
        CloseButton.Clicked += manager.Town.CloseInventory;
        // High on the right: its foot stays above the town's hero cards, even in a narrow window. It hangs from
        // the top edge, below the round buttons there, so that a large interface never slides it under them.
        Dock(Anchors.TopRight, new(-60, -88));
        Hide();
    }

    public Label Title { get; }
    public Button InventoryPanelButtonInventory { get; }
    public Button InventoryPanelButtonGemSack { get; }

    /// <summary>The grid of the slots, slot i showing entry i of the open list.</summary>
    public Grid InventoryUIContent { get; }

    public List<ItemSlot> Slots { get; } = [];
    public GoldDisplay InventoryGoldDisplay { get; }
    public Button CloseButton { get; }

    /// <summary>The question before an item is thrown away; the sheet builds and opens it.</summary>
    public Widget ThrowAwayQuestion { get; }
}

/// <summary>The company's gold under the grid: a coin and the amount.</summary>
public sealed class GoldDisplay : Widget
{
    static readonly TextStyle AmountStyle = new(28, Theme.Brass, Bold: true);

    public GoldDisplay() : base(new(300, 48), "InventoryGoldDisplay")
    {
        Coin = Add(new Image(new Look("items/100"), new(46, 46), ImageMode.Simple) { Name = "coin" });
        Coin.Dock(Anchors.Left);
        Amount = Add(new Label(AmountStyle) { Name = "amount", AlignY = TextAlignY.Middle });
        Amount.Dock(Anchors.Left, new(56, 0));
    }

    public Image Coin { get; }
    public Label Amount { get; }
}
