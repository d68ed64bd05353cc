/*
 * Checks which cells Targeting offers for a move or an aim, and which marks it shows on them. Its
 * list-building methods put their result in the map queries' pointsOfPossibleMove, read here
 * through Marked, and show or hide the move mark on the cells' views. The list and the marks are
 * separate state, so most tests check both. Bow targets are marked from the list of an earlier
 * aim, so the aim has to come first. Area marks use a second list, pointsOfPossibleTargets.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Combat;

public sealed class TargetingTests : IDisposable
{
    readonly Arena arena = new();

    Targeting Reach => arena.Map.Targeting;

    /// <summary>
    /// Looks up the current list at every use, so a test that needs the earlier cells must copy
    /// them with ToList before the next call.
    /// </summary>
    List<HexPoint> Marked => arena.Map.Queries.pointsOfPossibleMove;

    /// <summary>
    /// Reads the piece on the cell's view, which can be hidden while the cell is still in the list.
    /// </summary>
    bool MarkShown(HexPoint point) => arena.Cell(point).View.Piece(CellPiece.MoveMark).Shown;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Open ground within two steps has 1 + 6 + 12 = 19 cells. Three drop out: the enemy's cell,
    /// the cell straight behind it and the cell straight behind the hill. Those two far cells can
    /// be reached in two steps by the straight way alone.
    /// </summary>
    [Fact]
    public void A_move_marks_in_grey_every_cell_the_action_points_reach_after_the_walkers_own()
    {
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        hero.Stats.actionPoints = 2;
        var hill = arena.At(HexDirection.East);
        arena.Cell(hill).terrainElevationValue = 1;
        var behindHill = arena.At(HexDirection.East, 2);
        var occupied = arena.At(HexDirection.West);
        arena.Put(TypeOfCharacterObject.enemy, occupied);

        Reach.SetPossibleMovePointsFrom(hero);

        // The walker's own cell comes first in the list and carries no mark, which is why the
        // check of all marks skips the first entry.
        Assert.Equal(arena.Centre, Marked[0]);
        Assert.False(MarkShown(arena.Centre));
        Assert.Contains(hill, Marked);
        Assert.Contains(arena.At(HexDirection.NorthEast, 2), Marked);
        // The hill costs both points, so the cell straight behind it is out of reach; a taken cell is never
        // entered, nor walked through.
        Assert.DoesNotContain(behindHill, Marked);
        Assert.DoesNotContain(occupied, Marked);
        Assert.DoesNotContain(arena.At(HexDirection.West, 2), Marked);
        Assert.Equal(19 - 3, Marked.Count);
        Assert.True(MarkShown(hill));
        Assert.Equal(Targeting.MoveMarkGrey, arena.Cell(hill).View.Piece(CellPiece.MoveMark).Tint);
        Assert.All(Marked.Skip(1), point => Assert.True(MarkShown(point)));
    }

    /// <summary>
    /// The first call with 2 points puts marks on the map, so the second also proves that old marks
    /// are taken away.
    /// </summary>
    [Fact]
    public void Without_action_points_a_hero_reaches_only_its_own_cell_and_nothing_is_marked()
    {
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        hero.Stats.actionPoints = 2;
        Reach.SetPossibleMovePointsFrom(hero);
        var before = Marked.Skip(1).ToList();

        hero.Stats.actionPoints = 0;
        Reach.SetPossibleMovePointsFrom(hero);

        Assert.Equal([arena.Centre], Marked);
        Assert.All(before, point => Assert.False(MarkShown(point)));
    }

    /// <summary>
    /// Entering a forest costs 2, so on foot one point reaches none of the six neighbours. As a bat
    /// the hero reaches all six, 7 cells with its own.
    /// </summary>
    [Fact]
    public void A_bat_flies_over_any_ground_at_one_point_a_step_and_a_mounted_scorpio_marks_nothing()
    {
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        hero.Stats.actionPoints = 1;
        foreach (var point in arena.Map.Grid.Cells.Layout.NeighboursOf(arena.Centre))
            arena.Cell(point).typeOfTile = WalkableCell.TileType.Forest;

        Reach.SetPossibleMovePointsFrom(hero);
        Assert.Equal([arena.Centre], Marked);

        hero.Status.isBatForm = true;
        Reach.SetPossibleMovePointsFrom(hero);
        Assert.Equal(7, Marked.Count);

        // With the scorpio mounted, the list still has 7 cells but none shows a mark, so a filled
        // list is no proof that marks are visible.
        hero.Status.hasMountedScorpio = true;
        Reach.SetPossibleMovePointsFrom(hero);
        Assert.Equal(7, Marked.Count);
        Assert.All(Marked, point => Assert.False(MarkShown(point)));
    }

    /// <summary>
    /// Range 1 gives the 6 neighbours and range 2 gives 6 + 12 = 18 cells, both without the aimer's
    /// own. The first method takes its colour from the caller, while the archer's uses
    /// hexGroundTargetColor.
    /// </summary>
    [Fact]
    public void Aim_lists_leave_out_the_aimers_cell_unless_it_may_aim_at_itself()
    {
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        var red = new Rgba(0.5f, 0f, 0f, 1f);

        Reach.SetPossibleAbilityPoints(hero, 1, red);
        Assert.Equal(6, Marked.Count);
        Assert.Equal(red, arena.Cell(Marked[0]).View.Piece(CellPiece.MoveMark).Tint);

        Reach.SetPossibleAbilityPointsArcherShoot(hero, 2);
        Assert.DoesNotContain(arena.Centre, Marked);
        Assert.Equal(18, Marked.Count);
        Assert.Equal(Reach.hexGroundTargetColor, arena.Cell(Marked[0]).View.Piece(CellPiece.MoveMark).Tint);

        // Here the aimer's own cell is first in the list and marked, unlike in a move.
        Reach.SetPossibleAbilityPointstTarget(hero, 1, includeMe: true);
        Assert.Equal(arena.Centre, Marked[0]);
        Assert.True(MarkShown(arena.Centre));

        Reach.SetPossibleAbilityPointstTargetNotOccopied(hero, 2, includeMe: false);
        Assert.DoesNotContain(arena.Centre, Marked);
        // The hero itself occupies this cell, but includeMe lets it in although the method leaves
        // out occupied cells.
        Reach.SetPossibleAbilityPointstTargetNotOccopied(hero, 2, includeMe: true);
        Assert.Contains(arena.Centre, Marked);
    }

    /// <summary>
    /// An enemy two steps east tests the rule on occupied cells, and a house to the west tests the
    /// line of fire. The first method drops the enemy's cell but looks past the house, the second
    /// also drops the house and the cell behind it, and the third keeps the enemy's cell but not
    /// the one behind the house.
    /// </summary>
    [Fact]
    public void Aim_lists_keep_to_free_cells_lines_of_fire_and_the_scorpios_distance_as_each_asks()
    {
        var engineer = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        var enemy = arena.At(HexDirection.East, 2);
        arena.Put(TypeOfCharacterObject.enemy, enemy);
        var house = arena.At(HexDirection.West);
        arena.Cell(house).typeOfTile = WalkableCell.TileType.House;
        var behindHouse = arena.At(HexDirection.West, 2);

        Reach.SetPossibleAbilityPointstTargetNotOccopied(engineer, 2, includeMe: false);
        Assert.DoesNotContain(enemy, Marked);
        Assert.Contains(behindHouse, Marked);

        Reach.SetPossibleAbilityPointstTargetNotOccopiedAndBlockable(engineer, 2, includeMe: false);
        Assert.DoesNotContain(behindHouse, Marked);
        Assert.DoesNotContain(house, Marked);

        Reach.SetPossibleAbilityPointstTarget(engineer, 2, includeMe: false);
        Assert.Contains(enemy, Marked);
        Assert.DoesNotContain(behindHouse, Marked);

        Reach.SetPossibleAbilityPointsForShootScorpio(engineer, 2);
        // Cells nearer than the given distance are left out too. Assert.All passes on an empty
        // list, so the next check is needed to show that something was found.
        Assert.All(Marked, point => Assert.Equal(2, HexPoint.Distance(arena.Centre, point)));
        Assert.Contains(enemy, Marked);
    }

    /// <summary>
    /// The first aim leaves six marked cells behind. Asking for the shots must empty that list and
    /// hide those marks, while its own 18 cells come back as the return value.
    /// </summary>
    [Fact]
    public void The_shot_list_of_a_trait_reaction_is_handed_back_without_marks_and_leaves_the_marked_cells_empty()
    {
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        Reach.SetPossibleAbilityPointsArcherShoot(hero, 1);
        var before = Marked.ToList();

        var shots = Reach.ListPossiblePointsToShoot(hero, 2);

        Assert.Equal(18, shots.Count);
        Assert.Empty(Marked);
        Assert.All(before.Concat(shots), point => Assert.False(MarkShown(point)));
    }

    /// <summary>
    /// Every other character fails one condition: the ally and the townsman are no enemies, the
    /// fallen one is inactive, and the last enemy stands 3 steps off when the aim list reaches 1.
    /// </summary>
    [Fact]
    public void Only_active_enemies_on_marked_cells_get_a_target_mark()
    {
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        var enemy = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East));
        var ally = arena.Put(TypeOfCharacterObject.allied, arena.At(HexDirection.West));
        var townsman = arena.Put(TypeOfCharacterObject.civilian, arena.At(HexDirection.NorthEast));
        var fallen = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.SouthWest));
        fallen.isCharacterActive = false;
        var farAway = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 3));

        Reach.SetPossibleAbilityPointsArcherShoot(hero, 1);
        Reach.SetPossibleBowTargetsFrom(arena.Centre);

        Assert.True(enemy.Parts.targetMark.Shown);
        Assert.All([ally, townsman, fallen, farAway, hero], c => Assert.False(c.Parts.targetMark.Shown));

        Reach.HideAllBowTargets();
        Assert.False(enemy.Parts.targetMark.Shown);
    }

    [Fact]
    public void Area_marks_drop_onto_the_previewed_cells_and_go_with_the_move_marks()
    {
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        Reach.SetPossibleAbilityPoints(hero, 1, Rgba.White);
        // Filled by hand in place of an area preview. One of its cells lies outside the aim list,
        // so the target marks must follow this list and not Marked.
        var area = arena.Map.Queries.pointsOfPossibleTargets;
        area.AddRange([arena.At(HexDirection.East), arena.At(HexDirection.East, 2)]);

        Reach.ShowPossibleTargetPoints();
        Assert.All(area, point => Assert.True(arena.Cell(point).View.Piece(CellPiece.TargetMark).Shown));

        // One call hides both kinds of mark but empties neither list: the 2 area cells and the 6
        // aim cells can still be read afterwards.
        Reach.HidePossiblePointsOfMove();
        Assert.All(area, point => Assert.False(arena.Cell(point).View.Piece(CellPiece.TargetMark).Shown));
        Assert.All(Marked, point => Assert.False(MarkShown(point)));
        Assert.Equal(2, area.Count);
        Assert.Equal(6, Marked.Count);
    }
}
