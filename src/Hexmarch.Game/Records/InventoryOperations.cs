using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Records;

/// <summary>
/// What the town and the events do with the company's items: capacity tests, counts, taking
/// items away, combining gems and choosing the trader's list. Capacity tests only report;
/// whoever adds an item checks them first.
/// </summary>
public sealed class InventoryOperations(GameInfo info)
{
    List<Item> Inventory => info.Inventory;

    public bool IsInventoryFull() => Inventory.Count >= info.inventorySize;

    // The gem sack shares the inventory's capacity.
    public bool IsGemSackFull() => info.GemSack.Count >= info.inventorySize;

    public bool IsLootInventoryFull() => info.lootInventory.Count >= info.lootInventorySize;

    public bool IsTraderRentedSpaceInventoryFull() => info.storageInventory.Count >= info.traderRentedSpaceInventorySize;

    public int GetNumberOfThisItem(int id) => Inventory.Count(i => i.id == id);
    public int GetNumberOfFlowers(int id) => GetNumberOfThisItem(id);
    public int GetAllAvailableWeaponPartsAtMoment() => GetNumberOfThisItem(ItemId.WeaponParts);
    public int GetAllAvailableBooksAtMoment() => GetNumberOfThisItem(ItemId.Books);

    public int GetAllAvailableGoldAtMoment() => Inventory.Where(i => i.id == ItemId.Gold).Sum(i => i.quantity);
    public bool AlreadyHasAGoldItemOnInventoryAnd() => GetFirstGoldItem() is not null;
    public Item? GetFirstGoldItem() => Inventory.Find(i => i.typeOfItem == Item.ItemType.Gold);

    public bool HasAtLeast1FoodInInventory() => Inventory.Exists(IsFood);
    public bool HasAtLeast1Bandage() => Inventory.Exists(IsBandage);
    public bool HasAtLeast1HealthPotion() => Inventory.Exists(IsHealthPotion);

    public void RemoveFirstFoodFromInventory() => RemoveFirst(IsFood);
    public void RemoveFirstBandageFromInventory() => RemoveFirst(IsBandage);
    public void RemoveFirstHealthPotionFromInventory() => RemoveFirst(IsHealthPotion);
    public void RemoveFirstRuneFromInventory() => RemoveFirst(IsRune);

    static bool IsFood(Item i) => i.typeOfItem == Item.ItemType.Food;
    static bool IsBandage(Item i) => i.typeOfItem == Item.ItemType.Bandage;
    static bool IsHealthPotion(Item i) => ItemId.IsHealthPotion(i.id);
    static bool IsRune(Item i) => i.typeOfItem == Item.ItemType.Amulet && i.id == ItemId.RuneOfPower;

    void RemoveFirst(Predicate<Item> match)
    {
        if (Inventory.Find(match) is not { } item) return;
        info.Notices.ItemRemovedFromInventory(item);
        Inventory.Remove(item);
    }

    /// <summary>The first hero wearing the Rune of Power loses it; the rune is gone.</summary>
    public void RemoveFirstRuneFromAnyCharacterUsingIt()
    {
        if (info.playerCharacters.Find(c => c.amuletEquipped is { } a && IsRune(a)) is { } hero)
            hero.amuletEquipped = null;
    }

    /// <summary>Removes the first so many flowers of each kind, 110 to 113; everything else keeps its place.</summary>
    public void RemoveFlowers(int flower1ToRemove, int flower2ToRemove, int flower3ToRemove, int flower4ToRemove)
    {
        RemoveFirstOf(ItemId.FirstFlower, flower1ToRemove);
        RemoveFirstOf(ItemId.FirstFlower + 1, flower2ToRemove);
        RemoveFirstOf(ItemId.FirstFlower + 2, flower3ToRemove);
        RemoveFirstOf(ItemId.FirstFlower + 3, flower4ToRemove);
    }

    public void RemoveXPOrbs(int n) => RemoveFirstOf(ItemId.XpOrb, n);

    void RemoveFirstOf(int id, int count)
    {
        for (var i = 0; i < Inventory.Count && count > 0;)
        {
            if (Inventory[i].id == id)
            {
                Inventory.RemoveAt(i);
                count--;
            }
            else
            {
                i++;
            }
        }
    }

    /// <summary>A flower for the debug panel; no capacity test.</summary>
    public void GiveRandomFlower() =>
        Inventory.Add(new Item(info.Random.Range(ItemId.FirstFlower, ItemId.LastFlower + 1), info.Random));

    public int GetNumberOfGemsAccordingToIndex(int i) => info.GemSack.Count(g => g.id == info.GemSack[i].id);

    public bool GemInTheSackIfFullyUpgraded(int i) => info.GemSack[i].IsMaxOutGem();

    /// <summary>The gem one level up from the one at <paramref name="i"/>, as a preview; it goes nowhere.</summary>
    public Item ReturnGemUpgrade(int i) => new(info.GemSack[i].id + 1, info.Random);

    /// <summary>Two gems of the selected kind and level become one of the next level, at the front of the sack.</summary>
    public void UpgradeGem(int i)
    {
        var sack = info.GemSack;
        var id = sack[i].id;
        for (var removed = 0; removed < 2 && sack.FindIndex(g => g.id == id) is var at and >= 0; removed++)
            sack.RemoveAt(at);
        sack.Insert(0, new Item(id + 1, info.Random));
    }

    /// <summary>The trader's list on show: 1 rings, 2 gems, 3 potions, 4 the rest, anything else amulets.</summary>
    public List<Item> GetCurrentBuyList(int currentTypeOfItemsDisplayingOnBuySell) => currentTypeOfItemsDisplayingOnBuySell switch
    {
        1 => info.ringsForSale,
        2 => info.gemsForSale,
        3 => info.potionsForSale,
        4 => info.miscellaneousForSale,
        _ => info.amuletsForSale,
    };

    /// <summary>The trader's list an item sold to him joins.</summary>
    public List<Item> GetListOfBuyAccordingToItemType(Item item) => item.typeOfItem switch
    {
        Item.ItemType.Ring => info.ringsForSale,
        Item.ItemType.Gem => info.gemsForSale,
        Item.ItemType.Amulet => info.amuletsForSale,
        Item.ItemType.Potion => info.potionsForSale,
        _ => info.miscellaneousForSale,
    };

    /// <summary>Picks one entry and appends it unless the list already holds that very record.</summary>
    public void AddItemNotRepeatedToList(List<Item> listOfItems, IReadOnlyList<Item> possibleItemsToAdd)
    {
        if (info.Random.PickOrDefault(possibleItemsToAdd) is { } pick && !listOfItems.Contains(pick))
            listOfItems.Add(pick);
    }

    public void ClearnAllPLayerCharsFromLibrary()
    {
        foreach (var hero in info.playerCharacters)
        {
            hero.isLibraryUpdateWeaponArmor = false;
            hero.isLibraryEnhanceAbility = false;
        }
    }

    public void ClearnAllPLayerCharsFromBlacksmith()
    {
        foreach (var hero in info.playerCharacters)
        {
            hero.isBlacksmithUpdateWeaponArmor = false;
            hero.isBlacksmithEnhanceAbility = false;
            hero.isBlacksmithCreateGemSlot = false;
        }
    }
}
