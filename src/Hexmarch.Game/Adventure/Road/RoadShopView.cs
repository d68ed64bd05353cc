using System.Globalization;
using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// The roadside trader's or tavern's board: its sign and name, the goods in rows with each price under its item,
/// the company's gold, and the way out. A click on an item buys it, as at any counter.
/// </summary>
public sealed class RoadShopView : Panel
{
    public const int SlotCount = 12, Columns = 6, Rows = SlotCount / Columns;
    static readonly Vector2 PlaceSize = new(104, 124);
    const float RowGap = 4, FullHeight = 560;
    static readonly TextStyle PriceStyle = new(20, Theme.Brass, Bold: true, Align: TextAlign.Center);

    readonly GameManager manager;
    readonly ItemSlot[] slots = new ItemSlot[SlotCount];
    readonly Label[] prices = new Label[SlotCount];
    readonly Widget[] places = new Widget[SlotCount];

    public RoadShopView(GameManager manager, string name, ItemSlotKind kind, string titleKey, string emblem) : base(Theme.Frame, new(780, FullHeight))
    {
        this.manager = manager;
        Name = name;
        RaycastTarget = true;
        Add(new Image(new Look(emblem), new(88, 88), ImageMode.Simple) { Name = "emblem" }).Dock(Anchors.TopLeft, new(60, -52));
        var title = Add(new Label(Theme.Heading, "", 520) { Name = "title" });
        manager.Bindings.BindText(titleKey, title);
        title.Dock(Anchors.TopLeft, new(170, -50));
        var hint = Add(new Label(Theme.BodyOnWood, "", 520) { Name = "hint" });
        manager.Bindings.BindText("roadShopHint", hint);
        hint.Dock(Anchors.TopLeft, new(170, -96));

        Slots = Add(new Grid(Columns, PlaceSize) { Name = name + "InventorySlots", Spacing = new(RowGap) });
        Slots.Size = new(Columns * PlaceSize.X + (Columns - 1) * RowGap, Rows * PlaceSize.Y + (Rows - 1) * RowGap);
        Slots.Dock(Anchors.Top, new(0, -160));
        for (var i = 0; i < SlotCount; i++)
        {
            var place = places[i] = Slots.Add(new Widget(PlaceSize, "place" + i.ToString(CultureInfo.InvariantCulture)));
            slots[i] = place.Add(new ItemSlot(manager, kind, i, name: name + "Slot" + i.ToString(CultureInfo.InvariantCulture)));
            slots[i].Dock(Anchors.Top);
            prices[i] = place.Add(new Label(PriceStyle, "", PlaceSize.X) { Name = "price" });
            prices[i].Dock(Anchors.Bottom, new(0, 4));
        }

        Gold = Add(new GoldDisplay { Name = name + "GoldShow" });
        Gold.Width = 220;
        Gold.Dock(Anchors.BottomLeft, new(56, 50));
        Close = Add(new Button("", Theme.WoodButton, Theme.SecondaryButtonText, new(240, 64)) { Name = "Close" + name });
        manager.Bindings.BindText("roadsideLeave", Close);
        Close.Dock(Anchors.BottomRight, new(-56, 44));
    }

    public Grid Slots { get; }
    public IReadOnlyList<ItemSlot> ItemSlots => slots;
    public IReadOnlyList<Label> Prices => prices;
    public GoldDisplay Gold { get; }
    public Button Close { get; }

    /// <summary>The rows of places the board shows: as many as its stock fills when it opens, at least one.</summary>
    public int ShownRows { get; private set; } = Rows;

    /// <summary>
    /// A small stock stands in one row on a shorter board, with no empty row under it. Fitted when the board opens
    /// only, so that a purchase never moves the goods under the pointer.
    /// </summary>
    public void FitRows(int stockCount)
    {
        ShownRows = Math.Clamp((stockCount + Columns - 1) / Columns, 1, Rows);
        for (var i = 0; i < SlotCount; i++) places[i].Shown = i < ShownRows * Columns;
        Slots.Height = ShownRows * PlaceSize.Y + (ShownRows - 1) * RowGap;
        Height = FullHeight - (Rows - ShownRows) * (PlaceSize.Y + RowGap);
    }

    /// <summary>Slot i shows item i of the stock and its price; a slot past the stock's end stands empty.</summary>
    public void Refresh(List<Item> stock, int gold)
    {
        for (var i = 0; i < SlotCount; i++)
        {
            var item = i < stock.Count ? stock[i] : null;
            manager.Items.SetCorrectItemImageAccordingToItem(slots[i], item);
            slots[i].Placeholder.Hide();
            prices[i].Shown = item is not null;
            if (item is not null) prices[i].Text = item.buyPrice.ToString(CultureInfo.InvariantCulture);
        }
        Gold.Amount.Text = gold.ToString(CultureInfo.InvariantCulture);
    }
}
