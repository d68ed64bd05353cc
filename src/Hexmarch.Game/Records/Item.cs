using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Records;

/// <summary>
/// One item or one stack of items. Items are records owned by the lists that hold them and
/// compare by reference: moving an item between lists moves the same record.
/// </summary>
public sealed class Item
{
    /// <summary>Kinds of item; the numbers are stored in save strings.</summary>
    public enum ItemType
    {
        Ring = 0,
        Gem = 1,
        Amulet = 2,
        Gold = 3,
        Food = 4,
        Potion = 5,
        Bandage = 6,
        XpOrb = 7,
        Resource = 8,
        Flower = 9,
    }

    public int id;
    public ItemType typeOfItem;
    public string name = "";
    public string desc = "";
    public int damage;
    public int magicDamage;
    public int armor;
    public int magicArmor;
    public float hitChance;
    public float criticalChance;
    public float criticalDamage;
    public float dodgeChance;
    public float blockChance;
    public float blockProjectileChance;
    public int healthRestore;
    public int staminaRestore;
    public int spiritRestore;
    public int sellPrice;
    public int buyPrice;
    public bool hasProperty1Name;
    public bool hasProperty2Name;
    public int propertyName1ID;
    public int propertyName2ID;
    public int quantity;
    public int indexImage;
    public bool wasItemTakenByGreedy;

    /// <summary>A new item from the database; rings, amulet prices and pictures draw from <paramref name="random"/>.</summary>
    public Item(int id, IRandom random)
    {
        this.id = id;
        SetItem(id, random);
    }

    public Item(int id, int quantity, IRandom random)
    {
        this.id = id;
        this.quantity = quantity;
        SetItem(id, random);
    }

    /// <summary>
    /// An item read back from its save string. Fields that are missing or do not parse keep
    /// their defaults, so a damaged string never throws; see <see cref="ItemDatabase.IsKnown"/>
    /// for telling whether what came back is a real item.
    /// </summary>
    public Item(string saveString) => ItemSaveString.Parse(this, saveString);

    /// <summary>Fills the item from the database entry of <paramref name="itemId"/>; fields the entry does not name keep their values.</summary>
    public void SetItem(int itemId, IRandom random) => ItemDatabase.Apply(this, itemId, random);

    /// <summary>A separate record with the same values.</summary>
    public Item Copy() => (Item)MemberwiseClone();

    public string GetItemInSaveFormat() => ItemSaveString.Write(this);

    public void AddToQuatity(int n) => quantity += n;

    public void SetItemTakenByGreed(bool flag) => wasItemTakenByGreedy = flag;

    public bool WasItemTakenByGreedy() => wasItemTakenByGreedy;

    /// <summary>The type with number <paramref name="n"/>; numbers outside 0 to 9 mean a resource.</summary>
    public static ItemType GetTypeOfItemFromInt(int n) => n is >= 0 and <= 9 ? (ItemType)n : ItemType.Resource;

    public int GetTypeOfItemInInt() => (int)GetTypeOfItemFromInt((int)typeOfItem);

    public bool IsMaxOutGem() => ItemId.IsGem(id) && ItemId.GemLevel(id) == ItemId.GemLevels;

    public string GetName() => name;

    /// <summary>Sets one modifier or restore; whole-number fields take the value as drawn.</summary>
    internal void Set(ItemStat stat, float value)
    {
        switch (stat)
        {
            case ItemStat.Damage: damage = (int)value; break;
            case ItemStat.MagicDamage: magicDamage = (int)value; break;
            case ItemStat.Armor: armor = (int)value; break;
            case ItemStat.MagicArmor: magicArmor = (int)value; break;
            case ItemStat.HitChance: hitChance = value; break;
            case ItemStat.CriticalChance: criticalChance = value; break;
            case ItemStat.CriticalDamage: criticalDamage = value; break;
            case ItemStat.DodgeChance: dodgeChance = value; break;
            case ItemStat.BlockChance: blockChance = value; break;
            case ItemStat.BlockProjectileChance: blockProjectileChance = value; break;
            case ItemStat.HealthRestore: healthRestore = (int)value; break;
            case ItemStat.StaminaRestore: staminaRestore = (int)value; break;
            case ItemStat.SpiritRestore: spiritRestore = (int)value; break;
        }
    }
}

/// <summary>The numeric fields an item database entry can set.</summary>
public enum ItemStat
{
    Damage,
    MagicDamage,
    Armor,
    MagicArmor,
    HitChance,
    CriticalChance,
    CriticalDamage,
    DodgeChance,
    BlockChance,
    BlockProjectileChance,
    HealthRestore,
    StaminaRestore,
    SpiritRestore,
}
