/*
 * Supplies the starting numbers of each hero class and NPC kind and copies them into a new
 * CharStats. The Hero and Npc builders turn the compact rows of one table into ClassTemplate
 * records, filling in what their group has in common, and a dictionary built from that table
 * serves the lookups by id. The public CharStats constructor calls Find and then ApplyTo, which
 * writes plain fields directly and passes the ability slots to the record's Abilities. Templates
 * are shared between characters and only read, so what later happens to a character does not reach
 * the table.
 */
using static Hexmarch.Game.Records.CharStats.AttackType;
using static Hexmarch.Game.Records.CharStats.WeaponType;

namespace Hexmarch.Game.Records;

/// <summary>Damage range, cooldown, action-point cost (-1: all that are left) and stamina cost of one ability slot.</summary>
public readonly record struct SlotTemplate(int MinDamage, int MaxDamage, int Cooldown = 0, int ActionPointCost = 0, int EnergyCost = 0);

/// <summary>The start values of one class or kind; a field it does not name keeps the record's default.</summary>
public sealed record ClassTemplate(
    CharClass Id,
    string Key,
    bool IsHero,
    int Health,
    int ActionPoints,
    int MaxActionPoints,
    int Spirit,
    IReadOnlyList<SlotTemplate> Slots,
    int AttackPower,
    int MagicPower,
    int HitChance,
    int Armor,
    int MagicArmor,
    int CriticalChance,
    float CriticalDamage,
    int DodgeChance,
    int BlockMelee,
    int BlockProjectile,
    float CounterAttack,
    CharStats.AttackType Attack,
    CharStats.WeaponType Weapon)
{
    /// <summary>
    /// Overwrites rather than adds, so it belongs at the creation of a character: run on a trained
    /// hero, it would put powers, armor and chances back to their start values while level, traits
    /// and worn items stayed. Stamina, maximum spirit, level, base health and upgrade costs are not
    /// set here. The CharStats constructor handles them, and derives base health and costs only
    /// after this call because they depend on what it writes.
    /// </summary>
    public void ApplyTo(CharStats stats)
    {
        // The key does not identify a template. WestwallGuard and WestwallGuardArcher share one,
        // as do the three corrupted shrines and the two forms of the witch mother, so use
        // currentClass to get back to the id.
        stats.characterObjectName = Key;
        // Setting both fields starts the character at full health. The constructor then copies the
        // maximum into initialMaxHealthPoints, the base of later health calculations, so a Warrior
        // begins with 28 of 28 and GetMaxHealth also starts from 28.
        stats.healthPoints = stats.maxHealthPoints = Health;
        // Start and maximum are separate because they differ for some NPCs: Thug1 begins with 3 of
        // 4 and Vampire1 with 3 of 5. The first ResetActionPoints moves them to their maximum.
        // Heroes get the same number for both.
        stats.actionPoints = ActionPoints;
        stats.maxActionPoints = MaxActionPoints;
        // Only the current value comes from the template; the maximum keeps the 100 set by the
        // constructor. A BanditMelee1 therefore starts with 30 spirit out of 100, while heroes
        // start full.
        stats.currentSpirit = Spirit;
        // Zero for NPCs, since their builder passes a fixed 0. The blacksmith weapon cost is
        // derived from this field afterwards, and 0 gives 6 pieces and 2 books before trait
        // discounts.
        stats.attackPower = AttackPower;
        // Feeds the library weapon cost: the FireWizard's 1 becomes 3 pieces and 8 books before
        // trait discounts.
        stats.magicPower = MagicPower;
        stats.hitChance = HitChance;
        // Feeds the blacksmith armor cost: the Warrior's 2 becomes 10 pieces and 5 books before
        // trait discounts.
        stats.defenseRating = Armor;
        // Feeds the library armor cost: the IceWizard's 3 becomes 6 pieces and 12 books before
        // trait discounts.
        stats.magicDefenseRating = MagicArmor;
        stats.criticalChance = CriticalChance;
        // A factor with a fraction, such as 1.7 for the Warrior, unlike the whole-number chances
        // around it.
        stats.criticalDamage = CriticalDamage;
        stats.dodgeChance = DodgeChance;
        stats.blockMeleeChance = BlockMelee;
        // Kept apart from melee blocking because the two often differ: a WestwallGuard has 22
        // against melee and 18 against projectiles.
        stats.blockProjectileChance = BlockProjectile;
        // Warrior and Archer start with 2 and the other templates with 0. The hero builder takes a
        // whole number, which is widened to float on the way into the template.
        stats.counterAttackChance = CounterAttack;
        stats.attackType = Attack;
        // NPCs are unnarmed whatever their attack type, so a ranged bandit has no bow here. Among
        // the heroes only the Druid starts that way.
        stats.weaponType = Weapon;
        // Slots count from 0, and slot 0 is the basic attack. Both builders supply four, so each
        // slot gets set; a template with fewer would leave the remaining slots at their defaults.
        // The Warrior's slot 0 carries damage 3 to 5, no cooldown, an action-point cost of -1 and
        // 3 stamina. The Abilities helper must already exist, which the chained CharStats
        // constructor ensures before it applies a template.
        for (var slot = 0; slot < Slots.Count; slot++) stats.Abilities.SetTemplate(slot, Slots[slot]);
    }
}

