using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;

namespace Hexmarch.Engine.Ui;

/// <summary>
/// A window onto a taller <see cref="Content"/>: clipped to its rectangle (outside it nothing is drawn or hit),
/// scrolled by the wheel while the pointer is on it and by dragging anywhere in it, buttons inside included.
/// Setting <see cref="ScrollOffset"/> from code fires nothing; the player's scrolling fires <see cref="Scrolled"/>.
/// </summary>
public sealed class ScrollView : Widget, IWheelTarget
{
    private float _offset;

    public ScrollView(Vector2 size, Widget? content = null) : base(size)
    {
        RaycastTarget = true;
        Draggable = true;
        ClipsChildren = true;
        Content = content ?? new Column { Align = CrossAlign.Stretch };
        Content.AnchorMin = Anchors.TopLeft;
        Content.AnchorMax = Anchors.TopRight;
        Content.Pivot = Anchors.Top;
        Add(Content);
        Track = Add(new Image(Theme.ScrollTrack, new Vector2(ThumbWidth, 0)) { AnchorMin = Anchors.BottomRight, AnchorMax = Anchors.TopRight, Pivot = Anchors.Right });
        Thumb = Add(new Image(Theme.ScrollThumb, new Vector2(ThumbWidth, 0)) { Anchor = Anchors.TopRight, Pivot = Anchors.TopRight });
        Place();
    }

    private const float ThumbWidth = 16;

    public Widget Content { get; }

    public Image Track { get; }

    public Image Thumb { get; }

    /// <summary>Units scrolled per notch of the wheel.</summary>
    public float WheelStep { get; set; } = 60;

    /// <summary>How far the content is scrolled down from its top, 0 to <see cref="MaxOffset"/>.</summary>
    public float ScrollOffset
    {
        get => _offset;
        set
        {
            var v = Math.Clamp(value, 0, MaxOffset);
            if (v == _offset) return;
            _offset = v;
            Place();
        }
    }

    public float MaxOffset => Content is null ? 0 : MathF.Max(0, Content.Height - Height);

    public event Action<float>? Scrolled;

    public bool OnWheel(float notches)
    {
        if (!Enabled) return false;
        // Rolling forward moves toward the top.
        return ScrollBy(-notches * WheelStep);
    }

    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha) =>
        AddBox(list, DrawKind.PushClip, transform, LocalMin, Size);

    /// <summary>Ends the clip that <see cref="Draw"/> began, once the children are drawn.</summary>
    public override void DrawAfterChildren(DrawList list, in Matrix3x2 transform, float alpha) => list.Add(DrawKind.PopClip);

    protected override void OnPointer(in PointerEvent e)
    {
        // Dragging the content up shows what is below.
        if (e.Kind == PointerEventKind.DragMove) ScrollBy(e.Delta.Y);
    }

    protected override void OnChildChanged(Widget child)
    {
        if (child != Content) return;
        _offset = Math.Clamp(_offset, 0, MaxOffset);
        Place();
    }

    protected override void OnSizeChanged()
    {
        _offset = Math.Clamp(_offset, 0, MaxOffset);
        Place();
    }

    private bool ScrollBy(float units)
    {
        var before = _offset;
        ScrollOffset = _offset + units;
        if (_offset == before) return false;
        Scrolled?.Invoke(_offset);
        return true;
    }

    private void Place()
    {
        if (Content is null || Thumb is null || Track is null) return;
        Content.Offset = new Vector2(0, _offset);
        var max = MaxOffset;
        Track.Shown = max > 0;
        Thumb.Shown = max > 0;
        if (max <= 0) return;
        var share = Height / Content.Height;
        Thumb.Height = MathF.Max(ThumbWidth * 2, Height * share);
        Thumb.Offset = new Vector2(0, -(Height - Thumb.Height) * (_offset / max));
    }
}
