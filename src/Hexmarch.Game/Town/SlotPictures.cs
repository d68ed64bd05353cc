using System.Globalization;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The picture an item shows in a slot, by its id. Most items have one picture named by their id; weapon parts,
/// books, hot meals and vegetables pick one of five by their image number, and rings show the one they were made
/// with, as they do lying on the ground. An id with no row keeps whatever picture the slot showed before.
/// </summary>
public static class SlotPictures
{
    enum Naming { ById, ByImage, Ring }

    sealed record Row(int FirstId, int LastId, Naming Naming = Naming.ById);

    static readonly Row[] Rows =
    [
        new(ItemId.Gold, ItemId.Bandage),
        new(ItemId.WeaponParts, ItemId.Books, Naming.ByImage),
        new(ItemId.FirstFlower, ItemId.LastFlower),
        // Every potion has its own bottle, the battle draughts and the two last kinds as much as the restoring ones.
        new(ItemId.SmallHealthPotion, ItemId.GreatStaminaPotion),
        new(ItemId.FirstModifierPotion, LastPotion),
        new(ItemId.Wine, ItemId.Beer),
        new(ItemId.Meal, ItemId.Vegetables, Naming.ByImage),
        new(ItemId.Cheese, ItemId.Bread),
        new(ItemId.FirstGem, LastGem),
        new(ItemId.FirstAmulet, ItemId.LastAmulet),
        new(ItemId.RuneOfPower, ItemId.RuneOfPower),
        new(ItemId.PlainRing, ItemId.TwinRing, Naming.Ring),
    ];

    const int LastPotion = 242;
    const int LastGem = ItemId.FirstGem + 10 * 9 + ItemId.GemLevels - 1;

    /// <summary>The sprite name of the item's picture, or null when its id has none.</summary>
    public static string? NameFor(Item item)
    {
        foreach (var row in Rows)
        {
            if (item.id < row.FirstId || item.id > row.LastId) continue;
            return row.Naming switch
            {
                Naming.Ring => Map.ItemPictures.RingPicture(item.indexImage),
                Naming.ByImage => string.Create(CultureInfo.InvariantCulture, $"items/{item.id}_{item.indexImage}"),
                // The gem rows hold nine unused ids between the kinds.
                _ when item.id >= ItemId.FirstGem && item.id <= LastGem && !ItemId.IsGem(item.id) => null,
                _ => "items/" + item.id.ToString(CultureInfo.InvariantCulture),
            };
        }
        return null;
    }
}
