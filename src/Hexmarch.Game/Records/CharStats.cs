using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Records;

/// <summary>
/// The record of one character, hero or NPC. A plain record with public fields that the
/// map, the town and the interface read and write; rules that clamp or modify live in the
/// record's operations and in the small classes it exposes.
/// </summary>
public sealed class CharStats
{
    public enum AttackType
    {
        melee = 0,
        ranged = 1,
        magic = 2,
    }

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

    public const int BlessingCount = 12;

    public bool isSwordOrBow = true;
    public string characterObjectName = "";
    public string characterName = "";
    public int currentClass;
    public int currentSkin;
    public bool isPrimaryChar;
    public int healthPoints;
    public int maxHealthPoints;
    public int initialMaxHealthPoints;
    public int actionPoints;
    public int maxActionPoints;
    public int currentSpirit;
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
    public Item? amuletEquipped;
    public Item? ring1Equipped;
    public Item? ring2Equipped;
    public Item? weaponGem1Equipped;
    public Item? armorGem1Equipped;
    public Item? armorGem2Equipped;
    public Item? armorGem3Equipped;
    public bool isSleepingOnInn;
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

    /// <summary>A record with the shared defaults only; the save reader fills it from there.</summary>
    internal CharStats() { }

    /// <summary>A new character of the given class or kind, with its template and, for heroes, drawn traits.</summary>
    public CharStats(CharClass id, int skin, IRandom random)
    {
        currentClass = (int)id;
        currentSkin = skin;
        _ = random; // TODO: template and trait draw
    }
}
