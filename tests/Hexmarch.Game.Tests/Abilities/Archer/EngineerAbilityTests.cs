/*
 * Plays the war engineer's abilities on a RangedHeroArena: mounting the scorpio, raising a
 * barricade, and shooting a bolt or an explosive round. Each test sets the state it needs by hand,
 * starts one ability, lets Game.Run play it out for WholeAbility, and then reads the hero, the
 * cells and the turn order. Shots need no mounting first, as the tests switch hasMountedScorpio on
 * directly, which keeps the points and the turn that mounting would use up. The arena's sure hit
 * chance and the enemies' zeroed defences make damage certain unless a test changes them.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Archer;

/// <summary>The war engineer's scorpio, its bolt and explosive round, and its barricade, played to their end on the open patch.</summary>
public sealed class EngineerAbilityTests : IDisposable
{
    readonly RangedHeroArena arena = new(CharClass.WarEngineer);

    CharacterObject Engineer => arena.Hero;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Takes the steps in order: the slot is chosen, CheckForAbilityUsed runs on it, and only then
    /// is the mounting routine started. The same call mounts or dismounts, depending on
    /// hasMountedScorpio.
    /// </summary>
    void Mount()
    {
        Engineer.abilityUsed = 1;
        Engineer.Abilities.CheckForAbilityUsed();
        Engineer.Root.Run(Engineer.Attacks.Engineer.MountUnMountScorpioWarEnginner());
    }

    [Theory]
    [InlineData(false, 0, true, 10, EngineerAbilities.SetUp)]
    [InlineData(false, 2, true, 20, EngineerAbilities.SetUp)]
    [InlineData(true, 2, false, 6, EngineerAbilities.Folded)]
    public void Mounting_or_dismounting_sets_the_scorpio_on_its_cell_and_ends_the_turn(bool mounted, int elevation, bool mountedAfter, int orderRise, int look)
    {
        var cell = arena.Arena.Cell(Engineer.myPoint);
        cell.terrainElevationValue = elevation;
        // The starting state decides the direction: false leads to a mounted scorpio, true to a
        // folded one.
        Engineer.Status.hasMountedScorpio = mounted;

        Mount();
        // The points are gone before any time has run, so nothing else can be paid for while the
        // scorpio is being set up.
        Assert.Equal(0, Engineer.Stats.actionPoints);
        arena.Arena.Game.Run(RangedHeroArena.WholeAbility);

        Assert.Equal(mountedAfter, Engineer.Status.hasMountedScorpio);
        // The weapon is ordered relative to its cell, and higher ground lifts it further: set up,
        // it stands 10 above the cell's order at elevation 0 and 20 at elevation 2; folded at
        // elevation 2, only 6.
        Assert.Equal(cell.myLayerOrder + orderRise, Engineer.Parts.weapon.Order);
        Assert.Same(arena.Arena.Map.Figures.scorpionSprites[look], Engineer.Parts.weapon.Frame);
        // Mounting and dismounting cost the whole turn but no stamina.
        Assert.Equal(40, Engineer.Stats.currentStamina);
        Assert.False(Engineer.isCharacterTurn);
        Assert.True(arena.Next.isCharacterTurn);
    }

    [Theory]
    [InlineData(HexDirection.NorthEast, 0)]
    [InlineData(HexDirection.NorthWest, 5)]
    [InlineData(HexDirection.SouthWest, 3)]
    public void A_barricade_rises_on_the_side_facing_the_aimed_neighbour_and_leaves_the_engineer_free_to_act(HexDirection toward, int side)
    {
        // The barricade takes its level from the engineer's third ability; it is read back from
        // the cell below.
        Engineer.Stats.ability3Level = 2;

        Engineer.Attacks.Engineer.SetWarEngineerBarricade(arena.Arena.At(toward));
        arena.Arena.Game.Run(RangedHeroArena.WholeAbility);

        var cell = arena.Arena.Cell(Engineer.myPoint);
        // IndexOf finds just the first raised side, so the count on the next line is needed to
        // rule out a second one.
        Assert.Equal(side, Array.IndexOf(cell.hasBarricade, true));
        Assert.Equal(1, cell.hasBarricade.Count(b => b));
        Assert.Equal(2, cell.barricadeLevels[side]);
        // One point, 2 stamina and a cooldown of 1: with 3 points left the engineer keeps the
        // turn.
        Assert.Equal((3, 38, 1), (Engineer.Stats.actionPoints, Engineer.Stats.currentStamina, Engineer.Status.ability3Cooldown));
        Assert.True(Engineer.canMove);
        Assert.True(Engineer.isCharacterTurn);
        Assert.False(Engineer.Parts.objectInLeftHand.Shown);
    }

    // How the round ends on its target, by the target's chances, and whether its blast reaches the enemy beside it.
    public enum Made { Hit, Miss, Dodge, Block }

    [Theory]
    [InlineData(Made.Hit, true)]
    [InlineData(Made.Miss, false)]
    [InlineData(Made.Dodge, false)]
    [InlineData(Made.Block, false)]
    public void Only_a_round_that_hits_bursts_over_the_cells_around_its_target(Made made, bool splashes)
    {
        Engineer.Status.hasMountedScorpio = true;
        var aimed = arena.Arena.At(HexDirection.East, 3);
        var target = arena.Enemy(aimed);
        // One cell beyond the target, so it can lose health only through the blast.
        var beside = arena.Enemy(aimed.Neighbour(HexDirection.East));
        // Hit has no case because the arena already makes it certain. The extreme values outweigh
        // the other chances: -300 replaces the arena's 300, and 1000 replaces the enemy's 0.
        switch (made)
        {
            case Made.Miss: Engineer.Stats.hitChance = -300; break;
            case Made.Dodge: target.Stats.dodgeChance = 1000; break;
            case Made.Block: target.Stats.blockProjectileChance = 1000; break;
        }

        Engineer.Attacks.Engineer.ShootScorpioExplosiveRoundAt(aimed);
        arena.Arena.Game.Run(RangedHeroArena.WholeAbility);

        Assert.Equal(made == Made.Hit, target.Stats.healthPoints < 200);
        Assert.Equal(splashes, beside.Stats.healthPoints < 200);
        // The price is the same for the four outcomes: a round that fails is paid for like one
        // that hits.
        Assert.Equal((0, 35, 5), (Engineer.Stats.actionPoints, Engineer.Stats.currentStamina, Engineer.Status.ability4Cooldown));
        Assert.True(arena.Next.isCharacterTurn);
    }

    [Fact]
    public void A_round_on_an_empty_cell_bursts_there_and_strikes_every_enemy_around_with_the_same_blast()
    {
        Engineer.Status.hasMountedScorpio = true;
        var aimed = arena.Arena.At(HexDirection.East, 3);
        var around = new[] { HexDirection.NorthEast, HexDirection.East, HexDirection.SouthWest }.Select(d => arena.Enemy(aimed.Neighbour(d))).ToList();
        // A hero beside the burst, who must come out unhurt although enemies at the same distance
        // are struck.
        var hero = arena.Arena.Put(TypeOfCharacterObject.player, aimed.Neighbour(HexDirection.West));
        var heroHealth = hero.Stats.healthPoints;
        // Two cells from the burst, just out of its reach.
        var farther = arena.Enemy(arena.Arena.At(HexDirection.East, 5));

        Engineer.Attacks.Engineer.ShootScorpioExplosiveRoundAt(aimed);
        arena.Arena.Game.Run(RangedHeroArena.WholeAbility);

        // The three losses must reduce to one value: the neighbours share a single amount of
        // damage instead of having one rolled for each.
        var losses = around.Select(e => 200 - e.Stats.healthPoints).Distinct().ToList();
        Assert.Single(losses);
        Assert.True(losses[0] > 0);
        Assert.Equal(heroHealth, hero.Stats.healthPoints);
        Assert.Equal(200, farther.Stats.healthPoints);
        Assert.True(arena.Next.isCharacterTurn);
    }

    [Theory]
    [InlineData("bolt")]
    [InlineData("round")]
    public void A_shot_at_a_point_off_the_map_is_spent_and_ends_the_turn(string shot)
    {
        Engineer.Status.hasMountedScorpio = true;
        // No cell exists here, so neither shot has a place or a target to resolve against, and the
        // closing must be reached regardless.
        var nowhere = new HexPoint(-40, -40);

        if (shot == "bolt") Engineer.Attacks.ShootScorpioAt(nowhere);
        else Engineer.Attacks.Engineer.ShootScorpioExplosiveRoundAt(nowhere);
        arena.Arena.Game.Run(RangedHeroArena.WholeAbility);

        Assert.Equal(0, Engineer.Stats.actionPoints);
        Assert.True(arena.Next.isCharacterTurn);
    }

    [Fact]
    public void A_bolt_strikes_its_target_as_the_engineers_basic_attack()
    {
        Engineer.Status.hasMountedScorpio = true;
        // Slot 3 is left over from another ability. The bolt has to reset it to 0, or it would be
        // charged and recorded as that ability.
        Engineer.abilityUsed = 3;
        var target = arena.Enemy(arena.Arena.At(HexDirection.East, 4));

        Engineer.Attacks.ShootScorpioAt(target.myPoint);
        arena.Arena.Game.Run(RangedHeroArena.WholeAbility);

        Assert.True(target.Stats.healthPoints < 200);
        Assert.Equal(0, Engineer.abilityUsed);
        // The basic shot starts no cooldown and pays its own stamina.
        Assert.Equal((0, 37), (Engineer.Status.ability4Cooldown, Engineer.Stats.currentStamina));
        // The shot changes the weapon's look while it plays; at the end the scorpio must again
        // stand set up.
        Assert.Same(arena.Arena.Map.Figures.scorpionSprites[EngineerAbilities.SetUp], Engineer.Parts.weapon.Frame);
        Assert.True(arena.Next.isCharacterTurn);
    }

    // The scorpio's stamina is a hero's own: an engineer only under the player's hand for a while shoots for nothing.
    [Theory]
    [InlineData(TypeOfCharacterObject.player, false, 37)]
    [InlineData(TypeOfCharacterObject.player, true, 35)]
    [InlineData(TypeOfCharacterObject.playerTempControl, false, 40)]
    [InlineData(TypeOfCharacterObject.playerTempControl, true, 40)]
    public void Only_a_hero_of_the_players_own_pays_stamina_for_a_scorpio_shot(TypeOfCharacterObject side, bool round, int staminaLeft)
    {
        // The side is changed after the arena has placed the engineer as a hero, so the rows
        // differ in nothing else.
        Engineer.typeOfCharacterControl = side;
        Engineer.Status.hasMountedScorpio = true;
        var target = arena.Enemy(arena.Arena.At(HexDirection.East, 4));

        if (round) Engineer.Attacks.Engineer.ShootScorpioExplosiveRoundAt(target.myPoint);
        else Engineer.Attacks.ShootScorpioAt(target.myPoint);
        arena.Arena.Game.Run(RangedHeroArena.WholeAbility);

        Assert.True(target.Stats.healthPoints < 200);
        // From 40 stamina the bolt takes 3 and the round 5; under temporary control both leave it
        // at 40.
        Assert.Equal(staminaLeft, Engineer.Stats.currentStamina);
    }
}
