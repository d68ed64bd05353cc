using Hexmarch.Engine.Rendering;

namespace Hexmarch.Game.Characters;

/// <summary>The pictures of one kind's cut-out figure: torsos by skin, the four arm pieces by set, hands by entry.</summary>
public sealed record FigureSet(
    SpriteFrame?[] BodySprites,
    SpriteFrame?[] LeftArmSprite,
    SpriteFrame?[] LeftElbowSprite,
    SpriteFrame?[] RightArmSprite,
    SpriteFrame?[] RightElbowSprite,
    SpriteFrame?[] HandSprites);

/// <summary>
/// The pictures of every figure kind by array and entry, from which the set-ups dress a character. Each kind has
/// its folder under "figures/" holding torso_i, left_arm_i, left_elbow_i, right_arm_i, right_elbow_i and hand_i.
/// </summary>
public sealed class CharacterSprites
{
    public CharacterSprites(SpriteCatalog catalog)
    {
        Catalog = catalog;

        Heroes =
        [
            Set("warrior", 2, 2, 1), Set("archer", 2, 2, 1), Set("fire_wizard", 2, 2, 0), Set("ice_wizard", 2, 2, 0),
            Set("war_engineer", 2, 2, 2), Set("rogue", 2, 2, 1), Set("half_vampire", 2, 2, 2), Set("paladin", 2, 2, 1),
            Set("conjurer", 2, 2, 1), Set("healer", 2, 2, 2), Set("druid", 2, 2, 0), Set("dark_mage", 2, 2, 2),
        ];
        civilianTown = Set("townsperson", 18, 6, 1);
        farmer = Set("farmer", 2, 2, 0);
        westwallGuardMale = Set("guard", 1, 1, 0);
        Bandit = Set("bandit", 5, 2, 1);
        BanditWizard = Set("bandit_wizard", 2, 0, 0);
        Thug = Set("thug", 2, 2, 0);
        Marauder = Set("marauder", 3, 2, 0);
        BanditLeader = Set("bandit_leader", 2, 2, 0);
        Werewolf = Set("werewolf", 1, 1, 0);
        Rogus = Set("rogus", 2, 2, 0);
        Elemental = Set("elemental", 3, 3, 0);
        Witch = Set("witch", 5, 2, 1);
        Skeleton = Set("skeleton", 3, 3, 3);
        SkeletonArcherBodySprites = Pictures("skeleton_archer", "torso", 3);
        SkeletonSpellCasterBodySprites = Pictures("skeleton_caster", "torso", 3);
        BlackSkeleton = Set("black_skeleton", 1, 1, 1);
        Abomination = Set("abomination", 1, 1, 1);
        Vampire = Set("vampire", 2, 2, 2);
        fanatic = Set("wicked", 2, 2, 1);
        EvilConjurerBodySprites = Pictures("evil_conjurer", "torso", 1);
        witchMother = Set("witch_mother", 2, 2, 2);
        halfVampLeftElbowSprite = Pictures("half_vampire", "left_elbow", 4);
        halfVampRightElbowSprite = Pictures("half_vampire", "right_elbow", 4);

        ScorpionBody = [.. Enumerable.Range(1, 7).Select(i => Picture("scorpion", "body_" + Number(i)))];
        ScorpionArms = Set("scorpion", 0, 1, 0);

        // Only the entries the kinds read are drawn; the others stay empty.
        watchTowersSprite = [Picture("towers", "watch_tower_0"), null, Picture("towers", "watch_tower_2"), Picture("towers", "watch_tower_3")];
        spwanersSprites = [.. Enumerable.Range(0, 6).Select(stage => Picture("towers", "spawner_" + stage))];

        swordSprites = Weapons("sword", 8);
        longSwordSprites = Weapons("long_sword", 3);
        battleAxeSprites = Weapons("battle_axe", 2);
        warAxeSprites = Weapons("war_axe", 3);
        daggerSprites = Weapons("dagger", 2);
        toolSprites = Weapons("tool", 4);
        shieldSprites = Weapons("shield", 4);
        magicStaffsSprites = Weapons("magic_staff", 9);
        bowSprites = Weapons("bow", 4);
        projectileSprites = Weapons("projectile", 5);
        javelinsSprites = Weapons("javelin", 4);
        bersekerLongSwordSprites = Weapons("berserker_long_sword", 3);
        halberdSprites = Weapons("halberd", 1);
        slashingSprites = Weapons("slashing", 3);
        scorpionSprites = Weapons("scorpion", 3);
        conjurerWeaponSprites = Weapons("conjurer_weapon", 2);
        bowStringSprites = Weapons("bow_string", 2);
    }

    public SpriteCatalog Catalog { get; }

