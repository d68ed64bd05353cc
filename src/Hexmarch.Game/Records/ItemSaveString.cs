using static Hexmarch.Game.Records.Item;
using static Hexmarch.Game.Records.RecordText;

namespace Hexmarch.Game.Records;

/// <summary>
/// The ":"-separated string an item is saved as. Each kind of item carries only what its
/// database entry cannot give back; the layout depends on the type in the second field.
/// </summary>
static class ItemSaveString
{
    enum Layout { Equipment, Gold, Consumable, Plain }

    static Layout LayoutOf(ItemType type) => type switch
    {
        ItemType.Ring or ItemType.Gem => Layout.Equipment,
        ItemType.Gold => Layout.Gold,
        ItemType.Food or ItemType.Potion => Layout.Consumable,
        _ => Layout.Plain,
    };

    public static string Write(Item item)
    {
        string[] head = [Int(item.id), Int(item.GetTypeOfItemInInt()), item.name, item.desc];
        string[] rest = LayoutOf(item.typeOfItem) switch
        {
            Layout.Equipment =>
            [
                Int(item.indexImage), Bool(item.hasProperty1Name), Bool(item.hasProperty2Name),
                Int(item.propertyName1ID), Int(item.propertyName2ID), Int(item.sellPrice), Int(item.buyPrice),
                Int(item.damage), Int(item.magicDamage), Int(item.armor), Int(item.magicArmor),
                Float(item.hitChance), Float(item.criticalChance), Float(item.criticalDamage),
                Float(item.dodgeChance), Float(item.blockChance), Float(item.blockProjectileChance),
            ],
            Layout.Gold => [Int(item.quantity)],
            Layout.Consumable =>
            [
                Int(item.healthRestore), Int(item.staminaRestore), Int(item.spiritRestore),
                Int(item.sellPrice), Int(item.buyPrice),
            ],
            _ => [Int(item.sellPrice), Int(item.buyPrice)],
        };
        return string.Join(':', [.. head, .. rest]);
    }

    public static void Parse(Item item, string saveString)
    {
        var parts = saveString.Split(':');
        Read(parts, 0, ref item.id);
        // A type that does not parse stays a ring, and the ring layout is read.
        if (TryInt(At(parts, 1), out var type)) item.typeOfItem = GetTypeOfItemFromInt(type);
        Read(parts, 2, ref item.name);
        Read(parts, 3, ref item.desc);

        switch (LayoutOf(item.typeOfItem))
        {
            case Layout.Equipment:
                Read(parts, 4, ref item.indexImage);
                Read(parts, 5, ref item.hasProperty1Name);
                Read(parts, 6, ref item.hasProperty2Name);
                Read(parts, 7, ref item.propertyName1ID);
                Read(parts, 8, ref item.propertyName2ID);
                Read(parts, 9, ref item.sellPrice);
                Read(parts, 10, ref item.buyPrice);
                Read(parts, 11, ref item.damage);
                Read(parts, 12, ref item.magicDamage);
                Read(parts, 13, ref item.armor);
                Read(parts, 14, ref item.magicArmor);
                Read(parts, 15, ref item.hitChance);
                Read(parts, 16, ref item.criticalChance);
                Read(parts, 17, ref item.criticalDamage);
                Read(parts, 18, ref item.dodgeChance);
                Read(parts, 19, ref item.blockChance);
                Read(parts, 20, ref item.blockProjectileChance);
                break;
            case Layout.Gold:
                Read(parts, 4, ref item.quantity);
                break;
            case Layout.Consumable:
                Read(parts, 4, ref item.healthRestore);
                Read(parts, 5, ref item.staminaRestore);
                Read(parts, 6, ref item.spiritRestore);
                Read(parts, 7, ref item.sellPrice);
                Read(parts, 8, ref item.buyPrice);
                break;
            default:
                Read(parts, 4, ref item.sellPrice);
                Read(parts, 5, ref item.buyPrice);
                break;
        }

        // The rune's and the battle potions' modifiers are not in the string.
        ItemDatabase.RestoreUnsavedValues(item);
    }
}
