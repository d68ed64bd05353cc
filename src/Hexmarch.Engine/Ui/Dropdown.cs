/*
 * Shows one chosen option and lets the player pick another from a list. Opening puts two widgets
 * on the canvas, not under the dropdown: a transparent blocker that catches outside clicks, then a
 * panel holding one button per option. Clicking a button goes through Choose, which closes the
 * list, stores the index and raises the event. The two popup fields are set and cleared together,
 * and the list field alone decides whether the dropdown counts as open.
 */
using Hexmarch.Engine.Input;

namespace Hexmarch.Engine.Ui;

/// <summary>
/// Shows the chosen option; a click opens the list of options above everything on the canvas, just below it
/// (kept on screen), and a click outside the list closes it. Setting <see cref="SelectedIndex"/> or the options
/// from code fires nothing; the player's choice fires <see cref="Changed"/>.
/// </summary>
public sealed class Dropdown : Image
{
    private readonly List<string> _options = [];
    private int _selected = -1;
    private Fader? _blocker;
    private Panel? _list;

    public Dropdown(IEnumerable<string>? options = null, int selected = 0, Vector2 size = default)
        : base(Theme.Dropdown, size == default ? Theme.FieldSize : size)
    {
        RaycastTarget = true;
        Caption = Add(new Label(Theme.Body, "") { AlignY = TextAlignY.Middle });
        Caption.InBox(Size);
        Caption.Fill(Theme.Spacing);
        if (options is not null) _options.AddRange(options);
        SelectedIndex = selected;
    }

    public Label Caption { get; }

    public IReadOnlyList<string> Options => _options;

    public float ItemHeight { get; set; } = 48;

    public int SelectedIndex
    {
        get => _selected;
        set
        {
            // An empty list gives -1, and other values are clamped: with three options, 7 selects
            // 2 and -1 selects 0.
            var v = _options.Count == 0 ? -1 : Math.Clamp(value, 0, _options.Count - 1);
            _selected = v;
            Caption.Text = v >= 0 ? _options[v] : "";
        }
    }

    public string? SelectedText => _selected >= 0 ? _options[_selected] : null;

    public bool IsOpen => _list is not null;

    /// <summary>The open list, for tests and keyboard play.</summary>
    public Panel? List => _list;

    public event Action<int>? Changed;

    public void SetOptions(IEnumerable<string> options, int selected = 0)
    {
        // Closed first, because the open buttons carry indexes into the old options.
        Close();
        _options.Clear();
        _options.AddRange(options);
        SelectedIndex = selected;
    }

    public void Open()
    {
        if (IsOpen || Canvas is not { } canvas || _options.Count == 0) return;
        // Added before the list, so the list lies above it and its buttons still get their clicks.
        _blocker = canvas.AddOnTop(new Fader());
        _blocker.Pointer += e => { if (e.Kind == PointerEventKind.Click) Close(); };
        var column = new Column { Spacing = 0, Align = CrossAlign.Stretch, FitContent = true };
        column.Width = Width;
        for (var i = 0; i < _options.Count; i++)
        {
            // A copy for each pass: the lambda would otherwise share the loop variable, and every
            // button would choose the final count.
            var index = i;
            var item = new Button(_options[i], Theme.DropdownItem, Theme.Body, new Vector2(Width, ItemHeight));
            item.Caption.Style = Theme.Body.With(Rendering.TextAlign.Left);
            item.Selected = i == _selected;
            item.Clicked += () => Choose(index);
            column.Add(item);
        }
        _list = canvas.AddOnTop(new Panel(Theme.DropdownList, column.Size) { Pivot = Anchors.TopLeft });
        _list.Add(column);
        column.Dock(Anchors.TopLeft);
        // Just below this dropdown, left edges together.
        _list.WorldPosition = Vector2.Transform(new Vector2(LocalMin.X, LocalMin.Y), World);
        canvas.KeepOnScreen(_list);
    }

    public void Close()
    {
        if (_blocker?.Parent is Widget b) b.Remove(_blocker);
        if (_list?.Parent is Widget l) l.Remove(_list);
        _blocker = null;
        _list = null;
    }

    protected override void OnPointer(in PointerEvent e)
    {
        if (e.Kind == PointerEventKind.Click && e.Button == PointerButton.Left) Open();
    }

    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        // The popup hangs from the canvas, so hiding the dropdown would not take it along.
        if (!Shown) Close();
    }

    private void Choose(int index)
    {
        // Closing comes first, so handlers find the list shut; picking the current option again
        // only closes it.
        Close();
        if (index == _selected) return;
        SelectedIndex = index;
        Changed?.Invoke(index);
    }
}
