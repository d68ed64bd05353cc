/*
 * Holds the state of one character in public fields, with the rules that bound its health, spirit,
 * stamina and action points. The parameterless constructor hands the record itself to the helper
 * objects, so they and the record work on the same fields. The public constructor chains to it,
 * applies a class template, draws traits for heroes, then derives base health and upgrade costs,
 * in that order. GetMaxHealth and GetMaxActionPoints only return a maximum computed from base
 * values, items and marks, while GetMaxSpirit and GetMaxStamina also store theirs for code that
 * reads the fields.
 */
using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Records;

/// <summary>
/// The record of one character, hero or NPC. A plain record with public fields that the
/// map, the town and the interface read and write; rules that clamp or modify live in the
/// record's operations and in the small classes it exposes.
/// </summary>
public sealed class CharStats
{
    /// <summary>
    /// GetTypeOfAttackFromInt maps 1 and 2 back to these members, so a changed number has to be
    /// changed there too.
    /// </summary>
    public enum AttackType
    {
        melee = 0,
        ranged = 1,
        magic = 2,
    }

    /// <summary>
    /// ClassTemplates uses these names unqualified through a static using, so a rename must reach
    /// its table as well.
    /// </summary>
    public enum WeaponType
    {
        unnarmed = 0,
        dagger = 1,
        sword = 2,
        axe = 3,
        longSword = 4,
        battleAxe = 5,
        halberd = 6,
        bow = 7,
        staff = 8,
        scorpion = 9,
    }

    /// <summary>
    /// Sets the length of blessingsCurrentDays, which is fixed when a record is created.
    /// </summary>
    public const int BlessingCount = 12;

