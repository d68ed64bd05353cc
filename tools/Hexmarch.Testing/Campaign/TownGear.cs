using Hexmarch.Game.Records;
using static Hexmarch.Game.Records.Item;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// What the company wears and could wear, as the town players weigh it: the free places for amulets and rings
/// on the living, the sockets the blacksmith has cut and left empty, and the jewels in the packs beyond what the
/// free places take.
/// </summary>
public static class TownGear
{
    /// <summary>A place on a hero as the sheet numbers it: 0 the amulet, 2 and 3 the rings, 4 the weapon's gem, 5 to 7 the armour's.</summary>
    public sealed record Place(int Position, ItemType Type, Func<CharStats, Item?> Worn, Func<CharStats, bool> Exists);

    public static readonly Place[] Places =
    [
        new(0, ItemType.Amulet, h => h.amuletEquipped, _ => true),
        new(2, ItemType.Ring, h => h.ring1Equipped, _ => true),
        new(3, ItemType.Ring, h => h.ring2Equipped, _ => true),
        new(4, ItemType.Gem, h => h.weaponGem1Equipped, h => h.hasWeaponGem1),
        new(5, ItemType.Gem, h => h.armorGem1Equipped, h => h.hasArmorGem1),
        new(6, ItemType.Gem, h => h.armorGem2Equipped, h => h.hasArmorGem2),
        new(7, ItemType.Gem, h => h.armorGem3Equipped, h => h.hasArmorGem3),
    ];

    static bool Able(CharStats hero) => hero.healthPoints > 0;

    /// <summary>Empty places of this kind on the living company.</summary>
    public static int FreePlaces(GameInfo info, ItemType type) =>
        info.playerCharacters.Where(Able).Sum(h => Places.Count(p => p.Type == type && p.Exists(h) && p.Worn(h) is null));

    /// <summary>The first living hero with an empty place of this kind, and that place.</summary>
    public static (CharStats Hero, Place Place)? FirstFree(GameInfo info, ItemType type)
    {
        foreach (var hero in info.playerCharacters.Where(Able))
            foreach (var place in Places)
                if (place.Type == type && place.Exists(hero) && place.Worn(hero) is null) return (hero, place);
        return null;
    }

    /// <summary>Whether the item is worn on any hero of the company, alive or fallen.</summary>
    public static bool IsWorn(GameInfo info, Item item) =>
        info.playerCharacters.Concat(info.deadPlayerCharacters).Any(h => Places.Any(p => p.Worn(h) == item));

    /// <summary>Amulets and rings in the packs that no free place would take, cheapest first.</summary>
    public static List<Item> SpareJewels(GameInfo info)
    {
        var spare = new List<Item>();
        foreach (var type in (ItemType[])[ItemType.Amulet, ItemType.Ring])
        {
            var held = info.Inventory.Where(i => i.typeOfItem == type).OrderByDescending(i => i.sellPrice).ToList();
            spare.AddRange(held.Skip(FreePlaces(info, type)));
        }
        return [.. spare.OrderBy(i => i.sellPrice)];
    }

    /// <summary>
    /// How many of a kind a company carries on the road: potions, food and bandages for the fights, two of each
    /// flower and four orbs for a revival, and a pair more for a blessing. Gems live in their sack, jewels by the
    /// free places.
    /// </summary>
    public static int Kept(Item item) => item.typeOfItem switch
    {
        ItemType.Potion => 6,
        ItemType.Food => 4,
        ItemType.Bandage => 3,
        ItemType.Flower => 4,
        ItemType.XpOrb => 4,
        _ => int.MaxValue,
    };

    // Flowers are kept kind by kind, as a revival asks for each; the rest by their type.
    static bool SameKind(Item a, Item b) => a.typeOfItem == b.typeOfItem && (a.typeOfItem != ItemType.Flower || a.id == b.id);

    /// <summary>What the packs hold beyond what the road wants: spare jewels and what is over the kept counts, cheapest first.</summary>
    public static List<Item> Surplus(GameInfo info)
    {
        var surplus = SpareJewels(info);
        foreach (var kind in info.Inventory.Where(i => Kept(i) < int.MaxValue).GroupBy(i => (i.typeOfItem, i.typeOfItem == ItemType.Flower ? i.id : 0)))
            surplus.AddRange(kind.OrderByDescending(i => i.sellPrice).Skip(Kept(kind.First())));
        return [.. surplus.OrderBy(i => i.sellPrice)];
    }

    /// <summary>Whether the company, with what its packs hold now, would carry this stored item again.</summary>
    public static bool Wanted(GameInfo info, Item item) => item.typeOfItem is ItemType.Amulet or ItemType.Ring
        ? FreePlaces(info, item.typeOfItem) > info.Inventory.Count(i => i.typeOfItem == item.typeOfItem)
        : info.Inventory.Count(i => SameKind(i, item)) < Kept(item);

    /// <summary>A gem's level, 1 to 5, from its id.</summary>
    public static int GemLevel(Item gem) => gem.id % 10 + 1;
}
