using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Combat;

/// <summary>
/// The character's attacks: the starters that stop the character and play an attack on a point, and the classes
/// whose timed sequences they start.
/// </summary>
public sealed class CharacterAttacks(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>The blow and the shot every fighting character has.</summary>
    public BasicAttacks Basic => field ??= new(character);

    public WarriorAbilities Warrior => field ??= new(character);

    public ArcherAbilities Archer => field ??= new(character);

    public EngineerAbilities Engineer => field ??= new(character);

    public FireWizardAbilities FireWizard => field ??= new(character);

    public IceWizardAbilities IceWizard => field ??= new(character);

    public RogueAbilities Rogue => field ??= new(character);

    public HalfVampireAbilities Vampire => field ??= new(character);

    public BeastSpecials Beasts => field ??= new(character);

    public DruidAbilities Druid => field ??= new(character);

    public PaladinAbilities Paladin => field ??= new(character);

    public HealerAbilities Healer => field ??= new(character);

    public ConjurerAbilities Conjurer => field ??= new(character);

    public DarkMageAbilities DarkMage => field ??= new(character);

    public StructureAttacks Structures => field ??= new(character);

    public WitchSpecials Witches => field ??= new(character);

    public CasterSpecials Casters => field ??= new(character);

    public MonsterSpecials Monsters => field ??= new(character);

    // A basic attack is slot 0 whoever starts it: a lash-out forced by paranoia comes with no choice of slot, and
    // whatever slot was last used would otherwise set its costs, its place in the window and its damage.

    public void AttackMeleeLocation(HexPoint attackPoint) =>
        character.Abilities.Frame.Begin(BasicAttackSlot, Basic.AttackMeleePoint(attackPoint), nameof(BasicAttacks.AttackMeleePoint));

    public void RangedAttackLocation(HexPoint attackPoint) =>
        character.Abilities.Frame.Begin(BasicAttackSlot, Basic.AttackRangedOnLocation(attackPoint), nameof(BasicAttacks.AttackRangedOnLocation));

    /// <summary>The slot of the basic attack.</summary>
    public const int BasicAttackSlot = 0;

    public void AttackEarthquakeAttackLocation(HexPoint attackPoint) => character.Abilities.Frame.Begin(Warrior.AttackEarthquakePoint(attackPoint), nameof(WarriorAbilities.AttackEarthquakePoint));

    /// <summary>The warrior's rally call, which the ability bar starts as soon as it is chosen.</summary>
    public Sequence RallyCallAbility() => Warrior.RallyCallAbility();

    /// <summary>The warrior's rage, which the ability bar starts as soon as it is chosen.</summary>
    public Sequence WarriorEnraged() => Warrior.WarriorEnraged();

    /// <summary>A hero within earshot of a warrior's horn takes up the rally.</summary>
    public void SetRallyCallFromFriend(CharacterObject fromCharacter) =>
        character.Root.Run(Warrior.RallyCallAbilityFromFriend(fromCharacter), nameof(WarriorAbilities.RallyCallAbilityFromFriend));

    /// <summary>A fireball at any cell, a bare one too: it takes every action point and closes the turn itself.</summary>
    public void FireballAttackAt(HexPoint attackPoint) =>
        character.Abilities.Frame.Begin(BasicAttackSlot, FireWizard.LaunchFireballSpellAt(attackPoint), nameof(FireWizardAbilities.LaunchFireballSpellAt));

    /// <summary>An ice shard at any cell, a bare one too: it takes every action point and closes the turn itself.</summary>
    public void IceShardAttackAt(HexPoint attackPoint) =>
        character.Abilities.Frame.Begin(BasicAttackSlot, IceWizard.LaunchIceShardSpellAt(attackPoint), nameof(IceWizardAbilities.LaunchIceShardSpellAt));

    /// <summary>The war engineer's bolt from its scorpio: its basic attack, slot 0 whoever starts it.</summary>
    public void ShootScorpioAt(HexPoint attackPoint) =>
        character.Abilities.Frame.Begin(BasicAttackSlot, Engineer.ShootScorpioAtTarget(attackPoint), nameof(EngineerAbilities.ShootScorpioAtTarget));

    // Enemy specials: until each comes, the kind strikes with its basic attack, and a special with no target gives its turn up.

    public void AttackEarthquakeWickedAttackLocation(HexPoint attackPoint) =>
        character.Abilities.Frame.Begin(Witches.AttackEarthquakeWickedPoint(attackPoint), nameof(WitchSpecials.AttackEarthquakeWickedPoint));

    /// <summary>The werewolf leaps onto a free cell beside the one it hunts.</summary>
    public void JumpNearTheTargetCharacter(HexPoint targetPoint)
    {
        character.canMove = false;
        character.Root.Run(Beasts.JumpNearTargetPoint(targetPoint), nameof(BeastSpecials.JumpNearTargetPoint));
    }

    /// <summary>The werebear's long wind-up and its stunning blow.</summary>
    public void WerebearSpecialAttack(HexPoint attackPoint)
    {
        character.canMove = false;
        character.Root.Run(Beasts.WerebearSpecialAttackPoint(attackPoint), nameof(BeastSpecials.WerebearSpecialAttackPoint));
    }

    public void WitchPoisonBallAttackAt(HexPoint attackPoint) =>
        character.Abilities.Frame.Begin(Witches.LaunchPoisonBallSpellAt(attackPoint), nameof(WitchSpecials.LaunchPoisonBallSpellAt));

    /// <summary>A witch raises a skeleton on a free cell near her, or gives her turn up when none is free.</summary>
    public void RaiseSkeletonMeleeOrArcher() => Witches.RaiseSkeletonMeleeOrArcher();

    public void RaiseElemental(bool isRandom, int elementalType) => Casters.RaiseElemental(isRandom, elementalType);

    // A building's strike does not count in the window of consecutive abilities.

    public void CorruptedShrineMagicAttack(HexPoint attackPoint) => StartBuildingStrike(Structures.AttackCorruptedThunderbolt(attackPoint), nameof(StructureAttacks.AttackCorruptedThunderbolt));

    public void GuardTowerScorpioShoot(HexPoint attackPoint) => StartBuildingStrike(Structures.ShootTowerScorpioAt(attackPoint), nameof(StructureAttacks.ShootTowerScorpioAt));

    public void WatchTowerShootArrow(HexPoint attackPoint) => StartBuildingStrike(Structures.ShootTowerArrowAt(attackPoint), nameof(StructureAttacks.ShootTowerArrowAt));

    void StartBuildingStrike(Sequence strike, string name)
    {
        character.canMove = false;
        character.Root.Run(strike, name);
    }

    public void FiresprayAreaFromSkeletonSpellcaster(HexPoint attackPoint) =>
        character.Abilities.Frame.Begin(Casters.FirespraySkeletonSpellcasterAreaAt(attackPoint), nameof(CasterSpecials.FirespraySkeletonSpellcasterAreaAt));

    public void RangedSpearThrowLocation(HexPoint attackPoint) =>
        character.Abilities.Frame.Begin(Witches.RangedSpearThrowOnLocation(attackPoint), nameof(WitchSpecials.RangedSpearThrowOnLocation));

    public void BlackSkeletonAttackMeleeLocation(HexPoint attackPoint) =>
        character.Abilities.Frame.Begin(Monsters.BlackSkeletonAttackMeleePoint(attackPoint), nameof(MonsterSpecials.BlackSkeletonAttackMeleePoint));

    public void AttackMeleeLocationByAbomination(HexPoint attackPoint) =>
        character.Abilities.Frame.Begin(Monsters.AttackMeleeLocationByAbominationPoint(attackPoint), nameof(MonsterSpecials.AttackMeleeLocationByAbominationPoint));

    public void UpdateSpawnerPitt() =>
        character.Abilities.Frame.Begin(Monsters.UpdateSpawnerPittAction(), nameof(MonsterSpecials.UpdateSpawnerPittAction));

    public void FlashTeleportTo(HexPoint thisPoint) =>
        character.Abilities.Frame.Begin(Monsters.FlashTeleportToPoint(thisPoint), nameof(MonsterSpecials.FlashTeleportToPoint));

    // The skulls and the circle strike with the basic attack's damage, whatever slot was used last.

    public void FireballOfBloodAt(HexPoint attackPoint, int numberOfSkulls) =>
        character.Abilities.Frame.Begin(BasicAttackSlot, Casters.FireFireballOfBloodAt(attackPoint, numberOfSkulls), nameof(CasterSpecials.FireFireballOfBloodAt));

    public void CircleOfEarthquakeAt() =>
        character.Abilities.Frame.Begin(BasicAttackSlot, Casters.CircleOfEarthquakeAttack(), nameof(CasterSpecials.CircleOfEarthquakeAttack));
}
