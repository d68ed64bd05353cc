namespace Hexmarch.Engine.Input;

/// <summary>
/// The selected interface element and the keyboard's target. A click leaves nothing selected,
/// so a key can never press again the last button the pointer clicked.
/// </summary>
public sealed class Focus
{
    private IKeyboardTarget? _keyboard;
    private IPointerTarget? _selected;

    /// <summary>The element that takes typed text and editing keys (a text field being edited).</summary>
    public IKeyboardTarget? Keyboard
    {
        get => _keyboard;
        set
        {
            if (_keyboard == value) return;
            var old = _keyboard;
            _keyboard = value;
            old?.OnFocusChanged(false);
            value?.OnFocusChanged(true);
        }
    }

    /// <summary>The selected element, chosen by code (a dialog's default button); cleared by any click.</summary>
    public IPointerTarget? Selected
    {
        get => _selected;
        set
        {
            if (_selected == value) return;
            _selected = value;
            SelectionChanged?.Invoke(value);
        }
    }

    public event Action<IPointerTarget?>? SelectionChanged;

    /// <summary>True while a text is being typed into a field; keyboard shortcuts stay quiet then.</summary>
    public bool IsEditingText => _keyboard is not null;
}

/// <summary>An element the wheel scrolls while the pointer is on it or on its children.</summary>
public interface IWheelTarget
{
    /// <summary>Takes the wheel notches; false when it cannot move that way and the wheel should go on.</summary>
    bool OnWheel(float notches);
}