/// <summary>The twelve hero classes and every kind of NPC, by id.</summary>
public static class ClassTemplates
{
    // The basic attack of every hero uses all remaining action points and 3 stamina.
    static ClassTemplate Hero(
        CharClass id, string key, int health, int ap, CharStats.AttackType attack, CharStats.WeaponType weapon,
        int hit, int crit, float critDamage, int dodge, int block, int blockProjectile,
        int attackPower, int magicPower, int armor, int magicArmor, int counter,
        (int Min, int Max) basic, SlotTemplate slot1, SlotTemplate slot2, SlotTemplate slot3) =>
        new(id, key, IsHero: true, health, ap, ap, Spirit: 100,
            [new(basic.Min, basic.Max, Cooldown: 0, ActionPointCost: -1, EnergyCost: 3), slot1, slot2, slot3],
            attackPower, magicPower, hit, armor, magicArmor, crit, critDamage, dodge, block, blockProjectile,
            counter, attack, weapon);

    // NPC kinds carry no cooldowns, costs, attack power or weapon; the slot-1 to slot-3 range, where
    // given, is shared by all three.
    static ClassTemplate Npc(
        CharClass id, string key, int health, int ap, int maxAp, int spirit,
        (int Min, int Max) basic, (int Min, int Max)? abilities, int magicPower, int hit, int armor, int magicArmor,
        int crit, float critDamage, int dodge, int block, int blockProjectile, CharStats.AttackType attack)
    {
        // A null range becomes 0 to 0, so most NPCs have damage only in the basic slot:
        // BanditMelee1 gets 2 to 4 there and 0 to 0 in the other three. WitchMother gives a range,
        // so she gets 10 to 16 for the basic attack and 8 to 8 for each of the others.
        var (min, max) = abilities ?? (0, 0);
        // The slots name only their damage, so cooldown, action-point cost and stamina cost fall
        // back to the SlotTemplate defaults of 0, unlike a hero's basic attack with its -1 and 3.
        // IsHero being false is what makes the CharStats constructor skip the trait draw. The
        // arguments here follow the order of ClassTemplate, not that of this builder: attack power
        // stands before magic power, and the counterattack chance comes just before attack type
        // and weapon.
        return new(id, key, IsHero: false, health, ap, maxAp, spirit,
            [new(basic.Min, basic.Max), new(min, max), new(min, max), new(min, max)],
            AttackPower: 0, magicPower, hit, armor, magicArmor, crit, critDamage, dodge, block, blockProjectile,
            CounterAttack: 0, attack, unnarmed);
    }

