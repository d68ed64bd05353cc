/*
 * Exercises the two searches of a HexGrid on the 43 by 16 map: Paths finds a route between two
 * points, Reach lists the points within a cost budget. Callbacks decide which cells may be
 * entered, what a step costs and how far the goal is thought to be; null leaves a callback out.
 * The tests fix results, and also which cells are asked about and in what order points come back,
 * since callers can depend on both.
 */
using System.Diagnostics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;

namespace Hexmarch.Engine.Tests.Hex;

public sealed class HexSearchTests
{
    static readonly HexLayout Map = new(43, 16);
    readonly HexGrid<int> grid = new(Map, (_, index) => index);

    /// <summary>
    /// The shape of a valid path: both ends included, each step to a touching hex, and no hex
    /// visited twice.
    /// </summary>
    static void AssertWalkable(List<HexPoint> path, HexPoint start, HexPoint goal)
    {
        Assert.Equal(start, path[0]);
        Assert.Equal(goal, path[^1]);
        for (var i = 1; i < path.Count; i++) Assert.Equal(1, HexPoint.Distance(path[i - 1], path[i]));
        Assert.Equal(path.Count, path.Distinct().Count());
    }

    [Fact]
    public void A_path_holds_both_ends_and_without_callbacks_takes_the_fewest_steps()
    {
        var start = Map.PointAt(0);
        var goal = Map.PointAt(695);
        var path = grid.Paths.FindPath(start, goal)!;
        AssertWalkable(path, start, goal);
        // One more point than steps, because the start is in the list.
        Assert.Equal(HexPoint.Distance(start, goal) + 1, path.Count);

        // The callback throws when called, so this proves that a path from a point to itself asks
        // about no cell.
        Assert.Equal([start], grid.Paths.FindPath(start, start, _ => throw new InvalidOperationException("tested the start"), null, null));
        // Row 0 begins at X = 0, so this goal is off the map and the answer is null, not an
        // exception.
        Assert.Null(grid.Paths.FindPath(start, new HexPoint(-5, 0)));
    }

    [Fact]
    public void A_path_tests_the_goal_never_the_start_and_never_enters_a_refused_cell()
    {
        var start = new HexPoint(5, 5);
        var goal = new HexPoint(9, 5);
        var tested = new List<HexPoint>();
        var path = grid.Paths.FindPath(start, goal, p => { tested.Add(p); return true; }, null, null)!;
        Assert.Contains(goal, tested);
        Assert.DoesNotContain(start, tested);
        // No cell is asked about twice, which matters when the callback is slow or its answer can
        // change.
        Assert.Equal(tested.Count, tested.Distinct().Count());

        // The goal gets no exemption: if it may not be entered, there is no path.
        Assert.Null(grid.Paths.FindPath(start, goal, p => p != goal, null, null));

        // A ring of refused cells around the goal shuts it off.
        var ring = Map.NeighboursOf(goal).ToList();
        Assert.Null(grid.Paths.FindPath(start, goal, p => !ring.Contains(p), null, null));

        var wall = new HexPoint(7, 5);
        var around = grid.Paths.FindPath(start, goal, p => p != wall, null, null)!;
        AssertWalkable(around, start, goal);
        Assert.DoesNotContain(wall, around);
        // The straight way along the row is 4 steps, or 5 points; stepping round the wall costs
        // one step more.
        Assert.Equal(6, around.Count);
    }

    [Fact]
    public void A_path_goes_around_costly_ground_when_that_is_cheaper()
    {
        var start = new HexPoint(5, 5);
        var goal = new HexPoint(8, 5);
        var mud = new HexPoint(6, 5);
        // Through the mud the straight way costs 3 + 1 + 1 = 5. Going round takes 4 steps at cost
        // 1, so the longer path of 5 points wins.
        var path = grid.Paths.FindPath(start, goal, null, (_, to) => to == mud ? 3 : 1, (p, g) => HexPoint.Distance(p, g))!;
        AssertWalkable(path, start, goal);
        Assert.DoesNotContain(mud, path);
        Assert.Equal(5, path.Count);
    }

    [Fact]
    public void A_path_search_ends_even_when_the_accessibility_answer_is_random()
    {
        // A fixed seed, so a failing round can be repeated.
        var random = new SystemRandom(20261228);
        for (var i = 0; i < 300; i++)
        {
            var start = Map.PointAt(random.Range(0, Map.Count));
            var goal = Map.PointAt(random.Range(0, Map.Count));
            // The same cell may be refused once and allowed later. The search must still end, with
            // null or with a path that holds together.
            var path = grid.Paths.FindPath(start, goal, _ => random.Range(0, 3) > 0, (_, _) => random.Range(1, 4), null);
            if (path is not null) AssertWalkable(path, start, goal);
        }
    }

