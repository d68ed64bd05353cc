/*
 * Checks monsters' specials by playing them on a simulated battle map: the abomination's and black
 * skeleton's blows, the spawner pits' releases and the witch mother's teleport. Monster puts the
 * acting creature at the head of the turn order, ahead of the two bystanders from the constructor;
 * Steady and ArmedLanding prepare targets and landing cells. A test then calls a method of Attacks
 * and lets arena.Game.Run move game time on, before AssertPassedOnce or direct checks read the
 * turn flags. The tests of cell geometry and of the chest's powder need no game time, as their
 * results are there when the call returns.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Monster;

/// <summary>
/// The monsters' specials on the open patch of a battle map: the monster holds the turn, a hero waits next in the
/// order and an enemy after it, so a turn handed over twice, or to the wrong one, shows.
/// </summary>
public sealed class MonsterSpecialTests : IDisposable
{
    /// <summary>
    /// Seconds of game time within which a monster's special here ends and the turn has passed on.
    /// </summary>
    const float WholeSpecial = 5f;

    readonly Arena arena = new();
    /// <summary>
    /// Besides marking where the turn went, this hero serves as the victim in the test of a throw
    /// into deadly flames.
    /// </summary>
    readonly CharacterObject next;
    readonly CharacterObject afterNext;

    public MonsterSpecialTests()
    {
        arena.Map.Battle.isBattleMode = true;
        // Must be put before the enemy below: the order of the two calls is their order in the
        // battle, on which AssertPassedOnce relies.
        next = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West, 5));
        afterNext = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 6));
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Puts an enemy of the given class on the map, at the centre unless told otherwise, with the
    /// turn and three action points. Count charactersInBattle after this call, as it adds an entry.
    /// </summary>
    CharacterObject Monster(CharClass kind, HexPoint? at = null)
    {
        var monster = arena.Put(TypeOfCharacterObject.enemy, at ?? arena.Centre, kind);
        // Put has entered the monster in the order already; without this removal the insert at
        // index 0 would list it twice.
        arena.Map.Turns.charactersInBattle.Remove(monster);
        arena.Map.Turns.charactersInBattle.Insert(0, monster);
        monster.Stats.hitChance = 300;
        monster.Stats.SetActionPoints(3);
        monster.isCharacterTurn = monster.canMove = true;
        return monster;
    }

    /// <summary>
    /// Takes dodging and blocking away from the targets, so that a check on damage does not hang on
    /// their rolls.
    /// </summary>
    static void Steady(params CharacterObject[] targets)
    {
        foreach (var target in targets) target.Stats.dodgeChance = target.Stats.blockMeleeChance = 0;
    }

    /// <summary>
    /// A turn passed twice would rest with afterNext and one not passed would stay with the actor,
    /// so the three flags leave room for exactly one handover. The monster's three points must be
    /// gone too.
    /// </summary>
    void AssertPassedOnce(CharacterObject actor)
    {
        Assert.False(actor.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
        Assert.False(afterNext.isCharacterTurn);
        Assert.Equal(0, actor.Stats.actionPoints);
    }

    // The abomination's blow.

    [Theory]
    [InlineData(HexDirection.NorthEast, HexDirection.NorthEast, HexDirection.NorthWest, HexDirection.East)]
    [InlineData(HexDirection.East, HexDirection.NorthEast, HexDirection.East, HexDirection.SouthEast)]
    [InlineData(HexDirection.SouthEast, HexDirection.East, HexDirection.SouthEast, HexDirection.SouthWest)]
    [InlineData(HexDirection.SouthWest, HexDirection.SouthEast, HexDirection.SouthWest, HexDirection.West)]
    [InlineData(HexDirection.West, HexDirection.SouthWest, HexDirection.West, HexDirection.NorthWest)]
    [InlineData(HexDirection.NorthWest, HexDirection.West, HexDirection.NorthWest, HexDirection.NorthEast)]
    public void An_abominations_blow_shakes_the_struck_cell_and_the_three_beyond_it(HexDirection blow, HexDirection first, HexDirection second, HexDirection third)
    {
        var abomination = Monster(CharClass.Abomination1);
        var struck = arena.At(blow);

        var points = abomination.Attacks.Monsters.GetPointsForAbominationQuakeAttack(struck);

        // The comparison includes order. The struck cell comes first, then its three neighbours on
        // the far side: a blow to the east gives north-east, east and south-east of it. For a
        // north-east blow the cell straight on comes first, not in the middle.
        Assert.Equal([struck, struck.Neighbour(first), struck.Neighbour(second), struck.Neighbour(third)], points);
    }

    [Fact]
    public void An_enemy_abomination_strikes_the_hero_and_its_own_side_behind_but_spares_the_neutral_and_passes_the_turn_once()
    {
        var abomination = Monster(CharClass.Abomination1);
        var struck = arena.At(HexDirection.East);
        var hero = arena.Put(TypeOfCharacterObject.player, struck);
        // This one, the ally and the neutral fill the three cells beyond the struck one, so all
        // are within the blow and side alone decides who is hurt.
        var ownSide = arena.Put(TypeOfCharacterObject.enemy, struck.Neighbour(HexDirection.East));
        var ally = arena.Put(TypeOfCharacterObject.allied, struck.Neighbour(HexDirection.NorthEast));
        var neutral = arena.Put(TypeOfCharacterObject.civilian, struck.Neighbour(HexDirection.SouthEast));
        // Stands next to the abomination but outside the four shaken cells, which shows that the
        // blow does not spread around the attacker.
        var aside = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.NorthEast));
        Steady(hero, ownSide, ally, neutral, aside);

        abomination.Attacks.AttackMeleeLocationByAbomination(struck);
        arena.Game.Run(WholeSpecial);

        Assert.All(new[] { hero, ownSide, ally }, c => Assert.True(c.Stats.healthPoints < 30));
        Assert.All(new[] { neutral, aside }, c => Assert.Equal(30, c.Stats.healthPoints));
        AssertPassedOnce(abomination);
    }

    [Fact]
    public void An_abomination_striking_toward_the_maps_edge_skips_the_cells_beyond_it_and_still_passes_the_turn()
    {
        // On the last row, struck toward the north-west: the cells beyond lie partly off the map.
        var edge = arena.Centre;
        // Stepping north-west and then north-east climbs two rows without drifting sideways. The
        // loop stops where the next pair of steps would leave the map, and the hero goes on the
        // cell to the north-west of that place.
        while (arena.Map.Grid.Cells.Contains(edge.Neighbour(HexDirection.NorthWest).Neighbour(HexDirection.NorthEast)))
            edge = edge.Neighbour(HexDirection.NorthWest).Neighbour(HexDirection.NorthEast);
        var abomination = Monster(CharClass.Abomination1, edge);
        var struck = edge.Neighbour(HexDirection.NorthWest);
        var hero = arena.Put(TypeOfCharacterObject.player, struck);
        Steady(hero);
        // Proves that the case is a real one: the list of points is not cut to the map, so the
        // blow itself has to pass over missing cells.
        Assert.Contains(abomination.Attacks.Monsters.GetPointsForAbominationQuakeAttack(struck), p => !arena.Map.Grid.Cells.Contains(p));

        abomination.Attacks.AttackMeleeLocationByAbomination(struck);
        arena.Game.Run(WholeSpecial);

        Assert.True(hero.Stats.healthPoints < 30);
        AssertPassedOnce(abomination);
    }

    // The black skeleton's blow.

    [Theory]
    [InlineData(CharClass.Warrior, 30, true)]
    [InlineData(CharClass.Warrior, 1, false)]
    [InlineData(CharClass.WestwallGuardTower, 30, false)]
    [InlineData(CharClass.SkeletonSpawner, 30, false)]
    public void A_black_skeleton_throws_a_survivor_back_but_never_the_dead_a_tower_or_a_pit(CharClass kind, int health, bool thrown)
    {
        var skeleton = Monster(CharClass.BlackSkeleton1);
        // A fixed 5 is enough to kill the target with 1 health and leaves the one with 30
        // standing.
        skeleton.Stats.ability1MinDamage = skeleton.Stats.ability1MaxDamage = 5;
        var struck = arena.At(HexDirection.East);
        var target = arena.Put(TypeOfCharacterObject.player, struck, kind);
        target.Stats.healthPoints = health;
        target.Status.isNearDeath = true;
        Steady(target);

        skeleton.Attacks.BlackSkeletonAttackMeleeLocation(struck);
        arena.Game.Run(WholeSpecial);

        // The throw carries the target one cell further along the line of the blow, from the first
        // cell east to the second.
        Assert.Equal(thrown ? struck.Neighbour(HexDirection.East) : struck, target.myPoint);
        // A thrown target must also have been hurt, and the one with 1 health must be dead; for
        // the tower and the pit, place and turn are what count.
        if (thrown) Assert.True(target.Stats.healthPoints < health);
        else if (health == 1) Assert.False(target.isCharacterActive);
        AssertPassedOnce(skeleton);
    }

    [Fact]
    public void A_hero_thrown_over_a_trap_into_flames_that_kill_it_never_gets_the_turn_it_was_next_for()
    {
        var skeleton = Monster(CharClass.BlackSkeleton1);
        var struck = arena.At(HexDirection.East);
        // The thrown hero is next in the order, and the flames it lands in finish it.
        var hero = next;
        // Moving the hero by hand means freeing the old cell and taking the new one along with
        // myPoint, or the map would disagree with the hero's position.
        arena.Cell(hero.myPoint).IsOcupied = false;
        hero.myPoint = struck;
        arena.Cell(struck).IsOcupied = true;
        hero.Stats.healthPoints = 25;
        hero.Status.isNearDeath = true;
        Steady(hero);
        // Owns the flames on the landing cell. Its damage of 40 exceeds the hero's 25 health, so
        // the flames can finish what the blow leaves.
        var wizard = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.SouthWest, 3), CharClass.FireWizard);
        wizard.Stats.ability3MinDamage = wizard.Stats.ability3MaxDamage = 40;
        wizard.Stats.magicPower = 40;
        // A trap holds the hero a while before the flames strike, well past the blow's own pause.
        var landing = arena.Cell(struck.Neighbour(HexDirection.East));
        landing.hasPlayerTrap = true;
        landing.whoPutTheTrap = arena.Game.Record(CharClass.Archer);
        landing.Effects.Lay(GroundEffect.Flames, 3, owner: wizard.Stats);
        skeleton.Stats.ability1MinDamage = skeleton.Stats.ability1MaxDamage = 3;
        // With a fixed 3 damage and no attack power, the blow leaves the hero alive; a dead hero
        // would not be thrown at all.
        skeleton.Stats.attackPower = 0;

        skeleton.Attacks.BlackSkeletonAttackMeleeLocation(struck);
        // Sampled at each step, because a turn wrongly given and then lost by the hero's death
        // would leave no trace at the end.
        var heldTheTurn = false;
        for (var t = 0f; t < WholeSpecial; t += 0.05f)
        {
            arena.Game.Run(0.05f);
            heldTheTurn |= hero.isCharacterTurn;
        }

        // The hero was thrown first and died afterwards, so it ends on the landing cell and not
        // where it was struck.
        Assert.Equal(struck.Neighbour(HexDirection.East), hero.myPoint);
        Assert.False(hero.isCharacterActive);
        Assert.False(heldTheTurn);
        Assert.False(skeleton.isCharacterTurn);
    }

    // The spawner pits.

    [Theory]
    [InlineData(CharClass.AbominationSpawner, 4, true)]
    [InlineData(CharClass.AbominationSpawner, 2, false)]
    [InlineData(CharClass.SkeletonSpawner, 2, true)]
    [InlineData(CharClass.SkeletonSpawner, 0, false)]
    public void A_pit_grown_to_its_last_stage_lets_a_creature_out_beside_it_and_pays_eight_health(CharClass kind, int stage, bool releases)
    {
        var pit = Monster(kind);
        // Grown or not this turn, a pit at its last stage releases, and one two stages short cannot.
        pit.Status.currentSpawnerTimer = stage;
        var cast = arena.Map.Turns.charactersInBattle.Count;

        pit.Attacks.UpdateSpawnerPitt();
        arena.Game.Run(WholeSpecial);

        AssertPassedOnce(pit);
        if (!releases)
        {
            Assert.Equal(cast, arena.Map.Turns.charactersInBattle.Count);
            Assert.Equal(30, pit.Stats.healthPoints);
            // A pit grows by at most one stage in a turn, and may not grow at all. From 2 an
            // abomination pit reaches 3 at best, short of 4.
            Assert.InRange(pit.Status.currentSpawnerTimer, stage, stage + 1);
            return;
        }
        Assert.Equal(0, pit.Status.currentSpawnerTimer);
        Assert.Equal(30 - 8, pit.Stats.healthPoints);
        var minion = arena.Map.Turns.charactersInBattle[^1];
        Assert.Equal(cast + 1, arena.Map.Turns.charactersInBattle.Count);
        // The and binds tighter than the or, so this accepts 240 to 245 or 290 to 292, for either
        // kind of pit.
        Assert.True(minion.Stats.currentClass is >= 240 and <= 245 or >= 290 and <= 292);
        Assert.Equal(1, HexPoint.Distance(pit.myPoint, minion.myPoint));
        // The creature comes out on a neighbouring cell, and the pit goes on holding its own.
        Assert.True(arena.Cell(pit.myPoint).IsOcupied);
    }

    [Fact]
    public void A_hemmed_in_pit_releases_nothing_but_still_starts_again_and_pays_its_health()
    {
        var pit = Monster(CharClass.SkeletonSpawner);
        // With all the neighbouring cells taken, a pit at its last stage has nowhere to put a
        // creature.
        foreach (var side in arena.Map.Grid.Cells.Layout.NeighboursOf(pit.myPoint)) arena.Cell(side).IsOcupied = true;
        pit.Status.currentSpawnerTimer = 2;
        var cast = arena.Map.Turns.charactersInBattle.Count;

        pit.Attacks.UpdateSpawnerPitt();
        arena.Game.Run(WholeSpecial);

        Assert.Equal(cast, arena.Map.Turns.charactersInBattle.Count);
        // The same price as a successful release: the stage goes back to 0 and 30 - 8 = 22 health
        // remains.
        Assert.Equal((0, 22), (pit.Status.currentSpawnerTimer, pit.Stats.healthPoints));
        AssertPassedOnce(pit);
    }

    // The witch mother's teleport.

    [Fact]
    public void The_witch_mothers_teleport_books_her_new_cell_at_once_and_clears_the_forest_she_lands_in()
    {
        var left = arena.Centre;
        arena.Cell(left).Terrain.SetForest();
        var landing = arena.At(HexDirection.East, 2);
        arena.Cell(landing).Terrain.SetForest();
        var mother = Monster(CharClass.WitchMother, left);
        mother.Status.isBatForm = false;

        mother.Attacks.FlashTeleportTo(landing);

        // Checked before any game time runs. The old cell is free and the new one taken from the
        // moment of the call, so others see her booked there while the flash still plays; her
        // figure follows later.
        Assert.Equal(landing, mother.myPoint);
        Assert.False(arena.Cell(left).IsOcupied);
        Assert.True(arena.Cell(landing).IsOcupied);
        arena.Game.Run(WholeSpecial);

        // Her figure stands at the cell's position plus the offset used for characters, so
        // comparing with the bare cell position would fail.
        Assert.Equal(arena.Map.Grid.Cells[landing].View.WorldPosition + arena.Map.Summons.charPosCompensator, mother.Root.WorldPosition);
        // Compared to two decimals: the tree she lands in fades to 0.4, and the one she left is
        // back at full opacity.
        Assert.Equal(0.4f, arena.Cell(landing).View.Piece(CellPiece.Tree).Tint.A, 2);
        Assert.Equal(1f, arena.Cell(left).View.Piece(CellPiece.Tree).Tint.A, 2);
        AssertPassedOnce(mother);
    }

    [Fact]
    public void A_witch_mother_landing_on_a_trap_and_flames_is_struck_by_the_trap_first_and_by_the_flames_three_quarters_of_a_second_later()
    {
        var mother = Monster(CharClass.WitchMother);
        // Enough health to outlive both the trap and the flames, so that the two losses can be
        // told apart and she can still pass the turn.
        mother.Stats.healthPoints = 200;
        var landing = ArmedLanding(mother, arena.At(HexDirection.East, 2));
        // The flames need a record as their owner, not a character on the map, so no wizard is put
        // into the battle.
        landing.Effects.Lay(GroundEffect.Flames, 2, owner: arena.Game.Record(CharClass.FireWizard));

        mother.Attacks.FlashTeleportTo(landing.myPoint);
        // The flash, then the trap as she lands.
        arena.Game.Run(0.25f + 0.6f + 0.51f + 0.1f);
        var afterTrap = mother.Stats.healthPoints;
        Assert.True(afterTrap < 200);
        Assert.False(landing.hasPlayerTrap);
        arena.Game.Run(0.75f);

        Assert.True(mother.Stats.healthPoints < afterTrap);
        arena.Game.Run(WholeSpecial);
        AssertPassedOnce(mother);
    }

    [Fact]
    public void A_witch_mother_killed_by_the_trap_she_lands_on_meets_nothing_more_there_and_the_turn_passes()
    {
        var mother = Monster(CharClass.WitchMother);
        // With 1 health the trap alone kills her, before the circle under her can be set off.
        mother.Stats.healthPoints = 1;
        var landing = ArmedLanding(mother, arena.At(HexDirection.East, 2));
        var dark = arena.Game.Record(CharClass.DarkMage);
        landing.Effects.Lay(GroundEffect.CircleOfDeath, 0, owner: dark);

        mother.Attacks.FlashTeleportTo(landing.myPoint);
        arena.Game.Run(WholeSpecial);

        Assert.False(mother.isCharacterActive);
        // A circle she had set off would have burst and gone.
        Assert.True(landing.Effects.IsActive(GroundEffect.CircleOfDeath));
        // The flags are read directly here, as the test says nothing about a dead mother's action
        // points.
        Assert.False(mother.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
        Assert.False(afterNext.isCharacterTurn);
    }

    [Fact]
    public void A_witch_mother_told_to_flash_past_the_maps_edge_stays_on_her_cell_and_still_passes_the_turn()
    {
        var mother = Monster(CharClass.WitchMother);
        var home = mother.myPoint;
        var beyond = new HexPoint(-5, -5);
        Assert.False(arena.Map.Grid.Cells.Contains(beyond));

        mother.Attacks.FlashTeleportTo(beyond);
        arena.Game.Run(WholeSpecial);

        Assert.Equal(home, mother.myPoint);
        // Her cell must not be given up before the target is known to exist, or she would stand on
        // a cell that counts as free.
        Assert.True(arena.Cell(home).IsOcupied);
        AssertPassedOnce(mother);
    }

    /// <summary>
    /// Lays a player's trap on the cell, with an archer's record as its owner, and takes the mother
    /// out of bat form. Call it before the teleport; the returned cell lets a test add ground
    /// effects and look at the trap afterwards.
    /// </summary>
    WalkableCell ArmedLanding(CharacterObject mother, HexPoint point)
    {
        var landing = arena.Cell(point);
        landing.hasPlayerTrap = true;
        landing.whoPutTheTrap = arena.Game.Record(CharClass.Archer);
        mother.Status.isBatForm = false;
        return landing;
    }

    // The powder of a rigged chest.

    [Fact]
    public void A_rigged_chest_blinds_the_heroes_beside_it_for_two_turns_whatever_blinding_they_had()
    {
        var chest = arena.Centre;
        var blinded = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East));
        // Starts above the powder's own 2 turns. The result of 2 shows that the value is
        // overwritten: adding would give 7 and keeping the longer would give 5.
        blinded.Status.turnsBlinded = 5;
        var fresh = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West));
        // Stands beside the chest like the two blinded heroes, so its 0 is due to its side; the
        // hero two cells off is spared by distance.
        var enemy = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.NorthEast));
        var far = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 2));

        arena.Map.Dispatch.BlindAllCharactersNear(chest);

        Assert.Equal((2, 2), (blinded.Status.turnsBlinded, fresh.Status.turnsBlinded));
        Assert.Equal((0, 0), (enemy.Status.turnsBlinded, far.Status.turnsBlinded));
    }
}
