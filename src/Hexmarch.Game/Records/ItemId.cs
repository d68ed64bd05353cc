namespace Hexmarch.Game.Records;

/// <summary>The item ids. Saves store these numbers, so they never change.</summary>
public static class ItemId
{
    public const int Gold = 100;
    public const int XpOrb = 101;
    public const int Bandage = 102;
    public const int WeaponParts = 103;
    public const int Books = 104;

    public const int FirstFlower = 110;
    public const int LastFlower = 113;

    public const int SmallHealthPotion = 200;
    public const int HealthPotion = 201;
    public const int GreatHealthPotion = 202;
    public const int SmallStaminaPotion = 203;
    public const int StaminaPotion = 204;
    public const int GreatStaminaPotion = 205;

    // The potions that lend a modifier for a battle rather than restore a pool.
    public const int FirstModifierPotion = 210;
    public const int LastModifierPotion = 236;

    public const int Wine = 300;
    public const int Beer = 301;
    public const int Meal = 302;
    public const int Vegetables = 303;
    public const int Cheese = 304;
    public const int Bread = 305;

    public const int FirstGem = 400;
    public const int GemLevels = 5;

    public const int FirstAmulet = 500;
    public const int LastAmulet = 529;
    public const int RuneOfPower = 550;

    public const int PlainRing = 600;
    public const int FineRing = 601;
    public const int TwinRing = 602;

    /// <summary>The gem of a kind at a level from 1 to 5.</summary>
    public static int Gem(GemKind kind, int level) => FirstGem + 10 * (int)kind + level - 1;

    public static bool IsGem(int id) => id is >= FirstGem and < FirstGem + 100 && (id - FirstGem) % 10 < GemLevels;

    public static int GemLevel(int id) => (id - FirstGem) % 10 + 1;

    public static bool IsFlower(int id) => id is >= FirstFlower and <= LastFlower;

    public static bool IsHealthPotion(int id) => id is >= SmallHealthPotion and <= GreatHealthPotion;
}

/// <summary>Gem kinds, in the order of their ids.</summary>
public enum GemKind
{
    Rage,
    Wisdom,
    Protection,
    Ward,
    Power,
    Luck,
    Focus,
    Haste,
    Awareness,
    Agility,
}
