using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Combat.AttackKind;

namespace Hexmarch.Game.Combat;

/// <summary>
/// The arithmetic of a blow: whether an attack lands, whether it is critical and how hard it strikes. The
/// resolutions are asked of the attacker, the damage values and the critical roll of the one being hit; both are
/// handed the two characters. Apart from the draws nothing here changes the map or a record.
/// </summary>
public sealed class CombatRules(CharacterObject character, IRandom random)
{
    readonly CharacterObject character = character;
    readonly IRandom random = random;

    const int LuckyOneIn = 10;

    // Resolutions. The draws come in this order: luck (only against a lucky defender), hit, dodge (only after a
    // hit), block (only after a failed dodge).

    public AttackOutcome ResolveBattleMeleeAttack(CharacterObject attacker, CharacterObject defender) =>
        Resolve(new Blow(attacker, defender), Melee);

    /// <summary>The distance to the target changes nothing; callers pass it all the same.</summary>
    public AttackOutcome ResolveBattleRangedAttack(CharacterObject attacker, CharacterObject defender, int targetDistance) =>
        Resolve(new Blow(attacker, defender), Ranged);

    /// <summary>Luck cannot turn the unstoppable shot away.</summary>
    public AttackOutcome ResolveBattleRangedAttackUnstoppableShot(CharacterObject attacker, CharacterObject defender) =>
        Resolve(new Blow(attacker, defender), Unstoppable);

    /// <summary>A spell is never blocked. The kind of spell changes nothing.</summary>
    public AttackOutcome ResolveBattleMagicAttack(CharacterObject attacker, CharacterObject defender, int typeOfMagicAttack) =>
        Resolve(new Blow(attacker, defender), Magic);

    AttackOutcome Resolve(Blow blow, AttackKind kind)
    {
        if (kind != Unstoppable && blow.D.HasTrait(Trait.Lucky) && random.OneIn(LuckyOneIn)) return AttackOutcome.avoided;
        // A rogue's poisoned shot finds no flesh in a tower or a pit.
        if (kind == Ranged && blow.A.currentClass == (int)CharClass.Rogue && blow.Attacker.abilityUsed == 3
            && (blow.D.Kind.IsATower() || blow.D.Kind.IsSpawner()))
            return AttackOutcome.block;

        var hitRoll = random.Range(0, 100);
        var hitChance = ChanceTables.HitChance(blow, kind);
        if (hitRoll >= hitChance) return AttackOutcome.miss;
        var excess = ChanceTables.Excess(hitChance);

        // Stunned or frozen, a defender takes what comes.
        var dodgeRoll = random.Range(0, 100);
        if (dodgeRoll < ChanceTables.DodgeChance(blow, kind, excess) && !blow.DefenderStunnedOrFrozen) return AttackOutcome.dodge;
        if (kind == Magic) return AttackOutcome.hit;

        var blockRoll = random.Range(0, 100);
        if (blockRoll < ChanceTables.BlockChance(blow, kind, excess) && !blow.DefenderStunnedOrFrozen) return AttackOutcome.block;
        return AttackOutcome.hit;
    }

    /// <summary>One draw against the attacker's critical chance and the bonus of the blow; the defender is not consulted.</summary>
    public bool AttackWillBeCriticalHit(CharStats attacker, CharStats defender, int bonusCriticalChance)
    {
        var chance = bonusCriticalChance + attacker.Totals.GetTotalCriticalHitChance();
        if (attacker.HasTrait(Trait.Precise)) chance += 5;
        if (attacker.HasThisAmulet(Amulet.KeenEdge)) chance += 10;
        if (attacker.HasThisAmulet(Amulet.Assassin)) chance += 20;
        if (attacker.HasBlessing(Blessing.Precision)) chance += 10;
        return random.Range(0, 100) < chance;
    }

    // Damage. Every blow deals at least 1.

    /// <summary>The damage of a physical blow, asked of the one being hit.</summary>
    public int GetAttackValue(bool willBeCriticalAttack, CharacterObject attacker, CharacterObject defender)
    {
        var blow = new Blow(attacker, defender);
        var a = blow.A;
        var armour = blow.D.Totals.GetTotalArmor() + DamageTables.Sum(DamageTables.ArmourTerms, blow);

        var ability = attacker.abilityUsed;
        var min = AtLeastOne(a.Abilities.GetMinDamageOfCurrentAbility(ability));
        var max = AtLeastOne(a.Abilities.GetMaxDamageOfCurrentAbility(ability));
        if (blow.AttackerStatus.battleRageCounter > 0)
        {
            var rage = a.Tuning.GetBattleRageValue();
            min = (int)MathF.Round(min * rage);
            max = (int)MathF.Round(max * rage);
        }
        max += UnderdogBonus(blow);
        if (Blow.IsPlayer(attacker) && a.currentClass == (int)CharClass.HalfVampire && blow.DefenderStatus.isBleeding)
            max += a.Tuning.GetHalfVampBleedingMaxDamage();
        var roll = random.Range(min, max + 1);

        var power = a.Totals.GetTotalAttackPower() + DamageTables.Sum(DamageTables.PowerTerms, attacker);
        // A loner beside another hero holds back half its strength.
        if (a.HasTrait(Trait.Loner) && Blow.IsPlayer(attacker) && blow.Around.HasFriendlyCharactersNextTo(attacker.myPoint))
            power -= power / 2;
        var value = power >= 0 ? roll + power : roll;
        return Finish(blow, value, armour, willBeCriticalAttack, armourFloorsAtZero: true);
    }

