/*
 * Checks the druid's jump, nature call and entangling roots: their prices, the ground they change
 * and the hazards met on landing. The constructor sets up a fresh arena for each case, with the
 * druid holding the turn, and Use casts an ability by its slot. Points, stamina and the druid's
 * new cell are settled as soon as the call returns, while landing hazards and the handing over of
 * the turn are read after the game has run. A test therefore prepares the landing cell or the
 * levels first, then calls Use, then Run.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Druid;

/// <summary>A druid of the heroes holding the turn on the open patch of a battle map, with another hero next in the order and a foe after it.</summary>
public sealed class DruidAbilityTests : IDisposable
{
    /// <summary>
    /// Has to outlast the slowest of the three abilities, since canMove comes back only when one
    /// has ended.
    /// </summary>
    const float WholeAbility = 5f;

    readonly Arena arena = new();
    readonly CharacterObject druid;
    readonly CharacterObject next;
    readonly CharacterObject foe;

    public DruidAbilityTests()
    {
        arena.Map.Battle.isBattleMode = true;
        druid = arena.Put(TypeOfCharacterObject.player, arena.Centre, CharClass.Druid);
        // A hero next waits for the player, so the order stays where the closing left it.
        next = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West, 5));
        // A foe far off keeps the battle going.
        foe = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 6));
        var stats = druid.Stats;
        // Prices are fixed by hand, so the expected numbers below follow from here: with 4 points,
        // a jump or roots leave 2 and a nature call leaves 3.
        stats.ability2ActionPointCost = 2;
        stats.ability3ActionPointCost = 1;
        stats.ability4ActionPointCost = 2;
        stats.ability2EnergyCost = stats.ability3EnergyCost = stats.ability4EnergyCost = 4;
        stats.ability2Cooldown = stats.ability3Cooldown = stats.ability4Cooldown = 3;
        stats.currentStamina = 30;
        stats.SetActionPoints(4);
        druid.isCharacterTurn = druid.canMove = true;
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Slots count from 0 while the stats' names count from 1, so slot 1 is ability 2. The slot is
    /// recorded in abilityUsed before the cast, as the abilities themselves are called directly; a
    /// slot other than 1 to 3 casts nothing.
    /// </summary>
    void Use(int slot, HexPoint point)
    {
        druid.abilityUsed = slot;
        var abilities = druid.Attacks.Druid;
        switch (slot)
        {
            case 1: abilities.JumpDruidTo(point); break;
            case 2: abilities.NatureCallAt(point); break;
            case 3: abilities.EntanglingRootsAt(point); break;
        }
    }

    /// <summary>
    /// Same shift as in Use: slot 1 reads the cooldown of ability 2, and whatever is neither 1 nor
    /// 2 reads that of ability 4.
    /// </summary>
    int CooldownOf(int slot) => slot switch
    {
        1 => druid.Status.ability2Cooldown,
        2 => druid.Status.ability3Cooldown,
        _ => druid.Status.ability4Cooldown,
    };

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    public void Each_druid_ability_pays_its_points_and_stamina_starts_its_cooldown_and_leaves_the_druid_free_to_act(int slot, int pointsLeft)
    {
        var aim = arena.At(HexDirection.East, 2);

        Use(slot, aim);
        // Paid at the call, before any time runs: 30 stamina less 4 is 26. The druid is held until
        // the ability ends.
        Assert.Equal(pointsLeft, druid.Stats.actionPoints);
        Assert.Equal(26, druid.Stats.currentStamina);
        Assert.False(druid.canMove);
        arena.Game.Run(WholeAbility);

        Assert.Equal(3, CooldownOf(slot));
        Assert.True(druid.canMove);
        Assert.True(druid.isCharacterTurn);
        Assert.False(next.isCharacterTurn);
    }

    // A point past the map's edge grows nothing and moves nobody; the druid still pays and may act on.
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(2, 0, 3)]
    [InlineData(3, 0, 2)]
    [InlineData(3, 2, 2)]
    public void A_druid_ability_aimed_off_the_map_changes_no_ground_and_leaves_the_druid_where_it_stood(int slot, int level, int pointsLeft)
    {
        // One level for all three, since the row decides which is cast; roots come twice because
        // their patch changes shape at level 2.
        druid.Stats.ability2Level = druid.Stats.ability3Level = druid.Stats.ability4Level = level;
        var from = druid.myPoint;
        // Marked by hand so that the later check can tell whether a failed jump wrongly freed the
        // cell.
        arena.Cell(from).IsOcupied = true;
        var cells = arena.Map.Grid.Cells;
        // ToList takes the tiles as they are now; a query left unread would look at the cells only
        // after the cast and compare them with themselves.
        var before = cells.Reach.PointsInRange(from, 3).Select(p => cells[p].typeOfTile).ToList();

        Use(slot, new HexPoint(-50, -50));
        arena.Game.Run(WholeAbility);

        Assert.Equal(from, druid.myPoint);
        Assert.True(arena.Cell(from).IsOcupied);
        Assert.Equal(before, cells.Reach.PointsInRange(from, 3).Select(p => cells[p].typeOfTile));
        Assert.Equal(pointsLeft, druid.Stats.actionPoints);
        Assert.True(druid.canMove && druid.isCharacterTurn);
    }

    [Fact]
    public void The_jump_puts_the_druid_on_the_landing_cell_before_it_is_seen_to_fly()
    {
        var from = druid.myPoint;
        var landing = arena.At(HexDirection.East, 3);
        arena.Cell(from).IsOcupied = true;

        Use(1, landing);

        // Checked before Run: the map already counts the druid on the landing cell and the old
        // cell is free, though the figure has yet to arrive.
        Assert.Equal(landing, druid.myPoint);
        Assert.True(arena.Cell(landing).IsOcupied);
        Assert.False(arena.Cell(from).IsOcupied);
        arena.Game.Run(WholeAbility);
        // Only after the flight does the figure's place in the world agree with its cell.
        Assert.Equal(druid.Steps.StandingPosition(landing), druid.Root.WorldPosition);
    }

    [Fact]
    public void A_druid_below_the_third_jump_level_never_stuns_those_around_its_landing()
    {
        var landing = arena.At(HexDirection.East, 3);
        // Three foes next to the landing cell, so that a stun dealt around it would have someone
        // to show on.
        var around = new[] { HexDirection.East, HexDirection.West, HexDirection.NorthEast }
            .Select(d => arena.Put(TypeOfCharacterObject.enemy, arena.At(d, 1, landing))).ToList();
        druid.Stats.ability2Level = 1;

        Use(1, landing);
        arena.Game.Run(WholeAbility);

        Assert.All(around, c => Assert.Equal(0, c.Status.turnsStunned));
    }

    // A druid with 4 points jumps (2) onto roots: level 1 roots hold it for 1 more, stronger roots for 2.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    public void Landing_in_roots_costs_their_grip_and_a_druid_left_without_points_passes_the_turn(int rootsLevel, int pointsLeft)
    {
        var landing = arena.At(HexDirection.East, 2);
        // Grown before the jump, since roots take their points from whoever lands in them.
        arena.Cell(landing).Features.SetEntanglingRoots(rootsLevel, new Hexmarch.Game.Combat.WalkCellStage(arena.Map));

        Use(1, landing);
        arena.Game.Run(WholeAbility);

        Assert.Equal(pointsLeft, druid.Stats.actionPoints);
        Assert.Equal(pointsLeft > 0, druid.isCharacterTurn);
        Assert.Equal(pointsLeft == 0, next.isCharacterTurn);
    }

    [Fact]
    public void The_last_hero_a_druid_killed_by_flames_on_landing_with_points_left_loses_the_battle_and_hands_no_turn_over()
    {
        // With the other hero out, the druid is the last one standing, so its death ends the
        // battle instead of passing the turn.
        next.isCharacterActive = false;
        // Health of 1 with isNearDeath already set is the state from which the flames kill the
        // druid.
        druid.Stats.healthPoints = 1;
        druid.Status.isNearDeath = true;
        var landing = arena.At(HexDirection.East, 2);
        arena.Cell(landing).Effects.Lay(GroundEffect.Flames, 3);

        Use(1, landing);
        arena.Game.Run(WholeAbility);

        Assert.False(druid.isCharacterActive);
        // The battle is over although the druid died with 2 points left, so neither it nor the foe
        // may hold the turn.
        Assert.False(arena.Map.Battle.isBattleMode);
        Assert.False(druid.isCharacterTurn);
        Assert.False(foe.isCharacterTurn);
    }

    [Fact]
    public void A_druid_killed_by_flames_on_landing_meets_nothing_more_of_the_cell_and_passes_the_turn_on()
    {
        druid.Stats.healthPoints = 1;
        druid.Status.isNearDeath = true;
        var landing = arena.At(HexDirection.East, 2);
        var cell = arena.Cell(landing);
        cell.Effects.Lay(GroundEffect.Flames, 3);
        // Flames are met before the circle on a druid's landing, so a druid killed by them must
        // leave the circle untouched.
        cell.Effects.Lay(GroundEffect.CircleOfDeath, 0);

        Use(1, landing);
        arena.Game.Run(WholeAbility);

        Assert.False(druid.isCharacterActive);
        // The circle would have burst and gone had the dead druid still been struck by it.
        Assert.True(cell.Effects.IsActive(GroundEffect.CircleOfDeath));
        // The battle goes on, so the fallen druid's points left pass the turn on all the same.
        Assert.True(arena.Map.Battle.isBattleMode);
        Assert.True(next.isCharacterTurn);
    }

    [Fact]
    public void A_circle_of_death_under_a_landing_strikes_the_druid_and_is_gone()
    {
        var landing = arena.At(HexDirection.East, 2);
        var cell = arena.Cell(landing);
        // Unlike a burst called directly, a landing uses the circle up: the druid loses health and
        // the effect is off the cell.
        cell.Effects.Lay(GroundEffect.CircleOfDeath, 0);
        var health = druid.Stats.healthPoints;

        Use(1, landing);
        arena.Game.Run(WholeAbility);

        Assert.True(druid.Stats.healthPoints < health);
        Assert.False(cell.Effects.IsActive(GroundEffect.CircleOfDeath));
    }

    [Fact]
    public void A_nature_call_grows_a_magic_forest_of_the_druids_level_that_clears_mud_first()
    {
        // Slot 2 reads the level of ability 3, and the forest keeps it in currentNumberOfObject.
        druid.Stats.ability3Level = 3;
        var aim = arena.At(HexDirection.East, 2);
        var cell = arena.Cell(aim);
        cell.isMuddy = true;

        Use(2, aim);
        arena.Game.Run(WholeAbility);

        Assert.True(cell.IsSpecialTree());
        Assert.Equal(3, cell.currentNumberOfObject);
        Assert.False(cell.isMuddy);
    }

    // Below level 2 roots cover a diamond of four above the aim, from level 2 the aim and its six neighbours.
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 7)]
    public void Roots_cover_their_patch_by_level_and_stagger_everyone_in_it_the_druid_too(int level, int cells)
    {
        druid.Stats.ability4Level = level;
        var aim = druid.myPoint;
        // The neighbour to the north-east lies in both patches, the small one of four cells and
        // the full one of seven, so this foe is gripped at either level.
        var enemy = arena.Put(TypeOfCharacterObject.enemy, aim.Neighbour(HexDirection.NorthEast));
        enemy.Stats.SetActionPoints(4);
        // Two cells away on the opposite side, out of reach of both patches, so its 4 points must
        // stay whole.
        var outside = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.SouthWest, 2));
        outside.Stats.SetActionPoints(4);

        Use(3, aim);
        arena.Game.Run(WholeAbility);

        // Counts within 2 cells of the aim, wider than the patch, so roots growing too far would
        // be noticed as well.
        var grown = arena.Map.Grid.Cells.Reach.PointsInRange(aim, 2).Count(p => arena.Cell(p).IsEntanglingRoot());
        Assert.Equal(cells, grown);
        var grip = level < 2 ? 1 : 2;
        Assert.Equal(4 - grip, enemy.Stats.actionPoints);
        Assert.Equal(4, outside.Stats.actionPoints);
        // The druid stands on the aim and pays twice: 4 less the cost of 2 leaves 2, then the grip
        // takes 1 at level 1, leaving 1, or 2 at level 2, leaving 0.
        Assert.Equal(Math.Max(0, 2 - grip), druid.Stats.actionPoints);
    }

    [Fact]
    public void Roots_cast_at_the_maps_edge_grow_only_on_the_grid()
    {
        var cells = arena.Map.Grid.Cells;
        // Walks north-east until the next cell is no longer on the grid, so edge ends on the last
        // one that is and part of the patch falls outside.
        var edge = arena.Centre;
        while (cells.Contains(edge.Neighbour(HexDirection.NorthEast))) edge = edge.Neighbour(HexDirection.NorthEast);

        Use(3, edge);
        arena.Game.Run(WholeAbility);

        Assert.True(cells[edge].IsEntanglingRoot());
        // The cast also has to run to its end, which is when the druid may move again.
        Assert.True(druid.canMove);
    }

    // A poison mushroom poisons a plain druid for its strength + 1 turns; the poison ward keeps it off and a bat
    // flutters over it.
    [Theory]
    [InlineData("plain", 3)]
    [InlineData("poison ward", 0)]
    [InlineData("bat", 0)]
    public void A_druid_landing_on_a_poison_mushroom_is_poisoned_unless_warded_or_flying(string druidIs, int poisoned)
    {
        // The ward and the bat form are set before the jump, as the mushroom acts on landing.
        if (druidIs == "poison ward") arena.Wear(druid, Amulet.PoisonWard);
        druid.Status.isBatForm = druidIs == "bat";
        var landing = arena.At(HexDirection.East, 2);
        var cell = arena.Cell(landing);
        cell.typeOfTile = WalkableCell.TileType.PoisonMushroom;
        // Strength 2 gives the plain druid 3 turns of poison.
        cell.currentNumberOfObject = 2;

        Use(1, landing);
        arena.Game.Run(WholeAbility);

        Assert.Equal(poisoned, druid.Status.turnsPoisoned);
    }
}