    /// <summary>
    /// Row values are matched by position, and many neighbours are plain numbers, so two swapped
    /// values still compile; check a new row against the column headings. The two kinds of row
    /// differ: heroes have one action-point number and list hit chance before powers and armor,
    /// NPCs have start and maximum and list magic power first. The Archer row reads as 22 health, 4
    /// action points, hit 80, critical 10 at 1.5, dodge 12, blocks 5 and 3, attack power 1 and
    /// counter 2. An id may appear only once, or building the dictionary below fails.
    /// </summary>
    static readonly ClassTemplate[] All =
    [
        //   class                   key            hp AP attack  weapon     hit crit  crit×  dodge block proj  atk mag arm marm counter
        Hero(CharClass.Warrior,     "warrior",     28, 3, melee,  longSword, 85, 5,  1.7f, 6,  10, 6, 1, 0, 2, 0, 2,
            (3, 5), new(0, 0, 3, 1, 3), new(7, 9, 4, -1, 5), new(0, 0, 5, 2, 4)),
        Hero(CharClass.Archer,      "archer",      22, 4, ranged, bow,       80, 10, 1.5f, 12, 5,  3, 1, 0, 0, 0, 2,
            (3, 5), new(1, 3, 0, 2, 2), new(5, 8, 4, -1, 4), new(3, 5, 4, -1, 5)),
        Hero(CharClass.FireWizard,  "firewizard",  21, 3, magic,  staff,     84, 8,  1.4f, 4,  2,  1, 0, 1, 0, 2, 0,
            (5, 8), new(0, 0, 3, 2, 2), new(1, 1, 0, -1, 4), new(4, 9, 5, -1, 5)),
        Hero(CharClass.IceWizard,   "icewizard",   21, 3, magic,  staff,     84, 8,  1.5f, 4,  2,  1, 0, 1, 0, 3, 0,
            (4, 6), new(0, 0, 0, 2, 4), new(1, 1, 3, -1, 2), new(1, 2, 4, -1, 5)),
        Hero(CharClass.WarEngineer, "wareng",      22, 3, ranged, scorpion,  82, 7,  1.2f, 1,  4,  3, 0, 0, 1, 0, 0,
            (8, 13), new(0, 0, 0, -1, 0), new(1, 2, 1, 1, 2), new(10, 16, 5, -1, 5)),
        Hero(CharClass.Rogue,       "rogue",       20, 4, melee,  dagger,    80, 15, 2f,   15, 6,  4, 0, 0, 0, 0, 0,
            (4, 7), new(0, 0, 4, -1, 3), new(0, 0, 4, 1, 2), new(0, 0, 4, -1, 3)),
        Hero(CharClass.HalfVampire, "halfvampire", 24, 4, melee,  sword,     85, 5,  1.3f, 20, 7,  5, 0, 0, 1, 2, 0,
            (3, 5), new(3, 4, 3, -1, 3), new(0, 0, 0, 1, 0), new(0, 0, 4, 2, 4)),
        Hero(CharClass.Paladin,     "paladin",     28, 3, melee,  halberd,   85, 5,  1.4f, 4,  8,  7, 0, 0, 1, 1, 0,
            (3, 6), new(0, 0, 0, 1, 0), new(0, 0, 4, 2, 4), new(1, 3, 2, -1, 4)),
        Hero(CharClass.Conjurer,    "conjurer",    23, 3, magic,  staff,     82, 6,  1.4f, 5,  5,  4, 0, 0, 1, 1, 0,
            (3, 5), new(2, 4, 4, -1, 5), new(0, 0, 4, -1, 5), new(0, 0, 4, -1, 5)),
        Hero(CharClass.Healer,      "healer",      20, 3, magic,  staff,     86, 4,  1.4f, 3,  2,  2, 0, 1, 0, 1, 0,
            (1, 4), new(0, 0, 1, -1, 3), new(0, 0, 3, 2, 4), new(0, 0, 3, -1, 4)),
        Hero(CharClass.Druid,       "druid",       26, 3, melee,  unnarmed,  80, 8,  1.4f, 8,  4,  4, 0, 0, 0, 0, 0,
            (3, 7), new(0, 0, 3, 2, 4), new(0, 0, 3, 1, 4), new(0, 0, 3, 2, 4)),
        Hero(CharClass.DarkMage,    "darkmage",    20, 3, magic,  staff,     78, 7,  1.4f, 8,  3,  3, 0, 0, 1, 1, 0,
            (4, 8), new(0, 0, 3, 2, 4), new(3, 8, 3, 2, 5), new(6, 10, 3, -1, 5)),

        //  kind                                  key                  hp  AP max spirit basic  slots 1-3  mag hit arm marm crit crit× dodge block proj attack
        Npc(CharClass.WestwallGuardTower, "westwallGuardTower", 32, 1, 1, 60, (6, 10), null, 0, 80, 3, 2, 4, 1.2f, 0, 0, 0, ranged),
        Npc(CharClass.WestwallGuard, "westwallGuard", 18, 3, 3, 10, (4, 7), null, 0, 70, 3, 0, 7, 1.3f, 4, 22, 18, melee),
        Npc(CharClass.WestwallGuardArcher, "westwallGuard", 16, 3, 3, 10, (3, 6), null, 0, 70, 1, 0, 6, 1.2f, 8, 3, 2, ranged),
        Npc(CharClass.Civilian, "civilian", 8, 3, 3, 10, (0, 0), null, 0, 50, 0, 0, 5, 0, 3, 0, 0, melee),
        Npc(CharClass.Farmer, "farmer", 14, 3, 3, 20, (2, 4), null, 0, 50, 0, 0, 3, 1.3f, 3, 0, 0, melee),
        Npc(CharClass.BanditMelee1, "banditmelee1", 10, 3, 3, 30, (2, 4), null, 0, 65, 0, 0, 2, 1.3f, 5, 0, 0, melee),
        Npc(CharClass.BanditRanged1, "banditranged1", 10, 3, 3, 30, (1, 3), null, 0, 60, 0, 0, 2, 1.3f, 5, 0, 0, ranged),
        Npc(CharClass.BanditMelee2, "banditmelee2", 15, 3, 3, 40, (3, 6), null, 0, 70, 0, 0, 5, 1.5f, 7, 5, 4, melee),
        Npc(CharClass.BanditRanged2, "banditranged2", 15, 3, 3, 40, (2, 4), null, 0, 65, 0, 0, 5, 1.5f, 7, 2, 1, ranged),
        Npc(CharClass.BanditMelee3, "banditmelee3", 18, 3, 3, 40, (4, 8), null, 0, 72, 0, 0, 5, 1.5f, 8, 6, 6, melee),
        Npc(CharClass.BanditRanged3, "banditranged3", 18, 3, 3, 40, (4, 6), null, 0, 67, 0, 0, 5, 1.5f, 7, 4, 3, ranged),
        Npc(CharClass.BanditFireWizard1, "banditFireWizard1", 20, 3, 3, 30, (4, 7), null, 0, 70, 0, 4, 3, 1.6f, 4, 1, 1, magic),
        Npc(CharClass.BanditFireWizard2, "banditFireWizard2", 25, 3, 3, 30, (6, 9), null, 0, 70, 0, 4, 3, 1.6f, 4, 1, 1, magic),
        Npc(CharClass.BanditIceWizard1, "banditIceWizard1", 20, 3, 3, 30, (3, 6), null, 0, 75, 0, 5, 3, 1.6f, 4, 1, 1, magic),
        Npc(CharClass.BanditIceWizard2, "banditIceWizard2", 25, 3, 3, 30, (5, 8), null, 0, 80, 0, 5, 3, 1.6f, 4, 1, 1, magic),
        Npc(CharClass.Thug1, "thug1", 14, 3, 4, 30, (4, 7), null, 0, 65, 0, 0, 5, 2, 10, 0, 0, melee),
        Npc(CharClass.Thug2, "thug2", 16, 3, 4, 30, (5, 8), null, 0, 65, 0, 0, 5, 5, 12, 2, 1, melee),
        Npc(CharClass.Thug3, "thug3", 18, 3, 4, 30, (7, 11), null, 0, 65, 0, 0, 5, 7, 15, 4, 2, melee),
        Npc(CharClass.BanditFireWizard3, "banditFireWizard3", 32, 3, 3, 30, (8, 13), null, 0, 70, 0, 4, 3, 1.6f, 4, 1, 1, magic),
        Npc(CharClass.BanditIceWizard3, "banditIceWizard3", 32, 3, 3, 30, (7, 12), null, 0, 80, 0, 5, 3, 1.6f, 4, 1, 1, magic),
        Npc(CharClass.Marauder1, "marauder1", 20, 3, 3, 45, (4, 7), null, 0, 75, 1, 0, 6, 1.4f, 8, 8, 6, melee),
        Npc(CharClass.MarauderRanged1, "marauderranged1", 20, 3, 3, 45, (3, 6), null, 0, 70, 1, 0, 6, 1.4f, 8, 7, 5, ranged),
        Npc(CharClass.Marauder2, "marauder2", 24, 3, 3, 45, (6, 9), null, 0, 75, 2, 0, 6, 1.4f, 10, 10, 7, melee),
        Npc(CharClass.MarauderRanged2, "marauderranged2", 24, 3, 3, 45, (5, 8), null, 0, 70, 2, 0, 6, 1.4f, 10, 9, 6, ranged),
        Npc(CharClass.Marauder3, "marauder3", 28, 3, 3, 45, (8, 11), null, 0, 75, 2, 0, 6, 1.4f, 10, 10, 7, melee),
        Npc(CharClass.MarauderRanged3, "marauderranged3", 28, 3, 3, 45, (7, 9), null, 0, 75, 2, 0, 6, 1.4f, 10, 10, 7, ranged),
        Npc(CharClass.MarauderBoss1, "marauderBoss1", 46, 3, 3, 45, (8, 11), null, 0, 80, 3, 3, 8, 1.5f, 12, 12, 8, ranged),
        Npc(CharClass.BanditLeader1, "banditLeader1", 25, 3, 3, 50, (6, 10), null, 0, 65, 2, 0, 10, 1.4f, 10, 12, 7, melee),
        Npc(CharClass.BanditLeader2, "banditLeader2", 32, 3, 3, 50, (8, 12), null, 0, 67, 2, 0, 10, 1.4f, 10, 12, 7, melee),
        Npc(CharClass.BanditLeader3, "banditLeader3", 40, 3, 3, 50, (10, 14), null, 0, 70, 2, 0, 10, 1.4f, 12, 14, 8, melee),
        Npc(CharClass.Werewolf1, "werewolf1", 15, 3, 3, 50, (4, 7), null, 0, 65, 0, 0, 6, 1.6f, 18, 0, 0, melee),
        Npc(CharClass.Rogus1, "rogus1", 28, 3, 3, 60, (5, 8), null, 0, 65, 2, 2, 4, 1.8f, 5, 0, 0, melee),
        Npc(CharClass.Rogus2, "rogus2", 38, 3, 3, 60, (7, 10), null, 0, 75, 1, 1, 4, 1.8f, 5, 0, 0, melee),
        Npc(CharClass.Scorpion1, "scorpion1", 33, 3, 3, 60, (6, 9), null, 0, 80, 3, 2, 6, 1.8f, 8, 2, 2, melee),
        Npc(CharClass.Witch1, "witch1", 32, 3, 3, 60, (7, 11), null, 0, 75, 0, 2, 5, 1.6f, 6, 2, 2, magic),
        Npc(CharClass.Witch2, "witch2", 50, 3, 3, 60, (9, 14), null, 0, 80, 0, 3, 7, 1.7f, 8, 3, 3, magic),
        Npc(CharClass.Witch3, "witch3", 60, 2, 2, 60, (11, 16), null, 0, 85, 2, 4, 10, 1.8f, 8, 4, 4, magic),
        Npc(CharClass.CorruptedShrine1, "corruptedShrine", 24, 1, 1, 60, (3, 5), null, 0, 100, 4, 5, 1, 1.2f, 0, 0, 0, magic),
        Npc(CharClass.CorruptedShrine2, "corruptedShrine", 30, 1, 1, 60, (4, 6), null, 0, 100, 4, 5, 1, 1.2f, 0, 0, 0, magic),
        Npc(CharClass.CorruptedShrine3, "corruptedShrine", 40, 1, 1, 60, (5, 7), null, 0, 100, 5, 6, 1, 1.2f, 0, 0, 0, magic),
        Npc(CharClass.BanditTower1, "banditTower1", 30, 1, 1, 60, (3, 7), null, 0, 80, 2, 0, 5, 1.3f, 0, 0, 0, ranged),
        Npc(CharClass.MarauderTower1, "marauderTower1", 50, 1, 1, 60, (5, 10), null, 0, 80, 4, 0, 6, 1.4f, 0, 0, 0, ranged),
        Npc(CharClass.Skeleton1, "skeleton1", 8, 3, 3, 30, (3, 5), null, 0, 70, 0, 0, 3, 1.2f, 5, 3, 3, melee),
        Npc(CharClass.Skeleton2, "skeleton2", 13, 3, 3, 30, (5, 8), null, 0, 75, 2, 0, 6, 1.4f, 7, 5, 5, melee),
        Npc(CharClass.Skeleton3, "skeleton3", 18, 3, 3, 30, (7, 12), null, 0, 80, 4, 0, 8, 1.6f, 10, 20, 20, melee),
        Npc(CharClass.SkeletonArcher1, "skeletonArcher1", 8, 3, 3, 30, (2, 4), null, 0, 70, 0, 0, 3, 1.2f, 5, 3, 3, ranged),
        Npc(CharClass.SkeletonArcher2, "skeletonArcher2", 13, 3, 3, 30, (4, 7), null, 0, 75, 1, 0, 6, 1.4f, 7, 5, 5, ranged),
        Npc(CharClass.SkeletonArcher3, "skeletonArcher3", 18, 3, 3, 30, (6, 10), null, 0, 78, 4, 0, 6, 1.6f, 10, 20, 20, ranged),
        Npc(CharClass.SkeletonSpellcaster1, "skeletonSpellcaster1", 38, 3, 3, 30, (5, 5), (5, 5), 0, 80, 3, 3, 6, 1.6f, 10, 20, 20, magic),
        Npc(CharClass.SkeletonSpellcaster2, "skeletonSpellcaster2", 46, 3, 3, 30, (6, 6), (6, 6), 0, 80, 3, 3, 6, 1.6f, 10, 20, 20, magic),
        Npc(CharClass.SkeletonSpellcaster3, "skeletonSpellcaster3", 46, 3, 3, 30, (7, 7), (7, 7), 0, 80, 3, 3, 6, 1.6f, 10, 20, 20, magic),
        Npc(CharClass.Vampire1, "vampire1", 35, 3, 5, 30, (7, 12), null, 1, 80, 2, 2, 10, 1.8f, 15, 15, 15, melee),
        Npc(CharClass.Vampire2, "vampire2", 40, 3, 5, 30, (9, 13), null, 3, 80, 4, 4, 10, 1.8f, 20, 20, 20, melee),
        Npc(CharClass.Vampire3, "vampire3", 45, 3, 5, 30, (10, 15), null, 5, 80, 5, 5, 10, 1.8f, 30, 25, 25, melee),
        Npc(CharClass.Wicked1, "wicked1", 34, 3, 3, 30, (6, 10), null, 0, 75, 2, 2, 10, 1.8f, 13, 15, 15, melee),
        Npc(CharClass.Wicked2, "wicked2", 40, 3, 3, 30, (8, 12), null, 0, 75, 2, 2, 10, 1.8f, 13, 15, 15, melee),
        Npc(CharClass.Wicked3, "wicked3", 48, 3, 3, 30, (10, 15), null, 0, 75, 2, 2, 10, 1.8f, 13, 15, 15, melee),
        Npc(CharClass.WickedFem1, "wickedfem1", 30, 3, 3, 30, (4, 7), null, 0, 73, 2, 2, 10, 1.8f, 13, 15, 15, ranged),
        Npc(CharClass.WickedFem2, "wickedfem2", 34, 3, 3, 30, (6, 9), null, 0, 74, 2, 2, 10, 1.8f, 13, 15, 15, ranged),
        Npc(CharClass.WickedFem3, "wickedfem3", 38, 3, 3, 30, (8, 12), null, 0, 78, 2, 2, 10, 1.8f, 13, 15, 15, ranged),
        Npc(CharClass.EvilConjurer1, "evilConjurer1", 20, 3, 3, 30, (5, 10), null, 0, 78, 1, 1, 8, 1.5f, 5, 1, 1, magic),
        Npc(CharClass.EvilConjurer2, "evilConjurer2", 24, 3, 3, 30, (7, 11), null, 0, 78, 1, 1, 8, 1.5f, 5, 1, 1, magic),
        Npc(CharClass.EvilConjurer3, "evilConjurer3", 28, 3, 3, 30, (8, 12), null, 0, 80, 1, 1, 8, 1.5f, 5, 1, 1, magic),
        Npc(CharClass.BlackSkeleton1, "blackSkeleton1", 32, 3, 3, 30, (10, 16), null, 0, 80, 6, 4, 15, 1.6f, 15, 18, 18, melee),
        Npc(CharClass.BlackSkeleton2, "blackSkeleton2", 40, 3, 3, 30, (11, 17), null, 0, 80, 6, 4, 15, 1.6f, 15, 18, 18, melee),
        Npc(CharClass.BlackSkeleton3, "blackSkeleton3", 50, 3, 3, 30, (12, 18), null, 0, 80, 6, 4, 15, 1.6f, 15, 18, 18, melee),
        Npc(CharClass.Abomination1, "abomination1", 80, 3, 3, 30, (5, 10), null, 0, 75, 0, 0, 0, 1.6f, 2, 3, 3, melee),
        Npc(CharClass.Abomination2, "abomination2", 90, 3, 3, 30, (7, 11), null, 0, 75, 0, 0, 0, 1.6f, 2, 3, 3, melee),
        Npc(CharClass.Abomination3, "abomination3", 100, 3, 3, 30, (8, 13), null, 0, 75, 0, 0, 0, 1.6f, 2, 3, 3, melee),
        Npc(CharClass.FireElemental1, "fireElemental1", 8, 3, 3, 30, (2, 4), null, 0, 65, 0, 0, 1, 1.2f, 3, 0, 0, magic),
        Npc(CharClass.FireElemental2, "fireElemental2", 12, 3, 3, 30, (3, 5), null, 0, 70, 0, 1, 2, 1.3f, 4, 0, 0, magic),
        Npc(CharClass.FireElemental3, "fireElemental3", 16, 3, 3, 30, (4, 7), null, 0, 75, 1, 1, 4, 1.4f, 6, 0, 2, magic),
        Npc(CharClass.FireElemental4, "fireElemental4", 20, 3, 3, 30, (5, 9), null, 0, 80, 1, 2, 6, 1.5f, 7, 2, 2, magic),
        Npc(CharClass.FireElemental5, "fireElemental5", 25, 3, 3, 30, (7, 12), null, 0, 85, 2, 2, 8, 1.6f, 10, 4, 4, magic),
        Npc(CharClass.IceElemental1, "iceElemental1", 8, 3, 3, 30, (2, 4), null, 0, 63, 1, 0, 1, 1.2f, 3, 1, 0, magic),
        Npc(CharClass.IceElemental2, "iceElemental2", 12, 3, 3, 30, (3, 5), null, 0, 68, 1, 1, 1, 1.2f, 4, 2, 2, magic),
        Npc(CharClass.IceElemental3, "iceElemental3", 16, 3, 3, 30, (4, 6), null, 0, 72, 2, 2, 3, 1.4f, 6, 1, 5, magic),
        Npc(CharClass.IceElemental4, "iceElemental4", 20, 3, 3, 30, (5, 8), null, 0, 78, 3, 2, 4, 1.4f, 7, 4, 6, magic),
        Npc(CharClass.IceElemental5, "iceElemental5", 26, 3, 3, 30, (6, 10), null, 0, 82, 3, 3, 6, 1.4f, 9, 6, 6, magic),
        Npc(CharClass.RockElemental1, "rockElemental1", 9, 3, 3, 30, (2, 3), null, 0, 70, 2, 1, 2, 1.2f, 3, 3, 3, melee),
        Npc(CharClass.RockElemental2, "rockElemental2", 15, 3, 3, 30, (3, 4), null, 0, 75, 3, 1, 5, 1.3f, 5, 6, 6, melee),
        Npc(CharClass.RockElemental3, "rockElemental3", 22, 3, 3, 30, (4, 6), null, 0, 80, 4, 2, 7, 1.4f, 6, 7, 7, melee),
        Npc(CharClass.RockElemental4, "rockElemental4", 30, 3, 3, 30, (5, 8), null, 0, 84, 5, 2, 8, 1.4f, 8, 11, 11, melee),
        Npc(CharClass.RockElemental5, "rockElemental5", 36, 3, 3, 30, (7, 10), null, 0, 88, 6, 3, 10, 1.5f, 11, 15, 15, melee),
        Npc(CharClass.AbominationSpawner, "abominationSpawner", 60, 3, 1, 30, (0, 0), null, 0, 0, 0, 0, 0, 0, 0, 0, 0, melee),
        Npc(CharClass.SkeletonSpawner, "skeletonSpawner", 60, 3, 1, 30, (0, 0), null, 0, 0, 0, 0, 0, 0, 0, 0, 0, melee),
        Npc(CharClass.WitchMother, "witchMother", 250, 3, 3, 30, (10, 16), (8, 8), 0, 85, 3, 6, 10, 1.5f, 0, 0, 0, magic),
        Npc(CharClass.WitchMotherRisen, "witchMother", 500, 3, 3, 30, (14, 24), (10, 10), 0, 90, 4, 7, 10, 1.5f, 0, 0, 0, magic),
    ];

