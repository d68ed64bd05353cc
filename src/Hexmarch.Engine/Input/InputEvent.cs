namespace Hexmarch.Engine.Input;

public enum PointerButton : byte { Left, Right, Middle }

public enum InputEventKind : byte
{
    PointerMove, PointerDown, PointerUp, Wheel,
    TouchDown, TouchMove, TouchUp,
    KeyDown, KeyUp, Text,
    FocusLost,
}

/// <summary>
/// One input event from the platform, in window pixels with the origin at the top left.
/// The desktop fills these from the window system; tests and the autoplayer write them directly.
/// </summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Position = default,
    PointerButton Button = PointerButton.Left,
    Key Key = Key.None,
    long FingerId = 0,
    float WheelDelta = 0,
    string? Text = null,
    bool Repeat = false);

/// <summary>Keys the game knows, independent of the platform's codes.</summary>
public enum Key : short
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
