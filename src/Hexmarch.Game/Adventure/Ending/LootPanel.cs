using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Adventure.Ending;

/// <summary>
/// The loot window: a brass-bound board like the packs', standing to their left with its foot level with theirs.
/// A title, the grid of loot slots (slot i shows loot item i), and at its foot the take-all and leave buttons.
/// </summary>
public sealed class LootPanel : Panel
{
    public const int SlotCount = 13, Columns = 5;
    const float Margin = InventoryPanel.Margin, CellGap = InventoryPanel.CellGap, Gap = 16;
    static readonly int Rows = (SlotCount + Columns - 1) / Columns;
    static readonly Vector2 GridSize = new(
        Columns * ItemCell.StandardSize.X + (Columns - 1) * CellGap,
        Rows * ItemCell.StandardSize.Y + (Rows - 1) * CellGap);
    static readonly Vector2 ButtonSize = new(216, 60);
    public static readonly Vector2 PanelSize = new(GridSize.X + 2 * Margin, GridSize.Y + 2 * Margin + 72 + ButtonSize.Y + 2 * Gap);
    /// <summary>How far the packs stand from the screen's right edge.</summary>
    public const float PacksFromRightEdge = 60;

    /// <summary>How far the loot window's left edge stands from the screen's right edge.</summary>
    public static float FromRightEdge => PacksFromRightEdge + InventoryPanel.PanelSize.X + Gap + PanelSize.X;

    static readonly Look SlotLook = Look.States("ui/adventure/loot/slot", "hover", "pressed");

    public LootPanel(GameManager manager) : base(new Look("ui/adventure/loot/frame"), PanelSize)
    {
        Name = "LootPanel";
        Emblem = Add(new Image(new Look("ui/adventure/loot/emblem"), new(64, 64), ImageMode.Simple) { Name = "emblem" });
        Emblem.Dock(Anchors.TopLeft, new(Margin - 4, -Margin + 6));
        // Child 1: the title, beside the emblem.
        Title = Add(new Label(Theme.Heading, "", GridSize.X - 76) { Name = "title", AlignY = TextAlignY.Middle });
        Title.Dock(Anchors.TopLeft, new(Margin + 72, -Margin - 4));
        LootItemUIContent = Add(new Grid(Columns, ItemCell.StandardSize) { Name = "LootItemUIContent", Spacing = new(CellGap) });
        LootItemUIContent.Size = GridSize;
        LootItemUIContent.Dock(Anchors.TopLeft, new(Margin, -Margin - 72));
        for (var i = 0; i < SlotCount; i++)
        {
            var slot = LootItemUIContent.Add(new ItemSlot(manager, ItemSlotKind.Loot, i, name: "LootSlot" + i));
            slot.Frame.Look = SlotLook;
            Slots.Add(slot);
        }
        ButtonTakeAll = Add(new Button("", Theme.Button, Theme.ButtonText, ButtonSize) { Name = "ButtonTakeAllLoot" });
        ButtonTakeAll.Dock(Anchors.BottomLeft, new(Margin, Margin));
        ButtonClose = Add(new Button("", Theme.WoodButton, Theme.SecondaryButtonText, ButtonSize) { Name = "ButtonCloseLoot" });
        ButtonClose.Dock(Anchors.BottomRight, new(-Margin, Margin));
        manager.Bindings.BindText("lootTakeAll", text => ButtonTakeAll.Caption.Text = text);
        manager.Bindings.BindText("lootLeave", text => ButtonClose.Caption.Text = text);
        // Left of the packs, its foot level with theirs, under the banner that may announce it.
        var packs = InventoryPanel.PanelSize;
        Dock(Anchors.Right, new(-PacksFromRightEdge - packs.X - Gap, 92 - (packs.Y - PanelSize.Y) / 2));
        Hide();
    }

    public Image Emblem { get; }
    public Label Title { get; }

    /// <summary>The grid of the loot slots.</summary>
    public Grid LootItemUIContent { get; }

    public List<ItemSlot> Slots { get; } = [];
    public Button ButtonTakeAll { get; }
    public Button ButtonClose { get; }
}
