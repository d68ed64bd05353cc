namespace Hexmarch.Engine.Hex;

/// <summary>
/// The map's cells by point and by index, with the searches that walk over them. A point outside
/// the map has no cell.
/// </summary>
public sealed class HexGrid<T>
{
    readonly T[] cells;

    public HexGrid(HexLayout layout, Func<HexPoint, int, T> createCell)
    {
        Layout = layout;
        cells = new T[layout.Count];
        for (var i = 0; i < cells.Length; i++) cells[i] = createCell(layout.PointAt(i), i);
        Paths = new HexPathSearch(layout);
        Reach = new HexRangeSearch(layout);
    }

    public HexLayout Layout { get; }

    public HexPathSearch Paths { get; }

    public HexRangeSearch Reach { get; }

    public int Count => cells.Length;

    public T this[int index] => cells[index];

    public T this[HexPoint point] =>
        Layout.IndexOf(point) is var index and >= 0 ? cells[index] : throw new ArgumentOutOfRangeException(nameof(point), point, "Not on the map");

    public bool Contains(HexPoint point) => Layout.Contains(point);

    public bool TryGet(HexPoint point, out T cell)
    {
        var index = Layout.IndexOf(point);
        cell = index >= 0 ? cells[index] : default!;
        return index >= 0;
    }

    /// <summary>Cells in index order: row by row from the south, each row west to east.</summary>
    public ReadOnlySpan<T> Cells => cells;
}
