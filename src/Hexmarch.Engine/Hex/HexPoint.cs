namespace Hexmarch.Engine.Hex;

/// <summary>
/// The six sides of a pointy-top hex, numbered clockwise from north-east. Barricade sides and the
/// direction from one cell to the next use these numbers, so they are part of the saves.
/// </summary>
public enum HexDirection
{
    NorthEast = 0,
    East = 1,
    SouthEast = 2,
    SouthWest = 3,
    West = 4,
    NorthWest = 5,
}

/// <summary>
/// A pointy-top hex in axial coordinates: x runs east, y north-east, and north is +y on the screen.
/// </summary>
public readonly record struct HexPoint(int X, int Y)
{
    // Indexed by HexDirection.
    static readonly HexPoint[] Steps = [new(0, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, 0), new(-1, 1)];

    /// <summary>The order in which neighbours are listed: E, NE, NW, W, SW, SE.</summary>
    public static IReadOnlyList<HexDirection> NeighbourOrder { get; } =
    [
        HexDirection.East, HexDirection.NorthEast, HexDirection.NorthWest,
        HexDirection.West, HexDirection.SouthWest, HexDirection.SouthEast,
    ];

    public static HexPoint Zero => default;

    public static HexPoint operator +(HexPoint a, HexPoint b) => new(a.X + b.X, a.Y + b.Y);

    public static HexPoint operator -(HexPoint a, HexPoint b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>The unit step towards a side.</summary>
    public static HexPoint Step(HexDirection direction) => Steps[(int)direction];

    /// <summary>Steps between two hexes.</summary>
    public static int Distance(HexPoint a, HexPoint b)
    {
        int dx = a.X - b.X, dy = a.Y - b.Y;
        return (Math.Abs(dx) + Math.Abs(dy) + Math.Abs(dx + dy)) / 2;
    }

    public int DistanceTo(HexPoint other) => Distance(this, other);

    public HexPoint Neighbour(HexDirection direction) => this + Steps[(int)direction];

    /// <summary>The side through which <paramref name="neighbour"/> touches this hex, or null when it does not.</summary>
    public HexDirection? DirectionTo(HexPoint neighbour)
    {
        var step = neighbour - this;
        for (var d = 0; d < Steps.Length; d++)
            if (Steps[d] == step) return (HexDirection)d;
        return null;
    }

    public override string ToString() => $"({X}, {Y})";
}

public static class HexDirectionExtensions
{
    public static HexDirection Opposite(this HexDirection direction) => (HexDirection)(((int)direction + 3) % 6);
}
