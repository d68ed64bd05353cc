namespace Hexmarch.Engine.Hex;

/// <summary>
/// The points a walker can reach within a budget. The start is listed first and never tested; then the
/// open point of least cost is closed, and each neighbour that is neither closed nor open, passes the
/// test and stays within the range is opened at that cost, which it keeps even if a cheaper way turns up
/// later. Points are listed in closing order. Buffers are kept between searches.
/// </summary>
public sealed class HexRangeSearch(HexLayout layout)
{
    readonly int[] cost = new int[layout.Count];
    readonly int[] opened = new int[layout.Count];
    readonly IndexHeap open = new();
    int search;

    /// <summary>Points within <paramref name="range"/> steps, every cell passable.</summary>
    public List<HexPoint> PointsInRange(HexPoint start, int range) => PointsInRange(start, range, _ => true, (_, _) => 1);

    public List<HexPoint> PointsInRange(HexPoint start, int range, Func<HexPoint, bool> isAccessible, Func<HexPoint, HexPoint, int> stepCost)
    {
        var points = new List<HexPoint>();
        PointsInRange(start, range, isAccessible, stepCost, points);
        return points;
    }

    /// <summary>Fills <paramref name="points"/> (and, if given, <paramref name="costs"/> alongside) after clearing them.</summary>
    public void PointsInRange(
        HexPoint start,
        int range,
        Func<HexPoint, bool> isAccessible,
        Func<HexPoint, HexPoint, int> stepCost,
        List<HexPoint> points,
        List<int>? costs = null)
    {
        points.Clear();
        costs?.Clear();
        var startIndex = layout.IndexOf(start);
        if (startIndex < 0)
        {
            points.Add(start);
            costs?.Add(0);
            return;
        }

        BeginSearch();
        var order = 0;
        Open(startIndex, 0, ref order);
        while (open.Count > 0)
        {
            var current = open.Pop();
            var here = layout.PointAt(current);
            points.Add(here);
            costs?.Add(cost[current]);
            foreach (var index in layout.NeighbourIndexesOf(current))
            {
                // Closed points were opened first, so one stamp answers "neither closed nor open".
                if (index < 0 || opened[index] == search) continue;
                var next = layout.PointAt(index);
                if (!isAccessible(next)) continue;
                var total = cost[current] + stepCost(here, next);
                if (total <= range) Open(index, total, ref order);
            }
        }
    }

    void Open(int index, int total, ref int order)
    {
        opened[index] = search;
        cost[index] = total;
        open.Push(index, total, order++);
    }

    void BeginSearch()
    {
        open.Clear();
        if (++search == int.MaxValue)
        {
            Array.Clear(opened);
            search = 1;
        }
    }
}