    public bool isSwordOrBow = true;
    public string characterObjectName = "";
    public string characterName = "";
    /// <summary>
    /// The CharClass id as a plain number; the constructor casts it on the way in.
    /// </summary>
    public int currentClass;
    public int currentSkin;
    public bool isPrimaryChar;
    public int healthPoints;
    /// <summary>
    /// Base health plus levels as last stored. Amulet, blessing and illness are missing here, so
    /// caps are taken from GetMaxHealth instead.
    /// </summary>
    public int maxHealthPoints;
    /// <summary>
    /// Health at level 1, from which both GetMaxHealth and RefreshMaxHealthPoints start.
    /// </summary>
    public int initialMaxHealthPoints;
    public int actionPoints;
    /// <summary>
    /// The base without amulet or blessing; GetMaxActionPoints adds those on each call.
    /// </summary>
    public int maxActionPoints;
    public int currentSpirit;
    /// <summary>
    /// Written by GetMaxSpirit, and read as the cap by SetSpirit, AddSpirit and the spirit
    /// restores.
    /// </summary>
    public int maxSpiritPoints;
    public int currentStamina;
    public int maxStaminaPoints;
    public int ability1MinDamage;
    public int ability1MaxDamage;
    public int ability2MinDamage;
    public int ability2MaxDamage;
    public int ability3MinDamage;
    public int ability3MaxDamage;
    public int ability4MinDamage;
    public int ability4MaxDamage;
    public int attackPower;
    public int magicPower;
    public int hitChance;
    public int defenseRating;
    public int magicDefenseRating;
    public int criticalChance;
    public float criticalDamage;
    public int dodgeChance;
    public int blockMeleeChance;
    public int blockProjectileChance;
    public float counterAttackChance;
    /// <summary>
    /// HasTrait searches this list and the negative one, while UpgradeCost looks for its discounts
    /// only here.
    /// </summary>
    public List<Trait> positiveTraits = [];
    public List<Trait> negativeTraits = [];
    public List<Condition> conditions = [];
    public List<Blessing> blessings = [];
    public int[] blessingsCurrentDays = new int[BlessingCount];
    public int daysWithBoneFracture;
    public int pathsOnRain;
    public int daysWithCold;
    public int daysWithoutSleep;
    public int ability1Level;
    public int ability2Level;
    public int ability3Level;
    public int ability4Level;
    public int ability1Cooldown;
    public int ability2Cooldown;
    public int ability3Cooldown;
    public int ability4Cooldown;
    public int ability1ActionPointCost;
    public int ability2ActionPointCost;
    public int ability3ActionPointCost;
    public int ability4ActionPointCost;
    public int ability1EnergyCost;
    public int ability2EnergyCost;
    public int ability3EnergyCost;
    public int ability4EnergyCost;
    public int currentLevel;
    public int currentXP;
    public int unspent_XP_points;
    public AttackType attackType = AttackType.melee;
    public WeaponType weaponType = WeaponType.unnarmed;
    public bool hasWeaponGem1;
    public bool hasArmorGem1;
    public bool hasArmorGem2;
    public bool hasArmorGem3;
    /// <summary>
    /// Null means no amulet is worn: HasThisAmulet then answers false and EquippedItems leaves the
    /// place out.
    /// </summary>
    public Item? amuletEquipped;
    public Item? ring1Equipped;
    public Item? ring2Equipped;
    public Item? weaponGem1Equipped;
    public Item? armorGem1Equipped;
    public Item? armorGem2Equipped;
    public Item? armorGem3Equipped;
    public bool isSleepingOnInn;
    /// <summary>
    /// Change it through SetSlugish, which also brings current stamina under the new maximum.
    /// </summary>
    public bool isSlughish;
    public bool isLibraryUpdateWeaponArmor;
    public bool isLibraryEnhanceAbility;
    public bool isBlacksmithUpdateWeaponArmor;
    public bool isBlacksmithEnhanceAbility;
    public bool isBlacksmithCreateGemSlot;
    public bool isOnTempleTreatConditionSlot;
    public int daysOnTreatment;
    public int tempPositionOnTreatment = -1;
    public int positionOnTreatment = -1;
    public int currentConditionUnderTreatment = -1;
    public bool isOnTempleBlessingSlot;
    public int tempPositionOnBlessing = -1;
    public int indexOfTheBed;
    public int drikingTimer;
    public int mealTimer;
    public int indexInTheReadyQuest = -1;
    /// <summary>
    /// This and the next seven counters are filled in pairs by the four Reset methods, from the
    /// power or armor value at that moment.
    /// </summary>
    public int magicWeaponPiecesLeftToUpgrade;
    public int magicWeaponBooksLeftToUpgrade;
    public int magicArmorPiecesLeftToUpgrade;
    public int magicArmorBooksLeftToUpgrade;
    public int weaponPiecesLeftToUpgrade;
    public int weaponBooksLeftToUpgrade;
    public int armorPiecesLeftToUpgrade;
    public int armorBooksLeftToUpgrade;
    public int priceToHire;
    public int areaInWhichWasKilled;
    public int dayInWhichWasKilled;
    public int totalKills;
    public int banditsKilled;
    public int monstersKilled;
    public int witchesKilled;
    public int undeadKilled;
    public int numberOfKills;
    public int damageDone;
    public int damageTaken;
    public int timesDodged;
    public int timesBlocked;
    public int questsPartTake;
    public int timesTraveled;
    public int experienceGained;
    public bool isCharacterOnAdventure;
    public bool wasTraitBlessed;

    /// <summary>Traits, conditions, blessings, treatment and the town day counters.</summary>
    public CharMarks Marks { get; }

    /// <summary>Creature families, gender and the NPC reach that follows from the kind.</summary>
    public CreatureKind Kind { get; }

    /// <summary>Eating, drinking and every other way health, stamina and spirit come back.</summary>
    public CharRestores Restores { get; }

    /// <summary>The four ability slots: damage, levels, costs and cooldowns with their modifiers.</summary>
    public AbilitySlots Abilities { get; }

    /// <summary>Per-level numbers of the hero classes' abilities.</summary>
    public AbilityTuning Tuning { get; }

    /// <summary>Combat totals computed from base values, worn items and marks.</summary>
    public DerivedTotals Totals { get; }

    /// <summary>A record with the shared defaults only; the save reader fills it from there.</summary>
    internal CharStats()
    {
        // Field initializers run before a constructor body, so the lists and arrays already exist
        // when the helpers receive this half-built record.
        Marks = new(this);
        Kind = new(this);
        Restores = new(this);
        Abilities = new(this);
        Tuning = new(this);
        Totals = new(this);
    }

