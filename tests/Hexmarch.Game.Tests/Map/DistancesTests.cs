/*
 * Checks the distance and search queries that run over a hex board: path lengths, nearest
 * characters, lone or hidden heroes, and free cells around a point. A test makes its own board,
 * places characters or marks cells as occupied, then asks the board's Distances. The queries read
 * the live board, so a test changes a flag and asks again to see the answer move. Where cells are
 * drawn at random, the test repeats the draw and checks a range or a ratio.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using static Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Map;

public sealed class DistancesTests
{
    /// <summary>
    /// A path includes both its ends, so it has one point more than it has steps: seven cells west
    /// gives 8 and 7, and a point to itself gives 1 and 0.
    /// </summary>
    [Fact]
    public void Path_distance_counts_the_points_of_the_path_and_step_distance_counts_steps()
    {
        using var board = new QueriesBoard();
        var d = board.Distances;
        var p = board.Centre;
        (HexPoint To, int Path, int Steps)[] cases =
        [
            (p, 1, 0),
            (board.At(HexDirection.East), 2, 1),
            (board.At(HexDirection.NorthWest, 3), 4, 3),
            (board.At(HexDirection.West, 7), 8, 7),
        ];
        foreach (var (to, path, steps) in cases)
        {
            Assert.Equal(path, d.GetDistanceFromPoints(p, to));
            Assert.Equal(path, d.GetDistanceFromPointsInReality(p, to));
            Assert.Equal(steps, Distances.RealDistanceFromPoints(p, to));
        }
        // A point off the board gives NoPath whether it is the goal or the start.
        Assert.Equal(Distances.NoPath, d.GetDistanceFromPoints(p, new HexPoint(-40, 0)));
        Assert.Equal(Distances.NoPath, d.GetDistanceFromPointsInReality(new HexPoint(-40, 0), p));
    }

    [Fact]
    public void Terrain_path_distance_counts_the_points_of_the_cheapest_path_not_its_cost()
    {
        using var board = new QueriesBoard();
        var d = board.Distances;
        var p = board.Centre;
        var east = board.At(HexDirection.East);
        // The cell straight east is heavy going: a walker further east goes round it.
        var heavy = east;
        // The cost is charged for the cell being entered. Going straight to the second cell east
        // costs 10 + 1 = 11 over 3 points, while the way round costs 3 over 4 points, so the
        // terrain query answers 4. The plain query ignores the cost and answers 3. The heavy cell
        // itself can't be avoided as a goal, so it stays at 2.
        d.moveCost = (_, to) => to == heavy ? 10 : 1;
        Assert.Equal(2, d.GetDistanceFromPointsInReality(p, east));
        Assert.Equal(4, d.GetDistanceFromPointsInReality(p, board.At(HexDirection.East, 2)));
        Assert.Equal(3, d.GetDistanceFromPoints(p, board.At(HexDirection.East, 2)));
    }

    [Fact]
    public void The_least_distant_point_is_the_earliest_of_the_nearest()
    {
        using var board = new QueriesBoard();
        var d = board.Distances;
        var far = board.At(HexDirection.West, 3);
        var nearA = board.At(HexDirection.East);
        var nearB = board.At(HexDirection.West);
        // The two near points are both one step away, so swapping them in the list swaps the
        // answer. An empty list gives back the start.
        Assert.Equal(nearA, d.GetPointWithLessDistance(board.Centre, [far, nearA, nearB]));
        Assert.Equal(nearB, d.GetPointWithLessDistance(board.Centre, [far, nearB, nearA]));
        Assert.Equal(far, d.GetPointWithLessDistance(board.Centre, [far]));
        Assert.Equal(board.Centre, d.GetPointWithLessDistance(board.Centre, []));
    }

    [Fact]
    public void The_nearest_character_is_visible_and_active_and_the_first_made_wins_a_tie()
    {
        using var board = new QueriesBoard();
        var d = board.Distances;
        // Both heroes next to the centre are ruled out, one by invisibility and one by being
        // inactive, so the answer is null even though they are nearest.
        var hidden = board.Put(player, board.At(HexDirection.East));
        hidden.Status.turnsInvisible = 2;
        var fallen = board.Put(player, board.At(HexDirection.West));
        fallen.isCharacterActive = false;
        Assert.Null(d.GetNearestPlayerCharOf(board.Centre));

        // Two heroes stand at distance 3, and the one put on the board first must win.
        var first = board.Put(player, board.At(HexDirection.East, 3));
        board.Put(player, board.At(HexDirection.West, 3));
        var ally = board.Put(allied, board.At(HexDirection.NorthEast, 2));
        var temp = board.Put(playerTempControl, board.At(HexDirection.SouthWest, 1));
        var foe = board.Put(enemy, board.At(HexDirection.SouthEast, 5));

        Assert.Same(first, d.GetNearestPlayerCharOf(board.Centre));
        // This query also counts allies and temporarily controlled characters, so the one at
        // distance 1 beats the hero at 3. Once it is inactive, the ally at 2 is next.
        Assert.Same(temp, d.GetNearestPlayerAlliedTempCharOf(board.Centre));
        temp.isCharacterActive = false;
        Assert.Same(ally, d.GetNearestPlayerAlliedTempCharOf(board.Centre));
        Assert.Same(foe, d.GetNearestEnemyCharOf(board.Centre));
    }

    [Fact]
    public void A_lone_invisible_hero_is_told_from_one_with_company_fallen_company_included()
    {
        using var board = new QueriesBoard();
        var d = board.Distances;
        var hero = board.Put(player, board.Centre);
        board.Put(enemy, board.At(HexDirection.East));
        // The hero is alone but visible, so the first query says no. The enemy beside him does not
        // count as company.
        Assert.False(d.HasASoloPlayerCharInvisible());
        Assert.True(d.IsPlayerCharacterAloneInBattle(hero));

        hero.Status.turnsInvisible = 1;
        Assert.True(d.HasASoloPlayerCharInvisible());
        Assert.False(d.HasMoreThan1PlayerCharBut1Invisible());

        var fading = board.Put(player, board.At(HexDirection.West));
        // An inactive companion still counts as company here, unlike in the nearest-character
        // queries, so all three answers flip.
        fading.isCharacterActive = false;
        Assert.False(d.HasASoloPlayerCharInvisible());
        Assert.True(d.HasMoreThan1PlayerCharBut1Invisible());
        Assert.False(d.IsPlayerCharacterAloneInBattle(hero));

        // A hero hidden but put away by the pool hides nobody.
        hero.Root.Hide();
        // The hero's turnsInvisible is still 1, but with his root hidden he no longer counts as
        // the invisible one.
        Assert.False(d.HasMoreThan1PlayerCharBut1Invisible());
    }

    [Fact]
    public void A_random_free_cell_is_never_the_start_and_none_is_given_when_nothing_is_free()
    {
        using var board = new QueriesBoard(seed: 4);
        var d = board.Distances;
        var p = board.Centre;
        var around = board.Generator.Grid.Cells.Layout.NeighboursOf(p);
        // The draws are random, so thirty rounds check the bounds: exactly 1, then 1 to 2, then 1
        // to 3. A lower bound of 1 is what rules out the start.
        for (var i = 0; i < 30; i++)
        {
            Assert.Equal(1, HexPoint.Distance(p, d.GetRandomEmptyNeighbourPoint(p)!.Value));
            var staggered = d.GetRandomEmptyNeighbourPointAtDistance(p, 2);
            Assert.InRange(HexPoint.Distance(p, staggered), 1, 2);
            Assert.InRange(HexPoint.Distance(p, d.GetRandomPointFrom(p, 3)!.Value), 1, 3);
        }

        // With no free neighbour the queries fail differently: two give null, while
        // GetRandomEmptyNeighbourPointAtDistance gives back the start, so its callers must compare
        // with the start.
        board.FillAround(p);
        Assert.False(d.HasRandomEmptyNeighbourPoint(p));
        Assert.Null(d.GetRandomEmptyNeighbourPoint(p));
        Assert.Equal(p, d.GetRandomEmptyNeighbourPointAtDistance(p, 3));
        Assert.Null(d.GetRandomPointFrom(p, 3));
    }

    [Fact]
    public void A_clean_point_comes_from_the_nearest_ring_with_room_and_cells_reached_twice_are_twice_as_likely()
    {
        using var board = new QueriesBoard(seed: 8);
        var d = board.Distances;
        var p = board.Centre;
        // With the centre and one neighbour taken, the first ring still has room, so the search
        // must not go further out.
        board.Cell(p).IsOcupied = true;
        board.Cell(board.At(HexDirection.East)).IsOcupied = true;
        Assert.Equal(1, HexPoint.Distance(p, d.GetCleanPointOf(p)));

        board.FillAround(p);
        // Straight out, two cells away, touches one cell of the first ring; between two straight lines it touches two.
        var single = board.At(HexDirection.East, 2);
        var twice = board.At(HexDirection.East).Neighbour(HexDirection.NorthEast);
        int singles = 0, doubles = 0;
        // The second ring has six cells reached once and six reached twice, 18 ways in all. Over
        // 6000 draws that is about 333 for the single cell and 667 for the double one, a ratio
        // near 2; an even draw would give 1.
        for (var i = 0; i < 6000; i++)
        {
            var clean = d.GetCleanPointOf(p);
            Assert.Equal(2, HexPoint.Distance(p, clean));
            if (clean == single) singles++;
            if (clean == twice) doubles++;
        }
        Assert.InRange(doubles / (double)singles, 1.7, 2.3);
    }

    [Fact]
    public void The_clean_point_nearest_the_mover_is_the_first_in_neighbour_order_on_a_tie_and_the_target_when_all_is_taken()
    {
        using var board = new QueriesBoard();
        var d = board.Distances;
        var target = board.Centre;
        // The mover stands straight north of the target: north-east and north-west of it are equally near.
        var mover = board.Put(enemy, board.At(HexDirection.NorthEast).Neighbour(HexDirection.NorthWest));
        Assert.Equal(board.At(HexDirection.NorthEast), d.GetCleanPointsNearToButTheClosest(mover, target));

        // All cells up to three steps away are taken, the target included. Both searches then give
        // back the occupied target rather than look in the fourth ring, so a caller can't take the
        // result as free.
        foreach (var cell in board.Generator.Grid.Cells.Cells)
            if (HexPoint.Distance(cell.myPoint, target) <= 3) cell.IsOcupied = true;
        Assert.Equal(target, d.GetCleanPointsNearToButTheClosest(mover, target));
        Assert.Equal(target, d.GetCleanPointOf(target));
    }

    [Fact]
    public void A_record_is_found_on_the_map_by_identity()
    {
        using var board = new QueriesBoard();
        var hero = board.Put(player, board.Centre);
        // The twin belongs to no character on the board, so looking it up gives null.
        var twin = new Hexmarch.Game.Records.CharStats(Hexmarch.Game.Records.CharClass.Warrior, 0, new SystemRandom(1));
        Assert.Same(hero, board.Distances.GetCharacterWithThisCharStat(hero.Stats));
        Assert.Null(board.Distances.GetCharacterWithThisCharStat(twin));
        // The record is unchanged, but an inactive character is passed over by the lookup.
        hero.isCharacterActive = false;
        Assert.Null(board.Distances.GetCharacterWithThisCharStat(hero.Stats));
    }
}
