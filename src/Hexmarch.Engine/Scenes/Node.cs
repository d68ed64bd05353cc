using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Engine.Scenes;

/// <summary>Sorting layers of the map, drawn in this order; the interface draws above all of them.</summary>
public enum SortingLayer : byte { Backdrop, Terrain, TerrainLevel, UpTerrainLevel, Effects, Overlay }

/// <summary>
/// A thing in a scene: a transform, a place in the tree, its own shown flag, a tint and an alpha.
/// Map nodes sort by layer, then by <see cref="Order"/> regardless of the tree; interface nodes draw in child order.
/// </summary>
public class Node : IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private Vector2 _position;
    private float _rotation;
    private Vector2 _scale = Vector2.One;
    private bool _shown = true;
    private Matrix3x2 _world = Matrix3x2.Identity;
    private bool _worldDirty = true;
    private SortingLayer _layer = SortingLayer.TerrainLevel;
    private int _order;
    private bool _upright;

    // Tweens running on this node, as a list threaded through the tween runner's slots.
    internal int TweenHead = -1;
    internal int TweenCount;
    internal Tweens.TweenRunner? TweenOwner;

    // Bumped each time this node is hidden: the pointer tells from it that something it hovers or holds was
    // hidden, even when it was shown again before the pointer looked.
    internal int HideCount;

    public Node(string name = "") => Name = name;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The scene this node belongs to, once it is attached under a scene's root.</summary>
    public Scene? Scene { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    internal List<Node> ChildList => _children;

    /// <summary>Local position in the parent's space.</summary>
    public Vector2 Position
    {
        get => _position;
        set { if (_position != value) { _position = value; MarkDirty(); } }
    }

    /// <summary>Local rotation in degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get => _rotation;
        set { if (_rotation != value) { _rotation = value; MarkDirty(); } }
    }

    public Vector2 Scale
    {
        get => _scale;
        set { if (_scale != value) { _scale = value; MarkDirty(); } }
    }

    /// <summary>The node's own flag. <see cref="Visible"/> also needs every parent shown.</summary>
    public bool Shown
    {
        get => _shown;
        set
        {
            if (_shown == value) return;
            var parentVisible = Parent is null ? this is SceneRoot && Scene is not null : Parent.Visible;
            _shown = value;
            if (!value) HideCount++;
            Scene?.TreeChanged();
            OnShownChanged();
            if (parentVisible) VisibleChanged();
        }
    }

    /// <summary>Shown, with every parent shown, inside a scene.</summary>
    public bool Visible
    {
        get
        {
            for (var n = this; n is not null; n = n.Parent)
            {
                if (!n._shown) return false;
                if (n is SceneRoot) return n.Scene is not null;
            }
            return false;
        }
    }

    /// <summary>Multiplies the colour of this node's own picture; its alpha fades the picture alone.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Multiplies the alpha of this node and everything below it.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>The product of this node's <see cref="Alpha"/> and every parent's.</summary>
    public float InheritedAlpha
    {
        get
        {
            var a = 1f;
            for (var n = this; n is not null; n = n.Parent) a *= n.Alpha;
            return a;
        }
    }

    public SortingLayer Layer
    {
        get => _layer;
        set { if (_layer != value) { _layer = value; Scene?.TreeChanged(); } }
    }

    /// <summary>Absolute drawing order within the layer; ignores the hierarchy.</summary>
    public int Order
    {
        get => _order;
        set { if (_order != value) { _order = value; Scene?.TreeChanged(); } }
    }

    /// <summary>
    /// Upright nodes (figures, trees, buildings, texts) keep their shape under the map's tilt;
    /// only their position is foreshortened. Flat nodes (ground) are squashed with the map.
    /// Everything below an upright node stands with it.
    /// </summary>
    public bool Upright
    {
        get => _upright;
        set => _upright = value;
    }

    public Vector2 WorldPosition
    {
        get => World.Translation;
        set
        {
            if (Parent is null) { Position = value; return; }
            Matrix3x2.Invert(Parent.World, out var inv);
            Position = Vector2.Transform(value, inv);
        }
    }

    /// <summary>Local-to-world transform, recomputed only when something above changed.</summary>
    public Matrix3x2 World
    {
        get
        {
            if (_worldDirty)
            {
                var local = Matrix3x2.CreateScale(_scale)
                    * Matrix3x2.CreateRotation(_rotation * (MathF.PI / 180f))
                    * Matrix3x2.CreateTranslation(_position);
                _world = Parent is null ? local : local * Parent.World;
                _worldDirty = false;
            }
            return _world;
        }
    }

    /// <summary>True while a tween runs or waits on this node.</summary>
    public bool IsTweening => TweenCount > 0;

    /// <summary>Adds a child at the end (drawn last on the interface), taking it from any parent it had.</summary>
    public T Add<T>(T child) where T : Node
    {
        for (var n = this; n is not null; n = n.Parent)
            if (n == child) throw new InvalidOperationException($"{child.Name} cannot go under itself");
        var wasVisible = child.Visible;
        child.Parent?.Detach(child);
        _children.Add(child);
        child.Parent = this;
        child.Attach(Scene);
        child.MarkDirty();
        Scene?.TreeChanged();
        // Moving between two visible parents is no change of visibility: a shown effect does not restart.
        if (child.Visible != wasVisible) child.VisibleChanged();
        return child;
    }

    public void Remove(Node child)
    {
        if (child.Parent != this) return;
        var wasVisible = child.Visible;
        Detach(child);
        if (wasVisible) child.VisibleChanged();
    }

    private void Detach(Node child)
    {
        _children.Remove(child);
        child.Parent = null;
        Scene?.TreeChanged();
        child.Attach(null);
        child.MarkDirty();
    }

    /// <summary>Moves a child to another place among its siblings; the interface draws later children on top.</summary>
    public void SetChildIndex(Node child, int index)
    {
        if (child.Parent != this) return;
        _children.Remove(child);
        _children.Insert(Math.Clamp(index, 0, _children.Count), child);
        Scene?.TreeChanged();
    }

    /// <summary>The children, so that a tree can be declared as <c>new Node { a, b }</c>.</summary>
    public List<Node>.Enumerator GetEnumerator() => _children.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => _children.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => _children.GetEnumerator();

    public int IndexOf(Node child) => _children.IndexOf(child);

    public Node Child(int index) => _children[index];

    /// <summary>Finds a descendant by name, depth first.</summary>
    public Node? Find(string name)
    {
        foreach (var c in _children)
        {
            if (c.Name == name) return c;
            if (c.Find(name) is { } hit) return hit;
        }
        return null;
    }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Starts a sequence owned by this node; it ends when the node is no longer visible.</summary>
    public SequenceHandle Run(Sequence sequence, string name = "") =>
        (Scene ?? throw new InvalidOperationException($"{Name} is in no scene")).Sequences.Start(sequence, this, name);

    /// <summary>
    /// Adds this node's own draw commands. <paramref name="transform"/> maps the node's local units
    /// into the list's space; <paramref name="alpha"/> is the inherited alpha. Children are drawn by the scene.
    /// </summary>
    public virtual void Draw(DrawList list, in Matrix3x2 transform, float alpha) { }

    /// <summary>Called on the interface after the children were drawn, e.g. to pop a clip pushed in <see cref="Draw"/>.</summary>
    public virtual void DrawAfterChildren(DrawList list, in Matrix3x2 transform, float alpha) { }

    protected virtual void OnShownChanged() { }

    /// <summary>
    /// Called when <see cref="Visible"/> changed because this node or a parent was shown or hidden,
    /// or the node entered or left a scene.
    /// </summary>
    protected virtual void OnVisibleChanged() { }

    /// <summary>
    /// Counts the times this node stopped being visible, so that what it owns (its sequences) can tell it was hidden
    /// even when it was shown again within the same frame.
    /// </summary>
    internal int TimesHidden { get; private set; }

    // Tells this node and every descendant whose own flag is set that its visibility flipped.
    private void VisibleChanged() => VisibleChanged(Visible);

    private void VisibleChanged(bool visible)
    {
        if (!visible) TimesHidden++;
        OnVisibleChanged();
        foreach (var c in _children) if (c._shown) c.VisibleChanged(visible);
    }

    protected virtual void OnAttached(Scene? scene) { }

    private void Attach(Scene? scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        OnAttached(scene);
        foreach (var c in _children) c.Attach(scene);
    }

    private void MarkDirty()
    {
        if (_worldDirty) return;
        _worldDirty = true;
        foreach (var c in _children) c.MarkDirty();
    }

    internal void AttachAsRoot(Scene scene) => Attach(scene);
}

/// <summary>The root of a scene's map or interface tree.</summary>
public sealed class SceneRoot(string name) : Node(name);
