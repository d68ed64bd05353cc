using Hexmarch.Engine.Core;
using static Hexmarch.Game.Records.Item;
using static Hexmarch.Game.Records.ItemStat;

namespace Hexmarch.Game.Records;

/// <summary>
/// Every item the game knows, by id. Each family is a table; <see cref="Apply"/> is the one
/// routine that reads them. An entry sets the fields it names and leaves the rest alone.
/// </summary>
public static class ItemDatabase
{
    /// <summary>Items with a single entry. <c>Images</c> is how many pictures to pick from.</summary>
    sealed record Basic(int Id, ItemType Type, string Name, string Desc, int? Sell, int? Buy, int Images = 0, (ItemStat Stat, float Value)[]? Sets = null)
    {
        public Basic(int id, ItemType type, string key, int sell, int buy, int images = 0, (ItemStat, float)[]? sets = null)
            : this(id, type, key + "Name", key + "Desc", sell, buy, images, sets) { }
    }

    static readonly Basic[] Basics =
    [
        new(ItemId.Gold, ItemType.Gold, "goldname", "goldDesc", null, null),
        new(ItemId.XpOrb, ItemType.XpOrb, "xporb", 200, 600),
        new(ItemId.Bandage, ItemType.Bandage, "bandage", 50, 150),
        new(ItemId.WeaponParts, ItemType.Resource, "weaponParts", 20, 100, images: 5),
        new(ItemId.Books, ItemType.Resource, "books", 35, 120, images: 5),
        new(110, ItemType.Flower, "flower1", 60, 150),
        new(111, ItemType.Flower, "flower2", 60, 150),
        new(112, ItemType.Flower, "flower3", 60, 150),
        new(113, ItemType.Flower, "flower4", 60, 150),
        new(ItemId.Wine, ItemType.Potion, "wine", 40, 60, sets: [(SpiritRestore, 5)]),
        new(ItemId.Beer, ItemType.Potion, "beer", 35, 50, sets: [(SpiritRestore, 4)]),
        new(ItemId.Meal, ItemType.Food, "meal", 70, 150, images: 5, sets: [(HealthRestore, 6), (StaminaRestore, 10), (SpiritRestore, 2)]),
        new(ItemId.Vegetables, ItemType.Food, "vegetables", 5, 10, images: 5, sets: [(HealthRestore, 2), (StaminaRestore, 2)]),
        new(ItemId.Cheese, ItemType.Food, "cheese", 5, 10, sets: [(HealthRestore, 1), (StaminaRestore, 3)]),
        new(ItemId.Bread, ItemType.Food, "bread", 4, 8, sets: [(HealthRestore, 1), (StaminaRestore, 1)]),
        new(ItemId.RuneOfPower, ItemType.Amulet, "RuneOfPower", 5500, 5500, sets:
        [
            (Damage, 5), (MagicDamage, 8), (Armor, 4), (MagicArmor, 4), (HitChance, 10), (CriticalChance, 20),
            (CriticalDamage, 2), (DodgeChance, 20), (BlockChance, 30), (BlockProjectileChance, 25),
        ]),
    ];

    /// <summary>Three strengths of one potion; the key of strength n is the key followed by n.</summary>
    sealed record PotionLine(int FirstId, string Key, ItemStat[] Stats, float[] Values, int[]? Sell, int[]? Buy);

    static readonly int[] StrongSell = [125, 170, 200], StrongBuy = [185, 275, 350];
    static readonly int[] GuardSell = [75, 95, 135], GuardBuy = [120, 180, 240];
    static readonly int[] KeenSell = [70, 100, 125], KeenBuy = [135, 185, 235];

    static readonly PotionLine[] Potions =
    [
        new(200, "hp", [HealthRestore], [7, 15, 25], [35, 70, 115], [50, 90, 150]),
        new(203, "sp", [StaminaRestore], [12, 25, 50], [35, 70, 115], [50, 90, 150]),
        new(210, "ap", [Damage], [3, 6, 9], StrongSell, StrongBuy),
        new(213, "mp", [MagicDamage], [3, 6, 9], StrongSell, StrongBuy),
        new(216, "a", [Armor], [2, 4, 6], GuardSell, GuardBuy),
        new(219, "ma", [MagicArmor], [2, 4, 6], GuardSell, GuardBuy),
        new(222, "hc", [HitChance], [15, 20, 25], [80, 95, 135], [150, 175, 225]),
        new(225, "chc", [CriticalChance], [10, 15, 20], [65, 90, 110], [120, 160, 200]),
        new(228, "cd", [CriticalDamage], [0.2f, 0.6f, 1.0f], KeenSell, KeenBuy),
        new(231, "dc", [DodgeChance], [20, 30, 40], KeenSell, KeenBuy),
        new(234, "bc", [BlockChance, BlockProjectileChance], [20, 30, 40], KeenSell, KeenBuy),
        new(237, "pp", [], [], null, null),
        new(240, "pi", [], [], null, null),
    ];