    /// <summary>
    /// Must stay below the table: static fields are initialized in the order they are written, and
    /// placed above it this would read a null array and throw. ToDictionary also throws on a
    /// repeated id, and an exception here makes the whole class unusable, so the public CharStats
    /// constructor would fail for each id and not just the repeated one. Looking up by id instead
    /// of array position lets the ids have gaps and the rows stand in any order.
    /// </summary>
    static readonly Dictionary<CharClass, ClassTemplate> ById = All.ToDictionary(t => t.Id);

    /// <summary>The template of the id, or null for an id that has none (12 to 14, gaps, anything above 501).</summary>
    public static ClassTemplate? Find(CharClass id) => ById.GetValueOrDefault(id);

    /// <summary>
    /// The cast accepts any number, even one without an enum member, and such a number is simply
    /// not found. True exactly when Find would return a template, so it can be asked before a
    /// character is built from a stored number; the CharStats constructor itself does not reject an
    /// unknown id.
    /// </summary>
    public static bool IsKnown(int id) => ById.ContainsKey((CharClass)id);

    /// <summary>
    /// Gives the table itself as a read-only list, without copying, in the order of the rows: the
    /// twelve heroes first, then the NPCs. The entries are the same objects that Find returns.
    /// </summary>
    public static IReadOnlyList<ClassTemplate> Templates => All;
}
