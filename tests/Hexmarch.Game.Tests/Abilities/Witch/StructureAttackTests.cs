/*
 * Checks the strikes of buildings: the shrine's thunderbolt, the guard tower's scorpio and the
 * watch tower's arrow. Building places the attacker and moves it to the head of the turn order,
 * ahead of the hero and enemy from the constructor; Strike and KindOf turn a test's strike name
 * into the matching attack and building. Marking and payment are asserted straight after the call,
 * damage and the passing of the turn only after arena.Game.Run. The aim may be a foe, a friend, an
 * empty cell or a point off the map, and the turn must still pass exactly once.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Witch;

/// <summary>
/// A shrine or a tower holding the turn on the open patch of a battle map. A hero waits next in the order and an
/// enemy after it, so a turn handed over twice would land on the enemy.
/// </summary>
public sealed class StructureAttackTests : IDisposable
{
    // Every strike of a building is over, with its last half second, well within this.
    const float WholeStrike = 4f;

    /// <summary>
    /// Built anew for each data row, since xUnit creates the class again for each one, and released
    /// by Dispose.
    /// </summary>
    readonly Arena arena = new();
    readonly CharacterObject next;
    readonly CharacterObject afterNext;

    public StructureAttackTests()
    {
        arena.Map.Battle.isBattleMode = true;
        next = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West, 5));
        afterNext = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 6));
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Places a building in the centre and gives it the turn. The constructor has already put two
    /// characters into the order, so the building is taken out and inserted at index 0; the order
    /// then runs building, next, afterNext. Without this the turn would not pass to the hero the
    /// tests expect.
    /// </summary>
    CharacterObject Building(CharClass kind, TypeOfCharacterObject side = TypeOfCharacterObject.enemy)
    {
        var building = arena.Put(side, arena.Centre, kind);
        arena.Map.Turns.charactersInBattle.Remove(building);
        arena.Map.Turns.charactersInBattle.Insert(0, building);
        building.Stats.SetActionPoints(3);
        building.Stats.currentStamina = 20;
        // With 20 stamina, a strike that is paid for leaves 16.
        building.Stats.ability1EnergyCost = 4;
        building.isCharacterTurn = building.canMove = true;
        return building;
    }

    /// <summary>
    /// Any name other than the first two shoots the watch tower's arrow. KindOf falls back to the
    /// watch tower in the same way, so a new strike has to be added to both switches.
    /// </summary>
    static void Strike(CharacterObject building, string strike, HexPoint point)
    {
        var attacks = building.Attacks;
        switch (strike)
        {
            case "thunderbolt": attacks.CorruptedShrineMagicAttack(point); break;
            case "scorpio": attacks.GuardTowerScorpioShoot(point); break;
            default: attacks.WatchTowerShootArrow(point); break;
        }
    }

    static CharClass KindOf(string strike) => strike switch
    {
        "thunderbolt" => CharClass.CorruptedShrine1,
        "scorpio" => CharClass.WestwallGuardTower,
        _ => CharClass.BanditTower1,
    };

    [Theory]
    [InlineData("thunderbolt", true)]
    [InlineData("scorpio", false)]
    [InlineData("arrow", true)]
    public void A_building_marks_its_foe_turns_it_if_its_strike_does_strikes_it_and_passes_the_turn_once(string strike, bool turnsTarget)
    {
        var building = Building(KindOf(strike));
        building.Stats.hitChance = 300;
        // The foe stands to the building's right, so turning toward it means looking left.
        var hero = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 3));
        // Dodging and blocking are put out of play, so the hit chance of 300 decides and the
        // damage assert does not rest on luck.
        hero.Stats.dodgeChance = hero.Stats.blockProjectileChance = -1000;
        var health = hero.Stats.healthPoints;

        Strike(building, strike, hero.myPoint);
        // These asserts come before any game time: the points, the mark and the turning of the foe
        // all happen within the call itself.
        Assert.Equal(0, building.Stats.actionPoints);
        Assert.True(hero.Parts.targetMark.Shown);
        // The thunderbolt and the arrow turn their target, the scorpio does not.
        Assert.Equal(turnsTarget, hero.Parts.charPoint.Turned);
        Assert.False(building.Parts.charPoint.Turned);
        arena.Game.Run(WholeStrike);

        Assert.True(hero.Stats.healthPoints < health);
        Assert.False(building.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
        // A second handover would have moved the turn on from the hero to this enemy.
        Assert.False(afterNext.isCharacterTurn);
        Assert.True(building.canMove);
    }

    [Fact]
    public void A_thunderbolt_cannot_miss_and_the_shrine_is_free_again_only_after_its_last_half_second()
    {
        var shrine = Building(CharClass.CorruptedShrine2);
        // The opposite of the sure hit above: the foe is hurt all the same, so the bolt does not
        // depend on the hit chance.
        shrine.Stats.hitChance = -1000;
        var hero = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 2));
        var health = hero.Stats.healthPoints;

        shrine.Attacks.CorruptedShrineMagicAttack(hero.myPoint);
        // The gathering, the fall and the wait after it, then the closing: 0.75 + 0.4 + 1 + 0.5 seconds.
        arena.Game.Run(2.6f);
        // At 2.6 s the damage is done but the closing, which ends at 2.65 s, is not; 0.2 s later,
        // at 2.8 s, it is.
        Assert.False(shrine.canMove);
        Assert.True(hero.Stats.healthPoints < health);
        arena.Game.Run(0.2f);
        Assert.True(shrine.canMove);
    }

    [Theory]
    [InlineData("thunderbolt", "empty")]
    [InlineData("scorpio", "empty")]
    [InlineData("arrow", "empty")]
    [InlineData("thunderbolt", "off the map")]
    [InlineData("arrow", "off the map")]
    public void A_strike_at_nobody_still_plays_out_marks_nothing_and_passes_the_turn(string strike, string cell)
    {
        var building = Building(KindOf(strike));
        // Far outside the map, so there is neither a cell nor a character at the point.
        var point = cell == "empty" ? arena.At(HexDirection.East, 3) : new HexPoint(-40, -40);

        Strike(building, strike, point);
        // A shot at a point far off the map flies long.
        arena.Game.Run(WholeStrike + ProjectileFlight.SecondsFor(Distances.RealDistanceFromPoints(building.myPoint, point), StructureAttacks.ShotSecondsPerStep));

        Assert.False(building.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
        Assert.False(afterNext.isCharacterTurn);
        Assert.True(building.canMove);
    }

    [Fact]
    public void An_allied_guard_tower_aimed_at_a_hero_finds_nobody_to_shoot()
    {
        // An allied tower is on the heroes' side, so the hero on the aimed cell is no target: no
        // mark, no damage, and yet the turn passes.
        var tower = Building(CharClass.WestwallGuardTower, TypeOfCharacterObject.allied);
        tower.Stats.hitChance = 300;
        var hero = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 3));
        var health = hero.Stats.healthPoints;

        tower.Attacks.GuardTowerScorpioShoot(hero.myPoint);
        Assert.False(hero.Parts.targetMark.Shown);
        arena.Game.Run(WholeStrike);

        Assert.Equal(health, hero.Stats.healthPoints);
        Assert.True(next.isCharacterTurn);
    }

    /// <summary>
    /// Only the player's own side pays: stamina falls from 20 to 16 and experience rises by the
    /// same 4. Temporary control by the player does not count as the heroes' side here.
    /// </summary>
    [Theory]
    [InlineData(TypeOfCharacterObject.player, 4)]
    [InlineData(TypeOfCharacterObject.playerTempControl, 0)]
    [InlineData(TypeOfCharacterObject.allied, 0)]
    [InlineData(TypeOfCharacterObject.enemy, 0)]
    public void Only_a_building_of_the_heroes_pays_its_energy_and_earns_as_much(TypeOfCharacterObject side, int paid)
    {
        var tower = Building(CharClass.WestwallGuardTower, side);
        var stamina = tower.Stats.currentStamina;
        var experience = tower.Stats.experienceGained;

        // Aimed at an empty cell and asserted without running the game, so payment depends neither
        // on a hit nor on the shot landing.
        tower.Attacks.GuardTowerScorpioShoot(arena.At(HexDirection.East, 3));

        Assert.Equal(stamina - paid, tower.Stats.currentStamina);
        Assert.Equal(experience + paid, tower.Stats.experienceGained);
        // A building's strike is no ability of the window.
        Assert.Empty(tower.Status.consecutiveAbilities);
    }

    [Fact]
    public void A_tower_shot_at_three_steps_flies_a_fifth_of_a_second_and_a_miss_lands_40_left_or_100_right()
    {
        var tower = Building(CharClass.BanditTower1);
        tower.Stats.hitChance = -1000;
        var hero = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 3));
        // Puts the hero's root exactly on its cell's view, so the distances measured below are the
        // miss offsets alone.
        hero.Root.WorldPosition = arena.Cell(hero.myPoint).View.WorldPosition;
        var health = hero.Stats.healthPoints;
        var projectile = tower.Parts.guardTowerProjectile;
        var offsets = new HashSet<float>();

        // The side of a miss varies from shot to shot, so the landings are gathered in a set over
        // eight shots.
        for (var shot = 0; shot < 8; shot++)
        {
            // The shot before this one used up the points and passed the turn, so both are given
            // back.
            tower.Stats.SetActionPoints(3);
            tower.isCharacterTurn = true;
            tower.Attacks.WatchTowerShootArrow(hero.myPoint);
            // The loading of a second, then the flight of (3 + 1) x 0.05 s: in the air a frame into it, down the next.
            arena.Game.Run(1.125f);
            // Loading takes 1 s and the flight (3 + 1) x 0.05 = 0.2 s, so the arrow lands at 1.2
            // s. At 1.125 s it must still be clearly off the hero's height, and at 1.25 s level
            // with it.
            Assert.NotEqual(hero.Root.WorldPosition.Y, projectile.WorldPosition.Y, 0.5f);
            arena.Game.Run(0.125f);
            Assert.True(projectile.Shown);
            Assert.Equal(hero.Root.WorldPosition.Y, projectile.WorldPosition.Y, 0.01f);
            // Rounded so that tiny float differences do not count as new offsets in the set.
            offsets.Add(MathF.Round(projectile.WorldPosition.X - hero.Root.WorldPosition.X));
            arena.Game.Run(WholeStrike);
            Assert.False(projectile.Shown);
        }

        // Set equality demands both landing sides and allows no third.
        Assert.Equal(new HashSet<float> { ProjectileFlight.MissLeft, ProjectileFlight.MissRight }, offsets);
        Assert.Equal(health, hero.Stats.healthPoints);
    }
}
