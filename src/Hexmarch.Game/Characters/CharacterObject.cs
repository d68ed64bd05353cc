using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Characters;

/// <summary>
/// One character standing on the battle map: a hero, a townsperson, a guard, an enemy, an ally, a hero under
/// the player's hand for a while, a conjured creature, a spawner or a tower. It is a pooled object: the pool hides
/// and reuses it, a set-up dresses it from the record it is given. It holds the record, its cell, its side and its
/// flags, and builds the small classes that keep its counters, dress it, move its body and speak for it.
/// </summary>
public sealed class CharacterObject
{
    /// <summary>The side a character fights on.</summary>
    public enum TypeOfCharacterObject
    {
        none = 0,
        player = 1,
        enemy = 2,
        civilian = 3,
        allied = 4,
        playerTempControl = 5,
    }

    public CharacterObject(GameManager manager, Generator mapGenerator, Node parent)
    {
        this.manager = manager;
        this.mapGenerator = mapGenerator;
        gameInfo = manager.gameInfo;
        Random = mapGenerator.Random;
        Scene = manager.Scene;

        Parts = new CharacterParts(parent, mapGenerator.Figures.Catalog, manager.Game.NewCanvas);
        Effects = new CharacterEffects(this);
        Sounds = new CharacterSounds(this);
        Status = new BattleStatus(this);
        Experience = new CharacterExperience(this);
        Bars = new CharacterBars(this);
        Rig = new BodyRig(this);
        Weapons = new WeaponDress(this);
        Sorting = new SortingOrders(this);
        Setup = new KindSetup(this);
        Poses = new StartPoses(this);
        Turn = new TurnStart(this);
        Traits = new TraitReactions(this);
        Upkeep = new TurnUpkeep(this);
        Lifecycle = new CharacterLifecycle(this);
        Items = new ItemUse(this);
        Texts = new FloatingTexts(this);
        Visuals = new StatusVisuals(this);
        Speech = new CharacterSpeech(this);
        Pops = new StatPops(this);
        State = new CharacterState(this);
        Moves = new CharacterMoves(this);
        Attacks = new CharacterAttacks(this);
    }

    // Identity and references.

    public readonly GameManager manager;
    public readonly Generator mapGenerator;
    public readonly GameInfo gameInfo;

    /// <summary>The record this character shows. It belongs to a list of the campaign store, never to the character; null once recycled.</summary>
    public CharStats? charStats;

    public IRandom Random { get; }
    public Scene Scene { get; }

    // Position and formation.

    public HexPoint myPoint { get; set; }
    public HexPoint myOldPoint;

    /// <summary>Index, among the map's cells, of the start cell the character was placed on.</summary>
    public int savedStartingPoint;
    public HexPoint currentFormationSavedPoint;
    public bool wasSavedInFormation;
    public bool wasFormationMove;

    // State flags.

    public TypeOfCharacterObject typeOfCharacterControl { get; set; }

    /// <summary>The pooled object is in use by a living character.</summary>
    public bool isCharacterActive { get; set; }

    /// <summary>Fled off the map; fades out without dying.</summary>
    public bool hasLeftBattle;

    /// <summary>Cleared at every set-up.</summary>
    public bool hasSecondIntention;
    public bool isCharacterTurn;
    public bool charHasSurrender;

    /// <summary>Holds its position.</summary>
    public bool isEntrenched;

    /// <summary>The player may give this character a move.</summary>
    public bool canMove = true;

    /// <summary>The next magic hit is a percentage hit.</summary>
    public bool isPercentageOfAttack;

    /// <summary>Number of the ability the current action uses.</summary>
    public int abilityUsed;

    // The small classes it is made of.

    /// <summary>The scene hierarchy: body roots, cut-out parts, marks and bars.</summary>
    public CharacterParts Parts { get; }

    /// <summary>The effect objects that sit on the character.</summary>
    public CharacterEffects Effects { get; }

    public CharacterSounds Sounds { get; }

