using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Combat;

/// <summary>
/// What a landed blow adds up from: the defender's armour against blows and against spells, the attacker's
/// power of the moment, and the multipliers that come last. Each row gives its value, or none when it does not apply.
/// </summary>
public static class DamageTables
{
    static int? If(bool holds, int value) => holds ? value : null;

    static float? If(bool holds, float value) => holds ? value : null;

    static bool Reckless(CharacterObject c) => c.Traits.turnsUnderRecklessEffect > 0;

    static bool Vicious(CharacterObject c) => c.Traits.turnsUnderVicousEffect > 0;

    /// <summary>Armour against blows, on top of the defender's total armour.</summary>
    public static readonly Func<Blow, int?>[] ArmourTerms =
    [
        b => b.DefenderStatus.hasMountedScorpio && b.D.Tuning.GetMountedScorpioBonus() > 0 ? b.D.Tuning.GetMountedScorpioBonus() : null,
        b => b.BarricadeLevel is { } level ? b.D.Tuning.GetBarricadeArmorBonus(level) : null,
        b => If(b.DefenderInShieldForm, b.D.Tuning.GetPaladinShieldFormArmorBonus()),
        b => If(b.D.HasThisAmulet(Amulet.IronSkin), 3),
        b => If(b.Around.IsCharacterInForest(b.Defender), 2),
        b => b.Around.IsCharacterInSpecialForest(b.Defender) ? b.Around.GetCurrentSpecialForestLevel(b.Defender.myPoint) + 3 : null,
        b => If(b.DefenderStatus.battleRageCounter > 0, b.D.Tuning.GetBattleRageDefenseValue()),
        b => If(b.DefenderStatus.glacialShieldCounter > 0, b.D.Tuning.GetGlacialShieldArmorBonus(b.DefenderStatus.glacialShieldPower)),
        b => If(Reckless(b.Defender), -4),
        b => If(b.D.HasBlessing(Blessing.Shelter), 2),
        b => If(b.DefenderStatus.turnsMarkedFromRogue > 0, -b.A.Tuning.GetRogueMarkedArmorNegativeBonus()),
    ];

    /// <summary>Armour against spells, on top of the defender's total magic armour.</summary>
    public static readonly Func<Blow, int?>[] MagicArmourTerms =
    [
        b => If(b.Around.IsCharacterInForest(b.Defender), 1),
        b => b.Around.IsCharacterInSpecialForest(b.Defender) ? b.Around.GetCurrentSpecialForestLevel(b.Defender.myPoint) + 2 : null,
        b => If(b.DefenderStatus.glacialShieldCounter > 0, b.D.Tuning.GetGlacialShieldMagicArmorBonus(b.DefenderStatus.glacialShieldPower)),
        b => If(Reckless(b.Defender), -4),
        b => If(b.D.HasBlessing(Blessing.Shelter), 3),
        b => If(b.DefenderInShieldForm, b.D.Tuning.GetPaladinShieldFormMagicArmorBonus()),
    ];

    // The power a character has at the moment beyond its totals: its amulets, its ground, its buffs and its mood.

    static bool OnIcyOrScorchedGround(CharacterObject c) => c.mapGenerator.Grid.Cells[c.myPoint].IsIcyOrScourged();

    static bool NoOtherHeroWithin3(CharacterObject c) => !c.mapGenerator.Surroundings.HasFriendlyCharactersNearUpToRange(c.myPoint, 3);

    /// <summary>Added to the attack power of a blow.</summary>
    public static readonly Func<CharacterObject, int?>[] PowerTerms =
    [
        c => If(c.Stats.HasThisAmulet(Amulet.Spellblade), c.Stats.Totals.GetTotalMagicAttackPower()),
        c => If(c.Status.battleRoarCounter > 0, c.Stats.Tuning.GetBattleRoarAttackAccordingToValue(c.Status.battleRoarLevel)),
        c => If(c.Status.strengthOfBloodCounter > 0, c.Stats.Tuning.GetVampStrengthOfBloodAttackPower()),
        c => If(c.Stats.HasThisAmulet(Amulet.Elements) && OnIcyOrScorchedGround(c), 5),
        c => If(c.Stats.HasThisAmulet(Amulet.LoneWolf) && NoOtherHeroWithin3(c), 4),
        c => If(c.Stats.HasBlessing(Blessing.Strength), 4),
        c => If(Vicious(c), 3),
    ];

    /// <summary>Added to the magic power of a spell; also what the ability tooltip and the healer's shield call extra power.</summary>
    public static readonly Func<CharacterObject, int?>[] MagicPowerTerms =
    [
        c => If(c.Stats.HasThisAmulet(Amulet.Spellblade), c.Stats.Totals.GetTotalAttackPower()),
        c => If(c.Status.fireAuraCounter > 0, c.Stats.Tuning.GetFireAuraBonusModifier(c.Status.fireAuraPower)),
        c => If(c.Stats.HasThisAmulet(Amulet.Elements) && OnIcyOrScorchedGround(c), 5),
        c => If(c.Stats.HasThisAmulet(Amulet.LoneWolf) && NoOtherHeroWithin3(c), 4),
        c => If(c.Stats.HasBlessing(Blessing.Arcana), 4),
        c => If(Vicious(c), 3),
    ];

    /// <summary>The last multipliers of every blow and spell, each truncated to a whole number as it is applied.</summary>
    public static readonly Func<Blow, float?>[] Multipliers =
    [
        b => If(Blow.IsPlayer(b.Attacker) && b.A.HasTrait(Trait.Berserker) && b.Around.IsSurroundedByNumberOfEnemies(b.Attacker.myPoint, 3), 1.5f),
        b => If(Blow.IsPlayer(b.Attacker) && b.A.HasTrait(Trait.Comrade) && b.Around.HasFriendlyCharactersNextTo(b.Attacker.myPoint), 1.2f),
        b => If(b.A.HasThisAmulet(Amulet.PoisonWard), 1.5f),
        b => b.HolyLightUnderAttacker is { } level ? 1f + b.A.Tuning.GetPaladinHolyLightDMGBonus(level) : null,
    ];

    public static int Sum<T>(Func<T, int?>[] terms, T subject)
    {
        var sum = 0;
        foreach (var term in terms) sum += term(subject) ?? 0;
        return sum;
    }
}
