/*
 * Checks the specials of enemy conjurers, witches and skeleton spellcasters by running them on a
 * simulated battle map and reading back the minions, flames, damage, positions and turn flags they
 * leave. The constructor sets up battle mode and two bystanders in the turn order; a test then
 * adds its caster with Caster, which moves it to the head of that order, and its targets with Hero
 * or the arena. A special is started through Attacks, or as a single routine on the caster's Root,
 * and its first step runs at once. What comes after a wait needs arena.Game.Run to move game time
 * on, so checks made before that call see the first step alone.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Monster;

/// <summary>
/// The enemy casters' specials on the open patch of a battle map: the caster holds the turn, a hero waits next in
/// the order and an enemy after it, so a turn handed over twice shows.
/// </summary>
public sealed class CasterSpecialTests : IDisposable
{
    /// <summary>
    /// Seconds of game time that let a special here play out and hand over the turn; the test with
    /// seven skulls adds two more.
    /// </summary>
    const float WholeSpecial = 6f;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the map, the turn order and
    /// both bystanders start fresh and Dispose ends them with the case.
    /// </summary>
    readonly Arena arena = new();
    readonly CharacterObject next;
    readonly CharacterObject afterNext;

    public CasterSpecialTests()
    {
        arena.Map.Battle.isBattleMode = true;
        // The order of these two calls matters: this hero must come before the enemy in the turn
        // order, since AssertPassedOnce tells one handover from two by which of them holds the
        // turn.
        next = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West, 5));
        afterNext = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 6));
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Puts an enemy on the map, by default at the centre, ready to act. Call it before counting
    /// charactersInBattle, because the caster itself is in that list.
    /// </summary>
    CharacterObject Caster(CharClass kind, HexPoint? at = null)
    {
        var caster = arena.Put(TypeOfCharacterObject.enemy, at ?? arena.Centre, kind);
        // Put has already listed the caster, so it is taken out before going in at index 0;
        // otherwise it would stand in the order twice.
        arena.Map.Turns.charactersInBattle.Remove(caster);
        arena.Map.Turns.charactersInBattle.Insert(0, caster);
        // Set high so that a roll to hit does not decide the outcome. Tests about effects that
        // need no roll set it back to 0 afterwards.
        caster.Stats.hitChance = 300;
        // Starting with points in hand is what gives the later check for 0 its meaning: the
        // special must have used them up.
        caster.Stats.SetActionPoints(3);
        caster.isCharacterTurn = caster.canMove = true;
        return caster;
    }

    /// <summary>
    /// Puts a hero that can neither dodge nor block. The default of 30 health is the figure that
    /// the damage checks compare with.
    /// </summary>
    CharacterObject Hero(HexPoint point, int health = 30)
    {
        var hero = arena.Put(TypeOfCharacterObject.player, point);
        hero.Stats.healthPoints = health;
        hero.Stats.dodgeChance = hero.Stats.blockMeleeChance = 0;
        return hero;
    }

    /// <summary>
    /// One handover moves the turn from the actor to next. A second would move it on to afterNext,
    /// so the middle and last flags together catch a double pass.
    /// </summary>
    void AssertPassedOnce(CharacterObject actor)
    {
        Assert.False(actor.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
        Assert.False(afterNext.isCharacterTurn);
        Assert.Equal(0, actor.Stats.actionPoints);
    }

    // The raising of an elemental.

    [Theory]
    [InlineData(0, 300)]
    [InlineData(1, 310)]
    [InlineData(2, 320)]
    public void A_raised_elemental_of_the_asked_type_rises_on_its_cell_as_a_conjured_enemy_at_the_end_of_the_order(int type, int firstClass)
    {
        var conjurer = Caster(CharClass.EvilConjurer1);
        conjurer.Status.currentCounterTempVar = 3;
        var point = arena.At(HexDirection.East, 2);
        // Counted with the caster already in the order, so cast + 1 below means the elemental and
        // nothing else.
        var cast = arena.Map.Turns.charactersInBattle.Count;

        conjurer.Root.Run(conjurer.Attacks.Casters.RaiseElementalHere(point, false, type));
        // No game time has run yet, so the weapon is hidden in the routine's first step; it must
        // be back once the raise is over.
        Assert.False(conjurer.Parts.weapon.Shown);
        arena.Game.Run(WholeSpecial);

        var elemental = arena.Map.Turns.charactersInBattle[^1];
        Assert.Equal(cast + 1, arena.Map.Turns.charactersInBattle.Count);
        // Five classes belong to a type, starting at 300 + 10 × type: type 1 may give 310 to 314.
        Assert.InRange(elemental.Stats.currentClass, firstClass, firstClass + 4);
        Assert.Equal(point, elemental.myPoint);
        Assert.True(elemental.Status.wasConjured);
        Assert.Equal(TypeOfCharacterObject.enemy, elemental.typeOfCharacterControl);
        Assert.Equal(1, conjurer.Status.currentMinionsSpawned);
        Assert.True(conjurer.Parts.weapon.Shown);
        AssertPassedOnce(conjurer);
    }

    /// <summary>
    /// Slots count from 0, so slot 2 uses the ability3 values. A player's caster pays 20 - 6 = 14
    /// there, while an enemy or a temporarily controlled one keeps 20; the cooldown of 3 starts for
    /// all three sides. Slot 0 costs nothing here and leaves the third cooldown at 0.
    /// </summary>
    [Theory]
    [InlineData(TypeOfCharacterObject.enemy, 0, 20, 0)]
    [InlineData(TypeOfCharacterObject.enemy, 2, 20, 3)]
    [InlineData(TypeOfCharacterObject.playerTempControl, 2, 20, 3)]
    [InlineData(TypeOfCharacterObject.player, 2, 14, 3)]
    [InlineData(TypeOfCharacterObject.player, 0, 20, 0)]
    public void Only_a_caster_of_the_heroes_pays_for_a_raise_and_a_raise_from_a_slot_starts_its_cooldown(
        TypeOfCharacterObject side, int slot, int staminaLeft, int cooldown)
    {
        var caster = Caster(CharClass.EvilConjurer1);
        caster.typeOfCharacterControl = side;
        caster.Stats.currentStamina = 20;
        caster.Stats.ability1EnergyCost = 0;
        caster.Stats.ability3EnergyCost = 6;
        caster.Stats.ability3Cooldown = 3;
        caster.abilityUsed = slot;

        // Game time is not advanced before the checks, so points, stamina and cooldown must all be
        // settled in the first step, ahead of any wait.
        caster.Root.Run(caster.Attacks.Casters.RaiseElementalHere(arena.At(HexDirection.East, 2), false, 0));

        Assert.Equal(0, caster.Stats.actionPoints);
        Assert.Equal(staminaLeft, caster.Stats.currentStamina);
        Assert.Equal(cooldown, caster.Status.ability3Cooldown);
    }

    [Fact]
    public void A_caster_with_no_free_cell_to_raise_on_gives_its_turn_up_once_and_starts_counting_again()
    {
        var conjurer = Caster(CharClass.EvilConjurer1);
        // Starts above 0 so that the 0 checked below shows a real reset.
        conjurer.Status.currentCounterTempVar = 3;
        // Fills the cells within two steps of the conjurer, which leaves RaiseElemental, unlike
        // RaiseElementalHere, to look for a cell itself and find none.
        foreach (var point in arena.Map.Grid.Cells.Reach.PointsInRange(conjurer.myPoint, 2)) arena.Cell(point).IsOcupied = true;

        conjurer.Attacks.RaiseElemental(true, 0);
        arena.Game.Run(WholeSpecial);

        Assert.Equal((0, 0), (conjurer.Status.currentCounterTempVar, conjurer.Status.currentMinionsSpawned));
        // The flags are checked directly, without AssertPassedOnce, because this test makes no
        // claim about action points.
        Assert.False(conjurer.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
        Assert.False(afterNext.isCharacterTurn);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_old_witch_raising_a_skeleton_and_an_elemental_gives_her_turn_up_once_however_many_of_them_rise(int freeCells)
    {
        var witch = Caster(CharClass.Witch3);
        // Take(1) keeps the nearer eastern cell and Take(2) both, so the cases cover no raise, one
        // raise and two raises succeeding.
        var free = new[] { arena.At(HexDirection.East, 1), arena.At(HexDirection.East, 2) }.Take(freeCells).ToList();
        // Writes the flag both ways: the chosen cells are opened and the rest within range are
        // closed.
        foreach (var point in arena.Map.Grid.Cells.Reach.PointsInRange(witch.myPoint, 2)) arena.Cell(point).IsOcupied = !free.Contains(point);
        var cast = arena.Map.Turns.charactersInBattle.Count;

        // Both raises start with no game time between them, so they overlap. The second must not
        // pick the cell the first has taken, and the two must agree on a single handover.
        witch.Attacks.RaiseSkeletonMeleeOrArcher();
        witch.Attacks.RaiseElemental(true, 0);
        // Counts the moments when the witch goes from holding the turn to not holding it. A look
        // at the end alone would miss a turn that came back to her and was given up again, so the
        // state is sampled every 0.05 seconds.
        var passes = 0;
        var held = true;
        for (var t = 0f; t < WholeSpecial; t += 0.05f)
        {
            arena.Game.Run(0.05f);
            if (held && !witch.isCharacterTurn) passes++;
            held = witch.isCharacterTurn;
        }

        // Each free cell takes one minion, never two on one, and the turn passes once whichever raises rose.
        Assert.Equal(cast + freeCells, arena.Map.Turns.charactersInBattle.Count);
        Assert.Equal(freeCells, witch.Status.currentMinionsSpawned);
        // Skipping the first cast entries leaves the new minions; as many distinct cells as
        // minions means that no two share one.
        Assert.Equal(freeCells, arena.Map.Turns.charactersInBattle.Skip(cast).Select(c => c.myPoint).Distinct().Count());
        Assert.Equal(1, passes);
        Assert.True(next.isCharacterTurn);
        Assert.False(afterNext.isCharacterTurn);
    }

    // The skeleton spellcaster's firespray.

    [Theory]
    [InlineData(CharClass.SkeletonSpellcaster1, 2)]
    [InlineData(CharClass.SkeletonSpellcaster2, 2)]
    [InlineData(CharClass.SkeletonSpellcaster3, 3)]
    public void A_spellcasters_firespray_burns_the_hero_on_its_cell_at_once_and_leaves_flames_for_its_turns(CharClass kind, int turns)
    {
        var spellcaster = Caster(kind);
        spellcaster.Stats.attackType = CharStats.AttackType.magic;
        // Equal bounds take the spread out of the damage roll.
        spellcaster.Stats.ability3MinDamage = spellcaster.Stats.ability3MaxDamage = 4;
        var hero = Hero(arena.At(HexDirection.East, 2));
        // No roll decides it: even a caster that never hits burns whoever stands in its flames.
        spellcaster.Stats.hitChance = 0;

        spellcaster.Attacks.FiresprayAreaFromSkeletonSpellcaster(hero.myPoint);
        arena.Game.Run(WholeSpecial);

        Assert.True(hero.Stats.healthPoints < 30);
        // The class sets how long the flames last: 2 turns for the first two spellcasters and 3
        // for the third. The handover to the next hero has not used up any of them.
        Assert.Equal(turns, arena.Cell(hero.myPoint).Effects.TurnsLeft(GroundEffect.Flames));
        // The flames keep the caster's stats as their owner, which is the record their later
        // damage is tied to.
        Assert.Equal(spellcaster.Stats, arena.Cell(hero.myPoint).Effects.Owner(GroundEffect.Flames));
        Assert.Equal([hero.myPoint], spellcaster.Status.pointsWithFlame);
        AssertPassedOnce(spellcaster);
    }

    [Fact]
    public void An_ally_under_an_enemy_spellcasters_flames_is_not_struck_at_once_but_the_flames_stay()
    {
        var spellcaster = Caster(CharClass.SkeletonSpellcaster1);
        var ally = arena.Put(TypeOfCharacterObject.allied, arena.At(HexDirection.East, 2));

        spellcaster.Attacks.FiresprayAreaFromSkeletonSpellcaster(ally.myPoint);
        arena.Game.Run(WholeSpecial);

        // The immediate strike hits a player's hero but passes over an allied character, while the
        // flames are laid under either.
        Assert.Equal(30, ally.Stats.healthPoints);
        Assert.Equal(2, arena.Cell(ally.myPoint).Effects.TurnsLeft(GroundEffect.Flames));
        AssertPassedOnce(spellcaster);
    }

    // The witch mother's fireball of blood.

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Skulls_of_blood_fall_on_as_many_different_cells_around_the_target_scorching_and_burning_each(int skulls)
    {
        var mother = Caster(CharClass.WitchMother);
        var target = arena.At(HexDirection.East, 3);
        // The target and its six neighbours make seven cells, so three or four skulls leave some
        // of them untouched.
        var around = arena.Map.Grid.Cells.Reach.PointsInRange(target, 1);

        mother.Attacks.FireballOfBloodAt(target, skulls);
        arena.Game.Run(WholeSpecial);

        var struck = mother.Status.pointsWithFlame;
        // Counting distinct cells shows that no skull was wasted on a cell already struck.
        Assert.Equal(skulls, struck.Distinct().Count());
        Assert.All(struck, p => Assert.Contains(p, around));
        Assert.All(struck, p => Assert.True(arena.Cell(p).isScourged));
        Assert.All(struck, p => Assert.Equal(2, arena.Cell(p).Effects.TurnsLeft(GroundEffect.Flames)));
        // Looks from the side of the area: with three skulls, exactly three of the seven cells are
        // scorched, so no cell is marked without being recorded.
        Assert.Equal(skulls, around.Count(p => arena.Cell(p).isScourged));
        AssertPassedOnce(mother);
    }

    [Fact]
    public void A_skull_of_blood_always_hurts_the_hero_on_its_cell_and_a_corner_holds_fewer_skulls_than_thrown()
    {
        // In the map's corner the area holds three or four cells; seven skulls must not fail, one to each cell.
        var corner = arena.Map.Grid.Cells.Cells[0].myPoint;
        var hero = Hero(corner);
        var mother = Caster(CharClass.WitchMotherRisen);
        // With no chance to hit, any damage to the hero must come without a roll.
        mother.Stats.hitChance = 0;
        var area = arena.Map.Grid.Cells.Reach.PointsInRange(corner, 1);
        Assert.True(area.Count < 7);

        mother.Attacks.FireballOfBloodAt(corner, 7);
        // More skulls are asked for than in the other tests, so more time is given for them to
        // fall and the turn to pass.
        arena.Game.Run(WholeSpecial + 2f);

        Assert.True(hero.Stats.healthPoints < 30);
        Assert.Equal(area.Count, mother.Status.pointsWithFlame.Distinct().Count());
        // Together with the distinct count above, this shows that the whole area is struck and no
        // cell twice: in an area of three cells, seven skulls asked for leave three entries.
        Assert.Equal(area.Count, mother.Status.pointsWithFlame.Count);
        AssertPassedOnce(mother);
    }

    [Fact]
    public void A_skull_of_blood_sent_past_the_maps_edge_falls_nowhere_and_burns_nothing()
    {
        var mother = Caster(CharClass.WitchMother);
        var beyond = new HexPoint(-5, -5);
        // Confirms the premise first; on a larger or shifted map this point could exist and the
        // test would prove nothing.
        Assert.False(arena.Map.Grid.Cells.Contains(beyond));

        // Runs the routine of a single skull, bypassing the choice of cells in FireballOfBloodAt,
        // so that a point off the map really reaches it.
        mother.Root.Run(mother.Attacks.Casters.SetBombardmentOfSkullOfBloodFromSkyAttack(beyond));
        arena.Game.Run(2f);

        Assert.Empty(mother.Status.pointsWithFlame);
    }

    // The witch mother's circle of earthquake.

    [Theory]
    [InlineData(CharClass.WitchMother, 18)]
    [InlineData(CharClass.WitchMotherRisen, 36)]
    public void The_circle_of_earthquake_shakes_two_rings_and_a_third_once_she_has_risen_but_never_her_own_cell(CharClass phase, int cells)
    {
        var mother = Caster(phase);

        var points = mother.Attacks.Casters.GetPointsForCircleEarthQuake(mother.myPoint);

        // Ring n holds 6n cells, so two rings give 6 + 12 = 18 and a third brings 36.
        Assert.Equal(cells, points.Distinct().Count());
        Assert.DoesNotContain(mother.myPoint, points);
        // Inner ring first, then outward.
        Assert.All(points.Take(6), p => Assert.Equal(1, HexPoint.Distance(mother.myPoint, p)));
        // Comparing the distances with their sorted copy proves the outward order. It matters
        // because a hero thrown outward can land on a ring that has yet to be shaken.
        Assert.Equal(points.Select(p => HexPoint.Distance(mother.myPoint, p)).Order(), points.Select(p => HexPoint.Distance(mother.myPoint, p)));
    }

    [Fact]
    public void A_hero_the_risen_circle_throws_over_a_trap_into_deadly_flames_never_gets_the_turn_it_was_next_for()
    {
        var mother = Caster(CharClass.WitchMotherRisen);
        mother.Stats.ability1MinDamage = mother.Stats.ability1MaxDamage = 3;
        mother.Stats.attackPower = 0;
        var struck = arena.At(HexDirection.East, 3);
        var hero = next;
        // The bystander is moved by hand, so both occupancy flags must change with myPoint;
        // otherwise its old cell would stay blocked and its new one would count as free.
        arena.Cell(hero.myPoint).IsOcupied = false;
        hero.myPoint = struck;
        arena.Cell(struck).IsOcupied = true;
        // The circle's damage of 3, with no attack power added, leaves a hero of 25 health alive
        // to be thrown; the flames, set to 40, are what must kill it.
        hero.Stats.healthPoints = 25;
        hero.Status.isNearDeath = true;
        hero.Stats.dodgeChance = hero.Stats.blockMeleeChance = 0;
        // Stands four cells away, outside the three rings, and is there to own the flames, whose
        // damage comes from its stats.
        var wizard = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.SouthWest, 4), CharClass.FireWizard);
        wizard.Stats.ability3MinDamage = wizard.Stats.ability3MaxDamage = 40;
        wizard.Stats.magicPower = 40;
        // Thrown off the outer ring, the hero is held by a trap before the flames there finish it.
        var landing = arena.Cell(arena.At(HexDirection.East, 4));
        landing.hasPlayerTrap = true;
        landing.whoPutTheTrap = arena.Game.Record(CharClass.Archer);
        landing.Effects.Lay(GroundEffect.Flames, 3, owner: wizard.Stats);

        mother.Attacks.CircleOfEarthquakeAt();
        // A hero could receive the turn and lose it on dying, which the final state would hide, so
        // the flag is gathered over all the steps.
        var heldTheTurn = false;
        for (var t = 0f; t < WholeSpecial; t += 0.05f)
        {
            arena.Game.Run(0.05f);
            heldTheTurn |= hero.isCharacterTurn;
        }

        Assert.False(hero.isCharacterActive);
        Assert.False(heldTheTurn);
        // AssertPassedOnce does not fit here, since the hero it expects to hold the turn is the
        // one that died.
        Assert.False(mother.isCharacterTurn);
    }

    [Theory]
    [InlineData(CharClass.WitchMother, false)]
    [InlineData(CharClass.WitchMotherRisen, true)]
    public void Only_the_risen_witch_mothers_circle_throws_survivors_back_and_never_a_tower_nor_the_dead(CharClass phase, bool throws)
    {
        var mother = Caster(phase);
        mother.Stats.ability1MinDamage = mother.Stats.ability1MaxDamage = 3;
        var survivor = Hero(arena.At(HexDirection.East, 2));
        var doomed = Hero(arena.At(HexDirection.West, 2), health: 1);
        doomed.Status.isNearDeath = true;
        var tower = arena.Put(TypeOfCharacterObject.allied, arena.At(HexDirection.NorthEast, 1), CharClass.WestwallGuardTower);
        tower.Stats.dodgeChance = tower.Stats.blockMeleeChance = 0;
        // Four cells away, beyond even the third ring of the risen phase, so it must stay unhurt
        // in both cases.
        var outside = Hero(arena.At(HexDirection.SouthEast, 4));

        mother.Attacks.CircleOfEarthquakeAt();
        arena.Game.Run(WholeSpecial);

        // Thrown from the second ring onto the third, it is found there again and thrown once more.
        Assert.Equal(throws ? arena.At(HexDirection.East, 4) : arena.At(HexDirection.East, 2), survivor.myPoint);
        Assert.True(survivor.Stats.healthPoints < 30);
        Assert.False(doomed.isCharacterActive);
        // The tower stands in the inner ring and takes damage like the others, but keeps its cell
        // in both phases.
        Assert.Equal(arena.At(HexDirection.NorthEast, 1), tower.myPoint);
        Assert.True(tower.Stats.healthPoints < 30);
        Assert.Equal(30, outside.Stats.healthPoints);
        AssertPassedOnce(mother);
    }
}