    /// <summary>Per-battle counters and statuses, and the cells of the ground effects it created.</summary>
    public BattleStatus Status { get; }

    public CharacterExperience Experience { get; }
    public CharacterBars Bars { get; }
    public BodyRig Rig { get; }
    public WeaponDress Weapons { get; }
    public SortingOrders Sorting { get; }
    public KindSetup Setup { get; }
    public StartPoses Poses { get; }
    public TurnStart Turn { get; }
    public TraitReactions Traits { get; }
    public TurnUpkeep Upkeep { get; }
    public CharacterLifecycle Lifecycle { get; }
    public ItemUse Items { get; }
    public FloatingTexts Texts { get; }
    public StatusVisuals Visuals { get; }
    public CharacterSpeech Speech { get; }
    public StatPops Pops { get; }

    /// <summary>The consequences of the character's health: death, departure, the panels.</summary>
    public CharacterState State { get; }

    public CharacterMoves Moves { get; }
    public CharacterAttacks Attacks { get; }

    /// <summary>Choosing an ability, the frame of every action and what an action leaves behind.</summary>
    public Abilities.CharacterAbilities Abilities => field ??= new(this);

    /// <summary>One step of any walk: the turn, the hop and the cells left and taken.</summary>
    public StepMove Steps => field ??= new(this);

    /// <summary>The walks of the characters the game moves, and what a cell does to them.</summary>
    public NpcWalk NpcWalk => field ??= new(this);

    /// <summary>The hero's walks, with what they find and meet on the way.</summary>
    public PlayerWalk PlayerWalk => field ??= new(this);

    /// <summary>A character shoved one cell away, or slammed against what stands behind it.</summary>
    public PushBack Push => field ??= new(this);

    /// <summary>Whether a blow lands, whether it is critical and how hard it strikes.</summary>
    public CombatRules Combat => field ??= new(this, Random);

    /// <summary>What the blows that land on the character do to it.</summary>
    public CharacterHits Hits => field ??= new(this, Random);

    /// <summary>The whole object: hidden when the pool has put it away.</summary>
    public Node Root => Parts.Root;

    /// <summary>The record, for code that runs only while the object is in use.</summary>
    public CharStats Stats => charStats ?? throw new InvalidOperationException("The character object is not in use.");

    /// <summary>Player, allied and temporarily controlled characters fight on the heroes' side.</summary>
    public bool IsFriendly => typeOfCharacterControl is TypeOfCharacterObject.player or TypeOfCharacterObject.allied
        or TypeOfCharacterObject.playerTempControl;

    public void SetCharName(string name) => Stats.characterName = name;

    // Ability affordability, by slot 0 to 3.

    public bool IsAbilityOnCooldown(int abilityNumber) => abilityNumber switch
    {
        0 => Status.ability1Cooldown > 0,
        1 => Status.ability2Cooldown > 0,
        2 => Status.ability3Cooldown > 0,
        3 => Status.ability4Cooldown > 0,
        _ => false,
    };

    public bool HasEnoughActionPoints(int abilityNumber) => Stats.actionPoints >= Stats.Abilities.GetAbilityActionPointCost(abilityNumber);

    public bool HasEnoughtEnergy(int abilityNumber) => Stats.currentStamina >= GetStaminaTotalCost(abilityNumber);

    /// <summary>Carrying supplies or weight makes every ability that costs stamina cost one more.</summary>
    public int GetStaminaTotalCost(int abilityToUse)
    {
        var cost = Stats.Abilities.GetAbilityEnergyCost(abilityToUse);
        if (cost == 0) return 0;
        return manager.IsQuestToDeliverSuppliesOrWeight() ? cost + 1 : cost;
    }

    /// <summary>1 with the amulet that lengthens the buffs this character gives.</summary>
    public int BonusToBuffsFromOthers() => Stats.HasThisAmulet(Amulet.LingeringBuffs) ? 1 : 0;
}
