using Hexmarch.Engine.Rendering;

namespace Hexmarch.Engine.Ui;

/// <summary>How a label's rectangle follows its text.</summary>
public enum LabelFit : byte
{
    /// <summary>The rectangle is set from outside; the text wraps in it and may shrink to fit.</summary>
    None,
    /// <summary>The width is set; the text wraps in it and the height follows.</summary>
    Height,
    /// <summary>Width and height follow the text; it breaks only where it has line breaks.</summary>
    Both,
}

public enum TextAlignY : byte { Top, Middle, Bottom }

/// <summary>
/// Text in the theme's style. It wraps at word boundaries, reads nested colour tags, and can shrink to fit
/// its box down to the style's smallest size. <see cref="Plain"/> shows the text exactly as written:
/// use it for anything a player typed, so a name can never turn into markup.
/// </summary>
public class Label : Widget
{
    private readonly List<TextRun> _runs = [];
    private string _text;
    private TextStyle _style;
    private bool _plain;
    private bool _shrink;
    private LabelFit _fit;
    private bool _layingOut;
    private string _shown = "";

    public Label(TextStyle style, string text = "", float width = 0)
    {
        _style = style;
        _text = text;
        _fit = width > 0 ? LabelFit.Height : LabelFit.Both;
        if (width > 0) Width = width;
        Relayout();
    }

    public string Text
    {
        get => _text;
        set { if (_text == value) return; _text = value ?? ""; Relayout(); }
    }

    public TextStyle Style
    {
        get => _style;
        set { if (_style == value) return; _style = value; Relayout(); }
    }

    /// <summary>Never reads tags: the text is shown as written.</summary>
    public bool Plain
    {
        get => _plain;
        set { if (_plain == value) return; _plain = value; Relayout(); }
    }

    /// <summary>Lowers the size, not below the style's smallest, until the text fits the box.</summary>
    public bool Shrink
    {
        get => _shrink;
        set { if (_shrink == value) return; _shrink = value; Relayout(); }
    }

    public LabelFit Fit
    {
        get => _fit;
        set { if (_fit == value) return; _fit = value; Relayout(); }
    }

    public TextAlignY AlignY { get; set; } = TextAlignY.Top;

    /// <summary>The text as shown, tags taken out.</summary>
    public string ShownText => _shown;

    public TextLayout Layout { get; } = new();

    /// <summary>The size the text is set at after shrinking.</summary>
    public float FontSize => Layout.FontSize > 0 ? Layout.FontSize : _style.Size;

    /// <summary>Makes the label fill a box of its own: wrapped and, if asked, shrunk within it.</summary>
    public Label InBox(Vector2 size, bool shrink = true)
    {
        _fit = LabelFit.None;
        _shrink = shrink;
        Size = size;
        Relayout();
        return this;
    }

    protected override void OnCanvasChanged() => Relayout();

    protected override void OnSizeChanged()
    {
        if (!_layingOut && _fit != LabelFit.Both) Relayout();
    }

    private void Relayout()
    {
        if (_plain)
        {
            _runs.Clear();
            if (_text.Length > 0) _runs.Add(new TextRun(0, _text.Length, _style.Color));
            _shown = _text;
        }
        else _shown = RichText.Parse(_text, _style.Color, _runs);

        if (Canvas?.Text is not { } measurer || _layingOut) return;
        _layingOut = true;
        try
        {
            var wrap = _fit == LabelFit.Both ? 0 : Size.X;
            var size = _style.Size;
            var floor = MathF.Min(_style.MinSize, _style.Size);
            Layout.Build(_shown, _runs, measurer, size, _style.Bold, wrap);
            while (_fit == LabelFit.None && _shrink && size > floor && !Fits())
            {
                size = MathF.Max(floor, size - 1);
                Layout.Build(_shown, _runs, measurer, size, _style.Bold, wrap);
            }
            if (_fit == LabelFit.Both) Size = new Vector2(Layout.Width, Layout.Height);
            else if (_fit == LabelFit.Height) Size = Size with { Y = Layout.Height };
        }
        finally { _layingOut = false; }
    }

    private bool Fits() => Layout.Height <= Size.Y + 0.01f && Layout.Width <= Size.X + 0.01f;

    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
    {
        if (Layout.Lines.Count == 0) return;
        var min = LocalMin;
        var max = LocalMax;
        var lh = Layout.LineHeight;
        var top = AlignY switch
        {
            TextAlignY.Middle => (min.Y + max.Y + Layout.Height) / 2,
            TextAlignY.Bottom => min.Y + Layout.Height,
            _ => max.Y,
        };
        var tint = Tint;
        for (var i = 0; i < Layout.Lines.Count; i++)
        {
            var line = Layout.Lines[i];
            var x = _style.Align switch
            {
                TextAlign.Center => (min.X + max.X - line.Width) / 2,
                TextAlign.Right => max.X - line.Width,
                _ => min.X,
            };
            var y = top - (i + 1) * lh;
            for (var s = 0; s < line.SegmentCount; s++)
            {
                var seg = Layout.Segments[line.FirstSegment + s];
                var color = seg.Color * tint;
                color = color.WithAlpha(color.A * alpha);
                if (color.A <= 0) continue;
                ref var c = ref AddBox(list, DrawKind.Text, transform, new Vector2(x + seg.X, y), new Vector2(seg.Width, lh));
                c.Text = seg.Text;
                c.Color = color;
                c.FontSize = Layout.FontSize;
                c.Bold = _style.Bold;
                c.Align = TextAlign.Left;
                // The outline fades with its letters.
                if (_style.Outline.A > 0) c.Outline = _style.Outline.WithAlpha(_style.Outline.A * color.A);
            }
        }
    }
}
