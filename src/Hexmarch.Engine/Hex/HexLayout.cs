namespace Hexmarch.Engine.Hex;

/// <summary>
/// The battle map's shape: a pointy-top rectangle of <see cref="Height"/> rows from row 0 in the south,
/// even rows of <see cref="Width"/> cells and odd rows one longer, reaching half a cell further west and
/// east. Cells are numbered row by row, each row west to east; row r, column c is the point (c - ⌈r/2⌉, r).
/// </summary>
public sealed class HexLayout
{
    // Searches walk these instead of working the arithmetic out again for every step.
    readonly HexPoint[] points;
    readonly int[] neighbourIndexes;

    public HexLayout(int width, int height, float cellWidth = 128f, float cellHeight = 96f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        CellWidth = cellWidth;
        CellHeight = cellHeight;
        Count = RowStart(height);
        points = new HexPoint[Count];
        neighbourIndexes = new int[Count * 6];
        for (var i = 0; i < Count; i++) points[i] = PointOf(i);
        for (var i = 0; i < Count; i++)
            for (var slot = 0; slot < 6; slot++)
                neighbourIndexes[i * 6 + slot] = IndexOf(points[i].Neighbour(HexPoint.NeighbourOrder[slot]));
    }

    /// <summary>Cells in a short (even) row.</summary>
    public int Width { get; }

    public int Height { get; }

    public int Count { get; }

    public float CellWidth { get; }

    public float CellHeight { get; }

    /// <summary>Rows overlap by a quarter of a hex.</summary>
    public float RowStep => CellHeight * 0.75f;

    public int RowLength(int row) => Width + (row & 1);

    /// <summary>The index of the westmost cell of a row; every odd row below adds one cell.</summary>
    public int RowStart(int row) => Width * row + row / 2;

    public bool Contains(HexPoint point) => IndexOf(point) >= 0;

    /// <summary>The cell index of a point, or -1 when it lies outside the map.</summary>
    public int IndexOf(HexPoint point)
    {
        var row = point.Y;
        if ((uint)row >= (uint)Height) return -1;
        var column = point.X + (row + 1) / 2;
        return (uint)column < (uint)RowLength(row) ? RowStart(row) + column : -1;
    }

    public HexPoint PointAt(int index) => points[index];

    /// <summary>The cell indexes of the six neighbours in the order E, NE, NW, W, SW, SE; -1 off the map.</summary>
    public ReadOnlySpan<int> NeighbourIndexesOf(int index) => neighbourIndexes.AsSpan(index * 6, 6);

    HexPoint PointOf(int index)
    {
        // Two rows together hold 2w + 1 cells.
        var pair = Math.DivRem(index, 2 * Width + 1, out var rest);
        return rest < Width ? FromOffset(2 * pair, rest) : FromOffset(2 * pair + 1, rest - Width);
    }

    public HexPoint FromOffset(int row, int column) => new(column - (row + 1) / 2, row);

    public (int Row, int Column) ToOffset(HexPoint point) => (point.Y, point.X + (point.Y + 1) / 2);

    /// <summary>The centre of a hex in map units, y up; the point (0, 0) sits at the origin.</summary>
    public Vector2 CellCentre(HexPoint point) => new((point.X + point.Y * 0.5f) * CellWidth, point.Y * RowStep);

    /// <summary>The hex whose area holds a map position, whether or not it lies on the map.</summary>
    public HexPoint PointAt(Vector2 position)
    {
        var y = position.Y / RowStep;
        var x = position.X / CellWidth - y * 0.5f;
        // Round in cube coordinates, then repair the component that moved most.
        float z = -x - y, rx = MathF.Round(x), ry = MathF.Round(y), rz = MathF.Round(z);
        float dx = MathF.Abs(rx - x), dy = MathF.Abs(ry - y), dz = MathF.Abs(rz - z);
        if (dx > dy && dx > dz) rx = -ry - rz;
        else if (dy > dz) ry = -rx - rz;
        return new HexPoint((int)rx, (int)ry);
    }

    /// <summary>The neighbours on the map in the order E, NE, NW, W, SW, SE, without allocating.</summary>
    public Neighbours NeighboursOf(HexPoint point) => new(this, point);

    public struct Neighbours(HexLayout layout, HexPoint centre)
    {
        int next = -1;

        public readonly Neighbours GetEnumerator() => this;

        public readonly HexPoint Current => centre.Neighbour(HexPoint.NeighbourOrder[next]);

        public bool MoveNext()
        {
            while (++next < 6)
                if (layout.Contains(Current)) return true;
            return false;
        }
    }
}
