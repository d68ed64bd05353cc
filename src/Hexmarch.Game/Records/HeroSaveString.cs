using static Hexmarch.Game.Records.RecordText;

namespace Hexmarch.Game.Records;

/// <summary>
/// A hero as one line of the slot file: 98 fields joined by ";", written and read through one
/// table so the two directions cannot drift apart. Lines written before the last three
/// fields existed (95 to 97 fields) still load, with those fields at their defaults.
/// </summary>
public static class HeroSaveString
{
    public const int FieldCount = 98;

    /// <summary>The fewest fields the game has ever written; shorter lines are damaged.</summary>
    public const int OldestFieldCount = 95;

    const string NoItem = "null";

    /// <summary>
    /// One field of the line: its name, how it is written and how it is read back. Reading answers
    /// false only when the field had to be left off because its text names nothing the game knows.
    /// </summary>
    sealed record Field(string Name, Func<CharStats, string> Write, Func<CharStats, string, bool> Read)
    {
        public Field(string name, Func<CharStats, string> write, Action<CharStats, string> read)
            : this(name, write, (s, text) =>
            {
                read(s, text);
                return true;
            })
        {
        }
    }

    // A field that does not parse keeps its default, which is not always 0.
    static Field Number(string name, Func<CharStats, int> get, Action<CharStats, int> set) =>
        new(name, s => Int(get(s)), (s, text) =>
        {
            if (TryInt(text, out var value)) set(s, value);
        });

    static Field Decimal(string name, Func<CharStats, float> get, Action<CharStats, float> set) =>
        new(name, s => Float(get(s)), (s, text) =>
        {
            if (TryFloat(text, out var value)) set(s, value);
        });

    static Field Flag(string name, Func<CharStats, bool> get, Action<CharStats, bool> set) =>
        new(name, s => Bool(get(s)), (s, text) => set(s, text == "True"));

    // Names are cleaned on the way out: a ";" or a line break would shift every field after it.
    static Field Text(string name, Func<CharStats, string> get, Action<CharStats, string> set) =>
        new(name, s => CharStats.CleanName(get(s)), set);

    static Field Ids<T>(string name, Func<CharStats, List<T>> get) where T : struct, Enum =>
        new(name, s => string.Join(',', get(s).Select(id => Int(Convert.ToInt32(id, null)))), (s, text) =>
        {
            var list = get(s);
            foreach (var piece in text.Split(','))
            {
                if (TryInt(piece, out var id)) list.Add((T)Enum.ToObject(typeof(T), id));
            }
        });

    static Field Worn(string name, Func<CharStats, Item?> get, Action<CharStats, Item?> set) =>
        new(name, s => get(s)?.GetItemInSaveFormat() ?? NoItem, (s, text) =>
        {
            if (text == NoItem) return true;
            // A slot too damaged to name a real item stays empty rather than holding a blank one.
            var item = new Item(text);
            if (!ItemDatabase.IsKnown(item.id)) return false;
            set(s, item);
            return true;
        });

    static readonly Field BlessingDays = new("blessingsCurrentDays",
        s => string.Join(',', s.blessingsCurrentDays.Select(Int)),
        (s, text) =>
        {
            var pieces = text.Split(',');
            for (var i = 0; i < Math.Min(pieces.Length, s.blessingsCurrentDays.Length); i++)
            {
                if (TryInt(pieces[i], out var days)) s.blessingsCurrentDays[i] = days;
            }
        });

