/*
 * Checks what a landed hit does to everyone involved: shield, health, spirit, action points,
 * bleeding, counter-blows, kill credit and the list of the dead. A test typically takes the pair
 * from Fresh, builds a CharacterHits for the one who is struck and hands it the draws in the order
 * they are asked for. An ordinary blow draws its critical roll, then its damage, then whatever the
 * attacker's class or the victim's state adds. Several tests strike or refresh the fallen again to
 * show that a death counts once.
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
/// Blows that land on a plain character, with scripted draws: the script fails the test on a draw out of its range
/// or one too many, so every case also pins which rolls the blow makes.
/// </summary>
public sealed class HitTests : IDisposable
{
    readonly Arena arena = new();
    CharacterObject attacker = null!;
    CharacterObject defender = null!;

    public HitTests() => Fresh(TypeOfCharacterObject.player, TypeOfCharacterObject.enemy);

    public void Dispose() => arena.Dispose();

    // A fire wizard's staff blow rolls nothing of its class afterwards; power and armour are off so the roll is the blow.
    void Fresh(TypeOfCharacterObject attackerSide, TypeOfCharacterObject defenderSide, CharClass kind = CharClass.FireWizard)
    {
        arena.Clear();
        attacker = arena.Put(attackerSide, arena.Centre, kind);
        defender = arena.Put(defenderSide, arena.At(HexDirection.East));
        attacker.Stats.attackPower = attacker.Stats.magicPower = 0;
        defender.Stats.defenseRating = defender.Stats.magicDefenseRating = 0;
        // Slots 0 and 1 get the same fixed 10, so a test may switch between them and keep its
        // script.
        attacker.Stats.ability1MinDamage = attacker.Stats.ability1MaxDamage = 10;
        attacker.Stats.ability2MinDamage = attacker.Stats.ability2MaxDamage = 10;
        defender.Stats.healthPoints = defender.Stats.GetMaxHealth();
    }

    static DrawScript Script(params int[] draws) => new(draws);

    /// <summary>
    /// The script itself fails a draw too many; this catches the opposite, a roll that the blow
    /// should have made and did not.
    /// </summary>
    static void Spent(DrawScript script) => Assert.Equal(0, script.Left);

    /// <summary>
    /// The critical roll hits on low draws: 99 misses, while the 0 in the trap test below hits.
    /// </summary>
    const int NoCritical = 99;

    [Fact]
    public void A_shield_with_3_left_takes_a_10_blow_whole_breaks_and_rolls_nothing_after()
    {
        // The leech heals with a draw of its own, and the script holds none for it, so a heal
        // after an absorbed blow would fail the test.
        arena.Wear(attacker, Amulet.Leech);
        defender.Status.magicShieldPower = 10;
        defender.Status.currentMagicShieldPower = 3;
        defender.Status.turnsWithMagicShield = 2;
        var health = defender.Stats.healthPoints;

        var script = Script(NoCritical, 10);
        // The blow still reports its full 10, although the shield had 3 left; the other 7 are lost
        // with it instead of reaching health.
        Assert.Equal(10, new CharacterHits(defender, script).GetHitBy(attacker));

        Spent(script);
        Assert.Equal(health, defender.Stats.healthPoints);
        Assert.Equal((0, 0, 0), (defender.Status.magicShieldPower, defender.Status.currentMagicShieldPower, defender.Status.turnsWithMagicShield));
        Assert.False(defender.Parts.shieldBar.Shown);
    }

    /// <summary>
    /// On a blow of 10, difficulties 0, 1 and 2 leave 4, 3 and 2, while difficulty 3 leaves all 10.
    /// The last row uses slot 1 at difficulty 1 and keeps its 10, so the loss belongs to the basic
    /// blow in slot 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(1, 0, 3)]
    [InlineData(2, 0, 2)]
    [InlineData(3, 0, 10)]
    [InlineData(1, 1, 10)]
    public void A_heros_basic_blow_without_stamina_loses_weight_by_difficulty_and_a_skill_does_not(int difficulty, int slot, int dealt)
    {
        arena.Game.Manager.gameDifficulty = difficulty;
        attacker.Stats.currentStamina = 0;
        attacker.abilityUsed = slot;
        var health = defender.Stats.healthPoints;

        var script = Script(NoCritical, 10);
        Assert.Equal(dealt, new CharacterHits(defender, script).GetHitBy(attacker));

        Spent(script);
        Assert.Equal(health - dealt, defender.Stats.healthPoints);
    }

    /// <summary>
    /// A blow of 9 leaves the hero at exactly half of its maximum, or one point above. At half it
    /// loses 4 spirit, one point higher none; the fainthearted lose 5 and the steadfast 2.
    /// </summary>
    [Theory]
    [InlineData(false, null, 0)]
    [InlineData(true, null, 4)]
    [InlineData(true, Trait.Fainthearted, 5)]
    [InlineData(true, Trait.Steadfast, 2)]
    public void A_hero_at_half_health_or_less_loses_spirit_with_a_blow(bool badlyHurt, Trait? trait, int lost)
    {
        Fresh(TypeOfCharacterObject.enemy, TypeOfCharacterObject.player);
        var hero = defender.Stats;
        if (trait is { } t) (t == Trait.Fainthearted ? hero.negativeTraits : hero.positiveTraits).Add(t);
        attacker.Stats.ability1MinDamage = attacker.Stats.ability1MaxDamage = 9;
        // The health after the blow is what counts.
        hero.healthPoints = hero.GetMaxHealth() / 2 + 9 + (badlyHurt ? 0 : 1);
        hero.currentSpirit = 50;

        var script = Script(NoCritical, 9);
        new CharacterHits(defender, script).GetHitBy(attacker);

        Spent(script);
        Assert.Equal(50 - lost, hero.currentSpirit);
    }

    /// <summary>
    /// The second blow meets a victim without health that has not been refreshed, the third one
    /// that has; neither may raise the counters.
    /// </summary>
    [Fact]
    public void A_killing_blow_credits_the_attacker_once_and_a_blow_on_the_fallen_credits_nothing()
    {
        defender.Stats.healthPoints = 5;
        new CharacterHits(defender, Script(NoCritical, 10)).GetHitBy(attacker);
        Assert.Equal((1, 1), (attacker.Status.numberOfKills, attacker.Status.consecutiveKills));

        // Two blows of one action land before anyone takes the fallen away.
        new CharacterHits(defender, Script(NoCritical, 10)).GetHitBy(attacker);
        defender.State.RefreshCharacterState();
        new CharacterHits(defender, Script(NoCritical, 10)).GetHitBy(attacker);

        Assert.Equal((1, 1), (attacker.Status.numberOfKills, attacker.Status.consecutiveKills));
    }

    [Fact]
    public void An_enemy_killed_by_a_barricade_while_striking_is_not_healed_by_its_leech_amulet()
    {
        Fresh(TypeOfCharacterObject.enemy, TypeOfCharacterObject.player, CharClass.Warrior);
        arena.Wear(attacker, Amulet.Leech);
        // With 1 health left, the barricade's answer to the strike is enough to kill.
        attacker.Stats.healthPoints = 1;
        attacker.abilityUsed = 1;
        // Asked from the defender's cell towards the attacker, because the barricade must stand on
        // the side the blow comes from.
        var side = CombatRules.DirectionCode(defender.myPoint, attacker.myPoint);
        arena.Cell(defender.myPoint).Features.SetWarEngBarricade(side, 0);

        // A heal would draw once more, and the script has nothing left to give.
        var script = Script(NoCritical, 10);
        new CharacterHits(defender, script).GetHitBy(attacker);

        Spent(script);
        Assert.Equal(0, attacker.Stats.healthPoints);
        Assert.False(attacker.isCharacterActive);
    }

    [Fact]
    public void A_trap_whose_archer_has_gone_deals_the_fixed_trap_damage_and_credits_no_one()
    {
        Fresh(TypeOfCharacterObject.player, TypeOfCharacterObject.enemy, CharClass.Archer);
        // The trap is given its layer's record, not the character, so it can outlast the archer;
        // whether the layer is still active decides which of the two blows it deals.
        var layer = attacker.Stats;
        attacker.isCharacterActive = false;
        defender.Stats.healthPoints = 2;
        defender.Stats.actionPoints = 5;

        // The single draw is the trap's sound; with fixed damage there is neither a critical nor a
        // damage roll.
        var script = Script(0);
        new CharacterHits(defender, script).GetHitByTrap(layer);

        Spent(script);
        Assert.Equal(0, defender.Stats.healthPoints);
        Assert.Equal(5 - layer.Tuning.GetTrapStaggeringPoints(), defender.Stats.actionPoints);
        Assert.Equal(0, attacker.Status.numberOfKills);
    }

    [Fact]
    public void A_trap_whose_archer_still_stands_strikes_with_the_archers_trap_blow_and_its_critical_chance()
    {
        Fresh(TypeOfCharacterObject.player, TypeOfCharacterObject.enemy, CharClass.Archer);
        var health = defender.Stats.healthPoints;

        // The trap's sound, the critical roll (a hit), the slot-1 damage roll, the bleeding roll (none).
        var script = Script(0, 0, 10, 99);
        new CharacterHits(defender, script).GetHitByTrap(attacker.Stats);

        Spent(script);
        // The trap puts the archer on slot 1 itself, so the 10 of ability2 is rolled; the critical
        // makes it 15.
        Assert.Equal(1, attacker.abilityUsed);
        Assert.Equal(health - 15, defender.Stats.healthPoints);
    }

    [Fact]
    public void Burning_ground_of_a_living_fire_wizard_that_kills_gives_that_wizard_the_kill_once()
    {
        Fresh(TypeOfCharacterObject.player, TypeOfCharacterObject.enemy);
        // Flames roll on slot 2, the ability3 range, which Fresh does not set.
        attacker.Stats.ability3MinDamage = attacker.Stats.ability3MaxDamage = 10;
        arena.Cell(defender.myPoint).Effects.Lay(GroundEffect.Flames, 2, owner: attacker.Stats);
        defender.Stats.healthPoints = 4;

        new CharacterHits(defender, Script(NoCritical, 10)).GetHitByMagicFlameGround();
        defender.State.RefreshCharacterState();
        new CharacterHits(defender, Script(NoCritical, 10)).GetHitByMagicFlameGround();

        Assert.Equal(2, attacker.abilityUsed);
        Assert.Equal(1, attacker.Status.numberOfKills);
    }

    /// <summary>
    /// Names the method to call, since attribute data cannot hold a lambda.
    /// </summary>
    public enum Hazard { Flames, IceSpike, CircleOfDeath, Thunder, GroundTrap }

    // Sounds take their variant from the script: one draw each for the ice spike's and the ground trap's.
    [Theory]
    [InlineData(Hazard.Flames, new int[0], 1)]
    [InlineData(Hazard.IceSpike, new[] { 0 }, 1)]
    [InlineData(Hazard.CircleOfDeath, new[] { 5 }, 5)]
    [InlineData(Hazard.Thunder, new int[0], 8)]
    [InlineData(Hazard.GroundTrap, new[] { 0 }, 5)]
    public void A_hazard_whose_caster_has_gone_still_hurts_with_its_fixed_blow_and_credits_no_one(Hazard hazard, int[] rolls, int dealt)
    {
        // All three effects are laid for every hazard, though each case triggers just one kind of
        // hit.
        var cell = arena.Cell(defender.myPoint).Effects;
        cell.Lay(GroundEffect.Flames, 2, owner: attacker.Stats);
        cell.Lay(GroundEffect.IceSpikes, 2, owner: attacker.Stats);
        cell.Lay(GroundEffect.CircleOfDeath, 0, 1, attacker.Stats);
        // Done after laying, so the effects keep an owner that is no longer active; that is what
        // turns an owned hazard to its fixed blow.
        attacker.isCharacterActive = false;
        // Health equals the expected damage, so a weaker blow would leave something over. The
        // circle alone draws its damage, the 5 in its row; the others draw a sound or nothing.
        defender.Stats.healthPoints = dealt;

        var script = Script(rolls);
        var hits = new CharacterHits(defender, script);
        switch (hazard)
        {
            case Hazard.Flames: hits.GetHitByMagicFlameGround(); break;
            case Hazard.IceSpike: hits.GetHitByIceSpike(); break;
            case Hazard.CircleOfDeath: hits.GetHitByMagicCircleOfDeath(true, defender.myPoint); break;
            case Hazard.Thunder: hits.GetHitFromThunderFromSky(); break;
            default: hits.GetHitByGroundTrap(); break;
        }

        Spent(script);
        Assert.Equal(0, defender.Stats.healthPoints);
        Assert.Equal(0, attacker.Status.numberOfKills);
        Assert.False(defender.isPercentageOfAttack);
    }

    /// <summary>
    /// Takes all 6 points, unlike the archer's trap, which takes off a set number.
    /// </summary>
    [Fact]
    public void A_ground_trap_leaves_no_action_points_so_the_walk_ends_there()
    {
        defender.Stats.actionPoints = 6;
        new CharacterHits(defender, Script(0)).GetHitByGroundTrap();
        Assert.Equal(0, defender.Stats.actionPoints);
    }

    [Fact]
    public void A_hero_killed_in_battle_joins_the_dead_once_with_zone_and_day_and_one_who_left_does_not()
    {
        Fresh(TypeOfCharacterObject.enemy, TypeOfCharacterObject.player);
        var info = arena.Game.Manager.gameInfo;
        var fallen = defender.Stats;
        info.playerCharacters.Add(fallen);
        // Near death, the hero faces one more roll for a broken bone, hence the third draw below.
        defender.Status.isNearDeath = true;
        fallen.healthPoints = 5;

        // The critical roll, the damage roll, and the bone fracture roll of a close blow on a badly hurt hero (none).
        new CharacterHits(defender, Script(NoCritical, 10, 1)).GetHitBy(attacker);
        // The second refresh must not add the hero to the dead again.
        defender.State.RefreshCharacterState();
        defender.State.RefreshCharacterState();

        Assert.Single(info.deadPlayerCharacters, fallen);
        Assert.DoesNotContain(fallen, info.playerCharacters);
        Assert.Equal(arena.Game.Manager.selectedAdventureArea, fallen.areaInWhichWasKilled);
        Assert.Equal(info.currentDay, fallen.dayInWhichWasKilled);

        // This hero has merely left the battle, and a refresh must not take that for a death.
        var gone = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West));
        info.playerCharacters.Add(gone.Stats);
        gone.hasLeftBattle = true;
        gone.State.RefreshCharacterState();
        Assert.DoesNotContain(gone.Stats, info.deadPlayerCharacters);
    }

    [Fact]
    public void An_enemy_that_starts_its_turn_in_a_living_wizards_flames_burns_to_death_and_the_kill_is_the_wizards()
    {
        attacker.Stats.ability3MinDamage = attacker.Stats.ability3MaxDamage = 10;
        arena.Cell(defender.myPoint).Effects.Lay(GroundEffect.Flames, 3, owner: attacker.Stats);
        defender.Stats.healthPoints = 4;

        // Goes through the turn upkeep without a script, so any draw may come up. A fixed range of
        // 10 against 4 health kills even without a critical.
        defender.Upkeep.RefreshAfterTurn();
        // Lets the game run on, so that what the upkeep sets going can play out before the checks.
        arena.Game.Run(3f);

        Assert.False(defender.isCharacterActive);
        Assert.False(arena.Cell(defender.myPoint).IsOcupied);
        Assert.Equal(1, attacker.Status.numberOfKills);
    }

    // After the critical and damage rolls come the four bleeding rolls every bleeder makes: thug or vampire (1 in 5),
    // black skeleton (1 in 4), rogue and druid (percent); a druid then rolls its poison.
    [Theory]
    [InlineData(CharClass.Rogue, new[] { 1, 1, 6, 99 }, true)]
    [InlineData(CharClass.Rogue, new[] { 1, 1, 7, 0 }, false)]
    [InlineData(CharClass.Druid, new[] { 1, 1, 0, 6, 99 }, true)]
    [InlineData(CharClass.Druid, new[] { 0, 0, 0, 7, 99 }, false)]
    [InlineData(CharClass.Thug1, new[] { 0, 1, 99, 99 }, true)]
    [InlineData(CharClass.Thug1, new[] { 1, 1, 99, 99 }, false)]
    [InlineData(CharClass.BlackSkeleton1, new[] { 1, 0, 99, 99 }, true)]
    [InlineData(CharClass.BlackSkeleton1, new[] { 0, 1, 0, 0 }, false)]
    public void Each_bleeder_reads_its_own_roll_of_the_four_every_bleeder_makes(CharClass kind, int[] rolls, bool bleeds)
    {
        // Rows that must not bleed put winning draws in the other classes' places: the rogue's 7
        // fails although the druid's 0 would bleed, and the skeleton's 1 fails among three zeros.
        // For rogue and druid, 6 still bleeds and 7 does not.
        Fresh(TypeOfCharacterObject.player, TypeOfCharacterObject.enemy, kind);
        var script = Script([NoCritical, 10, .. rolls]);
        new CharacterHits(defender, script).GetHitBy(attacker);

        Spent(script);
        Assert.Equal(bleeds, defender.Status.isBleeding);
    }
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void An_explosive_round_splashes_every_enemy_around_the_target_and_heroes_only_under_friendly_fire_or_paranoia(
        bool friendlyFire, bool paranoid, bool heroSplashed)
    {
        // Drops the pair that the constructor placed; its enemy would otherwise stand next to the
        // target.
        arena.Clear();
        var engineer = arena.Put(TypeOfCharacterObject.player, arena.Centre, CharClass.WarEngineer);
        // The target is an empty cell two steps east. The enemy and the hero stand next to it and
        // the engineer does not, so the engineer's own health must stay as it was.
        var target = arena.At(HexDirection.East, 2);
        var enemy = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 1, target));
        var hero = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.SouthEast, 1, target));
        arena.Game.Manager.friendlyFire = friendlyFire;
        engineer.Traits.wasParanoidAction = paranoid;
        var (enemyHealth, heroHealth, ownHealth) = (enemy.Stats.healthPoints, hero.Stats.healthPoints, engineer.Stats.healthPoints);
        // The fraction is dropped and the splash never falls under 1. The script below is empty,
        // since a splash rolls nothing.
        var splash = Math.Max(1, (int)(engineer.Stats.Tuning.GetSplashDamageFactor() * 10));

        var script = Script();
        new CharacterHits(engineer, script).SetExplosiveRoundSplashDamage(target, engineer, 10);

        Spent(script);
        Assert.Equal(enemyHealth - splash, enemy.Stats.healthPoints);
        Assert.Equal(heroSplashed ? heroHealth - splash : heroHealth, hero.Stats.healthPoints);
        Assert.Equal(ownHealth, engineer.Stats.healthPoints);
    }
    [Fact]
    public void A_melee_attacker_slain_by_a_glacial_shield_is_the_ice_wizards_kill_once()
    {
        Fresh(TypeOfCharacterObject.enemy, TypeOfCharacterObject.player, CharClass.Warrior);
        defender.Stats.currentClass = (int)CharClass.IceWizard;
        defender.Status.glacialShieldCounter = 2;
        defender.Status.glacialShieldPower = 2;
        attacker.Stats.healthPoints = 1;

        var script = Script(NoCritical, 10, 99);
        new CharacterHits(defender, script).GetHitBy(attacker);

        Spent(script);
        // The bite counts as the wizard's slot 2, and the kill goes to the one who was struck, not
        // to the striker.
        Assert.Equal(2, defender.abilityUsed);
        Assert.Equal(1, defender.Status.numberOfKills);
        Assert.Equal(0, attacker.Status.numberOfKills);
        Assert.False(attacker.isCharacterActive);
    }
}