    /// <summary>The twelve hero classes by class id; skin 0 and 1.</summary>
    public FigureSet[] Heroes { get; }

    public FigureSet civilianTown { get; }
    public FigureSet farmer { get; }
    public FigureSet westwallGuardMale { get; }
    public FigureSet Bandit { get; }
    public FigureSet BanditWizard { get; }
    public FigureSet Thug { get; }
    public FigureSet Marauder { get; }
    public FigureSet BanditLeader { get; }
    public FigureSet Werewolf { get; }

    /// <summary>Entry 0 the werebear, entry 1 Rogus.</summary>
    public FigureSet Rogus { get; }

    /// <summary>Entry 0 fire, 1 ice, 2 rock.</summary>
    public FigureSet Elemental { get; }

    /// <summary>Torsos 0 to 3 the witches, 4 the old witch; arm set 0 the witches', 1 the old witch's.</summary>
    public FigureSet Witch { get; }

    /// <summary>The skeleton warriors' torsos, and the arms and hands every skeleton shares.</summary>
    public FigureSet Skeleton { get; }
    public SpriteFrame?[] SkeletonArcherBodySprites { get; }
    public SpriteFrame?[] SkeletonSpellCasterBodySprites { get; }
    public FigureSet BlackSkeleton { get; }
    public FigureSet Abomination { get; }
    public FigureSet Vampire { get; }

    /// <summary>The half-vampire's forearms: 0 and 1 those of skins 0 and 1, 2 and 3 the same reaching out to drain.</summary>
    public SpriteFrame?[] halfVampLeftElbowSprite { get; }
    public SpriteFrame?[] halfVampRightElbowSprite { get; }

    /// <summary>The wicked: skin 0 the man, skin 1 the woman.</summary>
    public FigureSet fanatic { get; }

    /// <summary>The evil conjurer's torso; it shares the hero conjurer's arms and hands.</summary>
    public SpriteFrame?[] EvilConjurerBodySprites { get; }

    /// <summary>Entry 0 the first form, entry 1 the second.</summary>
    public FigureSet witchMother { get; }

    /// <summary>The sand scorpion's body and its six tail segments, head first.</summary>
    public SpriteFrame?[] ScorpionBody { get; }

    /// <summary>The sand scorpion's pincers.</summary>
    public FigureSet ScorpionArms { get; }

    public SpriteFrame?[] watchTowersSprite { get; }
    public SpriteFrame?[] spwanersSprites { get; }

    public SpriteFrame?[] swordSprites { get; }
    public SpriteFrame?[] longSwordSprites { get; }
    public SpriteFrame?[] battleAxeSprites { get; }
    public SpriteFrame?[] warAxeSprites { get; }
    public SpriteFrame?[] daggerSprites { get; }
    public SpriteFrame?[] toolSprites { get; }
    public SpriteFrame?[] shieldSprites { get; }
    public SpriteFrame?[] magicStaffsSprites { get; }
    public SpriteFrame?[] bowSprites { get; }
    public SpriteFrame?[] projectileSprites { get; }
    public SpriteFrame?[] javelinsSprites { get; }
    public SpriteFrame?[] bersekerLongSwordSprites { get; }
    public SpriteFrame?[] halberdSprites { get; }
    public SpriteFrame?[] slashingSprites { get; }

    /// <summary>Entry 0: the war engineer's scorpion out of combat.</summary>
    public SpriteFrame?[] scorpionSprites { get; }

    /// <summary>Entry 0 the conjured sword, entry 1 the conjured bow.</summary>
    public SpriteFrame?[] conjurerWeaponSprites { get; }

    /// <summary>Entry 0 at rest and after a shot, entry 1 while drawn.</summary>
    public SpriteFrame?[] bowStringSprites { get; }

    /// <summary>Every picture name the figures use, for the check that the art has them all.</summary>
    public IEnumerable<string> Names => names;

    readonly List<string> names = [];

    FigureSet Set(string kind, int torsos, int arms, int hands) => new(
        Pictures(kind, "torso", torsos),
        Pictures(kind, "left_arm", arms), Pictures(kind, "left_elbow", arms),
        Pictures(kind, "right_arm", arms), Pictures(kind, "right_elbow", arms),
        Pictures(kind, "hand", hands));

    SpriteFrame?[] Pictures(string kind, string piece, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Picture(kind, piece + "_" + Number(i)))];

    SpriteFrame?[] Weapons(string array, int count) => Pictures("weapons", array, count);

    SpriteFrame? Picture(string folder, string name)
    {
        var full = "figures/" + folder + "/" + name;
        names.Add(full);
        return Catalog.Get(full);
    }

    static string Number(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