    static readonly Field[] Fields =
    [
        Text("characterObjectName", s => s.characterObjectName, (s, v) => s.characterObjectName = v),
        Text("characterName", s => s.characterName, (s, v) => s.characterName = v),
        Number("currentClass", s => s.currentClass, (s, v) => s.currentClass = v),
        Number("currentSkin", s => s.currentSkin, (s, v) => s.currentSkin = v),
        Flag("isPrimaryChar", s => s.isPrimaryChar, (s, v) => s.isPrimaryChar = v),
        Number("healthPoints", s => s.healthPoints, (s, v) => s.healthPoints = v),
        // The effective maximum goes out; it comes back as the template maximum.
        Number("maxHealthPoints", s => s.GetMaxHealth(), (s, v) => s.maxHealthPoints = v),
        Number("initialMaxHealthPoints", s => s.initialMaxHealthPoints, (s, v) => s.initialMaxHealthPoints = v),
        Number("actionPoints", s => s.actionPoints, (s, v) => s.actionPoints = v),
        Number("maxActionPoints", s => s.maxActionPoints, (s, v) => s.maxActionPoints = v),
        Number("currentSpirit", s => s.currentSpirit, (s, v) => s.currentSpirit = v),
        Number("maxSpiritPoints", s => s.maxSpiritPoints, (s, v) => s.maxSpiritPoints = v),
        Number("currentStamina", s => s.currentStamina, (s, v) => s.currentStamina = v),
        Number("maxStaminaPoints", s => s.maxStaminaPoints, (s, v) => s.maxStaminaPoints = v),
        Number("ability1MinDamage", s => s.ability1MinDamage, (s, v) => s.ability1MinDamage = v),
        Number("ability1MaxDamage", s => s.ability1MaxDamage, (s, v) => s.ability1MaxDamage = v),
        Number("ability2MinDamage", s => s.ability2MinDamage, (s, v) => s.ability2MinDamage = v),
        Number("ability2MaxDamage", s => s.ability2MaxDamage, (s, v) => s.ability2MaxDamage = v),
        Number("ability3MinDamage", s => s.ability3MinDamage, (s, v) => s.ability3MinDamage = v),
        Number("ability3MaxDamage", s => s.ability3MaxDamage, (s, v) => s.ability3MaxDamage = v),
        Number("ability4MinDamage", s => s.ability4MinDamage, (s, v) => s.ability4MinDamage = v),
        Number("ability4MaxDamage", s => s.ability4MaxDamage, (s, v) => s.ability4MaxDamage = v),
        Number("attackPower", s => s.attackPower, (s, v) => s.attackPower = v),
        Number("magicPower", s => s.magicPower, (s, v) => s.magicPower = v),
        Number("defenseRating", s => s.defenseRating, (s, v) => s.defenseRating = v),
        Number("magicDefenseRating", s => s.magicDefenseRating, (s, v) => s.magicDefenseRating = v),
        Number("hitChance", s => s.hitChance, (s, v) => s.hitChance = v),
        Number("criticalChance", s => s.criticalChance, (s, v) => s.criticalChance = v),
        Decimal("criticalDamage", s => s.criticalDamage, (s, v) => s.criticalDamage = v),
        Number("dodgeChance", s => s.dodgeChance, (s, v) => s.dodgeChance = v),
        Number("blockMeleeChance", s => s.blockMeleeChance, (s, v) => s.blockMeleeChance = v),
        Number("blockProjectileChance", s => s.blockProjectileChance, (s, v) => s.blockProjectileChance = v),
        // Written as a float but read as a whole number: the game only ever holds whole chances.
        new("counterAttackChance", s => Float(s.counterAttackChance), (s, text) =>
        {
            if (TryInt(text, out var value)) s.counterAttackChance = value;
        }),
        Ids("positiveTraits", s => s.positiveTraits),
        Ids("negativeTraits", s => s.negativeTraits),
        Ids("conditions", s => s.conditions),
        Number("ability1Level", s => s.ability1Level, (s, v) => s.ability1Level = v),
        Number("ability2Level", s => s.ability2Level, (s, v) => s.ability2Level = v),
        Number("ability3Level", s => s.ability3Level, (s, v) => s.ability3Level = v),
        Number("ability4Level", s => s.ability4Level, (s, v) => s.ability4Level = v),
        Number("ability1Cooldown", s => s.ability1Cooldown, (s, v) => s.ability1Cooldown = v),
        Number("ability2Cooldown", s => s.ability2Cooldown, (s, v) => s.ability2Cooldown = v),
        Number("ability3Cooldown", s => s.ability3Cooldown, (s, v) => s.ability3Cooldown = v),
        Number("ability4Cooldown", s => s.ability4Cooldown, (s, v) => s.ability4Cooldown = v),
        Number("ability1ActionPointCost", s => s.ability1ActionPointCost, (s, v) => s.ability1ActionPointCost = v),
        Number("ability2ActionPointCost", s => s.ability2ActionPointCost, (s, v) => s.ability2ActionPointCost = v),
        Number("ability3ActionPointCost", s => s.ability3ActionPointCost, (s, v) => s.ability3ActionPointCost = v),
        Number("ability4ActionPointCost", s => s.ability4ActionPointCost, (s, v) => s.ability4ActionPointCost = v),
        Number("ability1EnergyCost", s => s.ability1EnergyCost, (s, v) => s.ability1EnergyCost = v),
        Number("ability2EnergyCost", s => s.ability2EnergyCost, (s, v) => s.ability2EnergyCost = v),
        Number("ability3EnergyCost", s => s.ability3EnergyCost, (s, v) => s.ability3EnergyCost = v),
        Number("ability4EnergyCost", s => s.ability4EnergyCost, (s, v) => s.ability4EnergyCost = v),
        Number("currentLevel", s => s.currentLevel, (s, v) => s.currentLevel = v),
        Number("currentXP", s => s.currentXP, (s, v) => s.currentXP = v),
        Number("unspent_XP_points", s => s.unspent_XP_points, (s, v) => s.unspent_XP_points = v),
        Number("attackType", s => s.attackType is >= CharStats.AttackType.melee and <= CharStats.AttackType.magic ? (int)s.attackType : 0,
            (s, v) => s.attackType = CharStats.GetTypeOfAttackFromInt(v)),
        Flag("hasWeaponGem1", s => s.hasWeaponGem1, (s, v) => s.hasWeaponGem1 = v),
        Flag("hasArmorGem1", s => s.hasArmorGem1, (s, v) => s.hasArmorGem1 = v),
        Flag("hasArmorGem2", s => s.hasArmorGem2, (s, v) => s.hasArmorGem2 = v),
        Flag("hasArmorGem3", s => s.hasArmorGem3, (s, v) => s.hasArmorGem3 = v),
        Worn("amuletEquipped", s => s.amuletEquipped, (s, v) => s.amuletEquipped = v),
        Worn("ring1Equipped", s => s.ring1Equipped, (s, v) => s.ring1Equipped = v),
        Worn("ring2Equipped", s => s.ring2Equipped, (s, v) => s.ring2Equipped = v),
        Worn("weaponGem1Equipped", s => s.weaponGem1Equipped, (s, v) => s.weaponGem1Equipped = v),
        Worn("armorGem1Equipped", s => s.armorGem1Equipped, (s, v) => s.armorGem1Equipped = v),
        Worn("armorGem2Equipped", s => s.armorGem2Equipped, (s, v) => s.armorGem2Equipped = v),
        Worn("armorGem3Equipped", s => s.armorGem3Equipped, (s, v) => s.armorGem3Equipped = v),
        Flag("isSleepingOnInn", s => s.isSleepingOnInn, (s, v) => s.isSleepingOnInn = v),
        Number("indexOfTheBed", s => s.indexOfTheBed, (s, v) => s.indexOfTheBed = v),
        Number("magicWeaponPiecesLeftToUpgrade", s => s.magicWeaponPiecesLeftToUpgrade, (s, v) => s.magicWeaponPiecesLeftToUpgrade = v),
        Number("magicWeaponBooksLeftToUpgrade", s => s.magicWeaponBooksLeftToUpgrade, (s, v) => s.magicWeaponBooksLeftToUpgrade = v),
        Number("magicArmorPiecesLeftToUpgrade", s => s.magicArmorPiecesLeftToUpgrade, (s, v) => s.magicArmorPiecesLeftToUpgrade = v),
        Number("magicArmorBooksLeftToUpgrade", s => s.magicArmorBooksLeftToUpgrade, (s, v) => s.magicArmorBooksLeftToUpgrade = v),
        Number("weaponPiecesLeftToUpgrade", s => s.weaponPiecesLeftToUpgrade, (s, v) => s.weaponPiecesLeftToUpgrade = v),
        Number("weaponBooksLeftToUpgrade", s => s.weaponBooksLeftToUpgrade, (s, v) => s.weaponBooksLeftToUpgrade = v),
        Number("armorPiecesLeftToUpgrade", s => s.armorPiecesLeftToUpgrade, (s, v) => s.armorPiecesLeftToUpgrade = v),
        Number("armorBooksLeftToUpgrade", s => s.armorBooksLeftToUpgrade, (s, v) => s.armorBooksLeftToUpgrade = v),
        Number("priceToHire", s => s.priceToHire, (s, v) => s.priceToHire = v),
        Flag("isCharacterOnAdventure", s => s.isCharacterOnAdventure, (s, v) => s.isCharacterOnAdventure = v),
        Number("daysOnTreatment", s => s.daysOnTreatment, (s, v) => s.daysOnTreatment = v),
        Number("positionOnTreatment", s => s.positionOnTreatment, (s, v) => s.positionOnTreatment = v),
        Number("currentConditionUnderTreatment", s => s.currentConditionUnderTreatment, (s, v) => s.currentConditionUnderTreatment = v),
        Ids("blessings", s => s.blessings),
        BlessingDays,
        Number("banditsKilled", s => s.banditsKilled, (s, v) => s.banditsKilled = v),
        Number("monstersKilled", s => s.monstersKilled, (s, v) => s.monstersKilled = v),
        Number("witchesKilled", s => s.witchesKilled, (s, v) => s.witchesKilled = v),
        Number("undeadKilled", s => s.undeadKilled, (s, v) => s.undeadKilled = v),
        Number("numberOfKills", s => s.numberOfKills, (s, v) => s.numberOfKills = v),
        Number("damageDone", s => s.damageDone, (s, v) => s.damageDone = v),
        Number("damageTaken", s => s.damageTaken, (s, v) => s.damageTaken = v),
        Number("timesDodged", s => s.timesDodged, (s, v) => s.timesDodged = v),
        Number("timesBlocked", s => s.timesBlocked, (s, v) => s.timesBlocked = v),
        Number("questsPartTake", s => s.questsPartTake, (s, v) => s.questsPartTake = v),
        Number("timesTraveled", s => s.timesTraveled, (s, v) => s.timesTraveled = v),
        // Added later; older lines stop before them.
        Number("areaInWhichWasKilled", s => s.areaInWhichWasKilled, (s, v) => s.areaInWhichWasKilled = v),
        Number("dayInWhichWasKilled", s => s.dayInWhichWasKilled, (s, v) => s.dayInWhichWasKilled = v),
        Number("totalKills", s => s.totalKills, (s, v) => s.totalKills = v),
    ];

