using static Hexmarch.Game.Records.Item;
using static Hexmarch.Game.Records.RecordText;

namespace Hexmarch.Game.Records;

/// <summary>
/// The ":"-separated string an item is saved as. Each kind of item carries only what its
/// database entry cannot give back; the layout depends on the type in the second field.
/// Every layout is one list of fields, read back in the order it is written.
/// </summary>
static class ItemSaveString
{
    /// <summary>One field of the string: how it is written, and how its text is read back.</summary>
    readonly record struct Field(Func<Item, string> Write, Action<Item, string> Read);

    static Field Number(Func<Item, int> get, Action<Item, int> set) =>
        new(item => Int(get(item)), (item, text) => { if (TryInt(text, out var value)) set(item, value); });

    static Field Real(Func<Item, float> get, Action<Item, float> set) =>
        new(item => Float(get(item)), (item, text) => { if (TryFloat(text, out var value)) set(item, value); });

    static Field Flag(Func<Item, bool> get, Action<Item, bool> set) =>
        new(item => Bool(get(item)), (item, text) => set(item, text == "True"));

    static Field Text(Func<Item, string> get, Action<Item, string> set) => new(get, set);

    static readonly Field[] Head =
    [
        Number(i => i.id, (i, v) => i.id = v),
        // A type that does not parse stays a ring, and the ring layout is read.
        Number(i => i.GetTypeOfItemInInt(), (i, v) => i.typeOfItem = GetTypeOfItemFromInt(v)),
        Text(i => i.name, (i, v) => i.name = v),
        Text(i => i.desc, (i, v) => i.desc = v),
    ];

    static readonly Field SellPrice = Number(i => i.sellPrice, (i, v) => i.sellPrice = v);
    static readonly Field BuyPrice = Number(i => i.buyPrice, (i, v) => i.buyPrice = v);

    static readonly Field[] Equipment =
    [
        Number(i => i.indexImage, (i, v) => i.indexImage = v),
        Flag(i => i.hasProperty1Name, (i, v) => i.hasProperty1Name = v),
        Flag(i => i.hasProperty2Name, (i, v) => i.hasProperty2Name = v),
        Number(i => i.propertyName1ID, (i, v) => i.propertyName1ID = v),
        Number(i => i.propertyName2ID, (i, v) => i.propertyName2ID = v),
        SellPrice,
        BuyPrice,
        Number(i => i.damage, (i, v) => i.damage = v),
        Number(i => i.magicDamage, (i, v) => i.magicDamage = v),
        Number(i => i.armor, (i, v) => i.armor = v),
        Number(i => i.magicArmor, (i, v) => i.magicArmor = v),
        Real(i => i.hitChance, (i, v) => i.hitChance = v),
        Real(i => i.criticalChance, (i, v) => i.criticalChance = v),
        Real(i => i.criticalDamage, (i, v) => i.criticalDamage = v),
        Real(i => i.dodgeChance, (i, v) => i.dodgeChance = v),
        Real(i => i.blockChance, (i, v) => i.blockChance = v),
        Real(i => i.blockProjectileChance, (i, v) => i.blockProjectileChance = v),
    ];

    static readonly Field[] Gold = [Number(i => i.quantity, (i, v) => i.quantity = v)];

    static readonly Field[] Consumable =
    [
        Number(i => i.healthRestore, (i, v) => i.healthRestore = v),
        Number(i => i.staminaRestore, (i, v) => i.staminaRestore = v),
        Number(i => i.spiritRestore, (i, v) => i.spiritRestore = v),
        SellPrice,
        BuyPrice,
    ];

    static readonly Field[] Plain = [SellPrice, BuyPrice];

    static Field[] LayoutOf(ItemType type) => type switch
    {
        ItemType.Ring or ItemType.Gem => Equipment,
        ItemType.Gold => Gold,
        ItemType.Food or ItemType.Potion => Consumable,
        _ => Plain,
    };

    public static string Write(Item item) =>
        string.Join(':', Head.Concat(LayoutOf(item.typeOfItem)).Select(field => field.Write(item)));

    /// <summary>Reads what the string holds; a field that is missing or does not parse keeps its value.</summary>
    public static void Parse(Item item, string saveString)
    {
        var parts = saveString.Split(':');
        ReadFields(item, parts, Head, first: 0);
        ReadFields(item, parts, LayoutOf(item.typeOfItem), first: Head.Length);

        // The rune's and the battle potions' modifiers are not in the string.
        ItemDatabase.RestoreUnsavedValues(item);
    }

    static void ReadFields(Item item, string[] parts, Field[] fields, int first)
    {
        for (var f = 0; f < fields.Length; f++)
        {
            if (At(parts, first + f) is { } text) fields[f].Read(item, text);
        }
    }
}
