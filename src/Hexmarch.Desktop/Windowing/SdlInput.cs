using Hexmarch.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Hexmarch.Desktop.Windowing;

/// <summary>What the window itself was told this frame, beside the game's input.</summary>
public enum WindowSignal : byte { None, Close, Resized }

/// <summary>
/// Turns the window system's events into the game's input events. Positions are in drawable pixels with
/// the origin at the top left, so they match the screen size the game is given on a high-density screen too.
/// </summary>
public sealed unsafe class SdlInput(SdlWindow window)
{
    /// <summary>Clicks that the window system sent twice lose their copy here, before the game hears them.</summary>
    public ButtonEchoes Echoes { get; } = new();

    /// <summary>Reads every waiting event, hands the game its input and returns the last window signal.</summary>
    public WindowSignal Poll(Action<InputEvent> sink)
    {
        var signal = WindowSignal.None;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    signal = WindowSignal.Close;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                    if (signal == WindowSignal.None) signal = WindowSignal.Resized;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    sink(new InputEvent(InputEventKind.FocusLost));
                    break;
                default:
                    if (Translate(e, window.PixelDensity, window.PixelWidth, window.PixelHeight) is { } input && Echoes.Pass(input, e.common.timestamp))
                        sink(input);
                    break;
            }
        }
        return signal;
    }

    /// <summary>One event to the game's terms, or null for events the game does not hear.</summary>
    public static InputEvent? Translate(in SDL_Event e, float density, int pixelWidth, int pixelHeight)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Touch screens also send made-up mouse events; the real finger events carry those touches.
                if (e.motion.which == SDL_TOUCH_MOUSEID) return null;
                return new InputEvent(InputEventKind.PointerMove, new Vector2(e.motion.x, e.motion.y) * density);
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (e.button.which == SDL_TOUCH_MOUSEID || Button(e.button.Button) is not { } button) return null;
                return new InputEvent(e.button.down ? InputEventKind.PointerDown : InputEventKind.PointerUp,
                    new Vector2(e.button.x, e.button.y) * density, Button: button);
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                {
                    if (e.wheel.which == SDL_TOUCH_MOUSEID) return null;
                    var delta = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                    return new InputEvent(InputEventKind.Wheel, new Vector2(e.wheel.mouse_x, e.wheel.mouse_y) * density, WheelDelta: delta);
                }
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                {
                    var key = SdlKeys.From(e.key.key);
                    if (key == Key.None) return null;
                    return new InputEvent(e.key.down ? InputEventKind.KeyDown : InputEventKind.KeyUp, Key: key, Repeat: e.key.repeat);
                }
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                {
                    var text = PtrToStringUTF8(e.text.text, false);
                    return string.IsNullOrEmpty(text) ? null : new InputEvent(InputEventKind.Text, Text: text);
                }
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                {
                    var kind = e.Type switch
                    {
                        SDL_EventType.SDL_EVENT_FINGER_DOWN => InputEventKind.TouchDown,
                        SDL_EventType.SDL_EVENT_FINGER_MOTION => InputEventKind.TouchMove,
                        _ => InputEventKind.TouchUp,
                    };
                    // Finger positions come normalised to the window.
                    var at = new Vector2(e.tfinger.x * pixelWidth, e.tfinger.y * pixelHeight);
                    return new InputEvent(kind, at, FingerId: (long)(ulong)e.tfinger.fingerID);
                }
            default:
                return null;
        }
    }

    private static PointerButton? Button(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };
}
