using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Town;

/// <summary>
/// Every cell of the game that shows an item: the empty-slot placeholder, the item's picture, the quantity (for
/// gold) and the mark of an item a greedy hero has claimed. <c>manager.Items.SetCorrectItemImageAccordingToItem</c>
/// fills one from an item or empties it. Small cells have no quantity and no mark.
/// </summary>
public class ItemCell : Widget
{
    public static readonly Vector2 StandardSize = new(84, 84);

    /// <summary>The picture's side in the inventory; the gem sack shows its gems smaller.</summary>
    public const float PictureSide = 64, GemPictureSide = 50;

    public static readonly Look SlotLook = Look.States("ui/town/items/slot", "hover", "pressed");
    static readonly Look EmptyLook = new("ui/town/items/empty");
    static readonly Look GreedyLook = new("ui/town/items/greedy");
    static readonly TextStyle QuantityStyle = new(20, Theme.Brass, Bold: true, Align: TextAlign.Right);

    public ItemCell(Vector2 size = default, bool small = false, string name = "ItemCell") : base(size == default ? StandardSize : size, name)
    {
        Frame = Add(new Image(SlotLook, Size) { Name = "frame", StateFrom = this });
        Frame.Fill();
        Placeholder = Add(new Image(EmptyLook, Size * 0.8f, ImageMode.Simple) { Name = "placeholder" });
        Placeholder.Dock(Anchors.Centre);
        var side = MathF.Min(PictureSide, MathF.Min(Size.X, Size.Y) * 0.8f);
        Picture = Add(new Image(null, new(side, side), ImageMode.Simple) { Name = "picture" });
        Picture.Dock(Anchors.Centre);
        Picture.Hide();
        if (small) return;
        Quantity = Add(new Label(QuantityStyle) { Name = "quantity" });
        Quantity.Dock(Anchors.BottomRight, new(-8, 4));
        Quantity.Hide();
        GreedyMark = Add(new Image(GreedyLook, new(30, 30), ImageMode.Simple) { Name = "greedy" });
        GreedyMark.Dock(Anchors.TopRight, new(-3, -3));
        GreedyMark.Hide();
    }

    /// <summary>The cell's own wooden socket, behind everything it shows.</summary>
    public Image Frame { get; }

    public Image Placeholder { get; }
    public Image Picture { get; }

    /// <summary>Null on a small cell.</summary>
    public Label? Quantity { get; }

    /// <summary>Null on a small cell.</summary>
    public Image? GreedyMark { get; }

    /// <summary>Sets the side of the item's picture, kept in the middle of the cell.</summary>
    public void SetPictureSide(float side)
    {
        Picture.Size = new(side, side);
        Picture.Dock(Anchors.Centre);
    }
}