    /// <summary>
    /// The damage of a spell, asked of the one being hit. Magic armour below 0 makes it hurt more. A glacial
    /// shield's <paramref name="shieldBite"/> strikes with the shield's fixed bite instead of a spell's range.
    /// </summary>
    public int GetMagicAttackValue(bool willBeCriticalAttack, CharacterObject attacker, CharacterObject defender, bool shieldBite = false)
    {
        var blow = new Blow(attacker, defender);
        var a = blow.A;
        var armour = blow.D.Totals.GetTotalMagicArmor() + DamageTables.Sum(DamageTables.MagicArmourTerms, blow);

        int min, max;
        var status = blow.AttackerStatus;
        // Only the shield's own bite has the fixed damage: the wizard's spells under it keep their own ranges.
        if (shieldBite)
            min = max = a.Tuning.GetGlacialShieldOnHitDamage(status.glacialShieldPower);
        else
        {
            min = AtLeastOne(a.Abilities.GetMinDamageOfCurrentAbility(attacker.abilityUsed));
            max = AtLeastOne(a.Abilities.GetMaxDamageOfCurrentAbility(attacker.abilityUsed));
        }
        max += UnderdogBonus(blow);
        var roll = random.Range(min, max + 1);

        var power = a.Totals.GetTotalMagicAttackPower() + DamageTables.Sum(DamageTables.MagicPowerTerms, attacker);
        if (a.HasTrait(Trait.Loner)) power -= power / 2;
        var value = roll + Math.Max(power, 0);
        if (a.currentClass == (int)CharClass.IceWizard && attacker.abilityUsed == 3 && blow.DefenderCell.isGacialGround()) value *= 2;
        return Finish(blow, value, armour, willBeCriticalAttack, armourFloorsAtZero: false);
    }

    /// <summary>
    /// The power this character adds to its spells at the moment beyond its magic power, never below 0;
    /// <paramref name="hasExtraPunch"/> tells whether anything added to it.
    /// </summary>
    public int GetTotalMagicPowerToBeAdded(out bool hasExtraPunch)
    {
        hasExtraPunch = false;
        var sum = 0;
        foreach (var term in DamageTables.MagicPowerTerms)
        {
            if (term(character) is not { } value) continue;
            hasExtraPunch = true;
            sum += value;
        }
        if (character.Stats.HasTrait(Trait.Loner)) sum -= sum / 2;
        return Math.Max(sum, 0);
    }

    static int AtLeastOne(int damage) => damage < 2 ? 1 : damage;

    /// <summary>An outnumbered hero with the underdog's heart may strike 4 harder.</summary>
    static int UnderdogBonus(Blow blow) =>
        Blow.IsPlayer(blow.Attacker) && blow.A.HasTrait(Trait.Underdog) && blow.Around.PlayerInInferiorNumber() ? 4 : 0;

    /// <summary>The common end of blows and spells: the critical, the crowd around a claustrophobe, armour, multipliers.</summary>
    static int Finish(Blow blow, int value, int armour, bool critical, bool armourFloorsAtZero)
    {
        if (critical)
        {
            var factor = blow.A.Totals.GetTotalCriticalDamage() + (blow.A.HasThisAmulet(Amulet.KeenEdge) ? 0.5f : 0f);
            value = (int)MathF.Round(value * factor);
        }
        if (Blow.IsPlayer(blow.Defender) && blow.D.HasTrait(Trait.Claustrophobic)
            && blow.Around.IsCharacterPlayerSurroundedByEnemiesNumber(blow.Defender, 2, out var enemies))
            value += enemies;
        value -= armourFloorsAtZero ? Math.Max(armour, 0) : armour;
        value = AtLeastOne(value);
        foreach (var multiplier in DamageTables.Multipliers)
            if (multiplier(blow) is { } factor) value = (int)(value * factor);
        return value;
    }

    // Geometry shared by the attack and move sequences.

    /// <summary>The side of <paramref name="pointA"/> through which <paramref name="pointB"/> touches it; 0 when they are not neighbours.</summary>
    public int GetDirectionOfTheMovementBetweenTwoPoins(HexPoint pointA, HexPoint pointB) => DirectionCode(pointA, pointB);

    public static int DirectionCode(HexPoint pointA, HexPoint pointB) => (int)(pointA.DirectionTo(pointB) ?? HexDirection.NorthEast);

    /// <summary>The handle above the end of an arched flight, a <paramref name="divisionFactor"/>-th of its length up.</summary>
    public Vector2 GetFirstBezierPoint(Vector2 vector1, Vector2 vector2, float divisionFactor) =>
        vector2 + new Vector2(0f, Vector2.Distance(vector1, vector2) / divisionFactor);

    /// <summary>The handle above the start of an arched flight.</summary>
    public Vector2 GetSecondBezierPoint(Vector2 vector1, Vector2 vector2, float divisionFactor) =>
        vector1 + new Vector2(0f, Vector2.Distance(vector1, vector2) / divisionFactor);
}