    /// <summary>A new character of the given class or kind, with its template and, for heroes, drawn traits.</summary>
    public CharStats(CharClass id, int skin, IRandom random) : this()
    {
        currentClass = (int)id;
        currentSkin = skin;
        // The template has no stamina or maximum spirit, so these 100s stay in force for templated
        // characters too. Action points and current spirit are overwritten by ApplyTo.
        currentStamina = maxStaminaPoints = 100;
        actionPoints = maxActionPoints = 3;
        currentSpirit = maxSpiritPoints = 100;
        currentLevel = 1;
        currentXP = 0;
        // An id without a template skips the whole block and leaves the record on its defaults,
        // with health 0 and no traits.
        if (ClassTemplates.Find(id) is { } template)
        {
            template.ApplyTo(this);
            // Drawn after ApplyTo, so trait generation sees the class values already in place.
            // NPCs get no traits here.
            if (template.IsHero) Marks.GenerateTraitsAndFeaturesTest(random);
        }
        // Must follow the template, which sets maxHealthPoints; taken earlier, the base would be
        // 0. A Warrior's template health is 28.
        initialMaxHealthPoints = maxHealthPoints;
        // The four resets come last because the costs depend on the template's powers and armor
        // and on the Handy and Scholar traits.
        ResetLibraryMagicWeaponValues();
        ResetLibraryMagicArmorValues();
        ResetBlacksmithWeaponValues();
        ResetBlacksmithArmorValues();
    }

    /// <summary>The hero as one line of the slot file.</summary>
    public string GetCharInfoInSaveFormat() => HeroSaveString.Write(this);

    public bool HasTrait(Trait trait) => positiveTraits.Contains(trait) || negativeTraits.Contains(trait);

    public bool HasCondition(Condition condition) => conditions.Contains(condition);

    public bool HasBlessing(Blessing blessing) => blessings.Contains(blessing);

    /// <summary>
    /// The pattern fails on a null amulet, so the id is compared only when something is worn.
    /// </summary>
    public bool HasThisAmulet(Amulet amulet) => amuletEquipped is { } worn && worn.id == (int)amulet;

    /// <summary>The worn items in the order every sum goes through them.</summary>
    public IEnumerable<Item> EquippedItems()
    {
        // The array is built once, when enumeration starts, so swapping a worn item during a loop
        // does not change that pass.
        foreach (var item in (Item?[])[ring1Equipped, ring2Equipped, amuletEquipped, weaponGem1Equipped,
                     armorGem1Equipped, armorGem2Equipped, armorGem3Equipped])
        {
            if (item is not null) yield return item;
        }
    }

    // Pools

    public void HitHealth(int hit) => healthPoints = Math.Max(0, healthPoints - hit);

    /// <summary>
    /// Only a forecast: nothing is stored and the result may go below zero. With 5 health and a hit
    /// of 8 it gives -3, where HitHealth would store 0.
    /// </summary>
    public int GetCurrentHealthAfterPossibleHit(int hit) => healthPoints - hit;

    /// <summary>One point of health per level above the first, plus amulet, blessing and illness.</summary>
    public int GetMaxHealth()
    {
        // A base of 28 at level 3 gives 28 + 3 - 1 = 30, and level 1 adds nothing.
        var value = initialMaxHealthPoints + currentLevel - 1;
        // The four modifiers are independent and add up: amulet and blessing together give 18,
        // both illnesses together take 16.
        if (HasThisAmulet(Amulet.Vitality)) value += 8;
        if (HasBlessing(Blessing.Vitality)) value += 10;
        if (HasCondition(Condition.Pneumonia)) value -= 6;
        if (HasCondition(Condition.BlackFlesh)) value -= 10;
        return value;
    }

    /// <summary>
    /// Stores the level part only. With a Vitality amulet as the sole modifier, GetMaxHealth
    /// returns 8 more than this field.
    /// </summary>
    public void RefreshMaxHealthPoints() => maxHealthPoints = initialMaxHealthPoints + currentLevel - 1;

    /// <summary>
    /// Has a floor but no ceiling, so a value above the maximum is kept.
    /// </summary>
    public void SetActionPoints(int value) => actionPoints = Math.Max(0, value);

    /// <summary>
    /// Computed afresh on each call, so taking off the amulet or losing the blessing needs no undo
    /// step.
    /// </summary>
    public int GetMaxActionPoints() =>
        maxActionPoints + (HasThisAmulet(Amulet.Swiftness) ? 1 : 0) + (HasBlessing(Blessing.Haste) ? 1 : 0);

