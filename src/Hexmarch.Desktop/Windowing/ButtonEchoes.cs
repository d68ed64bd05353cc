using Hexmarch.Engine.Input;

namespace Hexmarch.Desktop.Windowing;

/// <summary>
/// Drops the copy of a mouse click that the window system sometimes reports twice. Under an X window
/// manager that takes the first press to focus and raise the window, every press and release reaches the
/// window twice, usually a fraction of a millisecond apart, and each button in the game would act twice.
/// A copy is a press of the same button at the very spot of its release, sooner than any hand can press
/// again; it is dropped with its release. A real double click, however quick, passes.
/// </summary>
public sealed class ButtonEchoes
{
    /// <summary>
    /// How soon after a release a press at the same spot is taken for its copy. The events are stamped as the
    /// game reads them, so on a busy machine the copy can come several milliseconds late; a hand needs more
    /// than twice this between letting go and pressing again.
    /// </summary>
    public const ulong EchoNanoseconds = 40_000_000;

    private readonly Release?[] _released = new Release?[Enum.GetValues<PointerButton>().Length];
    private readonly bool[] _dropping = new bool[Enum.GetValues<PointerButton>().Length];

    /// <summary>True when the event is the player's; false for the copy of a click.</summary>
    /// <param name="nanoseconds">When the window system saw the event, on its own clock.</param>
    public bool Pass(in InputEvent e, ulong nanoseconds)
    {
        if (e.Kind is not (InputEventKind.PointerDown or InputEventKind.PointerUp)) return true;
        var b = (int)e.Button;
        if ((uint)b >= (uint)_released.Length) return true;
        if (e.Kind == InputEventKind.PointerUp)
        {
            if (_dropping[b])
            {
                _dropping[b] = false;
                return false;
            }
            _released[b] = new Release(nanoseconds, e.Position);
            return true;
        }
        var last = _released[b];
        _released[b] = null;
        _dropping[b] = last is { } r && e.Position == r.Spot && nanoseconds >= r.Time && nanoseconds - r.Time < EchoNanoseconds;
        return !_dropping[b];
    }

    private readonly record struct Release(ulong Time, Vector2 Spot);
}
