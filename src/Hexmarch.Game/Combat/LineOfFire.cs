using Hexmarch.Engine.Hex;

namespace Hexmarch.Game.Combat;

/// <summary>
/// The cells a straight shot from one cell centre to another passes over, in the order it reaches them: the
/// source first, the target last. A cell counts when the line touches its hex, edges and corners included: a shot
/// that runs exactly along the seam between two cells passes over both of them, and one that passes exactly through
/// a corner where three cells meet passes over all three. So the cells between two points are the same whichever
/// way the shot is fired.
/// </summary>
/// <remarks>
/// Worked in cube coordinates, where the hex of centre h holds the points p with |(p - h)ᵢ - (p - h)ⱼ| ≤ 1 for each
/// pair of axes; the map's stretched hexes are the same tiling drawn wider, so a line meets the same cells in both.
/// The line is p(t) = t·D from the source, 0 ≤ t ≤ 1, and each bound on t is a fraction of small integers, so ties
/// are decided exactly.
/// </remarks>
public static class LineOfFire
{
    /// <summary>Every hex the line touches, the source first and the target last; the source alone when they are one.</summary>
    public static List<HexPoint> CellsCrossed(HexPoint from, HexPoint to)
    {
        var steps = HexPoint.Distance(from, to);
        if (steps == 0) return [from];

        var d = Cube(to - from);
        // The three axis differences of the direction, and the entry of each candidate hex.
        var slope = (d.X - d.Y, d.Y - d.Z, d.Z - d.X);
        var met = new List<(HexPoint Point, Fraction Entry)>();
        foreach (var point in Candidates(from, to, steps))
        {
            var h = Cube(point - from);
            if (Entry(slope, (h.X - h.Y, h.Y - h.Z, h.Z - h.X)) is { } entry) met.Add((point, entry));
        }

        met.Sort((a, b) =>
        {
            var byEntry = a.Entry.CompareTo(b.Entry);
            if (byEntry != 0) return byEntry;
            // Equal entries never include the target in practice; keep it last if they did.
            var aLast = a.Point == to ? 1 : 0;
            var bLast = b.Point == to ? 1 : 0;
            return aLast != bLast ? aLast - bLast : a.Point.Y != b.Point.Y ? a.Point.Y - b.Point.Y : a.Point.X - b.Point.X;
        });
        var cells = new List<HexPoint>(met.Count);
        foreach (var (point, _) in met)
        {
            cells.Add(point);
            if (point == to) break;
        }
        return cells;
    }

    /// <summary>
    /// The hexes the line might touch: the hex under each of its points a step apart, and their neighbours. Every
    /// point of the line lies within half a step of one of those points and within two thirds of a step of its own
    /// hex's centre, so every hex it touches is one of these.
    /// </summary>
    static HashSet<HexPoint> Candidates(HexPoint from, HexPoint to, int steps)
    {
        var candidates = new HashSet<HexPoint>();
        for (var i = 0; i <= steps; i++)
        {
            var t = (double)i / steps;
            var sample = Round(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t);
            candidates.Add(sample);
            for (var side = HexDirection.NorthEast; side <= HexDirection.NorthWest; side++) candidates.Add(sample.Neighbour(side));
        }
        return candidates;
    }

    static HexPoint Round(double x, double y)
    {
        double z = -x - y, rx = Math.Round(x), ry = Math.Round(y), rz = Math.Round(z);
        double dx = Math.Abs(rx - x), dy = Math.Abs(ry - y), dz = Math.Abs(rz - z);
        if (dx > dy && dx > dz) rx = -ry - rz;
        else if (dy > dz) ry = -rx - rz;
        return new HexPoint((int)rx, (int)ry);
    }

    /// <summary>Where on the line (0 to 1) it first touches the hex, or none when it misses it.</summary>
    static Fraction? Entry((int, int, int) slope, (int, int, int) centre)
    {
        var low = new Fraction(0, 1);
        var high = new Fraction(1, 1);
        return Within(slope.Item1, centre.Item1, ref low, ref high) && Within(slope.Item2, centre.Item2, ref low, ref high)
            && Within(slope.Item3, centre.Item3, ref low, ref high) && low.CompareTo(high) <= 0
            ? low
            : null;
    }

    /// <summary>Narrows [low, high] to where |t·a - k| ≤ 1, that is t between (k - 1) / a and (k + 1) / a; false when no t is left.</summary>
    static bool Within(int a, int k, ref Fraction low, ref Fraction high)
    {
        if (a == 0) return Math.Abs(k) <= 1;
        var first = Fraction.Of(k - 1, a);
        var second = Fraction.Of(k + 1, a);
        var (from, to) = a > 0 ? (first, second) : (second, first);
        if (from.CompareTo(low) > 0) low = from;
        if (to.CompareTo(high) < 0) high = to;
        return low.CompareTo(high) <= 0;
    }

    static (int X, int Y, int Z) Cube(HexPoint p) => (p.X, p.Y, -p.X - p.Y);

    readonly record struct Fraction(int Numerator, int Denominator) : IComparable<Fraction>
    {
        public static Fraction Of(int numerator, int denominator) =>
            denominator < 0 ? new(-numerator, -denominator) : new(numerator, denominator);

        public int CompareTo(Fraction other) =>
            ((long)Numerator * other.Denominator).CompareTo((long)other.Numerator * Denominator);
    }
}