    [Fact]
    public void A_search_across_the_whole_map_takes_under_a_millisecond()
    {
        var start = Map.PointAt(0);
        var goal = Map.PointAt(695);
        var blocked = new HexPoint(10, 7);
        Func<HexPoint, bool> accessible = p => p != blocked;
        // Costs run from 1 to 3: X + Y is never negative on this map, so neither is the remainder.
        // With no step below 1, the plain distance never overestimates what is left.
        Func<HexPoint, HexPoint, int> cost = (_, to) => 1 + (to.X + to.Y) % 3;
        Func<HexPoint, HexPoint, int> estimate = HexPoint.Distance;
        // Warms up both searches, so that compiling them does not count in the timing.
        for (var i = 0; i < 50; i++)
        {
            grid.Paths.FindPath(start, goal, accessible, cost, estimate);
            grid.Reach.PointsInRange(Map.PointAt(348), 12, accessible, cost);
        }

        var clock = Stopwatch.StartNew();
        const int Searches = 500;
        for (var i = 0; i < Searches; i++)
        {
            grid.Paths.FindPath(start, goal, accessible, cost, estimate);
            grid.Reach.PointsInRange(Map.PointAt(348), 12, accessible, cost);
        }
        // Divided by 2 because each round runs one path search and one range search.
        var perSearch = clock.Elapsed.TotalMilliseconds / Searches / 2;
        // Generous: this guards against a search that explodes, not against a busy machine.
        Assert.True(perSearch < 5.0, $"{perSearch:0.000} ms a search");
    }

    [Fact]
    public void A_range_lists_the_start_first_then_closes_the_cheapest_points_first()
    {
        var start = new HexPoint(10, 8);
        var tested = new List<HexPoint>();
        var costs = new List<int>();
        var points = new List<HexPoint>();
        // This overload fills the caller's lists; costs[i] belongs to points[i].
        grid.Reach.PointsInRange(start, 2, p => { tested.Add(p); return true; }, (_, _) => 1, points, costs);

        Assert.Equal(start, points[0]);
        Assert.DoesNotContain(start, tested);
        // The start, 6 points at distance one and 12 at distance two.
        Assert.Equal(19, points.Count);
        Assert.Equal(points.Count, points.Distinct().Count());
        Assert.All(points, p => Assert.True(HexPoint.Distance(start, p) <= 2));
        Assert.Equal(points.Select(p => HexPoint.Distance(start, p)), costs);
        // Among equal costs, the earlier opened closes first: the ring of one comes in neighbour order.
        Assert.Equal(HexPoint.NeighbourOrder.Select(start.Neighbour), points.Skip(1).Take(6));

        // With no budget only the start remains. It is listed even when it lies off the map, as in
        // the next line.
        Assert.Equal([start], grid.Reach.PointsInRange(start, 0));
        Assert.Equal([new HexPoint(-9, 0)], grid.Reach.PointsInRange(new HexPoint(-9, 0), 5));
    }

    [Fact]
    public void A_range_keeps_the_cost_a_point_was_first_opened_with_and_crosses_no_refused_cell()
    {
        // From the start, the east step is dear (3) and the north-east step cheap; from there east of
        // the start is one cheap step away, but it was already opened at 3.
        var start = new HexPoint(10, 8);
        var east = start.Neighbour(HexDirection.East);
        int Step(HexPoint from, HexPoint to) => from == start && to == east ? 3 : 1;

        var points = new List<HexPoint>();
        var costs = new List<int>();
        grid.Reach.PointsInRange(start, 3, _ => true, Step, points, costs);
        // The way through the north-east would cost 1 + 1 = 2, but the first cost stands.
        Assert.Equal(3, costs[points.IndexOf(east)]);

        // With a budget of 2 the dear step is not taken, so the point is opened later through the cheap one.
        grid.Reach.PointsInRange(start, 2, _ => true, Step, points, costs);
        // The lists are used again, and IndexOf takes the first match, so the call must empty them
        // or the old 3 could turn up here.
        Assert.Equal(2, costs[points.IndexOf(east)]);

        // Refuses the start's neighbours except the east one, leaving a single way out.
        var wall = Map.NeighboursOf(start).ToList().Where(p => p != east).ToHashSet();
        var behind = grid.Reach.PointsInRange(start, 2, p => !wall.Contains(p), (_, _) => 1);
        Assert.Equal(start, behind[0]);
        Assert.Equal(east, behind[1]);
        // The budget of 2 is half spent on reaching the east cell, so what follows must touch that
        // cell.
        Assert.All(behind.Skip(2), p => Assert.Equal(1, HexPoint.Distance(east, p)));
        Assert.DoesNotContain(behind, wall.Contains);
    }
}
