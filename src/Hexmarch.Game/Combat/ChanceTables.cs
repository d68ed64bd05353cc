using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;
using static Hexmarch.Game.Combat.AttackKind;

namespace Hexmarch.Game.Combat;

/// <summary>
/// The chances to hit, dodge and block, each a starting value and a table of modifiers. A row names the attacks it
/// touches and gives its value, or none when it does not apply; rows are added in order. A row that floors the
/// chance at 0 for an attack does so right after it applied, so the rows after it may still take it below.
/// Every chance is a whole percentage.
/// </summary>
public static class ChanceTables
{
    sealed record Term(AttackKind Kinds, Func<Blow, int?> Value, AttackKind FloorsAtZero = 0);

    static int? If(bool holds, int value) => holds ? value : null;

    /// <summary>Elevation, attacker's height (rows) against the defender's (columns): low, high, higher.</summary>
    static readonly int[,] MeleeHeight = { { 0, -10, -15 }, { 10, 0, -10 }, { 15, 10, 0 } };

    // Shots and spells feel height half as much; half of 15 is taken as 10.
    static readonly int[,] ShotHeight = { { 0, -5, -10 }, { 5, 0, -5 }, { 10, 5, 0 } };

    /// <summary>0 low (flat or lowered), 1 high, 2 higher.</summary>
    public static int HeightClass(int elevation) => elevation is 1 or 2 ? elevation : 0;

    static int Height(int[,] table, Blow b) =>
        table[HeightClass(b.AttackerCell.terrainElevationValue), HeightClass(b.DefenderCell.terrainElevationValue)];

    // Only medium rain spoils the aim; light rain is too little, and in a downpour everyone fights half-blind alike.
    static bool RainSpoilsAim(Blow b) => b.RainIntensity == 2 && !b.A.HasThisAmulet(Amulet.RainWard);

    static int? EarlyDays(Blow b) => b.Difficulty == 0 && b.Day <= 3
        ? b.Attacker.typeOfCharacterControl switch { TypeOfCharacterObject.player => 15, TypeOfCharacterObject.enemy => -10, _ => 0 }
        : null;

    static readonly Term[] HitTerms =
    [
        new(Melee, b => If(b.AttackerStatus.turnsInvisible > 0, b.A.Tuning.GetRogueInvisibleHitChanceBonus())),
        new(Melee | Ranged, EarlyDays),
        new(Any, b => If(b.A.HasTrait(Trait.Marksman), 5)),
        new(Any, b => b.A.HasThisAmulet(Amulet.Fellowship) ? 10 * b.Around.NumberOfFriendlyCharactersNextTo(b.Attacker.myPoint) : null),
        new(Any, b => If(b.A.HasThisAmulet(Amulet.BeastBane) && (b.D.Kind.IsBeast() || b.D.Kind.IsScorpion()), 20)),
        new(Any, b => If(b.A.HasThisAmulet(Amulet.UndeadBane) && (b.D.Kind.IsUndead() || b.D.Kind.IsVampire()), 20)),
        new(Any, b => If(b.A.HasBlessing(Blessing.Accuracy), 10)),
        new(Any, b => If(b.AttackerStatus.strengthOfBloodCounter > 0, b.A.Tuning.GetVampStrengthOfBloodHitChance())),
        new(Melee, b => If(b.DefenderStatus.turnsMarkedFromRogue > 0, b.A.Tuning.GetRogueMarkTargetBonusHitChance())),
        new(Any, b => If(b.Defender.Traits.turnsUnderInattentive > 0, 30)),
        new(Any, b => b.HolyLightUnderAttacker is { } level ? b.A.Tuning.GetPaladinHolyLightHitChanceBonus(level) : null),
        new(Melee, b => If(RainSpoilsAim(b), -15)),
        new(Ranged | Magic, b => If(RainSpoilsAim(b), -20)),
        new(Any, b => b.AttackerCell.IsEntanglingRoot() ? -b.AttackerCell.Features.GetNegativeHitChanceEntanglingRoots() : null),
        new(Melee, b => Height(MeleeHeight, b)),
        new(Shots | Magic, b => Height(ShotHeight, b)),
        // The attacker's own skill with ice sets how much the ice under the defender hampers it.
        new(Any, b => b.DefenderCell.isGacialGround() ? -b.A.Tuning.GetNegativeBonusGlacialGround() : null),
        new(Melee, b => b.BarricadeLevel is { } level ? -b.D.Tuning.GetBarricadeNegativeHitChanceBonus(level) : null),
        new(Any, b => If(b.A.HasTrait(Trait.ShakyHands), -5)),
    ];

