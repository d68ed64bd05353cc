using System.Numerics;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Town;

/// <summary>
/// Every cell of the game that shows an item: the empty-slot placeholder, the item's picture, the quantity (for
/// gold) and the mark of an item a greedy hero has claimed. <c>manager.Items.SetCorrectItemImageAccordingToItem</c>
/// fills one from an item or empties it. Small cells have no quantity and no mark.
/// </summary>
public class ItemCell : Widget
{
    // TODO: being written in this step: the cell's art and the places of its parts.
    public static readonly Vector2 StandardSize = new(84, 84);

    public ItemCell(Vector2 size = default, bool small = false, string name = "ItemCell") : base(size == default ? StandardSize : size, name)
    {
        Placeholder = Add(new Image(null, Size) { Name = "placeholder" });
        Picture = Add(new Image(null, Size, ImageMode.Simple) { Name = "picture" });
        if (small) return;
        Quantity = Add(new Label(Theme.BodyOnWood) { Name = "quantity" });
        GreedyMark = Add(new Image(null, new(28, 28), ImageMode.Simple) { Name = "greedy" });
    }

    public Image Placeholder { get; }
    public Image Picture { get; }

    /// <summary>Null on a small cell.</summary>
    public Label? Quantity { get; }

    /// <summary>Null on a small cell.</summary>
    public Image? GreedyMark { get; }
}