    /// <summary>Five levels of one gem kind, in kind order.</summary>
    sealed record GemLine(GemKind Kind, ItemStat Stat, float[] Values, int[] Sell, int[] Buy);

    static readonly int[] PlainGemSell = [400, 800, 1200, 1600, 2000], PlainGemBuy = [600, 1200, 1800, 2400, 3000];
    static readonly int[] RareGemSell = [350, 700, 1050, 1400, 1800], RareGemBuy = [550, 1100, 1600, 2000, 2500];
    static readonly float[] Chances = [2, 4, 6, 8, 10];

    static readonly GemLine[] Gems =
    [
        new(GemKind.Rage, Damage, [1, 2, 3, 4, 5], PlainGemSell, PlainGemBuy),
        new(GemKind.Wisdom, MagicDamage, [1, 2, 3, 4, 5], PlainGemSell, PlainGemBuy),
        new(GemKind.Protection, Armor, [1, 2, 3, 4, 5], PlainGemSell, PlainGemBuy),
        new(GemKind.Ward, MagicArmor, [1, 2, 3, 4, 5], PlainGemSell, PlainGemBuy),
        new(GemKind.Power, CriticalDamage, [0.1f, 0.2f, 0.3f, 0.4f, 0.5f], RareGemSell, RareGemBuy),
        new(GemKind.Luck, CriticalChance, [3, 5, 7, 9, 12], RareGemSell, RareGemBuy),
        new(GemKind.Focus, HitChance, Chances, RareGemSell, RareGemBuy),
        new(GemKind.Haste, DodgeChance, Chances, RareGemSell, RareGemBuy),
        new(GemKind.Awareness, BlockChance, Chances, RareGemSell, RareGemBuy),
        new(GemKind.Agility, BlockProjectileChance, Chances, RareGemSell, RareGemBuy),
    ];

    /// <summary>
    /// A ring property: the field it sets, which word of the name it brings, and its range on a
    /// plain ring and on the finer ones. Property 1 is a real number; the rest are whole.
    /// </summary>
    sealed record RingProperty(ItemStat Stat, bool FirstWord, bool Whole, float PlainMin, float PlainMax, float FineMin, float FineMax);

    static readonly RingProperty[] RingProperties =
    [
        new(HitChance, FirstWord: false, Whole: true, 3, 6, 8, 11),
        new(CriticalDamage, FirstWord: false, Whole: false, 0.1f, 0.3f, 0.3f, 0.5f),
        new(CriticalChance, FirstWord: false, Whole: true, 5, 7, 6, 13),
        new(DodgeChance, FirstWord: true, Whole: true, 3, 4, 5, 8),
        new(BlockChance, FirstWord: true, Whole: true, 4, 7, 7, 11),
        new(BlockProjectileChance, FirstWord: true, Whole: true, 5, 8, 8, 12),
    ];

    /// <summary>A ring: its picture band, whether it takes the fine ranges and carries two properties, its price ranges (both ends included).</summary>
    sealed record RingLine(int Id, int FirstImage, bool Fine, bool TwoProperties, int SellMin, int SellMax, int BuyMin, int BuyMax);

    static readonly RingLine[] Rings =
    [
        new(ItemId.PlainRing, FirstImage: 0, Fine: false, TwoProperties: false, 1200, 1499, 2000, 2999),
        new(ItemId.FineRing, FirstImage: 10, Fine: true, TwoProperties: false, 1500, 1699, 2700, 3499),
        new(ItemId.TwinRing, FirstImage: 20, Fine: true, TwoProperties: true, 2000, 2399, 3500, 4199),
    ];

    // Sizes of the word lists under "itemsFirstWord" and "itemsSecondWord".
    const int FirstWords = 38;
    const int SecondWords = 24;

    /// <summary>True when <paramref name="id"/> names an item of the database.</summary>
    public static bool IsKnown(int id) =>
        Array.Exists(Basics, b => b.Id == id)
        || id is >= 200 and <= 242 && Array.Exists(Potions, p => id - p.FirstId is >= 0 and < 3)
        || ItemId.IsGem(id)
        || id is >= ItemId.FirstAmulet and <= ItemId.LastAmulet
        || Array.Exists(Rings, r => r.Id == id);

