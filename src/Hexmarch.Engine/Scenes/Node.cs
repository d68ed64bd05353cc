using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Engine.Scenes;

/// <summary>Sorting layers of the map, drawn in this order; the interface draws above all of them.</summary>
public enum SortingLayer : byte { Backdrop, Terrain, TerrainLevel, UpTerrainLevel, Effects, Overlay }

/// <summary>
/// A thing in a scene: a transform, a place in the tree, its own shown flag and a tint.
/// Map nodes sort by layer, then by <see cref="Order"/> regardless of the tree; interface nodes draw in child order.
/// </summary>
public class Node
{
    private readonly List<Node> _children = [];
    private Vector2 _position;
    private float _rotation;
    private Vector2 _scale = Vector2.One;
    private bool _shown = true;
    private Matrix3x2 _world = Matrix3x2.Identity;
    private bool _worldDirty = true;

    public Node(string name = "") => Name = name;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The scene this node belongs to, once it is attached under a scene's root.</summary>
    public Scene? Scene { get; private set; }

    public IReadOnlyList<Node> Children => _children;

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
            _shown = value;
            OnShownChanged();
        }
    }

    public bool Visible => _shown && (Parent is null ? Scene is not null || this is SceneRoot : Parent.Visible);

    /// <summary>Multiplies the colour of this node's own picture.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Multiplies the alpha of this node and everything below it.</summary>
    public float Alpha { get; set; } = 1f;

    public SortingLayer Layer { get; set; } = SortingLayer.TerrainLevel;

    /// <summary>Absolute drawing order within the layer; ignores the hierarchy.</summary>
    public int Order { get; set; }

    /// <summary>
    /// Upright nodes (figures, trees, buildings, texts) keep their shape under the map's tilt;
    /// only their position is foreshortened. Flat nodes (ground) are squashed with the map.
    /// </summary>
    public bool Upright { get; set; }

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

    public T Add<T>(T child) where T : Node
    {
        child.Parent?.Remove(child);
        _children.Add(child);
        child.Parent = this;
        child.Attach(Scene);
        child.MarkDirty();
        return child;
    }

    public void Remove(Node child)
    {
        if (child.Parent != this) return;
        _children.Remove(child);
        child.Parent = null;
        child.Attach(null);
        child.MarkDirty();
    }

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

    /// <summary>Adds this node's own draw commands. Children are drawn by the scene.</summary>
    public virtual void Draw(DrawList list, in Matrix3x2 transform, float alpha) { }

    protected virtual void OnShownChanged() => Scene?.NotifyShownChanged(this);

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
