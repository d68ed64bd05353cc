using Hexmarch.Engine.Rendering;

namespace Hexmarch.Engine.Ui;

/// <summary>
/// The root of the interface: the screen's rectangle in interface units, origin in the centre, y up.
/// It holds what every widget below needs to draw and measure, the sprites and the text measurer,
/// and answers which widget the pointer hits. Resize it with the screen; anchored widgets follow at once.
/// </summary>
public sealed class Canvas : Widget
{
    private readonly Viewport? _viewport;

    public Canvas(ISpriteSource sprites, ITextMeasurer text, Vector2 size) : base(size, "canvas")
    {
        Sprites = sprites;
        Text = text;
        SetCanvas(this);
    }

    /// <summary>A canvas that keeps the viewport's size in interface units, through resizes and changes of interface scale.</summary>
    public Canvas(ISpriteSource sprites, ITextMeasurer text, Viewport viewport) : this(sprites, text, viewport.InterfaceSize) =>
        _viewport = viewport;

    /// <summary>A canvas on the baked art: a missing sprite shows the catalog's loud placeholder, reported once.</summary>
    public Canvas(SpriteCatalog sprites, ITextMeasurer text, Viewport viewport) : this(new SpriteLookup(sprites.Get), text, viewport) { }

    public ISpriteSource Sprites { get; }

    public ITextMeasurer Text { get; }

    /// <summary>Follows the screen: the size is the screen in interface units.</summary>
    public void Resize(Vector2 interfaceSize) => Size = interfaceSize;

    /// <summary>Catches up with the viewport, if it follows one; the host's frame does it before input is routed.</summary>
    public void Follow()
    {
        if (_viewport is { } v && v.InterfaceSize != Size) Resize(v.InterfaceSize);
    }

    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha) => Follow();

    /// <summary>Moves a widget (a tooltip, a dropped list) so that its whole rectangle is on screen, if it fits.</summary>
    public void KeepOnScreen(Widget widget)
    {
        var world = widget.World;
        var min = Vector2.Transform(widget.LocalMin, world);
        var max = Vector2.Transform(widget.LocalMax, world);
        var half = Size / 2;
        var shift = Vector2.Zero;
        if (max.X > half.X) shift.X = half.X - max.X;
        if (min.X + shift.X < -half.X) shift.X = -half.X - min.X;
        if (max.Y > half.Y) shift.Y = half.Y - max.Y;
        if (min.Y + shift.Y < -half.Y) shift.Y = -half.Y - min.Y;
        if (shift != Vector2.Zero) widget.WorldPosition += shift;
    }

    /// <summary>Adds a widget above everything else on the canvas (lists, tooltips).</summary>
    public T AddOnTop<T>(T widget) where T : Widget => Add(widget);
}