    /// <summary>The field names in line order, for tools and tests.</summary>
    public static IReadOnlyList<string> FieldNames { get; } = [.. Fields.Select(f => f.Name)];

    /// <summary>The hero's line, with no ";" before the first field or after the last.</summary>
    public static string Write(CharStats stats) => string.Join(';', Fields.Select(f => f.Write(stats)));

    /// <summary>
    /// A hero read back from its line. Never throws: a missing or unreadable field keeps its
    /// default, and a worn item too damaged to name a real item is left off.
    /// </summary>
    public static CharStats Read(string line) => Read(line, leftOff: []);

    static CharStats Read(string line, List<string> leftOff)
    {
        var stats = new CharStats();
        var parts = (line ?? "").Split(';');
        for (var i = 0; i < Math.Min(parts.Length, Fields.Length); i++)
        {
            if (!Fields[i].Read(stats, parts[i])) leftOff.Add(Fields[i].Name);
        }
        return stats;
    }

    /// <summary>
    /// Reads the line and tells whether it names a class the game knows. A line that does not is
    /// too damaged to be a hero; the caller sets it aside rather than loading a blank record.
    /// <paramref name="itemsLeftOff"/> names the worn slots whose item was too damaged to keep,
    /// so that the caller can say what was lost.
    /// </summary>
    public static bool TryRead(string line, out CharStats stats, out IReadOnlyList<string> itemsLeftOff)
    {
        var leftOff = new List<string>();
        stats = Read(line, leftOff);
        itemsLeftOff = leftOff;
        var parts = (line ?? "").Split(';', 4);
        return parts.Length > 2 && TryInt(parts[2], out var id) && ClassTemplates.IsKnown(id);
    }
}
