namespace Hexmarch.Engine.Input;

public enum PointerEventKind : byte
{
    Enter, Exit, Press, Release, Click,
    DragBegin, DragMove, Drop, DragEnd,
}

/// <summary>
/// One pointer event delivered to an interface element or a map target.
/// <see cref="Position"/> is in interface units, <see cref="World"/> in map units, <see cref="Screen"/> in window pixels.
/// For a drop, <see cref="Other"/> is what was dragged; for a drag's end, it is what it was dropped on (null if nothing).
/// </summary>
public readonly record struct PointerEvent(
    PointerEventKind Kind,
    PointerButton Button,
    Vector2 Screen,
    Vector2 Position,
    Vector2 World,
    Vector2 Delta = default,
    IPointerTarget? Other = null,
    bool Cancelled = false);

/// <summary>Anything the pointer can hit: interface widgets, and map things through the scene's picker.</summary>
public interface IPointerTarget
{
    void OnPointer(in PointerEvent e);

    /// <summary>True when a drag that starts on this target is this target's own (a window, a slot, a scroll view).</summary>
    bool AcceptsDrag => false;
}

/// <summary>An element that takes typed text and editing keys while it has the keyboard focus.</summary>
public interface IKeyboardTarget
{
    void OnText(string text);

    void OnKey(Key key, bool repeat);

    void OnFocusChanged(bool focused);
}