    public void ResetActionPoints() => actionPoints = GetMaxActionPoints();

    /// <summary>
    /// Math.Clamp throws when its upper bound is below its lower one; the inner Max keeps the bound
    /// at 0 or more.
    /// </summary>
    public void SetSpirit(int value) => currentSpirit = Math.Clamp(value, 0, Math.Max(0, maxSpiritPoints));

    public void TakeSpirit(int value) => currentSpirit = Math.Max(0, currentSpirit - value);

    /// <summary>Black flesh breaks a hero's spirit; the maximum is stored as well as returned.</summary>
    public int GetMaxSpirit() => maxSpiritPoints = HasCondition(Condition.BlackFlesh) ? 70 : 100;

    /// <summary>
    /// Caps at the stored maximum, so GetMaxSpirit has to run after Black Flesh comes or goes. At
    /// 65 spirit, adding 10 gives 70 once the stored maximum is 70, and 75 while it is 100.
    /// </summary>
    public void AddSpirit(int value) => currentSpirit = Math.Min(maxSpiritPoints, currentSpirit + value);

    /// <summary>
    /// Accepts values above the maximum; CheckForStaminaValuesNormalized is what brings them down.
    /// </summary>
    public void SetStamina(int value) => currentStamina = Math.Max(0, value);

    /// <summary>The stamina maximum after sluggishness, illness and blessing; stored as well as returned.</summary>
    public int GetMaxStamina()
    {
        var value = isSlughish ? 90 : 100;
        // Losses add up: Cold and Tired on a hero who is not sluggish give 100 - 15 - 5 = 80.
        foreach (var (condition, loss) in StaminaLossByCondition)
        {
            if (HasCondition(condition)) value -= loss;
        }
        // There is no cap at 100, so a healthy, blessed hero has 130.
        if (HasBlessing(Blessing.Endurance)) value += 30;
        // Only the maximum is stored; current stamina may stay above it until
        // CheckForStaminaValuesNormalized runs.
        return maxStaminaPoints = value;
    }

    /// <summary>
    /// One table shared by all records. A new condition that costs stamina needs only a row here,
    /// and row order does not matter because the losses are summed.
    /// </summary>
    static readonly (Condition Condition, int Loss)[] StaminaLossByCondition =
    [
        (Condition.Cold, 15),
        (Condition.Pneumonia, 20),
        (Condition.Tired, 5),
        (Condition.Exhausted, 10),
        (Condition.WeakFoot, 20),
        (Condition.BlackFlesh, 40),
    ];

    public void TakeStamina(int value) => currentStamina = Math.Max(0, currentStamina - value);

    /// <summary>
    /// Despite its name this fills current stamina to the top, refreshing the stored maximum on the
    /// way.
    /// </summary>
    public void SetMaxStamina() => currentStamina = GetMaxStamina();

    /// <summary>
    /// Going sluggish cuts a full 100 to 90; going back raises the maximum but gives no stamina.
    /// </summary>
    public void SetSlugish(bool value)
    {
        isSlughish = value;
        CheckForStaminaValuesNormalized();
    }

    /// <summary>
    /// Call it after a condition is gained or a blessing lost. It only lowers: a hero at 100 who
    /// catches a Cold drops to 85, while one at 60 stays there.
    /// </summary>
    public void CheckForStaminaValuesNormalized()
    {
        var max = GetMaxStamina();
        if (currentStamina > max) currentStamina = max;
    }

    // Training in town

    public void IncreaseAttackPower(int value) => attackPower += value;
    /// <summary>
    /// The library weapon cost does not follow by itself; it changes when
    /// ResetLibraryMagicWeaponValues runs.
    /// </summary>
    public void IncreaseMagicPower(int value) => magicPower += value;
    public void IncreaseHitChance(int value) => hitChance += value;
    /// <summary>
    /// Leaves the blacksmith armor cost as it was until ResetBlacksmithArmorValues runs.
    /// </summary>
    public void IncreaseArmor(int value) => defenseRating += value;
    public void IncreaseMagicArmor(int value) => magicDefenseRating += value;
    public void IncreaseCriticalChance(int value) => criticalChance += value;
    public void IncreaseDodgeChance(int value) => dodgeChance += value;
    public void IncreaseBlockChance(int value) => blockMeleeChance += value;
    public void IncreaseBlockProjectileChance(int value) => blockProjectileChance += value;
    public void IncreaseCriticalDMG(float value) => criticalDamage += value;

