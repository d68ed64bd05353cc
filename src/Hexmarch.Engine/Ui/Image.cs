using Hexmarch.Engine.Rendering;

namespace Hexmarch.Engine.Ui;

public enum ImageMode : byte
{
    /// <summary>The picture stretched over the rectangle.</summary>
    Simple,
    /// <summary>Corners kept, edges and middle stretched, by the picture's slice borders.</summary>
    Sliced,
    /// <summary>Only a part of the picture is shown, by <see cref="Image.FillAmount"/> and <see cref="Image.Fill"/>.</summary>
    Filled,
}

public enum FillMethod : byte
{
    /// <summary>From the left edge to the right.</summary>
    Horizontal,
    /// <summary>From the bottom edge up.</summary>
    Vertical,
    /// <summary>Clockwise from twelve o'clock, like a clock hand sweeping.</summary>
    Radial,
}

/// <summary>
/// A picture from the theme, or a flat rectangle of its tint when it has no look (a fader, a shade).
/// It takes the look of its state: hover, pressed and disabled pictures where the look has them.
/// </summary>
public class Image : Widget
{
    private float _fillAmount = 1f;

    public Image(Look? look = null, Vector2 size = default, ImageMode mode = ImageMode.Sliced) : base(size)
    {
        Look = look;
        Mode = mode;
    }

    /// <summary>The pictures of each state; null draws a flat rectangle of <see cref="Node.Tint"/>.</summary>
    public Look? Look { get; set; }

    public ImageMode Mode { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of a filled image shows, 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The sprite name drawn now, from the look and the state.</summary>
    public virtual string? SpriteName => Look?.For(LookState, Selected);

    /// <summary>Shows the look's selected picture (a chosen tab, a toggle that is on).</summary>
    public bool Selected { get; set; }

    /// <summary>A part of a control (a knob, a track) shows the state of the control it belongs to.</summary>
    public Widget? StateFrom { get; set; }

    /// <summary>The state whose picture is drawn.</summary>
    protected WidgetState LookState => StateFrom?.State ?? State;

    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
    {
        var color = Tint.WithAlpha(Tint.A * alpha);
        if (color.A <= 0f || Size.X <= 0 || Size.Y <= 0) return;
        var name = SpriteName;
        if (Look is null)
        {
            ref var rect = ref AddBox(list, DrawKind.Rect, transform, LocalMin, Size);
            rect.Color = color;
            return;
        }
        if (string.IsNullOrEmpty(name) || Canvas?.Sprites.Find(name) is not { } frame) return;

        if (Mode != ImageMode.Filled)
        {
            DrawPicture(list, frame, transform, color, Mode == ImageMode.Sliced);
            return;
        }
        if (_fillAmount <= 0f) return;
        if (_fillAmount >= 1f)
        {
            DrawPicture(list, frame, transform, color, sliced: false);
            return;
        }

        var min = LocalMin;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                AddBox(list, DrawKind.PushClip, transform, min, Size with { X = Size.X * _fillAmount });
                DrawPicture(list, frame, transform, color, sliced: false);
                list.Add(DrawKind.PopClip);
                break;
            case FillMethod.Vertical:
                AddBox(list, DrawKind.PushClip, transform, min, Size with { Y = Size.Y * _fillAmount });
                DrawPicture(list, frame, transform, color, sliced: false);
                list.Add(DrawKind.PopClip);
                break;
            case FillMethod.Radial:
                DrawRadial(list, frame, transform, color);
                break;
        }
    }

    private void DrawPicture(DrawList list, SpriteFrame frame, in Matrix3x2 transform, Rgba color, bool sliced)
    {
        if (sliced)
        {
            ref var c = ref AddBox(list, DrawKind.NineSlice, transform, LocalMin, Size);
            c.Frame = frame;
            c.Color = color;
            return;
        }
        var scale = new Vector2(Size.X / frame.UnitWidth, Size.Y / frame.UnitHeight);
        ref var s = ref list.Add(DrawKind.Sprite);
        s.Frame = frame;
        s.Size = frame.Size;
        s.Color = color;
        s.Transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(LocalMin) * transform;
    }

    // A sweep is cut into wedges of at most a half turn; each wedge is the overlap of two half-planes,
    // and a half-plane is a large clip rectangle turned to lie along one edge of the wedge.
    private void DrawRadial(DrawList list, SpriteFrame frame, in Matrix3x2 transform, Rgba color)
    {
        var centre = (LocalMin + LocalMax) / 2;
        var reach = Size.Length() + 1;
        var sweep = _fillAmount * MathF.Tau;
        var start = MathF.PI / 2;
        while (sweep > 1e-5f)
        {
            var part = MathF.Min(sweep, MathF.PI);
            var end = start - part;
            // The clockwise side of the start edge...
            ClipHalf(list, transform, centre, start, reach, clockwiseSide: true);
            // ...and the counter-clockwise side of the end edge.
            ClipHalf(list, transform, centre, end, reach, clockwiseSide: false);
            DrawPicture(list, frame, transform, color, sliced: false);
            list.Add(DrawKind.PopClip);
            list.Add(DrawKind.PopClip);
            sweep -= part;
            start = end;
        }
    }

    private static void ClipHalf(DrawList list, in Matrix3x2 transform, Vector2 centre, float angle, float reach, bool clockwiseSide)
    {
        ref var c = ref list.Add(DrawKind.PushClip);
        var min = clockwiseSide ? new Vector2(-reach, -reach) : new Vector2(-reach, 0);
        c.Size = new Vector2(2 * reach, reach);
        c.Transform = Matrix3x2.CreateTranslation(min) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(centre) * transform;
    }
}

/// <summary>A framed ground that blocks the pointer: dialogs, cards, bars of buttons. Parchment or wood by its look.</summary>
public class Panel : Image
{
    public Panel(Look? look = null, Vector2 size = default) : base(look ?? Theme.Frame, size) => RaycastTarget = true;
}

/// <summary>
/// A flat rectangle over the screen that stops the pointer from reaching what is below, also while fully
/// transparent: a fade in progress must not let clicks through.
/// </summary>
public sealed class Fader : Image
{
    public Fader(Rgba color) : base(null)
    {
        Tint = color;
        RaycastTarget = true;
        Fill();
    }

    public Fader() : this(Rgba.Black.WithAlpha(0)) { }
}
