using Hexmarch.Engine.Scenes;

namespace Hexmarch.Engine.Rendering;

/// <summary>
/// Turns a scene into two draw lists each frame: the map, sorted by layer then order (stable, so equal keys
/// keep tree order) and culled against the camera; and the interface, in child order. The sort is kept
/// until something is added, removed, shown, hidden or re-ordered, so a still frame costs one pass and no allocation.
/// </summary>
public sealed class SceneDrawing
{
    private Entry[] _sorted = new Entry[256];
    private int _sortedCount;
    private Scene? _sortedScene;
    private int _sortedVersion = -1;
    private readonly Dictionary<Type, bool> _drawsItself = [];

    /// <summary>The map's commands in the drawn plane; <see cref="DrawList.View"/> is the camera's.</summary>
    public DrawList Map { get; } = new();

    /// <summary>The interface's commands in interface units; drawn above the map.</summary>
    public DrawList Interface { get; } = new();

    /// <summary>The colour to clear with before the map.</summary>
    public Rgba Backdrop { get; private set; }

    /// <summary>Map commands dropped by culling in the last collection, as they lay wholly off screen.</summary>
    public int CulledCommands { get; private set; }

    public void Collect(Scene scene)
    {
        CollectMap(scene);
        CollectInterface(scene);
    }

    private void CollectMap(Scene scene)
    {
        var camera = scene.Camera;
        Map.Clear();
        Map.View = camera.View;
        Backdrop = camera.Backdrop;
        CulledCommands = 0;

        if (_sortedScene != scene || _sortedVersion != scene.TreeVersion)
        {
            // Drop references to a previous scene's nodes before refilling.
            Array.Clear(_sorted, 0, _sortedCount);
            _sortedCount = 0;
            _sortedScene = scene;
            _sortedVersion = scene.TreeVersion;
            var children = scene.Map.ChildList;
            if (scene.Map.Shown)
                for (var i = 0; i < children.Count; i++) Gather(children[i]);
            _sorted.AsSpan(0, _sortedCount).Sort();
        }

        var view = camera.VisiblePlane;
        var tilt = camera.Tilt;
        for (var i = 0; i < _sortedCount; i++)
        {
            var node = _sorted[i].Node;
            var alpha = node.InheritedAlpha;
            if (alpha <= 0f) continue;
            var transform = DrawnTransform(node, tilt);
            var start = Map.Count;
            node.Draw(Map, transform, alpha);
            if (Map.Count > start) Cull(start, view);
        }
    }

    private void Gather(Node node)
    {
        if (!node.Shown) return;
        if (DrawsItself(node))
        {
            if (_sortedCount == _sorted.Length) Array.Resize(ref _sorted, _sorted.Length * 2);
            _sorted[_sortedCount] = new Entry(node, _sortedCount);
            _sortedCount++;
        }
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++) Gather(children[i]);
    }

    // A plain node that only holds others (a figure's root, a row of cells) has nothing of its own to draw,
    // so a still frame never visits it.
    private bool DrawsItself(Node node)
    {
        var type = node.GetType();
        if (!_drawsItself.TryGetValue(type, out var draws))
        {
            var draw = type.GetMethod(nameof(Node.Draw), [typeof(DrawList), typeof(Matrix3x2).MakeByRefType(), typeof(float)]);
            draws = draw is null || draw.DeclaringType != typeof(Node);
            _drawsItself.Add(type, draws);
        }
        return draws;
    }

    /// <summary>
    /// Flat things are squashed with the ground. An upright thing, and everything below it, keeps its shape:
    /// only the upright ancestor's height on the map is foreshortened.
    /// </summary>
    internal static Matrix3x2 DrawnTransform(Node node, float tilt)
    {
        var world = node.World;
        for (var n = node; n is not null; n = n.Parent)
        {
            if (!n.Upright) continue;
            var anchorY = n == node ? world.M32 : n.World.M32;
            world.M32 += anchorY * (tilt - 1f);
            return world;
        }
        return world * Matrix3x2.CreateScale(1f, tilt);
    }

    private void Cull(int start, in Rect view)
    {
        var keep = start;
        for (var i = start; i < Map.Count; i++)
        {
            ref var c = ref Map[i];
            if (c.Kind is DrawKind.PushClip or DrawKind.PopClip || Bounds(c).Overlaps(view))
            {
                if (keep != i) Map[keep] = c;
                keep++;
            }
            else CulledCommands++;
        }
        Map.Truncate(keep);
    }

    /// <summary>The command's rectangle from (0, 0) to its size, as an axis-aligned box in the list's space.</summary>
    internal static Rect Bounds(in DrawCommand c)
    {
        var t = c.Transform;
        var a = Vector2.Transform(Vector2.Zero, t);
        var b = Vector2.Transform(new Vector2(c.Size.X, 0), t);
        var d = Vector2.Transform(new Vector2(0, c.Size.Y), t);
        var e = Vector2.Transform(c.Size, t);
        return new Rect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(d, e)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(d, e)));
    }

    private void CollectInterface(Scene scene)
    {
        Interface.Clear();
        Interface.View = scene.Services.Viewport.InterfaceView;
        var root = scene.Interface;
        if (!root.Shown) return;
        var children = root.ChildList;
        for (var i = 0; i < children.Count; i++) DrawInterface(children[i], root.Alpha);
    }

    private void DrawInterface(Node node, float parentAlpha)
    {
        if (!node.Shown) return;
        var alpha = parentAlpha * node.Alpha;
        var transform = node.World;
        node.Draw(Interface, transform, alpha);
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++) DrawInterface(children[i], alpha);
        node.DrawAfterChildren(Interface, transform, alpha);
    }

    private readonly record struct Entry(Node Node, int Sequence) : IComparable<Entry>
    {
        public int CompareTo(Entry other)
        {
            var c = Node.Layer.CompareTo(other.Node.Layer);
            if (c != 0) return c;
            c = Node.Order.CompareTo(other.Node.Order);
            return c != 0 ? c : Sequence.CompareTo(other.Sequence);
        }
    }
}