    // Library upgrades need few parts and many books, the blacksmith's the reverse.

    public void ResetLibraryMagicWeaponValues() =>
        (magicWeaponPiecesLeftToUpgrade, magicWeaponBooksLeftToUpgrade) = UpgradeCost(magicPower, library: true);

    /// <summary>
    /// A magic armor of 2 costs 5 pieces and 10 books before trait discounts.
    /// </summary>
    public void ResetLibraryMagicArmorValues() =>
        (magicArmorPiecesLeftToUpgrade, magicArmorBooksLeftToUpgrade) = UpgradeCost(magicDefenseRating, library: true);

    /// <summary>
    /// An attack power of 1 costs 8 pieces and 3 books; Handy would make it 6 pieces.
    /// </summary>
    public void ResetBlacksmithWeaponValues() =>
        (weaponPiecesLeftToUpgrade, weaponBooksLeftToUpgrade) = UpgradeCost(attackPower, library: false);

    public void ResetBlacksmithArmorValues() =>
        (armorPiecesLeftToUpgrade, armorBooksLeftToUpgrade) = UpgradeCost(defenseRating, library: false);

    (int Pieces, int Books) UpgradeCost(int value, bool library)
    {
        // The cast drops the fraction: a value of 3 gives 4 + 2 = 6 here and 12 for the larger
        // part. A value of 0 still costs 2 and 6.
        var few = (int)(1.5f * value) + 2;
        var many = 2 * value + 6;
        var (pieces, books) = library ? (few, many) : (many, few);
        // The floor of 1 matters at low values: at 0 a library upgrade needs 2 pieces, which Handy
        // would otherwise bring to none.
        if (positiveTraits.Contains(Trait.Handy)) pieces = Math.Max(1, pieces - 2);
        if (positiveTraits.Contains(Trait.Scholar)) books = Math.Max(1, books - 2);
        return (pieces, books);
    }

    // Experience, hiring and the inn

    public void IncreasePathsOnRains() => pathsOnRain++;
    /// <summary>
    /// GetMaxHealth follows the new level at once, maxHealthPoints only after
    /// RefreshMaxHealthPoints.
    /// </summary>
    public void IncreaseLevel(int value) => currentLevel += value;
    /// <summary>
    /// Does not touch experienceGained, which is a separate tally with its own add and reset.
    /// </summary>
    public void AddXP(int value) => currentXP += value;
    public void SubtractDrinker() => drikingTimer--;
    public void SubtractMeal() => mealTimer--;
    /// <summary>
    /// Draws once and stores the price, so it stays the same until the next call.
    /// </summary>
    public void GeneratePriceToHire(IRandom random) => priceToHire = random.Range(550, 680);
    public void ResetExperienceGained() => experienceGained = 0;
    public void AddExperienceGained(int value) => experienceGained += value;
    public int GetXpGained() => experienceGained;

    /// <summary>
    /// Any number other than 1 or 2 becomes melee, so an unknown value cannot produce an undefined
    /// enum member.
    /// </summary>
    public static AttackType GetTypeOfAttackFromInt(int value) => value switch
    {
        2 => AttackType.magic,
        1 => AttackType.ranged,
        _ => AttackType.melee,
    };

    /// <summary>A name as the save string can hold it: its fields are split at ";" and its records at line ends.</summary>
    public static string CleanName(string? name) =>
        string.Concat((name ?? "").Where(c => c is not (';' or '\r' or '\n')));

    // Plain accessors

    public void SetSwordOrBow(bool value) => isSwordOrBow = value;
    public string GetName() => characterName;
    /// <summary>
    /// Cleans before storing, because a ";" or line end in the name would break the saved line.
    /// "A;b" becomes "Ab" and null becomes an empty name.
    /// </summary>
    public void SetName(string name) => characterName = CleanName(name);
    public void SetIndexInTheReadyQuest(int value) => indexInTheReadyQuest = value;
    public bool WasTraitBlessed() => wasTraitBlessed;
    public void SetTraitWasBlessed(bool value) => wasTraitBlessed = value;
}
