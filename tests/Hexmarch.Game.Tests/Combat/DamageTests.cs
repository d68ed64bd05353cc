/*
 * Checks how one scripted roll becomes the damage of a blow or a spell through range, power,
 * armour, multipliers and the floor of 1. Blow and Spell feed a single draw to CombatRules and
 * then check that it was used. Fresh sets up a pair without power or armour before each test and
 * each case of the damage tables, so what a case changes is what moves its damage away from the
 * plain result.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Combat;

/// <summary>
/// A plain hero strikes a plain enemy. The damage roll is scripted; a draw outside the range the rules ask for
/// fails the test, so each script also pins the range.
/// </summary>
public sealed class DamageTests : IDisposable
{
    readonly Arena arena = new();
    CharacterObject attacker = null!;
    CharacterObject defender = null!;

    public DamageTests() => Fresh();

    void Fresh()
    {
        arena.Clear();
        attacker = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        defender = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East));
        // A blow of exactly the roll: no power, no armour.
        attacker.Stats.attackPower = attacker.Stats.magicPower = 0;
        defender.Stats.defenseRating = defender.Stats.magicDefenseRating = 0;
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Sets the range of slot 0, the one a fresh attacker uses. Slots count from 0 and the fields
    /// from 1: slot 2 reads ability3 and slot 3 reads ability4.
    /// </summary>
    void Range(int min, int max)
    {
        attacker.Stats.ability1MinDamage = min;
        attacker.Stats.ability1MaxDamage = max;
    }

    /// <summary>
    /// The critical is passed in rather than rolled, so the damage roll is the one draw. A draw
    /// left over would mean that the rules never rolled, and the value would prove nothing about
    /// the range.
    /// </summary>
    int Blow(int roll, bool critical = false)
    {
        var script = new DrawScript(roll);
        var value = new CombatRules(defender, script).GetAttackValue(critical, attacker, defender);
        Assert.Equal(0, script.Left);
        return value;
    }

    /// <summary>
    /// Works as Blow does on the magic side; shieldBite asks for the strike of the attacker's
    /// glacial shield instead of the spell in use.
    /// </summary>
    int Spell(int roll, bool critical = false, bool shieldBite = false)
    {
        var script = new DrawScript(roll);
        var value = new CombatRules(defender, script).GetMagicAttackValue(critical, attacker, defender, shieldBite);
        Assert.Equal(0, script.Left);
        return value;
    }

    /// <summary>
    /// The low end gives 3 + 2 - 1 = 4 and the high end 5 + 2 - 1 = 6.
    /// </summary>
    [Fact]
    public void A_blow_rolls_between_its_ability_range_both_ends_included_adds_power_and_loses_armour()
    {
        Range(3, 5);
        attacker.Stats.attackPower = 2;
        defender.Stats.defenseRating = 1;
        Assert.Equal(4, Blow(3));
        Assert.Equal(6, Blow(5));
    }

    /// <summary>
    /// The floor holds twice. A range of 0 to 0 must still accept a draw of 1, so the range is
    /// lifted before the roll; and 4 less armour 9 would be -5, so the result is lifted after it.
    /// </summary>
    [Fact]
    public void Every_blow_and_spell_deals_at_least_1_whatever_its_range_and_the_armour()
    {
        Range(0, 0);
        Assert.Equal(1, Blow(1));
        Assert.Equal(1, Spell(1));
        defender.Stats.defenseRating = defender.Stats.magicDefenseRating = 9;
        Range(4, 4);
        Assert.Equal(1, Blow(4));
        Assert.Equal(1, Spell(4));
    }

    /// <summary>
    /// Armour of -3 counts as 0 for the blow, while the spell subtracts it as it is: 4 + 3 = 7.
    /// </summary>
    [Fact]
    public void Armour_below_0_does_not_raise_a_blow_but_magic_armour_below_0_raises_a_spell()
    {
        Range(4, 4);
        defender.Stats.defenseRating = defender.Stats.magicDefenseRating = -3;
        Assert.Equal(4, Blow(4));
        Assert.Equal(7, Spell(4));
    }

    /// <summary>
    /// The multiplier is 1.5: 5 gives 7.5 and goes up to 8, 7 gives 10.5 and goes down to 10, 4
    /// gives an exact 6. Rounding halves up would make the second 11.
    /// </summary>
    [Theory]
    [InlineData(5, 8)]
    [InlineData(7, 10)]
    [InlineData(4, 6)]
    public void A_critical_multiplies_and_rounds_halves_to_the_even_number(int damage, int critical)
    {
        Range(damage, damage);
        Assert.Equal(critical, Blow(damage, critical: true));
        Assert.Equal(critical, Spell(damage, critical: true));
    }

    /// <summary>
    /// The multiplier becomes 1.5 + 0.5 = 2, so 4 turns into 8 where a plain critical gives 6.
    /// </summary>
    [Fact]
    public void The_keen_edge_adds_half_to_the_critical_multiplier()
    {
        Range(4, 4);
        arena.Wear(attacker, Amulet.KeenEdge);
        Assert.Equal(8, Blow(4, critical: true));
    }

    /// <summary>
    /// The draws test the scaled ends: a low end of 5 would refuse the 4, and a high end of 7 would
    /// refuse the 8.
    /// </summary>
    [Fact]
    public void Battle_rage_scales_both_ends_of_the_range_rounding_halves_to_even()
    {
        // 3 and 5 times 1.5: 4.5 goes to 4, 7.5 to 8.
        Range(3, 5);
        attacker.Status.battleRageCounter = 1;
        Assert.Equal(4, Blow(4));
        Assert.Equal(8, Blow(8));
    }

    [Fact]
    public void An_ice_wizards_third_ability_strikes_twice_as_hard_on_ice_before_the_critical()
    {
        attacker.Stats.currentClass = (int)CharClass.IceWizard;
        attacker.abilityUsed = 3;
        attacker.Stats.ability4MinDamage = attacker.Stats.ability4MaxDamage = 4;
        Assert.Equal(4, Spell(4));
        // Ice under the defender doubles 4 to 8, and the critical makes that 12. The change of
        // class below leaves ice and slot as they are, so the fall back to 4 shows that the
        // doubling belongs to the ice wizard.
        arena.Cell(defender.myPoint).Effects.Lay(GroundEffect.GlacialGround, 2, owner: attacker.Stats);
        Assert.Equal(8, Spell(4));
        Assert.Equal(12, Spell(4, critical: true));
        attacker.Stats.currentClass = (int)CharClass.FireWizard;
        Assert.Equal(4, Spell(4));
    }

    [Fact]
    public void A_glacial_shield_strikes_back_with_its_own_fixed_bite_while_the_wizards_spells_keep_their_range()
    {
        // The shield stays up for both spells below, so the flag alone decides between its bite
        // and the 10 to 20 of slot 2.
        attacker.abilityUsed = 2;
        attacker.Status.glacialShieldCounter = 1;
        attacker.Status.glacialShieldPower = 3;
        attacker.Stats.ability3MinDamage = 10;
        attacker.Stats.ability3MaxDamage = 20;
        var bite = attacker.Stats.Tuning.GetGlacialShieldOnHitDamage(3);
        Assert.Equal(bite, Spell(bite, shieldBite: true));
        // The script fails a draw outside 10 to 20, so the spell is rolled on its own range.
        Assert.Equal(17, Spell(17));
    }

    /// <summary>
    /// The blow rolls 20, so a case's armour is 20 less its damage: forest gives 2, the level 2
    /// special tree 5. Reckless and marked start from a rating of 5 and still end at 19, so those
    /// states take 4 of the 5 away.
    /// </summary>
    [Fact]
    public void Armour_adds_up_from_the_defenders_ground_shield_and_state()
    {
        (string Case, Action<WalkableCell> Change, int Damage)[] cases =
        [
            ("plain", _ => { }, 20),
            ("forest", cell => cell.typeOfTile = WalkableCell.TileType.Forest, 18),
            ("special tree 2", cell => { cell.typeOfTile = WalkableCell.TileType.SpecialTree; cell.currentNumberOfObject = 2; }, 15),
            ("iron skin", _ => arena.Wear(defender, Amulet.IronSkin), 17),
            ("blessed shelter", _ => defender.Stats.blessings.Add(Blessing.Shelter), 18),
            ("reckless", _ => { defender.Stats.defenseRating = 5; defender.Traits.turnsUnderRecklessEffect = 1; }, 19),
            ("raging", _ => defender.Status.battleRageCounter = 1, 18),
            ("glacial shield 1", _ => { defender.Status.glacialShieldCounter = 1; defender.Status.glacialShieldPower = 1; }, 17),
            ("marked by a skilled rogue", _ => { defender.Stats.defenseRating = 5; attacker.Stats.ability3Level = 2; defender.Status.turnsMarkedFromRogue = 1; }, 19),
            ("paladin's shield", _ => { defender.Stats.currentClass = (int)CharClass.Paladin; defender.Status.hasShieldForm = true; }, 18),
            ("barricade 2 facing the attacker", cell =>
            {
                // West is the side of the defender's cell that looks at the attacker; a barricade
                // there absorbs 3, and the one on the far side nothing.
                cell.hasBarricade[(int)HexDirection.West] = true;
                cell.barricadeLevels[(int)HexDirection.West] = 2;
            }, 17),
            ("barricade on the far side", cell =>
            {
                cell.hasBarricade[(int)HexDirection.East] = true;
                cell.barricadeLevels[(int)HexDirection.East] = 2;
            }, 20),
            ("mounted scorpio", _ => { defender.Stats.ability2Level = 2; defender.Status.hasMountedScorpio = true; }, 18),
        ];
        foreach (var (name, change, damage) in cases)
        {
            // The lambdas read the attacker and defender fields when they run, not when the table
            // is built, so after Fresh they change this case's pair.
            Fresh();
            Range(20, 20);
            change(arena.Cell(defender.myPoint));
            var dealt = Blow(20);
            Assert.True(damage == dealt, $"{name}: expected {damage}, got {dealt}");
        }
    }

    /// <summary>
    /// Steps are counted from the centre, where the attacker stands, not from the defender.
    /// </summary>
    void Hero(HexDirection side, int steps = 1) => arena.Put(TypeOfCharacterObject.player, arena.At(side, steps));

    void Enemy(HexDirection side, int steps = 1) => arena.Put(TypeOfCharacterObject.enemy, arena.At(side, steps));

    /// <summary>
    /// Roll and damage are kept apart because some bonuses shift the range instead of the result:
    /// the underdog's rules must accept a draw of 14 although its ability range is 10 to 10. The
    /// loner beside a hero keeps 4 of its 7 power, giving 14 instead of 17.
    /// </summary>
    [Fact]
    public void Power_of_the_moment_and_the_last_multipliers_add_up_on_a_blow_of_10()
    {
        (string Case, Action Change, int Roll, int Damage)[] cases =
        [
            ("plain", () => { }, 10, 10),
            ("spellblade", () => { arena.Wear(attacker, Amulet.Spellblade); attacker.Stats.magicPower = 3; }, 10, 13),
            ("battle roar 2", () => { attacker.Status.battleRoarCounter = 1; attacker.Status.battleRoarLevel = 2; }, 10, 14),
            ("strength of blood", () => attacker.Status.strengthOfBloodCounter = 1, 10, 14),
            ("elements on scorched ground", () => { arena.Wear(attacker, Amulet.Elements); arena.Cell(attacker.myPoint).isScourged = true; }, 10, 15),
            ("elements on plain ground", () => arena.Wear(attacker, Amulet.Elements), 10, 10),
            ("lone wolf alone", () => { arena.Wear(attacker, Amulet.LoneWolf); Hero(HexDirection.West, 4); }, 10, 14),
            ("lone wolf with a hero 3 steps off", () => { arena.Wear(attacker, Amulet.LoneWolf); Hero(HexDirection.West, 3); }, 10, 10),
            ("blessed strength", () => attacker.Stats.blessings.Add(Blessing.Strength), 10, 14),
            ("vicious", () => attacker.Traits.turnsUnderVicousEffect = 1, 10, 13),
            ("loner beside a hero", () => { attacker.Stats.negativeTraits.Add(Trait.Loner); attacker.Stats.attackPower = 7; Hero(HexDirection.West); }, 10, 14),
            ("loner on its own", () => { attacker.Stats.negativeTraits.Add(Trait.Loner); attacker.Stats.attackPower = 7; }, 10, 17),
            ("power below 0 adds nothing", () => attacker.Stats.attackPower = -5, 10, 10),
            ("underdog outnumbered", () =>
            {
                // With the defender that makes two enemies against one hero, though the second
                // stands four steps away.
                attacker.Stats.positiveTraits.Add(Trait.Underdog);
                Enemy(HexDirection.East, 4);
            }, 14, 14),
            ("half-vampire at a bleeding foe", () =>
            {
                attacker.Stats.currentClass = (int)CharClass.HalfVampire;
                defender.Status.isBleeding = true;
            }, 13, 13),
            ("berserker among three", () =>
            {
                // The two join the defender, so three enemies touch the attacker: 10 × 1.5 = 15.
                attacker.Stats.positiveTraits.Add(Trait.Berserker);
                Enemy(HexDirection.NorthEast);
                Enemy(HexDirection.SouthEast);
            }, 10, 15),
            ("comrade beside a hero", () => { attacker.Stats.positiveTraits.Add(Trait.Comrade); Hero(HexDirection.West); }, 10, 12),
            ("poison ward", () => arena.Wear(attacker, Amulet.PoisonWard), 10, 15),
            // 11 × 1.5 = 16, × 1.2 = 19, × 1.5 = 28: each multiplier drops its fraction before the next (29 at once).
            ("berserker, comrade and poison ward on 11", () =>
            {
                attacker.Stats.attackPower = 1;
                attacker.Stats.positiveTraits.Add(Trait.Berserker);
                attacker.Stats.positiveTraits.Add(Trait.Comrade);
                arena.Wear(attacker, Amulet.PoisonWard);
                Enemy(HexDirection.NorthEast);
                Enemy(HexDirection.SouthEast);
                Hero(HexDirection.West);
            }, 10, 28),
            ("hero on holy light 1", () => arena.Cell(attacker.myPoint).Effects.Lay(GroundEffect.HolyLight, 2, power: 1), 10, 12),
            ("claustrophobe among two", () =>
            {
                (attacker.typeOfCharacterControl, defender.typeOfCharacterControl) = (TypeOfCharacterObject.enemy, TypeOfCharacterObject.player);
                // The defender is now the hero and carries the trait. The attacker on its west and
                // the new enemy on its east are the two that press it, and the blow grows from 10
                // to 12.
                defender.Stats.negativeTraits.Add(Trait.Claustrophobic);
                arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 2));
            }, 10, 12),
        ];
        foreach (var (name, change, roll, damage) in cases)
        {
            Fresh();
            Range(10, 10);
            change();
            var dealt = Blow(roll);
            Assert.True(damage == dealt, $"{name}: expected {damage}, got {dealt}");
        }
    }

    /// <summary>
    /// The flag says that a source is active, not that it adds anything: spellblade with an attack
    /// power of -10 gives 0 and still true.
    /// </summary>
    [Fact]
    public void The_extra_magic_power_counts_only_what_the_moment_adds_halved_for_a_loner_and_never_below_0()
    {
        (string Case, Action Change, int Power, bool Punch)[] cases =
        [
            ("nothing", () => { }, 0, false),
            ("blessed arcana", () => attacker.Stats.blessings.Add(Blessing.Arcana), 4, true),
            ("fire aura 2", () => { attacker.Status.fireAuraCounter = 1; attacker.Status.fireAuraPower = 2; }, 4, true),
            ("spellblade", () => { arena.Wear(attacker, Amulet.Spellblade); attacker.Stats.attackPower = 2; }, 2, true),
            ("loner, arcana and vicious", () =>
            {
                // Arcana alone gives 4, so with the vicious effect on top and half held back the
                // sum is 4 again.
                attacker.Stats.negativeTraits.Add(Trait.Loner);
                attacker.Stats.blessings.Add(Blessing.Arcana);
                attacker.Traits.turnsUnderVicousEffect = 1;
            }, 4, true),
            ("spellblade with weak arms", () => { arena.Wear(attacker, Amulet.Spellblade); attacker.Stats.attackPower = -10; }, 0, true),
        ];
        foreach (var (name, change, power, punch) in cases)
        {
            Fresh();
            change();
            var added = attacker.Combat.GetTotalMagicPowerToBeAdded(out var hasExtraPunch);
            Assert.True((power, punch) == (added, hasExtraPunch), $"{name}: expected {power} {punch}, got {added} {hasExtraPunch}");
        }
    }

    /// <summary>
    /// The first spell is 10 + 5 + 4 = 19; the loner then keeps 5 of the 9 power, giving 15. No
    /// hero stands nearby: a spell loses the half anyway, while a lone attacker's blow keeps its
    /// full power.
    /// </summary>
    [Fact]
    public void A_spell_adds_magic_power_and_the_moments_extra_and_a_loner_always_holds_back_half()
    {
        attacker.Stats.ability1MinDamage = attacker.Stats.ability1MaxDamage = 10;
        attacker.Stats.magicPower = 5;
        attacker.Stats.blessings.Add(Blessing.Arcana);
        Assert.Equal(19, Spell(10));
        attacker.Stats.negativeTraits.Add(Trait.Loner);
        Assert.Equal(15, Spell(10));
    }
}
