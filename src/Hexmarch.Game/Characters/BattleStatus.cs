using Hexmarch.Engine.Hex;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Characters;

/// <summary>
/// Per-battle counters and statuses of a character, counted down at its turn start, and the cells on which it
/// created timed ground effects (the cells hold the timers; these lists only say which cells it advances).
/// </summary>
public sealed class BattleStatus(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>Turns until ability slot 0 to 3 can be used again.</summary>
    public int ability1Cooldown, ability2Cooldown, ability3Cooldown, ability4Cooldown;

    public int battleRoarCounter;
    public int battleRoarLevel;

    /// <summary>Turns left of the warrior's rage; its after-glow shows while it lasts.</summary>
    public int battleRageCounter;
    public int fireAuraCounter, fireAuraPower;
    public int glacialShieldCounter, glacialShieldPower;

    /// <summary>Turns left of the half-vampire's strength of blood; adds to the action points.</summary>
    public int strengthOfBloodCounter;

    /// <summary>Loses 1 health at each turn start until a bandage is used; outlasts a battle.</summary>
    public bool isBleeding;

    /// <summary>A player hero has been held at 1 health once.</summary>
    public bool isNearDeath;
    public int turnsStunned;
    public int numberOfKills;

    /// <summary>Action points taken off at the next turn start.</summary>
    public int staggeringPoints;
    public bool wasConjured;
    public int turnsConjured;
    public bool hasMountedScorpio;

    /// <summary>One action point less per turn.</summary>
    public bool hasShieldForm;
    public bool isBatForm;
    public int turnsInvisible;
    public int turnsMarkedFromRogue;
    public int turnsBlinded;

    /// <summary>Cleared by the resets; nothing else uses it.</summary>
    public int turnsDrunk;
    public int turnsWithFear, turnsFrozen, turnsPoisoned;
    public int turnsWithMagicShield;

    /// <summary>Full and remaining power of the magic shield; hits go to it while both are above 0.</summary>
    public int magicShieldPower, currentMagicShieldPower;

    /// <summary>Abilities used in a row.</summary>
    public readonly List<int> consecutiveAbilities = [];

    /// <summary>Kills since this character's last turn start.</summary>
    public int consecutiveKills;

    /// <summary>Retry counter of the NPC behaviour.</summary>
    public int howTimesLoopedTryingAction;

    /// <summary>The special the NPC behaviour chose.</summary>
    public int abilityThatWillUse;
    public int currentMinionsSpawned;
    public int maxSpawnLimit = 10;
    public int turnsOnBattle;
    public int wickedSwordCharge, wickedJavelinPower;

    /// <summary>Scratch counter of the enemy behaviour.</summary>
    public int currentCounterTempVar;
    public int currentSpawnerTimer;

    // Cells on which this character created timed ground effects.
    public readonly List<HexPoint> pointsWithFlame = [];
    public readonly List<HexPoint> pointsWitGlacialGround = [];
    public readonly List<HexPoint> pointsWithIceSpikeGround = [];
    public readonly List<HexPoint> pointsWithHolyLightGround = [];
    public readonly List<HexPoint> pointsWithEnlightnedAreaGround = [];
    public readonly List<HexPoint> pointsWithRitualGround = [];
    public readonly List<HexPoint> pointsWithCircleOfDeathGround = [];

    public void IncrementTurnsOnBattle() => turnsOnBattle++;

    public void IncreaseCurrentCounterTempVar() => currentCounterTempVar++;

    public bool HasModifierOnBaseAttack() => battleRageCounter > 0;

    public bool HasAttackFromSkills() => battleRoarCounter > 0;

    // The rage multiplies the basic attack's range; the tooltip shows what it adds at the low and the high end of the blow.
    public int GetAttackFromModifierMin() => battleRageCounter > 0 ? RageBonus(Stats.Abilities.GetMinDamageOfCurrentAbility(0)) : 0;

    public int GetAttackFromModifierMax() => battleRageCounter > 0 ? RageBonus(Stats.Abilities.GetMaxDamageOfCurrentAbility(0)) : 0;

    // The roar adds the same to every blow.
    public int GetAttackFromSkillsMin() => battleRoarCounter > 0 ? Stats.Tuning.GetBattleRoarAttackAccordingToValue(battleRoarLevel) : 0;

    public int GetAttackFromSkillsMax() => GetAttackFromSkillsMin();

    CharStats Stats => character.Stats;

    // The same sum as the blow itself: a blow of less than 2 counts as 1, and the raged blow is rounded as a whole,
    // halves to even, so the tooltip never differs from the blow by the rounding.
    int RageBonus(int damage)
    {
        var blow = damage < 2 ? 1 : damage;
        return (int)MathF.Round(blow * Stats.Tuning.GetBattleRageValue()) - blow;
    }
}