    static readonly Term[] DodgeTerms =
    [
        new(Any, b => If(b.D.HasTrait(Trait.Nimble), 5)),
        new(Melee | Ranged | Magic, b => If(b.D.HasThisAmulet(Amulet.Evasion), 20)),
        new(Any, b => If(b.D.HasBlessing(Blessing.Haste), 10)),
        new(Any, b => If(b.DefenderStatus.isBatForm, b.D.Tuning.GetVampBatFormDodgeChanceBonus())),
        new(Melee | Ranged, b => If(b.DefenderStatus.turnsBlinded > 0, -b.A.Tuning.GetRogueBlindingPowderDodgePenalty())),
        new(Melee | Shots, b => If(b.DefenderInShieldForm, -b.D.Tuning.GetPaladinShieldFormDodgePenalty())),
        new(Any, b => b.DefenderCell.IsEntanglingRoot() ? -b.DefenderCell.Features.GetNegativeDodgeEntanglingRoots() : null),
        new(Any, b => b.EnlightenedUnderDefender is { } level ? b.D.Tuning.GeEnlightAreaDodgeChanceBonus(level) : null),
        // Up close the ice hampers by its caster's skill, at range by the defender's own.
        new(Melee, b => b.DefenderCell.isGacialGround() ? -GlacialCaster(b).Tuning.GetNegativeBonusGlacialGround() : null),
        new(Shots | Magic, b => b.DefenderCell.isGacialGround() ? -b.D.Tuning.GetNegativeBonusGlacialGround() : null,
            FloorsAtZero: Unstoppable | Magic),
        new(Any, b => If(b.Defender.Traits.turnsUnderRecklessEffect > 0, -5), FloorsAtZero: Unstoppable | Magic),
        // Against spells the shield's weight tells last, after the floors.
        new(Magic, b => If(b.DefenderInShieldForm, -b.D.Tuning.GetPaladinShieldFormDodgePenalty())),
    ];

    static readonly Term[] BlockTerms =
    [
        new(Any, b => If(b.D.HasBlessing(Blessing.Bulwark), 15)),
        new(Any, b => b.EnlightenedUnderDefender is { } level ? b.D.Tuning.GeEnlightAreaBlockChanceBonus(level) : null),
        new(Melee, b => If(b.DefenderInShieldForm, b.D.Tuning.GetPaladinShieldFormBlockBonus())),
        new(Ranged, b => If(b.DefenderInShieldForm, b.D.Tuning.GetPaladinShieldFormBlockProjectileBonus())),
        new(Any, b => If(b.DefenderStatus.turnsMarkedFromRogue > 0, -b.A.Tuning.GetRogueMarkedBlockNegativeBonus())),
    ];

    // Ice whose caster is no longer known hampers as the defender's own skill would.
    static CharStats GlacialCaster(Blow b) => b.DefenderCell.Effects.Owner(Map.GroundEffect.GlacialGround) ?? b.D;

    /// <summary>The attacker's chance to hit; distance and cover change nothing.</summary>
    public static int HitChance(Blow blow, AttackKind kind) => Apply(blow.A.Totals.GetTotalHitChance(), HitTerms, blow, kind);

    /// <summary>What a hit chance has beyond 100 comes off the defender's dodge and block.</summary>
    public static int Excess(int hitChance) => hitChance > 100 ? hitChance - 100 : 0;

    public static int DodgeChance(Blow blow, AttackKind kind, int excess) =>
        Apply(blow.D.Totals.GetTotalDodgeChance() - excess, DodgeTerms, blow, kind);

    /// <summary>Blows are blocked by the melee block, shots by the projectile block; spells are never blocked.</summary>
    public static int BlockChance(Blow blow, AttackKind kind, int excess)
    {
        var totals = blow.D.Totals;
        var start = kind == Melee ? totals.GetTotalBlockChance() : totals.GetTotalBlockProjectileChance();
        return Apply(start - excess, BlockTerms, blow, kind);
    }

    static int Apply(int start, Term[] terms, Blow blow, AttackKind kind)
    {
        var value = start;
        foreach (var term in terms)
        {
            if ((term.Kinds & kind) == 0 || term.Value(blow) is not { } change) continue;
            value += change;
            if ((term.FloorsAtZero & kind) != 0 && value < 0) value = 0;
        }
        return value;
    }
}
