namespace Hexmarch.Engine.Hex;

/// <summary>
/// A* over a map's cells. The path holds both ends; the goal must pass the accessibility test like
/// any other cell, and the start is never tested. Each cell is tested at most once a search and
/// closed at most once, so a search ends whatever the test answers. Buffers are kept between searches.
/// </summary>
public sealed class HexPathSearch(HexLayout layout)
{
    readonly int[] cost = new int[layout.Count];
    readonly int[] cameFrom = new int[layout.Count];
    readonly int[] reached = new int[layout.Count];
    readonly int[] closed = new int[layout.Count];
    readonly int[] tested = new int[layout.Count];
    readonly bool[] passable = new bool[layout.Count];
    readonly IndexHeap open = new();
    int search;

    /// <summary>The shortest path in steps, every cell passable, with hex distance as the estimate.</summary>
    public List<HexPoint>? FindPath(HexPoint start, HexPoint goal) => FindPath(start, goal, null, null, null);

    /// <summary>
    /// The cheapest path from start to goal, or null when the goal cannot be reached.
    /// Missing callbacks mean: every cell passable, each step costs 1, hex distance as the estimate.
    /// </summary>
    public List<HexPoint>? FindPath(
        HexPoint start,
        HexPoint goal,
        Func<HexPoint, bool>? isAccessible,
        Func<HexPoint, HexPoint, int>? stepCost,
        Func<HexPoint, HexPoint, int>? heuristic)
    {
        int startIndex = layout.IndexOf(start), goalIndex = layout.IndexOf(goal);
        if (startIndex < 0 || goalIndex < 0) return null;
        if (startIndex == goalIndex) return [start];

        BeginSearch();
        var order = 0;
        cost[startIndex] = 0;
        reached[startIndex] = search;
        open.Push(startIndex, 0, order++);
        while (open.Count > 0)
        {
            var current = open.Pop();
            // A cell reached again more cheaply is queued again; the older entry is stale.
            if (closed[current] == search) continue;
            if (current == goalIndex) return Trace(startIndex, goalIndex);
            closed[current] = search;

            var here = layout.PointAt(current);
            foreach (var index in layout.NeighbourIndexesOf(current))
            {
                if (index < 0 || closed[index] == search) continue;
                var next = layout.PointAt(index);
                if (!Passable(index, next, isAccessible)) continue;
                var total = cost[current] + (stepCost?.Invoke(here, next) ?? 1);
                if (reached[index] == search && total >= cost[index]) continue;
                cost[index] = total;
                cameFrom[index] = current;
                reached[index] = search;
                var remaining = heuristic?.Invoke(next, goal) ?? HexPoint.Distance(next, goal);
                // Among equal estimates the point nearer the goal goes first, then the one queued first.
                open.Push(index, (long)total + remaining, ((long)remaining << 32) | (uint)order++);
            }
        }
        return null;
    }

    bool Passable(int index, HexPoint point, Func<HexPoint, bool>? isAccessible)
    {
        if (isAccessible is null) return true;
        if (tested[index] != search)
        {
            tested[index] = search;
            passable[index] = isAccessible(point);
        }
        return passable[index];
    }

    void BeginSearch()
    {
        open.Clear();
        if (++search == int.MaxValue)
        {
            // Stamps from two billion searches ago could look current; start them afresh.
            Array.Clear(reached);
            Array.Clear(closed);
            Array.Clear(tested);
            search = 1;
        }
    }

    List<HexPoint> Trace(int startIndex, int goalIndex)
    {
        var path = new List<HexPoint>();
        for (var i = goalIndex; i != startIndex; i = cameFrom[i]) path.Add(layout.PointAt(i));
        path.Add(layout.PointAt(startIndex));
        path.Reverse();
        return path;
    }
}
