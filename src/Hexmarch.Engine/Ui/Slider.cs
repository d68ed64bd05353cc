/*
 * Keeps a number within a range and shows it as a partly filled bar and a knob. Pointer input and
 * assignments from code both pass through Clean, which clamps and optionally rounds, and then
 * through Place, which redraws the parts from Fraction. Only the pointer path raises the event,
 * and only when the cleaned value differs.
 */
using Hexmarch.Engine.Input;

namespace Hexmarch.Engine.Ui;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/>, set by pressing or dragging along the track.
/// Setting <see cref="Value"/> from code moves the knob and fires nothing; the player's changes fire <see cref="Changed"/>.
/// </summary>
public sealed class Slider : Widget
{
    private float _min;
    private float _max;
    private float _value;

    public Slider(float min = 0, float max = 1, float value = 0, bool wholeNumbers = false, Vector2 size = default)
        : base(size == default ? Theme.SliderSize : size)
    {
        RaycastTarget = true;
        Draggable = true;
        WholeNumbers = wholeNumbers;
        _min = min;
        _max = MathF.Max(min, max);
        Track = Add(new Image(Theme.SliderTrack) { StateFrom = this });
        Track.Fill();
        FillBar = Add(new Image(Theme.SliderFill, mode: ImageMode.Filled) { StateFrom = this, FillMethod = FillMethod.Horizontal });
        FillBar.Fill();
        Knob = Add(new Image(Theme.SliderKnob, new Vector2(Height * 1.25f), ImageMode.Simple) { StateFrom = this });
        _value = Clean(value);
        Place();
    }

    public Image Track { get; }

    public Image FillBar { get; }

    public Image Knob { get; }

    public bool WholeNumbers { get; }

    /// <summary>
    /// Raising this past Max pulls Max up with it. Place runs again because the Value setter
    /// returns early when the number is unchanged, though its fraction may have moved.
    /// </summary>
    public float Min { get => _min; set { _min = value; _max = MathF.Max(_min, _max); Value = _value; Place(); } }

    public float Max { get => _max; set { _max = MathF.Max(_min, value); Value = _value; Place(); } }

    public float Value
    {
        get => _value;
        set { var v = Clean(value); if (v == _value) return; _value = v; Place(); }
    }

    /// <summary>Where the value lies between the ends, 0 to 1.</summary>
    public float Fraction => _max > _min ? (_value - _min) / (_max - _min) : 0f;

    public event Action<float>? Changed;

    protected override void OnPointer(in PointerEvent e)
    {
        if (e.Button != PointerButton.Left || e.Kind is not (PointerEventKind.Press or PointerEventKind.DragMove)) return;
        Matrix3x2.Invert(World, out var inv);
        var local = Vector2.Transform(e.Position, inv);
        // On a 200-wide track from 0 to 10, a press 50 from the left gives 0.25, so 2.5, or 2 in
        // whole numbers. Dragging beyond an end gives a fraction outside 0 to 1, which Clean
        // clamps.
        var t = Width > 0 ? (local.X - LocalMin.X) / Width : 0;
        var v = Clean(_min + t * (_max - _min));
        if (v == _value) return;
        _value = v;
        Place();
        Changed?.Invoke(v);
    }

    protected override void OnSizeChanged() => Place();

    private float Clean(float v)
    {
        v = Math.Clamp(v, _min, _max);
        return WholeNumbers ? MathF.Round(v, MidpointRounding.ToEven) : v;
    }

    private void Place()
    {
        // Does nothing until the constructor has made both parts.
        if (FillBar is null || Knob is null) return;
        FillBar.FillAmount = Fraction;
        // At fraction 0.25, width 200 and a 40-wide knob, the offset is 50 - 20 = 30.
        Knob.Dock(Anchors.Left, new Vector2(Fraction * Width - Knob.Width / 2, 0));
    }
}
