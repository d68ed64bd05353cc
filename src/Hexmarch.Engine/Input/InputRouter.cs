using Hexmarch.Engine.Scenes;

namespace Hexmarch.Engine.Input;

/// <summary>A scene whose map the pointer can hit: it answers what lies at a world point (a hex cell, a figure).</summary>
public interface IMapPicker
{
    IPointerTarget? PickMap(Vector2 world);
}

/// <summary>
/// The input of one game: the state of keys and pointer, the pointer's routing to the interface and the map,
/// the camera's gestures and the keyboard focus. Each frame the host hands it the frame's events and then
/// updates it once before the scene updates; what went down or up stays readable until the next frame's first call.
/// Given a scene, it routes to that scene's interface, its camera and its map picker, and starts afresh when the
/// scene changes; headless tests may drive it without a scene.
/// </summary>
public sealed class InputRouter : IInputRouter
{
    private Func<float> _frameSeconds;
    private bool _frameClosed = true;
    private Scene? _scene;

    /// <param name="frameSeconds">The frame's real seconds, for the smoothed axes; a bound scene's clock otherwise.</param>
    /// <param name="screenToInterface">Window pixels to interface units; a bound scene's viewport otherwise.</param>
    public InputRouter(Func<float>? frameSeconds = null, Func<Vector2, Vector2>? screenToInterface = null)
    {
        _frameSeconds = frameSeconds ?? (() => 1f / 60f);
        State = new InputState(screenToInterface);
        Pointer = new PointerRouter(State, Focus, Gestures);
    }

    public InputState State { get; }

    public Focus Focus { get; } = new();

    public Gestures Gestures { get; } = new();

    public PointerRouter Pointer { get; }

    public void Handle(Scene scene, ReadOnlySpan<InputEvent> events)
    {
        Bind(scene);
        Handle(events);
    }

    public void Update(Scene scene)
    {
        Bind(scene);
        Update();
    }

    public void Handle(ReadOnlySpan<InputEvent> events)
    {
        OpenFrame();
        Pointer.FollowScreen();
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

    private void Bind(Scene scene)
    {
        if (scene != _scene) Rebind(scene);
    }

    // Apart from Bind, so that the closure below is only made on a change of scene, not on every frame's call.
    private void Rebind(Scene scene)
    {
        // Nothing pressed or hovered in the old scene carries over into the new one.
        Pointer.Reset();
        Focus.Keyboard = null;
        Focus.Selected = null;
        _scene = scene;
        var viewport = scene.Services.Viewport;
        var camera = scene.Camera;
        var clock = scene.Clock;
        State.ScreenToInterface = viewport.ScreenToInterface;
        Pointer.ScreenToWorld = camera.ScreenToWorld;
        Pointer.Interface = scene.Interface;
        Pointer.PickMap = scene is IMapPicker picker ? picker.PickMap : null;
        _frameSeconds = () => clock.RealDelta;
    }

    private void OpenFrame()
    {
        if (!_frameClosed) return;
        _frameClosed = false;
        State.BeginFrame();
    }
}
