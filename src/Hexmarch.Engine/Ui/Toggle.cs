using Hexmarch.Engine.Input;

namespace Hexmarch.Engine.Ui;

/// <summary>
/// An on-off switch with an optional caption to its right. Setting <see cref="IsOn"/> from code shows it
/// and fires nothing; a click by the player flips it and fires <see cref="Changed"/>.
/// </summary>
public sealed class Toggle : Widget
{
    private bool _on;

    public Toggle(string caption = "", bool isOn = false, TextStyle? style = null)
    {
        RaycastTarget = true;
        Track = new Image(Theme.ToggleTrack, Theme.ToggleSize) { StateFrom = this };
        Knob = new Image(Theme.ToggleKnob, new Vector2(Theme.ToggleSize.Y)) { StateFrom = this, Mode = ImageMode.Simple };
        Caption = new Label(style ?? Theme.Body, caption);
        var row = new Row { Track, Caption };
        row.Align = CrossAlign.Centre;
        Track.Add(Knob);
        Add(row);
        Size = row.Size;
        row.Dock(Anchors.Left);
        _row = row;
        _on = isOn;
        Show(isOn);
    }

    private readonly Row _row;

    public Image Track { get; }

    public Image Knob { get; }

    public Label Caption { get; }

    public bool IsOn
    {
        get => _on;
        set { if (_on == value) return; _on = value; Show(value); }
    }

    public event Action<bool>? Changed;

    protected override void OnPointer(in PointerEvent e)
    {
        if (e.Kind != PointerEventKind.Click || e.Button != PointerButton.Left) return;
        IsOn = !_on;
        Changed?.Invoke(_on);
    }

    // The caption is measured once the toggle reaches a canvas; the switch grows with it.
    protected override void OnChildChanged(Widget child)
    {
        if (child == _row) Size = _row.Size;
    }

    private void Show(bool on)
    {
        Track.Selected = on;
        Knob.Dock(on ? Anchors.Right : Anchors.Left);
    }
}
