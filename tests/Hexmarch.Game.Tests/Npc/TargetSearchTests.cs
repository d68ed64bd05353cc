/*
 * Checks who the target searches find from a given cell, and which cells they offer for a leap or
 * a climb. The searches return whether something was found and hand the result back through an out
 * parameter. What decides is the searcher's side and kind, the distance in steps, what stands
 * between, and whether the target is invisible. Where several targets qualify, one is drawn from
 * the arena's scripted source.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Npc;

public sealed class TargetSearchTests : IDisposable
{
    readonly NpcArena arena = new();

    public void Dispose() => arena.Dispose();

    HexPoint East(int steps) => arena.At(HexDirection.East, steps);

    /// <summary>
    /// The rows come in pairs around the last step in reach: 8 found and 9 not for the bandit, 6
    /// and 7 for the other kind. The attack type is the same in all, so the difference comes from
    /// the kind.
    /// </summary>
    [Theory]
    [InlineData((int)CharClass.BanditRanged1, 8, true)]
    [InlineData((int)CharClass.BanditRanged1, 9, false)]
    [InlineData((int)CharClass.WickedFem1, 6, true)]
    [InlineData((int)CharClass.WickedFem1, 7, false)]
    public void A_shooter_sees_as_far_as_its_kind_shoots(int kind, int steps, bool found)
    {
        var shooter = arena.Put(TypeOfCharacterObject.enemy, arena.Centre, kind, CharStats.AttackType.ranged);
        var hero = arena.Hero(East(steps));
        Assert.Equal(found, arena.Targets.HasPlayerAlliedOrTempPlayerCharacterInRange(shooter, out var target));
        // A failed search must also leave the target null.
        Assert.Equal(found ? hero : null, target);
    }

    [Fact]
    public void Enemies_seek_every_friendly_side_and_allies_seek_only_enemies()
    {
        var enemy = arena.Put(TypeOfCharacterObject.enemy, arena.Centre);
        var ally = arena.Put(TypeOfCharacterObject.allied, East(3), (int)CharClass.WestwallGuard);
        var tempControlled = arena.Put(TypeOfCharacterObject.playerTempControl, arena.At(HexDirection.West, 2));
        var otherEnemy = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.NorthEast, 2));

        // One search yields one target, so it is run twice with picks 0 and 1 to bring out both.
        // They are compared as sets because the order in which the search lists them does not
        // matter here. The other enemy, only two steps away, must not turn up.
        arena.Script(new Draws(0));
        Assert.True(arena.Targets.HasPlayerAlliedOrTempPlayerCharacterInRange(enemy, out var first));
        arena.Script(new Draws(1));
        Assert.True(arena.Targets.HasPlayerAlliedOrTempPlayerCharacterInRange(enemy, out var second));
        Assert.Equal(new[] { ally, tempControlled }.ToHashSet(), new[] { first!, second! }.ToHashSet());
        // Two found, so the pick drew from two.
        Assert.Equal((0, 2), arena.Random.Asked.Single());

        // For the ally the sides are reversed: either enemy will do, but not the temporarily
        // controlled character.
        Assert.True(arena.Targets.HasEnemyCharacterInRange(ally, out var foe));
        Assert.Contains(foe, new[] { enemy, otherEnemy });
    }

    [Fact]
    public void A_building_between_blocks_a_shot_and_a_spell_but_not_an_open_spell_while_the_targets_own_forest_does_not()
    {
        var mage = arena.Put(TypeOfCharacterObject.enemy, arena.Centre, (int)CharClass.SkeletonSpellcaster1, CharStats.AttackType.magic);
        var hero = arena.Hero(East(3));
        // The forest is on the hero's own cell, the end of the line, and does not hide him.
        arena.Arena.Cell(East(3)).typeOfTile = WalkableCell.TileType.Forest;
        Assert.True(arena.Targets.HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttack(mage, out _));

        // The house stands on the second of three steps, between the two. It stops the ranged
        // check, the plain search and the magic search; only the search without restrictions still
        // finds the hero.
        arena.Arena.Cell(East(2)).typeOfTile = WalkableCell.TileType.House;
        Assert.False(arena.Targets.IsPointValidTargetEnemyRanged(mage.myPoint, hero.myPoint));
        Assert.False(arena.Targets.HasPlayerAlliedOrTempPlayerCharacterInRange(mage, out _));
        Assert.False(arena.Targets.HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttack(mage, out _));
        Assert.True(arena.Targets.HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttackNoRestrictions(mage, out var target));
        Assert.Equal(hero, target);
    }

    [Fact]
    public void An_invisible_hero_is_never_a_target_not_even_next_to_the_searcher()
    {
        var enemy = arena.Put(TypeOfCharacterObject.enemy, arena.Centre);
        var hero = arena.Hero(East(1));
        // Put on the next cell, the hero is as near as he can be, so distance cannot explain the
        // misses. Even the search of unlimited range passes him over.
        hero.Status.turnsInvisible = 2;
        Assert.False(arena.Targets.HasPlayerAlliedTempPlayerCharacterNext(enemy, out _));
        Assert.False(arena.Targets.HasPlayerAlliedOrTempPlayerCharacterInRange(enemy, out _));
        Assert.False(arena.Targets.HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttackNoRestrictionsUnlimitedRange(enemy, out _));
        // On the cell itself it is still there, seen or not.
        Assert.True(arena.Targets.HasPlayerAlliedTempPlayerCharacterIn(hero.myPoint, out var standing));
        Assert.Equal(hero, standing);
    }

    [Fact]
    public void Towers_leaps_and_throws_past_a_least_distance_leave_out_targets_too_near()
    {
        var tower = arena.Put(TypeOfCharacterObject.enemy, arena.Centre, (int)CharClass.WestwallGuardTower);
        var near = arena.Hero(East(1));
        Assert.False(arena.Targets.HasPlayerAlliedTempPlayerCharacterInsideRangeForScorpioTower(tower, out _));
        // The number is a least distance that must be exceeded: with 1, a hero at one step is left
        // out and at two steps is found.
        Assert.False(arena.Targets.HasPlayerAlliedOrTempPlayerCharacterInRange(tower, 1, out _));
        // Takes the far limit first and the near one second, both included: with 5 and 4, targets
        // at four and five steps count, while those at one, two and six do not.
        Assert.False(arena.Targets.HasAnyPlayerAlliedTempPlayerCharacterBetweenRange(tower, 5, 4, out _));

        near.myPoint = East(2);
        Assert.True(arena.Targets.HasPlayerAlliedTempPlayerCharacterInsideRangeForScorpioTower(tower, out _));
        Assert.True(arena.Targets.HasPlayerAlliedOrTempPlayerCharacterInRange(tower, 1, out _));
        Assert.False(arena.Targets.HasAnyPlayerAlliedTempPlayerCharacterBetweenRange(tower, 5, 4, out _));
        foreach (var steps in new[] { 4, 5 })
        {
            near.myPoint = East(steps);
            Assert.True(arena.Targets.HasAnyPlayerAlliedTempPlayerCharacterBetweenRange(tower, 5, 4, out _));
        }
        near.myPoint = East(6);
        Assert.False(arena.Targets.HasAnyPlayerAlliedTempPlayerCharacterBetweenRange(tower, 5, 4, out _));
    }

    [Fact]
    public void A_leaper_lands_on_the_free_cell_by_its_target_nearest_to_it_or_nowhere_when_all_are_taken()
    {
        var target = East(4);
        var landing = arena.Targets.GetEmptyToJumpNear(arena.Centre, target);
        // Of the target's six neighbours one is three steps from the leaper, two are four and
        // three are five; the nearest is taken.
        Assert.Equal(3, Distances.RealDistanceFromPoints(arena.Centre, landing));
        Assert.Equal(1, Distances.RealDistanceFromPoints(target, landing));

        foreach (var point in arena.Arena.Map.Grid.Cells.Layout.NeighboursOf(target))
            if (Distances.RealDistanceFromPoints(arena.Centre, point) <= 4) arena.Arena.Cell(point).IsOcupied = true;
        // Getting the target's own point back means there is nowhere to land. Three neighbours at
        // five steps are still free here, so being free is not enough: a landing must also be near
        // the leaper.
        Assert.Equal(target, arena.Targets.GetEmptyToJumpNear(arena.Centre, target));
    }

    [Fact]
    public void An_archer_finds_free_high_ground_within_its_steps_and_only_there()
    {
        var archer = arena.Put(TypeOfCharacterObject.enemy, arena.Centre, (int)CharClass.BanditRanged1, CharStats.AttackType.ranged);
        Assert.False(arena.Targets.HasNearbyElevatedPoint(archer, 2, out var none));
        // When nothing is found the out point is the archer's own cell and not an empty value, so
        // a caller has to look at the returned flag.
        Assert.Equal(archer.myPoint, none);

        // Three steps away, one more than the two allowed. It stays raised to the end, so the last
        // check also shows that the search does not fall back on it when the nearer hill is
        // occupied.
        var far = arena.At(HexDirection.West, 3);
        arena.Arena.Cell(far).terrainElevationValue = 1;
        Assert.False(arena.Targets.HasNearbyElevatedPoint(archer, 2, out _));

        var hill = East(2);
        arena.Arena.Cell(hill).terrainElevationValue = 1;
        Assert.True(arena.Targets.HasNearbyElevatedPoint(archer, 2, out var found));
        Assert.Equal(hill, found);

        arena.Arena.Cell(hill).IsOcupied = true;
        Assert.False(arena.Targets.HasNearbyElevatedPoint(archer, 2, out _));
    }
}
