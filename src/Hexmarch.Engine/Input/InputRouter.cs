namespace Hexmarch.Engine.Input;

/// <summary>What the host feeds each frame: the frame's events, then one update before the scene's.</summary>
public interface IInputRouter
{
    void Handle(ReadOnlySpan<InputEvent> events);

    void Update();
}

/// <summary>
/// The input of one game: the state of keys and pointer, the pointer's routing to the interface and the map,
/// the camera's gestures and the keyboard focus. The host calls <see cref="Handle"/> with the frame's events
/// and then <see cref="Update"/> once before the scene updates; what went down or up stays readable until
/// the next frame's first call.
/// </summary>
public sealed class InputRouter : IInputRouter
{
    private readonly Func<float> _frameSeconds;
    private bool _frameClosed = true;

    /// <param name="frameSeconds">The frame's real seconds, for the smoothed axes (the clock's real delta).</param>
    /// <param name="screenToInterface">Window pixels to interface units (the viewport's conversion).</param>
    public InputRouter(Func<float> frameSeconds, Func<Vector2, Vector2>? screenToInterface = null)
    {
        _frameSeconds = frameSeconds;
        State = new InputState(screenToInterface);
        Pointer = new PointerRouter(State, Focus, Gestures);
    }

    public InputState State { get; }

    public Focus Focus { get; } = new();

    public Gestures Gestures { get; } = new();

    public PointerRouter Pointer { get; }

    public void Handle(ReadOnlySpan<InputEvent> events)
    {
        OpenFrame();
        foreach (ref readonly var e in events)
        {
            State.Apply(e);
            Pointer.Handle(e);
            switch (e.Kind)
            {
                case InputEventKind.KeyDown when Focus.Keyboard is { } k:
                    k.OnKey(e.Key, e.Repeat);
                    break;
                case InputEventKind.Text when Focus.Keyboard is { } k && !string.IsNullOrEmpty(e.Text):
                    k.OnText(e.Text);
                    break;
            }
        }
    }

    public void Update()
    {
        OpenFrame();
        State.Update(_frameSeconds());
        Pointer.Update();
        _frameClosed = true;
    }

    private void OpenFrame()
    {
        if (!_frameClosed) return;
        _frameClosed = false;
        State.BeginFrame();
    }
}
