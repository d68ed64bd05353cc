namespace Hexmarch.Engine.Rendering;

public enum BlendMode : byte { Normal, Additive }

public enum TextAlign : byte { Left, Center, Right }

public enum DrawKind : byte { Sprite, NineSlice, Text, Rect, PushClip, PopClip }

/// <summary>
/// One thing to draw, in the list's space (y up): the drawn plane of the map in world units, or interface units.
/// A sprite, nine-slice, rectangle or clip fills the rectangle from (0, 0) to <see cref="Size"/> of its own space,
/// mapped into the list's space by <see cref="Transform"/>; (0, 0) is the picture's bottom-left corner.
/// The renderer applies the list's <see cref="DrawList.View"/> on top.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public BlendMode Blend;
    public SpriteFrame? Frame;
    public Matrix3x2 Transform;
    /// <summary>Straight-alpha colour that multiplies the picture; the alpha already holds every inherited fade.</summary>
    public Rgba Color;
    /// <summary>Size in units of the drawn rectangle (a sprite's picture size, a nine-slice's stretched size, a text box).</summary>
    public Vector2 Size;
    public string? Text;
    public float FontSize;
    public TextAlign Align;
    public bool Bold;
    /// <summary>A text's outline round its letters, straight alpha with every fade applied; clear draws none.</summary>
    public Rgba Outline;
}

/// <summary>A frame's draw commands in order. Reused from frame to frame so that drawing allocates nothing.</summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[1024];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawCommand> Items => _items.AsSpan(0, Count);

    /// <summary>Maps the list's space to window pixels (top-left origin, y down).</summary>
    public Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    public void Clear() => Count = 0;

    public ref DrawCommand Add(DrawKind kind)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        ref var c = ref _items[Count++];
        c = default;
        c.Kind = kind;
        c.Color = Rgba.White;
        // A command added without a placement still draws where its list's origin is.
        c.Transform = Matrix3x2.Identity;
        return ref c;
    }

    /// <summary>Adds a sprite filling its frame's size at <paramref name="transform"/>.</summary>
    public void AddSprite(SpriteFrame frame, in Matrix3x2 transform, Rgba color, BlendMode blend = BlendMode.Normal)
    {
        ref var c = ref Add(DrawKind.Sprite);
        c.Frame = frame;
        c.Transform = transform;
        c.Color = color;
        c.Size = frame.Size;
        c.Blend = blend;
    }

    internal ref DrawCommand this[int index] => ref _items[index];

    /// <summary>Drops the commands from <paramref name="count"/> on.</summary>
    internal void Truncate(int count) => Count = Math.Min(Count, count);
}
