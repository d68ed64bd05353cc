namespace Hexmarch.Engine.Ui;

/// <summary>Where children sit across a stack: top or left first, centred, bottom or right, or stretched over it.</summary>
public enum CrossAlign : byte { Start, Centre, End, Stretch }

/// <summary>
/// A widget that places its children itself, at once: every change of a child re-places them all before the call
/// returns, and the group's own size follows its content unless <see cref="FitContent"/> is off.
/// </summary>
public abstract class LayoutGroup : Widget
{
    private bool _fit = true;
    private bool _arranging;

    public bool FitContent { get => _fit; set { _fit = value; Arrange(); } }

    protected override bool PlacesChildren => true;

    protected override void OnChildChanged(Widget child) => Arrange();

    // Resizing the group to its content re-arranges it once more; that inner call has nothing to add.
    protected sealed override void Arrange()
    {
        if (_arranging) return;
        _arranging = true;
        try { Place(_fit); }
        finally { _arranging = false; }
    }

    /// <summary>Places the shown children; with <paramref name="fit"/>, sizes the group to them first.</summary>
    protected abstract void Place(bool fit);
}

/// <summary>
/// Children one after another, at once: adding, removing, showing, hiding or resizing a child re-places the rest
/// before the call returns. Hidden children take no room. The stack's own size follows its content unless
/// <see cref="FitContent"/> is off.
/// </summary>
public abstract class Stack : LayoutGroup
{
    private readonly bool _horizontal;
    private float _spacing = Theme.Spacing;
    private float _padding;
    private CrossAlign _align;

    protected Stack(bool horizontal) => _horizontal = horizontal;

    public float Spacing { get => _spacing; set { _spacing = value; Arrange(); } }

    public float Padding { get => _padding; set { _padding = value; Arrange(); } }

    public CrossAlign Align { get => _align; set { _align = value; Arrange(); } }

    protected override void Place(bool fit)
    {
        var main = 0f;
        var cross = 0f;
        var count = 0;
        foreach (var n in Children)
        {
            if (n is not Widget { Shown: true } w) continue;
            main += _horizontal ? w.Width : w.Height;
            if (_align != CrossAlign.Stretch) cross = MathF.Max(cross, _horizontal ? w.Height : w.Width);
            count++;
        }
        if (count > 1) main += _spacing * (count - 1);
        if (fit)
        {
            var crossSize = _align == CrossAlign.Stretch ? (_horizontal ? Height : Width) : cross + 2 * _padding;
            Size = _horizontal ? new Vector2(main + 2 * _padding, crossSize) : new Vector2(crossSize, main + 2 * _padding);
        }

        var min = LocalMin + new Vector2(_padding);
        var max = LocalMax - new Vector2(_padding);
        var cursor = _horizontal ? min.X : max.Y;
        foreach (var n in Children)
        {
            if (n is not Widget { Shown: true } w) continue;
            if (_align == CrossAlign.Stretch)
            {
                if (_horizontal) w.Height = max.Y - min.Y;
                else w.Width = max.X - min.X;
            }
            Vector2 corner; // the child's bottom-left corner
            if (_horizontal)
            {
                var y = _align switch
                {
                    CrossAlign.Centre => (min.Y + max.Y - w.Height) / 2,
                    CrossAlign.End => min.Y,
                    CrossAlign.Stretch => min.Y,
                    _ => max.Y - w.Height,
                };
                corner = new Vector2(cursor, y);
                cursor += w.Width + _spacing;
            }
            else
            {
                var x = _align switch
                {
                    CrossAlign.Centre => (min.X + max.X - w.Width) / 2,
                    CrossAlign.End => max.X - w.Width,
                    _ => min.X,
                };
                corner = new Vector2(x, cursor - w.Height);
                cursor -= w.Height + _spacing;
            }
            w.Position = corner + w.Pivot * w.Size;
        }
    }
}

/// <summary>Children left to right.</summary>
public sealed class Row : Stack
{
    public Row() : base(horizontal: true) { }
}

/// <summary>Children top to bottom.</summary>
public sealed class Column : Stack
{
    public Column() : base(horizontal: false) { }
}

/// <summary>
/// Children in cells of one size, left to right and then down, <see cref="Columns"/> to a row; placed at once,
/// and sized to its rows unless <see cref="FitContent"/> is off.
/// </summary>
public sealed class Grid : LayoutGroup
{
    private int _columns;
    private Vector2 _cell;
    private Vector2 _spacing = new(Theme.Spacing);

    public Grid(int columns, Vector2 cell)
    {
        _columns = Math.Max(1, columns);
        _cell = cell;
    }

    public int Columns { get => _columns; set { _columns = Math.Max(1, value); Arrange(); } }

    public Vector2 Cell { get => _cell; set { _cell = value; Arrange(); } }

    public Vector2 Spacing { get => _spacing; set { _spacing = value; Arrange(); } }

    protected override void Place(bool fit)
    {
        var count = 0;
        foreach (var n in Children) if (n is Widget { Shown: true }) count++;
        var cols = Math.Min(_columns, Math.Max(1, count));
        var rows = (count + _columns - 1) / _columns;
        if (fit)
            Size = new Vector2(
                count == 0 ? 0 : cols * _cell.X + (cols - 1) * _spacing.X,
                rows == 0 ? 0 : rows * _cell.Y + (rows - 1) * _spacing.Y);
        var topLeft = new Vector2(LocalMin.X, LocalMax.Y);
        var i = 0;
        foreach (var n in Children)
        {
            if (n is not Widget { Shown: true } w) continue;
            var col = i % _columns;
            var row = i / _columns;
            // Each child is centred in its cell.
            var centre = topLeft + new Vector2(col * (_cell.X + _spacing.X) + _cell.X / 2, -(row * (_cell.Y + _spacing.Y) + _cell.Y / 2));
            w.Position = centre + (w.Pivot - new Vector2(0.5f)) * w.Size;
            i++;
        }
    }
}
