using Hexmarch.Engine.Input;

namespace Hexmarch.Engine.Ui;

/// <summary>
/// A brass button (or a quieter wooden one) with a caption. Its picture follows hover, pressed and disabled;
/// <see cref="Clicked"/> fires on a left click that was not a drag, and never while disabled.
/// </summary>
public class Button : Image
{
    public Button(string caption = "", Look? look = null, TextStyle? style = null, Vector2 size = default)
        : base(look ?? Theme.Button, size == default ? Theme.ButtonSize : size)
    {
        RaycastTarget = true;
        Caption = new Label(style ?? (look == Theme.WoodButton ? Theme.SecondaryButtonText : Theme.ButtonText), caption)
        {
            AlignY = TextAlignY.Middle,
        };
        Caption.InBox(Size);
        Caption.Fill(Theme.Spacing);
        Add(Caption);
    }

    public Label Caption { get; }

    public event Action? Clicked;

    /// <summary>A right click, for buttons that do something else with it.</summary>
    public event Action? RightClicked;

    /// <summary>Presses the button as the player would (for keyboard shortcuts and scripted play).</summary>
    public void Press()
    {
        if (Enabled) Clicked?.Invoke();
    }

    protected override void OnPointer(in PointerEvent e)
    {
        if (e.Kind != PointerEventKind.Click) return;
        if (e.Button == PointerButton.Left) Clicked?.Invoke();
        else if (e.Button == PointerButton.Right) RightClicked?.Invoke();
    }
}
