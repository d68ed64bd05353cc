using System.Globalization;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Map;

/// <summary>
/// The pictures of items lying on the ground, by item id. Some ids pick one of a few pictures at random,
/// rings show their own picture, and an id with no row has no picture of its own.
/// </summary>
public static class ItemPictures
{
    /// <summary>Ids <see cref="FirstId"/> to <see cref="LastId"/>, in order from sprite <see cref="FirstSprite"/>, or one of <see cref="Choices"/> from it.</summary>
    public sealed record Row(int FirstId, int LastId, string Set, int FirstSprite, int Choices = 1, bool ByImage = false);

    public const string Miscellaneous = "map/miscelaneousInGame";
    public const string Potions = "map/potionsInGame";
    public const string Foods = "map/foodsInGame";
    /// <summary>The first ring's picture; each ring shows its own, by its image number.</summary>
    public const string Rings = "items/600_0";
    public const string Rune = "items/550";

    public static readonly Row[] Rows =
    [
        new(ItemId.Gold, ItemId.Bandage, Miscellaneous, 0),
        new(ItemId.WeaponParts, ItemId.WeaponParts, Miscellaneous, 3, Choices: 5),
        new(ItemId.Books, ItemId.Books, Miscellaneous, 8, Choices: 5),
        new(ItemId.SmallHealthPotion, ItemId.GreatStaminaPotion, Potions, 0),
        new(ItemId.Wine, ItemId.Beer, Foods, 0),
        new(ItemId.Meal, ItemId.Meal, Foods, 2, Choices: 5),
        new(ItemId.Vegetables, ItemId.Vegetables, Foods, 7, Choices: 5),
        new(ItemId.Cheese, ItemId.Bread, Foods, 12),
        new(ItemId.RuneOfPower, ItemId.RuneOfPower, Rune, -1),
        new(ItemId.PlainRing, ItemId.PlainRing + 2, Rings, 0, ByImage: true),
    ];

    /// <summary>The pictures of the level-one gems by kind, in the order of their ids (400, 410, ... 490).</summary>
    public static readonly string[] GemSets = [.. Enumerable.Range(0, 10).Select(kind => "items/" + (ItemId.FirstGem + 10 * kind).ToString(CultureInfo.InvariantCulture))];

    public static string NameOf(string set, int sprite) =>
        sprite < 0 ? set : set + "/" + sprite.ToString(CultureInfo.InvariantCulture);

    /// <summary>A ring's own picture: ten of each kind, plain, fine and twin, by the ring's image number.</summary>
    public static string RingPicture(int indexImage) =>
        string.Create(CultureInfo.InvariantCulture, $"items/{ItemId.PlainRing + indexImage / 10}_{indexImage % 10}");

    /// <summary>The sprite name for an item, or null when its id has no picture on the ground.</summary>
    public static string? NameFor(Item item, IRandom random)
    {
        foreach (var row in Rows)
        {
            if (item.id < row.FirstId || item.id > row.LastId) continue;
            if (row.ByImage) return RingPicture(item.indexImage);
            var sprite = row.FirstSprite < 0 ? -1
                : row.Choices > 1 ? row.FirstSprite + random.Range(0, row.Choices)
                : row.FirstSprite + item.id - row.FirstId;
            return NameOf(row.Set, sprite);
        }
        return null;
    }

    public static SpriteFrame? Of(Item item, MapSprites sprites, IRandom random) =>
        NameFor(item, random) is { } name ? sprites.Named(name) : null;
}