    /// <summary>The text keys of every item's name and description, and the words rings are named from.</summary>
    [TextKeyFamily]
    public static IEnumerable<string> TextKeys =>
        Enumerable.Range(100, 600).Where(IsKnown)
            .Select(id => new Item(id, new SystemRandom(id)))
            .Where(item => item.typeOfItem != ItemType.Ring)
            .SelectMany(item => new[] { item.name, item.desc })
            .Concat(["ring", "ringof", "itemsFirstWord", "itemsSecondWord"]);

    public static void Apply(Item item, int id, IRandom random)
    {
        if (Array.Find(Rings, r => r.Id == id) is { } ring)
        {
            ApplyRing(item, ring, random);
        }
        else if (id is >= ItemId.FirstAmulet and <= ItemId.LastAmulet)
        {
            var number = id - ItemId.FirstAmulet + 1;
            item.typeOfItem = ItemType.Amulet;
            item.name = $"amulet{number}Name";
            item.desc = $"amulet{number}Desc";
            item.sellPrice = random.Range(2400, 2800);
            item.buyPrice = random.Range(3500, 4200);
        }
        else if (Array.Find(Basics, b => b.Id == id) is { Images: > 0 } pictured)
        {
            ApplyFixed(item, id);
            item.indexImage = random.Range(0, pictured.Images);
        }
        else
        {
            ApplyFixed(item, id);
        }
    }

    /// <summary>
    /// Puts back what a save string does not carry for items whose entry draws nothing: the
    /// modifiers of the Rune of Power and of the battle potions.
    /// </summary>
    public static void RestoreUnsavedValues(Item item)
    {
        if (item.id is ItemId.RuneOfPower or >= ItemId.FirstModifierPotion and <= ItemId.LastModifierPotion)
            ApplyFixed(item, item.id);
    }

    // The entries that draw nothing; drawn parts are added by Apply.
    static void ApplyFixed(Item item, int id)
    {
        if (Array.Find(Basics, b => b.Id == id) is { } basic)
        {
            item.typeOfItem = basic.Type;
            item.name = basic.Name;
            item.desc = basic.Desc;
            foreach (var (stat, value) in basic.Sets ?? []) item.Set(stat, value);
            if (basic.Sell is { } sell) item.sellPrice = sell;
            if (basic.Buy is { } buy) item.buyPrice = buy;
        }
        else if (id is >= 200 and <= 242 && Array.Find(Potions, p => id - p.FirstId is >= 0 and < 3) is { } potion)
        {
            var strength = id - potion.FirstId;
            item.typeOfItem = ItemType.Potion;
            item.name = $"{potion.Key}{strength + 1}Name";
            item.desc = $"{potion.Key}{strength + 1}Desc";
            foreach (var stat in potion.Stats) item.Set(stat, potion.Values[strength]);
            if (potion.Sell is { } sell) item.sellPrice = sell[strength];
            if (potion.Buy is { } buy) item.buyPrice = buy[strength];
        }
        else if (ItemId.IsGem(id))
        {
            var line = Gems[(id - ItemId.FirstGem) / 10];
            var level = ItemId.GemLevel(id);
            item.typeOfItem = ItemType.Gem;
            item.name = $"gem{line.Kind}{level}Name";
            item.desc = $"gem{line.Kind}{level}Desc";
            item.Set(line.Stat, line.Values[level - 1]);
            item.sellPrice = line.Sell[level - 1];
            item.buyPrice = line.Buy[level - 1];
        }
    }

    static void ApplyRing(Item item, RingLine ring, IRandom random)
    {
        item.typeOfItem = ItemType.Ring;
        item.indexImage = random.Range(ring.FirstImage, ring.FirstImage + 10);

        var first = random.Range(0, RingProperties.Length);
        var second = -1;
        if (ring.TwoProperties)
        {
            second = random.Range(0, RingProperties.Length);
            // A repeat is drawn again from the first four only, so a second block bonus is rare.
            while (second == first) second = random.Range(0, 4);
        }

        for (var p = 0; p < RingProperties.Length; p++)
        {
            if (p != first && p != second) continue;
            var property = RingProperties[p];
            var (min, max) = ring.Fine ? (property.FineMin, property.FineMax) : (property.PlainMin, property.PlainMax);
            var value = property.Whole ? random.Range((int)min, (int)max + 1) : random.Range(min, max);
            item.Set(property.Stat, value);
            if (property.FirstWord) item.hasProperty1Name = true;
            else item.hasProperty2Name = true;
        }

        if (item.hasProperty1Name)
        {
            item.propertyName1ID = random.Range(0, FirstWords);
            item.name = "ring";
        }
        if (item.hasProperty2Name)
        {
            item.propertyName2ID = random.Range(0, SecondWords);
            item.name = "ringof";
        }
        item.sellPrice = random.Range(ring.SellMin, ring.SellMax + 1);
        item.buyPrice = random.Range(ring.BuyMin, ring.BuyMax + 1);
    }
}
