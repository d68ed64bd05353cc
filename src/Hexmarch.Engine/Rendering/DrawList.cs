namespace Hexmarch.Engine.Rendering;

public enum BlendMode : byte { Normal, Additive }

public enum TextAlign : byte { Left, Center, Right }

public enum DrawKind : byte { Sprite, NineSlice, Text, Rect, PushClip, PopClip }

/// <summary>
/// One thing to draw. Positions are in the list's space (world units for the map,
/// interface units for the canvas); the renderer applies the view.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public BlendMode Blend;
    public SpriteFrame? Frame;
    public Matrix3x2 Transform;
    public Rgba Color;
    /// <summary>Size in units for nine-slices, rectangles, clips and text boxes.</summary>
    public Vector2 Size;
    public string? Text;
    public float FontSize;
    public TextAlign Align;
    public bool Bold;
}

/// <summary>A frame's draw commands in order. Reused from frame to frame so that drawing allocates nothing.</summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[1024];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawCommand> Items => _items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public ref DrawCommand Add(DrawKind kind)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        ref var c = ref _items[Count++];
        c = default;
        c.Kind = kind;
        c.Color = Rgba.White;
        return ref c;
    }
}
