namespace Hexmarch.Engine.Input;

/// <summary>
/// What the keyboard, pointer and wheel are doing, read from the platform's events: keys and buttons held,
/// gone down or up this frame, the pointer in pixels and in interface units, the wheel and typed text of the frame,
/// and the named axes "Horizontal" (arrows and A/D, smoothed) and "Mouse ScrollWheel".
/// Losing the window's focus lets go of everything held, so no key stays stuck down.
/// </summary>
public sealed class InputState
{
    public const string HorizontalAxis = "Horizontal";
    public const string WheelAxis = "Mouse ScrollWheel";

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _up = new bool[KeyCount];
    private readonly bool[] _buttonHeld = new bool[3];
    private readonly bool[] _buttonDown = new bool[3];
    private readonly bool[] _buttonUp = new bool[3];
    private readonly System.Text.StringBuilder _text = new();

    public InputState(Func<Vector2, Vector2>? screenToInterface = null)
    {
        ScreenToInterface = screenToInterface ?? (p => p);
        Horizontal = new InputAxis(HorizontalAxis, [Key.Left, Key.A], [Key.Right, Key.D]);
    }

    /// <summary>Window pixels (top-left origin) to interface units (centre origin, y up); the host sets it from the viewport.</summary>
    public Func<Vector2, Vector2> ScreenToInterface { get; set; }

    public InputAxis Horizontal { get; }

    /// <summary>The pointer in window pixels, top-left origin.</summary>
    public Vector2 PointerScreen { get; private set; }

    /// <summary>The pointer in interface units.</summary>
    public Vector2 Pointer => ScreenToInterface(PointerScreen);

    /// <summary>Wheel notches this frame, forward positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>Wheel notches this frame that no scroll view under the pointer took.</summary>
    public float UnusedWheel { get; internal set; }

    /// <summary>Text typed this frame.</summary>
    public string Text => _text.ToString();

    public bool Held(Key key) => _held[(int)key];

    public bool WentDown(Key key) => _down[(int)key];

    public bool WentUp(Key key) => _up[(int)key];

    public bool Held(PointerButton button) => _buttonHeld[(int)button];

    public bool WentDown(PointerButton button) => _buttonDown[(int)button];

    public bool WentUp(PointerButton button) => _buttonUp[(int)button];

    /// <summary>A named axis: "Horizontal" (-1 to 1) or "Mouse ScrollWheel" (the wheel the interface left unused).</summary>
    public float Axis(string name) => name switch
    {
        HorizontalAxis => Horizontal.Value,
        WheelAxis => UnusedWheel,
        _ => throw new ArgumentException($"No input axis named \"{name}\"", nameof(name)),
    };

    /// <summary>Forgets what happened last frame; what is held stays held.</summary>
    public void BeginFrame()
    {
        Array.Clear(_down);
        Array.Clear(_up);
        Array.Clear(_buttonDown);
        Array.Clear(_buttonUp);
        Wheel = 0;
        UnusedWheel = 0;
        _text.Clear();
    }

    public void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyDown:
                if (e.Key == Key.None) break;
                if (!_held[(int)e.Key]) _down[(int)e.Key] = true;
                _held[(int)e.Key] = true;
                break;
            case InputEventKind.KeyUp:
                if (e.Key == Key.None) break;
                if (_held[(int)e.Key]) _up[(int)e.Key] = true;
                _held[(int)e.Key] = false;
                break;
            case InputEventKind.Text when e.Text is not null:
                _text.Append(e.Text);
                break;
            case InputEventKind.PointerMove:
                PointerScreen = e.Position;
                break;
            case InputEventKind.PointerDown:
                PointerScreen = e.Position;
                if (!_buttonHeld[(int)e.Button]) _buttonDown[(int)e.Button] = true;
                _buttonHeld[(int)e.Button] = true;
                break;
            case InputEventKind.PointerUp:
                PointerScreen = e.Position;
                if (_buttonHeld[(int)e.Button]) _buttonUp[(int)e.Button] = true;
                _buttonHeld[(int)e.Button] = false;
                break;
            case InputEventKind.Wheel:
                Wheel += e.WheelDelta;
                UnusedWheel += e.WheelDelta;
                break;
            case InputEventKind.FocusLost:
                LetGo();
                break;
        }
    }

    /// <summary>Advances the smoothed axes by the frame's real seconds.</summary>
    public void Update(float realSeconds) => Horizontal.Update(this, realSeconds);

    // Everything held goes up, as if let go, so a shortcut held while the window lost focus ends.
    private void LetGo()
    {
        for (var i = 0; i < _held.Length; i++)
        {
            if (_held[i]) _up[i] = true;
            _held[i] = false;
        }
        for (var i = 0; i < _buttonHeld.Length; i++)
        {
            if (_buttonHeld[i]) _buttonUp[i] = true;
            _buttonHeld[i] = false;
        }
        Horizontal.Reset();
    }
}
