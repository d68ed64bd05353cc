using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;

namespace Hexmarch.Engine.Ui;

/// <summary>The look a widget shows; every control has hover, pressed and disabled looks.</summary>
public enum WidgetState : byte { Normal, Hover, Pressed, Disabled }

/// <summary>
/// An interface element: a rectangle of <see cref="Size"/> units around its <see cref="Pivot"/>, placed by anchors
/// on its parent's rectangle. The node's position is the pivot; its local rectangle runs from
/// <see cref="LocalMin"/> to <see cref="LocalMax"/> (y up). Layout happens at once: a change of size, anchor or
/// children re-places what depends on it before the setter returns.
/// </summary>
public class Widget : Node, IPointerTarget
{
    private Vector2 _size;
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _offset;
    private Vector2 _inset;
    private bool _enabled = true;

    public Widget(Vector2 size = default, string name = "") : base(name) => _size = size;

    /// <summary>The canvas this widget is drawn on, once it is attached below one.</summary>
    public Canvas? Canvas { get; private set; }

    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size == value) return;
            _size = value;
            SizeChanged();
        }
    }

    public float Width { get => _size.X; set => Size = _size with { X = value }; }

    public float Height { get => _size.Y; set => Size = _size with { Y = value }; }

    /// <summary>Sets both anchors to one point of the parent's rectangle, (0, 0) bottom-left to (1, 1) top-right.</summary>
    public Vector2 Anchor
    {
        get => _anchorMin;
        set { _anchorMin = value; _anchorMax = value; ApplyAnchor(); }
    }

    /// <summary>Where on the parent the rectangle's lower-left anchor sits; apart from <see cref="AnchorMax"/> on an axis, the widget stretches on it.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; ApplyAnchor(); } }

    public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; ApplyAnchor(); } }

    /// <summary>The point of the widget's own rectangle that sits at its position, (0, 0) bottom-left to (1, 1) top-right.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set { if (_pivot == value) return; _pivot = value; ApplyAnchor(); Arrange(); }
    }

    /// <summary>Units from the anchor point to the pivot.</summary>
    public Vector2 Offset { get => _offset; set { _offset = value; ApplyAnchor(); } }

    /// <summary>On a stretched axis, the margin kept from each anchor.</summary>
    public Vector2 Inset { get => _inset; set { _inset = value; ApplyAnchor(); } }

    public Vector2 LocalMin => -_pivot * _size;

    public Vector2 LocalMax => (Vector2.One - _pivot) * _size;

    /// <summary>Whether the pointer can hit this widget. Hits go to the topmost target; what lies below is blocked, whatever its alpha.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>A disabled widget still blocks the pointer but reacts to nothing and shows its disabled look.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            OnEnabledChanged();
        }
    }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public WidgetState State =>
        !_enabled ? WidgetState.Disabled
        : IsPressed && IsHovered ? WidgetState.Pressed
        : IsHovered ? WidgetState.Hover
        : WidgetState.Normal;

    /// <summary>A drag that starts on this widget (or a child that takes none) is this widget's.</summary>
    public bool Draggable { get; set; }

    bool IPointerTarget.AcceptsDrag => Draggable && _enabled;

    /// <summary>Children outside the rectangle are neither drawn (the widget clips) nor hit.</summary>
    public bool ClipsChildren { get; protected set; }

    /// <summary>Every pointer event that reached this widget, after its own handling.</summary>
    public event Action<PointerEvent>? Pointer;

    /// <summary>
    /// Shown here and in every parent, up to a scene's interface or a canvas of its own (headless):
    /// what the pointer can reach.
    /// </summary>
    public bool ShownOnCanvas
    {
        get
        {
            for (Node? n = this; n is not null; n = n.Parent)
            {
                if (!n.Shown) return false;
                if (n.Parent is null) return n is Canvas || (n is SceneRoot && n.Scene is not null);
            }
            return false;
        }
    }

    public new T Add<T>(T child) where T : Node
    {
        base.Add(child);
        JoinCanvas(child, Canvas);
        if (child is Widget w && !PlacesChildren) w.ApplyAnchor();
        ChildrenChanged();
        return child;
    }

    public new void Remove(Node child)
    {
        if (child.Parent != this) return;
        base.Remove(child);
        JoinCanvas(child, null);
        ChildrenChanged();
    }

    /// <summary>Removes every child.</summary>
    public void Clear()
    {
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            var child = Children[i];
            base.Remove(child);
            JoinCanvas(child, null);
        }
        ChildrenChanged();
    }

    /// <summary>Places the widget on its parent from its anchors, pivot, offset and inset.</summary>
    public void ApplyAnchor()
    {
        if (Parent is not Widget p || p.PlacesChildren) return;
        var pmin = p.LocalMin;
        var a0 = pmin + _anchorMin * p._size;
        var a1 = pmin + _anchorMax * p._size;
        var size = _size;
        var pos = a0 + _offset;
        if (_anchorMin.X != _anchorMax.X)
        {
            size.X = MathF.Max(0, a1.X - a0.X - 2 * _inset.X);
            pos.X = a0.X + _inset.X + _pivot.X * size.X + _offset.X;
        }
        if (_anchorMin.Y != _anchorMax.Y)
        {
            size.Y = MathF.Max(0, a1.Y - a0.Y - 2 * _inset.Y);
            pos.Y = a0.Y + _inset.Y + _pivot.Y * size.Y + _offset.Y;
        }
        Position = pos;
        Size = size;
    }

    /// <summary>Stretches over the whole parent, keeping <paramref name="inset"/> from each edge.</summary>
    public void Fill(float inset = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _offset = Vector2.Zero;
        _inset = new Vector2(inset);
        ApplyAnchor();
    }

    /// <summary>Anchors a point of the parent and the same point of this widget together, then offsets it.</summary>
    public void Dock(Vector2 point, Vector2 offset = default)
    {
        _anchorMin = point;
        _anchorMax = point;
        _pivot = point;
        _offset = offset;
        ApplyAnchor();
        Arrange();
    }

    /// <summary>True when the interface point lies in this widget's rectangle, through every scale and rotation above it.</summary>
    public bool Contains(Vector2 point)
    {
        if (!Matrix3x2.Invert(World, out var inv)) return false;
        var p = Vector2.Transform(point, inv);
        var min = LocalMin;
        var max = LocalMax;
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
    }

    /// <summary>The topmost shown raycast target at the interface point: children later in order first, then this widget.</summary>
    public Widget? HitTest(Vector2 point)
    {
        if (!Shown) return null;
        var inside = Contains(point);
        if (inside || !ClipsChildren)
        {
            for (var i = Children.Count - 1; i >= 0; i--)
                if (HitNode(Children[i], point) is { } hit) return hit;
        }
        return inside && RaycastTarget ? this : null;
    }

    /// <summary>The topmost shown raycast target at the interface point among a node's widgets (a scene's interface root).</summary>
    public static Widget? HitNode(Node node, Vector2 point)
    {
        if (node is Widget w) return w.HitTest(point);
        if (!node.Shown) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (HitNode(node.Children[i], point) is { } hit) return hit;
        return null;
    }

    void IPointerTarget.OnPointer(in PointerEvent e)
    {
        switch (e.Kind)
        {
            case PointerEventKind.Enter: IsHovered = true; break;
            case PointerEventKind.Exit: IsHovered = false; break;
            case PointerEventKind.Press when e.Button == PointerButton.Left: IsPressed = true; break;
            case PointerEventKind.Release when e.Button == PointerButton.Left: IsPressed = false; break;
        }
        if (_enabled || e.Kind is PointerEventKind.Exit or PointerEventKind.Release or PointerEventKind.DragEnd) OnPointer(e);
        Pointer?.Invoke(e);
    }

    /// <summary>The widget's own reaction to the pointer; called only while it is enabled (and always for exits, releases and drag ends).</summary>
    protected virtual void OnPointer(in PointerEvent e) { }

    protected virtual void OnEnabledChanged() { }

    /// <summary>Stacks and grids place their children themselves; anchors of those children are ignored.</summary>
    protected virtual bool PlacesChildren => false;

    /// <summary>Re-places the children after this widget's size or children changed.</summary>
    protected virtual void Arrange()
    {
        foreach (var c in Children) if (c is Widget w) w.ApplyAnchor();
    }

    /// <summary>Called when the widget's own size changed, before its children are re-placed.</summary>
    protected virtual void OnSizeChanged() { }

    /// <summary>Called when a child widget changed its size or was shown or hidden.</summary>
    protected virtual void OnChildChanged(Widget child) { }

    /// <summary>Called when the widget joins or leaves a canvas; text is measured from here on.</summary>
    protected virtual void OnCanvasChanged() { }

    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        (Parent as Widget)?.OnChildChanged(this);
    }

    private void ChildrenChanged()
    {
        if (PlacesChildren) Arrange();
    }

    private void SizeChanged()
    {
        OnSizeChanged();
        Arrange();
        (Parent as Widget)?.OnChildChanged(this);
    }

    internal void SetCanvas(Canvas? canvas) => JoinCanvas(this, canvas);

    private static void JoinCanvas(Node node, Canvas? canvas)
    {
        if (node is Widget w && w.Canvas != canvas)
        {
            w.Canvas = canvas;
            foreach (var c in node.Children) JoinCanvas(c, canvas);
            w.OnCanvasChanged();
            return;
        }
        foreach (var c in node.Children) JoinCanvas(c, canvas);
    }

    /// <summary>Draws a rectangle-filling command over the local box from <paramref name="min"/> of <paramref name="size"/>.</summary>
    protected static ref DrawCommand AddBox(DrawList list, DrawKind kind, in Matrix3x2 transform, Vector2 min, Vector2 size)
    {
        ref var c = ref list.Add(kind);
        // A box command fills (0, 0) to its size in its own space, bottom-left first.
        c.Transform = Matrix3x2.CreateTranslation(min) * transform;
        c.Size = size;
        return ref c;
    }
}
